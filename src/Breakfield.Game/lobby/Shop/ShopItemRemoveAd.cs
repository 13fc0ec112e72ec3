/*
 * Puts a fixed description and the product's store price on the row, leaving the purchase to the
 * base class.
 */
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Shop;

/// <summary>The row that removes the ads for good.</summary>
public sealed class ShopItemRemoveAd : ShopItemBase
{
    public UIText m_textDescription = null!;
    public UIButton m_buttonPurchase = null!;
    public UIText m_textCost = null!;

    protected override UIButton PurchaseButton => m_buttonPurchase;

    public override void SetData(InappData? data)
    {
        m_data = data;
        ScreenText.Set(m_textDescription, "Lobby_shop1");
        // Read only here, so a price reported later needs another SetData.
        m_textCost.Text = PriceOf(data);
    }
}
