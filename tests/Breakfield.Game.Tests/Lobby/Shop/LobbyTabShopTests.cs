/*
 * Checks the shop tab of the lobby: which product each row offers, how packages are drawn, when
 * sparkles and panels show, and what a purchase changes. A ShopRig builds the tab, finds rows by
 * item type and carries purchases through to a confirmed or cancelled end. Ownership flags are set
 * on the account before the tab is built, while the purchase tests start from a built, activated
 * tab and expect it to update in place.
 */
using System.Numerics;
using Breakfield.Lobby;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Shop;

/// <summary>
/// Account and product data are static, so the shared collection name keeps xUnit from running
/// these tests beside others that use the same statics.
/// </summary>
[Collection("GameStatics")]
public sealed class LobbyTabShopTests
{
    [Fact]
    public void Each_row_offers_the_product_whose_index_is_its_kind_at_the_stores_price()
    {
        using var rig = new ShopRig();
        var tab = rig.BuildTab();
        Assert.Equal(LobbyTabType.Shop, tab.GetTabType);
        Assert.Equal(7, tab.m_shopItems.Length);
        foreach (var row in tab.m_shopItems)
        {
            Assert.NotNull(row.m_data);
            // Holds for an account that has bought nothing; once the starter package is owned, its
            // row carries the Pro product instead, as the next test shows.
            Assert.Equal(row.m_itemType, row.m_data!.index);
        }
        var gem1 = ShopRig.Row<ShopItemSingle>(tab.m_shopItems, SHOP_ITEM_TYPE.Gem1);
        var price = Data.inapp!.GetInappPriceData(gem1.m_data!.id)!.localPrice;
        // Without this check, an empty store price would match an empty label and the comparison
        // below would prove nothing.
        Assert.NotEqual(string.Empty, price);
        Assert.Equal(price, gem1.m_textPrice.Text);
        // The invariant culture fixes the comma as group separator, so 1200 reads 1,200 on a
        // machine with any regional setting.
        Assert.Equal(gem1.m_data.gem.ToString("0,#", System.Globalization.CultureInfo.InvariantCulture), gem1.m_textCount.Text);
        Assert.Equal(gem1.m_data.bonus > 0, gem1.m_imageBonus.Object.ActiveSelf);
    }

