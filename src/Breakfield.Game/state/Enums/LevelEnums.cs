/*
 * Names the integer codes for levels, map tiles, bricks, objects and monsters, and the states that
 * pieces of a running level can be in. The tile records copy these codes when they are built:
 * BlockData takes its brick kind from the kind's information, ObjectTileData its object kind from
 * the map entry. A field that is never assigned holds 0, so the zero member of each enum is also
 * its starting value.
 */
namespace Breakfield.State;

// Level and map kinds. Their numbers are stored in the table and map files and inside saved
// records, so every value keeps its number, gaps included.

public enum LEVEL_MISSION
{
    NONE = 0,
    BRICK_BREAK = 1,
    MITHRIL = 2,
    DIAMOND = 3,
    METEOR = 4,
    POLLUTANT = 5,
    FRAGMENT = 6,
    RESCUE = 7,
    MONSTER = 8,
}

public enum LEVEL_OPEN_STATE
{
    CLOSE = 0,
    OPEN = 1,
    CLEAR = 2,
}

/// <summary>
/// Tells which record stands in a cell: BlockData sets BLOCK, while ObjectTileData and
/// MonsterGateData both set OBJECT.
/// </summary>
public enum TILE_TYPE
{
    NONE = 0,
    BLOCK = 1,
    OBJECT = 2,
}

/// <summary>Brick kinds; 28 and 29 are no value, so the block table jumps from 27 to 30.</summary>
public enum BLOCK_TYPE
{
    NONE = 0,
    YELLOW_1 = 1,
    YELLOW_2 = 2,
    OLIVE_1 = 3,
    OLIVE_2 = 4,
    GREEN_1 = 5,
    GREEN_2 = 6,
    SKY_BLUE_1 = 7,
    SKY_BLUE_2 = 8,
    BLUE_1 = 9,
    BLUE_2 = 10,
    VIOLET_1 = 11,
    VIOLET_2 = 12,
    WHITE_1 = 13,
    WHITE_2 = 14,
    EMERALD_1 = 15,
    EMERALD_2 = 16,
    PINK_1 = 17,
    PINK_2 = 18,
    ORANGE_1 = 19,
    ORANGE_2 = 20,
    RED_1 = 21,
    RED_2 = 22,
    ROSEPINK_1 = 23,
    ROSEPINK_2 = 24,
    BOOM = 25,
    GRAY = 26,
    DARK_GRAY = 27,
    GEM_BLOCK = 30,
    WANTED_01 = 31,
    WANTED_02 = 32,
    WANTED_03 = 33,
    WANTED_04 = 34,
    WANTED_05 = 35,
    WANTED_06 = 36,
    WANTED_07 = 37,
    WANTED_08 = 38,
    WANTED_09 = 39,
}

public enum OBJECT_TYPE
{
    NONE = 0,
    TRIANGLE_01 = 1,
    TRIANGLE_02 = 2,
    TRIANGLE_03 = 3,
    TRIANGLE_04 = 4,
    WARINING = 5,
    WARINING_BIG = 6,
    BLACK_HOLE = 7,
    MITHRIL = 8,
    DIAMOND = 9,
    METEOR = 10,
    RESCUE = 11,
}

/// <summary>Track of a moving brick.</summary>
public enum MOVE_TYPE
{
    /// <summary>
    /// A type that MapGrid counts as neither horizontal nor vertical leaves a BlockMoveData with
    /// distance 0 and DIRECTION.NONE, as CalculateDistance then sets nothing.
    /// </summary>
    NONE = 0,
    HORIZONTAL_1 = 1,
    HORIZONTAL_2 = 2,
    HORIZONTAL_3 = 3,
    HORIZONTAL_MAX = 4,
    VERTICAL_1 = 5,
    VERTICAL_2 = 6,
    VERTICAL_3 = 7,
    VERTICAL_4 = 8,
    VERTICAL_5 = 9,
}

/// <summary>
/// Horizontal bricks and rescue groups start with RIGHT, vertical bricks with UP.
/// </summary>
public enum DIRECTION
{
    NONE = 0,
    UP = 1,
    DOWN = 2,
    LEFT = 3,
    RIGHT = 4,
}

public enum MONSTER_TYPE
{
    NONE = 0,
    MONSTER_01 = 1,
    MONSTER_02 = 2,
    MONSTER_03 = 3,
    MONSTER_04 = 4,
    MONSTER_05 = 5,
    MONSTER_06 = 6,
    MONSTER_07 = 7,
}

public enum MONSTER_GATE_TYPE
{
    NONE = 0,
    MONSTER_GATE_01 = 1,
    MONSTER_GATE_02 = 2,
    MONSTER_GATE_03 = 3,
    MONSTER_GATE_04 = 4,
    MONSTER_GATE_05 = 5,
    MONSTER_GATE_06 = 6,
    MONSTER_GATE_07 = 7,
}

public enum MONSTER_OPTION
{
    NONE = 0,
    /// <summary>
    /// MonsterData multiplies the kind's speed by one random draw from 1.5 to 3, so a speed of 2
    /// becomes 3 to 6; other options keep the kind's speed.
    /// </summary>
    SPEED = 1,
    SHIELD = 2,
    SMALL_PADDLE = 3,
    SMALL_BALL = 4,
    TELEPORT = 5,
}

public enum MONSTER_STATE
{
    NONE = 0,
    APPEAR = 1,
    MOVE = 2,
    ACTION_READY = 3,
    ACTION = 4,
    ACTION_END = 5,
    DIS_APPEAR = 6,
    RELEASE = 7,
}

public enum MITHRIL_STATE
{
    NOT_OPEN = 0,
    OPEN = 1,
    OPEN_COMPLETE = 2,
    END_MISSION = 3,
}

/// <summary>
/// Has no NONE member: the default value 0 already means the healthiest band.
/// </summary>
public enum RESCUE_STATE
{
    HP_80_UP = 0,
    HP_50_UP = 1,
    HP_50_DOWN = 2,
}

/// <summary>State of a diamond or mithril piece.</summary>
public enum PRODUCT_STATE
{
    NONE = 0,
    CREATE = 1,
    ENABLE = 2,
    COMPLETE = 3,
}
