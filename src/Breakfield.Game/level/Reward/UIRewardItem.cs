/*
 * Runs one showing of the reward popup between OnEnable, which copies the pending reward into
 * fields and dresses the card, and OnDisable, which puts fields, buttons and pooled effects back
 * for the next showing. A press of claim, a finished video, the OK button or the automatic claim
 * all end in StartClaimEffect, which locks the screen and starts the effect for the reward type.
 * Reporting the result and playing the effect are separate steps, each held to once a showing by
 * its own flag. Data.rewardItem must be set before the popup is enabled, because the texts and
 * buttons are read from it.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>
/// The one popup that presents a reward the rules have already granted (read from
/// <see cref="Data.rewardItem"/>). It may offer a rewarded video that multiplies the reward and
/// grants only the extra, and on claim flies the gems into its counter (or hops the item's count)
/// before it closes. The caller hears the outcome through the reward rule's one-shot callbacks.
/// </summary>
public sealed partial class UIRewardItem : PopupBaseAnimation
{
    public const int MAX_GEM_EFFECT = 10;
    /// <summary>
    /// Also the width the template gives the badge before its text has been measured.
    /// </summary>
    public const int MULTIPLE_BACK_MIN_WIDTH = 62;
    public const int COUNT_BACK_MIN_WIDTH = 59;
    /// <summary>A fitted frame is its text's width plus this much.</summary>
    public const float FRAME_PADDING = 15f;
    public const float ITEM_ICON_SCALE = 1.8f;
    /// <summary>Real seconds before a popup without buttons claims by itself.</summary>
    public const float AUTO_CLAIM_DELAY = 0.5f;
    public const float APPEAR_GAP = 0.05f;
    public const float SEND_DELAY = 0.25f;
    public const float CLOSE_DELAY = 0.5f;
    /// <summary>World units the gem total rises above the popup, and a landed share's label above the counter.</summary>
    public const float TOTAL_RISE = 2.5f;
    public const float COUNT_RISE = 0.8f;

    public UIImage m_ImageGemIcon = null!;
    public UIText m_textGem = null!;
    public Transform m_transformEffectTop = null!;
    public Transform m_transformEffectBottom = null!;
    public UIText m_textTitle = null!;
    public UIText m_textDescription = null!;
    public UIText m_textOk = null!;
    public UIText m_textRewardClaim = null!;
    public UIText m_textAdReward = null!;
    public UIText m_textAdRewardMultiple = null!;
    public UIText m_textRewardCount = null!;
    public UIButton m_buttonAdReward = null!;
    public UIButton m_buttonRewardClaim = null!;
    public UIButton m_buttonOk = null!;
    public UIImage m_imageAdRewardMultipleBack = null!;
    public UIImage m_imageIcon = null!;
    public UIImage m_imageItemBack = null!;
    public UIImage m_imageRewardCount = null!;
    public SceneObject m_particleEffect = null!;
    public SceneObject m_AnimatorScreenLock = null!;
    public SceneObject? m_animatorBacklight;

    public string ResourceRewardItemEffectPrefab = nameof(RewardItemEffect);
    public string ResourceRewardCountEffectPrefab = nameof(RewardCountEffect);
    public string ResourceRewardTotalCountEffectPrefab = nameof(RewardTotalCountEffect);

    /// <summary>
    /// The pools live as long as the popup: a reset only switches their objects off, so the
    /// instances stay for the next showing.
    /// </summary>
    public List<RewardItemEffect> m_listPoolItemEffects = null!;
    public List<RewardCountEffect> m_listPoolCountEffects = null!;
    public List<RewardTotalCountEffect> m_listPoolTotalCountEffect = null!;
    public readonly List<RewardItemEffect> m_listCurrentItemEffect = new();

    public ItemData? m_itemData;
    public REWARD_TYPE m_rewardType;
    public int m_rewardCount;
    public int m_cost;
    public int m_rewardMultiple;
    /// <summary>
    /// Stays 0 unless a video multiplied the reward; it is the only amount this popup grants
    /// itself.
    /// </summary>
    public int m_extraRewardCount;
    /// <summary>
    /// The total shown on the counter, kept apart from the saved gems so that it can start below
    /// them and climb as the effect plays.
    /// </summary>
    public long m_effectGem;

    public bool isShowAdReward;
    public bool isApplyRewarData;
    public bool m_isLock;

    /// <summary>The claim effect runs once a showing, however it is asked for.</summary>
    private bool m_isClaiming;

    /// <summary>
    /// The null-forgiving read puts the duty on the caller: without a pending reward, SetData and
    /// SetText fail here.
    /// </summary>
    private static Data.RewardItem Info => Data.rewardItem!;

    protected override void Awake()
    {
        base.Awake();
        m_listPoolItemEffects ??= new List<RewardItemEffect>();
        m_listPoolCountEffects ??= new List<RewardCountEffect>();
        m_listPoolTotalCountEffect ??= new List<RewardTotalCountEffect>();
        m_cost = 0;
        m_buttonOk.Object.SetActive(false);
        SetLock(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        Controller.RewardItem.eventEffectGemState += ChangeEffectGem;
        FollowLanguage(ChangeSetting);
        SetData();
    }

    /// <summary>
    /// The handler is removed on each disable because OnEnable adds it again; left in place, a
    /// second showing would run it twice for one event.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Controller.RewardItem.eventEffectGemState -= ChangeEffectGem;
        ResetPopup();
    }

    /// <summary>
    /// Clears what must not leak into the next showing, above all the two once-only flags: were
    /// they left set, the next reward would be neither reported nor animated. Reward type, factor
    /// and gem total keep their old values here, since SetData overwrites them.
    /// </summary>
    private void ResetPopup()
    {
        isShowAdReward = false;
        isApplyRewarData = false;
        m_isClaiming = false;
        m_itemData = null;
        m_cost = 0;
        m_rewardCount = 0;
        m_extraRewardCount = 0;
        m_buttonOk.Object.SetActive(false);
        m_buttonAdReward.Object.SetActive(true);
        m_buttonRewardClaim.Object.SetActive(true);
        m_particleEffect.SetActive(false);
        SetLock(false);
        m_listCurrentItemEffect.Clear();
        foreach (var e in m_listPoolItemEffects) e.Object.SetActive(false);
        foreach (var e in m_listPoolCountEffects) e.Object.SetActive(false);
        foreach (var e in m_listPoolTotalCountEffect) e.Object.SetActive(false);
    }

    public void SetData()
    {
        var info = Info;
        m_extraRewardCount = 0;
        m_itemData = info.RewardItemData;
        m_rewardType = info.RewardType;
        m_rewardCount = info.RewardCount;
        m_cost = info.Cost;
        m_rewardMultiple = Controller.RewardItem.GetRewardMultiple();

        SetText();
        m_imageAdRewardMultipleBack.Object.SetActive(false);

        long gem = Data.userInfo?.userInfoSave.gem ?? 0;
        // The reward is already in the saved total, so a gem showing starts the counter without
        // it: with 150 gems saved after a reward of 50, it starts at 100. An item leaves the gem
        // total as it is.
        m_effectGem = m_rewardType == REWARD_TYPE.GEM ? gem - m_rewardCount : gem;
        ShowGem();

        if (m_rewardType == REWARD_TYPE.ITEM)
        {
            m_imageIcon.Sprite = RewardEffect.LoadSprite(Runtime, m_itemData?.image ?? string.Empty);
            m_imageIcon.SetNativeSize();
            m_imageIcon.Transform.LocalScale = new Vector3(ITEM_ICON_SCALE, ITEM_ICON_SCALE, 1f);
        }
        else
        {
            m_imageIcon.Sprite = RewardEffect.LoadSprite(Runtime, RewardEffect.GEM_SPRITE);
            m_imageIcon.SetNativeSize();
            // The same image serves both kinds, so the scale is set back here; otherwise gems
            // shown after an item would keep the item's enlargement.
            m_imageIcon.Transform.LocalScale = Vector3.One;
        }
        // A picture that is missing (logged by the registry) shows nothing rather than a blank square.
        m_imageIcon.Object.SetActive(m_imageIcon.Sprite != null);
        m_imageItemBack.Object.SetActive(m_rewardType == REWARD_TYPE.ITEM);
        SetCountText();

        // Switching off first makes the next call a real activation even if the object was already
        // on, which starts the sparks afresh.
        m_particleEffect.SetActive(false);
        m_particleEffect.SetActive(true);

        bool isNoAds = info.IsNoADS;
        bool isNoUseOK = info.IsNoUseOK;
        // Three layouts come out of the two flags: video and claim side by side, OK alone when ads
        // are off, or no button at all when OK is off too. IsNoUseOK has no effect while ads are
        // offered.
        m_buttonAdReward.Object.SetActive(!isNoAds);
        m_buttonRewardClaim.Object.SetActive(!isNoAds);
        m_buttonOk.Object.SetActive(isNoAds && !isNoUseOK);
        if (isNoAds)
        {
            // Without a video there is no extra to wait for, so the caller is told at once;
            // nothing more is granted, as the extra is still 0.
            ApplyReward();
            if (isNoUseOK)
            {
                // The lock goes on before the wait, so neither a touch nor the back key can act
                // ahead of the automatic claim.
                SetLock(true);
                StartRoutine(CoAutoClaim());
            }
        }
    }

    /// <summary>
    /// Runs again when the language changes while the popup is open, so it may only set texts and
    /// must not touch the claim's state.
    /// </summary>
    private void SetText()
    {
        ScreenText.Set(m_textTitle, Info.PaidType == PAID_TYPE.PURCHASE ? "etc7" : "etc3");
        ScreenText.Set(m_textAdReward, "etc2");
        ScreenText.Set(m_textOk, "DailyBonus4");
        ScreenText.Set(m_textRewardClaim, "etc18");
        m_textAdRewardMultiple.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", m_rewardMultiple);
        StartRoutine(CoFitFrame(m_imageAdRewardMultipleBack.RectTransform, m_textAdRewardMultiple, MULTIPLE_BACK_MIN_WIDTH));
        SetDescription();
    }

    private void ChangeSetting(Controller.Setting.EventSettingType type)
    {
        if (type == Controller.Setting.EventSettingType.Language) SetText();
    }

    /// <summary>
    /// The translated phrase is a format string filled with the current count, so this has to run
    /// again after the video raises the count.
    /// </summary>
    private void SetDescription()
    {
        string format = ScreenText.Get(m_textDescription, m_rewardType == REWARD_TYPE.ITEM ? "DailyBonus2" : "DailyBonus1");
        m_textDescription.Text = string.Format(CultureInfo.InvariantCulture, format, m_rewardCount);
    }

    private void SetCountText()
    {
        m_textRewardCount.Text = m_rewardCount.ToString(CultureInfo.InvariantCulture);
        StartRoutine(CoFitFrame(m_imageRewardCount.RectTransform, m_textRewardCount, COUNT_BACK_MIN_WIDTH));
    }

    /// <summary>One frame later, when the text has been laid out, the frame takes its width (never below the minimum); the height stays.</summary>
    private static IEnumerator CoFitFrame(RectTransform frame, UIText text, float minWidth)
    {
        yield return null;
        // Amounts to the larger of the minimum and the text plus padding. With a minimum of 59, a
        // text 40 wide gives 59 and one 50 wide gives 65.
        float width = text.PreferredWidth < minWidth - FRAME_PADDING ? minWidth : text.PreferredWidth + FRAME_PADDING;
        frame.SizeDelta = new Vector2(width, frame.SizeDelta.Y);
    }

    /// <summary>
    /// Groups thousands with commas in any language, as in 1,234,567, and still shows a plain 0.
    /// </summary>
    private void ShowGem() => m_textGem.Text = m_effectGem.ToString("#,0", CultureInfo.InvariantCulture);

    private IEnumerator CoAutoClaim()
    {
        // Real time keeps this wait running even when game time is slowed or stopped.
        yield return new WaitForSecondsRealtime(AUTO_CLAIM_DELAY);
        OnClickOk();
    }

    /// <summary>
    /// The flag stops the back key, while the full-screen layer above the card catches touches; the
    /// button handlers don't check the flag themselves, so both must change together.
    /// </summary>
    private void SetLock(bool isLock)
    {
        m_isLock = isLock;
        m_AnimatorScreenLock.SetActive(isLock);
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_buttonAdReward, OnClickAdReward);
        BindButton(m_buttonRewardClaim, OnClickNormalReward);
        BindButton(m_buttonOk, OnClickOk);
    }

    /// <summary>
    /// With no video loaded the press does nothing more and the offer stays open. Nothing is
    /// granted here; that waits for the callback.
    /// </summary>
    private void OnClickAdReward()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        if (!LevelPopupLinks.isRewardLoaded()) return;
        LevelPopupLinks.showReward(CallbackAdReward, null);
    }

    private void CallbackAdReward()
    {
        // The popup may have moved on while the video played; only the open offer is multiplied.
        if (isApplyRewarData || !m_buttonAdReward.Object.ActiveSelf) return;
        isShowAdReward = true;
        LevelPopupLinks.AnalyticsShowReward(AnalyticsManager.REWARD_ADS_REASON.MULTIPLE_REWARD, Info.Place);
        // A reward of 20 with factor 3 becomes 60, of which 40 is the extra to grant. The count
        // takes the full 60 so that the card shows the whole reward.
        int newCount = m_rewardCount * m_rewardMultiple;
        m_extraRewardCount = newCount - m_rewardCount;
        m_rewardCount = newCount;
        SetCountText();
        SetDescription();
        // Must come after the extra is set, because ApplyReward reads it and works only once a
        // showing.
        Claim();
    }

    private void OnClickNormalReward()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        Claim();
    }

    /// <summary>The claim button's work, which the video's reward continues with too.</summary>
    private void Claim()
    {
        // Hiding the video button also closes the offer: a video callback arriving later finds it
        // inactive and returns.
        HideButtons();
        SetResult();
        StartClaimEffect();
    }

    private void HideButtons()
    {
        m_buttonRewardClaim.Object.SetActive(false);
        m_buttonAdReward.Object.SetActive(false);
        m_buttonOk.Object.SetActive(false);
    }

    public void SetResult() => ApplyReward();

    /// <summary>Once a showing: grants only the video's extra (the reward itself came with the transaction), then tells the caller.</summary>
    public void ApplyReward()
    {
        if (isApplyRewarData) return;
        // Set before the calls below, so a callback that leads back here can't grant or report a
        // second time.
        isApplyRewarData = true;
        if (m_extraRewardCount != 0) Controller.RewardItem.GetRewardItem(m_rewardType, m_extraRewardCount, m_itemData);
        Controller.RewardItem.NoticeRecieveItem();
    }

    /// <summary>
    /// Only starts the effect, since SetData has already reported the result in the showings that
    /// reach this.
    /// </summary>
    private void OnClickOk()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        StartClaimEffect();
    }

    /// <summary>
    /// Tests its own flag rather than the lock, because the automatic claim arrives here with the
    /// screen already locked. Any type other than GEM takes the item effect.
    /// </summary>
    private void StartClaimEffect()
    {
        if (m_isClaiming) return;
        m_isClaiming = true;
        SetLock(true);
        StartRoutine(m_rewardType == REWARD_TYPE.GEM ? CoGemEffect() : CoItemEffect());
    }

    /// <summary>
    /// The caller is told after the base class has done its closing work, so its callback runs
    /// last.
    /// </summary>
    public override void Close()
    {
        base.Close();
        Controller.RewardItem.NoticeClosePopup();
    }

    public override void AndroidBackKey()
    {
        if (m_buttonAdReward.Object.ActiveSelf)
        {
            SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
            HideButtons();
            ApplyReward();
            return;
        }
        // Ignores the key while the automatic claim is waiting or the claim effect is playing.
        if (m_isLock) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        StartClaimEffect();
    }
}
