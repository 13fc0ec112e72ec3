using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// One monster: it appears, roams in random straight runs, bounces away from what it touches, runs
/// the cycle of its gate's option (shield, missiles, cloak) and passes its hits to the manager.
/// </summary>
public sealed partial class GameMonster : Component
{
    /// <summary>The option cycle's first countdown after a monster appears.</summary>
    public const float OPTION_FIRST_TIME = 3f;
    /// <summary>A SPEED monster runs this much faster on top of its drawn speed.</summary>
    public const float SPEED_OPTION_FACTOR = 1.5f;
    public const float CHANGE_MOVE_TIME_MIN = 2f, CHANGE_MOVE_TIME_MAX = 5f;
    public const float MIN_DIRECTION = 1e-5f;
    /// <summary>At most this many contacts of one collision shape the bounce.</summary>
    public const int MAX_CONTACTS = 5;

    public SceneTransform m_transRootMonster = null!;
    public SceneTransform m_transRootShadow = null!;
    public RigidBody m_rigidbody2D = null!;
    public SceneObject m_objShield = null!;
    public MonsterCollider m_monsterCollider = null!;
    public MonsterCollider m_teleportCollider = null!;

    private float m_optionInvokeTime;
    private float m_optionLoopTime;
    private bool m_isShield;
    private bool m_isTeleport;
    private float m_changeMoveTime;
    private MonsterData? m_monsterData;
    private Action<MonsterData, COLLISION_TYPE>? m_actionCollision;
    private Action<Vector3, Vector2, MONSTER_OPTION>? m_actionShotBullet;
    private IMonsterItem? m_monsterItem;
    private IMonsterItem? m_monsterShadowItem;
    private readonly ContactPoint[] m_collisionPoint = new ContactPoint[MAX_CONTACTS];
    private MONSTER_STATE m_state;

    private readonly Action<Collision> m_callbackMonsterCollision;
    private readonly Action<Collider> m_callbackMonsterTrigger;
    private readonly Action<Collision> m_callbackTeleportCollision;
    private readonly Action<MONSTER_STATE> m_callbackEndState;

    public GameMonster()
    {
        m_callbackMonsterCollision = CallbackMonsterCollisionEnter;
        m_callbackMonsterTrigger = CallbackMonsterTriggerEnter;
        m_callbackTeleportCollision = CallbackTeleportCollisionEnter;
        m_callbackEndState = CallbackEndStateAction;
    }

    public MonsterData? MonsterData => m_monsterData;

    public MONSTER_STATE State => m_state;

    public bool IsShield => m_isShield;

    public bool IsTeleport => m_isTeleport;

    public float OptionLoopTime => m_optionLoopTime;

    public float OptionInvokeTime => m_optionInvokeTime;

    public IMonsterItem? MonsterItem => m_monsterItem;

    public IMonsterItem? MonsterShadowItem => m_monsterShadowItem;

    protected override void OnDisable()
    {
        m_routineShield = m_routineMissile = m_routineTeleport = null;
    }

    public void SetData(MonsterData monsterData, Action<MonsterData, COLLISION_TYPE>? actionCollision, Action<Vector3, Vector2, MONSTER_OPTION>? actionShotBullet)
    {
        m_monsterData = monsterData;
        m_actionCollision = actionCollision;
        m_actionShotBullet = actionShotBullet;
        m_optionLoopTime = OPTION_FIRST_TIME;
        m_optionInvokeTime = 0f;
        m_isTeleport = false;
        m_monsterCollider.SetEvent(m_callbackMonsterCollision, m_callbackMonsterTrigger);
        m_teleportCollider.SetEvent(m_callbackTeleportCollision, null);
        CreateMonster();
        SetColliders(true);
        ChangeState(MONSTER_STATE.APPEAR);
        SetShieldOff();
    }

    private void CreateMonster()
    {
        var type = m_monsterData!.type;
        m_monsterItem = PopLook(type);
        m_monsterShadowItem = PopLook(type);
        m_monsterItem?.SetData(m_callbackEndState, false);
        m_monsterShadowItem?.SetData(null, true);
        PlaceLook(m_monsterItem, m_transRootMonster);
        PlaceLook(m_monsterShadowItem, m_transRootShadow);
    }

