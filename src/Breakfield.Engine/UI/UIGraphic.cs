using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.UI;

/// <summary>
/// Something drawn on a canvas inside its object's rectangle: an image, a text. Graphics draw in
/// hierarchy order (depth first, siblings in order), so a later sibling covers an earlier one. With
/// <see cref="RaycastTarget"/> on it catches touches inside its rectangle, which then do not reach
/// what lies below it nor the play field.
/// </summary>
public abstract class UIGraphic : Component, IColorTarget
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

    /// <summary>The colour to draw with: <see cref="DrawColor"/> times the state tint of a button or toggle on the object.</summary>
    protected Color StateColor()
    {
        var c = DrawColor;
        var sel = Object.GetComponent<UISelectable>();
        return sel != null && sel.TargetGraphic == this ? c * sel.CurrentTint : c;
    }

    /// <summary>
    /// Appends the graphic's quads. <paramref name="toScreen"/> maps the object's own space (canvas
    /// units, y up) to window pixels; <paramref name="pixelsPerCanvasUnit"/> is the canvas scale.
    /// </summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, float pixelsPerCanvasUnit);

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
