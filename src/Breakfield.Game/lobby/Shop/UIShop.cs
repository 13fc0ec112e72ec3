using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby.Shop;

/// <summary>
/// The full shop: the gem packs and packages over the store's prices. Closing it offers one of
/// the two packages still unbought, remove-ads first in a run and then taking turns.
/// </summary>
public sealed partial class UIShop : PopupBaseAnimation
{
    public const float OFFER_ALPHA = 0.9f;

    // Set in the template.
    public SceneObject m_objBase = null!;
    public UIImage m_imageFrame = null!;
    public UIButton m_buttonClose = null!;
    public UIButton m_btnRestore = null!;
    public UIText m_textRestore = null!;
    public UIText m_textTitle = null!;
    public ShopItemBase[] m_shopItems = Array.Empty<ShopItemBase>();

    /// <summary>Whether the starter package is offered first at the next close; flips at every close.</summary>
    public bool m_isShowPopupRemove;

    protected override void Start() => Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.VISIT_SHOP, 1);

    protected override void OnEnable()
    {
        base.OnEnable();
        OnUpdateShopItem(true);
        // Only the Apple store asks for a restore button.
        m_btnRestore.Object.SetActive(OperatingSystem.IsIOS());
        ScreenText.Set(m_textTitle, "Lobby_shop_title");
        ScreenText.Set(m_textRestore, "etc20");
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        Controller.Inapp.OnChangeShopState += OnUpdateShopItem;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Controller.Inapp.OnChangeShopState -= OnUpdateShopItem;
    }

    public void Initialize() => OnUpdateShopItem(true);

    public void LoadData() => OnUpdateShopItem(true);

    /// <summary>Refills every row; the purchase's result does not matter.</summary>
    public void OnUpdateShopItem(bool isSuccess) => ShopRows.Fill(m_shopItems, m_imageFrame);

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

    public void OnChangeFocusState(bool isFocus) => ShopRows.SetFocus(m_shopItems, isFocus);
}
