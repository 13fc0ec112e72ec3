using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Breakfield.Engine.Storage;

/// <summary>
/// Newtonsoft.Json checks every type it makes a contract for against its built-in converters, and
/// the checks for data sets, data tables, SQL binaries and expando objects load the assemblies
/// those types live in (System.Data.Common and, through it, System.Private.Xml: about 3 MiB
/// resident) although the game reads and writes none of them. <see cref="Apply"/> puts a converter
/// that converts nothing in their places, once; the others stay. Nothing the game writes changes.
/// </summary>
public static class JsonConverterTrim
{
    private static readonly Type[] s_unused =
    {
        typeof(ExpandoObjectConverter), typeof(BinaryConverter), typeof(DataSetConverter), typeof(DataTableConverter),
    };

    private static int s_applied;

    /// <summary>Trims the list; a library whose list is not where this looks is left as it is.</summary>
    public static void Apply()
    {
        if (Interlocked.Exchange(ref s_applied, 1) != 0) return;
        var field = typeof(DefaultContractResolver).GetField("BuiltInConverters", BindingFlags.NonPublic | BindingFlags.Static);
        if (field?.GetValue(null) is not JsonConverter[] converters) return;
        for (int i = 0; i < converters.Length; i++)
        {
            if (Array.IndexOf(s_unused, converters[i].GetType()) >= 0) converters[i] = NoConverter.Instance;
        }
    }

    private sealed class NoConverter : JsonConverter
    {
        public static readonly NoConverter Instance = new();

        public override bool CanConvert(Type objectType) => false;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            throw new NotSupportedException();

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
    }
}
