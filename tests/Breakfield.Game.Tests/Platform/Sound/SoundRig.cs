/*
 * Sets up a headless game for sound tests. The constructor binds a new host as the current
 * runtime, resets the singletons and saved data, registers silent clips for the effect and music
 * types, then puts a recorder between the audio center singleton and its player. Plays made
 * through that singleton are listed by the recorder and still reach the player behind it. Because
 * the rig works through static state, two rigs must not be live at once, and each has to be
 * disposed before the next test.
 */
using Breakfield.Engine.Audio;
using Breakfield.Engine.Hosting;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Platform.SoundManager;

namespace Breakfield.Game.Tests.Platform;

/// <summary>
/// A headless game with stand-in sounds (short silent effects, a music track of a chosen length),
/// the sound facade's template, and a recorder in front of the effects player.
/// </summary>
internal sealed class SoundRig : IDisposable
{
    /// <summary>Passes every call on and remembers the plays.</summary>
    public sealed class RecordingCenter : IAudioCenter
    {
        private readonly IAudioCenter m_inner;

        public RecordingCenter(IAudioCenter inner) => m_inner = inner;

        public List<(int Id, float Volume)> Plays { get; } = new();

        public void Init() => m_inner.Init();

        public void PlaySound(int soundID)
        {
            Plays.Add((soundID, 1f));
            m_inner.PlaySound(soundID);
        }

        public void PlaySound(int soundID, float volume)
        {
            Plays.Add((soundID, volume));
            m_inner.PlaySound(soundID, volume);
        }

        public void PlaySound(int soundID, float leftVolume, float rightVolume, int priority, int loop, float rate)
        {
            // Separate channel volumes are listed as the louder side, so 0.2 left and 0.7 right is
            // kept as 0.7.
            Plays.Add((soundID, Math.Max(leftVolume, rightVolume)));
            m_inner.PlaySound(soundID, leftVolume, rightVolume, priority, loop, rate);
        }

        public int LoadSound(string soundName) => m_inner.LoadSound(soundName);

        public void PrepareSound(int soundID) => m_inner.PrepareSound(soundID);

        public void UnloadSound(int soundId) => m_inner.UnloadSound(soundId);
    }

    public SoundRig(bool sound = true, bool music = true, float musicSeconds = 2f, bool template = true, bool saved = true)
    {
        Host = new HeadlessHost();
        GameRuntime.Bind(Host.Runtime);
        SingletonReset.ResetAll();
        Data.Reset();
        // With saved false the data stays as the reset left it, and the sound and music arguments
        // have no effect.
        if (saved)
        {
            Data.settings = new Data.GameSetting();
            Data.settings.gameSettingData.m_settingSave.m_stateSound = sound;
            Data.settings.gameSettingData.m_settingSave.m_stateMusic = music;
        }

        var sounds = Host.Runtime.Resources.Assets<AudioClip>();
        // Walking the enum gives a newly added effect type its clip too; 0.1 s at 1 kHz makes 100
        // samples.
        foreach (var type in Enum.GetValues<SFX_TYPE>()) sounds.Add("Sounds/" + GetSFXName(type), Silence(GetSFXName(type), 0.1f));
        var tracks = Host.Runtime.Resources.Assets<StreamedClip>();
        foreach (var type in Enum.GetValues<BGM_TYPE>()) tracks.Add(GetBGMPath(type), SilentTrack(type.ToString(), musicSeconds));
        if (template) RegisterTemplate(Host.Runtime);

        // Wrapped only after the singleton reset above, because a reset would drop the instance
        // that holds the recorder.
        Recorder = new RecordingCenter(AudioCenter.Instance.audioCenter);
        AudioCenter.Instance.audioCenter = Recorder;
    }

    public HeadlessHost Host { get; }

    public RecordingCenter Recorder { get; }

    public SoundManager Sound => SoundManager.Instance;

    public AudioSource Music => Sound.m_bgmAudioSources!;

    private static AudioClip Silence(string name, float seconds) => new(name, new float[(int)(seconds * 1000)], 1000);

    /// <summary>A streamed track of silence at 1 kHz, mono.</summary>
    public static StreamedClip SilentTrack(string name, float seconds) => new(name, (int)(seconds * 1000), () => new SilentReader(), 1000, 1);

    private sealed class SilentReader : ISampleReader
    {
        /// <summary>
        /// Fills whatever span it is given and so never signals an end; the track's length rests on
        /// the sample count passed to the clip, 2000 for 2 s.
        /// </summary>
        public int Read(Span<short> into)
        {
            into.Clear();
            return into.Length;
        }

        public void Dispose() { }
    }

    public void Dispose()
    {
        // Static state is reset while the runtime is still bound, and the host goes last.
        SingletonReset.ResetAll();
        Data.Reset();
        GameRuntime.Reset();
        Host.Dispose();
    }
}
