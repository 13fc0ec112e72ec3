/*
 * Fills the static `Data` fields by hand, on top of the loaded tables, so that level rules can run
 * without the save and loading code. The constructor binds a headless host, loads the tables and
 * builds the levels; a test then passes one of them to `Start`, which selects it and has the rules
 * set the game up. Because this state is static, two rigs must not be alive at once, and each
 * needs disposing.
 */
using Breakfield.Engine.Hosting;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>
/// A clean in-level state over the shipped brick table: a campaign of a few levels with maps made
/// in the test, a fever level and a gem balance. Disposing forgets every static it set.
/// </summary>
internal sealed class IngameRig : IDisposable
{
    public readonly HeadlessHost Host;

    public IngameRig(int levelCount = 3)
    {
        Host = TableFixture.BindHost();
        // The error list belongs to the shared fixture, so entries from an earlier test would
        // otherwise still be in it.
        TableFixture.Errors.Clear();
        TableFixture.LoadAll();
        Data.ingame = new Data.Ingame();
        Data.ingameItem = new Data.IngameItem();
        // The brick records come from the loaded tables, so this has to follow `LoadAll`.
        Data.mapElement = new Data.MapElement { blockInfoDatas = (BlockInfoData[])new BlockInfoDataLoader().GetValue() };
        Data.fever = new Data.Fever { currentFeverData = new FeverData { level = 1, minFireCount = 3, maxFireCount = 5, dmg = 1 } };
        Data.userInfo = new Data.UserInfo();
        var levels = new LevelData[levelCount];
        for (int i = 0; i < levelCount; i++)
        {
            levels[i] = new LevelData
            {
                level = i + 1,
                mission1 = LEVEL_MISSION.BRICK_BREAK,
                m_saveData = LevelSave.CreateNew(i + 1),
                m_mapData = Map(i + 1, 9, BLOCK_TYPE.YELLOW_1, BLOCK_TYPE.GRAY, BLOCK_TYPE.BLUE_1),
            };
        }
        Data.level = new Data.Level { levelDatas = levels };
        Breakfield.State.Controller.Ingame.ClearEvent();
    }

    public static LevelMapTable Map(int level, int width, params BLOCK_TYPE[] bricks)
    {
        var blocks = new MapBlockTable[bricks.Length];
        // Bricks fill rows from the left: with width 9, the brick at position 10 lands at x 1, y
        // 1.
        for (int i = 0; i < bricks.Length; i++) blocks[i] = new MapBlockTable { x = i % width, y = i / width, type = bricks[i] };
        return new LevelMapTable
        {
            level = level,
            mapData = new MapTable { width = width, blocks = blocks, objects = Array.Empty<MapObjectTable>(), monsterGates = Array.Empty<MapMonsterGateTable>() },
        };
    }

    public LevelData Level(int level) => Data.level!.levelDatas[level - 1];

    /// <summary>Selects a level and sets it up, as the ready scene does.</summary>
    public void Start(LevelData levelData)
    {
        // Only a closed level is opened here; a cleared one keeps its state.
        levelData.m_saveData.state = levelData.m_saveData.state == LEVEL_OPEN_STATE.CLOSE ? LEVEL_OPEN_STATE.OPEN : levelData.m_saveData.state;
        Data.ingame!.selectLevelData = levelData;
        Assert.True(Breakfield.State.Controller.Ingame.SetGameData());
    }

    public void Dispose()
    {
        Breakfield.State.Controller.Ingame.ClearEvent();
        Data.Reset();
        Breakfield.State.Table.Reset();
        GameRuntime.Reset();
        Host.Dispose();
    }
}
