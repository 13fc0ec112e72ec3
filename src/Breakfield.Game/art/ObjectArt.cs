/*
 * Draws the map object sprites with Skia vector calls and registers each under a resource path.
 * Register is the entry point: it pairs a path, a pixel size and a painter in a SpriteRecipe and
 * hands that to the runtime's atlas together with the sprite assets. Each painter receives a
 * canvas and that size as w and h, and layers its shapes from back to front, so the order of the
 * draw calls decides what covers what. PaintTriangle takes its outlines from TrianglePath, and
 * PaintCrystal serves both the ore and the loose piece. The painters share only constants and
 * read-only colours, so none depends on another having run.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.State;
using SkiaSharp;

namespace Breakfield.Art;

/// <summary>
/// The map objects' pictures, named after the object table's images ("Image/Object/Object_07"):
/// steel triangles and hazard-striped warning plates, the swirling black hole, the mithril ore and its
/// pieces, the diamond and the rescue target. The help book shows the same pictures.
/// </summary>
public static class ObjectArt
{
    /// <summary>
    /// Taken from ObjectInfoData, so the paths registered here follow that format whenever it
    /// changes.
    /// </summary>
    public const string PATH_FORMAT = ObjectInfoData.IMAGE_PATH_FORMAT;
    /// <summary>
    /// This and MITHRIL_PIECE are whole paths, registered as they stand and not passed through
    /// GetPath.
    /// </summary>
    public const string SHADOW = "Image/Object/Shadow";
    public const string MITHRIL_PIECE = "Image/Object/MithrilPiece";

    /// <summary>As dense as the bricks', so an object lines up with the cells it covers.</summary>
    private const float PIXELS_PER_UNIT = 200f;
    /// <summary>
    /// One cell is 160 by 80 pixels, which at 200 pixels per unit makes 0.8 by 0.4 units. Two cells
    /// stacked therefore form a square, which is why the square sprites use CELL_W for both sides.
    /// </summary>
    private const int CELL_W = 160;
    private const int CELL_H = 80;

    private static readonly SKColor s_steelLight = SKColor.Parse("#C8D4E4");
    private static readonly SKColor s_steelDark = SKColor.Parse("#4A5670");
    /// <summary>
    /// Colours the stripes only. The ring in PaintRescue spells out the same value itself and does
    /// not follow a change here.
    /// </summary>
    private static readonly SKColor s_hazard = SKColor.Parse("#FFC828");

    /// <summary>
    /// Puts the image name into the shared format, so "Object_07" becomes "Image/Object/Object_07".
    /// </summary>
    public static string GetPath(string image) => string.Format(PATH_FORMAT, image);

    /// <summary>
    /// Reads the atlas and the sprite assets from the runtime, so its Rendering and Resources must
    /// exist before this call.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        // Triangles fill the two-cell square but the corner their number leaves out.
        for (int corner = 1; corner <= 4; corner++)
        {
            // The lambda captures a variable, not its value. Without this copy all four painters
            // would share the loop counter, and any that ran after the loop would see 5 and draw
            // the default triangle.
            int k = corner;
            atlas.Register(sprites, GetPath($"Object_{corner:D2}"), new SpriteRecipe(CELL_W, CELL_W, (c, w, h) => PaintTriangle(c, w, h, k)) { PixelsPerUnit = PIXELS_PER_UNIT });
        }
        // Object_05 covers one cell and Object_06 two; the same painter serves both because it
        // works from the w and h it is given.
        atlas.Register(sprites, GetPath("Object_05"), new SpriteRecipe(CELL_W, CELL_H, PaintWarning) { PixelsPerUnit = PIXELS_PER_UNIT });
        atlas.Register(sprites, GetPath("Object_06"), new SpriteRecipe(CELL_W, CELL_W, PaintWarning) { PixelsPerUnit = PIXELS_PER_UNIT });
        atlas.Register(sprites, GetPath("Object_07"), new SpriteRecipe(CELL_W, CELL_W, PaintBlackhole) { PixelsPerUnit = PIXELS_PER_UNIT });
        atlas.Register(sprites, GetPath("Object_08"), new SpriteRecipe(CELL_W, CELL_W, PaintMithrilOre) { PixelsPerUnit = PIXELS_PER_UNIT });
        atlas.Register(sprites, MITHRIL_PIECE, new SpriteRecipe(100, 100, PaintMithrilPiece) { PixelsPerUnit = PIXELS_PER_UNIT });
        atlas.Register(sprites, GetPath("Object_09"), new SpriteRecipe(CELL_W, CELL_W, PaintDiamond) { PixelsPerUnit = PIXELS_PER_UNIT });
        atlas.Register(sprites, GetPath("Object_11"), new SpriteRecipe(90, 90, PaintRescue) { PixelsPerUnit = PIXELS_PER_UNIT });
        atlas.Register(sprites, SHADOW, new SpriteRecipe(CELL_W, CELL_W, PaintShadow) { PixelsPerUnit = PIXELS_PER_UNIT });
    }

    /// <summary>
    /// Builds the right triangle for a corner number within a w by h box whose upper left lies at
    /// (offset, offset). Any number other than 1 to 3 gives the shape of 04. The caller owns the
    /// returned builder and disposes it.
    /// </summary>
    private static SKPathBuilder TrianglePath(int corner, float w, float h, float offset = 0)
    {
        // Image y runs down: 01 lacks the upper left, 02 the upper right, 03 the lower left, 04 the lower right.
        var path = new SKPathBuilder();
        switch (corner)
        {
            case 1: path.MoveTo(w + offset, offset); path.LineTo(w + offset, h + offset); path.LineTo(offset, h + offset); break;
            case 2: path.MoveTo(w + offset, h + offset); path.LineTo(offset, h + offset); path.LineTo(offset, offset); break;
            case 3: path.MoveTo(w + offset, offset); path.LineTo(w + offset, h + offset); path.LineTo(offset, offset); break;
            default: path.MoveTo(w + offset, offset); path.LineTo(offset, h + offset); path.LineTo(offset, offset); break;
        }
        path.Close();
        return path;
    }

    private static void PaintTriangle(SKCanvas c, int w, int h, int corner)
    {
        float inset = 6f;
        using var path = TrianglePath(corner, w, h);
        // Shrinking by 12 and shifting by 6 moves the two straight sides 6 pixels inwards. In a
        // square the diagonal stays on its line: for corner 1 at 160 it runs from (154, 6) to (6,
        // 154), still on x + y = 160, so half of the stroke there falls outside the fill.
        using var inner = TrianglePath(corner, w - inset * 2, h - inset * 2, inset);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), new[] { s_steelLight, s_steelDark }, SKShaderTileMode.Clamp);
        c.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, Color = SKColor.Parse("#7FE8FF") };
        c.DrawPath(inner, edge);
        // Rivets in the solid corner.
        using var rivet = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#E8EEF8") };
        // Picks the right-angled corner, 22 pixels in from both sides. For corner 1 at 160 that is
        // (138, 138), the lower right, opposite the missing upper left.
        float rx = corner is 1 or 3 ? w - 22 : 22, ry = corner is 1 or 2 ? h - 22 : 22;
        c.DrawCircle(rx, ry, 5f, rivet);
    }

    private static void PaintWarning(SKCanvas c, int w, int h)
    {
        // The inset of 3 leaves room for the outer half of the 4 pixel border, which then ends 1
        // pixel from the image's edge.
        var rect = new SKRect(3, 3, w - 3, h - 3);
        using var back = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#2A2E38") };
        c.DrawRoundRect(rect, 12, 12, back);
        // The clip holds the stripes to the inner panel. It has to be lifted by Restore before the
        // border is drawn, since the border lies outside the panel and would be cut away.
        c.Save();
        using var clip = new SKPathBuilder();
        clip.AddRoundRect(new SKRect(12, 12, w - 12, h - 12), 6, 6);
        c.ClipPath(clip, antialias: true);
        using var stripe = new SKPaint { IsAntialias = true, Color = s_hazard, StrokeWidth = 16f };
        // Each stripe rises at 45 degrees from the bottom to the top. Starting at -h puts the
        // first one's upper end in the top left corner, so the slant leaves no bare wedge. A step
        // of 36 along x is about 25.5 across the stripes, giving 16 of yellow and some 9.5 of
        // dark.
        for (float x = -h; x < w + h; x += 36f) c.DrawLine(x, h, x + h, 0, stripe);
        c.Restore();
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, Color = SKColor.Parse("#FF6A3C") };
        c.DrawRoundRect(rect, 12, 12, edge);
    }

    private static void PaintBlackhole(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.48f;
        using var halo = new SKPaint { IsAntialias = true };
        // Black up to a quarter of the radius, then violet, fading to zero alpha exactly at r so
        // that the disc shows no hard rim.
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
            new[] { SKColors.Black, SKColor.Parse("#1A0838"), SKColor.Parse("#9A40FF").WithAlpha(200), SKColor.Parse("#40C8FF").WithAlpha(0) },
            new[] { 0.25f, 0.45f, 0.7f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, r, halo);
        // Spiral arms drawn in towards the core.
        using var arm = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, StrokeCap = SKStrokeCap.Round };
        for (int a = 0; a < 4; a++)
        {
            using var path = new SKPathBuilder();
            for (int i = 0; i <= 30; i++)
            {
                float t = i / 30f;
                // The arms start a quarter turn apart, and each sweeps 1.6 pi, or 288 degrees,
                // clockwise on screen because y runs down.
                float angle = a * MathF.PI * 0.5f + t * MathF.PI * 1.6f;
                // Shrinks from 0.95 r to 0.30 r. At a width of 160 r is 76.8, so an arm runs from
                // about 73 pixels in to 23, stopping just short of the core's 18.
                float rr = r * (0.95f - t * 0.65f);
                float x = cx + MathF.Cos(angle) * rr, y = cy + MathF.Sin(angle) * rr;
                if (i == 0) path.MoveTo(x, y);
                else path.LineTo(x, y);
            }
            arm.Color = (a % 2 == 0 ? SKColor.Parse("#E0B0FF") : SKColor.Parse("#80E0FF")).WithAlpha(170);
            c.DrawPath(path, arm);
        }
        using var core = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        c.DrawCircle(cx, cy, r * 0.24f, core);
    }

    private static void PaintMithrilOre(SKCanvas c, int w, int h)
    {
        var rect = new SKRect(6, 6, w - 6, h - 6);
        using var rock = new SKPaint { IsAntialias = true };
        rock.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), new[] { SKColor.Parse("#6A6478"), SKColor.Parse("#2C2838") }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(rect, 26, 26, rock);
        // Silver veins showing through the rock.
        var random = new Random(8);
        for (int i = 0; i < 7; i++)
        {
            // The centre keeps 24 pixels from the sides and the size stays below 18, so a
            // crystal's tip cannot rise above the rock's edge at 6.
            float x = 24 + (float)random.NextDouble() * (w - 48), y = 24 + (float)random.NextDouble() * (h - 48);
            PaintCrystal(c, x, y, 10f + (float)random.NextDouble() * 8f);
        }
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, Color = SKColor.Parse("#B8F0FF").WithAlpha(200) };
        c.DrawRoundRect(rect, 26, 26, edge);
    }

    private static void PaintMithrilPiece(SKCanvas c, int w, int h) => PaintCrystal(c, w * 0.5f, h * 0.5f, w * 0.42f);

    /// <summary>
    /// Draws a five-sided crystal around (cx, cy), where r is half its height; the shoulders reach
    /// only 0.7 r to each side.
    /// </summary>
    private static void PaintCrystal(SKCanvas c, float cx, float cy, float r)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(cx, cy - r); path.LineTo(cx + r * 0.7f, cy - r * 0.2f); path.LineTo(cx + r * 0.45f, cy + r); path.LineTo(cx - r * 0.45f, cy + r); path.LineTo(cx - r * 0.7f, cy - r * 0.2f); path.Close();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(cx - r, cy - r), new SKPoint(cx + r, cy + r), new[] { SKColors.White, SKColor.Parse("#A8C8E8"), SKColor.Parse("#5878A8") }, SKShaderTileMode.Clamp);
        c.DrawPath(path, fill);
        // The outline scales with size but never drops below 1.5: the piece, with r 42, gets 3.36,
        // while the ore's small crystals all get the minimum.
        using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = MathF.Max(1.5f, r * 0.08f), Color = SKColors.White.WithAlpha(200) };
        c.DrawPath(path, shine);
        c.DrawLine(cx, cy - r, cx, cy + r, shine);
    }

    private static void PaintDiamond(SKCanvas c, int w, int h)
    {
        // Heights are fractions of h and half is the stone's half width. At 160 the top lies at
        // 32, the widest line at 64 and the point at 137.6, with the sides 57.6 from the centre.
        float cx = w * 0.5f, top = h * 0.2f, girdle = h * 0.4f, bottom = h * 0.86f, half = w * 0.36f;
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, h * 0.5f), w * 0.5f,
            new[] { SKColor.Parse("#80F0FF").WithAlpha(110), SKColor.Parse("#80F0FF").WithAlpha(0) }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, h * 0.5f, w * 0.5f, glow);
        using var crown = new SKPathBuilder();
        crown.MoveTo(cx - half * 0.55f, top); crown.LineTo(cx + half * 0.55f, top); crown.LineTo(cx + half, girdle); crown.LineTo(cx - half, girdle); crown.Close();
        using var pavilion = new SKPathBuilder();
        pavilion.MoveTo(cx - half, girdle); pavilion.LineTo(cx + half, girdle); pavilion.LineTo(cx, bottom); pavilion.Close();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(w, bottom), new[] { SKColor.Parse("#E8FFFF"), SKColor.Parse("#38B8F0") }, SKShaderTileMode.Clamp);
        c.DrawPath(crown, fill);
        // The one paint is reused with a new shader, so the crown must already be drawn before
        // this line.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, girdle), new SKPoint(w, bottom), new[] { SKColor.Parse("#A0E8FF"), SKColor.Parse("#1860C0") }, SKShaderTileMode.Clamp);
        c.DrawPath(pavilion, fill);
        using var facet = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = SKColors.White.WithAlpha(170) };
        c.DrawPath(crown, facet);
        c.DrawPath(pavilion, facet);
        c.DrawLine(cx, girdle, cx, bottom, facet);
        c.DrawLine(cx - half * 0.55f, top, cx - half * 0.2f, girdle, facet);
        c.DrawLine(cx + half * 0.55f, top, cx + half * 0.2f, girdle, facet);
    }

    private static void PaintRescue(SKCanvas c, int w, int h)
    {
        // A stranded astronaut's helmet in a bubble of light.
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.46f;
        using var bubble = new SKPaint { IsAntialias = true };
        // Fainter in the middle than at the rim, the reverse of the other glows, which makes it
        // read as a bubble.
        bubble.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, new[] { SKColor.Parse("#FFF4C0").WithAlpha(60), SKColor.Parse("#FFB040").WithAlpha(170) }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, r, bubble);
        using var helmet = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#F4F6FA") };
        c.DrawCircle(cx, cy, r * 0.62f, helmet);
        using var visor = new SKPaint { IsAntialias = true };
        visor.Shader = SKShader.CreateLinearGradient(new SKPoint(cx, cy - r * 0.3f), new SKPoint(cx, cy + r * 0.3f), new[] { SKColor.Parse("#60D0FF"), SKColor.Parse("#1838A0") }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(cx - r * 0.42f, cy - r * 0.26f, cx + r * 0.42f, cy + r * 0.26f), r * 0.2f, r * 0.2f, visor);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, Color = SKColor.Parse("#FFC828") };
        // Pulled in by 2 so the 3 pixel stroke stays within the bubble's radius.
        c.DrawCircle(cx, cy, r - 2f, edge);
    }

    private static void PaintShadow(SKCanvas c, int w, int h)
    {
        using var shade = new SKPaint { IsAntialias = true };
        shade.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.5f), w * 0.5f,
            new[] { new SKColor(0, 0, 0, 120), new SKColor(0, 0, 0, 0) }, SKShaderTileMode.Clamp);
        // Filling the whole rectangle still gives a round shadow, because Clamp carries the
        // transparent end colour on into the corners beyond the radius.
        c.DrawRect(0, 0, w, h, shade);
    }
}
