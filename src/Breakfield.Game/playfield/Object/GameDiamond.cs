using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Playfield;

/// <summary>
/// A diamond: a ball picks it up while it shines, and it grows back for the next pickup until the
/// DIAMOND mission is complete; then it fades and stays as an obstacle. A level without that
/// mission shows its diamonds as obstacles only.
/// </summary>
public sealed class GameDiamond : GameProductObject, IContactReceiver
{
    public const float GROW_TIME = 1f;
    /// <summary>The diamond covers its cell and the one below; its centre sits between them.</summary>
    public const float CENTER_Y = -0.2f;
    public const float COLLIDER_RADIUS = 0.3f;

    public SpriteRenderer m_spriterRendererDiamond = null!;
    public CircleCollider m_collider = null!;

    private DiamondData? m_diamondData;
    private Action<DiamondData>? m_actionCollisionDiamond;
    private IClearTarget? m_clearTarget;
    private readonly Action<LEVEL_MISSION> m_callbackChangeTarget;

    public GameDiamond() => m_callbackChangeTarget = ChangeTarget;

    public DiamondData? DiamondData => m_diamondData;

    protected override SpriteRenderer Picture => m_spriterRendererDiamond;

    protected override void OnEnable() => Controller.Ingame.eventChangeEffectTarget += m_callbackChangeTarget;

    protected override void OnDisable()
    {
        Controller.Ingame.eventChangeEffectTarget -= m_callbackChangeTarget;
        base.OnDisable();
    }

    public void SetData(DiamondData diamondData, IClearTarget? clearTarget, Action<DiamondData>? actionCollisionDiamond)
    {
        m_diamondData = diamondData;
        m_clearTarget = clearTarget;
        m_actionCollisionDiamond = actionCollisionDiamond;
        SetDiamond(PRODUCT_STATE.NONE);
        SetUpDownAnimate(false);
    }

    public void SetDiamond(PRODUCT_STATE state)
    {
        // A picked-up diamond starts growing back at once.
        if (state == PRODUCT_STATE.NONE) state = PRODUCT_STATE.CREATE;
        m_state = state;
        m_spriterRendererDiamond.Enabled = true;
        if (state == PRODUCT_STATE.CREATE) Grow(GROW_TIME);
        else if (state == PRODUCT_STATE.ENABLE) SetEnable();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (Controller.Ingame.IsPlaying()) SoundManager.Instance.PlaySFX(SFX_TYPE.Object_Diamond);
        if (m_state != PRODUCT_STATE.ENABLE || m_clearTarget == null || m_clearTarget.isClear() || m_diamondData == null) return;
        m_actionCollisionDiamond?.Invoke(m_diamondData);
        if (!m_clearTarget.isClear()) SetDiamond(PRODUCT_STATE.NONE);
    }

    public void ChangeTarget(LEVEL_MISSION mission)
    {
        if (mission != LEVEL_MISSION.DIAMOND || m_clearTarget == null || !m_clearTarget.isClear()) return;
        FadeOut();
    }

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameDiamond), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var view = new GameDiamond();
        var obj = BuildRoot(runtime, view, PhysicsLayers.Obstacle);
        view.m_collider = obj.AddComponent<CircleCollider>();
        view.m_collider.Radius = COLLIDER_RADIUS;
        view.m_collider.Offset = new Vector2(0f, CENTER_Y);
        var picture = new SceneObject(runtime, "Sprite", view.m_transRoot);
        picture.Transform.LocalPosition = new Vector3(0f, CENTER_Y, 0f);
        view.m_spriterRendererDiamond = picture.AddComponent<SpriteRenderer>();
        view.m_spriterRendererDiamond.Sprite = runtime.Resources.Assets<Sprite>().Load(string.Format(ObjectInfoData.IMAGE_PATH_FORMAT, DIAMOND_IMAGE));
        view.m_spriterRendererDiamond.SortingOrder = GameBaseBlock.ORDER_BLOCK;
        return obj;
    }

    /// <summary>The object table's picture of the diamond.</summary>
    public const string DIAMOND_IMAGE = "Object_09";
}
