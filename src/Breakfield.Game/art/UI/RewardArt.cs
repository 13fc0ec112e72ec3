/*
 * Registers three sprites for the reward screens and, through PopupArt, the shared pieces they are
 * used with. Register runs its body once, with the large gem's path as the marker. The gem painter
 * reuses IconArt.Gem inside a shifted canvas, the badge is a bordered plate, and the rays are a
 * ring of wedges that fade outwards.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art.UI;

/// <summary>
/// The reward screens' own pieces: the large gem every gem reward shows, the rounded count badge
/// and the rays that turn behind a reward. The rest comes from <see cref="PopupArt"/>.
/// </summary>
public static class RewardArt
{
    public const string GEMSTONE_LARGE = "Image/Common/Gemstone_Large";
    public const string BADGE = "Image/UI/Badge";
    public const string RAYS = "Image/UI/Rays";
    /// <summary>Pixels (so canvas units at native size) of the large gem.</summary>
    public const int GEMSTONE_SIZE = 100;

    public static void Register(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        // Checked before PopupArt.Register, so a repeat call returns without touching the popup
        // set either.
        if (sprites.Contains(GEMSTONE_LARGE)) return;
        PopupArt.Register(runtime);
        var atlas = runtime.Rendering.Atlas;
        atlas.Register(sprites, GEMSTONE_LARGE, new SpriteRecipe(GEMSTONE_SIZE, GEMSTONE_SIZE, PaintGemstone));
        // The side borders of 22 match where the badge's corners end: inset 2 plus radius 20.
        atlas.Register(sprites, BADGE, new SpriteRecipe(64, 48, PaintBadge) { Border = new Vector4(22, 20, 22, 20) });
        atlas.Register(sprites, RAYS, new SpriteRecipe(256, 256, PaintRays));
    }

    private static void PaintGemstone(SKCanvas c, int w, int h)
    {
        // A soft cyan halo keeps the gem readable on the dark panel and the dimmer.
        using (var halo = new SKPaint { IsAntialias = true })
        {
            halo.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.55f), w * 0.5f,
                new[] { new SKColor(64, 214, 255, 90), new SKColor(64, 214, 255, 0) }, SKShaderTileMode.Clamp);
            c.DrawCircle(w * 0.5f, h * 0.55f, w * 0.5f, halo);
        }
        c.Save();
        // Centres the gem: at 100 pixels it moves the origin by 10 and draws 80, leaving 10 on
        // each side. Restore then undoes the shift, so the sparkle is placed on the full canvas.
        c.Translate(w * 0.1f, h * 0.1f);
        IconArt.Gem(c, w * 0.8f);
        c.Restore();
        using var sparkle = IconArt.Fill(new SKColor(255, 255, 255, 230));
        c.DrawCircle(w * 0.3f, h * 0.28f, w * 0.035f, sparkle);
    }

    private static void PaintBadge(SKCanvas c, int w, int h)
    {
        var rect = new SKRect(2, 2, w - 2, h - 2);
        using (var body = new SKPaint { IsAntialias = true })
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                new[] { new SKColor(20, 34, 70, 235), new SKColor(6, 12, 30, 235) }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(rect, 20, 20, body);
        }
        using var rim = IconArt.Stroke(2.5f, new SKColor(255, 205, 82, 220));
        // One pixel further in than the body, with a radius one smaller, so the corners stay
        // parallel; the 2.5-pixel stroke reaches just past the body's edge and covers it.
        c.DrawRoundRect(new SKRect(3, 3, w - 3, h - 3), 19, 19, rim);
    }

    private static void PaintRays(SKCanvas c, int w, int h)
    {
        const int count = 12;
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.5f;
        using var paint = new SKPaint { IsAntialias = true };
        // Alpha falls to 0 at radius r, so the flat outer ends of the wedges do not show as edges.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
            new[] { new SKColor(255, 230, 150, 150), new SKColor(255, 205, 82, 0) }, SKShaderTileMode.Clamp);
        using var path = new SKPathBuilder();
        for (int i = 0; i < count; i++)
        {
            float a = i * MathF.Tau / count;
            // Half a ray's angle: 180 / 12 * 0.45 = 6.75 degrees. Each ray is thus 13.5 degrees
            // wide in a 30-degree step, leaving gaps of 16.5; at a factor of 1 the rays would
            // touch.
            float half = MathF.PI / count * 0.45f;
            path.MoveTo(cx, cy);
            path.LineTo(cx + MathF.Cos(a - half) * r, cy + MathF.Sin(a - half) * r);
            path.LineTo(cx + MathF.Cos(a + half) * r, cy + MathF.Sin(a + half) * r);
            path.Close();
        }
        // All wedges go into one path and are filled in one call, since they share the same
        // gradient and meet only at the centre.
        c.DrawPath(path, paint);
    }
}
