/*
 * Builds the purchase popup's objects in code and registers the builder under the class name.
 * BuildTemplate adds the popup component to the root and stores each text, the button and the gem
 * icon in its fields as they are made. Wording and the gem count come later, from SetTranslate and
 * SetData.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIPopupPurchasePlayPoint
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupPurchasePlayPoint), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        // Registered before the images below, which name its sprites.
        RewardArt.Register(runtime);
        var root = PopupLayout.Root(runtime, nameof(UIPopupPurchasePlayPoint));
        var popup = root.AddComponent<UIPopupPurchasePlayPoint>();
        var panel = PopupLayout.Panel(root, new Vector2(560f, 540f), new Vector2(0f, 10f)).Transform;
        popup.m_anim = PopupLayout.Animator(root);
        popup.m_textTitle = PopupLayout.TitlePlate(panel, 250f, 320f);
        popup.m_textPlayPoints = PopupLayout.Text(panel, "TextPlayPoints", 34f, PopupArt.Cyan, new Vector2(0f, 165f), new Vector2(480f, 50f));

        var well = PopupLayout.Image(panel, "Well", PopupArt.PANEL_INNER, new Vector2(0f, 60f), new Vector2(420f, 130f), SpriteDrawMode.Sliced);
        PopupLayout.Image(well.Transform, "Glow", PopupArt.GLOW, Vector2.Zero, new Vector2(300f, 160f)).Color = PopupArt.Cyan.WithAlpha(0.45f);
        var icon = PopupLayout.Image(well.Transform, "GemIcon", RewardArt.GEMSTONE_LARGE, Vector2.Zero, new Vector2(96f, 96f));
        popup.m_rectGemIcon = icon.RectTransform;
        // The count hangs off the icon's right edge, so centring the pair moves one thing.
        popup.m_textGemCount = PopupLayout.Text(icon.Transform, "TextGemCount", 54f, PopupArt.Gold, Vector2.Zero, new Vector2(260f, 80f), TextAlignment.MiddleLeft);
        // With the pivot on the left edge, the x that CoCentreGem sets is where the text begins:
        // half the 96 wide icon plus the gap of 4 gives 52.
        popup.m_textGemCount.RectTransform.Pivot = new Vector2(0f, 0.5f);
        // Without wrapping the count stays on one line, so its preferred width is the width
        // CoCentreGem centres by, capped at the 260 wide box.
        popup.m_textGemCount.Settings = popup.m_textGemCount.Settings with { WordWrap = false, OutlineColor = new Color(0.3f, 0.15f, 0f, 0.9f), OutlineWidth = 3f };

        popup.m_textExplain = PopupLayout.Text(panel, "TextExplain", 28f, PopupArt.Text, new Vector2(0f, -70f), new Vector2(490f, 110f));
        popup.m_btnOK = PopupLayout.Button(panel, "BtnOK", PopupArt.BUTTON_CYAN, new Vector2(0f, -190f), new Vector2(300f, 104f), null, out var caption, 36f);
        popup.m_textOK = caption!;
        return root;
    }
}
