/*
 * Runs small scenes on a HeadlessHost and compares the exact order of component hooks with
 * expected lists. Tracer components write "object.Hook" entries into one shared log, and the
 * scenario test adds a "|" before each step, so a list shows which hooks ran at once and which ran
 * inside a frame. Cases holds a scenario's name with its expected log, and the switch in the test
 * builds the scene for that name, so both must change together. A separate test checks that
 * preparing a component type fills the hook cache before an object of it exists.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;

namespace Breakfield.Engine.Tests.Core;

public class ComponentLifecycleTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = new();
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
        protected override void LateUpdate() => Calls.Add("LateUpdate");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void ActiveObjectRunsHooksInOrderAndDestroysAtFrameEnd()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject(host.Runtime, "a");
        var r = obj.AddComponent<Recorder>();
        host.Step();
        // Destroy only asks for the end: the object still counts as set until the next step
        // closes, and that step runs Update and LateUpdate on it once more.
        obj.Destroy();
        Assert.False(obj.IsUnset());
        host.Step();
        Assert.True(obj.IsUnset());
        // Awake and OnEnable come from AddComponent itself. The first step adds Start, Update and
        // LateUpdate, the second adds Update, LateUpdate, OnDisable and OnDestroy.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy" }, r.Calls);
    }

    /// <summary>Writes "object.Hook" into a log shared by every component of a case.</summary>
    private class Tracer : Component
    {
        /// <summary>
        /// Must be set before the component joins an active object, because Awake already writes to
        /// it.
        /// </summary>
        public List<string> Log = null!;
        protected override void Awake() => Note("Awake");
        protected override void OnEnable() => Note("OnEnable");
        protected override void Start() => Note("Start");
        protected override void Update() => Note("Update");
        protected override void LateUpdate() => Note("LateUpdate");
        protected override void OnDisable() => Note("OnDisable");
        protected override void OnDestroy() => Note("OnDestroy");
        protected void Note(string hook) => Log.Add(Object.Name + "." + hook);
    }

    /// <summary>Destroys its own object in its first update.</summary>
    private sealed class SelfDestroyer : Tracer
    {
        protected override void Update()
        {
            // Noted before the call to Destroy, yet LateUpdate still follows in the log, as
            // destruction waits for the end of the frame.
            Note("Update");
            Object.Destroy();
        }
    }

    /// <summary>
    /// Hands AddComponent a finished instance, so the log and the enabled flag already hold when
    /// the first hooks run. With enabled false on an active object, only Awake runs on attaching.
    /// </summary>
    private static T Add<T>(SceneObject obj, List<string> log, bool enabled = true) where T : Tracer, new()
    {
        // Set the log before attaching: an active object wakes its component at once.
        var c = new T { Log = log, Enabled = enabled };
        return obj.AddComponent(c);
    }

    /// <summary>
    /// Entries before the first "|" come from building the scene, and entries between two bars from
    /// one step plus whatever the scenario did after it. For example, "created inactive, then
    /// activated" opens with two bars because two frames pass without a hook; SetActive(true) then
    /// logs Awake and OnEnable ahead of the third bar. FixedUpdate shows up only in scenarios that
    /// use FixedTracer.
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        {
            "created active",
            new[] { "a.Awake", "a.OnEnable", "|", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate", "|", "a.FixedUpdate", "a.Update", "a.LateUpdate" }
        },
        {
            "created inactive, then activated",
            new[] { "|", "|", "a.Awake", "a.OnEnable", "|", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate" }
        },
        {
            "created disabled, then enabled",
            new[] { "a.Awake", "|", "a.OnEnable", "|", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate" }
        },
        {
            "parent disabled and enabled",
            new[]
            {
                "p.Awake", "p.OnEnable", "c.Awake", "c.OnEnable", "|",
                "p.Start", "c.Start", "p.Update", "c.Update", "p.LateUpdate", "c.LateUpdate",
                "p.OnDisable", "c.OnDisable", "|", "|",
                "p.OnEnable", "c.OnEnable", "|", "p.Update", "c.Update", "p.LateUpdate", "c.LateUpdate",
            }
        },
        {
            "child under an inactive parent",
            new[] { "|", "c.Awake", "c.OnEnable", "|", "c.Start", "c.Update", "c.LateUpdate" }
        },
        {
            "destroyed during an update",
            new[]
            {
                "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "|",
                "a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate",
                "a.OnDisable", "b.OnDisable", "b.OnDestroy", "a.OnDestroy", "|",
            }
        },
        {
            "destroyed before it was ever active",
            new[] { "|", "|" }
        },
        {
            "at time scale 0",
            new[] { "a.Awake", "a.OnEnable", "|", "a.Start", "a.Update", "a.LateUpdate", "|", "a.Update", "a.LateUpdate" }
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void HooksRunInLifecycleOrder(string scenario, string[] expected)
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        void Frame()
        {
            // The bar goes in before the step, so that the hooks of the step land behind it.
            log.Add("|");
            host.Step();
        }

        switch (scenario)
        {
            case "created active":
                Add<FixedTracer>(new SceneObject(host.Runtime, "a"), log);
                Frame();
                Frame();
                break;
            case "created inactive, then activated":
            {
                var a = new SceneObject(host.Runtime, "a");
                // Deactivated before the component is added, which holds back even Awake until the
                // object becomes active.
                a.SetActive(false);
                Add<FixedTracer>(a, log);
                Frame();
                Frame();
                a.SetActive(true);
                Frame();
                break;
            }
            case "created disabled, then enabled":
            {
                var c = Add<FixedTracer>(new SceneObject(host.Runtime, "a"), log, enabled: false);
                Frame();
                // OnEnable runs inside this assignment, so it is logged before the next bar, while
                // Start waits for the step. Awake ran on attaching and does not come again.
                c.Enabled = true;
                Frame();
                break;
            }
            case "parent disabled and enabled":
            {
                var p = new SceneObject(host.Runtime, "p");
                Add<Tracer>(p, log);
                Add<Tracer>(new SceneObject(host.Runtime, "c", p.Transform), log);
                Frame();
                // Reaches the child as well: p.OnDisable and c.OnDisable are logged at once,
                // parent first. The two frames after it stay empty, and the later activation
                // brings OnEnable back but neither Awake nor Start.
                p.SetActive(false);
                Frame();
                Frame();
                p.SetActive(true);
                Frame();
                break;
            }
            case "child under an inactive parent":
            {
                var p = new SceneObject(host.Runtime, "p");
                p.SetActive(false);
                // The child itself was never deactivated; its inactive parent alone keeps it from
                // waking.
                Add<Tracer>(new SceneObject(host.Runtime, "c", p.Transform), log);
                Frame();
                p.SetActive(true);
                Frame();
                break;
            }
            case "destroyed during an update":
            {
                var a = new SceneObject(host.Runtime, "a");
                // The child b still gets its Update and LateUpdate in the frame in which a
                // destroys itself. At the end of that frame OnDisable runs parent first but
                // OnDestroy child first, and the second frame is empty.
                Add<SelfDestroyer>(a, log);
                Add<Tracer>(new SceneObject(host.Runtime, "b", a.Transform), log);
                Frame();
                Frame();
                break;
            }
            case "destroyed before it was ever active":
            {
                var a = new SceneObject(host.Runtime, "a");
                a.SetActive(false);
                Add<Tracer>(a, log);
                // An object that never woke gets no hooks on its way out, not even OnDestroy,
                // though it still becomes unset.
                a.Destroy();
                Frame();
                Frame();
                Assert.True(a.IsUnset());
                break;
            }
            case "at time scale 0":
                // At scale 0 the expected log loses only FixedUpdate; Start, Update and LateUpdate
                // run as usual.
                host.Runtime.Time.TimeScale = 0f;
                Add<FixedTracer>(new SceneObject(host.Runtime, "a"), log);
                Frame();
                Frame();
                break;
            default:
                // Makes a row of Cases without a branch here fail by name.
                throw new ArgumentException(scenario);
        }

        Assert.Equal(expected, log);
    }

    /// <summary>A tracer that also notes fixed steps.</summary>
    /// <summary>A type no test makes an object of: only preparing it can have looked at it.</summary>
    private sealed class NeverMade : Component
    {
        /// <summary>
        /// The single override, so the cache must report exactly the LateUpdate flag.
        /// </summary>
        protected override void LateUpdate() { }
    }

    [Fact]
    public void PreparingAListedTypeFindsItsHooksBeforeItsFirstObject()
    {
        // The list names the base class Component too, and the last assertion expects it to stay
        // out of the cache.
        GenericCodePreparer.Prepare(new[] { GenericCodePreparer.Describe(typeof(NeverMade)), GenericCodePreparer.Describe(typeof(Component)) });
        // Asked before Get, so that the look-up itself cannot be what made the type known.
        Assert.True(ComponentHookCache.IsKnown(typeof(NeverMade)));
        Assert.Equal(ComponentHooks.LateUpdate, ComponentHookCache.Get(typeof(NeverMade)));
        Assert.False(ComponentHookCache.IsKnown(typeof(Component)));
    }

    /// <summary>
    /// Kept apart from Tracer so that scenarios about other hooks need no FixedUpdate entries in
    /// their lists.
    /// </summary>
    private sealed class FixedTracer : Tracer
    {
        protected override void FixedUpdate() => Note("FixedUpdate");
    }
}
