/*
 * Attaches handlers to the ad service's events and writes each event as a line in the current game
 * runtime's log. MaxManager.Init creates it and attaches it before starting the SDK, so the
 * initialised event is logged too. It only listens: loads, shows and rewards are handled by
 * MaxManager and its units.
 */
using Breakfield.Engine.Services;
using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>One debug line for each event of the ad SDK, attached only while the settings' log switch is on; failures as errors.</summary>
internal sealed class MaxEventLog
{
    private readonly IAdMediationService m_sdk;

    public MaxEventLog(IAdMediationService sdk) => m_sdk = sdk;

    /// <summary>
    /// Adds a new set of handlers at each call and keeps nothing to remove them with, so a second
    /// call would log each event twice.
    /// </summary>
    public void Attach()
    {
        m_sdk.Initialized += () => Info("OnSdkInitializedEvent", "");
        m_sdk.BannerLoaded += info => Info("OnBannerAdLoadedEvent", info.UnitId);
        m_sdk.BannerLoadFailed += (id, e) => Error("OnBannerAdLoadFailedEvent", id, e);
        m_sdk.BannerClicked += info => Info("OnBannerAdClickedEvent", info.UnitId);
        m_sdk.BannerExpanded += info => Info("OnBannerAdExpandedEvent", info.UnitId);
        m_sdk.BannerCollapsed += info => Info("OnBannerAdCollapsedEvent", info.UnitId);
        m_sdk.InterstitialLoaded += info => Info("OnInterstitialLoadedEvent", info.UnitId);
        m_sdk.InterstitialLoadFailed += (id, e) => Error("OnInterstitialLoadFailedEvent", id, e);
        m_sdk.InterstitialDisplayed += info => Info("OnInterstitialDisplayedEvent", info.UnitId);
        m_sdk.InterstitialDisplayFailed += (info, e) => Error("OnInterstitialAdFailedToDisplayEvent", info.UnitId, e);
        m_sdk.InterstitialHidden += info => Info("OnInterstitialHiddenEvent", info.UnitId);
        m_sdk.InterstitialClicked += info => Info("OnInterstitialClickedEvent", info.UnitId);
        m_sdk.RewardedLoaded += info => Info("OnRewardedAdLoadedEvent", info.UnitId);
        m_sdk.RewardedLoadFailed += (id, e) => Error("OnRewardedAdLoadFailedEvent", id, e);
        m_sdk.RewardedDisplayed += info => Info("OnRewardedAdDisplayedEvent", info.UnitId);
        m_sdk.RewardedDisplayFailed += (info, e) => Error("OnRewardedAdFailedToDisplayEvent", info.UnitId, e);
        m_sdk.RewardedHidden += info => Info("OnRewardedAdHiddenEvent", info.UnitId);
        m_sdk.RewardedClicked += info => Info("OnRewardedAdClickedEvent", info.UnitId);
        // The reward may be null; null or an amount of 0 logs False. The flag goes only into the
        // text, as MaxManager passes the event to its unit whatever the reward.
        m_sdk.RewardedReceivedReward += (info, reward) =>
            Info("OnRewardedAdReceivedRewardEvent", $"{info.UnitId}, valid reward {reward != null && reward.Amount > 0}");
    }

    private static void Info(string name, string unitId) => GameRuntime.Current?.Log.Info($"[MaxManager] {name} {unitId}");

    /// <summary>
    /// Writes only the error's code. Without a current runtime the line is dropped and the code is
    /// not read.
    /// </summary>
    private static void Error(string name, string unitId, AdError error) =>
        GameRuntime.Current?.Log.Error($"[MaxManager] {name} {unitId} error code {error.Code}");
}
