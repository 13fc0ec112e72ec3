/*
 * Registers the field's sprites with the atlas, each as a recipe of pixel size and painter, with a
 * density or slicing border where one is needed. Painters draw in pixels from the width and height
 * they are given, layering from back to front, so the order of the draw calls is part of the
 * picture. Where chance is used, the generator has a fixed seed, which makes the picture repeat
 * from run to run. Inserting or reordering a random draw therefore changes everything drawn after
 * it from the same generator.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;

namespace Breakfield.Art;

/// <summary>
/// The field's dressing: the deep-space backdrop with its nebulae and stars, the ringed planet,
/// the meteors' looks, the steel walls with their neon edge and the red glow they flash.
/// </summary>
public static class FieldArt
{
    public const string BACKDROP = "Image/Field/Backdrop";
    public const string PLANET = "Image/Field/Planet";
    public const string WALL_SIDE = "Image/Field/WallSide";
    public const string WALL_TOP = "Image/Field/WallTop";
    public const string WALL_FLASH = "Image/Field/WallFlash";
    public const string TOP_COVER = "Image/Field/TopCover";
    /// <summary>
    /// Kind comes first and counts from 1, look second and counts from 0, so the paths run from
    /// Meteor_1_0 to Meteor_5_2.
    /// </summary>
    public const string METEOR_FORMAT = "Image/Field/Meteor_{0}_{1}";
    /// <summary>Meteor templates and looks per template.</summary>
    public const int METEOR_KINDS = 5;
    public const int METEOR_LOOKS = 3;

    /// <summary>
    /// Base colour per meteor kind, read at kind - 1. PaintMeteor wraps the index, so a sixth kind
    /// would reuse the first colour.
    /// </summary>
    private static readonly SKColor[] s_rock =
    {
        SKColor.Parse("#8A6A50"), SKColor.Parse("#7C808C"), SKColor.Parse("#9A4E3C"), SKColor.Parse("#6C8CA8"), SKColor.Parse("#7A5C90"),
    };

    public static string GetMeteorPath(int kind, int look) => string.Format(METEOR_FORMAT, kind, look);

    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        // Pixels divided by density give the size in units: 360 by 900 at 50 is 7.2 by 18.
        atlas.Register(sprites, BACKDROP, new SpriteRecipe(360, 900, PaintBackdrop) { PixelsPerUnit = 50f });
        atlas.Register(sprites, PLANET, new SpriteRecipe(520, 520, PaintPlanet));
        // At 200 pixels per unit the side wall is 0.15 units thick and each strip 0.32 long; the
        // top wall swaps the two numbers.
        atlas.Register(sprites, WALL_SIDE, new SpriteRecipe(30, 64, PaintWallSide) { PixelsPerUnit = 200f });
        atlas.Register(sprites, WALL_TOP, new SpriteRecipe(64, 30, PaintWallTop) { PixelsPerUnit = 200f });
        // The 44 pixel border must match the glow depth in PaintWallFlash, so that slicing
        // stretches only the clear 8 pixel middle and the edges along their length.
        atlas.Register(sprites, WALL_FLASH, new SpriteRecipe(96, 96, PaintWallFlash) { Border = new Vector4(44, 44, 44, 44) });
        atlas.Register(sprites, TOP_COVER, new SpriteRecipe(8, 64, PaintTopCover));
        for (int kind = 1; kind <= METEOR_KINDS; kind++)
        {
            for (int look = 0; look < METEOR_LOOKS; look++)
            {
                // Copies for the painter, which runs after both loops have moved on; reading the
                // loop variables then would give kind 6 and look 3.
                int k = kind, l = look;
                atlas.Register(sprites, GetMeteorPath(kind, look), new SpriteRecipe(64, 64, (c, w, h) => PaintMeteor(c, w, h, k, l)));
            }
        }
    }

    private static void PaintBackdrop(SKCanvas c, int w, int h)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(0x04, 0x06, 0x18), new SKColor(0x0C, 0x0A, 0x2C), new SKColor(0x16, 0x08, 0x2A), new SKColor(0x05, 0x04, 0x12) },
            new[] { 0f, 0.35f, 0.7f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, sky);

        // One generator feeds the clouds, the small stars and the bright stars in turn, so
        // changing the number of cloud puffs also moves all the stars.
        var random = new Random(2027);
        (float X, float Y, float R, SKColor Colour)[] nebulae =
        {
            (0.2f, 0.28f, 0.55f, new SKColor(0x6A, 0x2C, 0xC0, 70)),
            (0.85f, 0.45f, 0.5f, new SKColor(0x1C, 0x8C, 0xC8, 55)),
            (0.35f, 0.72f, 0.6f, new SKColor(0xC0, 0x30, 0x90, 45)),
            (0.75f, 0.9f, 0.45f, new SKColor(0x30, 0x50, 0xD0, 50)),
        };
        using var cloud = new SKPaint { IsAntialias = true };
        foreach (var n in nebulae)
        {
            // Six overlapping translucent puffs build each nebula, so it is denser where they meet
            // and has no clear outline.
            for (int i = 0; i < 6; i++)
            {
                // The centre strays up to 0.15 of the width and 0.06 of the height. For the first
                // nebula, at 0.2 of 360 pixels, x falls between 18 and 126.
                float x = (n.X + (float)(random.NextDouble() - 0.5) * 0.3f) * w;
                float y = (n.Y + (float)(random.NextDouble() - 0.5) * 0.12f) * h;
                // Radius is 0.5 to 1.1 times the listed share of the width: for the first nebula,
                // 0.55 of 360 is 198, giving 99 to about 218 pixels.
                float r = n.R * w * (0.5f + (float)random.NextDouble() * 0.6f);
                // The gradient is placed in canvas coordinates, so each puff needs its own shader
                // centred where its circle is drawn.
                cloud.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, new[] { n.Colour, n.Colour.WithAlpha(0) }, SKShaderTileMode.Clamp);
                c.DrawCircle(x, y, r, cloud);
            }
        }

        using var star = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 520; i++)
        {
            float x = (float)random.NextDouble() * w, y = (float)random.NextDouble() * h;
            // Cubing the draw favours small stars: a draw of 0.5 gives a radius of about 0.41,
            // while the range runs from 0.25 to 1.55.
            float size = (float)Math.Pow(random.NextDouble(), 3) * 1.3f + 0.25f;
            // The upper bound is exclusive, so alpha runs from 70 to 255 and fits the byte.
            byte a = (byte)random.Next(70, 256);
            // On average one star in six is bluish, one in six is warm and the other four are
            // white.
            int tint = random.Next(6);
            star.Color = tint == 0 ? new SKColor(0xA8, 0xD0, 0xFF, a) : tint == 1 ? new SKColor(0xFF, 0xE0, 0xB0, a) : new SKColor(255, 255, 255, a);
            c.DrawCircle(x, y, size, star);
        }
        // A few bright stars with a cross of light.
        using var ray = new SKPaint { IsAntialias = true, StrokeWidth = 0.8f };
        for (int i = 0; i < 14; i++)
        {
            // The glow radius is 3 to 7 pixels, and the rays reach 1.8 times as far, up to 12.6
            // pixels each way.
            float x = (float)random.NextDouble() * w, y = (float)random.NextDouble() * h, r = 3f + (float)random.NextDouble() * 4f;
            using var glow = new SKPaint { IsAntialias = true };
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, new[] { new SKColor(255, 255, 255, 230), new SKColor(150, 200, 255, 0) }, SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, glow);
            ray.Color = new SKColor(220, 235, 255, 160);
            c.DrawLine(x - r * 1.8f, y, x + r * 1.8f, y, ray);
            c.DrawLine(x, y - r * 1.8f, x, y + r * 1.8f, ray);
        }
    }

    private static void PaintPlanet(SKCanvas c, int w, int h)
    {
        // All the planet's measures follow from r, which is 156 pixels on the 520 pixel sprite.
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.3f;
        var ringRect = new SKRect(cx - r * 1.62f, cy - r * 0.42f, cx + r * 1.62f, cy + r * 0.42f);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.16f };
        ring.Shader = SKShader.CreateLinearGradient(new SKPoint(ringRect.Left, 0), new SKPoint(ringRect.Right, 0),
            new[] { new SKColor(0xE8, 0xC8, 0x90, 120), new SKColor(0xF8, 0xE8, 0xC0, 220), new SKColor(0xB0, 0x88, 0x60, 110) }, SKShaderTileMode.Clamp);
        // The back half of the ring, behind the globe.
        c.Save();
        // The ring is one ellipse drawn twice under opposite clips. This upper half goes down
        // before the globe, which then covers its middle; Restore lifts the clip so that the globe
        // is not cut.
        c.ClipRect(new SKRect(0, 0, w, cy));
        c.DrawOval(ringRect, ring);
        c.Restore();

        using var atmosphere = new SKPaint { IsAntialias = true };
        // The first stop lies at 0.78 of 1.25 r, about 0.98 r, so the glow starts to fade just
        // inside the globe's rim and is gone at the outer circle.
        atmosphere.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r * 1.25f,
            new[] { new SKColor(0xFF, 0xA0, 0x60, 90), new SKColor(0xFF, 0x70, 0x40, 0) }, new[] { 0.78f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, r * 1.25f, atmosphere);

        using var globe = new SKPaint { IsAntialias = true };
        // The highlight sits up and to the left. The far rim is about 1.495 r from it, so a
        // gradient of 1.5 r reaches its darkest colour right at the lower right edge.
        globe.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.35f, cy - r * 0.35f), r * 1.5f,
            new[] { new SKColor(0xFF, 0xC8, 0x88), new SKColor(0xD8, 0x6A, 0x48), new SKColor(0x60, 0x20, 0x30), new SKColor(0x18, 0x08, 0x18) },
            new[] { 0f, 0.4f, 0.8f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, r, globe);
        // Bands of cloud across the globe.
        c.Save();
        using var clip = new SKPathBuilder();
        // The bands are 1.2 r to each side and would stick out past the globe without this clip.
        clip.AddCircle(cx, cy, r);
        c.ClipPath(clip, antialias: true);
        using var band = new SKPaint { IsAntialias = true };
        var random = new Random(5);
        for (int i = 0; i < 7; i++)
        {
            // Centres the seven bands in equal slices of the globe's height: the first is at cy -
            // 0.86 r, the fourth on the equator.
            float y = cy - r + r * 2f * (i + 0.5f) / 7f;
            // Even bands are pale and odd ones dark red, with alpha from 30 to 69 so the globe's
            // shading shows through.
            band.Color = (i % 2 == 0 ? new SKColor(0xFF, 0xE0, 0xB0) : new SKColor(0x90, 0x30, 0x30)).WithAlpha((byte)random.Next(30, 70));
            c.DrawOval(new SKRect(cx - r * 1.2f, y - r * 0.08f, cx + r * 1.2f, y + r * 0.08f), band);
        }
        // Night side.
        using var night = new SKPaint { IsAntialias = true };
        // The shadow is clear up and left of its start point and deepens toward the lower right,
        // opposite the highlight. It is drawn over the bands so that they darken too.
        night.Shader = SKShader.CreateLinearGradient(new SKPoint(cx - r * 0.2f, cy - r * 0.2f), new SKPoint(cx + r, cy + r),
            new[] { new SKColor(0, 0, 10, 0), new SKColor(0, 0, 12, 200) }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, r, night);
        // The globe's clip must go before the front of the ring is drawn, as the ring reaches well
        // past the globe.
        c.Restore();

        // The front half of the ring.
        c.Save();
        c.ClipRect(new SKRect(0, cy, w, h));
        c.DrawOval(ringRect, ring);
        c.Restore();
    }

    private static void PaintMeteor(SKCanvas c, int w, int h, int kind, int look)
    {
        // Gives each kind and look a seed of its own, such as 2 * 97 + 1 * 13 = 207, so a meteor
        // has the same shape whenever it is painted.
        var random = new Random(kind * 97 + look * 13);
        var colour = s_rock[(kind - 1) % s_rock.Length];
        // Later looks are larger: on 64 pixels the radii are 19.2, 24.3 and 29.4. The farthest
        // corner is 1.08 r, or 31.8 for the largest, just short of the sprite's edge at 32.
        float cx = w * 0.5f, cy = h * 0.5f, r = w * (0.3f + 0.08f * look);
        using var path = new SKPathBuilder();
        int points = 9 + look * 2;
        for (int i = 0; i < points; i++)
        {
            float a = i * MathF.PI * 2f / points;
            // Corners lie 0.78 to 1.08 r from the centre. As the angle only grows, the outline is
            // jagged but cannot cross itself.
            float rr = r * (0.78f + 0.3f * (float)random.NextDouble());
            var p = new SKPoint(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
            if (i == 0) path.MoveTo(p);
            else path.LineTo(p);
        }
        path.Close();
        using var rock = new SKPaint { IsAntialias = true };
        // Lit from the upper left, from a lightened rock colour through the plain one to a dark
        // far side.
        rock.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.4f, cy - r * 0.4f), r * 1.7f,
            new[] { ArtColours.Scale(colour, 1.5f), colour, ArtColours.Scale(colour, 0.35f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(path, rock);
        using var crater = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 3 + look; i++)
        {
            float x = cx + (float)(random.NextDouble() - 0.5) * r * 1.1f;
            float y = cy + (float)(random.NextDouble() - 0.5) * r * 1.1f;
            // Crater radius is 0.1 to 0.24 r. It is drawn from the generator after x and y, and
            // that order is part of the fixed shape.
            float cr = r * (0.1f + 0.14f * (float)random.NextDouble());
            crater.Color = ArtColours.Scale(colour, 0.55f).WithAlpha(200);
            c.DrawCircle(x, y, cr, crater);
            crater.Color = ArtColours.Scale(colour, 1.4f).WithAlpha(120);
            // The lighter disc is shifted up and left but still lies within the dark one, leaving
            // a crescent of shadow at the lower right.
            c.DrawCircle(x - cr * 0.25f, y - cr * 0.25f, cr * 0.55f, crater);
        }
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = ArtColours.Scale(colour, 1.6f).WithAlpha(110) };
        // The outline goes on last so that craters near the edge do not cover it.
        c.DrawPath(path, rim);
    }

    // The inner edge (right) carries a cyan neon line; the right wall is the same strip flipped.
    private static void PaintWallSide(SKCanvas c, int w, int h)
    {
        using var steel = new SKPaint();
        steel.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
            new[] { new SKColor(0x12, 0x16, 0x2C), new SKColor(0x3A, 0x44, 0x6A), new SKColor(0x1E, 0x24, 0x40) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, steel);
        using var groove = new SKPaint { Color = new SKColor(0x0A, 0x0C, 0x1A) };
        // The groove stops 8 pixels short of the inner edge, leaving the bright part of the neon
        // line unbroken from strip to strip.
        c.DrawRect(0, h - 3, w - 8, 3, groove);
        using var neon = new SKPaint { IsAntialias = true };
        // The neon starts fully transparent, so it blends into the steel with no seam, and is
        // nearly white at the very edge.
        neon.Shader = SKShader.CreateLinearGradient(new SKPoint(w - 10, 0), new SKPoint(w, 0),
            new[] { new SKColor(0x4D, 0xE1, 0xFF, 0), new SKColor(0x4D, 0xE1, 0xFF, 200), new SKColor(0xD8, 0xFA, 0xFF) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(w - 10, 0, 10, h, neon);
    }

    // The band over the top wall that the heads-up bar sits on: near black at the window's edge,
    // the wall's steel blue where it meets the wall.
    private static void PaintTopCover(SKCanvas c, int w, int h)
    {
        using var band = new SKPaint();
        // Colour changes only from top to bottom, so the 8 pixel width can be stretched without
        // any visible change.
        band.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(0x03, 0x04, 0x0C), new SKColor(0x0A, 0x0E, 0x22), new SKColor(0x14, 0x1A, 0x36) }, new[] { 0f, 0.7f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, band);
    }

    private static void PaintWallTop(SKCanvas c, int w, int h)
    {
        using var steel = new SKPaint();
        // The side wall turned a quarter: the same colours run downward, with the inner edge at
        // the bottom. Keep the colours and stops of both painters alike, or the walls will not
        // match.
        steel.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(0x12, 0x16, 0x2C), new SKColor(0x3A, 0x44, 0x6A), new SKColor(0x1E, 0x24, 0x40) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, steel);
        using var groove = new SKPaint { Color = new SKColor(0x0A, 0x0C, 0x1A) };
        // The groove stands at the right end of the strip here and again leaves 8 pixels free for
        // the neon.
        c.DrawRect(w - 3, 0, 3, h - 8, groove);
        using var neon = new SKPaint { IsAntialias = true };
        neon.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h - 10), new SKPoint(0, h),
            new[] { new SKColor(0x4D, 0xE1, 0xFF, 0), new SKColor(0x4D, 0xE1, 0xFF, 200), new SKColor(0xD8, 0xFA, 0xFF) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRect(0, h - 10, w, 10, neon);
    }

    // A red glow along every edge, clear in the middle; sliced over the whole field.
    private static void PaintWallFlash(SKCanvas c, int w, int h)
    {
        var colour = new SKColor(0xFF, 0x30, 0x40);
        using var paint = new SKPaint { IsAntialias = true };
        void Edge(SKPoint from, SKPoint to, SKRect rect)
        {
            // Each gradient starts at the outer edge and runs inward, so the glow is strongest at
            // the border of the field.
            paint.Shader = SKShader.CreateLinearGradient(from, to, new[] { colour.WithAlpha(230), colour.WithAlpha(90), colour.WithAlpha(0) }, new[] { 0f, 0.3f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRect(rect, paint);
        }
        // Must be set before the first Edge call. The strips overlap in the corners, and adding
        // them makes the glow brighter there, up to the channel limit.
        paint.BlendMode = SKBlendMode.Plus;
        // Depth of the glow in pixels; it has to equal the border given in Register.
        float e = 44f;
        Edge(new SKPoint(0, 0), new SKPoint(e, 0), new SKRect(0, 0, e, h));
        Edge(new SKPoint(w, 0), new SKPoint(w - e, 0), new SKRect(w - e, 0, w, h));
        Edge(new SKPoint(0, 0), new SKPoint(0, e), new SKRect(0, 0, w, e));
        Edge(new SKPoint(0, h), new SKPoint(0, h - e), new SKRect(0, h - e, w, h));
    }
}
