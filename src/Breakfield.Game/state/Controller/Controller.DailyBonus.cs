using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The attendance calendar: one bonus a day, paid by the daily bonus scene.</summary>
    public static class DailyBonus
    {
        private static Data.DailyBonus Calendar => Data.dailyBonus!;

        /// <summary>True at each new day; false once the bonus scene has paid it.</summary>
        public static void SetNewDay(bool isEnableDailyBonus)
        {
            Calendar.dailyBonusSave.isEnableDailyBonus = isEnableDailyBonus;
            LoadSaveManager.SetChanged();
        }

        /// <summary>Moves the calendar to the day after the one just paid; after the last day it starts again.</summary>
        public static void SetNextRewardBonus(DailyBonusData? current)
        {
            if (current == null)
            {
                GameRuntime.LogError("[Controller.DailyBonus] DailyBouns is Null");
                return;
            }
            var next = Calendar.GetBonusData(current.index + 1);
            if (next == null) return;
            Calendar.dailyBonusSave.rewardIndex = next.index;
            LoadSaveManager.SetChanged();
        }
    }
}
