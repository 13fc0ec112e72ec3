/*
 * Binds the settings to their key, without a cloud mark, so they stay local.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class Settings
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_GAME_SETTINGS, typeof(GameSettingSave))]
        public GameSettingSave gameSettingsSave = new();
    }
}
