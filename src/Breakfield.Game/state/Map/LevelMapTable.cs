namespace Breakfield.State;

/// <summary>
/// One level's map file: the width of its field and what stands on the 15 × 25 grid. Read once per
/// run and shared by every play of the level.
/// </summary>
public sealed class LevelMapTable
{
    public int level;
    public MapTable mapData;
}

public struct MapTable
{
    /// <summary>Columns the level uses, from the left; the grid has 15.</summary>
    public int width;
    public MapBlockTable[] blocks;
    public MapObjectTable[] objects;
    public MapMonsterGateTable[] monsterGates;
}

public struct MapBlockTable
{
    public int x;
    public int y;
    public BLOCK_TYPE type;
    /// <summary>NONE for a standing brick.</summary>
    public MOVE_TYPE moveType;
    public float moveSpeed;
}

public struct MapObjectTable
{
    public int x;
    public int y;
    public OBJECT_TYPE type;
    /// <summary>Rescue figures of a RESCUE object, and the hit points of each.</summary>
    public int count;
    public int hp;
}

public struct MapMonsterGateTable
{
    public int x;
    public int y;
    /// <summary>The row of the monster-gate table.</summary>
    public MONSTER_GATE_TYPE type;
    public MONSTER_OPTION option;
}
