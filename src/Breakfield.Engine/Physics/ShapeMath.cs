/*
 * Tests whether circles and convex polygons touch, and measures how far one can move before it
 * touches another. Overlap picks a test by shape kind: radii for two circles, centre-to-edge
 * distance for a mixed pair, separating axes for two polygons. The sweeps turn motion into ranges
 * of travelled distance, or shrink the moving circle to a point and grow the other shape by its
 * radius. Polygons are spans of corners whose last point joins the first, and the outward edge
 * normals rely on counter-clockwise order, which ConvexHull produces. Directions must have unit
 * length for the results to be world distances.
 */
using System.Numerics;

namespace Breakfield.Engine.Physics;

/// <summary>
/// Overlap and sweep tests between circles and convex counter-clockwise polygons in world space,
/// allocation-free (the engine's own overlap test builds garbage on every call).
/// </summary>
internal static class ShapeMath
{
    /// <summary>
    /// Compared with lengths, squared lengths, cross products and direction components alike;
    /// against a squared length it stands for a length of 0.001.
    /// </summary>
    private const float Epsilon = 1e-6f;

    /// <summary>Signed area (positive for counter-clockwise).</summary>
    public static float Area(ReadOnlySpan<Vector2> pts)
    {
        float a = 0f;
        for (int i = 0; i < pts.Length; i++)
        {
            var p = pts[i];
            var q = pts[i + 1 < pts.Length ? i + 1 : 0];
            // Shoelace sum: for the square (0,0), (1,0), (1,1), (0,1) the terms are 0, 1, 1, 0, so
            // the area is 1; the reverse order gives -1.
            a += p.X * q.Y - q.X * p.Y;
        }
        return a * 0.5f;
    }

