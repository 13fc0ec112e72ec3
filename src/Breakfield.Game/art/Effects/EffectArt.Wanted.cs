/*
 * Paints the wanted-alien art: a round pad, a burst of rays and the alien's face.
 * PaintWantedAvatar derives the whole face from kind, using remainders to pick skin, antennae,
 * head width and eyes, so the same number gives the same face. The skins come from a fixed table
 * that is only read. In all three painters the later draws cover the earlier ones.
 */
using SkiaSharp;

namespace Breakfield.Art.Effects;

public static partial class EffectArt
{
    // One hue per wanted alien, so each poster face is told apart at a glance.
    private static readonly SKColor[] s_alienSkins =
    {
        new(0x7C, 0xD9, 0x4A), new(0xB0, 0x6A, 0xF0), new(0xF0, 0x8A, 0x3A), new(0x4A, 0xC8, 0xE0), new(0xF0, 0x5A, 0x7A),
        new(0xE0, 0xD0, 0x4A), new(0x5A, 0x8A, 0xF0), new(0x3A, 0xD8, 0xA0), new(0xC8, 0x4A, 0x4A),
    };

    private static void PaintWantedPad(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f;
        Halo(c, cx, cy, w * 0.5f, new SKColor(0xFF, 0xC8, 0x40));
        Radial(c, cx, cy, w * 0.42f, new[] { new SKColor(0x24, 0x2E, 0x5A), new SKColor(0x0E, 0x14, 0x30) });
        using var ring = Stroke(new SKColor(0xFF, 0xC8, 0x40), 6f);
        // The ring has the disc's radius, so its 6 px lie half inside and half outside and cover
        // the disc's edge.
        c.DrawCircle(cx, cy, w * 0.42f, ring);
        using var inner = Stroke(new SKColor(0x4D, 0xE1, 0xFF, 200), 2f);
        c.DrawCircle(cx, cy, w * 0.36f, inner);
    }

    // The burst behind a caught alien: golden rays and a glow.
    private static void PaintWantedStamp(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f;
        using var rays = new SKPaint { IsAntialias = true };
        rays.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w * 0.5f,
            new[] { new SKColor(0xFF, 0xF0, 0xA0, 230), new SKColor(0xFF, 0xB0, 0x30, 0) }, SKShaderTileMode.Clamp);
        using var pathBuilder = new SKPathBuilder();
        const int count = 16;
        for (int i = 0; i < count; i++)
        {
            // The rays are 22.5 degrees apart, and each spans 0.36 of that step, about 8 degrees.
            // Ray 0 runs from -4.05 to 4.05 degrees.
            float a0 = (i - 0.18f) * MathF.Tau / count, a1 = (i + 0.18f) * MathF.Tau / count;
            pathBuilder.MoveTo(cx, cy);
            pathBuilder.LineTo(cx + MathF.Cos(a0) * w * 0.5f, cy + MathF.Sin(a0) * h * 0.5f);
            pathBuilder.LineTo(cx + MathF.Cos(a1) * w * 0.5f, cy + MathF.Sin(a1) * h * 0.5f);
            pathBuilder.Close();
        }
        using var path = pathBuilder.Detach();
        c.DrawPath(path, rays);
        // Drawn after the rays to cover the point where they all meet.
        Radial(c, cx, cy, w * 0.3f, new[] { new SKColor(0xFF, 0xF8, 0xD0, 220), new SKColor(0xFF, 0xD0, 0x60, 0) });
    }

    private static void PaintWantedAvatar(SKCanvas c, int w, int h, int kind)
    {
        // kind counts from 1: 1 takes the first skin, 9 the last, and 10 starts over. Zero would
        // give index -1 and throw.
        var skin = s_alienSkins[(kind - 1) % s_alienSkins.Length];
        float cx = w * 0.5f;
        skin.ToHsl(out float hue, out float sat, out float light);
        // Lightness runs from 0 to 100. The shade is 22 points darker than the skin but never
        // below 8, so it keeps some colour.
        var dark = SKColor.FromHsl(hue, sat, Math.Max(light - 22f, 8f));
        // Antennae or horns, by kind.
        using var stalk = Stroke(dark, 4f);
        using var bulb = Fill(skin);
        // Kinds 3, 6 and 9 go without antennae. The stalks begin at 0.3h, below the top of the
        // head, which is drawn later and hides their ends.
        if (kind % 3 != 0)
        {
            c.DrawLine(cx - w * 0.14f, h * 0.3f, cx - w * 0.24f, h * 0.1f, stalk);
            c.DrawLine(cx + w * 0.14f, h * 0.3f, cx + w * 0.24f, h * 0.1f, stalk);
            c.DrawCircle(cx - w * 0.24f, h * 0.1f, 6, bulb);
            c.DrawCircle(cx + w * 0.24f, h * 0.1f, 6, bulb);
        }
        // The head.
        using var head = new SKPaint { IsAntialias = true };
        head.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - w * 0.08f, h * 0.4f), w * 0.45f,
            new[] { skin.WithAlpha(255), dark }, SKShaderTileMode.Clamp);
        // The half-width runs from 0.30w to 0.36w in four steps; kind 5, for example, gives 0.32w.
        float headWidth = w * (0.3f + 0.02f * (kind % 4));
        c.DrawOval(cx, h * 0.55f, headWidth, h * 0.34f, head);
        // One, two or three eyes.
        int eyes = 1 + (kind - 1) % 3;
        float eyeRadius = eyes == 1 ? w * 0.13f : eyes == 2 ? w * 0.09f : w * 0.07f;
        using var white = Fill(SKColors.White);
        using var pupil = Fill(new SKColor(0x10, 0x10, 0x20));
        for (int i = 0; i < eyes; i++)
        {
            // Centres the row on the face, with eyes 2.3 radii apart. Two eyes sit at -1.15 and
            // 1.15 radii, three at -2.3, 0 and 2.3, which leaves 0.3 of a radius between them. The
            // middle one of three is raised.
            float ex = cx + (i - (eyes - 1) * 0.5f) * eyeRadius * 2.3f;
            float ey = h * 0.5f - (eyes == 3 && i == 1 ? eyeRadius * 0.6f : 0f);
            c.DrawCircle(ex, ey, eyeRadius, white);
            c.DrawCircle(ex + eyeRadius * 0.15f, ey + eyeRadius * 0.1f, eyeRadius * 0.5f, pupil);
            c.DrawCircle(ex - eyeRadius * 0.15f, ey - eyeRadius * 0.25f, eyeRadius * 0.18f, white);
        }
        // A grin with teeth on the meaner ones.
        using var mouth = Stroke(new SKColor(0x20, 0x10, 0x18), 3f);
        var smile = new SKRect(cx - w * 0.14f, h * 0.62f, cx + w * 0.14f, h * 0.76f);
        // Sweeping clockwise from 20 to 160 degrees follows the lower half of the oval, as y
        // points down, so the mouth curves into a smile.
        c.DrawArc(smile, 20, 140, false, mouth);
        if (kind > 5)
        {
            using var tooth = Fill(SKColors.White);
            c.DrawRect(cx - w * 0.05f, h * 0.745f, w * 0.03f, h * 0.035f, tooth);
            c.DrawRect(cx + w * 0.02f, h * 0.745f, w * 0.03f, h * 0.035f, tooth);
        }
    }
}
