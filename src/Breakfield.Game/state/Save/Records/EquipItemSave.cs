namespace Breakfield.State;

[Serializable]
public sealed class EquipItemSave
{
    /// <summary>The equipment row's <c>index</c>.</summary>
    public int index;

    /// <summary>How many the player owns.</summary>
    public int count;
}