    /// <summary>Convex hull, counter-clockwise, collinear points dropped (monotone chain); returns the count.</summary>
    public static int ConvexHull(Span<Vector2> pts, Span<Vector2> hull)
    {
        int n = pts.Length;
        if (n < 3)
        {
            // Too few points for a hull are copied in the order given; CopyTo throws when hull is
            // shorter than pts.
            pts.CopyTo(hull);
            return n;
        }
        // Insertion sort by x, then y: at most eight points.
        for (int i = 1; i < n; i++)
        {
            // The sort works inside pts itself, so the caller's point order is lost.
            var key = pts[i];
            int j = i - 1;
            while (j >= 0 && (pts[j].X > key.X || (pts[j].X == key.X && pts[j].Y > key.Y)))
            {
                pts[j + 1] = pts[j];
                j--;
            }
            pts[j + 1] = key;
        }
        // Each pass pushes a point at most once, n in the first and n - 1 in the second, so 2 * n
        // slots are enough.
        Span<Vector2> work = stackalloc Vector2[2 * n];
        int k = 0;
        // Lower chain, left to right: the last point is popped while it makes a right turn or a
        // straight line with the new one.
        for (int i = 0; i < n; i++)
        {
            while (k >= 2 && Cross(work[k - 2], work[k - 1], pts[i]) <= Epsilon) k--;
            work[k++] = pts[i];
        }
        // Upper chain, right to left, from n - 2 because pts[n - 1] already ends the lower chain.
        // The bound lower stops the pops from eating into that chain.
        for (int i = n - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(work[k - 2], work[k - 1], pts[i]) <= Epsilon) k--;
            work[k++] = pts[i];
        }
        // The upper pass ends on pts[0], which is already first, so k - 1 drops the repeat. Points
        // on one line, such as (0,0), (1,0), (2,0), leave just the two ends.
        int count = Math.Min(k - 1, hull.Length);
        work[..count].CopyTo(hull);
        return count;
    }

    /// <summary>
    /// A circle is given by its centre at index 0 and its radius; a polygon's radius is ignored.
    /// Touching counts: radii 1 and 2 with centres 3 apart give 9 &lt;= 9.
    /// </summary>
    public static bool Overlap(ReadOnlySpan<Vector2> a, float ra, bool circleA, ReadOnlySpan<Vector2> b, float rb, bool circleB)
    {
        if (circleA && circleB) return Vector2.DistanceSquared(a[0], b[0]) <= (ra + rb) * (ra + rb);
        if (circleA) return CirclePolygon(a[0], ra, b);
        if (circleB) return CirclePolygon(b[0], rb, a);
        return PolygonPolygon(a, b);
    }

    public static bool CirclePolygon(Vector2 c, float r, ReadOnlySpan<Vector2> poly)
    {
        bool inside = true;
        float best = float.MaxValue;
        for (int i = 0; i < poly.Length; i++)
        {
            var p = poly[i];
            var q = poly[i + 1 < poly.Length ? i + 1 : 0];
            // The centre is inside when it lies to the left of or on each edge, which holds only
            // for counter-clockwise corners. The edge distance alone would miss a small circle
            // deep within a large polygon.
            if (Cross(p, q, c) < 0f) inside = false;
            best = MathF.Min(best, SegmentDistanceSquared(c, p, q));
        }
        return inside || best <= r * r;
    }

    /// <summary>
    /// Both calls are needed, since each tries the edge normals of its first polygon only: a
    /// diamond near a square's corner may be separated by the diamond's normals alone.
    /// </summary>
    public static bool PolygonPolygon(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) => !Separated(a, b) && !Separated(b, a);

    /// <summary>
    /// Sweeps a convex polygon (a cast box) along a unit direction up to a distance against a shape;
    /// true with the distance of first touch (0 when overlapping at the start) and the hit surface's normal.
    /// </summary>
    public static bool SweepPolygon(ReadOnlySpan<Vector2> moving, Vector2 dir, float maxDistance, ReadOnlySpan<Vector2> shape, out float distance, out Vector2 normal)
    {
        // Each axis gives the range of travel in which the two projections overlap; the shapes
        // touch from the latest start to the earliest end. A box over x 0..1 moving along +x
        // towards a shape over x 3..4 gets the range 2..4, so it touches at 2 with normal (-1, 0).
        float enter = float.MinValue;
        float exit = float.MaxValue;
        normal = -dir;
        for (int pass = 0; pass < 2; pass++)
        {
            var owner = pass == 0 ? moving : shape;
            for (int i = 0; i < owner.Length; i++)
            {
                var p = owner[i];
                var q = owner[i + 1 < owner.Length ? i + 1 : 0];
                var axis = new Vector2(q.Y - p.Y, p.X - q.X);
                float len = axis.Length();
                // Repeated corners make an edge without direction, and dividing by its length
                // would spoil the axis.
                if (len < Epsilon) continue;
                axis /= len;
                Project(moving, axis, out float mMin, out float mMax);
                Project(shape, axis, out float sMin, out float sMax);
                float v = Vector2.Dot(dir, axis);
                float t0, t1;
                // Motion along the edge never changes the gap on this axis, so a gap means a miss
                // and an overlap sets no limit.
                if (MathF.Abs(v) < Epsilon)
                {
                    if (mMax < sMin || mMin > sMax)
                    {
                        distance = 0f;
                        return false;
                    }
                    continue;
                }
                t0 = (sMin - mMax) / v;
                t1 = (sMax - mMin) / v;
                if (t0 > t1) (t0, t1) = (t1, t0);
                if (t0 > enter)
                {
                    enter = t0;
                    // Turned to face against the motion, whichever way the edge normal pointed.
                    normal = v > 0 ? -axis : axis;
                }
                exit = MathF.Min(exit, t1);
                // One axis is left before another is entered, so there is no moment at which they
                // all overlap.
                if (enter > exit)
                {
                    distance = 0f;
                    return false;
                }
            }
        }
        // A negative enter means the shapes overlap at the start or the shape lies behind; a
        // negative exit tells the second case, which is a miss.
        distance = MathF.Max(enter, 0f);
        return exit >= 0f && enter <= maxDistance;
    }

    /// <summary>
    /// Sweeps a box (centre, half size, rotation as cosine and sine) along a unit direction against a
    /// circle: the circle's centre against the box grown by the radius, corners rounded.
    /// </summary>
    public static bool SweepBoxCircle(Vector2 center, Vector2 half, float cos, float sin, Vector2 dir, float maxDistance, Vector2 circle, float radius, out float distance, out Vector2 normal)
    {
        // Into the box's frame; the circle then moves against the direction.
        var d = circle - center;
        // Rotates by the inverse of the box's rotation: at 90 degrees (cos 0, sin 1) an offset of
        // (0, 2) becomes (2, 0).
        var q = new Vector2(cos * d.X + sin * d.Y, -sin * d.X + cos * d.Y);
        var w = -new Vector2(cos * dir.X + sin * dir.Y, -sin * dir.X + cos * dir.Y);
        float best = float.MaxValue;
        var bestNormal = Vector2.Zero;
        var closest = Vector2.Clamp(q, -half, half);
        if (Vector2.DistanceSquared(q, closest) <= radius * radius)
        {
            best = 0f;
            bestNormal = q - closest;
        }
        else
        {
            // The rounded box is the union of two rectangles and four corner circles; half (2, 1)
            // with radius 0.5 gives rectangles of half (2.5, 1) and (2, 1.5). The nearest entry
            // into any of them is the touch.
            RaySlab(q, w, new Vector2(half.X + radius, half.Y), ref best, ref bestNormal);
            RaySlab(q, w, new Vector2(half.X, half.Y + radius), ref best, ref bestNormal);
            for (int i = 0; i < 4; i++)
            {
                // Bit 0 of i picks the x side and bit 1 the y side, which covers the four corners.
                var corner = new Vector2((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y);
                if (RayCircle(q, w, corner, radius, out float t) && t < best)
                {
                    best = t;
                    bestNormal = q + w * t - corner;
                }
            }
        }
        distance = best;
        // The hit surface is the circle's: its normal points from the circle towards the box.
        var nLocal = bestNormal.LengthSquared() > Epsilon ? -Vector2.Normalize(bestNormal) : -w;
        normal = new Vector2(cos * nLocal.X - sin * nLocal.Y, sin * nLocal.X + cos * nLocal.Y);
        return best <= maxDistance;
    }

    /// <summary>
    /// Distance a circle moving along a unit direction travels before it touches a circle (one point)
    /// or a convex counter-clockwise polygon; false when it does not within <paramref name="maxDistance"/>.
    /// </summary>
    public static bool SweepCircle(Vector2 c, float r, Vector2 dir, float maxDistance, ReadOnlySpan<Vector2> shape, float shapeRadius, bool shapeIsCircle, out float distance)
    {
        distance = float.MaxValue;
        if (shapeIsCircle)
        {
            // Two circles reduce to a point against one circle of the summed radii: radii 1 and 2,
            // centres 10 apart, met head-on, give 7.
            if (RayCircle(c, dir, shape[0], r + shapeRadius, out float t)) distance = t;
            return distance <= maxDistance;
        }
        for (int i = 0; i < shape.Length; i++)
        {
            var a = shape[i];
            var b = shape[i + 1 < shape.Length ? i + 1 : 0];
            var e = b - a;
            float len2 = e.LengthSquared();
            if (len2 < Epsilon) continue;
            var n = Vector2.Normalize(new Vector2(e.Y, -e.X));
            float approach = Vector2.Dot(dir, n);
            // Only edges that face the motion can be met from outside; the strict test also keeps
            // approach from being zero in the division.
            if (approach < 0f)
            {
                // The edge pushed out by the radius, met from outside.
                var a2 = a + n * r;
                // Gap to the shifted edge over closing speed: 5 above the edge with radius 1,
                // moving straight down, gives -4 / -1 = 4.
                float t = Vector2.Dot(a2 - c, n) / approach;
                if (t >= 0f && t < distance)
                {
                    // Position along the edge as a fraction; outside 0..1 the touch belongs to a
                    // corner circle.
                    float s = Vector2.Dot(c + dir * t - a2, e) / len2;
                    if (s >= 0f && s <= 1f) distance = t;
                }
            }
            // Only the start corner is tried, as b is the start of the next edge.
            if (RayCircle(c, dir, a, r, out float tc) && tc < distance) distance = tc;
        }
        return distance <= maxDistance;
    }

    public static float SegmentDistanceSquared(Vector2 c, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // Clamping picks the nearer end when the projection falls outside: for (0,0) to (4,0) and
        // the point (6,3), 1.5 becomes 1 and the result is 13.
        float t = len2 < Epsilon ? 0f : Math.Clamp(Vector2.Dot(c - a, ab) / len2, 0f, 1f);
        return Vector2.DistanceSquared(c, a + ab * t);
    }

    /// <summary>
    /// Positive when b lies to the left of the line from o to a, zero when the three are in line.
    /// </summary>
    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    private static bool Separated(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (int i = 0; i < a.Length; i++)
        {
            var p = a[i];
            var q = a[i + 1 < a.Length ? i + 1 : 0];
            // Left unnormalised, since both projections scale alike. A zero-length edge projects
            // everything to 0 and so never separates.
            var axis = new Vector2(q.Y - p.Y, p.X - q.X);
            Project(a, axis, out float aMin, out float aMax);
            Project(b, axis, out float bMin, out float bMax);
            if (aMax < bMin || bMax < aMin) return true;
        }
        return false;
    }

    private static void Project(ReadOnlySpan<Vector2> pts, Vector2 axis, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        for (int i = 0; i < pts.Length; i++)
        {
            float d = Vector2.Dot(pts[i], axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    /// <summary>
    /// Entry of a ray into a box centred on the origin; best and bestNormal change only when this
    /// entry is nearer.
    /// </summary>
    private static void RaySlab(Vector2 o, Vector2 w, Vector2 half, ref float best, ref Vector2 bestNormal)
    {
        float tMin = 0f;
        float tMax = float.MaxValue;
        var n = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            float oa = axis == 0 ? o.X : o.Y;
            float wa = axis == 0 ? w.X : w.Y;
            float ha = axis == 0 ? half.X : half.Y;
            if (MathF.Abs(wa) < Epsilon)
            {
                if (oa < -ha || oa > ha) return;
                continue;
            }
            float t0 = (-ha - oa) / wa;
            float t1 = (ha - oa) / wa;
            // A ray moving towards plus enters by the minus face, whose outward normal is -1; the
            // swap below marks the opposite case.
            float sign = -1f;
            if (t0 > t1)
            {
                (t0, t1) = (t1, t0);
                sign = 1f;
            }
            if (t0 > tMin)
            {
                tMin = t0;
                n = axis == 0 ? new Vector2(sign, 0f) : new Vector2(0f, sign);
            }
            tMax = MathF.Min(tMax, t1);
            // As tMin starts at 0, a box wholly behind the ray ends here too.
            if (tMin > tMax) return;
        }
        if (tMin < best)
        {
            best = tMin;
            bestNormal = n;
        }
    }

    private static bool RayCircle(Vector2 o, Vector2 w, Vector2 c, float r, out float t)
    {
        var m = o - c;
        float b = Vector2.Dot(m, w);
        float cc = m.LengthSquared() - r * r;
        // With w of unit length, the crossings solve t * t + 2 * b * t + cc = 0; a negative disc
        // means the line misses the circle.
        float disc = b * b - cc;
        t = 0f;
        if (disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        // The nearer crossing is negative when the ray starts inside the circle or has passed it,
        // and both report false.
        return t >= 0f;
    }
}
