/*
 * Holds dropship rows by stage, and separately the items a dropship can drop.
 */
namespace Breakfield.State;

public sealed class DropshipInfoData
{
    public int index;
    public int stage;
    public float time;
    public int minItemCount;
    public int maxItemCount;
}

public sealed class DropshipDropItemData
{
    public int index;
    public ITEM_TYPE itemType;
}
