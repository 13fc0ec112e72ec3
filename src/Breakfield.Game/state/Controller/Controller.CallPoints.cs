using Breakfield.Platform;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>
    /// Where these rules reach code that lives elsewhere: the quest books, the daily rewards,
    /// analytics, the ad facade and the game service (plugged in from the start, and again after a
    /// reset), and scenes still to come. Each is an action tests can listen on; unset, the call
    /// does nothing.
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
        public static Action<int, int>? analyticsClearLevel = AnalyticsClearLevel;
        public static Action<long>? analyticsAddGem = AnalyticsAddGem;
        public static Action<long>? analyticsUseGem = AnalyticsUseGem;

        /// <summary>The game service's achievement report, by the achievement's id.</summary>
        public static Action<string>? reportAchievement = ReportAchievement;

        /// <summary>The ad facade's remove-ads switch.</summary>
        public static Action<bool>? setRemoveAds = SetRemoveAds;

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
            analyticsClearLevel = AnalyticsClearLevel;
            analyticsAddGem = AnalyticsAddGem;
            analyticsUseGem = AnalyticsUseGem;
            reportAchievement = ReportAchievement;
            setRemoveAds = SetRemoveAds;
            openSceneWithFade = null;
        }

        private static void CheckQuestComplete() => Quest.CheckQuestComplete();

        // The platform's managers are taken when first called, never at load.
        private static void AnalyticsClearLevel(int level, int star) => AnalyticsManager.Instance.ClearLevel(level, star);

        private static void AnalyticsAddGem(long gem) => AnalyticsManager.Instance.AddGem(gem);

        private static void AnalyticsUseGem(long gem) => AnalyticsManager.Instance.UseGem(gem);

        private static void ReportAchievement(string id) => GameServiceManager.Instance.ReportAchievemnet(id);

        private static void SetRemoveAds(bool isRemoveAds) => AdManager.Instance.SetRemoveAds(isRemoveAds);
    }
}
