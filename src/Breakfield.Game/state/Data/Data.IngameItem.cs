namespace Breakfield.State;

public static partial class Data
{
    /// <summary>The items in play; only the item engine writes it.</summary>
    public sealed partial class IngameItem
    {
    }
}
