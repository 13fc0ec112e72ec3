using BenchmarkDotNet.Attributes;
using Breakfield.Desktop;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Bench.Engine.Rendering;

/// <summary>Painting every sprite of the engine's test card into a fresh atlas, as start-up does.</summary>
[MemoryDiagnoser]
public class TestCardPaintBenchmark
{
    [Benchmark]
    public int PaintTestCardSprites()
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = 1 });
        runtime.Log.ToConsole = false;
        TestCardArt.Register(runtime);
        return SpriteAtlas.PaintAll(runtime.Resources.Assets<Sprite>());
    }
}
