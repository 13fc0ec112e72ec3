using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>
/// The runtime model the game reads: one slot per feature, joining the design tables with the
/// saved records. Loaded fields name their loader and pass; the slots are declared here, in the
/// order the loaders run, and each slot's class lives in its own file.
/// </summary>
public static partial class Data
{
    [CreateInstance] public static Achievement? achievement;
    [CreateInstance] public static DailyBonus? dailyBonus;
    [CreateInstance] public static DailyFree? dailyFree;
    [CreateInstance] public static Dropship? dropship;
    [CreateInstance] public static Enchant? enchant;
    [CreateInstance] public static EquipItem? equipItem;
    [CreateInstance] public static Fever? fever;
    [CreateInstance] public static GameSetting? settings;
    [CreateInstance] public static Help? help;
    [CreateInstance] public static Inapp? inapp;
    [CreateInstance] public static Ingame? ingame;
    [CreateInstance] public static IngameItem? ingameItem;
    [CreateInstance] public static Item? item;
    [CreateInstance] public static PurchaseItem? purchaseItem;
    [CreateInstance] public static Level? level;
    [CreateInstance] public static LobbyData? lobby;
    [CreateInstance] public static LuckyWheel? luckyWheel;
    [CreateInstance] public static MapElement? mapElement;
    [CreateInstance] public static NoticePopupData? noticePopup;
    [CreateInstance] public static QuestAchievement? questAchievement;
    [CreateInstance] public static QuestDaily? questDaily;
    [CreateInstance] public static QuestWanted? questWanted;
    [CreateInstance] public static Randombox? randombox;
    [CreateInstance] public static ReadyData? ready;
    [CreateInstance] public static RewardItem? rewardItem;
    [CreateInstance] public static Tutorial? tutorial;
    [CreateInstance] public static UserInfo? userInfo;

    /// <summary>Forgets every slot, so the next start-up (or test) builds them afresh.</summary>
    public static void Reset()
    {
        foreach (var slot in typeof(Data).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
        {
            if (slot.IsDefined(typeof(CreateInstance), false)) slot.SetValue(null, null);
        }
    }
}
