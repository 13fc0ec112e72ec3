using System.Numerics;
using SkiaSharp;

namespace Breakfield.Engine.Rendering;

/// <summary>Paints one sprite onto a canvas of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
public delegate void SpritePainter(SKCanvas canvas, int width, int height);

/// <summary>How to paint a sprite: its pixel size, the painter, pivot, nine-slice border and rate.</summary>
public sealed record SpriteRecipe(int Width, int Height, SpritePainter Paint)
{
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Nine-slice margins in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; init; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>
    /// How much of <see cref="Width"/> × <see cref="Height"/> is painted (at most 1): the painter still
    /// draws on a canvas of that size, scaled down, and the sprite's rate and border shrink with its
    /// pixels, so its world size, pivot and border stay. The atlas paints the largest fraction
    /// k / gcd(width, height) not above it, so both sides stay whole pixels and the picture keeps its shape.
    /// </summary>
    public float PaintScale { get; init; } = 1f;
}
