/*
 * Paints the pictures of the ball and its effects with SkiaSharp and registers them as named
 * sprites. Register is the one entry point: it pairs each name with a recipe of size, scale, pivot
 * and a private painter. The painters share no state and draw from the canvas, width and height
 * they are given, nearly all lengths being shares of those, so a picture keeps its proportions at
 * another size. The ball and its aura depend on each other: size, pivot and the radii inside the
 * aura's painter all assume the same size factor between them.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art;

/// <summary>The ball, its power-ball aura, its trail, the guide line's dot and the lightning bolt.</summary>
public static class BallArt
{
    /// <summary>
    /// These names are the keys the sprites are registered under, so a lookup has to use the same
    /// string.
    /// </summary>
    public const string Ball = "Image/Ball/Ball";
    public const string PowerBall = "Image/Ball/PowerBall";
    public const string Trail = "Image/Ball/Trail";
    public const string GuideDot = "Image/Ball/GuideDot";
    public const string Lightning = "Image/Ball/Lightning";
    public const string LightningSpark = "Image/Ball/LightningSpark";

    /// <summary>Pixels per world unit of the ball's pictures: the big ball (0.74 across) is 148 pixels.</summary>
    public const float BALL_PIXELS_PER_UNIT = 200f;

    /// <summary>The ball picture's diameter at scale 1 (the big ball), in world units.</summary>
    public const float BALL_DIAMETER = 0.74f;

    /// <summary>The ball's pictures are drawn at scale 1 at most (the big ball).</summary>
    private static readonly float BALL_PAINT_SCALE = PlayPaint.ScaleFor(BALL_PIXELS_PER_UNIT);

    /// <summary>The aura's size against the ball's.</summary>
    public const float POWER_BALL_FACTOR = 1.45f;

    /// <summary>
    /// Needs the runtime's rendering atlas and resources to exist already, since it reads both at
    /// once.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        // 0.74 units at 200 pixels per unit gives 148 pixels; the cast drops any fraction.
        int ball = (int)(BALL_DIAMETER * BALL_PIXELS_PER_UNIT);
        // The ball's origin is its bottom, so both pictures stand on it.
        atlas.Register(sprites, Ball, new SpriteRecipe(ball, ball, PaintBall) { PixelsPerUnit = BALL_PIXELS_PER_UNIT, PaintScale = BALL_PAINT_SCALE, Pivot = new Vector2(0.5f, 0f) });
        // 148 * 1.45 = 214.6, cut to 214 pixels, which is 1.07 world units at the ball's own pixel
        // density.
        int aura = (int)(ball * POWER_BALL_FACTOR);
        // Half the size difference as a share of the aura's height: (214 - 148) / 2 = 33 pixels,
        // and 33 / 214 is about 0.154. The aura's origin then sits at the ball's bottom, so both
        // placed at one point share a centre.
        float auraPivot = (aura - ball) * 0.5f / aura;
        atlas.Register(sprites, PowerBall, new SpriteRecipe(aura, aura, PaintPowerBall) { PixelsPerUnit = BALL_PIXELS_PER_UNIT, PaintScale = BALL_PAINT_SCALE, Pivot = new Vector2(0.5f, auraPivot) });
        atlas.Register(sprites, Trail, new SpriteRecipe(64, 32, PaintTrail));
        atlas.Register(sprites, GuideDot, new SpriteRecipe(32, 32, PaintGuideDot) { PixelsPerUnit = 120f });
        // The pivot is the middle of the right edge, so the sprite is placed by the bolt's target
        // end and reaches back from there towards the ball.
        atlas.Register(sprites, Lightning, new SpriteRecipe(256, 64, PaintLightning) { Pivot = new Vector2(1f, 0.5f) });
        atlas.Register(sprites, LightningSpark, new SpriteRecipe(64, 64, PaintSpark) { PixelsPerUnit = 160f });
    }

    // An energy sphere: white-hot core, cyan body, a deep blue rim and a sharp highlight.
    private static void PaintBall(SKCanvas c, int w, int h)
    {
        float r = w * 0.5f;
        var centre = new SKPoint(r, r);
        using var body = new SKPaint { IsAntialias = true };
        // The gradient's centre lies up and left of the ball's, as canvas y runs down. The far
        // lower right edge is about 1.32 r from it, beyond the 1.05 r radius, so Clamp fills that
        // side with the darkest blue.
        body.Shader = SKShader.CreateRadialGradient(new SKPoint(r * 0.8f, r * 0.75f), r * 1.05f,
            new[] { new SKColor(255, 255, 255), new SKColor(0xB8, 0xF4, 0xFF), new SKColor(0x3C, 0xC8, 0xF5), new SKColor(0x10, 0x4A, 0xB0) },
            new[] { 0f, 0.3f, 0.7f, 1f }, SKShaderTileMode.Clamp);
        // The 1.5 inset leaves room for the smoothed edge inside the picture.
        c.DrawCircle(centre, r - 1.5f, body);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.035f, Color = new SKColor(0xD8, 0xFA, 0xFF, 200) };
        // At w = 148 the stroke's outer edge is at about 72.2, just inside the body's radius of
        // 72.5.
        c.DrawCircle(centre, r - w * 0.03f, rim);
        using var shine = new SKPaint { IsAntialias = true };
        shine.Shader = SKShader.CreateRadialGradient(new SKPoint(r * 0.68f, r * 0.58f), r * 0.32f,
            new[] { new SKColor(255, 255, 255, 240), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp);
        c.DrawCircle(r * 0.68f, r * 0.58f, r * 0.32f, shine);
        // A faint band, so the ball reads as a sphere when it spins past the eye.
        using var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.025f, Color = new SKColor(255, 255, 255, 70) };
        c.DrawOval(new SKRect(r * 0.25f, r * 1.05f, r * 1.75f, r * 1.45f), band);
    }

    // A fiery aura around the ball: orange glow and licking flame tongues.
    private static void PaintPowerBall(SKCanvas c, int w, int h)
    {
        float r = w * 0.5f;
        using var glow = new SKPaint { IsAntialias = true };
        // The ball fills 1 / 1.45, about 0.69, of the aura's radius. The glow is clear up to 0.55,
        // peaks at 0.72 just outside the ball and is gone at the picture's edge.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
            new[] { new SKColor(255, 200, 80, 0), new SKColor(255, 170, 40, 0), new SKColor(255, 120, 20, 200), new SKColor(230, 40, 10, 0) },
            new[] { 0f, 0.55f, 0.72f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(r, r, r, glow);
        using var flame = new SKPaint { IsAntialias = true };
        // The fixed seed gives the same flames at every painting. Each tongue draws its angle
        // first and its length second, so reordering or adding draws changes the picture.
        var random = new Random(11);
        for (int i = 0; i < 14; i++)
        {
            float a = i / 14f * MathF.PI * 2f + (float)random.NextDouble() * 0.2f;
            // Tips reach 0.82 to 0.98 of the radius, which keeps them inside the picture.
            float len = r * (0.82f + (float)random.NextDouble() * 0.16f);
            var tip = new SKPoint(r + MathF.Cos(a) * len, r + MathF.Sin(a) * len);
            // The base sits at 0.66 r, just under the ball's edge, and spans 0.44 radians, close
            // to the 0.45 between tongues.
            var left = new SKPoint(r + MathF.Cos(a - 0.22f) * r * 0.66f, r + MathF.Sin(a - 0.22f) * r * 0.66f);
            var right = new SKPoint(r + MathF.Cos(a + 0.22f) * r * 0.66f, r + MathF.Sin(a + 0.22f) * r * 0.66f);
            using var path = new SKPathBuilder();
            path.MoveTo(left);
            // The two control points lean by different angles (-0.05 and +0.08), which bends the
            // tongue to one side.
            path.QuadTo(new SKPoint(r + MathF.Cos(a - 0.05f) * len * 0.92f, r + MathF.Sin(a - 0.05f) * len * 0.92f), tip);
            path.QuadTo(new SKPoint(r + MathF.Cos(a + 0.08f) * len * 0.85f, r + MathF.Sin(a + 0.08f) * len * 0.85f), right);
            path.Close();
            // The radius is this tongue's own length, so it fades out exactly at its tip; that is
            // why the shader is made anew in the loop.
            flame.Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), len,
                new[] { new SKColor(255, 240, 150, 230), new SKColor(255, 140, 30, 200), new SKColor(220, 40, 10, 0) },
                new[] { 0.6f, 0.8f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(path, flame);
            // Released only after the path is drawn, so shaders don't pile up over the 14 tongues.
            flame.Shader?.Dispose();
        }
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.03f, Color = new SKColor(255, 230, 120, 220) };
        // Traces the ball's edge: 0.69 * 107 is about 74, the ball's radius.
        c.DrawCircle(r, r, r * 0.69f, ring);
    }

    // A soft horizontal streak, brightest along its middle; the trail's tint colours it.
    private static void PaintTrail(SKCanvas c, int w, int h)
    {
        using var p = new SKPaint { IsAntialias = true };
        // The colour varies only from top to bottom, so stretching the streak lengthwise leaves
        // its look unchanged.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 255), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, p);
    }

    private static void PaintGuideDot(SKCanvas c, int w, int h)
    {
        float r = w * 0.5f;
        using var halo = new SKPaint { IsAntialias = true };
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
            new[] { new SKColor(255, 255, 255, 255), new SKColor(0xA8, 0xF0, 0xFF, 230), new SKColor(0x4D, 0xE1, 0xFF, 0) },
            new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(r, r, r, halo);
    }

    // A jagged bolt from the left edge (the ball) to the right edge (the target), with a glow.
    private static void PaintLightning(SKCanvas c, int w, int h)
    {
        var random = new Random(5);
        const int joints = 11;
        var points = new SKPoint[joints + 1];
        for (int i = 0; i <= joints; i++)
        {
            float x = w * i / (float)joints;
            // Both ends stay at mid-height so the bolt meets the ball and the target; inner joints
            // stray up to 0.3 h either way, 19 pixels at h = 64.
            float wobble = i == 0 || i == joints ? 0f : ((float)random.NextDouble() - 0.5f) * h * 0.6f;
            points[i] = new SKPoint(x, h * 0.5f + wobble);
        }
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++) path.LineTo(points[i]);
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.32f, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0x7A, 0x9C, 0xFF, 90) };
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.08f);
        // Strokes go from widest to narrowest over one path, each leaving the one below visible at
        // its sides.
        c.DrawPath(path, glow);
        using var bolt = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.12f, StrokeJoin = SKStrokeJoin.Miter, Color = new SKColor(0xC8, 0xDC, 0xFF) };
        c.DrawPath(path, bolt);
        bolt.StrokeWidth = h * 0.045f;
        bolt.Color = SKColors.White;
        c.DrawPath(path, bolt);
        // A forked branch off the middle.
        using var fork = new SKPathBuilder();
        // Joint 5 of 0 to 11 lies at 5/11 of the width, and the negative y offsets send the branch
        // upwards.
        fork.MoveTo(points[5]);
        fork.LineTo(points[5].X + w * 0.06f, points[5].Y - h * 0.3f);
        fork.LineTo(points[5].X + w * 0.11f, points[5].Y - h * 0.36f);
        // The paint still holds the white core's settings, so width and colour are both set again.
        bolt.StrokeWidth = h * 0.04f;
        bolt.Color = new SKColor(0xC8, 0xDC, 0xFF, 220);
        c.DrawPath(fork, bolt);
    }

    private static void PaintSpark(SKCanvas c, int w, int h)
    {
        float r = w * 0.5f;
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
            new[] { SKColors.White, new SKColor(0x9C, 0xB8, 0xFF, 200), new SKColor(0x5A, 0x6C, 0xFF, 0) },
            new[] { 0f, 0.3f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(r, r, r, glow);
        using var ray = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(255, 255, 255, 220), StrokeCap = SKStrokeCap.Round };
        for (int i = 0; i < 4; i++)
        {
            // Each line crosses the centre, so four angles 45 degrees apart make eight points.
            float a = i * MathF.PI / 4f;
            c.DrawLine(r - MathF.Cos(a) * r * 0.9f, r - MathF.Sin(a) * r * 0.9f, r + MathF.Cos(a) * r * 0.9f, r + MathF.Sin(a) * r * 0.9f, ray);
        }
    }
}
