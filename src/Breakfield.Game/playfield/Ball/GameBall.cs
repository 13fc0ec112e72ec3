/*
 * Runs a ball from set-up through flight to its loss or capture. SetActions and SetData prepare
 * it, ShotBall launches it and SetMagnet holds it still. In flight, OnCollisionEnter bounces it
 * off walls and other solid things at once but queues bricks for OnPreStep, while OnTriggerEnter
 * handles the paddle, the deadline and black holes. Direction and speed live in the BallData;
 * SetVelocity copies them to the body, so a change to either has no effect until it is called.
 * What the rest of the game must know leaves through the callbacks.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Playfield;

/// <summary>
/// A ball of the play field. The physics engine moves it and reflects it at contacts, but the
/// ball then imposes its own direction and speed, so the bounce rules are decided here. Brick
/// contacts are gathered during a step and resolved at the start of the next, so two bricks hit
/// at once give one considered bounce rather than two engine reflections.
/// </summary>
public sealed partial class GameBall : Component, IContactReceiver, IPreStepHook, ISlotted
{
    public const float PADDLE_LIFT = 0.35f;
    /// <summary>Two bricks in one row count as neighbours up to the brick width plus a tenth.</summary>
    public const float NEIGHBOUR_GAP = 0.9f;
    private const float SIZE_CHANGE_SPEED = 5f;
    /// <summary>
    /// Tolerance on local positions: two bricks closer than this in X share a column, and in Y a
    /// row.
    /// </summary>
    private const float SAME_LINE = 0.001f;

    public SceneTransform? m_transRootGuideLine;
    public RigidBody? m_rigidBody;
    public CircleCollider? m_collider;
    public SpriteRenderer? m_spriteBall;
    public SceneObject? m_transPowerBall;
    public TrailRenderer? m_trail;
    public GameBallGuideLine? m_gameBallGuideLine;

    /// <summary>
    /// Filled from the front. m_collisionIndex counts the slots in use and m_isCollision tells
    /// OnPreStep there is work; ClearCollisionInfo resets them together.
    /// </summary>
    private readonly CollisionInfo[] m_arrayMultipleCollisionInfo = new CollisionInfo[2];
    private int m_collisionIndex;
    private bool m_isCollision;
    private BallData? m_ballData;
    private Action<BallData>? m_actionDie;
    private Action<BallData, Vector2>? m_actionMagnet;
    private Action<BallData, Collider>? m_actionBlackhole;
    private Action<Vector3>? m_actionContactPos;
    public Sizing m_sizing = null!;
    private Routine? m_routineFade;
    // A ball just launched off the magnet still overlaps the paddle; it must not be caught again
    // until it has touched something else.
    private bool m_isIgnorePaddle;

    public BallData? BallData => m_ballData;

    protected override void OnEnable()
    {
        PhysicsWorld.Of(Runtime).AddPreStepHook(this);
        SubscribeItemEvents();
    }

    /// <summary>
    /// Takes back what OnEnable registered and drops half-done work, so a brick contact left from
    /// the last step cannot turn the ball when it is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        PhysicsWorld.Of(Runtime).RemovePreStepHook(this);
        UnsubscribeItemEvents();
        m_routineFade = null;
        m_sizing.Stop();
        ClearCollisionInfo();
    }

    public void SetActions(Action<BallData>? actionDie, Action<BallData, Vector2>? actionMagnet, Action<BallData, Collider>? actionBlackhole, Action<Vector3>? actionContactPos)
    {
        m_actionDie = actionDie;
        m_actionMagnet = actionMagnet;
        m_actionBlackhole = actionBlackhole;
        m_actionContactPos = actionContactPos;
    }

    /// <summary>
    /// Resets what an earlier use may have left: the paddle exemption, queued contacts, and the
    /// faded colour of FadeOutBall. The size is set at once, not tweened, and the trail stays off
    /// until ShotBall.
    /// </summary>
    public void SetData(BallData ballData)
    {
        m_ballData = ballData;
        m_isIgnorePaddle = false;
        ClearCollisionInfo();
        SetBallSize(GetItemBallSize());
        SetPowerball();
        ChangeBallColor(Color.White);
        if (m_trail != null) m_trail.Emitting = false;
    }

    /// <summary>
    /// Reverses SetMagnet. The velocity is written last, when the body is simulated and dynamic
    /// again; without ball data it is not written at all.
    /// </summary>
    public void ShotBall()
    {
        if (m_trail != null) m_trail.Emitting = true;
        SetRigideBodySimulate(true);
        SetRigidBodyType(BodyKind.Dynamic);
        SetVelocity();
    }

    /// <summary>Launched again off the magnet: flies at once, but ignores the paddle until its next contact.</summary>
    public void ShotMagnetBall()
    {
        m_isIgnorePaddle = true;
        ShotBall();
    }

    public void SetMagnet()
    {
        if (m_trail != null) m_trail.Emitting = false;
        SetRigideBodySimulate(false);
        SetRigidBodyType(BodyKind.Kinematic);
    }

    /// <summary>
    /// Stores the direction as prevDirection, which a two-brick hit later mirrors. The item's
    /// factor goes only to the body, not into the stored speed, so repeated calls do not compound
    /// it: direction (0.6, 0.8) at speed 10 with FAST gives (7.8, 10.4), and the stored speed stays
    /// 10.
    /// </summary>
    public void SetVelocity()
    {
        if (m_ballData == null) return;
        m_ballData.prevDirection = m_ballData.direction;
        if (m_rigidBody != null) m_rigidBody.Velocity = m_ballData.direction * m_ballData.speed * GetSpeedByItem();
    }

    /// <summary>
    /// The ball borrows at most one line from the pool: a second call with true keeps the one it
    /// has, and false pushes it back unless it is already unset.
    /// </summary>
    public void SetActiveGuideline(bool isActive)
    {
        if (isActive)
        {
            if (m_gameBallGuideLine != null) return;
            var line = PoolingManager.Instance.PopItem<GameBallGuideLine>();
            if (line == null) return;
            line.Transform.SetParent(m_transRootGuideLine ?? Transform, false);
            line.Transform.LocalPosition = Vector3.Zero;
            m_gameBallGuideLine = line;
            return;
        }
        if (m_gameBallGuideLine == null) return;
        if (!m_gameBallGuideLine.IsUnset()) PoolingManager.Instance.PushItem(m_gameBallGuideLine);
        m_gameBallGuideLine = null;
    }

    public void SetGuideLineDirection(Vector2 direction)
    {
        if (m_gameBallGuideLine != null) m_gameBallGuideLine.m_direction = direction;
    }

    public void Release() => SetActiveGuideline(false);

    public void FadeOutBall()
    {
        if (m_trail != null) m_trail.Emitting = false;
        // An earlier fade is stopped first, or two tweens would write the colour in turn.
        StopRoutine(m_routineFade);
        m_routineFade = StartRoutine(Util.Tween.TweenColor(Time, Color.White, Color.White.WithAlpha(0.3f), 0.5f, Util.EasingCurve.EASING_TYPE.linear,
            () => m_routineFade = null, ChangeBallColor));
    }

    public void ChangeBallColor(Color color)
    {
        if (m_spriteBall != null) m_spriteBall.Color = color;
    }

    public void SetRigideBodySimulate(bool isSimulate)
    {
        if (m_rigidBody != null) m_rigidBody.Simulated = isSimulate;
    }

    public void SetRigidBodyType(BodyKind type)
    {
        if (m_rigidBody != null) m_rigidBody.Kind = type;
    }

    public void AddSpeed()
    {
        if (m_ballData != null) m_ballData.speed = GetAddedSpeed(m_ballData.speed);
    }

    /// <summary>The current ball radius (the collider's).</summary>
    public float GetBallRadius() => m_collider?.Radius ?? GetBallRadius(GetItemBallSize());

    // The power ball's aura follows the item.
    public void SetPowerball() => m_transPowerBall?.SetActive(Data.ingameItem?.m_isPowerBall ?? false);

    public void OnPreStep(float dt)
    {
        if (!m_isCollision) return;
        m_isCollision = false;
        if (m_ballData == null || m_rigidBody == null)
        {
            ClearCollisionInfo();
            return;
        }
        // With one contact this is the velocity the engine left; with two it may be prevDirection
        // mirrored. Example: flat bricks 0.8 apart in one row and prevDirection (0.6, 0.8) give
        // (0.6, -0.8), which Bounce then eases to about (0.64, -0.77).
        var raw = GetTwoBrickDirection(m_arrayMultipleCollisionInfo, m_collisionIndex, m_rigidBody.Velocity, m_ballData.prevDirection);
        Bounce(raw);
        // Only after the direction is worked out, since that reads the slots.
        ClearCollisionInfo();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!IsPlaying() || m_ballData == null) return;
        m_isIgnorePaddle = false;
        int layer = collision.OtherLayer;
        if (layer == PhysicsLayers.Block)
        {
            // Only queued: a brick causes no sound and no contact callback here.
            AddBrickContact(new CollisionInfo(collision));
            return;
        }
        if (layer == PhysicsLayers.Wall) PlaySound(SFX_TYPE.Ball_impact1_paddle);
        else if (layer == PhysicsLayers.GuardianNet) PlaySound(SFX_TYPE.Guardiannet_Impact);
        if (m_rigidBody != null) Bounce(m_rigidBody.Velocity);
        if (collision.ContactCount > 0)
        {
            var p = collision.GetContact(0).Point;
            m_actionContactPos?.Invoke(new Vector3(p, 0f));
        }
    }

    /// <summary>Keeps a brick contact for the next step; a third and later one in a step is dropped.</summary>
    internal void AddBrickContact(in CollisionInfo info)
    {
        // The extra bricks still report their own hits, but not to the direction.
        if (m_collisionIndex >= m_arrayMultipleCollisionInfo.Length) return;
        m_arrayMultipleCollisionInfo[m_collisionIndex++] = info;
        m_isCollision = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsPlaying() || m_ballData == null) return;
        int layer = other.Layer;
        if (layer == PhysicsLayers.Bar) CollisionPaddle(other);
        else if (layer == PhysicsLayers.Deadline) m_actionDie?.Invoke(m_ballData);
        else if (layer == PhysicsLayers.Blackhole) CollisionBlackhole(other);
    }

    /// <summary>
    /// Callers must have checked m_ballData. Direction and speed are both updated before
    /// SetVelocity, which reads them. The speed rises from 10 to 10.015, say, and stops at 15; the
    /// item factor comes on top, so with FAST the body can reach 19.5.
    /// </summary>
    private void Bounce(Vector2 raw)
    {
        var data = m_ballData!;
        var direction = GetBallDirection(raw, Transform.Position);
        // A bounce that comes out without a direction keeps the last one rather than stopping the ball.
        if (direction == Vector2.Zero) direction = data.direction;
        data.direction = direction;
        AddSpeed();
        SetVelocity();
    }

    private void CollisionPaddle(Collider paddle)
    {
        if (m_isIgnorePaddle) return;
        var data = m_ballData!;
        PlaySound(SFX_TYPE.Ball_impact1_paddle);
        var ballPos = Transform.Position;
        var barPos = paddle.Transform.Position;
        // The contact point is an estimate: one ball radius from the ball's position towards the
        // paddle's centre.
        if (m_actionContactPos != null)
        {
            var toward = Normalize3(barPos - ballPos);
            m_actionContactPos(ballPos + toward * GetBallRadius());
        }
        var bounds = paddle.Bounds;
        float barWidth = bounds.Max.X - bounds.Min.X;
        if (Data.ingameItem?.m_isMagnet ?? false)
        {
            // The callback gets the direction for the later launch; the ball's own direction and
            // velocity are left as they are here.
            m_actionMagnet?.Invoke(data, GetReflexDirection(ballPos, barPos, barWidth));
            return;
        }
        float liftY = (Data.ingame?.paddleData?.paddlePosY ?? barPos.Y) + PADDLE_LIFT;
        // A ball that has sunk too low is raised before it leaves. With the paddle at -4 the limit
        // is -3.65, so a ball at -3.9 moves up and one at -3.5 stays.
        if (ballPos.Y < liftY)
        {
            ballPos.Y = liftY;
            Transform.Position = ballPos;
        }
        // Does not go through Bounce, so a paddle hit adds no speed and a centre hit stays exactly
        // vertical. A ball 0.5 right of the centre of a paddle 2 wide leaves along (0.6, 0.8).
        data.direction = GetReflexDirection(ballPos, barPos, barWidth);
        SetVelocity();
    }

    private void CollisionBlackhole(Collider hole)
    {
        var data = m_ballData!;
        // Set on entering a hole, so the next hole trigger counts as the arrival and does not send
        // the ball on again.
        if (data.isBlackhole)
        {
            // Arrived in the exit hole.
            data.isBlackhole = false;
            return;
        }
        var holes = Data.ingame?.listBlackholeDatas;
        // A lone hole has no exit: the ball passes over it.
        if (holes == null || holes.Count < 2) return;
        PlaySound(SFX_TYPE.BlackHall);
        data.isBlackhole = true;
        MoveBlackhole(holes, hole);
        m_actionBlackhole?.Invoke(data, hole);
    }

    private void MoveBlackhole(List<BlackholeData> holes, Collider hole)
    {
        int entered = 0;
        for (int i = 0; i < holes.Count; i++)
        {
            if (holes[i].Compare(hole)) { entered = i; break; }
        }
        int r = Runtime.Random.Range(0, holes.Count - 1);
        // Skips the entered hole without drawing again: with three holes and entered 1, a draw of
        // 0 exits at 0 and a draw of 1 exits at 2.
        int exit = r >= entered ? r + 1 : r;
        var item = holes[exit].blackholeItem;
        if (!item.IsUnset())
        {
            var p = item!.Transform.Position;
            Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);
        }
        // A random direction, not passed through GetBallDirection, so it may be flat or steep; a
        // zero draw becomes straight up. The stored speed is unchanged.
        var direction = Normalize(new Vector2(Runtime.Random.Range(-1f, 1f), Runtime.Random.Range(-1f, 1f)));
        m_ballData!.direction = direction == Vector2.Zero ? Vector2.UnitY : direction;
        SetVelocity();
        Util.Transform.SetZeroLocalPosZ(Transform);
    }

    private void ClearCollisionInfo()
    {
        for (int i = 0; i < m_arrayMultipleCollisionInfo.Length; i++) m_arrayMultipleCollisionInfo[i] = new CollisionInfo(false);
        m_collisionIndex = 0;
        m_isCollision = false;
    }

    /// <summary>Tweens the ball to the size the items give it.</summary>
    public void ChangeBallSize()
    {
        // Starts from the look the ball has now, so a second item during a tween carries on
        // without a jump. An inactive ball is skipped and gets its size from SetData.
        if (IsActiveAndEnabled) m_sizing.Play(ReadSize(), SizeOf(GetItemBallSize()));
    }

    public void SetBallSize(BALL_SIZE size) => ApplySize(SizeOf(size));

    /// <summary>
    /// A missing part reads as the middle row of s_sizes, so these numbers must change with that
    /// row.
    /// </summary>
    private BallLook ReadSize() => new(
        m_spriteBall?.Transform.LocalScale.X ?? 0.5f,
        m_collider?.Radius ?? 0.185f,
        m_trail?.StartWidth ?? 0.24f,
        m_trail?.Lifetime ?? 0.4f);

    private void ApplySize(BallLook look)
    {
        var scale = new Vector3(look.scale, look.scale, 1f);
        if (m_spriteBall != null) m_spriteBall.Transform.LocalScale = scale;
        if (m_transPowerBall != null) m_transPowerBall.Transform.LocalScale = scale;
        if (m_collider != null)
        {
            m_collider.Radius = look.radius;
            // Lifts the circle by its radius, so its lowest point stays at the object's origin at
            // every size: radius 0.185 spans 0 to 0.37. The trail is lifted equally to start at
            // the circle's centre.
            m_collider.Offset = new Vector2(0f, look.radius);
        }
        if (m_trail != null)
        {
            m_trail.StartWidth = look.trailWidth;
            m_trail.Lifetime = look.trailTime;
            m_trail.Transform.LocalPosition = new Vector3(0f, look.radius, 1f);
        }
    }

    /// <summary>
    /// The pattern covers both states, so the null check guards the whole test.
    /// </summary>
    private static bool IsPlaying() => Data.ingame != null && Data.ingame.pveState is PVE_STATE.PLAYING or PVE_STATE.SLOW;

    private static BALL_SIZE GetItemBallSize() => Data.ingameItem?.m_ballSize ?? BALL_SIZE.NORMAL;

    private static void PlaySound(SFX_TYPE type) => SoundManager.Instance.PlaySFX(type);

    // Item events are heard while the ball is enabled.
    partial void SubscribeItemEvents();

    partial void UnsubscribeItemEvents();

    /// <summary>
    /// The length test avoids dividing by zero when two positions coincide.
    /// </summary>
    private static Vector3 Normalize3(Vector3 v) => v.LengthSquared() < MIN_LENGTH * MIN_LENGTH ? Vector3.Zero : Vector3.Normalize(v);
}
