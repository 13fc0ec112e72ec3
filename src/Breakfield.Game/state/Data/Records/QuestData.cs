namespace Breakfield.State;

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
}
