using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;

// Paths are short-lived and painted once; the builder form would only add ceremony.
#pragma warning disable CS0618

namespace Breakfield.Art;

/// <summary>
/// The item badges ("Image/Item/Item_01" … "Item_21", by the item table's image names): a round
/// glossy badge whose colour says what the item is for (gold for the paddle, cyan for the ball,
/// green for help, red for trouble, violet for the rare ones) and a white pictogram on it.
/// </summary>
public static class ItemArt
{
    public const string PATH_FORMAT = "Image/Item/Item_{0:00}";
    public const int COUNT = 21;
    private const int SIZE = 96;

    private static readonly SKColor s_gold = new(0xFF, 0xC2, 0x3A), s_cyan = new(0x3C, 0xC8, 0xFF);
    private static readonly SKColor s_green = new(0x4A, 0xD8, 0x6E), s_red = new(0xF0, 0x4A, 0x4A);
    private static readonly SKColor s_violet = new(0xA8, 0x6C, 0xFF);
    private static SKTypeface? s_face;

    public static string PathOf(int item) => string.Format(System.Globalization.CultureInfo.InvariantCulture, PATH_FORMAT, item);

    public static void Register(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        if (sprites.Contains(PathOf(1))) return;
        var atlas = runtime.Rendering.Atlas;
        for (int i = 1; i <= COUNT; i++)
        {
            int item = i;
            atlas.Register(sprites, PathOf(item), new SpriteRecipe(SIZE, SIZE, (c, w, h) => Paint(c, w, item)));
        }
    }

    private static SKColor BadgeColour(int item) => item switch
    {
        1 or 10 or 11 or 20 => s_gold,
        3 or 5 or 6 or 7 or 8 or 9 or 14 or 18 => s_cyan,
        12 or 13 or 19 => s_green,
        2 or 4 or 15 or 17 or 21 => s_red,
        _ => s_violet,
    };

