/*
 * Checks the binary format of saved records: what goes through GetSerialize, GetSerializeShared or
 * GetSerializeToString must come back equal from GetDeserialize, and streams that do not fit must
 * be refused with an exception. Record types live in a static registry, which is filled before
 * each test and reset after it. Round trips come first, then the reused buffer and equal bytes,
 * then tolerance for missing and extra members, and last the refusals and the limits on shared and
 * nested records.
 */
using System.Runtime.Serialization;
using Breakfield.State;
using static Breakfield.Foundation.Util;

namespace Breakfield.Game.Tests.Foundation;

[Collection("GameStatics")]
public sealed class SerializationTests : IDisposable
{
    /// <summary>
    /// Only types that appear as values in a Dictionary&lt;string, object&gt; need registering
    /// here. A type named in the call to GetDeserialize, such as NodeSave or NumberedSave, is read
    /// without it.
    /// </summary>
    public SerializationTests()
    {
        Serialization.ResetRecordTypes();
        Serialization.RegisterRecordType(typeof(SampleSave));
        Serialization.RegisterRecordType(typeof(LevelSaveSample));
    }

    public void Dispose() => Serialization.ResetRecordTypes();

    /// <summary>
    /// Covers both ends of the tick range, all three kinds, and a time with 7 extra ticks (700 ns),
    /// which any rounding to milliseconds would lose.
    /// </summary>
    public static TheoryData<DateTime> DateTimes => new()
    {
        DateTime.MinValue,
        DateTime.MaxValue,
        new DateTime(2000, 1, 1),
        new DateTime(2026, 12, 26, 23, 59, 59, 999, DateTimeKind.Local).AddTicks(7),
        new DateTime(2026, 3, 29, 2, 30, 0, DateTimeKind.Utc),
        new DateTime(1999, 12, 31, 0, 0, 0, DateTimeKind.Unspecified),
    };

    [Theory]
    [MemberData(nameof(DateTimes))]
    public void ARecordRoundTripsWithItsDateTimeAndKind(DateTime when)
    {
        var save = new SampleSave
        {
            m_index = -5, gem = long.MaxValue - 3, m_isActive = true, lastTime = when,
            state = LEVEL_OPEN_STATE.CLEAR, m_type = QUEST_WANTED_TYPE.WANTED_AVATA9, name = "Ωmega ✦", ratio = 0.25f,
        };

        var back = Serialization.GetDeserialize<SampleSave>(Serialization.GetSerializeToString(save))!;

        Assert.Equal(save.m_index, back.m_index);
        Assert.Equal(save.gem, back.gem);
        Assert.True(back.m_isActive);
        // Ticks and kind are compared separately because DateTime equality ignores the kind.
        Assert.Equal(when.Ticks, back.lastTime.Ticks);
        Assert.Equal(when.Kind, back.lastTime.Kind);
        Assert.Equal(LEVEL_OPEN_STATE.CLEAR, back.state);
        Assert.Equal(QUEST_WANTED_TYPE.WANTED_AVATA9, back.m_type);
        Assert.Equal(save.name, back.name);
        Assert.Equal(0.25f, back.ratio);
    }

