/*
 * Holds the loaded game settings and the selected boost, which stays at the enum's zero value
 * until SetSelectBuff stores another.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class GameSetting
    {
        [DataLoad(typeof(GameSettingDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public GameSettingData gameSettingData = new();

        /// <summary>The boost the boost notice shows.</summary>
        public BUFF_TYPE m_selectBuffType;

        public BUFF_TYPE GetSelectedBuffType => m_selectBuffType;

        public void SetSelectBuff(BUFF_TYPE type) => m_selectBuffType = type;
    }
}
