/*
 * Holds the item rows, an empty array until "item" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class Item
    {
        [TableLoad(typeof(ItemTable[]), "item")]
        public ItemTable[] itemTables = Array.Empty<ItemTable>();
    }
}
