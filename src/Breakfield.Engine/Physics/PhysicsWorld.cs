using System.Numerics;
using Breakfield.Engine.Core;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Breakfield.Engine.Physics;

/// <summary>
/// The runtime's 2D physics on Aether.Physics2D, stepped inside each fixed step (1/60 s of scaled
/// time, none at time scale 0). A step runs: pre-step hooks → transforms to bodies → world step →
/// bodies to transforms → trigger overlaps → contact dispatch to both sides. The bodies of a scene's
/// objects leave with them, so the world holds the loaded scene (and what is kept across loads).
/// </summary>
public sealed partial class PhysicsWorld : IFixedStepSystem, IDisposable
{
    private readonly List<PhysicsBody> m_bodies = new();
    private readonly List<IPreStepHook?> m_hooks = new();
    private readonly List<Collider> m_triggers = new();
    private readonly ContactTracker m_contacts;
    private bool m_hooksDirty;
    private int m_nextColliderId;

    private PhysicsWorld(Runtime runtime)
    {
        Runtime = runtime;
        // Gravity is applied per body by its scale, so the engine's own stays zero.
        Aether = new AetherWorld(nkast.Aether.Physics2D.Common.Vector2.Zero);
        m_contacts = new ContactTracker(this);
    }

    public Runtime Runtime { get; }

    /// <summary>Which layers meet; changes reach every collider before the next step.</summary>
    public CollisionMatrix Matrix { get; } = CollisionMatrix.CreateDefault();

    /// <summary>Gravity for bodies with a gravity scale (world units per second squared).</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Bodies in the world now.</summary>
    public int BodyCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < m_bodies.Count; i++)
            {
                if (m_bodies[i].InWorld) n++;
            }
            return n;
        }
    }

    internal AetherWorld Aether { get; }

    /// <summary>The runtime's world, made and registered on first use.</summary>
    public static PhysicsWorld Of(Runtime runtime)
    {
        var world = runtime.GetSystem<PhysicsWorld>();
        if (world != null) return world;
        world = new PhysicsWorld(runtime);
        runtime.SetSystem(world);
        runtime.AddFixedStepSystem(world);
        return world;
    }

    /// <summary>Runs a hook at the start of every step; a hook added or removed during the hooks applies next step.</summary>
    public void AddPreStepHook(IPreStepHook hook)
    {
        if (!m_hooks.Contains(hook)) m_hooks.Add(hook);
    }

    public void RemovePreStepHook(IPreStepHook hook)
    {
        int i = m_hooks.IndexOf(hook);
        if (i < 0) return;
        m_hooks[i] = null;
        m_hooksDirty = true;
    }

    /// <summary>One physics step of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        if (dt <= 0f) return;
        RunHooks(dt);

        m_triggers.Clear();
        for (int i = 0; i < m_bodies.Count; i++)
        {
            var b = m_bodies[i];
            if (!b.InWorld) continue;
            b.PullFromTransform(dt, b.Owner?.TakeMoveTarget());
            if (b.Kind == BodyKind.Dynamic && b.Owner != null && b.Owner.GravityScale != 0f)
            {
                var v = b.Aether.LinearVelocity.ToNumerics() + Gravity * (b.Owner.GravityScale * dt);
                b.Aether.LinearVelocity = v.ToAether();
            }
            if (b.Kind == BodyKind.Dynamic && b.Owner != null && b.Owner.Continuous) SweepContinuous(b, dt);
            var colliders = b.Colliders;
            for (int c = 0; c < colliders.Count; c++)
            {
                if (colliders[c].IsTrigger && colliders[c].Fixture != null) m_triggers.Add(colliders[c]);
            }
        }

        Aether.Step(dt);

        for (int i = 0; i < m_bodies.Count; i++)
        {
            if (m_bodies[i].InWorld) m_bodies[i].PushToTransform();
        }
        m_contacts.FindTriggerOverlaps(m_triggers);
        m_triggers.Clear();
        m_contacts.Dispatch();
    }

    internal int NextColliderId() => ++m_nextColliderId;

    internal PhysicsBody CreateBody(SceneObject host, RigidBody? owner, BodyKind kind)
    {
        var body = new PhysicsBody(this, host, owner, kind) { Index = m_bodies.Count };
        m_bodies.Add(body);
        return body;
    }

    internal void RemoveBody(PhysicsBody body)
    {
        if (body.Removed) return;
        body.Remove();
        int i = body.Index;
        int last = m_bodies.Count - 1;
        if (i >= 0 && i <= last && m_bodies[i] == body)
        {
            m_bodies[i] = m_bodies[last];
            m_bodies[i].Index = i;
            m_bodies.RemoveAt(last);
        }
        body.Index = -1;
    }

    private void RunHooks(float dt)
    {
        int n = m_hooks.Count;
        for (int i = 0; i < n; i++)
        {
            var hook = m_hooks[i];
            if (hook == null) continue;
            if (!Runtime.CatchExceptions)
            {
                hook.OnPreStep(dt);
                continue;
            }
            try
            {
                hook.OnPreStep(dt);
            }
            catch (Exception ex)
            {
                Runtime.Log.Error($"{hook.GetType().Name} pre-step: {ex}");
            }
        }
        if (!m_hooksDirty) return;
        m_hooksDirty = false;
        m_hooks.RemoveAll(static h => h == null);
    }

    public void Dispose()
    {
        m_contacts.Clear();
        m_bodies.Clear();
        Aether.Clear();
    }
}
