namespace Breakfield.State;

/// <summary>What one daily-free step pays: gems, a box, and at most one item kind.</summary>
public sealed class DailyFreeRewardData
{
    public int gem;
    public bool isBox;
    public ITEM_TYPE item;
    public int itemCount;

    public DailyFreeRewardData Copy() => (DailyFreeRewardData)MemberwiseClone();
}
