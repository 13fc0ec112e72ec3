using System.Collections.Concurrent;
using Breakfield.Engine.Audio;
using Breakfield.Engine.Audio.Synthesis;
using Breakfield.Engine.Core;
using Breakfield.Engine.Resources;
using Breakfield.Platform;
using static Breakfield.Platform.SoundManager;

namespace Breakfield.Art.Sounds;

/// <summary>
/// Every sound of the game, synthesised: the effects under "Sounds/NN_Name" and the music under
/// "Sounds/BGM_LOBBY" and "Sounds/BGM_INGAME". Effects are levelled to one loudness so none jumps
/// out; the frequent small ones sit a little lower.
/// </summary>
public static class SoundLibrary
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    /// <summary>Loudness every effect is levelled to: the RMS of its loudest 50 ms.</summary>
    public const float EffectLoudness = 0.2f;

    /// <summary>No sample goes above this, so nothing clips after mixing a little.</summary>
    public const float PeakCeiling = 0.89f;

    /// <summary>Loudness of the music (RMS over the whole track), under the effects so they sit on top.</summary>
    public const float MusicLoudness = 0.1f;

    private const float LoudnessWindow = 0.05f;

    // Heard many times a second or under everything else: a little quieter than the rest.
    private static readonly Dictionary<SFX_TYPE, float> s_trim = new()
    {
        [SFX_TYPE.Ball_impact1_paddle] = 0.7f,
        [SFX_TYPE.Ball_impact3_hp2] = 0.8f,
        [SFX_TYPE.Wheel] = 0.6f,
        [SFX_TYPE.Score_Landing9] = 0.7f,
        [SFX_TYPE.Button_Normal] = 0.75f,
        [SFX_TYPE.Button_Back] = 0.75f,
        [SFX_TYPE.Missile] = 0.75f,
    };

    /// <summary>The resource path of a sound by its name.</summary>
    public static string PathOf(string name) => "Sounds/" + name;

    /// <summary>The name of a music track's resource ("BGM_LOBBY").</summary>
    public static string MusicName(BGM_TYPE type) => GetBGMPath(type)["Sounds/".Length..];

    /// <summary>Renders every effect and both tracks, in parallel; keyed by name without the folder.</summary>
    public static IReadOnlyDictionary<string, AudioClip> RenderAll()
    {
        var effects = Enum.GetValues<SFX_TYPE>();
        var music = Enum.GetValues<BGM_TYPE>();
        var done = new ConcurrentDictionary<string, AudioClip>(StringComparer.Ordinal);
        // The two long tracks first, so they do not hold up the end.
        Parallel.For(0, music.Length + effects.Length, i =>
        {
            var clip = i < music.Length ? RenderMusic(music[i]) : RenderEffect(effects[i - music.Length]);
            done[clip.Name] = clip;
        });
        return done;
    }

    /// <summary>The track the game plays from start-up (the intro and the lobby).</summary>
    public const BGM_TYPE StartTrack = BGM_TYPE.LOBBY;

    /// <summary>
    /// Adds every sound to the runtime's sound resources: the effects as clips, the music as
    /// streamed tracks (made as they play, so no track is held whole). The effects render on
    /// worker threads beside start-up, so the window's first frames wait for none of it; then the
    /// <see cref="StartTrack"/> is made there too, first played seconds later. A load that comes
    /// sooner waits for its sound. Any other track is made on its first load. When the runtime's
    /// audio system is already silent (no sound device), the effects are <see cref="AudioClip.Unheard"/>
    /// clips of their lengths: nothing is synthesised or held for sounds no one can hear.
    /// </summary>
    public static void Register(Runtime runtime)
    {
        var sounds = runtime.Resources.Assets<AudioClip>();
        if (runtime.GetSystem<AudioSystem>() is { IsAudible: false })
        {
            RegisterUnheard(runtime, sounds);
            return;
        }
        var effects = Task.Run(RenderEffects);
        foreach (var type in Enum.GetValues<SFX_TYPE>())
        {
            var name = GetSFXName(type);
            sounds.Register(PathOf(name), () => effects.Result[name]);
        }
        var start = effects.ContinueWith(_ => StreamMusic(StartTrack), TaskScheduler.Default);
        RegisterMusic(runtime, start);
        // The float buffers the synthesis worked in are garbage now, but the collector keeps their memory
        // committed; one compacting collection hands it back, once, seconds before play.
        start.ContinueWith(_ => MemoryHandBack.Collect(), TaskScheduler.Default);
    }

    // The effects at their lengths, each made on its first load; the music as ever, since a silent
    // device never reads a streamed track.
    private static void RegisterUnheard(Runtime runtime, AssetRegistry<AudioClip> sounds)
    {
        foreach (var type in Enum.GetValues<SFX_TYPE>())
        {
            var name = GetSFXName(type);
            sounds.Register(PathOf(name), () => AudioClip.Unheard(name, SfxRecipes.For(type).FrameCount(SampleRate), SampleRate));
        }
        RegisterMusic(runtime, Task.Run(() => StreamMusic(StartTrack)));
    }

    private static void RegisterMusic(Runtime runtime, Task<StreamedClip> start)
    {
        var tracks = runtime.Resources.Assets<StreamedClip>();
        foreach (var type in Enum.GetValues<BGM_TYPE>())
        {
            if (type == StartTrack) continue;
            // Made on its first load only: a track the game does not play costs nothing.
            tracks.Register(GetBGMPath(type), () => StreamMusic(type));
        }
        tracks.Register(GetBGMPath(StartTrack), () => start.Result);
    }

    /// <summary>Renders the 68 effects in parallel; keyed by name without the folder.</summary>
    public static IReadOnlyDictionary<string, AudioClip> RenderEffects()
    {
        var effects = Enum.GetValues<SFX_TYPE>();
        var clips = new AudioClip[effects.Length];
        Parallel.For(0, effects.Length, i => clips[i] = RenderEffect(effects[i]));
        return clips.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }

    public static AudioClip RenderEffect(SFX_TYPE type)
    {
        var samples = SfxRecipes.For(type).Render(SampleRate);
        Level(samples, EffectLoudness * s_trim.GetValueOrDefault(type, 1f));
        return new AudioClip(GetSFXName(type), samples, SampleRate);
    }

    /// <summary>A track rendered whole (the export and checks; the game streams it).</summary>
    public static AudioClip RenderMusic(BGM_TYPE type)
    {
        var samples = Song(type).Render(SampleRate);
        Level(samples, MusicLoudness, samples.Length);
        return new AudioClip(MusicName(type), samples, SampleRate, 2);
    }

    /// <summary>
    /// A track made as it plays, the same samples as <see cref="RenderMusic"/>, with its
    /// <see cref="StoredGains"/>: making it renders nothing.
    /// </summary>
    public static StreamedClip StreamMusic(BGM_TYPE type)
    {
        var song = Song(type);
        float[] gains = StoredGains(type);
        return new StreamedClip(MusicName(type), song.FrameCount(SampleRate), () => song.Stream(gains, SampleRate), SampleRate, 2);
    }

    /// <summary>
    /// A track's two gains (normalised, then levelled), as <see cref="MusicGains"/> works them out from
    /// the whole track: kept here because that render is a float buffer of about 25 MB and a third of a
    /// second of work. A change to a track's notes changes them; a test renders each track and checks.
    /// </summary>
    internal static float[] StoredGains(BGM_TYPE type) => type == BGM_TYPE.LOBBY
        ? new[] { 0.72138137f, 0.5671383f }
        : new[] { 0.46295515f, 0.9661001f };

    /// <summary>A track's gains worked out from its whole render, as <see cref="StoredGains"/> keeps them.</summary>
    internal static float[] RenderGains(BGM_TYPE type) => MusicGains(Song(type));

    /// <summary>The gains <see cref="RenderMusic"/> applies to the mix, in order.</summary>
    internal static float[] MusicGains(StepSequencer song)
    {
        var mix = song.RenderMix(SampleRate);
        float normalize = StepSequencer.NormalizeGain(mix, Peak);
        for (int i = 0; i < mix.Length; i++) mix[i] *= normalize;
        return new[] { normalize, LevelGain(mix, MusicLoudness, mix.Length) };
    }

    private static StepSequencer Song(BGM_TYPE type) => type == BGM_TYPE.LOBBY ? MusicLobby.Build() : MusicIngame.Build();

    // The peak a track is first normalised to, as the sequencer renders it.
    private const float Peak = 0.8f;

    /// <summary>Writes every sound as "NAME.wav" into a folder; returns the files written.</summary>
    public static IReadOnlyList<string> Export(string folder, IReadOnlyDictionary<string, AudioClip> sounds)
    {
        Directory.CreateDirectory(folder);
        var files = new List<string>();
        foreach (var (name, clip) in sounds.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            // Names are the game's own, but keep the file inside the folder whatever they hold.
            var file = Path.Combine(folder, Path.GetFileName(name) + ".wav");
            WaveFile.Write(file, clip);
            files.Add(file);
        }
        return files;
    }

    /// <summary>Scales a sound so its loudest 50 ms have the given RMS, its peak held under the ceiling.</summary>
    internal static void Level(float[] samples, float loudness) => Level(samples, loudness, (int)(LoudnessWindow * SampleRate));

    private static void Level(float[] samples, float loudness, int window)
    {
        float gain = LevelGain(samples, loudness, window);
        if (gain == 1f) return;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    // The gain that gives the loudest window the loudness, held under the ceiling; 1 for silence.
    private static float LevelGain(float[] samples, float loudness, int window)
    {
        float rms = LoudestRms(samples, Math.Max(1, window));
        float peak = Mixer.Peak(samples);
        if (rms <= 0f || peak <= 0f) return 1f;
        return Math.Min(loudness / rms, PeakCeiling / peak);
    }

    internal static float LoudestRms(float[] samples, int window)
    {
        window = Math.Min(window, samples.Length);
        double sum = 0, best = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * (double)samples[i];
            if (i >= window) sum -= samples[i - window] * (double)samples[i - window];
            if (i >= window - 1 && sum > best) best = sum;
        }
        return (float)Math.Sqrt(Math.Max(0, best) / window);
    }
}
