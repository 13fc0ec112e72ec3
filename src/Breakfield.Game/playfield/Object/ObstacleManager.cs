using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// The level's map objects: builds a record per object from the map, writes it into the grid,
/// puts a pooled view on it, passes the views' reports on to the level scene and removes
/// everything at the end. A component of the level scene.
/// </summary>
public sealed class ObstacleManager : Component
{
    /// <summary>The objects' pictures, painted as a map that places objects or gates loads.</summary>
    public static readonly string[] OBJECT_SPRITE_FOLDERS = { "Image/Object/" };
    /// <summary>The monsters', their gates' and missiles' pictures: monsters only walk out of the map's gates.</summary>
    public static readonly string[] MONSTER_SPRITE_FOLDERS = { "Image/Monster/" };

    public SceneTransform m_transRootMapSize = null!;
    public SceneTransform m_transRootObstacle = null!;

    private Action<Vector3>? m_actionCollisionMithril;
    private Action<DiamondData>? m_actionCollisionDiamond;
    private Action<MonsterGateData>? m_actionCollisionMonGate;
    private Action<RescueEntityData, COLLISION_TYPE>? m_actionCollisionRescue;
    private readonly Action<Vector3> m_callbackCollisionMithril;
    private readonly Action<DiamondData> m_callbackCollisionDiamond;
    private readonly Action<RescueEntityData, COLLISION_TYPE> m_callbackCollisionRescue;
    private Action<MonsterGateData>? m_callbackCollisionMonGate;

    public ObstacleManager()
    {
        m_callbackCollisionMithril = CollisionMithril;
        m_callbackCollisionDiamond = CollisionDiamond;
        m_callbackCollisionRescue = CollisionRescue;
    }

    private static Data.Ingame InLevel => Data.ingame!;

    /// <summary>Whether the level's map places any object or gate; a map without them needs no manager.</summary>
    public static bool HasObjects(LevelData? level)
    {
        var map = level?.GetMapData;
        if (map == null) return false;
        return map.mapData.objects is { Length: > 0 } || map.mapData.monsterGates is { Length: > 0 };
    }

    public void Init(Action<Vector3>? actionCollisionMithril, Action<DiamondData>? actionCollisionDiamond, Action<MonsterGateData>? actionCollisionMonGate, Action<RescueEntityData, COLLISION_TYPE>? actionCollisionRescue)
    {
        m_actionCollisionMithril = actionCollisionMithril;
        m_actionCollisionDiamond = actionCollisionDiamond;
        m_actionCollisionMonGate = actionCollisionMonGate;
        m_actionCollisionRescue = actionCollisionRescue;
        SetMapSize();
        SetObstacleData();
        CreateItem();
    }

    public void Release() => RemoveAllData();

