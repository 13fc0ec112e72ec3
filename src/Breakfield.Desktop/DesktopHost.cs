using System.Numerics;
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

    public DesktopHost(Runtime runtime, HostOptions options)
    {
        m_runtime = runtime;
        m_options = options;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Breakfield");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        Raylib.SetWindowMinSize(180, 320);
        m_open = true;
        m_renderer = new RaylibRenderer(runtime) { Overlay = new PhysicsOverlay(runtime, options.Flags.Contains(PhysicsOverlay.Flag)) };
        runtime.Rendering.Backend = m_renderer;
    }

    /// <summary>Why the screenshot asked for was not saved, if it was not.</summary>
    public string? ScreenshotProblem => m_renderer.ScreenshotProblem;

    public int Run()
    {
        int frame = 0;
        int? limit = m_options.Frames;
        while (true)
        {
            if (Raylib.WindowShouldClose()) m_runtime.Input.Quit();
            PollInput();
            bool last = m_runtime.QuitRequested || (limit.HasValue && frame + 1 >= limit.Value);
            m_renderer.ScreenshotPath = last ? m_options.Screenshot : null;
            m_runtime.ScreenWidth = Raylib.GetScreenWidth();
            m_runtime.ScreenHeight = Raylib.GetScreenHeight();
            m_runtime.Tick(Raylib.GetFrameTime());
            frame++;
            if (last) break;
        }
        if (!m_runtime.QuitRequested)
        {
            m_runtime.Input.Quit();
            m_renderer.Skip = true;
            m_runtime.Tick(0);
        }
        return 0;
    }

    private void PollInput()
    {
        var input = m_runtime.Input;
        bool focused = Raylib.IsWindowFocused();
        if (focused != m_focused)
        {
            m_focused = focused;
            if (focused) input.Resume();
            else input.Pause();
        }
        Vector2 mouse = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(mouse);
        else if (Raylib.IsMouseButtonDown(MouseButton.Left)) input.PointerMove(mouse);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(mouse);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Wheel(mouse, wheel);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) input.BackKey();
    }

    public void Dispose()
    {
        if (!m_open) return;
        m_open = false;
        m_renderer.Dispose();
        Raylib.CloseWindow();
    }
}
