using Breakfield.State;

namespace Breakfield.LevelTool;

/// <summary>A checked level: its bricks in map order, its mission-brick count, and what is wrong with it.</summary>
public sealed class CheckedLevel
{
    public required LevelSource Source { get; init; }
    public List<PlacedBrick> Bricks { get; } = new();
    public List<string> Problems { get; } = new();
    public int MissionBrickCount { get; set; }
    public bool IsSound => Problems.Count == 0;
}

/// <summary>
/// The rules a shipped level keeps: everything inside the 15 × 25 grid and the level's width,
/// tall bricks drawn whole, moving bricks on tracks that stay on the field and meet no other
/// moving brick's track, only kinds of the block table, and missions the bricks can meet.
/// </summary>
public static class LevelCheck
{
    public static CheckedLevel Check(LevelSource source, IReadOnlyList<BlockTable> blockTable)
    {
        var result = new CheckedLevel { Source = source };
        var problems = result.Problems;
        string name = source.Name;
        if (source.Level < 1) problems.Add($"{name}: level {source.Level} is no campaign level");
        if (source.Width < 1 || source.Width > MapGrid.MAX_X) problems.Add($"{name}: width {source.Width} is not between 1 and {MapGrid.MAX_X}");
        if (source.LevelPoint < 0 || source.PollutCount < 0) problems.Add($"{name}: level_point and pollut_count cannot be negative");

        var rows = new Dictionary<BLOCK_TYPE, BlockTable>();
        foreach (var row in blockTable) rows[(BLOCK_TYPE)row.index] = row;

        PlaceBricks(source, rows, result);
        CheckTracks(source, result);
        CheckMissions(source, result);
        return result;
    }

    private static void PlaceBricks(LevelSource source, Dictionary<BLOCK_TYPE, BlockTable> rows, CheckedLevel result)
    {
        var problems = result.Problems;
        var grid = source.Grid;
        if (grid.Count > MapGrid.MAX_Y) problems.Add($"{source.Name}: {grid.Count} rows, the grid has {MapGrid.MAX_Y}");
        for (int y = 0; y < grid.Count; y++)
        {
            string line = grid[y];
            for (int x = 0; x < line.Length; x++)
            {
                char c = line[x];
                if (c == LevelLegend.EMPTY) continue;
                string at = $"{source.Name}: ({x}, {y}) '{c}'";
                if (!MapGrid.IsInside(x, y))
                {
                    problems.Add($"{at} lies outside the {MapGrid.MAX_X} × {MapGrid.MAX_Y} grid");
                    continue;
                }
                if (x >= source.Width)
                {
                    problems.Add($"{at} lies beyond the level's width {source.Width}");
                    continue;
                }
                if (c == LevelLegend.TALL_LOWER_HALF)
                {
                    if (!IsTallAbove(source, rows, x, y)) problems.Add($"{at} is not under a two-row brick");
                    continue;
                }
                var move = MOVE_TYPE.NONE;
                float speed = 0f;
                char brick = c;
                if (LevelLegend.IsMover(c))
                {
                    if (!source.Movers.TryGetValue(c, out var mover))
                    {
                        problems.Add($"{at} is a moving brick no move line describes");
                        continue;
                    }
                    (brick, move, speed) = (mover.Brick, mover.MoveType, mover.Speed);
                    if (move == MOVE_TYPE.NONE || speed <= 0f) problems.Add($"{at} needs a track and a speed above 0");
                }
                if (!LevelLegend.TryGetBrick(brick, out var type))
                {
                    problems.Add($"{at} is no brick");
                    continue;
                }
                if (!rows.TryGetValue(type, out var row))
                {
                    problems.Add($"{at} is {type}, which the block table does not have");
                    continue;
                }
                if (move == MOVE_TYPE.NONE && row.block_size == 2)
                {
                    bool lowerHalf = y + 1 < grid.Count && x < grid[y + 1].Length && grid[y + 1][x] == LevelLegend.TALL_LOWER_HALF;
                    if (y + 1 >= MapGrid.MAX_Y) problems.Add($"{at} is two rows high and its lower half lies outside the grid");
                    else if (!lowerHalf) problems.Add($"{at} is two rows high; write its lower half as '{LevelLegend.TALL_LOWER_HALF}'");
                }
                result.Bricks.Add(new PlacedBrick(x, y, type, move, speed));
                if (row.mission_count) result.MissionBrickCount++;
            }
        }
    }

