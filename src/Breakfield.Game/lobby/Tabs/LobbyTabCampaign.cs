/*
 * Holds the campaign tab's setup, event wiring and choice of map view. Waking runs Initialize
 * once, and OnEnable and OnDisable join and leave the controller events that refresh the
 * shortcuts, notices and texts. The lobby calls OnActiveTab, which shows the map or swaps its view
 * and then brings the shortcuts up to date. m_scrollType remembers the view while the map is
 * hidden, and m_objBase being active is what tells a first press from a repeated one.
 */
using Breakfield.Foundation;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Lobby.Campaign;
using Breakfield.Platform;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;

namespace Breakfield.Lobby;

/// <summary>
/// The lobby's campaign tab: the level map in one of its two views (the campaign button swaps
/// them) and the three timed shortcuts beside it: the lucky wheel, the hot deal and the ad reward.
/// </summary>
public sealed partial class LobbyTabCampaign : LobbyTabBase
{
    // Set in the template.
    public SceneObject m_objBase = null!;
    public CampaignScrollHorizontal m_scrollHorizontal = null!;
    public CampaignScrollVertical m_scrollVertical = null!;
    public UIButton m_buttonLuckyWheel = null!;
    public UIText m_textLuckyWheel = null!;
    public UIImage m_imageNoticeLuckyWheelIcon = null!;
    public UIButton m_buttonHotDeal = null!;
    public CampaignLevelOpenGlow m_particleHotDeal = null!;
    public UIText m_textHotDeal = null!;
    public UIText m_textHotDealCoolTime = null!;
    public LobbyIconPulse m_animatorHotDealIcon = null!;
    public UIImage m_imageNoticeHotDealIcon = null!;
    public UIButton m_buttonAdReward = null!;
    public UIText m_textAdReward = null!;
    public UIText m_textAdRewardValue = null!;
    public LobbyIconPulse m_animatorRewardAd = null!;
    public UIText m_textAdRewardCoolTime = null!;
    public UIImage m_imageNoticeRewardAdsIcon = null!;

    /// <summary>
    /// Set through SetCampaignScrollType after the setup, so that the field, the controller and the
    /// visible view agree.
    /// </summary>
    private ScrollType m_scrollType;

    public ScrollType GetScrollType => m_scrollType;

    public override void Initialize()
    {
        m_TabType = LobbyTabType.Campaign;
        m_scrollType = ScrollType.Horizontal;
        // The listeners are added without a guard, so this method must run only once per tab; a
        // second run would make each click act twice.
        m_buttonLuckyWheel.OnClick.AddListener(OnClickLuckyWheel);
        m_buttonHotDeal.OnClick.AddListener(OnClickHotDeal);
        m_buttonAdReward.OnClick.AddListener(OnClickAdReward);
        m_textAdRewardValue.Text = Data.lobby!.RewardAdsGem.ToString();
        // The glow starts off and comes on when the hot deal popup closes.
        SetParticleHotDeal(false);
    }

    /// <summary>Nothing calls it: the tab sets itself up when it first wakes.</summary>
    public void Init() => Initialize();

    protected override void OnEnable()
    {
        // Each handler added here is removed in OnDisable; keep the two lists matched, or a
        // disabled tab goes on reacting and a handler is added twice on the next enable.
        Controller.Inapp.OnChangeHotDealOpenState += SetHotDealState;
        Controller.LobbyController.OnChangeRewardAdsOpenState += SetRewardState;
        Controller.LuckyWheel.OnChangeLuckyWheelState += OnChangeNoticeIcon;
        Controller.HotDeal.eventClosePopup += OnCloseHotDealPopup;
        Controller.Setting.eventChangeSetting += SetTranslate;
        // The language may have changed while the tab was disabled and not listening, so the texts
        // are set again on each enable.
        SetTranslate(EventSettingType.Language);
    }

    protected override void OnDisable()
    {
        Controller.Inapp.OnChangeHotDealOpenState -= SetHotDealState;
        Controller.LobbyController.OnChangeRewardAdsOpenState -= SetRewardState;
        Controller.LuckyWheel.OnChangeLuckyWheelState -= OnChangeNoticeIcon;
        Controller.HotDeal.eventClosePopup -= OnCloseHotDealPopup;
        Controller.Setting.eventChangeSetting -= SetTranslate;
        StopHotDealRoutines();
        SetParticleHotDeal(false);
    }

    public void SetTranslate(EventSettingType type)
    {
        // Other settings do not touch the texts.
        if (type != EventSettingType.Language) return;
        ScreenText.Set(m_textLuckyWheel, "Lobby_wheel_title");
        ScreenText.Set(m_textHotDeal, "Popup_hotdeal1");
        // Chosen by whether the free first reward has been taken, the same key that
        // OnClickAdReward sets after giving it.
        ScreenText.Set(m_textAdReward, Data.userInfo!.userInfoSave.m_isFirstAdReward ? "etc2" : "Lobby_wheel2");
    }

    public override void OnActiveTab()
    {
        // Pressing the campaign button while the map is visible swaps the view; coming from
        // another tab keeps it. Horizontal, pressed again, becomes Vertical; after OnInactiveTab
        // hides the map, the next activation takes the other branch and shows Vertical again.
        if (m_objBase.ActiveSelf) SetCampaignScrollType(m_scrollType == ScrollType.Horizontal ? ScrollType.Vertical : ScrollType.Horizontal);
        else
        {
            m_objBase.SetActive(true);
            SetCampaignScrollType(m_scrollType);
        }
        SetHotDealState();
        SetRewardState();
        OnChangeNoticeIcon();
    }

    public override void OnInactiveTab() => m_objBase.SetActive(false);

    public void SetCampaignScrollType(ScrollType type)
    {
        m_scrollType = type;
        // The controller is told of the view as well, on every call, even when the type is
        // unchanged.
        Controller.LobbyController.SetSelectTabCampaignState(type);
        m_scrollHorizontal.Object.SetActive(type == ScrollType.Horizontal);
        m_scrollVertical.Object.SetActive(type == ScrollType.Vertical);
    }

    public override void OnChangeNoticeIcon()
    {
        // Either kind of spin, free or by ad, is enough for the notice.
        m_imageNoticeLuckyWheelIcon.Object.SetActive(Controller.LuckyWheel.isFreeSpinTime || Controller.LuckyWheel.isAdSpinTime);
        m_imageNoticeRewardAdsIcon.Object.SetActive(Controller.LobbyController.IsRewardAdsOpenTime());
        // The same condition as the last branch of SetHotDealState: on offer and not opened yet.
        m_imageNoticeHotDealIcon.Object.SetActive(Controller.Inapp.IsHotDealOpenTime() && !Controller.Inapp.GetHotDealOpen());
    }

    public void OnClickLuckyWheel()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenPopup<UILuckyWheel>(PopupDim.NORMAL, true, true);
    }
}
