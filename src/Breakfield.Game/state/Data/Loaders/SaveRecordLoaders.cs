/*
 * Passes on save objects that are already loaded, with no copy, join or repair. The daily bonus,
 * lucky wheel and two user info loaders throw when their save holder is null, while the others
 * return null, so whoever takes their value must allow for that.
 */
namespace Breakfield.State;

// Loaders that hand the runtime holder the saved record object itself, so that a change made
// through the runtime record is what the next save writes.

public sealed class DailyBonusSaveDataLoader : ILoader
{
    public object? GetValue() => (Save.dailyBonus ?? throw LoaderSupport.Missing("Save.dailyBonus")).dailyBonus;
}

public sealed class LuckyWheelSaveDataLoader : ILoader
{
    public object? GetValue() => (Save.luckyWheel ?? throw LoaderSupport.Missing("Save.luckyWheel")).luckyWheelSave;
}

public sealed class UserInfoDataLoader : ILoader
{
    public object? GetValue() => (Save.userInfo ?? throw LoaderSupport.Missing("Save.userInfo")).userInfo;
}

public sealed class UserInfoLocalDataLoader : ILoader
{
    /// <summary>
    /// Comes from the same holder as UserInfoDataLoader's record but is a separate member of it.
    /// </summary>
    public object? GetValue() => (Save.userInfo ?? throw LoaderSupport.Missing("Save.userInfo")).userInfoLocal;
}

public sealed class DailyFreeSaveDataLoader : ILoader
{
    public object? GetValue() => Save.dailyFree?.dailyFree;
}

public sealed class EnchantSaveDataLoader : ILoader
{
    /// <summary>
    /// This is the very list EnchantDataLoader strips of nulls and extends, so records added there
    /// are visible through this value too.
    /// </summary>
    public object? GetValue() => Save.enchant?.enchantSaves;
}

public sealed class QuestAchievementSaveDataLoader : ILoader
{
    public object? GetValue() => Save.questAchievement?.listQuestSave;
}

public sealed class QuestDailySaveDataLoader : ILoader
{
    public object? GetValue() => Save.questDaily?.listQuestSave;
}

public sealed class QuestWantedSaveDataLoader : ILoader
{
    public object? GetValue() => Save.questWanted?.listQuestSave;
}
