/*
 * Registers a sprite recipe for every brick kind at every stage, plus the shadows, pollution,
 * sparkle and hit-point bar, and holds the painters behind them. Register loops over s_kinds and
 * gives the atlas a callback that ends in PaintBlock. PaintBlock turns the stage into damage,
 * sends wanted bricks to PaintWanted, and otherwise layers a tile, the style's decoration and the
 * cracks. Painters work in the recipe's pixel sizes and keep no state between calls. Where they
 * use chance they seed it themselves, so painting a picture again gives the same result.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.State;
using SkiaSharp;

namespace Breakfield.Art;

/// <summary>
/// The bricks' pictures: rounded glossy tiles in the colour their kind names, one picture per
/// hit point ("Image/block/Block_{type:D2}_{stage}", stage = hit points left), darker and more
/// cracked as the hit points fall; the bomb with its fuse, armour plates, the gem brick and the
/// wanted posters; and the shadow, pollution, sparkle and hit-point bar that go with them.
/// </summary>
public static partial class BlockArt
{
    /// <summary>
    /// The names below are the keys sprites are registered under, so code that looks up a picture
    /// should use these constants or GetPath.
    /// </summary>
    public const string PATH_FORMAT = "Image/block/{0}";
    public const string SHADOW = "Image/block/Shadow";
    public const string SHADOW_TALL = "Image/block/ShadowTall";
    public const string POLLUTION = "Image/block/Pollution";
    public const string SPARKLE = "Image/block/Sparkle";
    public const string HP_BAR = "Image/block/HPBar";
    public const string HP_BAR_BACK = "Image/block/HPBarBack";
    /// <summary>
    /// Sets how many pictures each kind gets, caps the hit points of the two-row kinds and limits
    /// damage to 0 to STAGES - 1. Raising it affects all three, as well as the darkest shade in
    /// PaintBlock.
    /// </summary>
    public const int STAGES = 5;

    /// <summary>The bricks' recipes are laid out at this rate and painted at <see cref="PAINT_SCALE"/> of it.</summary>
    private const float PIXELS_PER_UNIT = 200f;
    /// <summary>
    /// At 200 pixels per unit a one-row brick is 0.8 by 0.4 units; two-row kinds double the height.
    /// </summary>
    private const int CELL_W = 160;
    private const int CELL_H = 80;
    /// <summary>Bricks, their shadows and bars are drawn at the field's scale.</summary>
    private static readonly float PAINT_SCALE = PlayPaint.ScaleFor(PIXELS_PER_UNIT, Breakfield.Playfield.PlayfieldLayout.FIELD_SCALE);
    /// <summary>Sliced borders keep the corners when a tall kind's picture is drawn one row high.</summary>
    private static readonly Vector4 TILE_BORDER = new(24, 24, 24, 24);

    /// <summary>
    /// D2 pads the type's number to two digits, so value 7 at stage 3 gives "Block_07_3". The
    /// number comes from the enum, so renumbering BLOCK_TYPE changes the names.
    /// </summary>
    public static string GetImageName(BLOCK_TYPE type, int stage) => $"Block_{(int)type:D2}_{stage}";

    /// <summary>
    /// Accepts any stage without checking it, but Register only supplies pictures for stages 1 to
    /// STAGES.
    /// </summary>
    public static string GetPath(BLOCK_TYPE type, int stage) => string.Format(PATH_FORMAT, GetImageName(type, stage));

    /// <summary>
    /// Fills the atlas with the pictures of this class. The painters are passed as callbacks, so
    /// they must not depend on loop variables that change later.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        foreach (var kind in s_kinds)
        {
            // Each kind gets all the stages, even those above its starting hit points; PaintBlock
            // treats the surplus ones as undamaged.
            for (int stage = 1; stage <= STAGES; stage++)
            {
                var k = kind;
                // A for loop has one variable for all its passes. A callback that captured stage
                // itself and ran after the loop would see 6, so each pass captures its own copy.
                int s = stage;
                int h = kind.Tall ? CELL_H * 2 : CELL_H;
                atlas.Register(sprites, GetPath(kind.Type, stage), new SpriteRecipe(CELL_W, h, (c, w, hh) => PaintBlock(c, w, hh, k, s))
                {
                    PixelsPerUnit = PIXELS_PER_UNIT,
                    Border = TILE_BORDER,
                    PaintScale = PAINT_SCALE,
                });
            }
        }
        // Shadows are painted at the sizes bricks are drawn at, one quad each.
        atlas.Register(sprites, SHADOW, new SpriteRecipe(CELL_W, CELL_H, PaintShadow) { PixelsPerUnit = PIXELS_PER_UNIT, PaintScale = PAINT_SCALE });
        // Uses the same painter at double height, so the corners and blur keep their size instead
        // of being stretched.
        atlas.Register(sprites, SHADOW_TALL, new SpriteRecipe(CELL_W, CELL_H * 2, PaintShadow) { PixelsPerUnit = PIXELS_PER_UNIT, PaintScale = PAINT_SCALE });
        atlas.Register(sprites, POLLUTION, new SpriteRecipe(CELL_W, CELL_H, PaintPollution) { PixelsPerUnit = PIXELS_PER_UNIT, PaintScale = PAINT_SCALE });
        // Sets no scale or density of its own, so the recipe's defaults apply, unlike the sprites
        // around it.
        atlas.Register(sprites, SPARKLE, new SpriteRecipe(32, 32, PaintSparkle));
        // The pivot at the middle of the left edge keeps that end in place when the bar changes
        // width. The border of 7 equals the corner radius PaintHpFill uses at this height, 16 / 2
        // - 1; the backing pairs 9 with 20 / 2 - 1 in the same way. Change a height and its border
        // together.
        atlas.Register(sprites, HP_BAR, new SpriteRecipe(32, 16, PaintHpFill) { PixelsPerUnit = PIXELS_PER_UNIT, PaintScale = PAINT_SCALE, Border = new Vector4(7, 7, 7, 7), Pivot = new Vector2(0f, 0.5f) });
        atlas.Register(sprites, HP_BAR_BACK, new SpriteRecipe(32, 20, PaintHpBack) { PixelsPerUnit = PIXELS_PER_UNIT, PaintScale = PAINT_SCALE, Border = new Vector4(9, 9, 9, 9) });
    }

    /// <summary>The kinds the pictures are painted for, with the hit points they start with.</summary>
    public static IReadOnlyList<BlockKind> Kinds => s_kinds;

    /// <summary>
    /// Paints one stage of one kind, in layers from the tile up, so the order of the calls matters.
    /// </summary>
    private static void PaintBlock(SKCanvas c, int w, int h, BlockKind kind, int stage)
    {
        // A kind with 3 hit points has damage 0 at stage 3, 1 at stage 2 and 2 at stage 1; stage 5
        // would give -2 and is clamped to 0.
        int damage = Math.Clamp(kind.FullHp - stage, 0, STAGES - 1);
        // Wanted bricks ignore the damage above and their FullHp: stages 3 to 5 all look unhurt.
        // They return early because PaintWanted draws its own background and cracks.
        if (kind.Style == BlockStyle.Wanted)
        {
            // Wanted bricks show three pictures: unhurt (3), hurt (2), nearly caught (1).
            PaintWanted(c, w, h, kind, Math.Clamp(3 - stage, 0, 2));
            return;
        }
        // Each lost hit point takes away 12 percent of the brightness, down to 0.52 at the largest
        // damage of 4.
        float shade = 1f - 0.12f * damage;
        var colour = ArtColours.Scale(kind.Colour, shade);
        switch (kind.Style)
        {
            case BlockStyle.Armour:
                PaintTile(c, w, h, colour, 0.55f);
                PaintRivets(c, w, h, colour);
                // Only the tougher armour brick is striped, which helps to tell the two grey kinds
                // apart.
                if (kind.Type == BLOCK_TYPE.DARK_GRAY) PaintHatch(c, w, h);
                break;
            case BlockStyle.Bomb:
                PaintTile(c, w, h, colour, 0.9f);
                PaintBomb(c, w, h);
                break;
            case BlockStyle.Gem:
                PaintTile(c, w, h, colour, 1f);
                PaintGem(c, w * 0.5f, h * 0.5f, h * 0.36f);
                break;
            default:
                PaintTile(c, w, h, colour, 1f);
                if (kind.Tall) PaintEmblem(c, w, h, colour);
                break;
        }
        // Comes last so that the cracks run across the decoration too. The stage is part of the
        // seed, so each stage has its own pattern and does not extend the cracks of the one
        // before.
        PaintCracks(c, w, h, damage, (int)kind.Type * 31 + stage);
    }

    /// <summary>
    /// The area shared by tile, poster and pollution, 3 pixels in from each side: 154 by 74 in a
    /// one-row cell. Changing it moves all three together.
    /// </summary>
    private static SKRect Face(int w, int h) => new(3f, 3f, w - 3f, h - 3f);

    /// <summary>The rounded glossy tile: a lit top, a bevelled face, a gloss band and a dark rim.</summary>
    private static void PaintTile(SKCanvas c, int w, int h, SKColor colour, float gloss)
    {
        var rect = Face(w, h);
        // With the 3 pixel inset of Face the corner ends 19 pixels in, inside the 24 pixel
        // TILE_BORDER, so slicing leaves it unstretched.
        const float r = 16f;
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            new[] { ArtColours.Scale(colour, 1.3f), colour, ArtColours.Scale(colour, 0.62f) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(rect, r, r, body);

        // The smaller face covers the middle of the body and leaves a ring about 7 pixels wide,
        // whose stronger gradient reads as the bevel.
        var inner = new SKRect(rect.Left + 7, rect.Top + 7, rect.Right - 7, rect.Bottom - 8);
        using var face = new SKPaint { IsAntialias = true };
        face.Shader = SKShader.CreateLinearGradient(new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
            new[] { ArtColours.Scale(colour, 1.12f), ArtColours.Scale(colour, 0.9f) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(inner, r - 6, r - 6, face);

        using var glossPaint = new SKPaint { IsAntialias = true };
        var band = new SKRect(rect.Left + 9, rect.Top + 5, rect.Right - 9, rect.Top + (rect.Height) * 0.44f);
        // Gloss multiplies the alpha before the cast to byte, so it has to stay between 0 and 1;
        // armour's 0.55 turns 170 into 93.
        glossPaint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, band.Top), new SKPoint(0, band.Bottom),
            new[] { new SKColor(255, 255, 255, (byte)(170 * gloss)), new SKColor(255, 255, 255, (byte)(25 * gloss)) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(band, 10, 10, glossPaint);

        using var spot = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, (byte)(210 * gloss)) };
        c.DrawOval(new SKRect(rect.Left + 14, rect.Top + 9, rect.Left + 34, rect.Top + 15), spot);

        // Stroked last to cover the edges of the layers below. The 1.5 pixel inset is half the
        // stroke, which keeps the rim within the face.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = ArtColours.Scale(colour, 0.45f) };
        c.DrawRoundRect(new SKRect(rect.Left + 1.5f, rect.Top + 1.5f, rect.Right - 1.5f, rect.Bottom - 1.5f), r - 1, r - 1, rim);
    }

    // The two-row kinds carry a raised diamond, so they read as the sturdier bricks they are.
    private static void PaintEmblem(SKCanvas c, int w, int h, SKColor colour)
    {
        float cx = w * 0.5f, cy = h * 0.5f, rx = w * 0.16f, ry = h * 0.2f;
        using var path = new SKPathBuilder();
        path.MoveTo(cx, cy - ry);
        path.LineTo(cx + rx, cy);
        path.LineTo(cx, cy + ry);
        path.LineTo(cx - rx, cy);
        path.Close();
        using var fill = new SKPaint { IsAntialias = true };
        // Runs from dark to light, the reverse of the tile's own gradient, so the diamond stands
        // out from a face of the same colour.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(cx, cy - ry), new SKPoint(cx, cy + ry),
            new[] { ArtColours.Scale(colour, 0.75f), ArtColours.Scale(colour, 1.35f) }, SKShaderTileMode.Clamp);
        c.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = new SKColor(255, 255, 255, 120) };
        c.DrawPath(path, edge);
    }

    private static void PaintRivets(SKCanvas c, int w, int h, SKColor colour)
    {
        using var rivet = new SKPaint { IsAntialias = true };
        // One rivet per corner: two columns and two rows, centred 17 or 18 pixels from the cell's
        // edges.
        float[] xs = { 18, w - 18 };
        float[] ys = { 17, h - 18 };
        foreach (float x in xs)
        {
            foreach (float y in ys)
            {
                // The gradient is placed in canvas coordinates, so every rivet needs a new shader.
                // Its centre lies 2 pixels up and left, which puts the light on the same side as
                // on the bomb.
                rivet.Shader = SKShader.CreateRadialGradient(new SKPoint(x - 2, y - 2), 7,
                    new[] { ArtColours.Scale(colour, 1.8f), ArtColours.Scale(colour, 0.55f) }, SKShaderTileMode.Clamp);
                c.DrawCircle(x, y, 6, rivet);
            }
        }
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = ArtColours.Scale(colour, 0.6f) };
        // Starts 32 pixels in, clear of the rivets, which end at 24.
        c.DrawLine(32, h * 0.5f, w - 32, h * 0.5f, seam);
    }

    private static void PaintHatch(SKCanvas c, int w, int h)
    {
        using var stripe = new SKPaint { IsAntialias = true, Color = new SKColor(240, 190, 40, 150), StrokeWidth = 7f };
        c.Save();
        // Limits the stripes to a panel below the seam; in a 160 by 80 cell it spans x 30 to 130
        // and y 45 to 68.
        c.ClipRect(new SKRect(30, h * 0.5f + 5, w - 30, h - 12));
        // The slanted lines begin left of the panel and go on past its right side, so it is filled
        // from end to end and the clip removes the rest.
        for (float x = 0; x < w + h; x += 22) c.DrawLine(x, h, x + h * 0.6f, 0, stripe);
        c.Restore();
    }

    private static void PaintBomb(SKCanvas c, int w, int h)
    {
        // The bomb's parts are placed as multiples of r, so it scales with the cell's height; only
        // the fuse's thickness and the spark keep a fixed size. The centre is a little below the
        // middle to leave room for the fuse.
        float cx = w * 0.5f, cy = h * 0.56f, r = h * 0.28f;
        using var ball = new SKPaint { IsAntialias = true };
        ball.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.35f, cy - r * 0.4f), r * 1.3f,
            new[] { new SKColor(110, 110, 120), new SKColor(20, 20, 26) }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, r, ball);
        using var cap = new SKPaint { IsAntialias = true, Color = new SKColor(70, 70, 80) };
        c.DrawRect(new SKRect(cx + r * 0.35f, cy - r * 1.05f, cx + r * 0.8f, cy - r * 0.65f), cap);
        using var fuse = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f, Color = new SKColor(225, 190, 120), StrokeCap = SKStrokeCap.Round };
        using var path = new SKPathBuilder();
        path.MoveTo(cx + r * 0.6f, cy - r * 1.0f);
        path.QuadTo(cx + r * 1.0f, cy - r * 1.7f, cx + r * 1.55f, cy - r * 1.3f);
        c.DrawPath(path, fuse);
        // Drawn after the fuse, and centred just past its tip, so the glow covers the end of the
        // line.
        PaintSpark(c, cx + r * 1.6f, cy - r * 1.3f, 10f);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 150) };
        c.DrawOval(new SKRect(cx - r * 0.6f, cy - r * 0.7f, cx - r * 0.15f, cy - r * 0.35f), shine);
    }

    private static void PaintSpark(SKCanvas c, float x, float y, float r)
    {
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 1.6f,
            new[] { new SKColor(255, 250, 200), new SKColor(255, 170, 40, 200), new SKColor(255, 90, 0, 0) }, new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, r * 1.6f, glow);
        using var ray = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 230), StrokeWidth = 2f, StrokeCap = SKStrokeCap.Round };
        for (int i = 0; i < 4; i++)
        {
            // Four lines through the centre, 45 degrees apart, make eight rays.
            float a = i * MathF.PI / 4f;
            c.DrawLine(x - MathF.Cos(a) * r, y - MathF.Sin(a) * r, x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, ray);
        }
    }

    /// <summary>A faceted cyan gem, as the gems the bricks drop.</summary>
    public static void PaintGem(SKCanvas c, float cx, float cy, float r)
    {
        // The facets share these eight corners, so neighbours meet along common edges; move a
        // corner here rather than in a single facet.
        var top = new SKPoint(cx, cy - r);
        var left = new SKPoint(cx - r * 1.05f, cy - r * 0.25f);
        var right = new SKPoint(cx + r * 1.05f, cy - r * 0.25f);
        var bottom = new SKPoint(cx, cy + r);
        var midL = new SKPoint(cx - r * 0.45f, cy - r * 0.25f);
        var midR = new SKPoint(cx + r * 0.45f, cy - r * 0.25f);
        var topL = new SKPoint(cx - r * 0.55f, cy - r * 0.8f);
        var topR = new SKPoint(cx + r * 0.55f, cy - r * 0.8f);
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r * 1.6f,
            new[] { new SKColor(120, 255, 255, 120), new SKColor(60, 200, 255, 0) }, SKShaderTileMode.Clamp);
        // The glow reaches 1.6 r, further than the gem itself, and fades to nothing at its rim.
        // Callers should allow for that when choosing r.
        c.DrawCircle(cx, cy, r * 1.6f, glow);
        // The top facet is the lightest and the lower right one the darkest, as if lit from the
        // upper left.
        Facet(c, new SKColor(0x9A, 0xF6, 0xFF), topL, topR, midR, midL);
        Facet(c, new SKColor(0x5C, 0xD8, 0xF5), topL, midL, left);
        Facet(c, new SKColor(0x3F, 0xB9, 0xEA), topR, right, midR);
        Facet(c, new SKColor(0x2A, 0x9B, 0xD8), left, midL, bottom);
        Facet(c, new SKColor(0x4C, 0xC8, 0xF0), midL, midR, bottom);
        Facet(c, new SKColor(0x1C, 0x78, 0xC0), midR, right, bottom);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = new SKColor(230, 255, 255, 200) };
        using var outline = new SKPathBuilder();
        outline.MoveTo(topL);
        outline.LineTo(topR);
        outline.LineTo(right);
        outline.LineTo(bottom);
        outline.LineTo(left);
        outline.Close();
        c.DrawPath(outline, edge);
        using var sparkle = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawCircle(cx - r * 0.3f, cy - r * 0.55f, r * 0.12f, sparkle);
    }

    /// <summary>
    /// Fills one polygon. The points must follow its outline in order, and an empty list would
    /// throw on the first index.
    /// </summary>
    private static void Facet(SKCanvas c, SKColor colour, params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++) path.LineTo(points[i]);
        path.Close();
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        c.DrawPath(path, paint);
    }

    /// <summary>Dark cracks with a lit edge; more and longer the more hit points are gone.</summary>
    private static void PaintCracks(SKCanvas c, int w, int h, int damage, int seed)
    {
        if (damage <= 0) return;
        // The seed alone fixes the pattern. The draws below are taken in sequence, so adding,
        // removing or reordering one changes every crack that follows.
        var random = new Random(seed);
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.6f, Color = new SKColor(20, 10, 20, 190), StrokeJoin = SKStrokeJoin.Round };
        using var lit = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = new SKColor(255, 255, 255, 110), StrokeJoin = SKStrokeJoin.Round };
        // Damage sets both the number of starting points and the length of the branches. Damage 1
        // gives one start with three branches of three segments; damage 4 gives four starts, nine
        // branches in total, of six segments each.
        for (int i = 0; i < damage; i++)
        {
            // Starts lie in the middle of the brick, from 25 to 75 percent across and 30 to 70
            // percent down, so branches have room to spread.
            float x = w * (0.25f + 0.5f * (float)random.NextDouble());
            float y = h * (0.3f + 0.4f * (float)random.NextDouble());
            int branches = 2 + (i == 0 ? 1 : 0);
            for (int b = 0; b < branches; b++)
            {
                using var path = new SKPathBuilder();
                path.MoveTo(x, y);
                float angle = (float)(random.NextDouble() * Math.PI * 2);
                float px = x, py = y;
                int segments = 2 + damage;
                for (int s = 0; s < segments; s++)
                {
                    // Each segment turns by at most 0.6 radians from the last, so a crack wanders
                    // without doubling back sharply.
                    angle += (float)(random.NextDouble() - 0.5) * 1.2f;
                    float len = 6f + (float)random.NextDouble() * 8f;
                    // Keeps every point at least 8 pixels from the cell's edge, so cracks stay on
                    // the tile; a branch that reaches the limit slides along it.
                    px = Math.Clamp(px + MathF.Cos(angle) * len, 8, w - 8);
                    py = Math.Clamp(py + MathF.Sin(angle) * len, 8, h - 8);
                    path.LineTo(px, py);
                }
                c.Save();
                // The light copy goes down first, one pixel right and down, so only a thin edge
                // shows beside the dark line. Restore undoes the shift before the dark line is
                // drawn.
                c.Translate(1, 1);
                c.DrawPath(path, lit);
                c.Restore();
                c.DrawPath(path, dark);
            }
        }
    }

    private static void PaintShadow(SKCanvas c, int w, int h)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 10, 150) };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        // The 5 pixel inset gives most of the blur room to fade before the edge of the picture.
        c.DrawRoundRect(new SKRect(5, 5, w - 5, h - 5), 10, 10, paint);
    }

    private static void PaintPollution(SKCanvas c, int w, int h)
    {
        // A fixed seed, as there is a single pollution picture. Drips and bubbles draw from the
        // same sequence, so changing the drips also moves the bubbles.
        var random = new Random(17);
        using var goo = new SKPaint { IsAntialias = true };
        goo.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(150, 230, 60, 210), new SKColor(70, 140, 30, 200) }, SKShaderTileMode.Clamp);
        c.Save();
        using var clip = new SKPathBuilder();
        clip.AddRoundRect(Face(w, h), 16, 16);
        // Uses the tile's outline and corner radius, so the goo does not spill over a brick's
        // rounded corners.
        c.ClipPath(clip, antialias: true);
        c.DrawRect(new SKRect(0, 0, w, h * 0.34f), goo);
        for (int i = 0; i < 7; i++)
        {
            // Seven drips over six equal gaps, each moved right by up to 6 pixels. Their lengths
            // run from 30 to 75 percent of the height, and the circle at the end makes the drop.
            float x = 12 + i * (w - 24) / 6f + (float)random.NextDouble() * 6f;
            float len = h * (0.3f + 0.45f * (float)random.NextDouble());
            c.DrawRoundRect(new SKRect(x - 6, 0, x + 6, len), 6, 6, goo);
            c.DrawCircle(x, len, 7.5f, goo);
        }
        using var bubble = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = new SKColor(220, 255, 170, 200) };
        // Bubble centres stay between 8 and 22 pixels down, within the solid sheet at the top,
        // which is about 27 deep in an 80 pixel cell.
        for (int i = 0; i < 5; i++) c.DrawCircle(20 + (float)random.NextDouble() * (w - 40), 8 + (float)random.NextDouble() * 14, 3 + (float)random.NextDouble() * 3, bubble);
        c.Restore();
    }

    private static void PaintSparkle(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f;
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w * 0.5f,
            new[] { SKColors.White, new SKColor(255, 255, 255, 0) }, new[] { 0f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, w * 0.22f, glow);
        using var star = new SKPathBuilder();
        star.MoveTo(cx, 0);
        // Each side bends towards the centre, the shared control point, which pinches the shape
        // into four thin spikes. The fourth curve ends where the first began, so the path needs no
        // Close.
        star.QuadTo(cx, cy, w, cy);
        star.QuadTo(cx, cy, cx, h);
        star.QuadTo(cx, cy, 0, cy);
        star.QuadTo(cx, cy, cx, 0);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawPath(star, paint);
    }

    private static void PaintHpFill(SKCanvas c, int w, int h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(255, 120, 110), new SKColor(225, 30, 40), new SKColor(150, 10, 20) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        // The radius is half the height of the inset rectangle, so the ends are full half circles;
        // at height 16 that is 7.
        c.DrawRoundRect(new SKRect(1, 1, w - 1, h - 1), h * 0.5f - 1, h * 0.5f - 1, paint);
        using var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 110) };
        c.DrawRoundRect(new SKRect(4, 3, w - 4, h * 0.45f), 3, 3, gloss);
    }

    private static void PaintHpBack(SKCanvas c, int w, int h)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(10, 12, 30, 220) };
        c.DrawRoundRect(new SKRect(1, 1, w - 1, h - 1), h * 0.5f - 1, h * 0.5f - 1, paint);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = new SKColor(255, 215, 90) };
        // Inset one pixel more than the fill, with a radius smaller by one, so the 2 pixel gold
        // line follows the backing's outline and ends flush with it.
        c.DrawRoundRect(new SKRect(2, 2, w - 2, h - 2), h * 0.5f - 2, h * 0.5f - 2, edge);
    }
}
