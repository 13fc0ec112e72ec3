using BenchmarkDotNet.Attributes;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;

namespace Breakfield.Bench.Engine;

/// <summary>
/// The bare frame loop on the headless host: 2,000 scene objects, each with one component that
/// updates every frame. <see cref="PerObject"/> reads as nanoseconds per object per frame;
/// <see cref="PerFrame"/> gives the whole frame and the bytes it allocates.
/// </summary>
[MemoryDiagnoser]
public class FrameLoopBenchmark
{
    public const int ObjectCount = 2000;

    private HeadlessHost m_host = null!;

    private sealed class Drifter : Component
    {
        public float Phase;

        protected override void Update() => Phase += Time.DeltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        m_host = new HeadlessHost();
        for (int i = 0; i < ObjectCount; i++) new SceneObject(m_host.Runtime, "drifter").AddComponent<Drifter>();
        m_host.Step(3);
    }

    [GlobalCleanup]
    public void Cleanup() => m_host.Dispose();

    [Benchmark(OperationsPerInvoke = ObjectCount)]
    public void PerObject() => m_host.Step();

    [Benchmark]
    public void PerFrame() => m_host.Step();
}
