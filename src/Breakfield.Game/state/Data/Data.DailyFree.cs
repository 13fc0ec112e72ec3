/*
 * Holds the daily free settings and reward steps, which have loaders, beside state that has none:
 * the step granted last, null until one is set, and a count.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class DailyFree
    {
        [DataLoad(typeof(DailyFreeDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public DailyFreeData dailyFreeData = new();

        [DataLoad(typeof(DailyFreeRewardDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public DailyFreeRewardData[] dailyFreeRewardDatas = Array.Empty<DailyFreeRewardData>();

        /// <summary>The step granted last.</summary>
        public DailyFreeRewardData? currentRewardData;

        public int viewResultCount;
    }
}
