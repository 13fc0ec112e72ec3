/*
 * Paints the paddle's sprites in code with SkiaSharp and registers them with the rendering atlas
 * under string keys. Register is the one public method: it pairs a key with a SpriteRecipe that
 * carries the picture's size, its unit scale and a painter as a delegate. The painters share
 * nothing but two fixed colours and the helpers Capsule and WingPath, so their order among
 * themselves does not matter. Inside a painter order is layering, since later draws cover earlier
 * ones. Shapes built with SKPathBuilder reach the canvas through the DrawPath extension in
 * PathBuilderDrawing, which lets one builder be drawn twice.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art;

/// <summary>
/// The paddle and what it carries: hull, shadow, light strip, guns, wings with their fly-in spark,
/// the magnet field, the missiles, the guardian net with its rail, and the touch hint.
/// </summary>
public static class PaddleArt
{
    /// <summary>
    /// A key has a picture behind it through its line in Register; adding a constant here without
    /// one there registers nothing.
    /// </summary>
    public const string Paddle = "Image/Paddle/Paddle";
    public const string Shadow = "Image/Paddle/Shadow";
    public const string Light = "Image/Paddle/Light";
    public const string Gun = "Image/Paddle/Gun";
    public const string Wing = "Image/Paddle/Wing";
    public const string WingShadow = "Image/Paddle/WingShadow";
    public const string WingSpark = "Image/Paddle/WingSpark";
    public const string Magnet = "Image/Paddle/Magnet";
    public const string Bullet = "Image/Paddle/Bullet";
    public const string GuardianNet = "Image/Paddle/GuardianNet";
    public const string GuardianPad = "Image/Paddle/GuardianPad";
    public const string TouchGuide = "Image/Paddle/TouchGuide";
    public const string MovePad = "Image/Paddle/MovePad";

    /// <summary>
    /// Picture pixels per world unit: the 426-pixel hull spans 426 / 200 = 2.13 units. PAINT_SCALE
    /// follows from it: 960 / 13.7 gives about 70.07 window pixels per unit, and min(1, 2 × 70.07 /
    /// 200) is about 0.70. At 140 pixels per unit or less the cap of 1 would take over.
    /// </summary>
    private const float PPU = 200f;
    /// <summary>The paddle's pictures are drawn at scale 1 (the magnet pulses a few per cent over it).</summary>
    private static readonly float PAINT_SCALE = PlayPaint.ScaleFor(PPU);

    /// <summary>
    /// Glows in these colours fade to WithAlpha(0) of the same colour, so the hue holds while the
    /// opacity falls.
    /// </summary>
    private static readonly SKColor s_cyan = new(0x4D, 0xE1, 0xFF);
    private static readonly SKColor s_gold = new(0xFF, 0xC8, 0x4A);

    /// <summary>
    /// Reads the atlas and the sprite assets at once, so both must exist on the runtime before this
    /// is called. The painters are passed as method groups and are not run by this method itself.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        // Hull pieces are sliced so the size item stretches the middle, never the rounded ends.
        atlas.Register(sprites, Paddle, new SpriteRecipe(426, 72, PaintHull) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE, Border = new Vector4(64, 0, 64, 0) });
        // Same size and side borders as the hull, so both stretch alike when given the same width
        // and the shadow's ends stay under the hull's.
        atlas.Register(sprites, Shadow, new SpriteRecipe(426, 72, PaintShadow) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE, Border = new Vector4(64, 0, 64, 0) });
        // The strip's ends are rounded within 3 + 13 = 16 pixels, inside the 24-pixel borders, so
        // stretching touches its straight part alone.
        atlas.Register(sprites, Light, new SpriteRecipe(320, 32, PaintLight) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE, Border = new Vector4(24, 0, 24, 0) });
        // Pivot (0.5, 0) is centred sideways but lies on the picture's edge vertically, so the
        // gun, and the magnet below, are placed by an edge rather than by their middle.
        atlas.Register(sprites, Gun, new SpriteRecipe(40, 64, PaintGun) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE, Pivot = new Vector2(0.5f, 0f) });
        atlas.Register(sprites, Wing, new SpriteRecipe(160, 80, PaintWing) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE });
        atlas.Register(sprites, WingShadow, new SpriteRecipe(160, 80, PaintWingShadow) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE });
        atlas.Register(sprites, WingSpark, new SpriteRecipe(64, 64, PaintWingSpark) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE });
        atlas.Register(sprites, Magnet, new SpriteRecipe(520, 150, PaintMagnet) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE, Pivot = new Vector2(0.5f, 0f) });
        atlas.Register(sprites, Bullet, new SpriteRecipe(24, 72, PaintBullet) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE });
        atlas.Register(sprites, GuardianNet, new SpriteRecipe(64, 48, PaintNet) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE });
        atlas.Register(sprites, GuardianPad, new SpriteRecipe(96, 32, PaintPad) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE, Border = new Vector4(24, 0, 24, 0) });
        // At 150 pixels per unit this covers 1.33 × 0.8 units. PAINT_SCALE is worked out for 200
        // pixels per unit and would not fit here, so the recipe keeps its own default.
        atlas.Register(sprites, TouchGuide, new SpriteRecipe(200, 120, PaintTouchGuide) { PixelsPerUnit = 150f });
        atlas.Register(sprites, MovePad, new SpriteRecipe(96, 40, PaintMovePad) { PixelsPerUnit = PPU, PaintScale = PAINT_SCALE });
    }

    /// <summary>
    /// SKRect takes left, top, right and bottom, so the far sides are w - inset and h - inset.
    /// Callers round the corners by half of the rect's height to get semicircular ends. An inset of
    /// half the height or more would leave no area to fill.
    /// </summary>
    private static SKRect Capsule(int w, int h, float inset) => new(inset, inset, w - inset, h - inset);

    // A dark steel capsule with glowing cyan thrusters at both ends and a bright top edge.
    private static void PaintHull(SKCanvas c, int w, int h)
    {
        // At 426 × 72 the rect runs from (3, 3) to (423, 69), so round is 33 and the curved ends
        // finish at x = 36 and 390, inside the 64-pixel slice borders. The inset also leaves room
        // for the outline, whose 3-pixel stroke reaches 1.5 pixels beyond the rect.
        var rect = Capsule(w, h, 3);
        float round = rect.Height * 0.5f;
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            new[] { new SKColor(0xE6, 0xF2, 0xFF), new SKColor(0x8A, 0xA4, 0xC8), new SKColor(0x3A, 0x4C, 0x78), new SKColor(0x1A, 0x22, 0x44) },
            new[] { 0f, 0.3f, 0.62f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(rect, round, round, body);
        // Thruster caps.
        using var cap = new SKPaint { IsAntialias = true };
        // The centre of a gradient is fixed when its shader is made, so the two ends need a shader
        // each. It is disposed at the end of the pass because the using on cap covers the paint,
        // not the shaders assigned to it in turn.
        foreach (bool left in new[] { true, false })
        {
            float cx = left ? rect.Left + round : rect.Right - round;
            cap.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, h * 0.5f), round * 1.1f,
                new[] { SKColors.White, s_cyan, new SKColor(0x10, 0x6A, 0xC8, 0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            // The glow's radius is 10% larger than the end's, 36.3 against 33, and would spill
            // past the hull. Clipping to the hull's outline trims it, and Restore lifts the clip
            // again so that the seams and the outline are not cut by it.
            c.Save();
            c.ClipRoundRect(new SKRoundRect(rect, round, round), antialias: true);
            c.DrawCircle(cx, h * 0.5f, round * 1.1f, cap);
            c.Restore();
            cap.Shader.Dispose();
        }
        // Panel seams between the caps and the middle.
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(0x10, 0x18, 0x30, 180) };
        // The seams stand at 3 + 33 × 1.9 = 65.7 and its mirror, 360.3. They stop 4 pixels short
        // of the hull's top and bottom, which keeps them clear of the outline.
        c.DrawLine(rect.Left + round * 1.9f, rect.Top + 4, rect.Left + round * 1.9f, rect.Bottom - 4, seam);
        c.DrawLine(rect.Right - round * 1.9f, rect.Top + 4, rect.Right - round * 1.9f, rect.Bottom - 4, seam);
        using var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 120) };
        // The highlight spans x = 36 to 390, where the hull's top edge is straight; a wider band
        // would run over the curve of the ends.
        c.DrawRoundRect(new SKRect(rect.Left + round, rect.Top + 4, rect.Right - round, rect.Top + rect.Height * 0.28f), 5, 5, gloss);
        // The outline comes last so that the caps and the gloss cannot dull it.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x9C, 0xEC, 0xFF, 230) };
        c.DrawRoundRect(rect, round, round, edge);
    }

    private static void PaintShadow(SKCanvas c, int w, int h)
    {
        // The inset of 10 is twice the blur's sigma of 5, so the soft edge has mostly faded before
        // the picture's border would cut it. With a radius of 26 the curve finishes at 10 + 26 =
        // 36, the same x as on the hull.
        var rect = Capsule(w, h, 10);
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 150) };
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        c.DrawRoundRect(rect, rect.Height * 0.5f, rect.Height * 0.5f, p);
    }

    private static void PaintLight(SKCanvas c, int w, int h)
    {
        // Two layers: a blurred cyan capsule for the halo, then a sharp one over it. At 320 × 32
        // the halo's shape is 26 high and the core, pulled in by 5 above and below, is 16 high,
        // which leaves a rim of glow around it.
        var rect = Capsule(w, h, 3);
        using var glow = new SKPaint { IsAntialias = true, Color = s_cyan.WithAlpha(120) };
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        c.DrawRoundRect(rect, rect.Height * 0.5f, rect.Height * 0.5f, glow);
        using var core = new SKPaint { IsAntialias = true };
        core.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            new[] { SKColors.White, new SKColor(0x8C, 0xF2, 0xFF), s_cyan }, SKShaderTileMode.Clamp);
        var inner = new SKRect(rect.Left + 4, rect.Top + 5, rect.Right - 4, rect.Bottom - 5);
        c.DrawRoundRect(inner, inner.Height * 0.5f, inner.Height * 0.5f, core);
    }

    // A short twin-barrel turret standing on the hull.
    private static void PaintGun(SKCanvas c, int w, int h)
    {
        // At 40 × 64 the barrel spans x = 12 to 28 and runs down to y = 44.8, while the body drawn
        // over it starts at 35.2. The overlap hides the barrel's lower end and leaves no gap. The
        // gradient runs sideways, dark to light to dark, so the flat shape reads as a tube.
        using var barrel = new SKPaint { IsAntialias = true };
        barrel.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
            new[] { new SKColor(0x5A, 0x66, 0x80), new SKColor(0xE8, 0xEE, 0xF8), new SKColor(0x44, 0x4E, 0x66) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(w * 0.3f, 2, w * 0.7f, h * 0.7f), 4, 4, barrel);
        using var muzzle = new SKPaint { IsAntialias = true, Color = s_gold };
        c.DrawRoundRect(new SKRect(w * 0.26f, 0, w * 0.74f, h * 0.12f), 3, 3, muzzle);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.55f), new SKPoint(0, h),
            new[] { new SKColor(0xC0, 0xCC, 0xE0), new SKColor(0x30, 0x3C, 0x5C) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(2, h * 0.55f, w - 2, h - 1), 8, 8, body);
        using var led = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0x5A, 0x4A) };
        c.DrawCircle(w * 0.5f, h * 0.78f, w * 0.1f, led);
    }

    /// <summary>
    /// Shared by the wing and its shadow so that their outlines match. The caller owns the returned
    /// builder and must dispose of it, as both callers do with using.
    /// </summary>
    private static SKPathBuilder WingPath(int w, int h)
    {
        var path = new SKPathBuilder();
        // Root against the hull on the left, swept back to a point on the right.
        path.MoveTo(2, h * 0.28f);
        path.LineTo(w * 0.55f, h * 0.1f);
        // The tip lies at (156, 5.6) in a 160 × 80 picture, which keeps the 3-pixel edge stroke
        // off the picture's border.
        path.LineTo(w - 4, h * 0.02f + 4);
        path.LineTo(w * 0.72f, h * 0.55f);
        path.LineTo(w * 0.5f, h * 0.86f);
        path.LineTo(2, h * 0.74f);
        path.Close();
        return path;
    }

    private static void PaintWing(SKCanvas c, int w, int h)
    {
        using var path = WingPath(w, h);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(0xFF, 0xF0, 0xC0), s_gold, new SKColor(0xB0, 0x60, 0x10) }, SKShaderTileMode.Clamp);
        c.DrawPath(path, body);
        using var stripe = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(255, 255, 255, 200) };
        c.DrawLine(8, h * 0.42f, w * 0.8f, h * 0.18f, stripe);
        // The same builder is drawn a second time as a stroke, after the stripe, so the dark rim
        // stays on top of both fills.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x7A, 0x3A, 0x08) };
        c.DrawPath(path, edge);
    }

    private static void PaintWingShadow(SKCanvas c, int w, int h)
    {
        using var path = WingPath(w, h);
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 140) };
        // The blur spreads the shape outwards from the wing's own outline, so the shadow shows as
        // a soft margin even with the wing directly over it.
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        c.DrawPath(path, p);
    }

    // A golden four-pointed star that spins in as the wings arrive.
    private static void PaintWingSpark(SKCanvas c, int w, int h)
    {
        // The radius and both centre coordinates come from the width alone, so the picture has to
        // stay square, as its 64 × 64 recipe is.
        float r = w * 0.5f;
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
            new[] { new SKColor(255, 250, 220), s_gold.WithAlpha(160), s_gold.WithAlpha(0) }, new[] { 0f, 0.35f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(r, r, r, glow);
        using var star = new SKPathBuilder();
        // Eight corners 45 degrees apart alternate between a long and a short radius, which makes
        // four points. With r = 32, corner 0 is 30.4 out at (62.4, 32), corner 1 is 7.04 out at
        // about (37, 37), and corner 2 is 30.4 out again at (32, 62.4).
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            float len = i % 2 == 0 ? r * 0.95f : r * 0.22f;
            var p = new SKPoint(r + MathF.Cos(a) * len, r + MathF.Sin(a) * len);
            if (i == 0) star.MoveTo(p);
            else star.LineTo(p);
        }
        star.Close();
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawPath(star, fill);
    }

    // Rising violet field lines over the hull.
    private static void PaintMagnet(SKCanvas c, int w, int h)
    {
        using var haze = new SKPaint { IsAntialias = true };
        haze.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h), new SKPoint(0, 0),
            new[] { new SKColor(0xC0, 0x6C, 0xFF, 150), new SKColor(0xC0, 0x6C, 0xFF, 0) }, SKShaderTileMode.Clamp);
        // A cubic does not reach its control points: with them at y = 15 and the ends at 150, the
        // dome peaks at (150 + 3 × 15 + 3 × 15 + 150) / 8 = 48.75. The flat base lies on the
        // picture's lower edge.
        using var dome = new SKPathBuilder();
        dome.MoveTo(w * 0.04f, h);
        dome.CubicTo(w * 0.1f, h * 0.1f, w * 0.9f, h * 0.1f, w * 0.96f, h);
        dome.Close();
        c.DrawPath(dome, haze);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        for (int i = 0; i < 4; i++)
        {
            float inset = w * (0.1f + i * 0.1f);
            float top = h * (0.18f + i * 0.17f);
            line.StrokeWidth = 4 - i * 0.6f;
            line.Color = new SKColor(0xF0, 0xC8, 0xFF, (byte)(230 - i * 40));
            using var arc = new SKPathBuilder();
            arc.MoveTo(inset, h - 2);
            arc.CubicTo(inset + w * 0.05f, top, w - inset - w * 0.05f, top, w - inset, h - 2);
            c.DrawPath(arc, line);
        }
    }

    // A small missile with a hot exhaust, pointing up.
    private static void PaintBullet(SKCanvas c, int w, int h)
    {
        using var flame = new SKPaint { IsAntialias = true };
        flame.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.6f), new SKPoint(0, h),
            new[] { new SKColor(255, 250, 200), new SKColor(255, 140, 30, 200), new SKColor(255, 60, 0, 0) }, SKShaderTileMode.Clamp);
        // The exhaust is drawn first and starts at y = 44.6, above the hull's lower end at 47.5,
        // so the hull covers the join.
        using var tail = new SKPathBuilder();
        tail.MoveTo(w * 0.2f, h * 0.62f);
        tail.LineTo(w * 0.5f, h);
        tail.LineTo(w * 0.8f, h * 0.62f);
        tail.Close();
        c.DrawPath(tail, flame);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
            new[] { new SKColor(0xA0, 0xAC, 0xC0), SKColors.White, new SKColor(0x70, 0x7C, 0x96) }, SKShaderTileMode.Clamp);
        // The left curve mirrors the right one about w / 2 and ends on the starting point, so the
        // outline is closed without a Close call.
        using var hull = new SKPathBuilder();
        hull.MoveTo(w * 0.5f, 0);
        hull.QuadTo(w * 0.95f, h * 0.2f, w * 0.8f, h * 0.66f);
        hull.LineTo(w * 0.2f, h * 0.66f);
        hull.QuadTo(w * 0.05f, h * 0.2f, w * 0.5f, 0);
        c.DrawPath(hull, body);
        using var tip = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0x50, 0x40) };
        c.DrawCircle(w * 0.5f, h * 0.12f, w * 0.18f, tip);
    }

    // One tile of the net: a glowing lattice that repeats sideways without a seam.
    private static void PaintNet(SKCanvas c, int w, int h)
    {
        // The haze varies from top to bottom alone, so neighbouring tiles meet in the same colour.
        using var haze = new SKPaint { IsAntialias = true };
        haze.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { s_cyan.WithAlpha(0), s_cyan.WithAlpha(70), s_cyan.WithAlpha(0) }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, haze);
        // Both zigzags have the same height at x = 0 and x = 64: one starts and ends at y = 7.2,
        // the other at 40.8. That match makes the tiles join, so a change to one end must be made
        // to the other.
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0xA8, 0xF4, 0xFF, 220) };
        // Two diagonals corner to corner make a diamond lattice when tiled.
        c.DrawLine(0, h * 0.15f, w * 0.5f, h * 0.85f, line);
        c.DrawLine(w * 0.5f, h * 0.85f, w, h * 0.15f, line);
        c.DrawLine(0, h * 0.85f, w * 0.5f, h * 0.15f, line);
        c.DrawLine(w * 0.5f, h * 0.15f, w, h * 0.85f, line);
        // The zigzags cross halfway down at a quarter and three quarters of the width, (16, 24)
        // and (48, 24). Knots there lie whole inside the tile, with none split by its edge.
        using var knot = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawCircle(w * 0.25f, h * 0.5f, 2.5f, knot);
        c.DrawCircle(w * 0.75f, h * 0.5f, 2.5f, knot);
        using var rail = new SKPaint { IsAntialias = true, Color = new SKColor(0xC8, 0xF8, 0xFF, 230) };
        // The last two numbers are a width and a height, so the rails are 2.5 pixels thick and run
        // the full width to join up from tile to tile.
        c.DrawRect(0, h * 0.12f, w, 2.5f, rail);
        c.DrawRect(0, h * 0.85f, w, 2.5f, rail);
    }

    /// <summary>
    /// At 96 × 32 the radius is 14 and a lamp reaches 16 + 6.2 = 22.2 pixels in from its end. That
    /// is inside the 24-pixel slice borders, so the lamps stay round when the pad is stretched.
    /// </summary>
    private static void PaintPad(SKCanvas c, int w, int h)
    {
        var rect = Capsule(w, h, 2);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            new[] { new SKColor(0xD8, 0xE4, 0xF4), new SKColor(0x44, 0x56, 0x80), new SKColor(0x18, 0x20, 0x3C) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(rect, rect.Height * 0.5f, rect.Height * 0.5f, body);
        using var led = new SKPaint { IsAntialias = true, Color = s_cyan };
        c.DrawCircle(rect.Left + rect.Height * 0.5f, h * 0.5f, rect.Height * 0.22f, led);
        c.DrawCircle(rect.Right - rect.Height * 0.5f, h * 0.5f, rect.Height * 0.22f, led);
    }

    // A fingertip with arrows either side: drag to move, lift to launch.
    private static void PaintTouchGuide(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f;
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(255, 255, 255, 200) };
        c.DrawCircle(cx, cy, h * 0.3f, ring);
        using var tip = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 170) };
        c.DrawCircle(cx, cy, h * 0.17f, tip);
        using var arrow = new SKPaint { IsAntialias = true, Color = s_cyan };
        // Multiplying by side mirrors one arrow into both. At 200 × 120 the right one has its base
        // at x = 160 and its point at 192, the left one 40 and 8; the ring ends near 138, so the
        // gap stays open.
        foreach (int side in new[] { -1, 1 })
        {
            using var p = new SKPathBuilder();
            float x = cx + side * w * 0.3f;
            p.MoveTo(x + side * w * 0.16f, cy);
            p.LineTo(x, cy - h * 0.2f);
            p.LineTo(x, cy + h * 0.2f);
            p.Close();
            c.DrawPath(p, arrow);
        }
    }

    // A soft cyan glow on the floor under the finger.
    private static void PaintMovePad(SKCanvas c, int w, int h)
    {
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.5f), w * 0.5f,
            new[] { s_cyan.WithAlpha(200), s_cyan.WithAlpha(60), s_cyan.WithAlpha(0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        // Squashes a circle into an ellipse so that the gradient is squashed with it. Scaling
        // about the centre by 40 / 96 turns the radius of 48 into a half height of 20, which just
        // fills the picture. Without the float cast the integer division would give 0 and flatten
        // the glow away.
        c.Save();
        c.Scale(1f, h / (float)w, w * 0.5f, h * 0.5f);
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.5f, glow);
        c.Restore();
        // Drawn after Restore, because its rect is already in the picture's own proportions and
        // must not be squashed again.
        using var core = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 200) };
        c.DrawOval(new SKRect(w * 0.38f, h * 0.38f, w * 0.62f, h * 0.62f), core);
    }
}
