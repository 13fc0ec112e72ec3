/*
 * Turns a level source into a CheckedLevel, which carries the placed elements together with the
 * messages about what is wrong. Check first indexes the design tables by kind, then runs five
 * passes that share this one result. PlaceBricks must come first, since it reads the character
 * grid and fills the brick and object lists and the mission-brick count that later passes use. A
 * problem does not stop the run, so the lists can hold elements of a level that is not sound, and
 * a caller should look at IsSound before using them. Some passes go back to the grid characters to
 * learn whether an element is two rows high.
 */
using Breakfield.State;

namespace Breakfield.LevelTool;

/// <summary>A checked level: its bricks in map order, its mission-brick count, and what is wrong with it.</summary>
public sealed class CheckedLevel
{
    public required LevelSource Source { get; init; }
    /// <summary>
    /// Holds bricks that lie inside the grid and width and have a block table row. A brick with a
    /// bad track or a missing lower half is still listed, beside its problem.
    /// </summary>
    public List<PlacedBrick> Bricks { get; } = new();
    /// <summary>The map objects in map order; the rescue row comes last.</summary>
    public List<PlacedObject> Objects { get; } = new();
    /// <summary>The monster gates in source order.</summary>
    public List<MapMonsterGateTable> Gates { get; } = new();
    public List<string> Problems { get; } = new();
    /// <summary>
    /// Counts placed bricks whose block row has mission_count set, moving ones included; it is the
    /// goal a brick-breaking mission is compared with.
    /// </summary>
    public int MissionBrickCount { get; set; }
    /// <summary>
    /// Worked out from the list at each read, so it means little until every pass has run.
    /// </summary>
    public bool IsSound => Problems.Count == 0;
}

/// <summary>The design tables a level is checked against.</summary>
public sealed record LevelTables(IReadOnlyList<BlockTable> Blocks, IReadOnlyList<ObjectTable> Objects, IReadOnlyList<MonsterGateTable>? MonsterGates = null);

/// <summary>
/// The rules a shipped level keeps: everything inside the 15 × 25 grid and the level's width,
/// two-row bricks and objects drawn whole, moving bricks on tracks that stay on the field and meet
/// no other moving brick's track, only kinds of the design tables, black holes in twos or more, a
/// wanted brick exactly when the level names a figure, a rescue row on a free row it fits in, a
/// pollution ship with shots, and missions the map can meet.
/// </summary>
public static class LevelCheck
{
    /// <summary>
    /// Reports bad input as problems in the result and still returns the lists, so the caller gets
    /// all findings of one run together.
    /// </summary>
    public static CheckedLevel Check(LevelSource source, LevelTables tables)
    {
        var result = new CheckedLevel { Source = source };
        var problems = result.Problems;
        if (source.Level < 1) problems.Add($"{source.At("level")}: level {source.Level} is no campaign level");
        if (source.Width < 1 || source.Width > MapGrid.MAX_X) problems.Add($"{source.At("width")}: width {source.Width} is not between 1 and {MapGrid.MAX_X}");
        if (source.LevelPoint < 0 || source.PollutCount < 0) problems.Add($"{source.Name}: level_point and pollut_count cannot be negative");

        var rows = new Dictionary<BLOCK_TYPE, BlockTable>();
        // Assigning through the indexer lets a later row with the same index replace an earlier
        // one, where Add would throw.
        foreach (var row in tables.Blocks) rows[(BLOCK_TYPE)row.index] = row;
        var objectRows = new Dictionary<OBJECT_TYPE, ObjectTable>();
        foreach (var row in tables.Objects) objectRows[(OBJECT_TYPE)row.index] = row;

        // The order matters: tracks need the placed bricks, the object pass appends the rescue row
        // after comparing it with the other objects, gates need both lists, and missions need the
        // final counts.
        PlaceBricks(source, rows, objectRows, result);
        CheckTracks(source, result);
        CheckObjects(source, objectRows, result);
        // Without a gate table the list is empty, so a gate that lies on the field is reported as
        // an unknown type.
        CheckGates(source, tables.MonsterGates ?? Array.Empty<MonsterGateTable>(), result);
        CheckMissions(source, result);
        return result;
    }

