using Breakfield.State;

namespace Breakfield.LevelTool;

/// <summary>What a moving brick of the grid is: its kind, track and speed.</summary>
public sealed record MoverKind(char Brick, MOVE_TYPE MoveType, float Speed);

/// <summary>One brick placed by a level source.</summary>
public readonly record struct PlacedBrick(int X, int Y, BLOCK_TYPE Type, MOVE_TYPE MoveType, float MoveSpeed);

/// <summary>One map object placed by a level source; count and hp are a rescue row's.</summary>
public readonly record struct PlacedObject(int X, int Y, OBJECT_TYPE Type, int Count = 0, int Hp = 0);

/// <summary>A monster gate as its header line writes it: the gate's upper cell, its row of the monster-gate table, its option, and that line.</summary>
public readonly record struct GateLine(int X, int Y, int Type, MONSTER_OPTION Option, int Line);

/// <summary>The row of rescue targets: the grid row it patrols, how many targets and their hit points.</summary>
public sealed record RescueRow(int Y, int Count, int Hp);

/// <summary>
/// A level as a person writes it: a small header and a text grid, one character per cell.
/// <code>
/// level 7
/// width 11
/// mission1 BRICK_BREAK
/// mission2 MITHRIL 6
/// level_point 1500
/// move 1 b HORIZONTAL_2 1.5
/// rescue 9 4 3
/// gate 5 10 2 SHIELD
/// grid
/// ..yyy.yyy..
/// .1...M.....
/// .....^.....
/// </code>
/// Optional keys: mission1/mission2 take a kind and a target, wanted a QUEST_WANTED_TYPE,
/// pollut_appear true/false, pollut_count a number, rescue the row, count and hit points of the
/// rescue targets, gate (one line per monster gate) its upper cell x y, its row of the monster-gate
/// table and a MONSTER_OPTION; a gate covers its cell and the one below. '#' starts a comment line. The grid's characters are in <see cref="LevelLegend"/>.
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
    public RescueRow? Rescue;
    public readonly List<GateLine> Gates = new();
    public readonly Dictionary<char, MoverKind> Movers = new();
    /// <summary>The grid's rows as written, top row first.</summary>
    public readonly List<string> Grid = new();
    /// <summary>The source line of the grid's top row (from 1); row y is on line GridLine + y.</summary>
    public int GridLine;
    /// <summary>The source line of each header key, so a rejection can point at it.</summary>
    public readonly Dictionary<string, int> KeyLines = new(StringComparer.Ordinal);

    /// <summary>"name:line" of a header key, or just the name when the key is not written.</summary>
    public string At(string key) => KeyLines.TryGetValue(key, out int line) ? $"{Name}:{line}" : Name;

    /// <summary>"name:line" of the grid row <paramref name="y"/>.</summary>
    public string AtRow(int y) => y < Grid.Count ? $"{Name}:{GridLine + y}" : Name;
}
