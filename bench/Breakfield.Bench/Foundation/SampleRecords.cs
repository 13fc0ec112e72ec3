/*
 * Supplies fixed sample data for the serialization benchmarks. All registers the record types and
 * returns the records as an array whose positions matter: Cloud picks records out of it by
 * CloudPositions, and readers choose the type to deserialize by the same index. Inserting or
 * reordering an entry therefore means updating both.
 */
using Breakfield.State;
using static Breakfield.Foundation.Util;
using LANGUAGE_TYPE = Breakfield.State.TranslateManager.LANGUAGE_TYPE;

namespace Breakfield.Bench.Foundation;

/// <summary>
/// The 14 saved records of a player who has cleared 100 levels, in the order of their keys, and
/// the cloud blob's map of the eight cloud records; the record kinds are registered as the load
/// manager registers them.
/// </summary>
internal static class SampleRecords
{
    /// <summary>Positions of the eight cloud records among the 14.</summary>
    public static readonly int[] CloudPositions = { 2, 3, 4, 6, 8, 10, 11, 12 };

    public static object[] All()
    {
        // These eight types are the ones whose records, alone or in lists, end up in the cloud
        // map, where the declared value type is just object.
        foreach (var t in new[] { typeof(EnchantSave), typeof(EquipItemSave), typeof(FeverSave), typeof(LevelSave), typeof(QuestAchievementSave), typeof(QuestWantedSave), typeof(TutorialSave), typeof(UserInfoSave) })
        {
            Serialization.RegisterRecordType(t);
        }
        // A constant time rather than the clock keeps the data the same in each run.
        var now = new DateTime(2026, 12, 26, 10, 30, 0, DateTimeKind.Local);
        // Levels 1 to 100 are cleared with 1 to 3 stars (level 1 gets 1 + 1 % 3 = 2), 101 is open
        // and 102 to 120 are closed. Free ads are enabled on 101 and 111.
        var levels = Enumerable.Range(1, 120).Select(n => new LevelSave
        {
            level = n, star = n <= 100 ? 1 + n % 3 : 0,
            state = n <= 100 ? LEVEL_OPEN_STATE.CLEAR : n == 101 ? LEVEL_OPEN_STATE.OPEN : LEVEL_OPEN_STATE.CLOSE,
            isEnableFreeAds = n % 10 == 1 && n > 100,
        }).ToList();
        return new object[]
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
    }

    public static Dictionary<string, object> Cloud(object[] records)
    {
        var map = new Dictionary<string, object>();
        // The number in the key is the record's position in the array, so the level list at index
        // 6 is stored under QV_TR7_6. The map refers to the same record objects, not copies.
        foreach (int i in CloudPositions) map["QV_TR7_" + i] = records[i];
        return map;
    }
}
