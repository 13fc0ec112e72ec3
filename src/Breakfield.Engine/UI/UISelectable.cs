using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.UI;

/// <summary>
/// The shared part of buttons and toggles: the interactable flag (also off when a canvas group above
/// says so), the pressed state while the pointer holds it, and the look of each state as a tint of
/// its target graphic (normal, pressed, disabled).
/// </summary>
public abstract class UISelectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool m_interactable = true;

    private bool m_held;
    private bool m_inside;

    public bool Interactable
    {
        get => m_interactable;
        set
        {
            m_interactable = value;
            if (!value) m_held = false;
        }
    }

    public RectTransform RectTransform => Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    /// <summary>The graphic tinted for the states (by default the object's own).</summary>
    public UIGraphic? TargetGraphic { get; set; }

    public Color NormalTint { get; set; } = Color.White;

    public Color PressedTint { get; set; } = new(0.72f, 0.72f, 0.78f);

    public Color DisabledTint { get; set; } = new(0.55f, 0.55f, 0.6f, 0.6f);

    /// <summary>True while the pointer that went down on it is held over it.</summary>
    public bool IsPressed => m_held && m_inside;

    /// <summary>Interactable and not locked by a canvas group.</summary>
    public bool IsInteractable() => m_interactable && IsActiveAndEnabled && CanvasGroup.InteractableAt(Object);

    /// <summary>The tint for the current state, which the graphic multiplies into its colour.</summary>
    public Color CurrentTint => !IsInteractable() ? DisabledTint : IsPressed ? PressedTint : NormalTint;

    protected override void Awake() => TargetGraphic ??= Object.GetComponent<UIGraphic>();

    protected override void OnDisable() => m_held = false;

    public void OnPointerDown(UIPointer pointer)
    {
        if (!IsInteractable()) return;
        m_held = true;
        m_inside = true;
    }

    public void OnPointerUp(UIPointer pointer) => m_held = false;

    // The held pointer moved on or off it: the pressed look follows, as the click would.
    internal void SetPointerInside(bool inside) => m_inside = inside;

    public void OnPointerClick(UIPointer pointer)
    {
        if (IsInteractable()) Press();
    }

    /// <summary>What a click does.</summary>
    protected abstract void Press();
}
