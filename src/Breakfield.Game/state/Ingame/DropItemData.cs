using Breakfield.Engine.Core;

namespace Breakfield.State;

/// <summary>An item falling towards the paddle.</summary>
public sealed class DropItemData
{
    public ItemData itemData;
    public Component? dropItem;

    public DropItemData(ItemData itemData) => this.itemData = itemData;
}
