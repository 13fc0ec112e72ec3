namespace Breakfield.State;

public static partial class Data
{
    /// <summary>The brick, object, monster and gate kinds the level maps name; filled with the map reader's records.</summary>
    public sealed partial class MapElement
    {
    }
}
