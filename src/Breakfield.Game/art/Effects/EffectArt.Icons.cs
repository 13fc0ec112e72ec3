/*
 * Paints seven round-glow icons: a heart, crystals, a diamond, a meteor, a barrel, a hull plate
 * and a helmet. Each icon painter first calls Halo with its own hue, then stacks its shapes on
 * top, so the order of the draws decides what is visible. Fill and Stroke supply plain paints that
 * the caller disposes, while Radial draws a shaded disc at once. Outlines are built in a path
 * builder and detached before drawing. Positions scale with w and h, but stroke widths and some
 * radii are fixed pixels.
 */
using SkiaSharp;

namespace Breakfield.Art.Effects;

public static partial class EffectArt
{
    private static void PaintLife(SKCanvas c, int w, int h)
    {
        Halo(c, w * 0.5f, h * 0.52f, w * 0.5f, new SKColor(0xFF, 0x5A, 0x8A));
        using var pathBuilder = new SKPathBuilder();
        float cx = w * 0.5f;
        // The heart starts at the bottom tip, climbs the left side to the notch at 0.34h and comes
        // back down the right. The control points mirror each other around 0.5w (0.1 with 0.9,
        // 0.14 with 0.86), so edit them in pairs to keep it even.
        pathBuilder.MoveTo(cx, h * 0.82f);
        pathBuilder.CubicTo(w * 0.1f, h * 0.55f, w * 0.14f, h * 0.2f, cx, h * 0.34f);
        pathBuilder.CubicTo(w * 0.86f, h * 0.2f, w * 0.9f, h * 0.55f, cx, h * 0.82f);
        pathBuilder.Close();
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.2f), new SKPoint(0, h * 0.85f),
            new[] { new SKColor(0xFF, 0x8F, 0xB0), new SKColor(0xE0, 0x1E, 0x50) }, SKShaderTileMode.Clamp);
        // Detach hands over the finished path and empties the builder, so it is called once and
        // the result is used for both the fill and the edge.
        using var path = pathBuilder.Detach();
        c.DrawPath(path, body);
        using var edge = Stroke(new SKColor(0xFF, 0xE0, 0xEA), 2f);
        c.DrawPath(path, edge);
        using var gloss = Fill(new SKColor(255, 255, 255, 170));
        // DrawOval takes a centre and two radii, so the gloss is 0.14w wide and 0.1h high, on the
        // left lobe.
        c.DrawOval(w * 0.36f, h * 0.38f, w * 0.07f, h * 0.05f, gloss);
    }

    private static void PaintMithril(SKCanvas c, int w, int h)
    {
        Halo(c, w * 0.5f, h * 0.5f, w * 0.5f, new SKColor(0x9F, 0xD8, 0xFF));
        // Three silver-blue crystals growing out of a dark ore lump.
        using var rock = Fill(new SKColor(0x3A, 0x40, 0x58));
        // The lump covers 0.59h to 0.85h. The crystals are drawn over it and end at 0.72h and
        // 0.74h, within that range, which is what makes them look rooted.
        c.DrawOval(w * 0.5f, h * 0.72f, w * 0.3f, h * 0.13f, rock);
        Crystal(c, w * 0.5f, h * 0.16f, w * 0.12f, h * 0.72f);
        Crystal(c, w * 0.3f, h * 0.34f, w * 0.09f, h * 0.74f);
        Crystal(c, w * 0.7f, h * 0.3f, w * 0.09f, h * 0.74f);
    }

    /// <summary>
    /// Draws one crystal around the vertical line x, where half is half its width at the shoulders.
    /// These sit 1.6 times half below the tip, and bottom has to lie lower still or the sides
    /// cross. On a 100 px square canvas the middle one has its tip at 16, its shoulders at 35.2 and
    /// its base at 72, 9.6 px to each side.
    /// </summary>
    private static void Crystal(SKCanvas c, float x, float top, float half, float bottom)
    {
        using var pathBuilder = new SKPathBuilder();
        pathBuilder.MoveTo(x, top);
        pathBuilder.LineTo(x + half, top + half * 1.6f);
        pathBuilder.LineTo(x + half * 0.8f, bottom);
        pathBuilder.LineTo(x - half * 0.8f, bottom);
        pathBuilder.LineTo(x - half, top + half * 1.6f);
        pathBuilder.Close();
        using var body = new SKPaint { IsAntialias = true };
        // The light comes from the upper left. The gradient is tied to the crystal's own box, so
        // each one gets the full range of colours.
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(x - half, top), new SKPoint(x + half, bottom),
            new[] { SKColors.White, new SKColor(0xB8, 0xD8, 0xF0), new SKColor(0x6A, 0x8C, 0xC0) }, SKShaderTileMode.Clamp);
        using var path = pathBuilder.Detach();
        c.DrawPath(path, body);
        using var facet = Stroke(new SKColor(255, 255, 255, 200), 1.2f);
        c.DrawLine(x, top, x, bottom, facet);
    }

    private static void PaintDiamond(SKCanvas c, int w, int h)
    {
        Halo(c, w * 0.5f, h * 0.5f, w * 0.5f, new SKColor(0xB0, 0xF8, 0xFF));
        // The upper and lower halves meet at girdle, and both run from 0.14w to 0.86w there.
        // Change those corners in both outlines, or a step appears at the seam.
        float top = h * 0.24f, girdle = h * 0.4f, tip = h * 0.84f;
        using var crownBuilder = new SKPathBuilder();
        crownBuilder.MoveTo(w * 0.32f, top);
        crownBuilder.LineTo(w * 0.68f, top);
        crownBuilder.LineTo(w * 0.86f, girdle);
        crownBuilder.LineTo(w * 0.14f, girdle);
        crownBuilder.Close();
        using var crownPaint = Fill(new SKColor(0xE8, 0xFF, 0xFF));
        using var crown = crownBuilder.Detach();
        c.DrawPath(crown, crownPaint);
        using var pavilionBuilder = new SKPathBuilder();
        pavilionBuilder.MoveTo(w * 0.14f, girdle);
        pavilionBuilder.LineTo(w * 0.86f, girdle);
        pavilionBuilder.LineTo(w * 0.5f, tip);
        pavilionBuilder.Close();
        using var body = new SKPaint { IsAntialias = true };
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(w * 0.14f, girdle), new SKPoint(w * 0.86f, tip),
            new[] { new SKColor(0x9F, 0xF0, 0xFF), new SKColor(0x3A, 0xB0, 0xE8) }, SKShaderTileMode.Clamp);
        using var pavilion = pavilionBuilder.Detach();
        c.DrawPath(pavilion, body);
        using var facet = Stroke(new SKColor(255, 255, 255, 210), 1.4f);
        // Three lines run from the girdle to the tip. The two crown lines below end at 0.32w and
        // 0.68w, where the outer two of these begin, so each facet edge carries on across the
        // seam.
        c.DrawLine(w * 0.5f, girdle, w * 0.5f, tip, facet);
        c.DrawLine(w * 0.32f, girdle, w * 0.5f, tip, facet);
        c.DrawLine(w * 0.68f, girdle, w * 0.5f, tip, facet);
        c.DrawLine(w * 0.4f, top, w * 0.32f, girdle, facet);
        c.DrawLine(w * 0.6f, top, w * 0.68f, girdle, facet);
    }

    private static void PaintMeteor(SKCanvas c, int w, int h)
    {
        Halo(c, w * 0.5f, h * 0.5f, w * 0.5f, new SKColor(0xFF, 0x8A, 0x30));
        // Both colours are opaque, so this disc hides the halo behind it and gives the rock a firm
        // edge at 0.3w.
        Radial(c, w * 0.5f, h * 0.5f, w * 0.3f, new[] { new SKColor(0xA0, 0x6A, 0x48), new SKColor(0x5A, 0x36, 0x24) });
        using var crater = Fill(new SKColor(0x3E, 0x24, 0x18, 200));
        c.DrawCircle(w * 0.42f, h * 0.44f, w * 0.07f, crater);
        c.DrawCircle(w * 0.6f, h * 0.58f, w * 0.05f, crater);
        using var rim = Stroke(new SKColor(0xFF, 0xB0, 0x50), 2.5f);
        // Angles are in degrees, clockwise from the right. Starting at 200 and sweeping 140 ends
        // at 340, so the glow lies over the top. The rectangle spans 0.6w, which puts the arc on
        // the rock's edge, and false leaves out lines to the centre.
        c.DrawArc(new SKRect(w * 0.2f, h * 0.2f, w * 0.8f, h * 0.8f), 200, 140, false, rim);
    }

    private static void PaintTrash(SKCanvas c, int w, int h)
    {
        Halo(c, w * 0.5f, h * 0.5f, w * 0.5f, new SKColor(0x9A, 0xFF, 0x5A));
        // A leaking toxic barrel.
        var barrel = new SKRect(w * 0.28f, h * 0.2f, w * 0.72f, h * 0.8f);
        using var body = new SKPaint { IsAntialias = true };
        // The gradient spans the barrel from side to side with its lightest green in the middle,
        // which makes it look round. It reads the barrel's edges, so it follows if the rectangle
        // is moved.
        body.Shader = SKShader.CreateLinearGradient(new SKPoint(barrel.Left, 0), new SKPoint(barrel.Right, 0),
            new[] { new SKColor(0x4E, 0x7A, 0x2A), new SKColor(0x8C, 0xC8, 0x3C), new SKColor(0x3A, 0x5C, 0x20) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(barrel, 6, 6, body);
        using var band = Stroke(new SKColor(0x2A, 0x3A, 0x18), 2.5f);
        // The bands lie 0.12h above and below the barrel's middle at 0.5h.
        c.DrawLine(barrel.Left, h * 0.38f, barrel.Right, h * 0.38f, band);
        c.DrawLine(barrel.Left, h * 0.62f, barrel.Right, h * 0.62f, band);
        using var ooze = Fill(new SKColor(0xC8, 0xFF, 0x3A));
        // The puddle is centred on the barrel's top edge, so half of it rises above the rim.
        c.DrawOval(w * 0.5f, h * 0.2f, w * 0.16f, h * 0.05f, ooze);
        c.DrawCircle(w * 0.62f, h * 0.3f, w * 0.04f, ooze);
    }

    private static void PaintSpacePieces(SKCanvas c, int w, int h)
    {
        Halo(c, w * 0.5f, h * 0.5f, w * 0.5f, new SKColor(0xFF, 0xD8, 0x6A));
        // A torn hull plate with rivets.
        using var pathBuilder = new SKPathBuilder();
        // The points go round clockwise. The one at 0.7w, 0.62h lies inside the line between its
        // neighbours, and this notch is what makes the plate look torn.
        pathBuilder.MoveTo(w * 0.2f, h * 0.3f);
        pathBuilder.LineTo(w * 0.55f, h * 0.18f);
        pathBuilder.LineTo(w * 0.82f, h * 0.4f);
        pathBuilder.LineTo(w * 0.7f, h * 0.62f);
        pathBuilder.LineTo(w * 0.76f, h * 0.82f);
        pathBuilder.LineTo(w * 0.32f, h * 0.78f);
        pathBuilder.Close();
        using var plate = new SKPaint { IsAntialias = true };
        plate.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h),
            new[] { new SKColor(0xE8, 0xEC, 0xF4), new SKColor(0x8A, 0x94, 0xA8) }, SKShaderTileMode.Clamp);
        using var path = pathBuilder.Detach();
        c.DrawPath(path, plate);
        using var edge = Stroke(new SKColor(0xFF, 0xC8, 0x40), 2f);
        c.DrawPath(path, edge);
        using var rivet = Fill(new SKColor(0x50, 0x58, 0x6A));
        // The rivets keep a radius of 2.5 px at any canvas size, while their places scale with the
        // plate.
        c.DrawCircle(w * 0.38f, h * 0.38f, 2.5f, rivet);
        c.DrawCircle(w * 0.6f, h * 0.36f, 2.5f, rivet);
        c.DrawCircle(w * 0.46f, h * 0.66f, 2.5f, rivet);
    }

    private static void PaintRescue(SKCanvas c, int w, int h)
    {
        Halo(c, w * 0.5f, h * 0.5f, w * 0.5f, new SKColor(0x6A, 0xE0, 0xFF));
        // An astronaut's helmet with its visor.
        Radial(c, w * 0.5f, h * 0.5f, w * 0.32f, new[] { SKColors.White, new SKColor(0xC8, 0xD0, 0xE0) });
        // The gradient and the glass both use this rectangle, so the shading follows when it is
        // resized. Keep it inside the helmet's radius of 0.32w.
        var visor = new SKRect(w * 0.3f, h * 0.36f, w * 0.7f, h * 0.64f);
        using var glass = new SKPaint { IsAntialias = true };
        glass.Shader = SKShader.CreateLinearGradient(new SKPoint(0, visor.Top), new SKPoint(0, visor.Bottom),
            new[] { new SKColor(0x6A, 0xE0, 0xFF), new SKColor(0x1A, 0x4A, 0x9A) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(visor, 10, 10, glass);
        using var shine = Fill(new SKColor(255, 255, 255, 190));
        c.DrawOval(w * 0.4f, h * 0.42f, w * 0.06f, h * 0.03f, shine);
        using var rim = Stroke(new SKColor(0xFF, 0x9A, 0x3A), 2f);
        // Uses the same centre and radius as the helmet disc, so the line covers its edge. Change
        // both together.
        c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.32f, rim);
    }
}
