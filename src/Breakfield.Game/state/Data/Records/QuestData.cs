namespace Breakfield.State;

// The record operations change the shared saved record and refresh the quest's state; each
// returns whether the state changed, so the rule can recount its book.

public sealed class QuestAchievementData
{
    public int index;
    public QUEST_ACHIEVEMENT_TYPE questType;
    public bool repeat;
    public int complete;
    public int reward;
    public string translate = string.Empty;
    public QuestAchievementSave questAchievementSave = new();
    public QUEST_STATE m_state;

    public QUEST_STATE GetQuestState => m_state;

    /// <summary>A repeatable quest counts without limit; one that cannot repeat stops at its goal and, once claimed, counts nothing.</summary>
    public bool AddGethering(int count)
    {
        var save = questAchievementSave;
        if (repeat) save.m_getheringCount += count;
        else if (!save.m_isGetRewardBefore) save.m_getheringCount = Math.Min(save.m_getheringCount + count, complete);
        return RefreshQuestState();
    }

    public bool RefreshQuestState()
    {
        var old = m_state;
        var save = questAchievementSave;
        if (!repeat && save.m_isGetRewardBefore) m_state = QUEST_STATE.CLOSE;
        else m_state = save.m_getheringCount < complete ? QUEST_STATE.OPEN : QUEST_STATE.COMPLETED;
        return m_state != old;
    }
}

public sealed class QuestDailyData
{
    public int index;
    public QUEST_DAILY_TYPE questType;
    public int complete;
    public int reward;
    public string translate = string.Empty;
    public QuestDailySave questDailySave = new();
    public QUEST_STATE m_state;

    public QUEST_STATE GetQuestState => m_state;

    /// <summary>Only an active quest counts, and never beyond its goal.</summary>
    public bool AddGethering(int count)
    {
        var save = questDailySave;
        if (save.m_isActive) save.m_getheringCount = Math.Min(save.m_getheringCount + count, complete);
        return RefreshQuestState();
    }

    /// <summary>Back to the start of a day: inactive, nothing counted, nothing claimed.</summary>
    public void ResetQuestDailyData()
    {
        var save = questDailySave;
        save.m_isActive = false;
        save.m_getheringCount = 0;
        save.m_isGetRewardBefore = false;
        m_state = QUEST_STATE.CLOSE;
    }

    public bool SetQuestDailyActive()
    {
        questDailySave.m_isActive = true;
        return RefreshQuestState();
    }

    /// <summary>True only when an active quest's state changed.</summary>
    public bool RefreshQuestState()
    {
        var old = m_state;
        var save = questDailySave;
        if (!save.m_isActive) m_state = QUEST_STATE.CLOSE;
        else if (save.m_isGetRewardBefore) m_state = QUEST_STATE.CLOSE;
        else m_state = save.m_getheringCount < complete ? QUEST_STATE.OPEN : QUEST_STATE.COMPLETED;
        return save.m_isActive && m_state != old;
    }
}

public sealed class QuestWantedData
{
    public int index;
    public int count;
    public int reward;
    public int target;
    public int area;
    public QUEST_WANTED_TYPE TargetType;
    public QuestWantedSave questWantedSave = new();
    public QUEST_STATE m_state;

    public QUEST_STATE GetQuestState => m_state;

    /// <summary>A figure is caught once: later reports change nothing (false).</summary>
    public bool AddGethering(int gethering)
    {
        if (questWantedSave.m_getheringCount > 0) return false;
        questWantedSave.m_getheringCount = gethering;
        return RefreshQuestState();
    }

    public bool RefreshQuestState()
    {
        var old = m_state;
        var save = questWantedSave;
        if (save.m_isGetRewardBefore) m_state = QUEST_STATE.CLOSE;
        else m_state = save.m_getheringCount < count ? QUEST_STATE.OPEN : QUEST_STATE.COMPLETED;
        return m_state != old;
    }
}
