/*
 * Pairs a quest's type with its data for one list row, with a variant for daily, achievement and
 * wanted quests; the type is what a claim passes to the controller.
 */
using Breakfield.State;

namespace Breakfield.Lobby.Quest;

/// <summary>One row of a quest list.</summary>
public abstract class QuestScrollContentDataBase
{
    public QuestScrollContentState m_scrollContentState;
}

public sealed class QuestScrollDailyData : QuestScrollContentDataBase
{
    public QUEST_DAILY_TYPE m_type;
    public QuestDailyData m_data = null!;
}

public sealed class QuestScrollAchievementData : QuestScrollContentDataBase
{
    public QUEST_ACHIEVEMENT_TYPE m_type;
    public QuestAchievementData m_data = null!;
}

public sealed class QuestScrollWantedData : QuestScrollContentDataBase
{
    public QUEST_WANTED_TYPE m_type;
    public QuestWantedData m_data = null!;
}
