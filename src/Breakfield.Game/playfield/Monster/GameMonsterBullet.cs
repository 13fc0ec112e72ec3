/*
 * Moves one missile at constant speed and reports its first contact to whoever launched it.
 * SetData arms it with a velocity, an option and two callbacks; OnTriggerEnter disarms it through
 * Stop and then calls one of them, chosen by the layer it met. The missile changes neither paddle
 * nor ball and does not remove itself: both are left to the callbacks.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>
/// A monster's missile: flies straight at where the paddle was; reaching the paddle shrinks the
/// paddle or the ball by the shooter's option, anything else it touches ends it.
/// </summary>
public sealed class GameMonsterBullet : Component, IContactReceiver
{
    public const float SPEED = 5f;
    public const int ORDER_BULLET = 14;
    public const float COLLIDER_RADIUS = 0.1f;

    public RigidBody m_rigidbody2D = null!;
    public SpriteRenderer m_spriteBullet = null!;
    public Sprite? m_spriteSmallPaddle;
    public Sprite? m_spriteSmallBall;

    private MONSTER_OPTION m_option;
    /// <summary>
    /// Both callbacks are null while the missile is disarmed; SetData arms it again for the next
    /// flight.
    /// </summary>
    private Action<GameMonsterBullet, MONSTER_OPTION>? m_actionCollisionPaddle;
    private Action<GameMonsterBullet>? m_actionCollisionEndline;

    public MONSTER_OPTION Option => m_option;

    /// <summary>
    /// The direction must have length 1 or be zero, since it is multiplied by SPEED as it is. The
    /// picture is drawn pointing up, hence the 90 degrees taken off: a flight straight down, (0,
    /// -1), gives -90 - 90 = -180, upside down.
    /// </summary>
    public void SetData(Vector2 direction, MONSTER_OPTION option, Action<GameMonsterBullet, MONSTER_OPTION>? actionCollisionPaddle, Action<GameMonsterBullet>? actionCollisionEndline)
    {
        m_rigidbody2D.Velocity = direction * SPEED;
        m_option = option;
        m_actionCollisionPaddle = actionCollisionPaddle;
        m_actionCollisionEndline = actionCollisionEndline;
        // Any option other than SMALL_BALL gets the paddle picture.
        m_spriteBullet.Sprite = option == MONSTER_OPTION.SMALL_BALL ? m_spriteSmallBall : m_spriteSmallPaddle;
        // The picture points along the flight.
        Transform.LocalRotation = direction == Vector2.Zero ? 0f : MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI - 90f;
    }

    /// <summary>Forgets its callbacks, so a second contact in the same step (or a parked missile) reports nothing.</summary>
    public void Stop()
    {
        m_actionCollisionPaddle = null;
        m_actionCollisionEndline = null;
        m_rigidbody2D.Velocity = Vector2.Zero;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Copied first because Stop clears the fields. Stopping before the call also means a
        // callback may launch this missile again with SetData without having its new values wiped.
        var paddle = m_actionCollisionPaddle;
        var end = m_actionCollisionEndline;
        Stop();
        if (other.Layer == PhysicsLayers.Bar) paddle?.Invoke(this, m_option);
        else end?.Invoke(this);
    }

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameMonsterBullet), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        var obj = new SceneObject(runtime, nameof(GameMonsterBullet)) { Layer = PhysicsLayers.MonsterBullet };
        var body = obj.AddComponent<RigidBody>();
        // Kinematic, so the missile keeps the velocity it was given and contacts do not push it
        // off its line.
        body.Kind = BodyKind.Kinematic;
        body.FixedRotation = true;
        var collider = obj.AddComponent<CircleCollider>();
        collider.Radius = COLLIDER_RADIUS;
        // A trigger reports through OnTriggerEnter and bounces nothing, so the missile does not
        // shove what it meets.
        collider.IsTrigger = true;
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.SortingOrder = ORDER_BULLET;
        obj.AddComponent(new GameMonsterBullet
        {
            m_rigidbody2D = body,
            m_spriteBullet = sprite,
            m_spriteSmallPaddle = sprites.Load(MonsterArt.MISSILE_SMALL_PADDLE),
            m_spriteSmallBall = sprites.Load(MonsterArt.MISSILE_SMALL_BALL),
        });
        return obj;
    }
}
