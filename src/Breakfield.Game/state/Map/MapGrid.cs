namespace Breakfield.State;

/// <summary>The level grid's size and cell, shared by the map reader, the play field and the level tool.</summary>
public static class MapGrid
{
    public const int MAX_X = 15;
    public const int MAX_Y = 25;
    public const float BLOCK_SIZE_X = 0.8f;
    public const float BLOCK_SIZE_Y = 0.4f;

    public static bool IsInside(int x, int y) => x >= 0 && x < MAX_X && y >= 0 && y < MAX_Y;

    /// <summary>Distance a moving brick travels from its cell, in cells; <paramref name="mapWidth"/> sizes the full-row track.</summary>
    public static int GetMoveDistance(MOVE_TYPE moveType, int mapWidth) => moveType switch
    {
        MOVE_TYPE.HORIZONTAL_1 or MOVE_TYPE.HORIZONTAL_2 or MOVE_TYPE.HORIZONTAL_3 => (int)moveType,
        MOVE_TYPE.HORIZONTAL_MAX => mapWidth / 2,
        >= MOVE_TYPE.VERTICAL_1 and <= MOVE_TYPE.VERTICAL_5 => (int)moveType - 4,
        _ => 0,
    };

    public static bool IsHorizontal(MOVE_TYPE moveType) => moveType >= MOVE_TYPE.HORIZONTAL_1 && moveType <= MOVE_TYPE.HORIZONTAL_MAX;

    public static bool IsVertical(MOVE_TYPE moveType) => moveType >= MOVE_TYPE.VERTICAL_1 && moveType <= MOVE_TYPE.VERTICAL_5;
}
