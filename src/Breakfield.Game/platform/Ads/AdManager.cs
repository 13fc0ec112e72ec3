using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;
using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>
/// The game's only door to advertising: one banner, one interstitial and one rewarded unit kept
/// loaded by <see cref="MaxManager"/>, and the native slots. Unit states change inside the SDK's
/// events; the callers' callbacks always run one frame later from <see cref="m_queueCallbacks"/>,
/// so no caller ever runs inside an SDK callback. The music is muted while a full-screen ad shows.
/// </summary>
public sealed partial class AdManager : MonoSingleton<AdManager>
{
    /// <summary>Callbacks with the frame they were queued in.</summary>
    private readonly Queue<(long Frame, Action Callback)> m_queueCallbacks = new();

    private Action? m_actionInterstitialOpen;
    private Action? m_actionInterstitialClose;
    private Action? m_actionRewardOpen;
    private Action? m_actionRewardClose;
    private Action? m_actionRewardComplete;

    private MaxManager? m_maxManager;

    private bool m_isRemoveAds;

    /// <summary>Cleared when the player leaves for an outside screen; nothing reads it.</summary>
    private bool m_donShowPauseAds;

    private float m_pauseTime;

    public MaxManager? MaxManager => m_maxManager;

    /// <summary>True once the mediation SDK reports itself initialised; start-up waits for it.</summary>
    public bool IsInitialized => m_maxManager?.IsInitialized ?? false;

    public bool IsRemoveAds => m_isRemoveAds;

    public bool IsPauseAds => m_donShowPauseAds;

    public float PauseTime => m_pauseTime;

    protected override void Awake() => SceneManager.DontDestroyOnLoad(Object);

    /// <summary>Starts the mediation and native-ad SDKs; called once by start-up.</summary>
    public void Init()
    {
        if (m_maxManager != null) return;
        m_maxManager = new MaxManager();
        m_maxManager.Init(CallbackWaitAction, CallbackInterstitialOpen, CallbackInterstitialClose, CallbackRewardOpen,
            CallbackRewardClose, CallbackRewardComplete, AddCallbackEvent);
        InitNative();
        m_donShowPauseAds = true;
    }

    public void ShowBanner(BANNER_TYPE type)
    {
        if (m_isRemoveAds || GetBannerState(type) != BANNER_STATE.CREATED) return;
        m_maxManager!.ShowBanner(type);
    }

    public void HideBanner(BANNER_TYPE type) => m_maxManager?.HideBanner(type);

    /// <summary>The banner's state; a failed banner is first asked to create again.</summary>
    public BANNER_STATE GetBannerState(BANNER_TYPE type) => m_maxManager?.GetBannerState(type) ?? BANNER_STATE.NONE;

    /// <summary>
    /// Shows the interstitial when ads are not removed and one is loaded; otherwise runs
    /// <paramref name="onOpen"/> and <paramref name="onClose"/> at once, so the caller's next step is never lost.
    /// </summary>
    public void ShowInterstitial(INTERSTITIAL_TYPE type, Action? onOpen, Action? onClose)
    {
        if (!m_isRemoveAds && GetInsterstitialState(type) == INTERSTITIAL_STATE.LOADED)
        {
            m_actionInterstitialOpen = onOpen;
            m_actionInterstitialClose = onClose;
            m_maxManager!.ShowInterstitial(type);
            return;
        }
        onOpen?.Invoke();
        onClose?.Invoke();
    }

    public INTERSTITIAL_STATE GetInsterstitialState(INTERSTITIAL_TYPE type) =>
        m_maxManager?.GetInterstitialState(type) ?? INTERSTITIAL_STATE.NONE;

    /// <summary>Shows the rewarded ad without checking its state: callers check <see cref="GetRewardState"/> first.</summary>
    public void ShowReward(REWARD_TYPE type, Action? onOpen, Action? onClose, Action? onRewarded)
    {
        m_actionRewardOpen = onOpen;
        m_actionRewardClose = onClose;
        m_actionRewardComplete = onRewarded;
        m_donShowPauseAds = false;
        m_maxManager?.ShowReward(type);
    }

    public REWARD_STATE GetRewardState(REWARD_TYPE type) => m_maxManager?.GetRewardState(type) ?? REWARD_STATE.NONE;

