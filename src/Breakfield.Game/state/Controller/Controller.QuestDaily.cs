using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The daily book: three quests drawn each day plus the two visit quests, progress for the day only.</summary>
    public static class QuestDaily
    {
        public static event Action<QUEST_DAILY_TYPE>? eventOnChangeQuestDaily;
        /// <summary>The flag tells whether a daily reward is waiting.</summary>
        public static event Action<bool>? eventOnCompleteQuest;

        private static Data.QuestDaily Book => Data.questDaily!;

        public static void ClearEvents()
        {
            eventOnChangeQuestDaily = null;
            eventOnCompleteQuest = null;
        }

        /// <summary>
        /// Clears every quest, then activates three drawn at random and the two visit quests (which
        /// may be among the three), so a day has three to five.
        /// </summary>
        public static void SetNewDay()
        {
            var quests = Book.questData;
            for (int i = 0; i < quests.Length; i++) quests[i].ResetQuestDailyData();
            LoadSaveManager.SetChanged();

            bool changed = false;
            // Drawing a uniform position and skipping active ones is the same as drawing among the
            // inactive ones; this way a short table cannot keep the loop going.
            int toDraw = Math.Min(Book.GetDailyQuestCount, quests.Length);
            var random = GameRuntime.Current!.Random;
            for (int drawn = 0; drawn < toDraw; drawn++)
            {
                int pick = random.Range(0, quests.Length - drawn);
                for (int i = 0; i < quests.Length; i++)
                {
                    if (quests[i].questDailySave.m_isActive) continue;
                    if (pick-- > 0) continue;
                    changed |= quests[i].SetQuestDailyActive();
                    break;
                }
            }
            changed |= Activate(QUEST_DAILY_TYPE.VISIT_MOREGAME);
            changed |= Activate(QUEST_DAILY_TYPE.VISIT_SHOP);
            if (changed) CheckCompleteQuest();
        }

        private static bool Activate(QUEST_DAILY_TYPE type) => Book.GetQeustInfo(type)?.SetQuestDailyActive() ?? false;

        /// <summary>Counts for an open quest; the list hears of every report, counted or not.</summary>
        public static void AddGethering(QUEST_DAILY_TYPE type, int count)
        {
            var quest = Book.GetQeustInfo(type);
            if (quest != null && quest.GetQuestState == QUEST_STATE.OPEN)
            {
                LoadSaveManager.SetChanged(State.Save.questDaily);
                if (quest.AddGethering(count)) CheckCompleteQuest();
            }
            eventOnChangeQuestDaily?.Invoke(type);
        }

        public static bool CheckCompleteQuest()
        {
            bool completed = Book.CheckQuestComplete();
            eventOnCompleteQuest?.Invoke(completed);
            return completed;
        }

        /// <summary>Marks the quest's reward as taken; its count drops by the goal.</summary>
        public static void SetCompleteQuest(QUEST_DAILY_TYPE type)
        {
            var quest = Book.GetQeustInfo(type);
            if (quest == null)
            {
                GameRuntime.LogError($"[Controller.QuestDaily] No Quest {type}");
                return;
            }
            var save = quest.questDailySave;
            LoadSaveManager.SetChanged();
            save.m_isGetRewardBefore = true;
            save.m_getheringCount -= quest.complete;
            if (save.m_getheringCount < 0)
            {
                GameRuntime.LogWarning($"[Quest Daily] Gethering Count is Invalid Data (Gethering = {save.m_getheringCount}");
                save.m_getheringCount = 0;
            }
            if (quest.RefreshQuestState()) CheckCompleteQuest();
            eventOnChangeQuestDaily?.Invoke(type);
            Quest.CheckQuestComplete();
        }
    }
}
