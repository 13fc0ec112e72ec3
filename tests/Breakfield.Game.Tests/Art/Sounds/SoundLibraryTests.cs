/*
 * Checks the game's synthesized effects and music for length, loudness, clean ends and
 * repeatability, and then the way they are registered, streamed and exported. One full render,
 * held by RenderedSounds, is the reference: the tests measure its clips directly or compare what a
 * headless host loads with them, sample for sample. Effects are mono and load as AudioClip, while
 * the music is stereo and loads as StreamedClip, so the loops over all sounds branch on the
 * channel count.
 */
using Breakfield.Art.Sounds;
using Breakfield.Engine.Audio;
using Breakfield.Engine.Audio.Synthesis;
using Breakfield.Engine.Hosting;
using static Breakfield.Platform.SoundManager;

namespace Breakfield.Game.Tests.Art.Sounds;

/// <summary>Renders the game's sounds once for the whole class.</summary>
public sealed class RenderedSounds
{
    public IReadOnlyDictionary<string, AudioClip> Clips { get; } = SoundLibrary.RenderAll();
}

/// <summary>
/// xUnit makes a new instance of this class for each test but passes the same RenderedSounds to
/// all, so a test must not alter the clips.
/// </summary>
public class SoundLibraryTests : IClassFixture<RenderedSounds>
{
    private readonly RenderedSounds m_sounds;

    public SoundLibraryTests(RenderedSounds sounds) => m_sounds = sounds;