    private static void PlaceLook(IMonsterItem? look, SceneTransform parent)
    {
        if (look == null) return;
        var t = look.GetTransform();
        t.SetParent(parent, false);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = 0f;
        t.LocalScale = Vector3.One;
        t.Object.SetActive(true);
    }

    /// <summary>Type 1 and any unknown type look like the first monster.</summary>
    private static IMonsterItem? PopLook(MONSTER_TYPE type)
    {
        var pool = PoolingManager.Instance;
        return type switch
        {
            MONSTER_TYPE.MONSTER_02 => pool.PopItem<MonterItem02>(),
            MONSTER_TYPE.MONSTER_03 => pool.PopItem<MonterItem03>(),
            MONSTER_TYPE.MONSTER_04 => pool.PopItem<MonterItem04>(),
            MONSTER_TYPE.MONSTER_05 => pool.PopItem<MonterItem05>(),
            MONSTER_TYPE.MONSTER_06 => pool.PopItem<MonterItem06>(),
            MONSTER_TYPE.MONSTER_07 => pool.PopItem<MonterItem07>(),
            _ => pool.PopItem<MonterItem01>(),
        };
    }

    /// <summary>A look goes back to the pool it came from; a record of no known type has none.</summary>
    private static void PushLook(IMonsterItem? look)
    {
        if (look is not MonterItemBase item || item.IsUnset()) return;
        var pool = PoolingManager.Instance;
        switch (item)
        {
            case MonterItem01 a: pool.PushItem(a); break;
            case MonterItem02 a: pool.PushItem(a); break;
            case MonterItem03 a: pool.PushItem(a); break;
            case MonterItem04 a: pool.PushItem(a); break;
            case MonterItem05 a: pool.PushItem(a); break;
            case MonterItem06 a: pool.PushItem(a); break;
            case MonterItem07 a: pool.PushItem(a); break;
        }
    }

    /// <summary>The only setter of the state: the body look first, then the shadow with whatever state is current by then.</summary>
    public void ChangeState(MONSTER_STATE state)
    {
        m_state = state;
        m_monsterItem?.ChangeState(state);
        m_monsterShadowItem?.ChangeState(m_state);
        switch (m_state)
        {
            case MONSTER_STATE.APPEAR:
            case MONSTER_STATE.ACTION_READY:
            case MONSTER_STATE.ACTION:
            case MONSTER_STATE.ACTION_END:
                ChangeMove(Vector2.Zero);
                break;
            case MONSTER_STATE.MOVE:
                ChangeMove(GetRandomDirection());
                break;
            case MONSTER_STATE.RELEASE:
                Release();
                break;
        }
    }

    private void CallbackEndStateAction(MONSTER_STATE state)
    {
        switch (state)
        {
            case MONSTER_STATE.APPEAR:
            case MONSTER_STATE.ACTION_END:
                ChangeState(MONSTER_STATE.MOVE);
                break;
            case MONSTER_STATE.ACTION_READY:
                ChangeState(MONSTER_STATE.ACTION);
                break;
            case MONSTER_STATE.ACTION:
                StartAttack();
                break;
            case MONSTER_STATE.DIS_APPEAR:
                ChangeState(MONSTER_STATE.RELEASE);
                break;
            case MONSTER_STATE.RELEASE:
                Release();
                break;
        }
    }

    protected override void Update()
    {
        if (m_monsterData == null) return;
        float dt = Time.DeltaTime;
        CheckChangeDirection(dt);
        CheckOption(dt);
    }

    public void ChangeMove(Vector2 direction)
    {
        m_changeMoveTime = Runtime.Random.Range(CHANGE_MOVE_TIME_MIN, CHANGE_MOVE_TIME_MAX);
        if (m_monsterData == null) return;
        m_monsterData.direction = direction;
        m_rigidbody2D.Velocity = GetVelocity(m_monsterData);
    }

    /// <summary>The record's speed already carries the SPEED option's draw; a SPEED monster runs half as fast again.</summary>
    public static Vector2 GetVelocity(MonsterData data) =>
        data.direction * data.speed * (data.option == MONSTER_OPTION.SPEED ? SPEED_OPTION_FACTOR : 1f);

