namespace Breakfield.State;

[Serializable]
public sealed class LevelSave
{
    public int level;
    public int star;
    public LEVEL_OPEN_STATE state;

    /// <summary>The level's free rewarded-ad offer is still there.</summary>
    public bool isEnableFreeAds;

    /// <summary>A level not played yet: only level 1 is open; every tenth level from 1 offers a free ad.</summary>
    public static LevelSave CreateNew(int level) => new()
    {
        level = level,
        star = 0,
        state = level == 1 ? LEVEL_OPEN_STATE.OPEN : LEVEL_OPEN_STATE.CLOSE,
        isEnableFreeAds = level % 10 == 1,
    };
}
