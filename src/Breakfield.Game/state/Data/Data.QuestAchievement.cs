/*
 * Holds the achievement quests, the targets of the two streak quests and a stored summary of the
 * completed ones. CheckQuestComplete recounts that summary, while isCompleted and
 * GetCompletedCount only read the last result, so the check must run again after a quest changes
 * state.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class QuestAchievement
    {
        [DataLoad(typeof(QuestAchievementDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public QuestAchievementData[] questData = Array.Empty<QuestAchievementData>();

        public bool m_isCompleted;

        /// <summary>Minutes of play and days of logins in a row that the two streak quests ask for.</summary>
        public int m_continuousPlayTime = 60;
        public int m_continuousLogin = 3;
        public int m_countCompleted;

        public bool isCompleted => m_isCompleted;

        public int GetCompletedCount => m_countCompleted;

        public int ContinuosPlayTime => m_continuousPlayTime;

        public int ContinuosLogin => m_continuousLogin;

        public QuestAchievementData? GetQeustInfo(QUEST_ACHIEVEMENT_TYPE type)
        {
            for (int i = 0; i < questData.Length; i++)
            {
                // Compares the row's own index, so the order of the rows does not matter.
                if (questData[i].index == (int)type) return questData[i];
            }
            return null;
        }

        public bool CheckQuestComplete()
        {
            int count = 0;
            for (int i = 0; i < questData.Length; i++)
            {
                // With states COMPLETED, another, COMPLETED the count is 2 and the result true.
                if (questData[i].m_state == QUEST_STATE.COMPLETED) count++;
            }
            m_countCompleted = count;
            m_isCompleted = count > 0;
            return m_isCompleted;
        }
    }
}
