/*
 * Builds the purchase popup's object tree in code and registers the builder under the class name.
 * BuildTemplate makes the root, puts the component on it, then hangs the controls under the panel
 * and stores them in the component's public fields. Those fields start as null behind a non-null
 * declaration, so the popup's logic relies on this method having filled them.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby.Shop;

public sealed partial class UIPurchaseItem
{
    public static readonly Vector2 SIZE = new(560f, 640f);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPurchaseItem), BuildTemplate);

    // The gems (a press leads to the shop) at the upper left, the item with its name and count in
    // the middle, and the purchase button with its gem price or "free" at the foot.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPurchaseItem));
        ReadyIconArt.Register(runtime);
        var popup = root.AddComponent<UIPurchaseItem>();
        var panel = PopupLayout.Panel(root, SIZE, new Vector2(0f, 10f)).Transform;
        popup.m_anim = PopupLayout.Animator(root);
        // Half the height, 320: offsets count from the panel's centre, so the title plate sits on
        // the top edge.
        float top = SIZE.Y * 0.5f;
        popup.m_textTitle = PopupLayout.TitlePlate(panel, top, 360f, 40f);
        popup.m_buttonClose = PopupLayout.Button(panel, "BtnClose", PopupArt.BUTTON_ROSE, new Vector2(SIZE.X * 0.5f - 40f, top - 10f), new Vector2(80f, 80f), IconArt.CLOSE, out _, 0f);
        // With these sizes the centre lands at (-160, 390), 70 above the panel's top edge.
        popup.m_buttonShop = PopupLayout.Button(panel, "BtnShop", PopupArt.BUTTON_VIOLET, new Vector2(-SIZE.X * 0.5f + 120f, top + 70f), new Vector2(210f, 72f), IconArt.GEM, out _, 0f);
        // The button centres its lone icon; the layout would put a moved transform back, so the rectangle moves.
        var gemIcon = popup.m_buttonShop.Transform.Find("Icon")?.Object.GetComponent<RectTransform>();
        if (gemIcon != null) gemIcon.AnchoredPosition = new Vector2(-66f, 4f);
        popup.m_textGemStone = PopupLayout.Text(popup.m_buttonShop.Transform, "TextGemStone", 32f, Color.White, new Vector2(18f, 4f), new Vector2(130f, 50f));
        // A long balance shrinks inside its 130-wide box instead of breaking into a second line
        // beside the icon.
        popup.m_textGemStone.Settings = popup.m_textGemStone.Settings with { WordWrap = false, ShrinkToFit = true };

        PopupLayout.Image(panel, "Glow", PopupArt.GLOW, new Vector2(0f, 110f), new Vector2(260f, 260f)).Color = PopupArt.Cyan.WithAlpha(0.45f);
        var back = PopupLayout.Image(panel, "ItemBack", PopupArt.PANEL_INNER, new Vector2(0f, 110f), new Vector2(170f, 170f), SpriteDrawMode.Sliced);
        // ITEM_BOX is only the starting picture; SetData replaces it and its size once the
        // equipment is found.
        popup.m_imageItemIcon = PopupLayout.Image(back.Transform, "ItemIcon", ReadyIconArt.ITEM_BOX, new Vector2(0f, 4f), new Vector2(120f, 120f));
        popup.m_textItemCount = PopupLayout.Text(back.Transform, "TextItemCount", 30f, Color.White, new Vector2(50f, -64f), new Vector2(90f, 40f), TextAlignment.MiddleRight);
        popup.m_textItemName = PopupLayout.Text(panel, "TextItemName", 36f, PopupArt.Gold, new Vector2(0f, -20f), new Vector2(480f, 56f));

        popup.m_buttonPurchase = PopupLayout.Button(panel, "BtnPurchase", PopupArt.BUTTON_GOLD, new Vector2(0f, -top + 110f), new Vector2(320f, 110f), null, out var purchase, 0f);
        // Makes a label when the layout hands none back, so the field is set either way.
        popup.m_textPurchase = purchase ?? PopupLayout.Text(popup.m_buttonPurchase.Transform, "Label", 36f, Color.White, new Vector2(0f, 4f), new Vector2(280f, 80f));
        popup.m_imagePurchaseIcon = PopupLayout.Image(popup.m_buttonPurchase.Transform, "PurchaseIcon", IconArt.GEM, new Vector2(-50f, 4f), new Vector2(56f, 56f));
        // The price is a child of the gem icon, so SetButtonState hides both by switching off the
        // icon alone.
        popup.m_textItemPrice = PopupLayout.Text(popup.m_imagePurchaseIcon.Transform, "TextItemPrice", 40f, Color.White, new Vector2(90f, 0f), new Vector2(120f, 60f));
        popup.m_textFree = PopupLayout.Text(popup.m_buttonPurchase.Transform, "TextFree", 40f, Color.White, new Vector2(0f, 4f), new Vector2(280f, 70f));
        // Hung on the button rather than on the icon, so the sparkle does not vanish with the icon
        // while the purchase is free.
        popup.m_particleGems = new[] { PopupLayout.Sparkles(popup.m_buttonPurchase.Transform, "ParticleGem", new Vector2(-50f, 4f), 44f, 4) };
        return root;
    }
}
