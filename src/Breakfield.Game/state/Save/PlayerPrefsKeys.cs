/*
 * Names the key under which each saved record is stored; the DataSaveObject attributes on the Save
 * slots refer to these constants. Each value must stay unique, or two records would share one
 * entry. Changing a value leaves data already stored under the old key unread.
 */
namespace Breakfield.State;

/// <summary>The preference keys of the saved records.</summary>
public static class PlayerPrefsKeys
{
    public const string QV_TR7_DAILY_BONUS = "QV_TR7_DAILY_BONUS";
    public const string QV_TR7_DAILY_FREE = "QV_TR7_DAILY_FREE";
    public const string QV_TR7_ENCHANT = "QV_TR7_ENCHANT";
    public const string QV_TR7_EQUIP = "QV_TR7_EQUIP";
    public const string QV_TR7_FEVER = "QV_TR7_FEVER";
    public const string QV_TR7_GAME_SETTINGS = "QV_TR7_GAME_SETTINGS";
    public const string QV_TR7_LEVEL = "QV_TR7_LEVEL";
    public const string QV_TR7_LUCKY_WHEEL = "QV_TR7_LUCKY_WHEEL";
    public const string QV_TR7_QUEST_ACHIEVEMENT = "QV_TR7_QUEST_ACHIEVEMENT";
    public const string QV_TR7_QUEST_DAILY = "QV_TR7_QUEST_DAILY";
    public const string QV_TR7_QUEST_WANTED = "QV_TR7_QUEST_WANTED";
    public const string QV_TR7_TUTORIAL_SAVE = "QV_TR7_TUTORIAL_SAVE";
    public const string QV_TR7_USER_DATA = "QV_TR7_USER_DATA";
    public const string QV_TR7_USER_LOCAL_DATA = "QV_TR7_USER_LOCAL_DATA";
}
