using BenchmarkDotNet.Attributes;
using Breakfield.Art.Sounds;
using static Breakfield.Platform.SoundManager;

namespace Breakfield.Bench.Audio;

/// <summary>What start-up pays to synthesise the game's sounds.</summary>
[MemoryDiagnoser]
public class SoundRenderBenchmarks
{
    /// <summary>All 68 effects and both tracks, as start-up renders them (in parallel).</summary>
    [Benchmark]
    public int RenderAll() => SoundLibrary.RenderAll().Count;

    /// <summary>What start-up waits for: the effects, in parallel (the music renders beside it).</summary>
    [Benchmark]
    public int RenderEffects() => SoundLibrary.RenderEffects().Count;

    /// <summary>The effects one after another, on one thread.</summary>
    [Benchmark]
    public int RenderEffectsOneThread()
    {
        int frames = 0;
        foreach (var type in Enum.GetValues<SFX_TYPE>()) frames += SoundLibrary.RenderEffect(type).FrameCount;
        return frames;
    }

    [Benchmark]
    public int RenderLobbyMusic() => SoundLibrary.RenderMusic(BGM_TYPE.LOBBY).FrameCount;

    [Benchmark]
    public int RenderIngameMusic() => SoundLibrary.RenderMusic(BGM_TYPE.INGAME).FrameCount;
}
