namespace Breakfield.State;

/// <summary>Kept for the map model's completeness; nothing reads it.</summary>
public sealed class MapData
{
}
