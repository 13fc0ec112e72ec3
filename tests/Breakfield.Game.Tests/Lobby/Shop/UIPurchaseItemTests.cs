/*
 * Checks the popup that sells a single item for gems: the first purchase is free, and later ones
 * either deliver the item or lead to the shop. The Open helper hands the item and price to
 * Controller.PurchaseItem and then opens the popup through a ShopRig. Gems and the first-purchase
 * flag must be set before Open is called, because the tests read the popup's texts as they stand
 * once it has opened.
 */
using Breakfield.Engine.UI;
using Breakfield.Game.Tests.Level;
using Breakfield.Level;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Shop;

[Collection("GameStatics")]
public sealed class UIPurchaseItemTests
{
    private const int PRICE = 30;

    private static UIPurchaseItem Open(ShopRig rig)
    {
        // The item is the random one if the table has it, otherwise the first with an index above
        // zero. It is set before the popup opens, which is given no item of its own.
        Controller.PurchaseItem.SetPurchaseItemInfo(Data.item!.GetItemData(ITEM_TYPE.RANDOM) ?? Data.item.itemDatas.First(i => i.index > 0), PRICE);
        return rig.Open<UIPurchaseItem>(0.95f);
    }

    [Fact]
    public void The_first_item_purchase_is_free_even_without_gems()
    {
        using var rig = new ShopRig();
        Assert.Equal(0, Data.userInfo!.userInfoSave.gem);
        var popup = Open(rig);
        Assert.True(popup.m_textFree.Object.ActiveSelf);
        Assert.False(popup.m_imagePurchaseIcon.Object.ActiveSelf);
        // The price text still shows 30 although the purchase is free; the free label and the
        // hidden gem icon mark the difference.
        Assert.Equal(PRICE.ToString(), popup.m_textItemPrice.Text);

        popup.m_buttonPurchase.OnClick.Invoke();
        Assert.True(Data.userInfo.userInfoSave.m_isFirstPurchaseItem);
        Assert.NotNull(rig.Opened<UIRewardItem>());
        Assert.Null(rig.Opened<UIShop>());
        Assert.Equal(0, Data.userInfo.userInfoSave.gem);
    }

    /// <summary>
    /// The two cases sit on either side of the limit: 29 gems are too few for a price of 30, while
    /// exactly 30 are enough.
    /// </summary>
    [Theory]
    [InlineData(PRICE - 1, true)]
    [InlineData(PRICE, false)]
    public void After_the_free_one_too_few_gems_lead_to_the_shop(int gems, bool toShop)
    {
        using var rig = new ShopRig();
        // This marks the free purchase as used, so that the gem count decides what happens.
        Controller.UserInfo.SetFirstPurchaseItem(true);
        Controller.UserInfo.AddGem(gems);
        var popup = Open(rig);
        Assert.False(popup.m_textFree.Object.ActiveSelf);
        Assert.True(popup.m_imagePurchaseIcon.Object.ActiveSelf);
        Assert.Equal(gems.ToString(), popup.m_textGemStone.Text);

        popup.m_buttonPurchase.OnClick.Invoke();
        Assert.Equal(toShop, rig.Opened<UIShop>() != null);
        Assert.Equal(!toShop, rig.Opened<UIRewardItem>() != null);
    }

    /// <summary>
    /// A three-digit and a five-digit count are tried, because a wider number leaves less room
    /// beside the icon.
    /// </summary>
    [Theory]
    [InlineData(110)]
    [InlineData(99999)]
    public void The_gem_icon_of_the_shop_button_stands_left_of_the_count(int gems)
    {
        using var rig = new ShopRig();
        Controller.UserInfo.AddGem(gems);
        var popup = Open(rig);
        var button = LayoutCheck.CanvasRect(popup.m_buttonShop.Object.GetComponent<RectTransform>()!);
        var icon = LayoutCheck.CanvasRect(popup.m_buttonShop.Transform.Find("Icon")!.Object.GetComponent<RectTransform>()!);
        var count = LayoutCheck.InkRect(popup.m_textGemStone);
        Assert.Equal(gems.ToString(), popup.m_textGemStone.Text);
        Assert.True(icon.X >= button.X && icon.XMax <= button.XMax, "the icon leaves its button");
        Assert.True(icon.XMax <= count.X, $"the count lies on the icon (icon ends at {icon.XMax}, count starts at {count.X})");
    }
}
