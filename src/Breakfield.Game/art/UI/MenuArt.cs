/*
 * Registers the painted sprites of the settings and help screens and hands them out by path. Get
 * first runs Register, which has PopupArt register its sprites and then adds this set unless it is
 * already there, and then loads the requested path from the same sprite assets. The icons are
 * drawn like those of IconArt, as fractions of an edge length with its Fill and Stroke paints,
 * while the switch is laid out in fixed pixels. The class itself holds no state; whether the set
 * exists is read from the assets.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SkiaSharp;


namespace Breakfield.Art.UI;

/// <summary>
/// The settings and help screens' pieces: the on/off switch, and white pictograms for going
/// back, signing in, slow mode, the cloud save and load, the language globe, the achievements
/// cup, sharing, help and the mail of the support contact. Painted on first use, like the
/// popups' own pieces.
/// </summary>
public static class MenuArt
{
    public const string SWITCH_ON = "Image/UI/SwitchOn";
    public const string SWITCH_OFF = "Image/UI/SwitchOff";
    public const string BACK = "Image/UI/Icon/Back";
    public const string LOGIN = "Image/UI/Icon/Login";
    public const string SLOW = "Image/UI/Icon/Slow";
    public const string CLOUD_SAVE = "Image/UI/Icon/CloudSave";
    public const string CLOUD_LOAD = "Image/UI/Icon/CloudLoad";
    public const string GLOBE = "Image/UI/Icon/Globe";
    public const string TROPHY = "Image/UI/Icon/Trophy";
    public const string SHARE = "Image/UI/Icon/Share";
    public const string HELP = "Image/UI/Icon/Help";
    public const string MAIL = "Image/UI/Icon/Mail";
    /// <summary>The help table's picture of its contact row.</summary>
    public const string QUESTION = "Image/Common/Question";

    /// <summary>
    /// Edge in pixels of the square icons; the switch and the question badge give their own sizes.
    /// </summary>
    private const int SIZE = 64;

    /// <summary>
    /// Can be called repeatedly: PopupArt.Register runs each time, but the rest is skipped once the
    /// switch is known.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        PopupArt.Register(runtime);
        var sprites = runtime.Resources.Assets<Sprite>();
        // SWITCH_ON stands for the whole set, so nothing else may register that path, or the
        // remaining sprites would be left out. BACK could not serve here, because it may already
        // be present.
        if (sprites.Contains(SWITCH_ON)) return;
        var atlas = runtime.Rendering.Atlas;
        atlas.Register(sprites, SWITCH_ON, new SpriteRecipe(132, 68, (c, w, h) => Switch(c, w, h, true)));
        atlas.Register(sprites, SWITCH_OFF, new SpriteRecipe(132, 68, (c, w, h) => Switch(c, w, h, false)));
        // The ready scene paints its own arrow under the same path.
        if (!sprites.Contains(BACK)) atlas.Register(sprites, BACK, Icon(Back));
        atlas.Register(sprites, LOGIN, Icon(Login));
        atlas.Register(sprites, SLOW, Icon(Slow));
        atlas.Register(sprites, CLOUD_SAVE, Icon((c, s) => Cloud(c, s, true)));
        atlas.Register(sprites, CLOUD_LOAD, Icon((c, s) => Cloud(c, s, false)));
        atlas.Register(sprites, GLOBE, Icon(Globe));
        atlas.Register(sprites, TROPHY, Icon(Trophy));
        atlas.Register(sprites, SHARE, Icon(Share));
        // HELP is the bare question mark; QUESTION below puts the same painter on a gold badge.
        atlas.Register(sprites, HELP, Icon(Question));
        atlas.Register(sprites, MAIL, Icon(Mail));
        atlas.Register(sprites, QUESTION, new SpriteRecipe(96, 96, (c, w, h) => QuestionBadge(c, w)));
    }

    /// <summary>
    /// Callers need no Register call of their own. The result is nullable, so they have to allow
    /// for a missing sprite.
    /// </summary>
    public static Sprite? Get(Runtime runtime, string path)
    {
        Register(runtime);
        return runtime.Resources.Assets<Sprite>().Load(path);
    }

    private static SpriteRecipe Icon(Action<SKCanvas, float> paint) => new(SIZE, SIZE, (c, w, h) => paint(c, w));

    private static void Switch(SKCanvas c, int w, int h, bool isOn)
    {
        // For the 132 by 68 sprite the track runs from 3 to 129 and 6 to 62. It is 56 high, and a
        // corner radius of half that, 28, makes the ends full half circles.
        var track = new SKRect(3, 6, w - 3, h - 6);
        float r = track.Height / 2f;
        using (var body = new SKPaint { IsAntialias = true })
        {
            var top = isOn ? new SKColor(86, 222, 255) : new SKColor(58, 68, 96);
            var bottom = isOn ? new SKColor(18, 120, 196) : new SKColor(28, 34, 56);
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, track.Top), new SKPoint(0, track.Bottom), new[] { top, bottom }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(track, r, r, body);
        }
        using (var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2f, Color = new SKColor(255, 255, 255, isOn ? (byte)110 : (byte)50) })
        {
            c.DrawRoundRect(track, r, r, rim);
        }
        // The knob is 4 pixels short of the sprite's edges: 68 / 2 - 4 gives a radius of 30, so it
        // stands 2 pixels proud of the track above and below. Its centre is at x = 98 when on and
        // 34 when off.
        float knobR = h / 2f - 4f;
        float cx = isOn ? w - 4f - knobR : 4f + knobR;
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 90) })
        {
            // Painted before the knob so that only a sliver shows below it. The offset of 2.5 puts
            // its lowest edge at 66.5, still inside the height of 68.
            c.DrawCircle(cx, h / 2f + 2.5f, knobR, shadow);
        }
        using (var knob = new SKPaint { IsAntialias = true })
        {
            knob.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 4), new SKPoint(0, h - 4),
                new[] { SKColors.White, isOn ? new SKColor(200, 236, 255) : new SKColor(170, 178, 196) }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, h / 2f, knobR, knob);
        }
    }

    private static void Back(SKCanvas c, float s)
    {
        using var paint = IconArt.Stroke(s * 0.11f);
        c.DrawLine(s * 0.22f, s * 0.5f, s * 0.8f, s * 0.5f, paint);
        using var path = new SKPathBuilder();
        // The head is an open line with its tip at 0.2, just left of the shaft's start at 0.22, so
        // the shaft's end disappears under the stroke.
        path.MoveTo(s * 0.46f, s * 0.24f);
        path.LineTo(s * 0.2f, s * 0.5f);
        path.LineTo(s * 0.46f, s * 0.76f);
        c.DrawPath(path, paint);
    }

    private static void Login(SKCanvas c, float s)
    {
        using var paint = IconArt.Fill();
        c.DrawCircle(s * 0.5f, s * 0.33f, s * 0.17f, paint);
        // The shoulders start at 0.56 and the head ends at 0.5, and the gap keeps the two white
        // shapes readable.
        c.DrawRoundRect(new SKRect(s * 0.2f, s * 0.56f, s * 0.8f, s * 0.9f), s * 0.16f, s * 0.16f, paint);
    }

    // A snail: slow mode.
    private static void Slow(SKCanvas c, float s)
    {
        using var fill = IconArt.Fill();
        c.DrawRoundRect(new SKRect(s * 0.1f, s * 0.66f, s * 0.92f, s * 0.8f), s * 0.07f, s * 0.07f, fill);
        using var shell = IconArt.Stroke(s * 0.08f);
        // The ring's outer edge reaches 0.72, below the body's top at 0.66, so shell and body join
        // into one outline.
        c.DrawCircle(s * 0.42f, s * 0.46f, s * 0.22f, shell);
        c.DrawCircle(s * 0.42f, s * 0.46f, s * 0.07f, fill);
        c.DrawLine(s * 0.78f, s * 0.68f, s * 0.8f, s * 0.42f, shell);
        c.DrawCircle(s * 0.81f, s * 0.38f, s * 0.05f, fill);
    }

    /// <summary>
    /// Three overlapping discs and a rounded bar that fills the hollows between them form the
    /// cloud. isUp only turns the arrow: up for saving, down for loading.
    /// </summary>
    private static void Cloud(SKCanvas c, float s, bool isUp)
    {
        using var fill = IconArt.Fill();
        c.DrawCircle(s * 0.36f, s * 0.5f, s * 0.16f, fill);
        c.DrawCircle(s * 0.56f, s * 0.4f, s * 0.2f, fill);
        c.DrawCircle(s * 0.74f, s * 0.54f, s * 0.13f, fill);
        c.DrawRoundRect(new SKRect(s * 0.2f, s * 0.5f, s * 0.87f, s * 0.67f), s * 0.08f, s * 0.08f, fill);
        // The arrow lies on the white cloud, so it needs a colour of its own and has to be painted
        // after it.
        using var arrow = IconArt.Stroke(s * 0.08f, new SKColor(18, 96, 170));
        float top = s * 0.4f, bottom = s * 0.62f, x = s * 0.54f;
        c.DrawLine(x, top, x, bottom, arrow);
        // The barbs start at the tip and go back along the shaft by 0.1: from 0.4 to 0.5 when
        // pointing up, from 0.62 to 0.52 when pointing down.
        float tip = isUp ? top : bottom, back = isUp ? top + s * 0.1f : bottom - s * 0.1f;
        c.DrawLine(x, tip, x - s * 0.09f, back, arrow);
        c.DrawLine(x, tip, x + s * 0.09f, back, arrow);
    }

    private static void Globe(SKCanvas c, float s)
    {
        using var paint = IconArt.Stroke(s * 0.065f);
        // The globe's centre has equal coordinates, so cx also serves as its y. Moving the globe
        // off the diagonal would need a separate value.
        float cx = s * 0.5f, r = s * 0.36f;
        c.DrawCircle(cx, cx, r, paint);
        // The oval has the circle's full height but 0.45 of its width, so it touches the circle at
        // the poles and reads as a meridian.
        c.DrawOval(new SKRect(cx - r * 0.45f, cx - r, cx + r * 0.45f, cx + r), paint);
        c.DrawLine(cx - r, cx, cx + r, cx, paint);
        c.DrawLine(cx, cx - r, cx, cx + r, paint);
    }

    private static void Trophy(SKCanvas c, float s)
    {
        using var fill = IconArt.Fill();
        using var cup = new SKPathBuilder();
        cup.MoveTo(s * 0.26f, s * 0.16f);
        cup.LineTo(s * 0.74f, s * 0.16f);
        // Both curves have their control points next to the bottom at the same height, 0.58, so
        // they meet in a smooth curve without a crease. The second mirrors the first about 0.5.
        cup.CubicTo(s * 0.74f, s * 0.48f, s * 0.62f, s * 0.58f, s * 0.5f, s * 0.58f);
        cup.CubicTo(s * 0.38f, s * 0.58f, s * 0.26f, s * 0.48f, s * 0.26f, s * 0.16f);
        cup.Close();
        c.DrawPath(cup, fill);
        using var handles = IconArt.Stroke(s * 0.06f);
        // Starting at 90, the bottom, and sweeping clockwise for 180 gives the left half of the
        // circle; the right handle starts at 270, the top.
        c.DrawArc(new SKRect(s * 0.12f, s * 0.2f, s * 0.34f, s * 0.42f), 90, 180, false, handles);
        c.DrawArc(new SKRect(s * 0.66f, s * 0.2f, s * 0.88f, s * 0.42f), 270, 180, false, handles);
        // The stem starts at 0.56, inside the cup's bottom at 0.58, and ends where the foot
        // begins, so the parts join.
        c.DrawRect(new SKRect(s * 0.45f, s * 0.56f, s * 0.55f, s * 0.74f), fill);
        c.DrawRoundRect(new SKRect(s * 0.3f, s * 0.74f, s * 0.7f, s * 0.86f), s * 0.03f, s * 0.03f, fill);
    }

    private static void Share(SKCanvas c, float s)
    {
        using var fill = IconArt.Fill();
        using var line = IconArt.Stroke(s * 0.06f);
        SKPoint a = new(s * 0.7f, s * 0.24f), b = new(s * 0.28f, s * 0.5f), d = new(s * 0.7f, s * 0.76f);
        // The lines run between the disc centres, so their ends are hidden inside the discs.
        c.DrawLine(a, b, line);
        c.DrawLine(b, d, line);
        c.DrawCircle(a, s * 0.12f, fill);
        c.DrawCircle(b, s * 0.12f, fill);
        c.DrawCircle(d, s * 0.12f, fill);
    }

    /// <summary>
    /// Every measure must come from s, since this runs both at the full icon size and at 0.6 of the
    /// badge's.
    /// </summary>
    private static void Question(SKCanvas c, float s)
    {
        using var paint = IconArt.Stroke(s * 0.11f);
        // The hook starts at the left, goes over the top and on past the right side, ending at 180
        // + 220 - 360 = 40 degrees below the horizontal.
        c.DrawArc(new SKRect(s * 0.3f, s * 0.14f, s * 0.7f, s * 0.5f), 180, 220, false, paint);
        c.DrawLine(s * 0.5f, s * 0.5f, s * 0.5f, s * 0.62f, paint);
        using var dot = IconArt.Fill();
        c.DrawCircle(s * 0.5f, s * 0.8f, s * 0.07f, dot);
    }

    private static void Mail(SKCanvas c, float s)
    {
        using var paint = IconArt.Stroke(s * 0.065f);
        var rect = new SKRect(s * 0.14f, s * 0.26f, s * 0.86f, s * 0.74f);
        c.DrawRoundRect(rect, s * 0.05f, s * 0.05f, paint);
        // The flap stays open because the envelope's top edge already closes it. Taking its ends
        // from rect keeps them on that edge if the envelope is resized.
        using var flap = new SKPathBuilder();
        flap.MoveTo(rect.Left, rect.Top);
        flap.LineTo(s * 0.5f, s * 0.54f);
        flap.LineTo(rect.Right, rect.Top);
        c.DrawPath(flap, paint);
    }

    // The contact row's picture: a round gold badge with the question mark.
    private static void QuestionBadge(SKCanvas c, float s)
    {
        float cx = s * 0.5f, r = s * 0.44f;
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The gradient's centre is raised by 0.35 r for light from above. The badge's bottom
            // is then 1.35 r away, beyond the gradient's 1.25 r, and Clamp holds the dark colour
            // there.
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cx - r * 0.35f), r * 1.25f,
                new[] { new SKColor(255, 214, 96), new SKColor(176, 92, 10) }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cx, r, body);
        }
        using (var ring = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = s * 0.05f, Color = new SKColor(255, 240, 190) })
        {
            c.DrawCircle(cx, cx, r, ring);
        }
        c.Save();
        // An offset of 0.2 and a size of 0.6 centre the mark, leaving 0.2 on each side: on 96
        // pixels it covers 19.2 to 76.8. Save and Restore keep the shift from affecting later
        // drawing on the canvas.
        c.Translate(s * 0.2f, s * 0.2f);
        Question(c, s * 0.6f);
        c.Restore();
    }
}
