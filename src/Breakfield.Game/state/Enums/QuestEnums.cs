namespace Breakfield.State;

// Quest kinds. The three books number their kinds differently; see the routing in the quest rules.

public enum QUEST_STATE
{
    /// <summary>Inactive, or the reward was taken.</summary>
    CLOSE = 0,
    OPEN = 1,
    /// <summary>Goal reached, reward waiting.</summary>
    COMPLETED = 2,
}

/// <summary>What happened in the game; there is no 7.</summary>
public enum COMMON_QUEST_TYPE
{
    GATHERING_LEVEL_CLEAR = 1,
    GATHERING_DESTROY_BRICKS = 2,
    GATHERING_MITHRIL = 3,
    GATHERING_DIAMOND = 4,
    GATHERING_METEOR = 5,
    GATHERING_TRASH_OF_SPACE = 6,
    GATHERING_MONSTER_HUNTING = 8,
    GATHERING_POWER_BALL_USE = 9,
    GATHERING_3BALLS_USE = 10,
    GATHERING_LIGHTNING_USE = 11,
    GATHERING_MISSILE_USE = 12,
    GATHERING_BIG_BALL_USE = 13,
    GATHERING_AUTO_USE = 14,
    GATHERING_PVP = 15,
    GATHERING_RESCUE = 16,
    GATHERING_WATCH_AD = 17,
    GATHERING_PLAYTIME_60_MINS = 18,
    GATHERING_PLAYGAME_3_DAYS_IN_A_ROW = 19,
    GATHERING_SUM_OF_THE_GEMS = 20,
    VISIT_INAPP_PURCHASE = 21,
    VISIT_MOREGAME = 22,
    VISIT_SHOP = 23,
    WANTED_AVATA1 = 24,
    WANTED_AVATA2 = 25,
    WANTED_AVATA3 = 26,
    WANTED_AVATA4 = 27,
    WANTED_AVATA5 = 28,
    WANTED_AVATA6 = 29,
    WANTED_AVATA7 = 30,
    WANTED_AVATA8 = 31,
    WANTED_AVATA9 = 32,
}

/// <summary>The daily quest table's <c>index</c>; there is no 7.</summary>
public enum QUEST_DAILY_TYPE
{
    GATHERING_LEVEL_CLEAR = 1,
    GATHERING_DESTROY_BRICKS = 2,
    GATHERING_MITHRIL = 3,
    GATHERING_DIAMOND = 4,
    GATHERING_METEOR = 5,
    GATHERING_TRASH_OF_SPACE = 6,
    GATHERING_MONSTER_HUNTING = 8,
    VISIT_MOREGAME = 9,
    VISIT_SHOP = 10,
}

/// <summary>The achievement quest table's <c>index</c>.</summary>
public enum QUEST_ACHIEVEMENT_TYPE
{
    GATHERING_LEVEL_CLEAR = 1,
    GATHERING_DESTROY_BRICKS = 2,
    GATHERING_MITHRIL = 3,
    GATHERING_DIAMOND = 4,
    GATHERING_METEOR = 5,
    GATHERING_TRASH_OF_SPACE = 6,
    GATHERING_PARTS_OF_SPACESHIP = 7,
    GATHERING_MONSTER_HUNTING = 8,
    GATHERING_POWER_BALL_USE = 9,
    GATHERING_3BALLS_USE = 10,
    GATHERING_LIGHTNING_USE = 11,
    GATHERING_MISSILE_USE = 12,
    GATHERING_BIG_BALL_USE = 13,
    GATHERING_AUTO_USE = 14,
    GATHERING_PVP = 15,
    GATHERING_RESCUE = 16,
    GATHERING_WATCH_AD = 17,
    VISIT_INAPP_PURCHASE = 18,
    GATHERING_PLAYTIME_60_MINS = 19,
    GATHERING_PLAYGAME_3_DAYS_IN_A_ROW = 20,
    GATHERING_SUM_OF_THE_GEMS = 21,
}

/// <summary>The wanted figures; the wanted table's <c>index</c>.</summary>
public enum QUEST_WANTED_TYPE
{
    None = 0,
    WANTED_AVATA1 = 1,
    WANTED_AVATA2 = 2,
    WANTED_AVATA3 = 3,
    WANTED_AVATA4 = 4,
    WANTED_AVATA5 = 5,
    WANTED_AVATA6 = 6,
    WANTED_AVATA7 = 7,
    WANTED_AVATA8 = 8,
    WANTED_AVATA9 = 9,
}
