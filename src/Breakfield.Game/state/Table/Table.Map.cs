/*
 * Holds the monster gate and monster rows, each an empty array until "monstergate" or "monster" is
 * loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class Map
    {
        [TableLoad(typeof(MonsterGateTable[]), "monstergate")]
        public MonsterGateTable[] monsterGateTables = Array.Empty<MonsterGateTable>();

        [TableLoad(typeof(MonsterTable[]), "monster")]
        public MonsterTable[] monsterTables = Array.Empty<MonsterTable>();
    }
}
