using System.Numerics;
using BenchmarkDotNet.Attributes;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Bench.Engine.Rendering;

/// <summary>
/// Building the draw list of the heaviest field the renderer sees: 375 brick sprites, 50 balls with
/// trails, a looping particle burst and a score label, through the main camera. The GPU side is
/// not measured; this is the CPU cost the headless host pays too, and it should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class DrawListBenchmark
{
    private HeadlessHost m_host = null!;
    private RenderSystem m_rendering = null!;
    private readonly List<Transform> m_balls = new();
    private int m_frame;

    [GlobalSetup]
    public void Setup()
    {
        m_host = new HeadlessHost();
        var runtime = m_host.Runtime;
        m_rendering = runtime.Rendering;
        new SceneObject(runtime, "Camera").AddComponent<Camera>();
        var brick = m_rendering.Atlas.Paint("brick", new SpriteRecipe(80, 40, static (c, _, _) => c.Clear(SkiaSharp.SKColors.White)));
        for (int row = 0; row < 25; row++)
        {
            for (int col = 0; col < 15; col++)
            {
                var o = new SceneObject(runtime, "Brick");
                o.Transform.LocalPosition = new Vector3(-3.36f + 0.48f * col, 6f - 0.24f * row, -row);
                o.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
                o.AddComponent<SpriteRenderer>().Sprite = brick;
            }
        }
        for (int i = 0; i < 50; i++)
        {
            var ball = new SceneObject(runtime, "Ball");
            ball.AddComponent<ShapeRenderer>().Kind = ShapeKind.Circle;
            ball.AddComponent<TrailRenderer>();
            m_balls.Add(ball.Transform);
        }
        var burst = new SceneObject(runtime, "Burst").AddComponent<ParticleEmitter>();
        burst.Looping = true;
        burst.Bursts.Add(new ParticleBurst(0f, 60));
        var score = new SceneObject(runtime, "Score").AddComponent<TextRenderer>();
        score.Text = "1,234,567";
        for (int i = 0; i < 120; i++) Frame(); // trails filled, glyphs rasterised
    }

    [GlobalCleanup]
    public void Cleanup() => m_host.Dispose();

    private void Frame()
    {
        m_frame++;
        for (int i = 0; i < m_balls.Count; i++)
        {
            float a = m_frame * 0.05f + i;
            m_balls[i].LocalPosition = new Vector3(MathF.Cos(a) * 3f, MathF.Sin(a * 1.3f) * 5f, 0);
        }
        m_host.Step();
    }

    /// <summary>One whole headless frame (updates, trails, particles and the draw list).</summary>
    [Benchmark]
    public int FrameWithDrawList()
    {
        Frame();
        return m_rendering.DrawList.Count;
    }

    /// <summary>Collecting, sorting and emitting alone.</summary>
    [Benchmark]
    public int BuildDrawList()
    {
        m_rendering.BuildFrame();
        return m_rendering.DrawList.Count;
    }
}
