using BenchmarkDotNet.Attributes;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Bench.Playfield;

/// <summary>
/// The heaviest brick field: a full 15 × 25 map (375 bricks of every kind, the odd rows' every
/// fifth brick moving along its row), built by the brick manager from pooled views. Measured: one
/// headless frame of the running field (moving bricks stepped, physics, the draw list), which
/// should allocate nothing; the tracks recomputed after a hit; and building and releasing the
/// whole field from the pool, as each level start does.
/// </summary>
[MemoryDiagnoser]
public class BrickFieldBenchmark
{
    private HeadlessHost m_host = null!;
    private BlockManager m_manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        SingletonReset.ResetAll();
        m_host = new HeadlessHost();
        var runtime = m_host.Runtime;
        GameRuntime.Bind(runtime);
        BlockArt.Register(runtime);
        GameBlock.RegisterTemplate(runtime);
        GameMoveBlock.RegisterTemplate(runtime);
        new SceneObject(runtime, "Camera").AddComponent<Camera>();

        var kinds = BlockArt.Kinds;
        var infos = new List<BlockInfoData>();
        foreach (var kind in kinds)
        {
            var row = new BlockTable { index = (int)kind.Type, hp = kind.FullHp, block_size = kind.Tall ? 2 : 1, mission_count = true };
            row.image_01 = BlockArt.GetImageName(kind.Type, 1);
            row.image_02 = BlockArt.GetImageName(kind.Type, 2);
            row.image_03 = BlockArt.GetImageName(kind.Type, 3);
            row.image_04 = BlockArt.GetImageName(kind.Type, 4);
            row.image_05 = BlockArt.GetImageName(kind.Type, 5);
            infos.Add(new BlockInfoData(row));
        }
        Data.mapElement = new Data.MapElement { blockInfoDatas = infos.ToArray() };
        Data.ingameItem = new Data.IngameItem();

        // One-row kinds only, so every cell holds a brick; moving bricks leave their cell to the track.
        var oneRow = kinds.Where(k => !k.Tall && (int)k.Type <= (int)BLOCK_TYPE.GEM_BLOCK).Select(k => k.Type).ToArray();
        var blocks = new List<MapBlockTable>();
        for (int y = 0; y < MapGrid.MAX_Y; y++)
        {
            for (int x = 0; x < MapGrid.MAX_X; x++)
            {
                bool moving = y % 2 == 1 && x % 5 == 2;
                blocks.Add(new MapBlockTable { x = x, y = y, type = oneRow[(x + y) % oneRow.Length], moveType = moving ? MOVE_TYPE.HORIZONTAL_2 : MOVE_TYPE.NONE, moveSpeed = 1.5f });
            }
        }
        Data.ingame = new Data.Ingame
        {
            mapWidth = MapGrid.MAX_X,
            selectLevelData = new LevelData { level = 1, m_mapData = new LevelMapTable { level = 1, mapData = new MapTable { width = MapGrid.MAX_X, blocks = blocks.ToArray(), objects = Array.Empty<MapObjectTable>(), monsterGates = Array.Empty<MapMonsterGateTable>() } } },
        };

        var field = new SceneObject(runtime, "Field");
        var mapSize = new SceneObject(runtime, "RootMapSize", field.Transform);
        var blockRoot = new SceneObject(runtime, "RootBlock", mapSize.Transform);
        m_manager = field.AddComponent(new BlockManager { m_transRootMapSize = mapSize.Transform, m_transRootBlock = blockRoot.Transform });
        m_manager.Init(null, null, null);
        m_manager.Release();
        m_manager.Init(null, null, null);
        for (int i = 0; i < 120; i++) m_host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Data.Reset();
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        m_host.Dispose();
    }

    /// <summary>One frame of the running field.</summary>
    [Benchmark]
    public int Frame()
    {
        m_host.Step();
        return m_host.Runtime.Rendering.DrawList.Count;
    }

    /// <summary>Every moving brick's track found again, as after each hit.</summary>
    [Benchmark]
    public void CheckMoveBlockArea() => m_manager.CheckMoveBlockArea();

    /// <summary>The field released to the pool and built again from the map.</summary>
    [Benchmark]
    public int ReleaseAndBuild()
    {
        m_manager.Release();
        m_manager.Init(null, null, null);
        return Data.ingame!.listBlockDatas.Count;
    }
}
