/*
 * Runs the gem purchase from opening to reward. OnEnable subscribes to the gem and equipment-count
 * events and calls SetData, which reads the item and price from Data.purchaseItem, so that record
 * must be filled before the popup is enabled. A press on the purchase button leads either to the
 * shop or through ResultReward to the reward popup. The balance and the first-purchase flag are
 * read from the saved account at each use, not kept here.
 */
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby.Shop;

/// <summary>
/// The purchase of an item with gems (the player's first one is free); a level paused for it
/// waits until it closes. Short of gems, the purchase leads to the shop.
/// </summary>
public sealed partial class UIPurchaseItem : PopupBaseAnimation
{
    public const float SHOP_ALPHA = 0.9f;
    public const float REWARD_ALPHA = 0.95f;

    // Set in the template.
    public UIButton m_buttonShop = null!;
    public UIText m_textGemStone = null!;
    public UIText m_textTitle = null!;
    public UIButton m_buttonClose = null!;
    public UIButton m_buttonPurchase = null!;
    public UIText m_textPurchase = null!;
    public UIText m_textFree = null!;
    public UIImage m_imagePurchaseIcon = null!;
    public UIText m_textItemPrice = null!;
    public UIImage m_imageItemIcon = null!;
    public UIText m_textItemCount = null!;
    public UIText m_textItemName = null!;
    public SceneObject[] m_particleGems = Array.Empty<SceneObject>();

    /// <summary>
    /// Null until SetData finds equipment for the item, and again after OnDisable; the count then
    /// reads 0.
    /// </summary>
    public EquipItemData? m_equipItemData;
    /// <summary>
    /// Taken once in SetData, so the price shown, the one checked and the one handed to the
    /// purchase are the same number.
    /// </summary>
    public int m_price;

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        // Each subscription here has its removal in OnDisable; without that, reopening would run
        // the handlers twice per event and a hidden popup would keep reacting.
        Controller.UserInfo.eventChangeGem += OnChangeGem;
        Controller.EquipItem.eventChangeEquipCount += OnChangeItem;
        SetData();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Controller.UserInfo.eventChangeGem -= OnChangeGem;
        Controller.EquipItem.eventChangeEquipCount -= OnChangeItem;
        m_equipItemData = null;
        SetParticleGem(false);
    }

    public void SetData()
    {
        SetParticleGem(true);
        OnChangeGem();
        var purchase = Data.purchaseItem!;
        var item = purchase.PurchaseItemData;
        m_equipItemData = item == null ? null : Data.equipItem?.GetEquipItemData(item.type);
        m_price = purchase.Price;
        // Without equipment data the picture and name are left as they were; the price, count and
        // button are still refreshed.
        if (m_equipItemData != null)
        {
            var row = Data.item?.GetItemData(m_equipItemData.item_index);
            // The equipment's picture, else the item's own where the equipment's is not painted.
            string path = Runtime.Resources.Assets<Engine.Rendering.Sprite>().Contains(m_equipItemData.pathImage) ? m_equipItemData.pathImage : row?.image ?? string.Empty;
            m_imageItemIcon.Sprite = ShopNotice.LoadIcon(Runtime, path);
            m_imageItemIcon.SetNativeSize();
            ScreenText.Set(m_textItemName, row?.translate ?? string.Empty);
        }
        // Must follow the assignment of m_equipItemData, which it reads.
        ShowCount();
        ScreenText.Set(m_textTitle, "Ready3");
        m_textItemPrice.Text = m_price.ToString(CultureInfo.InvariantCulture);
        ScreenText.Set(m_textFree, "Lobby_wheel2");
        SetButtonState();
    }

    /// <summary>Before the first purchase is used the button says free; after it, it shows the gem price.</summary>
    public void SetButtonState()
    {
        bool isUsed = Data.userInfo!.userInfoSave.m_isFirstPurchaseItem;
        m_imagePurchaseIcon.Object.SetActive(isUsed);
        m_textFree.Object.SetActive(!isUsed);
    }

    public void SetParticleGem(bool isActive)
    {
        for (int i = 0; i < m_particleGems.Length; i++)
        {
            // Hiding and showing again restarts the sparkle from its first frame.
            m_particleGems[i].SetActive(false);
            if (isActive) m_particleGems[i].SetActive(true);
        }
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_buttonShop, OnClickShop);
        BindButton(m_buttonClose, OnClickClose);
        BindButton(m_buttonPurchase, OnClickPurchase);
    }

    public void OnClickPurchase()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        var account = Data.userInfo!.userInfoSave;
        // The flag is tested first, so the free purchase goes through whatever the balance. Once
        // it is set, with a price of 50, a balance of 49 opens the shop and exactly 50 buys.
        if (account.m_isFirstPurchaseItem && account.gem < m_price)
        {
            UIManager.Instance.OpenPopup<UIShop>(SHOP_ALPHA, true, true);
            return;
        }
        ResultReward();
    }

    public void ResultReward()
    {
        // The price is passed unchanged even for the first purchase; this class does not turn it
        // into zero. The purchase is made before the reward popup opens.
        Controller.PurchaseItem.GetPurchaseItem(Data.purchaseItem!.PurchaseItemData, m_price);
        UIManager.Instance.OpenPopup<UIRewardItem>(REWARD_ALPHA, true, true);
    }

    public void OnClickShop()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenPopup<UIShop>(SHOP_ALPHA, true, true);
    }

    public void OnClickClose()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        Close();
    }

    public void OnChangeGem() => m_textGemStone.Text = Data.userInfo!.userInfoSave.gem.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The changed equipment is ignored: a change to another item just rewrites this item's own
    /// count.
    /// </summary>
    public void OnChangeItem(EquipItemData data) => ShowCount();

    private void ShowCount() => m_textItemCount.Text = (m_equipItemData?.saveData.count ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The first-purchase flag may have changed while another popup was in front, so the button is
    /// set again; the gem and count texts follow their events instead.
    /// </summary>
    public override void OnFocus()
    {
        SetParticleGem(true);
        SetButtonState();
    }

    public override void OnDefocus() => SetParticleGem(false);
}
