/*
 * Binds achievement quest progress to its key as a cloud-marked list that starts empty.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class QuestAchievement
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_QUEST_ACHIEVEMENT, typeof(List<QuestAchievementSave>))] [CloudSaveLoad]
        public List<QuestAchievementSave> listQuestSave = new();
    }
}
