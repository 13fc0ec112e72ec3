using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Playfield;

namespace Breakfield.Level;

/// <summary>
/// The level's heads-up display on its own canvas: the parts that show the level, and the world
/// points where flying mission icons, lives and the wanted capture land, kept over the icons
/// they land on and handed to the effects.
/// </summary>
public sealed partial class UIPVEHud : Component
{
    /// <summary>Under the popups' canvas, over the field.</summary>
    public const int CANVAS_SORT_ORDER = 100;

    public UICanvas? m_canvas;
    /// <summary>The level scene's effects, which fly to this display's anchors.</summary>
    public EffectManager? m_effectManager;
    public UIPVEInfo? m_info;
    public UIPVETop? m_top;
    public UIPVEReady? m_ready;
    public UIPVEAppliedItem? m_appliedItem;
    public UIPVEAuto? m_auto;
    public UIPVEAutoAlarm? m_autoAlarm;
    public UIPVEArrestWanted? m_arrestWanted;
    public UIPVELeftItems? m_leftItems;
    public UIPVERewardAdsItem? m_rewardAdsItem;

    // What the flights aim at (UI), and the world points that follow them.
    public RectTransform? m_rectWanted;
    public RectTransform?[] m_arrayRectTargetIcons = Array.Empty<RectTransform?>();
    public RectTransform?[] m_arrayRectLife = Array.Empty<RectTransform?>();
    public Transform? m_transWanted;
    public Transform?[] m_arrayTransTargetIcons = Array.Empty<Transform?>();
    public Transform?[] m_arrayTransLife = Array.Empty<Transform?>();

    protected override void OnEnable()
    {
        FollowAnchors();
        var effects = m_effectManager ?? EffectManager.Instance;
        if (effects == null) return;
        effects.m_transWanted = m_transWanted;
        effects.m_arrayTransTargetIcons = m_arrayTransTargetIcons;
        effects.m_arrayTransLife = m_arrayTransLife;
    }

    protected override void Start() => FollowAnchors();

    // The window may change size; the landing points move with the icons.
    protected override void LateUpdate() => FollowAnchors();

    private void FollowAnchors()
    {
        Follow(m_transWanted, m_rectWanted);
        for (int i = 0; i < m_arrayTransTargetIcons.Length && i < m_arrayRectTargetIcons.Length; i++) Follow(m_arrayTransTargetIcons[i], m_arrayRectTargetIcons[i]);
        for (int i = 0; i < m_arrayTransLife.Length && i < m_arrayRectLife.Length; i++) Follow(m_arrayTransLife[i], m_arrayRectLife[i]);
    }

    private void Follow(Transform? anchor, RectTransform? rect)
    {
        if (anchor == null || rect == null || m_canvas == null) return;
        var world = m_canvas.CanvasToWorld(rect.LocalToCanvas(Vector2.Zero));
        anchor.Position = new Vector3(world.X, world.Y, anchor.Position.Z);
    }
}
