/*
 * Turns contacts on a target into reports for its row and shows a brief health bar. Collision and
 * trigger contacts both end in CollisionLayer, which maps the other object's layer to a
 * COLLISION_TYPE, calls the row's callback and then refreshes the bar. SetData must run first,
 * since contacts without an entity are ignored. One routine handle, m_routineBar, tracks the
 * pending hide.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Playfield;

/// <summary>One rescue target of the row: it reports the hits of balls, bullets and bolts and shows its hit points for a second after each.</summary>
public sealed class GameRescueEntity : Component, IContactReceiver
{
    public const float BAR_SHOW_TIME = 1f;
    public const float SIZE = 0.45f;
    private const float BAR_Y = 0.3f;

    public GameHPBar m_hpBar = null!;
    public SpriteRenderer m_spriteRescue = null!;

    private RescueEntityData? m_rescueEntity;
    private Action<RescueEntityData, COLLISION_TYPE>? m_actionCollicionRescue;
    private Routine? m_routineBar;

    public RescueEntityData? RescueEntity => m_rescueEntity;

    /// <summary>
    /// Stopping the routine also cancels the pending hide, so the bar is switched off here
    /// directly.
    /// </summary>
    protected override void OnDisable()
    {
        StopRoutine(m_routineBar);
        m_routineBar = null;
        m_hpBar.Object.SetActive(false);
    }

    public void SetData(RescueEntityData rescueEntity, Action<RescueEntityData, COLLISION_TYPE>? actionCollisionRescue)
    {
        m_rescueEntity = rescueEntity;
        m_actionCollicionRescue = actionCollisionRescue;
        m_hpBar.Object.SetActive(false);
    }

    public void OnCollisionEnter(Collision collision) => CollisionLayer(collision.OtherLayer);

    public void OnTriggerEnter(Collider other) => CollisionLayer(other.Layer);

    /// <summary>A hit by an object on <paramref name="layer"/>: balls, bullets and bolts report; every hit sounds and refreshes the bar.</summary>
    public void CollisionLayer(int layer)
    {
        if (m_rescueEntity == null) return;
        COLLISION_TYPE? type = layer switch
        {
            PhysicsLayers.Ball => COLLISION_TYPE.BALL,
            PhysicsLayers.Bullet => COLLISION_TYPE.BULLET,
            PhysicsLayers.Lightning => COLLISION_TYPE.LIGHTNING,
            _ => null,
        };
        // Reported before RefreshBar so the bar shows the hit points the callback leaves behind.
        if (type.HasValue) m_actionCollicionRescue?.Invoke(m_rescueEntity, type.Value);
        SoundManager.Instance.PlaySFX(SFX_TYPE.Reduce_MonHp);
        RefreshBar();
    }

    private void RefreshBar()
    {
        // The callback may have used up this target's hit points or deactivated its view, so both
        // are checked before a routine is started.
        if (m_rescueEntity == null || m_rescueEntity.hp <= 0 || !IsActiveAndEnabled) return;
        m_hpBar.SetHP(m_rescueEntity.hp, m_rescueEntity.maxHp);
        m_hpBar.Object.SetActive(true);
        // A new hit restarts the wait: a second one 0.6 s after the first keeps the bar up until
        // 1.6 s.
        StopRoutine(m_routineBar);
        m_routineBar = StartRoutine(HideBar());
    }

    private IEnumerator HideBar()
    {
        // Counts real time, so the bar goes away after one second even when scaled time is slowed
        // or paused.
        yield return new WaitForSecondsRealtime(BAR_SHOW_TIME);
        m_hpBar.Object.SetActive(false);
        m_routineBar = null;
    }

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameRescueEntity), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var view = new GameRescueEntity();
        var obj = new SceneObject(runtime, nameof(GameRescueEntity)) { Layer = PhysicsLayers.Rescue };
        // Carried by the patrolling row, so the body is swept along with it.
        obj.AddComponent<RigidBody>().Kind = BodyKind.Kinematic;
        // At 0.45 wide and 0.6 apart, neighbouring targets leave a gap of 0.15.
        obj.AddComponent<BoxCollider>().Size = new Vector2(SIZE, SIZE);
        view.m_spriteRescue = obj.AddComponent<SpriteRenderer>();
        view.m_spriteRescue.Sprite = sprites.Load(string.Format(ObjectInfoData.IMAGE_PATH_FORMAT, RESCUE_IMAGE));
        view.m_spriteRescue.SortingOrder = GameBaseBlock.ORDER_BLOCK;

        var bar = new SceneObject(runtime, "HPBar", obj.Transform);
        bar.Transform.LocalPosition = new Vector3(0f, BAR_Y, -0.5f);
        var hpBar = bar.AddComponent<GameHPBar>();
        hpBar.m_maxHp = SIZE;
        var fill = new SceneObject(runtime, "Fill", bar.Transform);
        // Puts the fill's origin on the target's left edge, at x = -0.225.
        fill.Transform.LocalPosition = new Vector3(-SIZE * 0.5f, 0f, -0.1f);
        hpBar.m_spriteBar = fill.AddComponent<SpriteRenderer>();
        hpBar.m_spriteBar.Sprite = sprites.Load(Art.BlockArt.HP_BAR);
        hpBar.m_spriteBar.DrawMode = SpriteDrawMode.Sliced;
        hpBar.m_spriteBar.SortingOrder = GameBaseBlock.ORDER_HP_BAR;
        hpBar.SetHP(1f);
        view.m_hpBar = hpBar;
        bar.SetActive(false);
        // Added after m_hpBar is set, because OnDisable and SetData use the bar without a null
        // check.
        obj.AddComponent(view);
        return obj;
    }

    /// <summary>The object table's picture of a rescue target.</summary>
    public const string RESCUE_IMAGE = "Object_11";
}
