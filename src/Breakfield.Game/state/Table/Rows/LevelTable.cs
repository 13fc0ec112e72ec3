namespace Breakfield.State;

/// <summary>One campaign level; level n is row n − 1.</summary>
public sealed class LevelTable
{
    public int level;
    public LEVEL_MISSION mission1;
    public LEVEL_MISSION mission2;
    public int mission1_target;
    public int mission2_target;
    public int level_point;
    public QUEST_WANTED_TYPE wanted;
    public bool pollut_appear;
    public int pollut_count;
}
