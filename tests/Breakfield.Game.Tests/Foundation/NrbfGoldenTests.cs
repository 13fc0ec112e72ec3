/*
 * Holds the game's binary serializer to streams assembled by hand, in both directions. The
 * writer's output for one known value must equal the golden bytes, and the reader must accept
 * streams with other library names, spare list slots and late library records. The remaining tests
 * damage a golden stream or build a hostile one and expect a SerializationException. Assert.Throws
 * wants that exact type, so an index, end-of-stream or memory error escaping from the reader fails
 * the test.
 */
using System.Runtime.Serialization;
using Breakfield.State;
using static Breakfield.Foundation.Util;

namespace Breakfield.Game.Tests.Foundation;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, and the pooling tests
/// are in this one too.
/// </summary>
[Collection("GameStatics")]
public sealed class NrbfGoldenTests
{
    private static readonly string s_className = typeof(GoldenSave).FullName!;

    private static byte[] Golden() => NrbfGolden.GoldenSave(s_className, NrbfGolden.TestLibrary, "Breakfield.State.LEVEL_OPEN_STATE", NrbfGolden.GameLibrary);

    /// <summary>
    /// Must hold the same values as the golden stream: 7, true, and CLEAR, which is stored as 2.
    /// </summary>
    private static readonly GoldenSave s_value = new() { level = 7, isEnableFreeAds = true, state = LEVEL_OPEN_STATE.CLEAR };

    [Fact]
    public void TheWriterLaysOutARecordAsTheFormatPublishes()
    {
        // Compared as hex text, so a failure shows the bytes around the first difference.
        Assert.Equal(Convert.ToHexString(Golden()), Convert.ToHexString(Serialization.GetSerialize(s_value)));
    }

    [Theory]
    [InlineData("Breakfield.Game.Tests.Foundation.Util.GoldenSave", "Breakfield.State.LEVEL_OPEN_STATE")]
    [InlineData("Another.Writer.Records.GoldenSave", "Another.Writer.LEVEL_OPEN_STATE")]
    [InlineData("GoldenSave", "LEVEL_OPEN_STATE")]
    public void TheReaderBindsByClassAndMemberNamesWhateverTheLibrary(string className, string enumName)
    {
        // Neither library exists here, and the class names in the data rows share just their last
        // part, so that part has to be enough to find the record.
        var bytes = NrbfGolden.GoldenSave(className, "Another.Writer, Version=3.1.0.0, Culture=neutral, PublicKeyToken=null", enumName, "Another.Enums");

        var back = Serialization.GetDeserialize<GoldenSave>(bytes)!;

        Assert.Equal((7, true, LEVEL_OPEN_STATE.CLEAR), (back.level, back.isEnableFreeAds, back.state));
    }

    [Fact]
    public void AListLaidOutWithSpareCapacityAndLateLibrariesReadsBack()
    {
        // The list as the reference writer leaves it: four slots for two items, the items after
        // the array, the enumeration's library announced only before the first item.
        string item = typeof(LevelSaveSample).FullName!;
        string lib = "Old.Writer, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
        var b = new NrbfGolden.Bytes();
        b.Header();
        b.U8(12).I32(2).Lps(lib);
        b.U8(4).I32(1).Lps("System.Collections.Generic.List`1[[" + item + ", " + lib + "]]").I32(3)
            .Lps("_items").Lps("_size").Lps("_version").U8(4).U8(0).U8(0).Lps(item + "[]").I32(2).U8(8).U8(8);
        // The items are a reference to object 3, which comes later; the size is 2 and the version
        // 5.
        b.U8(9).I32(3).I32(2).I32(5);
        b.U8(7).I32(3).U8(0).I32(1).I32(4).U8(4).Lps(item).I32(2);
        // Two references and a run of two nulls fill the four slots. Objects 4 and 5 are not
        // defined yet, so the reader has to resolve them afterwards.
        b.U8(9).I32(4).U8(9).I32(5).U8(13).U8(2);
        b.U8(12).I32(6).Lps("Old.Enums");
        b.U8(5).I32(4).Lps(item).I32(4).Lps("level").Lps("star").Lps("state").Lps("isEnableFreeAds")
            .U8(0).U8(0).U8(4).U8(0).U8(8).U8(8).Lps("Old.LEVEL_OPEN_STATE").I32(6).U8(1).I32(2);
        // Values of the first item: level 1, star 3, an inline enumeration holding 2 (CLEAR), and
        // false.
        b.I32(1).I32(3).U8(5).I32(-7).Lps("Old.LEVEL_OPEN_STATE").I32(1).Lps("value__").U8(0).U8(8).I32(6).I32(2).U8(0);
        // The second item borrows the member layout of object 4, and its enumeration that of
        // object -7, so just the values follow.
        b.U8(1).I32(5).I32(4);
        b.I32(2).I32(0).U8(1).I32(-8).I32(-7).I32(1).U8(1);
        b.U8(11);

        var back = Serialization.GetDeserialize<List<LevelSaveSample>>(b.ToArray())!;

        Assert.Equal(new[] { (1, 3, LEVEL_OPEN_STATE.CLEAR, false), (2, 0, LEVEL_OPEN_STATE.OPEN, true) },
            back.Select(l => (l.level, l.star, l.state, l.isEnableFreeAds)));
    }

