using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Physics;

/// <summary>One contact point in world space; the normal points into the receiving collider.</summary>
public readonly record struct ContactPoint(Vector2 Point, Vector2 Normal);

/// <summary>
/// What a receiver learns when its collider begins touching another: the other collider and its
/// object, and up to two contact points whose normals point into the receiver. One instance is
/// reused for every event, so handlers read it and keep nothing.
/// </summary>
public sealed class Collision
{
    private ContactPoint m_point0;
    private ContactPoint m_point1;

    internal Collision()
    {
    }

    /// <summary>The receiver's own collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The collider touched.</summary>
    public Collider OtherCollider { get; private set; } = null!;

    public SceneObject OtherObject => OtherCollider.Object;

    /// <summary>The other collider's own layer.</summary>
    public int OtherLayer => OtherCollider.Layer;

    public string OtherTag => OtherCollider.Object.Tag;

    public RigidBody? OtherRigidBody => OtherCollider.AttachedRigidBody;

    /// <summary>Number of contact points (the manifold's count, at most 2).</summary>
    public int ContactCount { get; private set; }

    public ContactPoint GetContact(int index)
    {
        if ((uint)index >= (uint)ContactCount) throw new ArgumentOutOfRangeException(nameof(index));
        return index == 0 ? m_point0 : m_point1;
    }

    internal void Set(Collider self, Collider other, int count, Vector2 p0, Vector2 p1, Vector2 normalIntoSelf)
    {
        Collider = self;
        OtherCollider = other;
        ContactCount = count;
        m_point0 = new ContactPoint(p0, normalIntoSelf);
        m_point1 = new ContactPoint(p1, normalIntoSelf);
    }
}
