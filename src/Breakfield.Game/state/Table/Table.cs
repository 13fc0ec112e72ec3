using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>
/// The design tables, read from the table files at start-up and read-only afterwards. Each slot
/// holds one or two tables; each table field names its row type and file.
/// </summary>
public static partial class Table
{
    [CreateInstance] public static Achievement? achievement;
    [CreateInstance] public static DailyBonus? dailyBonus;
    [CreateInstance] public static DailyFree? dailyFree;
    [CreateInstance] public static Dropship? dropship;
    [CreateInstance] public static Enchant? enchant;
    [CreateInstance] public static EquipItem? equipItem;
    [CreateInstance] public static Fever? fever;
    [CreateInstance] public static GameGuide? gameGuide;
    [CreateInstance] public static Help? help;
    [CreateInstance] public static Inapp? inapp;
    [CreateInstance] public static Ingame? ingame;
    [CreateInstance] public static Item? item;
    [CreateInstance] public static Level? level;
    [CreateInstance] public static LuckyWheel? luckyWheel;
    [CreateInstance] public static Map? map;
    [CreateInstance] public static QuestAchievement? questAchievement;
    [CreateInstance] public static QuestDaily? questDaily;
    [CreateInstance] public static QuestWanted? questWanted;
    [CreateInstance] public static RandomBox? randomBox;
    [CreateInstance] public static Translate? translate;

    /// <summary>Forgets every slot, so the next start-up (or test) creates and fills them afresh.</summary>
    public static void Reset()
    {
        achievement = null;
        dailyBonus = null;
        dailyFree = null;
        dropship = null;
        enchant = null;
        equipItem = null;
        fever = null;
        gameGuide = null;
        help = null;
        inapp = null;
        ingame = null;
        item = null;
        level = null;
        luckyWheel = null;
        map = null;
        questAchievement = null;
        questDaily = null;
        questWanted = null;
        randomBox = null;
        translate = null;
    }
}
