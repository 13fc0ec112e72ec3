/*
 * Draws the pictogram in the middle of each item badge. PaintBadge moves and scales the canvas,
 * then PaintPictogram picks one of these methods by item index, so coordinates, radii and stroke
 * widths here are fractions of a square that covers 0.6 of the badge. Shapes are layered in call
 * order, later ones on top. Fill, Line and Poly return objects that the caller must dispose, while
 * Bar and Ball draw at once.
 */
using SkiaSharp;


namespace Breakfield.Art;

// The white pictograms, on a unit square (y down), each with a soft dark shadow so it reads on the badge.
public static partial class ItemArt
{
    /// <summary>
    /// The colour that Fill and Line use when the caller gives none.
    /// </summary>
    private static readonly SKColor s_ink = SKColors.White;
    private static readonly SKColor s_accent = new(0xFF, 0xD2, 0x4A);

    /// <summary>
    /// The shadow's offset and blur are in unit-square measure too: 0.02 is a little over one pixel
    /// on a 96 pixel badge. Each draw call casts its own shadow, also onto shapes already drawn.
    /// </summary>
    private static SKPaint Fill(SKColor? colour = null) => new()
    {
        IsAntialias = true, Color = colour ?? s_ink,
        ImageFilter = SKImageFilter.CreateDropShadow(0.02f, 0.03f, 0.025f, 0.025f, new SKColor(0, 0, 20, 170)),
    };

    private static SKPaint Line(float width, SKColor? colour = null)
    {
        // Starts from Fill, so strokes carry the same shadow and default colour.
        var p = Fill(colour);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = width;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeJoin = SKStrokeJoin.Round;
        return p;
    }

