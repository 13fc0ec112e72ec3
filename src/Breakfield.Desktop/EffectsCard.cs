/*
 * Builds a standalone scene that plays the game's effects over and over so they can be judged by
 * eye. Register ties the scene name to Build, which sets up the camera, backdrop, a mock heads-up
 * display, the effect manager and a grid of tinted bricks. The display comes before the manager
 * because its transforms are handed over as landing places. Build then gives the grid's positions
 * and types to a Show component, whose two endless routines reach the effects through
 * EffectManager.Instance, so the manager must exist before they run.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Desktop;

/// <summary>
/// A card for judging the effects on the space backdrop (<c>--effects-card</c>): a field of bricks
/// that burst in every colour set, score and gem numbers, mission icons, extra lives and a wanted
/// capture flying to a stand-in heads-up display.
/// </summary>
internal static class EffectsCard
{
    public const string SceneName = "EffectsCard";
    public const string Flag = "effects-card";

    /// <summary>
    /// The row number indexes this array and s_brickColours alike, so entry n of one belongs to
    /// entry n of the other. Build loops over this array's length; a type added here without a
    /// colour would run past the end of the other.
    /// </summary>
    private static readonly BLOCK_TYPE[] s_bricks = { BLOCK_TYPE.YELLOW_1, BLOCK_TYPE.SKY_BLUE_1, BLOCK_TYPE.RED_1, BLOCK_TYPE.VIOLET_1, BLOCK_TYPE.WHITE_1, BLOCK_TYPE.GREEN_1, BLOCK_TYPE.ORANGE_1 };
    private static readonly string[] s_brickColours = { "#F2C230", "#5BC8F0", "#E8453C", "#8E5BE0", "#F0F2FA", "#3DBE5A", "#F08A30" };

    /// <summary>The effects' templates are the game's own, registered at start-up.</summary>
    public static void Register(Runtime runtime) => runtime.Scenes.Register(SceneName, Build);

    private static void Build(Runtime runtime)
    {
        LoadSaveManager.Load();
        TranslateManager.Instance.Init();
        var sprites = runtime.Resources.Assets<Sprite>();
        var camera = new SceneObject(runtime, "MainCamera");
        camera.AddComponent<Camera>().BackgroundColor = Color.FromHex("#05060F");
        camera.AddComponent<CameraRate>();
        var backdrop = new SceneObject(runtime, "Backdrop").AddComponent<SpriteRenderer>();
        backdrop.Sprite = sprites.Load(TestCardArt.Backdrop);
        backdrop.SortingOrder = -10;

        var hud = BuildHud(runtime, sprites);
        var manager = EffectManager.Build(runtime);
        // The display's transforms and score position are in place before Init is called. The
        // score goes over as a position read once here, so moving the label later would not update
        // it.
        manager.m_transWanted = hud.Wanted;
        manager.m_arrayTransTargetIcons = hud.Targets;
        manager.m_arrayTransLife = hud.Lives;
        Controller.Ingame.SetLastScorePos(hud.Score.Position);
        manager.Init();

        var brick = sprites.Load(TestCardArt.Brick);
        // Show receives only positions and types, not the tiles, so a burst plays over a brick and
        // leaves its tile standing.
        var field = new List<(Vector3, BLOCK_TYPE)>();
        for (int row = 0; row < s_bricks.Length; row++)
        {
            for (int col = 0; col < 9; col++)
            {
                // Nine columns 0.8 apart run from -3.2 to 3.2, centred on zero; seven rows 0.45
                // apart run down from 3.2 to 0.5.
                var pos = new Vector3(-3.2f + col * 0.8f, 3.2f - row * 0.45f, 0);
                var tile = new SceneObject(runtime, $"Brick{row}_{col}").AddComponent<SpriteRenderer>();
                tile.Sprite = brick;
                tile.Color = Color.FromHex(s_brickColours[row]).WithAlpha(0.55f);
                tile.Transform.LocalPosition = pos;
                tile.Transform.LocalScale = new Vector3(0.74f / 0.8f, 0.36f / 0.4f, 1);
                field.Add((pos, s_bricks[row]));
            }
        }
        // Bricks takes a remainder by Field.Count, so the list must be filled before that
        // routine's first step; an empty one would divide by zero.
        new SceneObject(runtime, "Show").AddComponent<Show>().Field = field;
        new SceneObject(runtime, "FPS").AddComponent<FPSDisplay>();
    }

    private sealed record Hud(Transform Score, Transform[] Targets, Transform[] Lives, Transform Wanted);

    // Stand-ins for the heads-up display the flights land on: a score, two mission slots, two lives and the wanted slot.
    private static Hud BuildHud(Runtime runtime, Engine.Resources.AssetRegistry<Sprite> sprites)
    {
        var bar = new SceneObject(runtime, "HudBar").AddComponent<SpriteRenderer>();
        bar.Sprite = sprites.Load(TestCardArt.Panel);
        bar.DrawMode = SpriteDrawMode.Sliced;
        bar.Size = new Vector2(7f, 1.1f);
        bar.Transform.LocalPosition = new Vector3(0, 5.6f, 0);
        var score = new SceneObject(runtime, "Score").AddComponent<TextRenderer>();
        score.Settings = new TextSettings { FontSize = 0.42f, Color = Color.FromHex("#FFE27A"), OutlineWidth = 0.02f, OutlineColor = Color.FromHex("#3A1A00") };
        score.Transform.LocalPosition = new Vector3(0, 5.6f, 0);
        score.Text = "0";
        // The label changes only when this event is raised, and reads Data.ingame at that moment,
        // so it must be set by then.
        Controller.Ingame.eventChangeScore += () => score.Text = Data.ingame!.score.ToString(System.Globalization.CultureInfo.InvariantCulture);

        Transform Slot(string name, string picture, float x, float y, float size)
        {
            var icon = new SceneObject(runtime, name).AddComponent<SpriteRenderer>();
            icon.Sprite = sprites.Load(picture);
            icon.Transform.LocalPosition = new Vector3(x, y, 0);
            // One factor for both axes keeps the picture's proportions and makes it size units
            // wide: a sprite 2 units wide with size 0.5 is scaled by 0.25.
            var s = size / icon.Sprite!.Size.X;
            icon.Transform.LocalScale = new Vector3(s, s, 1);
            return icon.Transform;
        }
        // The order matters: Flights sends the diamond with index 0 and the meteor with index 1.
        var targets = new[] { Slot("Target0", Art.Effects.EffectArt.Diamond, -3.0f, 5.6f, 0.5f), Slot("Target1", Art.Effects.EffectArt.Meteor, -2.2f, 5.6f, 0.5f) };
        var lives = new[] { Slot("Life0", Art.Effects.EffectArt.Life, 2.2f, 5.6f, 0.4f), Slot("Life1", Art.Effects.EffectArt.Life, 2.7f, 5.6f, 0.4f) };
        var wanted = Slot("Wanted", Art.Effects.EffectArt.WantedPad, 3.2f, 5.6f, 0.55f);
        return new Hud(score.Transform, targets, lives, wanted);
    }

    /// <summary>Plays a level's worth of effects, looping.</summary>
    private sealed class Show : Component
    {
        public List<(Vector3 Position, BLOCK_TYPE Type)> Field = new();

        protected override void Start()
        {
            // Separate routines let the bursts keep their short beat while the flights wait out
            // their longer pauses.
            StartRoutine(Bricks());
            StartRoutine(Flights());
        }

        private IEnumerator Bricks()
        {
            int i = 0;
            while (true)
            {
                // With the 63 bricks Build makes, steps of 7 visit nine of them (0, 7, 14 up to
                // 56) and then return to 0. Those nine still touch all seven rows, so each colour
                // shows in about 1.6 seconds. Another grid size changes which bricks are visited.
                var (pos, type) = Field[(i * 7) % Field.Count];
                var effects = EffectManager.Instance!;
                effects.ShowEffectBlockExplosion(pos, type);
                // Scores cycle through 10, 20, 30, 40 and 50.
                effects.ShowScoreEffect(10 * (1 + i % 5), pos);
                if (i % 4 == 0) effects.ShowEffectImpact(pos + new Vector3(0.3f, -0.2f, 0));
                i++;
                yield return new WaitForSeconds(0.18f);
            }
        }

        private IEnumerator Flights()
        {
            var effects = EffectManager.Instance!;
            int round = 0;
            while (true)
            {
                effects.ShowSendTargetEffect(LEVEL_MISSION.DIAMOND, new Vector3(-1.5f, 0.5f, 0), 0, null);
                effects.ShowEffectGemRemove(new Vector3(1.6f, 1.2f, 0));
                effects.ShowGetGemEffect(5, new Vector3(1.6f, 1.2f, 0));
                effects.ShowEffectMonsterExplosiion(new Vector3(-2.2f, -0.8f, 0));
                yield return new WaitForSeconds(0.25f);
                effects.ShowSendTargetEffect(LEVEL_MISSION.METEOR, new Vector3(1.8f, -1.0f, 0), 1, null);
                // The number runs from 1 to 9 and wraps: round 8 gives 9, round 9 gives 1.
                effects.ShowWanted(1 + round % 9, new Vector3(0.4f, 1.0f, 0));
                effects.ShowEffectGetWantedParticle(new Vector3(0.4f, 1.0f, 0));
                effects.ShowEffectGuidedMissionExplosion(new Vector3(2.4f, 0.2f, 0));
                yield return new WaitForSeconds(0.3f);
                // Alternates between 0 and 1, matching the two life slots.
                effects.ShowGetLiftEffect(new Vector3(-0.5f, -3.8f, 0), round % 2);
                effects.ShowEffectGetPaddle(new Vector3(-0.5f, -4.4f, 0));
                effects.ShowEffectBallExplosion(new Vector3(1.2f, -3.0f, 0));
                effects.ShowEffectPollutionExplosiion(new Vector3(-2.6f, 1.4f, 0));
                // Steps through the enum's values 2 to 7 by number, one a round, so round 6 is
                // back at 2. The cast is not checked, so renumbering LEVEL_MISSION changes what is
                // shown here.
                effects.ShowSendTargetEffect((LEVEL_MISSION)(2 + round % 6), new Vector3(-0.6f, -1.6f, 0), 0, null);
                yield return new WaitForSeconds(0.3f);
                effects.ShowEffectPaddleExplosiion(new Vector3(0f, -4.6f, 0));
                effects.ShowEffectRescueExplosiion(new Vector3(2.6f, -2.0f, 0));
                effects.ShowEffectImpactPaddle(new Vector3(-1.8f, -4.4f, 0));
                effects.ShowEffectMissionExplosion(new Vector3(-1.2f, -2.6f, 0));
                round++;
                // With the shorter pauses above, a round lasts about 4.45 seconds.
                yield return new WaitForSeconds(3.6f);
            }
        }
    }
}
