/*
 * Binds the attendance record to its key; without a cloud mark it stays local.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class DailyBonus
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_DAILY_BONUS, typeof(DailyBonusSave))]
        public DailyBonusSave dailyBonus = new();
    }
}