    /// <summary>
    /// Takes x and y in turn and closes the shape itself. It needs at least one pair and an even
    /// count; an odd one runs past the end of the array.
    /// </summary>
    private static SKPathBuilder Poly(params float[] xy)
    {
        var path = new SKPathBuilder();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) path.LineTo(xy[i], xy[i + 1]);
        path.Close();
        return path;
    }

    private static void Bar(SKCanvas c, float left, float right, float y, float height)
    {
        // Here y is the middle of the bar, and the corner radius of half the height makes the ends
        // fully round.
        using var p = Fill();
        c.DrawRoundRect(new SKRect(left, y - height * 0.5f, right, y + height * 0.5f), height * 0.5f, height * 0.5f, p);
    }

    // A paddle with arrows pointing out (bigger) or in (smaller).
    private static void PaddleArrows(SKCanvas c, bool outward)
    {
        // The paddle is 0.64 wide for the bigger item and 0.36 for the smaller one.
        Bar(c, outward ? 0.18f : 0.32f, outward ? 0.82f : 0.68f, 0.68f, 0.16f);
        using var p = Fill(s_accent);
        foreach (float side in new[] { -1f, 1f })
        {
            // Side mirrors the arrow about the middle. On the right, an outward arrow has its tip
            // at 0.98 and its back at 0.7; an inward one has its tip at 0.62 and its back at 0.94.
            float tip = outward ? 0.5f + side * 0.48f : 0.5f + side * 0.12f;
            float back = outward ? 0.5f + side * 0.2f : 0.5f + side * 0.44f;
            using var head = Poly(tip, 0.3f, back, 0.14f, back, 0.46f);
            c.DrawPath(head, p);
        }
    }

    // A speed dial with its needle low (slow, green) or high (fast, red).
    private static void Gauge(SKCanvas c, bool fast)
    {
        using var arc = Line(0.09f);
        // The oval's centre is (0.5, 0.58), which the ticks, needle and hub share. Starting at 180
        // degrees and sweeping 180 traces the upper half.
        c.DrawArc(new SKRect(0.08f, 0.16f, 0.92f, 1.0f), 180, 180, false, arc);
        using var ticks = Line(0.05f);
        for (int i = 0; i <= 4; i++)
        {
            // With y pointing down, angles from pi to 2 pi pass over the top: tick 0 is at the
            // left, tick 2 straight up and tick 4 at the right.
            float a = MathF.PI * (1f + i / 4f);
            c.DrawLine(0.5f + MathF.Cos(a) * 0.3f, 0.58f + MathF.Sin(a) * 0.3f, 0.5f + MathF.Cos(a) * 0.36f, 0.58f + MathF.Sin(a) * 0.36f, ticks);
        }
        // 1.15 pi leans 27 degrees above the left end, and 1.85 pi the same above the right end.
        float needle = MathF.PI * (fast ? 1.85f : 1.15f);
        using var hand = Line(0.08f, fast ? new SKColor(0xFF, 0x8A, 0x6A) : new SKColor(0x8C, 0xFF, 0x9A));
        c.DrawLine(0.5f, 0.58f, 0.5f + MathF.Cos(needle) * 0.34f, 0.58f + MathF.Sin(needle) * 0.34f, hand);
        // Drawn last to cover the foot of the needle.
        using var hub = Fill();
        c.DrawCircle(0.5f, 0.58f, 0.08f, hub);
    }

    private static void Ball(SKCanvas c, float x, float y, float r)
    {
        using var p = Fill();
        c.DrawCircle(x, y, r, p);
        // A plain paint rather than Fill, since a highlight should cast no shadow.
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(0x9C, 0xE8, 0xFF) };
        c.DrawCircle(x - r * 0.3f, y - r * 0.3f, r * 0.32f, shine);
    }

    private static void Balls(SKCanvas c, int count)
    {
        switch (count)
        {
            case 2:
                Ball(c, 0.3f, 0.55f, 0.2f);
                Ball(c, 0.7f, 0.45f, 0.2f);
                break;
            case 3:
                Ball(c, 0.5f, 0.25f, 0.17f);
                Ball(c, 0.27f, 0.68f, 0.17f);
                Ball(c, 0.73f, 0.68f, 0.17f);
                break;
            // Any count other than 2 or 3 gives the five-ball layout; the balls are smaller so
            // that the corners stay clear of the middle one.
            default:
                Ball(c, 0.5f, 0.5f, 0.14f);
                Ball(c, 0.18f, 0.2f, 0.13f);
                Ball(c, 0.82f, 0.2f, 0.13f);
                Ball(c, 0.18f, 0.8f, 0.13f);
                Ball(c, 0.82f, 0.8f, 0.13f);
                break;
        }
    }

    // A ball with four corner arrows pointing out (big) or in (small).
    private static void BallSize(SKCanvas c, bool big)
    {
        Ball(c, 0.5f, 0.5f, big ? 0.3f : 0.15f);
        using var p = Line(0.07f, s_accent);
        for (int i = 0; i < 4; i++)
        {
            // Passes 0 to 3 give the corners top left, top right, bottom left and bottom right.
            float dx = i % 2 == 0 ? -1f : 1f, dy = i < 2 ? -1f : 1f;
            // Distances from the centre along each axis. The tip takes the far one when big and
            // the near one when small: at the bottom right the tip is at 0.98 or at 0.76.
            float near = big ? 0.36f : 0.26f, far = big ? 0.48f : 0.46f;
            float tipX = 0.5f + dx * (big ? far : near), tipY = 0.5f + dy * (big ? far : near);
            float tailX = 0.5f + dx * (big ? near : far), tailY = 0.5f + dy * (big ? near : far);
            c.DrawLine(tailX, tailY, tipX, tipY, p);
            // The two barbs run from the tip back toward the tail, so their sign flips with the
            // arrow's direction.
            float back = big ? -0.1f : 0.1f;
            c.DrawLine(tipX, tipY, tipX + dx * back, tipY, p);
            c.DrawLine(tipX, tipY, tipX, tipY + dy * back, p);
        }
    }

    // A ball wrapped in flame.
    private static void PowerBall(SKCanvas c)
    {
        using var flame = Fill(new SKColor(0xFF, 0x9A, 0x3C));
        using var path = new SKPathBuilder();
        path.MoveTo(0.5f, 0.02f);
        // The third curve mirrors the first about x = 0.5 and the middle one forms the round base;
        // move their control points together to keep the flame even.
        path.CubicTo(0.62f, 0.2f, 0.9f, 0.3f, 0.86f, 0.62f);
        path.CubicTo(0.82f, 0.92f, 0.18f, 0.92f, 0.14f, 0.62f);
        path.CubicTo(0.1f, 0.3f, 0.38f, 0.2f, 0.5f, 0.02f);
        path.Close();
        c.DrawPath(path, flame);
        using var inner = Fill(new SKColor(0xFF, 0xE2, 0x6A));
        c.DrawCircle(0.5f, 0.64f, 0.22f, inner);
        Ball(c, 0.5f, 0.66f, 0.15f);
    }

    // A horseshoe magnet with its poles down.
    private static void Magnet(SKCanvas c)
    {
        using var body = Line(0.2f, new SKColor(0xFF, 0x6A, 0x7A));
        // Flat ends stop the legs exactly at 0.72, where the pole pieces begin; the round caps
        // from Line would run on into them.
        body.StrokeCap = SKStrokeCap.Butt;
        using var path = new SKPathBuilder();
        path.MoveTo(0.24f, 0.72f);
        path.LineTo(0.24f, 0.45f);
        // The arc begins at (0.24, 0.45), where the left leg ended, and passes over the top to the
        // right leg. False keeps it part of the same contour.
        path.ArcTo(new SKRect(0.24f, 0.19f, 0.76f, 0.71f), 180, 180, false);
        path.LineTo(0.76f, 0.72f);
        c.DrawPath(path, body);
        using var poles = Fill();
        c.DrawRect(new SKRect(0.14f, 0.72f, 0.34f, 0.9f), poles);
        c.DrawRect(new SKRect(0.66f, 0.72f, 0.86f, 0.9f), poles);
    }

    // A rocket climbing, with its exhaust.
    private static void Missile(SKCanvas c)
    {
        using var fire = Fill(new SKColor(0xFF, 0x9A, 0x3C));
        // Drawn before the hull, whose base at 0.8 hides the top edge of the flame at 0.78.
        using var exhaust = Poly(0.42f, 0.78f, 0.5f, 1.0f, 0.58f, 0.78f);
        c.DrawPath(exhaust, fire);
        using var body = Fill();
        using var hull = new SKPathBuilder();
        hull.MoveTo(0.5f, 0.02f);
        hull.CubicTo(0.64f, 0.14f, 0.64f, 0.4f, 0.62f, 0.8f);
        hull.LineTo(0.38f, 0.8f);
        hull.CubicTo(0.36f, 0.4f, 0.36f, 0.14f, 0.5f, 0.02f);
        hull.Close();
        c.DrawPath(hull, body);
        using var fins = Fill(new SKColor(0xFF, 0x6A, 0x7A));
        // Each fin's inner edge lies at the x of the hull's lower corner, so the fins join the
        // body without a gap.
        using (var left = Poly(0.38f, 0.52f, 0.2f, 0.78f, 0.38f, 0.78f)) c.DrawPath(left, fins);
        using (var right = Poly(0.62f, 0.52f, 0.8f, 0.78f, 0.62f, 0.78f)) c.DrawPath(right, fins);
        using var window = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x7C, 0xE0) };
        c.DrawCircle(0.5f, 0.34f, 0.07f, window);
    }

    private static void Heart(SKCanvas c)
    {
        using var p = Fill(new SKColor(0xFF, 0x5A, 0x78));
        using var path = new SKPathBuilder();
        // Runs from the bottom point up the left lobe to the notch at (0.5, 0.26), then back down
        // the right lobe with the same numbers mirrored.
        path.MoveTo(0.5f, 0.9f);
        path.CubicTo(0.05f, 0.6f, 0.0f, 0.3f, 0.2f, 0.16f);
        path.CubicTo(0.34f, 0.06f, 0.46f, 0.14f, 0.5f, 0.26f);
        path.CubicTo(0.54f, 0.14f, 0.66f, 0.06f, 0.8f, 0.16f);
        path.CubicTo(1.0f, 0.3f, 0.95f, 0.6f, 0.5f, 0.9f);
        path.Close();
        c.DrawPath(path, p);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 170) };
        c.DrawOval(new SKRect(0.2f, 0.22f, 0.36f, 0.36f), shine);
    }

    // A lattice net strung between two posts.
    private static void Net(SKCanvas c)
    {
        using var p = Line(0.05f);
        for (int i = 0; i <= 4; i++)
        {
            // Each pass crosses two strands between x and x + 0.1; the last starts at 0.88 and
            // reaches 0.98.
            float x = 0.12f + i * 0.19f;
            c.DrawLine(x, 0.36f, x + 0.1f, 0.82f, p);
            c.DrawLine(x + 0.1f, 0.36f, x, 0.82f, p);
        }
        // The rails follow the strands so that they cover their loose ends.
        using var rail = Line(0.09f, s_accent);
        c.DrawLine(0.06f, 0.36f, 0.94f, 0.36f, rail);
        c.DrawLine(0.06f, 0.82f, 0.94f, 0.82f, rail);
    }

    private static void Bolt(SKCanvas c)
    {
        using var p = Fill(s_accent);
        // Six corners, clockwise from the top; Poly joins the last back to the first.
        using var path = Poly(0.6f, 0.0f, 0.2f, 0.56f, 0.46f, 0.56f, 0.36f, 1.0f, 0.82f, 0.4f, 0.54f, 0.4f);
        c.DrawPath(path, p);
    }

    // A paddle drawn as a dashed outline: you can see through it.
    private static void GhostPaddle(SKCanvas c)
    {
        using var p = Line(0.07f);
        // Dash and gap lengths are in unit-square measure like the stroke width, not in pixels.
        p.PathEffect = SKPathEffect.CreateDash(new[] { 0.1f, 0.07f }, 0f);
        c.DrawRoundRect(new SKRect(0.1f, 0.5f, 0.9f, 0.74f), 0.12f, 0.12f, p);
        using var eye = Line(0.06f);
        c.DrawOval(new SKRect(0.3f, 0.14f, 0.7f, 0.38f), eye);
        using var pupil = Fill();
        c.DrawCircle(0.5f, 0.26f, 0.06f, pupil);
    }

    private static void Question(SKCanvas c)
    {
        using var p = Line(0.13f, s_accent);
        using var path = new SKPathBuilder();
        // The hook is left open, as closing it would draw a line from its foot back to its start.
        path.MoveTo(0.27f, 0.3f);
        path.CubicTo(0.27f, 0.04f, 0.73f, 0.04f, 0.73f, 0.3f);
        path.CubicTo(0.73f, 0.48f, 0.5f, 0.48f, 0.5f, 0.66f);
        c.DrawPath(path, p);
        using var dot = Fill(s_accent);
        c.DrawCircle(0.5f, 0.88f, 0.08f, dot);
    }

    // Two arrows swapping sides: left and right are reversed.
    private static void Reverse(SKCanvas c)
    {
        using var p = Line(0.09f);
        // The shaft ends at 0.8, inside the head that spans 0.72 to 0.96, so its round cap stays
        // hidden and the tip sharp. The lower arrow is this one turned half a circle about the
        // centre.
        c.DrawLine(0.14f, 0.32f, 0.8f, 0.32f, p);
        c.DrawLine(0.86f, 0.68f, 0.2f, 0.68f, p);
        using var head = Fill();
        using (var right = Poly(0.96f, 0.32f, 0.72f, 0.14f, 0.72f, 0.5f)) c.DrawPath(right, head);
        using (var left = Poly(0.04f, 0.68f, 0.28f, 0.5f, 0.28f, 0.86f)) c.DrawPath(left, head);
    }

    // A beam rising from a small paddle.
    private static void Laser(SKCanvas c)
    {
        using var glow = Fill(new SKColor(0xFF, 0x5A, 0x8A, 200));
        // Three layers make the beam: a wide translucent glow, a narrow white core, and the paddle
        // just below their common end at 0.76.
        c.DrawRoundRect(new SKRect(0.38f, 0.0f, 0.62f, 0.76f), 0.1f, 0.1f, glow);
        using var core = Fill();
        c.DrawRoundRect(new SKRect(0.45f, 0.02f, 0.55f, 0.76f), 0.05f, 0.05f, core);
        Bar(c, 0.16f, 0.84f, 0.86f, 0.16f);
    }

    // A cog with an "A" cut through it: the paddle plays itself.
    private static void Auto(SKCanvas c)
    {
        using var teeth = Fill();
        for (int i = 0; i < 8; i++)
        {
            // Each tooth is turned from the upright position; without Save and Restore the turns
            // would add up and the teeth would be unevenly placed.
            c.Save();
            c.RotateDegrees(i * 45f, 0.5f, 0.5f);
            c.DrawRect(new SKRect(0.43f, 0.02f, 0.57f, 0.2f), teeth);
            c.Restore();
        }
        // The disc's radius of 0.36 overlaps the teeth, whose inner ends lie 0.3 from the centre,
        // so the cog reads as one piece.
        c.DrawCircle(0.5f, 0.5f, 0.36f, teeth);
        // No shadow, and a blue close to the helpful badge's body, so the letter looks like a hole
        // rather than a shape on top.
        using var letter = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.09f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0x1E, 0x5C, 0xC8) };
        using var a = new SKPathBuilder();
        a.MoveTo(0.32f, 0.72f);
        a.LineTo(0.5f, 0.26f);
        a.LineTo(0.68f, 0.72f);
        c.DrawPath(a, letter);
        c.DrawLine(0.39f, 0.56f, 0.61f, 0.56f, letter);
    }

    // A swept wing of three feathers.
    private static void Wing(SKCanvas c)
    {
        using var p = Fill(s_accent);
        for (int i = 0; i < 3; i++)
        {
            // Each feather starts 0.18 lower and ends 0.14 shorter than the one above: the tips
            // are at 0.96, 0.82 and 0.68.
            float y = 0.3f + i * 0.18f;
            float tip = 0.96f - i * 0.14f;
            using var feather = new SKPathBuilder();
            feather.MoveTo(0.1f, y + 0.14f);
            feather.CubicTo(0.3f, y - 0.1f, tip - 0.2f, y - 0.16f, tip, y - 0.12f);
            feather.CubicTo(tip - 0.16f, y + 0.04f, 0.4f, y + 0.14f, 0.1f, y + 0.22f);
            feather.Close();
            c.DrawPath(feather, p);
        }
        // Added after the feathers so that it covers the base of the middle one.
        using var root = Fill();
        c.DrawCircle(0.14f, 0.62f, 0.1f, root);
    }
}
