/*
 * Sits between the game's facade and the ad units. Init stores the facade's callbacks, subscribes
 * to the SDK and starts it; the Initialized event then runs InitAds, which creates the units and
 * registers each by id and by kind. SDK events find their unit by id, while the public calls go
 * from kind to id to unit. Units report back through the internal forwarders, which invoke the
 * stored callbacks. Until InitAds has run no unit exists: states read NONE and show requests do
 * nothing.
 */
using Breakfield.Engine.Services;
using Breakfield.Foundation;
using static Breakfield.Platform.AdManager;

namespace Breakfield.Platform;

/// <summary>
/// Starts the mediation SDK, makes the three units once it is initialised and routes the SDK's
/// events to them by unit id. The facade's callbacks come in through <see cref="Init"/>.
/// </summary>
public sealed class MaxManager
{
    /// <summary>Seconds of game time before a failed unit loads again.</summary>
    public const float RETRY_SECONDS = 5f;

    /// <summary>
    /// Units by ad unit id, the key that SDK events carry. The comparison is ordinal, so ids must
    /// match exactly, case included.
    /// </summary>
    private readonly Dictionary<string, MaxBanner> m_dicIDBanner = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MaxInterstitial> m_dicIDInterstitial = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MaxReward> m_dicIDReward = new(StringComparer.Ordinal);
    /// <summary>
    /// Ad unit ids by kind, indexed by the enum value. An entry stays null while its kind has no
    /// unit, and Unit relies on that.
    /// </summary>
    private readonly string[] m_arrayBannerIDs = new string[(int)BANNER_TYPE.MAX];
    private readonly string[] m_arrayInterstitialIDs = new string[(int)INTERSTITIAL_TYPE.MAX];
    private readonly string[] m_arrayRewardIDs = new string[(int)REWARD_TYPE.MAX];

    private Action<float, Action>? m_actionWaitForAction;
    private Action? m_actionInsterstitialOpen;
    private Action? m_actionInsterstitialClose;
    private Action? m_actionRewardOpen;
    private Action? m_actionRewardClose;
    private Action? m_actionRewardComplete;
    private Action<Action>? m_actionMainThread;

    private IAdMediationService? m_sdk;
    private SDKSettings m_settings = new();

    /// <summary>True once the SDK reports itself initialised (or when there is no SDK at all, so start-up never waits for ever).</summary>
    public bool IsInitialized => m_sdk?.IsInitialized ?? true;

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again, and SDK events would reach
    /// their unit twice.
    /// </summary>
    public void Init(Action<float, Action> actionWaitForAction, Action actionInterstitialOpen, Action actionInterstitialClose,
        Action actionRewardOpen, Action actionRewardClose, Action actionRewardComplete, Action<Action> actionMainThread)
    {
        m_actionWaitForAction = actionWaitForAction;
        m_actionInsterstitialOpen = actionInterstitialOpen;
        m_actionInsterstitialClose = actionInterstitialClose;
        m_actionRewardOpen = actionRewardOpen;
        m_actionRewardClose = actionRewardClose;
        m_actionRewardComplete = actionRewardComplete;
        m_actionMainThread = actionMainThread;

        m_settings = SDKSettings.Load();
        m_sdk = GameRuntime.Current?.GetSystem<IAdMediationService>();
        if (m_sdk == null)
        {
            GameRuntime.LogError("[MaxManager] No ad SDK: the game runs without ads");
            return;
        }
        if (m_settings.GetIsEnableLog) new MaxEventLog(m_sdk).Attach();
        // Handlers go on before Initialize, so an Initialized event raised during that call still
        // reaches InitAds.
        Attach(m_sdk);
        m_sdk.Initialize(m_settings.GetApplovinSDKKey);
    }

    private void Attach(IAdMediationService sdk)
    {
        sdk.Initialized += InitAds;
        sdk.BannerLoaded += info => Banner(info.UnitId)?.OnLoaded(info.NetworkName);
        sdk.BannerLoadFailed += (id, _) => Banner(id)?.OnLoadFailed();
        sdk.InterstitialLoaded += info => Interstitial(info.UnitId)?.OnLoaded(info.NetworkName);
        sdk.InterstitialLoadFailed += (id, _) => Interstitial(id)?.OnLoadFailed();
        sdk.InterstitialDisplayed += info => Interstitial(info.UnitId)?.OnDisplayed();
        // The unit treats a failed display as a close: the close callback runs and the next load
        // is queued, so a caller waiting for the close still gets it.
        sdk.InterstitialDisplayFailed += (info, _) => Interstitial(info.UnitId)?.OnDisplayFailed();
        sdk.InterstitialHidden += info => Interstitial(info.UnitId)?.OnHidden();
        sdk.RewardedLoaded += info => Reward(info.UnitId)?.OnLoaded(info.NetworkName);
        sdk.RewardedLoadFailed += (id, _) => Reward(id)?.OnLoadFailed();
        sdk.RewardedDisplayed += info => Reward(info.UnitId)?.OnDisplayed();
        sdk.RewardedDisplayFailed += (info, _) => Reward(info.UnitId)?.OnDisplayFailed();
        sdk.RewardedHidden += info => Reward(info.UnitId)?.OnHidden();
        // The reward's content is ignored here; MaxReward grants on the first such event after a
        // show.
        sdk.RewardedReceivedReward += (info, _) => Reward(info.UnitId)?.OnReceivedReward();
    }

