/*
 * Checks that CampaignCheck finds rows which name a level, item, figure or kind that the other
 * tables lack. Fixture holds a small campaign in which every table agrees. Each broken case takes
 * a new fixture, applies one named change from s_breaks, and looks for the message paired with the
 * same name in Broken. Two more tests require that the untouched fixture and the shipped tables
 * give no problem at all.
 */
using Breakfield.LevelTool;
using Breakfield.State;

namespace Breakfield.Game.Tests.Tools;

public sealed class CampaignCheckTests
{
    /// <summary>A three-level campaign whose tables agree: bricks, mithril and a wanted figure, then diamonds, meteors and a gate.</summary>
    private sealed class Fixture
    {
        /// <summary>
        /// The changes in s_breaks reach rows by position, so keep the order: entry 1 is level 2,
        /// which names figure 1, and entry 2 is level 3, whose second mission is the only source of
        /// meteors.
        /// </summary>
        public List<LevelTable> Levels = new()
        {
            new() { level = 1, mission1 = LEVEL_MISSION.BRICK_BREAK },
            new() { level = 2, mission1 = LEVEL_MISSION.MITHRIL, wanted = QUEST_WANTED_TYPE.WANTED_AVATA1 },
            new() { level = 3, mission1 = LEVEL_MISSION.DIAMOND, mission2 = LEVEL_MISSION.METEOR },
        };
        /// <summary>
        /// Maps stand in the same order as Levels. Map 2 holds the wanted brick and the only
        /// mithril, map 3 the only diamond and the only gate, so emptying one list takes away one
        /// thing that a daily quest needs.
        /// </summary>
        public List<LevelMapTable> Maps = new()
        {
            Map(1, new[] { Brick(BLOCK_TYPE.YELLOW_1) }),
            Map(2, new[] { Brick(BLOCK_TYPE.YELLOW_1), Brick(BLOCK_TYPE.WANTED_01) }, new[] { Object(OBJECT_TYPE.MITHRIL) }),
            Map(3, new[] { Brick(BLOCK_TYPE.YELLOW_1) }, new[] { Object(OBJECT_TYPE.DIAMOND) }, new[] { new MapMonsterGateTable { type = (MONSTER_GATE_TYPE)1 } }),
        };
        /// <summary>
        /// One row for each brick kind on the maps. Removing the first leaves YELLOW_1, kind 1,
        /// without a row, and level 1 is the first to use it.
        /// </summary>
        public List<BlockTable> Blocks = new() { new() { index = 1 }, new() { index = 31 } };
        /// <summary>
        /// Row 8 serves the mithril on map 2 and row 9 the diamond on map 3, so removing the second
        /// row is reported for level 3.
        /// </summary>
        public List<ObjectTable> Objects = new() { new() { index = 8, size = 2 }, new() { index = 9, size = 2 } };
        public List<MonsterGateTable> Gates = new() { new() { index = 1 } };
        /// <summary>
        /// Items 1 to 3 exist; the broken cases point at 0 and 9, one on each side of that range.
        /// </summary>
        public List<ItemTable> Items = new() { new() { index = 1 }, new() { index = 2 }, new() { index = 3 } };
        public List<EquipItemTable> EquipItems = new() { new() { index = 1, item_index = 2, stage = 2 } };
        /// <summary>
        /// Level 3 is the last level, so this row sits on the upper limit and 4 is the first value
        /// beyond it.
        /// </summary>
        public List<AchievementTable> Achievements = new() { new() { index = 1, level = 3 } };
        /// <summary>
        /// The index is the figure and the area is the level where it appears. Level 2 must name
        /// figure 1 and its map must hold the matching brick, so the row depends on Levels[1] and
        /// Maps[1] together.
        /// </summary>
        public List<QuestWantedTable> Wanted = new() { new() { index = 1, count = 1, target = 1, area = 2 } };
        /// <summary>
        /// These are kinds the three levels can satisfy. Kinds 6 and 7 are left out because the
        /// broken cases add them: 6 is known but can't be gathered here, 7 is no kind at all.
        /// </summary>
        public List<QuestDailyTable> Daily = new() { new() { index = 1 }, new() { index = 3 }, new() { index = 4 }, new() { index = 5 }, new() { index = 8 } };
        /// <summary>
        /// Stages must rise from row to row and the last must reach the final level: 2, then 3.
        /// Setting the second to 2 breaks the rise, and removing it leaves level 3 uncovered.
        /// </summary>
        public List<DropshipInfoTable> Dropships = new() { new() { index = 1, stage = 2 }, new() { index = 2, stage = 3 } };
        public List<DropshipDropItemTable> DropshipItems = new() { new() { index = 1, item_index = 1 } };

        public CampaignData ToData() => new(Levels, Maps, Blocks, Objects, Gates, Items, EquipItems, Achievements, Wanted, Daily, Dropships, DropshipItems);

        private static MapBlockTable Brick(BLOCK_TYPE type) => new() { type = type };

        private static MapObjectTable Object(OBJECT_TYPE type) => new() { type = type };

        /// <summary>
        /// Bricks, objects and gates keep x and y at zero, which is why the expected messages speak
        /// of (0, 0).
        /// </summary>
        private static LevelMapTable Map(int level, MapBlockTable[] blocks, MapObjectTable[]? objects = null, MapMonsterGateTable[]? gates = null) => new()
        {
            level = level,
            mapData = new MapTable { width = 9, blocks = blocks, objects = objects ?? Array.Empty<MapObjectTable>(), monsterGates = gates ?? Array.Empty<MapMonsterGateTable>() },
        };
    }

