using System.Numerics;

namespace Breakfield.Engine.Physics;

/// <summary>What an outline segment of the debug view belongs to, for its colour.</summary>
public enum PhysicsDebugKind
{
    Static,
    Kinematic,
    Dynamic,
    Trigger,
}

/// <summary>One segment of a collider's outline in world space.</summary>
public readonly record struct PhysicsDebugLine(Vector2 A, Vector2 B, PhysicsDebugKind Kind);

public sealed partial class PhysicsWorld
{
    /// <summary>Segments a circle's outline is drawn with.</summary>
    public const int DebugCircleSegments = 20;

    /// <summary>
    /// Adds the outline of every collider in the world, as the simulation sees it, to the list: polygons
    /// edge by edge, circles as polygons with a spoke showing the body's turn. Returns the count added.
    /// </summary>
    public int GetDebugLines(List<PhysicsDebugLine> lines)
    {
        int start = lines.Count;
        Span<Vector2> pts = stackalloc Vector2[Collider.MaxPoints];
        for (int i = 0; i < m_bodies.Count; i++)
        {
            var body = m_bodies[i];
            if (!body.InWorld) continue;
            var colliders = body.Colliders;
            for (int c = 0; c < colliders.Count; c++)
            {
                var collider = colliders[c];
                if (collider.Fixture == null) continue;
                var kind = collider.IsTrigger ? PhysicsDebugKind.Trigger
                    : body.Kind == BodyKind.Dynamic ? PhysicsDebugKind.Dynamic
                    : body.Kind == BodyKind.Kinematic ? PhysicsDebugKind.Kinematic : PhysicsDebugKind.Static;
                int n = collider.GetWorldShape(pts, out float radius);
                if (collider.Kind == ColliderKind.Circle)
                {
                    var centre = pts[0];
                    float turn = body.Aether.Rotation;
                    var prev = centre + new Vector2(radius, 0f);
                    for (int s = 1; s <= DebugCircleSegments; s++)
                    {
                        float a = s * MathF.Tau / DebugCircleSegments;
                        var next = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
                        lines.Add(new PhysicsDebugLine(prev, next, kind));
                        prev = next;
                    }
                    lines.Add(new PhysicsDebugLine(centre, centre + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * radius, kind));
                }
                else
                {
                    for (int k = 0; k < n; k++) lines.Add(new PhysicsDebugLine(pts[k], pts[k + 1 < n ? k + 1 : 0], kind));
                }
            }
        }
        return lines.Count - start;
    }
}
