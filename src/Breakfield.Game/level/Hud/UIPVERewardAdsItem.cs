/*
 * Offers one random in-game item for a video, or free on some levels, and slides the offer in and
 * out. OnEnable picks the item and decides whether it is free; level states and the close event
 * then move the offer through SetState, the one place that changes its position. A tap leads to
 * AddReward, at once when free, otherwise through the ad's callback. AddReward opens the reward
 * popup and hides the offer.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Level;

/// <summary>
/// One random item of the bar for a rewarded video (free on every level ending in 1, once), offered
/// while a ball waits on the paddle and taken away at the first touch of the serve.
/// </summary>
public sealed partial class UIPVERewardAdsItem : Component
{
    public enum BUTTON_STATE
    {
        /// <summary>
        /// Differs from both SHOW and HIDE, so the first SetState after enabling is not dropped as
        /// a repeat.
        /// </summary>
        NONE = 0,
        SHOW = 1,
        HIDE = 2,
    }

    public static readonly Vector3 SHOW_POSITION = Vector3.Zero;
    public static readonly Vector3 HIDE_POSITION = new(-300f, 0f, 0f);
    public const float SHOW_TIME = 0.5f;
    public const float HIDE_TIME = 0.2f;
    public const float REWARD_POPUP_ALPHA = 0.95f;

    public UIButton? m_btnShowAds;
    public UIText? m_textWatch;
    public UIImage? m_imgIcon;
    /// <summary>The picture of the video, hidden when the offer is free.</summary>
    public SceneObject? m_objVideo;

    internal bool m_isFree;
    internal ItemData? m_rewardItemData;
    internal BUTTON_STATE m_state;
    private Routine? m_routineMove;

    public BUTTON_STATE State => m_state;

    protected override void OnEnable()
    {
        m_state = BUTTON_STATE.NONE;
        Controller.Ingame.eventChangePVEState += ChangePVEState;
        Controller.Setting.eventChangeSetting += SetTranslate;
        Controller.Ingame.eventCloseAdsButton += CloseAdsButton;
        m_btnShowAds?.OnClick.AddListener(OnClick);
        ChangePVEState(Data.ingame?.pveState ?? PVE_STATE.INIT);
        var levelData = Data.ingame?.selectLevelData;
        // Levels 1, 11, 21 and so on qualify, and only while the save still allows it; without
        // level data the offer takes a video.
        m_isFree = levelData != null && levelData.level % 10 == 1 && levelData.SaveData.isEnableFreeAds;
        m_rewardItemData = PickRewardItem();
        HudSprite.Show(m_imgIcon, HudSprite.Load(Runtime, m_rewardItemData?.image ?? string.Empty));
        SetTranslate(EventSettingType.Language);
    }

    protected override void OnDisable()
    {
        Controller.Ingame.eventChangePVEState -= ChangePVEState;
        Controller.Setting.eventChangeSetting -= SetTranslate;
        Controller.Ingame.eventCloseAdsButton -= CloseAdsButton;
        m_btnShowAds?.OnClick.RemoveListener(OnClick);
        m_routineMove = null;
    }

    /// <summary>Any of the bar's items, each as likely.</summary>
    private ItemData? PickRewardItem()
    {
        var items = Data.equipItem?.equipItemDatas ?? Array.Empty<EquipItemData>();
        int count = 0;
        for (int i = 0; i < items.Length; i++) if (items[i].isIngame) count++;
        if (count == 0) return null;
        // The draw counts in-game items only, and the loop below walks to the drawn one. With
        // in-game items at 0, 2 and 3, a draw of 1 passes item 0 and returns item 2.
        int pick = Runtime.Random.Range(0, count);
        for (int i = 0; i < items.Length; i++)
        {
            if (!items[i].isIngame) continue;
            if (pick-- == 0) return Data.item?.GetItemData(items[i].item_type);
        }
        return null;
    }

    private void SetTranslate(EventSettingType type)
    {
        // Other settings do not touch the text. The class also calls this itself with Language to
        // refresh the label and video mark, so m_isFree must be set first.
        if (type != EventSettingType.Language) return;
        ScreenText.Set(m_textWatch, m_isFree ? "Lobby_wheel2" : "etc2");
        m_objVideo?.SetActive(!m_isFree);
    }

    private void ChangePVEState(PVE_STATE state)
    {
        // States not named here leave the offer where it is; during play it is eventCloseAdsButton
        // that takes it away.
        if (state == PVE_STATE.INIT) SetState(BUTTON_STATE.HIDE, false);
        else if (state is PVE_STATE.PLAY_FIRST or PVE_STATE.PLAY_SECOND) SetState(BUTTON_STATE.SHOW, true);
    }

    private void CloseAdsButton() => SetState(BUTTON_STATE.HIDE, true);

    private void SetState(BUTTON_STATE state, bool isAnimate)
    {
        // A repeated request must not restart a slide under way or jump an offer already in place.
        if (state == m_state) return;
        m_state = state;
        var to = state == BUTTON_STATE.SHOW ? SHOW_POSITION : HIDE_POSITION;
        StopRoutine(m_routineMove);
        m_routineMove = null;
        if (!isAnimate)
        {
            // Through the layout, so a jump made before the first settle holds.
            var rect = Object.GetComponent<RectTransform>();
            if (rect != null) rect.AnchoredPosition = new Vector2(to.X, to.Y);
            Transform.LocalPosition = to;
            return;
        }
        // Both slides start from the current position, so one cut short turns back without a jump.
        // Showing slows towards its end: halfway through its 0.5 s, easeOutQuad has covered 75%,
        // from -300 to -75.
        m_routineMove = state == BUTTON_STATE.SHOW
            ? StartRoutine(Util.Move.MoveByTime(Transform, Transform.LocalPosition, to, false, SHOW_TIME, EASING_TYPE.easeOutQuad, null))
            : StartRoutine(Util.Move.MoveByTime(Transform, Transform.LocalPosition, to, false, HIDE_TIME, EASING_TYPE.linear, null));
    }

    private void OnClick()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        if (m_isFree)
        {
            var levelData = Data.ingame?.selectLevelData;
            if (levelData != null) Controller.Level.SetShowFreeAds(levelData);
            // Cleared before the refresh, so the label and video mark return to the paid form and
            // a later tap goes to the ad branch.
            m_isFree = false;
            SetTranslate(EventSettingType.Language);
            AddReward();
            return;
        }
        var ads = AdManager.Instance;
        // Until a video is loaded, a tap does nothing beyond its sound, and the offer stays.
        if (ads.GetRewardState(AdManager.REWARD_TYPE.NORMAL) != AdManager.REWARD_STATE.LOADED) return;
        // The item is given in the callback, not here, so showing the ad does not by itself grant
        // it.
        ads.ShowReward(AdManager.REWARD_TYPE.NORMAL, null, null, CallbackReward);
    }

    private void CallbackReward()
    {
        AnalyticsManager.Instance.ShowReward(AnalyticsManager.REWARD_ADS_REASON.GET_ITEM, REWARD_ADS_PLACE.INGAME_LEFT_ITEM);
        AddReward();
    }

    private void AddReward()
    {
        // The item is the one picked in OnEnable, so the player gets what the icon showed, one
        // piece of it.
        Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.ITEM, 1, REWARD_ADS_PLACE.INGAME_RIGHT_ITEM, m_rewardItemData, 0, null, null, true, false);
        UIManager.Instance.OpenPopup<UIRewardItem>(REWARD_POPUP_ALPHA, true, true);
        SetState(BUTTON_STATE.HIDE, true);
    }
}
