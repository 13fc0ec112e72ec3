using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The quit question the lobby's back key opens: yes ends the game, no and close go back to the
/// lobby. Its buttons play no sound; the back key closes it at once, without its animation.
/// </summary>
public sealed partial class UIGameQuit : PopupWithTexts
{
    public const string BUTTON_YES = "Button_Yes";
    public const string BUTTON_NO = "Button_No";
    public const string BUTTON_CLOSE = "Button_Close";

    public UIButton? m_buttonYes;
    public UIText? m_textButtonYes;
    public UIButton? m_buttonNo;
    public UIText? m_textButtonNo;
    public UIButton? m_buttonClose;
    public UIText? m_textTitle;
    public UIText? m_textDescription;

    protected override void Awake()
    {
        base.Awake();
        m_buttonYes ??= FindButton(BUTTON_YES);
        m_buttonNo ??= FindButton(BUTTON_NO);
        m_buttonClose ??= FindButton(BUTTON_CLOSE);
    }

    private UIButton? FindButton(string name)
    {
        var buttons = new List<UIButton>();
        Object.GetComponentsInChildren(buttons, true);
        return buttons.Find(b => b.Object.Name == name);
    }

    public override void SetText()
    {
        ScreenText.Set(m_textTitle, "Lobby_exit_title");
        ScreenText.Set(m_textDescription, "Lobby_exit1");
        ScreenText.Set(m_textButtonYes, "Lobby_exit2");
        ScreenText.Set(m_textButtonNo, "Lobby_exit3");
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_buttonYes, OnClickYes);
        BindButton(m_buttonNo, OnClickNo);
        BindButton(m_buttonClose, OnClickNo);
    }

    private void OnClickYes() => OnClickQuit(true);

    private void OnClickNo() => OnClickQuit(false);

    /// <summary>True ends the application; false closes the question.</summary>
    public void OnClickQuit(bool isQuit)
    {
        if (isQuit) LobbyLinks.quit();
        else Close();
    }

    public override void AndroidBackKey()
    {
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE) return;
        UIManager.Instance.ClosePopup(this);
        base.Close();
        base.AndroidBackKey();
    }
}
