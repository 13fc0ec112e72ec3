using System.Text;

namespace Breakfield.Game.Tests.Foundation;

/// <summary>
/// Streams built by hand from the format's published layout, byte by byte, to hold the writer
/// and the reader to the format rather than to each other.
/// </summary>
internal static class NrbfGolden
{
    public const string GameLibrary = "Breakfield.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public static readonly string TestLibrary = typeof(NrbfGolden).Assembly.FullName!;

    /// <summary>
    /// GoldenSave { level = 7, isEnableFreeAds = true, state = CLEAR } with the class and the
    /// enumeration named and placed in the libraries given.
    /// </summary>
    public static byte[] GoldenSave(string className, string classLibrary, string enumName, string enumLibrary)
    {
        var b = new Bytes();
        b.Header();
        b.U8(12).I32(2).Lps(classLibrary);                 // BinaryLibrary id 2
        b.U8(12).I32(3).Lps(enumLibrary);                  // BinaryLibrary id 3
        b.U8(5).I32(1).Lps(className).I32(3)               // ClassWithMembersAndTypes, object 1, 3 members
            .Lps("level").Lps("isEnableFreeAds").Lps("state")
            .U8(0).U8(0).U8(4)                             // Primitive, Primitive, Class
            .U8(8).U8(1)                                   // Int32, Boolean
            .Lps(enumName).I32(3)                          // ClassTypeInfo of the enumeration
            .I32(2);                                       // the class's library
        b.I32(7);                                          // level
        b.U8(1);                                           // isEnableFreeAds
        b.U8(5).I32(-1).Lps(enumName).I32(1)               // the enumeration inline: object -1, 1 member
            .Lps("value__").U8(0).U8(8).I32(3)             // value__ : Int32, library 3
            .I32(2);                                       // CLEAR
        b.U8(11);                                          // MessageEnd
        return b.ToArray();
    }

    /// <summary>A one-record stream of boolean members, all set to the values given.</summary>
    public static byte[] Stream(string className, string library, (string Name, bool Value)[] members)
    {
        var b = new Bytes();
        b.Header();
        b.U8(12).I32(2).Lps(library);
        b.U8(5).I32(1).Lps(className).I32(members.Length);
        foreach (var m in members) b.Lps(m.Name);
        foreach (var _ in members) b.U8(0);
        foreach (var _ in members) b.U8(1);
        b.I32(2);
        foreach (var m in members) b.U8(m.Value ? (byte)1 : (byte)0);
        b.U8(11);
        return b.ToArray();
    }

    public sealed class Bytes
    {
        private readonly List<byte> m_bytes = new();

        /// <summary>SerializationHeaderRecord: root 1, header −1, version 1.0.</summary>
        public Bytes Header() => U8(0).I32(1).I32(-1).I32(1).I32(0);

        public Bytes U8(byte v)
        {
            m_bytes.Add(v);
            return this;
        }

        public Bytes I32(int v)
        {
            for (int i = 0; i < 4; i++) m_bytes.Add((byte)(v >> (8 * i)));
            return this;
        }

        /// <summary>LengthPrefixedString: UTF-8 length in 7-bit groups, low group first.</summary>
        public Bytes Lps(string s)
        {
            var utf8 = Encoding.UTF8.GetBytes(s);
            uint n = (uint)utf8.Length;
            while (n >= 0x80)
            {
                m_bytes.Add((byte)(n | 0x80));
                n >>= 7;
            }
            m_bytes.Add((byte)n);
            m_bytes.AddRange(utf8);
            return this;
        }

        public byte[] ToArray() => m_bytes.ToArray();
    }
}
