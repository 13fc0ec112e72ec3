using System.Numerics;

namespace Breakfield.Engine.Physics;

/// <summary>A circle of a radius around the offset, in the object's local units.</summary>
public sealed class CircleCollider : Collider
{
    private float m_radius = 0.5f;

    public float Radius
    {
        get => m_radius;
        set
        {
            if (m_radius == value) return;
            m_radius = value;
            ShapeChanged();
        }
    }

    public override ColliderKind Kind => ColliderKind.Circle;

    public override int PointCount => 1;

    protected override int BuildShape(Span<Vector2> points, out float radius)
    {
        points[0] = Offset;
        radius = m_radius;
        return 1;
    }
}
