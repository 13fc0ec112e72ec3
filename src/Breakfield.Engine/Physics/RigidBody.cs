using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Physics;

/// <summary>
/// Makes its object (and the colliders on it and its children) a body of the physics world.
/// Dynamic bodies are moved by the simulation and write their pose back to the transform after each
/// step; kinematic bodies move by their velocity or are swept to where their transform (or
/// <see cref="MovePosition"/>) puts them within the next step; static bodies stay where the transform is.
/// Not simulated, the body is out of the world entirely, and it comes back where its transform is.
/// </summary>
public sealed class RigidBody : Component
{
    private readonly List<Collider> m_scratch = new();
    private PhysicsBody? m_body;
    private BodyKind m_kind = BodyKind.Dynamic;
    private bool m_simulated = true;
    private bool m_fixedRotation;
    private bool m_continuous;
    private Vector2 m_velocity;
    private float m_angularVelocity;
    private Vector2? m_moveTarget;

    public BodyKind Kind
    {
        get => m_kind;
        set
        {
            m_kind = value;
            m_body?.SetKind(value);
        }
    }

    /// <summary>Off takes the body out of the world: no motion, no contacts, no queries.</summary>
    public bool Simulated
    {
        get => m_simulated;
        set
        {
            m_simulated = value;
            if (m_body != null && IsActiveAndEnabled) m_body.SetInWorld(value);
        }
    }

    /// <summary>Linear velocity in world units per second; after a step, the one the step resolved.</summary>
    public Vector2 Velocity
    {
        get => m_body != null ? m_body.Aether.LinearVelocity.ToNumerics() : m_velocity;
        set
        {
            m_velocity = value;
            if (m_body != null) m_body.Aether.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Angular velocity in degrees per second.</summary>
    public float AngularVelocity
    {
        get => m_body != null ? m_body.Aether.AngularVelocity * AetherConvert.RadToDeg : m_angularVelocity;
        set
        {
            m_angularVelocity = value;
            if (m_body != null) m_body.Aether.AngularVelocity = value * AetherConvert.DegToRad;
        }
    }

    /// <summary>Multiplies the world's gravity for this body; zero (no gravity) unless a body asks.</summary>
    public float GravityScale { get; set; }

    public bool FixedRotation
    {
        get => m_fixedRotation;
        set
        {
            m_fixedRotation = value;
            if (m_body != null) m_body.Aether.FixedRotation = value;
        }
    }

    /// <summary>Continuous collision for a dynamic body's circles: swept before each step, they pass through nothing.</summary>
    public bool Continuous
    {
        get => m_continuous;
        set => m_continuous = value;
    }

    /// <summary>The body's world position as the simulation has it.</summary>
    public Vector2 Position => m_body != null && m_body.InWorld ? m_body.Aether.Position.ToNumerics() : new Vector2(Transform.Position.X, Transform.Position.Y);

    /// <summary>In the world now: simulated, enabled and on an active object.</summary>
    public bool IsInWorld => m_body != null && m_body.InWorld;

    internal PhysicsBody? Body => m_body;

    /// <summary>Moves a kinematic body to a world position within the next step (it sweeps, so it pushes).</summary>
    public void MovePosition(Vector2 position)
    {
        m_moveTarget = position;
    }

    internal Vector2? TakeMoveTarget()
    {
        var t = m_moveTarget;
        m_moveTarget = null;
        return t;
    }

    internal PhysicsBody EnsureBody()
    {
        if (m_body != null) return m_body;
        var world = PhysicsWorld.Of(Runtime);
        m_body = world.CreateBody(Object, this, m_kind);
        var a = m_body.Aether;
        a.FixedRotation = m_fixedRotation;
        a.LinearVelocity = m_velocity.ToAether();
        a.AngularVelocity = m_angularVelocity * AetherConvert.DegToRad;
        return m_body;
    }

    protected override void OnEnable()
    {
        var body = EnsureBody();
        body.SetInWorld(m_simulated);
        // Colliders enabled before this body came stand on bodies of their own; bring them over.
        m_scratch.Clear();
        Object.GetComponentsInChildren(m_scratch);
        for (int i = 0; i < m_scratch.Count; i++)
        {
            var c = m_scratch[i];
            if (c.IsActiveAndEnabled && c.Body != body && c.Object.GetComponentInParent<RigidBody>() == this) c.Reattach();
        }
        m_scratch.Clear();
    }

    protected override void OnDisable()
    {
        m_body?.SetInWorld(false);
    }

    protected override void OnDestroy()
    {
        m_body?.World.RemoveBody(m_body);
    }
}
