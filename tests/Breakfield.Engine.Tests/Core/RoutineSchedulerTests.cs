/*
 * Checks when routines started on a component resume, stop and nest, counted in frames of a
 * HeadlessHost. Fixture starts a host component, sets the time scale and counts frames from that
 * point; tests then start iterators on the component and step the host. Expected counts rest on a
 * step of 1/60 s, so half a second is 30 frames at time scale 1.
 */
using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;

namespace Breakfield.Engine.Tests.Core;

public class RoutineSchedulerTests
{
    /// <summary>
    /// Frame counts from 0 upwards, so -1 cannot be mistaken for a real result.
    /// </summary>
    private const int Never = -1;

    private sealed class Host : Component
    {
    }

    /// <summary>A started host component on a fresh headless host, and frame counting from now.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Headless = new();
        public readonly Host Component;
        private readonly long m_origin;

        public Fixture(float timeScale = 1f)
        {
            // KeepAcrossLoads lets the host outlive the scene load that the "asynchronous
            // operation" case waits for.
            Component = new SceneObject(Headless.Runtime, "host") { KeepAcrossLoads = true }.AddComponent<Host>();
            // One step at normal speed gets the component started. The time scale and the origin
            // are set only after it, so Frame reads 0 when a test begins.
            Headless.Step();
            Headless.Runtime.Time.TimeScale = timeScale;
            m_origin = Headless.Runtime.Time.FrameCount;
        }

        public int Frame => (int)(Headless.Runtime.Time.FrameCount - m_origin);

        /// <summary>Frames from now until <paramref name="done"/> is set, or <see cref="Never"/> within the limit.</summary>
        public int FramesUntil(Func<bool> done, int limit = 240)
        {
            // The condition is tested before each step, so one that already holds costs no frame.
            for (int i = 0; i < limit && !done(); i++) Headless.Step();
            // Counts from the creation of the fixture, not from this call; the two agree as long
            // as nothing has stepped the host in between.
            return done() ? Frame : Never;
        }

