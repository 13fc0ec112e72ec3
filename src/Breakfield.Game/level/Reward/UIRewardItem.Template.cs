using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIRewardItem
{
    private const float ICON_Y = 95f;
    private const float BUTTON_Y = -205f;
    /// <summary>The video and claim buttons side by side, as wide as the card leaves them.</summary>
    private const float BUTTON_X = 134f;
    private static readonly Vector2 BUTTON_SIZE = new(252f, 104f);

    public static void RegisterTemplate(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(nameof(UIRewardItem), BuildTemplate);
        RewardEffectTemplates.Register(runtime);
    }

    /// <summary>
    /// The gem counter at the screen's top, the reward card (title plate, turning rays and sparks
    /// behind the icon, the count badge, the description, the buttons), the effect layers above the
    /// card and the screen lock over everything.
    /// </summary>
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        RewardArt.Register(runtime);
        var root = PopupLayout.Root(runtime, nameof(UIRewardItem));
        var popup = root.AddComponent<UIRewardItem>();
        BuildGemCounter(root.Transform, popup);
        var panel = PopupLayout.Panel(root, new Vector2(560f, 620f), new Vector2(0f, 10f)).Transform;
        popup.m_anim = PopupLayout.Animator(root);
        popup.m_textTitle = PopupLayout.TitlePlate(panel, 290f, 340f);

        var rays = PopupLayout.Image(panel, "Backlight", RewardArt.RAYS, new Vector2(0f, ICON_Y), new Vector2(420f, 420f));
        var spin = rays.Object.AddComponent<ClipAnimator>();
        spin.AddClip(new AnimationClip("Turn") { Loop = true, UnscaledTime = true }.Rotation("", (0f, 0f), (12f, -360f)));
        spin.DefaultClip = "Turn";
        popup.m_animatorBacklight = rays.Object;
        PopupLayout.Image(panel, "Glow", PopupArt.GLOW, new Vector2(0f, ICON_Y), new Vector2(300f, 300f)).Color = PopupArt.Cyan.WithAlpha(0.5f);
        popup.m_particleEffect = PopupLayout.Sparkles(panel, "Particle", new Vector2(0f, ICON_Y), 120f, 8);
        popup.m_imageItemBack = PopupLayout.Image(panel, "ItemBack", PopupArt.PANEL_INNER, new Vector2(0f, ICON_Y), new Vector2(190f, 190f), SpriteDrawMode.Sliced);
        popup.m_imageIcon = PopupLayout.Image(panel, "Icon", RewardArt.GEMSTONE_LARGE, new Vector2(0f, ICON_Y), new Vector2(RewardArt.GEMSTONE_SIZE, RewardArt.GEMSTONE_SIZE));

        popup.m_imageRewardCount = PopupLayout.Image(panel, "CountBack", RewardArt.BADGE, new Vector2(0f, -15f), new Vector2(COUNT_BACK_MIN_WIDTH, 52f), SpriteDrawMode.Sliced);
        popup.m_textRewardCount = PopupLayout.Text(popup.m_imageRewardCount.Transform, "TextCount", 38f, PopupArt.Gold, new Vector2(0f, 1f), new Vector2(300f, 50f));
        popup.m_textRewardCount.Settings = popup.m_textRewardCount.Settings with { WordWrap = false };
        popup.m_textDescription = PopupLayout.Text(panel, "TextDescription", 32f, PopupArt.Text, new Vector2(0f, -90f), new Vector2(480f, 80f));

        popup.m_buttonAdReward = PopupLayout.Button(panel, "BtnAdReward", PopupArt.BUTTON_GOLD, new Vector2(-BUTTON_X, BUTTON_Y), BUTTON_SIZE, IconArt.VIDEO, out var adCaption, 28f);
        // Beside the icon a long caption ("Video ansehen") takes a second line rather than shrinking away.
        popup.m_textAdReward = adCaption!;
        popup.m_textAdReward.Settings = popup.m_textAdReward.Settings with { WordWrap = true };
        popup.m_imageAdRewardMultipleBack = PopupLayout.Image(popup.m_buttonAdReward.Transform, "MultipleBack", RewardArt.BADGE, new Vector2(100f, 50f), new Vector2(MULTIPLE_BACK_MIN_WIDTH, 46f), SpriteDrawMode.Sliced);
        // The factor rides on the button's corner, where the player's eye goes before pressing.
        popup.m_textAdRewardMultiple = PopupLayout.Text(popup.m_buttonAdReward.Transform, "TextMultiple", 36f, Color.White, new Vector2(100f, 52f), new Vector2(120f, 50f));
        popup.m_textAdRewardMultiple.Settings = popup.m_textAdRewardMultiple.Settings with { WordWrap = false, OutlineColor = new Color(0.6f, 0.1f, 0.2f, 0.95f), OutlineWidth = 3f };
        popup.m_buttonRewardClaim = PopupLayout.Button(panel, "BtnClaim", PopupArt.BUTTON_CYAN, new Vector2(BUTTON_X, BUTTON_Y), BUTTON_SIZE, null, out var claimCaption, 34f);
        popup.m_textRewardClaim = claimCaption!;
        popup.m_buttonOk = PopupLayout.Button(panel, "BtnOk", PopupArt.BUTTON_CYAN, new Vector2(0f, BUTTON_Y), new Vector2(300f, 104f), null, out var okCaption, 36f);
        popup.m_textOk = okCaption!;

        // Effects fly above the card; item icons pop out from the reward icon.
        var bottom = UIBuilder.Rect(root.Transform, "EffectBottom");
        bottom.Stretch();
        popup.m_transformEffectBottom = bottom.Transform;
        var top = UIBuilder.Rect(root.Transform, "EffectTop");
        top.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, ICON_Y + 10f), Vector2.Zero);
        popup.m_transformEffectTop = top.Transform;

        var screenLock = UIBuilder.Fill(root.Transform, "ScreenLock", new Color(0f, 0f, 0f, 0f));
        screenLock.RectTransform.Stretch();
        screenLock.RaycastTarget = true;
        popup.m_AnimatorScreenLock = screenLock.Object;
        return root;
    }

    /// <summary>The counter the gems fly into, at the top of the screen as the lobby's is.</summary>
    private static void BuildGemCounter(Transform root, UIRewardItem popup)
    {
        var bar = PopupLayout.Image(root, "GemCounter", RewardArt.BADGE, Vector2.Zero, new Vector2(250f, 64f), SpriteDrawMode.Sliced);
        bar.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(250f, 64f));
        popup.m_ImageGemIcon = PopupLayout.Image(bar.Transform, "GemIcon", IconArt.GEM, new Vector2(-95f, 2f), new Vector2(70f, 70f));
        popup.m_textGem = PopupLayout.Text(bar.Transform, "TextGem", 36f, Color.White, new Vector2(25f, 1f), new Vector2(170f, 54f), TextAlignment.MiddleRight);
        popup.m_textGem.Settings = popup.m_textGem.Settings with { WordWrap = false, ShrinkToFit = true, MinFontSize = 20f };
    }
}
