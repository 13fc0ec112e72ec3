using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.UI;

/// <summary>
/// Something drawn on a canvas inside its object's rectangle: an image, a text. Graphics draw in
/// hierarchy order (depth first, siblings in order), so a later sibling covers an earlier one. With
/// <see cref="RaycastTarget"/> on it catches touches inside its rectangle, which then do not reach
/// what lies below it nor the play field.
/// </summary>
public abstract class UIGraphic : Component
{
    private RectTransform? m_rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the graphic catches touches (the touch-blocking flag).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => m_rect ??= Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    /// <summary>The colour as drawn: its alpha multiplied by the canvas groups above.</summary>
    public Color DrawColor
    {
        get
        {
            var c = Color;
            return c.WithAlpha(c.A * CanvasGroup.AlphaAt(Object));
        }
    }

    protected override void Awake() => m_rect ??= Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    protected override void OnEnable() => UISystem.Of(Runtime).MarkLayoutDirty();

    protected override void OnDisable() => UISystem.Of(Runtime).MarkLayoutDirty();

    /// <summary>Whether a canvas point hits this graphic: inside its rectangle and every mask above, touches not let through.</summary>
    public virtual bool HitTest(System.Numerics.Vector2 canvasPoint)
    {
        if (!RaycastTarget || !IsActiveAndEnabled) return false;
        if (!RectTransform.ContainsCanvasPoint(canvasPoint)) return false;
        var clip = UIRectMask.ClipFor(Object);
        if (clip.HasValue && !clip.Value.Contains(canvasPoint)) return false;
        return CanvasGroup.BlocksRaycastsAt(Object);
    }
}
