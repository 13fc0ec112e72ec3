/*
 * Holds the inapp rows, an empty array until "inapp" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class Inapp
    {
        [TableLoad(typeof(InappTable[]), "inapp")]
        public InappTable[] inappTables = Array.Empty<InappTable>();
    }
}