    /// <summary>
    /// Each entry makes one change to a fixture that is otherwise in agreement. The keys must match
    /// those in Broken, since a name missing here makes the lookup throw. An entry without a
    /// partner there is not run.
    /// </summary>
    private static readonly Dictionary<string, Action<Fixture>> s_breaks = new()
    {
        ["achievement past the end"] = f => f.Achievements[0].level = 4,
        ["level rows out of order"] = f => f.Levels[1].level = 5,
        ["a map short"] = f => f.Maps.RemoveAt(2),
        ["wanted area off the campaign"] = f => f.Wanted[0].area = 0,
        ["wanted area on another level"] = f => f.Wanted[0].area = 3,
        ["wanted brick missing"] = f => f.Maps[1].mapData.blocks = new[] { new MapBlockTable { type = BLOCK_TYPE.YELLOW_1 } },
        ["level names a figure with no row"] = f => f.Levels[0].wanted = QUEST_WANTED_TYPE.WANTED_AVATA2,
        ["daily trash"] = f => f.Daily.Add(new QuestDailyTable { index = 6 }),
        ["daily kind unknown"] = f => f.Daily.Add(new QuestDailyTable { index = 7 }),
        ["daily monsters without gates"] = f => f.Maps[2].mapData.monsterGates = Array.Empty<MapMonsterGateTable>(),
        ["daily meteors without the mission"] = f => f.Levels[2].mission2 = LEVEL_MISSION.NONE,
        ["daily mithril without ore"] = f => f.Maps[1].mapData.objects = Array.Empty<MapObjectTable>(),
        ["drop ship short of the end"] = f => f.Dropships.RemoveAt(1),
        ["drop ship past the end"] = f => f.Dropships.Add(new DropshipInfoTable { index = 3, stage = 9999 }),
        ["drop ship stages fall"] = f => f.Dropships[1].stage = 2,
        ["drop ship item missing"] = f => f.DropshipItems[0].item_index = 9,
        ["equipment item missing"] = f => f.EquipItems[0].item_index = 0,
        ["equipment past the end"] = f => f.EquipItems[0].stage = 5,
        ["brick kind missing"] = f => f.Blocks.RemoveAt(0),
        ["object kind missing"] = f => f.Objects.RemoveAt(1),
        ["gate kind missing"] = f => f.Gates.Clear(),
    };

    /// <summary>
    /// Pairs the name of a change with a fragment of the message it must cause. Names are used
    /// instead of the delegates so that the theory data stays plain strings, which xUnit can list
    /// as separate cases.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "achievement past the end", "achievement 1: level 4 is not one of the campaign's levels 1 to 3" },
        { "level rows out of order", "levels: row 1 is level 5, not 2" },
        { "a map short", "levels: 3 rows but 2 maps" },
        { "wanted area off the campaign", "questwanted 1: area 0 is not one of the campaign's levels" },
        { "wanted area on another level", "questwanted 1: level 3 does not name this figure" },
        { "wanted brick missing", "questwanted 1: level 2 has no wanted brick of this figure" },
        { "level names a figure with no row", "level 1: wanted figure 2 has no questwanted row" },
        { "daily trash", "questdaily 6: no level of the campaign lets a player gather GATHERING_TRASH_OF_SPACE" },
        { "daily kind unknown", "questdaily 7: no such daily quest kind" },
        { "daily monsters without gates", "gather GATHERING_MONSTER_HUNTING" },
        { "daily meteors without the mission", "gather GATHERING_METEOR" },
        { "daily mithril without ore", "gather GATHERING_MITHRIL" },
        { "drop ship short of the end", "dropship: no row for the last level, 3" },
        { "drop ship past the end", "dropship 3: stage 9999 lies past the last level, 3, which row 2 already covers" },
        { "drop ship stages fall", "dropship 2: stage 2 does not rise" },
        { "drop ship item missing", "dropshipitem 1: item 9 does not exist" },
        { "equipment item missing", "equipitem 1: item 0 does not exist" },
        { "equipment past the end", "equipitem 1: stage 5 is not one of the campaign's levels" },
        { "brick kind missing", "level 1: the brick at (0, 0) is kind 1, which the block table does not have" },
        { "object kind missing", "level 3: the object at (0, 0) is kind 9, which the object table does not have" },
        { "gate kind missing", "level 3: the gate at (0, 0) is kind 1, which the gate table does not have" },
    };

    [Fact]
    public void AgreeingTablesPass()
    {
        Assert.Empty(CampaignCheck.Check(new Fixture().ToData()));
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void ARowNamingWhatDoesNotExistIsRejected(string broken, string problem)
    {
        var fixture = new Fixture();
        // The change is applied before ToData hands the lists to the check.
        s_breaks[broken](fixture);

        // One change can upset several rules: removing the third map also takes away its gate and
        // diamond. Only the named problem has to be among those reported.
        Assert.Contains(CampaignCheck.Check(fixture.ToData()), p => p.Contains(problem));
    }

    [Fact]
    public void TheShippedTablesAgreeWithTheCampaign()
    {
        var project = new LevelProject(LevelProject.FindRoot(AppContext.BaseDirectory)!);
        var data = project.ReadCampaign();

        Assert.Empty(CampaignCheck.Check(data));
        // An exact count, so a level added to or removed from the shipped campaign needs a new
        // number here.
        Assert.Equal(150, data.Levels.Count);
    }
}
