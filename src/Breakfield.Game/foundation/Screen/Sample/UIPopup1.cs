/*
 * Reacts to its buttons and the back key, leaving the animation and its states to
 * PopupBaseAnimation.
 */
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>The animated sample popup: its buttons open <see cref="UIPopup2"/> or close it, once it is fully open.</summary>
public sealed partial class UIPopup1 : PopupBaseAnimation
{
    public UIButton m_btnOpenPopup2 = null!;
    public UIButton m_btnClose = null!;

    protected override void AddButtonEvent()
    {
        this.LogHook();
        BindButton(m_btnOpenPopup2, OnClickOpenPopup2);
        BindButton(m_btnClose, OnClickClose);
    }

    protected override void RemoveButtonEvent()
    {
        this.LogHook();
        // This override unbinds nothing itself, so the base call has to stay.
        base.RemoveButtonEvent();
    }

    public override void AndroidBackKey()
    {
        this.LogHook();
        // A press during the opening or closing animation is logged and otherwise ignored.
        if (popupState == POPUP_ANIMATION_STATE.OPEN_COMPLETE) Close();
    }

    public override void OnFocus() => this.LogHook();

    public override void OnDefocus() => this.LogHook();

    /// <summary>
    /// Also runs when ShowPopup switches off a popup caught in its close animation, so that it
    /// reopens as after a finished close.
    /// </summary>
    protected override void OnDisable() => popupState = POPUP_ANIMATION_STATE.CLOSE_COMPLETE;

    /// <summary>
    /// With only these two popups cached, the dimmer goes to index 2 - 1 = 1, giving popup 1,
    /// dimmer, popup 2.
    /// </summary>
    private void OnClickOpenPopup2() => UIManager.Instance.OpenPopup<UIPopup2>(0.9f, true, true);

    private void OnClickClose() => Close();
}