    private static void PlaceBricks(LevelSource source, Dictionary<BLOCK_TYPE, BlockTable> rows, Dictionary<OBJECT_TYPE, ObjectTable> objectRows, CheckedLevel result)
    {
        var problems = result.Problems;
        var grid = source.Grid;
        // Reported once for the whole grid; filled cells in the surplus rows are then also
        // reported one by one below, while empty cells there add nothing.
        if (grid.Count > MapGrid.MAX_Y) problems.Add($"{source.AtRow(MapGrid.MAX_Y)}: {grid.Count} rows, the grid has {MapGrid.MAX_Y}");
        for (int y = 0; y < grid.Count; y++)
        {
            string line = grid[y];
            for (int x = 0; x < line.Length; x++)
            {
                char c = line[x];
                if (c == LevelLegend.EMPTY) continue;
                string at = $"{source.AtRow(y)}: ({x}, {y}) '{c}'";
                // The grid test comes before the width test, so a cell outside both gets one
                // message, and neither kind of cell is placed.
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
                // A lower half is no element of its own: it is checked against the cell above and
                // then skipped, so a two-row brick is listed once, at its upper cell.
                if (c == LevelLegend.TALL_LOWER_HALF)
                {
                    if (!IsTallAbove(source, rows, objectRows, x, y)) problems.Add($"{at} is not under a two-row brick or object");
                    continue;
                }
                if (LevelLegend.TryGetObject(c, out var objectType))
                {
                    if (!objectRows.TryGetValue(objectType, out var objectRow))
                    {
                        problems.Add($"{at} is {objectType}, which the object table does not have");
                        continue;
                    }
                    // A missing lower half is reported but the object is still placed, so a
                    // mission that needs it does not also complain that it is absent.
                    if (objectRow.size == 2) CheckLowerHalf(source, x, y, at, problems);
                    result.Objects.Add(new PlacedObject(x, y, objectType));
                    continue;
                }
                var move = MOVE_TYPE.NONE;
                float speed = 0f;
                char brick = c;
                if (LevelLegend.IsMover(c))
                {
                    // A digit says nothing by itself; its brick character, track and speed come
                    // from the mover entry, and from here on that brick character is handled like
                    // one written in the grid.
                    if (!source.Movers.TryGetValue(c, out var mover))
                    {
                        problems.Add($"{at} is a moving brick no move line describes");
                        continue;
                    }
                    (brick, move, speed) = (mover.Brick, mover.MoveType, mover.Speed);
                    // The brick is kept despite the problem, so it still counts towards the
                    // mission bricks.
                    if (move == MOVE_TYPE.NONE || speed <= 0f) problems.Add($"{at} needs a track and a speed above 0");
                }
                BLOCK_TYPE type;
                if (brick == LevelLegend.WANTED)
                {
                    if (source.Wanted == QUEST_WANTED_TYPE.None)
                    {
                        problems.Add($"{at} is a wanted brick but the level names no wanted figure");
                        continue;
                    }
                    // Wanted kinds follow one another in figure order, so figure 3 gives WANTED_01
                    // + 2; CampaignCheck looks for the brick by the same sum.
                    type = BLOCK_TYPE.WANTED_01 + ((int)source.Wanted - 1);
                }
                else if (!LevelLegend.TryGetBrick(brick, out type))
                {
                    problems.Add($"{at} is no brick");
                    continue;
                }
                if (!rows.TryGetValue(type, out var row))
                {
                    problems.Add($"{at} is {type}, which the block table does not have");
                    continue;
                }
                // A moving brick is exempt, as the grid shows just its starting cell as a digit,
                // and IsTallAbove does not accept '^' under a digit.
                if (move == MOVE_TYPE.NONE && row.block_size == 2) CheckLowerHalf(source, x, y, at, problems);
                result.Bricks.Add(new PlacedBrick(x, y, type, move, speed));
                if (row.mission_count) result.MissionBrickCount++;
            }
        }
    }

    /// <summary>
    /// Adds at most one message and leaves the placing to the caller. In a grid of 25 rows, a
    /// two-row element at y = 24 has no row 25 for its lower half, so asking for a '^' there would
    /// be pointless.
    /// </summary>
    private static void CheckLowerHalf(LevelSource source, int x, int y, string at, List<string> problems)
    {
        if (y + 1 >= MapGrid.MAX_Y) problems.Add($"{at} is two rows high and its lower half lies outside the grid");
        else if (!IsTwoRows(source, x, y)) problems.Add($"{at} is two rows high; write its lower half as '{LevelLegend.TALL_LOWER_HALF}'");
    }

