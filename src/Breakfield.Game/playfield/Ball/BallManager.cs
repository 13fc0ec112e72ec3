using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Playfield;

/// <summary>
/// The level scene's keeper of balls: makes, serves and launches them, spreads extra balls, holds
/// them on a magnet paddle, fires lightning from each while the item runs, and removes them. The
/// balls' reports go on to the level scene through the callbacks it hands over in <see cref="Init"/>.
/// </summary>
public sealed partial class BallManager : Component
{
    /// <summary>A ball that touched the dead line is removed this long after.</summary>
    public const float REMOVE_DELAY = 0.4f;
    private const float END_EFFECT_TIME = 0.5f;

    public float m_addBallMinAngle = 30f;
    public float m_addBallMaxAngle = 150f;
    public SceneTransform? m_transRootMapSize;

    private Action<BallData>? m_actionBallDie;
    private Action<BallData, Vector2>? m_actionMagnet;
    private Action<BallData, Collider>? m_actionBlackhole;
    private Action<Vector3>? m_actionContactPos;
    private Routine? m_routineLightning;

    private Action<BallData>? m_callbackDie;
    private Action<BallData, Vector2>? m_callbackMagnet;
    private Action<BallData, Collider>? m_callbackBlackhole;
    private Action<Vector3>? m_callbackContactPos;
    // Balls on their way out after the dead line, so a release can still put them away.
    private readonly List<GameBall> m_listRemoving = new();
    private static readonly WaitForSeconds s_removeDelay = new(REMOVE_DELAY);

    private static Data.Ingame InLevel => Data.ingame!;

    protected override void OnEnable() => SubscribeItemEvents();

    protected override void OnDisable()
    {
        UnsubscribeItemEvents();
        m_routineLightning = null;
    }

    public void Init(Action<BallData>? actionBallDie, Action<BallData, Vector2>? actionMagnet, Action<BallData, Collider>? actionBlackhole, Action<Vector3>? actionContactPos)
    {
        m_actionBallDie = actionBallDie;
        m_actionMagnet = actionMagnet;
        m_actionBlackhole = actionBlackhole;
        m_actionContactPos = actionContactPos;
        SetMapSize();
    }

    public void SetMapSize()
    {
        if (m_transRootMapSize != null) m_transRootMapSize.LocalScale = Vector3.One;
    }

    public BallData? SetNewFisrtBall()
    {
        Release();
        return GetNewBall();
    }

    /// <summary>A new ball at the root's origin, not yet launched.</summary>
    public BallData? GetNewBall()
    {
        var ballData = new BallData();
        var ball = PopBall(ballData);
        if (ball == null) return null;
        ball.Transform.LocalPosition = Vector3.Zero;
        return ballData;
    }

    /// <summary>A new ball at a world position, launched at once in a direction.</summary>
    public BallData? GetNewBall(Vector3 pos, Vector2 direction)
    {
        var ballData = new BallData { direction = direction };
        var ball = PopBall(ballData);
        if (ball == null) return null;
        ball.Transform.Position = pos;
        ball.ShotBall();
        return ballData;
    }

    private GameBall? PopBall(BallData ballData)
    {
        var ball = PoolingManager.Instance.PopItem<GameBall>();
        if (ball == null) return null;
        ball.Transform.SetParent(m_transRootMapSize, false);
        // The end effect shrinks a ball; one reused from the pool starts whole.
        ball.Transform.LocalScale = Vector3.One;
        m_callbackDie ??= CallbackDieBall;
        m_callbackMagnet ??= CallbackCollisionMagnet;
        m_callbackBlackhole ??= CallbackCollisionBlackhole;
        m_callbackContactPos ??= CallbackCollisionContactPos;
        ball.SetActions(m_callbackDie, m_callbackMagnet, m_callbackBlackhole, m_callbackContactPos);
        ball.SetData(ballData);
        ballData.ballItem = ball;
        InLevel.listBallDats.Add(ballData);
        return ball;
    }

    public void ShotBall(Vector2 direction)
    {
        if (InLevel.listBallDats.Count > 0) ShotBall(InLevel.listBallDats[0], direction);
    }

    public void ShotBall(BallData ballData, Vector2 direction) => ShotBall(ballData, direction, false);

