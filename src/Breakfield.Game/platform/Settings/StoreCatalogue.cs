using System.Globalization;
using Breakfield.Engine.Services;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Breakfield.Platform;

/// <summary>
/// The store account's product catalogue for the desktop store: each product's shown title and its
/// price in every currency the game is sold in, and the currency of each country. The store then
/// prices every product in the device's country's currency, as a phone's store would.
/// Read with the JSON library the tables and saves already load, so start-up loads no second one.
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
            var root = Read(path);
            string currency = Text(Need(root, "defaultCurrency")) ?? settings.StoreCurrency;
            if (root["currencyByCountry"] is { } byCountry && Object(byCountry)[countryCode.ToUpperInvariant()] is { } own)
                currency = Text(own) ?? currency;
            var prices = new Dictionary<string, decimal>(StringComparer.Ordinal);
            var titles = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var item in Need(root, "products") as JArray ?? throw new InvalidOperationException("the products are not a list"))
            {
                var product = Object(item);
                string id = Text(Need(product, "id")) ?? throw new FormatException("a product without an id");
                if (product["title"] is { } title && Text(title) is { } t) titles[id] = t;
                if (Object(Need(product, "prices"))[currency] is { } price) prices[id] = Number(price);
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

    // One JSON object and nothing after it; prices read as decimals, date-like texts kept as texts.
    private static JObject Read(string path)
    {
        using var reader = new JsonTextReader(new StringReader(File.ReadAllText(path)))
        {
            FloatParseHandling = FloatParseHandling.Decimal,
            DateParseHandling = DateParseHandling.None,
        };
        var root = JObject.Load(reader);
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment) throw new JsonReaderException("more after the catalogue's object");
        }
        return root;
    }

    private static JToken Need(JObject parent, string name) => parent[name] ?? throw new KeyNotFoundException($"no \"{name}\"");

    private static JObject Object(JToken token) => token as JObject ?? throw new InvalidOperationException($"{token.Path} is not an object");

    private static string? Text(JToken token) => token.Type switch
    {
        JTokenType.String => (string?)token,
        JTokenType.Null => null,
        _ => throw new InvalidOperationException($"{token.Path} is not a text"),
    };

    private static decimal Number(JToken token) => token.Type is JTokenType.Float or JTokenType.Integer
        ? (decimal)token
        : throw new InvalidOperationException($"{token.Path} is not a number");
}
