/*
 * Builds a walled, brick-filled field on a headless host once, then times batches of fixed physics
 * steps on it. Setup keeps the world it gets from PhysicsWorld.Of, and both the warm-up and the
 * measured Step call that world directly, so object updates and drawing stay outside the figures.
 * Nothing resets the field between invocations: the balls carry on from where the last batch left
 * them.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Physics;

namespace Breakfield.Bench.Engine.Physics;

/// <summary>
/// The heaviest field the physics sees: 375 static bricks (15 × 25 cells of 0.8 × 0.4), four walls
/// and 50 balls at speed 10 bouncing among them, each ball hearing its contacts. One invocation runs
/// 600 physics steps, so the figures read as time and bytes per step.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    /// <summary>
    /// Serves as both the loop count and OperationsPerInvoke; the two must match for the division
    /// to give per-step figures.
    /// </summary>
    public const int Steps = 600;
    public const int BallCount = 50;

    private HeadlessHost m_host = null!;
    private PhysicsWorld m_world = null!;

    private sealed class BounceCounter : Component, IContactReceiver
    {
        public int Bounces;

        public void OnCollisionEnter(Collision collision) => Bounces++;
    }

    [GlobalSetup]
    public void Setup()
    {
        m_host = new HeadlessHost();
        var runtime = m_host.Runtime;
        m_world = PhysicsWorld.Of(runtime);
        for (int row = 0; row < 25; row++)
        {
            for (int col = 0; col < 15; col++)
            {
                var brick = new SceneObject(runtime, "Brick") { Layer = PhysicsLayers.Block };
                // Columns run from x = -5.6 to -5.6 + 0.8 × 14 = 5.6 and rows from y = 6 down to 6
                // - 0.4 × 24 = -3.6, so neighbouring bricks touch edge to edge.
                brick.Transform.LocalPosition = new Vector3(-5.6f + 0.8f * col, 6f - 0.4f * row, 0);
                brick.AddComponent<BoxCollider>().Size = new Vector2(0.8f, 0.4f);
            }
        }
        Wall(runtime, new Vector2(-6.5f, -3f), new Vector2(0.4f, 19f));
        Wall(runtime, new Vector2(6.5f, -3f), new Vector2(0.4f, 19f));
        Wall(runtime, new Vector2(0f, 6.5f), new Vector2(13.4f, 0.4f));
        Wall(runtime, new Vector2(0f, -12.5f), new Vector2(13.4f, 0.4f));
        // The fixed seed repeats the same starting positions and directions in every run, which
        // keeps results comparable.
        var random = new Random(7);
        for (int i = 0; i < BallCount; i++)
        {
            var ball = new SceneObject(runtime, "Ball") { Layer = PhysicsLayers.Ball };
            // Starts lie between y = -11.5 and -5.5, below the lowest brick edge at -3.8, so no
            // ball begins inside a brick.
            ball.Transform.LocalPosition = new Vector3(-5.5f + 11f * (float)random.NextDouble(), -11.5f + 6f * (float)random.NextDouble(), 0);
            var body = ball.AddComponent<RigidBody>();
            body.Continuous = true;
            body.FixedRotation = true;
            float a = (float)(random.NextDouble() * Math.PI * 2);
            body.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 10f;
            var circle = ball.AddComponent<CircleCollider>();
            circle.Radius = 0.185f;
            circle.Offset = new Vector2(0, 0.185f);
            circle.Material = PhysicsMaterial.Bounce;
            ball.AddComponent<BounceCounter>();
        }
        // Let the pools and pair tables grow before measuring.
        for (int i = 0; i < Steps; i++) m_world.Step(GameTime.FixedStep);
    }

    [GlobalCleanup]
    public void Cleanup() => m_host.Dispose();

    [Benchmark(OperationsPerInvoke = Steps)]
    public void Step()
    {
        for (int i = 0; i < Steps; i++) m_world.Step(GameTime.FixedStep);
    }

    private static void Wall(Runtime runtime, Vector2 pos, Vector2 size)
    {
        var wall = new SceneObject(runtime, "Wall") { Layer = PhysicsLayers.Wall };
        wall.Transform.LocalPosition = new Vector3(pos, 0);
        wall.AddComponent<BoxCollider>().Size = size;
    }
}
