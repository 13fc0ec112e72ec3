using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The wanted book: nine figures hidden in bricks, each caught once.</summary>
    public static class QuestWanted
    {
        public static event Action<QUEST_WANTED_TYPE>? eventOnChangeQuestWanted;
        /// <summary>The flag tells whether a wanted reward is waiting.</summary>
        public static event Action<bool>? eventOnCompleteQuest;

        private static Data.QuestWanted Book => Data.questWanted!;

        public static void ClearEvents()
        {
            eventOnChangeQuestWanted = null;
            eventOnCompleteQuest = null;
        }

        /// <summary>Catches the figure; a figure caught before stays as it is.</summary>
        public static void AddGethering(QUEST_WANTED_TYPE type, int count)
        {
            var quest = Book.GetQeustInfo(type);
            if (quest == null || quest.questWantedSave.m_getheringCount > 0) return;
            LoadSaveManager.SetChanged();
            if (quest.AddGethering(count)) CheckCompleteQuest();
            eventOnChangeQuestWanted?.Invoke(type);
        }

        public static bool CheckCompleteQuest()
        {
            bool completed = Book.CheckQuestComplete();
            eventOnCompleteQuest?.Invoke(completed);
            return completed;
        }

        /// <summary>Marks the figure's reward as taken; the catch itself stays (the map still shows it).</summary>
        public static void GetRewardQuest(QUEST_WANTED_TYPE type)
        {
            var quest = Book.GetQeustInfo(type);
            if (quest == null)
            {
                GameRuntime.LogError($"[Controller.QuestWanted] No Quest {type}");
                return;
            }
            var save = quest.questWantedSave;
            LoadSaveManager.SetChanged();
            save.m_isGetRewardBefore = true;
            if (save.m_getheringCount < 0)
                GameRuntime.LogWarning($"[Quest Wanted] Gethering Count is Invalid Data (Gethering = {save.m_getheringCount}");
            if (quest.RefreshQuestState()) CheckCompleteQuest();
            eventOnChangeQuestWanted?.Invoke(type);
            Quest.CheckQuestComplete();
        }
    }
}
