using System.Numerics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.UI;

/// <summary>
/// A sprite drawn over its rectangle (simple, nine-sliced at the sprite's pixel borders in canvas
/// units, or tiled), or a flat colour without one. The state tint of a button or toggle on the same
/// object multiplies in. Its preferred size is the sprite's pixel size (the native size).
/// </summary>
public sealed class UIImage : UIGraphic, ILayoutSource
{
    private Sprite? m_sprite;

    public Sprite? Sprite
    {
        get => m_sprite;
        set
        {
            if (m_sprite == value) return;
            m_sprite = value;
            if (Object != null) UISystem.Of(Runtime).MarkLayoutDirty();
        }
    }

    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Towards white, 0..1 (hit flashes).</summary>
    public float Flash { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixel size (one canvas unit a pixel).</summary>
    public void SetNativeSize()
    {
        if (m_sprite == null) return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = m_sprite.PixelSize;
    }

    public float GetPreferredSize(int axis) => m_sprite == null ? 0f : axis == 0 ? m_sprite.PixelSize.X : m_sprite.PixelSize.Y;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, float pixelsPerCanvasUnit)
    {
        var colour = StateColor();
        if (colour.A <= 0f) return;
        var r = RectTransform.Rect;
        var sprite = m_sprite ?? Runtime.Rendering.WhiteSprite;
        var mode = m_sprite == null ? SpriteDrawMode.Simple : DrawMode;
        SpriteMesh.Emit(list, sprite, mode, new Vector2(r.X, r.Y), new Vector2(r.XMax, r.YMax), toScreen, colour, Flash, FlipX, FlipY, default, 1f);
    }
}