    /// <summary>
    /// Reads the character above and looks up its size, so '^' is accepted under a two-row kind
    /// alone. A '^' under another '^' fails too, since that character is neither an object nor a
    /// brick in the legend. The row above may be shorter than this one, hence the length test.
    /// </summary>
    private static bool IsTallAbove(LevelSource source, Dictionary<BLOCK_TYPE, BlockTable> rows, Dictionary<OBJECT_TYPE, ObjectTable> objectRows, int x, int y)
    {
        if (y == 0 || x >= source.Grid[y - 1].Length) return false;
        char above = source.Grid[y - 1][x];
        if (LevelLegend.TryGetObject(above, out var objectType)) return objectRows.TryGetValue(objectType, out var objectRow) && objectRow.size == 2;
        return LevelLegend.TryGetBrick(above, out var type) && rows.TryGetValue(type, out var row) && row.block_size == 2;
    }

    /// <summary>
    /// Works out the cells each moving brick can reach, as an inclusive range on its row or column,
    /// then compares every pair once. Fixed bricks take no part.
    /// </summary>
    private static void CheckTracks(LevelSource source, CheckedLevel result)
    {
        var tracks = new List<(PlacedBrick Brick, int From, int To)>();
        foreach (var brick in result.Bricks)
        {
            if (brick.MoveType == MOVE_TYPE.NONE) continue;
            int distance = MapGrid.GetMoveDistance(brick.MoveType, source.Width);
            bool horizontal = MapGrid.IsHorizontal(brick.MoveType);
            int own = horizontal ? brick.X : brick.Y;
            // The track reaches equally far to both sides: a brick at 5 with a distance of 2
            // covers 3 to 7.
            int from = own - distance, to = own + distance;
            // The full-row track is as wide as the level wherever the brick starts.
            if (brick.MoveType == MOVE_TYPE.HORIZONTAL_MAX) (from, to) = (Math.Max(from, 0), Math.Min(to, source.Width - 1));
            // Sideways movement is bounded by the level's own width, up and down movement by the
            // full grid height, however few rows the source writes.
            int limit = horizontal ? source.Width - 1 : MapGrid.MAX_Y - 1;
            if (from < 0 || to > limit)
                result.Problems.Add($"{source.AtRow(brick.Y)}: the moving brick at ({brick.X}, {brick.Y}) leaves the field on its {brick.MoveType} track");
            // A track that leaves the field is kept, so its crossings are reported in the same
            // run.
            tracks.Add((brick, from, to));
        }
        for (int i = 0; i < tracks.Count; i++)
        {
            // Starting at i + 1 keeps a track from being compared with itself and each pair from
            // being reported twice.
            for (int j = i + 1; j < tracks.Count; j++)
            {
                if (Crosses(tracks[i], tracks[j]))
                    result.Problems.Add($"{source.AtRow(tracks[j].Brick.Y)}: the moving bricks at ({tracks[i].Brick.X}, {tracks[i].Brick.Y}) and ({tracks[j].Brick.X}, {tracks[j].Brick.Y}) cross each other's track");
            }
        }
    }

    // Two tracks cross when they share a cell; a track is a run of cells along its row or column.
    private static bool Crosses((PlacedBrick Brick, int From, int To) a, (PlacedBrick Brick, int From, int To) b)
    {
        // Timing plays no part: a shared cell counts even if the two bricks would not reach it at
        // the same moment.
        bool aH = MapGrid.IsHorizontal(a.Brick.MoveType), bH = MapGrid.IsHorizontal(b.Brick.MoveType);
        // Ranges include both ends, so 2 to 5 and 5 to 8 on one row cross at 5, while 2 to 4 and 5
        // to 8 do not.
        if (aH && bH) return a.Brick.Y == b.Brick.Y && a.From <= b.To && b.From <= a.To;
        if (!aH && !bH) return a.Brick.X == b.Brick.X && a.From <= b.To && b.From <= a.To;
        // Puts the horizontal track first so that one test serves both orders. Row 4 from 2 to 6
        // meets column 5 from 3 to 7, because 5 lies in 2 to 6 and 4 lies in 3 to 7.
        var (h, v) = aH ? (a, b) : (b, a);
        return v.Brick.X >= h.From && v.Brick.X <= h.To && h.Brick.Y >= v.From && h.Brick.Y <= v.To;
    }

