/*
 * Builds the star-bonus panel under a given parent and stores its parts in the component on the
 * panel's own object. Only the x2 mark gets its wording here; SetData writes the other labels. The
 * flight code relies on two transforms: the top gem, where icons land, and RootEffect, which
 * parents the pooled icons.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIRewardGemEffect
{
    public static readonly Vector2 PANEL_SIZE = new(560f, 400f);

    /// <summary>
    /// The star-bonus panel laid over the clear card: the shown total with its gem (where the icons
    /// land) at the top, the bonus with its glow in the middle, and the video and claim buttons.
    /// It catches every touch on the card while it shows. Built hidden.
    /// </summary>
    public static UIRewardGemEffect Build(Transform parent)
    {
        var runtime = parent.Object.Runtime;
        RewardArt.Register(runtime);
        var back = PopupLayout.Image(parent, "RewardGemEffect", PopupArt.PANEL, Vector2.Zero, PANEL_SIZE, SpriteDrawMode.Sliced);
        back.RaycastTarget = true;
        var root = back.Transform;
        var effect = back.Object.AddComponent<UIRewardGemEffect>();

        var top = PopupLayout.Image(root, "TopGem", RewardArt.BADGE, new Vector2(0f, 160f), new Vector2(250f, 64f), SpriteDrawMode.Sliced);
        // Measured from their centres, the icon spans x -130 to -60 and the text box -60 to 110,
        // so they meet without overlapping.
        var target = PopupLayout.Image(top.Transform, "GemIcon", IconArt.GEM, new Vector2(-95f, 2f), new Vector2(70f, 70f));
        effect.m_transTarget = target.Transform;
        effect.m_textTopGemCount = PopupLayout.Text(top.Transform, "TextTopGem", 36f, Color.White, new Vector2(25f, 1f), new Vector2(170f, 54f), TextAlignment.MiddleRight);
        // A long total shrinks, down to size 20, instead of wrapping onto a second line.
        effect.m_textTopGemCount.Settings = effect.m_textTopGemCount.Settings with { WordWrap = false, ShrinkToFit = true, MinFontSize = 20f };

        PopupLayout.Image(root, "Glow", PopupArt.GLOW, new Vector2(0f, 30f), new Vector2(380f, 220f)).Color = PopupArt.Cyan.WithAlpha(0.55f);
        PopupLayout.Image(root, "Gem", RewardArt.GEMSTONE_LARGE, new Vector2(-70f, 30f), new Vector2(RewardArt.GEMSTONE_SIZE, RewardArt.GEMSTONE_SIZE));
        effect.m_textGemCount = PopupLayout.Text(root, "TextGemCount", 64f, PopupArt.Gold, new Vector2(70f, 30f), new Vector2(200f, 90f), TextAlignment.MiddleLeft);
        effect.m_textGemCount.Settings = effect.m_textGemCount.Settings with { WordWrap = false, OutlineColor = new Color(0.3f, 0.15f, 0f, 0.9f), OutlineWidth = 3f };
        // Shares the large gem's position, so icons placed at its zero point seem to burst from
        // that gem. It needs no size, being only a parent.
        var rootEffect = UIBuilder.Rect(root, "RootEffect");
        rootEffect.Place(new Vector2(0.5f, 0.5f), new Vector2(-70f, 30f), Vector2.Zero);
        effect.m_transRootEffect = rootEffect.Transform;

        effect.m_btnShowAds = PopupLayout.Button(root, "BtnShowAds", PopupArt.BUTTON_GOLD, new Vector2(-125f, -140f), new Vector2(236f, 100f), IconArt.VIDEO, out var adCaption, 28f);
        effect.m_textShowAds = adCaption!;
        // A child of the video button, so it disappears with it when ShowEffect hides the buttons.
        var twice = PopupLayout.Text(effect.m_btnShowAds.Transform, "TextTwice", 34f, Color.White, new Vector2(100f, 50f), new Vector2(100f, 48f));
        twice.Settings = twice.Settings with { WordWrap = false, OutlineColor = new Color(0.6f, 0.1f, 0.2f, 0.95f), OutlineWidth = 3f };
        twice.Text = "x2";
        effect.m_btnNoThanks = PopupLayout.Button(root, "BtnNoThanks", PopupArt.BUTTON_CYAN, new Vector2(125f, -140f), new Vector2(236f, 100f), null, out var claimCaption, 32f);
        effect.m_textNoThanks = claimCaption!;
        // The owner activates the panel, since SetData does not; OnEnable then binds the two
        // buttons.
        back.Object.SetActive(false);
        return effect;
    }
}