    public Vector2 GetRandomDirection() => Normalise(new Vector2(Runtime.Random.Range(-1f, 1f), Runtime.Random.Range(-1f, 1f)));

    public static Vector2 Normalise(Vector2 v)
    {
        float length = v.Length();
        return length > MIN_DIRECTION ? v / length : Vector2.Zero;
    }

    private void CheckChangeDirection(float dt)
    {
        if (m_state is not (MONSTER_STATE.APPEAR or MONSTER_STATE.MOVE)) return;
        m_changeMoveTime -= dt;
        if (m_changeMoveTime <= 0f) ChangeMove(GetRandomDirection());
    }

    /// <summary>
    /// A random way out on the side of the contact normals: each normal closes the half of x or y
    /// that points back into what was touched.
    /// </summary>
    public Vector2 GetDirection(ReadOnlySpan<ContactPoint> contacts)
    {
        float minX = -1f, maxX = 1f, minY = -1f, maxY = 1f;
        int count = Math.Min(contacts.Length, MAX_CONTACTS);
        for (int i = 0; i < count; i++)
        {
            var n = contacts[i].Normal;
            if (n.X > 0f) minX = 0f;
            else if (n.X < 0f) maxX = 0f;
            if (n.Y > 0f) minY = 0f;
            else if (n.Y < 0f) maxY = 0f;
        }
        var random = Runtime.Random;
        return Normalise(new Vector2(random.Range(minX, maxX), random.Range(minY, maxY)));
    }

    private void Bounce(Collision collision)
    {
        if (m_state is not (MONSTER_STATE.APPEAR or MONSTER_STATE.MOVE)) return;
        int count = Math.Min(collision.ContactCount, MAX_CONTACTS);
        for (int i = 0; i < count; i++) m_collisionPoint[i] = collision.GetContact(i);
        ChangeMove(GetDirection(new ReadOnlySpan<ContactPoint>(m_collisionPoint, 0, count)));
    }

    private void CallbackMonsterCollisionEnter(Collision collision)
    {
        Bounce(collision);
        Hit(collision.OtherLayer);
    }

    private void CallbackTeleportCollisionEnter(Collision collision) => Bounce(collision);

    private void CallbackMonsterTriggerEnter(Collider other) => Hit(other.Layer);

    /// <summary>
    /// The kind of hit by the other collider's layer: balls and paddle missiles touch the body,
    /// bolts, bursts and the beam are triggers like the paddle, so the layer decides, never the
    /// contact's kind. Any other layer is no hit.
    /// </summary>
    public static bool TryGetCollisionType(int layer, out COLLISION_TYPE type)
    {
        switch (layer)
        {
            case PhysicsLayers.Bar: type = COLLISION_TYPE.PADDLE; return true;
            default: return GameBaseBlock.TryGetCollisionType(layer, out type);
        }
    }

    /// <summary>Only while playing; a shield swallows one hit (the paddle's touch goes through it).</summary>
    private void Hit(int layer)
    {
        if (m_monsterData == null || !Controller.Ingame.IsPlaying() || !TryGetCollisionType(layer, out var type)) return;
        if (m_isShield && type != COLLISION_TYPE.PADDLE)
        {
            SetShieldOff();
            return;
        }
        m_actionCollision?.Invoke(m_monsterData, type);
    }

    private void SetColliders(bool isBody)
    {
        m_monsterCollider.Object.SetActive(isBody);
        m_teleportCollider.Object.SetActive(!isBody);
    }

    public void Release()
    {
        SetShieldOff();
        StopRoutine(m_routineMissile);
        StopRoutine(m_routineTeleport);
        m_routineMissile = m_routineTeleport = null;
        m_isTeleport = false;
        PushLook(m_monsterItem);
        PushLook(m_monsterShadowItem);
        m_monsterItem = m_monsterShadowItem = null;
        m_rigidbody2D.Velocity = Vector2.Zero;
        m_monsterData = null;
        m_actionCollision = null;
        m_actionShotBullet = null;
        m_state = MONSTER_STATE.NONE;
        if (!this.IsUnset()) PoolingManager.Instance.PushItem(this);
    }
}
