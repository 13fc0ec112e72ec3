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
/// Delivers one points purchase: its gems wait until the player presses OK, then move from waiting
/// to owned and are presented by the reward popup. When that popup closes this one closes too,
/// and then hands over to its caller (the lobby shows the next waiting purchase).
/// </summary>
public sealed partial class UIPopupPurchasePlayPoint : PopupBaseAnimation
{
    /// <summary>Canvas units between the gem icon and its count.</summary>
    public const float ICON_TEXT_GAP = 4f;

    public UIText m_textTitle = null!;
    public UIText m_textPlayPoints = null!;
    public UIText m_textExplain = null!;
    public UIText m_textGemCount = null!;
    public UIText m_textOK = null!;
    public RectTransform m_rectGemIcon = null!;
    public UIButton m_btnOK = null!;

    public InappData? m_inappData;
    public Action? m_onComplete;

    /// <summary>Set once the gems are handed to the reward popup, so a second press cannot deliver them twice.</summary>
    private bool m_isDelivered;

    public const float DIM_ALPHA = 0.9f;

    /// <summary>
    /// Opens the first waiting points purchase unless a delivery is open; each one, done, asks for the
    /// next, so they come one after another. A purchase leaves the queue only once its popup holds it,
    /// so a popup that cannot open loses nothing.
    /// </summary>
    public static void DeliverNext()
    {
        var queue = Data.inapp?.listPlayPointsData;
        var manager = Foundation.UIManager.Instance;
        if (queue == null || queue.Count == 0 || manager.GetOpenPopup<UIPopupPurchasePlayPoint>() != null) return;
        if (manager.OpenPopup<UIPopupPurchasePlayPoint>(DIM_ALPHA, true, true) is not { } popup) return;
        var purchase = queue[0];
        queue.RemoveAt(0);
        popup.SetData(purchase.inappData, DeliverNext);
    }

    public void SetData(InappData inappData, Action? onComplete)
    {
        m_inappData = inappData;
        m_onComplete = onComplete;
        m_isDelivered = false;
        m_textGemCount.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", inappData.gem);
        StartRoutine(CoCentreGem());
    }

    /// <summary>One frame later, once the count is laid out, the icon and the count stand centred as a pair.</summary>
    private IEnumerator CoCentreGem()
    {
        yield return null;
        float textWidth = MathF.Min(m_textGemCount.RectTransform.Size.X, m_textGemCount.PreferredWidth);
        m_rectGemIcon.Transform.LocalPosition = new Vector3(-textWidth * 0.5f - ICON_TEXT_GAP, 0f, 0f);
        m_textGemCount.Transform.LocalPosition = new Vector3(m_rectGemIcon.Size.X * 0.5f + ICON_TEXT_GAP, 0f, 0f);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowLanguage(SetTranslate);
        SetTranslate(Controller.Setting.EventSettingType.Language);
    }

    public void SetTranslate(Controller.Setting.EventSettingType type)
    {
        if (type != Controller.Setting.EventSettingType.Language) return;
        ScreenText.Set(m_textTitle, "Ready3");
        ScreenText.Set(m_textPlayPoints, "Normal201");
        m_textExplain.Text = string.Format(CultureInfo.InvariantCulture, "{0}\n{1}", ScreenText.Get(m_textExplain, "Normal202"), ScreenText.Get(m_textExplain, "Normal203"));
        ScreenText.Set(m_textOK, "DailyBonus3");
    }

    protected override void AddButtonEvent()
    {
        base.AddButtonEvent();
        BindButton(m_btnOK, OnClickClose);
    }

    public override void AndroidBackKey()
    {
        base.AndroidBackKey();
        if (popupState == POPUP_ANIMATION_STATE.OPEN_COMPLETE) OnClickClose();
    }

    public void OnClickClose()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        if (m_inappData == null || m_isDelivered) return;
        int gem = m_inappData.gem;
        if ((Data.userInfo?.userInfoSave.prevGem ?? 0) < gem) return;
        m_isDelivered = true;
        Controller.UserInfo.AddPrevGem(-gem);
        Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, gem, REWARD_ADS_PLACE.NONE, null, 0, null, Close, true, false);
        UIManager.Instance.OpenPopup<UIRewardItem>(0.95f, true, true);
    }

    public override void OnCompleteCloseAniamtion()
    {
        base.OnCompleteCloseAniamtion();
        m_onComplete?.Invoke();
    }
}
