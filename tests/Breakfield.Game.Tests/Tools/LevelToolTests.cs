using Breakfield.Foundation;
using Breakfield.LevelTool;
using Breakfield.State;

namespace Breakfield.Game.Tests.Tools;

public sealed class LevelToolTests
{
    private static readonly LevelProject s_project = new(LevelProject.FindRoot(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("the tests run outside the repository"));

    private static readonly BlockTable[] s_blocks = s_project.ReadBlockTable();

    private static CheckedLevel Check(string text, IReadOnlyList<BlockTable>? blocks = null)
    {
        var parseProblems = new List<string>();
        var source = LevelSourceReader.Parse(text, "test.txt", parseProblems);
        var level = LevelCheck.Check(source, blocks ?? s_blocks);
        level.Problems.InsertRange(0, parseProblems);
        return level;
    }

    private static string Source(string grid, string header = "", int width = 9) =>
        $"level 1\nwidth {width}\nmission1 BRICK_BREAK\nlevel_point 1000\n{header}\ngrid\n{grid}\n";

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
        { Source("yyxyy"), "'x' is no brick" },
        { Source("yy#yy", ""), "GRAY, which the block table does not have" },
        // missions
        { Source("###$$@"), "the map has no mission brick" },
        { Source("yyy", "mission1 BRICK_BREAK 4"), "asks for 4 bricks; the goal is every mission brick, 3" },
        { Source("yyy", "mission2 DIAMOND 3"), "DIAMOND needs map objects" },
        { Source("yyy", "mission2 NONE 2"), "no mission but a target of 2" },
        { Source("yyy", "mission1 NONE"), "mission1 is missing" },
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
        // The gray row is left out of one case's table, to stand for a kind the table lost.
        var blocks = reason.Contains("GRAY,") ? s_blocks.Where(b => b.index != (int)BLOCK_TYPE.GRAY).ToArray() : s_blocks;

        var level = Check(text, blocks);

        Assert.False(level.IsSound);
        Assert.Contains(level.Problems, p => p.Contains(reason));
    }

    [Fact]
    public void ASoundSourceBecomesItsMapAndRow()
    {
        var level = Check(Source("..y*y....\n.#Y......\n..^..1...\n$", "move 1 s HORIZONTAL_2 1.5\nmission2 BRICK_BREAK"));
        Assert.Empty(level.Problems);

        var map = LevelMapReader.Parse(LevelOutput.WriteMap(LevelOutput.BuildMap(level)), out string? error)!;
        Assert.Null(error);
        Assert.Equal(9, map.mapData.width);
        Assert.Equal(
            new[] { (2, 0, BLOCK_TYPE.YELLOW_1), (3, 0, BLOCK_TYPE.BOOM), (4, 0, BLOCK_TYPE.YELLOW_1), (1, 1, BLOCK_TYPE.GRAY), (2, 1, BLOCK_TYPE.YELLOW_2), (5, 2, BLOCK_TYPE.SKY_BLUE_1), (0, 3, BLOCK_TYPE.GEM_BLOCK) },
            map.mapData.blocks.Select(b => (b.x, b.y, b.type)));
        Assert.Equal((MOVE_TYPE.HORIZONTAL_2, 1.5f), (map.mapData.blocks[5].moveType, map.mapData.blocks[5].moveSpeed));

        var row = LevelOutput.BuildRow(level);
        // Five bricks count: yellow, bomb, yellow, tall yellow and the mover; gray and gem do not.
        Assert.Equal((LEVEL_MISSION.BRICK_BREAK, 5, LEVEL_MISSION.BRICK_BREAK, 5), (row.mission1, row.mission1_target, row.mission2, row.mission2_target));
    }

    [Fact]
    public void EveryShippedLevelPassesTheChecksAndItsFilesAreWhatItsSourceMakes()
    {
        var setProblems = new List<string>();
        var levels = s_project.CheckAll(setProblems);

        Assert.Empty(setProblems);
        Assert.True(levels.Count >= 30, $"{levels.Count} levels");
        Assert.All(levels, level => Assert.Empty(level.Problems));
        foreach (var level in levels)
        {
            string file = s_project.MapFile(level.Source.Level);
            Assert.True(File.Exists(file), file);
            Assert.Equal(LevelOutput.WriteMap(LevelOutput.BuildMap(level)), File.ReadAllText(file));
        }
        Assert.Equal(s_project.MergeLevels(levels), File.ReadAllText(s_project.LevelsFile));

        var rows = Util.JsonNewtonsoft.DeserializeObject<LevelTable[]>(File.ReadAllText(s_project.LevelsFile))!;
        Assert.Equal(Enumerable.Range(1, rows.Length), rows.Select(r => r.level));
    }

    [Fact]
    public void TheCampaignOpensGentlyAndGrows()
    {
        var levels = s_project.CheckAll(new List<string>());
        int Hits(CheckedLevel l) => l.Bricks.Sum(b => s_blocks.First(r => r.index == (int)b.Type).hp);

        // Level 1 is short and open: soft bricks, well under half the field's top rows.
        Assert.True(Hits(levels[0]) <= 25 && levels[0].Bricks.All(b => b.Type == BLOCK_TYPE.YELLOW_1));
        // Moving bricks wait until the player knows the bounce.
        Assert.All(levels.Take(7), l => Assert.DoesNotContain(l.Bricks, b => b.MoveType != MOVE_TYPE.NONE));
        Assert.Contains(levels[7].Bricks, b => b.MoveType != MOVE_TYPE.NONE);
        // The work of a level rises from the first ten to the last ten.
        Assert.True(levels.Skip(20).Take(10).Average(Hits) > 2 * levels.Take(10).Average(Hits));
    }
}
