/*
 * Holds one daily bonus: its reward, its current state and its display strings.
 */
namespace Breakfield.State;

public sealed class DailyBonusData
{
    public int index;
    public REWARD_TYPE rewardType;
    public int reward;
    public DAILY_BONUS_STATE state;
    public string pathImage = string.Empty;
    public string translate = string.Empty;
}
