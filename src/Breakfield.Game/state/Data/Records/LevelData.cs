namespace Breakfield.State;

/// <summary>A level's row joined with the player's saved record of it (the level map joins it in its own file).</summary>
public sealed partial class LevelData
{
    public int level;
    public LEVEL_MISSION mission1;
    public LEVEL_MISSION mission2;
    public int mission1_target;
    public int mission2_target;
    public int level_point;
    public QUEST_WANTED_TYPE wanted;
    public bool isAppearPollut;
    public int pollutShotCount;
    public LevelSave m_saveData = new();

    public LevelSave SaveData => m_saveData;
}

public sealed class StarData
{
    public int totalGetStarCount;
}
