namespace Breakfield.State;

// Kinds used while a level is played.

/// <summary>Item kinds; the item table's <c>index</c>. There is no 0.</summary>
public enum ITEM_TYPE
{
    PADDLE_SIZE_UP = 1,
    PADDLE_SIZE_DOWN = 2,
    BALL_SPEED_SLOW = 3,
    BALL_SPEED_FAST = 4,
    BALL_ADD_2 = 5,
    BALL_ADD_3 = 6,
    BALL_ADD_5 = 7,
    BALL_SIZE_UP = 8,
    BALL_POWER = 9,
    PADDLE_MAGNET = 10,
    PADDLE_MISSILE = 11,
    LIFE_ADD = 12,
    GUARDIANNET = 13,
    BALL_LIGHTNING = 14,
    PADDLE_TRANSPARENT = 15,
    RANDOM = 16,
    REVERSE = 17,
    LASER = 18,
    AUTO = 19,
    WING = 20,
    BALL_SIZE_DOWN = 21,
}

public enum PADDLE_SIZE
{
    SIZE_DOWN_TWO = -2,
    SIZE_DOWN_ONE = -1,
    SIZE_ORIGIN = 0,
    SIZE_UP_ONE = 1,
    SIZE_UP_TWO = 2,
}

public enum BALL_SPEED
{
    SLOW = -1,
    NORMAL = 0,
    FAST = 1,
}

public enum BALL_SIZE
{
    SMALL = -1,
    NORMAL = 0,
    BIG = 1,
}

/// <summary>What hit a brick or an object.</summary>
public enum COLLISION_TYPE
{
    BALL = 0,
    BULLET = 1,
    LIGHTNING = 2,
    PADDLE = 3,
    LASER = 4,
    FEVER = 5,
    ENDLINE = 6,
}

public enum DROP_GEM_TYPE
{
    GEM_01 = 0,
    GEM_05 = 1,
    GEM_10 = 2,
}

/// <summary>The two boosts.</summary>
public enum BUFF_TYPE
{
    DOUBLE_GEM = 0,
    DOUBLE_ITEM = 1,
}

public enum TUTORIAL_INGAME
{
    NONE = 0,
    BALL = 1,
    MONSTER = 2,
    MITHRIL = 3,
    DIAMOND = 4,
    METEOR = 5,
    RECURE = 6,
    WANTED = 7,
}
