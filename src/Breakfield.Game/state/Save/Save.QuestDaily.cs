/*
 * Binds daily quest progress to its key; unlike achievements, it is not cloud-marked.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class QuestDaily
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_QUEST_DAILY, typeof(List<QuestDailySave>))]
        public List<QuestDailySave> listQuestSave = new();
    }
}
