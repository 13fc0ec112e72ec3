/*
 * Checks the prices a player sees and the catalogue reading behind them. The first two theories
 * boot a LobbyRig and read price texts from the shop's rows and from the offer popups. The other
 * two leave the lobby out: they write a JSON text to a temporary file, call StoreCatalogue.Apply
 * on fresh ServiceSettings and compare the currency, prices and titles it leaves there. Apply
 * returns true for a text it can use; otherwise it returns false, reports one error and leaves the
 * settings at their defaults.
 */
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Shop;

/// <summary>The shop as a player opens it from the lobby, priced from the store's catalogue in the player's currency.</summary>
[Collection("GameStatics")]
public sealed class ShopPriceTests
{
    /// <summary>
    /// The row types keep their price text in differently named fields, so the row's type decides
    /// which one is read. A row of a type not listed throws with its type name, which makes a new
    /// kind of row fail here instead of going unchecked.
    /// </summary>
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
        // The shop is looked at on a second run: the quit gets one step to take effect, then the
        // rig restarts and boots again, so the consent given above has to be carried over from the
        // first run.
        rig.Runtime.Input.Quit();
        rig.Step();
        rig.Restart();
        rig.BootTo(typeof(SceneLobby));
        rig.Get<SceneLobby>().m_btnShop.OnClick.Invoke();
        Assert.True(rig.StepUntil(() => UIManager.Instance.GetOpenPopup<UIShop>()?.popupState == PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE, 120));
        var rows = UIManager.Instance.GetOpenPopup<UIShop>()!.m_shopItems;