    private void ShotBall(BallData ballData, Vector2 direction, bool isFromMagnet)
    {
        if (ballData.ballItem is not GameBall ball || ball.IsUnset()) return;
        ball.Transform.SetParent(m_transRootMapSize, true);
        Util.Transform.SetZeroLocalPosZ(ball.Transform);
        ballData.direction = direction;
        if (isFromMagnet) ball.ShotMagnetBall();
        else ball.ShotBall();
    }

    /// <summary>Takes a ball out of play; a ball no longer listed is left alone, so a second removal does nothing.</summary>
    public void RemoveBall(BallData ballData, bool deleteImmediate)
    {
        if (!InLevel.listBallDats.Remove(ballData)) return;
        RemoveMagnetData(ballData);
        if (ballData.ballItem is not GameBall ball || ball.IsUnset()) return;
        if (deleteImmediate)
        {
            PushBall(ball);
            return;
        }
        m_listRemoving.Add(ball);
        StartRoutine(RevemoBallItemDelay(ball));
    }

    private IEnumerator RevemoBallItemDelay(GameBall ball)
    {
        yield return s_removeDelay;
        if (m_listRemoving.Remove(ball)) PushBall(ball);
    }

    private static void PushBall(GameBall ball)
    {
        ball.Release();
        PoolingManager.Instance.PushItem(ball);
    }

    public void ExplosionBall(BallData ballData)
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.BallExplosion);
        if (ballData.ballItem is GameBall ball && !ball.IsUnset()) ShowBallExplosion(ball.Transform.Position);
        RemoveBall(ballData, true);
    }

    public void Release()
    {
        var balls = InLevel.listBallDats;
        while (balls.Count > 0) RemoveBall(balls[0], true);
        for (int i = m_listRemoving.Count - 1; i >= 0; i--) PushBall(m_listRemoving[i]);
        m_listRemoving.Clear();
        InLevel.listMagnetDatas.Clear();
    }

    public void SetActiveBallGuideLine(bool isActive)
    {
        if (FirstBall() is { } ball) ball.SetActiveGuideline(isActive);
    }

    public void SetBallGuideLineDirection(Vector2 direction)
    {
        if (FirstBall() is { } ball) ball.SetGuideLineDirection(direction);
    }

    private GameBall? FirstBall() =>
        InLevel.listBallDats.Count > 0 && InLevel.listBallDats[0].ballItem is GameBall ball && !ball.IsUnset() ? ball : null;

    public void AddMagnetBall(BallData ballData, Vector2 direction) => InLevel.listMagnetDatas.Add(new MagnetData(ballData, direction));

    /// <summary>Launches every held ball in catch order with its own direction.</summary>
    public void ShotMagnetBall()
    {
        var list = InLevel.listMagnetDatas;
        for (int i = 0; i < list.Count; i++) ShotBall(list[i].ballData, list[i].direction, true);
        list.Clear();
    }

    private static void RemoveMagnetData(BallData ballData)
    {
        var list = InLevel.listMagnetDatas;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].ballData == ballData) list.RemoveAt(i);
        }
    }

    /// <summary>The clear: every ball shrinks and fades, then they burst one by one.</summary>
    public void EndEffect() => StartRoutine(EndEffectRoutine());

    private IEnumerator EndEffectRoutine()
    {
        var balls = InLevel.listBallDats;
        for (int i = 0; i < balls.Count; i++)
        {
            if (balls[i].ballItem is not GameBall ball || ball.IsUnset()) continue;
            ball.StartRoutine(Util.Tween.TweenScale(ball.Transform, Vector3.One, new Vector3(0.2f), END_EFFECT_TIME, Util.EasingCurve.EASING_TYPE.linear, null));
            ball.FadeOutBall();
        }
        yield return new WaitForSeconds(END_EFFECT_TIME);
        while (balls.Count > 0) ExplosionBall(balls[0]);
    }

    public void CallbackDieBall(BallData ballData) => m_actionBallDie?.Invoke(ballData);

    public void CallbackCollisionMagnet(BallData ballData, Vector2 direction) => m_actionMagnet?.Invoke(ballData, direction);

    public void CallbackCollisionBlackhole(BallData ballData, Collider collider) => m_actionBlackhole?.Invoke(ballData, collider);

    public void CallbackCollisionContactPos(Vector3 pos) => m_actionContactPos?.Invoke(pos);

    partial void SubscribeItemEvents();

    partial void UnsubscribeItemEvents();

    private static void ShowBallExplosion(Vector3 pos) => EffectManager.Instance?.ShowEffectBallExplosion(pos);
}
