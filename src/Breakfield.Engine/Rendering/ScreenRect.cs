/*
 * Derives the far edges from origin and size, and bases the hit test and overlap on them.
 */
using System.Numerics;

namespace Breakfield.Engine.Rendering;

/// <summary>An axis-aligned rectangle in window pixels (y grows downwards).</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    /// <summary>
    /// Half-open, so a point on the edge two neighbours share hits only one.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    public ScreenRect Intersect(ScreenRect other)
    {
        float x = MathF.Max(X, other.X), y = MathF.Max(Y, other.Y);
        float r = MathF.Min(Right, other.Right), b = MathF.Min(Bottom, other.Bottom);
        // Disjoint spans clamp to zero size, not negative: 0..10 and 20..30 give x 20, width 0.
        return new ScreenRect(x, y, MathF.Max(0, r - x), MathF.Max(0, b - y));
    }
}
