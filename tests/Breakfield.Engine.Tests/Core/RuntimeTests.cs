/*
 * Pins down the order of phases within a frame and the way frame time turns into fixed steps, game
 * time and ambient pictures. Each test makes its own HeadlessHost, adds small probe components or
 * routines where it needs them, and advances the runtime with Step. FrameTime sets how long a
 * frame lasts and TimeScale stretches the game time taken from it. Where start-up could disturb a
 * result, a warm-up frame runs first and what it recorded is cleared or left uncounted.
 */
using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Input;

namespace Breakfield.Engine.Tests.Core;

public class RuntimeTests
{
    /// <summary>
    /// One object fills the system, dispatcher, renderer and component roles and writes to a single
    /// log, so the list shows the order of calls across them.
    /// </summary>
    private sealed class Phases : Component, IFixedStepSystem, IInputDispatcher, IRenderer
    {
        public readonly List<string> Log = new();
        public void Step(float dt) => Log.Add("world step");
        public void Dispatch(List<InputEvent> events) => Log.Add("input " + events.Count);
        public void Render(Runtime runtime) => Log.Add("render");
        protected override void FixedUpdate() => Log.Add("fixed update");
        protected override void Update() => Log.Add("update");
        protected override void LateUpdate() => Log.Add("late update");

        public IEnumerator Routine()
        {
            // The yield comes before the log entry, so running up to the first yield writes
            // nothing and each later resume writes one entry.
            while (true)
            {
                yield return null;
                Log.Add("routine");
            }
        }
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        var p = new SceneObject(rt, "phases").AddComponent<Phases>();
        rt.AddFixedStepSystem(p);
        rt.AddInputDispatcher(p);
        rt.Renderer = p;
        p.StartRoutine(p.Routine());
        host.Step();
        p.Log.Clear();

        // Queued before the frame so that the input phase has exactly one event to count.
        host.PointerDown(new System.Numerics.Vector2(10, 10));
        rt.AtEndOfFrame(_ => p.Log.Add("end of frame"));
        host.Step();

        Assert.Equal(new[] { "world step", "fixed update", "input 1", "update", "routine", "late update", "render", "end of frame" }, p.Log);
    }

    private sealed class FixedCounter : Component
    {
        public int Steps;
        protected override void FixedUpdate() => Steps++;
    }

    /// <summary>
    /// The counts fit a fixed step of 1/60 s: 0.05 s holds three, 1/30 s at half speed holds one,
    /// and 1/60 s at half speed is only half a step, so none runs.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 1f, 1)]
    [InlineData(0.05, 1f, 3)]
    [InlineData(0.5, 1f, 4)] // clamped to 0.1 s, then at most 4 steps
    [InlineData(1.0 / 60, 0.5f, 0)]
    [InlineData(1.0 / 30, 0.5f, 1)]
    [InlineData(0.1, 0f, 0)]
    public void FixedStepsFollowScaledTime(double frameTime, float timeScale, int expectedSteps)
    {
        using var host = new HeadlessHost();
        var counter = new SceneObject(host.Runtime, "c").AddComponent<FixedCounter>();
        host.Step();
        counter.Steps = 0;
        host.Runtime.Time.TimeScale = timeScale;
        host.FrameTime = frameTime;

        host.Step();

        Assert.Equal(expectedSteps, counter.Steps);
    }

    [Fact]
    public void ALongFrameIsClampedButRealTimeIsNot()
    {
        using var host = new HeadlessHost();
        var time = host.Runtime.Time;
        // Only a component to run the routines on, not a second host.
        var host2 = new SceneObject(host.Runtime, "h").AddComponent<FixedCounter>();
        bool real = false, scaled = false;
        IEnumerator Wait(object w, Action done)
        {
            yield return w;
            done();
        }
        host2.StartRoutine(Wait(new WaitForSecondsRealtime(1f), () => real = true));
        host2.StartRoutine(Wait(new WaitForSeconds(1f), () => scaled = true));
        host.FrameTime = 0.5;
        time.TimeScale = 2f;

        // Two frames of 0.5 s make 1 s of real time, but each is clamped to 0.1 s and doubled to
        // 0.2 s of game time. The scaled wait has 0.4 s behind it here and ends with the fifth
        // frame.
        host.Step(2);

        Assert.Equal(0.1f, time.UnscaledDeltaTime, 5);
        Assert.Equal(0.2f, time.DeltaTime, 5);
        Assert.Equal(1.0, time.RealtimeSinceStartup, 5);
        Assert.Equal(2, time.FrameCount);
        Assert.True(real);
        Assert.False(scaled);
        host.Step(3);
        Assert.True(scaled);
    }

    [Theory]
    [InlineData(1.0 / 60, 20)]
    [InlineData(1.0 / 144, 20)]
    [InlineData(1.0 / 30, 20)]
    [InlineData(0.1, 10)] // slower than the ambient rate: every frame is a new ambient picture
    public void AmbientFramesComeAtTheAmbientRateWhateverTheFrameRate(double frameTime, int perSecond)
    {
        using var host = new HeadlessHost();
        var time = host.Runtime.Time;
        host.FrameTime = frameTime;
        host.Step();
        // One second's worth of frames, such as 144 for 1/144 s. Rounding keeps a quotient just
        // under a whole number from losing a frame in the cast.
        int ambient = 0, frames = (int)Math.Round(1.0 / frameTime);
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            if (time.AmbientFrame) ambient++;
        }
        Assert.Equal(perSecond, ambient);
        Assert.True(perSecond <= GameTime.AmbientPicturesPerSecond);
    }
}
