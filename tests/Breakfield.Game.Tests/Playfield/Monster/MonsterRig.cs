using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Foundation;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield.Monster;

/// <summary>
/// A playing level whose map holds the given gates (rows 2 to 3 of a 9-wide map unless told), with
/// the shipped monster tables, the object manager that builds the gates and a monster manager over
/// the same field; kills and missiles on the paddle are recorded, not ruled.
/// </summary>
internal sealed class MonsterRig : IDisposable
{
    public readonly IngameRig Ingame;
    public readonly ObstacleManager Obstacles;
    public readonly MonsterManager Manager;
    public readonly List<(MonsterData Monster, COLLISION_TYPE Type)> Kills = new();
    public readonly List<MONSTER_OPTION> PaddleHits = new();
    private readonly SceneObject m_field;
    private readonly Component m_clock;

    public MonsterRig(params MapMonsterGateTable[] gates)
    {
        SingletonReset.ResetAll();
        Ingame = new IngameRig(1);
        var element = Data.mapElement!;
        element.objectInfoDatas = (ObjectInfoData[])new ObjectInfoDataLoader().GetValue();
        element.monsterInfoDatas = (MonsterInfoData[])new MonsterInfoDataLoader().GetValue();
        element.monsterGateInfoDatas = (MonsterGateInfoData[])new MonsterGateInfoDataLoader().GetValue();
        ObjectTemplates.Register(Runtime);
        MonsterTemplates.Register(Runtime);
        var level = Ingame.Level(1);
        level.m_mapData = new LevelMapTable
        {
            level = 1,
            mapData = new MapTable { width = 9, blocks = Array.Empty<MapBlockTable>(), objects = Array.Empty<MapObjectTable>(), monsterGates = gates },
        };
        level.mission2 = LEVEL_MISSION.MONSTER;
        level.mission2_target = 3;
        Ingame.Start(level);
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PLAYING);

        // The field as the level scene lays it: map root at the top-left corner, gates under the object root.
        m_field = new SceneObject(Runtime, "Field");
        m_field.Transform.LocalPosition = PlayfieldLayout.FIELD_ORIGIN;
        var mapSize = new SceneObject(Runtime, "RootMapSize", m_field.Transform);
        var root = new SceneObject(Runtime, "RootObstacle", mapSize.Transform);
        root.Transform.LocalPosition = PlayfieldLayout.BLOCK_ROOT_OFFSET;
        Obstacles = m_field.AddComponent(new ObstacleManager { m_transRootMapSize = mapSize.Transform, m_transRootObstacle = root.Transform });
        var monsterRoot = new SceneObject(Runtime, "RootMonster", m_field.Transform);
        Manager = m_field.AddComponent(new MonsterManager { m_transRootMapSize = monsterRoot.Transform });
        Obstacles.Init(null, null, null, null);
        Manager.Init((m, t) => Kills.Add((m, t)), PaddleHits.Add);
        m_clock = m_field.AddComponent(new PlayClock { Manager = Manager });
    }

    public static MapMonsterGateTable Gate(int x, int y, int type, MONSTER_OPTION option) =>
        new() { x = x, y = y, type = (MONSTER_GATE_TYPE)type, option = option };

    public Runtime Runtime => Ingame.Host.Runtime;

    public static List<MonsterData> Monsters => Data.ingame!.listMonsterDatas;

    public static List<Component> Bullets => Data.ingame!.listMonsterBullets;

    /// <summary>Runs the spawn clock in each frame's update, as the level scene does while the balls are in play.</summary>
    private sealed class PlayClock : Component
    {
        public MonsterManager? Manager;

        protected override void Update()
        {
            if (Breakfield.State.Controller.Ingame.IsPlaying()) Manager?.UpdateTime();
        }
    }

    /// <summary>No more monsters come: tests of one monster keep it alone.</summary>
    public void StopSpawning() => m_clock.Enabled = false;

    /// <summary>Frames of play, stopping early once <paramref name="until"/> holds.</summary>
    public void Play(float seconds, Func<bool>? until = null)
    {
        int frames = (int)MathF.Ceiling(seconds * 60f);
        for (int i = 0; i < frames; i++)
        {
            if (until != null && until()) return;
            Ingame.Host.Step();
        }
    }

    public void Frames(int n) => Ingame.Host.Step(n);

    /// <summary>A static box on a layer at a world place.</summary>
    public SceneObject Box(Vector2 pos, Vector2 size, int layer, bool isTrigger = false)
    {
        var obj = new SceneObject(Runtime, "Box") { Layer = layer };
        obj.Transform.LocalPosition = new Vector3(pos, 0f);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = isTrigger;
        return obj;
    }

    /// <summary>A pen of walls (and a monsters-only floor) from <paramref name="bottom"/> to <paramref name="top"/> across the field.</summary>
    public void Pen(float bottom, float top)
    {
        float mid = (bottom + top) * 0.5f, height = top - bottom;
        Box(new Vector2(-3.95f, mid), new Vector2(1f, height + 2f), PhysicsLayers.Wall);
        Box(new Vector2(3.95f, mid), new Vector2(1f, height + 2f), PhysicsLayers.Wall);
        Box(new Vector2(0f, top + 0.5f), new Vector2(9f, 1f), PhysicsLayers.Wall);
        Box(new Vector2(0f, bottom - 0.5f), new Vector2(9f, 1f), PhysicsLayers.MonsterWall);
    }

    /// <summary>Something on the paddle's place for missiles to aim at.</summary>
    public SceneObject Paddle(Vector2 pos)
    {
        var obj = Box(pos, new Vector2(1.5f, 0.3f), PhysicsLayers.Bar, true);
        Data.ingame!.paddleData = new PaddleData { paddleItem = obj.GetComponent<BoxCollider>() };
        return obj;
    }

    public void Dispose()
    {
        Ingame.Dispose();
        SingletonReset.ResetAll();
    }
}
