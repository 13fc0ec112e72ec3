using Breakfield.Engine.Services;
using static Breakfield.Platform.AdManager;

namespace Breakfield.Platform;

/// <summary>The banner unit: created once at the top centre, created again only when a caller asks after a failure.</summary>
public sealed class MaxBanner
{
    private BANNER_STATE m_state = BANNER_STATE.NONE;
    private BANNER_TYPE m_type;
    private string m_id = string.Empty;
    private IAdMediationService? m_sdk;

    public event Action<BANNER_STATE>? m_eventChangeState;

    public BANNER_TYPE Type => m_type;

    public string ID => m_id;

    /// <summary>The state as it is, without the load a state request starts.</summary>
    public BANNER_STATE State => m_state;

    public void Init(IAdMediationService sdk, string id, BANNER_TYPE type)
    {
        m_sdk = sdk;
        m_id = id;
        m_type = type;
        SetState(BANNER_STATE.INIT);
        Create();
    }

    public void Create()
    {
        if (m_state is BANNER_STATE.CREATING or BANNER_STATE.CREATED || m_sdk == null) return;
        SetState(BANNER_STATE.CREATING);
        m_sdk.CreateBanner(m_id);
    }

    /// <summary>The state; a failed banner is first asked to create again.</summary>
    public BANNER_STATE GetState()
    {
        if (m_state == BANNER_STATE.CREATE_FAILED) Create();
        return m_state;
    }

    public void ShowBanner() => m_sdk?.ShowBanner(m_id);

    public void HideBanner() => m_sdk?.HideBanner(m_id);

    internal void OnLoaded(string network)
    {
        AnalyticsManager.Instance.LoadedAdsNetword(AnalyticsManager.ADS_TYPE.BANNER, network);
        SetState(BANNER_STATE.CREATED);
    }

    internal void OnLoadFailed() => SetState(BANNER_STATE.CREATE_FAILED);

    private void SetState(BANNER_STATE state)
    {
        if (m_state == state) return;
        m_state = state;
        m_eventChangeState?.Invoke(state);
    }
}
