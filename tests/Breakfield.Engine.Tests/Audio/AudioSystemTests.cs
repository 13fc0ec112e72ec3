/*
 * Checks what AudioSystem tells its device and that playback keeps time without one. FakeBackend
 * stands in for the device and writes load, play, stream, set, stop and unload calls as text
 * lines, which the tests compare. Each test installs a backend on a HeadlessHost before playing
 * anything, then steps the host to move time. Clips and streams last 0.5 s here, so a step of 0.6
 * s takes them past their end.
 */
using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;

namespace Breakfield.Engine.Tests.Audio;

public class AudioSystemTests
{
    /// <summary>
    /// Open and Update leave no line in Calls, so the list holds only what playback asked for and
    /// stepping frames adds nothing by itself.
    /// </summary>
    private sealed class FakeBackend : IAudioBackend
    {
        /// <summary>
        /// False makes Open fail with a problem text, as if there were no sound card.
        /// </summary>
        public bool OpenResult = true;
        /// <summary>
        /// Makes Play throw after a successful Open, before the call is recorded.
        /// </summary>
        public bool ThrowOnPlay;
        public readonly List<string> Calls = new();

        public string Name => "fake";

        public bool Open(out string? problem)
        {
            problem = OpenResult ? null : "no card";
            return OpenResult;
        }

        public int Load(AudioClip clip)
        {
            Calls.Add("load " + clip.Name);
            // The line was added first, so the handle is its place in the list counted from 1:
            // nonzero, and different for each load because the list only grows.
            return Calls.Count;
        }

        public void Unload(int clip) => Calls.Add("unload");

        public void Play(int voice, int clip, float volume, float pan, float pitch)
        {
            if (ThrowOnPlay) throw new InvalidOperationException("device lost");
            Calls.Add($"play {voice} v{volume:0.##} p{pan:0.##} r{pitch:0.##}");
        }

        public void PlayStream(int voice, StreamedClip clip, float volume, float pan, float pitch) => Calls.Add($"stream {voice} {clip.Name}");

        public void Stop(int voice) => Calls.Add($"stop {voice}");

        /// <summary>
        /// Only the volume is written down, since the mute test looks for its change to 0 and back.
        /// </summary>
        public void Set(int voice, float volume, float pan, float pitch) => Calls.Add($"set {voice} v{volume:0.##}");

        public void Update() { }

        public void Dispose() => Calls.Add("dispose");
    }

    /// <summary>
    /// 500 samples at 1000 Hz last 0.5 s.
    /// </summary>
    private static AudioClip Clip(string name = "c") => new(name, new float[500], 1000);

    /// <summary>
    /// Collects log messages from this call on, so it must run before AudioSystem.Install to catch
    /// a failure to open the device.
    /// </summary>
    private static List<string> Lines(Runtime runtime)
    {
        var lines = new List<string>();
        runtime.Log.Logged += (_, m) => lines.Add(m);
        return lines;
    }

