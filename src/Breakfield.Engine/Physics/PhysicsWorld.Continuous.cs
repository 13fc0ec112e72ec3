using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Breakfield.Engine.Physics;

/// <summary>
/// Continuous collision for fast circles: before the step, a continuous body whose circle would reach
/// a solid shape within the step is moved up to the point of touching, so the step meets the contact,
/// resolves it and sends the body back; nothing can be passed through, however thin.
/// </summary>
public sealed partial class PhysicsWorld
{
    // A hair into the surface, so the engine counts the pair as touching.
    private const float SweepSkin = 0.002f;

    private QueryReportFixtureDelegate? m_sweepCollect;
    private Collider? m_sweeping;

    private void SweepContinuous(PhysicsBody body, float dt)
    {
        var v = body.Aether.LinearVelocity.ToNumerics();
        float travel = v.Length() * dt;
        if (travel < 1e-4f) return;
        var dir = v / (travel / dt);
        Span<Vector2> self = stackalloc Vector2[1];
        Span<Vector2> shape = stackalloc Vector2[Collider.MaxPoints];
        float best = float.MaxValue;
        var colliders = body.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.Kind != ColliderKind.Circle || c.IsTrigger || c.Fixture == null) continue;
            c.GetWorldShape(self, out float r);
            var start = self[0];
            var end = start + dir * travel;
            var pad = new Vector2(r);
            m_sweepCollect ??= OnSweepCandidate;
            m_sweeping = c;
            m_queryScratch.Clear();
            var box = new AABB((Vector2.Min(start, end) - pad).ToAether(), (Vector2.Max(start, end) + pad).ToAether());
            Aether.QueryAABB(m_sweepCollect, ref box);
            m_sweeping = null;
            for (int k = 0; k < m_queryScratch.Count; k++)
            {
                var other = m_queryScratch[k];
                int n = other.GetWorldShape(shape, out float or);
                bool otherCircle = other.Kind == ColliderKind.Circle;
                // Touching already: the step handles it.
                if (ShapeMath.Overlap(self, r, true, shape[..n], or, otherCircle)) continue;
                if (ShapeMath.SweepCircle(start, r, dir, travel, shape[..n], or, otherCircle, out float d) && d < best) best = d;
            }
            m_queryScratch.Clear();
        }
        if (best >= travel) return;
        var p = body.Aether.Position;
        var moved = (p.ToNumerics() + dir * MathF.Min(best + SweepSkin, travel)).ToAether();
        body.Aether.SetTransform(ref moved, body.Aether.Rotation);
    }

    private bool OnSweepCandidate(Fixture fixture)
    {
        var self = m_sweeping!;
        if (fixture.Tag is not Collider other || other.IsTrigger || other.Body == self.Body || !other.IsInWorld) return true;
        if (!Matrix.Meets(self.FilterLayer, other.FilterLayer)) return true;
        if (!m_queryScratch.Contains(other)) m_queryScratch.Add(other);
        return true;
    }
}