    [Fact]
    public void EveryTruncationIsAnErrorAndNothingElse()
    {
        var bytes = Golden();
        // Starts with an empty stream and ends one byte short, where the end marker alone is
        // missing; that too must be refused.
        for (int length = 0; length < bytes.Length; length++)
        {
            var cut = bytes.AsSpan(0, length).ToArray();
            Assert.Throws<SerializationException>(() => Serialization.GetDeserialize<GoldenSave>(cut));
        }
    }

    [Fact]
    public void EveryFlippedRecordKindIsAnErrorAndNothingElse()
    {
        var bytes = Golden();
        // Offsets of the record-kind bytes: header, two libraries, the class, the inline enumeration, the end.
        int libraryA = 17;
        // Skips the kind byte, a four-byte id, one length byte and the name. This holds while the
        // name is ASCII and shorter than 128 bytes, since a longer one takes a second length byte.
        int libraryB = libraryA + 5 + 1 + NrbfGolden.TestLibrary.Length;
        int classRecord = libraryB + 5 + 1 + NrbfGolden.GameLibrary.Length;
        // The search runs backwards from inside the enumeration's name, and no byte between there
        // and the record's start equals 5.
        int enumRecord = Array.LastIndexOf(bytes, (byte)5, bytes.Length - 30);
        int[] offsets = { 0, libraryA, libraryB, classRecord, enumRecord, bytes.Length - 1 };
        // Confirms the computed offsets before any byte is changed, so a miscount cannot pass as a
        // result.
        Assert.Equal(new byte[] { 0, 12, 12, 5, 5, 11 }, offsets.Select(o => bytes[o]));

        foreach (int offset in offsets)
        {
            for (int kind = 0; kind < 256; kind++)
            {
                if (kind == bytes[offset]) continue;
                var flipped = (byte[])bytes.Clone();
                flipped[offset] = (byte)kind;
                try
                {
                    var back = Serialization.GetDeserialize<GoldenSave>(flipped);
                    // Assert.Fail throws a type of its own, which the catch below lets through.
                    Assert.Fail($"record kind {kind} at {offset} read as {back?.level}");
                }
                catch (SerializationException)
                {
                }
            }
        }
    }

    [Fact]
    public void AClassThatIsNotAKnownRecordIsRefused()
    {
        // The member is one that GoldenSave has, so the class name is the reason left for
        // refusing.
        var bytes = NrbfGolden.Stream("System.Diagnostics.Process", NrbfGolden.TestLibrary, new[] { ("isEnableFreeAds", true) });

        var error = Assert.Throws<SerializationException>(() => Serialization.GetDeserialize<GoldenSave>(bytes));
        Assert.Contains("System.Diagnostics.Process", error.Message);
    }

    [Fact]
    public void OversizedLengthsAreErrorsNotAllocations()
    {
        // A list whose item array claims int.MaxValue slots, all of them one run of nulls.
        var b = new NrbfGolden.Bytes();
        b.Header();
        b.U8(12).I32(2).Lps(NrbfGolden.TestLibrary);
        b.U8(4).I32(1).Lps("System.Collections.Generic.List`1[[" + typeof(GoldenSave).FullName + ", " + NrbfGolden.TestLibrary + "]]").I32(3)
            .Lps("_items").Lps("_size").Lps("_version").U8(4).U8(0).U8(0).Lps(typeof(GoldenSave).FullName + "[]").I32(2).U8(8).U8(8);
        b.U8(9).I32(3).I32(int.MaxValue).I32(0);
        b.U8(7).I32(3).U8(0).I32(1).I32(int.MaxValue).U8(4).Lps(typeof(GoldenSave).FullName!).I32(2);
        // One short record accounts for all the slots, so the stream is complete in form and is
        // not refused for being cut off.
        b.U8(14).I32(int.MaxValue);
        b.U8(11);
        Assert.Throws<SerializationException>(() => Serialization.GetDeserialize<List<GoldenSave>>(b.ToArray()));

        // A string whose length prefix claims two gigabytes.
        var s = new NrbfGolden.Bytes();
        s.Header();
        // Four groups of seven set bits and a final 7 make 2147483647, followed by a single byte
        // of text.
        s.U8(6).I32(1).U8(0xFF).U8(0xFF).U8(0xFF).U8(0xFF).U8(0x07).U8((byte)'a');
        s.U8(11);
        Assert.Throws<SerializationException>(() => Serialization.GetDeserialize<GoldenSave>(s.ToArray()));
    }
}
