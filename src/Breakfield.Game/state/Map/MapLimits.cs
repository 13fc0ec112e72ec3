namespace Breakfield.State;

/// <summary>
/// What a level map may hold and still be played: the map reader refuses anything beyond these,
/// naming the field and its value, so a hostile file costs bounded time and memory.
/// </summary>
public static class MapLimits
{
    /// <summary>Characters of map text read at all; the largest shipped map is about 5,000.</summary>
    public const int MAX_TEXT_LENGTH = 256 * 1024;

    /// <summary>Monster gates on one map; the shipped maps use at most 2.</summary>
    public const int MAX_MONSTER_GATES = 8;

    /// <summary>World units a second a moving brick may travel (above 0); the shipped maps use 0.8 to 1.8.</summary>
    public const float MIN_MOVE_SPEED = 0.1f;
    public const float MAX_MOVE_SPEED = 8f;

    /// <summary>Rescue figures of one rescue object: as many as a row of the full-width field holds.</summary>
    public const int MAX_RESCUE_FIGURES = 24;

    /// <summary>Hit points of one rescue figure.</summary>
    public const int MAX_RESCUE_HP = 100;
}
