/*
 * Tracks one state per ad unit, from None through Loading and Loaded to Showing and back to None,
 * for banners, interstitials and rewarded ads alike. The public methods choose which events to
 * raise and pass them as callbacks to the private Load and Show, which do the work. Answers go out
 * through the runner's Post, so a caller gets its event after its own call has returned. Once
 * ScriptEvents has been called, Load and Show hand the callbacks to the script, which then moves
 * the states itself.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Services;

/// <summary>
/// The ad SDK on the desktop: units load after <see cref="ServiceSettings.AdLoadSeconds"/> (or fail
/// with no fill when told to); a rewarded ad is a full-screen "ad break" with a real-time count-down,
/// after which the player collects the reward (closing early gives none); an interstitial is a
/// shorter break that can be closed once its count-down ends; the banner is a thin strip at the top.
/// </summary>
public sealed partial class LocalAdMediation : IAdMediationService
{
    public const string NetworkName = "Local";
    /// <summary>
    /// LocalNativeAds and the event script report this code too, so a change here reaches their
    /// failures as well.
    /// </summary>
    public const int NoFillCode = 204;
    public const int NotReadyCode = -24;

    private readonly Runtime m_runtime;
    private readonly ServiceSettings m_settings;
    /// <summary>
    /// A missing id counts as None. The formats share this table, so an id used for two formats
    /// would share one state. EventScript writes to it directly.
    /// </summary>
    private readonly Dictionary<string, UnitState> m_units = new(StringComparer.Ordinal);
    private AdBreakOverlay? m_overlay;
    private AdBannerStrip? m_banner;
    /// <summary>
    /// True from Initialize until its posted completion runs, so a second call in between is
    /// ignored.
    /// </summary>
    private bool m_initializing;

    /// <summary>
    /// Load starts from None alone, and outside a script Show needs Loaded. A banner stays Loaded
    /// while its strip is visible; Showing is for full-screen ads.
    /// </summary>
    private enum UnitState
    {
        None,
        Loading,
        Loaded,
        Showing,
    }

    public LocalAdMediation(Runtime runtime, ServiceSettings settings)
    {
        m_runtime = runtime;
        m_settings = settings;
    }

    private ServiceRunner Runner => ServiceRunner.Of(m_runtime);

    public bool IsInitialized { get; private set; }

    /// <summary>True while a full-screen ad shows.</summary>
    public bool IsShowingFullScreen => m_overlay != null && m_overlay.IsOpen;

    /// <summary>The ad break on screen, if any (the test card and tests press its buttons).</summary>
    public AdBreakOverlay? Overlay => m_overlay != null && m_overlay.IsOpen ? m_overlay : null;

    public event Action? Initialized;
    public event Action<AdInfo>? BannerLoaded;
    public event Action<string, AdError>? BannerLoadFailed;
    public event Action<AdInfo>? BannerClicked;

    // The local strip never expands or collapses.
    public event Action<AdInfo>? BannerExpanded { add { } remove { } }

    public event Action<AdInfo>? BannerCollapsed { add { } remove { } }

    public event Action<AdInfo>? InterstitialLoaded;
    public event Action<string, AdError>? InterstitialLoadFailed;
    public event Action<AdInfo>? InterstitialDisplayed;
    public event Action<AdInfo, AdError>? InterstitialDisplayFailed;
    public event Action<AdInfo>? InterstitialHidden;
    public event Action<AdInfo>? InterstitialClicked;
    public event Action<AdInfo>? RewardedLoaded;
    public event Action<string, AdError>? RewardedLoadFailed;
    public event Action<AdInfo>? RewardedDisplayed;
    public event Action<AdInfo, AdError>? RewardedDisplayFailed;
    public event Action<AdInfo>? RewardedHidden;
    public event Action<AdInfo>? RewardedClicked;
    public event Action<AdInfo, AdReward>? RewardedReceivedReward;

    public void Initialize(string sdkKey)
    {
        if (IsInitialized || m_initializing) return;
        m_initializing = true;
        // The flag is set before the event is raised, so a handler already sees IsInitialized as
        // true.
        Runner.Post(() =>
        {
            IsInitialized = true;
            m_initializing = false;
            Initialized?.Invoke();
        });
    }

    public void CreateBanner(string unitId)
    {
        // The lambdas read the event when the answer arrives, so a handler added after this call
        // is still reached. A second call for a loaded banner does nothing, as its state never
        // leaves Loaded.
        Load(unitId, info => BannerLoaded?.Invoke(info), (id, e) => BannerLoadFailed?.Invoke(id, e));
    }

    public void ShowBanner(string unitId)
    {
        // A show asked before the load has ended is dropped, not queued; the game has to ask again
        // after BannerLoaded.
        if (!m_settings.BannerStrip || State(unitId) != UnitState.Loaded) return;
        m_banner ??= AdBannerStrip.Create(m_runtime);
        m_banner.Show(unitId);
    }

    /// <summary>
    /// The unit stays Loaded, so ShowBanner can bring it back without a new load.
    /// </summary>
    public void HideBanner(string unitId) => m_banner?.Hide(unitId);

    public void LoadInterstitial(string unitId) =>
        Load(unitId, info => InterstitialLoaded?.Invoke(info), (id, e) => InterstitialLoadFailed?.Invoke(id, e));

    public bool IsInterstitialReady(string unitId) => State(unitId) == UnitState.Loaded;

    public void ShowInterstitial(string unitId) =>
        Show(unitId, rewarded: false, m_settings.InterstitialSeconds,
            info => InterstitialDisplayed?.Invoke(info), (info, e) => InterstitialDisplayFailed?.Invoke(info, e),
            info => InterstitialHidden?.Invoke(info));

    public void LoadRewarded(string unitId) =>
        Load(unitId, info => RewardedLoaded?.Invoke(info), (id, e) => RewardedLoadFailed?.Invoke(id, e));

    public bool IsRewardedReady(string unitId) => State(unitId) == UnitState.Loaded;

    public void ShowRewarded(string unitId) =>
        Show(unitId, rewarded: true, m_settings.RewardedSeconds,
            info => RewardedDisplayed?.Invoke(info), (info, e) => RewardedDisplayFailed?.Invoke(info, e),
            info => RewardedHidden?.Invoke(info));

    private UnitState State(string unitId) => m_units.TryGetValue(unitId, out var s) ? s : UnitState.None;

    private void Load(string unitId, Action<AdInfo> loaded, Action<string, AdError> failed)
    {
        var state = State(unitId);
        // A repeated request raises no event of its own; the answer to the first load serves both.
        if (state is UnitState.Loading or UnitState.Loaded or UnitState.Showing) return;
        m_units[unitId] = UnitState.Loading;
        // A scripted load waits for the script to answer it.
        if (m_script != null)
        {
            m_script.Load(unitId, loaded, failed);
            return;
        }
        Runner.After(m_settings.AdLoadSeconds, () =>
        {
            // Both conditions are read when the delay ends. A load asked before initialisation is
            // therefore still filled if initialisation completes during the wait.
            if (m_settings.AdLoadsFail || !IsInitialized)
            {
                // The state changes before the answer is posted, so a failure handler can call
                // Load again at once.
                m_units[unitId] = UnitState.None;
                Runner.Post(() => failed(unitId, new AdError(NoFillCode, "No fill")));
                return;
            }
            m_units[unitId] = UnitState.Loaded;
            Runner.Post(() => loaded(new AdInfo(unitId, NetworkName)));
        });
    }

    private void Show(string unitId, bool rewarded, float seconds, Action<AdInfo> displayed, Action<AdInfo, AdError> displayFailed, Action<AdInfo> hidden)
    {
        var info = new AdInfo(unitId, NetworkName);
        if (m_script != null)
        {
            // The script receives the request even when no ad is loaded, since it decides the
            // outcome. The null for an interstitial makes the script's Reward throw.
            m_script.Show(unitId, displayed, displayFailed, hidden, rewarded ? ReceivedReward : null);
            return;
        }
        // One overlay serves all full-screen ads, so a second show fails while it is open. The
        // refused unit keeps its state, and an ad already loaded can be shown later.
        if (State(unitId) != UnitState.Loaded || IsShowingFullScreen)
        {
            Runner.Post(() => displayFailed(info, new AdError(NotReadyCode, "Ad not ready")));
            return;
        }
        // While Showing, the unit reads as not ready and a new load for it is ignored.
        m_units[unitId] = UnitState.Showing;
        m_overlay ??= AdBreakOverlay.Create(m_runtime);
        m_overlay.Open(rewarded, seconds, collected =>
        {
            // The unit is spent once shown; the game loads the next one.
            m_units[unitId] = UnitState.None;
            // The reward is posted ahead of the hidden event, so the game can grant it before
            // reacting to the close. Closing early skips this post but still reports hidden.
            if (collected) Runner.Post(() => ReceivedReward(info));
            Runner.Post(() => hidden(info));
        }, () => Runner.Post(() =>
        {
            if (rewarded) RewardedClicked?.Invoke(info);
            else InterstitialClicked?.Invoke(info);
        }));
        Runner.Post(() => displayed(info));
    }

    /// <summary>
    /// Serves both the overlay and the script; each call pays one unit of "reward".
    /// </summary>
    private void ReceivedReward(AdInfo info) => RewardedReceivedReward?.Invoke(info, new AdReward("reward", 1));

    /// <summary>Raises a click on a banner unit.</summary>
    internal void ClickBanner(string unitId)
    {
        var info = new AdInfo(unitId, NetworkName);
        Runner.Post(() => BannerClicked?.Invoke(info));
    }

}
