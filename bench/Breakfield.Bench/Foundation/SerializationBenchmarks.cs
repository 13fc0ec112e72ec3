/*
 * Times the record format in both directions, for single records as text and for the cloud map as
 * bytes. Setup serializes the samples once, so the read benchmarks start from ready input and the
 * write benchmarks from live objects. Each benchmark returns a number built from its results,
 * which keeps the work from being optimised away.
 */
using BenchmarkDotNet.Attributes;
using Breakfield.State;
using static Breakfield.Foundation.Util;

namespace Breakfield.Bench.Foundation;

/// <summary>The 14 saved records of a player who has cleared 100 levels, written to and read from Base64 text.</summary>
[MemoryDiagnoser]
public class SerializationBenchmarks
{
    private object[] m_records = Array.Empty<object>();
    private string[] m_texts = Array.Empty<string>();
    private Dictionary<string, object> m_cloud = new();
    private byte[] m_cloudBytes = Array.Empty<byte>();

    [GlobalSetup]
    public void Setup()
    {
        m_records = SampleRecords.All();
        // Keeps the order of m_records, so m_texts[i] is the text of record i; ReadAll14 depends
        // on this.
        m_texts = m_records.Select(Serialization.GetSerializeToString).ToArray();
        m_cloud = SampleRecords.Cloud(m_records);
        m_cloudBytes = Serialization.GetSerialize(m_cloud);
    }

    [Benchmark]
    public int WriteAll14()
    {
        int length = 0;
        for (int i = 0; i < m_records.Length; i++) length += Serialization.GetSerializeToString(m_records[i]).Length;
        return length;
    }

    /// <summary>
    /// The type argument on each line must match the record at that index in SampleRecords.All. One
    /// value is taken from each result, so a null result throws instead of passing unnoticed. With
    /// the sample data intact the sum is 3,621, of which the gems give 3,412 and the levels 120.
    /// </summary>
    [Benchmark]
    public int ReadAll14()
    {
        int n = 0;
        n += Serialization.GetDeserialize<DailyBonusSave>(m_texts[0])!.rewardIndex;
        n += Serialization.GetDeserialize<DailyFreeSave>(m_texts[1])!.progress;
        n += Serialization.GetDeserialize<List<EnchantSave>>(m_texts[2])!.Count;
        n += Serialization.GetDeserialize<List<EquipItemSave>>(m_texts[3])!.Count;
        n += Serialization.GetDeserialize<FeverSave>(m_texts[4])!.level;
        n += (int)Serialization.GetDeserialize<GameSettingSave>(m_texts[5])!.m_currentLanguage;
        n += Serialization.GetDeserialize<List<LevelSave>>(m_texts[6])!.Count;
        n += Serialization.GetDeserialize<LuckyWheelSave>(m_texts[7])!.lastFreeSpinTime.Hour;
        n += Serialization.GetDeserialize<List<QuestAchievementSave>>(m_texts[8])!.Count;
        n += Serialization.GetDeserialize<List<QuestDailySave>>(m_texts[9])!.Count;
        n += Serialization.GetDeserialize<List<QuestWantedSave>>(m_texts[10])!.Count;
        n += Serialization.GetDeserialize<TutorialSave>(m_texts[11])!.m_isShownTutorialWanted ? 1 : 0;
        n += (int)Serialization.GetDeserialize<UserInfoSave>(m_texts[12])!.gem;
        n += Serialization.GetDeserialize<UserInfoLocalSave>(m_texts[13])!.m_clearTodayLevelCount;
        return n;
    }

    [Benchmark]
    public int WriteCloudBlob() => Serialization.GetSerialize(m_cloud).Length;

    /// <summary>
    /// The values are declared as object, so their concrete types have to be recovered while
    /// reading. The result is 8, one for each cloud record.
    /// </summary>
    [Benchmark]
    public int ReadCloudBlob() => Serialization.GetDeserialize<Dictionary<string, object>>(m_cloudBytes)!.Count;

    /// <summary>Total Base64 characters of the 14 records, for the note.</summary>
    public int TextLength => m_texts.Sum(t => t.Length);
}
