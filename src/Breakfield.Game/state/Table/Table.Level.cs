/*
 * Holds the level rows, an empty array until "levels" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class Level
    {
        [TableLoad(typeof(LevelTable[]), "levels")]
        public LevelTable[] levelTables = Array.Empty<LevelTable>();
    }
}
