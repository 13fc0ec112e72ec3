using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>The level scene's keeper of the paddle: its life, its place and the range it may move in.</summary>
public sealed partial class PaddleManager : Component
{
    /// <summary>The paddle's centre may move this far either side.</summary>
    public const float MOVE_RANGE = 3.5f;
    /// <summary>A held ball's edge never passes this far out, in a map nine wide.</summary>
    public const float BALL_EDGE = 3.6f;
    public const float WING_WIDTH = 1.4f;

    public SceneTransform? m_transRootMapSize;
    private Action<Vector3>? m_actionPaddleDestroy;

    private static Data.Ingame InLevel => Data.ingame!;

    protected override void OnEnable() => SubscribeItemEvents();

    protected override void OnDisable() => UnsubscribeItemEvents();

    public void Init(Action<Vector3>? actionPaddleDestroy)
    {
        m_actionPaddleDestroy = actionPaddleDestroy;
        SetMapSize();
    }

    public void SetMapSize()
    {
        if (m_transRootMapSize != null) m_transRootMapSize.LocalScale = Vector3.One;
    }

    public GamePaddle? Paddle => InLevel.paddleData?.paddleItem as GamePaddle;

    public void CreatePaddle()
    {
        if (InLevel.paddleData != null) return;
        var paddle = PoolingManager.Instance.PopItem<GamePaddle>();
        if (paddle == null) return;
        var data = new PaddleData { paddlePosY = m_transRootMapSize?.Position.Y ?? Transform.Position.Y, paddleItem = paddle };
        paddle.Transform.SetParent(m_transRootMapSize ?? Transform, false);
        paddle.Transform.LocalPosition = Vector3.Zero;
        InLevel.paddleData = data;
        paddle.SetData(data);
        CalculateMaxMovePaddle();
    }

    /// <summary>The paddle's range: ±3.5, narrowed so a ball held near an end never passes the side walls.</summary>
    public void CalculateMaxMovePaddle()
    {
        var data = InLevel.paddleData;
        if (data == null) return;
        var (min, max) = GetMoveRange(InLevel.listMagnetDatas, GetBallRadius(), InLevel.mapWidth);
        data.paddleMinX = min;
        data.paddleMaxX = max;
        Paddle?.ChangeMoveMaxPos();
    }

    /// <summary>The range for the held balls; never inside out, however narrow the map.</summary>
    public static (float min, float max) GetMoveRange(IReadOnlyList<MagnetData> held, float ballRadius, int mapWidth)
    {
        float min = -MOVE_RANGE, max = MOVE_RANGE;
        float s = mapWidth > 0 ? 9f / mapWidth : 1f;
        for (int i = 0; i < held.Count; i++)
        {
            if (held[i].ballData.ballItem is not GameBall ball || ball.IsUnset()) continue;
            float lx = ball.Transform.LocalPosition.X;
            if (lx > 0f) max = MathF.Min(max, BALL_EDGE - s * (lx + ballRadius));
            else min = MathF.Max(min, -BALL_EDGE - s * (lx - ballRadius));
        }
        // Balls held at both ends of a narrow map can leave no room: the paddle then stays between.
        if (min > max) min = max = (min + max) * 0.5f;
        return (min, max);
    }

    public void SetMagnetBall(BallData ballData)
    {
        Paddle?.AddMagnetBall(ballData);
        CalculateMaxMovePaddle();
    }

    public void MovePaddle(float x) => Paddle?.MovePaddle(x);

    public void MoveForcePaddle(float x) => Paddle?.MoveForcePaddle(x);

    /// <summary>The paddle's death: it blinks out, the scene is told where, and it is removed.</summary>
    public IEnumerator DeleteEffect()
    {
        var paddle = Paddle;
        if (paddle == null) yield break;
        yield return paddle.StartRoutine(paddle.DeleteEffect());
        m_actionPaddleDestroy?.Invoke(paddle.Transform.Position);
        DeletePaddle();
        yield return new WaitForSeconds(0.5f);
    }

    public void DeletePaddle()
    {
        var data = InLevel.paddleData;
        if (data == null) return;
        if (data.paddleItem is GamePaddle paddle && !paddle.IsUnset())
        {
            paddle.RemoveAllBullet();
            PoolingManager.Instance.PushItem(paddle);
        }
        InLevel.paddleData = null;
    }

    public void EndEffect() => DeletePaddle();

    public void Release() => DeletePaddle();

    public static float GetValueByPaddleSize(PADDLE_SIZE size) => GamePaddle.GetSizeFactor(size);

    public static float GetPaddleWidth()
    {
        float width = GetValueByPaddleSize(Data.ingameItem?.m_paddleSize ?? PADDLE_SIZE.SIZE_ORIGIN) * 2.13f;
        return (Data.ingameItem?.m_isWing ?? false) ? width + WING_WIDTH : width;
    }

    public static float GetBallRadius() => GameBall.GetBallRadius(Data.ingameItem?.m_ballSize ?? BALL_SIZE.NORMAL);

    partial void SubscribeItemEvents();

    partial void UnsubscribeItemEvents();
}
