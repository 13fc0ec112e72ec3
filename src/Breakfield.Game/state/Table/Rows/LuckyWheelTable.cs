namespace Breakfield.State;

/// <summary>One slot of the lucky wheel; the draw returns row index − 1.</summary>
public sealed class LuckyWheelTable
{
    public int index;
    public REWARD_TYPE type;
    public int probability;
    public int position;
    public int item_index;
    public int reward;
}
