/*
 * Supplies a box's four local corners to Collider, which places them on the body and builds the
 * fixture.
 */
using System.Numerics;

namespace Breakfield.Engine.Physics;

/// <summary>An axis-aligned box (in the object's frame) of a size centred on the offset.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 m_size = Vector2.One;

    public Vector2 Size
    {
        get => m_size;
        set
        {
            // An equal size returns early, which saves a rebuild of the shape.
            if (m_size == value) return;
            m_size = value;
            ShapeChanged();
        }
    }

    public override ColliderKind Kind => ColliderKind.Box;

    public override int PointCount => 4;

    protected override int BuildShape(Span<Vector2> points, out float radius)
    {
        // The sign of the size is dropped: size (2, -4) at offset (1, 0) gives corners (0, -2),
        // (2, -2), (2, 2) and (0, 2).
        var h = new Vector2(MathF.Abs(m_size.X), MathF.Abs(m_size.Y)) * 0.5f;
        var o = Offset;
        points[0] = o + new Vector2(-h.X, -h.Y);
        points[1] = o + new Vector2(h.X, -h.Y);
        points[2] = o + new Vector2(h.X, h.Y);
        points[3] = o + new Vector2(-h.X, h.Y);
        radius = 0f;
        return 4;
    }
}
