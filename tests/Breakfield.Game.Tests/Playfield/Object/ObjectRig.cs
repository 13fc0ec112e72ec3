/*
 * Sets up a running level around a list of map objects for the obstacle tests and records what the
 * obstacle manager reports. The constructor clears the singletons, loads the object table, starts
 * the level and then initialises the manager, whose callbacks fill the three lists. A test lets
 * time pass with Frames or Seconds and looks into the grid with Tile. The game state is static, so
 * Dispose clears it again, and two rigs must not be alive at once.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>A level whose map holds the given objects, with the shipped object table and an object manager under a field root.</summary>
internal sealed class ObjectRig : IDisposable
{
    public readonly IngameRig Ingame;
    public readonly ObstacleManager Manager;

    public readonly List<Vector3> Mithrils = new();
    public readonly List<DiamondData> Diamonds = new();
    public readonly List<(RescueEntityData Entity, COLLISION_TYPE Type)> RescueHits = new();

    public ObjectRig(int width, params MapObjectTable[] objects) : this(LEVEL_MISSION.NONE, 0, width, objects)
    {
    }

    /// <summary>A level whose second mission is <paramref name="mission"/>; a diamond pickup counts for it at once, a rescue hit costs one point.</summary>
    public ObjectRig(LEVEL_MISSION mission, int target, int width, params MapObjectTable[] objects)
    {
        // Statics left by an earlier test must be gone before the new host and level fill them.
        SingletonReset.ResetAll();
        Ingame = new IngameRig(1);
        var runtime = Ingame.Host.Runtime;
        Data.mapElement!.objectInfoDatas = (ObjectInfoData[])new ObjectInfoDataLoader().GetValue();
        ObjectTemplates.Register(runtime);
        var level = Ingame.Level(1);
        level.m_mapData = new LevelMapTable
        {
            level = 1,
            mapData = new MapTable { width = width, blocks = Array.Empty<MapBlockTable>(), objects = objects, monsterGates = Array.Empty<MapMonsterGateTable>() },
        };
        level.mission2 = mission;
        level.mission2_target = target;
        Ingame.Start(level);
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PLAYING);

        var field = new SceneObject(runtime, "Field");
        var mapSize = new SceneObject(runtime, "RootMapSize", field.Transform);
        var root = new SceneObject(runtime, "RootObstacle", mapSize.Transform);
        Manager = field.AddComponent(new ObstacleManager { m_transRootMapSize = mapSize.Transform, m_transRootObstacle = root.Transform });
        // The manager reports through these callbacks; the third is left null because no list here
        // records it.
        Manager.Init(Mithrils.Add, d =>
        {
            Diamonds.Add(d);
            Breakfield.State.Controller.Ingame.AddTarget(LEVEL_MISSION.DIAMOND, 1);
        }, null, (e, t) =>
        {
            RescueHits.Add((e, t));
            // The rig itself takes the point, so an entity with hp 3 stands at 0 after three hits.
            e.hp -= 1;
        });
    }

    public static MapObjectTable Rescue(int y, int count, int hp) => new() { x = 0, y = y, type = OBJECT_TYPE.RESCUE, count = count, hp = hp };

    /// <summary>
    /// Rounds up to whole frames at 60 a second and adds two spare ones: 0.5 seconds gives 30 + 2 =
    /// 32 frames.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f) + 2);

    public static MapObjectTable MapObject(int x, int y, OBJECT_TYPE type) => new() { x = x, y = y, type = type };

    public Data.Ingame InLevel => Data.ingame!;

    public BaseTileData? Tile(int x, int y) => InLevel.arrayMapTiles[x, y];

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Ingame.Host.Step();
    }

    public void Dispose()
    {
        // The level goes down first, while the singletons it was started with still exist.
        Ingame.Dispose();
        SingletonReset.ResetAll();
    }
}
