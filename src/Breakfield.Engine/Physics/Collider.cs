using System.Numerics;
using Breakfield.Engine.Core;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Breakfield.Engine.Physics;

/// <summary>
/// A shape of the physics world on a scene object. It belongs to the rigid body on its object or the
/// nearest ancestor; without one it stands on a static body of its own. It carries its own layer
/// (the object's layer unless set), a trigger flag and its enable flag (the component's). The
/// transform's world scale is baked into the shape; changing size, offset or scale rebuilds the
/// shape in place, so contacts in progress go on and fire no second enter.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The most points a polygon may have.</summary>
    public const int MaxPoints = 8;

    private const float MinRadius = 1e-5f;
    private const float MinArea = 1e-7f;

    private readonly Vector2[] m_baked = new Vector2[MaxPoints];
    private int m_layer = -1;
    private bool m_isTrigger;
    private Vector2 m_offset;
    private PhysicsMaterial m_material = PhysicsMaterial.Default;
    private PhysicsBody? m_ownBody;
    private Matrix3x2 m_placement;
    private int m_placementVersion = -1;
    private int m_filterVersion = -1;
    private int m_filterLayer = -1;
    // The fixture taken off when the collider was switched off, put back when it is switched on
    // again with a shape of the same kind: a pooled object comes back without a new fixture.
    private Fixture? m_spareFixture;

    /// <summary>The physics layer; the object's layer until set.</summary>
    public int Layer
    {
        get => m_layer >= 0 ? m_layer : Object?.Layer ?? PhysicsLayers.Default;
        set
        {
            if ((uint)value >= PhysicsLayers.MaxLayers) throw new ArgumentOutOfRangeException(nameof(value), "Layers run from 0 to 30.");
            m_layer = value;
            ApplyFilter();
        }
    }

    /// <summary>A trigger is passed through; it reports overlaps with every collider the matrix lets it meet.</summary>
    public bool IsTrigger
    {
        get => m_isTrigger;
        set
        {
            if (m_isTrigger == value) return;
            m_isTrigger = value;
            ApplyFilter();
        }
    }

    /// <summary>Offset of the shape's centre in the object's local units.</summary>
    public Vector2 Offset
    {
        get => m_offset;
        set
        {
            if (m_offset == value) return;
            m_offset = value;
            ShapeChanged();
        }
    }

    public PhysicsMaterial Material
    {
        get => m_material;
        set
        {
            m_material = value;
            if (Fixture != null)
            {
                Fixture.Friction = value.Friction;
                Fixture.Restitution = value.Bounciness;
            }
        }
    }

    public abstract ColliderKind Kind { get; }

    /// <summary>Points of the outline (1 for a circle, 4 for a box).</summary>
    public abstract int PointCount { get; }

    /// <summary>The rigid body this collider belongs to, or null when it stands on its own.</summary>
    public RigidBody? AttachedRigidBody => Body?.Owner;

    /// <summary>Taking part in the world now: enabled, its body simulated, its shape not empty.</summary>
    public bool IsInWorld => Fixture != null && Body != null && Body.InWorld;

    /// <summary>World-space bounds of the shape as the transform places it.</summary>
    public Bounds2 Bounds
    {
        get
        {
            Span<Vector2> pts = stackalloc Vector2[MaxPoints];
            int n = BuildShape(pts, out float radius);
            var m = Transform.WorldMatrix;
            if (Kind == ColliderKind.Circle)
            {
                var c = Vector2.Transform(pts[0], m);
                float r = radius * ScaleOf(m);
                return new Bounds2(c - new Vector2(r), c + new Vector2(r));
            }
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (int i = 0; i < n; i++)
            {
                var p = Vector2.Transform(pts[i], m);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            return n == 0 ? new Bounds2(new Vector2(m.M31, m.M32), new Vector2(m.M31, m.M32)) : new Bounds2(min, max);
        }
    }

    internal PhysicsBody? Body { get; private set; }

    internal Fixture? Fixture { get; private set; }

    /// <summary>Stable number for pair keys.</summary>
    internal int Id { get; private set; }

    /// <summary>Layer the fixture was filtered with.</summary>
    internal int FilterLayer => m_filterLayer;

    /// <summary>Shape in body-local space: circle centre and radius, or convex counter-clockwise points.</summary>
    internal ReadOnlySpan<Vector2> BakedPoints => m_baked.AsSpan(0, BakedCount);

    internal int BakedCount { get; private set; }

    internal float BakedRadius { get; private set; }

    /// <summary>The shape in the collider's local space: the circle's centre (one point) or the outline.</summary>
    protected abstract int BuildShape(Span<Vector2> points, out float radius);

    /// <summary>Call when size, radius or points change.</summary>
    protected void ShapeChanged()
    {
        if (Body != null) Rebuild();
    }

    protected override void OnEnable() => Attach();

    protected override void OnDisable() => Detach();

    protected override void OnDestroy()
    {
        if (m_ownBody != null) m_ownBody.World.RemoveBody(m_ownBody);
        m_ownBody = null;
    }

    internal void Reattach()
    {
        Detach();
        Attach();
    }

    /// <summary>Each step: rebuild when scale or placement on the body changed, refilter when the layer did.</summary>
    internal void RefreshIfMoved()
    {
        // The transform (and so its body's host, itself or an ancestor) unchanged since the placement was last compared: it stands.
        if (Transform.WorldVersion != m_placementVersion)
        {
            var m = Transform.WorldMatrix * Body!.HostInverse();
            if (!NearlyEqual(m, m_placement))
            {
                Rebuild();
                return;
            }
            m_placementVersion = Transform.WorldVersion;
        }
        if (Fixture != null && (m_filterLayer != Layer || m_filterVersion != Body!.World.Matrix.Version)) ApplyFilter();
    }

    /// <summary>The shape in world space as the simulation places it.</summary>
    internal int GetWorldShape(Span<Vector2> points, out float radius)
    {
        Body!.Aether.GetTransform(out var xf);
        float c = xf.q.R;
        float s = xf.q.i;
        int n = BakedCount;
        for (int i = 0; i < n; i++)
        {
            var p = m_baked[i];
            points[i] = new Vector2(c * p.X - s * p.Y + xf.p.X, s * p.X + c * p.Y + xf.p.Y);
        }
        radius = BakedRadius;
        return n;
    }

    private void Attach()
    {
        var world = PhysicsWorld.Of(Runtime);
        if (Id == 0) Id = world.NextColliderId();
        var rb = Object.GetComponentInParent<RigidBody>();
        if (rb != null)
        {
            Body = rb.EnsureBody();
        }
        else
        {
            m_ownBody ??= world.CreateBody(Object, null, BodyKind.Static);
            Body = m_ownBody;
        }
        Body.Colliders.Add(this);
        if (Body == m_ownBody) Body.SetInWorld(true);
        Rebuild();
    }

    private void Detach()
    {
        if (Body == null) return;
        var fixture = Fixture;
        RemoveFixture();
        if (fixture != null && !Body.Removed) m_spareFixture = fixture;
        Body.Colliders.Remove(this);
        if (Body == m_ownBody) Body.SetInWorld(false);
        Body = null;
    }

    private void Rebuild()
    {
        var body = Body!;
        if (body.Removed) return;
        Span<Vector2> pts = stackalloc Vector2[MaxPoints];
        int n = BuildShape(pts, out float radius);
        m_placement = Transform.WorldMatrix * body.HostInverse();
        m_placementVersion = Transform.WorldVersion;
        bool valid;
        if (Kind == ColliderKind.Circle)
        {
            m_baked[0] = Vector2.Transform(pts[0], m_placement);
            BakedRadius = radius * ScaleOf(m_placement);
            BakedCount = 1;
            valid = BakedRadius > MinRadius;
        }
        else
        {
            for (int i = 0; i < n; i++) pts[i] = Vector2.Transform(pts[i], m_placement);
            BakedCount = ShapeMath.ConvexHull(pts[..n], m_baked);
            BakedRadius = 0f;
            valid = BakedCount >= 3 && ShapeMath.Area(BakedPoints) > MinArea;
        }
        if (!valid)
        {
            RemoveFixture();
            return;
        }
        if (Fixture != null && CanUpdateInPlace()) UpdateInPlace();
        else
        {
            RemoveFixture();
            CreateFixture();
        }
    }

    private bool CanUpdateInPlace() => Fixture!.Shape is CircleShape || (Fixture.Shape is PolygonShape p && p.Vertices.Count == BakedCount);

    private void CreateFixture()
    {
        var spare = m_spareFixture;
        m_spareFixture = null;
        if (spare != null && (Kind == ColliderKind.Circle ? spare.Shape is CircleShape : spare.Shape is PolygonShape p && p.Vertices.Count == BakedCount))
        {
            spare.Friction = m_material.Friction;
            spare.Restitution = m_material.Bounciness;
            Body!.Aether.Add(spare);
            Fixture = spare;
            UpdateInPlace();
            m_filterVersion = -1;
            ApplyFilter();
            return;
        }
        Shape shape;
        if (Kind == ColliderKind.Circle)
        {
            shape = new CircleShape(BakedRadius, 1f) { Position = m_baked[0].ToAether() };
        }
        else
        {
            var v = new Vertices(BakedCount);
            for (int i = 0; i < BakedCount; i++) v.Add(m_baked[i].ToAether());
            shape = new PolygonShape(v, 1f);
        }
        var f = new Fixture(shape) { Tag = this, Friction = m_material.Friction, Restitution = m_material.Bounciness };
        Body!.Aether.Add(f);
        Fixture = f;
        if (f.Shape is PolygonShape) UpdateInPlace(); // keep our own vertex order
        m_filterVersion = -1;
        ApplyFilter();
    }

    private void UpdateInPlace()
    {
        var f = Fixture!;
        if (f.Shape is CircleShape circle)
        {
            circle.Radius = BakedRadius;
            circle.Position = m_baked[0].ToAether();
        }
        else
        {
            var poly = (PolygonShape)f.Shape;
            var verts = poly.Vertices;
            var normals = poly.Normals;
            int n = BakedCount;
            for (int i = 0; i < n; i++)
            {
                var a = m_baked[i];
                var b = m_baked[i + 1 < n ? i + 1 : 0];
                verts[i] = a.ToAether();
                var normal = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));
                normals[i] = normal.ToAether();
            }
            poly.Density = poly.Density; // recomputes the mass data from the new outline
        }
        var body = Body!.Aether;
        if (body.BodyType == BodyType.Dynamic) body.ResetMassData();
        // Refresh the broad-phase boxes without touching contacts.
        AVector2 p = body.Position;
        body.SetTransform(ref p, body.Rotation);
    }

    private void RemoveFixture()
    {
        if (Fixture == null) return;
        if (!Body!.Removed) Body.Aether.Remove(Fixture);
        Fixture = null;
    }

    private void ApplyFilter()
    {
        if (Fixture == null || Body == null) return;
        var matrix = Body.World.Matrix;
        int layer = Layer;
        m_filterLayer = layer;
        m_filterVersion = matrix.Version;
        Fixture.IsSensor = m_isTrigger;
        Fixture.CollisionCategories = (Category)PhysicsLayers.Bit(layer);
        // Triggers find their overlaps themselves (whatever the body kinds), so the engine never pairs them.
        Fixture.CollidesWith = m_isTrigger ? Category.None : (Category)matrix.MaskOf(layer);
    }

    private static float ScaleOf(Matrix3x2 m) =>
        MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    private static bool NearlyEqual(Matrix3x2 a, Matrix3x2 b)
    {
        const float e = 1e-4f;
        return MathF.Abs(a.M11 - b.M11) < e && MathF.Abs(a.M12 - b.M12) < e && MathF.Abs(a.M21 - b.M21) < e
               && MathF.Abs(a.M22 - b.M22) < e && MathF.Abs(a.M31 - b.M31) < e && MathF.Abs(a.M32 - b.M32) < e;
    }
}
