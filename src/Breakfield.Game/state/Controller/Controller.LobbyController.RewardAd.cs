/*
 * Stamps the last ad time in the local save and works out readiness from it on each query; nothing
 * here signals the end of the wait, so screens must ask again.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The lobby's rewarded ad for gems: ready again fifteen minutes after it last paid.</summary>
    public static partial class LobbyController
    {
        public static event Action? OnChangeRewardAdsOpenState;

        private static UserInfoLocalSave RewardAdLocal => Data.userInfo!.userInfoLocalSave;

        public static void ClearRewardAdEvents() => OnChangeRewardAdsOpenState = null;

        public static void CloseRewardAd()
        {
            RewardAdLocal.lastRewardAdsTime = GameRuntime.Now;
            LoadSaveManager.SetChanged();
            // Raised after the stamp, so a listener that queries the cooldown sees the new time.
            OnChangeRewardAdsOpenState?.Invoke();
        }

        /// <summary>
        /// The saved time goes in by ref, so the helper is able to rewrite it during a query.
        /// </summary>
        public static TimeSpan GetRewardAdsCoolTime() =>
            CoolTime.Remaining(ref RewardAdLocal.lastRewardAdsTime, TimeSpan.FromMinutes(Data.lobby!.RewardAdsCoolTime));

        /// <summary>
        /// Tests for exactly zero, so a negative remainder would count as not ready.
        /// </summary>
        public static bool IsRewardAdsOpenTime() => GetRewardAdsCoolTime() == TimeSpan.Zero;
    }
}
