/*
 * Checks the level tool from source text to shipped files. Most tests build a short source with
 * Source, pass it through the parser and the checker with Check, and then look either at the
 * problems found or at the map and table row made from the level. Others judge the printed output
 * of proof runs, and compare the repository's generated files with what their sources produce now.
 * The project and its tables are read once into static fields that the tests share.
 */
using Breakfield.Foundation;
using Breakfield.LevelTool;
using Breakfield.State;

namespace Breakfield.Game.Tests.Tools;

public sealed class LevelToolTests
{
    /// <summary>
    /// Static fields are set in the order they are written, and the next two read this one, so it
    /// has to stay first.
    /// </summary>
    private static readonly LevelProject s_project = new(LevelProject.FindRoot(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("the tests run outside the repository"));

    private static readonly LevelTables s_tables = s_project.ReadTables();
    private static readonly IReadOnlyList<BlockTable> s_blocks = s_tables.Blocks;

    /// <summary>
    /// Parses and checks in one step. Syntax problems are put ahead of the rule problems, so one
    /// list holds both, and a caller may pass reduced tables to imitate missing kinds.
    /// </summary>
    private static CheckedLevel Check(string text, LevelTables? tables = null)
    {
        var parseProblems = new List<string>();
        var source = LevelSourceReader.Parse(text, "test.txt", parseProblems);
        var level = LevelCheck.Check(source, tables ?? s_tables);
        level.Problems.InsertRange(0, parseProblems);
        return level;
    }

    private static string Source(string grid, string header = "", int width = 9) =>
        $"level 1\nwidth {width}\nmission1 BRICK_BREAK\nlevel_point 1000\n{header}\ngrid\n{grid}\n";

    /// <summary>
    /// Each source goes with a fragment of the message it must cause. Cells are (column, row)
    /// counted from zero, so with width 9 the last column is 8. A track reaches to both sides of
    /// its brick: HORIZONTAL_2 from column 1 would reach -1, and HORIZONTAL_3 from column 6 would
    /// reach 9, so both leave the field. Bricks at columns 2 and 4 with HORIZONTAL_1 both reach
    /// column 3, so their tracks cross.
    /// </summary>
    public static TheoryData<string, string> BadSources => new()
    {
        // the grid and the width
        { Source("yyyyyyyyyyyyyyyy", width: 15), "outside the 15 × 25 grid" },
        { Source(string.Concat(Enumerable.Repeat(".........\n", 25)) + "y"), "outside the 15 × 25 grid" },
        { Source("..........y"), "beyond the level's width 9" },
        { Source("yyy", width: 16), "width 16 is not between 1 and 15" },
        { Source("yyy", width: 0), "width 0" },
        // two-row bricks
        { Source("Y........"), "write its lower half as '^'" },
        { Source("y\n^"), "not under a two-row brick" },
        { Source(string.Concat(Enumerable.Repeat(".........\n", 24)) + "Y"), "lower half lies outside the grid" },
        // moving bricks
        { Source(".1.......", "move 1 b HORIZONTAL_2 1.0"), "leaves the field" },
        { Source("......1..", "move 1 b HORIZONTAL_3 1.0"), "leaves the field" },
        { Source("1", "move 1 b VERTICAL_1 1.0"), "leaves the field" },
        { Source("..1.1....", "move 1 b HORIZONTAL_1 1.0"), "cross each other's track" },
        { Source(".........\n..2......\n.1.......", "move 1 b HORIZONTAL_1 1.0\nmove 2 g VERTICAL_1 1.0"), "cross each other's track" },
        { Source("....1....\n.........\n.........\n....2....", "move 1 b VERTICAL_1 1.0\nmove 2 g VERTICAL_2 1.0"), "cross each other's track" },
        { Source("..1......"), "no move line describes" },
        { Source("..1......", "move 1 b HORIZONTAL_1 0"), "speed above 0" },
        { Source("..1......", "move 1 b NONE 1.0"), "needs a track" },
        // kinds
        { Source("yyqyy"), "'q' is no brick" },
        { Source("yy#yy", ""), "GRAY, which the block table does not have" },
        // missions
        { Source("###$$@"), "the map has no mission brick" },
        { Source("yyy", "mission1 BRICK_BREAK 4"), "asks for 4 bricks; the goal is every mission brick, 3" },
        { Source("yyy", "mission2 MONSTER 3"), "test.txt:5: mission2 MONSTER needs a monster gate line on the map" },
        { Source("yyy", "mission2 MONSTER 0\ngate 4 5 1 NONE"), "MONSTER needs a target of 1 or more" },
        { Source("yyy", "mission2 NONE 2"), "no mission but a target of 2" },
        { Source("yyy", "mission1 NONE"), "mission1 is missing" },
        // map objects: two-row objects drawn whole, known kinds, black holes in twos
        { Source("yyy\n.M.", "mission2 MITHRIL 3"), "test.txt:8: (1, 1) 'M' is two rows high; write its lower half as '^'" },
        { Source("x\n^"), "test.txt:8: (0, 1) '^' is not under a two-row brick or object" },
        { Source(string.Concat(Enumerable.Repeat("yyy\n", 24)) + "D", "mission2 DIAMOND 1"), "lower half lies outside the grid" },
        { Source("yyy.........H\n............^"), "beyond the level's width 9" },
        { Source("yyy\n/\\[]x"), "TRIANGLE_04, which the object table does not have" },
        { Source("yyy\n.H.\n.^."), "test.txt:8: the black hole at (1, 1) has no partner" },
        // missions and the elements they count
        { Source("yyy", "mission2 MITHRIL 3"), "test.txt:5: mission2 MITHRIL needs mithril ore 'M' on the map" },
        { Source("yyy\nD\n^", "mission2 DIAMOND"), "mission2 DIAMOND needs a target of 1 or more" },
        { Source("yyy\nM\n^", "mission2 DIAMOND 3"), "DIAMOND needs a diamond 'D' on the map" },
        { Source("yyy", "mission2 METEOR 0"), "METEOR needs a target of 1 or more" },
        { Source("yyy", "mission2 RESCUE 2"), "RESCUE needs a rescue line on the map" },
        { Source("yyy", "mission2 RESCUE 5\nrescue 8 4 2"), "rescues 5 of 4 targets" },
        { Source("yyy", "mission2 POLLUTANT 5"), "POLLUTANT is a mission nothing in the game counts" },
        { Source("yyy", "mission2 FRAGMENT 5"), "FRAGMENT counts fragments, and nothing in the game makes them" },
        // the rescue row
        { Source("yyy", "rescue 25 3 2"), "rescue row 25 lies outside" },
        { Source("yyy", "rescue 8 0 2"), "at least one target of at least 1 hit point" },
        { Source("yyy", "rescue 8 16 2"), "16 rescue targets do not fit a level 9 wide" },
        { Source("yyy\n..Y\n..^", "rescue 2 3 2"), "test.txt:5: the rescue row overlaps the brick at (2, 1)" },
        { Source("yyy\n.x.", "rescue 1 3 2"), "the rescue row overlaps the WARINING at (1, 1)" },
        { Source("yyy", "rescue 8 3 2\nrescue 9 3 2"), "test.txt:6: a level has one rescue row" },
        { Source("yyy", "rescue 8 three 2"), "a rescue line is 'rescue <row> <count> <hp>'" },
        // monster gates: two cells on the grid and inside the width, free of everything else, a row of the gate table
        { Source("yyy", "gate 3 24 1 NONE"), "test.txt:5: the gate at (3, 24) covers (3, 24) and (3, 25), which leave the 15 × 25 grid" },
        { Source("yyy", "gate -1 4 1 NONE"), "leave the 15 × 25 grid" },
        { Source("yyy", "gate 9 3 1 NONE"), "the gate at (9, 3) lies beyond the level's width 9" },
        { Source("yyy", "gate 1 3 8 NONE"), "is gate type 8, which the monster-gate table does not have (rows 1 to 7)" },
        { Source("yyy", "gate 1 3 0 SPEED"), "is gate type 0, which the monster-gate table does not have" },
        { Source("yyy\n...\n.Y.\n.^.", "gate 1 3 1 NONE"), "test.txt:5: the gate at (1, 3) overlaps the brick at (1, 2)" },
        { Source("yyy\n.x.", "gate 1 0 1 NONE"), "the gate at (1, 0) overlaps the WARINING at (1, 1)" },
        { Source("yyy\n...\nH.H\n^.^", "gate 2 1 1 NONE"), "the gate at (2, 1) overlaps the BLACK_HOLE at (2, 2)" },
        { Source("yyy", "gate 4 5 1 NONE\ngate 4 6 2 NONE"), "test.txt:6: the gate at (4, 6) overlaps the gate at (4, 5)" },
        { Source("yyy", "gate 4 5 1 NONE\nrescue 6 3 2"), "the gate at (4, 5) stands on the rescue row 6" },
        { Source("yyy", "gate 4 5 1 FAST"), "'FAST' is no MONSTER_OPTION" },
        { Source("yyy", "gate 4 five 1 NONE"), "a gate line is 'gate <x> <y> <gate row> <MONSTER_OPTION>'" },
        // wanted bricks and the pollution ship
        { Source("yyz"), "(2, 0) 'z' is a wanted brick but the level names no wanted figure" },
        { Source("yyy", "wanted WANTED_AVATA3"), "test.txt:5: the level names wanted figure WANTED_AVATA3 and needs exactly one wanted brick 'z', not 0" },
        { Source("yzz", "wanted WANTED_AVATA3"), "needs exactly one wanted brick 'z', not 2" },
        { Source("yyy", "pollut_appear true"), "the pollution ship needs a pollut_count of 1 or more" },
        { Source("yyy", "pollut_count 4"), "pollut_count 4 without pollut_appear true" },
        // the header
        { Source("yyy", "mission1 9"), "'9' is no LEVEL_MISSION" },
        { Source("yyy", "colour red"), "unknown key 'colour'" },
        { "width 9\nmission1 BRICK_BREAK\ngrid\nyyy\n", "no level number" },
        { "level 1\nwidth 9\nmission1 BRICK_BREAK\n", "no grid" },
    };

    [Theory]
    [MemberData(nameof(BadSources))]
    public void ABadSourceIsRejectedWithItsReason(string text, string reason)
    {
        // The gray and one triangle row are left out of the tables, to stand for kinds a table lost.
        var tables = new LevelTables(s_blocks.Where(b => b.index != (int)BLOCK_TYPE.GRAY || !reason.Contains("GRAY,")).ToArray(),
            s_tables.Objects.Where(o => o.index != (int)OBJECT_TYPE.TRIANGLE_04 || !reason.Contains("TRIANGLE_04,")).ToArray(), s_tables.MonsterGates);

        // The rows are dropped only for the case whose reason names that kind. '###$$@' draws gray
        // bricks too, but keeps the gray row and so is rejected for its lack of mission bricks.
        var level = Check(text, tables);

        Assert.False(level.IsSound);
        // A source may break more than one rule, so the reason only has to be among the problems.
        Assert.Contains(level.Problems, p => p.Contains(reason));
    }

    [Fact]
    public void ASoundSourceBecomesItsMapAndRow()
    {
        // The '^' in row 2 closes the two-row brick at (2, 1). The mover at column 5 swings two
        // cells each way, from 3 to 7, and stays inside width 9. The last row shows that a row may
        // be shorter than the width.
        var level = Check(Source("..y*y....\n.#Y......\n..^..1...\n$", "move 1 s HORIZONTAL_2 1.5\nmission2 BRICK_BREAK"));
        Assert.Empty(level.Problems);

        // The map is written to text and read back, so the asserts cover the writer and the reader
        // as well as the builder.
        var map = LevelMapReader.Parse(LevelOutput.WriteMap(LevelOutput.BuildMap(level)), out string? error)!;
        Assert.Null(error);
        Assert.Equal(9, map.mapData.width);
        // Blocks come out row by row and from left to right, and the '^' cell adds none of its
        // own.
        Assert.Equal(
            new[] { (2, 0, BLOCK_TYPE.YELLOW_1), (3, 0, BLOCK_TYPE.BOOM), (4, 0, BLOCK_TYPE.YELLOW_1), (1, 1, BLOCK_TYPE.GRAY), (2, 1, BLOCK_TYPE.YELLOW_2), (5, 2, BLOCK_TYPE.SKY_BLUE_1), (0, 3, BLOCK_TYPE.GEM_BLOCK) },
            map.mapData.blocks.Select(b => (b.x, b.y, b.type)));
        // Index 5 is the mover, the sixth block in that order.
        Assert.Equal((MOVE_TYPE.HORIZONTAL_2, 1.5f), (map.mapData.blocks[5].moveType, map.mapData.blocks[5].moveSpeed));

        // Neither mission line states a number, so both targets are filled in from the count of
        // mission bricks.
        var row = LevelOutput.BuildRow(level);
        // Five bricks count: yellow, bomb, yellow, tall yellow and the mover; gray and gem do not.
        Assert.Equal((LEVEL_MISSION.BRICK_BREAK, 5, LEVEL_MISSION.BRICK_BREAK, 5), (row.mission1, row.mission1_target, row.mission2, row.mission2_target));
    }

    [Fact]
    public void MonsterGatesAndTheMonsterMissionReachTheMapAndTheRow()
    {
        // A gate covers its cell and the one below. The first takes (1, 3) and (1, 4), directly
        // under the brick that ends at (1, 2), so the two touch without overlapping. The second
        // stands in column 8, the last one that width 9 allows.
        var level = Check(Source("yyy\n.Y.\n.^.", "mission2 MONSTER 4\ngate 1 3 2 SHIELD\ngate 8 10 7 TELEPORT"));
        Assert.Empty(level.Problems);

        var map = LevelMapReader.Parse(LevelOutput.WriteMap(LevelOutput.BuildMap(level)), out string? error)!;
        Assert.Null(error);
        // Gate rows 2 and 7 become the matching gate types, in the order of the header lines.
        Assert.Equal(new[] { (1, 3, MONSTER_GATE_TYPE.MONSTER_GATE_02, MONSTER_OPTION.SHIELD), (8, 10, MONSTER_GATE_TYPE.MONSTER_GATE_07, MONSTER_OPTION.TELEPORT) },
            map.mapData.monsterGates.Select(g => (g.x, g.y, g.type, g.option)));
        var row = LevelOutput.BuildRow(level);
        Assert.Equal((LEVEL_MISSION.MONSTER, 4), (row.mission2, row.mission2_target));
    }

    [Fact]
    public void MapObjectsWantedBricksAndTheRescueRowReachTheMapAndTheRow()
    {
        // A level that uses each map object within its rules: the two black holes in row 1 are
        // partners, the 'X' at (8, 2) has its lower half in row 3, and the rescue row 6 is free.
        // The mission asks for 3 of the 4 rescue targets, where more than 4 would be rejected.
        var level = Check(Source("yyzyy/\\\nH.M.D.H.x\n^.^.^.^.X\n........^", "mission1 MITHRIL 6\nmission2 RESCUE 3\nrescue 6 4 2\nwanted WANTED_AVATA4\npollut_appear true\npollut_count 5"));
        Assert.Empty(level.Problems);

        var map = LevelMapReader.Parse(LevelOutput.WriteMap(LevelOutput.BuildMap(level)), out string? error)!;
        Assert.Null(error);
        // Drawn objects come first in grid order, with count and hit points at zero. The rescue
        // line adds one object at the end, not four: it carries the count 4 and 2 hit points, and
        // stands at column 4, the middle of nine.
        Assert.Equal(
            new[] { (5, 0, OBJECT_TYPE.TRIANGLE_01, 0, 0), (6, 0, OBJECT_TYPE.TRIANGLE_02, 0, 0), (0, 1, OBJECT_TYPE.BLACK_HOLE, 0, 0), (2, 1, OBJECT_TYPE.MITHRIL, 0, 0),
                (4, 1, OBJECT_TYPE.DIAMOND, 0, 0), (6, 1, OBJECT_TYPE.BLACK_HOLE, 0, 0), (8, 1, OBJECT_TYPE.WARINING, 0, 0), (8, 2, OBJECT_TYPE.WARINING_BIG, 0, 0),
                (4, 6, OBJECT_TYPE.RESCUE, 4, 2) },
            map.mapData.objects.Select(o => (o.x, o.y, o.type, o.count, o.hp)));
        // The source only says 'z'; which wanted brick it becomes follows from the figure named in
        // the header.
        Assert.Contains(map.mapData.blocks, b => (b.x, b.y, b.type) == (2, 0, BLOCK_TYPE.WANTED_04));

        var row = LevelOutput.BuildRow(level);
        Assert.Equal((LEVEL_MISSION.MITHRIL, 6, LEVEL_MISSION.RESCUE, 3, QUEST_WANTED_TYPE.WANTED_AVATA4, true, 5),
            (row.mission1, row.mission1_target, row.mission2, row.mission2_target, row.wanted, row.pollut_appear, row.pollut_count));
    }

    /// <summary>
    /// Each output is judged as a run of level 7, and null means that it passes. The limit is 240 s
    /// of play: 239.9 passes and 240.1 does not. Log text before the result line is skipped, and a
    /// result for level 17 must not be taken for level 7.
    /// </summary>
    public static TheoryData<string, string?> ProofRuns => new()
    {
        { "level 7 CLEAR stars 3 score 1200 gems 4 time 239.9\n", null },
        { "[log] starting\nlevel 7 CLEAR stars 1 score 900 gems 0 time 12.0", null },
        { "level 7 CLEAR stars 3 score 1200 gems 4 time 240.1", "cleared after 240.1 s of play, more than 240 s" },
        { "level 7 FAIL stars 0 score 300 gems 0 time 80.0", "not cleared" },
        { "level 7 UNFINISHED state PLAYING score 300 gems 0 time 290.0", "not cleared" },
        { "level 17 CLEAR stars 3 score 1200 gems 4 time 10.0", "printed no result" },
        { "", "printed no result" },
        { "level 7 CLEAR stars 3", "no play time" },
    };

    [Theory]
    [MemberData(nameof(ProofRuns))]
    public void AProofRunPassesOnlyWhenItsLevelIsClearedInTime(string output, string? problem)
    {
        string? verdict = LevelProof.Judge(7, 2, output);

        if (problem == null) Assert.Null(verdict);
        else Assert.Contains(problem, verdict);
        // A failed verdict opens with the level and the seed, so the run can be repeated from the
        // message alone.
        if (verdict != null) Assert.StartsWith("level 7 seed 2: ", verdict);
    }

    [Fact]
    public void EveryShippedLevelPassesTheChecksAndItsFilesAreWhatItsSourceMakes()
    {
        var setProblems = new List<string>();
        // Problems of the set as a whole go into the list passed in, while those of a single level
        // stay on that level, so both are asserted.
        var levels = s_project.CheckAll(setProblems);

        Assert.Empty(setProblems);
        Assert.True(levels.Count >= 30, $"{levels.Count} levels");
        Assert.All(levels, level => Assert.Empty(level.Problems));
        foreach (var level in levels)
        {
            string file = s_project.MapFile(level.Source.Level);
            Assert.True(File.Exists(file), file);
            // The comparison is of the full text. After a change to a source or to the map writer,
            // the shipped map has to be generated again or this fails.
            Assert.Equal(LevelOutput.WriteMap(LevelOutput.BuildMap(level)), File.ReadAllText(file));
        }
        // The same holds for the levels table, which is one file for all levels.
        Assert.Equal(s_project.MergeLevels(levels), File.ReadAllText(s_project.LevelsFile));

        var rows = Util.JsonNewtonsoft.DeserializeObject<LevelTable[]>(File.ReadAllText(s_project.LevelsFile))!;
        // Row n must be level n, starting at 1, without gaps or repeats.
        Assert.Equal(Enumerable.Range(1, rows.Length), rows.Select(r => r.level));
    }

    [Fact]
    public void TheCampaignOpensGentlyAndGrows()
    {
        // The problems are dropped here because the test above already requires that there are
        // none.
        var levels = s_project.CheckAll(new List<string>());
        // Adds up the hit points of a level's bricks as a measure of its work; a brick kind
        // without a table row makes First throw. Level 1 may need at most 25, and entries 20 to 29
        // must average more than twice what entries 0 to 9 do.
        int Hits(CheckedLevel l) => l.Bricks.Sum(b => s_blocks.First(r => r.index == (int)b.Type).hp);

        // Level 1 is short and open: soft bricks, well under half the field's top rows.
        Assert.True(Hits(levels[0]) <= 25 && levels[0].Bricks.All(b => b.Type == BLOCK_TYPE.YELLOW_1));
        // Moving bricks wait until the player knows the bounce.
        Assert.All(levels.Take(7), l => Assert.DoesNotContain(l.Bricks, b => b.MoveType != MOVE_TYPE.NONE));
        // Index 7 is the eighth entry, directly after the seven that must have no moving brick, so
        // the first mover is tied to that exact place.
        Assert.Contains(levels[7].Bricks, b => b.MoveType != MOVE_TYPE.NONE);
        // The work of a level rises from the first ten to the last ten.
        Assert.True(levels.Skip(20).Take(10).Average(Hits) > 2 * levels.Take(10).Average(Hits));
    }
}
