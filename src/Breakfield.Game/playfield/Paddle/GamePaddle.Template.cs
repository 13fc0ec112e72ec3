/*
 * Builds the whole paddle in code. RegisterTemplate hands Build to the resource system, and Build
 * assembles the body, the trigger collider and the child objects that GamePaddle later moves,
 * tints and switches. Sliced, Wing, Gun and Spark each make one kind of child and return the
 * handles that Build stores in the paddle's fields. The paddle component is created early, because
 * its field defaults give the sizes, but attached last, once those fields are filled. Guns, wings,
 * sparks and the magnet field start inactive.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;

namespace Breakfield.Playfield;

public sealed partial class GamePaddle
{
    /// <summary>Draw orders from the shadow up to the magnet field and the wing sparks.</summary>
    public const int ORDER_SHADOW = 30, ORDER_WING = 31, ORDER_GUN = 32, ORDER_HULL = 33, ORDER_LIGHT = 34, ORDER_MAGNET = 35, ORDER_SPARK = 37;

    /// <summary>
    /// Passes the method itself, not a built object. The key is the class name, so renaming the
    /// class changes the name the template is found by.
    /// </summary>
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GamePaddle), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var obj = new SceneObject(runtime, nameof(GamePaddle)) { Layer = PhysicsLayers.Bar };
        var body = obj.AddComponent<RigidBody>();
        // Kinematic, so hits and forces do not push the paddle; FixedUpdate drives it with
        // MovePosition.
        body.Kind = BodyKind.Kinematic;
        body.FixedRotation = true;
        var collider = obj.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        var paddle = new GamePaddle { m_rigidBody = body, m_collider = collider };
        // With the defaults this is 2.13 by 0.36, the same size the hull and its shadow get below,
        // so picture and trigger start out matching.
        collider.Size = new Vector2(paddle.m_originPaddleWidth, paddle.m_originPaddleHeight);

        var hullSize = new Vector2(paddle.m_originPaddleWidth, paddle.m_originPaddleHeight);
        paddle.m_spriteShadow = Sliced(runtime, obj, "Shadow", sprites.Load(PaddleArt.Shadow), hullSize, ORDER_SHADOW, new Vector3(0.05f, -0.09f, 0f));

        (paddle.m_objWingRight, paddle.m_spriteWingRight, paddle.m_spriteWingRightShadow) = Wing(runtime, obj, "WingRight", false);
        (paddle.m_objWingLeft, paddle.m_spriteWingLeft, paddle.m_spriteWingLeftShadow) = Wing(runtime, obj, "WingLeft", true);

        // One parent for both guns, so a single SetActive shows or hides the pair and a single
        // animator recoils them together.
        var gun = new SceneObject(runtime, "Gun", obj.Transform);
        (paddle.m_transGunRight, paddle.m_spriteGunRight) = Gun(runtime, gun, "GunRight", paddle.m_gunPosX);
        (paddle.m_transGunLeft, paddle.m_spriteGunLeft) = Gun(runtime, gun, "GunLeft", -paddle.m_gunPosX);
        // A short recoil each time the guns are switched on for a volley.
        var recoil = gun.AddComponent<ClipAnimator>();
        // The tracks find their targets by child name, so "GunRight" and "GunLeft" must match the
        // names given to Gun above.
        recoil.AddClip(new AnimationClip("Fire", 0.15f)
            .Scale("GunRight", (0f, new Vector3(1.1f, 0.75f, 1f)), (0.15f, Vector3.One))
            .Scale("GunLeft", (0f, new Vector3(1.1f, 0.75f, 1f)), (0.15f, Vector3.One)));
        recoil.DefaultClip = "Fire";
        gun.SetActive(false);
        paddle.m_objGun = gun;

        paddle.m_spritePaddle = Sliced(runtime, obj, "Sprite", sprites.Load(PaddleArt.Paddle), hullSize, ORDER_HULL, Vector3.Zero);
        paddle.m_spriteLight = Sliced(runtime, obj, "Light", sprites.Load(PaddleArt.Light),
            new Vector2(paddle.m_originPaddleLightWidth, paddle.m_originPaddleLightHeight), ORDER_LIGHT, new Vector3(0f, 0.01f, 0f));

        var magnet = new SceneObject(runtime, "Magnet", obj.Transform);
        magnet.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
        var field = magnet.AddComponent<SpriteRenderer>();
        field.Sprite = sprites.Load(PaddleArt.Magnet);
        field.SortingOrder = ORDER_MAGNET;
        var pulse = magnet.AddComponent<ClipAnimator>();
        // An empty path means the magnet object itself. The first and last keys are equal (alpha
        // 0.55, height 0.9), so the loop restarts without a jump.
        pulse.AddClip(new AnimationClip("Pulse", 1.2f) { Loop = true }
            .Alpha("", (0f, 0.55f), (0.6f, 1f), (1.2f, 0.55f))
            .Scale("", ClipEase.EaseInOut, (0f, new Vector3(1f, 0.9f, 1f)), (0.6f, new Vector3(1.03f, 1.08f, 1f)), (1.2f, new Vector3(1f, 0.9f, 1f))));
        pulse.DefaultClip = "Pulse";
        magnet.SetActive(false);
        paddle.m_objMagnetEffect = magnet;

        paddle.m_spriteWingEffectRight = Spark(runtime, obj, "WingEffectRight");
        paddle.m_spriteWingEffectLeft = Spark(runtime, obj, "WingEffectLeft");

        var rootBall = new SceneObject(runtime, "RootBall", obj.Transform);
        // Held balls stand on the hull's top.
        rootBall.Transform.LocalPosition = new Vector3(0f, paddle.m_originPaddleHeight * 0.5f, 0f);
        // AddMagnetBall parents a caught ball here and sets its local Y to 0, so this point's
        // height, 0.36 * 0.5 = 0.18 above the paddle's centre, carries over to the ball.
        paddle.m_transRootBall = rootBall.Transform;

        paddle.m_gameLaser = GameLaserItem.Build(obj);
        obj.AddComponent(paddle);
        return obj;
    }

    private static SpriteRenderer Sliced(Runtime runtime, SceneObject parent, string name, Sprite? sprite, Vector2 size, int order, Vector3 pos)
    {
        var obj = new SceneObject(runtime, name, parent.Transform);
        obj.Transform.LocalPosition = pos;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = size;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// Returns root, sprite, shadow in that order; the last two share a type, so swapping them
    /// would still compile. The left wing is the right one mirrored, with FlipX set and the 0.1
    /// offset negated. The shadow shares the hull shadow's order, which keeps it under both wing
    /// and hull.
    /// </summary>
    private static (SceneObject, SpriteRenderer, SpriteRenderer) Wing(Runtime runtime, SceneObject parent, string name, bool isLeft)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var wing = new SceneObject(runtime, name, parent.Transform);
        var shadowObj = new SceneObject(runtime, "Shadow", wing.Transform);
        shadowObj.Transform.LocalPosition = new Vector3(isLeft ? -0.1f : 0.1f, -0.1f, 0f);
        var shadow = shadowObj.AddComponent<SpriteRenderer>();
        shadow.Sprite = sprites.Load(PaddleArt.WingShadow);
        shadow.FlipX = isLeft;
        shadow.SortingOrder = ORDER_SHADOW;
        var spriteObj = new SceneObject(runtime, "Sprite", wing.Transform);
        spriteObj.Transform.LocalPosition = new Vector3(isLeft ? -0.1f : 0.1f, 0f, 0f);
        var sprite = spriteObj.AddComponent<SpriteRenderer>();
        sprite.Sprite = sprites.Load(PaddleArt.Wing);
        sprite.FlipX = isLeft;
        sprite.SortingOrder = ORDER_WING;
        wing.SetActive(false);
        return (wing, sprite, shadow);
    }

    /// <summary>
    /// The picture sits on a child 0.08 above the gun's transform. The recoil scales the outer
    /// transform, so it moves the picture too: at the first key the offset is 0.08 * 0.75 = 0.06,
    /// and it is back at 0.08 after 0.15 seconds.
    /// </summary>
    private static (Engine.Core.Transform, SpriteRenderer) Gun(Runtime runtime, SceneObject parent, string name, float x)
    {
        var gun = new SceneObject(runtime, name, parent.Transform);
        gun.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var spriteObj = new SceneObject(runtime, "Sprite", gun.Transform);
        spriteObj.Transform.LocalPosition = new Vector3(0f, 0.08f, 0f);
        var sprite = spriteObj.AddComponent<SpriteRenderer>();
        sprite.Sprite = runtime.Resources.Assets<Sprite>().Load(PaddleArt.Gun);
        sprite.SortingOrder = ORDER_GUN;
        return (gun.Transform, sprite);
    }

    /// <summary>
    /// Hands back only the renderer; ResetPaddle reaches the object to switch through its Object
    /// property.
    /// </summary>
    private static SpriteRenderer Spark(Runtime runtime, SceneObject parent, string name)
    {
        var obj = new SceneObject(runtime, name, parent.Transform);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = runtime.Resources.Assets<Sprite>().Load(PaddleArt.WingSpark);
        sprite.SortingOrder = ORDER_SPARK;
        obj.SetActive(false);
        return sprite;
    }
}
