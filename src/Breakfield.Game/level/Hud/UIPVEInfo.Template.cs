/*
 * Lays out the score, the mission targets, the fever gauge and the lives, and stores the pieces in
 * the fields that the rest of UIPVEInfo drives. Build makes a root stretched over the canvas,
 * hangs the score from its top edge and puts the rest in one row placed from the centre. The gauge
 * layers start with no width, and live values are filled in when the component is enabled. Sizes
 * and pivots here are part of the contract: the running code moves and resizes these rects on the
 * assumption that they grow from particular ends.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Art.Effects;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Level;

public sealed partial class UIPVEInfo
{
    /// <summary>The row just above the field's top wall (canvas 439 through the level's camera): targets on the left, the fever gauge, the lives.</summary>
    public const float ROW_Y = 480f;
    /// <summary>The gauge is laid out at its full 300 × 65 and drawn at this scale.</summary>
    public const float GAUGE_SCALE = 0.62f;
    /// <summary>
    /// The placeholder takes the mission kind's number, so kind 3 is looked up as
    /// Image/UI/Mission/3.
    /// </summary>
    public const string MISSION_ICON_FORMAT = "Image/UI/Mission/{0}";

    /// <summary>
    /// Builds the display under the canvas: the score in the top bar's middle, and the row over
    /// the field with the targets, the fever gauge and the lives.
    /// </summary>
    internal static UIPVEInfo Build(Transform canvas, UICanvas uiCanvas, Vector2 scoreAt)
    {
        var runtime = canvas.Object.Runtime;
        var root = UIBuilder.Rect(canvas, nameof(UIPVEInfo));
        // Fills the canvas so that the score can anchor to the top edge and the row to the centre.
        root.Stretch();
        var info = root.Object.AddComponent<UIPVEInfo>();
        info.m_canvas = uiCanvas;

        BuildScore(info, root.Transform, scoreAt);

        var row = UIBuilder.Rect(root.Transform, "Row");
        row.Place(HudLayout.CENTRE, new Vector2(0f, ROW_Y), new Vector2(720f, 80f));

        // Targets.
        var icons = MissionIcons(runtime);
        // Two places are always built; OnEnable hides those beyond the level's own number of
        // targets.
        info.m_arrayTargetItems = new UIPVETargetItem?[2];
        // Centres fall at -300 and -192. The plates are 104 wide, so 4 units remain between them,
        // and both get the same icon array.
        for (int i = 0; i < 2; i++) info.m_arrayTargetItems[i] = BuildTarget(row.Transform, i, new Vector2(-300f + i * 108f, 0f), icons);

        // Fever gauge: a frame, the pale back layer, the cyan front layer and the red count-down.
        var gauge = HudLayout.Rect(row.Transform, "FeverGauge", new Vector2(0f, 0f), new Vector2(FEVER_GAUGE_WIDTH, FEVER_GAUGE_HEIGHT));
        // Scaling the parent lets the fever code work in the full 300 by 65 units while the gauge
        // is drawn at 186 by about 40. The flashes below are children too, so they shrink with it.
        gauge.Transform.LocalScale = new Vector3(GAUGE_SCALE, GAUGE_SCALE, 1f);
        HudLayout.Image(gauge.Transform, "Frame", HudArt.GAUGE_FRAME, Vector2.Zero, new Vector2(FEVER_GAUGE_WIDTH + 16f, FEVER_GAUGE_HEIGHT + 16f), SpriteDrawMode.Sliced);
        // Gauge100 is the pale back layer and Gauge50 the front one. The order of these three
        // calls is their drawing order, with red on top.
        info.m_rectFeverGauge100 = GaugeLayer(gauge.Transform, "Gauge100", HudArt.GAUGE_BACK);
        info.m_rectFeverGauge50 = GaugeLayer(gauge.Transform, "Gauge50", HudArt.GAUGE_FRONT);
        info.m_rectFeverGaugeRed = GaugeLayer(gauge.Transform, "GaugeRed", HudArt.GAUGE_RED);
        info.m_objComboAppearEffect = HudLayout.Flash(gauge.Transform, "ComboAppearEffect", Vector2.Zero, new Vector2(360f, 140f), HudArt.Cyan.WithAlpha(0.8f));
        info.m_objFeverAppearEffect = HudLayout.Flash(gauge.Transform, "FeverAppearEffect", Vector2.Zero, new Vector2(440f, 200f), new Color(1f, 0.4f, 0.25f, 0.9f), 0.8f);
        info.m_objFeverShotEffect = HudLayout.Flash(gauge.Transform, "FeverShotEffect", Vector2.Zero, new Vector2(300f, 120f), new Color(1f, 0.85f, 0.5f, 0.8f), 0.3f);

        // Lives: a paddle with a ball on it for each one left.
        HudLayout.Plate(row.Transform, "LifePlate", new Vector2(190f, 0f), new Vector2(132f, 70f));
        info.m_arrayLifes = new SceneObject?[2];
        // The centres, 160 and 220, lie 30 to either side of the plate's middle at 190. SetLife
        // switches these objects by index, so the right one goes first.
        for (int i = 0; i < 2; i++)
        {
            var life = HudLayout.Image(row.Transform, "Life" + i, HudArt.LIFE, new Vector2(160f + i * 60f, 0f), new Vector2(50f, 36f));
            info.m_arrayLifes[i] = life.Object;
        }
        return info;
    }

    private static void BuildScore(UIPVEInfo info, Transform root, Vector2 at)
    {
        var score = UIBuilder.Rect(root, "Score");
        score.Place(new Vector2(0.5f, 1f), at, new Vector2(300f, 56f));
        // Set after placing, so that the given point is the plate's centre and not its top edge.
        score.Pivot = HudLayout.CENTRE;
        HudLayout.Plate(score.Transform, "Plate", Vector2.Zero, new Vector2(300f, 56f));
        info.m_imgScoreEffectLine = HudLayout.Image(score.Transform, "ScoreEffectLine", HudArt.SCORE_LINE, new Vector2(0f, -24f), new Vector2(260f, 10f), SpriteDrawMode.Sliced);
        // Kept from the freshly loaded image, so the normal line can be put back after the fever
        // look has replaced it.
        info.m_spriteNormalScoreEffect = info.m_imgScoreEffectLine.Sprite;
        info.m_spriteFeverScoreEffect = HudSprite.Load(root.Object.Runtime, HudArt.SCORE_LINE_FEVER);
        info.m_objScoreGetEffect = HudLayout.Flash(score.Transform, "ScoreGetEffect", Vector2.Zero, new Vector2(260f, 90f), HudArt.Gold.WithAlpha(0.55f), 0.35f);

        info.m_textScore = HudLayout.Text(score.Transform, "TextScore", 22f, HudArt.Cyan, Vector2.Zero, new Vector2(CAPTION_MAX_WIDTH, 40f), TextAlignment.MiddleRight);
        // With the pivot on the right edge, PlaceScore sets where the caption ends, and longer
        // words grow to the left, away from the number.
        info.m_textScore.RectTransform.Pivot = new Vector2(1f, 0.5f);
        var number = HudLayout.Text(score.Transform, "TextScoreValue", 36f, Color.White, Vector2.Zero, new Vector2(240f, 50f));
        // The number keeps its full size however many digits it has; PlaceScore reads its
        // preferred width to move the caption and report the number's end.
        number.ShrinkToFit = false;
        info.m_textScoreValue = number;
        info.m_scoreAnimate = number.Object.AddComponent<UITMProScaleAnimation>();
        info.m_scoreAnimate.m_textScore = number;
        info.m_animScoreValue = number.Object.AddComponent<ClipAnimator>();
        // Ends on white, the colour the text was built with, so the flash leaves nothing to
        // restore.
        info.m_animScoreValue.AddClip(new AnimationClip(SCORE_ANIMATION, 0.3f)
            .Color("", (0f, HudArt.Gold), (0.3f, Color.White)));
    }

    private static RectTransform GaugeLayer(Transform gauge, string name, string sprite)
    {
        var image = HudLayout.Image(gauge, name, sprite, Vector2.Zero, new Vector2(0f, FEVER_GAUGE_HEIGHT), SpriteDrawMode.Sliced);
        // Grows from the left end.
        var rect = image.RectTransform;
        // Anchored at the gauge's left middle, so changing the width alone moves the right end:
        // half a gauge is a width of 150.
        rect.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, FEVER_GAUGE_HEIGHT));
        return rect;
    }

    private static UIPVETargetItem BuildTarget(Transform row, int index, Vector2 at, Sprite?[] icons)
    {
        var rect = HudLayout.Rect(row, "Target" + index, at, new Vector2(100f, 64f));
        var item = rect.Object.AddComponent<UIPVETargetItem>();
        HudLayout.Plate(rect.Transform, "Plate", Vector2.Zero, new Vector2(104f, 70f));
        item.m_arrayTargetIcon = icons;
        // Icon on the left half, the count on the right with a gap between them.
        var iconObj = HudLayout.Rect(rect.Transform, "Icon", new Vector2(-24f, 0f), new Vector2(56f, 48f));
        // The pop is on the holder and not on the picture. UIPVEInfo.Restart switches the holder
        // off and on, which plays the default clip again.
        var anim = iconObj.Object.AddComponent<ClipAnimator>();
        anim.AddClip(new AnimationClip("Got", 0.25f).Scale("", ClipEase.EaseOut, (0f, new Vector3(1.35f, 1.35f, 1f)), (0.25f, Vector3.One)));
        anim.DefaultClip = "Got";
        item.m_objIcon = iconObj.Object;
        item.m_imgIcon = HudLayout.Image(iconObj.Transform, "Image", string.Empty, Vector2.Zero, new Vector2(56f, 32f));
        // The flights aim at the picture's centre. It sits at the holder's own centre, so the
        // pop's scaling does not shift the landing point.
        item.m_rectIcon = item.m_imgIcon.RectTransform;
        // The icon's holder ends at 4 and this box runs from 10 to 52, so the gap is 6. Long
        // counts shrink into the 42 units instead of wrapping.
        item.m_textTargetCount = HudLayout.Text(rect.Transform, "TextTargetCount", 28f, Color.White, new Vector2(31f, 0f), new Vector2(42f, 40f), TextAlignment.MiddleLeft);
        item.m_textTargetCount.Settings = item.m_textTargetCount.Settings with { WordWrap = false, ShrinkToFit = true };
        item.m_objCheck = HudLayout.Image(rect.Transform, "Check", HudArt.CHECK, new Vector2(28f, 0f), new Vector2(34f, 34f)).Object;
        return item;
    }

    /// <summary>
    /// One icon per mission kind: the mission icons where they are painted, else the pictures the
    /// flying pieces carry, so what lands matches what is counted.
    /// </summary>
    private static Sprite?[] MissionIcons(Runtime runtime)
    {
        // The index is the LEVEL_MISSION value, so a kind numbered 9 or above would need a longer
        // array.
        var icons = new Sprite?[9];
        for (int i = 0; i < icons.Length; i++)
        {
            icons[i] = HudSprite.Load(runtime, string.Format(System.Globalization.CultureInfo.InvariantCulture, MISSION_ICON_FORMAT, i))
                ?? HudSprite.Load(runtime, FlightIcon((LEVEL_MISSION)i));
        }
        return icons;
    }

    /// <summary>
    /// Used when no mission icon loads. Eight kinds have a picture here; a new kind falls to the
    /// last arm until it is given its own.
    /// </summary>
    private static string FlightIcon(LEVEL_MISSION type) => type switch
    {
        LEVEL_MISSION.MITHRIL => EffectArt.Mithril,
        LEVEL_MISSION.DIAMOND => EffectArt.Diamond,
        LEVEL_MISSION.METEOR => EffectArt.Meteor,
        LEVEL_MISSION.POLLUTANT => EffectArt.Trash,
        LEVEL_MISSION.FRAGMENT => EffectArt.SpacePieces,
        LEVEL_MISSION.RESCUE => EffectArt.Rescue,
        LEVEL_MISSION.BRICK_BREAK => BlockArt.GetPath(BLOCK_TYPE.YELLOW_1, 1),
        LEVEL_MISSION.MONSTER => HudArt.MONSTER,
        _ => string.Empty,
    };
}
