/*
 * Holds the equipment item rows, an empty array until "equipitem" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class EquipItem
    {
        [TableLoad(typeof(EquipItemTable[]), "equipitem")]
        public EquipItemTable[] equipItemTables = Array.Empty<EquipItemTable>();
    }
}
