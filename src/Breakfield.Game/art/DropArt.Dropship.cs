/*
 * Paints the cargo ship and its engine flame straight onto a SkiaSharp canvas. Register hands both
 * methods to sprite recipes as paint callbacks, which gives the ship 320 by 150 px and the flame
 * 48 by 64. Positions are fractions of w and h, while corner radii, light radii and the hazard
 * ticks are in fixed pixels. Later draws cover earlier ones, so the order of the calls is the
 * order of the layers. Each method creates and disposes its own paints and keeps no state.
 */
using SkiaSharp;


namespace Breakfield.Art;

public static partial class DropArt
{
    // A friendly cargo ship seen from above-front, flying right: a steel hull with a cyan cockpit,
    // a gold cargo stripe, running lights and an open hatch underneath where the items leave.
    private static void PaintDropship(SKCanvas c, int w, int h)
    {
        using var hull = new SKPaint { IsAntialias = true };
        // Both points have x 0, so the shade changes only with height. At h = 150 it runs from
        // 22.5 to 120, and Clamp carries the end colours beyond that. The stops array needs one
        // entry per colour.
        hull.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.15f), new SKPoint(0, h * 0.8f),
            new[] { new SKColor(0xE8, 0xF0, 0xFF), new SKColor(0x96, 0xA8, 0xC8), new SKColor(0x44, 0x52, 0x78), new SKColor(0x1E, 0x24, 0x40) },
            new[] { 0f, 0.35f, 0.7f, 1f }, SKShaderTileMode.Clamp);
        using var body = new SKPathBuilder();
        // The outline goes clockwise: from the tail over the roof to the nose, then back along the
        // belly. The last curve ends on this same point, so moving one means moving the other, or
        // Close adds a straight edge.
        body.MoveTo(w * 0.04f, h * 0.42f);
        body.CubicTo(w * 0.1f, h * 0.16f, w * 0.5f, h * 0.1f, w * 0.78f, h * 0.2f);
        body.CubicTo(w * 0.92f, h * 0.26f, w * 0.99f, h * 0.4f, w * 0.97f, h * 0.5f);
        body.CubicTo(w * 0.95f, h * 0.66f, w * 0.7f, h * 0.74f, w * 0.5f, h * 0.74f);
        body.LineTo(w * 0.14f, h * 0.72f);
        body.CubicTo(w * 0.05f, h * 0.68f, w * 0.02f, h * 0.55f, w * 0.04f, h * 0.42f);
        body.Close();
        c.DrawPath(body, hull);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0x10, 0x16, 0x30) };
        c.DrawPath(body, edge);

        // Engine pods at the tail.
        using var pod = new SKPaint { IsAntialias = true, Color = new SKColor(0x3A, 0x46, 0x6A) };
        // The pods start at x 0 and reach 0.12w, so they overlap the tail and hide the dark edge
        // already stroked there.
        c.DrawRoundRect(new SKRect(0, h * 0.26f, w * 0.12f, h * 0.44f), 8, 8, pod);
        c.DrawRoundRect(new SKRect(0, h * 0.56f, w * 0.12f, h * 0.74f), 8, 8, pod);
        using var thrust = new SKPaint { IsAntialias = true };
        // The gradient runs right to left, bright at the pod and clear at the canvas edge. Only x
        // matters, so one shader serves both nozzles.
        thrust.Shader = SKShader.CreateLinearGradient(new SKPoint(w * 0.06f, 0), new SKPoint(0, 0),
            new[] { new SKColor(0x9A, 0xF4, 0xFF), new SKColor(0x2A, 0x9C, 0xFF, 0) }, SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(0, h * 0.29f, w * 0.06f, h * 0.41f), thrust);
        c.DrawRect(new SKRect(0, h * 0.59f, w * 0.06f, h * 0.71f), thrust);

        // The cargo stripe and hatch.
        using var stripe = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xC8, 0x4A) };
        c.DrawRect(new SKRect(w * 0.2f, h * 0.44f, w * 0.72f, h * 0.52f), stripe);
        using var hazard = new SKPaint { IsAntialias = true, Color = new SKColor(0x20, 0x18, 0x10) };
        // The loop tests only the left foot, though a tick reaches 13 px further right. At w = 320
        // the feet run from 70.4 to 214.4, nine ticks, and the last ends at 227.4, inside the
        // stripe's end at 230.4. Check this sum again when changing the step or the width.
        for (float x = w * 0.22f; x < w * 0.7f; x += 18f)
        {
            using var tick = new SKPathBuilder();
            tick.MoveTo(x, h * 0.52f);
            tick.LineTo(x + 7, h * 0.44f);
            tick.LineTo(x + 13, h * 0.44f);
            tick.LineTo(x + 6, h * 0.52f);
            tick.Close();
            c.DrawPath(tick, hazard);
        }
        using var hatch = new SKPaint { IsAntialias = true };
        // The light loses all its alpha at 0.86h, the bottom of its rectangle, so no lower edge
        // shows. The frame is drawn afterwards to cover the hard top edge.
        hatch.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.62f), new SKPoint(0, h * 0.86f),
            new[] { new SKColor(0x9A, 0xF4, 0xFF), new SKColor(0x2A, 0x9C, 0xFF, 0) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(w * 0.4f, h * 0.62f, w * 0.56f, h * 0.86f), 6, 6, hatch);
        using var hatchFrame = new SKPaint { IsAntialias = true, Color = new SKColor(0x28, 0x30, 0x50) };
        c.DrawRoundRect(new SKRect(w * 0.37f, h * 0.6f, w * 0.59f, h * 0.67f), 5, 5, hatchFrame);

        // The cockpit at the nose.
        using var glass = new SKPaint { IsAntialias = true };
        // With no stops given, the three colours are spread evenly along this diagonal.
        glass.Shader = SKShader.CreateLinearGradient(new SKPoint(w * 0.72f, h * 0.22f), new SKPoint(w * 0.9f, h * 0.44f),
            new[] { new SKColor(0xD8, 0xFC, 0xFF), new SKColor(0x4D, 0xE1, 0xFF), new SKColor(0x12, 0x5A, 0xA0) }, SKShaderTileMode.Clamp);
        using var cockpit = new SKPathBuilder();
        cockpit.MoveTo(w * 0.7f, h * 0.24f);
        // The glass ends at 0.42h, just above the stripe at 0.44h, and at 0.94w, short of the
        // nose.
        cockpit.CubicTo(w * 0.84f, h * 0.24f, w * 0.93f, h * 0.32f, w * 0.94f, h * 0.42f);
        cockpit.LineTo(w * 0.72f, h * 0.42f);
        cockpit.Close();
        c.DrawPath(cockpit, glass);

        // Running lights: red and green at the tips, a white one on top.
        using var red = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0x4A, 0x5A) };
        using var green = new SKPaint { IsAntialias = true, Color = new SKColor(0x6A, 0xFF, 0x8A) };
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawCircle(w * 0.16f, h * 0.24f, 5, red);
        c.DrawCircle(w * 0.16f, h * 0.74f, 5, green);
        c.DrawCircle(w * 0.5f, h * 0.14f, 4, white);
    }

    // The engines' flame, hanging from its top edge, white-hot fading to blue.
    private static void PaintFlame(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f;
        using var p = new SKPaint { IsAntialias = true };
        // With h = 64 the second colour falls at 22.4 px, and alpha reaches 0 exactly at the tip.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { SKColors.White, new SKColor(0x7A, 0xE8, 0xFF, 220), new SKColor(0x2A, 0x7C, 0xFF, 0) }, new[] { 0f, 0.35f, 1f }, SKShaderTileMode.Clamp);
        using var path = new SKPathBuilder();
        // The wide end lies on y 0 with no margin because the recipe's pivot is the middle of the
        // top edge. A gap here would part the flame from the point it hangs from.
        path.MoveTo(cx - w * 0.4f, 0);
        path.CubicTo(cx - w * 0.35f, h * 0.5f, cx - w * 0.1f, h * 0.8f, cx, h);
        path.CubicTo(cx + w * 0.1f, h * 0.8f, cx + w * 0.35f, h * 0.5f, cx + w * 0.4f, 0);
        path.Close();
        c.DrawPath(path, p);
    }
}
