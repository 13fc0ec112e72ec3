/*
 * Shows a monster gate as three stacked pictures and gives it a solid box that plays a sound when
 * struck. Build makes the object once as a template, with the wheel's endless turn already set up;
 * SetData then fills in the pictures named by the gate's data. Monsters are not released from
 * here: the gate only holds its data for others to read.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>A monster gate on the map: its pad, its glowing centre and the wheel that turns around it; balls bounce off it.</summary>
public sealed class GameMonsterGate : Component, IContactReceiver
{
    /// <summary>The gate covers its cell and the one below; its centre sits between them.</summary>
    public const float CENTER_Y = -0.2f;
    public const float SIZE = 0.8f;
    public const float WHEEL_TURN_TIME = 6f;
    /// <summary>
    /// Taken from the block's own layers, so gates sort together with the bricks around them.
    /// </summary>
    public const int ORDER_PAD = GameBaseBlock.ORDER_BLOCK, ORDER_WHEEL = GameBaseBlock.ORDER_OVERLAY, ORDER_CENTER = GameBaseBlock.ORDER_HP_BAR;

    public SpriteRenderer m_spriteRendererGate = null!;
    public SpriteRenderer m_spriteRendererCenter = null!;
    public SpriteRenderer m_spriteRendererOut = null!;

    private MonsterGateData? m_monsterGateData;
    private Action<MonsterGateData>? m_actionCollision;

    public MonsterGateData? MonsterGateData => m_monsterGateData;

    /// <summary>The map-object manager's gate handler; a gate never raises it.</summary>
    public Action<MonsterGateData>? ActionCollision => m_actionCollision;

    /// <summary>
    /// Needed before the gate can be seen, as the template's three renderers have no sprite of
    /// their own.
    /// </summary>
    public void SetData(MonsterGateData monsterGateData, Action<MonsterGateData>? actionCollision)
    {
        m_monsterGateData = monsterGateData;
        m_actionCollision = actionCollision;
        var sprites = Runtime.Resources.Assets<Sprite>();
        m_spriteRendererGate.Sprite = sprites.Load(monsterGateData.imagePad);
        m_spriteRendererCenter.Sprite = sprites.Load(monsterGateData.imageCenter);
        m_spriteRendererOut.Sprite = sprites.Load(monsterGateData.imageOut);
    }

    public void OnCollisionEnter(Collision collision)
    {
        // The bounce itself is left to the physics; only the sound depends on the game being in
        // play.
        if (Controller.Ingame.IsPlaying()) SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Monstergate);
    }

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameMonsterGate), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(GameMonsterGate)) { Layer = PhysicsLayers.MonsterGate };
        var box = obj.AddComponent<BoxCollider>();
        // With the origin in the middle of the upper cell and cells 0.4 high, the box reaches from
        // -0.2 - 0.4 = -0.6 to -0.2 + 0.4 = 0.2, which is exactly two cells.
        box.Size = new Vector2(SIZE, SIZE);
        box.Offset = new Vector2(0f, CENTER_Y);
        var gate = new GameMonsterGate
        {
            m_spriteRendererGate = Picture(runtime, obj, "Pad", ORDER_PAD),
            m_spriteRendererOut = Picture(runtime, obj, "Wheel", ORDER_WHEEL),
            m_spriteRendererCenter = Picture(runtime, obj, "Center", ORDER_CENTER),
        };
        // The animator sits on the wheel's own object, so pad, centre and box stay still.
        var turn = gate.m_spriteRendererOut.Object.AddComponent<ClipAnimator>();
        // One full turn in 6 s, 60 degrees a second, clockwise. -360 looks the same as 0, so the
        // loop restarts unseen.
        turn.AddClip(new AnimationClip("Turn", WHEEL_TURN_TIME) { Loop = true }.Rotation("", (0f, 0f), (WHEEL_TURN_TIME, -360f)));
        turn.DefaultClip = "Turn";
        obj.AddComponent(gate);
        return obj;
    }

    /// <summary>
    /// The pictures share the box's centre and differ in sorting order; the wheel therefore turns
    /// around the middle of the gate, not around the object's origin.
    /// </summary>
    private static SpriteRenderer Picture(Runtime runtime, SceneObject parent, string name, int order)
    {
        var obj = new SceneObject(runtime, name, parent.Transform);
        obj.Transform.LocalPosition = new Vector3(0f, CENTER_Y, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = order;
        return renderer;
    }
}
