namespace Breakfield.State;

/// <summary>One step of the daily-free ladder; row k is step k of the day.</summary>
public sealed class DailyFreeRewardTable
{
    public int index;
    public REWARD_TYPE reward_type_1;
    public int reward_item_1;
    public int reward_count_1;
    public REWARD_TYPE reward_type_2;
    public int reward_item_2;
    public int reward_count_2;
}
