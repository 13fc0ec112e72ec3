/*
 * Builds a scene in code so that one screen exercises many engine features at once. Register runs
 * first: it hands the painted sprites to the atlas, then stores Build under the scene's name.
 * Build loads those sprites by path, creates the objects, partly through two small helpers, and
 * ends by passing control to TestCardPanel for the UI half. Once the scene stands, its motion
 * comes from the components added to it: the clip animators, the particle emitter and the Orbit
 * routine.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Desktop;

/// <summary>
/// The engine's test card: painted and tinted bricks, sliced panels, a ball with a trail moved by
/// a routine, a looping particle burst, a pulsing clip and a line of text in four scripts.
/// </summary>
internal static class TestCard
{
    public const string SceneName = "TestCard";

    /// <summary>One line in English, Korean, Thai and Arabic.</summary>
    public const string Greeting = "Hello 안녕하세요 สวัสดีครับ مرحبا بكم";

    /// <summary>
    /// The art goes in before the scene, because Build loads sprites by the paths that TestCardArt
    /// registers.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        TestCardArt.Register(runtime);
        runtime.Scenes.Register(SceneName, Build);
    }

    // The UI panel takes the top half of the card; the world part sits below it.
    private const float BrickTop = -0.35f;

    private static void Build(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var camera = new SceneObject(runtime, "MainCamera");
        camera.AddComponent<Camera>().BackgroundColor = Color.FromHex("#05060F");

        var backdrop = Sprite(runtime, "Backdrop", sprites.Load(TestCardArt.Backdrop), Vector3.Zero, Color.White, -10);
        // Replaces the zero position passed to the helper, moving the backdrop to depth 10; its
        // sorting order of -10 is also the lowest of the sprites here.
        backdrop.Transform.LocalPosition = new Vector3(0, 0, 10);

        string[] colours = { "#F2C230", "#8FB339", "#3DBE5A", "#5BC8F0", "#3A6FE0", "#8E5BE0", "#F07AB0" };
        var brick = sprites.Load(TestCardArt.Brick);
        for (int row = 0; row < colours.Length; row++)
        {
            for (int col = 0; col < 9; col++)
            {
                // Leaves diagonal gaps: row 0 lacks columns 3 and 7, row 1 lacks 2 and 6. The
                // brick at row 0, column 0 has to stay, since the flash below looks it up by name.
                if ((row + col) % 4 == 3) continue;
                // Columns run from x = -3.2 to 3.2, centred on zero. Rows step down by 0.42, so
                // the seventh sits at -0.35 - 6 * 0.42 = -2.87.
                var pos = new Vector3(-3.2f + col * 0.8f, BrickTop - row * 0.42f, -row);
                var obj = Sprite(runtime, $"Brick{row}_{col}", brick, pos, Color.FromHex(colours[row]), 0);
                // Takes a 0.8 by 0.4 brick to 0.74 by 0.36, which leaves 0.06 between neighbours
                // both ways, as the grid steps are 0.8 and 0.42.
                obj.Transform.LocalScale = new Vector3(0.74f / 0.8f, 0.36f / 0.4f, 1);
                obj.Layer = PhysicsLayers.Block;
                obj.AddComponent<BoxCollider>().Size = new Vector2(0.8f, 0.4f);
            }
        }

        // One brick flashes white now and then, as a hit brick does.
        var flashing = runtime.Objects.FindRoot("Brick0_0")!.AddComponent<ClipAnimator>();
        // The flash peaks at 0.15 s and is gone by 0.45 s; the rest of the 1.2 s loop is the pause
        // between flashes.
        flashing.AddClip(new AnimationClip("Flash", 1.2f) { Loop = true }
            .Float("", static (o, v) => o.GetComponent<SpriteRenderer>()!.Flash = v, ClipEase.Linear, (0f, 0f), (0.15f, 1f), (0.45f, 0f)));
        flashing.DefaultClip = "Flash";

        var panel = sprites.Load(TestCardArt.Panel);
        var paddle = Sprite(runtime, "Paddle", sprites.Load(TestCardArt.Pill), new Vector3(0, -5.9f, 0), Color.FromHex("#E0F4FF"), 1);
        Sliced(paddle, new Vector2(1.6f, 0.25f));
        paddle.Layer = PhysicsLayers.Bar;
        var bar = paddle.AddComponent<BoxCollider>();
        (bar.Size, bar.IsTrigger) = (new Vector2(1.6f, 0.25f), true);

        // This position lasts only until Orbit takes its first step, which overwrites it.
        var ball = Sprite(runtime, "Ball", sprites.Load(TestCardArt.Ball), new Vector3(0, -1, 0), Color.White, 2);
        ball.Transform.LocalScale = new Vector3(0.3f / 0.32f, 0.3f / 0.32f, 1);
        ball.AddComponent<Orbit>();
        ball.Layer = PhysicsLayers.Ball;
        ball.AddComponent<CircleCollider>().Radius = 0.16f;
        // Parented to the ball, so the trail's object moves with it and needs no routine of its
        // own.
        var trail = new SceneObject(runtime, "BallTrail", ball.Transform);
        trail.Transform.LocalPosition = new Vector3(0, 0, 1);
        var ribbon = trail.AddComponent<TrailRenderer>();
        ribbon.SortingOrder = 2;
        ribbon.Lifetime = 0.4f;
        ribbon.StartWidth = 0.24f;
        ribbon.StartColor = Color.FromHex("#8FE8FF").WithAlpha(0.9f);
        ribbon.EndColor = Color.FromHex("#3A6FE0").WithAlpha(0f);

        var burst = new SceneObject(runtime, "Burst");
        burst.Transform.LocalPosition = new Vector3(2.3f, -3.5f, 0);
        var sparks = burst.AddComponent<ParticleEmitter>();
        sparks.SortingOrder = 5;
        sparks.Sprite = sprites.Load(TestCardArt.Spark);
        sparks.Looping = true;
        // Two bursts a cycle, so one is always in flight whenever a screenshot is taken.
        sparks.Duration = 1.2f;
        sparks.Bursts.Add(new ParticleBurst(0f, 30));
        sparks.Bursts.Add(new ParticleBurst(0.6f, 30));
        sparks.MinSpeed = 2.0f;
        sparks.MaxSpeed = 4.0f;
        // The shortest life, 0.8 s, outlasts the 0.6 s between bursts, so sparks of one burst are
        // still alive when the next begins.
        sparks.MinLifetime = 0.8f;
        sparks.MaxLifetime = 1.4f;
        sparks.MinSize = 0.12f;
        sparks.MaxSize = 0.26f;
        sparks.EndSizeFactor = 0.3f;
        sparks.Drag = 2.0f;
        sparks.Gravity = new Vector2(0, -1.5f);
        sparks.StartColor = Color.FromHex("#FFE27A");
        sparks.EndColor = Color.FromHex("#FF5A3C").WithAlpha(0f);

        var banner = Sprite(runtime, "Banner", panel, new Vector3(0, -4.95f, 0), Color.White, 3);
        Sliced(banner, new Vector2(6.6f, 0.9f));
        var pulse = banner.AddComponent<ClipAnimator>();
        // The first and last keys are both white, so the loop restarts without a jump in colour.
        pulse.AddClip(new AnimationClip("Pulse") { Loop = true }
            .Color("", (0f, Color.White), (1f, Color.FromHex("#B8F4FF")), (2f, Color.White)));
        pulse.DefaultClip = "Pulse";
        var text = new SceneObject(runtime, "Greeting");
        text.Transform.LocalPosition = new Vector3(0, -4.95f, 0);
        var label = text.AddComponent<TextRenderer>();
        // One above the banner's order of 3, as both share the same centre; the text box of 6.3 by
        // 0.8 also fits inside the 6.6 by 0.9 banner.
        label.SortingOrder = 4;
        label.Text = Greeting;
        label.Settings = new TextSettings { FontSize = 0.36f, Width = 6.3f, Height = 0.8f, ShrinkToFit = true, OutlineWidth = 0.02f, OutlineColor = Color.FromHex("#001020") };
        TestCardPanel.Build(runtime);
    }

    /// <summary>
    /// Expects an object that already has a SpriteRenderer, as those made by the Sprite helper do.
    /// Size is the drawn size in world units, meant for sprites registered with a border.
    /// </summary>
    private static void Sliced(SceneObject obj, Vector2 size)
    {
        var r = obj.GetComponent<SpriteRenderer>()!;
        r.DrawMode = SpriteDrawMode.Sliced;
        r.Size = size;
    }

    /// <summary>
    /// Makes a root object with a tinted renderer. The sprite may be null and is passed on as it
    /// is.
    /// </summary>
    private static SceneObject Sprite(Runtime runtime, string name, Sprite? sprite, Vector3 pos, Color colour, int order)
    {
        var obj = new SceneObject(runtime, name);
        obj.Transform.LocalPosition = pos;
        var s = obj.AddComponent<SpriteRenderer>();
        s.Sprite = sprite;
        s.Color = colour;
        s.SortingOrder = order;
        return obj;
    }

    private sealed class Orbit : Component
    {
        protected override void Start() => StartRoutine(Circle());

        /// <summary>
        /// Runs for as long as the routine does, one step a frame. At 1.5 radians a second a lap
        /// takes about 4.2 s, whatever the frame rate.
        /// </summary>
        private IEnumerator Circle()
        {
            float angle = 0;
            while (true)
            {
                angle += Time.DeltaTime * 1.5f;
                // An ellipse about (0, -3.7): x stays within 2.6 of the centre and y between -4.3
                // and -3.1.
                Transform.LocalPosition = new Vector3(MathF.Cos(angle) * 2.6f, -3.7f + MathF.Sin(angle) * 0.6f, 0);
                yield return null;
            }
        }
    }
}
