/*
 * Draws the sprites of the daily screens with Skia and files them in the sprite registry through
 * the texture atlas, each under its own "Image/Daily/" path. Register pairs every path with a
 * canvas size and a painter; Get runs Register before it loads, so a caller needs no set-up of its
 * own. The painters share no changing state: each works from the canvas, the size it is handed and
 * fixed colours. They paint back to front, so the order of the draw calls is part of the picture.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art.UI;

/// <summary>
/// The daily screens' pieces: the lucky wheel with its ten sectors, rim lights and hub, the gold
/// pointer over it, the calendar's day tiles and day tabs (plain and for the day due), the mystery
/// box, the earned tick and the round backing of an item icon.
/// </summary>
public static class DailyArt
{
    /// <summary>
    /// Doubles as the mark that the whole set is registered, so it has to stay among the paths
    /// Register adds.
    /// </summary>
    public const string WHEEL = "Image/Daily/Wheel";
    public const string WHEEL_POINTER = "Image/Daily/WheelPointer";
    public const string DAY_TILE = "Image/Daily/DayTile";
    public const string DAY_TILE_DUE = "Image/Daily/DayTileDue";
    public const string DAY_TAB = "Image/Daily/DayTab";
    public const string DAY_TAB_DUE = "Image/Daily/DayTabDue";
    public const string BOX = "Image/Daily/Box";
    public const string TICK = "Image/Daily/Tick";
    public const string ITEM_BACK = "Image/Daily/ItemBack";
    public const string NOTICE = "Image/Daily/Notice";

    /// <summary>Sectors of the wheel; each covers 360 / count degrees, sector 0 just left of the top, the rest clockwise.</summary>
    public const int SECTOR_COUNT = 10;

    // Alternating sector colours (light edge, dark centre), so neighbours always differ.
    private static readonly (SKColor Light, SKColor Dark)[] s_sectors =
    {
        (new SKColor(126, 92, 255), new SKColor(58, 30, 160)),
        (new SKColor(70, 210, 255), new SKColor(14, 96, 176)),
        (new SKColor(255, 120, 170), new SKColor(150, 28, 92)),
        (new SKColor(90, 230, 170), new SKColor(16, 120, 96)),
        (new SKColor(255, 200, 90), new SKColor(190, 100, 18)),
    };

    /// <summary>
    /// Can be called repeatedly. The wheel, box, tick, item backing and notice painters place their
    /// circles or shapes from the width alone, so their canvases have to stay square; the pointer
    /// and the tabs use both sides.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        // One path answers for all of them: once the wheel is known, a second call adds nothing.
        if (sprites.Contains(WHEEL)) return;
        // Placed after the check, so it runs with the first registration and not on each Get.
        PopupArt.Register(runtime);
        var atlas = runtime.Rendering.Atlas;
        atlas.Register(sprites, WHEEL, new SpriteRecipe(512, 512, PaintWheel));
        atlas.Register(sprites, WHEEL_POINTER, new SpriteRecipe(96, 120, PaintPointer));
        // The 30 px border takes in the whole rounded corner: 3 px inset plus 22 px radius is 25
        // px, so only straight edges lie between 30 and 66. A larger radius in PaintTile needs a
        // larger border here.
        atlas.Register(sprites, DAY_TILE, new SpriteRecipe(96, 96, (c, w, h) => PaintTile(c, w, h, false)) { Border = new Vector4(30) });
        atlas.Register(sprites, DAY_TILE_DUE, new SpriteRecipe(96, 96, (c, w, h) => PaintTile(c, w, h, true)) { Border = new Vector4(30) });
        // The tab's corner ends 2 + 14 = 16 px in, which the 16 px top and bottom margins just
        // hold; 8 of the 40 px of height remain between them.
        atlas.Register(sprites, DAY_TAB, new SpriteRecipe(64, 40, (c, w, h) => PaintTab(c, w, h, false)) { Border = new Vector4(18, 16, 18, 16) });
        atlas.Register(sprites, DAY_TAB_DUE, new SpriteRecipe(64, 40, (c, w, h) => PaintTab(c, w, h, true)) { Border = new Vector4(18, 16, 18, 16) });
        atlas.Register(sprites, BOX, new SpriteRecipe(128, 128, PaintBox));
        atlas.Register(sprites, TICK, new SpriteRecipe(64, 64, PaintTick));
        atlas.Register(sprites, ITEM_BACK, new SpriteRecipe(96, 96, PaintItemBack));
        atlas.Register(sprites, NOTICE, new SpriteRecipe(48, 48, PaintNotice));
    }

    /// <summary>
    /// Loads a sprite by one of the paths above, registering the set on the first call. The result
    /// is nullable, so callers have to allow for no sprite.
    /// </summary>
    public static Sprite? Get(Runtime runtime, string path)
    {
        Register(runtime);
        return runtime.Resources.Assets<Sprite>().Load(path);
    }

    /// <summary>
    /// Works outwards from one centre, cx serving for x and y. At 512 px the gold disc has radius
    /// 252 and the sectors 226, which leaves a 26 px gold ring for the lights. Sectors, dividers
    /// and hub must follow in that order, since each covers the rough ends of the one before.
    /// </summary>
    private static void PaintWheel(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, rOuter = w / 2f - 4f, rRim = rOuter - 26f;
        // Gold rim under everything.
        using (var rim = new SKPaint { IsAntialias = true })
        {
            rim.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                new[] { new SKColor(255, 236, 150), new SKColor(206, 120, 20), new SKColor(255, 214, 110) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cx, rOuter, rim);
        }
        var disc = new SKRect(cx - rRim, cx - rRim, cx + rRim, cx + rRim);
        float step = 360f / SECTOR_COUNT;
        // With ten sectors the step is 36 degrees: sector 0 runs from -126 to -90 and sector 1
        // from -162 to -126, so on the unturned image each next index lies counter-clockwise of
        // the last. Code that turns the wheel to an index has to count the same way.
        for (int i = 0; i < SECTOR_COUNT; i++)
        {
            // Sector i spans from the top counter-clockwise by i steps back: in canvas angles
            // (clockwise from +x) it starts at -90 - (i + 1)·step.
            float start = -90f - (i + 1) * step;
            // Five pairs serve ten sectors, so each colour comes twice, on opposite sides (0 and
            // 5, 1 and 6). Sector 9 takes pair 4 and meets sector 0 with pair 0, so the ring also
            // closes on different colours; a count of 11 would put pair 0 next to itself.
            var (light, dark) = s_sectors[i % s_sectors.Length];
            using var body = new SKPaint { IsAntialias = true };
            // The dark colour holds for the first 15 % of the radius, about 34 px, which the 44 px
            // hub hides, so the visible part of a sector is all blend.
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cx), rRim, new[] { dark, light }, new[] { 0.15f, 1f }, SKShaderTileMode.Clamp);
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(cx, cx);
            // Without a forced move the arc is joined to the centre by a line, which makes one
            // edge of the wedge; Close makes the other.
            wedge.ArcTo(disc, start, step, false);
            wedge.Close();
            c.DrawPath(wedge, body);
        }
        // Lines at the angles where sectors meet (-90, -126, -162 and so on), drawn after all
        // wedges so that they cover the seams and no later wedge paints over half a line.
        using (var divider = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4f, Color = new SKColor(255, 236, 170, 230) })
        {
            for (int i = 0; i < SECTOR_COUNT; i++)
            {
                float a = (-90f - i * step) * MathF.PI / 180f;
                c.DrawLine(cx, cx, cx + MathF.Cos(a) * rRim, cx + MathF.Sin(a) * rRim, divider);
            }
        }
        // Dark line where the sectors meet the gold ring; it also covers the outer ends of the
        // dividers.
        using (var inner = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, Color = new SKColor(110, 52, 0, 200) })
        {
            c.DrawCircle(cx, cx, rRim, inner);
        }
        // Rim lights between the sectors, bright and dim in turn.
        for (int i = 0; i < SECTOR_COUNT * 2; i++)
        {
            // Half a step, 18 degrees, between lights: even ones sit at the end of a divider and
            // are bright, odd ones sit at the middle of a sector and are dim.
            float a = (-90f - i * step / 2f) * MathF.PI / 180f;
            // Half of the 26 px ring in from its outer edge, radius 239, so a light of radius 8
            // stays within the gold, from 231 to 247.
            float r = rOuter - 13f;
            using var bulb = new SKPaint { IsAntialias = true };
            var centre = new SKPoint(cx + MathF.Cos(a) * r, cx + MathF.Sin(a) * r);
            var core = i % 2 == 0 ? new SKColor(255, 255, 236) : new SKColor(255, 190, 90);
            bulb.Shader = SKShader.CreateRadialGradient(centre, 8f, new[] { core, core.WithAlpha(0) }, new[] { 0.4f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(centre, 8f, bulb);
        }
        // Hub: a gold boss with a cyan jewel.
        using (var hub = new SKPaint { IsAntialias = true })
        {
            // The gradient spans just the hub's 88 px of height, not the canvas; over the full
            // canvas the boss would show only a narrow part of the blend.
            hub.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cx - 44), new SKPoint(0, cx + 44),
                new[] { new SKColor(255, 236, 150), new SKColor(196, 110, 14) }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cx, 44f, hub);
        }
        using (var jewel = new SKPaint { IsAntialias = true })
        {
            // The highlight's centre is 8 px up and left of the jewel's, so the far lower right
            // lies beyond the 34 px gradient and stays at the darkest blue.
            jewel.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - 8, cx - 8), 34f,
                new[] { new SKColor(220, 255, 255), new SKColor(40, 190, 240), new SKColor(10, 70, 150) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cx, 28f, jewel);
        }
    }

    /// <summary>
    /// One closed outline, starting and ending at the tip, is filled first and then stroked, so the
    /// dark edge lies over the gold on its inner half.
    /// </summary>
    private static void PaintPointer(SKCanvas c, int w, int h)
    {
        // A gold drop pointing down at the wheel, with a dark edge so it reads over any sector.
        using var path = new SKPathBuilder();
        // The 4 px left below the tip hold the edge's point: a 4 px stroke with a mitred join
        // reaches about 3.5 px past this corner.
        path.MoveTo(w / 2f, h - 4f);
        path.CubicTo(w * 0.1f, h * 0.5f, w * 0.04f, h * 0.3f, w * 0.12f, h * 0.2f);
        // Runs clockwise over the top, from 200 to 340 degrees. The arc does not start exactly
        // where the left curve ends; with no forced move a short line bridges the two and the
        // outline stays in one piece.
        path.ArcTo(new SKRect(w * 0.08f, 4f, w * 0.92f, w * 0.84f), 200f, 140f, false);
        path.CubicTo(w * 0.96f, h * 0.3f, w * 0.9f, h * 0.5f, w / 2f, h - 4f);
        path.Close();
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h),
                new[] { new SKColor(255, 240, 160), new SKColor(236, 150, 24), new SKColor(160, 80, 0) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(path, body);
        }
        using (var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4f, Color = new SKColor(90, 40, 0, 230) })
        {
            c.DrawPath(path, edge);
        }
        using var stud = new SKPaint { IsAntialias = true, Color = new SKColor(255, 90, 120) };
        c.DrawCircle(w / 2f, w * 0.42f, w * 0.13f, stud);
        using var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 170) };
        c.DrawCircle(w / 2f - w * 0.04f, w * 0.38f, w * 0.045f, gloss);
    }

    /// <summary>
    /// Plain and due tiles share one outline and differ in colours and rim width, so either can
    /// take the other's place without a shift.
    /// </summary>
    private static void PaintTile(SKCanvas c, int w, int h, bool isDue)
    {
        // The 3 px inset keeps the wider 4 px rim on the canvas: half of it lies outside this
        // rectangle, leaving 1 px free.
        var rect = new SKRect(3, 3, w - 3, h - 3);
        using (var body = new SKPaint { IsAntialias = true })
        {
            var top = isDue ? new SKColor(92, 64, 20, 245) : new SKColor(26, 44, 86, 235);
            var bottom = isDue ? new SKColor(44, 24, 6, 245) : new SKColor(10, 16, 38, 235);
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { top, bottom }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(rect, 22, 22, body);
        }
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = isDue ? 4f : 2.5f };
        rim.Color = isDue ? new SKColor(255, 210, 90) : new SKColor(64, 175, 235, 200);
        c.DrawRoundRect(rect, 22, 22, rim);
    }

    /// <summary>
    /// Same shape for both states, with no rim; only the two gradient colours change.
    /// </summary>
    private static void PaintTab(SKCanvas c, int w, int h, bool isDue)
    {
        var rect = new SKRect(2, 2, w - 2, h - 2);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            isDue ? new[] { new SKColor(255, 226, 126), new SKColor(214, 128, 20) } : new[] { new SKColor(30, 70, 130), new SKColor(12, 32, 72) },
            SKShaderTileMode.Clamp);
        c.DrawRoundRect(rect, 14, 14, body);
    }

    /// <summary>
    /// Every measure is a share of the width, and the height is not read. The lid overlaps the body
    /// from 0.42 to 0.46 and has to be drawn after it to look laid on top.
    /// </summary>
    private static void PaintBox(SKCanvas c, int w, int h)
    {
        float s = w;
        using (var halo = new SKPaint { IsAntialias = true })
        {
            halo.Shader = SKShader.CreateRadialGradient(new SKPoint(s / 2, s / 2), s / 2,
                new[] { new SKColor(200, 160, 255, 150), new SKColor(140, 90, 255, 0) }, SKShaderTileMode.Clamp);
            c.DrawCircle(s / 2, s / 2, s / 2, halo);
        }
        var body = new SKRect(s * 0.18f, s * 0.42f, s * 0.82f, s * 0.86f);
        var lid = new SKRect(s * 0.13f, s * 0.28f, s * 0.87f, s * 0.46f);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom),
                new[] { new SKColor(150, 100, 255), new SKColor(70, 34, 170) }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(body, 8, 8, paint);
            // The same paint gets a second gradient, fitted to the lid's own height, so the lid
            // has its full light-to-dark run instead of a slice of the body's.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, lid.Top), new SKPoint(0, lid.Bottom),
                new[] { new SKColor(190, 150, 255), new SKColor(110, 64, 220) }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(lid, 8, 8, paint);
        }
        using (var band = new SKPaint { IsAntialias = true, Color = new SKColor(255, 206, 84) })
        {
            // One strip from the top of the lid to the bottom of the body, so the ribbon runs
            // unbroken over the joint.
            c.DrawRect(new SKRect(s * 0.44f, lid.Top, s * 0.56f, body.Bottom), band);
            // The bow on the lid.
            c.DrawOval(new SKRect(s * 0.28f, s * 0.14f, s * 0.5f, s * 0.3f), band);
            c.DrawOval(new SKRect(s * 0.5f, s * 0.14f, s * 0.72f, s * 0.3f), band);
        }
        // Comes after the ribbon, so the outlines of lid and body cross it; the bow gets no
        // outline.
        using (var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, Color = new SKColor(40, 10, 90, 220) })
        {
            c.DrawRoundRect(body, 8, 8, edge);
            c.DrawRoundRect(lid, 8, 8, edge);
        }
        // A question mark on each side of the band.
        Question(c, s * 0.31f, s * 0.64f, s * 0.09f);
        // Mirrors the first mark about the middle, 0.5. Each reaches 0.09 to either side, here
        // 0.60 to 0.78, and so clears the ribbon's edge at 0.56 and the box's at 0.82.
        Question(c, s * 0.69f, s * 0.64f, s * 0.09f);
    }

    /// <summary>
    /// Draws a question mark of half-width r as strokes, with no font. y lies a little below the
    /// middle of the hook, and the dot sits 1.35 r under y.
    /// </summary>
    private static void Question(SKCanvas c, float x, float y, float r)
    {
        using var path = new SKPathBuilder();
        // A circle of radius r about (x, y - 0.6 r): the arc starts at its left, passes over the
        // top and stops at 60 degrees, lower right, from where the line leads back to the stem.
        path.AddArc(new SKRect(x - r, y - r * 1.6f, x + r, y + r * 0.4f), 180f, 240f);
        path.LineTo(x, y + r * 0.7f);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = r * 0.75f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(40, 10, 90) };
        using var mark = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = r * 0.42f, StrokeCap = SKStrokeCap.Round, Color = SKColors.White };
        // The whole dark mark goes down before any white. At widths 0.75 r and 0.42 r an even
        // 0.165 r of dark shows on each side; the round cap turns each point into a disc.
        c.DrawPath(path, edge);
        c.DrawPoint(x, y + r * 1.35f, edge);
        c.DrawPath(path, mark);
        c.DrawPoint(x, y + r * 1.35f, mark);
    }

    /// <summary>
    /// The disc's radius stops 3 px short of the edge so the 3 px rim, half of it outside, still
    /// fits: 29 + 1.5 = 30.5 of 32 px.
    /// </summary>
    private static void PaintTick(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using (var disc = new SKPaint { IsAntialias = true })
        {
            disc.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                new[] { new SKColor(120, 240, 140), new SKColor(20, 150, 70) }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cx, cx - 3f, disc);
        }
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, Color = new SKColor(230, 255, 230) };
        c.DrawCircle(cx, cx, cx - 3f, rim);
        using var tick = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = w * 0.12f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = SKColors.White };
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.28f, h * 0.52f);
        path.LineTo(w * 0.44f, h * 0.68f);
        path.LineTo(w * 0.74f, h * 0.36f);
        c.DrawPath(path, tick);
    }

    /// <summary>
    /// The gradient starts above the disc's middle, at 0.8 of the half-width, so the backing looks
    /// lit from above and is darkest along the bottom.
    /// </summary>
    private static void PaintItemBack(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using var disc = new SKPaint { IsAntialias = true };
        disc.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cx * 0.8f), cx,
            new[] { new SKColor(80, 120, 200, 230), new SKColor(20, 34, 80, 230) }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cx, cx - 2f, disc);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, Color = new SKColor(64, 214, 255, 160) };
        c.DrawCircle(cx, cx, cx - 2f, rim);
    }

    private static void PaintNotice(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using var disc = new SKPaint { IsAntialias = true };
        disc.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(255, 110, 110), new SKColor(200, 20, 40) }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cx, cx - 3f, disc);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, Color = SKColors.White };
        c.DrawCircle(cx, cx, cx - 3f, rim);
        using var mark = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = w * 0.13f, StrokeCap = SKStrokeCap.Round, Color = SKColors.White };
        // Round caps lengthen the stroke by half its width. At 48 px the bar ends near 30.0 and
        // the dot begins near 32.4, so a thicker stroke soon closes the gap.
        c.DrawLine(cx, h * 0.26f, cx, h * 0.56f, mark);
        c.DrawPoint(cx, h * 0.74f, mark);
    }
}