    [Fact]
    public void AnEnumerationValueOutsideItsNamesKeepsItsNumber()
    {
        // 77 has no name in the enumeration; it must come back as a number and be neither rejected
        // nor replaced by a default.
        var back = Serialization.GetDeserialize<SampleSave>(Serialization.GetSerialize(new SampleSave { state = (LEVEL_OPEN_STATE)77, name = null }))!;

        Assert.Equal(77, (int)back.state);
        Assert.Null(back.name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(1000)]
    public void ListsRoundTripWhateverTheirLength(int count)
    {
        // The fields follow from n so that a shifted or mixed-up record is noticed: n = 11 gives
        // star 3, state 2 and the flag true.
        var list = Enumerable.Range(1, count)
            .Select(n => new LevelSaveSample { level = n, star = n % 4, state = (LEVEL_OPEN_STATE)(n % 3), isEnableFreeAds = n % 10 == 1 })
            .ToList();

        var back = Serialization.GetDeserialize<List<LevelSaveSample>>(Serialization.GetSerialize(list))!;

        Assert.Equal(count, back.Count);
        for (int i = 0; i < count; i++)
        {
            // The record class has no value equality, so its fields are compared as tuples.
            Assert.Equal((list[i].level, list[i].star, list[i].state, list[i].isEnableFreeAds), (back[i].level, back[i].star, back[i].state, back[i].isEnableFreeAds));
        }
    }

    [Fact]
    public void TheCloudMapRoundTripsRecordsAndListsUnderTheirKeys()
    {
        var map = new Dictionary<string, object>
        {
            ["QV_TR7_LEVEL"] = new List<LevelSaveSample> { new() { level = 1, star = 3, state = LEVEL_OPEN_STATE.CLEAR }, new() { level = 2, state = LEVEL_OPEN_STATE.OPEN } },
            ["QV_TR7_USER_DATA"] = new SampleSave { gem = 1234, name = "a" },
            ["QV_TR7_EMPTY"] = new List<LevelSaveSample>(),
        };

        var back = Serialization.GetDeserialize<Dictionary<string, object>>(Serialization.GetSerialize(map))!;

        Assert.Equal(map.Keys, back.Keys);
        // IsType demands the exact type: the map declares its values as object, so the concrete
        // type has to be recovered from the stream.
        var levels = Assert.IsType<List<LevelSaveSample>>(back["QV_TR7_LEVEL"]);
        Assert.Equal(new[] { 3, 0 }, levels.Select(l => l.star));
        Assert.Equal(1234, Assert.IsType<SampleSave>(back["QV_TR7_USER_DATA"]).gem);
        Assert.Empty(Assert.IsType<List<LevelSaveSample>>(back["QV_TR7_EMPTY"]));
        // An empty map comes back as an empty map, not as null.
        Assert.Empty(Serialization.GetDeserialize<Dictionary<string, object>>(Serialization.GetSerialize(new Dictionary<string, object>()))!);
    }

    [Fact]
    public void TheReusedBufferGivesEachRootItsOwnBytesWhateverWasWrittenBefore()
    {
        var levels = Enumerable.Range(1, 40).Select(n => new LevelSaveSample { level = n, star = n % 4, state = (LEVEL_OPEN_STATE)(n % 3) }).ToList();
        var map = new Dictionary<string, object> { ["QV_TR7_LEVEL"] = levels, ["QV_TR7_USER_DATA"] = new SampleSave { gem = 7, name = "b" } };
        var user = new SampleSave { gem = -3, name = "a" };
        // Long and short roots alternate, and levels and user appear twice, so a root is also
        // written after different predecessors.
        object[] roots = { levels, map, user, new List<LevelSaveSample>(), levels, user };
        var fresh = roots.Select(r => Serialization.GetSerialize(r)).ToArray();

        // Long after short and short after long: nothing of an earlier stream (ids, names, bytes) is left in a later one.
        for (int round = 0; round < 2; round++)
        {
            // ToArray copies the bytes at once, since the next shared call writes into the same
            // buffer.
            for (int i = 0; i < roots.Length; i++) Assert.Equal(fresh[i], Serialization.GetSerializeShared(roots[i]).ToArray());
        }
        Assert.Equal(levels.Select(l => l.level), Serialization.GetDeserialize<List<LevelSaveSample>>(Serialization.GetSerializeShared(levels).ToArray())!.Select(l => l.level));
    }

    [Fact]
    public void EqualDataWritesEqualBytes()
    {
        // Two distinct string objects with one value, and the same text in two fields.
        var a = new List<SampleSave> { new() { name = new string('x', 3) }, new() { name = "xxx" } };
        var b = new List<SampleSave> { new() { name = "xxx" }, new() { name = string.Concat("xx", "x") } };

        // The two lists share no record and build their strings differently, so the bytes must
        // depend on values and not on object identity.
        Assert.Equal(Serialization.GetSerialize(a), Serialization.GetSerialize(b));
        Assert.Equal(Serialization.GetSerializeToString(a), Serialization.GetSerializeToString(a));
    }

    [Fact]
    public void AMemberTheStreamLacksKeepsTheRecordsDefaultAndAnExtraMemberIsIgnored()
    {
        // A GoldenSave stream read as DefaultsSave would be refused by name, so rename the class in the bytes.
        var bytes = NrbfGolden.Stream("Some.Where.DefaultsSave", "Other.Library", members: new[] { ("isEnableDailyBonus", true), ("extra", false) });

        // Namespace and library in the stream differ from those of the test class, yet the read
        // succeeds: records are matched by the simple class name.
        var back = Serialization.GetDeserialize<DefaultsSave>(bytes)!;

        // The 1 comes from the field initializer, so the reader must run it and not start from a
        // zeroed object.
        Assert.Equal(1, back.rewardIndex);
        Assert.True(back.isEnableDailyBonus);
    }

    [Fact]
    public void ARecordWithoutAnArgumentFreeConstructorStillReads()
    {
        // NumberedSave can only be constructed with a level, so the reader cannot depend on new()
        // for the records it makes.
        var back = Serialization.GetDeserialize<List<NumberedSave>>(Serialization.GetSerialize(new List<NumberedSave> { new(1), new(2) }))!;

        Assert.Equal(new[] { (1, LEVEL_OPEN_STATE.OPEN), (2, LEVEL_OPEN_STATE.CLOSE) }, back.Select(n => (n.level, n.state)));
    }

    [Fact]
    public void EmptyTextGivesNothingAndBadBase64IsRaised()
    {
        // The casts pick the string or the byte array overload. Missing input gives null, while
        // malformed text throws.
        Assert.Null(Serialization.GetDeserialize<SampleSave>((string?)null));
        Assert.Null(Serialization.GetDeserialize<SampleSave>(""));
        Assert.Null(Serialization.GetDeserialize<SampleSave>((byte[]?)null));
        Assert.Throws<FormatException>(() => Serialization.GetDeserialize<SampleSave>("not base64!"));
    }

    [Fact]
    public void AStreamOfAnotherRecordIsRefused()
    {
        var bytes = Serialization.GetSerialize(new LevelSaveSample());

        var error = Assert.Throws<SerializationException>(() => Serialization.GetDeserialize<SampleSave>(bytes));
        // The message names the class found in the stream, so a mix-up of records can be traced
        // from the log.
        Assert.Contains("LevelSaveSample", error.Message);
    }

    [Fact]
    public void ACloudMapNamingAnUnregisteredClassIsRefused()
    {
        // Writing an unregistered record works; the refusal comes when the map is read, where the
        // class name is looked up in the registry.
        var bytes = Serialization.GetSerialize(new Dictionary<string, object> { ["k"] = new UnregisteredSave { value = 1 } });

        var error = Assert.Throws<SerializationException>(() => Serialization.GetDeserialize<Dictionary<string, object>>(bytes));
        Assert.Contains("not a known record", error.Message);
    }

    [Fact]
    public void SharedRecordsAreBuiltOnceSoManyReferencesCannotHangTheRead()
    {
        // 30 levels whose two children are the same record: 2^30 paths, 31 records.
        NodeSave? next = null;
        // Built from the innermost record outwards: d runs from 30 down to 0, which makes 31
        // records, the deepest with null children.
        for (int d = 30; d >= 0; d--) next = new NodeSave { depth = d, left = next, right = next };

        var back = Serialization.GetDeserialize<NodeSave>(Serialization.GetSerialize(next!))!;

        Assert.Same(back.left, back.right);
        int levels = 0;
        for (var n = back; n != null; n = n.left) levels++;
        Assert.Equal(31, levels);
    }

    [Fact]
    public void RecordsNestedDeeperThanAnySavedRecordAreRefused()
    {
        NodeSave? chain = null;
        // 40 nested records must fail while the 31 of the test above must pass, so the deepest
        // nesting allowed has to lie from 31 to 39.
        for (int d = 0; d < 40; d++) chain = new NodeSave { depth = d, left = chain };

        Assert.Throws<SerializationException>(() => Serialization.GetDeserialize<NodeSave>(Serialization.GetSerialize(chain!)));
    }

    [Fact]
    public void ATypeTheFormatCannotCarryIsRefusedBeforeWriting()
    {
        // The dictionary is empty, so the refusal rests on its type and not on its contents.
        Assert.Throws<NotSupportedException>(() => Serialization.GetSerialize(new Dictionary<int, int>()));
        Assert.Throws<NotSupportedException>(() => Serialization.RegisterRecordType(typeof(List<int>)));
    }
}
