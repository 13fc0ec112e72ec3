using System.Numerics;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// A region of a texture with a pivot and a pixels-per-unit rate. <see cref="Border"/> gives the
/// nine-slice margins in pixels (left, bottom, right, top) for sliced drawing.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, PixelRect rect, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : DefaultPixelsPerUnit;
        Border = border;
    }

    /// <summary>The rate sprites are painted at: 100 pixels to a world unit, one canvas unit a pixel.</summary>
    public const float DefaultPixelsPerUnit = 100f;

    public string Name { get; }

    public Texture Texture { get; }

    public PixelRect Rect { get; }

    /// <summary>Pivot as a fraction of the size, from the bottom-left corner.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice margins in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>Size in pixels (the UI's native size).</summary>
    public Vector2 PixelSize => new(Rect.Width, Rect.Height);

    /// <summary>Texture coordinates of the region: left, top, right, bottom in 0..1.</summary>
    public Vector4 Uv => new(
        (float)Rect.X / Texture.Width,
        (float)Rect.Y / Texture.Height,
        (float)(Rect.X + Rect.Width) / Texture.Width,
        (float)(Rect.Y + Rect.Height) / Texture.Height);

    public override string ToString() => Name;
}
