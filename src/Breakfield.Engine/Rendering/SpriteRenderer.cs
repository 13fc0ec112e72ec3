using System.Numerics;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// Draws a sprite at its object: tinted (alpha included), flipped, simple at the sprite's own size
/// or sliced or tiled at <see cref="Size"/>, with a flash towards white and a texture scroll.
/// </summary>
public sealed class SpriteRenderer : Renderer, IColorTarget, Animation.ISpriteTarget
{
    private float m_flash;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>Size in world units for sliced and tiled drawing (simple drawing uses the sprite's own size).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>0 shows the texture's colours, 1 paints the sprite's shape solid white.</summary>
    public float Flash
    {
        get => m_flash;
        set => m_flash = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Texture offset as a fraction of the sprite; it wraps inside the sprite's region.</summary>
    public Vector2 UvScroll { get; set; }

    /// <summary>The drawn size in world units before the transform's scale.</summary>
    public Vector2 DrawnSize => Sprite == null ? Vector2.Zero : DrawMode == SpriteDrawMode.Simple ? Sprite.Size : Size;

    protected internal override void Draw(DrawList list, in RenderView view)
    {
        var sprite = Sprite;
        if (sprite == null) return;
        var size = DrawnSize;
        var min = -sprite.Pivot * size;
        var toScreen = Transform.WorldMatrix * view.WorldToScreenMatrix;
        SpriteMesh.Emit(list, sprite, DrawMode, min, min + size, toScreen, Color, m_flash, FlipX, FlipY, UvScroll);
    }
}
