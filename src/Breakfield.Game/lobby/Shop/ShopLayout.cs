/*
 * Builds the shop's cards at fixed positions and wires their parts into the row components,
 * without any product data. Build creates the frame, then calls Single, Multi and RemoveAd, each
 * of which starts from Card, adds its component and sets the product kind. ShopRows.Fill later
 * uses that kind to look up the product and passes it to the row's SetData. Positions are card
 * centres with y growing upwards, and the frame constants in ShopRows depend on them, so the two
 * must change together.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby.Shop;

/// <summary>
/// The shop's frame and rows, built the same in the lobby's shop tab and in the shop popup: three
/// gem packs side by side on top, the three packages under them and the remove-ads row at the
/// foot, inside the frame that closes up over that row once ads are removed.
/// </summary>
internal static class ShopLayout
{
    /// <summary>
    /// Three cards of 200 with two gaps of 15 make 630, the width of the rows below.
    /// </summary>
    public static readonly Vector2 SINGLE_SIZE = new(200f, 240f);
    public static readonly Vector2 MULTI_SIZE = new(630f, 150f);
    public static readonly Vector2 REMOVE_AD_SIZE = new(630f, 86f);
    /// <summary>Content slots of a package row: the gems and three items.</summary>
    public const int MULTI_SLOTS = 4;
    public const float MULTI_ICON_SIZE = 64f;

    private static readonly SHOP_ITEM_TYPE[] s_singles = { SHOP_ITEM_TYPE.Gem1, SHOP_ITEM_TYPE.Gem2, SHOP_ITEM_TYPE.Gem3 };
    /// <summary>
    /// The pro package has no row of its own: ShopRows.Fill shows it in the Starter row once the
    /// starter is bought, while that row's m_itemType stays Starter.
    /// </summary>
    private static readonly SHOP_ITEM_TYPE[] s_multis = { SHOP_ITEM_TYPE.Starter, SHOP_ITEM_TYPE.Premium1, SHOP_ITEM_TYPE.Premium2 };

    /// <summary>Builds the frame and the rows under <paramref name="parent"/>, rows in array order top to bottom.</summary>
    public static ShopItemBase[] Build(Transform parent, out UIImage frame)
    {
        RewardArt.Register(parent.Object.Runtime);
        ReadyIconArt.Register(parent.Object.Runtime);
        // The frame starts at its full size, with the remove-ads row inside; ShopRows.Fill
        // switches it to the shorter one.
        frame = PopupLayout.Image(parent, "Frame", PopupArt.PANEL_INNER, new Vector2(ShopRows.FRAME_POSITION.X, ShopRows.FRAME_POSITION.Y), ShopRows.FRAME_SIZE, SpriteDrawMode.Sliced);
        var rows = new List<ShopItemBase>();
        for (int i = 0; i < s_singles.Length; i++)
        {
            // Centres fall at x = -215, 0 and 215. At y = 262 and 240 high, the cards reach from
            // 382 down to 142. The index also goes in as the size step of the icon.
            rows.Add(Single(parent, s_singles[i], new Vector2((i - 1) * (SINGLE_SIZE.X + 15f), 262f), i));
        }
        for (int i = 0; i < s_multis.Length; i++)
        {
            // Centres fall at y = 55, -107 and -269, 12 units apart edge to edge. The first card's
            // top is at 130, 12 below the gem packs, and the last one's foot is at -344.
            rows.Add(Multi(parent, s_multis[i], new Vector2(0f, 55f - i * (MULTI_SIZE.Y + 12f))));
        }
        // This card spans -347 to -433. It has to stay the lowest row, because hiding it only
        // shortens the frame and moves no other row.
        rows.Add(RemoveAd(parent, new Vector2(0f, -390f)));
        return rows.ToArray();
    }

    private static UIImage Card(Transform parent, string name, Vector2 pos, Vector2 size)
    {
        var card = PopupLayout.Image(parent, name, PopupArt.PANEL, pos, size, SpriteDrawMode.Sliced);
        card.Color = new Color(0.8f, 0.9f, 1f, 0.95f);
        return card;
    }

    private static UIImage Badge(Transform parent, Vector2 pos, out UIText text)
    {
        var badge = PopupLayout.Image(parent, "Bonus", PopupArt.BUTTON_ROSE, pos, new Vector2(92f, 42f), SpriteDrawMode.Sliced);
        text = PopupLayout.Text(badge.Transform, "TextBonus", 24f, Color.White, new Vector2(0f, 2f), new Vector2(84f, 36f));
        return badge;
    }

    /// <summary>
    /// The size step, 0 to 2, enlarges the icon so that a later pack looks bigger; the card itself
    /// keeps its size.
    /// </summary>
    private static ShopItemSingle Single(Transform parent, SHOP_ITEM_TYPE type, Vector2 pos, int size)
    {
        var card = Card(parent, "Shop_" + type, pos, SINGLE_SIZE);
        var row = card.Object.AddComponent<ShopItemSingle>();
        row.m_itemType = type;
        // Gives 84, 98 and 112 units for the three packs; the sparkle's extent follows at 0.55 of
        // that.
        float icon = 84f + size * 14f;
        row.m_particleGem = PopupLayout.Sparkles(card.Transform, "ParticleGem", new Vector2(0f, 40f), icon * 0.55f, 4);
        row.m_imageIcon = PopupLayout.Image(card.Transform, "Icon", RewardArt.GEMSTONE_LARGE, new Vector2(0f, 40f), new Vector2(icon, icon));
        row.m_textCount = PopupLayout.Text(card.Transform, "TextCount", 34f, PopupArt.Gold, new Vector2(0f, -30f), new Vector2(180f, 44f));
        row.m_imageBonus = Badge(card.Transform, new Vector2(-58f, 98f), out row.m_textBonus);
        // The row's OnEnable adds its listener to this button, so it must be set before the row is
        // enabled. The label handed back is where SetData writes the price.
        row.m_buttonPurchase = PopupLayout.Button(card.Transform, "BtnPurchase", PopupArt.BUTTON_GOLD, new Vector2(0f, -84f), new Vector2(176f, 64f), null, out var price, 28f);
        row.m_textPrice = price!;
        return row;
    }

    private static ShopItemMulti Multi(Transform parent, SHOP_ITEM_TYPE type, Vector2 pos)
    {
        var card = Card(parent, "Shop_" + type, pos, MULTI_SIZE);
        var row = card.Object.AddComponent<ShopItemMulti>();
        row.m_itemType = type;
        row.m_textTitle = PopupLayout.Text(card.Transform, "TextTitle", 28f, PopupArt.Gold, new Vector2(-90f, 48f), new Vector2(400f, 40f));
        row.m_imageBonus = Badge(card.Transform, new Vector2(-262f, 48f), out row.m_textBonus);
        // The four arrays get the same length because ShopItemMulti addresses a slot's parts by
        // one shared index.
        row.m_imageIcons = new UIImage[MULTI_SLOTS];
        row.m_particleGems = new SceneObject?[MULTI_SLOTS];
        row.m_imageItemBacks = new UIImage[MULTI_SLOTS];
        row.m_textCounts = new UIText[MULTI_SLOTS];
        for (int slot = 0; slot < MULTI_SLOTS; slot++)
        {
            // Slot centres fall at x = -250, -146, -42 and 62. The last back ends at 105, which
            // leaves 30 units before the purchase button's left edge at 135; a fifth slot would
            // run under it.
            var at = new Vector2(-250f + slot * 104f, -6f);
            row.m_imageItemBacks[slot] = PopupLayout.Image(card.Transform, "ItemBack" + slot, PopupArt.PANEL_INNER, at, new Vector2(86f, 86f), SpriteDrawMode.Sliced);
            row.m_particleGems[slot] = PopupLayout.Sparkles(card.Transform, "ParticleGem" + slot, at + new Vector2(0f, 6f), 34f, 3);
            // The icon sits a little high so the count under it keeps clear of it.
            row.m_imageIcons[slot] = PopupLayout.Image(card.Transform, "Icon" + slot, RewardArt.GEMSTONE_LARGE, at + new Vector2(0f, 6f), new Vector2(MULTI_ICON_SIZE, MULTI_ICON_SIZE));
            // The count is centred at y = -57 and 28 high, so it ends at -71, just inside the
            // card's foot at -75.
            row.m_textCounts[slot] = PopupLayout.Text(card.Transform, "TextCount" + slot, 24f, Color.White, at + new Vector2(0f, -51f), new Vector2(100f, 28f));
        }
        row.m_buttonPurchase = PopupLayout.Button(card.Transform, "BtnPurchase", PopupArt.BUTTON_GOLD, new Vector2(220f, -10f), new Vector2(170f, 80f), null, out var price, 28f);
        row.m_textPurchaseCost = price!;
        return row;
    }

    private static ShopItemRemoveAd RemoveAd(Transform parent, Vector2 pos)
    {
        // The kind is fixed here, as ShopRows.Fill recognises this row by Removeads when it hides
        // the row and resizes the frame.
        var card = Card(parent, "Shop_" + SHOP_ITEM_TYPE.Removeads, pos, REMOVE_AD_SIZE);
        var row = card.Object.AddComponent<ShopItemRemoveAd>();
        row.m_itemType = SHOP_ITEM_TYPE.Removeads;
        PopupLayout.Image(card.Transform, "Icon", IconArt.VIDEO, new Vector2(-270f, 0f), new Vector2(56f, 56f));
        row.m_textDescription = PopupLayout.Text(card.Transform, "TextDescription", 30f, PopupArt.Text, new Vector2(-60f, 0f), new Vector2(340f, 50f));
        row.m_buttonPurchase = PopupLayout.Button(card.Transform, "BtnPurchase", PopupArt.BUTTON_GOLD, new Vector2(220f, 0f), new Vector2(170f, 66f), null, out var cost, 28f);
        row.m_textCost = cost!;
        return row;
    }
}
