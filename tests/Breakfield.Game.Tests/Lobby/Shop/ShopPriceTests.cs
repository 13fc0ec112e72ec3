using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Shop;

/// <summary>The shop as a player opens it from the lobby, priced from the store's catalogue in the player's currency.</summary>
[Collection("GameStatics")]
public sealed class ShopPriceTests
{
    private static string PriceOf(ShopItemBase row) => row switch
    {
        ShopItemSingle single => single.m_textPrice.Text,
        ShopItemMulti multi => multi.m_textPurchaseCost.Text,
        ShopItemRemoveAd removeAd => removeAd.m_textCost.Text,
        _ => throw new InvalidOperationException(row.GetType().Name),
    };

    [Theory]
    [InlineData("en_US", "$0.99", "$1.99", "$4.99")]
    [InlineData("ko_KR", "₩1,200", "₩2,500", "₩6,500")]
    [InlineData("th_TH", "฿35.00", "฿69.00", "฿179.00")]
    [InlineData("ar_SA", "SAR 3.99", "SAR 7.99", "SAR 18.99")]
    [InlineData("de_DE", "€1.09", "€2.19", "€5.49")]
    public void Each_product_shows_its_own_price_in_the_players_currency(string locale, string gem1, string gem2, string gem3)
    {
        using var rig = new LobbyRig(locale);
        // A player in Korea or the European Union who gave consent on an earlier run.
        rig.OpenLobby(() => Data.userInfo!.userInfoLocalSave.m_termAccept = true);
        rig.Runtime.Input.Quit();
        rig.Step();
        rig.Restart();
        rig.BootTo(typeof(SceneLobby));
        rig.Get<SceneLobby>().m_btnShop.OnClick.Invoke();
        Assert.True(rig.StepUntil(() => UIManager.Instance.GetOpenPopup<UIShop>()?.popupState == PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE, 120));
        var rows = UIManager.Instance.GetOpenPopup<UIShop>()!.m_shopItems;

        string Price(SHOP_ITEM_TYPE type) => PriceOf(Array.Find(rows, r => r.m_itemType == type)!);
        Assert.Equal(new[] { gem1, gem2, gem3 }, new[] { Price(SHOP_ITEM_TYPE.Gem1), Price(SHOP_ITEM_TYPE.Gem2), Price(SHOP_ITEM_TYPE.Gem3) });
        var shown = rows.Where(r => r.Object.ActiveSelf).Select(PriceOf).ToList();
        Assert.DoesNotContain("", shown);
    }

    [Theory]
    [InlineData(nameof(UIPopupPackageStarter))]
    [InlineData(nameof(UIPopupRemoveAds))]
    [InlineData(nameof(UIHotDeal))]
    public void Every_offer_shows_the_sale_it_gives_and_its_price(string offer)
    {
        using var rig = new LobbyRig();
        rig.BootTo(typeof(SceneLobby));
        var manager = UIManager.Instance;
        ShopOfferPopup popup = offer switch
        {
            nameof(UIPopupPackageStarter) => manager.OpenPopup<UIPopupPackageStarter>(0.9f, true, true)!,
            nameof(UIPopupRemoveAds) => manager.OpenPopup<UIPopupRemoveAds>(0.9f, true, true)!,
            _ => manager.OpenPopup<UIHotDeal>(0.95f, true, true)!,
        };
        rig.Step();
        Assert.Matches(@"^[1-9][0-9]*%$", popup.m_textSaleOff.Text);
        Assert.StartsWith("$", popup.m_textPurchase.Text);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"defaultCurrency\": \"KRW\", \"products\": [ { \"title\": \"no id\" } ] }")]
    [InlineData("{ not json")]
    public void A_catalogue_that_cannot_be_read_leaves_the_stores_defaults(string? text)
    {
        var path = Path.Combine(Path.GetTempPath(), "bf-catalogue-" + Guid.NewGuid().ToString("N") + ".json");
        if (text != null) File.WriteAllText(path, text);
        try
        {
            var settings = new Breakfield.Engine.Services.ServiceSettings();
            var errors = new List<string>();
            Assert.False(Breakfield.Platform.StoreCatalogue.Apply(settings, path, "KR", errors.Add));
            Assert.Single(errors);
            Assert.Equal("USD", settings.StoreCurrency);
            Assert.Empty(settings.Prices);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
