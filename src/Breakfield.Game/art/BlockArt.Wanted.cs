/*
 * Paints the wanted bricks as bounty posters, with a portrait, the word "WANTED" and a row of
 * stars. PaintBlock calls PaintWanted with a damage of 0 to 2, and that one number drives the
 * face, the stars and the cracks. PaintWanted works from back to front: paper, frame, portrait
 * window, PaintAlien inside it, then the lettering, the stars from StarPath and the cracks over
 * everything. The figure number, 0 to 8, selects the body features by division and remainder, so
 * the nine faces need no table of shapes.
 */
using SkiaSharp;

namespace Breakfield.Art;

public static partial class BlockArt
{
    /// <summary>The skin of each wanted figure, one to nine.</summary>
    private static readonly SKColor[] s_wantedColours =
    {
        SKColor.Parse("#7CE05A"), SKColor.Parse("#5AC8F0"), SKColor.Parse("#C27CF0"),
        SKColor.Parse("#F0A040"), SKColor.Parse("#F06A8A"), SKColor.Parse("#40E0C0"),
        SKColor.Parse("#E0E060"), SKColor.Parse("#A0A8FF"), SKColor.Parse("#FF7050"),
    };

    /// <summary>
    /// Loaded by the first poster painted and then reused by later ones, which is why PaintWanted
    /// disposes its font but not this typeface.
    /// </summary>
    private static SKTypeface? s_posterFace;

