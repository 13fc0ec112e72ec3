/*
 * Wires its buttons for as long as it is enabled and closes through UIManager at once, with no
 * state to check.
 */
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>The plain sample popup: no animation; its buttons work while it is shown.</summary>
public sealed partial class UIPopup2 : PopupBase
{
    public UIButton m_btnOpenPopup1 = null!;
    public UIButton m_btnClose = null!;

    protected override void OnEnable()
    {
        m_btnOpenPopup1.OnClick.AddListener(OnClickOpenPopup1);
        m_btnClose.OnClick.AddListener(OnClickClose);
    }

    /// <summary>
    /// UIManager caches the popup and reuses it, so without this each reopening would add the
    /// listeners again.
    /// </summary>
    protected override void OnDisable()
    {
        m_btnOpenPopup1.OnClick.RemoveListener(OnClickOpenPopup1);
        m_btnClose.OnClick.RemoveListener(OnClickClose);
    }

    public override void AndroidBackKey()
    {
        this.LogHook();
        UIManager.Instance.ClosePopup(this);
    }

    public override void OnFocus() => this.LogHook();

    public override void OnDefocus() => this.LogHook();

    /// <summary>
    /// If popup 1 is already open below, no second copy appears: the open list goes from 1, 2 to 2,
    /// 1.
    /// </summary>
    private void OnClickOpenPopup1() => UIManager.Instance.OpenPopup<UIPopup1>(0.9f, true, true);

    private void OnClickClose() => UIManager.Instance.ClosePopup(this);
}
