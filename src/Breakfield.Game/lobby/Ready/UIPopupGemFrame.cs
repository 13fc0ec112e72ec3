/*
 * Keeps a popup's gem balance, texts and exit button working while the popup is enabled. OnEnable
 * subscribes to the gem event and hands SetTranslate to FollowLanguage, then calls both handlers
 * itself so the popup starts with present values. Only after that do the derived popup's
 * OnEnableContent and the base opening run. OnDisable takes the gem handler off again.
 */
using System.Globalization;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The frame the ready screen's quest and enhancement popups share: the player's gems (with a
/// falling "-N" when gems are spent) that lead to the shop, and the exit button.
/// </summary>
public abstract partial class UIPopupGemFrame : PopupBaseAnimation
{
    public const string EFFECT_CLIP = "Open";

    public ClipAnimator? m_animatorEffectGem;
    public UIText? m_effectGem;
    public UIButton m_btnGem = null!;
    public UIText m_textGemStone = null!;
    public UIButton m_btnExit = null!;
    public UIText? m_textExit;

    protected override void OnEnable()
    {
        FollowLanguage(SetTranslate);
        Controller.UserInfo.eventChangeGemDetail += OnChangeGem;
        SetTranslate(EventSettingType.Language);
        // Zero is not a loss, so this writes the balance without playing the spending effect.
        OnChangeGem(0);
        OnEnableContent();
        base.OnEnable();
    }

    /// <summary>What the popup fills in before it opens.</summary>
    protected virtual void OnEnableContent() { }

    protected override void OnDisable()
    {
        // Without this a disabled popup would still be called on gem changes, and enabling it
        // again would subscribe it twice.
        Controller.UserInfo.eventChangeGemDetail -= OnChangeGem;
        base.OnDisable();
    }

    public virtual void SetTranslate(EventSettingType type)
    {
        if (type != EventSettingType.Language) return;
        ScreenText.Set(m_textExit, "Lobby_exit4");
    }

    /// <summary>Shows the balance; a loss also plays the spending effect.</summary>
    public void OnChangeGem(int change)
    {
        // The balance comes from the saved user info; the change only decides whether the effect
        // plays.
        m_textGemStone.Text = Data.userInfo!.userInfoSave.gem.ToString(CultureInfo.InvariantCulture);
        if (change < 0) OnDecreaseEffectGem(change);
    }

    public void OnDecreaseEffectGem(long gem)
    {
        // The minus sign is the number's own: a change of -30 shows "-30".
        if (m_effectGem != null) m_effectGem.Text = gem.ToString(CultureInfo.InvariantCulture);
        m_animatorEffectGem?.Play(EFFECT_CLIP);
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_btnGem, OnClickGem);
        BindButton(m_btnExit, OnClickExit);
    }

    public void OnClickGem()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenPopup<Shop.UIShop>(PopupDim.NORMAL, true, true);
    }

    public void OnClickExit()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        Close();
    }

    public override void AndroidBackKey()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        // In any other state the key plays its sound but closes nothing.
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE) return;
        Close();
        base.AndroidBackKey();
    }
}
