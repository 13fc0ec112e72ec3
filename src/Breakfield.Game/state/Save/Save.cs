using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>
/// The player's saved records, one slot per feature. Each record field names its preference key;
/// the cloud-marked ones also travel in the cloud blob. The runtime records share these objects,
/// so a change made through them is what the next save writes.
/// </summary>
public static partial class Save
{
    [CreateInstance] public static DailyBonus? dailyBonus;
    [CreateInstance] public static DailyFree? dailyFree;
    [CreateInstance] public static Enchant? enchant;
    [CreateInstance] public static EquipItem? equipItem;
    [CreateInstance] public static Fever? fever;
    [CreateInstance] public static Settings? settings;
    [CreateInstance] public static Level? level;
    [CreateInstance] public static LuckyWheel? luckyWheel;
    [CreateInstance] public static QuestAchievement? questAchievement;
    [CreateInstance] public static QuestDaily? questDaily;
    [CreateInstance] public static QuestWanted? questWanted;
    [CreateInstance] public static Tutorial? tutorial;
    [CreateInstance] public static UserInfo? userInfo;

    /// <summary>Forgets every slot, so the next start-up (or test) creates and reads them afresh.</summary>
    public static void Reset()
    {
        dailyBonus = null;
        dailyFree = null;
        enchant = null;
        equipItem = null;
        fever = null;
        settings = null;
        level = null;
        luckyWheel = null;
        questAchievement = null;
        questDaily = null;
        questWanted = null;
        tutorial = null;
        userInfo = null;
    }
}