    /// <summary>Makes the units, entry i of each settings list being the unit of kind i, and starts each.</summary>
    private void InitAds()
    {
        // Not null here: this handler is attached only after Init has found the SDK.
        var sdk = m_sdk!;
        var banners = m_settings.GetMaxBannerID;
        // Stops at the shorter of list and array, so settings entries beyond the known kinds are
        // ignored.
        for (int i = 0; i < banners.Count && i < m_arrayBannerIDs.Length; i++)
        {
            string id = banners[i].GetID();
            // The first kind to use an id keeps it. Ids A, A, B give kind 0 unit A, kind 1 none
            // and kind 2 unit B, if the array has room. The check also keeps a repeated
            // Initialized event from replacing live units.
            if (m_dicIDBanner.ContainsKey(id)) continue;
            var unit = new MaxBanner();
            m_arrayBannerIDs[i] = id;
            m_dicIDBanner[id] = unit;
            unit.Init(sdk, id, (BANNER_TYPE)i);
        }
        var interstitials = m_settings.GetMaxInterstitialID;
        for (int i = 0; i < interstitials.Count && i < m_arrayInterstitialIDs.Length; i++)
        {
            string id = interstitials[i].GetID();
            if (m_dicIDInterstitial.ContainsKey(id)) continue;
            var unit = new MaxInterstitial();
            // Registered before Init, because Init loads at once and an event raised inside that
            // load must already find its unit.
            m_arrayInterstitialIDs[i] = id;
            m_dicIDInterstitial[id] = unit;
            unit.Init(this, sdk, id, (INTERSTITIAL_TYPE)i);
        }
        var rewards = m_settings.GetMaxRewardID;
        for (int i = 0; i < rewards.Count && i < m_arrayRewardIDs.Length; i++)
        {
            string id = rewards[i].GetID();
            if (m_dicIDReward.ContainsKey(id)) continue;
            var unit = new MaxReward();
            m_arrayRewardIDs[i] = id;
            m_dicIDReward[id] = unit;
            unit.Init(this, sdk, id, (REWARD_TYPE)i);
        }
    }

    private MaxBanner? Banner(string id) => m_dicIDBanner.GetValueOrDefault(id);

    private MaxInterstitial? Interstitial(string id) => m_dicIDInterstitial.GetValueOrDefault(id);

    private MaxReward? Reward(string id) => m_dicIDReward.GetValueOrDefault(id);

    public MaxBanner? GetBanner(BANNER_TYPE type) => Unit(m_dicIDBanner, m_arrayBannerIDs, (int)type);

    public MaxInterstitial? GetInterstitial(INTERSTITIAL_TYPE type) => Unit(m_dicIDInterstitial, m_arrayInterstitialIDs, (int)type);

    public MaxReward? GetReward(REWARD_TYPE type) => Unit(m_dicIDReward, m_arrayRewardIDs, (int)type);

    /// <summary>
    /// Null for a kind outside the array, such as MAX, which equals its length, and for a kind with
    /// no id. The null test comes before the lookup because a dictionary throws on a null key.
    /// </summary>
    private static T? Unit<T>(Dictionary<string, T> units, string[] ids, int kind) where T : class =>
        kind >= 0 && kind < ids.Length && ids[kind] != null ? units.GetValueOrDefault(ids[kind]) : null;

    public BANNER_STATE GetBannerState(BANNER_TYPE type) => GetBanner(type)?.GetState() ?? BANNER_STATE.NONE;

    /// <summary>
    /// Not a plain read: a unit in LOAD_FAILED is asked to load first, so the caller gets LOADING,
    /// or LOADED if the SDK still holds an ad.
    /// </summary>
    public INTERSTITIAL_STATE GetInterstitialState(INTERSTITIAL_TYPE type) => GetInterstitial(type)?.GetState() ?? INTERSTITIAL_STATE.NONE;

    public REWARD_STATE GetRewardState(REWARD_TYPE type) => GetReward(type)?.GetState() ?? REWARD_STATE.NONE;

    public void ShowBanner(BANNER_TYPE type) => GetBanner(type)?.ShowBanner();

    public void HideBanner(BANNER_TYPE type) => GetBanner(type)?.HideBanner();

    public void ShowInterstitial(INTERSTITIAL_TYPE type) => GetInterstitial(type)?.Show();

    public void ShowReward(REWARD_TYPE type) => GetReward(type)?.Show();

    internal void WaitForAction(float seconds, Action action) => m_actionWaitForAction?.Invoke(seconds, action);

    internal void MainThread(Action action) => m_actionMainThread?.Invoke(action);

    internal void InterstitialOpen() => m_actionInsterstitialOpen?.Invoke();

    internal void InterstitialClose() => m_actionInsterstitialClose?.Invoke();

    internal void RewardOpen() => m_actionRewardOpen?.Invoke();

    /// <summary>
    /// Also runs after a failed display, so a close may come without an open.
    /// </summary>
    internal void RewardClose() => m_actionRewardClose?.Invoke();

    internal void RewardComplete() => m_actionRewardComplete?.Invoke();
}
