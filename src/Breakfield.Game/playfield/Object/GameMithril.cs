/*
 * Drives a single mithril piece through two linked states: the MITHRIL_STATE set by its owner
 * selects a PRODUCT_STATE, which in turn runs the grow and fade tweens inherited from
 * GameProductObject. SetData installs the pickup callback and the starting state; after that
 * ChangeMithrilState moves the piece on. A contact counts as a pickup when the piece is both
 * OPEN_COMPLETE and ENABLE, and it sends the piece back to CREATE, so the cycle repeats until
 * END_MISSION.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Playfield;

/// <summary>
/// One piece of an opened mithril ore: hidden while the ore is closed, solid while it slides out,
/// then collectable again and again, growing back after each pickup, until the mission is over.
/// </summary>
public sealed class GameMithril : GameProductObject, IContactReceiver
{
    public const float GROW_TIME = 0.5f;
    public const float COLLIDER_RADIUS = 0.25f;

    public SpriteRenderer m_spriteRendererMithril = null!;
    public CircleCollider m_collider = null!;

    private Action<GameMithril>? m_actionCollisionMithril;
    private MITHRIL_STATE m_mithrilState;

    public MITHRIL_STATE MithrilState => m_mithrilState;

    protected override SpriteRenderer Picture => m_spriteRendererMithril;

    public void SetData(MITHRIL_STATE state, Action<GameMithril>? actionCollisionMithril)
    {
        m_actionCollisionMithril = actionCollisionMithril;
        SetUpDownAnimate(false);
        ChangeMithrilState(state);
    }

    public void SetMithrilState(MITHRIL_STATE state) => ChangeMithrilState(state);

    public void ChangeMithrilState(MITHRIL_STATE state)
    {
        m_mithrilState = state;
        switch (state)
        {
            case MITHRIL_STATE.NOT_OPEN:
                SetMithril(PRODUCT_STATE.NONE);
                m_collider.Enabled = false;
                break;
            // The piece already blocks here while its picture stays off. OPEN_COMPLETE leaves the
            // collider alone, so a piece has to pass through OPEN to become hittable.
            case MITHRIL_STATE.OPEN:
                SetMithril(PRODUCT_STATE.NONE);
                m_collider.Enabled = true;
                break;
            case MITHRIL_STATE.OPEN_COMPLETE:
                SetMithril(PRODUCT_STATE.CREATE);
                break;
            // The collider keeps its setting. A piece that never opened has alpha 0 from NONE, so
            // its fade runs from clear to clear and shows nothing.
            case MITHRIL_STATE.END_MISSION:
                SetMithril(PRODUCT_STATE.COMPLETE);
                break;
        }
    }

    public void SetMithril(PRODUCT_STATE state)
    {
        // Stored before the switch because Grow calls SetEnable at once on an inactive piece;
        // storing it afterwards would overwrite ENABLE with CREATE.
        m_state = state;
        m_spriteRendererMithril.Enabled = state != PRODUCT_STATE.NONE;
        switch (state)
        {
            case PRODUCT_STATE.NONE:
                StopTween();
                m_spriteRendererMithril.Color = Color.White.WithAlpha(0f);
                break;
            case PRODUCT_STATE.CREATE:
                Grow(GROW_TIME);
                break;
            case PRODUCT_STATE.ENABLE:
                SetEnable();
                break;
            case PRODUCT_STATE.COMPLETE:
                FadeOut();
                break;
        }
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (Controller.Ingame.IsPlaying()) SoundManager.Instance.PlaySFX(SFX_TYPE.Object_Mithril);
        // Contacts during the 0.5 s regrowth stop here, after the sound, so one growth yields one
        // pickup.
        if (m_mithrilState != MITHRIL_STATE.OPEN_COMPLETE || m_state != PRODUCT_STATE.ENABLE) return;
        SetMithril(PRODUCT_STATE.CREATE);
        m_actionCollisionMithril?.Invoke(this);
    }

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameMithril), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var view = new GameMithril();
        var obj = BuildRoot(runtime, view, PhysicsLayers.Obstacle);
        // Carried by the sliding, so the body is swept along with it.
        obj.AddComponent<RigidBody>().Kind = BodyKind.Kinematic;
        view.m_collider = obj.AddComponent<CircleCollider>();
        view.m_collider.Radius = COLLIDER_RADIUS;
        // Grow scales this child, not the object with the collider, so the hit radius stays the
        // same while the picture grows from half size.
        var picture = new SceneObject(runtime, "Sprite", view.m_transRoot);
        view.m_spriteRendererMithril = picture.AddComponent<SpriteRenderer>();
        view.m_spriteRendererMithril.Sprite = runtime.Resources.Assets<Sprite>().Load(Art.ObjectArt.MITHRIL_PIECE);
        view.m_spriteRendererMithril.SortingOrder = GameBaseBlock.ORDER_BLOCK;
        return obj;
    }
}
