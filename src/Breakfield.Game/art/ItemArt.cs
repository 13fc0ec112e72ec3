using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art;

/// <summary>
/// The item badges, one per item kind under the item rows' picture names ("Image/Item/Item_01" …
/// "Item_21"): a round glossy badge, blue for the helpful items and red for the harmful ones,
/// with a white pictogram that says what the item does.
/// </summary>
public static partial class ItemArt
{
    public const string ImageFormat = "Image/Item/Item_{0:D2}";
    public const int ITEM_COUNT = 21;
    /// <summary>The badge's pixel size; at this density it is 0.56 units across at map scale 1.</summary>
    public const int SIZE = 96;
    public const float PPU = 170f;

    // The items that hurt the player (shrinker, speed up, transparent paddle, reverse, small ball).
    private static readonly HashSet<int> s_harmful = new() { 2, 4, 15, 17, 21 };

    public static string PathOf(int index) => string.Format(ImageFormat, index);

    public static bool IsHarmful(int index) => s_harmful.Contains(index);

    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        for (int index = 1; index <= ITEM_COUNT; index++)
        {
            int kind = index;
            string path = PathOf(index);
            if (!sprites.Contains(path)) atlas.Register(sprites, path, new SpriteRecipe(SIZE, SIZE, (c, w, h) => PaintBadge(c, w, kind)) { PixelsPerUnit = PPU });
        }
    }

    private static void PaintBadge(SKCanvas c, float s, int index)
    {
        bool harmful = IsHarmful(index);
        float cx = s * 0.5f, r = s * 0.44f;
        var rim = harmful ? new SKColor(0xFF, 0x5A, 0x6E) : new SKColor(0x5C, 0xE6, 0xFF);
        var deep = harmful ? new SKColor(0x5A, 0x08, 0x22) : new SKColor(0x08, 0x24, 0x5A);
        var mid = harmful ? new SKColor(0xC8, 0x22, 0x44) : new SKColor(0x1E, 0x6C, 0xD8);
        using (var glow = new SKPaint { IsAntialias = true })
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cx), s * 0.5f, new[] { rim.WithAlpha(110), rim.WithAlpha(0) }, new[] { 0.75f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cx, s * 0.5f, glow);
        }
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cx - r * 0.35f), r * 1.25f, new[] { mid, deep }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cx, r, body);
        }
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.055f, Color = rim })
        {
            c.DrawCircle(cx, cx, r - s * 0.028f, ring);
        }
        // The gloss across the top half.
        using (var gloss = new SKPaint { IsAntialias = true })
        {
            gloss.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cx - r), new SKPoint(0, cx), new[] { new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp);
            c.DrawOval(new SKRect(cx - r * 0.72f, cx - r * 0.92f, cx + r * 0.72f, cx + r * 0.05f), gloss);
        }
        // Pictograms are drawn on a unit square so each reads the same at any size.
        c.Save();
        c.Translate(s * 0.2f, s * 0.2f);
        c.Scale(s * 0.6f);
        PaintPictogram(c, index);
        c.Restore();
    }

    private static void PaintPictogram(SKCanvas c, int index)
    {
        switch (index)
        {
            case 1: PaddleArrows(c, true); break;
            case 2: PaddleArrows(c, false); break;
            case 3: Gauge(c, false); break;
            case 4: Gauge(c, true); break;
            case 5: Balls(c, 2); break;
            case 6: Balls(c, 3); break;
            case 7: Balls(c, 5); break;
            case 8: BallSize(c, true); break;
            case 9: PowerBall(c); break;
            case 10: Magnet(c); break;
            case 11: Missile(c); break;
            case 12: Heart(c); break;
            case 13: Net(c); break;
            case 14: Bolt(c); break;
            case 15: GhostPaddle(c); break;
            case 16: Question(c); break;
            case 17: Reverse(c); break;
            case 18: Laser(c); break;
            case 19: Auto(c); break;
            case 20: Wing(c); break;
            case 21: BallSize(c, false); break;
        }
    }
}
