/*
 * The inherited offer popup does the work, steered by the item type and title key.
 */
namespace Breakfield.Lobby.Shop;

/// <summary>The starter package's offer.</summary>
public sealed partial class UIPopupPackageStarter : ShopOfferPopup
{
    protected override SHOP_ITEM_TYPE OfferType => SHOP_ITEM_TYPE.Starter;

    protected override string TitleKey => "Lobby_shop2";
}
