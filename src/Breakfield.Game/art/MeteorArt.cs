/*
 * Supplies the two sprites of a falling meteor, the glowing rock and its shadow, as recipes for
 * the runtime's atlas. Register ties each path to a painter, and both painters draw about the
 * centre of an equal square, so the pictures line up when placed at one point. PaintMeteor builds
 * the rock from a fixed random seed, which makes the order of its random draws part of the
 * picture.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;

namespace Breakfield.Art;

/// <summary>
/// The falling meteor of a meteor level: a dark rock split by glowing molten seams inside a hot
/// orange halo, so it stands out from the dim backdrop rocks as something to catch; and its shadow.
/// </summary>
public static class MeteorArt
{
    public const string METEOR = "Image/Meteor/Meteor";
    public const string SHADOW = "Image/Meteor/Shadow";
    /// <summary>100 pixels a world unit: the 80-pixel picture holds a rock of radius 0.24 and its halo.</summary>
    private const int SIZE = 80;

    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        atlas.Register(sprites, METEOR, new SpriteRecipe(SIZE, SIZE, PaintMeteor));
        atlas.Register(sprites, SHADOW, new SpriteRecipe(SIZE, SIZE, PaintShadow));
    }

    private static void PaintMeteor(SKCanvas c, int w, int h)
    {
        // On the 80-pixel picture r is 24, which is the rock's 0.24 units, and the halo takes the
        // full 40.
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.3f;
        using var halo = new SKPaint { IsAntialias = true };
        // The brightest stop is at 0.45 of 40, or 18 pixels, under the rock, whose corners are at
        // least 19.7 pixels out. Only the fading part shows around it.
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w * 0.5f,
            new[] { new SKColor(0xFF, 0xB0, 0x40, 200), new SKColor(0xFF, 0x60, 0x20, 90), new SKColor(0xFF, 0x40, 0x10, 0) }, new[] { 0.45f, 0.7f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, w * 0.5f, halo);

        // A fixed seed gives the same rock at each painting. The outline takes the first eleven
        // numbers and the seams the rest, so an extra draw anywhere changes everything after it.
        var random = new Random(4125);
        using var path = new SKPathBuilder();
        const int points = 11;
        for (int i = 0; i < points; i++)
        {
            float a = i * MathF.PI * 2f / points;
            // Puts each corner between 0.82 r and 1.04 r, about 19.7 to 25 pixels, for an uneven
            // but still round rock.
            float rr = r * (0.82f + 0.22f * (float)random.NextDouble());
            var p = new SKPoint(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
            if (i == 0) path.MoveTo(p);
            else path.LineTo(p);
        }
        path.Close();
        using var rock = new SKPaint { IsAntialias = true };
        rock.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.35f, cy - r * 0.35f), r * 1.6f,
            new[] { new SKColor(0x8A, 0x5A, 0x44), new SKColor(0x4A, 0x2E, 0x26), new SKColor(0x1C, 0x10, 0x10) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(path, rock);

        // Molten seams: a few jagged lines from near the middle towards the rim.
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0xFF, 0xC8, 0x50) };
        using var seamGlow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0xFF, 0x70, 0x20, 120) };
        for (int i = 0; i < 4; i++)
        {
            // Gives each seam its own quarter turn plus up to one radian (57 degrees), so
            // neighbouring seams start at least 33 degrees apart.
            float a = i * MathF.PI * 0.5f + (float)random.NextDouble();
            using var crack = new SKPathBuilder();
            crack.MoveTo(cx + MathF.Cos(a) * r * 0.15f, cy + MathF.Sin(a) * r * 0.15f);
            // Turns the middle point by up to 0.4 radians either way while both ends stay on the
            // angle a, which makes the kink.
            float bend = a + ((float)random.NextDouble() - 0.5f) * 0.8f;
            crack.LineTo(cx + MathF.Cos(bend) * r * 0.5f, cy + MathF.Sin(bend) * r * 0.5f);
            crack.LineTo(cx + MathF.Cos(a) * r * 0.8f, cy + MathF.Sin(a) * r * 0.8f);
            // The wide translucent stroke goes first, so the thin bright one lies on top of its
            // own glow.
            c.DrawPath(crack, seamGlow);
            c.DrawPath(crack, seam);
        }
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = new SKColor(0xFF, 0x90, 0x30, 220) };
        // Reuses the rock's outline and comes last, covering the fill's edge.
        c.DrawPath(path, rim);
    }

    private static void PaintShadow(SKCanvas c, int w, int h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // White fading to clear, so the picture carries only a shape in its alpha. Its radius of
        // 28.8 follows the rock, not the 40-pixel halo.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.5f), w * 0.36f,
            new[] { SKColors.White, SKColors.White.WithAlpha(0) }, new[] { 0.55f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.36f, paint);
    }
}
