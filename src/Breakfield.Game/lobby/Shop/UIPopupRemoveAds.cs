/*
 * Picks the item type and title key with which the inherited offer popup works.
 */
namespace Breakfield.Lobby.Shop;

/// <summary>The remove-ads package's offer.</summary>
public sealed partial class UIPopupRemoveAds : ShopOfferPopup
{
    protected override SHOP_ITEM_TYPE OfferType => SHOP_ITEM_TYPE.Removeads_Package;

    protected override string TitleKey => "Lobby_shop1";
}
