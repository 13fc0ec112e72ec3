/*
 * Runs the daily-free ladder: it draws the day's steps and progress, shows a rewarded ad and pays
 * a step when the ad reports its reward. Progress lives in Data.dailyFree and is changed through
 * Controller.DailyFree, whose change event makes SetData redraw cells, gauge and button count. A
 * tap on the ad button leads through OnClickShowAds to OnRewarded, which grants the step and then
 * opens the matching result popup. The handlers added in OnEnable are static-side subscriptions
 * paired with removals in OnDisable.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;
using REWARD_ADS_REASON = Breakfield.Platform.AnalyticsManager.REWARD_ADS_REASON;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The daily-free ladder: each rewarded ad pays the next step of the day; the gauge and the ad
/// button's count show how far the day has come. A mystery-box step ends the ladder for its result.
/// </summary>
public sealed partial class UIPopupDailyFree : PopupBaseAnimation
{
    /// <summary>Width of the full gauge.</summary>
    public const float GAUGE_WIDTH = 540f;
    public const float GAUGE_HEIGHT = 22f;
    public const float ICON_GAP = 3f;
    public const float TEXT_DROP = -5f;

    public UIText m_textGemStone = null!;
    public UIButton m_btnShop = null!;
    public UIButton m_btnClose = null!;
    public UIText m_textTitle = null!;
    public UIText m_textExplain = null!;
    public UIDailyFreeItem[] m_arrayRewardItem = Array.Empty<UIDailyFreeItem>();
    public RectTransform m_rectGauge = null!;
    public UIButton m_btnShowAds = null!;
    public RectTransform m_rectAdsIcon = null!;
    public UIText m_textWatchAds = null!;

    /// <summary>
    /// Assumes the daily-free data is loaded; the popup must not be enabled before that.
    /// </summary>
    private static Data.DailyFree Ladder => Data.dailyFree!;

    protected override void OnEnable()
    {
        FollowLanguage(SetTranslate);
        Controller.UserInfo.eventChangeGem += OnChangeGem;
        Controller.DailyFree.eventChangeDailyFree += SetData;
        // The handlers only hear later changes, so the current texts, gems and ladder are filled
        // in here once.
        SetTranslate(EventSettingType.Language);
        OnChangeGem();
        SetData();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Controller.UserInfo.eventChangeGem -= OnChangeGem;
        Controller.DailyFree.eventChangeDailyFree -= SetData;
        base.OnDisable();
    }

    public void SetTranslate(EventSettingType type)
    {
        if (type != EventSettingType.Language) return;
        ScreenText.Set(m_textTitle, "etc16");
        ScreenText.Set(m_textExplain, "etc17");
        SetWatchText();
    }

    public void OnChangeGem() => m_textGemStone.Text = Data.userInfo!.userInfoSave.gem.ToString(CultureInfo.InvariantCulture);

    public void SetData()
    {
        SetRewardItem();
        SetSlider();
        SetWatchText();
    }

    public void SetRewardItem()
    {
        var steps = Ladder.dailyFreeRewardDatas;
        int progress = Ladder.dailyFreeData.m_saveData.progress;
        // Progress is the number of steps earned, so with 2 the cells 0 and 1 are marked. The loop
        // stops at the shorter of data and cells.
        for (int i = 0; i < steps.Length && i < m_arrayRewardItem.Length; i++) m_arrayRewardItem[i].SetData(steps[i], i < progress);
    }

    public void SetSlider()
    {
        int count = Ladder.dailyFreeRewardDatas.Length;
        // The cast avoids integer division: 2 of 5 steps gives 0.4 and a fill 216 wide. An empty
        // ladder gives an empty gauge, and the clamp keeps the fill inside the bar.
        float part = count > 0 ? (float)Ladder.dailyFreeData.m_saveData.progress / count : 0f;
        m_rectGauge.SizeDelta = new Vector2(Math.Clamp(part, 0f, 1f) * GAUGE_WIDTH, GAUGE_HEIGHT);
    }

    /// <summary>
    /// Called on language changes and on progress changes, because the caption holds both: the
    /// translated text, then for example "(2/5)".
    /// </summary>
    public void SetWatchText()
    {
        m_textWatchAds.Text = string.Format(CultureInfo.InvariantCulture, "{0}({1}/{2})", ScreenText.Get(m_textWatchAds, "etc2"),
            Ladder.dailyFreeData.m_saveData.progress, Ladder.dailyFreeRewardDatas.Length);
        // A new caption has a new width, so the icon and text are placed again, but only while the
        // object is active and can run the routine.
        if (Object.ActiveInHierarchy) StartRoutine(SetPosiWatchText());
    }

    /// <summary>A frame later, once the text has its width, icon and text sit side by side about the centre.</summary>
    public IEnumerator SetPosiWatchText()
    {
        yield return null;
        // The preferred width can exceed the text box when the caption is shrunk, so the box width
        // caps it. With a caption 200 wide and the icon at 56, the icon's centre goes to -103 and
        // the text's to 31: together they span -131 to 131 with a gap of 6.
        float half = MathF.Min(m_textWatchAds.PreferredWidth, m_textWatchAds.RectTransform.Rect.Width) * 0.5f;
        m_rectAdsIcon.Transform.LocalPosition = new Vector3(-(half + ICON_GAP), TEXT_DROP, 0f);
        m_textWatchAds.Transform.LocalPosition = new Vector3(m_rectAdsIcon.Rect.Width * 0.5f + ICON_GAP, TEXT_DROP, 0f);
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_btnShop, OnClickShop);
        BindButton(m_btnClose, OnClickClose);
        BindButton(m_btnShowAds, OnClickShowAds);
    }

    public void OnClickShowAds()
    {
        // A tap does nothing when the ladder is not enabled. The click sound comes before the ad
        // check, so a tap is still heard when no ad is loaded.
        if (!Controller.DailyFree.IsEnableDailyFree()) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        if (AdManager.Instance.GetRewardState(AdManager.REWARD_TYPE.NORMAL) != AdManager.REWARD_STATE.LOADED) return;
        AdManager.Instance.ShowReward(AdManager.REWARD_TYPE.NORMAL, null, null, OnRewarded);
    }

    /// <summary>
    /// Runs as the ad's reward callback, the only place in this popup that pays a step. GetReward
    /// has to come first, because currentRewardData and the result popups show what it granted.
    /// </summary>
    private void OnRewarded()
    {
        AnalyticsManager.Instance.ShowReward(REWARD_ADS_REASON.DAILY_FREE, REWARD_ADS_PLACE.DAILY_FREE);
        Controller.DailyFree.GetReward();
        var earned = Ladder.currentRewardData;
        // An ordinary step, or no reward data at all, opens the plain result over the ladder,
        // which stays open for the next ad.
        if (earned == null || !earned.isBox)
        {
            UIManager.Instance.OpenPopup<UIPopupDailyFreeReward>(PopupDim.DEEP, true, true);
            return;
        }
        // For a box the ladder goes away: its buttons are unbound before it closes, so they cannot
        // start another ad or close it again, and then the box result opens.
        RemoveButtonEvent();
        UIManager.Instance.ClosePopup(this);
        UIManager.Instance.OpenPopup<UIPopupDailyFreeRandomReward>(PopupDim.DEEP, true, true);
    }

    public void OnClickShop()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenPopup<Shop.UIShop>(PopupDim.NORMAL, true, true);
    }

    public void OnClickClose()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        Close();
    }

    public override void AndroidBackKey()
    {
        // Back works only once the popup is fully open, so it cannot cut into the opening
        // animation or close the ladder twice.
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        Close();
        base.AndroidBackKey();
    }
}
