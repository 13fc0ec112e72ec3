using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Breakfield.Engine.Storage;

/// <summary>
/// Reads and writes the game's JSON files: public fields (and properties), names matched ignoring
/// case, a missing key keeps its default, an extra key is ignored, enumerations from numbers.
/// </summary>
public static class JsonHelper
{
    static JsonHelper() => JsonConverterTrim.Apply();

    private static readonly JsonSerializerSettings s_settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        TypeNameHandling = TypeNameHandling.None,
        ContractResolver = new FieldContractResolver(),
        MaxDepth = 64,
    };

    public static T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json, s_settings);

    public static object? FromJson(string json, Type type) => JsonConvert.DeserializeObject(json, type, s_settings);

    public static string ToJson(object? value, bool indented = false) =>
        JsonConvert.SerializeObject(value, indented ? Formatting.Indented : Formatting.None, s_settings);

    /// <summary>Reads fields as well as properties, so plain record classes with public fields bind.</summary>
    private sealed class FieldContractResolver : PlainContractResolver
    {
        protected override List<System.Reflection.MemberInfo> GetSerializableMembers(Type objectType)
        {
            var members = base.GetSerializableMembers(objectType);
            foreach (var f in objectType.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
            {
                if (!members.Contains(f)) members.Add(f);
            }
            return members;
        }
    }
}
