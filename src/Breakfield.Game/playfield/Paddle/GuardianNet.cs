/*
 * Shows, hides and builds the net at the bottom of the field. The item event calls SetGuardianNet,
 * which compares the item's flag with the state last acted on, switches the objects and plays the
 * matching clip. Opening enables everything at once, while closing drops the collider first and
 * leaves the picture until the clip's end event calls OnCompleteClose. Create wires the objects,
 * clips and events together, and the clips find their targets by the child names "Net" and "Pad".
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>
/// The net that closes the bottom of the field while its item runs. Turning it off takes its
/// collider away at once; the picture leaves with the closing animation.
/// </summary>
public sealed partial class GuardianNet : Component
{
    public const string APPEAR = "GuardianAppearAnimation";
    public const string DISAPPEAR = "GuardianDisappearAnimation";
    public const int ORDER_NET = 30;

    public ClipAnimator? m_animator;
    public SceneObject? m_objCollider;
    public SceneObject? m_objGuardianNet;
    public SceneObject? m_objPad;
    /// <summary>
    /// The state last acted on. It turns false when closing begins, while the net and pad are still
    /// visible.
    /// </summary>
    public bool m_isEnableGuardianNet;

    /// <summary>
    /// Starts hidden with no closing animation. The item's flag is not read here, so the net stays
    /// down until SetGuardianNet is next called.
    /// </summary>
    protected override void OnEnable()
    {
        SubscribeItemEvents();
        m_isEnableGuardianNet = false;
        m_objGuardianNet?.SetActive(false);
        m_objPad?.SetActive(false);
        m_objCollider?.SetActive(false);
    }

    protected override void OnDisable() => UnsubscribeItemEvents();

    public void SetGuardianNet()
    {
        bool isOn = Data.ingameItem?.m_isGuardianNet ?? false;
        // Only a change acts, so the appear animation never restarts while the net is up.
        if (isOn == m_isEnableGuardianNet) return;
        m_isEnableGuardianNet = isOn;
        if (isOn)
        {
            m_objGuardianNet?.SetActive(true);
            m_objPad?.SetActive(true);
            m_objCollider?.SetActive(true);
            m_animator?.Play(APPEAR);
            return;
        }
        // Net and pad must stay active here, or the closing clip would have nothing to show.
        m_objCollider?.SetActive(false);
        m_animator?.Play(DISAPPEAR);
    }

    /// <summary>
    /// Called by the closing clip's event at 0.35 seconds. If the item returns at 0.2,
    /// SetGuardianNet has already set the flag to true, so a late call leaves the net alone.
    /// </summary>
    public void OnCompleteClose()
    {
        // A net switched on again while closing stays.
        if (m_isEnableGuardianNet) return;
        m_objGuardianNet?.SetActive(false);
        m_objPad?.SetActive(false);
    }

    /// <summary>
    /// Nothing is left to do: SetGuardianNet enabled the collider before the clip began.
    /// </summary>
    public void OnCompleteOpen()
    {
    }

    partial void SubscribeItemEvents();

    partial void UnsubscribeItemEvents();

    /// <summary>Builds the net across the field's bottom, its top at <paramref name="y"/>, <paramref name="width"/> wide.</summary>
    public static GuardianNet Create(Runtime runtime, Engine.Core.Transform? parent, float y, float width)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var obj = new SceneObject(runtime, nameof(GuardianNet), parent);
        obj.Transform.LocalPosition = new Vector3(0f, y, 0f);

        var net = new SceneObject(runtime, "Net", obj.Transform);
        var netSprite = net.AddComponent<SpriteRenderer>();
        netSprite.Sprite = sprites.Load(PaddleArt.GuardianNet);
        netSprite.DrawMode = SpriteDrawMode.Tiled;
        netSprite.Size = new Vector2(width, 0.24f);
        netSprite.SortingOrder = ORDER_NET;
        net.AddComponent(new GuardiannetMoveOffset { m_sprite = netSprite });

        var pad = new SceneObject(runtime, "Pad", obj.Transform);
        pad.Transform.LocalPosition = new Vector3(0f, -0.14f, 0f);
        var padSprite = pad.AddComponent<SpriteRenderer>();
        padSprite.Sprite = sprites.Load(PaddleArt.GuardianPad);
        padSprite.DrawMode = SpriteDrawMode.Sliced;
        padSprite.Size = new Vector2(width + 0.1f, 0.12f);
        padSprite.SortingOrder = ORDER_NET + 1;

        var wall = new SceneObject(runtime, "Collider", obj.Transform) { Layer = PhysicsLayers.GuardianNet };
        var box = wall.AddComponent<BoxCollider>();
        box.Size = new Vector2(width, 0.2f);
        box.Material = PhysicsMaterial.Bounce;

        // Made before the clips because their event handlers capture it.
        var guardian = new GuardianNet { m_objCollider = wall, m_objGuardianNet = net, m_objPad = pad };
        var animator = obj.AddComponent<ClipAnimator>();
        // Only the picture grows: a net 9 wide starts at 9 * 0.05 = 0.45, while the collider,
        // which no track touches, has its full width from the start.
        animator.AddClip(new AnimationClip(APPEAR, 0.4f)
            .Scale("Net", ClipEase.EaseOut, (0f, new Vector3(0.05f, 1f, 1f)), (0.4f, Vector3.One))
            .Alpha("Net", (0f, 0f), (0.25f, 1f))
            .Alpha("Pad", (0f, 0f), (0.15f, 1f))
            .Event(0.4f, "Open", _ => guardian.OnCompleteOpen()));
        // The event time equals the clip length; change both together, or the net is hidden before
        // its fade ends.
        animator.AddClip(new AnimationClip(DISAPPEAR, 0.35f)
            .Scale("Net", ClipEase.EaseIn, (0f, Vector3.One), (0.35f, new Vector3(0.05f, 1f, 1f)))
            .Alpha("Net", (0f, 1f), (0.35f, 0f))
            .Alpha("Pad", (0.1f, 1f), (0.35f, 0f))
            .Event(0.35f, "Close", _ => guardian.OnCompleteClose()));
        guardian.m_animator = animator;
        // Attached last, so OnEnable finds the three objects it has to hide.
        obj.AddComponent(guardian);
        return guardian;
    }
}
