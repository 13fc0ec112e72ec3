/*
 * Paints three small pictures with SkiaSharp and registers them as sprites under the paths
 * LocalNativeAds names. Register hands the atlas a recipe for each missing path: a size in pixels
 * and one of the private painters, which draws to the width and height it is given. The game's own
 * pictures must be in the sprite assets before Register runs, because a path already there is
 * skipped.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;

namespace Breakfield.Engine.Services;

/// <summary>
/// Placeholder pictures of the local native ads, painted at first use under their sprite paths,
/// unless the game has registered its own pictures there first.
/// </summary>
internal static class NativeAdArt
{
    public static void Register(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var atlas = runtime.Rendering.Atlas;
        // Each path is tested by itself, so a game that supplies just the icon still gets the
        // other two.
        if (!sprites.Contains(LocalNativeAds.IconPath)) atlas.Register(sprites, LocalNativeAds.IconPath, new SpriteRecipe(128, 128, PaintIcon));
        if (!sprites.Contains(LocalNativeAds.ImagePath)) atlas.Register(sprites, LocalNativeAds.ImagePath, new SpriteRecipe(480, 252, PaintImage));
        if (!sprites.Contains(LocalNativeAds.AdChoicesPath)) atlas.Register(sprites, LocalNativeAds.AdChoicesPath, new SpriteRecipe(32, 32, PaintChoices));
    }

    private static void PaintIcon(SKCanvas c, int w, int h)
    {
        using var back = new SKPaint { IsAntialias = true };
        back.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h),
            new[] { new SKColor(0x3F, 0xD8, 0xF0), new SKColor(0x5A, 0x2E, 0x8C) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(2, 2, w - 2, h - 2), 26, 26, back);
        // A ringed golden planet.
        using var ball = new SKPaint { IsAntialias = true, Color = new SKColor(0xF2, 0xB6, 0x30) };
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.24f, ball);
        using var ring = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = w * 0.05f, Color = new SKColor(255, 255, 255, 230) };
        c.DrawOval(new SKRect(w * 0.14f, h * 0.4f, w * 0.86f, h * 0.6f), ring);
    }

    private static void PaintImage(SKCanvas c, int w, int h)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(0x0B, 0x10, 0x30), new SKColor(0x2A, 0x3D, 0x86) }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, sky);
        using var planet = new SKPaint { IsAntialias = true };
        // The gradient's centre lies up and left of the planet's, which lights it from that side.
        // At 480 by 252 its radius is 126, but the planet's far edge is about 150 away, so Clamp
        // fills that rim with the darker colour.
        planet.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.62f, h * 0.4f), h * 0.5f,
            new[] { new SKColor(0xF0, 0x7A, 0xB0), new SKColor(0x5A, 0x2E, 0x8C) }, SKShaderTileMode.Clamp);
        c.DrawCircle(w * 0.7f, h * 0.55f, h * 0.38f, planet);
        using var star = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The fixed seed repeats the same stars at each painting. A star takes x, y and radius in
        // that order, so reordering the calls changes the picture.
        var random = new Random(11);
        for (int i = 0; i < 60; i++) c.DrawCircle((float)random.NextDouble() * w, (float)random.NextDouble() * h, (float)random.NextDouble() * 1.4f + 0.3f, star);
    }

    private static void PaintChoices(SKCanvas c, int w, int h)
    {
        using var back = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 220) };
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.46f, back);
        using var mark = new SKPaint { IsAntialias = true, Color = new SKColor(0x2F, 0x7B, 0xF2), StrokeWidth = w * 0.14f, StrokeCap = SKStrokeCap.Round };
        // At size 32 the round caps add 2.24 to each end, so the stem begins at 11.84, just below
        // the dot's lower edge at 11.52.
        c.DrawLine(w * 0.5f, h * 0.44f, w * 0.5f, h * 0.74f, mark);
        c.DrawCircle(w * 0.5f, h * 0.28f, w * 0.08f, mark);
    }
}
