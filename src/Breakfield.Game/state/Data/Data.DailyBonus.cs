/*
 * Holds the daily bonus rows, their saved state and the doubling factor; GetBonusData finds a row
 * by its index value, not by its position in the array.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class DailyBonus
    {
        [DataLoad(typeof(DailyBonusDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public DailyBonusData[] dailyBonusDatas = Array.Empty<DailyBonusData>();

        [DataLoad(typeof(DailyBonusSaveDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public DailyBonusSave dailyBonusSave = new();

        /// <summary>The factor of a doubled daily bonus.</summary>
        public int m_multipleReward = 2;

        public bool isEnableDailyBonus => dailyBonusSave.isEnableDailyBonus;

        public int RewardMultiple => m_multipleReward;

        /// <summary>The day row with that index, else the first row.</summary>
        public DailyBonusData? GetBonusData(int tableIndex)
        {
            for (int i = 0; i < dailyBonusDatas.Length; i++)
            {
                if (dailyBonusDatas[i].index == tableIndex) return dailyBonusDatas[i];
            }
            // Null comes back only from an empty table; with rows indexed 1 to 7, asking for 9
            // gives the row at position 0.
            return dailyBonusDatas.Length > 0 ? dailyBonusDatas[0] : null;
        }
    }
}
