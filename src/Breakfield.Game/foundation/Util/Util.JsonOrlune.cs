using Breakfield.Engine.Storage;

namespace Breakfield.Foundation;

public static partial class Util
{
    /// <summary>
    /// Wrappers of the engine's own JSON helper. It cannot read a bare array, so arrays and lists go
    /// through a one-field wrapper <c>{"Items": …}</c>.
    /// </summary>
    public static class JsonOrlune
    {
        public sealed class WrapperArray<T>
        {
            public T[]? Items;
        }

        public sealed class WrapperList<T>
        {
            public List<T>? Items;
        }

        public static T? FromJson<T>(string json) => JsonHelper.FromJson<T>(json);

        public static string ToJson(object? t) => JsonHelper.ToJson(t);

        public static string ToJson(object? t, bool prettyPrint) => JsonHelper.ToJson(t, prettyPrint);

        public static T[]? FromJsonArray<T>(string json) => JsonHelper.FromJson<WrapperArray<T>>(Wrap(json))?.Items;

        public static List<T>? FromJsonList<T>(string json) => JsonHelper.FromJson<WrapperList<T>>(Wrap(json))?.Items;

        public static string ToJson<T>(T[] array) => ToJson(array, false);

        public static string ToJson<T>(T[] array, bool prettyPrint) => Unwrap(JsonHelper.ToJson(new WrapperArray<T> { Items = array }, prettyPrint));

        public static string ToJson<T>(List<T> list) => ToJson(list, false);

        public static string ToJson<T>(List<T> list, bool prettyPrint) => Unwrap(JsonHelper.ToJson(new WrapperList<T> { Items = list }, prettyPrint));

        private static string Wrap(string json) => "{\"Items\":" + json + "}";

        // The text after the first ':' up to, not including, the last '}'.
        private static string Unwrap(string wrapped)
        {
            int start = wrapped.IndexOf(':') + 1;
            int end = wrapped.LastIndexOf('}');
            return end > start ? wrapped[start..end].Trim() : string.Empty;
        }
    }
}
