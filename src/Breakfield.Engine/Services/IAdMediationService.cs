namespace Breakfield.Engine.Services;

/// <summary>What an ad that loaded or showed reports.</summary>
public sealed record AdInfo(string UnitId, string NetworkName);

/// <summary>Why an ad failed to load or show.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>The reward of a rewarded ad.</summary>
public sealed record AdReward(string Label, int Amount);

/// <summary>
/// An advertising mediation SDK: initialise with a key, then banner, interstitial and rewarded units
/// by unit id. Every event arrives on the main thread, on a frame after the call or the player's
/// action that caused it. A full-screen ad reports displayed, then (rewarded, watched to the end)
/// the reward, then hidden; a show that cannot happen reports display-failed.
/// </summary>
public interface IAdMediationService
{
    bool IsInitialized { get; }

    void Initialize(string sdkKey);

    event Action? Initialized;

    /// <summary>Makes the banner of a unit at the top centre of the screen and loads it.</summary>
    void CreateBanner(string unitId);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    event Action<AdInfo>? BannerLoaded;
    event Action<string, AdError>? BannerLoadFailed;
    event Action<AdInfo>? BannerClicked;
    event Action<AdInfo>? BannerExpanded;
    event Action<AdInfo>? BannerCollapsed;

    void LoadInterstitial(string unitId);

    bool IsInterstitialReady(string unitId);

    void ShowInterstitial(string unitId);

    event Action<AdInfo>? InterstitialLoaded;
    event Action<string, AdError>? InterstitialLoadFailed;
    event Action<AdInfo>? InterstitialDisplayed;
    event Action<AdInfo, AdError>? InterstitialDisplayFailed;
    event Action<AdInfo>? InterstitialHidden;
    event Action<AdInfo>? InterstitialClicked;

    void LoadRewarded(string unitId);

    bool IsRewardedReady(string unitId);

    void ShowRewarded(string unitId);

    event Action<AdInfo>? RewardedLoaded;
    event Action<string, AdError>? RewardedLoadFailed;
    event Action<AdInfo>? RewardedDisplayed;
    event Action<AdInfo, AdError>? RewardedDisplayFailed;
    event Action<AdInfo>? RewardedHidden;
    event Action<AdInfo>? RewardedClicked;
    event Action<AdInfo, AdReward>? RewardedReceivedReward;
}
