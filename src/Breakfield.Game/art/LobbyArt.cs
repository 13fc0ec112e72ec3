/*
 * Paints the lobby's sprites with Skia and hands them to the runtime's sprite atlas. Register
 * pairs a path constant with a SpriteRecipe, which holds a pixel size and a painter, and the
 * private Paint methods are those painters. A painter gets a canvas with its width and height,
 * draws in layers from back to front and keeps nothing afterwards. Disc supplies the shaded round
 * body for the nodes and badges, and StarPath the outline for both stars. The only shared data is
 * the mission colour table, which is read and not written. Register must have run before a path
 * here can be looked up in the sprite table.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art;

/// <summary>
/// The lobby's and start-up's painted pieces: the translucent panel with its cyan rim, glossy
/// buttons, the campaign map's level nodes (locked, current, cleared), the stars, the way marks,
/// the gem, the side-button icons and the consent check box. Painted once, on first use.
/// </summary>
public static class LobbyArt
{
    /// <summary>
    /// Besides naming the panel, this path is the marker that Register looks up to learn whether
    /// the set is already there, so it has to stay among the registered sprites.
    /// </summary>
    public const string PANEL = "Image/Lobby/Panel";
    public const string PANEL_SOFT = "Image/Lobby/PanelSoft";
    public const string BUTTON_CYAN = "Image/Lobby/ButtonCyan";
    public const string BUTTON_GOLD = "Image/Lobby/ButtonGold";
    public const string BUTTON_DARK = "Image/Lobby/ButtonDark";
    public const string NODE_CLOSE = "Image/Lobby/NodeClose";
    public const string NODE_OPEN = "Image/Lobby/NodeOpen";
    public const string NODE_CLEAR = "Image/Lobby/NodeClear";
    public const string NODE_GLOW = "Image/Lobby/NodeGlow";
    public const string STAR_ON = "Image/Lobby/StarOn";
    public const string STAR_OFF = "Image/Lobby/StarOff";
    public const string WAY_MARK = "Image/Lobby/WayMark";
    public const string GEM = "Image/Lobby/Gem";
    public const string CHECK_BOX = "Image/Lobby/CheckBox";
    public const string CHECK_TICK = "Image/Lobby/CheckTick";
    public const string NOTICE_DOT = "Image/Lobby/NoticeDot";
    public const string ICON_WHEEL = "Image/Lobby/IconWheel";
    public const string ICON_DEAL = "Image/Lobby/IconDeal";
    public const string ICON_GIFT = "Image/Lobby/IconGift";
    public const string PADDLE = "Image/Lobby/Paddle";
    public const string WANTED = "Image/Lobby/Wanted";
    /// <summary>
    /// Filled in by GetMissionPath: kind 3 becomes Image/Lobby/Mission_3.
    /// </summary>
    public const string MISSION_FORMAT = "Image/Lobby/Mission_{0}";
    /// <summary>Mission kinds with an icon (1 to 8).</summary>
    public const int MISSION_KINDS = 8;

    /// <summary>
    /// Indexed by mission kind minus one, so kind 1 reads the first entry and kind 8 the last. The
    /// table needs at least MISSION_KINDS entries, or PaintMission fails on the highest kinds.
    /// </summary>
    private static readonly SKColor[] s_missionColours =
    {
        new(255, 150, 70), new(170, 210, 230), new(120, 230, 255), new(200, 120, 80),
        new(120, 220, 90), new(240, 110, 200), new(255, 90, 90), new(180, 110, 255),
    };

    /// <summary>
    /// Does no range check: a number outside 1 to MISSION_KINDS still yields a path, but Register
    /// puts no sprite under it.
    /// </summary>
    public static string GetMissionPath(int mission) => string.Format(MISSION_FORMAT, mission);

    // The palette of the game's screens.
    public static readonly Color Cyan = Color.FromBytes(64, 214, 255);
    /// <summary>
    /// The painters below write the same gold (255, 205, 82) and cyan (64, 214, 255) as their own
    /// SKColor literals. A change to this palette therefore leaves the painted pictures as they are
    /// until those literals change too.
    /// </summary>
    public static readonly Color Gold = Color.FromBytes(255, 205, 82);
    public static readonly Color Text = Color.FromBytes(228, 240, 255);
    public static readonly Color TextDim = Color.FromBytes(150, 176, 210);
    /// <summary>
    /// Given as fractions of one, unlike its byte-based neighbours: the blue of 0.1 is about 26 of
    /// 255.
    /// </summary>
    public static readonly Color Outline = new(0.02f, 0.04f, 0.1f, 0.8f);

    /// <summary>
    /// Registers recipes, not pixels: the painters are passed as delegates, with the lambdas
    /// carrying the extra arguments that the plain canvas, width and height signature has no room
    /// for.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        // The panel stands for the whole set. Once it is present a repeated call ends here, so a
        // sprite added below is registered only by a call that finds no panel yet.
        if (sprites.Contains(PANEL)) return;
        var atlas = runtime.Rendering.Atlas;
        // The border of 36 on all four sides encloses the rounded corners, which reach 2 + 26 = 28
        // pixels in, and leaves a plain middle of 96 - 72 = 24 pixels. A larger corner radius in
        // PaintPanel needs a larger border here.
        atlas.Register(sprites, PANEL, new SpriteRecipe(96, 96, (c, w, h) => PaintPanel(c, w, h, 232, 210)) { Border = new Vector4(36) });
        // The same painter with lower alphas, 170 for the body and 90 for the rim, so the two
        // panels share their geometry and can't drift apart in shape.
        atlas.Register(sprites, PANEL_SOFT, new SpriteRecipe(96, 96, (c, w, h) => PaintPanel(c, w, h, 170, 90)) { Border = new Vector4(36) });
        atlas.Register(sprites, BUTTON_CYAN, ButtonRecipe(new SKColor(96, 226, 255), new SKColor(16, 112, 190)));
        atlas.Register(sprites, BUTTON_GOLD, ButtonRecipe(new SKColor(255, 226, 120), new SKColor(214, 128, 20)));
        atlas.Register(sprites, BUTTON_DARK, ButtonRecipe(new SKColor(52, 72, 128), new SKColor(18, 26, 58)));
        atlas.Register(sprites, NODE_CLOSE, new SpriteRecipe(128, 128, PaintNodeClose));
        // Larger than the other nodes because PaintNodeOpen needs room for a halo and a gold ring
        // outside its disc. The disc radius is 64 here against about 54 for the 128-pixel nodes.
        atlas.Register(sprites, NODE_OPEN, new SpriteRecipe(160, 160, PaintNodeOpen));
        atlas.Register(sprites, NODE_CLEAR, new SpriteRecipe(128, 128, PaintNodeClear));
        atlas.Register(sprites, NODE_GLOW, new SpriteRecipe(128, 128, PaintGlow));
        atlas.Register(sprites, STAR_ON, new SpriteRecipe(64, 64, (c, w, h) => PaintStar(c, w, h, true)));
        atlas.Register(sprites, STAR_OFF, new SpriteRecipe(64, 64, (c, w, h) => PaintStar(c, w, h, false)));
        atlas.Register(sprites, WAY_MARK, new SpriteRecipe(24, 24, PaintWayMark));
        atlas.Register(sprites, GEM, new SpriteRecipe(64, 64, PaintGem));
        atlas.Register(sprites, CHECK_BOX, new SpriteRecipe(64, 64, PaintCheckBox));
        atlas.Register(sprites, CHECK_TICK, new SpriteRecipe(64, 64, PaintTick));
        atlas.Register(sprites, NOTICE_DOT, new SpriteRecipe(32, 32, PaintNoticeDot));
        atlas.Register(sprites, ICON_WHEEL, new SpriteRecipe(96, 96, PaintWheel));
        atlas.Register(sprites, ICON_DEAL, new SpriteRecipe(96, 96, PaintDeal));
        atlas.Register(sprites, ICON_GIFT, new SpriteRecipe(96, 96, PaintGift));
        atlas.Register(sprites, PADDLE, new SpriteRecipe(160, 40, PaintPaddle));
        atlas.Register(sprites, WANTED, new SpriteRecipe(48, 48, PaintWanted));
        // Counts from 1 because mission kinds do; PaintMission takes the one off again when it
        // reads the colour table.
        for (int m = 1; m <= MISSION_KINDS; m++)
        {
            // The loop variable is shared by the lambdas made in the loop, so each one needs its
            // own copy. A painter that ran after the loop would otherwise see m at 9 and index
            // past the eight colours.
            int kind = m;
            atlas.Register(sprites, GetMissionPath(m), new SpriteRecipe(48, 48, (c, w, h) => PaintMission(c, w, h, kind)));
        }
    }

    /// <summary>
    /// Gives the buttons one size and border, so that they differ in colour alone. The border of 34
    /// covers the deepest corner: the body ends 6 pixels above the bottom and its radius is 26,
    /// which makes 32.
    /// </summary>
    private static SpriteRecipe ButtonRecipe(SKColor top, SKColor bottom) =>
        new(96, 96, (c, w, h) => PaintButton(c, w, h, top, bottom)) { Border = new Vector4(34) };

    /// <summary>
    /// The two alphas are what tells the panels apart: bodyAlpha applies to both ends of the
    /// gradient, so the body is evenly see-through, and rimAlpha only to the cyan line.
    /// </summary>
    private static void PaintPanel(SKCanvas c, int w, int h, byte bodyAlpha, byte rimAlpha)
    {
        var rect = new SKRect(2, 2, w - 2, h - 2);
        using var body = new SKPaint { IsAntialias = true };
        // Both points have x = 0, so the colour changes only from top to bottom and a panel
        // stretched sideways shows no seam in its shading.
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(26, 40, 78, bodyAlpha), new SKColor(8, 12, 32, bodyAlpha) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(rect, 26, 26, body);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, Color = new SKColor(64, 214, 255, rimAlpha) };
        // One pixel further in with a radius one smaller, so the corner arc keeps the body's
        // centre (2 + 26 = 3 + 25 = 28). The stroke is centred on its path and covers 1.75 to 4.25
        // pixels from the edge.
        c.DrawRoundRect(new SKRect(3, 3, w - 3, h - 3), 25, 25, rim);
        using var inner = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, Color = new SKColor(255, 255, 255, 28) };
        // The faint inner line follows the same rule, 7 + 21 = 28, which keeps the three outlines
        // parallel round the corners.
        c.DrawRoundRect(new SKRect(7, 7, w - 7, h - 7), 21, 21, inner);
    }

    /// <summary>
    /// Layers a shadow, a body, a gloss and a rim in that order; each one covers part of the one
    /// before, so the order can't be changed without losing a layer.
    /// </summary>
    private static void PaintButton(SKCanvas c, int w, int h, SKColor top, SKColor bottom)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 90) };
        // The body's rectangle moved down by 5 pixels. At a height of 96 the body spans 2 to 90
        // and the shadow 7 to 95, so a strip of shadow shows along the bottom only.
        c.DrawRoundRect(new SKRect(3, 7, w - 3, h - 1), 26, 26, shadow);
        using var body = new SKPaint { IsAntialias = true };
        // Starts and ends at the body's own top and bottom edges, so the two given colours are
        // reached exactly there.
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 2), new SKPoint(0, h - 6), new[] { top, bottom }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(3, 2, w - 3, h - 6), 26, 26, body);
        using var gloss = new SKPaint { IsAntialias = true };
        // The fade runs to half the height (48 of 96) while the gloss shape stops at 0.48 of it
        // (about 46), so a trace of white is left at its lower edge and the highlight reads as a
        // separate sheet.
        gloss.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, h * 0.5f),
            new[] { new SKColor(255, 255, 255, 120), new SKColor(255, 255, 255, 10) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(8, 5, w - 8, h * 0.48f), 20, 20, gloss);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2f, Color = new SKColor(255, 255, 255, 70) };
        // One pixel inside the body on each side, with the radius reduced to match, as in
        // PaintPanel.
        c.DrawRoundRect(new SKRect(4, 3, w - 4, h - 7), 25, 25, rim);
    }

    /// <summary>
    /// Draws a shaded ball as body, rim and gloss for the nodes, the notice dot and the wanted
    /// badge. The radius r is the outer edge with the rim included, so a caller can size the disc
    /// without allowing for rimWidth.
    /// </summary>
    private static void Disc(SKCanvas c, float cx, float cy, float r, SKColor light, SKColor dark, SKColor rimColour, float rimWidth)
    {
        using var body = new SKPaint { IsAntialias = true };
        // The light spot sits up and to the left of the centre. The far edge of the disc is about
        // 1.46 r from that spot, just past the gradient's 1.4 r, so clamping gives the full dark
        // colour there.
        body.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.3f, cy - r * 0.35f), r * 1.4f, new[] { light, dark }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, r, body);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = rimWidth, Color = rimColour };
        // Half the stroke falls on either side of its path, so pulling the path in by half the
        // width puts the rim's outer edge on r and not beyond it.
        c.DrawCircle(cx, cy, r - rimWidth * 0.5f, rim);
        using var gloss = new SKPaint { IsAntialias = true };
        // Fades to nothing at the disc's middle, and the oval stops 0.05 r above that, where the
        // white is already almost gone and shows no hard edge.
        gloss.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cy - r), new SKPoint(0, cy),
            new[] { new SKColor(255, 255, 255, 90), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp);
        c.DrawOval(new SKRect(cx - r * 0.7f, cy - r * 0.9f, cx + r * 0.7f, cy - r * 0.05f), gloss);
    }

    private static void PaintNodeClose(SKCanvas c, int w, int h)
    {
        // On the 128-pixel picture this gives a centre of 64 and a radius of about 54, leaving
        // some 10 pixels clear on each side.
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.42f;
        Disc(c, cx, cy, r, new SKColor(74, 84, 112), new SKColor(22, 26, 44), new SKColor(120, 136, 170, 200), 4f);
        // A small padlock under the number.
        using var lockPaint = new SKPaint { IsAntialias = true, Color = new SKColor(150, 164, 196, 200) };
        // The padlock is laid out in fixed pixels from the centre, unlike the disc, which scales
        // with w. Another recipe size would change the disc and leave the lock as it is.
        var body = new SKRect(cx - 11, cy + 14, cx + 11, cy + 30);
        c.DrawRoundRect(body, 3, 3, lockPaint);
        using var shackle = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3.5f, Color = lockPaint.Color };
        // Skia measures angles clockwise from three o'clock, so 180 plus a sweep of 180 is the
        // upper half of the oval: an arch open at the bottom, above the lock's body.
        c.DrawArc(new SKRect(cx - 7, cy + 5, cx + 7, cy + 21), 180, 180, false, shackle);
    }

    private static void PaintNodeOpen(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.4f;
        using var halo = new SKPaint { IsAntialias = true };
        // Full strength up to 0.6 of the 80-pixel radius, then fading to nothing. The 64-pixel
        // disc hides the strong part, so the visible halo starts at about half its alpha, 75, and
        // dies away at the picture's edge.
        halo.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w * 0.5f,
            new[] { new SKColor(64, 214, 255, 150), new SKColor(64, 214, 255, 0) }, new[] { 0.6f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(cx, cy, w * 0.5f, halo);
        Disc(c, cx, cy, r, new SKColor(120, 236, 255), new SKColor(10, 84, 160), new SKColor(220, 250, 255, 240), 5f);
        using var ring = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, Color = new SKColor(255, 205, 82, 230) };
        // A radius of 64 + 6 = 70 with a stroke of 3 covers 68.5 to 71.5, clear of the disc and
        // still on the halo.
        c.DrawCircle(cx, cy, r + 6f, ring);
    }

    private static void PaintNodeClear(SKCanvas c, int w, int h)
    {
        // The same proportions as the closed node, so on equal picture sizes the two discs cover
        // the same pixels and one can replace the other without a jump.
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.42f;
        Disc(c, cx, cy, r, new SKColor(176, 132, 255), new SKColor(52, 26, 120), new SKColor(255, 205, 82, 230), 4.5f);
    }

    private static void PaintGlow(SKCanvas c, int w, int h)
    {
        using var glow = new SKPaint { IsAntialias = true };
        // Both stops are white and only the alpha falls, so the edge fades without turning grey
        // and the glow carries no hue of its own.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.5f), w * 0.5f,
            new[] { new SKColor(255, 255, 255, 200), new SKColor(255, 255, 255, 0) }, SKShaderTileMode.Clamp);
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.5f, glow);
    }

    /// <summary>
    /// Builds a five-pointed star as ten corners that alternate between the two radii. The caller
    /// owns the returned builder and has to dispose it, as PaintStar does.
    /// </summary>
    private static SKPathBuilder StarPath(float cx, float cy, float outer, float inner)
    {
        var path = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Starts straight up, at -90 degrees, since y grows downwards, and moves 36 degrees a
            // step. Corner 0 is thus the top point at the outer radius, corner 1 an inner notch at
            // -54 degrees, and corner 2 the next point at -18.
            double a = -Math.PI / 2 + i * Math.PI / 5;
            float x = cx + (float)Math.Cos(a) * r, y = cy + (float)Math.Sin(a) * r;
            if (i == 0) path.MoveTo(x, y);
            else path.LineTo(x, y);
        }
        path.Close();
        return path;
    }

    private static void PaintStar(SKCanvas c, int w, int h, bool earned)
    {
        // The centre is a little below the middle because the lower points reach down only 0.81 of
        // the outer radius. At 64 pixels the star spans about 5 to 58, which leaves near-equal
        // space above and below.
        using var path = StarPath(w * 0.5f, h * 0.54f, w * 0.46f, w * 0.2f);
        using var fill = new SKPaint { IsAntialias = true };
        // Both states share one outline, so an earned star covers an unearned one exactly. Only
        // the earned fill is opaque; the other has an alpha of 220.
        fill.Shader = earned
            ? SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { new SKColor(255, 244, 160), new SKColor(244, 160, 24) }, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { new SKColor(60, 70, 100, 220), new SKColor(26, 30, 52, 220) }, SKShaderTileMode.Clamp);
        c.DrawPath(path, fill);
        // Round joins keep the outline from growing long miter spikes at the sharp points.
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, StrokeJoin = SKStrokeJoin.Round,
            Color = earned ? new SKColor(120, 60, 0, 230) : new SKColor(120, 136, 170, 180) };
        c.DrawPath(path, rim);
    }

    private static void PaintWayMark(SKCanvas c, int w, int h)
    {
        using var glow = new SKPaint { IsAntialias = true };
        // Three stops make a near-white core, a cyan body at 0.45 of the radius (5.4 of 12 pixels)
        // and a clear edge, so the dot glows without an outline.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.5f), w * 0.5f,
            new[] { new SKColor(200, 244, 255, 255), new SKColor(64, 214, 255, 140), new SKColor(64, 214, 255, 0) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.5f, glow);
    }

    private static void PaintGem(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f;
        using var path = new SKPathBuilder();
        // The outline runs from the bottom tip up the left side, across the flat top and back down
        // the right. The facet lines below reuse these fractions, so a moved corner has to be
        // moved there as well.
        path.MoveTo(cx, h * 0.92f);
        path.LineTo(w * 0.06f, h * 0.36f);
        path.LineTo(w * 0.26f, h * 0.12f);
        path.LineTo(w * 0.74f, h * 0.12f);
        path.LineTo(w * 0.94f, h * 0.36f);
        path.Close();
        using var fill = new SKPaint { IsAntialias = true };
        // Runs from corner to corner, and with no positions given the three colours are spaced
        // evenly, so the middle blue falls on the diagonal's centre.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h),
            new[] { new SKColor(160, 250, 255), new SKColor(40, 170, 240), new SKColor(120, 60, 220) }, SKShaderTileMode.Clamp);
        c.DrawPath(path, fill);
        using var facet = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.8f, Color = new SKColor(255, 255, 255, 150) };
        // The widest line of the stone joins the left and right corners at 0.36 h. The four lines
        // after it meet this one at 0.3 w and 0.7 w, so the upper and lower facets share their
        // corners.
        c.DrawLine(w * 0.06f, h * 0.36f, w * 0.94f, h * 0.36f, facet);
        c.DrawLine(w * 0.36f, h * 0.12f, w * 0.3f, h * 0.36f, facet);
        c.DrawLine(w * 0.64f, h * 0.12f, w * 0.7f, h * 0.36f, facet);
        c.DrawLine(w * 0.3f, h * 0.36f, cx, h * 0.92f, facet);
        c.DrawLine(w * 0.7f, h * 0.36f, cx, h * 0.92f, facet);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.2f, Color = new SKColor(10, 30, 80, 200) };
        // Drawn last so that it covers the ends of the facet lines where they touch the outline.
        c.DrawPath(path, rim);
    }

    private static void PaintCheckBox(SKCanvas c, int w, int h)
    {
        using var body = new SKPaint { IsAntialias = true, Color = new SKColor(8, 14, 36, 230) };
        c.DrawRoundRect(new SKRect(4, 4, w - 4, h - 4), 12, 12, body);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, Color = new SKColor(64, 214, 255, 230) };
        // Inset and radius add up to 16 as for the body (4 + 12 = 5 + 11), which keeps the rim
        // parallel to it at the corners.
        c.DrawRoundRect(new SKRect(5, 5, w - 5, h - 5), 11, 11, rim);
    }

    /// <summary>
    /// Draws only the mark on a clear ground. It has the same 64 × 64 size as the box, so placing
    /// one over the other at the same spot lines them up.
    /// </summary>
    private static void PaintTick(SKCanvas c, int w, int h)
    {
        // The thick stroke adds 4 pixels round the path, and the round caps and join make its ends
        // and elbow soft. The three points below stay far enough in for that width to fit inside
        // the box.
        using var tick = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 8f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(255, 205, 82) };
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.22f, h * 0.52f);
        path.LineTo(w * 0.43f, h * 0.72f);
        path.LineTo(w * 0.8f, h * 0.28f);
        c.DrawPath(path, tick);
    }

    private static void PaintNoticeDot(SKCanvas c, int w, int h)
    {
        // At 32 pixels the disc has a radius of about 14, so close to 2 pixels stay clear at each
        // side for the smoothed edge.
        Disc(c, w * 0.5f, h * 0.5f, w * 0.44f, new SKColor(255, 130, 120), new SKColor(200, 20, 40), new SKColor(255, 255, 255, 230), 2.5f);
    }

    private static void PaintWheel(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.42f;
        // Six colours serve eight slices, so the last two repeat the first two. Slice 7 is gold
        // beside slice 0 in pink, and no two neighbours match.
        SKColor[] slices = { new(255, 96, 120), new(255, 205, 82), new(64, 214, 255), new(150, 110, 255), new(90, 230, 150), new(255, 150, 60) };
        using var slice = new SKPaint { IsAntialias = true };
        var rect = new SKRect(cx - r, cy - r, cx + r, cy + r);
        for (int i = 0; i < 8; i++)
        {
            slice.Color = slices[i % slices.Length];
            // Eight sweeps of 45 degrees close the circle, and passing true joins each arc to the
            // centre as a wedge. The first wedge starts at three o'clock and the rest follow
            // clockwise.
            c.DrawArc(rect, i * 45f, 45f, true, slice);
        }
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5f, Color = new SKColor(255, 236, 180) };
        // Drawn over the wedges to hide their outer edges. The stroke reaches 2.5 pixels beyond r,
        // to about 43 of the 48 available.
        c.DrawCircle(cx, cy, r, rim);
        using var hub = new SKPaint { IsAntialias = true, Color = new SKColor(255, 244, 220) };
        // Covers the middle, where the eight wedge tips meet and their smoothed edges would show.
        c.DrawCircle(cx, cy, r * 0.16f, hub);
    }

    private static void PaintDeal(SKCanvas c, int w, int h)
    {
        // A price tag with a hole and a lightning mark.
        using var path = new SKPathBuilder();
        // The outline begins at the tag's left-hand point, halfway down, and goes round clockwise
        // to the lower slanted corner.
        path.MoveTo(w * 0.12f, h * 0.5f);
        path.LineTo(w * 0.36f, h * 0.16f);
        path.LineTo(w * 0.9f, h * 0.16f);
        path.LineTo(w * 0.9f, h * 0.84f);
        path.LineTo(w * 0.36f, h * 0.84f);
        path.Close();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { new SKColor(255, 120, 110), new SKColor(200, 30, 70) }, SKShaderTileMode.Clamp);
        c.DrawPath(path, fill);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, Color = new SKColor(255, 230, 200) };
        c.DrawPath(path, rim);
        using var hole = new SKPaint { IsAntialias = true, Color = new SKColor(40, 10, 30) };
        // The hole is a dark disc painted on the tag, not an opening, so what lies behind the icon
        // doesn't show through it.
        c.DrawCircle(w * 0.33f, h * 0.5f, w * 0.06f, hole);
        using var bolt = new SKPathBuilder();
        // The zigzag is one closed shape: down the left edge to the low tip at 0.78 h and back up
        // the right. It is drawn last and keeps clear of the hole, which ends at 0.39 w.
        bolt.MoveTo(w * 0.66f, h * 0.24f);
        bolt.LineTo(w * 0.5f, h * 0.54f);
        bolt.LineTo(w * 0.62f, h * 0.54f);
        bolt.LineTo(w * 0.56f, h * 0.78f);
        bolt.LineTo(w * 0.78f, h * 0.44f);
        bolt.LineTo(w * 0.66f, h * 0.44f);
        bolt.Close();
        using var yellow = new SKPaint { IsAntialias = true, Color = new SKColor(255, 226, 110) };
        c.DrawPath(bolt, yellow);
    }

    private static void PaintGift(SKCanvas c, int w, int h)
    {
        using var box = new SKPaint { IsAntialias = true };
        // The gradient is fixed to the canvas, not to the shape, and this paint fills both body
        // and lid. The lid lies mostly above 0.4 h, where clamping holds the light colour, so it
        // comes out brighter than the body.
        box.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.4f), new SKPoint(0, h), new[] { new SKColor(120, 236, 255), new SKColor(20, 110, 200) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(w * 0.16f, h * 0.42f, w * 0.84f, h * 0.9f), 6, 6, box);
        // Wider than the body by 0.06 w on each side and drawn over its top, so the lid hides the
        // body's upper corners.
        c.DrawRoundRect(new SKRect(w * 0.1f, h * 0.3f, w * 0.9f, h * 0.46f), 6, 6, box);
        using var ribbon = new SKPaint { IsAntialias = true, Color = new SKColor(255, 205, 82) };
        // Runs from the lid's top to the body's bottom in one strip, so it has to follow both of
        // them.
        c.DrawRect(new SKRect(w * 0.44f, h * 0.3f, w * 0.56f, h * 0.9f), ribbon);
        using var bow = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 6f, Color = ribbon.Color };
        // The two loops meet at the middle and rest on the lid's top edge at 0.3 h. They are
        // stroked and not filled, which leaves their centres open.
        c.DrawOval(new SKRect(w * 0.24f, h * 0.12f, w * 0.5f, h * 0.3f), bow);
        c.DrawOval(new SKRect(w * 0.5f, h * 0.12f, w * 0.76f, h * 0.3f), bow);
    }

    private static void PaintPaddle(SKCanvas c, int w, int h)
    {
        using var glow = new SKPaint { IsAntialias = true, Color = new SKColor(64, 214, 255, 60) };
        // Fills the whole picture with a faint capsule; the body inset by 6 pixels leaves it
        // visible as a soft band all round.
        c.DrawRoundRect(new SKRect(0, 0, w, h), h * 0.5f, h * 0.5f, glow);
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, h - 6), new[] { new SKColor(230, 246, 255), new SKColor(70, 150, 220) }, SKShaderTileMode.Clamp);
        // A corner radius of half the body's height, 14 of 28 pixels, turns both ends into half
        // circles.
        c.DrawRoundRect(new SKRect(6, 6, w - 6, h - 6), (h - 12) * 0.5f, (h - 12) * 0.5f, body);
        using var tips = new SKPaint { IsAntialias = true, Color = new SKColor(255, 205, 82) };
        // The tip is 24 pixels wide, less than twice the radius of 14, so Skia scales the radius
        // down to 12 to fit. The second tip mirrors it from the right, and both rely on the same
        // 6-pixel inset as the body.
        c.DrawRoundRect(new SKRect(6, 6, 30, h - 6), (h - 12) * 0.5f, (h - 12) * 0.5f, tips);
        c.DrawRoundRect(new SKRect(w - 30, 6, w - 6, h - 6), (h - 12) * 0.5f, (h - 12) * 0.5f, tips);
    }

    private static void PaintWanted(SKCanvas c, int w, int h)
    {
        Disc(c, w * 0.5f, h * 0.5f, w * 0.44f, new SKColor(255, 110, 90), new SKColor(150, 20, 30), new SKColor(255, 230, 200, 230), 2.5f);
        using var cross = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, Color = new SKColor(255, 240, 220) };
        // The sight stays inside the disc: the cross lines reach 14.4 pixels from the centre and
        // the disc about 21, so the pale strokes always lie on red.
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.2f, cross);
        c.DrawLine(w * 0.5f, h * 0.2f, w * 0.5f, h * 0.8f, cross);
        c.DrawLine(w * 0.2f, h * 0.5f, w * 0.8f, h * 0.5f, cross);
    }

    // A dark badge with the mission's mark in its colour: brick, mithril, diamond, meteor,
    // pollutant, fragment, rescue, monster.
    private static void PaintMission(SKCanvas c, int w, int h, int kind)
    {
        // Requires a kind from 1 to 8. Anything else throws here, before a pixel is drawn, so the
        // switch's default below is reached by kind 8 alone.
        var colour = s_missionColours[kind - 1];
        using var badge = new SKPaint { IsAntialias = true, Color = new SKColor(10, 16, 40, 235) };
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.46f, badge);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, Color = colour };
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.44f, rim);
        using var mark = new SKPaint { IsAntialias = true, Color = colour };
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.22f;
        // Kinds drawn as a polygon fill this path and break to the shared close and draw at the
        // end. The others draw straight on the canvas and return, so a new kind has to pick one of
        // the two ways.
        using var path = new SKPathBuilder();
        switch (kind)
        {
            // With r about 10.6 on a 48-pixel badge, the bar is some 25 pixels wide and 13 high.
            case 1: c.DrawRoundRect(new SKRect(cx - r * 1.2f, cy - r * 0.6f, cx + r * 1.2f, cy + r * 0.6f), 3, 3, mark); return;
            case 2:
                // Six corners at 60-degree steps from three o'clock, so the hexagon has corners at
                // left and right and flat edges above and below.
                for (int i = 0; i < 6; i++)
                {
                    double a = i * Math.PI / 3;
                    float x = cx + (float)Math.Cos(a) * r, y = cy + (float)Math.Sin(a) * r;
                    if (i == 0) path.MoveTo(x, y);
                    else path.LineTo(x, y);
                }
                break;
            case 3:
                // Reaches 1.2 r up and down but only r sideways, which makes it a standing rhombus
                // and not a turned square.
                path.MoveTo(cx, cy - r * 1.2f);
                path.LineTo(cx + r, cy);
                path.LineTo(cx, cy + r * 1.2f);
                path.LineTo(cx - r, cy);
                break;
            case 4:
                // Set towards the lower right so that the tail has room behind it. The tail's near
                // end is about 0.7 r from this circle's centre and so falls inside its 0.8 r
                // radius, leaving no gap between them.
                c.DrawCircle(cx + r * 0.3f, cy + r * 0.3f, r * 0.8f, mark);
                using (var tail = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, StrokeCap = SKStrokeCap.Round, Color = colour.WithAlpha(160) })
                {
                    c.DrawLine(cx - r * 1.2f, cy - r * 1.2f, cx - r * 0.2f, cy - r * 0.2f, tail);
                }
                return;
            case 5:
                // The two centres are about r apart while the radii add up to 1.3 r, so the discs
                // overlap and read as one uneven blob.
                c.DrawCircle(cx - r * 0.4f, cy + r * 0.2f, r * 0.7f, mark);
                c.DrawCircle(cx + r * 0.5f, cy - r * 0.2f, r * 0.6f, mark);
                return;
            case 6:
                path.MoveTo(cx, cy - r * 1.1f);
                path.LineTo(cx + r, cy + r * 0.9f);
                path.LineTo(cx - r, cy + r * 0.9f);
                break;
            case 7:
                // Two bars of 2.2 r by 0.7 r crossed at the centre; the paint is opaque, so the
                // overlap doesn't show.
                c.DrawRect(new SKRect(cx - r * 0.35f, cy - r * 1.1f, cx + r * 0.35f, cy + r * 1.1f), mark);
                c.DrawRect(new SKRect(cx - r * 1.1f, cy - r * 0.35f, cx + r * 1.1f, cy + r * 0.35f), mark);
                return;
            default:
                // An eye shape whose pupil is drawn in the badge's own dark colour, so it looks
                // like a hole in the mark.
                c.DrawOval(new SKRect(cx - r * 1.2f, cy - r * 0.7f, cx + r * 1.2f, cy + r * 0.7f), mark);
                using (var pupil = new SKPaint { IsAntialias = true, Color = new SKColor(10, 16, 40) })
                {
                    c.DrawCircle(cx, cy, r * 0.4f, pupil);
                }
                return;
        }
        // Reached by the hexagon, rhombus and triangle only. None of them returns to its first
        // corner, so the closing edge comes from here.
        path.Close();
        c.DrawPath(path, mark);
    }
}
