namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>
    /// Where these rules reach code that lives elsewhere: the quest books and the daily rewards
    /// (taken by their rules from the start, and again after a reset), and analytics, the ad
    /// facade, the game service and scenes still to come. Each is an action its owner plugs in
    /// (and tests listen on); unset, the call does nothing.
    /// </summary>
    public static class CallPoints
    {
        // Quest books: a daily and an achievement quest count of a kind, a common report routed
        // to the books, the recount, and the login-streak rule (which reads the last login before
        // the new-day reset moves it).
        public static Action<QUEST_DAILY_TYPE, int>? questDailyAddGethering = QuestDaily.AddGethering;
        public static Action<QUEST_ACHIEVEMENT_TYPE, int>? questAchievementAddGethering = QuestAchievement.AddGethering;
        public static Action<COMMON_QUEST_TYPE, int>? questAddGethering = Quest.AddQuestGethering;
        public static Action? questCheckComplete = CheckQuestComplete;
        public static Action? questCountinuosLogin = QuestAchievement.IsCountinuosLogin;

        // The new-day resets of the daily bonus (with its "new day" flag), the daily quests and the daily-free ladder.
        public static Action<bool>? dailyBonusSetNewDay = DailyBonus.SetNewDay;
        public static Action? questDailySetNewDay = QuestDaily.SetNewDay;
        public static Action? dailyFreeSetNewDay = DailyFree.SetNewDay;

        // Analytics: a cleared level with its stars, gems earned, gems spent (the change, zero or negative).
        public static Action<int, int>? analyticsClearLevel;
        public static Action<long>? analyticsAddGem;
        public static Action<long>? analyticsUseGem;

        /// <summary>The game service's achievement report, by the achievement's id.</summary>
        public static Action<string>? reportAchievement;

        /// <summary>The ad facade's remove-ads switch.</summary>
        public static Action<bool>? setRemoveAds;

        /// <summary>The screen manager's faded move that keeps the history, by scene name (for scenes not in the game yet).</summary>
        public static Action<string>? openSceneWithFade;

        public static void Reset()
        {
            questDailyAddGethering = QuestDaily.AddGethering;
            questAchievementAddGethering = QuestAchievement.AddGethering;
            questAddGethering = Quest.AddQuestGethering;
            questCheckComplete = CheckQuestComplete;
            questCountinuosLogin = QuestAchievement.IsCountinuosLogin;
            dailyBonusSetNewDay = DailyBonus.SetNewDay;
            questDailySetNewDay = QuestDaily.SetNewDay;
            dailyFreeSetNewDay = DailyFree.SetNewDay;
            analyticsClearLevel = null;
            analyticsAddGem = null;
            analyticsUseGem = null;
            reportAchievement = null;
            setRemoveAds = null;
            openSceneWithFade = null;
        }

        private static void CheckQuestComplete() => Quest.CheckQuestComplete();
    }
}
