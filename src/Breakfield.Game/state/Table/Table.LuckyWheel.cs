/*
 * Holds the lucky wheel rows, an empty array until "luckywheel" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class LuckyWheel
    {
        [TableLoad(typeof(LuckyWheelTable[]), "luckywheel")]
        public LuckyWheelTable[] luckyWheels = Array.Empty<LuckyWheelTable>();
    }
}
