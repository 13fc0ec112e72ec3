/*
 * Runs the pause menu's buttons and decides, when the close animation ends, whether to start the
 * resume count. The handlers write their choice to m_closeType before Close, and
 * OnCompleteCloseAniamtion reads it. Leaving for the lobby differs from resuming: the scene change
 * is requested first, and its callback closes the menu. The sound and music states live outside
 * the popup, so the icons are redrawn from LevelPopupLinks after each switch.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>
/// The pause menu over a paused level: the sound and music switches, resume (through the 3-2-1
/// count) or leave for the lobby (after an interstitial, when one is due).
/// </summary>
public sealed partial class UIPopupPause : PopupBaseAnimation
{
    public enum CLOSE_TYPE
    {
        CONTINUE = 0,
        LOBBY = 1,
    }

    public UIButton m_btnSFX = null!;
    public UIButton m_btnBGM = null!;
    public UIImage m_imgSFX = null!;
    public UIImage m_imgBGM = null!;
    public Sprite? m_spriteSFXOn;
    public Sprite? m_spriteSFXOff;
    public Sprite? m_spriteBGMOn;
    public Sprite? m_spriteBGMOff;
    public UIButton m_btnLobby = null!;
    public UIButton m_btnContine = null!;
    public UIText? m_textContinue;

    /// <summary>
    /// Read only after the close animation, so it must be set before Close. OnEnable resets it, so
    /// an earlier LOBBY choice does not carry over.
    /// </summary>
    public CLOSE_TYPE m_closeType;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_closeType = CLOSE_TYPE.CONTINUE;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        FollowLanguage(ChangeSetting);
        SetText();
        SetIcons();
    }

    private void ChangeSetting(Controller.Setting.EventSettingType type)
    {
        // Sound and music changes need nothing here, as their click handlers redraw the icons
        // themselves.
        if (type == Controller.Setting.EventSettingType.Language) SetText();
    }

    public void SetText() => ScreenText.Set(m_textContinue, "Ingame4");

    private void SetIcons()
    {
        SetIcon(m_imgBGM, LevelPopupLinks.IsMusicOn ? m_spriteBGMOn : m_spriteBGMOff);
        SetIcon(m_imgSFX, LevelPopupLinks.IsSoundOn ? m_spriteSFXOn : m_spriteSFXOff);
    }

    private static void SetIcon(UIImage image, Sprite? sprite)
    {
        image.Sprite = sprite;
        // Takes the size from the sprite, so the sprite has to be assigned first.
        image.SetNativeSize();
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_btnSFX, OnClickSFX);
        BindButton(m_btnBGM, OnClickBGM);
        BindButton(m_btnLobby, OnClickLobby);
        BindButton(m_btnContine, OnClickContinue);
    }

    private void OnClickSFX()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        // With sound on, isOn becomes false. The setting and the SoundManager are both updated
        // before SetIcons, which reads IsSoundOn again instead of taking this value.
        bool isOn = !LevelPopupLinks.IsSoundOn;
        Controller.Setting.SetSettingSound(isOn);
        SoundManager.Instance.isSFXOn = isOn;
        SetIcons();
    }

    private void OnClickBGM()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        bool isOn = !LevelPopupLinks.IsMusicOn;
        Controller.Setting.SetSettingMusic(isOn);
        SoundManager.Instance.SetBGM(isOn);
        SetIcons();
    }

    private void OnClickContinue()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        m_closeType = CLOSE_TYPE.CONTINUE;
        Close();
    }

    private void OnClickLobby()
    {
        var lobby = LevelPopupLinks.sceneLobby;
        // Checked before anything changes, so without a lobby scene the menu stays open with its
        // buttons still bound.
        if (lobby == null)
        {
            Runtime.Log.Error("[UIPopupPause] No lobby scene to go to");
            return;
        }
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        m_closeType = CLOSE_TYPE.LOBBY;
        // One way out: a second tap during the fade would ask for a second scene change.
        RemoveButtonEvent();
        Controller.Ingame.SetPVEState(PVE_STATE.RELEASE);
        // One object serves both ends of the wait: the scene change is given its IsDone, and the
        // callback calls its Show.
        var hold = new InterstitialHold();
        UIManager.Instance.SetScene(lobby, hold.IsDone, () =>
        {
            hold.Show();
            Close();
        });
    }

    public override void AndroidBackKey()
    {
        // Works only once the menu is fully open, and then resumes the level just as the Continue
        // button does.
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE) return;
        m_closeType = CLOSE_TYPE.CONTINUE;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        Close();
    }

    public override void OnCompleteCloseAniamtion()
    {
        base.OnCompleteCloseAniamtion();
        // After LOBBY the level is already released, so no count may start.
        if (m_closeType == CLOSE_TYPE.CONTINUE) UIManager.Instance.OpenPopup<UIPopupCount>(0f, false, true);
    }
}
