/*
 * Holds the daily bonus rows, an empty array until "dailybonus" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class DailyBonus
    {
        [TableLoad(typeof(DailyBonusTable[]), "dailybonus")]
        public DailyBonusTable[] dailyBonus = Array.Empty<DailyBonusTable>();
    }
}
