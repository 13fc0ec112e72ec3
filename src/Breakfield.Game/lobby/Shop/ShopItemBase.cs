using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby.Shop;

/// <summary>
/// One row of the shop: the product kind it offers is set in the template; the shop hands it the
/// product's record, and its purchase button buys it through the store.
/// </summary>
public abstract class ShopItemBase : Component
{
    public SHOP_ITEM_TYPE m_itemType;

    /// <summary>The product shown; the purchase buys this one.</summary>
    public InappData? m_data;

    public abstract void SetData(InappData? data);

    public virtual void OnFocus() { }

    public virtual void OnDefocus() { }

    /// <summary>The row's purchase button; wired while the row is enabled.</summary>
    protected abstract UIButton PurchaseButton { get; }

    protected override void OnEnable() => PurchaseButton.OnClick.AddListener(OnClickPurchase);

    protected override void OnDisable() => PurchaseButton.OnClick.RemoveAllListeners();

    public void OnClickPurchase()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        var data = m_data;
        if (data == null) return;
        Controller.Inapp.PurchaseInappItem(data, ok =>
        {
            if (!ok) return;
            var title = TranslateManager.Instance.GetTranslateText2("Lobby_shop_title");
            ShopNotice.Show(Runtime, title, ShopNotice.BoughtMessage(data), null);
        });
    }

    /// <summary>The sprite at a resource path; a path nobody painted shows the item crate.</summary>
    public Sprite? LoadIcon(string path) => ShopNotice.LoadIcon(Runtime, path);

    /// <summary>The store's price text of a product, empty until the store has reported it.</summary>
    internal static string PriceOf(InappData? data)
    {
        if (data == null) return string.Empty;
        return Data.inapp!.GetInappPriceData(data.id)?.localPrice ?? string.Empty;
    }

    /// <summary>The sale badge shows a positive bonus as "N%".</summary>
    internal static void SetBonus(UIImage? badge, UIText? text, InappData? data)
    {
        int bonus = data?.bonus ?? 0;
        badge?.Object.SetActive(bonus > 0);
        if (text != null) text.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", bonus);
    }
}
