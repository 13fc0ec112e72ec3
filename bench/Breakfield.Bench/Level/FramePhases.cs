/*
 * Splits the cost of each frame into physics, drawing and the rest, and prints a report on the
 * frames that went over budget. The constructor swaps timing wrappers in for the physics world and
 * the renderer; these add to running totals while a frame runs. The caller brackets each frame
 * with BeginFrame, which zeroes the totals and snapshots the runtime's counters, and EndFrame,
 * which stores the differences. Print is called after the last frame. All of this belongs on the
 * game's thread, because the CPU and JIT figures are read per thread.
 */
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;

namespace Breakfield.Bench.Level;

/// <summary>
/// The frame harness's `--phases` view: the physics steps and the draw list are timed apart from
/// the rest of the frame (updates, routines, late updates, frame systems), by wrapping the world's
/// fixed-step system and the renderer; frames over the budget are then split by phase, with the
/// steps they ran, the world renderers sorted anew and the collections that ran in them.
/// </summary>
public sealed class FramePhases
{
    private readonly Runtime m_runtime;
    private double m_physics;
    private double m_render;
    private int m_steps;
    /// <summary>
    /// Holds one entry per finished frame. m_jit gets its entry in the same EndFrame call, so an
    /// index means the same frame in both lists, and Print relies on that.
    /// </summary>
    private readonly List<(double Total, double Physics, double Render, int Steps, int Sorted, int Walked, int Collections)> m_frames = new();
    private int m_sortsBefore;
    private int m_walksBefore;
    private int m_gcBefore;
    private long m_jitBefore;
    private TimeSpan m_jitTimeBefore;
    private DateTime m_startedAt;
    private readonly List<(int Methods, double Ms, DateTime From, DateTime To)> m_jit = new();
    /// <summary>
    /// Shared by all instances, so a second run reuses the existing watch.
    /// </summary>
    private static JitWatch? s_watch;
    /// <summary>
    /// Keyed by frame index and filled just for frames over budget, up to MaxListed of them.
    /// </summary>
    private readonly Dictionary<int, string> m_calls = new();

    /// <summary>
    /// Gives the kernel's id of the calling thread; this import ties the view to Linux.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int gettid();

    public FramePhases(Runtime runtime, int frames)
    {
        m_runtime = runtime;
        m_frames.Capacity = frames;
        var world = PhysicsWorld.Of(runtime);
        // The world is taken out before its wrapper goes in, otherwise it would step twice for
        // each fixed step.
        runtime.RemoveFixedStepSystem(world);
        runtime.AddFixedStepSystem(new TimedStep(this, world));
        var renderer = runtime.Renderer!;
        runtime.Renderer = new TimedRenderer(this, renderer);
        s_watch ??= new JitWatch();
        // Watches the thread that runs this constructor, so the view must be created on the game's
        // thread.
        s_watch.Watch((ulong)gettid());
        // The view's own generic code is compiled now, so the methods counted in play are the game's.
        m_frames.Add((0, 0, 0, 0, 0, 0, 0));
        m_jit.Add((m_frames.Count, 0, DateTime.MinValue, DateTime.MinValue));
        m_frames.Clear();
        m_jit.Clear();
        if (runtime.AllocationProbe is { } probe)
        {
            probe.ClearTimes();
            // The result is discarded; the call is made for its compilation, so that the first
            // slow frame does not pay for it.
            _ = TopCalls(probe);
        }
    }

    public void BeginFrame()
    {
        m_physics = m_render = 0;
        m_steps = 0;
        m_sortsBefore = m_runtime.Rendering.Sorts;
        m_walksBefore = m_runtime.Rendering.WorldOrder.Walks;
        // A collection of a higher generation also counts as one of generation 0, so this counter
        // covers them all.
        m_gcBefore = GC.CollectionCount(0);
        m_jitBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        m_jitTimeBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        // The wall-clock start and end let Print ask the watch which methods were compiled during
        // this frame.
        m_startedAt = DateTime.UtcNow;
        m_runtime.AllocationProbe?.ClearTimes();
    }

    public void EndFrame(double total)
    {
        // Read first, so that methods compiled by the bookkeeping below are not charged to the
        // frame.
        m_jit.Add(((int)(System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - m_jitBefore),
            (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - m_jitTimeBefore).TotalMilliseconds, m_startedAt, DateTime.UtcNow));
        if (total > LevelFrameHarness.BudgetMs && m_runtime.AllocationProbe is { } probe && m_calls.Count < MaxListed)
        {
            // The frame has not been added yet, so the current count is the index it is about to
            // get.
            m_calls[m_frames.Count] = TopCalls(probe);
        }
        EndFrameSplit(total);
    }

    /// <summary>
    /// Lists the eight costliest calls, largest first, converting stopwatch ticks to milliseconds:
    /// 2,000,000 ticks at a frequency of 1,000,000,000 print as 2.00.
    /// </summary>
    private static string TopCalls(AllocationProbe probe) => string.Join(", ", probe.Ticks.OrderByDescending(e => e.Value).Take(8).Select(e => string.Format(CultureInfo.InvariantCulture,
        "{0} {1} {2:0.00}", e.Key.Kind, e.Key.Type.Name, e.Value * 1000.0 / System.Diagnostics.Stopwatch.Frequency)));

