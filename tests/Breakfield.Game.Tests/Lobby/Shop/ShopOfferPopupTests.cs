/*
 * Drives the shop's offer popups (starter package, remove ads, hot deal) through a booted lobby
 * and checks what they show and how they react to buying, cancelling, time and the back key. A
 * test builds its own ShopRig, opens a popup through it, which waits for the open animation to
 * end, then reads the popup's public fields or presses its button. Purchases go through rig.Buy,
 * which answers the store's confirm sheet. Expected values come from the static Data, Controller
 * and TranslateManager objects that the game itself uses, so the class sits in the "GameStatics"
 * collection, whose tests xUnit does not run in parallel with each other.
 */
using Breakfield.Lobby;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Shop;

[Collection("GameStatics")]
public sealed class ShopOfferPopupTests
{
    [Fact]
    public void The_starter_offer_shows_its_product_and_hides_empty_item_cells()
    {
        using var rig = new ShopRig();
        var offer = rig.Open<UIPopupPackageStarter>();
        var data = ShopRig.Product(SHOP_ITEM_TYPE.Starter);
        Assert.Same(data, offer.m_data);
        Assert.Equal(Data.inapp!.GetInappPriceData(data.id)!.localPrice, offer.m_textPurchase.Text);
        Assert.Equal($"{data.bonus}%", offer.m_textSaleOff.Text);
        // The "#,#" format with the invariant culture groups thousands by commas whatever the
        // machine's culture is: 1200 gems read "x1,200".
        Assert.Equal("x" + data.gem.ToString("#,#", System.Globalization.CultureInfo.InvariantCulture), offer.m_textGem!.Text);
        for (int i = 0; i < offer.m_itemSlots.Length; i++)
        {
            Assert.Equal(data.items[i] != 0, offer.m_itemSlots[i].Object.ActiveSelf);
            if (data.items[i] != 0) Assert.Equal(data.itemCounts[i].ToString(), offer.m_itemSlots[i].m_textCount.Text);
        }
        Assert.Equal(TranslateManager.Instance.GetTranslateText2("Lobby_shop2"), offer.m_textTitle.Text);
    }

    [Theory]
    [InlineData(nameof(UIPopupRemoveAds))]
    [InlineData(nameof(UIPopupPackageStarter))]
    [InlineData(nameof(UIHotDeal))]
    public void The_shown_item_cells_stand_centred_on_the_offer(string name)
    {
        using var rig = new ShopRig();
        ShopOfferPopup offer = name switch
        {
            nameof(UIPopupRemoveAds) => rig.Open<UIPopupRemoveAds>(),
            nameof(UIPopupPackageStarter) => rig.Open<UIPopupPackageStarter>(),
            _ => rig.Open<UIHotDeal>(0.95f),
        };
        var xs = offer.m_itemSlots.Where(s => s.Object.ActiveSelf)
            .Select(s => s.Object.GetComponent<Breakfield.Engine.UI.RectTransform>()!.AnchoredPosition.X).ToList();
        // The offer can list more items than it has cells, so the data is cut to the number of
        // slots before its non-zero items are counted.
        Assert.Equal(offer.m_data!.items.Take(offer.m_itemSlots.Length).Count(i => i != 0), xs.Count);
        Assert.NotEmpty(xs);
        // Centring shows as positions that add up to zero: three cells stand at -ITEM_STEP, 0 and
        // +ITEM_STEP, two at half a step on either side. The sum alone would accept uneven gaps,
        // so the loop below checks the spacing as well.
        Assert.Equal(0f, xs.Sum(), 3);
        for (int i = 1; i < xs.Count; i++) Assert.Equal(ShopOfferLayout.ITEM_STEP, xs[i] - xs[i - 1], 3);
    }

    [Fact]
    public void Buying_an_offer_grants_it_once_and_the_offer_closes_with_the_thank_you_notice()
    {
        using var rig = new ShopRig(withNotice: true);
        var offer = rig.Open<UIPopupRemoveAds>();
        int closes = 0;
        Controller.HotDeal.eventClosePopup += () => closes++;
        rig.Buy(offer.m_buttonPurchase.OnClick.Invoke);
        Assert.True(Data.userInfo!.userInfoSave.m_isPurchaseAdRemove);
        // The grant does not close the offer by itself; it stays active until the notice is
        // confirmed below.
        Assert.True(offer.Object.ActiveSelf);

        var notice = rig.Opened<UINotice>()!;
        rig.WaitOpen(notice);
        notice.OnClickOk();
        Assert.True(rig.Lobby.StepUntil(() => !offer.Object.ActiveSelf, 120));
        // The counter was attached before the purchase, so a second close event at any point of
        // the flow would show here as 2.
        Assert.Equal(1, closes);
        Assert.Single(rig.Lobby.Services.Store.Ledger.Transactions);
    }

    [Fact]
    public void A_cancelled_offer_purchase_leaves_the_offer_open_and_shows_nothing()
    {
        using var rig = new ShopRig(withNotice: true);
        var offer = rig.Open<UIPopupPackageStarter>();
        long gems = Data.userInfo!.userInfoSave.gem;
        rig.Buy(offer.m_buttonPurchase.OnClick.Invoke, confirm: false);
        Assert.Equal(gems, Data.userInfo.userInfoSave.gem);
        Assert.False(Data.userInfo.userInfoSave.m_isPurchasePackageStarter);
        Assert.True(offer.Object.ActiveSelf);
        Assert.Null(rig.Opened<UINotice>());
    }

    [Fact]
    public void The_hot_deal_counts_minutes_and_seconds_and_ends_the_deal_when_time_is_up_but_stays_open()
    {
        using var rig = new ShopRig();
        Controller.Inapp.OpenHotDeal();
        var deal = rig.Open<UIHotDeal>(0.95f);
        Assert.Equal(TranslateManager.Instance.GetTranslateText2(ShopRig.Product(SHOP_ITEM_TYPE.Hotdeal).name), deal.m_textTitle.Text);
        // A full hour shows its minutes modulo 60.
        Assert.Equal("00:00", deal.m_textTimer.Text);

        rig.Lobby.Clock.Advance(TimeSpan.FromSeconds(95));
        rig.Lobby.Step(2);
        // The deal lasts 3600 seconds; 95 gone leaves 3505, which is 58 minutes and 25 seconds.
        Assert.Equal("58:25", deal.m_textTimer.Text);

        // Another 3540 seconds pass with 3505 left, so the clock stands 35 seconds beyond the end
        // of the deal.
        rig.Lobby.Clock.Advance(TimeSpan.FromMinutes(59));
        rig.Lobby.Step(2);
        Assert.False(Controller.Inapp.GetHotDealOpen());
        Assert.True(deal.Object.ActiveSelf);
        // The text keeps the last value written before the deal ended; it is neither cleared nor
        // set to zero.
        Assert.Equal("58:25", deal.m_textTimer.Text);
    }

    [Fact]
    public void The_back_key_does_nothing_on_an_offer()
    {
        using var rig = new ShopRig();
        var offer = rig.Open<UIPopupRemoveAds>();
        // Open has already waited for OPEN_COMPLETE, so an unfinished opening cannot be the reason
        // the key is ignored. The 30 steps after it would let a close that had begun show up in
        // popupState.
        offer.AndroidBackKey();
        rig.Lobby.Step(30);
        Assert.True(offer.Object.ActiveSelf);
        Assert.Equal(Breakfield.Foundation.PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE, offer.popupState);
    }
}
