using Breakfield.State;

namespace Breakfield.Level;

/// <summary>A running item with its icon; the empty record stands for "none".</summary>
public readonly struct UIPVEApplyItemData
{
    public readonly bool isEnable;
    public readonly ApplyItemData? applyData;
    public readonly UIApplyItem? applyItem;

    public UIPVEApplyItemData(ApplyItemData applyData, UIApplyItem applyItem)
    {
        isEnable = true;
        this.applyData = applyData;
        this.applyItem = applyItem;
    }

    public static UIPVEApplyItemData Empty => default;
}
