using Breakfield.Engine.Services;
using static Breakfield.Platform.AdManager;

namespace Breakfield.Platform;

/// <summary>
/// The rewarded unit: kept loaded like the interstitial; its reward event runs the rewarded
/// callback once a showing, and a show that fails loads again 5 s of game time later. A timed
/// retry acts only when nothing was loaded or shown since it was set, and no load starts while the
/// unit's ad is on screen (the SDK would ignore it and the unit would wait for ever).
/// </summary>
public sealed class MaxReward
{
    private REWARD_STATE m_state = REWARD_STATE.NONE;
    private REWARD_TYPE m_type;
    private string m_id = string.Empty;
    private IAdMediationService? m_sdk;
    private MaxManager? m_owner;

    /// <summary>Counts every load and show; a retry remembers the count it was set at.</summary>
    private int m_attempt;

    /// <summary>Set by a show, spent by its first reward event.</summary>
    private bool m_isRewardDue;

    /// <summary>From the displayed event to the hidden one.</summary>
    private bool m_isOnScreen;

    public event Action<REWARD_STATE>? m_eventChangeState;

    public REWARD_TYPE Type => m_type;

    public string ID => m_id;

    /// <summary>The state as it is, without the load a state request starts.</summary>
    public REWARD_STATE State => m_state;

    public void Init(MaxManager owner, IAdMediationService sdk, string id, REWARD_TYPE type)
    {
        m_owner = owner;
        m_sdk = sdk;
        m_id = id;
        m_type = type;
        SetState(REWARD_STATE.INIT);
        Load();
    }

    public void Load()
    {
        // The SDK ignores a load while the unit's ad is on screen; its close loads the next one.
        if (m_state == REWARD_STATE.LOADING || m_sdk == null || m_isOnScreen) return;
        m_attempt++;
        SetState(REWARD_STATE.LOADING);
        m_sdk.LoadRewarded(m_id);
        // An ad the SDK still holds (its show never happened) answers no second load.
        if (m_sdk.IsRewardedReady(m_id)) SetState(REWARD_STATE.LOADED);
    }

    /// <summary>The state; a failed unit is first asked to load again.</summary>
    public REWARD_STATE GetState()
    {
        if (m_state == REWARD_STATE.LOAD_FAILED) Load();
        return m_state;
    }

    public void Show()
    {
        if (m_sdk == null) return;
        m_attempt++;
        m_isRewardDue = true;
        SetState(REWARD_STATE.PLAY);
        m_sdk.ShowRewarded(m_id);
    }

    internal void OnLoaded(string network)
    {
        AnalyticsManager.Instance.LoadedAdsNetword(AnalyticsManager.ADS_TYPE.REWARD, network);
        SetState(REWARD_STATE.LOADED);
    }

    internal void OnLoadFailed()
    {
        SetState(REWARD_STATE.LOAD_FAILED);
        ScheduleRetry();
    }

    internal void OnDisplayed()
    {
        m_isOnScreen = true;
        m_owner?.RewardOpen();
    }

    // The SDK may repeat the reward event; a showing grants once.
    internal void OnReceivedReward()
    {
        if (!m_isRewardDue) return;
        m_isRewardDue = false;
        m_owner?.RewardComplete();
    }

    internal void OnHidden()
    {
        m_isOnScreen = false;
        m_owner?.RewardClose();
        m_owner?.MainThread(Load);
    }

    internal void OnDisplayFailed()
    {
        m_owner?.RewardClose();
        ScheduleRetry();
    }

    private void ScheduleRetry()
    {
        int attempt = m_attempt;
        m_owner?.WaitForAction(MaxManager.RETRY_SECONDS, () => RetryAfterFailure(attempt));
    }

    // Skipped when the unit moved on meanwhile: a caller's state request loaded it again, or a
    // later show is on screen and its own close loads the next ad.
    private void RetryAfterFailure(int attempt)
    {
        if (attempt == m_attempt) Load();
    }

    private void SetState(REWARD_STATE state)
    {
        if (m_state == state) return;
        m_state = state;
        m_eventChangeState?.Invoke(state);
    }
}