    /// <summary>
    /// The four rows cover each combination of the two flags, which shows that neither purchase
    /// affects the row of the other.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Bought_packages_move_the_starter_row_on_and_take_the_remove_ads_row_away(bool starterBought, bool adsRemoved)
    {
        using var rig = new ShopRig();
        var account = Data.userInfo!.userInfoSave;
        account.SetPurchasePackageStarter(starterBought);
        account.SetPurchaseAdRemove(adsRemoved);
        var tab = rig.BuildTab();

        var starter = ShopRig.Row<ShopItemMulti>(tab.m_shopItems, SHOP_ITEM_TYPE.Starter);
        // The row is still looked up as Starter after the purchase: its item type stays, and only
        // the product it carries moves on to Pro.
        Assert.Equal(starterBought ? SHOP_ITEM_TYPE.Pro : SHOP_ITEM_TYPE.Starter, starter.m_data!.index);
        var removeAd = ShopRig.Row<ShopItemRemoveAd>(tab.m_shopItems, SHOP_ITEM_TYPE.Removeads);
        Assert.Equal(!adsRemoved, removeAd.Object.ActiveSelf);
        // Without the remove-ads row the frame is 847 - 758 = 89 shorter and sits 44.5 higher,
        // half of that. With a centred pivot the top edge therefore stays put, at -25.5 + 423.5 =
        // 398 and 19 + 379 = 398, and only the bottom moves up.
        Assert.Equal(adsRemoved ? new Vector2(660f, 758f) : new Vector2(660f, 847f), tab.m_imageFrame.RectTransform.SizeDelta);
        Assert.Equal(adsRemoved ? new Vector2(0f, 19f) : new Vector2(0f, -25.5f), tab.m_imageFrame.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_package_shows_its_gems_and_only_the_items_it_holds()
    {
        using var rig = new ShopRig();
        var tab = rig.BuildTab();
        var row = ShopRig.Row<ShopItemMulti>(tab.m_shopItems, SHOP_ITEM_TYPE.Premium1);
        // One item, id 5 three times, and two empty places marked by 0. Slot 0 of the row is kept
        // for the gems, so the item at index 0 lands in slot 1 and slot 2 stays hidden.
        var package = new InappData { index = SHOP_ITEM_TYPE.Premium1, gem = 1200, name = "Shop_item_6", items = new[] { 5, 0, 0 }, itemCounts = new[] { 3, 0, 0 } };
        row.SetData(package);

        Assert.True(row.m_imageIcons[0].Object.ActiveSelf);
        Assert.Equal("1,200", row.m_textCounts[0].Text);
        Assert.False(row.m_imageItemBacks[0].Object.ActiveSelf);
        Assert.True(row.m_imageIcons[1].Object.ActiveSelf);
        Assert.True(row.m_imageItemBacks[1].Object.ActiveSelf);
        Assert.Equal("x3", row.m_textCounts[1].Text);
        Assert.Equal(0.7f, row.m_imageIcons[1].Transform.LocalScale.X);
        Assert.False(row.m_imageIcons[2].Object.ActiveSelf);
        Assert.False(row.m_textCounts[2].Object.ActiveSelf);

        package.gem = 0;
        // The row is filled a second time to show that slot 0, visible before, is hidden again
        // when the package holds no gems.
        row.SetData(package);
        Assert.False(row.m_imageIcons[0].Object.ActiveSelf);
        Assert.False(row.m_textCounts[0].Object.ActiveSelf);
    }

    [Fact]
    public void Only_the_gem_slot_sparkles_and_focus_turns_the_sparkles_on_and_off()
    {
        using var rig = new ShopRig();
        var tab = rig.BuildTab();
        // The tab is activated and a frame stepped before the sparkles are read.
        tab.OnActiveTab();
        rig.Lobby.Step();
        var multi = ShopRig.Row<ShopItemMulti>(tab.m_shopItems, SHOP_ITEM_TYPE.Premium2);
        var single = ShopRig.Row<ShopItemSingle>(tab.m_shopItems, SHOP_ITEM_TYPE.Gem2);
        Assert.True(multi.m_particleGems[0]!.ActiveSelf);
        Assert.All(multi.m_particleGems.Skip(1), p => Assert.False(p!.ActiveSelf));
        Assert.True(single.m_particleGem!.ActiveSelf);

        tab.OnDefocus();
        Assert.False(multi.m_particleGems[0]!.ActiveSelf);
        Assert.False(single.m_particleGem!.ActiveSelf);
        tab.OnFocus();
        Assert.True(multi.m_particleGems[0]!.ActiveSelf);
        // Regaining focus must switch on the gem slot alone; turning on the whole array would pass
        // the check above but fail here.
        Assert.All(multi.m_particleGems.Skip(1), p => Assert.False(p!.ActiveSelf));
    }

    [Fact]
    public void Tabs_show_their_panel_when_activated_and_hide_it_when_another_takes_over()
    {
        using var rig = new ShopRig();
        var shop = rig.BuildTab();
        var campaign = rig.Lobby.Get<LobbyTabCampaign>();
        var multiplayBase = new Breakfield.Engine.Core.SceneObject(rig.Lobby.Runtime, "MultiplayBase");
        var multiplay = multiplayBase.AddComponent<LobbyTabMultiplay>();
        // This tab is assembled by hand, with its own object serving as the panel that activation
        // shows and hides.
        multiplay.m_objBase = multiplayBase;
        Assert.Equal(LobbyTabType.Multiplay, multiplay.GetTabType);
        Assert.Equal(LobbyTabType.Campaign, campaign.GetTabType);

        LobbyTabBase[] tabs = { campaign, shop, multiplay };
        // Activates the target and deactivates the rest in array order, so the new tab may be
        // shown before or after the old one is hidden; the checks hold in both orders.
        void Switch(LobbyTabBase to)
        {
            foreach (var tab in tabs)
            {
                if (tab == to) tab.OnActiveTab();
                else tab.OnInactiveTab();
            }
        }

        Switch(shop);
        Assert.True(shop.m_objBase.ActiveSelf);
        Assert.False(campaign.m_objBase.ActiveSelf);
        Switch(multiplay);
        Assert.False(shop.m_objBase.ActiveSelf);
        Assert.True(multiplayBase.ActiveSelf);
        Switch(campaign);
        Assert.True(campaign.m_objBase.ActiveSelf);
        Assert.False(shop.m_objBase.ActiveSelf);
        Assert.False(multiplayBase.ActiveSelf);
    }

    [Fact]
    public void A_confirmed_purchase_grants_its_gems_once_and_a_cancelled_one_nothing()
    {
        using var rig = new ShopRig();
        var tab = rig.BuildTab();
        tab.OnActiveTab();
        rig.Lobby.Step();
        var row = ShopRig.Row<ShopItemSingle>(tab.m_shopItems, SHOP_ITEM_TYPE.Gem2);
        long gems = Data.userInfo!.userInfoSave.gem;

        // The cancelled purchase comes first, so the balance noted above still serves as the base
        // for the confirmed one.
        rig.Buy(() => row.m_buttonPurchase.OnClick.Invoke(), confirm: false);
        Assert.Equal(gems, Data.userInfo.userInfoSave.gem);

        rig.Buy(() => row.m_buttonPurchase.OnClick.Invoke());
        // The extra 30 frames give a second grant time to arrive, which the exact sum below would
        // then expose.
        rig.Lobby.Step(30);
        Assert.Equal(gems + row.m_data!.gem, Data.userInfo.userInfoSave.gem);
    }

    [Fact]
    public void Buying_remove_ads_from_its_row_takes_the_row_away()
    {
        using var rig = new ShopRig();
        var tab = rig.BuildTab();
        tab.OnActiveTab();
        rig.Lobby.Step();
        var row = ShopRig.Row<ShopItemRemoveAd>(tab.m_shopItems, SHOP_ITEM_TYPE.Removeads);
        rig.Buy(() => row.m_buttonPurchase.OnClick.Invoke());
        Assert.True(Data.userInfo!.userInfoSave.m_isPurchaseAdRemove);
        Assert.False(row.Object.ActiveSelf);
        // The tab is not built again after the purchase, so the open tab itself has to hide the
        // row and shrink the frame.
        Assert.Equal(new Vector2(660f, 758f), tab.m_imageFrame.RectTransform.SizeDelta);
    }
}
