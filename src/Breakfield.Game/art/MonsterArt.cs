/*
 * Draws the monsters, the shield, the missiles and the three layers of each gate, and registers
 * them with the runtime's atlas at two pixel densities. Body and Gate build the sprite paths from
 * formats owned by the monster and gate data classes, while Register joins those paths to
 * painters. The painters share small helpers: Fill and Stroke make paints, and Body, Rim, Gloss,
 * Eye and Mouth give the creatures a common look. The colour table links a monster's body, rim and
 * gate, and is read by type number minus one. Helpers that return a paint leave its disposal to
 * the caller.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.State;
using SkiaSharp;

namespace Breakfield.Art;

/// <summary>
/// The monsters and their gates: seven glossy space creatures, each its own colour and shape (the
/// fifth's shell and the seventh's dome are separate pictures so their clips can open them), the
/// shield bubble, the two missiles, and for each gate kind a steel pad, a turning wheel and a
/// glowing centre in its monster's colour. Shadows are the same pictures drawn black.
/// </summary>
public static class MonsterArt
{
    public const string SHIELD = "Image/Monster/Shield";
    public const string MISSILE_SMALL_PADDLE = "Image/Monster/MissileSmallPaddle";
    public const string MISSILE_SMALL_BALL = "Image/Monster/MissileSmallBall";
    /// <summary>
    /// The two halves are 64 × 128 pictures that meet at their inner edges, where PaintShell puts
    /// the shell's centre.
    /// </summary>
    public const string SHELL_LEFT = "Image/Monster/mon05_shell_left";
    public const string SHELL_RIGHT = "Image/Monster/mon05_shell_right";
    public const string DOME = "Image/Monster/mon07_dome";

    /// <summary>A 128-pixel monster is 0.85 units across at map scale 1, a little wider than its gate's cell.</summary>
    public const float PIXELS_PER_UNIT = 150f;
    /// <summary>The gates are as dense as the objects, so a gate covers exactly its two cells.</summary>
    public const float GATE_PIXELS_PER_UNIT = 200f;
    /// <summary>
    /// Also sets the size of the loose parts: a shell half is half as wide, and the dome is half of
    /// it both ways.
    /// </summary>
    public const int MONSTER_SIZE = 128;
    /// <summary>A gate covers two cells: 0.8 × 0.8 units.</summary>
    public const int GATE_SIZE = 160;

    /// <summary>Each monster kind's colour, light to dark, by type − 1.</summary>
    private static readonly (SKColor Light, SKColor Dark)[] s_colours =
    {
        (SKColor.Parse("#B8FF7A"), SKColor.Parse("#2E9A3C")),
        (SKColor.Parse("#D6A0FF"), SKColor.Parse("#5A2A9A")),
        (SKColor.Parse("#FFC070"), SKColor.Parse("#C04A18")),
        (SKColor.Parse("#9AE8FF"), SKColor.Parse("#1E64B8")),
        (SKColor.Parse("#FF8A8A"), SKColor.Parse("#A01C3A")),
        (SKColor.Parse("#FFA8E0"), SKColor.Parse("#B02A88")),
        (SKColor.Parse("#E8F0FF"), SKColor.Parse("#5A6688")),
    };

    /// <summary>
    /// Puts the enum's numeric value into the format. The private Body overload below is unrelated:
    /// it makes a paint, not a path.
    /// </summary>
    public static string Body(MONSTER_TYPE type) => string.Format(MonsterInfoData.IMAGE_PATH_FORMAT, (int)type);

    /// <summary>
    /// The index is padded to two digits, so index 3 with "wheel" gives the name Gate_03_wheel,
    /// which is then placed in the gate path format.
    /// </summary>
    public static string Gate(int index, string part) => string.Format(MonsterGateInfoData.IMAGE_PATH_FORMAT, $"Gate_{index:D2}_{part}");

    public static void Register(Runtime runtime)
    {
        var atlas = runtime.Rendering.Atlas;
        var sprites = runtime.Resources.Assets<Sprite>();
        // Applies the monsters' density, so that a picture's pixel size alone sets its size in the
        // world: 150 pixels are one unit.
        void Add(string path, int w, int h, SpritePainter painter) => atlas.Register(sprites, path, new SpriteRecipe(w, h, painter) { PixelsPerUnit = PIXELS_PER_UNIT });
        // Fixes both size and density, because the pad, wheel and centre are stacked and must
        // cover the same 160 / 200 = 0.8 units.
        void AddGate(string path, SpritePainter painter) => atlas.Register(sprites, path, new SpriteRecipe(GATE_SIZE, GATE_SIZE, painter) { PixelsPerUnit = GATE_PIXELS_PER_UNIT });

        // Each body painter has its own type number written into its calls to Body and Rim or its
        // colour lookup. The enum value here and that number must agree, or a monster gets another
        // one's colours.
        Add(Body(MONSTER_TYPE.MONSTER_01), MONSTER_SIZE, MONSTER_SIZE, PaintSlime);
        Add(Body(MONSTER_TYPE.MONSTER_02), MONSTER_SIZE, MONSTER_SIZE, PaintImp);
        Add(Body(MONSTER_TYPE.MONSTER_03), MONSTER_SIZE, MONSTER_SIZE, PaintCrab);
        Add(Body(MONSTER_TYPE.MONSTER_04), MONSTER_SIZE, MONSTER_SIZE, PaintJelly);
        Add(Body(MONSTER_TYPE.MONSTER_05), MONSTER_SIZE, MONSTER_SIZE, PaintShellCore);
        // One painter serves both halves; the flag picks the side on which the shell's centre
        // lies.
        Add(SHELL_LEFT, MONSTER_SIZE / 2, MONSTER_SIZE, (c, w, h) => PaintShell(c, w, h, false));
        Add(SHELL_RIGHT, MONSTER_SIZE / 2, MONSTER_SIZE, (c, w, h) => PaintShell(c, w, h, true));
        Add(Body(MONSTER_TYPE.MONSTER_06), MONSTER_SIZE, MONSTER_SIZE, PaintUrchin);
        Add(Body(MONSTER_TYPE.MONSTER_07), MONSTER_SIZE, MONSTER_SIZE, PaintSaucer);
        Add(DOME, MONSTER_SIZE / 2, MONSTER_SIZE / 2, PaintDome);
        // One whole unit across, against 0.85 for a monster, so the bubble stands clear of the
        // body on every side.
        Add(SHIELD, 150, 150, PaintShield);
        Add(MISSILE_SMALL_PADDLE, 46, 72, PaintPaddleMissile);
        Add(MISSILE_SMALL_BALL, 54, 54, PaintBallMissile);
        // Runs over the colour table, so the number of gates follows its length. An added colour
        // would register one more gate set.
        for (int i = 1; i <= s_colours.Length; i++)
        {
            // Declared inside the loop, so each pair of lambdas captures its own colour and not
            // the last one.
            var colour = s_colours[i - 1];
            // The pad takes no colour, so the same steel plate is painted under every index.
            AddGate(Gate(i, "pad"), PaintGatePad);
            AddGate(Gate(i, "wheel"), (c, w, h) => PaintGateWheel(c, w, h, colour.Light));
            AddGate(Gate(i, "center"), (c, w, h) => PaintGateCenter(c, w, h, colour.Light, colour.Dark));
        }
    }

    /// <summary>
    /// The caller disposes the paint. Callers that set a Shader pass white: the shader then
    /// supplies the colour, and only the paint's alpha still counts.
    /// </summary>
    private static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour };

    /// <summary>
    /// Round caps lengthen an open line by half its width at each end, which matters where strokes
    /// nearly touch.
    /// </summary>
    private static SKPaint Stroke(float width, SKColor colour) => new() { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = colour, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A glossy body: lit from the upper left, dark at the rim.</summary>
    private static SKPaint Body(int type, float cx, float cy, float r)
    {
        // Expects a type from 1 to 7; another number throws an index error.
        var (light, dark) = s_colours[type - 1];
        var paint = Fill(SKColors.White);
        // The table's colours are opaque, so the last two stops are the same and the shade stays
        // flat from 0.75 outwards. The gradient is 1.5 r long because its bright spot is off
        // centre and the far edge is about that distance away.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.35f, cy - r * 0.4f), r * 1.5f, new[] { light, dark, dark.WithAlpha(255) }, new[] { 0f, 0.75f, 1f }, SKShaderTileMode.Clamp);
        return paint;
    }

    private static void Rim(SKCanvas c, SKPathBuilder path, int type)
    {
        // The stroke is centred on the outline, so 1.5 pixels of it lie outside the body. Painters
        // call this after the fill, which would otherwise cover the inner half.
        using var rim = Stroke(3f, s_colours[type - 1].Dark.WithAlpha(230));
        c.DrawPath(path, rim);
    }

    /// <summary>
    /// Both rx and ry are half-widths, measured from the centre x, y.
    /// </summary>
    private static void Gloss(SKCanvas c, float x, float y, float rx, float ry)
    {
        using var gloss = Fill(new SKColor(255, 255, 255, 110));
        c.DrawOval(new SKRect(x - rx, y - ry, x + rx, y + ry), gloss);
    }

    private static void Eye(SKCanvas c, float x, float y, float r, SKColor iris)
    {
        // The layers go white, ring, iris, pupil, glint, each on top of the last. The iris is
        // lowered by 0.15 r and reaches 0.70 r at most, so it stays inside the white while the eye
        // looks slightly down.
        using (var white = Fill(SKColors.White)) c.DrawCircle(x, y, r, white);
        using (var ring = Stroke(1.5f, new SKColor(20, 20, 40, 180))) c.DrawCircle(x, y, r, ring);
        using (var i = Fill(iris)) c.DrawCircle(x, y + r * 0.15f, r * 0.55f, i);
        using (var pupil = Fill(new SKColor(12, 12, 28))) c.DrawCircle(x, y + r * 0.15f, r * 0.3f, pupil);
        using var glint = Fill(SKColors.White);
        c.DrawCircle(x - r * 0.25f, y - r * 0.2f, r * 0.16f, glint);
    }

    /// <summary>
    /// The width w is counted from the centre, so the mouth is 2 w across, and y is not its middle:
    /// the oval runs from 0.4 h above y to h below.
    /// </summary>
    private static void Mouth(SKCanvas c, float x, float y, float w, float h, bool fangs)
    {
        using var mouth = Fill(new SKColor(40, 8, 20));
        var rect = new SKRect(x - w, y - h * 0.4f, x + w, y + h);
        // Angles grow clockwise on the screen, so 0 to 180 is the lower half: a flat edge on top
        // at y + 0.3 h with the curve beneath it.
        c.DrawArc(rect, 0, 180, true, mouth);
        if (!fangs) return;
        using var tooth = Fill(SKColors.White);
        // Takes the values -1 and 1, which mirrors one set of offsets to the left and right. The
        // creature painters use the same loop for wings, horns and claws.
        for (int s = -1; s <= 1; s += 2)
        {
            using var fang = new SKPathBuilder();
            float fx = x + s * w * 0.45f;
            fang.MoveTo(fx - w * 0.18f, y);
            fang.LineTo(fx + w * 0.18f, y);
            fang.LineTo(fx, y + h * 0.55f);
            fang.Close();
            c.DrawPath(fang, tooth);
        }
    }

    // 1: a one-eyed green slime, wobbly at the bottom.
    private static void PaintSlime(SKCanvas c, int w, int h)
    {
        // With w = 128 the radius is about 51, and the body is centred slightly low to leave room
        // for the domed top.
        float cx = w * 0.5f, cy = h * 0.55f, r = w * 0.4f;
        using var path = new SKPathBuilder();
        path.MoveTo(cx - r, cy + r * 0.6f);
        // The two curves are mirror images that meet at the top, 1.15 r above the centre; a change
        // to one side needs the same change on the other.
        path.CubicTo(cx - r * 1.1f, cy - r * 0.9f, cx - r * 0.4f, cy - r * 1.3f, cx, cy - r * 1.15f);
        path.CubicTo(cx + r * 0.4f, cy - r * 1.3f, cx + r * 1.1f, cy - r * 0.9f, cx + r, cy + r * 0.6f);
        // Draws the hem from right to left in four bends of 0.5 r each. Together they span 2 r and
        // so end exactly at the path's starting corner.
        for (int i = 0; i < 4; i++)
        {
            float x0 = cx + r - i * r * 0.5f;
            // The control point lies 0.95 r down on even bends and 0.75 r on odd ones, so long and
            // short drips alternate.
            path.QuadTo(x0 - r * 0.25f, cy + r * (i % 2 == 0 ? 0.95f : 0.75f), x0 - r * 0.5f, cy + r * 0.6f);
        }
        path.Close();
        // The fill comes first, then the rim, then the face, since each one lies on top of the one
        // before.
        using (var body = Body(1, cx, cy, r)) c.DrawPath(path, body);
        Rim(c, path, 1);
        Gloss(c, cx - r * 0.45f, cy - r * 0.7f, r * 0.22f, r * 0.12f);
        Eye(c, cx, cy - r * 0.25f, r * 0.42f, SKColor.Parse("#FF5050"));
        Mouth(c, cx, cy + r * 0.32f, r * 0.3f, r * 0.25f, false);
    }

    // 2: a violet imp with bat wings and two eyes.
    private static void PaintImp(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.52f, r = w * 0.28f;
        var (light, dark) = s_colours[1];
        // Wings and horns are painted before the head, which then hides their roots: the wing
        // starts 0.6 r from the centre, inside the head's outline.
        using (var wing = Fill(dark))
        {
            for (int s = -1; s <= 1; s += 2)
            {
                using var path = new SKPathBuilder();
                // Goes out to the tip and returns through the notched lower edge. Each x offset is
                // multiplied by s, while the y offsets are the same for both wings.
                path.MoveTo(cx + s * r * 0.6f, cy - r * 0.3f);
                path.LineTo(cx + s * r * 2.0f, cy - r * 1.1f);
                path.LineTo(cx + s * r * 1.75f, cy + r * 0.1f);
                path.LineTo(cx + s * r * 1.4f, cy - r * 0.1f);
                path.LineTo(cx + s * r * 1.15f, cy + r * 0.4f);
                path.LineTo(cx + s * r * 0.7f, cy + r * 0.3f);
                path.Close();
                c.DrawPath(path, wing);
                using var vein = Stroke(2f, light.WithAlpha(150));
                c.DrawLine(cx + s * r * 0.7f, cy - r * 0.2f, cx + s * r * 1.95f, cy - r * 1.05f, vein);
            }
        }
        using (var horn = Fill(SKColor.Parse("#FFE08A")))
        {
            for (int s = -1; s <= 1; s += 2)
            {
                using var path = new SKPathBuilder();
                // Two of the three corners lie on or within the head's edge, so only the part
                // leaning outwards to 1.5 r above the centre stands clear.
                path.MoveTo(cx + s * r * 0.35f, cy - r * 0.8f);
                path.LineTo(cx + s * r * 0.75f, cy - r * 1.5f);
                path.LineTo(cx + s * r * 0.7f, cy - r * 0.6f);
                path.Close();
                c.DrawPath(path, horn);
            }
        }
        using var head = new SKPathBuilder();
        // Stretched to 1.05 r below the centre, which makes the chin a little longer than the
        // crown.
        head.AddOval(new SKRect(cx - r, cy - r, cx + r, cy + r * 1.05f));
        using (var body = Body(2, cx, cy, r)) c.DrawPath(head, body);
        Rim(c, head, 2);
        Gloss(c, cx - r * 0.4f, cy - r * 0.6f, r * 0.25f, r * 0.13f);
        Eye(c, cx - r * 0.4f, cy - r * 0.1f, r * 0.3f, SKColor.Parse("#FFD040"));
        Eye(c, cx + r * 0.4f, cy - r * 0.1f, r * 0.3f, SKColor.Parse("#FFD040"));
        Mouth(c, cx, cy + r * 0.4f, r * 0.38f, r * 0.3f, true);
    }

    // 3: an orange crab with raised claws.
    private static void PaintCrab(SKCanvas c, int w, int h)
    {
        // Centred below the middle because the claws reach about 1.5 r above the centre.
        float cx = w * 0.5f, cy = h * 0.58f, r = w * 0.3f;
        var (light, dark) = s_colours[2];
        using (var leg = Stroke(5f, dark))
        {
            for (int s = -1; s <= 1; s += 2)
            {
                // The legs start 0.18 r apart at the body and end 0.22 r apart, so they spread
                // slightly. Their inner ends are covered by the shell drawn later.
                for (int i = 0; i < 3; i++) c.DrawLine(cx + s * r * 0.7f, cy + r * 0.2f + i * r * 0.18f, cx + s * r * 1.35f, cy + r * 0.55f + i * r * 0.22f, leg);
            }
        }
        using (var claw = Fill(SKColors.White))
        {
            // Runs over the top half of the picture, not over each claw, so the two claws, at
            // equal height, get equal shading.
            claw.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.5f), new[] { light, dark }, SKShaderTileMode.Clamp);
            for (int s = -1; s <= 1; s += 2)
            {
                using var arm = Stroke(7f, dark);
                c.DrawLine(cx + s * r * 0.7f, cy - r * 0.2f, cx + s * r * 1.2f, cy - r * 0.9f, arm);
                c.DrawCircle(cx + s * r * 1.25f, cy - r * 1.15f, r * 0.38f, claw);
                using var notch = Fill(new SKColor(0, 0, 0, 0));
                // Clear blending wipes the pixels under the shape to transparent, whatever the
                // paint's colour, and so cuts the open pincer out of the disc. It would wipe
                // anything else there too, so the cut comes before later layers are drawn.
                notch.BlendMode = SKBlendMode.Clear;
                using var cut = new SKPathBuilder();
                cut.MoveTo(cx + s * r * 1.25f, cy - r * 1.1f);
                cut.LineTo(cx + s * r * 1.05f, cy - r * 1.6f);
                cut.LineTo(cx + s * r * 1.5f, cy - r * 1.55f);
                cut.Close();
                c.DrawPath(cut, notch);
            }
        }
        using var shell = new SKPathBuilder();
        // Only 0.75 r high against r wide, for a flat shell, while the gradient from Body still
        // uses the full r.
        shell.AddOval(new SKRect(cx - r, cy - r * 0.75f, cx + r, cy + r * 0.75f));
        using (var body = Body(3, cx, cy, r)) c.DrawPath(shell, body);
        Rim(c, shell, 3);
        Gloss(c, cx - r * 0.4f, cy - r * 0.4f, r * 0.3f, r * 0.12f);
        using (var stalk = Stroke(3.5f, dark))
        {
            // The stalks are drawn on the shell and under the eyes: they end at 0.95 r above the
            // centre, and each eye is centred at 1.0 r and hides that end.
            c.DrawLine(cx - r * 0.3f, cy - r * 0.5f, cx - r * 0.35f, cy - r * 0.95f, stalk);
            c.DrawLine(cx + r * 0.3f, cy - r * 0.5f, cx + r * 0.35f, cy - r * 0.95f, stalk);
        }
        Eye(c, cx - r * 0.35f, cy - r * 1.0f, r * 0.2f, SKColor.Parse("#30C0FF"));
        Eye(c, cx + r * 0.35f, cy - r * 1.0f, r * 0.2f, SKColor.Parse("#30C0FF"));
        Mouth(c, cx, cy + r * 0.15f, r * 0.3f, r * 0.22f, false);
    }

    // 4: a sky-blue jellyfish with trailing tentacles.
    private static void PaintJelly(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.42f, r = w * 0.34f;
        var (light, dark) = s_colours[3];
        using (var tentacle = Stroke(4f, light.WithAlpha(200)))
        {
            for (int i = 0; i < 5; i++)
            {
                // Five roots 0.35 r apart run from -0.7 r to 0.7 r, evenly about the centre.
                float x = cx - r * 0.7f + i * r * 0.35f;
                using var path = new SKPathBuilder();
                path.MoveTo(x, cy + r * 0.3f);
                // The two control points pull to opposite sides, giving an S-bend. The term (i -
                // 2) is 0 for the middle tentacle and moves the outer ones up to 0.1 r further
                // out.
                path.CubicTo(x - r * 0.25f, cy + r * 0.7f, x + r * 0.25f, cy + r * 0.95f, x + (i - 2) * r * 0.05f, cy + r * 1.3f);
                c.DrawPath(path, tentacle);
            }
        }
        using var bell = new SKPathBuilder();
        bell.MoveTo(cx - r, cy + r * 0.3f);
        // The control points lie 1.2 r up but the curve doesn't touch them: its top is at 0.25 ×
        // 0.3 - 0.75 × 1.2, or about 0.83 r above the centre.
        bell.CubicTo(cx - r, cy - r * 1.2f, cx + r, cy - r * 1.2f, cx + r, cy + r * 0.3f);
        // Two mirrored bends form the scalloped hem and meet at the middle, 0.35 r down.
        bell.QuadTo(cx + r * 0.5f, cy + r * 0.55f, cx, cy + r * 0.35f);
        bell.QuadTo(cx - r * 0.5f, cy + r * 0.55f, cx - r, cy + r * 0.3f);
        bell.Close();
        // The paint's alpha scales the shader's output, so 235 makes the whole bell slightly
        // see-through and the tentacle roots behind it show faintly.
        using (var body = Body(4, cx, cy, r)) { body.Color = body.Color.WithAlpha(235); c.DrawPath(bell, body); }
        Rim(c, bell, 4);
        using (var spots = Fill(light.WithAlpha(160)))
        {
            c.DrawCircle(cx + r * 0.5f, cy - r * 0.45f, r * 0.1f, spots);
            c.DrawCircle(cx + r * 0.7f, cy - r * 0.1f, r * 0.07f, spots);
        }
        Gloss(c, cx - r * 0.45f, cy - r * 0.55f, r * 0.25f, r * 0.12f);
        Eye(c, cx - r * 0.32f, cy - r * 0.1f, r * 0.22f, dark);
        Eye(c, cx + r * 0.32f, cy - r * 0.1f, r * 0.22f, dark);
    }

    // 5: the red core with its cannon; the shell halves close over it.
    private static void PaintShellCore(SKCanvas c, int w, int h)
    {
        // The centre at 0.52 h is the one PaintShell uses, so the shell halves sit evenly round
        // the core. The core's 38-pixel radius fits well inside their 59.
        float cx = w * 0.5f, cy = h * 0.52f, r = w * 0.3f;
        using (var barrel = Fill(SKColors.White))
        {
            // Dark, bright, dark across the width makes the flat rectangle look like a round tube.
            barrel.Shader = SKShader.CreateLinearGradient(new SKPoint(cx - r * 0.2f, 0), new SKPoint(cx + r * 0.2f, 0), new[] { SKColor.Parse("#5A6070"), SKColor.Parse("#D8E0F0"), SKColor.Parse("#5A6070") }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(new SKRect(cx - r * 0.22f, cy + r * 0.3f, cx + r * 0.22f, cy + r * 1.4f), 4, 4, barrel);
        }
        // Centred on the barrel's lower end, 1.4 r down. Its edge reaches about 126 of the 128
        // pixels, so a longer barrel would need more picture.
        using (var muzzle = Fill(SKColor.Parse("#FF6040"))) c.DrawCircle(cx, cy + r * 1.4f, r * 0.16f, muzzle);
        using var core = new SKPathBuilder();
        core.AddCircle(cx, cy, r);
        // Drawn over the barrel to hide its upper end, which starts 0.3 r below the centre.
        using (var body = Body(5, cx, cy, r)) c.DrawPath(core, body);
        Rim(c, core, 5);
        Eye(c, cx, cy - r * 0.05f, r * 0.5f, SKColor.Parse("#FFE040"));
    }

    private static void PaintShell(SKCanvas c, int w, int h, bool isRight)
    {
        // Each half is the left or right half of a domed shell, hinged at the picture's inner edge.
        float r = w * 0.92f, cy = h * 0.52f;
        // The centre lies on the picture's inner edge: x = 0 for the right half and x = w for the
        // left. The other half of the circle would fall outside, so each picture holds one side.
        float cx = isRight ? 0f : w;
        using var path = new SKPathBuilder();
        // Both arcs sweep 180 degrees clockwise. The right one goes from the top through the right
        // side, and the left one from the bottom through the left side.
        path.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), isRight ? -90 : 90, 180);
        path.Close();
        using var shell = Fill(SKColors.White);
        shell.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy - r * 0.4f), r * 1.3f, new[] { SKColor.Parse("#8CF0D8"), SKColor.Parse("#1C7A78") }, null, SKShaderTileMode.Clamp);
        c.DrawPath(path, shell);
        using var plate = Stroke(2.5f, SKColor.Parse("#0E4A50"));
        // Two inner arcs at a third and two thirds of the radius follow the same start angle as
        // the outline, so they read as plates on the same shell.
        for (int i = 1; i <= 2; i++)
        {
            float rr = r * i / 3f;
            c.DrawArc(new SKRect(cx - rr, cy - rr, cx + rr, cy + rr), isRight ? -90 : 90, 180, false, plate);
        }
        using var rim = Stroke(3f, SKColor.Parse("#0E4A50"));
        c.DrawPath(path, rim);
        using var spike = Fill(SKColor.Parse("#F0FFF8"));
        // Mirrored positions, 0.72 w and 0.28 w, both at the same distance from the inner edge, so
        // the studs match when the halves are closed.
        float sx = isRight ? w * 0.72f : w * 0.28f;
        c.DrawCircle(sx, cy - r * 0.45f, 4f, spike);
        c.DrawCircle(sx, cy + r * 0.2f, 4f, spike);
    }

    // 6: a pink urchin, spiked all round, three eyes.
    private static void PaintUrchin(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.3f;
        var (light, dark) = s_colours[5];
        using (var spike = Fill(dark))
        {
            // The loop for the bright tips below repeats this 14 as a literal. The two counts must
            // be equal for each tip to land on its spike.
            const int spikes = 14;
            for (int i = 0; i < spikes; i++)
            {
                float a = i * MathF.PI * 2f / spikes;
                using var path = new SKPathBuilder();
                // The base spans 0.2 radians to each side at 0.9 r, just inside the ball that is
                // painted over it. The point at 1.55 r is about 60 pixels out, within the 64
                // available.
                path.MoveTo(cx + MathF.Cos(a - 0.2f) * r * 0.9f, cy + MathF.Sin(a - 0.2f) * r * 0.9f);
                path.LineTo(cx + MathF.Cos(a) * r * 1.55f, cy + MathF.Sin(a) * r * 1.55f);
                path.LineTo(cx + MathF.Cos(a + 0.2f) * r * 0.9f, cy + MathF.Sin(a + 0.2f) * r * 0.9f);
                path.Close();
                c.DrawPath(path, spike);
            }
        }
        using (var tip = Fill(light))
        {
            for (int i = 0; i < 14; i++)
            {
                float a = i * MathF.PI * 2f / 14;
                c.DrawCircle(cx + MathF.Cos(a) * r * 1.5f, cy + MathF.Sin(a) * r * 1.5f, 2.5f, tip);
            }
        }
        using var ball = new SKPathBuilder();
        ball.AddCircle(cx, cy, r);
        // Comes after spikes and tips so that it covers the spike bases.
        using (var body = Body(6, cx, cy, r)) c.DrawPath(ball, body);
        Rim(c, ball, 6);
        Gloss(c, cx - r * 0.4f, cy - r * 0.55f, r * 0.25f, r * 0.12f);
        Eye(c, cx - r * 0.45f, cy - r * 0.05f, r * 0.22f, SKColor.Parse("#50FF90"));
        // The middle eye is larger and higher than its neighbours, and is drawn second, so the
        // right eye would lie over it where they meet.
        Eye(c, cx, cy - r * 0.35f, r * 0.26f, SKColor.Parse("#50FF90"));
        Eye(c, cx + r * 0.45f, cy - r * 0.05f, r * 0.22f, SKColor.Parse("#50FF90"));
        Mouth(c, cx, cy + r * 0.4f, r * 0.35f, r * 0.25f, true);
    }

    // 7: a silver saucer with a ring of lights; its glass dome lifts to fire.
    private static void PaintSaucer(SKCanvas c, int w, int h)
    {
        // The disc is an ellipse of about 59 by 22 pixels, set low to leave space above for the
        // pilot and the dome.
        float cx = w * 0.5f, cy = h * 0.56f, rx = w * 0.46f, ry = h * 0.17f;
        using (var beam = Fill(SKColors.White))
        {
            // The beam fades out at the picture's bottom edge, so it shows no cut there.
            beam.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cy), new SKPoint(0, h), new[] { new SKColor(120, 255, 200, 120), new SKColor(120, 255, 200, 0) }, SKShaderTileMode.Clamp);
            using var cone = new SKPathBuilder();
            // The beam's top lies 0.6 ry below the centre, behind the disc that is drawn next, so
            // it seems to come from underneath.
            cone.MoveTo(cx - rx * 0.3f, cy + ry * 0.6f);
            cone.LineTo(cx + rx * 0.3f, cy + ry * 0.6f);
            cone.LineTo(cx + rx * 0.55f, h);
            cone.LineTo(cx - rx * 0.55f, h);
            cone.Close();
            c.DrawPath(cone, beam);
        }
        using var disc = new SKPathBuilder();
        disc.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        using (var body = Fill(SKColors.White))
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cy - ry), new SKPoint(0, cy + ry), new[] { SKColor.Parse("#F4F8FF"), SKColor.Parse("#8A96B8"), SKColor.Parse("#3A4260") }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(disc, body);
        }
        Rim(c, disc, 7);
        // The pilot, seen when the dome lifts.
        using (var pilot = Fill(SKColor.Parse("#7CFF9A"))) c.DrawOval(new SKRect(cx - rx * 0.22f, cy - ry * 2.0f, cx + rx * 0.22f, cy - ry * 0.3f), pilot);
        // Lies on the upper part of the pilot's oval, which spans 2.0 ry to 0.3 ry above the
        // centre, and so has to be drawn after it.
        Eye(c, cx, cy - ry * 1.25f, rx * 0.12f, SKColor.Parse("#FF4060"));
        SKColor[] lights = { SKColor.Parse("#FF4060"), SKColor.Parse("#FFE040"), SKColor.Parse("#40E0FF") };
        for (int i = 0; i < 7; i++)
        {
            // The half step centres the seven lamps in equal shares of the half circle: t runs
            // from 0.07 to 0.93, and lamp 3 has 0.5, the lowest point.
            float t = (i + 0.5f) / 7f;
            float a = MathF.PI * t;
            using var light = Fill(lights[i % lights.Length]);
            // The minus before the cosine orders the lamps from left to right, and adding the sine
            // puts them on the lower, nearer side of the disc.
            c.DrawCircle(cx - MathF.Cos(a) * rx * 0.8f, cy + MathF.Sin(a) * ry * 0.55f, 4.5f, light);
        }
    }

    private static void PaintDome(SKCanvas c, int w, int h)
    {
        // The oval reaches to 1.6 h, past the picture, but only its upper half is drawn. Its
        // centre is at 0.85 h, so that is where the dome's flat base lies.
        var rect = new SKRect(w * 0.06f, h * 0.1f, w * 0.94f, h * 1.6f);
        using var glass = Fill(SKColors.White);
        glass.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.35f, h * 0.35f), w * 0.8f, new[] { new SKColor(220, 250, 255, 230), new SKColor(90, 170, 230, 200), new SKColor(40, 80, 150, 220) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
        // With a sweep of 180 the lines through the centre form one straight base, which the rim
        // below traces as well.
        c.DrawArc(rect, 180, 180, true, glass);
        using var rim = Stroke(2.5f, SKColor.Parse("#C8E8FF"));
        c.DrawArc(rect, 180, 180, true, rim);
        Gloss(c, w * 0.32f, h * 0.4f, w * 0.12f, h * 0.08f);
    }

    private static void PaintShield(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.47f;
        using (var bubble = Fill(SKColors.White))
        {
            // Alpha climbs from 20 in the middle to 200 at the edge, so what is inside stays
            // visible and the bubble reads by its rim.
            bubble.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, new[] { new SKColor(80, 220, 255, 20), new SKColor(80, 220, 255, 70), new SKColor(160, 240, 255, 200) }, new[] { 0f, 0.8f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, r, bubble);
        }
        // A honeycomb inside the rim.
        c.Save();
        // The clip keeps the honeycomb inside 0.96 r. The grid itself runs over the entire
        // picture, corners included.
        using var clip = new SKPathBuilder();
        clip.AddCircle(cx, cy, r * 0.96f);
        c.ClipPath(clip, antialias: true);
        using var hex = Stroke(1.5f, new SKColor(170, 245, 255, 90));
        float s = 14f;
        // Rows are 1.5 s (21 pixels) apart and columns 1.732 s, the width of a hexagon standing on
        // its point, so the cells share their edges. Each loop runs past the picture's far side to
        // leave no bare strip.
        for (float y = 0; y < h + s; y += s * 1.5f)
        {
            for (float x = 0; x < w + s * 2; x += s * 1.732f)
            {
                // Shifts odd rows by half a column. For y = 21 the row number is 1 and the shift
                // is 0.866 × 14, about 12 pixels; for y = 42 it is 0 again.
                float ox = ((int)(y / (s * 1.5f)) % 2) * s * 0.866f;
                using var path = new SKPathBuilder();
                for (int k = 0; k < 6; k++)
                {
                    // The extra 30 degrees turns the hexagon to stand on a corner, which the row
                    // and column spacing above depends on.
                    float a = MathF.PI / 3f * k + MathF.PI / 6f;
                    float px = x + ox + MathF.Cos(a) * s, py = y + MathF.Sin(a) * s;
                    if (k == 0) path.MoveTo(px, py);
                    else path.LineTo(px, py);
                }
                path.Close();
                c.DrawPath(path, hex);
            }
        }
        // Lifts the clip before the rim is drawn: the rim covers r - 3 to r, nearly all of it
        // outside the clipped circle.
        c.Restore();
        using (var rim = Stroke(3f, new SKColor(190, 250, 255, 230))) c.DrawCircle(cx, cy, r - 1.5f, rim);
        Gloss(c, cx - r * 0.45f, cy - r * 0.5f, r * 0.25f, r * 0.12f);
    }

    // A red dart with a shrinking-paddle mark: arrows pressing a bar.
    private static void PaintPaddleMissile(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f;
        using (var flame = Fill(SKColors.White))
        {
            flame.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.7f), new SKPoint(0, h), new[] { SKColor.Parse("#FFE060"), new SKColor(255, 90, 30, 0) }, SKShaderTileMode.Clamp);
            // Starts at 0.62 h, above the dart's tail at 0.75 h, so the dart painted afterwards
            // hides the flame's root.
            c.DrawOval(new SKRect(cx - w * 0.2f, h * 0.62f, cx + w * 0.2f, h), flame);
        }
        using var dart = new SKPathBuilder();
        // One pixel below the top edge, which leaves room for the outline. The right side runs
        // down from here and the left side mirrors it back up.
        dart.MoveTo(cx, 1);
        dart.CubicTo(cx + w * 0.45f, h * 0.25f, cx + w * 0.4f, h * 0.6f, cx + w * 0.3f, h * 0.75f);
        dart.LineTo(cx - w * 0.3f, h * 0.75f);
        dart.CubicTo(cx - w * 0.4f, h * 0.6f, cx - w * 0.45f, h * 0.25f, cx, 1);
        dart.Close();
        using (var body = Fill(SKColors.White))
        {
            body.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0), new[] { SKColor.Parse("#FF7A7A"), SKColor.Parse("#C81E30") }, SKShaderTileMode.Clamp);
            c.DrawPath(dart, body);
        }
        using (var rim = Stroke(1.5f, SKColor.Parse("#FFD0D0"))) c.DrawPath(dart, rim);
        using var mark = Stroke(2.2f, SKColors.White);
        float y = h * 0.42f;
        // The mark is three level strokes at one height: this bar, and a short one on each side
        // drawn from the outside inwards.
        c.DrawLine(cx - w * 0.16f, y, cx + w * 0.16f, y, mark);
        c.DrawLine(cx - w * 0.3f, y, cx - w * 0.2f, y, mark);
        c.DrawLine(cx + w * 0.3f, y, cx + w * 0.2f, y, mark);
    }

    // A violet orb holding a small white ball.
    private static void PaintBallMissile(SKCanvas c, int w, int h)
    {
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.44f;
        using (var orb = Fill(SKColors.White))
        {
            // The last stop is clear, so the orb dissolves at r and needs no rim. Its deepest
            // violet lies at 0.7 of the radius.
            orb.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, new[] { SKColor.Parse("#F0C8FF"), SKColor.Parse("#8A30D8"), new SKColor(90, 20, 160, 0) }, new[] { 0f, 0.7f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, r, orb);
        }
        using (var ball = Fill(SKColors.White)) c.DrawCircle(cx, cy, r * 0.28f, ball);
        using var ring = Stroke(1.5f, new SKColor(255, 255, 255, 160));
        // At 0.5 r the ring lies between the ball, which ends at 0.28 r, and the violet band.
        c.DrawCircle(cx, cy, r * 0.5f, ring);
    }

    private static void PaintGatePad(SKCanvas c, int w, int h)
    {
        // The 4-pixel inset leaves room for the edge stroke, which is centred on this same
        // rectangle and covers 2 to 6 pixels from the border.
        var rect = new SKRect(4, 4, w - 4, h - 4);
        using (var plate = Fill(SKColors.White))
        {
            plate.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), new[] { SKColor.Parse("#56607A"), SKColor.Parse("#1E2434") }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(rect, 22, 22, plate);
        }
        // A radius of 57.6 pixels. The wheel's ring starts at 59.5, just outside it, and the
        // centre's glow ends at 48, so the three layers fit into one another.
        using (var well = Fill(SKColor.Parse("#0A0C16"))) c.DrawCircle(w * 0.5f, h * 0.5f, w * 0.36f, well);
        using (var edge = Stroke(4f, SKColor.Parse("#9AA8C8"))) c.DrawRoundRect(rect, 22, 22, edge);
        using var bolt = Fill(SKColor.Parse("#C8D4E8"));
        // The distance of each bolt from both edges of its corner, in fixed pixels that don't
        // follow w.
        float m = 18f;
        c.DrawCircle(m, m, 5f, bolt);
        c.DrawCircle(w - m, m, 5f, bolt);
        c.DrawCircle(m, h - m, 5f, bolt);
        c.DrawCircle(w - m, h - m, 5f, bolt);
    }

    private static void PaintGateWheel(SKCanvas c, int w, int h, SKColor glow)
    {
        // Everything is laid out about the picture's centre, so a turn about that point doesn't
        // make the wheel wobble.
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.4f;
        using (var ring = Stroke(9f, SKColor.Parse("#3A4460"))) c.DrawCircle(cx, cy, r, ring);
        using (var inner = Stroke(2f, glow.WithAlpha(200))) c.DrawCircle(cx, cy, r - 6f, inner);
        using var tooth = Fill(glow.WithAlpha(230));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            c.Save();
            // Moves the origin onto the ring and then turns it, so the x axis points outwards and
            // one rectangle of 12 by 8 pixels serves all eight teeth. The order matters: turning
            // first would send the shift in another direction.
            c.Translate(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            c.RotateRadians(a);
            c.DrawRoundRect(new SKRect(-6, -4, 6, 4), 2, 2, tooth);
            // Undoes the move and turn, so the next tooth starts again from the picture's own
            // axes.
            c.Restore();
        }
    }

    private static void PaintGateCenter(SKCanvas c, int w, int h, SKColor light, SKColor dark)
    {
        float cx = w * 0.5f, cy = h * 0.5f, r = w * 0.3f;
        using (var portal = Fill(SKColors.White))
        {
            // White in the middle, then the monster's light and dark colours, then clear at r =
            // 48, so the glow has no hard edge against the well.
            portal.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, new[] { SKColors.White, light, dark.WithAlpha(220), dark.WithAlpha(0) }, new[] { 0f, 0.3f, 0.8f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, r, portal);
        }
        using var swirl = Stroke(2.5f, SKColors.White.WithAlpha(170));
        // Three arms, each 120 degrees on from the last.
        for (int a = 0; a < 3; a++)
        {
            using var path = new SKPathBuilder();
            // Includes 20 so that t reaches 1: 21 points joined by 20 short lines stand in for a
            // smooth curve.
            for (int i = 0; i <= 20; i++)
            {
                float t = i / 20f;
                float angle = a * MathF.PI * 2f / 3f + t * MathF.PI * 1.2f;
                // While the angle advances 216 degrees, the radius shrinks from 0.85 r to 0.25 r,
                // about 41 to 12 pixels, which winds the arm inwards.
                float rr = r * (0.85f - t * 0.6f);
                float x = cx + MathF.Cos(angle) * rr, y = cy + MathF.Sin(angle) * rr;
                if (i == 0) path.MoveTo(x, y);
                else path.LineTo(x, y);
            }
            // The path is left open on purpose of shape: closing it would draw a straight line
            // from the inner end back to the outer one.
            c.DrawPath(path, swirl);
        }
    }
}
