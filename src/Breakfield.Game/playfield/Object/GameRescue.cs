/*
 * Keeps a row of targets laid out, tracks their combined health and moves the row. SetData totals
 * the starting hit points, takes views from the pool and lays them out; a hit on a view comes back
 * through CollisionRescue, which updates the state that FixedUpdate reads for its speed.
 * RemoveRescueEntity drops a target and lays out the rest again. Limits and direction live in the
 * RescueData, while the row's own Transform does the moving, so targets keep their local places.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// The row of rescue targets: centred, 0.6 apart, standing still while it keeps more than 80 % of
/// its hit points and patrolling sideways between its limits faster as they fall.
/// </summary>
public sealed class GameRescue : Component
{
    public const float ENTITY_GAP = 0.6f;
    public const float SPEED_HP_50_UP = 1f;
    public const float SPEED_HP_50_DOWN = 2f;

    public SceneTransform m_transRoot = null!;

    private RescueData? m_rescueData;
    private RESCUE_STATE m_state;
    private Action<RescueEntityData, COLLISION_TYPE>? m_actionCollisionRescue;
    /// <summary>
    /// The total taken at SetData. Removing a target does not reduce it, so the ratio is measured
    /// against the full starting row.
    /// </summary>
    private float m_maxHP;
    private readonly Action<RescueEntityData, COLLISION_TYPE> m_callbackCollision;

    public GameRescue() => m_callbackCollision = CollisionRescue;

    public RESCUE_STATE State => m_state;

    public void SetData(RescueData rescueData, Action<RescueEntityData, COLLISION_TYPE>? actionCollisionRescue)
    {
        m_rescueData = rescueData;
        m_actionCollisionRescue = actionCollisionRescue;
        var entities = rescueData.m_listEntityDatas;
        m_maxHP = 0f;
        for (int i = 0; i < entities.Count; i++) m_maxHP += entities[i].maxHp;
        ChangeState();
        var pool = PoolingManager.Instance;
        for (int i = 0; i < entities.Count; i++)
        {
            var view = pool.PopItem<GameRescueEntity>();
            if (view == null) continue;
            view.Transform.SetParent(m_transRoot, false);
            view.Transform.LocalScale = Vector3.One;
            view.Transform.LocalRotation = 0f;
            view.Object.SetActive(true);
            entities[i].rescueItem = view;
            view.SetData(entities[i], m_callbackCollision);
        }
        ChangeRescueCount();
    }

    /// <summary>Lays the row out again and recomputes its limits for the targets left.</summary>
    public void ChangeRescueCount()
    {
        if (m_rescueData == null) return;
        var entities = m_rescueData.m_listEntityDatas;
        int n = entities.Count;
        // Three targets sit at x = -0.6, 0 and 0.6; four sit at -0.9, -0.3, 0.3 and 0.9, where the
        // 0.3 shift is half of ENTITY_GAP.
        for (int i = 0; i < n; i++)
        {
            if (entities[i].rescueItem is Component view && !view.IsUnset()) view.Transform.LocalPosition = new Vector3(GetEntityX(n, i), 0f, 0f);
        }
        // Half of 0.45 per target plus 0.2, converted to cells and rounded up: four targets need
        // 1.0 unit. The 1e-4 taken off keeps a quotient a hair above a whole number from costing
        // an extra cell.
        int b = GetLimitCells(n);
        int width = Data.ingame?.mapWidth ?? 0;
        // The limits are column positions: with b = 2 and a width of 9, the row's centre travels
        // between columns 2 and 6.
        m_rescueData.minPos = new Vector3(MapGrid.BLOCK_SIZE_X * b, m_rescueData.posY, 0f);
        m_rescueData.maxPos = new Vector3(MapGrid.BLOCK_SIZE_X * (width - 1 - b), m_rescueData.posY, 0f);
    }

    /// <summary>Target <paramref name="i"/> of <paramref name="n"/>: centred on the row, 0.6 apart.</summary>
    public static float GetEntityX(int n, int i) => (n % 2 == 1 ? 0f : 0.3f) - ENTITY_GAP * (n / 2) + ENTITY_GAP * i;

    /// <summary>Cells kept clear at each side so the whole row stays on the map.</summary>
    public static int GetLimitCells(int n) => (int)MathF.Ceiling((0.45f * n + 0.2f) * 0.5f / MapGrid.BLOCK_SIZE_X - 1e-4f);

    public static RESCUE_STATE GetState(float hp, float maxHp)
    {
        // The thresholds are strict: 240 of 300 is 0.8 and gives HP_50_UP, while 150 of 300 gives
        // HP_50_DOWN. A zero maximum counts as ratio 0.
        float r = maxHp > 0f ? hp / maxHp : 0f;
        if (r > 0.8f) return RESCUE_STATE.HP_80_UP;
        return r > 0.5f ? RESCUE_STATE.HP_50_UP : RESCUE_STATE.HP_50_DOWN;
    }

    private void ChangeState()
    {
        if (m_rescueData == null) return;
        float hp = 0f;
        var entities = m_rescueData.m_listEntityDatas;
        for (int i = 0; i < entities.Count; i++) hp += entities[i].hp;
        m_state = GetState(hp, m_maxHP);
    }

    private void CollisionRescue(RescueEntityData entity, COLLISION_TYPE type)
    {
        // The callback runs first so that the sum taken afterwards includes whatever it did to the
        // hit points or the list.
        m_actionCollisionRescue?.Invoke(entity, type);
        ChangeState();
    }

    public void RemoveRescueEntity(RescueEntityData entity)
    {
        // Remove returns false for an entity no longer listed, so its view is not pushed to the
        // pool twice.
        if (m_rescueData == null || !m_rescueData.m_listEntityDatas.Remove(entity)) return;
        if (entity.rescueItem is GameRescueEntity view && !view.IsUnset()) PoolingManager.Instance.PushItem(view);
        entity.rescueItem = null;
        ChangeRescueCount();
    }

    protected override void FixedUpdate()
    {
        if (m_rescueData == null || m_state == RESCUE_STATE.HP_80_UP) return;
        float speed = m_state == RESCUE_STATE.HP_50_UP ? SPEED_HP_50_UP : SPEED_HP_50_DOWN;
        var pos = Transform.LocalPosition + GetDirection(m_rescueData.direction) * (speed * Time.FixedDeltaTime);
        // Testing the direction as well as the position keeps a row that has just turned at the
        // limit from turning again. Any overshoot is pulled back to the limit.
        if (m_rescueData.direction == DIRECTION.LEFT && pos.X <= m_rescueData.minPos.X)
        {
            pos.X = m_rescueData.minPos.X;
            m_rescueData.direction = DIRECTION.RIGHT;
        }
        else if (m_rescueData.direction == DIRECTION.RIGHT && pos.X >= m_rescueData.maxPos.X)
        {
            pos.X = m_rescueData.maxPos.X;
            m_rescueData.direction = DIRECTION.LEFT;
        }
        Transform.LocalPosition = pos;
    }

    private static Vector3 GetDirection(DIRECTION direction) => direction switch
    {
        DIRECTION.UP => Vector3.UnitY,
        DIRECTION.DOWN => -Vector3.UnitY,
        DIRECTION.LEFT => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameRescue), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var view = new GameRescue();
        var obj = new SceneObject(runtime, nameof(GameRescue));
        view.m_transRoot = new SceneObject(runtime, "Root", obj.Transform).Transform;
        obj.AddComponent(view);
        return obj;
    }
}
