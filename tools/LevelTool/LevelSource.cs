using Breakfield.State;

namespace Breakfield.LevelTool;

/// <summary>What a moving brick of the grid is: its kind, track and speed.</summary>
public sealed record MoverKind(char Brick, MOVE_TYPE MoveType, float Speed);

/// <summary>One brick placed by a level source.</summary>
public readonly record struct PlacedBrick(int X, int Y, BLOCK_TYPE Type, MOVE_TYPE MoveType, float MoveSpeed);

/// <summary>
/// A level as a person writes it: a small header and a text grid, one character per cell.
/// <code>
/// level 7
/// width 11
/// mission1 BRICK_BREAK
/// level_point 1500
/// move 1 b HORIZONTAL_2 1.5
/// grid
/// ..yyy.yyy..
/// .1.........
/// </code>
/// Optional keys: mission1/mission2 take a kind and a target, wanted a QUEST_WANTED_TYPE,
/// pollut_appear true/false, pollut_count a number. '#' starts a comment line.
/// </summary>
public sealed class LevelSource
{
    public string Name = string.Empty;
    public int Level;
    public int Width;
    public LEVEL_MISSION Mission1;
    public int? Mission1Target;
    public LEVEL_MISSION Mission2;
    public int? Mission2Target;
    public int LevelPoint;
    public QUEST_WANTED_TYPE Wanted;
    public bool PollutAppear;
    public int PollutCount;
    public readonly Dictionary<char, MoverKind> Movers = new();
    /// <summary>The grid's rows as written, top row first.</summary>
    public readonly List<string> Grid = new();
}