    private static bool IsTallAbove(LevelSource source, Dictionary<BLOCK_TYPE, BlockTable> rows, int x, int y)
    {
        if (y == 0 || x >= source.Grid[y - 1].Length) return false;
        return LevelLegend.TryGetBrick(source.Grid[y - 1][x], out var type) && rows.TryGetValue(type, out var row) && row.block_size == 2;
    }

    private static void CheckTracks(LevelSource source, CheckedLevel result)
    {
        var tracks = new List<(PlacedBrick Brick, int From, int To)>();
        foreach (var brick in result.Bricks)
        {
            if (brick.MoveType == MOVE_TYPE.NONE) continue;
            int distance = MapGrid.GetMoveDistance(brick.MoveType, source.Width);
            bool horizontal = MapGrid.IsHorizontal(brick.MoveType);
            int own = horizontal ? brick.X : brick.Y;
            int from = own - distance, to = own + distance;
            // The full-row track is as wide as the level wherever the brick starts.
            if (brick.MoveType == MOVE_TYPE.HORIZONTAL_MAX) (from, to) = (Math.Max(from, 0), Math.Min(to, source.Width - 1));
            int limit = horizontal ? source.Width - 1 : MapGrid.MAX_Y - 1;
            if (from < 0 || to > limit)
                result.Problems.Add($"{source.Name}: the moving brick at ({brick.X}, {brick.Y}) leaves the field on its {brick.MoveType} track");
            tracks.Add((brick, from, to));
        }
        for (int i = 0; i < tracks.Count; i++)
        {
            for (int j = i + 1; j < tracks.Count; j++)
            {
                if (Crosses(tracks[i], tracks[j]))
                    result.Problems.Add($"{source.Name}: the moving bricks at ({tracks[i].Brick.X}, {tracks[i].Brick.Y}) and ({tracks[j].Brick.X}, {tracks[j].Brick.Y}) cross each other's track");
            }
        }
    }

    // Two tracks cross when they share a cell; a track is a run of cells along its row or column.
    private static bool Crosses((PlacedBrick Brick, int From, int To) a, (PlacedBrick Brick, int From, int To) b)
    {
        bool aH = MapGrid.IsHorizontal(a.Brick.MoveType), bH = MapGrid.IsHorizontal(b.Brick.MoveType);
        if (aH && bH) return a.Brick.Y == b.Brick.Y && a.From <= b.To && b.From <= a.To;
        if (!aH && !bH) return a.Brick.X == b.Brick.X && a.From <= b.To && b.From <= a.To;
        var (h, v) = aH ? (a, b) : (b, a);
        return v.Brick.X >= h.From && v.Brick.X <= h.To && h.Brick.Y >= v.From && h.Brick.Y <= v.To;
    }

    private static void CheckMissions(LevelSource source, CheckedLevel result)
    {
        if (source.Mission1 == LEVEL_MISSION.NONE) result.Problems.Add($"{source.Name}: mission1 is missing");
        CheckMission(source, result, "mission1", source.Mission1, source.Mission1Target);
        CheckMission(source, result, "mission2", source.Mission2, source.Mission2Target);
    }

    private static void CheckMission(LevelSource source, CheckedLevel result, string slot, LEVEL_MISSION mission, int? target)
    {
        switch (mission)
        {
            case LEVEL_MISSION.NONE:
                if (target is > 0) result.Problems.Add($"{source.Name}: {slot} has no mission but a target of {target}");
                break;
            case LEVEL_MISSION.BRICK_BREAK:
                // The game's goal is every mission brick of the map, whatever the table says.
                if (result.MissionBrickCount == 0) result.Problems.Add($"{source.Name}: {slot} breaks bricks but the map has no mission brick");
                else if (target is int t && t != result.MissionBrickCount)
                    result.Problems.Add($"{source.Name}: {slot} asks for {t} bricks; the goal is every mission brick, {result.MissionBrickCount}");
                break;
            default:
                result.Problems.Add($"{source.Name}: {slot} {mission} needs map objects or monsters, which this map has none of");
                break;
        }
    }
}
