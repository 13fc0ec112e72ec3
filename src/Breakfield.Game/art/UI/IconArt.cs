/*
 * Paints the small interface pictograms in code and files each one in the sprite assets under a
 * path. Register pairs every path constant with a SpriteRecipe, which holds a pixel size and a
 * paint callback, and passes both to the atlas; it then lets MissionIconArt register its own. The
 * painters keep no state: they receive a canvas and an edge length and place points as fractions
 * of that length, so a shape follows the size of its recipe. Fill and Stroke supply the paints
 * here and in MenuArt, and the code that asks for a paint disposes it.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art.UI;

/// <summary>
/// The popups' pictograms, white on clear so a button's colour carries them (sound, music, play,
/// home, retry, next, video, shop, close), and the coloured ones: the gold star and its empty slot
/// and the faceted cyan gem.
/// </summary>
public static class IconArt
{
    /// <summary>
    /// These paths are the keys the sprites are stored under, so registering and loading must use
    /// the same string. MenuArt files its icons under the same Image/UI/Icon/ prefix, so a new name
    /// has to be unused there too.
    /// </summary>
    public const string SOUND_ON = "Image/UI/Icon/SoundOn";
    public const string SOUND_OFF = "Image/UI/Icon/SoundOff";
    public const string MUSIC_ON = "Image/UI/Icon/MusicOn";
    public const string MUSIC_OFF = "Image/UI/Icon/MusicOff";
    public const string PLAY = "Image/UI/Icon/Play";
    public const string HOME = "Image/UI/Icon/Home";
    public const string RETRY = "Image/UI/Icon/Retry";
    public const string NEXT = "Image/UI/Icon/Next";
    public const string VIDEO = "Image/UI/Icon/Video";
    public const string SHOP = "Image/UI/Icon/Shop";
    public const string CLOSE = "Image/UI/Icon/Close";
    public const string PAUSE = "Image/UI/Icon/Pause";
    public const string STAR = "Image/UI/Icon/Star";
    public const string STAR_SLOT = "Image/UI/Icon/StarSlot";
    public const string GEM = "Image/UI/Icon/Gem";

    /// <summary>
    /// Edge in pixels of the square icons and of the gem; a painter's 0.5 lands on pixel 32. The
    /// two stars ask for 128 instead.
    /// </summary>
    private const int SIZE = 64;

    public static void Register(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var atlas = runtime.Rendering.Atlas;
        atlas.Register(sprites, SOUND_ON, Icon((c, s) => { Speaker(c, s); Waves(c, s); }));
        // The cross reaches from 0.59 to 0.85 across, and its stroke adds about 0.05 more, which
        // still clears the speaker's right edge at 0.48.
        atlas.Register(sprites, SOUND_OFF, Icon((c, s) => { Speaker(c, s); Cross(c, s, 0.72f, 0.5f, 0.13f); }));
        atlas.Register(sprites, MUSIC_ON, Icon(Note));
        // The slash comes second because it has to lie over the white note.
        atlas.Register(sprites, MUSIC_OFF, Icon((c, s) => { Note(c, s); Slash(c, s); }));
        atlas.Register(sprites, PLAY, Icon(Play));
        atlas.Register(sprites, HOME, Icon(Home));
        atlas.Register(sprites, RETRY, Icon(Retry));
        atlas.Register(sprites, NEXT, Icon(Next));
        atlas.Register(sprites, VIDEO, Icon(Video));
        atlas.Register(sprites, SHOP, Icon(Shop));
        atlas.Register(sprites, CLOSE, Icon((c, s) => Cross(c, s, 0.5f, 0.5f, 0.26f)));
        atlas.Register(sprites, PAUSE, Icon(Pause));
        atlas.Register(sprites, STAR, new SpriteRecipe(128, 128, (c, w, h) => Star(c, w, true)));
        atlas.Register(sprites, STAR_SLOT, new SpriteRecipe(128, 128, (c, w, h) => Star(c, w, false)));
        atlas.Register(sprites, GEM, new SpriteRecipe(SIZE, SIZE, (c, w, h) => Gem(c, w)));
        MissionIconArt.Register(runtime);
    }

    /// <summary>
    /// Adapts a painter that takes one edge length to the recipe's width and height callback. The
    /// height is dropped, which works only because the recipe is square.
    /// </summary>
    private static SpriteRecipe Icon(Action<SKCanvas, float> paint) => new(SIZE, SIZE, (c, w, h) => paint(c, w));

    /// <summary>
    /// A missing colour means white. The parameter is nullable because SKColors.White is no
    /// compile-time constant, and because null must stay distinct from SKColors.Transparent, which
    /// Home passes on purpose.
    /// </summary>
    internal static SKPaint Fill(SKColor? colour = null) => new() { IsAntialias = true, Color = colour ?? SKColors.White };

    /// <summary>
    /// The width is in pixels, so callers multiply their fraction by the edge first. Round caps add
    /// half the width beyond each end of a line; painters that need exact ends switch the cap to
    /// Butt.
    /// </summary>
    internal static SKPaint Stroke(float width, SKColor? colour = null) =>
        new() { IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = colour ?? SKColors.White };

    private static void Speaker(SKCanvas c, float s)
    {
        using var paint = Fill();
        using var path = new SKPathBuilder();
        path.MoveTo(s * 0.12f, s * 0.38f);
        path.LineTo(s * 0.28f, s * 0.38f);
        path.LineTo(s * 0.48f, s * 0.2f);
        path.LineTo(s * 0.48f, s * 0.8f);
        path.LineTo(s * 0.28f, s * 0.62f);
        path.LineTo(s * 0.12f, s * 0.62f);
        path.Close();
        c.DrawPath(path, paint);
    }

    private static void Waves(SKCanvas c, float s)
    {
        using var paint = Stroke(s * 0.07f);
        // Angles run clockwise from the right, so -50 with a sweep of 100 gives an arc centred on
        // the speaker's axis. Passing false leaves out the lines to the centre, which would turn
        // the wave into a wedge.
        c.DrawArc(new SKRect(s * 0.42f, s * 0.34f, s * 0.7f, s * 0.66f), -50, 100, false, paint);
        c.DrawArc(new SKRect(s * 0.4f, s * 0.2f, s * 0.9f, s * 0.8f), -50, 100, false, paint);
    }

    /// <summary>
    /// Here cx, cy and r are fractions of s, unlike the pixel values StarPath takes. r is half the
    /// side of the square whose diagonals are drawn: 0.26 around 0.5 spans 0.24 to 0.76.
    /// </summary>
    private static void Cross(SKCanvas c, float s, float cx, float cy, float r)
    {
        using var paint = Stroke(s * 0.1f);
        c.DrawLine(s * (cx - r), s * (cy - r), s * (cx + r), s * (cy + r), paint);
        c.DrawLine(s * (cx + r), s * (cy - r), s * (cx - r), s * (cy + r), paint);
    }

    private static void Slash(SKCanvas c, float s)
    {
        using var paint = Stroke(s * 0.09f, new SKColor(255, 90, 110));
        c.DrawLine(s * 0.14f, s * 0.14f, s * 0.86f, s * 0.86f, paint);
    }

    private static void Note(SKCanvas c, float s)
    {
        using var paint = Fill();
        c.DrawOval(new SKRect(s * 0.18f, s * 0.64f, s * 0.42f, s * 0.84f), paint);
        c.DrawOval(new SKRect(s * 0.56f, s * 0.56f, s * 0.8f, s * 0.76f), paint);
        using var stem = Stroke(s * 0.07f);
        // Butt caps keep the stems inside the beam. The right stem stops at 0.12 where the beam's
        // top is near 0.096; a round cap would add 0.035 and stick out above it. The beam's ends
        // at 0.355 and 0.805 are the stems' outer edges, 0.39 - 0.035 and 0.77 + 0.035.
        stem.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(s * 0.39f, s * 0.74f, s * 0.39f, s * 0.2f, stem);
        c.DrawLine(s * 0.77f, s * 0.66f, s * 0.77f, s * 0.12f, stem);
        using var beam = new SKPathBuilder();
        beam.MoveTo(s * 0.355f, s * 0.17f);
        beam.LineTo(s * 0.805f, s * 0.09f);
        beam.LineTo(s * 0.805f, s * 0.22f);
        beam.LineTo(s * 0.355f, s * 0.3f);
        beam.Close();
        c.DrawPath(beam, paint);
    }

    private static void Play(SKCanvas c, float s)
    {
        using var paint = Fill();
        using var path = new SKPathBuilder();
        path.MoveTo(s * 0.3f, s * 0.18f);
        path.LineTo(s * 0.82f, s * 0.5f);
        path.LineTo(s * 0.3f, s * 0.82f);
        path.Close();
        // Stroking the same path over the fill rounds the triangle's corners and grows it by half
        // the stroke, so the tip at 0.82 reaches 0.86.
        using var round = Stroke(s * 0.08f);
        c.DrawPath(path, paint);
        c.DrawPath(path, round);
    }

    private static void Pause(SKCanvas c, float s)
    {
        using var paint = Fill();
        c.DrawRoundRect(new SKRect(s * 0.22f, s * 0.16f, s * 0.42f, s * 0.84f), s * 0.06f, s * 0.06f, paint);
        c.DrawRoundRect(new SKRect(s * 0.58f, s * 0.16f, s * 0.78f, s * 0.84f), s * 0.06f, s * 0.06f, paint);
    }

    private static void Home(SKCanvas c, float s)
    {
        using var paint = Fill();
        using var roof = new SKPathBuilder();
        roof.MoveTo(s * 0.5f, s * 0.12f);
        roof.LineTo(s * 0.9f, s * 0.5f);
        roof.LineTo(s * 0.1f, s * 0.5f);
        roof.Close();
        c.DrawPath(roof, paint);
        // The wall starts at 0.46, above the roof's lower edge at 0.5, so that no seam shows
        // between them.
        c.DrawRect(new SKRect(s * 0.22f, s * 0.46f, s * 0.78f, s * 0.88f), paint);
        using var door = Fill(SKColors.Transparent);
        // Clear erases the covered pixels; with the default blend a transparent paint would change
        // nothing. It must come after the wall it cuts, and it runs to 0.9, past the wall's foot
        // at 0.88, so the doorway is open below.
        door.BlendMode = SKBlendMode.Clear;
        c.DrawRoundRect(new SKRect(s * 0.42f, s * 0.62f, s * 0.58f, s * 0.9f), s * 0.04f, s * 0.04f, door);
    }

    private static void Retry(SKCanvas c, float s)
    {
        using var arc = Stroke(s * 0.11f);
        arc.StrokeCap = SKStrokeCap.Butt;
        // The sweep of 290 degrees from -60 ends at 230 and leaves a gap of 70 degrees at the top.
        // The Butt caps keep the stroke from eating into that gap.
        c.DrawArc(new SKRect(s * 0.18f, s * 0.18f, s * 0.82f, s * 0.82f), -60, 290, false, arc);
        using var paint = Fill();
        using var head = new SKPathBuilder();
        // The arrowhead at the arc's open end, pointing on round the circle.
        head.MoveTo(s * 0.56f, s * 0.04f);
        head.LineTo(s * 0.88f, s * 0.22f);
        head.LineTo(s * 0.6f, s * 0.42f);
        head.Close();
        c.DrawPath(head, paint);
    }

    private static void Next(SKCanvas c, float s)
    {
        using var paint = Stroke(s * 0.12f);
        using var path = new SKPathBuilder();
        path.MoveTo(s * 0.22f, s * 0.2f);
        path.LineTo(s * 0.5f, s * 0.5f);
        path.LineTo(s * 0.22f, s * 0.8f);
        // A second MoveTo starts a separate chevron in the same path, the first one shifted right
        // by 0.3, so one draw call strokes both.
        path.MoveTo(s * 0.52f, s * 0.2f);
        path.LineTo(s * 0.8f, s * 0.5f);
        path.LineTo(s * 0.52f, s * 0.8f);
        c.DrawPath(path, paint);
    }

    private static void Video(SKCanvas c, float s)
    {
        using var paint = Fill();
        c.DrawRoundRect(new SKRect(s * 0.08f, s * 0.26f, s * 0.64f, s * 0.74f), s * 0.08f, s * 0.08f, paint);
        using var lens = new SKPathBuilder();
        // The lens begins at 0.68 while the body ends at 0.64; that clear strip keeps the two
        // white shapes apart.
        lens.MoveTo(s * 0.68f, s * 0.44f);
        lens.LineTo(s * 0.92f, s * 0.28f);
        lens.LineTo(s * 0.92f, s * 0.72f);
        lens.LineTo(s * 0.68f, s * 0.56f);
        lens.Close();
        c.DrawPath(lens, paint);
    }

    private static void Shop(SKCanvas c, float s)
    {
        using var line = Stroke(s * 0.08f);
        using var path = new SKPathBuilder();
        path.MoveTo(s * 0.06f, s * 0.18f);
        path.LineTo(s * 0.2f, s * 0.18f);
        path.LineTo(s * 0.3f, s * 0.66f);
        path.LineTo(s * 0.8f, s * 0.66f);
        // Handle, post and lower rail are one open line. The basket ends at 0.56 and the rail's
        // upper edge is at 0.62, which leaves a clear band between them.
        c.DrawPath(path, line);
        using var paint = Fill();
        using var basket = new SKPathBuilder();
        basket.MoveTo(s * 0.24f, s * 0.28f);
        basket.LineTo(s * 0.92f, s * 0.28f);
        basket.LineTo(s * 0.82f, s * 0.56f);
        basket.LineTo(s * 0.3f, s * 0.56f);
        basket.Close();
        c.DrawPath(basket, paint);
        c.DrawCircle(s * 0.36f, s * 0.82f, s * 0.07f, paint);
        c.DrawCircle(s * 0.74f, s * 0.82f, s * 0.07f, paint);
    }

    /// <summary>
    /// Builds a closed five-pointed star from ten corners 36 degrees apart, in pixels. The caller
    /// owns the returned builder and disposes it.
    /// </summary>
    private static SKPathBuilder StarPath(float cx, float cy, float outer, float inner)
    {
        var path = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Subtracting a quarter turn puts corner 0 straight up, at (cx, cy - outer), since y
            // grows downwards. The 5f matters: integer division would give 0 for the first five
            // corners.
            float a = MathF.PI * (i / 5f) - MathF.PI / 2f;
            float x = cx + r * MathF.Cos(a), y = cy + r * MathF.Sin(a);
            if (i == 0) path.MoveTo(x, y);
            else path.LineTo(x, y);
        }
        path.Close();
        return path;
    }

    private static void Star(SKCanvas c, float s, bool lit)
    {
        // A star reaches further above its centre than below it, so the centre sits at 0.53. With
        // a radius of 0.47 the top is at 0.06 and the lower points near 0.91.
        float cx = s / 2f, cy = s * 0.53f;
        using var path = StarPath(cx, cy, s * 0.47f, s * 0.21f);
        using (var body = Fill())
        {
            body.Shader = lit
                ? SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, s), new[] { new SKColor(255, 244, 160), new SKColor(255, 190, 40), new SKColor(226, 120, 10) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp)
                : SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, s), new[] { new SKColor(28, 40, 72, 230), new SKColor(14, 20, 42, 230) }, SKShaderTileMode.Clamp);
            c.DrawPath(path, body);
        }
        if (lit)
        {
            // The gloss is a smaller star moved slightly up and left, painted at alpha 70 so the
            // gradient shows through.
            using var shine = StarPath(cx - s * 0.02f, cy - s * 0.04f, s * 0.3f, s * 0.12f);
            using var gloss = Fill(new SKColor(255, 255, 255, 70));
            c.DrawPath(shine, gloss);
        }
        // The rim goes last so that it covers the edge of the fill.
        using var rim = Stroke(s * 0.035f, lit ? new SKColor(150, 70, 0, 200) : new SKColor(64, 214, 255, 110));
        c.DrawPath(path, rim);
    }

    /// <summary>A cut gem seen from above: a table, crown facets and a pointed pavilion.</summary>
    internal static void Gem(SKCanvas c, float s)
    {
        // Corners in clockwise order, widest at 0.4. That height is repeated by the crown's lower
        // edge and the facet lines, so they have to move together.
        var top = new SKPoint[] { new(s * 0.28f, s * 0.2f), new(s * 0.72f, s * 0.2f), new(s * 0.92f, s * 0.4f), new(s * 0.5f, s * 0.9f), new(s * 0.08f, s * 0.4f) };
        using var outline = new SKPathBuilder();
        outline.AddPoly(top, true);
        using (var body = Fill())
        {
            // The gradient spans exactly the gem's height, 0.2 to 0.9, so its middle colour falls
            // at 0.2 + 0.45 * 0.7, about 0.515.
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, s * 0.2f), new SKPoint(0, s * 0.9f),
                new[] { new SKColor(160, 250, 255), new SKColor(30, 190, 240), new SKColor(10, 90, 180) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(outline, body);
        }
        using (var facet = Fill(new SKColor(255, 255, 255, 110)))
        using (var crown = new SKPathBuilder())
        {
            crown.AddPoly(new SKPoint[] { new(s * 0.28f, s * 0.2f), new(s * 0.72f, s * 0.2f), new(s * 0.62f, s * 0.4f), new(s * 0.38f, s * 0.4f) }, true);
            c.DrawPath(crown, facet);
        }
        // The lower facets run from the crown's bottom corners, 0.38 and 0.62, to the gem's point.
        // The rim is painted afterwards and covers the ends of the lines.
        using var lines = Stroke(s * 0.025f, new SKColor(230, 255, 255, 170));
        c.DrawLine(s * 0.08f, s * 0.4f, s * 0.92f, s * 0.4f, lines);
        c.DrawLine(s * 0.38f, s * 0.4f, s * 0.5f, s * 0.9f, lines);
        c.DrawLine(s * 0.62f, s * 0.4f, s * 0.5f, s * 0.9f, lines);
        using var rim = Stroke(s * 0.035f, new SKColor(6, 60, 120, 220));
        c.DrawPath(outline, rim);
    }
}
