/*
 * Paints two sprites in code, a hauler and its shot, and registers them with the rendering atlas.
 * Register binds each key to a recipe holding a size and a painter; scale and pivot are left to
 * the recipe's defaults. Both painters work from back to front, a green halo first and the solid
 * shape over it, and take s_toxic as their common colour. Their outlines are SKPathBuilder shapes
 * drawn through the DrawPath extension.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;

namespace Breakfield.Art;

/// <summary>
/// The trash ship, a rusty hauler leaking green sludge from its vents, and its shot, a blob of the
/// same toxic green as the polluted bricks' goo.
/// </summary>
public static class PollutionArt
{
    public const string SHIP = "Image/Pollution/Trashship";
    public const string SHOT = "Image/Pollution/Shot";

    /// <summary>
    /// Shared by the halos, the dome, the sludge and the shot, so changing it recolours ship and
    /// shot together.
    /// </summary>
    private static readonly SKColor s_toxic = new(0x8C, 0xE6, 0x3A);

    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        atlas.Register(sprites, SHIP, new SpriteRecipe(128, 64, PaintShip));
        atlas.Register(sprites, SHOT, new SpriteRecipe(32, 40, PaintShot));
    }

    private static void PaintShip(SKCanvas c, int w, int h)
    {
        using var glow = new SKPaint { IsAntialias = true };
        // The first stop is at 0.3, so the glow keeps its full alpha of 90 out to 19 pixels from
        // the centre before it starts to fade.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.6f), w * 0.5f,
            new[] { s_toxic.WithAlpha(90), s_toxic.WithAlpha(0) }, new[] { 0.3f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, glow);

        using var hull = new SKPaint { IsAntialias = true };
        hull.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.2f), new SKPoint(0, h * 0.85f),
            new[] { new SKColor(0x9A, 0x84, 0x62), new SKColor(0x6A, 0x52, 0x3A), new SKColor(0x2E, 0x24, 0x1C) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        // Kept in a builder because the outline is drawn twice: filled here, then stroked as the
        // rim near the end.
        using var body = new SKPathBuilder();
        body.MoveTo(w * 0.06f, h * 0.5f);
        body.LineTo(w * 0.2f, h * 0.22f);
        body.LineTo(w * 0.8f, h * 0.22f);
        body.LineTo(w * 0.94f, h * 0.5f);
        body.LineTo(w * 0.82f, h * 0.8f);
        body.LineTo(w * 0.18f, h * 0.8f);
        body.Close();
        c.DrawPath(body, hull);

        // Riveted patches and the cabin dome.
        using var patch = new SKPaint { IsAntialias = true, Color = new SKColor(0x8A, 0x4A, 0x2A) };
        c.DrawRect(w * 0.26f, h * 0.55f, w * 0.14f, h * 0.14f, patch);
        c.DrawRect(w * 0.62f, h * 0.3f, w * 0.12f, h * 0.12f, patch);
        using var dome = new SKPaint { IsAntialias = true };
        // The highlight's centre is up and to the left of the oval's, (60.2, 15.4) against (64,
        // 16.6), which makes the dome look lit from that side. Its top at y = 6.4 stands above the
        // deck at 14.1.
        dome.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.47f, h * 0.24f), h * 0.22f,
            new[] { new SKColor(0xD8, 0xFF, 0xB0), s_toxic, new SKColor(0x2C, 0x5A, 0x10) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawOval(w * 0.5f, h * 0.26f, w * 0.13f, h * 0.16f, dome);

        // Three vents dripping sludge underneath.
        using var sludge = new SKPaint { IsAntialias = true, Color = s_toxic };
        // Vents at x = 38.4, 64 and 89.6. The i % 2 term hangs the middle drop about 2 pixels
        // lower, at y = 57 against 55, to break up the row. With a half height of 5 it ends at 62,
        // just inside the 64-pixel picture.
        for (int i = 0; i < 3; i++)
        {
            float x = w * (0.3f + 0.2f * i);
            c.DrawRect(x - 4, h * 0.76f, 8, 4, sludge);
            c.DrawOval(x, h * (0.86f + 0.03f * (i % 2)), 3.5f, 5f, sludge);
        }
        // Stroked after the patches, dome and vents, so the dark line runs across whatever
        // overlaps the hull's edge.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = new SKColor(0x1A, 0x14, 0x10) };
        c.DrawPath(body, rim);
        using var lights = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0x50, 0x30) };
        c.DrawCircle(w * 0.12f, h * 0.5f, 3f, lights);
        c.DrawCircle(w * 0.88f, h * 0.5f, 3f, lights);
    }

    // A drop pointing up (its flight's direction), with a bright core.
    private static void PaintShot(SKCanvas c, int w, int h)
    {
        using var halo = new SKPaint { IsAntialias = true };
        // The radius of 16 reaches exactly to the sides and the bottom of the 32 × 40 picture from
        // (16, 24), so the halo is clear by the time the filled rectangle ends.
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.6f), w * 0.5f,
            new[] { s_toxic.WithAlpha(160), s_toxic.WithAlpha(0) }, new[] { 0.4f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, halo);
        using var drop = new SKPathBuilder();
        drop.MoveTo(w * 0.5f, h * 0.08f);
        drop.CubicTo(w * 0.7f, h * 0.4f, w * 0.82f, h * 0.6f, w * 0.5f, h * 0.88f);
        // Mirrors the first curve about w / 2 and returns to the starting point, which closes the
        // drop.
        drop.CubicTo(w * 0.18f, h * 0.6f, w * 0.3f, h * 0.4f, w * 0.5f, h * 0.08f);
        using var goo = new SKPaint { IsAntialias = true };
        goo.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.44f, h * 0.55f), w * 0.4f,
            new[] { new SKColor(0xE8, 0xFF, 0xC0), s_toxic, new SKColor(0x3A, 0x7A, 0x10) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(drop, goo);
    }
}
