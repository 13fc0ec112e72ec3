using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class GameGuide
    {
        // Declared for the settings record; no file fills it.
        public GameGuideTable[] gameGuideTables = Array.Empty<GameGuideTable>();
    }
}
