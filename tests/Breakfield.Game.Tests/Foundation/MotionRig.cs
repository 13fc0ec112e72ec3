using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;

namespace Breakfield.Game.Tests.Foundation;

/// <summary>A headless host with a component that hosts the routines and an object for them to move.</summary>
internal sealed class MotionRig : IDisposable
{
    public sealed class RoutineHost : Component { }

    public MotionRig(double frameTime = 1.0 / 60.0, float timeScale = 1f)
    {
        Host = new HeadlessHost { FrameTime = frameTime };
        Host.Runtime.Time.TimeScale = timeScale;
        Owner = new SceneObject(Host.Runtime, "owner").AddComponent<RoutineHost>();
        Target = new SceneObject(Host.Runtime, "target").Transform;
        // One frame first, so a routine started now sees a frame's delta as it would inside a frame.
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public RoutineHost Owner { get; }

    public Transform Target { get; }

    public GameTime Time => Host.Runtime.Time;

    public int Completions { get; private set; }

    public Action Complete => () => Completions++;

    public Routine Start(IEnumerator routine) => Owner.StartRoutine(routine);

    /// <summary>Steps until the routine ends; the number of frames stepped after its start.</summary>
    public int FramesUntilDone(Routine routine, int maxFrames = 10_000)
    {
        int frames = 0;
        while (routine.IsRunning && frames < maxFrames)
        {
            Host.Step();
            frames++;
        }
        Assert.False(routine.IsRunning, $"still running after {maxFrames} frames");
        return frames;
    }

    public void Dispose() => Host.Dispose();
}
