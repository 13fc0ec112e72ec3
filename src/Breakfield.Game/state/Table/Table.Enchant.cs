/*
 * Holds the enchant rows, an empty array until "enchant" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class Enchant
    {
        [TableLoad(typeof(EnchantTable[]), "enchant")]
        public EnchantTable[] enchantTables = Array.Empty<EnchantTable>();
    }
}
