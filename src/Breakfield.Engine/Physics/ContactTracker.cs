using System.Numerics;
using System.Runtime.InteropServices;
using Breakfield.Engine.Core;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Breakfield.Engine.Physics;

/// <summary>
/// Gathers contacts during a step and hands them out after it. Solid contacts come from the engine's
/// begin and end callbacks and are counted per collider pair, so a pair fires enter once per start of
/// touching. Triggers test their overlaps themselves after the step against every collider the matrix
/// allows, whatever the body kinds. Event records are pooled; nothing is allocated per step once the
/// pools have grown.
/// </summary>
internal sealed class ContactTracker
{
    private readonly PhysicsWorld m_world;
    private readonly Dictionary<long, int> m_solidTouches = new();
    private readonly Dictionary<long, int> m_triggerSeen = new();
    private readonly List<ContactEvent> m_events = new();
    private readonly Collision m_collision = new();
    private readonly List<IContactReceiver> m_receivers = new();
    private readonly QueryReportFixtureDelegate m_triggerQuery;
    private List<long> m_triggerKeys = new();
    private List<long> m_triggerKeysNext = new();
    private int m_eventCount;
    private int m_stamp = 1;
    private Collider? m_queryTrigger;
    private Collider? m_triggerOther;

    public ContactTracker(PhysicsWorld world)
    {
        m_world = world;
        m_triggerQuery = OnTriggerCandidate;
        world.Aether.ContactManager.BeginContact = OnBeginContact;
        world.Aether.ContactManager.EndContact = OnEndContact;
    }

    /// <summary>Events waiting for dispatch (tests and the overlay look at it).</summary>
    public int PendingCount => m_eventCount;

    public static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    /// <summary>Finds the overlaps of every trigger in the list after the step.</summary>
    public void FindTriggerOverlaps(List<Collider> triggers)
    {
        m_stamp++;
        m_triggerKeysNext.Clear();
        for (int i = 0; i < triggers.Count; i++)
        {
            var t = triggers[i];
            if (!t.IsInWorld) continue;
            var box = WorldBox(t);
            m_queryTrigger = t;
            m_world.Aether.QueryAABB(m_triggerQuery, ref box);
        }
        m_queryTrigger = null;
        // Pairs not seen this pass have parted; forget them so they fire again when they meet.
        for (int i = 0; i < m_triggerKeys.Count; i++)
        {
            long key = m_triggerKeys[i];
            if (m_triggerSeen.TryGetValue(key, out int stamp) && stamp != m_stamp) m_triggerSeen.Remove(key);
        }
        (m_triggerKeys, m_triggerKeysNext) = (m_triggerKeysNext, m_triggerKeys);
    }

    /// <summary>Hands the gathered events to the receivers on both sides, then forgets them.</summary>
    public void Dispatch()
    {
        for (int i = 0; i < m_eventCount; i++)
        {
            var e = m_events[i];
            if (e.IsTrigger)
            {
                DeliverTrigger(e.A, e.B);
                DeliverTrigger(e.B, e.A);
            }
            else
            {
                // The engine's normal points from A to B; each side gets it pointing into itself.
                m_collision.Set(e.A, e.B, e.Count, e.P0, e.P1, -e.Normal);
                DeliverCollision(e.A);
                m_collision.Set(e.B, e.A, e.Count, e.P0, e.P1, e.Normal);
                DeliverCollision(e.B);
            }
            e.A = null!;
            e.B = null!;
        }
        m_eventCount = 0;
    }

