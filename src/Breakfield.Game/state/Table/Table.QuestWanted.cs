/*
 * Holds the wanted quest rows, an empty array until "questwanted" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class QuestWanted
    {
        [TableLoad(typeof(QuestWantedTable[]), "questwanted")]
        public QuestWantedTable[] questWanted = Array.Empty<QuestWantedTable>();
    }
}