    /// <summary>A bounty poster: a gold frame, the figure's face on the left and "WANTED" on the right.</summary>
    private static void PaintWanted(SKCanvas c, int w, int h, BlockKind kind, int damage)
    {
        var rect = Face(w, h);
        using var paper = new SKPaint { IsAntialias = true };
        paper.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            new[] { new SKColor(0x8A, 0x1E, 0x2A), new SKColor(0x52, 0x0C, 0x18) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(rect, 14, 14, paper);
        using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f };
        frame.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            new[] { new SKColor(0xFF, 0xEA, 0x8A), new SKColor(0xD8, 0x98, 0x20), new SKColor(0x9A, 0x60, 0x10) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        // The inset is half the 5 pixel stroke, so the frame's outer edge falls on the edge of the
        // paper.
        c.DrawRoundRect(new SKRect(rect.Left + 2.5f, rect.Top + 2.5f, rect.Right - 2.5f, rect.Bottom - 2.5f), 12, 12, frame);

        // The portrait window.
        var window = new SKRect(rect.Left + 9, rect.Top + 9, rect.Left + 9 + (rect.Height - 18), rect.Bottom - 9);
        using var sky = new SKPaint { IsAntialias = true };
        sky.Shader = SKShader.CreateRadialGradient(new SKPoint(window.MidX, window.MidY), window.Width * 0.7f,
            new[] { new SKColor(0x2C, 0x36, 0x70), new SKColor(0x10, 0x12, 0x30) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(window, 8, 8, sky);
        // Zero-based, the same offset BuildKinds uses to pick the skin, so face and colour stay
        // paired.
        int figure = kind.Type - Breakfield.State.BLOCK_TYPE.WANTED_01;
        PaintAlien(c, window, kind.Colour, figure, damage);
        using var windowEdge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0xFF, 0xD8, 0x60) };
        // Drawn after the portrait so that the border covers the line where the figure is clipped.
        c.DrawRoundRect(window, 8, 8, windowEdge);

        // In a 160 by 80 cell the face is 154 by 74 and the window 56 square, from x 12 to 68,
        // which leaves the text x 72 to 149.
        float textLeft = window.Right + 4, textRight = rect.Right - 8;
        s_posterFace ??= SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyleWeight.Black, SKFontStyleWidth.Condensed, SKFontStyleSlant.Upright) ?? SKTypeface.Default;
        using var font = new SKFont(s_posterFace, 22f) { Embolden = true };
        float width = font.MeasureText("WANTED");
        // Shrinks the font by the ratio of room to measured width and never enlarges it. The width
        // is measured again afterwards because the centring below needs the final size.
        if (width > textRight - textLeft) font.Size *= (textRight - textLeft) / width;
        width = font.MeasureText("WANTED");
        float tx = (textLeft + textRight - width) * 0.5f;
        float ty = rect.Top + rect.Height * 0.5f + 2f;
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x30, 0x05, 0x08) };
        c.DrawText("WANTED", tx + 1.5f, ty + 1.5f, SKTextAlign.Left, font, shadow);
        using var gold = new SKPaint { IsAntialias = true };
        gold.Shader = SKShader.CreateLinearGradient(new SKPoint(0, ty - 18), new SKPoint(0, ty),
            new[] { new SKColor(0xFF, 0xF4, 0xB0), new SKColor(0xF0, 0xB0, 0x30) }, SKShaderTileMode.Clamp);
        c.DrawText("WANTED", tx, ty, SKTextAlign.Left, font, gold);

        // Three stars: how much of the figure is left to catch.
        using var star = new SKPaint { IsAntialias = true };
        // Each star sits in the middle of one third of the text column; with 77 pixels of room the
        // centres are about 25.7 apart.
        float sy = rect.Bottom - 17, step = (textRight - textLeft) / 3f;
        for (int i = 0; i < 3; i++)
        {
            // Stars go out from the right: damage 0 lights three, 1 lights two, 2 lights only the
            // first.
            star.Color = i < 3 - damage ? new SKColor(0xFF, 0xD8, 0x50) : new SKColor(0x5A, 0x25, 0x2A);
            using var starPath = StarPath(textLeft + step * (i + 0.5f), sy, 7f);
            c.DrawPath(starPath, star);
        }
        // Doubling the damage gives 0, 2 or 4 cracks. The seed depends on type and damage, so
        // repainting a poster repeats its cracks while another figure gets its own.
        PaintCracks(c, w, h, damage * 2, (int)kind.Type * 13 + damage);
    }

    private static void PaintAlien(SKCanvas c, SKRect window, SKColor skin, int figure, int damage)
    {
        c.Save();
        using var clip = new SKPathBuilder();
        clip.AddRoundRect(window, 8, 8);
        // The figure is larger than its window: the shoulders run past the bottom and the tallest
        // antennae touch the top. The clip trims them and lasts until the Restore at the end, so
        // an early return would leave it on the canvas.
        c.ClipPath(clip, antialias: true);
        float cx = window.MidX, cy = window.MidY + window.Height * 0.12f;
        // Remainder 0 gives a medium head with two eyes, 1 a narrow tall one with a single eye, 2
        // a wide flat one with three eyes.
        float rx = window.Width * (figure % 3 == 1 ? 0.30f : figure % 3 == 2 ? 0.40f : 0.35f);
        float ry = window.Height * (figure % 3 == 1 ? 0.40f : figure % 3 == 2 ? 0.28f : 0.34f);
        using var skinPaint = new SKPaint { IsAntialias = true };
        skinPaint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - rx * 0.3f, cy - ry * 0.4f), rx * 1.6f,
            new[] { ArtColours.Scale(skin, 1.3f), ArtColours.Scale(skin, 0.6f) }, SKShaderTileMode.Clamp);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = ArtColours.Scale(skin, 0.7f), StrokeCap = SKStrokeCap.Round };

        // Figures 0 to 2 have no antennae, 3 to 5 one in the centre, and 6 to 8 one on either
        // side, leaning outwards.
        int antennae = figure / 3;
        for (int i = 0; i < antennae + 1 && antennae > 0; i++)
        {
            float ax = antennae == 1 ? cx : cx + (i == 0 ? -rx * 0.5f : rx * 0.5f);
            c.DrawLine(ax, cy - ry * 0.8f, ax + (ax - cx) * 0.4f, cy - ry * 1.55f, line);
            c.DrawCircle(ax + (ax - cx) * 0.4f, cy - ry * 1.55f, 3.5f, skinPaint);
            if (antennae == 1) break;
        }
        // True for figures 3 and 7. The horns come before the head so that the head's oval hides
        // their roots.
        if (figure % 4 == 3)
        {
            // Horns.
            using var horn = new SKPaint { IsAntialias = true, Color = new SKColor(0xF0, 0xE8, 0xD0) };
            foreach (float side in new[] { -1f, 1f })
            {
                using var p = new SKPathBuilder();
                p.MoveTo(cx + side * rx * 0.55f, cy - ry * 0.7f);
                p.LineTo(cx + side * rx * 1.05f, cy - ry * 1.35f);
                p.LineTo(cx + side * rx * 0.85f, cy - ry * 0.5f);
                p.Close();
                c.DrawPath(p, horn);
            }
        }
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), skinPaint);
        // Shoulders below the head.
        c.DrawOval(new SKRect(cx - rx * 1.2f, cy + ry * 0.85f, cx + rx * 1.2f, cy + ry * 2.2f), skinPaint);

        int eyes = figure % 3 == 0 ? 2 : figure % 3 == 1 ? 1 : 3;
        float eyeR = rx * (eyes == 1 ? 0.42f : eyes == 2 ? 0.28f : 0.22f);
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var pupil = new SKPaint { IsAntialias = true, Color = new SKColor(0x10, 0x10, 0x20) };
        using var cross = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0x10, 0x10, 0x20), StrokeCap = SKStrokeCap.Round };
        for (int i = 0; i < eyes; i++)
        {
            // Spreads the eyes evenly about the centre: two sit at -0.4 and +0.4 of rx, three at
            // -0.6, 0 and +0.6. With the radii above, neighbouring eyes do not touch.
            float ex = cx + (eyes == 1 ? 0 : (i - (eyes - 1) * 0.5f) * rx * (eyes == 2 ? 0.8f : 0.6f));
            float ey = cy - ry * 0.15f;
            c.DrawCircle(ex, ey, eyeR, white);
            // Damage 2 crosses the eyes out; damage 1 only narrows the pupils.
            if (damage >= 2)
            {
                float d = eyeR * 0.6f;
                c.DrawLine(ex - d, ey - d, ex + d, ey + d, cross);
                c.DrawLine(ex - d, ey + d, ex + d, ey - d, cross);
            }
            else
            {
                float pr = eyeR * (damage == 1 ? 0.35f : 0.5f);
                c.DrawCircle(ex + eyeR * 0.15f, ey + eyeR * 0.1f, pr, pupil);
                c.DrawCircle(ex - eyeR * 0.2f, ey - eyeR * 0.3f, pr * 0.35f, white);
            }
        }
        // A grin while free, a worried line once hurt.
        using var mouth = new SKPathBuilder();
        float my = cy + ry * 0.5f;
        mouth.MoveTo(cx - rx * 0.35f, my);
        // Canvas y grows downwards, so a control point below the mouth's ends makes a smile and
        // one above them a frown.
        mouth.QuadTo(cx, my + (damage == 0 ? ry * 0.3f : -ry * 0.15f), cx + rx * 0.35f, my);
        using var mouthPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0x20, 0x10, 0x20), StrokeCap = SKStrokeCap.Round };
        c.DrawPath(mouth, mouthPaint);
        c.Restore();
    }

    /// <summary>
    /// Builds a five-pointed star from ten points 36 degrees apart, starting straight up at -90
    /// degrees. Even points lie at r and odd ones at 0.45 r, which forms the notches. The caller
    /// owns the returned builder and must dispose it.
    /// </summary>
    private static SKPathBuilder StarPath(float cx, float cy, float r)
    {
        var path = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float rr = i % 2 == 0 ? r : r * 0.45f;
            var p = new SKPoint(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
            if (i == 0) path.MoveTo(p);
            else path.LineTo(p);
        }
        path.Close();
        return path;
    }
}
