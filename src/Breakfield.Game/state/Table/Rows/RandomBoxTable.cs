namespace Breakfield.State;

/// <summary>One outcome of a random box; a box's rows share boxIndex and their percentages sum to 100.</summary>
public sealed class RandomBoxTable
{
    public int boxIndex;
    public REWARD_TYPE type;
    public int rewardIndex;
    public int count;
    public int probability;
}
