using System.Globalization;
using System.Text.Json;
using Breakfield.Engine.Services;

namespace Breakfield.Platform;

/// <summary>
/// The store account's product catalogue for the desktop store: each product's shown title and its
/// price in every currency the game is sold in, and the currency of each country. The store then
/// prices every product in the device's country's currency, as a phone's store would.
/// </summary>
public static class StoreCatalogue
{
    public const string FILE_NAME = "StoreCatalogue.json";

    /// <summary>The catalogue shipped beside the game.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "Resources", FILE_NAME);

    /// <summary>
    /// Puts the catalogue's prices and titles for the country's currency into the store's settings.
    /// False (nothing changed, the reason logged) when the file is missing or cannot be read.
    /// </summary>
    public static bool Apply(ServiceSettings settings, string path, string countryCode, Action<string>? logError = null)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            string currency = root.GetProperty("defaultCurrency").GetString() ?? settings.StoreCurrency;
            if (root.TryGetProperty("currencyByCountry", out var byCountry) && byCountry.TryGetProperty(countryCode.ToUpperInvariant(), out var own))
                currency = own.GetString() ?? currency;
            var prices = new Dictionary<string, decimal>(StringComparer.Ordinal);
            var titles = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var product in root.GetProperty("products").EnumerateArray())
            {
                string id = product.GetProperty("id").GetString() ?? throw new FormatException("a product without an id");
                if (product.TryGetProperty("title", out var title) && title.GetString() is { } t) titles[id] = t;
                if (product.GetProperty("prices").TryGetProperty(currency, out var price)) prices[id] = price.GetDecimal();
            }
            settings.StoreCurrency = currency;
            foreach (var (id, price) in prices) settings.Prices[id] = price;
            foreach (var (id, title) in titles) settings.ProductTitles[id] = title;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            logError?.Invoke(string.Format(CultureInfo.InvariantCulture, "[StoreCatalogue] {0} cannot be read ({1}); the store keeps its default prices", path, e.Message));
            return false;
        }
    }
}
