/*
 * Builds the clear popup's scene object: the shared result layout from BuildCommon, plus the
 * title, star gauge, star row, and the retry and next buttons. BuildCommon must run first, because
 * it returns the card and creates the groups used afterwards. BuildGauge comes before BuildStars,
 * since its star icon is the target the flying stars need. The builders only create and connect
 * parts; the popup and its effect components move them later.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIPopupResultClear
{
    /// <summary>
    /// The star row, 180 high around 40, reaches down to -50; the gauge row, 80 high around -135,
    /// reaches up to -95. That leaves 45 between them.
    /// </summary>
    private const float STARS_Y = 40f;
    private const float GAUGE_Y = -135f;
    /// <summary>
    /// Left end of the bar within its row. The back, fill, count and star icon are placed from it
    /// (the icon at -200), but the gem and its number have fixed positions and must be moved by
    /// hand.
    /// </summary>
    private const float GAUGE_LEFT = -150f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupResultClear), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupResultClear));
        var popup = root.AddComponent<UIPopupResultClear>();
        var card = BuildCommon(root, popup, new Vector2(600f, 470f));
        popup.m_textClear = PopupLayout.TitlePlate(card, 230f, 340f, 50f);
        popup.m_textLevel = PopupLayout.Text(card, "TextLevel", 40f, PopupArt.Text, new Vector2(0f, 152f), new Vector2(520f, 60f));

        var gaugeIcon = BuildGauge(card, popup);
        popup.m_resultStarEffect = BuildStars(card, gaugeIcon);

        var buttons = popup.m_canvasGruopButtons.Transform;
        popup.m_btnRetry = PopupLayout.Button(buttons, "BtnRetry", PopupArt.BUTTON_CYAN, new Vector2(-95f, BUTTON_ROW_Y), RoundButtonSize, IconArt.RETRY, out _, 0f);
        popup.m_btnNext = PopupLayout.Button(buttons, "BtnNext", PopupArt.BUTTON_GOLD, new Vector2(120f, BUTTON_ROW_Y), WideButtonSize, IconArt.NEXT, out popup.m_textBtnNext, 32f);
        // Over everything on the panel, outside the groups that stay untouchable while the stars run.
        popup.m_rewardGemEffect = UIRewardGemEffect.Build(popup.m_canvasGruopContents.Transform.Parent!);
        return root;
    }

    /// <summary>The star gauge: its star icon (where won stars fly), the bar, the count and the next bonus.</summary>
    private static Transform BuildGauge(Transform card, UIPopupResultClear popup)
    {
        var row = UIBuilder.Rect(card, "Gauge");
        row.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, GAUGE_Y), new Vector2(560f, 80f));
        // Centred on the bar and 12 wider, so 6 shows at each end.
        PopupLayout.Image(row.Transform, "GaugeBack", PopupArt.GAUGE_BACK, new Vector2(GAUGE_LEFT + GAUGE_FULL_WIDTH * 0.5f, 0f), new Vector2(GAUGE_FULL_WIDTH + 12f, 24f), SpriteDrawMode.Sliced);
        // A point without size at the bar's left end. Fill and thumb both start from it, so a
        // filled width can serve directly as the thumb's x.
        var origin = UIBuilder.Rect(row.Transform, "GaugeOrigin");
        origin.Place(new Vector2(0.5f, 0.5f), new Vector2(GAUGE_LEFT, 0f), Vector2.Zero);
        var fill = PopupLayout.Image(origin.Transform, "Bar", PopupArt.GAUGE_FILL, Vector2.Zero, new Vector2(0f, GAUGE_HEIGHT), SpriteDrawMode.Sliced);
        // Pivoted on its left edge, the fill grows only to the right as its width rises from 0.
        fill.RectTransform.Pivot = new Vector2(0f, 0.5f);
        popup.m_rectGauge = fill.RectTransform;
        popup.m_transGaugeThumb = PopupLayout.Image(origin.Transform, "Thumb", PopupArt.GAUGE_THUMB, Vector2.Zero, new Vector2(40f, 40f)).Transform;
        popup.m_textStartCount = PopupLayout.Text(row.Transform, "TextStarCount", 28f, Color.White, new Vector2(GAUGE_LEFT + GAUGE_FULL_WIDTH * 0.5f, 30f), new Vector2(200f, 40f));
        var icon = PopupLayout.Image(row.Transform, "StarIcon", IconArt.STAR, new Vector2(GAUGE_LEFT - 50f, 0f), new Vector2(70f, 70f));
        PopupLayout.Image(row.Transform, "Gem", IconArt.GEM, new Vector2(165f, 0f), new Vector2(46f, 46f));
        popup.m_textGemCount = PopupLayout.Text(row.Transform, "TextGemCount", 38f, PopupArt.Gold, new Vector2(235f, 0f), new Vector2(90f, 56f), TextAlignment.MiddleLeft);

        return icon.Transform;
    }

    /// <summary>
    /// Builds the star row and fills the effect's arrays, where one index stands for the same star
    /// throughout.
    /// </summary>
    private static UIResultStarEffect BuildStars(Transform card, Transform gaugeIcon)
    {
        var stars = UIBuilder.Rect(card, "Stars");
        stars.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, STARS_Y), new Vector2(480f, 180f));
        var effect = stars.Object.AddComponent<UIResultStarEffect>();
        effect.m_imgStarLight = PopupLayout.Image(stars.Transform, "StarLight", PopupArt.GLOW, Vector2.Zero, new Vector2(560f, 300f));
        // Starts fully transparent but already gold, so only the alpha has to change for it to
        // appear.
        effect.m_imgStarLight.Color = PopupArt.Gold.WithAlpha(0f);
        var light = effect.m_imgStarLight.Object.AddComponent<ClipAnimator>();
        // The scale goes from 1 to 1.1 and back over two seconds, ending where it began so the
        // loop has no jump.
        light.AddClip(new AnimationClip("Pulse") { Loop = true }.Scale("", ClipEase.EaseInOut, (0f, Vector3.One), (1f, new Vector3(1.1f, 1.1f, 1f)), (2f, Vector3.One)));
        light.DefaultClip = "Pulse";
        effect.m_animStarBackLight = light;

        int n = UIResultStarEffect.STAR_COUNT;
        effect.m_arrayStars = new Transform[n];
        effect.m_arrayImgStars = new UIImage[n];
        effect.m_arrayEffectStars = new Transform[n];
        effect.m_arrayStarBacks = new SceneObject[n];
        effect.m_arrayStarBackLights = new SceneObject[n];
        effect.m_arrayStarArriveParticle = new SceneObject[n];
        for (int i = 0; i < n; i++)
        {
            // Positions come from the effect class itself, so the layout and the animation share
            // one source.
            var place = UIResultStarEffect.StarPlace(i);
            var at = new Vector2(place.X, place.Y);
            // The star at index 1 is larger. Its glow and sparkles scale with it: the glow is
            // 217.6 wide there and 185.6 for the others.
            float size = i == 1 ? 136f : 116f;
            PopupLayout.Image(stars.Transform, "Slot" + i, IconArt.STAR_SLOT, at, new Vector2(size, size));
            var back = PopupLayout.Image(stars.Transform, "Back" + i, PopupArt.GLOW, at, new Vector2(size * 1.6f, size * 1.6f));
            back.Color = PopupArt.Gold.WithAlpha(0.8f);
            effect.m_arrayStarBacks[i] = back.Object;
            effect.m_arrayStarBackLights[i] = PopupLayout.Sparkles(stars.Transform, "BackLight" + i, at, size * 0.6f, 4);
            var star = PopupLayout.Image(stars.Transform, "Star" + i, IconArt.STAR, at, new Vector2(size, size));
            effect.m_arrayStars[i] = star.Transform;
            effect.m_arrayImgStars[i] = star;
            effect.m_arrayStarArriveParticle[i] = PopupLayout.Sparkles(stars.Transform, "Arrive" + i, at, size * 0.8f, 6);
            // A second star picture with the same place and size as the first, so this copy can be
            // moved without touching the one in the slot.
            effect.m_arrayEffectStars[i] = PopupLayout.Image(stars.Transform, "FlyStar" + i, IconArt.STAR, at, new Vector2(size, size)).Transform;
        }
        effect.m_transMoveStarTarget = gaugeIcon;
        // A child of the icon at its centre, so the burst stays with the gauge if that is moved.
        effect.m_starArriveIconParticle = PopupLayout.Sparkles(gaugeIcon, "IconArrive", Vector2.Zero, 50f, 5);
        // The flight eases out and the copy shrinks late, as it lands.
        effect.m_animCurveStarMove = t => 1f - (1f - t) * (1f - t);
        // At t = 0.5 the move curve gives 0.75 and this one 0.25: the copy has covered three
        // quarters of the way but only a quarter of its scale change.
        effect.m_animCurveStarScale = t => t * t;
        return effect;
    }
}
