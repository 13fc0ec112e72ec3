/*
 * Gives each mission number a sprite that is drawn in code. Register walks an array of painters
 * and hands the atlas one recipe per entry, under the path PathOf builds from the entry's index,
 * so a painter's position in the array is its mission number. Each painter takes the canvas with
 * its width and height and places its shapes as fractions of them, back to front. The fill and
 * stroke paints come from IconArt, and Vertical adds the top-to-bottom gradient that several
 * painters share.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art.UI;

/// <summary>
/// One icon per level mission, by its number ("Image/UI/Mission/{0}"): nothing for none, a brick,
/// a mithril crystal, a diamond, a meteor, a pollutant blob, hull fragments, a rescue pod and an
/// alien. The rescue pod is wider than tall, as the ready card sizes it.
/// </summary>
public static class MissionIconArt
{
    public const string PATH_FORMAT = "Image/UI/Mission/{0}";
    /// <summary>
    /// Equals the length of the painter array in Register, which loops over the array and not over
    /// this number, so adding an icon means changing both.
    /// </summary>
    public const int COUNT = 9;
    private const int SIZE = 72;

    /// <summary>
    /// Does no range check: PathOf(3) gives "Image/UI/Mission/3", while PathOf(9) also gives a
    /// path, but one that Register adds no sprite for.
    /// </summary>
    public static string PathOf(int mission) => string.Format(PATH_FORMAT, mission);

    public static void Register(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var atlas = runtime.Rendering.Atlas;
        // The order is the mapping from mission number to picture. Inserting or moving an entry
        // renumbers the icons after it and also shifts which one gets the special size in the
        // loop.
        SpritePainter[] painters = { None, Brick, Mithril, Diamond, Meteor, Pollutant, Fragment, Rescue, Monster };
        for (int i = 0; i < painters.Length; i++)
        {
            // Index 7 is Rescue, the one icon that is not square: 84 by 74 against 72 by 72. If
            // Rescue moves in the array, this test has to move with it.
            int w = i == 7 ? 84 : SIZE, h = i == 7 ? 74 : SIZE;
            atlas.Register(sprites, PathOf(i), new SpriteRecipe(w, h, painters[i]));
        }
    }

    /// <summary>
    /// The gradient spans the canvas height from 0 to h, not the shape being filled. A brick that
    /// lies between 26% and 74% of the height therefore shows only the middle of the blend and
    /// neither pure end colour.
    /// </summary>
    private static SKShader Vertical(float h, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), colours, SKShaderTileMode.Clamp);

    /// <summary>
    /// Draws nothing, so mission 0 still has a registered, fully blank sprite and the other
    /// painters keep their indexes.
    /// </summary>
    private static void None(SKCanvas c, int w, int h) { }

    private static void Brick(SKCanvas c, int w, int h)
    {
        var rect = new SKRect(w * 0.06f, h * 0.26f, w * 0.94f, h * 0.74f);
        using var body = IconArt.Fill();
        body.Shader = Vertical(h, new SKColor(255, 236, 120), new SKColor(236, 150, 20));
        c.DrawRoundRect(rect, 8, 8, body);
        using var gloss = IconArt.Fill(new SKColor(255, 255, 255, 90));
        c.DrawRoundRect(new SKRect(w * 0.12f, h * 0.3f, w * 0.88f, h * 0.46f), 5, 5, gloss);
        using var rim = IconArt.Stroke(2.5f, new SKColor(120, 60, 0, 200));
        c.DrawRoundRect(rect, 8, 8, rim);
    }

    private static void Crystal(SKCanvas c, int w, int h, SKColor top, SKColor bottom, SKColor rimColour)
    {
        using var path = new SKPathBuilder();
        // The points run clockwise from the top tip, and the final true closes the outline, so the
        // rim also strokes the edge from the left shoulder back to the tip.
        path.AddPoly(new SKPoint[] { new(w * 0.5f, h * 0.06f), new(w * 0.82f, h * 0.36f), new(w * 0.68f, h * 0.94f), new(w * 0.32f, h * 0.94f), new(w * 0.18f, h * 0.36f) }, true);
        using var body = IconArt.Fill();
        body.Shader = Vertical(h, top, bottom);
        c.DrawPath(path, body);
        using var facet = IconArt.Stroke(2f, new SKColor(255, 255, 255, 150));
        // The three facet lines meet at the centre: this one passes through it and the two
        // shoulder lines end there. The rim comes later and covers their outer ends.
        c.DrawLine(w * 0.5f, h * 0.06f, w * 0.5f, h * 0.94f, facet);
        c.DrawLine(w * 0.18f, h * 0.36f, w * 0.5f, h * 0.5f, facet);
        c.DrawLine(w * 0.82f, h * 0.36f, w * 0.5f, h * 0.5f, facet);
        using var rim = IconArt.Stroke(2.5f, rimColour);
        c.DrawPath(path, rim);
    }

    private static void Mithril(SKCanvas c, int w, int h) =>
        Crystal(c, w, h, new SKColor(240, 246, 255), new SKColor(120, 140, 176), new SKColor(40, 56, 90, 220));

    /// <summary>
    /// Gem takes a single size, so the height is ignored; that suits this icon because its canvas
    /// is square.
    /// </summary>
    private static void Diamond(SKCanvas c, int w, int h) => IconArt.Gem(c, w);

    private static void Meteor(SKCanvas c, int w, int h)
    {
        using var trail = IconArt.Fill();
        // Runs from transparent at the upper right to alpha 220 near the rock. The tail's tip lies
        // beyond the transparent end, where Clamp keeps alpha 0, so the tail fades out before its
        // point.
        trail.Shader = SKShader.CreateLinearGradient(new SKPoint(w * 0.9f, h * 0.1f), new SKPoint(w * 0.45f, h * 0.55f),
            new[] { new SKColor(255, 120, 40, 0), new SKColor(255, 170, 60, 220) }, SKShaderTileMode.Clamp);
        using var tail = new SKPathBuilder();
        // The two wide corners lie 0.22w and 0.24w from the rock's centre, inside its 0.26w
        // radius, so the rock drawn afterwards hides the tail's blunt end.
        tail.AddPoly(new SKPoint[] { new(w * 0.96f, h * 0.04f), new(w * 0.62f, h * 0.62f), new(w * 0.38f, h * 0.38f) }, true);
        c.DrawPath(tail, trail);
        using var rock = IconArt.Fill();
        // The light centre sits up and left of the circle's own centre, which shades the rock
        // towards the lower right.
        rock.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.34f, h * 0.58f), w * 0.3f,
            new[] { new SKColor(190, 150, 120), new SKColor(96, 66, 50) }, SKShaderTileMode.Clamp);
        c.DrawCircle(w * 0.4f, h * 0.62f, w * 0.26f, rock);
        using var crater = IconArt.Fill(new SKColor(60, 40, 30, 160));
        c.DrawCircle(w * 0.33f, h * 0.6f, w * 0.06f, crater);
        c.DrawCircle(w * 0.48f, h * 0.72f, w * 0.045f, crater);
    }

    private static void Pollutant(SKCanvas c, int w, int h)
    {
        using var blob = IconArt.Fill();
        blob.Shader = Vertical(h, new SKColor(170, 255, 110), new SKColor(40, 150, 40));
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.5f, h * 0.08f);
        path.CubicTo(w * 0.62f, h * 0.3f, w * 0.86f, h * 0.46f, w * 0.84f, h * 0.66f);
        // The control points at 0.9h only pull the curve: its lowest point is 0.25 * 0.66 + 0.75 *
        // 0.9 = 0.84 of the height.
        path.CubicTo(w * 0.82f, h * 0.9f, w * 0.18f, h * 0.9f, w * 0.16f, h * 0.66f);
        path.CubicTo(w * 0.14f, h * 0.46f, w * 0.38f, h * 0.3f, w * 0.5f, h * 0.08f);
        c.DrawPath(path, blob);
        using var bubble = IconArt.Fill(new SKColor(255, 255, 255, 130));
        c.DrawCircle(w * 0.38f, h * 0.6f, w * 0.07f, bubble);
        using var rim = IconArt.Stroke(2.5f, new SKColor(20, 80, 20, 220));
        c.DrawPath(path, rim);
    }

    private static void Fragment(SKCanvas c, int w, int h)
    {
        using var metal = IconArt.Fill();
        // One gradient in canvas coordinates serves all three shards, so the lowest shard comes
        // out darker than the upper two.
        metal.Shader = Vertical(h, new SKColor(210, 220, 236), new SKColor(110, 124, 150));
        using var rim = IconArt.Stroke(2f, new SKColor(40, 50, 70, 220));
        SKPoint[][] shards =
        {
            new SKPoint[] { new(w * 0.1f, h * 0.3f), new(w * 0.46f, h * 0.12f), new(w * 0.4f, h * 0.5f) },
            new SKPoint[] { new(w * 0.56f, h * 0.2f), new(w * 0.9f, h * 0.36f), new(w * 0.66f, h * 0.6f) },
            new SKPoint[] { new(w * 0.24f, h * 0.62f), new(w * 0.6f, h * 0.68f), new(w * 0.4f, h * 0.92f) },
        };
        foreach (var shard in shards)
        {
            using var path = new SKPathBuilder();
            path.AddPoly(shard, true);
            c.DrawPath(path, metal);
            c.DrawPath(path, rim);
        }
    }

    private static void Rescue(SKCanvas c, int w, int h)
    {
        var pod = new SKRect(w * 0.08f, h * 0.2f, w * 0.92f, h * 0.8f);
        using var body = IconArt.Fill();
        body.Shader = Vertical(h, new SKColor(250, 250, 255), new SKColor(160, 170, 196));
        // The radius of 0.3h is half the pod's 0.6h height, which turns both ends into half
        // circles. The rim below must use the same radius to follow the body.
        c.DrawRoundRect(pod, h * 0.3f, h * 0.3f, body);
        using var window = IconArt.Fill();
        window.Shader = Vertical(h, new SKColor(120, 230, 255), new SKColor(20, 120, 200));
        // The radius follows the height so that the window stays round on the wider canvas. At 84
        // by 74 it covers about x 27 to 57, clear of the stripes, which end near 22 and start near
        // 62.
        c.DrawCircle(w * 0.5f, h * 0.5f, h * 0.2f, window);
        using var stripe = IconArt.Fill(new SKColor(255, 110, 90));
        c.DrawRect(new SKRect(w * 0.14f, h * 0.46f, w * 0.26f, h * 0.54f), stripe);
        c.DrawRect(new SKRect(w * 0.74f, h * 0.46f, w * 0.86f, h * 0.54f), stripe);
        using var rim = IconArt.Stroke(2.5f, new SKColor(50, 60, 90, 220));
        c.DrawRoundRect(pod, h * 0.3f, h * 0.3f, rim);
    }

    private static void Monster(SKCanvas c, int w, int h)
    {
        using var head = IconArt.Fill();
        head.Shader = Vertical(h, new SKColor(210, 130, 255), new SKColor(110, 40, 180));
        using var path = new SKPathBuilder();
        path.MoveTo(w * 0.14f, h * 0.86f);
        // One curve forms the whole dome and peaks at 0.365h, well below its control points at
        // 0.2h. The line segments that follow cut the zigzag hem back to the start.
        path.CubicTo(w * 0.06f, h * 0.2f, w * 0.94f, h * 0.2f, w * 0.86f, h * 0.86f);
        path.LineTo(w * 0.72f, h * 0.76f);
        path.LineTo(w * 0.6f, h * 0.88f);
        path.LineTo(w * 0.5f, h * 0.78f);
        path.LineTo(w * 0.4f, h * 0.88f);
        path.LineTo(w * 0.28f, h * 0.76f);
        path.Close();
        c.DrawPath(path, head);
        using var eye = IconArt.Fill();
        using var pupil = IconArt.Fill(new SKColor(20, 10, 40));
        c.DrawCircle(w * 0.36f, h * 0.5f, w * 0.1f, eye);
        c.DrawCircle(w * 0.64f, h * 0.5f, w * 0.1f, eye);
        // Pupils sit 0.02 right of and below the eye centres, so the creature looks that way; they
        // still fit inside the eyes, which are 0.1w in radius.
        c.DrawCircle(w * 0.38f, h * 0.52f, w * 0.045f, pupil);
        c.DrawCircle(w * 0.66f, h * 0.52f, w * 0.045f, pupil);
        using var antenna = IconArt.Stroke(3f, new SKColor(210, 130, 255));
        c.DrawLine(w * 0.36f, h * 0.3f, w * 0.26f, h * 0.08f, antenna);
        c.DrawLine(w * 0.64f, h * 0.3f, w * 0.74f, h * 0.08f, antenna);
    }
}
