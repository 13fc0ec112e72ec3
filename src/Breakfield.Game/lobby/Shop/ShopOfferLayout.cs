using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby.Shop;

/// <summary>
/// The offers' common layout: the title plate, a big sale badge, the gems, a row of item cells,
/// the price button and the close button; the hot deal adds its window's time and a line of text.
/// </summary>
internal static class ShopOfferLayout
{
    public static readonly Vector2 SIZE = new(600f, 780f);
    /// <summary>Item cells of an offer; no product holds more items than this.</summary>
    public const int ITEM_SLOTS = 3;
    /// <summary>From one item cell's middle to the next, and the cells' height on the panel.</summary>
    public const float ITEM_STEP = 150f;
    public const float ITEM_Y = -40f;

    public static SceneObject Build<T>(Runtime runtime, bool hasGem, out T popup, out Transform panel) where T : ShopOfferPopup, new()
    {
        var root = PopupLayout.Root(runtime, typeof(T).Name);
        RewardArt.Register(runtime);
        ReadyIconArt.Register(runtime);
        popup = root.AddComponent<T>();
        panel = PopupLayout.Panel(root, SIZE, new Vector2(0f, 10f)).Transform;
        popup.m_anim = PopupLayout.Animator(root);
        float top = SIZE.Y * 0.5f;
        popup.m_textTitle = PopupLayout.TitlePlate(panel, top, 420f, 40f);
        popup.m_buttonClose = PopupLayout.Button(panel, "BtnClose", PopupArt.BUTTON_ROSE, new Vector2(SIZE.X * 0.5f - 40f, top - 10f), new Vector2(80f, 80f), IconArt.CLOSE, out _, 0f);

        PopupLayout.Image(panel, "Glow", PopupArt.GLOW, new Vector2(0f, 190f), new Vector2(300f, 300f)).Color = PopupArt.Gold.WithAlpha(0.5f);
        var badge = PopupLayout.Image(panel, "SaleOff", PopupArt.BUTTON_ROSE, new Vector2(-180f, 250f), new Vector2(150f, 70f), SpriteDrawMode.Sliced);
        popup.m_textSaleOff = PopupLayout.Text(badge.Transform, "TextSaleOff", 36f, Color.White, new Vector2(0f, 3f), new Vector2(140f, 60f));
        if (hasGem)
        {
            PopupLayout.Image(panel, "Gem", RewardArt.GEMSTONE_LARGE, new Vector2(0f, 190f), new Vector2(150f, 150f));
            popup.m_textGem = PopupLayout.Text(panel, "TextGem", 48f, PopupArt.Gold, new Vector2(0f, 85f), new Vector2(360f, 60f));
        }
        else
        {
            PopupLayout.Image(panel, "NoAds", IconArt.VIDEO, new Vector2(0f, 170f), new Vector2(150f, 150f));
        }

        popup.m_itemSlots = new HotDealItemSlot[ITEM_SLOTS];
        for (int i = 0; i < ITEM_SLOTS; i++)
        {
            popup.m_itemSlots[i] = ItemSlot(panel, "ItemSlot" + i, new Vector2((i - 1) * ITEM_STEP, ITEM_Y));
        }
        popup.m_buttonPurchase = PopupLayout.Button(panel, "BtnPurchase", PopupArt.BUTTON_GOLD, new Vector2(0f, -top + 80f), new Vector2(340f, 104f), null, out var price, 40f);
        popup.m_textPurchase = price!;
        return root;
    }

    /// <summary>Centres the cells that are shown, in their order, so an offer of fewer items stays in the middle.</summary>
    public static void CentreShownSlots(HotDealItemSlot[] slots)
    {
        int shown = 0;
        for (int i = 0; i < slots.Length; i++) if (slots[i].Object.ActiveSelf) shown++;
        int k = 0;
        for (int i = 0; i < slots.Length; i++)
        {
            if (!slots[i].Object.ActiveSelf) continue;
            var rect = slots[i].Object.GetComponent<RectTransform>()!;
            rect.AnchoredPosition = new Vector2((k - (shown - 1) * 0.5f) * ITEM_STEP, ITEM_Y);
            k++;
        }
    }

    private static HotDealItemSlot ItemSlot(Transform panel, string name, Vector2 pos)
    {
        var back = PopupLayout.Image(panel, name, PopupArt.PANEL_INNER, pos, new Vector2(130f, 130f), SpriteDrawMode.Sliced);
        var slot = back.Object.AddComponent<HotDealItemSlot>();
        var icon = PopupLayout.Image(back.Transform, "UIItem", ReadyIconArt.ITEM_BOX, new Vector2(0f, 8f), new Vector2(96f, 96f));
        slot.m_uiItem = icon.Object.AddComponent<UIItem>();
        slot.m_uiItem.m_imgItem = icon;
        slot.m_textCount = PopupLayout.Text(back.Transform, "TextCount", 30f, Color.White, new Vector2(30f, -48f), new Vector2(80f, 40f));
        return slot;
    }
}
