/*
 * Holds the achievement rows, an empty array until the loader named in the attribute runs.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class Achievement
    {
        [DataLoad(typeof(AchievementDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public AchievementData[] achievementDatas = Array.Empty<AchievementData>();
    }
}
