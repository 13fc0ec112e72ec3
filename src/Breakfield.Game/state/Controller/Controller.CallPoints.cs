namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>
    /// Where these rules reach code that lives elsewhere and is not in the game yet: the quest
    /// books, the daily rewards, analytics, the ad facade, the game service and scenes still to come.
    /// Each is an action its owner plugs in (and tests listen on); unset, the call does nothing.
    /// </summary>
    public static class CallPoints
    {
        // Quest books: a daily and an achievement quest count of a kind, a common report routed
        // to the books, the recount, and the login-streak rule (which reads the last login before
        // the new-day reset moves it).
        public static Action<QUEST_DAILY_TYPE, int>? questDailyAddGethering;
        public static Action<QUEST_ACHIEVEMENT_TYPE, int>? questAchievementAddGethering;
        public static Action<COMMON_QUEST_TYPE, int>? questAddGethering;
        public static Action? questCheckComplete;
        public static Action? questCountinuosLogin;

        // The new-day resets of the daily bonus (with its "new day" flag), the daily quests and the daily-free ladder.
        public static Action<bool>? dailyBonusSetNewDay;
        public static Action? questDailySetNewDay;
        public static Action? dailyFreeSetNewDay;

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
            questDailyAddGethering = null;
            questAchievementAddGethering = null;
            questAddGethering = null;
            questCheckComplete = null;
            questCountinuosLogin = null;
            dailyBonusSetNewDay = null;
            questDailySetNewDay = null;
            dailyFreeSetNewDay = null;
            analyticsClearLevel = null;
            analyticsAddGem = null;
            analyticsUseGem = null;
            reportAchievement = null;
            setRemoveAds = null;
            openSceneWithFade = null;
        }
    }
}
