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
}
