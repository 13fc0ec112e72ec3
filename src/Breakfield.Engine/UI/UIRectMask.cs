using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

/// <summary>
/// Clips the drawing of its object's descendants to its rectangle, and lets touches reach them only
/// inside it (a scroll view's viewport). The clip is axis-aligned in canvas space.
/// </summary>
public sealed class UIRectMask : Component
{
    /// <summary>The mask's rectangle in canvas space.</summary>
    public UIRect CanvasRect
    {
        get
        {
            var rt = Object.GetComponent<RectTransform>();
            if (rt == null) return default;
            var r = rt.Rect;
            var a = rt.LocalToCanvas(new System.Numerics.Vector2(r.X, r.Y));
            var b = rt.LocalToCanvas(new System.Numerics.Vector2(r.XMax, r.YMax));
            return new UIRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        }
    }

    /// <summary>The clip of every enabled mask above <paramref name="obj"/> (not its own), or null when none.</summary>
    public static UIRect? ClipFor(SceneObject obj)
    {
        UIRect? clip = null;
        for (var t = obj.Transform.Parent; t != null; t = t.Parent)
        {
            var m = t.Object.GetComponent<UIRectMask>();
            if (m == null || !m.IsActiveAndEnabled) continue;
            var r = m.CanvasRect;
            clip = clip.HasValue ? clip.Value.Intersect(r) : r;
        }
        return clip;
    }
}
