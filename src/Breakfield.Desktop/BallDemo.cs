using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Desktop;

/// <summary>
/// A small field to look at the ball and the paddle before the level scene exists: side and top
/// walls, a winged, armed paddle over the guardian net, a ball in flight and one waiting on the
/// paddle with its guide line. The finger moves the paddle and aims; lifting it serves.
/// </summary>
internal sealed class BallDemo : Component
{
    public const string SceneName = "BallDemo";
    public const string Flag = "ball-demo";
    private const float PADDLE_Y = -4.4f;

    private BallManager m_ballManager = null!;
    private PaddleManager m_paddleManager = null!;
    private bool m_isServed;

    public static void Register(Runtime runtime)
    {
        BallPaddleTemplates.Register(runtime);
        runtime.Scenes.Register(SceneName, Build);
    }

    private static void Build(Runtime runtime)
    {
        var camera = new SceneObject(runtime, "MainCamera");
        camera.AddComponent<Camera>().BackgroundColor = Color.FromHex("#070A1C");
        Data.ingame = new Data.Ingame { mapWidth = 9 };
        Data.ingameItem = new Data.IngameItem { m_isWing = true, m_isShotBullet = false, m_isGuardianNet = true };
        Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PLAYING);

        Wall(runtime, "WallLeft", new Vector2(-3.7f, 0f), new Vector2(0.2f, 14f), PhysicsLayers.Wall);
        Wall(runtime, "WallRight", new Vector2(3.7f, 0f), new Vector2(0.2f, 14f), PhysicsLayers.Wall);
        Wall(runtime, "WallTop", new Vector2(0f, 5.7f), new Vector2(7.6f, 0.2f), PhysicsLayers.Wall);
        var dead = Wall(runtime, "DeadLine", new Vector2(0f, -6.6f), new Vector2(7.6f, 0.2f), PhysicsLayers.Deadline);
        dead.GetComponent<BoxCollider>()!.IsTrigger = true;

        var root = new SceneObject(runtime, "Playfield");
        var ballRoot = new SceneObject(runtime, "RootBall", root.Transform);
        var paddleRoot = new SceneObject(runtime, "RootPaddle", root.Transform);
        paddleRoot.Transform.LocalPosition = new Vector3(0f, PADDLE_Y, 0f);
        var net = GuardianNet.Create(runtime, root.Transform, -5.5f, 7.2f);

        var demo = root.AddComponent<BallDemo>();
        demo.m_ballManager = root.AddComponent(new BallManager { m_transRootMapSize = ballRoot.Transform });
        demo.m_paddleManager = root.AddComponent(new PaddleManager { m_transRootMapSize = paddleRoot.Transform });
        var touch = root.AddComponent<UITouch>();
        var touchManager = root.AddComponent(new TouchManager { m_uiTouch = touch });
        touchManager.SetEvent(demo.OnDown, demo.OnDrag, demo.OnUp);

        demo.m_ballManager.Init(demo.OnBallDie, null, null, null);
        demo.m_paddleManager.Init(null);
        demo.m_paddleManager.CreatePaddle();
        net.SetGuardianNet();
        demo.Serve();
        demo.m_ballManager.GetNewBall(new Vector3(0.6f, -1.5f, 0f), GameBall.Normalize(new Vector2(0.7f, 1f)));
    }

    private static SceneObject Wall(Runtime runtime, string name, Vector2 pos, Vector2 size, int layer)
    {
        var obj = new SceneObject(runtime, name) { Layer = layer };
        obj.Transform.LocalPosition = new Vector3(pos, 0f);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.Material = PhysicsMaterial.Bounce;
        return obj;
    }

    private void Serve()
    {
        var ballData = m_ballManager.GetNewBall();
        var paddle = m_paddleManager.Paddle;
        if (ballData?.ballItem is not GameBall ball || paddle == null) return;
        ball.Transform.SetParent(paddle.m_transRootBall, false);
        ball.Transform.LocalPosition = Vector3.Zero;
        ball.SetMagnet();
        // The serve ball is the first of the list, as the guide line expects.
        var balls = Data.ingame!.listBallDats;
        balls.Remove(ballData);
        balls.Insert(0, ballData);
        m_ballManager.SetActiveBallGuideLine(true);
        m_ballManager.SetBallGuideLineDirection(GameBall.Normalize(new Vector2(0.45f, 1f)));
        m_isServed = false;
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
        var direction = GameBall.Normalize(new Vector2(1.1f * pos.X, 1f));
        m_ballManager.SetActiveBallGuideLine(false);
        m_ballManager.ShotBall(direction);
    }

    private void OnBallDie(BallData ballData)
    {
        m_ballManager.RemoveBall(ballData, false);
        if (Data.ingame!.listBallDats.Count == 0) Serve();
    }
}
