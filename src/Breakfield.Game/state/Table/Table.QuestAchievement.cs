/*
 * Holds the achievement quest rows, an empty array until "questachievement" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class QuestAchievement
    {
        [TableLoad(typeof(QuestAchievementTable[]), "questachievement")]
        public QuestAchievementTable[] questAchievement = Array.Empty<QuestAchievementTable>();
    }
}