    /// <summary>
    /// The two cases reach silence by different ways: Open returns false, or Open succeeds and the
    /// first Play throws. Either way three effects and one music source must leave a single
    /// "Audio:" line, not one per sound.
    /// </summary>
    [Theory]
    [InlineData(false, false)] // no device
    [InlineData(true, true)]   // device fails while playing
    public void NoDeviceOrAFailingOneMeansSilenceAndOneLogLine(bool opens, bool throwsOnPlay)
    {
        using var host = new HeadlessHost();
        var lines = Lines(host.Runtime);
        var backend = new FakeBackend { OpenResult = opens, ThrowOnPlay = throwsOnPlay };
        var audio = AudioSystem.Install(host.Runtime, backend);

        for (int i = 0; i < 3; i++) audio.Effects.Play(Clip());
        var obj = new SceneObject(host.Runtime, "music");
        var music = obj.AddComponent<AudioSource>();
        music.Clip = Clip("m");
        music.Play();
        host.Step(10);

        Assert.False(audio.IsAudible);
        Assert.Single(lines, l => l.StartsWith("Audio:", StringComparison.Ordinal));
        // Timing goes on without the device.
        Assert.True(music.IsPlaying);
        // The music clip lasts 0.5 s, so it must have ended by itself, with no device to report
        // it.
        host.StepSeconds(0.6);
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// The exact list also shows that setting volume, pan and pitch before Play sends nothing.
    /// Muting sends volume 0 and unmuting sends 0.5 again, with no stop or second play, so the
    /// sound keeps its place. The source's voice number is EffectVoiceCount.
    /// </summary>
    [Fact]
    public void TheDeviceHearsVolumePanPitchAndMute()
    {
        using var host = new HeadlessHost();
        var backend = new FakeBackend();
        var audio = AudioSystem.Install(host.Runtime, backend);
        var source = new SceneObject(host.Runtime, "s").AddComponent<AudioSource>();
        source.Clip = Clip("m");
        source.Volume = 0.5f;
        source.Pan = -1f;
        source.Pitch = 1.5f;
        source.Play();
        source.Mute = true;
        source.Mute = false;
        Assert.True(audio.IsAudible);
        Assert.Equal(new[] { "load m", $"play {AudioSystem.EffectVoiceCount} v0.5 p-1 r1.5", $"set {AudioSystem.EffectVoiceCount} v0", $"set {AudioSystem.EffectVoiceCount} v0.5" }, backend.Calls);
    }

    /// <summary>
    /// Two plays of one clip share a single load. Unloading must also end the effect still sounding
    /// from it.
    /// </summary>
    [Fact]
    public void AClipIsUploadedOnceAndUnloadStopsIt()
    {
        using var host = new HeadlessHost();
        var backend = new FakeBackend();
        var audio = AudioSystem.Install(host.Runtime, backend);
        var clip = Clip("fx");
        int a = audio.Effects.Play(clip);
        audio.Effects.Play(clip);
        Assert.Single(backend.Calls, c => c == "load fx");
        audio.Unload(clip);
        Assert.False(audio.Effects.IsPlaying(a));
        Assert.Contains("unload", backend.Calls);
    }

    /// <summary>
    /// Endless silence: each read clears the whole span and reports it full, so a track's end comes
    /// from its declared length and not from the reader.
    /// </summary>
    private sealed class CountingReader : ISampleReader
    {
        public int Read(Span<short> into)
        {
            into.Clear();
            return into.Length;
        }

        public void Dispose() { }
    }

    [Fact]
    public void AStreamedTrackGoesToTheDeviceAsAStreamAndIsStoppedAtItsEnd()
    {
        using var host = new HeadlessHost();
        var backend = new FakeBackend();
        AudioSystem.Install(host.Runtime, backend);
        var source = new SceneObject(host.Runtime, "music").AddComponent<AudioSource>();
        // 500 frames at 1000 Hz in one channel last 0.5 s.
        source.Stream = new StreamedClip("track", 500, () => new CountingReader(), 1000, 1);
        source.Play();
        int voice = AudioSystem.EffectVoiceCount;
        // The stream call is the only one, so a streamed track is not loaded as a clip first.
        Assert.Equal(new[] { $"stream {voice} track" }, backend.Calls);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Length);
        host.StepSeconds(0.6);
        Assert.False(source.IsPlaying);
        // The device is told, so it closes the track's reader: a finished track holds nothing.
        Assert.Equal($"stop {voice}", backend.Calls[^1]);
    }

    [Fact]
    public void WithoutADeviceAStreamedTrackKeepsTimeAndIsNeverRead()
    {
        using var host = new HeadlessHost();
        AudioSystem.Install(host.Runtime, new NullAudioBackend());
        var source = new SceneObject(host.Runtime, "music").AddComponent<AudioSource>();
        var track = new StreamedClip("track", 500, () => new CountingReader(), 1000, 1);
        source.Stream = track;
        source.Play();
        host.Step(5);
        Assert.True(source.IsPlaying);
        // Checked while the track is playing: timing works from the declared length and needs no
        // open reader.
        Assert.Equal(0, track.OpenReaders);
        host.StepSeconds(0.6);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The backend here opens normally, so it is the clip's lack of samples that keeps it from the
    /// device. Its 500 frames at 1000 Hz still give the source 0.5 s to run.
    /// </summary>
    [Fact]
    public void AClipWithoutItsSamplesKeepsTimeAndNeverReachesTheDevice()
    {
        using var host = new HeadlessHost();
        var backend = new FakeBackend();
        AudioSystem.Install(host.Runtime, backend);
        var source = new SceneObject(host.Runtime, "fx").AddComponent<AudioSource>();
        source.Clip = AudioClip.Unheard("quiet", 500, 1000);
        source.Play();
        Assert.False(source.Clip.HasSamples);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Length);
        host.StepSeconds(0.6);
        Assert.False(source.IsPlaying);
        Assert.DoesNotContain(backend.Calls, c => c.StartsWith("load", StringComparison.Ordinal) || c.StartsWith("play", StringComparison.Ordinal));
    }
}
