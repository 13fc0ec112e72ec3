/*
 * Shows one gem pack's record and runs its sparkle while the row is enabled or focused. SetData
 * stores the record that the base class's purchase reads and writes the price, badge and gem
 * count. The icon is left as the layout built it.
 */
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Shop;

/// <summary>One gem pack: its gems, its sale badge and its price.</summary>
public sealed class ShopItemSingle : ShopItemBase
{
    public UIImage m_imageIcon = null!;
    public SceneObject? m_particleGem;
    public UIText m_textCount = null!;
    public UIImage m_imageBonus = null!;
    public UIText m_textBonus = null!;
    public UIButton m_buttonPurchase = null!;
    public UIText m_textPrice = null!;

    protected override UIButton PurchaseButton => m_buttonPurchase;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_particleGem?.SetActive(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_particleGem?.SetActive(false);
    }

    public override void SetData(InappData? data)
    {
        m_data = data;
        // The price is looked up only here, so one the store reports later appears after the next
        // SetData.
        m_textPrice.Text = PriceOf(data);
        SetBonus(m_imageBonus, m_textBonus, data);
        m_textCount.Text = (data?.gem ?? 0).ToString("0,#", CultureInfo.InvariantCulture);
    }

    public override void OnFocus() => m_particleGem?.SetActive(true);

    public override void OnDefocus() => m_particleGem?.SetActive(false);
}
