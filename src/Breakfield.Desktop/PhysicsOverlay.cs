using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Breakfield.Desktop;

/// <summary>
/// Draws what the physics sees over the frame: every collider's outline, coloured by what it is
/// (static, kinematic, dynamic, trigger). Off unless <c>--physics-debug</c> is given; F1 switches it (read by the host with the other keys).
/// </summary>
internal sealed class PhysicsOverlay
{
    /// <summary>The command-line flag that starts the overlay switched on.</summary>
    public const string Flag = "physics-debug";

    public const KeyboardKey ToggleKey = KeyboardKey.F1;

    private static readonly RColor[] s_colours =
    {
        new(90, 230, 120, 255),   // static
        new(80, 170, 255, 255),   // kinematic
        new(255, 210, 60, 255),   // dynamic
        new(255, 90, 200, 255),   // trigger
    };

    private readonly Runtime m_runtime;
    private readonly List<PhysicsDebugLine> m_lines = new();

    public PhysicsOverlay(Runtime runtime, bool visible)
    {
        m_runtime = runtime;
        Visible = visible;
    }

    public bool Visible { get; set; }

    /// <summary>Called by the renderer after the frame is drawn, before it is shown.</summary>
    public void Draw(in RenderView view)
    {
        if (!Visible) return;
        var world = m_runtime.GetSystem<PhysicsWorld>();
        if (world == null) return;
        m_lines.Clear();
        world.GetDebugLines(m_lines);
        var vp = view.Viewport;
        Raylib.BeginScissorMode((int)vp.X, (int)vp.Y, (int)MathF.Ceiling(vp.Width), (int)vp.Height);
        float thick = MathF.Max(1f, view.PixelsPerUnit * 0.02f);
        for (int i = 0; i < m_lines.Count; i++)
        {
            var line = m_lines[i];
            Vector2 a = view.WorldToScreen(line.A);
            Vector2 b = view.WorldToScreen(line.B);
            Raylib.DrawLineEx(a, b, thick, s_colours[(int)line.Kind]);
        }
        Raylib.EndScissorMode();
    }
}
