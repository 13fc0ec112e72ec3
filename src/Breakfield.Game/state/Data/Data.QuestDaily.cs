/*
 * Holds the daily quests, the number offered a day and a stored summary of the completed ones.
 * CheckQuestComplete refreshes the summary that isCompleted and GetCompletedCount read, so both
 * are stale until it runs after a state change.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class QuestDaily
    {
        [DataLoad(typeof(QuestDailyDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public QuestDailyData[] questData = Array.Empty<QuestDailyData>();

        public bool m_isCompleted;

        /// <summary>Daily quests offered a day.</summary>
        public int m_dailyQuestCount = 3;
        public int m_countCompleted;

        public bool isCompleted => m_isCompleted;

        public int GetCompletedCount => m_countCompleted;

        public int GetDailyQuestCount => m_dailyQuestCount;

        /// <summary>
        /// Null when no row carries the type's number; the first match wins.
        /// </summary>
        public QuestDailyData? GetQeustInfo(QUEST_DAILY_TYPE type)
        {
            for (int i = 0; i < questData.Length; i++)
            {
                if (questData[i].index == (int)type) return questData[i];
            }
            return null;
        }

        public bool CheckQuestComplete()
        {
            int count = 0;
            for (int i = 0; i < questData.Length; i++)
            {
                if (questData[i].m_state == QUEST_STATE.COMPLETED) count++;
            }
            // Count and flag are written together so that they agree; no completed quest gives 0
            // and false.
            m_countCompleted = count;
            m_isCompleted = count > 0;
            return m_isCompleted;
        }
    }
}
