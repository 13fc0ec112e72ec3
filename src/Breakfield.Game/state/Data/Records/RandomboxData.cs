/*
 * Holds the type, index, count and probability of one random-box reward.
 */
namespace Breakfield.State;

public sealed class RandomboxData
{
    public REWARD_TYPE type;
    public int rewardIndex;
    public int count;
    public int probability;
}
