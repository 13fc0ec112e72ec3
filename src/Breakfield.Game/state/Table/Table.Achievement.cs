/*
 * Holds the achievement rows, an empty array until the "achievement" file is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class Achievement
    {
        [TableLoad(typeof(AchievementTable[]), "achievement")]
        public AchievementTable[] achievements = Array.Empty<AchievementTable>();
    }
}