        // Array.Find gives null when no row has the type; null matches none of the type patterns
        // in PriceOf, so a missing row fails the test with an exception.
        string Price(SHOP_ITEM_TYPE type) => PriceOf(Array.Find(rows, r => r.m_itemType == type)!);
        Assert.Equal(new[] { gem1, gem2, gem3 }, new[] { Price(SHOP_ITEM_TYPE.Gem1), Price(SHOP_ITEM_TYPE.Gem2), Price(SHOP_ITEM_TYPE.Gem3) });
        // Rows that are switched off are left out, since the rule below is about visible rows:
        // none of them may have a blank price.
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
        // One step is enough here: the texts are read without waiting for the open animation.
        rig.Step();
        // The sale must be a whole number above zero without a leading zero, so "30%" passes while
        // "0%", "05%" and a bare "%" fail.
        Assert.Matches(@"^[1-9][0-9]*%$", popup.m_textSaleOff.Text);
        Assert.StartsWith("$", popup.m_textPurchase.Text);
    }

    // The catalogue's reading rules: a later key replaces an earlier one, comments are skipped, other
    // keys are ignored, a null currency keeps the one before, and only the prices of the chosen
    // currency are read.
    [Theory]
    [InlineData("{\"defaultCurrency\":\"USD\",\"products\":[{\"id\":\"g\",\"title\":\"Gems\",\"prices\":{\"USD\":0.99}}]}", "US", "USD", "0.99", "Gems")]
    [InlineData("{\"defaultCurrency\":\"USD\",\"currencyByCountry\":{\"KR\":\"KRW\"},\"products\":[{\"id\":\"g\",\"prices\":{\"USD\":1,\"KRW\":1200}}]}", "kr", "KRW", "1200", null)]
    [InlineData("{\"products\":[{\"id\":\"g\",\"prices\":{\"EUR\":2}}],\"currencyByCountry\":{\"DE\":\"EUR\",\"FR\":7},\"defaultCurrency\":\"USD\"}", "DE", "EUR", "2", null)]
    [InlineData("{\"defaultCurrency\":null,\"currencyByCountry\":{\"JP\":null},\"products\":[{\"id\":\"g\",\"title\":null,\"prices\":{\"USD\":3.50,\"JPY\":\"text\"}}]}", "JP", "USD", "3.50", null)]
    [InlineData("/* head */ {\"defaultCurrency\":\"GBP\",\"defaultCurrency\":\"USD\",\"extra\":{\"deep\":[1,{\"a\":null}]},\"products\":[],\"products\":[{\"id\":\"g\",\"id\":\"h\",\"prices\":{\"USD\":1 /* one */}}]} // tail", "US", "USD", null, null)]
    [InlineData("{\"defaultCurrency\":\"USD\",\"products\":[{\"id\":\"g\",\"prices\":{}},{\"id\":\"x\",\"prices\":{\"USD\":12345678901234567890123}}]}", "US", "USD", null, null)]
    public void The_catalogue_prices_each_product_in_the_countrys_currency(string text, string country, string currency, string? price, string? title)
    {
        // The random part of the name keeps cases, and test runs at the same time, from writing to
        // each other's file.
        var path = Path.Combine(Path.GetTempPath(), "bf-catalogue-" + Guid.NewGuid().ToString("N") + ".json");
        File.WriteAllText(path, text);
        try
        {
            var settings = new Breakfield.Engine.Services.ServiceSettings();
            var errors = new List<string>();
            // The collected errors become the assertion's message, so a text that is wrongly
            // refused tells its reason in the test output.
            Assert.True(Breakfield.Platform.StoreCatalogue.Apply(settings, path, country, errors.Add), string.Join("; ", errors));
            // The country picks the currency: "kr" finds the entry "KR" although the case differs.
            // "JP" maps to null and the default is null too, so the currency stays at the USD the
            // settings start with.
            Assert.Equal(currency, settings.StoreCurrency);
            // A null expectation means that product g has no price in the chosen currency.
            // Decimals keep their trailing zeros when printed, so 3.50 has to come back as "3.50"
            // and not "3.5".
            Assert.Equal(price, settings.Prices.TryGetValue("g", out var p) ? p.ToString(System.Globalization.CultureInfo.InvariantCulture) : null);
            Assert.Equal(title, settings.ProductTitles.TryGetValue("g", out var t) ? t : null);
            // The price has 23 digits, more than a double can hold exactly, so equality proves
            // that it is read as a decimal. It belongs to the second product, which also shows
            // that the empty price list of the first one does not stop the reading.
            if (text.Contains("\"x\"", StringComparison.Ordinal)) Assert.Equal(12345678901234567890123m, settings.Prices["x"]);
            // The text gives the product the id "g" and then "h", in a second products list that
            // follows an empty one. The price must be filed under "h", which is why this case
            // expects no price for "g".
            if (text.Contains("\"h\"", StringComparison.Ordinal)) Assert.Equal(1m, settings.Prices["h"]);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Each text breaks one thing, such as a missing or non-string id, a missing price list, a
    /// price of the chosen currency given as a string or null, or content after the closing brace.
    /// Null stands for a file that does not exist, as opposed to the empty text, which is a file of
    /// no length.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"defaultCurrency\": \"KRW\", \"products\": [ { \"title\": \"no id\" } ] }")]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"products\": [] } {}")]
    [InlineData("{ \"products\": [] }")]
    [InlineData("{ \"defaultCurrency\": 5, \"products\": [] }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"products\": {} }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"products\": null }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"currencyByCountry\": null, \"products\": [] }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"currencyByCountry\": { \"KR\": 1 }, \"products\": [] }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"products\": [ 1 ] }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"products\": [ { \"id\": null, \"prices\": {} } ] }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"products\": [ { \"id\": 3, \"prices\": {} } ] }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"products\": [ { \"id\": \"g\", \"title\": 3, \"prices\": {} } ] }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"products\": [ { \"id\": \"g\" } ] }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"products\": [ { \"id\": \"g\", \"prices\": [] } ] }")]
    [InlineData("{ \"defaultCurrency\": \"KRW\", \"products\": [ { \"id\": \"g\", \"prices\": { \"KRW\": \"1200\" } } ] }")]
    [InlineData("{ \"defaultCurrency\": \"KRW\", \"products\": [ { \"id\": \"g\", \"prices\": { \"KRW\": null } } ] }")]
    [InlineData("{ \"defaultCurrency\": \"USD\", \"products\": [ { \"id\": \"g\", \"prices\": { \"USD\": 1 } ]")]
    public void A_catalogue_that_cannot_be_read_leaves_the_stores_defaults(string? text)
    {
        var path = Path.Combine(Path.GetTempPath(), "bf-catalogue-" + Guid.NewGuid().ToString("N") + ".json");
        if (text != null) File.WriteAllText(path, text);
        try
        {
            var settings = new Breakfield.Engine.Services.ServiceSettings();
            var errors = new List<string>();
            Assert.False(Breakfield.Platform.StoreCatalogue.Apply(settings, path, "KR", errors.Add));
            // One broken catalogue gives exactly one report, not a chain of follow-up errors.
            Assert.Single(errors);
            // Several texts name KRW as their currency before the faulty part is reached. USD here
            // shows that nothing read up to that point stays in the settings.
            Assert.Equal("USD", settings.StoreCurrency);
            Assert.Empty(settings.Prices);
        }
        finally
        {
            // File.Delete does nothing when the file is absent, so the null case needs no check of
            // its own.
            File.Delete(path);
        }
    }
}