    public void SetMapSize()
    {
        int width = Math.Max(1, InLevel.mapWidth);
        float scale = BlockManager.MAP_SCALE_COLUMNS / width;
        m_transRootMapSize.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>Turns the map's objects into records in their lists and the grid.</summary>
    public void SetObstacleData()
    {
        var ingame = InLevel;
        ingame.listObstacleDatas.Clear();
        ingame.listBlackholeDatas.Clear();
        ingame.listMithrilDatas.Clear();
        ingame.listDiamondDatas.Clear();
        ingame.listMonsterGateDatas.Clear();
        ingame.rescueData = null;
        var map = ingame.selectLevelData?.GetMapData;
        SetMonsterGateData(map?.mapData.monsterGates);
        // Painted now, with the map, so no picture is painted while the level plays.
        var sprites = Runtime.Resources.Assets<Sprite>();
        Runtime.Rendering.Atlas.PaintAll(sprites, OBJECT_SPRITE_FOLDERS);
        if (ingame.listMonsterGateDatas.Count > 0) Runtime.Rendering.Atlas.PaintAll(sprites, MONSTER_SPRITE_FOLDERS);
        var objects = map?.mapData.objects;
        var infos = Data.mapElement?.objectInfoDatas;
        if (objects == null || infos == null) return;
        for (int i = 0; i < objects.Length; i++)
        {
            var entry = objects[i];
            // A kind the object table does not know, or a cell off the grid, is left out rather than crashing the level.
            if ((int)entry.type < 1 || (int)entry.type > infos.Length || !MapGrid.IsInside(entry.x, entry.y)) continue;
            var info = infos[(int)entry.type - 1];
            switch (entry.type)
            {
                case OBJECT_TYPE.TRIANGLE_01:
                case OBJECT_TYPE.TRIANGLE_02:
                case OBJECT_TYPE.TRIANGLE_03:
                case OBJECT_TYPE.TRIANGLE_04:
                case OBJECT_TYPE.WARINING:
                case OBJECT_TYPE.WARINING_BIG:
                {
                    var data = new ObstacleData(info, entry);
                    SetGrid(data, data.size == 2);
                    ingame.listObstacleDatas.Add(data);
                    break;
                }
                case OBJECT_TYPE.BLACK_HOLE:
                {
                    var data = new BlackholeData(info, entry);
                    SetGrid(data, true);
                    ingame.listBlackholeDatas.Add(data);
                    break;
                }
                case OBJECT_TYPE.MITHRIL:
                {
                    var data = new MithrilData(info, entry);
                    SetGrid(data, true);
                    ingame.listMithrilDatas.Add(data);
                    break;
                }
                case OBJECT_TYPE.DIAMOND:
                {
                    var data = new DiamondData(info, entry);
                    SetGrid(data, true);
                    ingame.listDiamondDatas.Add(data);
                    break;
                }
                case OBJECT_TYPE.RESCUE:
                    // One row per level: a later entry takes the place of an earlier one.
                    ingame.rescueData = new RescueData(info, entry);
                    break;
            }
        }
    }

    /// <summary>The map's monster gates, each two rows high, after the objects in the grid.</summary>
    private static void SetMonsterGateData(MapMonsterGateTable[]? gates)
    {
        var infos = Data.mapElement?.monsterGateInfoDatas;
        if (gates == null || infos == null) return;
        for (int i = 0; i < gates.Length; i++)
        {
            var entry = gates[i];
            // A kind the gate table does not know, or a cell off the grid, is left out rather than crashing the level.
            if ((int)entry.type < 1 || (int)entry.type > infos.Length || !MapGrid.IsInside(entry.x, entry.y)) continue;
            var data = new MonsterGateData(infos[(int)entry.type - 1], entry);
            SetGrid(data, true);
            InLevel.listMonsterGateDatas.Add(data);
        }
    }

    /// <summary>Puts every record's view under the object root, in the order obstacles, black holes, mithril ores, diamonds, the rescue row, the gates.</summary>
    public void CreateItem()
    {
        var pool = PoolingManager.Instance;
        var obstacles = InLevel.listObstacleDatas;
        for (int i = 0; i < obstacles.Count; i++)
        {
            var data = obstacles[i];
            var view = pool.PopItem<GameObstacle>();
            if (view == null) continue;
            Place(view, GetLocalPos(data.x, data.y));
            data.obstacleItem = view;
            view.SetData(data);
        }
        var holes = InLevel.listBlackholeDatas;
        for (int i = 0; i < holes.Count; i++)
        {
            var data = holes[i];
            var view = pool.PopItem<GameBlackhole>();
            if (view == null) continue;
            Place(view, GetLocalPos(data.x, data.y));
            data.blackholeItem = view;
            view.SetData(data);
        }
        var mithrilTarget = Controller.Ingame.GetClearTarget(LEVEL_MISSION.MITHRIL);
        var mithrils = InLevel.listMithrilDatas;
        for (int i = 0; i < mithrils.Count; i++)
        {
            var data = mithrils[i];
            var view = pool.PopItem<GameMithrilGroup>();
            if (view == null) continue;
            Place(view, GetLocalPos(data.x, data.y));
            data.mithrilItem = view;
            view.SetData(mithrilTarget, data.x, m_callbackCollisionMithril);
        }
        var diamondTarget = Controller.Ingame.GetClearTarget(LEVEL_MISSION.DIAMOND);
        var diamonds = InLevel.listDiamondDatas;
        for (int i = 0; i < diamonds.Count; i++)
        {
            var data = diamonds[i];
            var view = pool.PopItem<GameDiamond>();
            if (view == null) continue;
            Place(view, GetLocalPos(data.x, data.y));
            data.diamondItem = view;
            view.SetData(data, diamondTarget, m_callbackCollisionDiamond);
        }
        var rescue = InLevel.rescueData;
        if (rescue != null)
        {
            var view = pool.PopItem<GameRescue>();
            if (view != null)
            {
                // The row starts in the middle of the map's width.
                Place(view, new Vector3((InLevel.mapWidth - 1) * MapGrid.BLOCK_SIZE_X * 0.5f, rescue.posY, 0f));
                rescue.rescueItem = view;
                view.SetData(rescue, m_callbackCollisionRescue);
            }
        }
        m_callbackCollisionMonGate ??= CollisionMonGate;
        var gates = InLevel.listMonsterGateDatas;
        for (int i = 0; i < gates.Count; i++)
        {
            var data = gates[i];
            var view = pool.PopItem<GameMonsterGate>();
            if (view == null) continue;
            // Gates stand at depth 0, level with the monsters that leave them.
            Place(view, GetLocalPos(data.x, data.y) with { Z = 0f });
            data.monsterGateItem = view;
            view.SetData(data, m_callbackCollisionMonGate);
        }
    }

    public void CollisionMonGate(MonsterGateData gate) => m_actionCollisionMonGate?.Invoke(gate);

    public void CollisionMithril(Vector3 pos) => m_actionCollisionMithril?.Invoke(pos);

    public void CollisionDiamond(DiamondData diamondData) => m_actionCollisionDiamond?.Invoke(diamondData);

    public void CollisionRescue(RescueEntityData entity, COLLISION_TYPE type) => m_actionCollisionRescue?.Invoke(entity, type);

    /// <summary>Takes a rescued target off the row; the rest close up.</summary>
    public void RemoveRescueEntity(RescueEntityData entity)
    {
        var rescue = Data.ingame?.rescueData;
        if (rescue?.rescueItem is GameRescue view && !view.IsUnset()) view.RemoveRescueEntity(entity);
    }

    /// <summary>A grid object's place under the object root; lower rows sit in front.</summary>
    public static Vector3 GetLocalPos(int x, int y) => new(MapGrid.BLOCK_SIZE_X * x, -MapGrid.BLOCK_SIZE_Y * y, -y);

    /// <summary>Restarts the bob of every object; a big ball's hit shakes the field.</summary>
    public void AllObjectUpDownEffect()
    {
        var obstacles = InLevel.listObstacleDatas;
        for (int i = 0; i < obstacles.Count; i++) (obstacles[i].obstacleItem as GameUpDownObject)?.SetUpDownAnimate(true);
        var holes = InLevel.listBlackholeDatas;
        for (int i = 0; i < holes.Count; i++) (holes[i].blackholeItem as GameUpDownObject)?.SetUpDownAnimate(true);
        var mithrils = InLevel.listMithrilDatas;
        for (int i = 0; i < mithrils.Count; i++) (mithrils[i].mithrilItem as GameMithrilGroup)?.SetUpDownAnimate(true);
        var diamonds = InLevel.listDiamondDatas;
        for (int i = 0; i < diamonds.Count; i++) (diamonds[i].diamondItem as GameUpDownObject)?.SetUpDownAnimate(true);
    }

    public void RemoveAllData()
    {
        var ingame = Data.ingame;
        if (ingame == null) return;
        var pool = PoolingManager.Instance;
        var obstacles = ingame.listObstacleDatas;
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            var data = obstacles[i];
            if (data.obstacleItem is GameObstacle view && !view.IsUnset()) pool.PushItem(view);
            data.obstacleItem = null;
            ClearGrid(data, data.size == 2);
        }
        obstacles.Clear();
        var holes = ingame.listBlackholeDatas;
        for (int i = holes.Count - 1; i >= 0; i--)
        {
            var data = holes[i];
            if (data.blackholeItem is GameBlackhole view && !view.IsUnset()) pool.PushItem(view);
            data.blackholeItem = null;
            ClearGrid(data, data.size == 2);
        }
        holes.Clear();
        var mithrils = ingame.listMithrilDatas;
        for (int i = mithrils.Count - 1; i >= 0; i--)
        {
            var data = mithrils[i];
            if (data.mithrilItem is GameMithrilGroup view && !view.IsUnset())
            {
                view.Release();
                pool.PushItem(view);
            }
            data.mithrilItem = null;
            ClearGrid(data, data.size == 2);
        }
        mithrils.Clear();
        var diamonds = ingame.listDiamondDatas;
        for (int i = diamonds.Count - 1; i >= 0; i--)
        {
            var data = diamonds[i];
            if (data.diamondItem is GameDiamond view && !view.IsUnset()) pool.PushItem(view);
            data.diamondItem = null;
            ClearGrid(data, data.size == 2);
        }
        diamonds.Clear();
        var gates = ingame.listMonsterGateDatas;
        for (int i = gates.Count - 1; i >= 0; i--)
        {
            var data = gates[i];
            if (data.monsterGateItem is GameMonsterGate view && !view.IsUnset()) pool.PushItem(view);
            data.monsterGateItem = null;
            ClearGrid(data, true);
        }
        gates.Clear();
        var rescue = ingame.rescueData;
        if (rescue != null)
        {
            var entities = rescue.m_listEntityDatas;
            for (int i = entities.Count - 1; i >= 0; i--) RemoveRescueEntity(entities[i]);
            if (rescue.rescueItem is GameRescue row && !row.IsUnset()) pool.PushItem(row);
            rescue.rescueItem = null;
            ingame.rescueData = null;
        }
    }

    private void Place(Component view, Vector3 localPos)
    {
        view.Transform.SetParent(m_transRootObstacle, false);
        view.Transform.LocalScale = Vector3.One;
        view.Transform.LocalRotation = 0f;
        view.Transform.LocalPosition = localPos;
        view.Object.SetActive(true);
    }

    private static void SetGrid(BaseTileData data, bool isTwoRows)
    {
        var grid = InLevel.arrayMapTiles;
        grid[data.x, data.y] = data;
        if (isTwoRows && MapGrid.IsInside(data.x, data.y + 1)) grid[data.x, data.y + 1] = data;
    }

    // Only cells that still hold this record are cleared, so a brick written over it keeps its cell.
    private static void ClearGrid(BaseTileData data, bool isTwoRows)
    {
        var grid = InLevel.arrayMapTiles;
        if (grid[data.x, data.y] == data) grid[data.x, data.y] = null;
        if (isTwoRows && MapGrid.IsInside(data.x, data.y + 1) && grid[data.x, data.y + 1] == data) grid[data.x, data.y + 1] = null;
    }
}