    private static void CheckObjects(LevelSource source, Dictionary<OBJECT_TYPE, ObjectTable> objectRows, CheckedLevel result)
    {
        var problems = result.Problems;
        // A ball that falls into a black hole leaves by another one; a lone hole has no way out.
        var holes = result.Objects.FindAll(o => o.Type == OBJECT_TYPE.BLACK_HOLE);
        if (holes.Count == 1) problems.Add($"{source.AtRow(holes[0].Y)}: the black hole at ({holes[0].X}, {holes[0].Y}) has no partner; black holes come in twos or more");

        // Tells wanted bricks by their kind being WANTED_01 or higher, so the test depends on no
        // ordinary brick kind having a higher value.
        int wantedBricks = result.Bricks.Count(b => b.Type >= BLOCK_TYPE.WANTED_01);
        // The opposite case, a wanted brick in a level that names no figure, is reported while
        // placing, and that brick does not reach this count.
        if (source.Wanted != QUEST_WANTED_TYPE.None && wantedBricks != 1)
            problems.Add($"{source.At("wanted")}: the level names wanted figure {source.Wanted} and needs exactly one wanted brick 'z', not {wantedBricks}");

        if (source.PollutAppear && source.PollutCount < 1) problems.Add($"{source.At("pollut_appear")}: the pollution ship needs a pollut_count of 1 or more");
        if (!source.PollutAppear && source.PollutCount > 0) problems.Add($"{source.At("pollut_count")}: pollut_count {source.PollutCount} without pollut_appear true");

        // What follows concerns the rescue row alone, so a level without one is done here; a check
        // for all levels has to stand above this line.
        if (source.Rescue is not RescueRow rescue) return;
        string at = source.At("rescue");
        if (!objectRows.ContainsKey(OBJECT_TYPE.RESCUE)) problems.Add($"{at}: the object table has no RESCUE row");
        if (rescue.Count < 1 || rescue.Hp < 1) problems.Add($"{at}: a rescue row needs at least one target of at least 1 hit point");
        if (!MapGrid.IsInside(0, rescue.Y)) problems.Add($"{at}: rescue row {rescue.Y} lies outside the {MapGrid.MAX_X} × {MapGrid.MAX_Y} grid");
        // The row patrols between margins that grow with its length; it must fit between them.
        int margin = (int)Math.Ceiling((0.45 * rescue.Count + 0.2) * 0.5 / 0.8);
        // Five targets give (0.45 × 5 + 0.2) × 0.5 / 0.8 = 1.53, rounded up to a margin of 2. A
        // width of 5 leaves 2 to 2 and fits; a width of 4 leaves 2 to 1 and does not. A count
        // below 1 has its own message above.
        if (rescue.Count >= 1 && margin > source.Width - 1 - margin) problems.Add($"{at}: {rescue.Count} rescue targets do not fit a level {source.Width} wide");
        // It sweeps its whole row, so nothing else may stand there.
        foreach (var b in result.Bricks)
        {
            // The second half catches a two-row brick whose lower cell is in the rescue row: a
            // brick at y = 6 with its '^' at y = 7 overlaps rescue row 7.
            if (b.Y == rescue.Y || (b.MoveType == MOVE_TYPE.NONE && b.Y + 1 == rescue.Y && IsTwoRows(source, b.X, b.Y)))
                problems.Add($"{at}: the rescue row overlaps the brick at ({b.X}, {b.Y})");
        }
        foreach (var o in result.Objects)
        {
            if (o.Y == rescue.Y || (o.Y + 1 == rescue.Y && IsTwoRows(source, o.X, o.Y)))
                problems.Add($"{at}: the rescue row overlaps the {o.Type} at ({o.X}, {o.Y})");
        }
        // Added after the loop above, which would otherwise find the rescue row overlapping
        // itself. The middle column is a whole-number division, so a width of 11 gives x = 5. The
        // row is added even when it has problems.
        result.Objects.Add(new PlacedObject(source.Width / 2, rescue.Y, OBJECT_TYPE.RESCUE, rescue.Count, rescue.Hp));
    }

