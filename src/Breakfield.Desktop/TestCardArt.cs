/*
 * Paints the test card's sprites with Skia instead of loading image files. Register ties each path
 * to a recipe of pixel size, paint method and, where needed, scale or slice border; scene code
 * then loads the sprite by the same path. Each painter draws on the canvas it is given from the
 * width and height passed in, and keeps no state between calls. Some insets and corner radii
 * depend on the borders set in Register, so the two have to change together.
 */
using System.Numerics;
using Breakfield.Engine.Rendering;
using SkiaSharp;

namespace Breakfield.Desktop;

/// <summary>The test card's painted sprites, registered by path like the game's own art.</summary>
internal static class TestCardArt
{
    public const string Backdrop = "TestCard/Backdrop";
    public const string Brick = "TestCard/Brick";
    public const string Panel = "TestCard/Panel";
    public const string Ball = "TestCard/Ball";
    public const string Spark = "TestCard/Spark";
    public const string Pill = "TestCard/Pill";

    public static void Register(Engine.Core.Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        // At 50 pixels per unit, 360 by 640 pixels cover 7.2 by 12.8 world units.
        atlas.Register(sprites, Backdrop, new SpriteRecipe(360, 640, PaintBackdrop) { PixelsPerUnit = 50f });
        atlas.Register(sprites, Brick, new SpriteRecipe(80, 40, PaintBrick));
        // A border of 16 on 48 pixels cuts the panel into equal thirds, and the rounded corners
        // that PaintPanel draws end within the outer ones.
        atlas.Register(sprites, Panel, new SpriteRecipe(48, 48, PaintPanel) { Border = new Vector4(16, 16, 16, 16) });
        atlas.Register(sprites, Ball, new SpriteRecipe(32, 32, PaintBall));
        atlas.Register(sprites, Spark, new SpriteRecipe(16, 16, PaintSpark));
        // Borders of 13 take up the whole 26-pixel height and leave 38 pixels of the width to
        // stretch between the round ends.
        atlas.Register(sprites, Pill, new SpriteRecipe(64, 26, PaintPill) { Border = new Vector4(13, 13, 13, 13) });
    }

    private static void PaintBackdrop(SKCanvas c, int w, int h)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(0x0B, 0x10, 0x30), new SKColor(0x1A, 0x0B, 0x3A) }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, sky);
        using var star = new SKPaint { IsAntialias = true };
        // The fixed seed gives the same sky on each paint. Each star draws four numbers in turn
        // (alpha, x, y, radius), so an added or reordered call changes the stars after it.
        var random = new Random(7);
        for (int i = 0; i < 140; i++)
        {
            // The upper bound is exclusive, so alpha runs from 90 to 254.
            byte a = (byte)random.Next(90, 255);
            star.Color = new SKColor(255, 255, 255, a);
            c.DrawCircle((float)random.NextDouble() * w, (float)random.NextDouble() * h, (float)random.NextDouble() * 1.2f + 0.3f, star);
        }
        using var planet = new SKPaint { IsAntialias = true };
        // The gradient's centre lies up and left of the disc's, which lights the planet from that
        // side. Its far rim is beyond the 60-pixel radius, where Clamp holds the dark colour.
        planet.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.78f, h * 0.2f), 60,
            new[] { new SKColor(0x5B, 0x8C, 0xF0), new SKColor(0x1C, 0x2A, 0x6A) }, SKShaderTileMode.Clamp);
        c.DrawCircle(w * 0.82f, h * 0.22f, 46, planet);
    }

    // White so the renderer's tint gives each row its colour.
    private static void PaintBrick(SKCanvas c, int w, int h)
    {
        // The 2-pixel inset leaves room for the outline, which is 2 wide and centred on this
        // rectangle, so it reaches 1 pixel outside it.
        var rect = new SKRect(2, 2, w - 2, h - 2);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(255, 255, 255), new SKColor(170, 170, 170) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(rect, 8, 8, body);
        using var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 150) };
        // Drawn over the body and under the outline; with h = 40 the gloss ends at 16.8, so it
        // covers only the upper part.
        c.DrawRoundRect(new SKRect(7, 5, w - 7, h * 0.42f), 5, 5, gloss);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(90, 90, 90, 200) };
        c.DrawRoundRect(rect, 8, 8, edge);
    }

    private static void PaintPanel(SKCanvas c, int w, int h)
    {
        var rect = new SKRect(1, 1, w - 1, h - 1);
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0x10, 0x18, 0x38, 220) };
        c.DrawRoundRect(rect, 14, 14, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x4D, 0xE1, 0xFF) };
        // Inset by 2.5 with a stroke of 3, the line covers 1 to 4 pixels from the edge, so its
        // outer side meets the fill's. The corner arcs end at 2.5 + 13 = 15.5, just inside the
        // 16-pixel border.
        c.DrawRoundRect(new SKRect(2.5f, 2.5f, w - 2.5f, h - 2.5f), 13, 13, edge);
    }

    private static void PaintPill(SKCanvas c, int w, int h)
    {
        var rect = new SKRect(1, 1, w - 1, h - 1);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { SKColors.White, new SKColor(0x8C, 0xC8, 0xE8) }, SKShaderTileMode.Clamp);
        // With h = 26 the radius is 12, half the rectangle's height of 24, which makes the ends
        // semicircles. They finish at 1 + 12 = 13, exactly the slice border.
        c.DrawRoundRect(rect, h * 0.5f - 1, h * 0.5f - 1, body);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(0x4D, 0xE1, 0xFF) };
        c.DrawRoundRect(rect, h * 0.5f - 1, h * 0.5f - 1, edge);
    }

    private static void PaintBall(SKCanvas c, int w, int h)
    {
        using var glow = new SKPaint { IsAntialias = true };
        // The highlight sits up and left of the middle, which makes the disc look round. Colours
        // and stops pair up one to one, so both arrays need the same length.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.38f, h * 0.36f), w * 0.55f,
            new[] { SKColors.White, new SKColor(0xB8, 0xF4, 0xFF), new SKColor(0x3A, 0xA8, 0xE0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.5f - 1, glow);
    }

    private static void PaintSpark(SKCanvas c, int w, int h)
    {
        using var p = new SKPaint { IsAntialias = true };
        // Alpha reaches zero at the same radius as the circle, so the spark fades out with no hard
        // rim. It is white so that the emitter's colours decide its look.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.5f), w * 0.5f,
            new[] { SKColors.White, new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp);
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.5f, p);
    }
}
