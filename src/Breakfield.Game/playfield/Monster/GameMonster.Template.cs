/*
 * Builds the object tree a GameMonster lives on and registers it as a template under the class
 * name. The root carries the rigid body; below it hang two empty roots for body look and shadow,
 * the shield picture, and two colliders on different layers. The looks themselves are added later,
 * when SetData takes them from the pool and places them under the roots. Shield and cloak collider
 * start switched off, and the option code turns them on.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;

namespace Breakfield.Playfield;

public sealed partial class GameMonster
{
    /// <summary>Monsters walk in front of the bricks and meteors, under the laser and the walls.</summary>
    public const int ORDER_SHADOW = 9;
    public const int ORDER_MONSTER = 10;
    public const int ORDER_SHIELD = 13;
    /// <summary>The body's reach, at map scale 1 (a cell is 0.8 × 0.4).</summary>
    public const float COLLIDER_RADIUS = 0.34f;
    public static readonly Vector3 SHADOW_OFFSET = new(0.07f, -0.09f, 0f);
    public const float SHIELD_PULSE_TIME = 0.8f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameMonster), Build);

    // A dynamic body without gravity whose velocity the monster sets itself; the body collider on
    // "monster" (where bolts look for targets), the cloak's collider on "monstercloak".
    private static SceneObject Build(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(GameMonster)) { Layer = PhysicsLayers.Monster };
        var body = obj.AddComponent<RigidBody>();
        body.Kind = BodyKind.Dynamic;
        // Contacts must not turn the monster, or its looks and shadow offset would turn with it.
        body.FixedRotation = true;
        body.GravityScale = 0f;

        var shadow = new SceneObject(runtime, "RootShadow", obj.Transform);
        // The offset sits on the root, because looks are placed at local zero under it.
        shadow.Transform.LocalPosition = SHADOW_OFFSET;
        var look = new SceneObject(runtime, "RootMonster", obj.Transform);

        var shield = new SceneObject(runtime, "Shield", obj.Transform);
        var shieldSprite = shield.AddComponent<SpriteRenderer>();
        shieldSprite.Sprite = runtime.Resources.Assets<Sprite>().Load(MonsterArt.SHIELD);
        shieldSprite.SortingOrder = ORDER_SHIELD;
        var pulse = shield.AddComponent<ClipAnimator>();
        // The pulse swells to 1.08 and full alpha at 0.4 s and is back at its first values at 0.8
        // s, so the loop has no jump.
        pulse.AddClip(new AnimationClip("Pulse", SHIELD_PULSE_TIME) { Loop = true }
            .Scale("", ClipEase.EaseInOut, (0f, Vector3.One), (SHIELD_PULSE_TIME * 0.5f, new Vector3(1.08f, 1.08f, 1f)), (SHIELD_PULSE_TIME, Vector3.One))
            .Alpha("", (0f, 0.75f), (SHIELD_PULSE_TIME * 0.5f, 1f), (SHIELD_PULSE_TIME, 0.75f)));
        pulse.DefaultClip = "Pulse";
        shield.SetActive(false);

        var monster = new GameMonster
        {
            m_rigidbody2D = body,
            m_transRootMonster = look.Transform,
            m_transRootShadow = shadow.Transform,
            m_objShield = shield,
            m_monsterCollider = Relay(runtime, obj, "Collider", PhysicsLayers.Monster),
            m_teleportCollider = Relay(runtime, obj, "TeleportCollider", PhysicsLayers.MonsterCloak),
        };
        // Just one of the two colliders is active at a time; this matches SetColliders(true).
        monster.m_teleportCollider.Object.SetActive(false);
        obj.AddComponent(monster);
        return obj;
    }

    /// <summary>
    /// Each collider sits on a child of its own so that it can have its own layer and be switched
    /// alone. Both use the same radius, so a cloaked monster bounces at the same distance.
    /// </summary>
    private static MonsterCollider Relay(Runtime runtime, SceneObject parent, string name, int layer)
    {
        var obj = new SceneObject(runtime, name, parent.Transform) { Layer = layer };
        var circle = obj.AddComponent<CircleCollider>();
        circle.Radius = COLLIDER_RADIUS;
        return obj.AddComponent(new MonsterCollider { m_collider = circle });
    }
}
