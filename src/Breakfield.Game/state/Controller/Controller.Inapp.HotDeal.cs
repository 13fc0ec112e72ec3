using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>
    /// The hot deal: a discounted package that opens for an hour once enough levels were cleared
    /// in a day, at most once a calendar day.
    /// </summary>
    public static partial class Inapp
    {
        public static event Action? OnChangeHotDealOpenState;

        private static UserInfoLocalSave HotDealLocal => Data.userInfo!.userInfoLocalSave;

        public static void ClearHotDealEvents() => OnChangeHotDealOpenState = null;

        public static void AddClearTodayLevel()
        {
            HotDealLocal.AddClearTodayLevelCount();
            LoadSaveManager.SetChanged();
        }

        /// <summary>What is left of the hour the hot deal stays open.</summary>
        public static TimeSpan GetHotDealOpenTime() =>
            CoolTime.Remaining(ref HotDealLocal.lastHotDealTime, TimeSpan.FromMinutes(Data.inapp!.HotDealOpenTime));

        /// <summary>Time until the midnight that ends the day the hot deal last opened.</summary>
        public static TimeSpan GetHotDealCoolTime()
        {
            var local = HotDealLocal;
            CoolTime.Settle(ref local.lastHotDealTime, GameRuntime.Now);
            return CoolTime.Until(local.lastHotDealTime.Date.AddDays(1));
        }

        /// <summary>Open now, or free to open because it last opened on an earlier day.</summary>
        public static bool IsHotDealOpenTime()
        {
            var local = HotDealLocal;
            CoolTime.Settle(ref local.lastHotDealTime, GameRuntime.Now);
            return GetHotDealOpen() || CheckNewDay(local.lastHotDealTime);
        }

        /// <summary>The time lies on an earlier calendar day than today.</summary>
        public static bool CheckNewDay(DateTime time) => (GameRuntime.Now.Date - time.Date).TotalDays >= 1;

        public static bool GetHotDealOpen() => HotDealLocal.GetHotDealOpen;

        public static void OpenHotDeal()
        {
            var local = HotDealLocal;
            local.lastHotDealTime = GameRuntime.Now;
            local.SetHotDealState(true);
            LoadSaveManager.SetChanged();
            OnChangeHotDealOpenState?.Invoke();
        }

        /// <summary>Bought, closed or timed out: today's clears start again from nothing.</summary>
        public static void CloseHotDeal()
        {
            HotDealLocal.ResetHotDealData();
            LoadSaveManager.SetChanged();
            OnChangeHotDealOpenState?.Invoke();
        }
    }
}
