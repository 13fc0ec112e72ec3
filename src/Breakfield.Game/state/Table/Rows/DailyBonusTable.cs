namespace Breakfield.State;

/// <summary>One day of the attendance calendar (index 1 = first day).</summary>
public sealed class DailyBonusTable
{
    public int index;
    public REWARD_TYPE rewardType;
    public int reward;
}
