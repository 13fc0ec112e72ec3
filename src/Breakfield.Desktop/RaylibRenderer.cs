using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Raylib_cs;
using EColor = Breakfield.Engine.Rendering.Color;
using RColor = Raylib_cs.Color;

namespace Breakfield.Desktop;

/// <summary>Draws the frame into the window and, when asked, saves it as a PNG.</summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    private const float ReferenceHalfHeight = 6.4f;
    private const float ReferenceAspect = 720f / 1280f;
    private readonly List<ShapeRenderer> m_shapes = new();
    private readonly List<ShapeRenderer> m_scratch = new();

    public string? ScreenshotPath { get; set; }

    public bool Skip { get; set; }

    public void Render(Runtime runtime)
    {
        if (Skip) return;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RColor(0, 0, 0, 255));
        int sw = Raylib.GetScreenWidth();
        int sh = Raylib.GetScreenHeight();
        // Portrait reference; wider windows are pillar-boxed, taller ones see more height.
        float vw = Math.Min(sw, sh * ReferenceAspect);
        float ppu = vw / (ReferenceHalfHeight * 2f * ReferenceAspect);
        var centre = new Vector2(sw / 2f, sh / 2f);
        Raylib.BeginScissorMode((int)((sw - vw) / 2f), 0, (int)vw, sh);

        m_shapes.Clear();
        var roots = runtime.Objects.Roots;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i]);
        m_shapes.Sort(static (a, b) => a.SortingOrder.CompareTo(b.SortingOrder));
        foreach (var s in m_shapes)
        {
            var p = s.Transform.Position;
            var scale = s.Transform.LossyScale;
            var screen = centre + new Vector2(p.X, -p.Y) * ppu;
            var c = ToRaylib(s.Color);
            if (s.Kind == ShapeKind.Circle)
            {
                Raylib.DrawCircleV(screen, s.Size.X * 0.5f * scale.X * ppu, c);
            }
            else
            {
                var size = new Vector2(s.Size.X * scale.X, s.Size.Y * scale.Y) * ppu;
                Raylib.DrawRectanglePro(new Rectangle(screen.X, screen.Y, size.X, size.Y), size / 2f, -s.Transform.Rotation, c);
            }
        }
        Raylib.EndScissorMode();
        if (ScreenshotPath != null) SaveScreenshot(ScreenshotPath, runtime);
        Raylib.EndDrawing();
    }

    private void Collect(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        m_scratch.Clear();
        obj.GetComponents(m_scratch);
        for (int i = 0; i < m_scratch.Count; i++)
        {
            if (m_scratch[i].IsActiveAndEnabled) m_shapes.Add(m_scratch[i]);
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].Object);
    }

    private static void SaveScreenshot(string path, Runtime runtime)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var full = Path.GetFullPath(path);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            if (!Raylib.ExportImage(image, full)) runtime.Log.Error("Screenshot not saved: " + full);
            else runtime.Log.Info("Screenshot saved: " + full);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static RColor ToRaylib(EColor c) => new(c.R8, c.G8, c.B8, c.A8);

    public void Dispose()
    {
    }
}
