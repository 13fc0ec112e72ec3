using System.Globalization;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby.Shop;

/// <summary>
/// What the hot deal and the two package offers share: the product's sale figure, gems, items
/// and price, the purchase through the store with its thank-you notice, and the close that tells
/// the lobby an offer went away. The back key does nothing on an offer.
/// </summary>
public abstract class ShopOfferPopup : PopupBaseAnimation
{
    // Set in the template.
    public UIText m_textTitle = null!;
    public UIButton m_buttonClose = null!;
    public UIButton m_buttonPurchase = null!;
    public UIText m_textPurchase = null!;
    public HotDealItemSlot[] m_itemSlots = Array.Empty<HotDealItemSlot>();
    /// <summary>The gems of the offer; the remove-ads offer has none.</summary>
    public UIText? m_textGem;
    public UIText m_textSaleOff = null!;

    public InappData? m_data;
    public InappPriceData? m_priceData;

    /// <summary>The product this offer sells.</summary>
    protected abstract SHOP_ITEM_TYPE OfferType { get; }

    /// <summary>The title's translation key; the hot deal shows its product's name instead.</summary>
    protected abstract string TitleKey { get; }

    /// <summary>The thank-you notice's title key.</summary>
    protected virtual string NoticeTitleKey => "Lobby_shop_title";

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        SetData();
    }

    public virtual void SetData()
    {
        m_data = Data.inapp!.GetInappData(OfferType);
        m_priceData = m_data == null ? null : Data.inapp.GetInappPriceData(m_data.id);
        ScreenText.Set(m_textTitle, TitleKey);
        m_textPurchase.Text = m_priceData?.localPrice ?? string.Empty;
        m_textSaleOff.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", m_data?.bonus ?? 0);
        if (m_textGem != null) m_textGem.Text = "x" + (m_data?.gem ?? 0).ToString("#,#", CultureInfo.InvariantCulture);
        for (int i = 0; i < m_itemSlots.Length; i++)
        {
            int item = m_data != null && i < m_data.items.Length ? m_data.items[i] : 0;
            var row = item == 0 ? null : Data.item?.GetItemData(item);
            m_itemSlots[i].Object.SetActive(row != null);
            if (row != null) m_itemSlots[i].SetData(row, i < m_data!.itemCounts.Length ? m_data.itemCounts[i] : 0);
        }
        ShopOfferLayout.CentreShownSlots(m_itemSlots);
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_buttonClose, OnClickClose);
        BindButton(m_buttonPurchase, OnClickPurchase);
    }

    public void OnClickClose()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        Close();
    }

    public void OnClickPurchase()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        var data = m_data;
        if (data == null) return;
        Controller.Inapp.PurchaseInappItem(data, ok =>
        {
            if (!ok) return;
            ShopNotice.Show(Runtime, TranslateManager.Instance.GetTranslateText2(NoticeTitleKey), ShopNotice.BoughtMessage(data), OnPurchaseSuccess);
        });
    }

    /// <summary>The thank-you notice closed: the offer is done.</summary>
    public virtual void OnPurchaseSuccess() => Close();

    public override void Close()
    {
        base.Close();
        Controller.HotDeal.NoticeCloseHotDealPopup();
    }
}
