/*
 * Follows the shop popup from the lobby's button to its closing, and a purchase made inside it.
 * Closing the shop leads on to an offer: remove ads and the starter package take turns, and one
 * that is already bought is passed over. The tests change the purchase flags on the static user
 * data before they open the shop, and use ShopRig to wait for popups to open, close or answer the
 * store's sheet.
 */
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Shop;

[Collection("GameStatics")]
public sealed class UIShopTests
{
    [Fact]
    public void The_lobbys_shop_button_opens_the_shop_with_every_row_filled()
    {
        using var rig = new ShopRig();
        rig.Lobby.Get<SceneLobby>().OnClickShop();
        var shop = rig.Opened<UIShop>();
        Assert.NotNull(shop);
        rig.WaitOpen(shop!);
        // A row's own type and the product it shows can differ: the starter row moves on to the
        // Pro product once the starter package is bought. ShownType gives the product expected for
        // the present state.
        Assert.All(shop!.m_shopItems, row => Assert.Equal(ShopRows.ShownType(row.m_itemType), row.m_data!.index));
        Assert.False(shop.m_btnRestore.Object.ActiveSelf);
        Assert.Equal(TranslateManager.Instance.GetTranslateText2("Lobby_shop_title"), shop.m_textTitle.Text);
    }

    [Fact]
    public void Closing_the_shop_offers_remove_ads_first_then_the_starter_package()
    {
        using var rig = new ShopRig();
        var shop = rig.Open<UIShop>();
        // CloseWith runs one more step after the shop has gone, so the offer that follows has a
        // frame in which to appear before it is looked up.
        rig.CloseWith(shop, shop.m_buttonClose.OnClick.Invoke);
        var removeAds = rig.Opened<UIPopupRemoveAds>();
        Assert.NotNull(removeAds);
        Assert.Null(rig.Opened<UIPopupPackageStarter>());
        rig.WaitOpen(removeAds!);
        rig.CloseWith(removeAds!, removeAds!.m_buttonClose.OnClick.Invoke);

        // Nothing was bought in between, so the change of offer on this second closing comes from
        // the turn-taking alone.
        shop = rig.Open<UIShop>();
        rig.CloseWith(shop, shop.m_buttonClose.OnClick.Invoke);
        Assert.NotNull(rig.Opened<UIPopupPackageStarter>());
        Assert.Null(rig.Opened<UIPopupRemoveAds>());
    }

    /// <summary>
    /// With one product bought the other is offered, and with both bought none is. A null name
    /// equals neither popup name, so that case expects both popups to be absent.
    /// </summary>
    [Theory]
    [InlineData(true, false, nameof(UIPopupRemoveAds))]
    [InlineData(false, true, nameof(UIPopupPackageStarter))]
    [InlineData(true, true, null)]
    public void Closing_the_shop_skips_what_is_bought(bool starterBought, bool adsRemoved, string? offered)
    {
        using var rig = new ShopRig();
        Data.userInfo!.userInfoSave.SetPurchasePackageStarter(starterBought);
        Data.userInfo.userInfoSave.SetPurchaseAdRemove(adsRemoved);
        var shop = rig.Open<UIShop>();
        // The flag starts as true so that the last assertion shows closing the shop sets it back
        // to false, even when no offer follows.
        shop.m_isShowPopupRemove = true;
        rig.CloseWith(shop, shop.m_buttonClose.OnClick.Invoke);
        Assert.Equal(offered == nameof(UIPopupRemoveAds), rig.Opened<UIPopupRemoveAds>() != null);
        Assert.Equal(offered == nameof(UIPopupPackageStarter), rig.Opened<UIPopupPackageStarter>() != null);
        Assert.False(shop.m_isShowPopupRemove);
    }

    [Fact]
    public void The_back_key_closes_the_shop_only_once_it_has_opened()
    {
        using var rig = new ShopRig();
        // The manager is called directly because rig.Open would wait for the animation, and the
        // first key press has to come while the popup is still opening.
        var shop = UIManager.Instance.OpenPopup<UIShop>(0.9f, true, true)!;
        shop.AndroidBackKey();
        Assert.NotEqual(Breakfield.Foundation.PopupBaseAnimation.POPUP_ANIMATION_STATE.CLOSE_PLAYING_ANIMATION, shop.popupState);
        rig.WaitOpen(shop);
        shop.AndroidBackKey();
        Assert.Equal(Breakfield.Foundation.PopupBaseAnimation.POPUP_ANIMATION_STATE.CLOSE_PLAYING_ANIMATION, shop.popupState);
    }

    [Fact]
    public void A_purchase_in_the_shop_thanks_the_player_and_refills_the_rows()
    {
        using var rig = new ShopRig(withNotice: true);
        var shop = rig.Open<UIShop>();
        var starter = ShopRig.Row<ShopItemMulti>(shop.m_shopItems, SHOP_ITEM_TYPE.Starter);
        long gems = Data.userInfo!.userInfoSave.gem;
        // The amount is read before buying, because the row's m_data is replaced by the Pro
        // product afterwards and would then give that product's gems.
        int starterGems = starter.m_data!.gem;
        rig.Buy(starter.m_buttonPurchase.OnClick.Invoke);

        Assert.True(Data.userInfo.userInfoSave.m_isPurchasePackageStarter);
        Assert.Equal(gems + starterGems, Data.userInfo.userInfoSave.gem);
        Assert.Equal(SHOP_ITEM_TYPE.Pro, starter.m_data!.index);
        var notice = rig.Opened<UINotice>();
        Assert.NotNull(notice);
        // The name is taken from the catalogue and not from the row, which no longer holds the
        // starter product at this point.
        var name = TranslateManager.Instance.GetTranslateText2(ShopRig.Product(SHOP_ITEM_TYPE.Starter).name);
        Assert.Contains(name, notice!.m_textMessage.Text);
    }
}
