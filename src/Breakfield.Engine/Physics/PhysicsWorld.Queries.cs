using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Breakfield.Engine.Physics;

/// <summary>Queries on a layer mask: ray casts, box casts and circle overlaps. None allocates once its result list has grown.</summary>
public sealed partial class PhysicsWorld
{
    private RayCastReportFixtureDelegate? m_rayClosest;
    private RayCastReportFixtureDelegate? m_rayAll;
    private QueryReportFixtureDelegate? m_queryCollect;
    private readonly List<Collider> m_queryScratch = new();
    private int m_queryMask;
    private bool m_queryTriggers;
    private float m_rayLength;
    private RaycastHit m_rayBest;
    private bool m_rayFound;
    private List<RaycastHit>? m_rayResults;

    /// <summary>The nearest collider on the mask along a ray (unit direction taken from <paramref name="direction"/>).</summary>
    public bool RayCast(Vector2 origin, Vector2 direction, float distance, int layerMask, out RaycastHit hit, bool includeTriggers = false)
    {
        hit = default;
        if (!Ray(origin, ref direction, distance)) return false;
        m_rayClosest ??= OnRayClosest;
        m_queryMask = layerMask;
        m_queryTriggers = includeTriggers;
        m_rayLength = distance;
        m_rayFound = false;
        Aether.RayCast(m_rayClosest, origin.ToAether(), (origin + direction * distance).ToAether());
        hit = m_rayBest;
        m_rayBest = default;
        return m_rayFound;
    }

    /// <summary>Every collider on the mask along a ray, nearest first; returns the count added to <paramref name="results"/>.</summary>
    public int RayCastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit> results, bool includeTriggers = false)
    {
        int start = results.Count;
        if (!Ray(origin, ref direction, distance)) return 0;
        m_rayAll ??= OnRayAll;
        m_queryMask = layerMask;
        m_queryTriggers = includeTriggers;
        m_rayLength = distance;
        m_rayResults = results;
        Aether.RayCast(m_rayAll, origin.ToAether(), (origin + direction * distance).ToAether());
        m_rayResults = null;
        SortByDistance(results, start);
        return results.Count - start;
    }

    /// <summary>
    /// Every collider on the mask that a box of a size, turned by an angle in degrees, meets when moved
    /// from <paramref name="center"/> along a direction over a distance; nearest first. A hit's point is
    /// where the box's centre stands when it first touches (its start for colliders it overlaps already).
    /// </summary>
    public int BoxCastAll(Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, int layerMask, List<RaycastHit> results, bool includeTriggers = false)
    {
        int start = results.Count;
        if (direction.LengthSquared() < 1e-12f) direction = Vector2.UnitY;
        direction = Vector2.Normalize(direction);
        distance = MathF.Max(0f, distance);
        float rad = angle * AetherConvert.DegToRad;
        float cos = MathF.Cos(rad);
        float sin = MathF.Sin(rad);
        var half = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * 0.5f;
        Span<Vector2> box = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            var local = new Vector2(i == 1 || i == 2 ? half.X : -half.X, i >= 2 ? half.Y : -half.Y);
            box[i] = center + new Vector2(cos * local.X - sin * local.Y, sin * local.X + cos * local.Y);
        }
        // Candidates from the box around the whole sweep.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            min = Vector2.Min(min, Vector2.Min(box[i], box[i] + direction * distance));
            max = Vector2.Max(max, Vector2.Max(box[i], box[i] + direction * distance));
        }
        CollectInBox(min, max, layerMask, includeTriggers);
        Span<Vector2> shape = stackalloc Vector2[Collider.MaxPoints];
        for (int i = 0; i < m_queryScratch.Count; i++)
        {
            var c = m_queryScratch[i];
            int n = c.GetWorldShape(shape, out float radius);
            bool hit;
            float d;
            Vector2 normal;
            if (c.Kind == ColliderKind.Circle)
                hit = ShapeMath.SweepBoxCircle(center, half, cos, sin, direction, distance, shape[0], radius, out d, out normal);
            else
                hit = ShapeMath.SweepPolygon(box, direction, distance, shape[..n], out d, out normal);
            if (hit) results.Add(new RaycastHit(c, center + direction * d, normal, d));
        }
        m_queryScratch.Clear();
        SortByDistance(results, start);
        return results.Count - start;
    }

    /// <summary>Every collider on the mask within a radius of a point; returns the count added.</summary>
    public int OverlapCircle(Vector2 center, float radius, int layerMask, List<Collider> results, bool includeTriggers = false)
    {
        int start = results.Count;
        var r = new Vector2(MathF.Max(0f, radius));
        CollectInBox(center - r, center + r, layerMask, includeTriggers);
        Span<Vector2> shape = stackalloc Vector2[Collider.MaxPoints];
        Span<Vector2> probe = stackalloc Vector2[1];
        probe[0] = center;
        for (int i = 0; i < m_queryScratch.Count; i++)
        {
            var c = m_queryScratch[i];
            int n = c.GetWorldShape(shape, out float cr);
            if (ShapeMath.Overlap(probe, radius, true, shape[..n], cr, c.Kind == ColliderKind.Circle)) results.Add(c);
        }
        m_queryScratch.Clear();
        return results.Count - start;
    }

    private static bool Ray(Vector2 origin, ref Vector2 direction, float distance)
    {
        if (!(distance > 0f) || direction.LengthSquared() < 1e-12f || !float.IsFinite(origin.X) || !float.IsFinite(origin.Y)) return false;
        direction = Vector2.Normalize(direction);
        return true;
    }

    private bool Accepts(Fixture fixture, out Collider collider)
    {
        collider = (fixture.Tag as Collider)!;
        if (collider == null || !collider.IsInWorld) return false;
        if (collider.IsTrigger && !m_queryTriggers) return false;
        return PhysicsLayers.Contains(m_queryMask, collider.FilterLayer);
    }

    private float OnRayClosest(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Accepts(fixture, out var c)) return -1f;
        m_rayBest = new RaycastHit(c, point.ToNumerics(), normal.ToNumerics(), fraction * m_rayLength);
        m_rayFound = true;
        return fraction; // clip the ray: only nearer hits follow
    }

    private float OnRayAll(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Accepts(fixture, out var c)) return -1f;
        m_rayResults!.Add(new RaycastHit(c, point.ToNumerics(), normal.ToNumerics(), fraction * m_rayLength));
        return 1f;
    }

    private void CollectInBox(Vector2 min, Vector2 max, int mask, bool includeTriggers)
    {
        m_queryCollect ??= OnCollect;
        m_queryMask = mask;
        m_queryTriggers = includeTriggers;
        m_queryScratch.Clear();
        var box = new AABB(min.ToAether(), max.ToAether());
        Aether.QueryAABB(m_queryCollect, ref box);
    }

    private bool OnCollect(Fixture fixture)
    {
        if (Accepts(fixture, out var c) && !m_queryScratch.Contains(c)) m_queryScratch.Add(c);
        return true;
    }

    private static void SortByDistance(List<RaycastHit> list, int start)
    {
        // Insertion sort: hit lists are short, and the library sort allocates a comparer.
        for (int i = start + 1; i < list.Count; i++)
        {
            var key = list[i];
            int j = i - 1;
            while (j >= start && list[j].Distance > key.Distance)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = key;
        }
    }
}