    /// <summary>
    /// Makes one case for each enum value, so a newly added effect is tested without a change here
    /// and fails at the lookup if it has no clip.
    /// </summary>
    public static TheoryData<SFX_TYPE> Effects()
    {
        var data = new TheoryData<SFX_TYPE>();
        foreach (var type in Enum.GetValues<SFX_TYPE>()) data.Add(type);
        return data;
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void EveryEffectIsShortAndNeitherSilentNorClipped(SFX_TYPE type)
    {
        var clip = m_sounds.Clips[GetSFXName(type)];
        Assert.InRange(clip.Length, 0.02f, 3f);
        Assert.InRange(clip.Peak, 0.1f, SoundLibrary.PeakCeiling + 1e-4f);
        Assert.Equal(1, clip.Channels);
        Assert.Equal(0f, clip.Sample(clip.Pcm.Length - 1), 3); // faded, no click at the cut
    }

    [Fact]
    public void EffectsSitAtOneLoudness()
    {
        foreach (var type in Enum.GetValues<SFX_TYPE>())
        {
            var clip = m_sounds.Clips[GetSFXName(type)];
            // A twentieth of the sample rate is a window of 50 ms, so this measures the loudest
            // short stretch and not the whole clip, whose silent tail would pull the figure down.
            float loudness = SoundLibrary.LoudestRms(clip.ReadSamples(), SoundLibrary.SampleRate / 20);
            // Either levelled to the target (trimmed at most to 0.6 of it) or held down by the peak ceiling.
            Assert.True(loudness <= SoundLibrary.EffectLoudness * 1.01f, $"{type} too loud: {loudness}");
            // The floor is 0.6 × 0.99 = 0.594 of the target. A clip below it passes only if its
            // peak is within 0.001 of the ceiling, where more gain would clip it.
            Assert.True(loudness >= SoundLibrary.EffectLoudness * 0.6f * 0.99f || clip.Peak >= SoundLibrary.PeakCeiling - 1e-3f, $"{type} too quiet: {loudness}");
        }
    }

    [Fact]
    public void EffectsAreDistinct()
    {
        // Two effects count as the same only if frame count, loudest RMS and the sample a third of
        // the way in all agree, the last two to four decimals.
        var fingerprints = Enum.GetValues<SFX_TYPE>()
            .Select(t => m_sounds.Clips[GetSFXName(t)])
            .Select(c => (c.FrameCount, Math.Round(SoundLibrary.LoudestRms(c.ReadSamples(), 441), 4), Math.Round(c.Sample(c.FrameCount / 3), 4)))
            .ToArray();
        Assert.Equal(fingerprints.Length, fingerprints.Distinct().Count());
    }

    [Theory]
    [InlineData(BGM_TYPE.LOBBY)]
    [InlineData(BGM_TYPE.INGAME)]
    public void BothTracksLastAMinuteAndLoopWithoutAClick(BGM_TYPE type)
    {
        var clip = m_sounds.Clips[SoundLibrary.MusicName(type)];
        Assert.True(clip.Length >= 60f, $"{type} lasts {clip.Length} s");
        Assert.Equal(2, clip.Channels);
        Assert.InRange(clip.Peak, 0.2f, SoundLibrary.PeakCeiling);
        // The first and last samples are both zero, so the jump back to the start makes no step in
        // the wave.
        Assert.Equal(0f, clip.Sample(0), 3);
        Assert.Equal(0f, clip.Sample(clip.Pcm.Length - 1), 3);
        // It has died away before its end, so the restart does not cut a note.
        var tail = clip.ReadSamples().AsSpan(clip.Pcm.Length - SoundLibrary.SampleRate / 5).ToArray();
        // Both channels are stored in Pcm, so a fifth of the sample rate in values is the last
        // tenth of a second.
        Assert.True(Mixer.Peak(tail) < 0.1f * clip.Peak);
    }

    [Theory]
    [InlineData(BGM_TYPE.LOBBY)]
    [InlineData(BGM_TYPE.INGAME)]
    public void ATracksStoredGainsAreTheOnesItsWholeRenderGives(BGM_TYPE type)
    {
        // The comparison is with a fresh render of the whole track, so a change to the music that
        // shifts its gains fails here until the stored ones are updated.
        Assert.Equal(SoundLibrary.RenderGains(type), SoundLibrary.StoredGains(type));
    }

    [Fact]
    public void TheTracksDiffer()
    {
        var lobby = m_sounds.Clips[SoundLibrary.MusicName(BGM_TYPE.LOBBY)];
        var ingame = m_sounds.Clips[SoundLibrary.MusicName(BGM_TYPE.INGAME)];
        Assert.NotEqual(lobby.FrameCount, ingame.FrameCount);
    }

    [Fact]
    public void RenderingAgainGivesTheSameSamples()
    {
        // Rendering has to be repeatable to the last bit, because the registration test compares
        // separately made sounds with the shared render.
        foreach (var type in new[] { SFX_TYPE.Lightning, SFX_TYPE.BlockBomb, SFX_TYPE.Gems })
            Assert.Equal(m_sounds.Clips[GetSFXName(type)].Pcm, SoundLibrary.RenderEffect(type).Pcm);
    }

    [Fact]
    public void RegisteringMakesEverySoundBesideStartUpAndALoadWaitsForIt()
    {
        using var host = new HeadlessHost();
        SoundLibrary.Register(host.Runtime);
        var sounds = host.Runtime.Resources.Assets<AudioClip>();
        var tracks = host.Runtime.Resources.Assets<StreamedClip>();
        // Loads begin right after Register with no wait in the test, so each Load must itself hold
        // until its sound is ready.
        foreach (var (name, clip) in m_sounds.Clips)
        {
            if (clip.Channels == 2)
            {
                // The music streams: read as it plays, the same samples as the whole render.
                var track = tracks.Load(SoundLibrary.PathOf(name));
                Assert.NotNull(track);
                Assert.Equal(clip.FrameCount, track!.FrameCount);
                // No reader may be open after a mere load, nor again once ReadAll has disposed its
                // own.
                Assert.Equal(0, track.OpenReaders);
                Assert.Equal(clip.Pcm, ReadAll(track));
                Assert.Equal(0, track.OpenReaders);
                continue;
            }
            var loaded = sounds.Load(SoundLibrary.PathOf(name));
            Assert.NotNull(loaded);
            Assert.Equal(clip.Pcm, loaded!.Pcm);
        }
    }

    [Fact]
    public void OnASilentMachineEveryEffectHasItsLengthAndNoSamples()
    {
        using var host = new HeadlessHost();
        // The silent backend goes in before Register; that is the one difference in setup from the
        // test above, and with it the effects come out without samples.
        AudioSystem.Install(host.Runtime, new NullAudioBackend());
        SoundLibrary.Register(host.Runtime);
        var sounds = host.Runtime.Resources.Assets<AudioClip>();
        var tracks = host.Runtime.Resources.Assets<StreamedClip>();
        foreach (var (name, clip) in m_sounds.Clips)
        {
            if (clip.Channels == 2)
            {
                Assert.Equal(clip.FrameCount, tracks.Load(SoundLibrary.PathOf(name))!.FrameCount);
                continue;
            }
            var loaded = sounds.Load(SoundLibrary.PathOf(name))!;
            // Length, rate and channels must still match the real render, so code that asks how
            // long an effect lasts gets the same answer without sound.
            Assert.Equal((clip.FrameCount, clip.SampleRate, clip.Channels), (loaded.FrameCount, loaded.SampleRate, loaded.Channels));
            Assert.False(loaded.HasSamples);
            Assert.Empty(loaded.Pcm);
        }
    }

    // Reads a track as the device would, in half-second chunks, then closes it.
    private static short[] ReadAll(StreamedClip track)
    {
        var all = new short[track.FrameCount * track.Channels];
        // Counted in values and not frames: at a rate of 44100, half a second of stereo is 22050 ×
        // 2 = 44100 shorts.
        var chunk = new short[track.SampleRate / 2 * track.Channels];
        using var reader = track.Open();
        Assert.Equal(1, track.OpenReaders);
        int at = 0, read;
        while ((read = reader.Read(chunk)) > 0)
        {
            // Read returns how many values it filled, and 0 at the end. The last chunk may be
            // partly filled, so only that many are copied; the rest is left over from the chunk
            // before.
            chunk.AsSpan(0, read).CopyTo(all.AsSpan(at));
            at += read;
        }
        // Catches a stream that ends early; one that runs too long already fails in the copy.
        Assert.Equal(all.Length, at);
        return all;
    }

    [Fact]
    public void RegisteredUnderTheirResourceNamesAndExportedAsWaves()
    {
        using var host = new HeadlessHost();
        var sounds = host.Runtime.Resources.Assets<AudioClip>();
        foreach (var (name, clip) in m_sounds.Clips) sounds.Add(SoundLibrary.PathOf(name), clip);
        Assert.NotNull(sounds.Load("Sounds/04_Popup"));
        Assert.NotNull(sounds.Load("Sounds/75_ChestOpen"));
        Assert.NotNull(sounds.Load(GetBGMPath(BGM_TYPE.LOBBY)));

        var folder = Path.Combine(Path.GetTempPath(), "breakfield-sounds-" + Guid.NewGuid().ToString("N"));
        try
        {
            var files = SoundLibrary.Export(folder, m_sounds.Clips);
            // The count is fixed, so adding or removing a sound means changing it here.
            Assert.Equal(70, files.Count);
            var popup = File.ReadAllBytes(Path.Combine(folder, "04_Popup.wav"));
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(popup, 0, 4));
            // A plain wave file has a 44 byte header and then two bytes a sample: 1000 samples
            // make 2044 bytes.
            Assert.Equal(44 + m_sounds.Clips["04_Popup"].Pcm.Length * 2, popup.Length);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