        public void Dispose() => Headless.Dispose();
    }

    /// <summary>
    /// Yields the given object unchanged, so one body serves every kind of wait; null waits for the
    /// next frame.
    /// </summary>
    private static IEnumerator WaitThen(object? wait, Action after)
    {
        yield return wait;
        after();
    }

    private static IEnumerator Seconds(float s)
    {
        yield return new WaitForSeconds(s);
    }

    /// <summary>
    /// Scaled waits stretch with the time scale: 0.5 s takes 30 frames at 1, 60 at 0.5, and never
    /// ends at 0. Real seconds and conditions ignore the scale. The two routine rows wait 0.25 s of
    /// scaled time, hence 15 and 30 frames.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        { "next frame", 1f, 1 }, { "next frame", 0.5f, 1 }, { "next frame", 0f, 1 },
        { "scaled seconds", 1f, 30 }, { "scaled seconds", 0.5f, 60 }, { "scaled seconds", 0f, Never },
        { "real seconds", 1f, 30 }, { "real seconds", 0.5f, 30 }, { "real seconds", 0f, 30 },
        { "condition", 1f, 5 }, { "condition", 0.5f, 5 }, { "condition", 0f, 5 },
        { "while condition", 1f, 5 }, { "while condition", 0.5f, 5 }, { "while condition", 0f, 5 },
        { "another routine", 1f, 15 }, { "another routine", 0.5f, 30 }, { "another routine", 0f, Never },
        { "nested routine", 1f, 15 }, { "nested routine", 0.5f, 30 }, { "nested routine", 0f, Never },
        { "asynchronous operation", 1f, 1 }, { "asynchronous operation", 0.5f, 1 }, { "asynchronous operation", 0f, 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void EachWaitEndsAfterItsTimeAtEachTimeScale(string kind, float timeScale, int expectedFrames)
    {
        using var f = new Fixture(timeScale);
        // "another routine" waits on the handle of a routine already started, while "nested
        // routine" yields a bare iterator that the scheduler has to run itself. Both must take
        // equally long.
        object? wait = kind switch
        {
            "next frame" => null,
            "scaled seconds" => new WaitForSeconds(0.5f),
            "real seconds" => new WaitForSecondsRealtime(0.5f),
            "condition" => new WaitUntil(() => f.Frame >= 5),
            "while condition" => new WaitWhile(() => f.Frame < 5),
            "another routine" => f.Component.StartRoutine(Seconds(0.25f)),
            "nested routine" => Seconds(0.25f),
            "asynchronous operation" => f.Headless.Runtime.Scenes.LoadAsync("SceneEmpty"),
            _ => throw new ArgumentException(kind),
        };
        bool resumed = false;
        var routine = f.Component.StartRoutine(WaitThen(wait, () => resumed = true));

        // StartRoutine has run the body only up to its yield, so the action cannot have happened
        // yet.
        Assert.False(resumed);
        Assert.Equal(expectedFrames, f.FramesUntil(() => resumed));
        Assert.Equal(expectedFrames == Never ? RoutineState.Running : RoutineState.Completed, routine.State);
    }

    /// <summary>
    /// NaN is included because ordered comparisons with it are false, so a careless check of the
    /// time left could wait forever.
    /// </summary>
    public static TheoryData<string, float> Durations => new()
    {
        { "scaled", 0f }, { "scaled", -1f }, { "real", 0f }, { "real", -1f },
        { "scaled", float.NegativeInfinity }, { "real", float.NaN },
    };

    [Theory]
    [MemberData(nameof(Durations))]
    public void ZeroOrNegativeDurationsEndOnTheNextFrame(string kind, float seconds)
    {
        // Scale 0 matters here: scaled time stands still, yet a wait of no length must still end
        // on the next frame.
        foreach (var scale in new[] { 1f, 0f })
        {
            using var f = new Fixture(scale);
            object wait = kind == "scaled" ? new WaitForSeconds(seconds) : new WaitForSecondsRealtime(seconds);
            bool resumed = false;
            f.Component.StartRoutine(WaitThen(wait, () => resumed = true));
            Assert.Equal(1, f.FramesUntil(() => resumed));
        }
    }

    [Fact]
    public void TheFirstSegmentRunsAtOnce()
    {
        using var f = new Fixture();
        var steps = new List<int>();
        IEnumerator Body()
        {
            steps.Add(f.Frame);
            yield return null;
            steps.Add(f.Frame);
        }

        f.Component.StartRoutine(Body());
        // No step has been made, so the 0 was added inside StartRoutine.
        Assert.Equal(new[] { 0 }, steps);
        f.Headless.Step(3);
        Assert.Equal(new[] { 0, 1 }, steps);
    }

    /// <summary>
    /// Endless on purpose: it ticks once when started and once per frame after that, so a count
    /// that stands still proves the routine is no longer resumed.
    /// </summary>
    private static IEnumerator Counter(List<int> ticks)
    {
        for (int i = 0; ; i++)
        {
            ticks.Add(i);
            yield return null;
        }
    }

    public static TheoryData<string> Stops => new() { "component disabled", "object deactivated", "object destroyed", "stopped by handle", "all of the host's" };

    [Theory]
    [MemberData(nameof(Stops))]
    public void AStoppedRoutineNeverResumes(string how)
    {
        using var f = new Fixture();
        var ticks = new List<int>();
        var routine = f.Component.StartRoutine(Counter(ticks));
        f.Headless.Step(2);
        switch (how)
        {
            case "component disabled":
                // Switched off and on again without a frame between; the routine must stay stopped
                // even so.
                f.Component.Enabled = false;
                f.Component.Enabled = true;
                break;
            case "object deactivated":
                f.Component.Object.SetActive(false);
                f.Headless.Step();
                f.Component.Object.SetActive(true);
                break;
            case "object destroyed":
                f.Component.Object.Destroy();
                f.Headless.Step(); // destruction waits for the end of the frame
                break;
            case "stopped by handle":
                f.Component.StopRoutine(routine);
                break;
            case "all of the host's":
                f.Component.StopAllRoutines();
                break;
        }
        // Taken after the stop, so that ticks from the extra step in some cases are not held
        // against the routine.
        int seen = ticks.Count;
        f.Headless.Step(5);

        Assert.Equal(seen, ticks.Count);
        Assert.Equal(RoutineState.Stopped, routine.State);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void StoppingAnOuterRoutineStopsTheNestedOnesButNotOthersOfTheHost()
    {
        using var f = new Fixture();
        var inner = new List<int>();
        var other = new List<int>();
        IEnumerator Outer()
        {
            yield return Middle();
        }
        IEnumerator Middle()
        {
            yield return Counter(inner);
        }

        var outer = f.Component.StartRoutine(Outer());
        f.Component.StartRoutine(Counter(other));
        f.Headless.Step(2);
        // Counter(inner) runs two levels below this handle and must stop with it. The other
        // counter was started directly on the same host, so it gains a tick in each of the next
        // three steps.
        outer.Stop();
        int innerSeen = inner.Count, otherSeen = other.Count;
        f.Headless.Step(3);

        Assert.Equal(innerSeen, inner.Count);
        Assert.Equal(otherSeen + 3, other.Count);
    }

    [Fact]
    public void NestedRoutinesRunInOrderAndHandOverInTheFrameTheyEnd()
    {
        using var f = new Fixture();
        var trace = new List<string>();
        IEnumerator Inner(string name)
        {
            trace.Add(name + " start " + f.Frame);
            yield return new WaitForSeconds(0.1f);
            trace.Add(name + " end " + f.Frame);
        }
        IEnumerator Outer()
        {
            yield return Inner("a");
            yield return Inner("b");
            trace.Add("outer end " + f.Frame);
        }

        var routine = f.Component.StartRoutine(Outer());
        f.FramesUntil(() => routine.IsDone);

        // 0.1 s is 6 frames. The second inner routine starts in frame 6, where the first ends, and
        // the outer one finishes in frame 12 with the second, so handing over costs no frame.
        Assert.Equal(new[] { "a start 0", "a end 6", "b start 6", "b end 12", "outer end 12" }, trace);
    }

    [Fact]
    public void ARoutineCannotStartOnAnInactiveHost()
    {
        using var f = new Fixture();
        // Only the component is disabled and its object stays active; that is enough to refuse the
        // start. StartRoutine still returns a handle, already in the Stopped state.
        f.Component.Enabled = false;
        bool ran = false;
        var routine = f.Component.StartRoutine(WaitThen(null, () => ran = true));
        f.Headless.Step(2);

        Assert.False(ran);
        Assert.Equal(RoutineState.Stopped, routine.State);
    }

    [Fact]
    public void AThrowingConditionEndsOnlyItsRoutineWhenTheGameCatches()
    {
        using var f = new Fixture();
        // With this set, the condition's exception ends up in the log as an error and Step carries
        // on with the other routines.
        f.Headless.Runtime.CatchExceptions = true;
        var errors = new List<string>();
        f.Headless.Runtime.Log.Logged += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        var ticks = new List<int>();
        var broken = f.Component.StartRoutine(WaitThen(new WaitUntil(() => throw new InvalidOperationException("boom")), () => { }));
        var healthy = f.Component.StartRoutine(Counter(ticks));
        f.Headless.Step(3);

        Assert.Equal(RoutineState.Stopped, broken.State);
        Assert.True(healthy.IsRunning);
        // One tick at the start and one for each of the three steps.
        Assert.Equal(4, ticks.Count);
        // Three steps but one error: the failed condition is not tried again.
        Assert.Single(errors);
    }
}
