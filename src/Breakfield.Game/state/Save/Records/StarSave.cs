namespace Breakfield.State;

/// <summary>Declared with the saved records; no key stores it.</summary>
[Serializable]
public sealed class StarSave
{
    public ITEM_TYPE rewardItem;
}
