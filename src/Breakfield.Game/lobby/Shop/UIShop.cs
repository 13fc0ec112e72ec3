using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby.Shop;

/// <summary>
/// The full shop: the shop tab with the gem packs and packages over the store's prices, activated
/// at every opening. Closing it offers one of the two packages still unbought, remove-ads first in
/// a run and then taking turns.
/// </summary>
public sealed partial class UIShop : PopupBaseAnimation
{
    public const float OFFER_ALPHA = 0.9f;

    // Set in the template.
    public SceneObject m_objBase = null!;
    /// <summary>The panel's picture, hanging from its top edge.</summary>
    public UIImage m_imageBack = null!;
    public LobbyTabShop m_tabShop = null!;
    /// <summary>The tab's frame and title.</summary>
    public UIImage m_imageFrame = null!;
    public UIText m_textTitle = null!;
    public UIButton m_buttonClose = null!;
    public UIButton m_btnRestore = null!;
    public UIText m_textRestore = null!;

    /// <summary>The tab's rows.</summary>
    public ShopItemBase[] m_shopItems => m_tabShop.m_shopItems;

    /// <summary>Whether the starter package is offered first at the next close; flips at every close.</summary>
    public bool m_isShowPopupRemove;

    protected override void Awake()
    {
        base.Awake();
        m_tabShop.onFill = FitPanel;
    }

    // The tab, enabled with the popup, fills the rows and follows the store while the shop is
    // open; activating it counts the visit, so every opening counts one.
    protected override void OnEnable()
    {
        base.OnEnable();
        m_tabShop.OnActiveTab();
        // Only the Apple store asks for a restore button.
        m_btnRestore.Object.SetActive(OperatingSystem.IsIOS());
        // The language may have changed while the shop was away.
        ScreenText.Set(m_textTitle, "Lobby_shop_title");
        ScreenText.Set(m_textRestore, "etc20");
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
    }

    public void Initialize() => OnUpdateShopItem(true);

    public void LoadData() => OnUpdateShopItem(true);

    /// <summary>Refills every row; the purchase's result does not matter.</summary>
    public void OnUpdateShopItem(bool isSuccess) => m_tabShop.OnUpdateShopItem(isSuccess);

    /// <summary>
    /// Closes the panel up under the frame (the remove-ads row may be gone), the restore button on
    /// its foot, and keeps what shows centred where the full panel would be.
    /// </summary>
    public void FitPanel()
    {
        var frame = m_imageFrame.RectTransform;
        float foot = LobbyTabShop.ROWS_OFFSET.Y + frame.AnchoredPosition.Y - frame.SizeDelta.Y * 0.5f - FOOT_MARGIN;
        float height = SIZE.Y * 0.5f - foot;
        m_imageBack.RectTransform.SizeDelta = new Vector2(SIZE.X, height);
        m_btnRestore.Object.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, foot - RESTORE_DROP);
        m_objBase.GetComponent<RectTransform>()!.AnchoredPosition = OFFSET - new Vector2(0f, (SIZE.Y - height) * 0.5f);
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_buttonClose, OnClickClose);
        BindButton(m_btnRestore, OnClickRestore);
    }

    public void OnClickClose()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        Close();
    }

    public void OnClickRestore()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        InAppManager.Instance.Restore(_ => OnUpdateShopItem(true));
    }

    public override void AndroidBackKey()
    {
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE) return;
        Close();
        base.AndroidBackKey();
    }

    public override void OnCompleteCloseAniamtion()
    {
        ShowPopupPackage();
        base.OnCompleteCloseAniamtion();
    }

    /// <summary>Offers the next package still unbought, if any.</summary>
    public void ShowPopupPackage()
    {
        var account = Data.userInfo!.userInfoSave;
        bool starter = !account.m_isPurchasePackageStarter;
        bool removeAds = !account.m_isPurchaseAdRemove;
        var manager = UIManager.Instance;
        if (m_isShowPopupRemove)
        {
            if (starter) manager.OpenPopup<UIPopupPackageStarter>(OFFER_ALPHA, true, true);
            else if (removeAds) manager.OpenPopup<UIPopupRemoveAds>(OFFER_ALPHA, true, true);
        }
        else
        {
            if (removeAds) manager.OpenPopup<UIPopupRemoveAds>(OFFER_ALPHA, true, true);
            else if (starter) manager.OpenPopup<UIPopupPackageStarter>(OFFER_ALPHA, true, true);
        }
        m_isShowPopupRemove = !m_isShowPopupRemove;
    }

    public override void OnFocus() => OnChangeFocusState(true);

    public override void OnDefocus() => OnChangeFocusState(false);

    public void OnChangeFocusState(bool isFocus) => m_tabShop.OnChangeFocusState(isFocus);
}
