/*
 * Compares PlainContractResolver with Json.NET's DefaultContractResolver, which serves as the
 * reference throughout. The first tests turn the contracts both resolvers give for a type into
 * text and compare that, for chosen shapes and then for the types of two whole assemblies. The
 * later ones push JSON through the library, the game's JsonNewtonsoft and the resolver's own
 * Settings, and expect equal objects or equal errors. Expected results come from running the
 * library, not from written constants.
 */
using System.Numerics;
using Breakfield.Engine.Storage;
using Breakfield.State;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using static Breakfield.Foundation.Util;

namespace Breakfield.Game.Tests.Foundation;

/// <summary>The resolver the game's JSON goes through chooses what the library's own resolver chooses.</summary>
public sealed class PlainContractResolverTests
{
    public enum Kind { A, B, C }

    /// <summary>
    /// The fields start with values that differ from the type defaults where a missing key has to
    /// be noticed. The 7 in the array shows whether read items replace or join what was there.
    /// </summary>
    public sealed class Plain
    {
        public int number = 4;
        public string text = "default";
        public Kind kind = Kind.B;
        public int[] values = { 7 };
        public List<string> names = new();
        public Dictionary<string, float> rates = new();
        public Plain? child;
        public Kind? maybe;
        public object? anything;
        public DateTime when;
        public Vector2 at;
        public KeyValuePair<string, int> pair;
        public byte[] bytes = Array.Empty<byte>();
    }

    /// <summary>
    /// Reduces a contract to text so that two can be compared and a mismatch can be read.
    /// Properties keep their order, so a different order counts as a difference.
    /// </summary>
    private static string Describe(IContractResolver resolver, Type type)
    {
        JsonContract contract;
        try
        {
            contract = resolver.ResolveContract(type);
        }
        catch (Exception e)
        {
            // A refusal becomes text too, so a type that both resolvers refuse with the same kind
            // of exception counts as equal.
            return "throws " + e.GetType().Name;
        }
        string members = contract switch
        {
            JsonObjectContract o => string.Join(",", o.Properties.Select(p => $"{p.PropertyName}:{p.PropertyType}:{p.Readable}{p.Writable}{p.Ignored}")),
            JsonArrayContract a => $"{a.CollectionItemType}",
            JsonDictionaryContract d => $"{d.DictionaryKeyType}->{d.DictionaryValueType}",
            _ => "",
        };
        return $"{contract.GetType().Name} {contract.CreatedType} {contract.IsReference} {contract.Converter?.GetType().Name} {members}";
    }

    /// <summary>
    /// xUnit wants one argument array for each call, hence the wrapping at the end.
    /// </summary>
    public static IEnumerable<object[]> Shapes() => new[]
    {
        typeof(int), typeof(int?), typeof(string), typeof(Kind), typeof(Kind?), typeof(decimal), typeof(DateTime), typeof(Guid),
        typeof(byte[]), typeof(object), typeof(int[]), typeof(List<Plain>), typeof(Dictionary<string, int>),
        typeof(SortedDictionary<string, string>), typeof(IReadOnlyDictionary<string, int>), typeof(HashSet<int>),
        typeof(Plain), typeof(Vector2), typeof(KeyValuePair<string, int>), typeof(Version), typeof(Uri), typeof(Type),
        typeof(Exception), typeof(Newtonsoft.Json.Linq.JObject), typeof(System.Globalization.CultureInfo), typeof(TimeSpan?),
    }.Select(t => new object[] { t });

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_gets_the_contract_the_library_gives_it(Type type)
    {
        Assert.Equal(Describe(new DefaultContractResolver(), type), Describe(new PlainContractResolver(), type));
    }

    [Fact]
    public void Every_type_of_the_game_and_the_engine_gets_the_contract_the_library_gives_it()
    {
        var library = new DefaultContractResolver();
        var plain = new PlainContractResolver();
        // Open generic types and ref structs are left out, as no instance of them can be
        // serialized. Collecting the names lets a failure list all differing types at once.
        var differ = typeof(Data).Assembly.GetTypes().Concat(typeof(PlainContractResolver).Assembly.GetTypes())
            .Where(t => !t.ContainsGenericParameters && !t.IsByRefLike)
            .Where(t => Describe(library, t) != Describe(plain, t)).Select(t => t.FullName).ToList();
        Assert.Empty(differ);
    }

    // What the tables and saves rely on: public fields, names ignoring case, a missing key keeps its
    // default, an extra key is ignored, enumerations from numbers; read back as the library reads it.
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"NUMBER\":9,\"Text\":\"x\",\"kind\":2,\"unknown\":{\"deep\":[1,{}]}}")]
    [InlineData("{\"values\":[1,2,3],\"names\":[\"a\",null],\"rates\":{\"b\":1.5,\"a\":2}}")]
    [InlineData("{\"child\":{\"number\":1,\"child\":{\"text\":null}},\"maybe\":0,\"anything\":{\"k\":[1,\"2\"]}}")]
    [InlineData("{\"maybe\":null,\"when\":\"2026-03-04T05:06:07\",\"at\":{\"X\":1.5,\"Y\":-2},\"pair\":{\"Key\":\"k\",\"Value\":3}}")]
    [InlineData("{\"number\":3,\"kind\":\"C\",\"bytes\":\"AQID\",\"anything\":12345678901234567890}")]
    public void A_file_reads_as_the_library_reads_it(string json)
    {
        // The default resolver is used here, because these settings name none. The last data row
        // holds a number too large for a long, which must come out alike as well.
        var byLibrary = JsonConvert.DeserializeObject<Plain>(json, new JsonSerializerSettings());
        var byGame = JsonNewtonsoft.DeserializeObject<Plain>(json);
        var byEngine = JsonConvert.DeserializeObject<Plain>(json, PlainContractResolver.Settings());

        // Plain has no equality of its own, so the objects are compared by the JSON written from
        // them; this covers reading and writing together.
        string expected = JsonConvert.SerializeObject(byLibrary, new JsonSerializerSettings());
        Assert.Equal(expected, JsonConvert.SerializeObject(byGame, PlainContractResolver.Settings()));
        Assert.Equal(expected, JsonConvert.SerializeObject(byEngine, Formatting.None, PlainContractResolver.Settings()));
        Assert.Equal(expected, JsonNewtonsoft.SerializeObject(byGame));
    }

    [Theory]
    [InlineData("{\"number\":\"many\"}")]
    [InlineData("{\"values\":{}}")]
    [InlineData("{\"number\":3.0}")]
    [InlineData("{\"when\":\"not a date\"}")]
    [InlineData("[1]")]
    public void A_file_the_library_refuses_is_refused_alike(string json)
    {
        var byLibrary = Record.Exception(() => JsonConvert.DeserializeObject<Plain>(json, new JsonSerializerSettings()));
        var byGame = Record.Exception(() => JsonNewtonsoft.DeserializeObject<Plain>(json));
        // Without this, a row that nobody refuses would compare null with null and pass.
        Assert.NotNull(byLibrary);
        Assert.Equal(byLibrary.GetType(), byGame?.GetType());
        // The messages must match as well, and Json.NET puts the path and position of the error
        // into them.
        Assert.Equal(byLibrary.Message, byGame!.Message);
    }
}
