using System.Runtime.Serialization;
using Breakfield.Foundation.Nrbf;

namespace Breakfield.Foundation;

public static partial class Util
{
    /// <summary>
    /// Saved records in the binary record format ([MS-NRBF]): our own writer, and System.Formats.Nrbf
    /// to read, bound only to the requested type and the registered record types. Damaged input
    /// raises a <see cref="SerializationException"/> to the caller.
    /// </summary>
    public static class Serialization
    {
        private static readonly List<Type> s_knownRecords = new();

        /// <summary>Record types that may stand in a slot typed object (the cloud blob's values).</summary>
        public static IReadOnlyList<Type> KnownRecords => s_knownRecords;

        public static void RegisterRecordType(Type type)
        {
            NrbfShape.Of(type); // refuse a type the format cannot carry now, not at the first save
            lock (s_knownRecords)
            {
                if (!s_knownRecords.Contains(type)) s_knownRecords.Add(type);
            }
        }

        /// <summary>Forgets the registered record types (tests start clean).</summary>
        public static void ResetRecordTypes()
        {
            lock (s_knownRecords) s_knownRecords.Clear();
        }

        public static byte[] GetSerialize(object? o)
        {
            if (o == null) throw new ArgumentNullException(nameof(o), "Nothing to save");
            return NrbfWriter.Write(o);
        }

        /// <summary>
        /// The same bytes in a buffer the calling thread reuses, valid until its next write: a
        /// record written again and again (a count in play) makes no new array.
        /// </summary>
        public static ReadOnlySpan<byte> GetSerializeShared(object o) => NrbfWriter.WriteShared(o);

        public static string GetSerializeToString(object? o) => Convert.ToBase64String(GetSerialize(o));

        /// <summary>The object the bytes hold, as a <typeparamref name="T"/>; a stream holding no object gives the default.</summary>
        public static T? GetDeserialize<T>(byte[]? bytes)
        {
            if (bytes == null) return default;
            Type[] known;
            lock (s_knownRecords) known = s_knownRecords.ToArray();
            var value = NrbfReader.Read(bytes, typeof(T), known);
            return value == null ? default : (T)value;
        }

        /// <summary>An unset or empty text gives the default; invalid Base64 raises a <see cref="FormatException"/>.</summary>
        public static T? GetDeserialize<T>(string? strBytes)
        {
            if (string.IsNullOrEmpty(strBytes)) return default;
            return GetDeserialize<T>(Convert.FromBase64String(strBytes));
        }

        /// <summary>Writes <paramref name="o"/> to "{data folder}/data/{fileName}.data", replacing what was there.</summary>
        public static void WirteData(string fileName, object o)
        {
            string dir = Path.Combine(GameRuntime.DataPath, "data");
            Directory.CreateDirectory(dir);
            File.WriteAllBytes(Path.Combine(dir, fileName + ".data"), GetSerialize(o));
        }

        /// <summary>Reads what <see cref="WirteData"/> wrote; any failure gives the default.</summary>
        public static T? ReadData<T>(string fileName)
        {
            try
            {
                return GetDeserialize<T>(File.ReadAllBytes(Path.Combine(GameRuntime.DataPath, "data", fileName + ".data")));
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                return default;
            }
        }
    }
}
