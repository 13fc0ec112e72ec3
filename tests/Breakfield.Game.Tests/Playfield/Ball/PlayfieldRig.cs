using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Physics;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// A headless field bound as the game's: the in-level state playing, the ball and paddle
/// templates, a ball manager and a paddle manager whose paddle stands at y = -4.
/// </summary>
internal sealed class PlayfieldRig : IDisposable
{
    public const float PADDLE_Y = -4f;

    public readonly List<BallData> Died = new();
    public readonly List<(BallData ball, Vector2 direction)> Caught = new();

    public PlayfieldRig(int mapWidth = 9)
    {
        SingletonReset.ResetAll();
        Host = new HeadlessHost();
        GameRuntime.Bind(Host.Runtime);
        UISystem.Of(Runtime);
        Data.ingame = new Data.Ingame { mapWidth = mapWidth, pveState = PVE_STATE.PLAYING };
        Data.ingameItem = new Data.IngameItem();
        BallPaddleTemplates.Register(Runtime);

        var root = new SceneObject(Runtime, "Playfield");
        var ballRoot = new SceneObject(Runtime, "RootBall", root.Transform);
        var paddleRoot = new SceneObject(Runtime, "RootPaddle", root.Transform);
        paddleRoot.Transform.LocalPosition = new Vector3(0f, PADDLE_Y, 0f);
        Balls = root.AddComponent(new BallManager { m_transRootMapSize = ballRoot.Transform });
        Paddles = root.AddComponent(new PaddleManager { m_transRootMapSize = paddleRoot.Transform });
        Balls.Init(Died.Add, (b, d) => Caught.Add((b, d)), null, null);
        Paddles.Init(null);
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public BallManager Balls { get; }

    public PaddleManager Paddles { get; }

    public static Data.Ingame InLevel => Data.ingame!;

    public static Data.IngameItem Items => Data.ingameItem!;

    public GamePaddle CreatePaddle()
    {
        Paddles.CreatePaddle();
        return Paddles.Paddle!;
    }

    /// <summary>A ball launched from a world point in a direction.</summary>
    public GameBall Launch(Vector2 pos, Vector2 direction)
    {
        var data = Balls.GetNewBall(new Vector3(pos, 0f), GameBall.Normalize(direction))!;
        return (GameBall)data.ballItem!;
    }

    /// <summary>A static box on a layer, standing at a place under a parent (a brick root, say).</summary>
    public BoxCollider Box(string name, Vector2 pos, Vector2 size, int layer, Engine.Core.Transform? parent = null)
    {
        var obj = new SceneObject(Runtime, name, parent) { Layer = layer };
        obj.Transform.LocalPosition = new Vector3(pos, 0f);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.Material = PhysicsMaterial.Bounce;
        return box;
    }

    public void Dispose()
    {
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        Data.Reset();
        Host.Dispose();
    }
}
