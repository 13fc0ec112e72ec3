/*
 * Names the places a rewarded-ad report can carry; the analytics back-ends send the member's name
 * as text, so renaming one changes the reported value.
 */
namespace Breakfield.Platform;

/// <summary>Where a rewarded ad was offered.</summary>
public enum REWARD_ADS_PLACE
{
    CONTINUE = 0,
    RESULT_CLEAR = 1,
    RESULT_FAIL = 2,
    INGAME_LEFT_ITEM = 3,
    READY = 4,
    LUCKY_WHEEL = 5,
    LOBBY = 6,
    INAPP = 7,
    INGAME_RIGHT_ITEM = 8,
    ACHIEVEMENT = 9,
    ACHIEVEMENT_DAILY = 10,
    ACHIEVEMENT_WANTED = 11,
    DAILY_BONUS = 12,
    DAILY_FREE = 13,
    NONE = 14,
}
