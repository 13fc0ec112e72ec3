/*
 * Run walks the slots of State.Save and corrects fields in memory, writing nothing to the store
 * itself. At start-up, Load calls it after LoadTable and LoadSave, because some limits come from
 * table rows, and before LoadData, so the loaders build on corrected values. Numbers go through
 * Clamp and dates through Date; both return the value to assign and call Report only when it
 * differs from the stored one. Enum fields are tested inside Run. Load ends with SetChanged, so
 * corrections reach the store with the next write.
 */
using System.Globalization;
using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>
/// Holds the saved records to what the rules can work with, field by field, after they are read
/// from the device or a cloud blob: a value out of range is clamped (counts, levels, indexes) or
/// reset to its default (language, dates), each with a log line naming the key, field and value.
/// The fever level is left to its loader, which already takes the nearest row and logs it.
/// </summary>
public static class SavedValueCheck
{
    /// <summary>The largest gem balance (and waiting gems) kept; far beyond what play earns, short of overflow.</summary>
    public const long MAX_GEMS = 999_999_999;

    /// <summary>The most of one usable item kept.</summary>
    public const int MAX_ITEM_COUNT = 99_999;

    /// <summary>The largest progress counter kept (quest counts, levels cleared today, login days).</summary>
    public const int MAX_COUNT = 1_000_000_000;

    /// <summary>How far past the device's clock a saved date may lie; later ones are reset.</summary>
    public static readonly TimeSpan MaxAhead = TimeSpan.FromDays(366);