    /// <summary>
    /// Each gate covers its cell and the one below, inside the grid and the width, on cells no
    /// brick, object, rescue row or other gate takes, and names a row of the monster-gate table.
    /// </summary>
    private static void CheckGates(LevelSource source, IReadOnlyList<MonsterGateTable> gateRows, CheckedLevel result)
    {
        if (source.Gates.Count == 0) return;
        // Maps each occupied cell to a description of what stands there, so an overlap message can
        // name the other element.
        var taken = new Dictionary<(int X, int Y), string>();
        foreach (var b in result.Bricks)
        {
            taken[(b.X, b.Y)] = $"the brick at ({b.X}, {b.Y})";
            // The lower cell is claimed only where the grid shows '^' under a fixed brick; a
            // moving brick claims just its starting cell.
            if (b.MoveType == MOVE_TYPE.NONE && IsTwoRows(source, b.X, b.Y)) taken[(b.X, b.Y + 1)] = $"the brick at ({b.X}, {b.Y})";
        }
        foreach (var o in result.Objects)
        {
            // The rescue entry stands for a whole row and not the one cell it is listed at, so
            // gates are compared with its row number below.
            if (o.Type == OBJECT_TYPE.RESCUE) continue;
            taken[(o.X, o.Y)] = $"the {o.Type} at ({o.X}, {o.Y})";
            if (IsTwoRows(source, o.X, o.Y)) taken[(o.X, o.Y + 1)] = $"the {o.Type} at ({o.X}, {o.Y})";
        }
        foreach (var gate in source.Gates)
        {
            string at = $"{source.Name}:{gate.Line}: the gate at ({gate.X}, {gate.Y})";
            bool sound = true;
            // Both cells must be inside, so in a grid of 25 rows a gate at y = 24 fails because
            // its lower half would be row 25. Such a gate gets no further checks and claims no
            // cells.
            if (!MapGrid.IsInside(gate.X, gate.Y) || !MapGrid.IsInside(gate.X, gate.Y + 1))
            {
                result.Problems.Add($"{at} covers ({gate.X}, {gate.Y}) and ({gate.X}, {gate.Y + 1}), which leave the {MapGrid.MAX_X} × {MapGrid.MAX_Y} grid");
                continue;
            }
            if (gate.X >= source.Width)
            {
                result.Problems.Add($"{at} lies beyond the level's width {source.Width}");
                continue;
            }
            // The type is tested against the number of rows, not the index column, so it counts on
            // the table being numbered from 1 without gaps.
            if (gate.Type < 1 || gate.Type > gateRows.Count)
            {
                result.Problems.Add($"{at} is gate type {gate.Type}, which the monster-gate table does not have (rows 1 to {gateRows.Count})");
                sound = false;
            }
            if (source.Rescue is RescueRow rescue && (rescue.Y == gate.Y || rescue.Y == gate.Y + 1))
            {
                result.Problems.Add($"{at} stands on the rescue row {rescue.Y}");
                sound = false;
            }
            // Looks at the upper and then the lower cell, so a gate standing on two elements is
            // reported for each.
            for (int dy = 0; dy < 2; dy++)
            {
                if (!taken.TryGetValue((gate.X, gate.Y + dy), out var other)) continue;
                result.Problems.Add($"{at} overlaps {other}");
                sound = false;
            }
            // A gate with problems claims its cells as well, so a later gate on the same spot is
            // reported too. This must follow the overlap test, or the gate would collide with
            // itself.
            taken[(gate.X, gate.Y)] = taken[(gate.X, gate.Y + 1)] = $"the gate at ({gate.X}, {gate.Y})";
            if (sound) result.Gates.Add(new MapMonsterGateTable { x = gate.X, y = gate.Y, type = (MONSTER_GATE_TYPE)gate.Type, option = gate.Option });
        }
    }

