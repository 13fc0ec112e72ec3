/*
 * Binds the wanted-figure records to their key as a cloud-marked list, empty at first.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class QuestWanted
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_QUEST_WANTED, typeof(List<QuestWantedSave>))] [CloudSaveLoad]
        public List<QuestWantedSave> listQuestSave = new();
    }
}
