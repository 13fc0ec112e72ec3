using Breakfield.Engine.Services;
using static Breakfield.Platform.AdManager;

namespace Breakfield.Platform;

/// <summary>The interstitial unit: kept loaded, retried 5 s of game time after a failed load, loaded again after each show.</summary>
public sealed class MaxInterstitial
{
    private INTERSTITIAL_STATE m_state = INTERSTITIAL_STATE.NONE;
    private INTERSTITIAL_TYPE m_type;
    private string m_id = string.Empty;
    private IAdMediationService? m_sdk;
    private MaxManager? m_owner;

    public event Action<INTERSTITIAL_STATE>? m_eventChangeState;

    public INTERSTITIAL_TYPE Type => m_type;

    public string ID => m_id;

    /// <summary>The state as it is, without the load a state request starts.</summary>
    public INTERSTITIAL_STATE State => m_state;

    public void Init(MaxManager owner, IAdMediationService sdk, string id, INTERSTITIAL_TYPE type)
    {
        m_owner = owner;
        m_sdk = sdk;
        m_id = id;
        m_type = type;
        SetState(INTERSTITIAL_STATE.INIT);
        Load();
    }

    public void Load()
    {
        if (m_state == INTERSTITIAL_STATE.LOADING || m_sdk == null) return;
        SetState(INTERSTITIAL_STATE.LOADING);
        m_sdk.LoadInterstitial(m_id);
        // An ad the SDK still holds (its show never happened) answers no second load.
        if (m_sdk.IsInterstitialReady(m_id)) SetState(INTERSTITIAL_STATE.LOADED);
    }

    /// <summary>The state; a failed unit is first asked to load again.</summary>
    public INTERSTITIAL_STATE GetState()
    {
        if (m_state == INTERSTITIAL_STATE.LOAD_FAILED) Load();
        return m_state;
    }

    public void Show()
    {
        if (m_sdk == null) return;
        SetState(INTERSTITIAL_STATE.PLAY);
        m_sdk.ShowInterstitial(m_id);
    }

    internal void OnLoaded(string network)
    {
        AnalyticsManager.Instance.LoadedAdsNetword(AnalyticsManager.ADS_TYPE.INTERSTITIAL, network);
        SetState(INTERSTITIAL_STATE.LOADED);
    }

    internal void OnLoadFailed()
    {
        SetState(INTERSTITIAL_STATE.LOAD_FAILED);
        m_owner?.WaitForAction(MaxManager.RETRY_SECONDS, RetryLoad);
    }

    internal void OnDisplayed() => m_owner?.InterstitialOpen();

    internal void OnHidden()
    {
        m_owner?.InterstitialClose();
        m_owner?.MainThread(Load);
    }

    internal void OnDisplayFailed() => OnHidden();

    // A caller that asked the state meanwhile has already loaded again.
    private void RetryLoad()
    {
        if (m_state == INTERSTITIAL_STATE.LOAD_FAILED) Load();
    }

    private void SetState(INTERSTITIAL_STATE state)
    {
        if (m_state == state) return;
        m_state = state;
        m_eventChangeState?.Invoke(state);
    }
}