    /// <summary>Drops pending events (a world being torn down).</summary>
    public void Clear()
    {
        for (int i = 0; i < m_eventCount; i++)
        {
            m_events[i].A = null!;
            m_events[i].B = null!;
        }
        m_eventCount = 0;
    }

    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b) return true;
        ref int touches = ref CollectionsMarshal.GetValueRefOrAddDefault(m_solidTouches, PairKey(a.Id, b.Id), out _);
        touches++;
        if (touches == 1)
        {
            contact.GetWorldManifold(out AVector2 normal, out var points);
            var e = NextEvent();
            e.IsTrigger = false;
            e.A = a;
            e.B = b;
            e.Count = Math.Min(contact.Manifold.PointCount, 2);
            e.Normal = normal.ToNumerics();
            e.P0 = points[0].ToNumerics();
            e.P1 = points[1].ToNumerics();
        }
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b) return;
        long key = PairKey(a.Id, b.Id);
        ref int touches = ref CollectionsMarshal.GetValueRefOrNullRef(m_solidTouches, key);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref touches)) return;
        if (--touches <= 0) m_solidTouches.Remove(key);
    }

    private bool OnTriggerCandidate(Fixture fixture)
    {
        var trigger = m_queryTrigger!;
        if (fixture.Tag is not Collider other || other == trigger) return true;
        if (fixture.Body == trigger.Fixture!.Body) return true;
        if (!m_world.Matrix.Meets(trigger.FilterLayer, other.FilterLayer)) return true;
        if (!Overlaps(trigger, other)) return true;
        long key = PairKey(trigger.Id, other.Id);
        ref int stamp = ref CollectionsMarshal.GetValueRefOrAddDefault(m_triggerSeen, key, out bool existed);
        if (existed && stamp == m_stamp) return true; // two triggers find each other twice
        bool wasTouching = existed && stamp == m_stamp - 1;
        stamp = m_stamp;
        m_triggerKeysNext.Add(key);
        if (!wasTouching)
        {
            var e = NextEvent();
            e.IsTrigger = true;
            e.A = trigger;
            e.B = other;
            e.Count = 0;
        }
        return true;
    }

    /// <summary>The shape's box where the body stands now (the engine's fixture box can lag a teleport).</summary>
    private static AABB WorldBox(Collider c)
    {
        Span<Vector2> pts = stackalloc Vector2[Collider.MaxPoints];
        int n = c.GetWorldShape(pts, out float radius);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < n; i++)
        {
            min = Vector2.Min(min, pts[i]);
            max = Vector2.Max(max, pts[i]);
        }
        var r = new Vector2(radius);
        return new AABB((min - r).ToAether(), (max + r).ToAether());
    }

    private static bool Overlaps(Collider a, Collider b)
    {
        Span<Vector2> pa = stackalloc Vector2[Collider.MaxPoints];
        Span<Vector2> pb = stackalloc Vector2[Collider.MaxPoints];
        int na = a.GetWorldShape(pa, out float ra);
        int nb = b.GetWorldShape(pb, out float rb);
        return ShapeMath.Overlap(pa[..na], ra, a.Kind == ColliderKind.Circle, pb[..nb], rb, b.Kind == ColliderKind.Circle);
    }

    private ContactEvent NextEvent()
    {
        if (m_eventCount == m_events.Count) m_events.Add(new ContactEvent());
        return m_events[m_eventCount++];
    }

    private void DeliverCollision(Collider self)
    {
        if (!CanReceive(self)) return;
        CollectReceivers(self);
        for (int i = 0; i < m_receivers.Count; i++)
        {
            var r = m_receivers[i];
            if (!CanReceive(self) || (r is Component c && !c.IsActiveAndEnabled)) continue;
            Invoke(r, static (x, s) => x.OnCollisionEnter(s.m_collision));
        }
        m_receivers.Clear();
    }

    private void DeliverTrigger(Collider self, Collider other)
    {
        if (!CanReceive(self)) return;
        CollectReceivers(self);
        m_triggerOther = other;
        for (int i = 0; i < m_receivers.Count; i++)
        {
            var r = m_receivers[i];
            if (!CanReceive(self) || (r is Component c && !c.IsActiveAndEnabled)) continue;
            Invoke(r, static (x, s) => x.OnTriggerEnter(s.m_triggerOther!));
        }
        m_triggerOther = null;
        m_receivers.Clear();
    }

    /// <summary>A collider disabled, destroyed or taken out of the world earlier in this dispatch hears nothing more.</summary>
    private static bool CanReceive(Collider c) =>
        !c.IsDestroyed && c.IsActiveAndEnabled && c.IsInWorld && !c.Object.IsDestroyPending;

    private void CollectReceivers(Collider self)
    {
        m_receivers.Clear();
        self.Object.GetComponents(m_receivers);
        var host = self.Body?.Host;
        if (host != null && host != self.Object) host.GetComponents(m_receivers);
    }

    /// <summary>Calls a receiver the way the component system calls hooks: faults are logged unless tests want them.</summary>
    private void Invoke(IContactReceiver receiver, Action<IContactReceiver, ContactTracker> call)
    {
        var probe = m_world.Runtime.AllocationProbe;
        if (probe == null)
        {
            InvokeCall(receiver, call);
            return;
        }
        probe.Enter();
        InvokeCall(receiver, call);
        probe.Exit(receiver.GetType(), "contact");
    }

    private void InvokeCall(IContactReceiver receiver, Action<IContactReceiver, ContactTracker> call)
    {
        if (!m_world.Runtime.CatchExceptions)
        {
            call(receiver, this);
            return;
        }
        try
        {
            call(receiver, this);
        }
        catch (Exception ex)
        {
            var name = receiver is Component c ? c.Object?.Name : null;
            m_world.Runtime.Log.Error($"{receiver.GetType().Name} on {name}: {ex}");
        }
    }

    private sealed class ContactEvent
    {
        public bool IsTrigger;
        public Collider A = null!;
        public Collider B = null!;
        public int Count;
        public Vector2 Normal;
        public Vector2 P0;
        public Vector2 P1;
    }
}
