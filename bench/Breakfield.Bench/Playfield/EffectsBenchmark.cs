using System.Numerics;
using BenchmarkDotNet.Attributes;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Bench.Playfield;

/// <summary>
/// A busy level's effects on the headless host, once the pool is warm: every frame a brick bursts
/// (about sixty bursts live at once), and, in the second case, its points fly to the score
/// counter as well. Microseconds and bytes per frame, the frame's own work included.
/// </summary>
[MemoryDiagnoser]
public class EffectsBenchmark
{
    private static readonly BLOCK_TYPE[] s_types = { BLOCK_TYPE.YELLOW_1, BLOCK_TYPE.BLUE_1, BLOCK_TYPE.RED_1, BLOCK_TYPE.PINK_1, BLOCK_TYPE.WHITE_1 };
    private HeadlessHost m_host = null!;
    private EffectManager m_effects = null!;
    private int m_frame;

    [GlobalSetup]
    public void Setup()
    {
        SingletonReset.ResetAll();
        Data.Reset();
        m_host = new HeadlessHost();
        var runtime = m_host.Runtime;
        runtime.Log.ToConsole = false;
        GameRuntime.Bind(runtime);
        Data.ingame = new Data.Ingame { mapWidth = 9, posLastScore = new Vector3(0f, 5.6f, 0f) };
        new SceneObject(runtime, "Camera").AddComponent<Breakfield.Engine.Rendering.Camera>();
        EffectTemplates.Register(runtime);
        m_effects = EffectManager.Build(runtime);
        m_effects.Init();
        // Warm the pool: more than a second of bursts and flights, so every later one is reused.
        for (int i = 0; i < 240; i++) Frame(true);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        EffectManager.ResetInstance();
        SingletonReset.ResetAll();
        Data.Reset();
        GameRuntime.Reset();
        m_host.Dispose();
    }

    private void Frame(bool withScore)
    {
        m_frame++;
        var at = new Vector3(-3.2f + (m_frame % 9) * 0.8f, 3f - (m_frame % 7) * 0.4f, 0f);
        m_effects.ShowEffectBlockExplosion(at, s_types[m_frame % s_types.Length]);
        if (withScore) m_effects.ShowScoreEffect(10, at);
        m_host.Step();
    }

    /// <summary>A brick burst every frame.</summary>
    [Benchmark]
    public int BurstEveryFrame()
    {
        Frame(false);
        return m_effects.m_listBlockExplosionEffect.Count;
    }

    /// <summary>A brick burst and a score flight every frame.</summary>
    [Benchmark]
    public int BurstAndScoreEveryFrame()
    {
        Frame(true);
        return m_effects.m_listScore.Count;
    }
}
