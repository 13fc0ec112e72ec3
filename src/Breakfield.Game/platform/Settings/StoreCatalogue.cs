using System.Globalization;
using Breakfield.Engine.Services;
using Newtonsoft.Json;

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
            foreach (var item in Need(root, "products").Items ?? throw new InvalidOperationException("the products are not a list"))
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
    // Read into plain nodes rather than the library's token objects: those implement data binding
    // and dynamic access, so using them loads three more framework assemblies (about 2 MiB resident).
    private static Node Read(string path)
    {
        using var reader = new JsonTextReader(new StringReader(File.ReadAllText(path)))
        {
            FloatParseHandling = FloatParseHandling.Decimal,
            DateParseHandling = DateParseHandling.None,
        };
        if (!NextContent(reader) || reader.TokenType != JsonToken.StartObject)
            throw new JsonReaderException("the catalogue is not an object");
        var root = Node.From(reader);
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment) throw new JsonReaderException("more after the catalogue's object");
        }
        return root;
    }

    private static bool NextContent(JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment) return true;
        }
        return false;
    }

    private static Node Need(Node parent, string name) => parent[name] ?? throw new KeyNotFoundException($"no \"{name}\"");

    private static Node Object(Node node) => node.Properties != null ? node : throw new InvalidOperationException($"{node.Path} is not an object");

    private static string? Text(Node node) => node.Kind switch
    {
        JsonToken.String => (string?)node.Value,
        JsonToken.Null => null,
        _ => throw new InvalidOperationException($"{node.Path} is not a text"),
    };

    private static decimal Number(Node node) => node.Kind switch
    {
        JsonToken.Float or JsonToken.Integer when node.Value is IConvertible n => n.ToDecimal(CultureInfo.InvariantCulture),
        // An integer too long for 64 bits.
        JsonToken.Integer => decimal.Parse(Convert.ToString(node.Value, CultureInfo.InvariantCulture)!, NumberStyles.Integer, CultureInfo.InvariantCulture),
        _ => throw new InvalidOperationException($"{node.Path} is not a number"),
    };

    /// <summary>One JSON value: an object (a later key replaces an earlier one), a list, or a plain value.</summary>
    private sealed class Node
    {
        private Node? m_parent;
        private string? m_key;
        private int m_index;

        public JsonToken Kind { get; private init; }
        public object? Value { get; private init; }
        public Dictionary<string, Node>? Properties { get; private init; }
        public List<Node>? Items { get; private init; }

        /// <summary>Where the value is ("products[0].prices"), made only for a message.</summary>
        public string Path => m_parent == null ? ""
            : m_key == null ? m_parent.Path + "[" + m_index.ToString(CultureInfo.InvariantCulture) + "]"
            : m_parent.Path.Length == 0 ? m_key : m_parent.Path + "." + m_key;

        public Node? this[string name] => Properties != null && Properties.TryGetValue(name, out var node) ? node : null;

        /// <summary>The value the reader stands on, read to its end.</summary>
        public static Node From(JsonReader reader)
        {
            switch (reader.TokenType)
            {
                case JsonToken.StartObject:
                    var properties = new Dictionary<string, Node>(StringComparer.Ordinal);
                    var obj = new Node { Kind = JsonToken.StartObject, Properties = properties };
                    while (NextContent(reader) && reader.TokenType == JsonToken.PropertyName)
                    {
                        string name = (string)reader.Value!;
                        if (!NextContent(reader)) break;
                        var value = From(reader);
                        value.m_parent = obj;
                        value.m_key = name;
                        properties[name] = value;
                    }
                    if (reader.TokenType != JsonToken.EndObject) throw new JsonReaderException("an object does not end");
                    return obj;
                case JsonToken.StartArray:
                    var items = new List<Node>();
                    var list = new Node { Kind = JsonToken.StartArray, Items = items };
                    while (NextContent(reader) && reader.TokenType != JsonToken.EndArray)
                    {
                        var item = From(reader);
                        item.m_parent = list;
                        item.m_index = items.Count;
                        items.Add(item);
                    }
                    if (reader.TokenType != JsonToken.EndArray) throw new JsonReaderException("a list does not end");
                    return list;
                case JsonToken.Integer or JsonToken.Float or JsonToken.String or JsonToken.Boolean or JsonToken.Null or JsonToken.Undefined:
                    return new Node { Kind = reader.TokenType, Value = reader.Value };
                default:
                    throw new JsonReaderException("unexpected " + reader.TokenType);
            }
        }
    }
}
