/*
 * Holds the block and object rows, each an empty array until its own file is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class Ingame
    {
        [TableLoad(typeof(BlockTable[]), "block")]
        public BlockTable[] blockTables = Array.Empty<BlockTable>();

        [TableLoad(typeof(ObjectTable[]), "object")]
        public ObjectTable[] objectTables = Array.Empty<ObjectTable>();
    }
}
