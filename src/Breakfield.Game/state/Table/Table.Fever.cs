/*
 * Holds the fever rows, an empty array until "fever" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class Fever
    {
        [TableLoad(typeof(FeverTable[]), "fever")]
        public FeverTable[] feverTables = Array.Empty<FeverTable>();
    }
}
