/*
 * Draws the sprites of the in-level display with Skia and files them in the sprite registry
 * through the texture atlas, under "Image/Hud/" paths, next to the colours that go with them.
 * Register has to run before a path is loaded, as there is no lookup here that does it. Each
 * recipe ties a path to a canvas size and a painter, some with a border for the parts that change
 * size. The painters keep no state and build their paints with Fill, Stroke and Vertical.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art.UI;

/// <summary>
/// The level's heads-up pieces: the translucent dark plate with a cyan rim, the gold-rimmed item
/// slot, the fever gauge (frame, cyan front, pale back, red count-down), the score line under the
/// number, and white pictograms (pause, gem, life, tick, plus, the bar's arrow, a video).
/// </summary>
public static class HudArt
{
    /// <summary>
    /// Doubles as the mark that the whole set is registered, so it has to stay among the paths
    /// Register adds.
    /// </summary>
    public const string PLATE = "Image/Hud/Plate";
    public const string SLOT = "Image/Hud/Slot";
    public const string GAUGE_FRAME = "Image/Hud/GaugeFrame";
    public const string GAUGE_FRONT = "Image/Hud/GaugeFront";
    public const string GAUGE_BACK = "Image/Hud/GaugeBack";
    public const string GAUGE_RED = "Image/Hud/GaugeRed";
    public const string SCORE_LINE = "Image/Hud/ScoreLine";
    public const string SCORE_LINE_FEVER = "Image/Hud/ScoreLineFever";
    public const string GLOW = "Image/Hud/Glow";
    public const string PAUSE = "Image/Hud/Pause";
    public const string GEM = "Image/Hud/Gem";
    public const string LIFE = "Image/Hud/Life";
    public const string CHECK = "Image/Hud/Check";
    public const string PLUS = "Image/Hud/Plus";
    public const string ARROW = "Image/Hud/Arrow";
    public const string VIDEO = "Image/Hud/Video";
    /// <summary>The monster mission's icon: a green alien head with three eyes.</summary>
    public const string MONSTER = "Image/Hud/Monster";

    /// <summary>
    /// The same channels as s_cyan below, in the engine's colour type; the two have to be changed
    /// together, as do Gold and s_gold.
    /// </summary>
    public static readonly Color Cyan = Color.FromBytes(64, 214, 255);
    public static readonly Color Gold = Color.FromBytes(255, 205, 82);
    public static readonly Color Text = Color.FromBytes(232, 242, 255);
    /// <summary>
    /// Given as fractions from 0 to 1, not bytes like the three above; the last one is the opacity.
    /// </summary>
    public static readonly Color Outline = new(0.02f, 0.04f, 0.1f, 0.85f);

    /// <summary>
    /// Skia forms of Cyan and Gold. Only the score line and the life icon read them: the rims, the
    /// slot and the plus disc write the same numbers out, mostly with their own alpha, so a new
    /// tone has to be set there too.
    /// </summary>
    private static readonly SKColor s_cyan = new(64, 214, 255), s_gold = new(255, 205, 82);

    /// <summary>
    /// Can be called repeatedly: once the plate is known, the rest counts as registered and nothing
    /// is added.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        if (sprites.Contains(PLATE)) return;
        var atlas = runtime.Rendering.Atlas;
        // The 22 px border takes in the rounded corner, 1.5 px inset plus 16 px radius, so the
        // middle holds only straight edges. The slot, at 2 + 16, fits the same border.
        atlas.Register(sprites, PLATE, new SpriteRecipe(64, 64, PaintPlate) { Border = new Vector4(22) });
        atlas.Register(sprites, SLOT, new SpriteRecipe(64, 64, PaintSlot) { Border = new Vector4(22) });
        atlas.Register(sprites, GAUGE_FRAME, new SpriteRecipe(48, 32, PaintGaugeFrame) { Border = new Vector4(15) });
        atlas.Register(sprites, GAUGE_FRONT, GaugeRecipe(new SKColor(120, 236, 255), new SKColor(16, 140, 220)));
        atlas.Register(sprites, GAUGE_BACK, GaugeRecipe(new SKColor(230, 250, 255, 230), new SKColor(150, 210, 240, 230)));
        atlas.Register(sprites, GAUGE_RED, GaugeRecipe(new SKColor(255, 150, 110), new SKColor(220, 40, 50)));
        // The side margins of 40 px hold the fades, which end at 0.3 of 128, about 38 px. There is
        // no top or bottom margin, as the line has no detail there to keep.
        atlas.Register(sprites, SCORE_LINE, new SpriteRecipe(128, 16, (c, w, h) => PaintLine(c, w, h, s_cyan)) { Border = new Vector4(40, 0, 40, 0) });
        atlas.Register(sprites, SCORE_LINE_FEVER, new SpriteRecipe(128, 16, (c, w, h) => PaintLine(c, w, h, new SKColor(255, 90, 60))) { Border = new Vector4(40, 0, 40, 0) });
        atlas.Register(sprites, GLOW, new SpriteRecipe(96, 96, PaintGlow));
        atlas.Register(sprites, PAUSE, new SpriteRecipe(48, 48, PaintPause));
        atlas.Register(sprites, GEM, new SpriteRecipe(48, 48, PaintGem));
        atlas.Register(sprites, LIFE, new SpriteRecipe(56, 40, PaintLife));
        atlas.Register(sprites, CHECK, new SpriteRecipe(48, 48, PaintCheck));
        atlas.Register(sprites, PLUS, new SpriteRecipe(40, 40, PaintPlus));
        atlas.Register(sprites, ARROW, new SpriteRecipe(32, 32, PaintArrow));
        atlas.Register(sprites, VIDEO, new SpriteRecipe(48, 40, PaintVideo));
        atlas.Register(sprites, MONSTER, new SpriteRecipe(80, 80, PaintMonster));
    }

    /// <summary>
    /// The caller owns the paint and disposes of it. Where a shader is set afterwards the colour no
    /// longer shows, but its alpha still scales the shader, hence the opaque white passed in those
    /// places.
    /// </summary>
    private static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour };

    /// <summary>
    /// The caller disposes of this one too. Round caps carry a line half its width past both ends,
    /// which the painters' end points have to allow for.
    /// </summary>
    private static SKPaint Stroke(float width, SKColor colour) => new() { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = colour, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// Runs from 0 to h on the canvas, not over the shape painted with it, so a shape low on the
    /// canvas gets only the lower part of the blend.
    /// </summary>
    private static SKShader Vertical(float h, SKColor top, SKColor bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { top, bottom }, SKShaderTileMode.Clamp);

    /// <summary>
    /// The body is see-through, with alpha 215, so the level shows faintly behind it. The rim
    /// follows the same rectangle and is drawn over the body's edge.
    /// </summary>
    private static void PaintPlate(SKCanvas c, int w, int h)
    {
        var rect = new SKRect(1.5f, 1.5f, w - 1.5f, h - 1.5f);
        using (var body = Fill(SKColors.White)) { body.Shader = Vertical(h, new SKColor(22, 34, 70, 215), new SKColor(8, 12, 30, 215)); c.DrawRoundRect(rect, 16, 16, body); }
        using (var rim = Stroke(2f, new SKColor(64, 214, 255, 190))) c.DrawRoundRect(rect, 16, 16, rim);
        using var sheen = Stroke(1.5f, new SKColor(255, 255, 255, 40));
        // Starts 18 px in, just past the corner's 17.5 px, so the highlight runs along the
        // straight top edge only.
        c.DrawLine(18, 5, w - 18, 5, sheen);
    }

    private static void PaintSlot(SKCanvas c, int w, int h)
    {
        var rect = new SKRect(2, 2, w - 2, h - 2);
        using (var body = Fill(SKColors.White)) { body.Shader = Vertical(h, new SKColor(34, 46, 86, 225), new SKColor(10, 14, 34, 225)); c.DrawRoundRect(rect, 16, 16, body); }
        using var rim = Stroke(2.5f, new SKColor(255, 205, 82, 220));
        c.DrawRoundRect(rect, 16, 16, rim);
    }

    /// <summary>
    /// A corner radius of 0.45 of the height, 14.4 px on a body 29 px high, makes the ends all but
    /// half circles.
    /// </summary>
    private static void PaintGaugeFrame(SKCanvas c, int w, int h)
    {
        var rect = new SKRect(1.5f, 1.5f, w - 1.5f, h - 1.5f);
        using (var body = Fill(new SKColor(4, 8, 22, 210))) c.DrawRoundRect(rect, h * 0.45f, h * 0.45f, body);
        using var rim = Stroke(2f, new SKColor(64, 214, 255, 200));
        c.DrawRoundRect(rect, h * 0.45f, h * 0.45f, rim);
    }

    /// <summary>
    /// One shape for the three fills, which differ only in colour, so they lie exactly over one
    /// another. The fill reaches the canvas edge because it has no rim to leave room for, and its
    /// 14.4 px corners stay within the 15 px border.
    /// </summary>
    private static SpriteRecipe GaugeRecipe(SKColor top, SKColor bottom) => new(48, 32, (c, w, h) =>
    {
        var rect = new SKRect(0, 0, w, h);
        using (var body = Fill(SKColors.White)) { body.Shader = Vertical(h, top, bottom); c.DrawRoundRect(rect, h * 0.45f, h * 0.45f, body); }
        using var gloss = Fill(new SKColor(255, 255, 255, 80));
        // The gloss is 10.4 px high, less than twice its 6.4 px radius, so Skia scales the radius
        // down and the ends come out fully round.
        c.DrawRoundRect(new SKRect(6, 3, w - 6, h * 0.42f), h * 0.2f, h * 0.2f, gloss);
    }) { Border = new Vector4(15) };

    /// <summary>
    /// A band over the middle 40 % of the height, 6.4 of 16 px, whose 3.2 px radius rounds the ends
    /// completely.
    /// </summary>
    private static void PaintLine(SKCanvas c, int w, int h, SKColor colour)
    {
        using var paint = Fill(SKColors.White);
        // The outer stops keep the line's own colour at alpha 0, so the ends thin out in the same
        // hue. The stops mirror each other about 0.5, where the white core sits.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
            new[] { colour.WithAlpha(0), colour, SKColors.White, colour, colour.WithAlpha(0) }, new[] { 0f, 0.3f, 0.5f, 0.7f, 1f }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(0, h * 0.3f, w, h * 0.7f), h * 0.2f, h * 0.2f, paint);
    }

    /// <summary>
    /// White throughout, with only the alpha falling: 200 at the centre, 60 at 45 % of the radius,
    /// 0 at the rim. It reaches 0 exactly at the circle's edge, so no outline shows.
    /// </summary>
    private static void PaintGlow(SKCanvas c, int w, int h)
    {
        using var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
            new[] { new SKColor(255, 255, 255, 200), new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(w / 2f, h / 2f, w / 2f, paint);
    }

    /// <summary>
    /// Bars and gap are each 0.16 of the width and mirror each other about the middle; moving one
    /// bar means moving the other.
    /// </summary>
    private static void PaintPause(SKCanvas c, int w, int h)
    {
        using var ink = Fill(SKColors.White);
        c.DrawRoundRect(new SKRect(w * 0.26f, h * 0.2f, w * 0.42f, h * 0.8f), 3, 3, ink);
        c.DrawRoundRect(new SKRect(w * 0.58f, h * 0.2f, w * 0.74f, h * 0.8f), 3, 3, ink);
    }

    private static void PaintGem(SKCanvas c, int w, int h)
    {
        using var path = new SKPathBuilder();
        // Starts at the bottom point and goes round by the left; the second and last points, at
        // 0.38 of the height, are the widest line, which the facets below start from.
        path.AddPoly(new SKPoint[] { new(w * 0.5f, h * 0.92f), new(w * 0.06f, h * 0.38f), new(w * 0.26f, h * 0.1f), new(w * 0.74f, h * 0.1f), new(w * 0.94f, h * 0.38f) }, true);
        using (var body = Fill(SKColors.White)) { body.Shader = Vertical(h, new SKColor(170, 246, 255), new SKColor(20, 150, 230)); c.DrawPath(path, body); }
        using var facet = Stroke(1.8f, new SKColor(255, 255, 255, 190));
        c.DrawLine(w * 0.06f, h * 0.38f, w * 0.94f, h * 0.38f, facet);
        c.DrawLine(w * 0.36f, h * 0.38f, w * 0.5f, h * 0.92f, facet);
        c.DrawLine(w * 0.64f, h * 0.38f, w * 0.5f, h * 0.92f, facet);
        // Drawn last with the same path, so the dark outline covers the ends of the facet lines.
        using var rim = Stroke(1.5f, new SKColor(8, 60, 110, 220));
        c.DrawPath(path, rim);
    }

    // A little paddle with a ball on it: one life.
    private static void PaintLife(SKCanvas c, int w, int h)
    {
        // The gradient covers the full canvas, so the paddle, lying between 0.62 and 0.92 of the
        // height, shows mostly the gold end of it.
        using (var hull = Fill(SKColors.White)) { hull.Shader = Vertical(h, new SKColor(255, 232, 140), s_gold); c.DrawRoundRect(new SKRect(w * 0.06f, h * 0.62f, w * 0.94f, h * 0.92f), h * 0.15f, h * 0.15f, hull); }
        using (var strip = Fill(new SKColor(64, 214, 255))) c.DrawRect(new SKRect(w * 0.3f, h * 0.7f, w * 0.7f, h * 0.8f), strip);
        using var ball = Fill(SKColors.White);
        ball.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.46f, h * 0.22f), h * 0.3f, new[] { SKColors.White, new SKColor(150, 220, 255) }, null, SKShaderTileMode.Clamp);
        // The radius comes from the height because the canvas is wider than it is high. The ball
        // ends at 0.56, a little above the paddle's top at 0.62.
        c.DrawCircle(w * 0.5f, h * 0.32f, h * 0.24f, ball);
    }

    /// <summary>
    /// The tick is one path rather than two lines, so its corner gets a single round join.
    /// </summary>
    private static void PaintCheck(SKCanvas c, int w, int h)
    {
        using (var disc = Fill(new SKColor(60, 210, 110))) c.DrawCircle(w / 2f, h / 2f, w * 0.46f, disc);
        using var tick = Stroke(w * 0.12f, SKColors.White);
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.27f, h * 0.52f);
        path.LineTo(w * 0.44f, h * 0.68f);
        path.LineTo(w * 0.74f, h * 0.34f);
        c.DrawPath(path, tick);
    }

    /// <summary>
    /// The caps add 2.6 px to each arm at 40 px, so the cross spans about 8.6 to 31.4 and stays
    /// well inside the disc of radius 18.4.
    /// </summary>
    private static void PaintPlus(SKCanvas c, int w, int h)
    {
        using (var disc = Fill(new SKColor(255, 205, 82))) c.DrawCircle(w / 2f, h / 2f, w * 0.46f, disc);
        using var ink = Stroke(w * 0.13f, new SKColor(60, 36, 0));
        c.DrawLine(w * 0.28f, h * 0.5f, w * 0.72f, h * 0.5f, ink);
        c.DrawLine(w * 0.5f, h * 0.28f, w * 0.5f, h * 0.72f, ink);
    }

    // Points right: the bar is open; turned half round it points the way the bar comes back.
    private static void PaintArrow(SKCanvas c, int w, int h)
    {
        // An open path, never closed, so the stroke gives a chevron and not a triangle.
        using var ink = Stroke(w * 0.14f, SKColors.White);
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.36f, h * 0.2f);
        path.LineTo(w * 0.66f, h * 0.5f);
        path.LineTo(w * 0.36f, h * 0.8f);
        c.DrawPath(path, ink);
    }

    private static void PaintVideo(SKCanvas c, int w, int h)
    {
        using (var body = Fill(SKColors.White)) c.DrawRoundRect(new SKRect(w * 0.04f, h * 0.1f, w * 0.96f, h * 0.9f), 7, 7, body);
        using var play = Fill(new SKColor(222, 120, 20));
        using var path = new SKPathBuilder();
        // The triangle's box sits right of the middle, 0.40 to 0.68, which puts its centre of mass
        // near 0.49 and makes it look centred on the plate.
        path.AddPoly(new SKPoint[] { new(w * 0.4f, h * 0.3f), new(w * 0.68f, h * 0.5f), new(w * 0.4f, h * 0.7f) }, true);
        c.DrawPath(path, play);
    }

    /// <summary>
    /// Painted from the head forwards; horns, eyes and mouth all lie over the head's oval and would
    /// vanish beneath it if drawn earlier.
    /// </summary>
    private static void PaintMonster(SKCanvas c, int w, int h)
    {
        using (var head = Fill(SKColors.White))
        {
            head.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.45f, h * 0.35f), w * 0.55f, new[] { new SKColor(170, 255, 140), new SKColor(40, 160, 70) }, null, SKShaderTileMode.Clamp);
            c.DrawOval(new SKRect(w * 0.1f, h * 0.14f, w * 0.9f, h * 0.9f), head);
        }
        using (var horn = Stroke(w * 0.06f, new SKColor(40, 160, 70)))
        {
            // The horns' lower ends lie just inside the head's oval, so no gap opens at the root.
            c.DrawLine(w * 0.3f, h * 0.2f, w * 0.2f, h * 0.04f, horn);
            c.DrawLine(w * 0.7f, h * 0.2f, w * 0.8f, h * 0.04f, horn);
        }
        using var white = Fill(SKColors.White);
        using var pupil = Fill(new SKColor(20, 20, 40));
        float[] xs = { 0.3f, 0.5f, 0.7f };
        for (int i = 0; i < xs.Length; i++)
        {
            // The middle eye sits higher, 6.4 px at a height of 80. Neighbouring centres are then
            // about 17 px apart, more than the 14.4 px two eye radii take, so the eyes do not
            // touch.
            float y = i == 1 ? 0.4f : 0.48f;
            c.DrawCircle(w * xs[i], h * y, w * 0.09f, white);
            // One pixel below the eye's centre, so the gaze drops slightly.
            c.DrawCircle(w * xs[i], h * y + 1, w * 0.045f, pupil);
        }
        using var mouth = Stroke(w * 0.045f, new SKColor(20, 60, 30));
        // From 20 to 160 degrees clockwise is the lower side of the oval, which makes a smile; a
        // start of 200 would turn it into a frown.
        c.DrawArc(new SKRect(w * 0.34f, h * 0.56f, w * 0.66f, h * 0.76f), 20, 140, false, mouth);
    }
}
