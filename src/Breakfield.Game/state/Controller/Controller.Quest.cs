namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>
    /// The one door for game events into the three quest books: a happening is reported once and
    /// routed to the books that count its kind; the completed counts drive the notice marks.
    /// </summary>
    public static class Quest
    {
        public static event Action? eventChangeComplete;

        private const int WANTED_FIRST = (int)COMMON_QUEST_TYPE.WANTED_AVATA1;
        private const int WANTED_LAST = (int)COMMON_QUEST_TYPE.WANTED_AVATA9;

        public static void ClearEvents() => eventChangeComplete = null;

        /// <summary>The daily book hears first, then the achievements; a wanted figure counts once.</summary>
        public static void AddQuestGethering(COMMON_QUEST_TYPE type, int count)
        {
            if (ToDaily(type) is { } daily) QuestDaily.AddGethering(daily, count);
            if (ToAchievement(type) is { } achievement) QuestAchievement.AddGethering(achievement, count);
            int value = (int)type;
            if (value >= WANTED_FIRST && value <= WANTED_LAST)
                QuestWanted.AddGethering((QUEST_WANTED_TYPE)(value - WANTED_FIRST + 1), 1);
        }

        /// <summary>The daily kind a happening counts for; none for those the daily book does not hold.</summary>
        public static QUEST_DAILY_TYPE? ToDaily(COMMON_QUEST_TYPE type) => type switch
        {
            >= COMMON_QUEST_TYPE.GATHERING_LEVEL_CLEAR and <= COMMON_QUEST_TYPE.GATHERING_TRASH_OF_SPACE => (QUEST_DAILY_TYPE)(int)type,
            COMMON_QUEST_TYPE.GATHERING_MONSTER_HUNTING => QUEST_DAILY_TYPE.GATHERING_MONSTER_HUNTING,
            COMMON_QUEST_TYPE.VISIT_MOREGAME => QUEST_DAILY_TYPE.VISIT_MOREGAME,
            COMMON_QUEST_TYPE.VISIT_SHOP => QUEST_DAILY_TYPE.VISIT_SHOP,
            _ => null,
        };

        /// <summary>The achievement kind a happening counts for; the streak, gem and shop kinds are numbered differently there.</summary>
        public static QUEST_ACHIEVEMENT_TYPE? ToAchievement(COMMON_QUEST_TYPE type) => type switch
        {
            >= COMMON_QUEST_TYPE.GATHERING_LEVEL_CLEAR and <= COMMON_QUEST_TYPE.GATHERING_TRASH_OF_SPACE => (QUEST_ACHIEVEMENT_TYPE)(int)type,
            >= COMMON_QUEST_TYPE.GATHERING_MONSTER_HUNTING and <= COMMON_QUEST_TYPE.GATHERING_WATCH_AD => (QUEST_ACHIEVEMENT_TYPE)(int)type,
            COMMON_QUEST_TYPE.GATHERING_PLAYTIME_60_MINS => QUEST_ACHIEVEMENT_TYPE.GATHERING_PLAYTIME_60_MINS,
            COMMON_QUEST_TYPE.GATHERING_PLAYGAME_3_DAYS_IN_A_ROW => QUEST_ACHIEVEMENT_TYPE.GATHERING_PLAYGAME_3_DAYS_IN_A_ROW,
            COMMON_QUEST_TYPE.GATHERING_SUM_OF_THE_GEMS => QUEST_ACHIEVEMENT_TYPE.GATHERING_SUM_OF_THE_GEMS,
            COMMON_QUEST_TYPE.VISIT_INAPP_PURCHASE => QUEST_ACHIEVEMENT_TYPE.VISIT_INAPP_PURCHASE,
            _ => null,
        };

        /// <summary>Recounts the daily, achievement and wanted books in that order; true when any has a reward waiting.</summary>
        public static bool CheckQuestComplete()
        {
            bool daily = QuestDaily.CheckCompleteQuest();
            bool achievement = QuestAchievement.CheckCompleteQuest();
            bool wanted = QuestWanted.CheckCompleteQuest();
            eventChangeComplete?.Invoke();
            return daily || achievement || wanted;
        }

        public static int GetTotalQuestCompletedCount() =>
            Data.questDaily!.GetCompletedCount + Data.questAchievement!.GetCompletedCount + Data.questWanted!.GetCompletedCount;
    }
}
