/*
 * Holds the wanted figures' quests and answers two separate questions about them. CheckArrested
 * reads one figure's saved count, whatever its quest state, while CheckQuestComplete counts the
 * COMPLETED states and stores the summary that isCompleted and GetCompletedCount return.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class QuestWanted
    {
        [DataLoad(typeof(QuestWantedDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public QuestWantedData[] questData = Array.Empty<QuestWantedData>();

        public bool m_isCompleted;
        public int m_countCompleted;

        public bool isCompleted => m_isCompleted;

        public int GetCompletedCount => m_countCompleted;

        /// <summary>Figure n is row n − 1; none outside the table.</summary>
        public QuestWantedData? GetQeustInfo(QUEST_WANTED_TYPE type)
        {
            // Relies on the rows following the enum's numbers; type 0 gives position -1 and so
            // null.
            int position = (int)type - 1;
            return position >= 0 && position < questData.Length ? questData[position] : null;
        }

        /// <summary>The figure has been caught (its saved count is not 0).</summary>
        public bool CheckArrested(QUEST_WANTED_TYPE type)
        {
            var quest = GetQeustInfo(type);
            // A type outside the table counts as not caught.
            return quest != null && quest.questWantedSave.m_getheringCount != 0;
        }

        public bool CheckQuestComplete()
        {
            int count = 0;
            for (int i = 0; i < questData.Length; i++)
            {
                if (questData[i].m_state == QUEST_STATE.COMPLETED) count++;
            }
            m_countCompleted = count;
            m_isCompleted = count > 0;
            return m_isCompleted;
        }
    }
}
