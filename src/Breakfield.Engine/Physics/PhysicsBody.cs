using System.Numerics;
using Breakfield.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Breakfield.Engine.Physics;

/// <summary>
/// One body of the physics engine and the colliders on it, kept in step with its object's transform:
/// before a step a transform moved by code teleports a dynamic or static body and sweeps a kinematic
/// one there within the step; after the step dynamic (and moving kinematic) bodies write their pose
/// back. A collider without a rigid body gets a static body of its own.
/// </summary>
internal sealed class PhysicsBody
{
    private Vector2 m_userVelocity;
    private float m_userAngular;
    private bool m_sweeping;
    private Vector2 m_sweepTarget;
    private float m_sweepRotation;
    private float m_poseRotation = float.NaN;
    private float m_cos = 1f;
    private float m_sin;
    private int m_syncedVersion = -1;

    public PhysicsBody(PhysicsWorld world, SceneObject host, RigidBody? owner, BodyKind kind)
    {
        World = world;
        Host = host;
        Owner = owner;
        Kind = kind;
        Aether = new Body { Tag = this };
        Aether.Enabled = false;
        Aether.BodyType = kind.ToAether();
        Aether.SleepingAllowed = false;
        // The engine's time-of-impact pass builds garbage for every candidate contact; continuous
        // bodies are swept by the world itself instead.
        Aether.IgnoreCCD = true;
        world.Aether.Add(Aether);
    }

    public PhysicsWorld World { get; }

    public Body Aether { get; }

    /// <summary>The object whose transform the body follows.</summary>
    public SceneObject Host { get; }

    /// <summary>The rigid body component, or null for a collider's own static body.</summary>
    public RigidBody? Owner { get; }

    public BodyKind Kind { get; private set; }

    public List<Collider> Colliders { get; } = new();

    public bool InWorld => Aether.Enabled;

    public bool Removed { get; private set; }

    /// <summary>Index in the world's body list (swap-removed).</summary>
    internal int Index { get; set; } = -1;

    /// <summary>Pose last taken from or written to the transform.</summary>
    public Vector2 SyncedPosition { get; private set; }

    public float SyncedRotation { get; private set; }

    /// <summary>World to body-local matrix of the host transform's pose as it stands (no scale).</summary>
    public Matrix3x2 HostInverse()
    {
        var t = Host.Transform;
        var p3 = t.Position;
        float rot = t.Rotation;
        if (rot != m_poseRotation)
        {
            m_poseRotation = rot;
            float rad = rot * AetherConvert.DegToRad;
            m_cos = MathF.Cos(rad);
            m_sin = MathF.Sin(rad);
        }
        // Inverse of (rotation then translation): translate back, then rotate back.
        return Matrix3x2.CreateTranslation(-p3.X, -p3.Y) * new Matrix3x2(m_cos, -m_sin, m_sin, m_cos, 0f, 0f);
    }

    public void SetKind(BodyKind kind)
    {
        if (Kind == kind) return;
        Kind = kind;
        Aether.BodyType = kind.ToAether();
    }

    /// <summary>Puts the body in the world at its transform's pose, or takes it out entirely.</summary>
    public void SetInWorld(bool value)
    {
        if (Removed || Aether.Enabled == value) return;
        if (value) TeleportToTransform();
        Aether.Enabled = value;
    }

    public void Remove()
    {
        if (Removed) return;
        Removed = true;
        World.Aether.Remove(Aether);
    }

    /// <summary>Before the step: follow a transform moved by code and refresh collider shapes.</summary>
    public void PullFromTransform(float dt, Vector2? moveTarget)
    {
        var t = Host.Transform;
        // Nothing moved the transform since its pose was last synced: the body stands where it does.
        if (!moveTarget.HasValue && t.WorldVersion == m_syncedVersion)
        {
            for (int i = 0; i < Colliders.Count; i++) Colliders[i].RefreshIfMoved();
            return;
        }
        var p3 = t.Position;
        var pos = new Vector2(p3.X, p3.Y);
        float rot = t.Rotation;
        bool moved = pos != SyncedPosition || rot != SyncedRotation;
        if (moveTarget.HasValue && Kind == BodyKind.Kinematic)
        {
            pos = moveTarget.Value;
            moved = true;
        }
        if (moved)
        {
            if (Kind == BodyKind.Kinematic)
            {
                m_sweeping = true;
                m_sweepTarget = pos;
                m_sweepRotation = rot;
                m_userVelocity = Aether.LinearVelocity.ToNumerics();
                m_userAngular = Aether.AngularVelocity;
                var cur = Aether.Position.ToNumerics();
                Aether.LinearVelocity = ((pos - cur) / dt).ToAether();
                Aether.AngularVelocity = (rot * AetherConvert.DegToRad - Aether.Rotation) / dt;
                SetSynced(pos, rot);
                m_syncedVersion = -1; // synced to the target, not to the transform
            }
            else
            {
                var ap = pos.ToAether();
                Aether.SetTransform(ref ap, rot * AetherConvert.DegToRad);
                SetSynced(pos, rot);
            }
        }
        else
        {
            m_syncedVersion = t.WorldVersion;
        }
        for (int i = 0; i < Colliders.Count; i++) Colliders[i].RefreshIfMoved();
    }

    /// <summary>After the step: write the simulated pose back to the transform.</summary>
    public void PushToTransform()
    {
        if (m_sweeping)
        {
            m_sweeping = false;
            Aether.LinearVelocity = m_userVelocity.ToAether();
            Aether.AngularVelocity = m_userAngular;
            var target = m_sweepTarget.ToAether();
            Aether.SetTransform(ref target, m_sweepRotation * AetherConvert.DegToRad);
            WriteTransform(m_sweepTarget, m_sweepRotation, true);
            return;
        }
        if (Kind == BodyKind.Static) return;
        if (Kind == BodyKind.Kinematic && Aether.LinearVelocity == AVector2.Zero && Aether.AngularVelocity == 0f) return;
        bool fixedRotation = Aether.FixedRotation;
        WriteTransform(Aether.Position.ToNumerics(), fixedRotation ? SyncedRotation : Aether.Rotation * AetherConvert.RadToDeg, !fixedRotation);
    }

    /// <summary>Moves the body to where its transform is now, at once.</summary>
    public void TeleportToTransform()
    {
        var p3 = Host.Transform.Position;
        var pos = new Vector2(p3.X, p3.Y);
        float rot = Host.Transform.Rotation;
        var ap = pos.ToAether();
        Aether.SetTransform(ref ap, rot * AetherConvert.DegToRad);
        SetSynced(pos, rot);
        m_sweeping = false;
    }

    private void WriteTransform(Vector2 pos, float rot, bool writeRotation)
    {
        var t = Host.Transform;
        var old = t.Position;
        if (old.X != pos.X || old.Y != pos.Y) t.Position = new Vector3(pos, old.Z);
        if (writeRotation && t.Rotation != rot) t.Rotation = rot;
        // Read back: a child's world pose passes through its parent's inverse and may round.
        var now = t.Position;
        SetSynced(new Vector2(now.X, now.Y), t.Rotation);
    }

    // Always the transform's pose as it stands, but for a kinematic body's sweep target (see above).
    private void SetSynced(Vector2 pos, float rot)
    {
        SyncedPosition = pos;
        SyncedRotation = rot;
        m_syncedVersion = Host.Transform.WorldVersion;
    }
}
