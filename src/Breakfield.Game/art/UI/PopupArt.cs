/*
 * Registers the shared popup sprites and hands them out by path. Get runs Register before loading,
 * so a caller needs no set-up step; Register does its work once and afterwards returns as soon as
 * it finds the panel in the sprite store. Each recipe ties a path to a pixel size, a painter and,
 * for pieces with a Border, the width of their edge zones. The painters layer translucent shapes
 * back to front, usually body, highlight and then rim, and the four coloured buttons share one
 * painter.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art.UI;

/// <summary>
/// The popups' painted pieces: the translucent dark panel with its cyan rim, the gold title plate,
/// glossy buttons in the four kinds the screens use, the round switch button, the star gauge and
/// the glow behind stars. Each is registered by path and painted on first use.
/// </summary>
public static class PopupArt
{
    public const string PANEL = "Image/UI/Panel";
    public const string PANEL_INNER = "Image/UI/PanelInner";
    public const string TITLE_PLATE = "Image/UI/TitlePlate";
    public const string BUTTON_CYAN = "Image/UI/ButtonCyan";
    public const string BUTTON_GOLD = "Image/UI/ButtonGold";
    public const string BUTTON_ROSE = "Image/UI/ButtonRose";
    public const string BUTTON_VIOLET = "Image/UI/ButtonViolet";
    public const string BUTTON_ROUND = "Image/UI/ButtonRound";
    public const string GAUGE_BACK = "Image/UI/GaugeBack";
    public const string GAUGE_FILL = "Image/UI/GaugeFill";
    public const string GAUGE_THUMB = "Image/UI/GaugeThumb";
    public const string GLOW = "Image/UI/Glow";
    public const string SPARK = "Image/UI/Spark";

    // The palette of the game's screens.
    public static readonly Color Cyan = Color.FromBytes(64, 214, 255);
    public static readonly Color Gold = Color.FromBytes(255, 205, 82);
    public static readonly Color Text = Color.FromBytes(228, 240, 255);
    public static readonly Color TextDim = Color.FromBytes(150, 176, 210);
    /// <summary>
    /// Given as fractions from 0 to 1, unlike the byte colours above; the last value is the alpha.
    /// </summary>
    public static readonly Color Outline = new(0.02f, 0.04f, 0.1f, 0.75f);

    // Opaque: a popup's panel hides the scene behind it, dimmed or not.
    private static readonly SKColor s_panelTop = new(24, 38, 74, 255);
    private static readonly SKColor s_panelBottom = new(9, 14, 34, 255);
    /// <summary>
    /// Has the same red, green and blue as Cyan, in Skia's colour type and with alpha 210. A change
    /// to the screens' cyan has to be made in both, and in the rims below that write it out again.
    /// </summary>
    private static readonly SKColor s_rim = new(64, 214, 255, 210);

    public static void Register(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        // The panel stands for the whole set: once its path is known, nothing below runs again,
        // including the IconArt call at the end. Registering that path elsewhere first would leave
        // the other pieces out.
        if (sprites.Contains(PANEL)) return;
        var atlas = runtime.Rendering.Atlas;
        // The border of 38 takes in the whole rounded corner, which ends 33 pixels in (inset 3
        // plus radius 30). A larger radius in PaintPanel needs a larger border here; the inner
        // panel likewise has 20 within 24.
        atlas.Register(sprites, PANEL, new SpriteRecipe(96, 96, PaintPanel) { Border = new Vector4(38) });
        atlas.Register(sprites, PANEL_INNER, new SpriteRecipe(64, 64, PaintInner) { Border = new Vector4(24) });
        // The borders of 28 leave only 8 of the 64 pixels of height between them, so they cannot
        // grow much without meeting.
        atlas.Register(sprites, TITLE_PLATE, new SpriteRecipe(96, 64, PaintTitlePlate) { Border = new Vector4(30, 28, 30, 28) });
        atlas.Register(sprites, BUTTON_CYAN, ButtonRecipe(new SKColor(86, 222, 255), new SKColor(18, 120, 196)));
        atlas.Register(sprites, BUTTON_GOLD, ButtonRecipe(new SKColor(255, 222, 110), new SKColor(222, 138, 24)));
        atlas.Register(sprites, BUTTON_ROSE, ButtonRecipe(new SKColor(255, 128, 150), new SKColor(178, 40, 82)));
        atlas.Register(sprites, BUTTON_VIOLET, ButtonRecipe(new SKColor(176, 136, 255), new SKColor(86, 52, 186)));
        atlas.Register(sprites, BUTTON_ROUND, new SpriteRecipe(112, 112, PaintRoundButton));
        atlas.Register(sprites, GAUGE_BACK, new SpriteRecipe(48, 24, PaintGaugeBack) { Border = new Vector4(12, 11, 12, 11) });
        atlas.Register(sprites, GAUGE_FILL, new SpriteRecipe(48, 24, PaintGaugeFill) { Border = new Vector4(12, 11, 12, 11) });
        atlas.Register(sprites, GAUGE_THUMB, new SpriteRecipe(40, 40, PaintThumb));
        atlas.Register(sprites, GLOW, new SpriteRecipe(128, 128, PaintGlow));
        atlas.Register(sprites, SPARK, new SpriteRecipe(48, 48, PaintSpark));
        IconArt.Register(runtime);
    }

    /// <summary>
    /// The result can be null, so callers have to handle a path that yields no sprite. After the
    /// first call the Register step costs one lookup.
    /// </summary>
    public static Sprite? Get(Runtime runtime, string path)
    {
        Register(runtime);
        return runtime.Resources.Assets<Sprite>().Load(path);
    }

    private static void PaintPanel(SKCanvas c, int w, int h)
    {
        // A stroke is centred on its outline, so the 3-pixel rim reaches 1.5 pixels outside this
        // rectangle. The inset of 3 leaves 1.5 pixels of clear margin, and the rim is not cut at
        // the canvas edge.
        var rect = new SKRect(3, 3, w - 3, h - 3);
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { s_panelTop, s_panelBottom }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(rect, 30, 30, body);
        }
        using (var shine = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, Color = new SKColor(255, 255, 255, 40) })
        {
            // Sits 5 pixels inside the body with a radius 5 smaller (25 against 30), so the two
            // corners share a centre and the gap between the lines stays even.
            c.DrawRoundRect(new SKRect(8, 8, w - 8, h - 8), 25, 25, shine);
        }
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, Color = s_rim };
        c.DrawRoundRect(rect, 30, 30, rim);
    }

    private static void PaintInner(SKCanvas c, int w, int h)
    {
        // Alpha 150 lets the surface beneath show through, so this piece darkens what it lies on
        // and does not replace it.
        using var body = new SKPaint { IsAntialias = true, Color = new SKColor(4, 8, 22, 150) };
        c.DrawRoundRect(new SKRect(2, 2, w - 2, h - 2), 18, 18, body);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, Color = new SKColor(64, 214, 255, 70) };
        c.DrawRoundRect(new SKRect(2, 2, w - 2, h - 2), 18, 18, rim);
    }

    private static void PaintTitlePlate(SKCanvas c, int w, int h)
    {
        var rect = new SKRect(2, 2, w - 2, h - 2);
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                new[] { new SKColor(255, 226, 126), new SKColor(214, 128, 20) }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(rect, 24, 24, body);
        }
        using (var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70) })
        {
            // At height 64 the gloss is about 24.4 pixels tall, less than twice its radius of 18,
            // so Skia scales the radius down to about 12.2 and the highlight becomes a pill.
            c.DrawRoundRect(new SKRect(6, 5, w - 6, h * 0.46f), 18, 18, gloss);
        }
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, Color = new SKColor(110, 52, 0, 160) };
        c.DrawRoundRect(rect, 24, 24, rim);
    }

    /// <summary>
    /// The lambda captures the two colours, so each button's recipe carries its own pair into the
    /// one shared painter.
    /// </summary>
    private static SpriteRecipe ButtonRecipe(SKColor top, SKColor bottom) =>
        new(96, 96, (c, w, h) => PaintButton(c, w, h, top, bottom)) { Border = new Vector4(34) };

    private static void PaintButton(SKCanvas c, int w, int h, SKColor top, SKColor bottom)
    {
        // A darker lip under the face makes the button read as raised.
        using (var lip = new SKPaint { IsAntialias = true, Color = Darker(bottom, 0.55f) })
        {
            // The lip reaches down to h - 3 while the face stops at h - 9, which leaves a 6-pixel
            // strip visible below. It must be drawn before the face, which covers the rest of it.
            c.DrawRoundRect(new SKRect(3, 8, w - 3, h - 3), 28, 28, lip);
        }
        var face = new SKRect(3, 3, w - 3, h - 9);
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The gradient starts and ends with the face, not the canvas, so both given colours
            // appear in full at its top and bottom edges.
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 3), new SKPoint(0, h - 9), new[] { top, bottom }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(face, 28, 28, body);
        }
        using (var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 80) })
        {
            c.DrawRoundRect(new SKRect(9, 7, w - 9, h * 0.42f), 20, 20, gloss);
        }
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2f, Color = new SKColor(255, 255, 255, 90) };
        c.DrawRoundRect(face, 28, 28, rim);
    }

    private static void PaintRoundButton(SKCanvas c, int w, int h)
    {
        // Both axes are measured from the width, so the recipe must stay square. At 112 the centre
        // is 56 and the radius 52.
        float cx = w / 2f, r = w / 2f - 4;
        using (var lip = new SKPaint { IsAntialias = true, Color = new SKColor(8, 50, 96) })
        {
            // Shifted 4 pixels down, the lip shows as a crescent under the face. Its lowest point
            // is 60 + 52 = 112, exactly the canvas edge, so a larger shift would be cut off.
            c.DrawCircle(cx, cx + 4, r, lip);
        }
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                new[] { new SKColor(86, 222, 255), new SKColor(18, 110, 190) }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cx, r, body);
        }
        using (var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 70) })
        {
            c.DrawOval(new SKRect(cx - r * 0.7f, cx - r * 0.88f, cx + r * 0.7f, cx - r * 0.05f), gloss);
        }
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, Color = new SKColor(255, 255, 255, 110) };
        c.DrawCircle(cx, cx, r, rim);
    }

    private static void PaintGaugeBack(SKCanvas c, int w, int h)
    {
        using var body = new SKPaint { IsAntialias = true, Color = new SKColor(3, 6, 18, 220) };
        // The radius of 11 is half the 22-pixel height, which makes the ends half circles.
        c.DrawRoundRect(new SKRect(1, 1, w - 1, h - 1), 11, 11, body);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, Color = new SKColor(64, 214, 255, 120) };
        c.DrawRoundRect(new SKRect(1, 1, w - 1, h - 1), 11, 11, rim);
    }

    private static void PaintGaugeFill(SKCanvas c, int w, int h)
    {
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(255, 236, 140), new SKColor(236, 150, 30) }, SKShaderTileMode.Clamp);
        // Inset one pixel more than the gauge back, with the radius reduced by one to match. Laid
        // over the back at the same size, it leaves a thin edge of the back visible around it.
        c.DrawRoundRect(new SKRect(2, 2, w - 2, h - 2), 10, 10, body);
    }

    private static void PaintThumb(SKCanvas c, int w, int h)
    {
        using var glow = new SKPaint { IsAntialias = true };
        // Three stops give a bright core that falls to alpha 140 at 40% of the radius and to 0 at
        // the circle's edge, so no outline shows where the drawing stops.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
            new[] { new SKColor(255, 255, 230, 255), new SKColor(255, 210, 90, 140), new SKColor(255, 180, 40, 0) }, new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(w / 2f, h / 2f, w / 2f, glow);
    }

    private static void PaintGlow(SKCanvas c, int w, int h)
    {
        using var glow = new SKPaint { IsAntialias = true };
        // Works like the thumb but starts at alpha 200 and has dropped to 70 by 45% of the radius,
        // which gives a wider, fainter light.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
            new[] { new SKColor(255, 236, 170, 200), new SKColor(255, 200, 80, 70), new SKColor(255, 180, 40, 0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(w / 2f, h / 2f, w / 2f, glow);
    }

    private static void PaintSpark(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var path = new SKPathBuilder();
        path.MoveTo(cx, 0);
        // Each of the four curves uses the centre as its control point, so the sides cave inwards
        // between the tips. On 48 pixels the first runs from (24, 0) to (48, 24) through (30, 18),
        // where a straight side would pass (36, 12). Height is taken to equal width.
        path.QuadTo(cx, cx, w, cx);
        path.QuadTo(cx, cx, cx, h);
        path.QuadTo(cx, cx, 0, cx);
        path.QuadTo(cx, cx, cx, 0);
        c.DrawPath(path, paint);
    }

    /// <summary>
    /// Keeps the alpha and truncates each product: (18, 120, 196) at 0.55 becomes (9, 66, 107).
    /// Keep f between 0 and 1, because a product above 255 does not fit in a byte.
    /// </summary>
    internal static SKColor Darker(SKColor c, float f) => new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);
}
