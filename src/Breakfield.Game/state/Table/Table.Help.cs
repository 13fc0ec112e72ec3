/*
 * Holds the help rows, an empty array until "help" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class Help
    {
        [TableLoad(typeof(HelpTable[]), "help")]
        public HelpTable[] helpTables = Array.Empty<HelpTable>();
    }
}
