namespace Breakfield.State;

/// <summary>A running item power and how long it has left.</summary>
public sealed class ApplyItemData
{
    public ITEM_TYPE type;
    public float remainTime;
    public float passTime;

    public ApplyItemData(ItemData itemData)
    {
        type = (ITEM_TYPE)itemData.index;
        remainTime = itemData.lifeTime;
        passTime = 0f;
    }
}
