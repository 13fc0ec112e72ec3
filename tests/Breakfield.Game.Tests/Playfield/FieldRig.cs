/*
 * Sets up a playable field from bricks listed in a test and gives short ways to look up cells and
 * advance time. The constructor resets singletons, registers art and block templates, starts level
 * 1 with the test's own map, and then initialises a BlockManager, after which every brick can be
 * found through At. Tests act on the manager directly and read the outcome from the bricks, their
 * views or the two hit lists.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// A level's bricks on the headless host: the shipped brick table, a map made in the test, the
/// brick templates and art, and a brick manager under a field root. Hits are recorded, not ruled.
/// </summary>
internal sealed class FieldRig : IDisposable
{
    public readonly IngameRig Ingame;
    public readonly BlockManager Manager;
    public readonly List<(BlockData Block, COLLISION_TYPE Type)> Hits = new();
    public readonly List<(BlockMoveData Block, COLLISION_TYPE Type)> MoveHits = new();

    public FieldRig(int width, params MapBlockTable[] blocks)
    {
        SingletonReset.ResetAll();
        Ingame = new IngameRig(1);
        var runtime = Ingame.Host.Runtime;
        // Art and templates go in before the manager's Init, since the brick views are there as
        // soon as the constructor returns.
        BlockArt.Register(runtime);
        GameBlock.RegisterTemplate(runtime);
        GameMoveBlock.RegisterTemplate(runtime);
        var level = Ingame.Level(1);
        level.m_mapData = new LevelMapTable
        {
            level = 1,
            mapData = new MapTable { width = width, blocks = blocks, objects = Array.Empty<MapObjectTable>(), monsterGates = Array.Empty<MapMonsterGateTable>() },
        };
        Ingame.Start(level);
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PLAYING);

        var field = new SceneObject(runtime, "Field");
        var mapSize = new SceneObject(runtime, "RootMapSize", field.Transform);
        var blockRoot = new SceneObject(runtime, "RootBlock", mapSize.Transform);
        Manager = field.AddComponent(new BlockManager { m_transRootMapSize = mapSize.Transform, m_transRootBlock = blockRoot.Transform });
        // The callbacks only append to the lists, so a recorded hit sets off no scoring or damage
        // from here.
        Manager.Init((b, t) => Hits.Add((b, t)), (b, t) => MoveHits.Add((b, t)), null);
    }

    public static MapBlockTable Brick(int x, int y, BLOCK_TYPE type, MOVE_TYPE moveType = MOVE_TYPE.NONE, float speed = 0f) =>
        new() { x = x, y = y, type = type, moveType = moveType, moveSpeed = speed };

    public Runtime Runtime => Ingame.Host.Runtime;

    public Data.Ingame InLevel => Data.ingame!;

    /// <summary>
    /// Throws on an empty cell, so a mistyped coordinate fails with its position instead of a later
    /// null error.
    /// </summary>
    public BlockData At(int x, int y) => Manager.GetBlockData(x, y) ?? throw new InvalidOperationException($"no brick at ({x}, {y})");

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Ingame.Host.Step();
    }

    /// <summary>
    /// Rounds up and adds two frames of slack, so 0.35 s runs 21 + 2 = 23 frames and an effect of
    /// that length has surely finished.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f) + 2);

    public Vector2 WorldPos(int x, int y) => Manager.GetWorldPos(x, y);

    public void Dispose()
    {
        Ingame.Dispose();
        SingletonReset.ResetAll();
    }
}