    private static void Paint(SKCanvas c, int s, int item)
    {
        var colour = BadgeColour(item);
        float r = s * 0.46f, m = s * 0.5f;
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(m, m * 0.7f), r * 1.3f,
                new[] { ArtColours.Scale(colour, 1.25f), colour, ArtColours.Scale(colour, 0.45f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(m, m, r, body);
        }
        using (var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70) })
            c.DrawOval(new SKRect(m - r * 0.7f, m - r * 0.9f, m + r * 0.7f, m - r * 0.1f), gloss);
        using (var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, Color = new SKColor(255, 255, 255, 200) })
            c.DrawCircle(m, m, r - 1.5f, rim);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = s * 0.07f, Color = SKColors.White, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        float u = s / 96f;
        switch (item)
        {
            case 1: Bar(c, m, 60 * u, 13 * u, ink); Arrows(c, m, 64 * u, 1, line); break;
            case 2: Bar(c, m, 30 * u, 13 * u, ink); Arrows(c, m, 64 * u, -1, line); break;
            case 3: Chevrons(c, m, u, 1, line); break;
            case 4: Chevrons(c, m, u, 2, line); break;
            case 5: Balls(c, m, u, 2, ink); break;
            case 6: Balls(c, m, u, 3, ink); break;
            case 7: Balls(c, m, u, 5, ink); break;
            case 8: c.DrawCircle(m, m, 22 * u, ink); Plus(c, m + 24 * u, m - 24 * u, 9 * u, line); break;
            case 9: Power(c, m, u, ink, line); break;
            case 10: Magnet(c, m, u, line); break;
            case 11: Missile(c, m, u, ink); break;
            case 12: Heart(c, m, u, ink); break;
            case 13: Net(c, m, u, line); break;
            case 14: Bolt(c, m, u, ink); break;
            case 15: DashedBar(c, m, u, line); break;
            case 16: Letter(c, m, s, "?", ink); break;
            case 17: Reverse(c, m, u, line); break;
            case 18: Laser(c, m, u, ink, line); break;
            case 19: Letter(c, m, s, "A", ink); break;
            case 20: Wings(c, m, u, ink); break;
            case 21: c.DrawCircle(m, m + 4 * u, 10 * u, ink); Minus(c, m, m - 20 * u, 14 * u, line); break;
        }
    }

    private static void Bar(SKCanvas c, float m, float w, float h, SKPaint ink) =>
        c.DrawRoundRect(new SKRect(m - w / 2, m + 6, m + w / 2, m + 6 + h), h / 2, h / 2, ink);

    // Outward (1) or inward (-1) arrows above the bar.
    private static void Arrows(SKCanvas c, float m, float span, int dir, SKPaint line)
    {
        float y = m - 12, half = span / 2, tip = 8;
        c.DrawLine(m - half, y, m + half, y, line);
        float l = dir > 0 ? m - half : m - 6, r = dir > 0 ? m + half : m + 6;
        c.DrawLine(l, y, l + dir * tip, y - tip, line);
        c.DrawLine(l, y, l + dir * tip, y + tip, line);
        c.DrawLine(r, y, r - dir * tip, y - tip, line);
        c.DrawLine(r, y, r - dir * tip, y + tip, line);
    }

    // One chevron for slow, two for fast.
    private static void Chevrons(SKCanvas c, float m, float u, int count, SKPaint line)
    {
        float step = 18 * u, start = m - (count - 1) * step / 2 - 6 * u;
        for (int i = 0; i < count; i++)
        {
            float x = start + i * step;
            using var path = new SKPath();
            path.MoveTo(x, m - 18 * u);
            path.LineTo(x + 16 * u, m);
            path.LineTo(x, m + 18 * u);
            c.DrawPath(path, line);
        }
        if (count == 1) c.DrawLine(m - 24 * u, m, m - 12 * u, m, line);
    }

    private static void Balls(SKCanvas c, float m, float u, int count, SKPaint ink)
    {
        for (int i = 0; i < count; i++)
        {
            double a = Math.PI * 2 * i / count - Math.PI / 2;
            float rr = count == 2 ? 13 * u : 17 * u;
            c.DrawCircle(m + (float)Math.Cos(a) * rr, m + (float)Math.Sin(a) * rr, count == 5 ? 8 * u : 10 * u, ink);
        }
    }

    private static void Plus(SKCanvas c, float x, float y, float h, SKPaint line)
    {
        c.DrawLine(x - h, y, x + h, y, line);
        c.DrawLine(x, y - h, x, y + h, line);
    }

    private static void Minus(SKCanvas c, float x, float y, float h, SKPaint line) => c.DrawLine(x - h, y, x + h, y, line);

    private static void Power(SKCanvas c, float m, float u, SKPaint ink, SKPaint line)
    {
        for (int i = 0; i < 8; i++)
        {
            double a = Math.PI * i / 4;
            c.DrawLine(m + (float)Math.Cos(a) * 20 * u, m + (float)Math.Sin(a) * 20 * u, m + (float)Math.Cos(a) * 30 * u, m + (float)Math.Sin(a) * 30 * u, line);
        }
        c.DrawCircle(m, m, 14 * u, ink);
    }

    private static void Magnet(SKCanvas c, float m, float u, SKPaint line)
    {
        using var wide = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 13 * u, Color = SKColors.White };
        using var path = new SKPath();
        path.MoveTo(m - 18 * u, m - 22 * u);
        path.LineTo(m - 18 * u, m + 2 * u);
        path.ArcTo(new SKRect(m - 18 * u, m - 16 * u, m + 18 * u, m + 20 * u), 180, -180, false);
        path.LineTo(m + 18 * u, m - 22 * u);
        c.DrawPath(path, wide);
        using var tips = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 13 * u, Color = new SKColor(220, 40, 40) };
        c.DrawLine(m - 18 * u, m - 24 * u, m - 18 * u, m - 15 * u, tips);
        c.DrawLine(m + 18 * u, m - 24 * u, m + 18 * u, m - 15 * u, tips);
    }

    private static void Missile(SKCanvas c, float m, float u, SKPaint ink)
    {
        using var path = new SKPath();
        path.MoveTo(m, m - 30 * u);
        path.LineTo(m + 9 * u, m - 14 * u);
        path.LineTo(m + 9 * u, m + 14 * u);
        path.LineTo(m + 18 * u, m + 26 * u);
        path.LineTo(m - 18 * u, m + 26 * u);
        path.LineTo(m - 9 * u, m + 14 * u);
        path.LineTo(m - 9 * u, m - 14 * u);
        path.Close();
        c.DrawPath(path, ink);
    }

    private static void Heart(SKCanvas c, float m, float u, SKPaint ink)
    {
        using var path = new SKPath();
        path.MoveTo(m, m + 26 * u);
        path.CubicTo(m - 40 * u, m - 2 * u, m - 18 * u, m - 34 * u, m, m - 12 * u);
        path.CubicTo(m + 18 * u, m - 34 * u, m + 40 * u, m - 2 * u, m, m + 26 * u);
        c.DrawPath(path, ink);
    }

    private static void Net(SKCanvas c, float m, float u, SKPaint line)
    {
        using var thin = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4 * u, Color = SKColors.White };
        for (int i = -2; i <= 2; i++)
        {
            c.DrawLine(m + i * 10 * u - 8 * u, m - 8 * u, m + i * 10 * u + 8 * u, m + 8 * u, thin);
            c.DrawLine(m + i * 10 * u + 8 * u, m - 8 * u, m + i * 10 * u - 8 * u, m + 8 * u, thin);
        }
        c.DrawLine(m - 30 * u, m + 14 * u, m + 30 * u, m + 14 * u, line);
    }

    private static void Bolt(SKCanvas c, float m, float u, SKPaint ink)
    {
        using var path = new SKPath();
        path.MoveTo(m + 6 * u, m - 32 * u);
        path.LineTo(m - 16 * u, m + 4 * u);
        path.LineTo(m - 1 * u, m + 4 * u);
        path.LineTo(m - 6 * u, m + 32 * u);
        path.LineTo(m + 16 * u, m - 6 * u);
        path.LineTo(m + 1 * u, m - 6 * u);
        path.Close();
        c.DrawPath(path, ink);
    }

    private static void DashedBar(SKCanvas c, float m, float u, SKPaint line)
    {
        using var dashed = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 12 * u, Color = new SKColor(255, 255, 255, 170), PathEffect = SKPathEffect.CreateDash(new[] { 10 * u, 7 * u }, 0) };
        c.DrawLine(m - 30 * u, m, m + 30 * u, m, dashed);
    }

    private static void Reverse(SKCanvas c, float m, float u, SKPaint line)
    {
        c.DrawLine(m - 26 * u, m - 10 * u, m + 22 * u, m - 10 * u, line);
        c.DrawLine(m + 22 * u, m - 10 * u, m + 12 * u, m - 20 * u, line);
        c.DrawLine(m + 26 * u, m + 10 * u, m - 22 * u, m + 10 * u, line);
        c.DrawLine(m - 22 * u, m + 10 * u, m - 12 * u, m + 20 * u, line);
    }

    private static void Laser(SKCanvas c, float m, float u, SKPaint ink, SKPaint line)
    {
        c.DrawRoundRect(new SKRect(m - 18 * u, m + 12 * u, m + 18 * u, m + 24 * u), 5 * u, 5 * u, ink);
        using var beam = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 9 * u, Color = new SKColor(255, 80, 90), StrokeCap = SKStrokeCap.Round };
        c.DrawLine(m, m + 8 * u, m, m - 30 * u, beam);
        c.DrawLine(m, m + 8 * u, m, m - 30 * u, line);
    }

    private static void Wings(SKCanvas c, float m, float u, SKPaint ink)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            using var path = new SKPath();
            path.MoveTo(m + side * 6 * u, m + 8 * u);
            path.LineTo(m + side * 34 * u, m - 16 * u);
            path.LineTo(m + side * 28 * u, m + 2 * u);
            path.LineTo(m + side * 34 * u, m + 4 * u);
            path.LineTo(m + side * 20 * u, m + 16 * u);
            path.Close();
            c.DrawPath(path, ink);
        }
        c.DrawRoundRect(new SKRect(m - 10 * u, m + 6 * u, m + 10 * u, m + 16 * u), 4 * u, 4 * u, ink);
    }

    private static void Letter(SKCanvas c, float m, int s, string letter, SKPaint ink)
    {
        s_face ??= SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright) ?? SKTypeface.Default;
        using var font = new SKFont(s_face, s * 0.55f) { Embolden = true };
        float width = font.MeasureText(letter);
        c.DrawText(letter, m - width / 2, m + s * 0.2f, font, ink);
    }
}