    /// <summary>Ads removed: the banner hides at once, banners and interstitials stop; rewarded and native ads go on.</summary>
    public void SetRemoveAds(bool isRemoveAds)
    {
        m_isRemoveAds = isRemoveAds;
        if (isRemoveAds) HideBanner(BANNER_TYPE.NORMAL);
    }

    public void AddChangeBannerStateEvent(Action<BANNER_STATE> handler, BANNER_TYPE type)
    {
        var unit = m_maxManager?.GetBanner(type);
        if (unit != null) unit.m_eventChangeState += handler;
    }

    public void RemoveChangeBannerStateEvent(Action<BANNER_STATE> handler, BANNER_TYPE type)
    {
        var unit = m_maxManager?.GetBanner(type);
        if (unit != null) unit.m_eventChangeState -= handler;
    }

    public void AddChangeInterstitialStateEvent(Action<INTERSTITIAL_STATE> handler, INTERSTITIAL_TYPE type)
    {
        var unit = m_maxManager?.GetInterstitial(type);
        if (unit != null) unit.m_eventChangeState += handler;
    }

    public void RemoveChangeInterstitialStateEvent(Action<INTERSTITIAL_STATE> handler, INTERSTITIAL_TYPE type)
    {
        var unit = m_maxManager?.GetInterstitial(type);
        if (unit != null) unit.m_eventChangeState -= handler;
    }

    public void AddEventChangeRewardState(Action<REWARD_STATE> handler, REWARD_TYPE type)
    {
        var unit = m_maxManager?.GetReward(type);
        if (unit != null) unit.m_eventChangeState += handler;
    }

    public void RemoveEventChangeRewardState(Action<REWARD_STATE> handler, REWARD_TYPE type)
    {
        var unit = m_maxManager?.GetReward(type);
        if (unit != null) unit.m_eventChangeState -= handler;
    }

    public void SetPauseAds(bool isPauseAds) => m_donShowPauseAds = isPauseAds;

    /// <summary>Remembers when the application paused.</summary>
    public void SetPauseTime() => m_pauseTime = (float)Time.RealtimeSinceStartup;

    /// <summary>No interstitial is shown on resume.</summary>
    public void ShowPauseInterstitial()
    {
    }

    private void CallbackInterstitialOpen()
    {
        SoundManager.Instance.SetForceMute(true);
        if (m_actionInterstitialOpen != null) AddCallbackEvent(m_actionInterstitialOpen);
    }

    private void CallbackInterstitialClose()
    {
        SoundManager.Instance.SetForceMute(false);
        if (m_actionInterstitialClose != null) AddCallbackEvent(m_actionInterstitialClose);
    }

    private void CallbackRewardOpen()
    {
        SoundManager.Instance.SetForceMute(true);
        if (m_actionRewardOpen != null) AddCallbackEvent(m_actionRewardOpen);
    }

    private void CallbackRewardClose()
    {
        SoundManager.Instance.SetForceMute(false);
        if (m_actionRewardClose != null) AddCallbackEvent(m_actionRewardClose);
    }

    // The rewarded callback is read when the step runs, as the one stored then.
    private void CallbackRewardComplete()
    {
        if (m_actionRewardComplete != null) AddCallbackEvent(InvokeRewardComplete);
    }

    private void InvokeRewardComplete() => m_actionRewardComplete?.Invoke();

    /// <summary>Runs the callback after that many seconds of game time (longer while slowed, never at time scale 0).</summary>
    private void CallbackWaitAction(float seconds, Action callback) => StartRoutine(WaitAction(seconds, callback));

    private static IEnumerator WaitAction(float seconds, Action callback)
    {
        yield return new WaitForSeconds(seconds);
        callback();
    }

    /// <summary>Queues a callback for the next frame; what one frame queues runs together, in order of arrival.</summary>
    internal void AddCallbackEvent(Action callback)
    {
        m_queueCallbacks.Enqueue((Time.FrameCount, callback));
        StartRoutine(RunQueue());
    }

    // A routine left from the frame before stops at what this frame queued, so every callback
    // runs exactly one frame after its SDK event; its own routine takes it next frame.
    private IEnumerator RunQueue()
    {
        yield return null;
        long frame = Time.FrameCount;
        while (m_queueCallbacks.Count > 0 && m_queueCallbacks.Peek().Frame < frame) m_queueCallbacks.Dequeue().Callback();
    }
}
