/*
 * Measures the cost of one frame in a headless scene that is already running. Setup calls Build
 * twice to make two hosts, one filled with flying balls and one holding a serve at the paddle, and
 * steps both before anything is measured. The two benchmarks then step their own host once per
 * call, so each call goes on from the state the last one left. Build also rewrites process-wide
 * state (the singletons, the GameRuntime binding and Data), which Cleanup resets after disposing
 * both hosts.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Bench.Playfield;

/// <summary>
/// Fifty balls (the most a level holds) bouncing through a field of 120 standing bricks between
/// walls, over the paddle: one headless frame with every ball's bounce rules, brick contacts
/// resolved before the next step, trails and the draw list; and one frame of aiming a serve with
/// the guide line's ray and dots. Neither should allocate.
/// </summary>
[MemoryDiagnoser]
public class BallFieldBenchmark
{
    private HeadlessHost m_host = null!;
    private HeadlessHost m_aimHost = null!;
    private GameBall m_serve = null!;
    private int m_frame;

    [GlobalSetup]
    public void Setup()
    {
        m_host = Build(out var balls, out _);
        // Five rows of ten launch points, all below the bricks, with a sideways part from -0.3 to
        // 0.3 before normalising: ball 13 starts at (-1.05, -2.5) heading along (0.3, 1).
        for (int i = 0; i < 50; i++)
        {
            float x = -3f + (i % 10) * 0.65f;
            float y = -3f + (i / 10) * 0.5f;
            balls.GetNewBall(new Vector3(x, y, 0f), GameBall.Normalize(new Vector2(0.3f + (i % 7) * 0.1f - 0.6f, 1f)));
        }
        for (int i = 0; i < 240; i++) m_host.Step();

        // This second Build resets the singletons and replaces Data.ingame, so the first scene's
        // balls are launched and stepped before it.
        m_aimHost = Build(out var aimBalls, out var paddles);
        var data = aimBalls.SetNewFisrtBall()!;
        m_serve = (GameBall)data.ballItem!;
        // Paddle is set by now because Build ends with CreatePaddle.
        m_serve.Transform.SetParent(paddles.Paddle!.m_transRootBall, false);
        m_serve.SetMagnet();
        aimBalls.SetActiveBallGuideLine(true);
        for (int i = 0; i < 60; i++) m_aimHost.Step();
    }

    private static HeadlessHost Build(out BallManager balls, out PaddleManager paddles)
    {
        SingletonReset.ResetAll();
        var host = new HeadlessHost();
        var runtime = host.Runtime;
        GameRuntime.Bind(runtime);
        BallPaddleTemplates.Register(runtime);
        new SceneObject(runtime, "Camera").AddComponent<Camera>();
        Data.ingame = new Data.Ingame { mapWidth = 9, pveState = PVE_STATE.PLAYING };
        Data.ingameItem = new Data.IngameItem();

        Box(runtime, new Vector2(-4.1f, 0f), new Vector2(1f, 14f), PhysicsLayers.Wall);
        Box(runtime, new Vector2(4.1f, 0f), new Vector2(1f, 14f), PhysicsLayers.Wall);
        Box(runtime, new Vector2(0f, 5.5f), new Vector2(9f, 1f), PhysicsLayers.Wall);
        // A floor in place of the dead line, so no ball leaves.
        Box(runtime, new Vector2(0f, -6.5f), new Vector2(9f, 1f), PhysicsLayers.Wall);
        var bricks = new SceneObject(runtime, "Bricks").Transform;
        for (int y = 0; y < 12; y++)
        {
            for (int x = 0; x < 10; x++)
            {
                // Skips every third cell of a row, shifted by one from row to row: 40 of the 120
                // cells stay empty and 80 bricks stand, their centres 0.64 apart across and 0.4
                // down.
                if ((x + y) % 3 == 0) continue;
                Box(runtime, new Vector2(-3.2f + x * 0.8f * 0.8f + 0.2f, 4.6f - y * 0.4f), new Vector2(0.62f, 0.38f), PhysicsLayers.Block, bricks);
            }
        }

        var root = new SceneObject(runtime, "Playfield");
        var ballRoot = new SceneObject(runtime, "RootBall", root.Transform);
        var paddleRoot = new SceneObject(runtime, "RootPaddle", root.Transform);
        paddleRoot.Transform.LocalPosition = new Vector3(0f, -4.4f, 0f);
        // The root is set in the initialiser, so the manager already has it when it is attached
        // and when Init runs.
        balls = root.AddComponent(new BallManager { m_transRootMapSize = ballRoot.Transform });
        paddles = root.AddComponent(new PaddleManager { m_transRootMapSize = paddleRoot.Transform });
        balls.Init(null, null, null, null);
        paddles.Init(null);
        paddles.CreatePaddle();
        return host;
    }

    /// <summary>
    /// The position is local to the parent; the bricks' parent is never moved, so they share the
    /// walls' coordinates.
    /// </summary>
    private static void Box(Runtime runtime, Vector2 pos, Vector2 size, int layer, Breakfield.Engine.Core.Transform? parent = null)
    {
        var obj = new SceneObject(runtime, "Box", parent) { Layer = layer };
        obj.Transform.LocalPosition = new Vector3(pos, 0f);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.Material = PhysicsMaterial.Bounce;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_host.Dispose();
        m_aimHost.Dispose();
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        Data.Reset();
    }

    [Benchmark(Description = "50 balls bouncing: one frame")]
    public void FiftyBallsFrame() => m_host.Step();

    [Benchmark(Description = "aiming a serve: one frame")]
    public void AimingFrame()
    {
        // Sweep the aim across the field, as a finger does.
        m_frame++;
        // The sideways part swings between -2 and 2 against an upward 1, so the aim always points
        // up; a full sweep takes about 126 calls (2π / 0.05).
        m_serve.SetGuideLineDirection(GameBall.Normalize(new Vector2(MathF.Sin(m_frame * 0.05f) * 2f, 1f)));
        m_aimHost.Step();
    }
}
