/*
 * Holds the daily quest rows, an empty array until "questdaily" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class QuestDaily
    {
        [TableLoad(typeof(QuestDailyTable[]), "questdaily")]
        public QuestDailyTable[] questDaily = Array.Empty<QuestDailyTable>();
    }
}
