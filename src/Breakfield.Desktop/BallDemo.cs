using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Desktop;

/// <summary>
/// The ball and the paddle before the level scene drives them (--ball-demo): the backdrop and the
/// walls, a winged paddle over the guardian net, a ball in flight and one waiting on the paddle
/// with its guide line. The finger moves the paddle and aims; lifting it serves. The play-field
/// demo borrows the same set-up with auto play, so its balls knock the level's bricks about.
/// </summary>
internal sealed class BallDemo : Component
{
    public const string SceneName = "BallDemo";
    public const string Flag = "ball-demo";
    private const float PADDLE_Y = -4.4f;

    private BallManager m_ballManager = null!;
    private PaddleManager m_paddleManager = null!;
    private TouchManager m_touchManager = null!;
    private bool m_isAuto;
    private bool m_isServed = true;

    public static void Register(Runtime runtime) => runtime.Scenes.Register(SceneName, Build);

    private static void Build(Runtime runtime)
    {
        var camera = new SceneObject(runtime, "MainCamera");
        camera.AddComponent<Camera>().BackgroundColor = Color.FromHex("#03040C");
        runtime.Resources.Instantiate(Background.TemplateName);
        runtime.Resources.Instantiate(WallManager.TemplateName);
        Data.ingame = new Data.Ingame { mapWidth = 9 };
        Data.ingameItem = new Data.IngameItem { m_isWing = true, m_isGuardianNet = true };
        Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PLAYING);

        var demo = AddTo(runtime, false);
        demo.Serve();
        demo.m_ballManager.GetNewBall(new Vector3(0.6f, -1.5f, 0f), GameBall.Normalize(new Vector2(0.7f, 1f)));
    }

    /// <summary>The ball and paddle managers, the touch pipeline and the net; with auto play the paddle steers itself.</summary>
    public static BallDemo AddTo(Runtime runtime, bool isAuto)
    {
        var root = new SceneObject(runtime, "BallPaddle");
        var ballRoot = new SceneObject(runtime, "RootBall", root.Transform);
        var paddleRoot = new SceneObject(runtime, "RootPaddle", root.Transform);
        paddleRoot.Transform.LocalPosition = new Vector3(0f, PADDLE_Y, 0f);
        var net = GuardianNet.Create(runtime, root.Transform, PlayfieldLayout.GUARDIAN_NET_Y, PlayfieldLayout.FIELD_HALF_WIDTH * 2f);

        var demo = root.AddComponent(new BallDemo { m_isAuto = isAuto });
        demo.m_ballManager = root.AddComponent(new BallManager { m_transRootMapSize = ballRoot.Transform });
        demo.m_paddleManager = root.AddComponent(new PaddleManager { m_transRootMapSize = paddleRoot.Transform });
        if (isAuto) Data.ingameItem!.m_isAuto = true;
        var touchManager = TouchManager.Create(runtime, root.Transform, PADDLE_Y);
        demo.m_touchManager = touchManager;
        touchManager.SetEvent(demo.OnDown, demo.OnDrag, demo.OnUp);

        demo.m_ballManager.Init(demo.OnBallDie, null, null, null);
        demo.m_paddleManager.Init(null);
        demo.m_paddleManager.CreatePaddle();
        net.SetGuardianNet();
        return demo;
    }

    /// <summary>Balls launched from above the paddle, fanned upwards.</summary>
    public void Launch(int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = count > 1 ? -1.5f + 3f * i / (count - 1) : 0f;
            m_ballManager.GetNewBall(new Vector3(x, PADDLE_Y + 0.4f, 0f), GameBall.Normalize(new Vector2(0.6f - 0.5f * i, 1f)));
        }
    }

    private void Serve()
    {
        var ballData = m_ballManager.SetNewFisrtBall();
        var paddle = m_paddleManager.Paddle;
        if (ballData?.ballItem is not GameBall ball || paddle == null) return;
        ball.Transform.SetParent(paddle.m_transRootBall, false);
        ball.Transform.LocalPosition = Vector3.Zero;
        ball.SetMagnet();
        m_ballManager.SetActiveBallGuideLine(true);
        m_ballManager.SetBallGuideLineDirection(GameBall.Normalize(new Vector2(0.45f, 1f)));
        m_isServed = false;
        // The hint follows the serve as it follows the level's serve states.
        m_touchManager.ChangePVEState(PVE_STATE.PLAY_FIRST);
    }

    private void OnDown(Vector3 pos) => OnDrag(pos);

    private void OnDrag(Vector3 pos)
    {
        m_paddleManager.MovePaddle(pos.X * 1.1f);
        if (!m_isServed) m_ballManager.SetBallGuideLineDirection(GameBall.Normalize(new Vector2(1.1f * pos.X, 1f)));
    }

    private void OnUp(Vector3 pos)
    {
        if (m_isServed) return;
        m_isServed = true;
        m_touchManager.ChangePVEState(PVE_STATE.PLAYING);
        m_ballManager.SetActiveBallGuideLine(false);
        m_ballManager.ShotBall(GameBall.Normalize(new Vector2(1.1f * pos.X, 1f)));
    }

    private void OnBallDie(BallData ballData)
    {
        m_ballManager.RemoveBall(ballData, false);
        if (Data.ingame!.listBallDats.Count > 0) return;
        if (m_isAuto) Launch(1);
        else Serve();
    }
}
