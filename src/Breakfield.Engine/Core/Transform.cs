using System.Numerics;

namespace Breakfield.Engine.Core;

/// <summary>
/// Position, z-rotation and scale of a scene object, and its place in the hierarchy.
/// Local position's z sorts; rotation is in degrees and never wrapped or clamped.
/// World values are cached and recomputed when this transform or an ancestor changes.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> m_children = new();
    private Vector3 m_localPosition;
    private float m_localRotation;
    private Vector3 m_localScale = Vector3.One;
    private bool m_worldDirty = true;
    private Matrix3x2 m_world = Matrix3x2.Identity;
    private float m_worldZ;
    private float m_worldRotation;
    private Vector3 m_lossyScale = Vector3.One;
    private int m_siblingIndex;
    private int m_siblingVersion = -1;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>The scene object this transform belongs to.</summary>
    public SceneObject Object { get; }

    /// <summary>The parent transform, or null for a root.</summary>
    public Transform? Parent { get; private set; }

    public int ChildCount => m_children.Count;

    public Transform GetChild(int index) => m_children[index];

    /// <summary>Children in sibling order (the UI draw order).</summary>
    public IReadOnlyList<Transform> Children => m_children;

    /// <summary>The children as the list itself, for walks that run every frame.</summary>
    internal List<Transform> ChildList => m_children;

    public Vector3 LocalPosition
    {
        get => m_localPosition;
        set
        {
            if (value.Z != m_localPosition.Z) MovedForDrawing();
            m_localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Local z rotation in degrees.</summary>
    public float LocalRotation
    {
        get => m_localRotation;
        set { m_localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set
        {
            if (value.Z != m_localScale.Z) MovedForDrawing();
            m_localScale = value;
            MarkDirty();
        }
    }

    /// <summary>World position; z is the parent's world z plus the local z.</summary>
    public Vector3 Position
    {
        get
        {
            Refresh();
            return new Vector3(m_world.Translation, m_worldZ);
        }
        set
        {
            if (Parent == null)
            {
                LocalPosition = value;
                return;
            }
            LocalPosition = Parent.InverseTransformPoint(value);
        }
    }

    /// <summary>World z rotation in degrees (sum of the chain).</summary>
    public float Rotation
    {
        get { Refresh(); return m_worldRotation; }
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    /// <summary>World scale as the product of the chain's scales.</summary>
    public Vector3 LossyScale
    {
        get { Refresh(); return m_lossyScale; }
    }

    /// <summary>Local-to-world matrix of the x-y plane.</summary>
    public Matrix3x2 WorldMatrix
    {
        get { Refresh(); return m_world; }
    }

    public Vector2 Right
    {
        get { float r = Rotation * MathF.PI / 180f; return new Vector2(MathF.Cos(r), MathF.Sin(r)); }
    }

    public Vector2 Up
    {
        get { float r = Rotation * MathF.PI / 180f; return new Vector2(-MathF.Sin(r), MathF.Cos(r)); }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        var p = Vector2.Transform(new Vector2(local.X, local.Y), m_world);
        return new Vector3(p, m_worldZ + local.Z * m_lossyScale.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        Matrix3x2.Invert(m_world, out var inv);
        var p = Vector2.Transform(new Vector2(world.X, world.Y), inv);
        float sz = m_lossyScale.Z == 0 ? 1f : m_lossyScale.Z;
        return new Vector3(p, (world.Z - m_worldZ) / sz);
    }

    public int GetSiblingIndex() => Parent == null ? Object.Runtime.Objects.RootIndexOf(Object) : Parent.m_children.IndexOf(this);

    /// <summary>Moves this transform to a sibling index (clamped), which is also its UI draw order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            Object.Runtime.Objects.MoveRoot(Object, index);
            return;
        }
        var list = Parent.m_children;
        list.Remove(this);
        index = Math.Clamp(index, 0, list.Count);
        list.Insert(index, this);
        Object.Runtime.Objects.Version++;
        MovedForDrawing();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Re-parents; keeps the world position, rotation and scale unless told not to.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException("A transform cannot be parented under itself.");
        }
        Vector3 worldPos = default;
        float worldRot = 0f;
        Vector3 worldScale = default;
        if (worldPositionStays)
        {
            worldPos = Position;
            worldRot = Rotation;
            worldScale = LossyScale;
        }
        bool wasActive = Object.ActiveInHierarchy;
        if (Parent != null) Parent.m_children.Remove(this);
        else Object.Runtime.Objects.RemoveRoot(Object);
        Parent = parent;
        if (parent != null) parent.m_children.Add(this);
        else Object.Runtime.Objects.AddRoot(Object);
        Object.Runtime.Objects.Version++;
        MovedForDrawing();
        MarkDirty();
        if (worldPositionStays)
        {
            var ps = parent?.LossyScale ?? Vector3.One;
            m_localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            m_localRotation = parent == null ? worldRot : worldRot - parent.Rotation;
            MarkDirty();
            Position = worldPos;
        }
        Object.OnHierarchyChanged(wasActive);
    }

    public Transform? Find(string name) => Find(name.AsSpan());

    /// <summary>The first direct child with this name; a name cut from a path makes no string.</summary>
    public Transform? Find(ReadOnlySpan<char> name)
    {
        for (int i = 0; i < m_children.Count; i++)
        {
            if (name.SequenceEqual(m_children[i].Object.Name)) return m_children[i];
        }
        return null;
    }

    /// <summary>
    /// Where <paramref name="a"/> comes against <paramref name="b"/> in a depth-first walk of the
    /// hierarchy (roots in order, a parent before its children, children in sibling order).
    /// </summary>
    internal static int CompareHierarchy(Transform a, Transform b)
    {
        if (a == b) return 0;
        int da = a.Depth(), db = b.Depth();
        var x = a;
        var y = b;
        for (int d = da; d > db; d--) x = x.Parent!;
        for (int d = db; d > da; d--) y = y.Parent!;
        if (x == y) return da > db ? 1 : -1; // one holds the other: the holder comes first
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        return x.OrderAmongSiblings().CompareTo(y.OrderAmongSiblings());
    }

    private int Depth()
    {
        int d = 0;
        for (var p = Parent; p != null; p = p.Parent) d++;
        return d;
    }

    // Sibling (or root) index, numbered afresh for all siblings at once when the hierarchy has changed since.
    private int OrderAmongSiblings()
    {
        var objects = Object.Runtime.Objects;
        if (m_siblingVersion == objects.Version) return m_siblingIndex;
        if (Parent == null)
        {
            var roots = objects.Roots;
            for (int i = 0; i < roots.Count; i++) roots[i].Transform.SetOrder(i, objects.Version);
        }
        else
        {
            var siblings = Parent.m_children;
            for (int i = 0; i < siblings.Count; i++) siblings[i].SetOrder(i, objects.Version);
        }
        return m_siblingIndex;
    }

    private void SetOrder(int index, int version)
    {
        m_siblingIndex = index;
        m_siblingVersion = version;
    }

    // Only a transform drawn after the move can sort elsewhere: one that ends up hidden (built or
    // parked under the pool's hidden parent, say) leaves the order and comes back with its renderers'
    // switching, so it never counts towards a walk of the whole hierarchy.
    private void MovedForDrawing()
    {
        if (Object.ActiveSelf && (Parent == null || Parent.Object.ActiveInHierarchy)) Object.Runtime.Rendering.WorldOrder.Moved(this);
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    internal void RemoveChildForDestroy(Transform child) => m_children.Remove(child);

    /// <summary>
    /// Bumped each time the world pose goes stale (this transform or an ancestor changed after it was
    /// last read), so a reader that saw a version knows the pose is the one it read.
    /// </summary>
    internal int WorldVersion { get; private set; }

    private void MarkDirty()
    {
        if (m_worldDirty) return;
        m_worldDirty = true;
        WorldVersion++;
        for (int i = 0; i < m_children.Count; i++) m_children[i].MarkDirty();
    }

    private void Refresh()
    {
        if (!m_worldDirty) return;
        float rad = m_localRotation * MathF.PI / 180f;
        var local = Matrix3x2.CreateScale(m_localScale.X, m_localScale.Y)
                    * Matrix3x2.CreateRotation(rad)
                    * Matrix3x2.CreateTranslation(m_localPosition.X, m_localPosition.Y);
        if (Parent == null)
        {
            m_world = local;
            m_worldZ = m_localPosition.Z;
            m_worldRotation = m_localRotation;
            m_lossyScale = m_localScale;
        }
        else
        {
            var pw = Parent.WorldMatrix;
            m_world = local * pw;
            var ps = Parent.m_lossyScale;
            m_worldZ = Parent.m_worldZ + m_localPosition.Z * ps.Z;
            m_worldRotation = Parent.m_worldRotation + m_localRotation;
            m_lossyScale = new Vector3(ps.X * m_localScale.X, ps.Y * m_localScale.Y, ps.Z * m_localScale.Z);
        }
        m_worldDirty = false;
    }
}
