/*
 * Holds the daily free reward rows, an empty array until "dailyfree" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class DailyFree
    {
        [TableLoad(typeof(DailyFreeRewardTable[]), "dailyfree")]
        public DailyFreeRewardTable[] dailyFreeRewardTables = Array.Empty<DailyFreeRewardTable>();
    }
}
