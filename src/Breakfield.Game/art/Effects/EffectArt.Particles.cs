/*
 * Paints the small particle sprites: spark, star, shard, ring, puff and gem shard. All but the
 * cyan gem shard stay white or light grey and differ in outline and in how their alpha falls off.
 * The round ones are a single Radial call, and the pointed ones fill a path detached from a
 * builder. Sizes follow w and h, and no state is kept between calls.
 */
using SkiaSharp;

namespace Breakfield.Art.Effects;

public static partial class EffectArt
{
    /// <summary>
    /// Alpha drops from 255 to 160 within the first 30 percent of the radius and reaches 0 at the
    /// edge, which leaves a hard, bright centre.
    /// </summary>
    private static void PaintSpark(SKCanvas c, int w, int h) =>
        Radial(c, w * 0.5f, h * 0.5f, w * 0.5f, new[] { SKColors.White, new SKColor(255, 255, 255, 160), new SKColor(255, 255, 255, 0) }, new[] { 0f, 0.3f, 1f });

    // A four-pointed flare: reads as a glint where a round spark would read as dust.
    private static void PaintStar(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f;
        Radial(c, cx, cy, w * 0.3f, new[] { new SKColor(255, 255, 255, 200), new SKColor(255, 255, 255, 0) });
        using var pathBuilder = new SKPathBuilder();
        // r is the reach of the points and k sets how thin the waist is. With w = 100 the control
        // points lie 8 px from the centre on each axis, so each curve passes 16.5 px from it (half
        // of 8 plus a quarter of 50). A larger k gives a fatter star. Both come from w, so the
        // canvas should be square.
        float r = w * 0.5f, k = w * 0.08f;
        pathBuilder.MoveTo(cx, cy - r);
        pathBuilder.QuadTo(cx + k, cy - k, cx + r, cy);
        pathBuilder.QuadTo(cx + k, cy + k, cx, cy + r);
        pathBuilder.QuadTo(cx - k, cy + k, cx - r, cy);
        pathBuilder.QuadTo(cx - k, cy - k, cx, cy - r);
        pathBuilder.Close();
        using var p = Fill(SKColors.White);
        using var path = pathBuilder.Detach();
        c.DrawPath(path, p);
    }

    private static void PaintShard(SKCanvas c, int w, int h)
    {
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h),
            new[] { SKColors.White, new SKColor(200, 200, 200) }, SKShaderTileMode.Clamp);
        using var pathBuilder = new SKPathBuilder();
        // The four corners are uneven on purpose of shape: no two sides are parallel, so it reads
        // as a broken piece.
        pathBuilder.MoveTo(w * 0.15f, h * 0.25f);
        pathBuilder.LineTo(w * 0.75f, h * 0.1f);
        pathBuilder.LineTo(w * 0.9f, h * 0.7f);
        pathBuilder.LineTo(w * 0.3f, h * 0.9f);
        pathBuilder.Close();
        using var path = pathBuilder.Detach();
        c.DrawPath(path, body);
        using var gloss = Fill(new SKColor(255, 255, 255, 220));
        c.DrawCircle(w * 0.4f, h * 0.35f, w * 0.12f, gloss);
    }

    private static void PaintRing(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f;
        // Glow and line share the radius 0.4w. The glow covers 0.35w to 0.45w, which stays inside
        // the canvas, and the line is drawn over its middle.
        using var glow = Stroke(new SKColor(255, 255, 255, 90), w * 0.1f);
        c.DrawCircle(cx, cy, w * 0.4f, glow);
        using var line = Stroke(SKColors.White, w * 0.04f);
        c.DrawCircle(cx, cy, w * 0.4f, line);
    }

    /// <summary>
    /// Softer than the spark: it starts at alpha 200 and still has 90 halfway out.
    /// </summary>
    private static void PaintPuff(SKCanvas c, int w, int h) =>
        Radial(c, w * 0.5f, h * 0.5f, w * 0.5f, new[] { new SKColor(255, 255, 255, 200), new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0) }, new[] { 0f, 0.5f, 1f });

    private static void PaintGemShard(SKCanvas c, int w, int h)
    {
        using var pathBuilder = new SKPathBuilder();
        // The corners stay 1 px inside the canvas so that their smoothed edges are not cut off.
        pathBuilder.MoveTo(w * 0.5f, 1);
        pathBuilder.LineTo(w - 1, h * 0.4f);
        pathBuilder.LineTo(w * 0.5f, h - 1);
        pathBuilder.LineTo(1, h * 0.4f);
        pathBuilder.Close();
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h),
            new[] { SKColors.White, new SKColor(0x8F, 0xF4, 0xFF), new SKColor(0x2A, 0xB8, 0xE0) }, SKShaderTileMode.Clamp);
        using var path = pathBuilder.Detach();
        c.DrawPath(path, body);
        using var facet = Stroke(new SKColor(255, 255, 255, 200), 1.2f);
        // Joins the two widest corners, so its height has to match the 0.4h used in the outline.
        c.DrawLine(1, h * 0.4f, w - 1, h * 0.4f, facet);
    }
}
