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
        var now = new DateTime(2026, 12, 26, 10, 30, 0, DateTimeKind.Local);
        var levels = Enumerable.Range(1, 120).Select(n => new LevelSave
        {
            level = n, star = n <= 100 ? 1 + n % 3 : 0,
            state = n <= 100 ? LEVEL_OPEN_STATE.CLEAR : n == 101 ? LEVEL_OPEN_STATE.OPEN : LEVEL_OPEN_STATE.CLOSE,
            isEnableFreeAds = n % 10 == 1 && n > 100,
        }).ToList();
        m_records = new object[]
        {
            new DailyBonusSave { rewardIndex = 4, isEnableDailyBonus = true },
            new DailyFreeSave { progress = 2 },
            Enumerable.Range(1, 9).Select(i => new EnchantSave { m_index = i, m_currentLv = i % 6 }).ToList(),
            Enumerable.Range(1, 6).Select(i => new EquipItemSave { index = i, count = 3 + i }).ToList(),
            new FeverSave { level = 5 },
            new GameSettingSave { m_currentLanguage = LANGUAGE_TYPE.DE },
            levels,
            new LuckyWheelSave { lastFreeSpinTime = now, lastAdSpinTime = now.AddMinutes(-7) },
            Enumerable.Range(0, 21).Select(i => new QuestAchievementSave { m_index = i, m_getheringCount = i * 37 }).ToList(),
            Enumerable.Range(1, 9).Select(i => new QuestDailySave { m_index = i, m_isActive = i % 3 == 0, m_getheringCount = i }).ToList(),
            Enumerable.Range(0, 10).Select(i => new QuestWantedSave { m_index = i, m_type = (QUEST_WANTED_TYPE)i, m_getheringCount = i < 4 ? 1 : 0 }).ToList(),
            new TutorialSave { m_isShownTutorialBallFallDown = true, m_isShownTutorialWanted = true },
            new UserInfoSave { gem = 3_412, m_isFirstAdReward = true },
            new UserInfoLocalSave { m_termAccept = true, lastLoginTime = now.Date, gamePlayTime = now, m_clearTodayLevelCount = 6 },
        };
        m_texts = m_records.Select(Serialization.GetSerializeToString).ToArray();
        foreach (var t in new[] { typeof(EnchantSave), typeof(EquipItemSave), typeof(FeverSave), typeof(LevelSave), typeof(QuestAchievementSave), typeof(QuestWantedSave), typeof(TutorialSave), typeof(UserInfoSave) })
        {
            Serialization.RegisterRecordType(t);
        }
        int[] cloud = { 2, 3, 4, 6, 8, 10, 11, 12 };
        foreach (int i in cloud) m_cloud["QV_TR7_" + i] = m_records[i];
        m_cloudBytes = Serialization.GetSerialize(m_cloud);
    }

    [Benchmark]
    public int WriteAll14()
    {
        int length = 0;
        for (int i = 0; i < m_records.Length; i++) length += Serialization.GetSerializeToString(m_records[i]).Length;
        return length;
    }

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

    [Benchmark]
    public int ReadCloudBlob() => Serialization.GetDeserialize<Dictionary<string, object>>(m_cloudBytes)!.Count;

    /// <summary>Total Base64 characters of the 14 records, for the note.</summary>
    public int TextLength => m_texts.Sum(t => t.Length);
}
