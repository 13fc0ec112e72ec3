using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The lucky wheel's timers (a free spin every three hours, an ad spin every ten minutes) and its weighted draw.</summary>
    public static class LuckyWheel
    {
        public static event Action? OnChangeLuckyWheelState;

        /// <summary>Each slot's index as many times as its weight; built on the first draw of the run.</summary>
        public static List<int> RandomTable = new();

        private static Data.LuckyWheel Wheel => Data.luckyWheel!;

        /// <summary>Drops the listeners and the draw list, so a fresh run (or test) builds it again.</summary>
        public static void ClearEvents()
        {
            OnChangeLuckyWheelState = null;
            RandomTable = new List<int>();
        }

        public static bool isFreeSpinTime => GetFreeSpinCoolTime() == TimeSpan.Zero;

        public static TimeSpan GetFreeSpinCoolTime() =>
            CoolTime.Remaining(ref Wheel.luckyWheelSave.lastFreeSpinTime, TimeSpan.FromMinutes(Wheel.FreeCoolTime));

        public static void SetFreeSpinTime()
        {
            Wheel.luckyWheelSave.lastFreeSpinTime = GameRuntime.Now;
            LoadSaveManager.SetChanged();
            OnChangeLuckyWheelState?.Invoke();
        }

        public static bool isAdSpinTime => GetAdSpinCoolTime() == TimeSpan.Zero;

        public static TimeSpan GetAdSpinCoolTime() =>
            CoolTime.Remaining(ref Wheel.luckyWheelSave.lastAdSpinTime, TimeSpan.FromMinutes(Wheel.ADCoolTime));

        public static void SetADSpinTime()
        {
            Wheel.luckyWheelSave.lastAdSpinTime = GameRuntime.Now;
            LoadSaveManager.SetChanged();
            OnChangeLuckyWheelState?.Invoke();
        }

        public static bool isPaidSpin => Data.userInfo!.userInfoSave.gem >= Wheel.Cost;

        /// <summary>A slot drawn with the chance of its weight over the sum of all weights; none when the wheel has no slots.</summary>
        public static LuckyWheelData? GetRandomReward()
        {
            var slots = Wheel.luckyWheelData;
            if (RandomTable.Count == 0) BuildRandomTable(slots, RandomTable);
            if (RandomTable.Count == 0)
            {
                GameRuntime.LogError("[Controller.LuckyWheel] LuckyWheel Table is Empty");
                return null;
            }
            int index = RandomTable[GameRuntime.Current!.Random.Range(0, RandomTable.Count)];
            int position = index - 1;
            if (position >= 0 && position < slots.Length) return slots[position];
            for (int i = 0; i < slots.Length; i++)
            {
                if (slots[i].index == index) return slots[i];
            }
            GameRuntime.LogError($"[Controller.LuckyWheel] No Slot {index}");
            return null;
        }

        /// <summary>
        /// Fills the draw list from the slots in order. A wheel whose weights are all zero (or
        /// below) would have nothing to draw from, so each of its slots gets one entry instead.
        /// </summary>
        public static void BuildRandomTable(LuckyWheelData[] slots, List<int> table)
        {
            table.Clear();
            for (int i = 0; i < slots.Length; i++)
            {
                for (int n = 0; n < slots[i].probability; n++) table.Add(slots[i].index);
            }
            if (table.Count > 0) return;
            for (int i = 0; i < slots.Length; i++) table.Add(slots[i].index);
        }
    }
}
