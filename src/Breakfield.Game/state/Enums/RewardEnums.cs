namespace Breakfield.State;

// Rewards and the shop.

public enum REWARD_TYPE
{
    GEM = 0,
    ITEM = 1,
    BOX = 2,
}

/// <summary>How a reward popup's reward was paid.</summary>
public enum PAID_TYPE
{
    REWARD = 0,
    PURCHASE = 1,
}

public enum RANDOM_BOX_TYPE
{
    NONE = 0,
    DAILY_FREE = 1,
}

public enum DAILY_BONUS_STATE
{
    WAIT = 0,
    COMPLETE = 1,
    REWARDED = 2,
}

/// <summary>Store initialisation.</summary>
public enum INAPP_STATE
{
    INIT_CALL = 0,
    INIT_SUCCESS = 1,
    INIT_FAIL = 2,
}

public enum INAPP_TYPE
{
    CONSUMABLE = 0,
    NONCONSUMABLE = 1,
}
