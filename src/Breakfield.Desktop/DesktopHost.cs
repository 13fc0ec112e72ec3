using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Raylib_cs;

namespace Breakfield.Desktop;

/// <summary>
/// The window: a resizable portrait Raylib window at 60 frames per second. The left button is the
/// finger, Escape the back key; losing focus pauses the application and regaining it resumes;
/// closing the window quits.
/// </summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly Runtime m_runtime;
    private readonly HostOptions m_options;
    private readonly RaylibRenderer m_renderer;
    private bool m_focused = true;
    private bool m_open;

    /// <summary>The game ticks this often whether or not a frame is drawn.</summary>
    public const int FramesPerSecond = 60;

    /// <summary>Ticks exactly one 60th of a second a frame on a still wall clock with a seeded random, so screenshots repeat.</summary>
    public const string FixedStepFlag = "fixed-step";

    private const int FixedStepSeed = 1;
    private static readonly DateTime FixedStepStart = new(2026, 1, 1, 12, 0, 0);

    /// <summary>The runtime's options for these host options: with the fixed step, the headless host's seed and clock.</summary>
    public static RuntimeOptions MakeRuntimeOptions(HostOptions options) =>
        options.Flags.Contains(FixedStepFlag) ? new RuntimeOptions { Seed = FixedStepSeed, Clock = new ManualClock(FixedStepStart) } : new RuntimeOptions();

    public DesktopHost(Runtime runtime, HostOptions options)
    {
        m_runtime = runtime;
        m_options = options;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        // The check's connection stays open until the window has its own (see DisplayCheck).
        using (DisplayCheck.Connect() ?? throw new WindowNotOpenedException())
        {
            Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Breakfield");
        }
        if (!Raylib.IsWindowReady()) throw new WindowNotOpenedException();
        Raylib.SetExitKey(KeyboardKey.Null);
        // The host keeps the pace itself, sleeping rather than spinning out the end of each frame.
        Raylib.SetTargetFPS(0);
        Raylib.SetWindowMinSize(180, 320);
        m_open = true;
        m_renderer = new RaylibRenderer(runtime) { Overlay = new PhysicsOverlay(runtime, options.Flags.Contains(PhysicsOverlay.Flag)) };
        runtime.Rendering.Backend = m_renderer;
    }

    /// <summary>Why the screenshot asked for was not saved, if it was not.</summary>
    public string? ScreenshotProblem => m_renderer.ScreenshotProblem;

    /// <summary>Clears the window to one colour and shows it at once, while the game is still being set up.</summary>
    public void ShowStartFrame(Breakfield.Engine.Rendering.Color color)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color((byte)MathF.Round(color.R * 255f), (byte)MathF.Round(color.G * 255f), (byte)MathF.Round(color.B * 255f), (byte)255));
        Raylib.EndDrawing();
    }

    public int Run()
    {
        int frame = 0;
        int? limit = m_options.Frames;
        bool fixedStep = m_options.Flags.Contains(FixedStepFlag);
        double previous = Raylib.GetTime();
        double deadline = previous;
        while (true)
        {
            double start = Raylib.GetTime();
            if (Raylib.WindowShouldClose()) m_runtime.Input.Quit();
            PollInput();
            bool last = m_runtime.QuitRequested || (limit.HasValue && frame + 1 >= limit.Value);
            m_renderer.ScreenshotPath = last ? m_options.Screenshot : null;
            if (Raylib.IsWindowResized()) m_renderer.Invalidate();
            m_runtime.ScreenWidth = Raylib.GetScreenWidth();
            m_runtime.ScreenHeight = Raylib.GetScreenHeight();
            m_runtime.Tick(fixedStep ? HeadlessHost.DefaultFrameTime : start - previous);
            previous = start;
            frame++;
            if (last) break;
            // A frame whose picture did not change is not drawn, so its input is read here.
            if (!m_renderer.Presented) Raylib.PollInputEvents();
            deadline = Pace(deadline);
        }
        double share = m_renderer.FramesPresented == 0 ? 0 : (double)m_renderer.PixelsDrawn / m_renderer.FramesPresented / Math.Max(1, Raylib.GetScreenWidth() * Raylib.GetScreenHeight());
        m_runtime.Log.Info($"Window: {frame} frames ticked, {m_renderer.FramesPresented} drawn ({m_renderer.PartialFrames} of them only where the picture changed), {share:P0} of the window drawn a frame.");
        if (!m_runtime.QuitRequested)
        {
            m_runtime.Input.Quit();
            m_renderer.Skip = true;
            m_runtime.Tick(0);
        }
        return 0;
    }

    /// <summary>Sleeps until the next frame is due; a host that fell more than a frame behind starts the count again.</summary>
    private static double Pace(double deadline)
    {
        deadline += 1.0 / FramesPerSecond;
        double now = Raylib.GetTime();
        if (deadline < now - 1.0 / FramesPerSecond) return now;
        double left = deadline - now;
        if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
        return deadline;
    }

    private void PollInput()
    {
        var input = m_runtime.Input;
        bool focused = Raylib.IsWindowFocused();
        if (focused != m_focused)
        {
            m_focused = focused;
            m_renderer.Invalidate();
            if (focused) input.Resume();
            else input.Pause();
        }
        var sample = new PolledInput(Raylib.GetMousePosition(), Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.IsMouseButtonReleased(MouseButton.Left), Raylib.GetMouseWheelMove(), ReadKeyTaps());
        sample.DeliverTo(input);
    }

    /// <summary>
    /// Empties the library's queue of keys pressed since the last read and returns the Escape taps;
    /// F1 switches the physics overlay. A tap released before this read still counts, where the
    /// key's down state would have missed it.
    /// </summary>
    private int ReadKeyTaps()
    {
        int back = 0;
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (key == (int)KeyboardKey.Escape) back++;
            else if (key == (int)PhysicsOverlay.ToggleKey && m_renderer.Overlay is { } overlay)
            {
                overlay.Visible = !overlay.Visible;
                m_renderer.Invalidate();
            }
        }
        return back;
    }

    public void Dispose()
    {
        if (!m_open) return;
        m_open = false;
        m_renderer.Dispose();
        Raylib.CloseWindow();
    }
}
