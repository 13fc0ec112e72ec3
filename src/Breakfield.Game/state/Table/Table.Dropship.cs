/*
 * Holds two dropship tables loaded from separate files, "dropship" and "dropshipitem"; each is an
 * empty array until its own file is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class Dropship
    {
        [TableLoad(typeof(DropshipInfoTable[]), "dropship")]
        public DropshipInfoTable[] dropshipInfoTables = Array.Empty<DropshipInfoTable>();

        [TableLoad(typeof(DropshipDropItemTable[]), "dropshipitem")]
        public DropshipDropItemTable[] dropshipDropItemTables = Array.Empty<DropshipDropItemTable>();
    }
}