    /// <summary>
    /// A slot that is null is skipped, but the records inside a slot are used without a null test,
    /// so LoadSave must have filled them first.
    /// </summary>
    public static void Run()
    {
        // With no runtime bound there is no game clock to compare with, so the limit becomes
        // DateTime.MaxValue and every date passes.
        var latest = GameRuntime.Current != null ? GameRuntime.Now + MaxAhead : DateTime.MaxValue;
        if (State.Save.settings is { } settings)
        {
            var s = settings.gameSettingsSave;
            // MAX is a declared member, so IsDefined accepts it; the second test is what rejects
            // it as a language.
            if (!Enum.IsDefined(s.m_currentLanguage) || s.m_currentLanguage == TranslateManager.LANGUAGE_TYPE.MAX)
            {
                // The default is read from a fresh record, so it follows whatever GameSettingSave
                // initialises.
                var language = new GameSettingSave().m_currentLanguage;
                Report("QV_TR7_GAME_SETTINGS", nameof(s.m_currentLanguage), ((int)s.m_currentLanguage).ToString(CultureInfo.InvariantCulture), "reset to " + language);
                s.m_currentLanguage = language;
            }
        }
        if (State.Save.luckyWheel is { } wheel)
        {
            var w = wheel.luckyWheelSave;
            w.lastFreeSpinTime = Date("QV_TR7_LUCKY_WHEEL", nameof(w.lastFreeSpinTime), w.lastFreeSpinTime, SaveTimes.Never, latest);
            w.lastAdSpinTime = Date("QV_TR7_LUCKY_WHEEL", nameof(w.lastAdSpinTime), w.lastAdSpinTime, SaveTimes.Never, latest);
        }
        if (State.Save.userInfo is { } user)
        {
            const string key = "QV_TR7_USER_DATA", local = "QV_TR7_USER_LOCAL_DATA";
            var u = user.userInfo;
            u.gem = Clamp(key, nameof(u.gem), u.gem, 0, MAX_GEMS);
            u.prevGem = Clamp(key, nameof(u.prevGem), u.prevGem, 0, MAX_GEMS);
            var l = user.userInfoLocal;
            l.lastLoginTime = Date(local, nameof(l.lastLoginTime), l.lastLoginTime, SaveTimes.Never, latest);
            l.lastHotDealTime = Date(local, nameof(l.lastHotDealTime), l.lastHotDealTime, SaveTimes.Never, latest);
            // This date and gamePlayTime fall back to DateTime.MinValue, the others to
            // SaveTimes.Never; keep the two apart when adding a field.
            l.lastRewardAdsTime = Date(local, nameof(l.lastRewardAdsTime), l.lastRewardAdsTime, DateTime.MinValue, latest);
            l.lastBuffItemTime = Date(local, nameof(l.lastBuffItemTime), l.lastBuffItemTime, SaveTimes.Never, latest);
            l.lastBuffGemTime = Date(local, nameof(l.lastBuffGemTime), l.lastBuffGemTime, SaveTimes.Never, latest);
            l.gamePlayTime = Date(local, nameof(l.gamePlayTime), l.gamePlayTime, DateTime.MinValue, latest);
            // The cast back to int cannot overflow, since the clamped result lies between 0 and
            // MAX_COUNT, which is below int.MaxValue.
            l.m_clearTodayLevelCount = (int)Clamp(local, nameof(l.m_clearTodayLevelCount), l.m_clearTodayLevelCount, 0, MAX_COUNT);
            l.m_countContinuousLogin = (int)Clamp(local, nameof(l.m_countContinuousLogin), l.m_countContinuousLogin, 0, MAX_COUNT);
        }
        // Skipped when the reward table is not loaded, as the limit is its length.
        if (State.Save.dailyFree is { } free && Table.dailyFree?.dailyFreeRewardTables is { } steps)
        {
            var f = free.dailyFree;
            // The upper limit is inclusive: with 7 steps, a progress of 7 is kept and 8 becomes 7.
            f.progress = (int)Clamp("QV_TR7_DAILY_FREE", nameof(f.progress), f.progress, 0, steps.Length);
        }
        if (State.Save.enchant is { } enchant && Table.enchant?.enchantTables is { } enchantRows)
        {
            foreach (var e in enchant.enchantSaves)
            {
                // The highest level comes from the table row with the same index; an entry with no
                // such row keeps its stored level unchecked.
                if (e == null || Array.Find(enchantRows, r => r.index == e.m_index) is not { } row) continue;
                e.m_currentLv = (int)Clamp("QV_TR7_ENCHANT", $"{nameof(e.m_currentLv)} of {e.m_index}", e.m_currentLv, 0, row.max_lv);
            }
        }
        if (State.Save.equipItem is { } equip)
        {
            foreach (var e in equip.equipItemSaves)
            {
                if (e != null) e.count = (int)Clamp("QV_TR7_EQUIP", $"{nameof(e.count)} of {e.index}", e.count, 0, MAX_ITEM_COUNT);
            }
        }
        if (State.Save.level is { } level)
        {
            foreach (var s in level.levelSaves)
            {
                if (s == null) continue;
                s.star = (int)Clamp("QV_TR7_LEVEL", $"{nameof(s.star)} of {s.level}", s.star, 0, 3);
                if (!Enum.IsDefined(s.state))
                {
                    // Level 1 falls back to OPEN and other levels to CLOSE, so an unreadable state
                    // never locks the first level.
                    var state = s.level == 1 ? LEVEL_OPEN_STATE.OPEN : LEVEL_OPEN_STATE.CLOSE;
                    Report("QV_TR7_LEVEL", $"{nameof(s.state)} of {s.level}", ((int)s.state).ToString(CultureInfo.InvariantCulture), "reset to " + state);
                    s.state = state;
                }
            }
        }
        // A missing slot or list is replaced by an empty one, so the loop simply runs zero times.
        foreach (var q in State.Save.questAchievement?.listQuestSave ?? new())
        {
            if (q != null) q.m_getheringCount = (int)Clamp("QV_TR7_QUEST_ACHIEVEMENT", $"{nameof(q.m_getheringCount)} of {q.m_index}", q.m_getheringCount, 0, MAX_COUNT);
        }
        foreach (var q in State.Save.questDaily?.listQuestSave ?? new())
        {
            if (q != null) q.m_getheringCount = (int)Clamp("QV_TR7_QUEST_DAILY", $"{nameof(q.m_getheringCount)} of {q.m_index}", q.m_getheringCount, 0, MAX_COUNT);
        }
        foreach (var q in State.Save.questWanted?.listQuestSave ?? new())
        {
            if (q != null) q.m_getheringCount = (int)Clamp("QV_TR7_QUEST_WANTED", $"{nameof(q.m_getheringCount)} of {q.m_index}", q.m_getheringCount, 0, MAX_COUNT);
        }
    }

    /// <summary>
    /// Takes and returns long so that gems and int counters share it. Both bounds are inclusive:
    /// for stars, limited to 0 to 3, a stored 5 is logged and returned as 3, while 3 returns
    /// without a log line.
    /// </summary>
    private static long Clamp(string key, string field, long value, long min, long max)
    {
        if (value >= min && value <= max) return value;
        long kept = Math.Clamp(value, min, max);
        Report(key, field, value.ToString(CultureInfo.InvariantCulture), "kept as " + kept.ToString(CultureInfo.InvariantCulture));
        return kept;
    }

    /// <summary>
    /// Only the upper side is tested, so a date however far in the past is kept, as is one equal to
    /// the limit. A later date is replaced by the reset value, not pulled back to the limit.
    /// </summary>
    private static DateTime Date(string key, string field, DateTime value, DateTime reset, DateTime latest)
    {
        if (value <= latest) return value;
        Report(key, field, value.ToString("O", CultureInfo.InvariantCulture), "reset to " + reset.ToString("O", CultureInfo.InvariantCulture));
        return reset;
    }

    /// <summary>
    /// Only logs; the caller has to assign the corrected value.
    /// </summary>
    private static void Report(string key, string field, string value, string outcome) =>
        GameRuntime.LogError($"[LoadSaveManager] {key} {field} {value} is out of range; {outcome}");
}
