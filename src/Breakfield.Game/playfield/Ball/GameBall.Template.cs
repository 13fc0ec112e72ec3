/*
 * Builds the scene object that a ball is made from. RegisterTemplate hands Build to the runtime's
 * resources under the class name; Build puts the body and collider on the root and the trail,
 * sprite, aura and guide line anchor on children. The ball component comes after those parts
 * because it is given references to them.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class GameBall
{
    /// <summary>Draw order of the trail; the ball and its aura sit just above it.</summary>
    public const int ORDER_TRAIL = 40;
    public const int ORDER_BALL = 41;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameBall), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var obj = new SceneObject(runtime, nameof(GameBall)) { Layer = PhysicsLayers.Ball };
        var body = obj.AddComponent<RigidBody>();
        body.FixedRotation = true;
        body.Continuous = true;
        var collider = obj.AddComponent<CircleCollider>();
        collider.Material = PhysicsMaterial.Bounce;

        var trailObj = new SceneObject(runtime, "Trail", obj.Transform);
        var trail = trailObj.AddComponent<TrailRenderer>();
        trail.SortingOrder = ORDER_TRAIL;
        trail.Sprite = sprites.Load(BallArt.Trail);
        trail.StartColor = Color.FromHex("#9CF0FF").WithAlpha(0.85f);
        trail.EndColor = Color.FromHex("#2C6CFF").WithAlpha(0f);
        trail.MinVertexDistance = 0.04f;

        var spriteObj = new SceneObject(runtime, "Sprite", obj.Transform);
        var sprite = spriteObj.AddComponent<SpriteRenderer>();
        sprite.Sprite = sprites.Load(BallArt.Ball);
        sprite.SortingOrder = ORDER_BALL;

        var power = new SceneObject(runtime, "PowerBall", obj.Transform);
        var aura = power.AddComponent<SpriteRenderer>();
        aura.Sprite = sprites.Load(BallArt.PowerBall);
        aura.SortingOrder = ORDER_BALL + 1;
        // Hidden until SetPowerball finds the power ball item active.
        power.SetActive(false);

        // An empty anchor: SetActiveGuideline hangs a pooled guide line under it.
        var guide = new SceneObject(runtime, "GuideLine", obj.Transform);

        var ball = obj.AddComponent(new GameBall
        {
            m_transRootGuideLine = guide.Transform,
            m_rigidBody = body,
            m_collider = collider,
            m_spriteBall = sprite,
            m_transPowerBall = power,
            m_trail = trail,
        });
        // Starts disabled so that it takes no updates before Play. OnDisable calls Stop on it
        // without a null check, so a ball must have one.
        ball.m_sizing = obj.AddComponent(new Sizing { m_ball = ball, Enabled = false });
        // Comes last, as it writes through the references set above.
        ball.SetBallSize(State.BALL_SIZE.NORMAL);
        return obj;
    }
}
