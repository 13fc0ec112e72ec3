/*
 * Builds the runtime records of achievement, daily and wanted quests, each sharing its save record
 * with the live save list. A row without a save record gets a new one, added to that list. The
 * quest state is not read from the save but worked out from the count, the goal and the claimed
 * flag. Achievement and wanted saves are tied to row positions, daily saves to the row's index, so
 * reordering the first two tables would hand progress to other quests.
 */
namespace Breakfield.State;

/// <summary>Achievement quests, kept by row position; a quest that cannot repeat closes once its reward is taken.</summary>
public sealed class QuestAchievementDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.questAchievement ?? throw LoaderSupport.Missing("Table.questAchievement")).questAchievement;
        var saves = (Save.questAchievement ?? throw LoaderSupport.Missing("Save.questAchievement")).listQuestSave;
        // Removing nulls shifts later records, which does no harm here because they are found by
        // m_index and not by list position.
        saves.RemoveAll(s => s == null);
        var datas = new QuestAchievementData[rows.Length];
        for (int p = 0; p < rows.Length; p++)
        {
            var r = rows[p];
            // The key is the row position p, not r.index, although questType below comes from
            // r.index.
            var save = saves.Find(s => s.m_index == p);
            if (save == null)
            {
                save = new QuestAchievementSave { m_index = p };
                saves.Add(save);
            }
            // With a goal of 10, a count of 9 is OPEN and 10 is COMPLETED; a goal of 0 is
            // COMPLETED at once.
            var state = save.m_getheringCount < r.complete ? QUEST_STATE.OPEN : QUEST_STATE.COMPLETED;
            // This must follow the count test to override it. A repeatable quest ignores the
            // claimed flag, which is why QuestLoaderState.Of is not used here.
            if (!r.repeat && save.m_isGetRewardBefore) state = QUEST_STATE.CLOSE;
            datas[p] = new QuestAchievementData
            {
                index = r.index,
                questType = (QUEST_ACHIEVEMENT_TYPE)r.index,
                repeat = r.repeat,
                complete = r.complete,
                reward = r.reward,
                translate = r.translate,
                questAchievementSave = save,
                m_state = state,
            };
        }
        return datas;
    }
}

/// <summary>Daily quests, kept by their index; the daily reset refreshes the states later.</summary>
public sealed class QuestDailyDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.questDaily ?? throw LoaderSupport.Missing("Table.questDaily")).questDaily;
        var saves = (Save.questDaily ?? throw LoaderSupport.Missing("Save.questDaily")).listQuestSave;
        saves.RemoveAll(s => s == null);
        var datas = new QuestDailyData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // Matching on the row's own index lets daily rows move within the table without losing
            // their progress.
            var save = saves.Find(s => s.m_index == r.index);
            if (save == null)
            {
                save = new QuestDailySave { m_index = r.index };
                saves.Add(save);
            }
            datas[i] = new QuestDailyData
            {
                index = r.index,
                questType = (QUEST_DAILY_TYPE)r.index,
                complete = r.complete,
                reward = r.reward,
                translate = r.translate,
                questDailySave = save,
                // A quest not drawn for today stays closed after a restart on the same day.
                m_state = save.m_isActive ? QuestLoaderState.Of(save.m_isGetRewardBefore, save.m_getheringCount, r.complete) : QUEST_STATE.CLOSE,
            };
        }
        return datas;
    }
}

/// <summary>Wanted figures, kept by row position.</summary>
public sealed class QuestWantedDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.questWanted ?? throw LoaderSupport.Missing("Table.questWanted")).questWanted;
        var saves = (Save.questWanted ?? throw LoaderSupport.Missing("Save.questWanted")).listQuestSave;
        var datas = new QuestWantedData[rows.Length];
        for (int p = 0; p < rows.Length; p++)
        {
            // One Add is enough: p grows by one each turn, so the list is never more than one
            // record short.
            if (saves.Count <= p) saves.Add(NewSave(p));
            // A null entry is replaced in place, not removed, since removal would move every later
            // record to another figure's row.
            var save = LoaderSupport.EntryAt(saves, p, NewSave);
            var r = rows[p];
            datas[p] = new QuestWantedData
            {
                index = r.index,
                count = r.count,
                reward = r.reward,
                target = r.target,
                area = r.area,
                TargetType = (QUEST_WANTED_TYPE)r.index,
                questWantedSave = save,
                m_state = QuestLoaderState.Of(save.m_isGetRewardBefore, save.m_getheringCount, r.count),
            };
        }
        return datas;
    }

    /// <summary>
    /// The position serves as both index and type: position 2 gives m_index 2 and m_type
    /// (QUEST_WANTED_TYPE)2.
    /// </summary>
    private static QuestWantedSave NewSave(int position) => new() { m_index = position, m_type = (QUEST_WANTED_TYPE)position };
}

/// <summary>
/// Holds the state rule shared by the daily and wanted loaders. The claimed flag is tested first,
/// so a rewarded quest is CLOSE whatever its count.
/// </summary>
internal static class QuestLoaderState
{
    /// <summary>Closed once rewarded, else open below the goal and completed from it.</summary>
    public static QUEST_STATE Of(bool rewarded, int count, int goal) =>
        rewarded ? QUEST_STATE.CLOSE : count < goal ? QUEST_STATE.OPEN : QUEST_STATE.COMPLETED;
}