    private void EndFrameSplit(double total) => m_frames.Add((total, m_physics, m_render, m_steps,
        m_runtime.Rendering.Sorts - m_sortsBefore, m_runtime.Rendering.WorldOrder.Walks - m_walksBefore, GC.CollectionCount(0) - m_gcBefore));

    public void Print(string name)
    {
        Console.WriteLine($"phases of {name}: frames by total, mean ms of physics / draw list / rest, steps, frames whose draw order changed, frames that walked the hierarchy for it, collections");
        PrintWindows();
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  methods compiled on the game's thread in play: {0} ({1:0.0} ms), {2} of them in frames over budget",
            m_jit.Sum(j => j.Methods), m_jit.Sum(j => j.Ms), m_jit.Where((j, i) => m_frames[i].Total > LevelFrameHarness.BudgetMs).Sum(j => j.Methods)));
        // The rest is what remains after physics and drawing: a 10 ms frame with 3 of physics and
        // 2 of drawing shows 3.0/2.0/5.0. This needs a total measured on the same clock as
        // ThreadCpuMs.
        var over = m_frames.Select((f, i) => (f, i)).Where(x => x.f.Total > LevelFrameHarness.BudgetMs).Take(MaxListed)
            .Select(x => string.Format(CultureInfo.InvariantCulture, "{0} ({1:0.0}: {2:0.0}/{3:0.0}/{4:0.0})", x.i, x.f.Total, x.f.Physics, x.f.Render, x.f.Total - x.f.Physics - x.f.Render));
        Console.WriteLine($"  frames over budget (ms: physics/draw/rest): {string.Join(", ", over)}");
        Thread.Sleep(500); // the listener's events come late
        if (m_jit.Count > 0) Console.WriteLine($"  compiled in play: {string.Join(", ", s_watch!.Between(m_jit[0].From, m_jit[^1].To).Take(MaxListed))}");
        foreach (var (f, i) in m_frames.Select((f, i) => (f, i)).Where(x => x.f.Total > LevelFrameHarness.BudgetMs).Take(MaxListed))
        {
            var j = m_jit[i];
            var names = s_watch!.Between(j.From, j.To);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  frame {0}: {1:0.00} ms, JIT {2} methods {3:0.00} ms: {4}",
                i, f.Total, j.Methods, j.Ms, string.Join(", ", names.Take(40))));
            if (m_calls.TryGetValue(i, out var calls)) Console.WriteLine($"    own ms of the calls: {calls}");
        }
        // The ranges include their lower bound and exclude the upper, so a frame of exactly 2 ms
        // counts in 2–4.
        foreach (var (lo, hi) in new[] { (0.0, 1.0), (1.0, 2.0), (2.0, 4.0), (4.0, double.MaxValue) })
        {
            var sel = m_frames.Where(f => f.Total >= lo && f.Total < hi).ToList();
            // Skipping an empty range also protects the averages below, since Average throws on an
            // empty sequence.
            if (sel.Count == 0) continue;
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "  {0,4}–{1,-4} ms: {2,5} frames, physics {3:0.000}, draw {4:0.000}, rest {5:0.000}, steps {6:0.00}, order changed {7:0.00}, walked {8:0.00}, gc {9:0.00}; first at {10}",
                lo, hi == double.MaxValue ? "∞" : hi.ToString(CultureInfo.InvariantCulture), sel.Count,
                sel.Average(f => f.Physics), sel.Average(f => f.Render), sel.Average(f => f.Total - f.Physics - f.Render),
                sel.Average(f => f.Steps), sel.Average(f => f.Sorted), sel.Average(f => f.Walked), sel.Average(f => f.Collections),
                m_frames.FindIndex(f => f.Total >= lo && f.Total < hi)));
        }
    }

    /// <summary>
    /// Shows where in the run the slow frames cluster. The last window may be short: 700 frames
    /// give three counts, the third covering 100 frames.
    /// </summary>
    private void PrintWindows()
    {
        var counts = new List<string>();
        for (int start = 0; start < m_frames.Count; start += Window)
        {
            int over = 0;
            for (int i = start; i < Math.Min(m_frames.Count, start + Window); i++) if (m_frames[i].Total > LevelFrameHarness.BudgetMs) over++;
            counts.Add(over.ToString(CultureInfo.InvariantCulture));
        }
        Console.WriteLine($"  frames over budget in each {Window} frames: {string.Join(", ", counts)}");
    }

    private const int Window = 300;
    private const int MaxListed = 40;

    private sealed class TimedStep(FramePhases phases, IFixedStepSystem inner) : IFixedStepSystem
    {
        public void Step(float dt)
        {
            double start = LevelFrameHarness.ThreadCpuMs();
            inner.Step(dt);
            // Adds rather than assigns, because one frame may run several fixed steps or none.
            phases.m_physics += LevelFrameHarness.ThreadCpuMs() - start;
            phases.m_steps++;
        }
    }

    /// <summary>
    /// Passes the call on to the real renderer and charges the CPU time this thread spent in it to
    /// the current frame.
    /// </summary>
    private sealed class TimedRenderer(FramePhases phases, IRenderer inner) : IRenderer
    {
        public void Render(Runtime runtime)
        {
            double start = LevelFrameHarness.ThreadCpuMs();
            inner.Render(runtime);
            phases.m_render += LevelFrameHarness.ThreadCpuMs() - start;
        }
    }
}
