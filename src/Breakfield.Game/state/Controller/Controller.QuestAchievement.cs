using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The achievement book: long goals kept for the whole game, some repeatable, and the two streak goals.</summary>
    public static class QuestAchievement
    {
        public static event Action<QUEST_ACHIEVEMENT_TYPE>? eventOnChangeQuestAchievement;
        /// <summary>The flag tells whether an achievement reward is waiting.</summary>
        public static event Action<bool>? eventOnCompleteQuest;

        private static Data.QuestAchievement Book => Data.questAchievement!;

        private static UserInfoLocalSave Local => Data.userInfo!.userInfoLocalSave;

        public static void ClearEvents()
        {
            eventOnChangeQuestAchievement = null;
            eventOnCompleteQuest = null;
        }

        public static void AddGethering(QUEST_ACHIEVEMENT_TYPE type, int count)
        {
            var quest = Book.GetQeustInfo(type);
            if (quest == null) return;
            LoadSaveManager.SetChanged(State.Save.questAchievement);
            if (quest.AddGethering(count)) CheckCompleteQuest();
            eventOnChangeQuestAchievement?.Invoke(type);
        }

        public static bool CheckCompleteQuest()
        {
            bool completed = Book.CheckQuestComplete();
            eventOnCompleteQuest?.Invoke(completed);
            return completed;
        }

        /// <summary>Marks the reward as taken; a repeatable quest keeps what it counted beyond the goal for its next round.</summary>
        public static void SetCompleteQuest(QUEST_ACHIEVEMENT_TYPE type)
        {
            var quest = Book.GetQeustInfo(type);
            if (quest == null)
            {
                GameRuntime.LogError($"[Controller.QuestAchievement] No Quest {type}");
                return;
            }
            var save = quest.questAchievementSave;
            LoadSaveManager.SetChanged();
            save.m_isGetRewardBefore = true;
            save.m_getheringCount -= quest.complete;
            if (save.m_getheringCount < 0)
            {
                GameRuntime.LogWarning($"[Quest Achievement] Gethering Count is Invalid Data (Gethering = {save.m_getheringCount}");
                save.m_getheringCount = 0;
            }
            if (quest.RefreshQuestState()) CheckCompleteQuest();
            eventOnChangeQuestAchievement?.Invoke(type);
            Quest.CheckQuestComplete();
        }

        /// <summary>
        /// The login streak, asked at a new day before the last login moves: the next day grows
        /// it (the third day in a row counts once and starts again), a longer gap starts it at 1.
        /// </summary>
        public static void IsCountinuosLogin()
        {
            var local = Local;
            LoadSaveManager.SetChanged();
            double days = (GameRuntime.Now - local.lastLoginTime).TotalDays;
            if (days >= 1 && days < 2)
            {
                local.m_countContinuousLogin++;
                if (local.m_countContinuousLogin < Book.ContinuosLogin) return;
                local.m_countContinuousLogin = 0;
                Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_PLAYGAME_3_DAYS_IN_A_ROW, 1);
            }
            else if (days >= 2)
            {
                local.m_countContinuousLogin = 1;
            }
        }

        /// <summary>Counts each full hour played in this run once, moving the start of the count on by those hours.</summary>
        public static void IsCountinuosPlayGameTime()
        {
            var local = Local;
            int hour = Book.ContinuosPlayTime;
            if (hour <= 0) return;
            double minutes = Math.Floor((GameRuntime.Now - local.gamePlayTime).TotalMinutes);
            if (minutes < hour) return;
            int hours = (int)(minutes / hour);
            local.gamePlayTime = local.gamePlayTime.AddMinutes((double)hour * hours);
            LoadSaveManager.SetChanged();
            Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_PLAYTIME_60_MINS, hours);
        }
    }
}
