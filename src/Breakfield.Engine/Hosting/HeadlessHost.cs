using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Hosting;

/// <summary>
/// The real frame loop with no window: a manual clock stepping whole frames, no renderer, and
/// injected input. Tests, the soak runner and the benchmarks run the game on it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double DefaultFrameTime = 1.0 / 60.0;

    public HeadlessHost(RuntimeOptions? options = null, int screenWidth = 720, int screenHeight = 1280)
    {
        options ??= new RuntimeOptions { Seed = 1, CatchExceptions = false, Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0)) };
        Runtime = new Runtime(options)
        {
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
        };
        Runtime.Log.ToConsole = false;
    }

    public Runtime Runtime { get; }

    /// <summary>Seconds each <see cref="Step"/> advances.</summary>
    public double FrameTime { get; set; } = DefaultFrameTime;

    /// <summary>Runs frames on the manual clock.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Tick(FrameTime);
    }

    /// <summary>Runs frames until the condition holds or the frame limit passes; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Runtime.Tick(FrameTime);
        }
        return condition();
    }

    /// <summary>Runs frames covering the given simulated seconds.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-9));

    public void PointerDown(Vector2 screen) => Runtime.Input.PointerDown(screen);

    public void PointerMove(Vector2 screen) => Runtime.Input.PointerMove(screen);

    public void PointerUp(Vector2 screen) => Runtime.Input.PointerUp(screen);

    public void BackKey() => Runtime.Input.BackKey();

    public void Pause() => Runtime.Input.Pause();

    public void Resume() => Runtime.Input.Resume();

    public void Dispose() => Runtime.Dispose();
}