    /// <summary>
    /// Looks only for '^' in the cell below and not at what stands in (x, y), so callers must rule
    /// out moving bricks themselves. A missing or shorter next row counts as no lower half.
    /// </summary>
    private static bool IsTwoRows(LevelSource source, int x, int y) =>
        y + 1 < source.Grid.Count && x < source.Grid[y + 1].Length && source.Grid[y + 1][x] == LevelLegend.TALL_LOWER_HALF;

    private static void CheckMissions(LevelSource source, CheckedLevel result)
    {
        // The first mission is required, while an empty second slot is accepted as long as it has
        // no target above 0.
        if (source.Mission1 == LEVEL_MISSION.NONE) result.Problems.Add($"{source.At("mission1")}: mission1 is missing");
        CheckMission(source, result, "mission1", source.Mission1, source.Mission1Target);
        CheckMission(source, result, "mission2", source.Mission2, source.Mission2Target);
    }

    /// <summary>
    /// Judges one slot by its kind. The target may be null, and a comparison such as "&gt; 0" is
    /// false for null, so each case decides for itself whether a missing target matters.
    /// </summary>
    private static void CheckMission(LevelSource source, CheckedLevel result, string slot, LEVEL_MISSION mission, int? target)
    {
        string at = $"{source.At(slot)}: {slot}";
        var problems = result.Problems;
        switch (mission)
        {
            case LEVEL_MISSION.NONE:
                if (target is > 0) problems.Add($"{at} has no mission but a target of {target}");
                break;
            // The target may be left out here. With 40 mission bricks, null or 40 passes and 30 is
            // reported; without any mission brick the target is not looked at.
            case LEVEL_MISSION.BRICK_BREAK:
                // The game's goal is every mission brick of the map, whatever the table says.
                if (result.MissionBrickCount == 0) problems.Add($"{at} breaks bricks but the map has no mission brick");
                else if (target is int t && t != result.MissionBrickCount)
                    problems.Add($"{at} asks for {t} bricks; the goal is every mission brick, {result.MissionBrickCount}");
                break;
            case LEVEL_MISSION.MITHRIL:
                CheckCounted(at, mission, target, result.Objects.Exists(o => o.Type == OBJECT_TYPE.MITHRIL), "mithril ore 'M'", problems);
                break;
            case LEVEL_MISSION.DIAMOND:
                CheckCounted(at, mission, target, result.Objects.Exists(o => o.Type == OBJECT_TYPE.DIAMOND), "a diamond 'D'", problems);
                break;
            // Passes true for the element test because the map needs nothing for this mission,
            // which leaves the target as the one thing to check.
            case LEVEL_MISSION.METEOR:
                // Meteors fall by themselves while the mission is open.
                CheckCounted(at, mission, target, true, "", problems);
                break;
            case LEVEL_MISSION.RESCUE:
                CheckCounted(at, mission, target, source.Rescue != null, "a rescue line", problems);
                // Asking for 6 of 4 targets is reported here; a null target is not, as the call
                // above has already reported it.
                if (source.Rescue is RescueRow rescue && target > rescue.Count) problems.Add($"{at} rescues {target} of {rescue.Count} targets");
                break;
            case LEVEL_MISSION.MONSTER:
                // Asks the source and not the checked gates, so a gate rejected earlier does not
                // also bring up a message that the map has none.
                CheckCounted(at, mission, target, source.Gates.Count > 0, "a monster gate line", problems);
                break;
            case LEVEL_MISSION.FRAGMENT:
                problems.Add($"{at} {mission} counts fragments, and nothing in the game makes them");
                break;
            case LEVEL_MISSION.POLLUTANT:
                problems.Add($"{at} {mission} is a mission nothing in the game counts");
                break;
            default:
                problems.Add($"{at} {mission} needs map objects or monsters, which this map has none of");
                break;
        }
    }

    // Collected missions count pick-ups: they need the object to pick up and a goal above 0.
    private static void CheckCounted(string at, LEVEL_MISSION mission, int? target, bool hasElements, string elements, List<string> problems)
    {
        if (!hasElements) problems.Add($"{at} {mission} needs {elements} on the map");
        // The pattern "is not > 0" holds for null, zero and negative targets alike. It is tested
        // even when the element is missing, so one mission can bring two messages.
        if (target is not > 0) problems.Add($"{at} {mission} needs a target of 1 or more");
    }
}
