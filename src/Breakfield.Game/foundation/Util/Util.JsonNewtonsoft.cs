using Newtonsoft.Json;

namespace Breakfield.Foundation;

public static partial class Util
{
    /// <summary>
    /// JSON through Newtonsoft.Json with the library's default settings: public fields and
    /// properties, names matched ignoring case, a missing key keeps its default, an extra key is
    /// ignored, enumerations from numbers, and never a type named by the text.
    /// </summary>
    public static class JsonNewtonsoft
    {
        static JsonNewtonsoft() => Engine.Storage.JsonConverterTrim.Apply();

        // A fresh default instance, so a global JsonConvert.DefaultSettings cannot change how tables read;
        // the plain resolver gives the same contracts without loading the library's converter checks.
        private static readonly JsonSerializerSettings s_settings = Engine.Storage.PlainContractResolver.Settings();

        public static object? DeserializeObject(string strJson) => JsonConvert.DeserializeObject(strJson, s_settings);

        public static object? DeserializeObject(string strJson, Type type) => JsonConvert.DeserializeObject(strJson, type, s_settings);

        public static T? DeserializeObject<T>(string strJson) => JsonConvert.DeserializeObject<T>(strJson, s_settings);

        public static string SerializeObject(object? value) => JsonConvert.SerializeObject(value, s_settings);
    }
}
