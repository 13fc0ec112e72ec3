using System.Numerics;

namespace Breakfield.Engine.Physics;

/// <summary>
/// A convex polygon of up to <see cref="Collider.MaxPoints"/> points in any winding (normalised to
/// counter-clockwise), shifted by the offset. Points that do not make a convex outline are wrapped
/// in their convex hull.
/// </summary>
public sealed class PolygonCollider : Collider
{
    private readonly Vector2[] m_points = new Vector2[MaxPoints];
    private int m_count;

    public override ColliderKind Kind => ColliderKind.Polygon;

    public override int PointCount => m_count;

    /// <summary>The points as given (before the offset), in the order given.</summary>
    public ReadOnlySpan<Vector2> Points => m_points.AsSpan(0, m_count);

    /// <summary>Sets the outline; more than <see cref="Collider.MaxPoints"/> points is an error.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        if (points.Length > MaxPoints) throw new ArgumentException($"A polygon collider takes at most {MaxPoints} points.", nameof(points));
        points.CopyTo(m_points);
        m_count = points.Length;
        ShapeChanged();
    }

    protected override int BuildShape(Span<Vector2> points, out float radius)
    {
        var o = Offset;
        for (int i = 0; i < m_count; i++) points[i] = m_points[i] + o;
        radius = 0f;
        return m_count;
    }
}
