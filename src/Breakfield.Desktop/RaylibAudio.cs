using System.Runtime.InteropServices;
using Breakfield.Engine.Audio;
using Raylib_cs;

namespace Breakfield.Desktop;

/// <summary>
/// The sound device through Raylib. Each clip is uploaded once as a sound; each voice plays an
/// alias of it (sharing the samples), so several voices can sound the same clip at once. A
/// streamed track plays through an audio stream of two half-second buffers, refilled from the
/// track's reader once a frame as the device finishes each, and unloaded when the track stops.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioBackend
{
    // The window's own threshold; Raylib has no getter, so the host and this agree on it.
    private const TraceLogLevel HostLogLevel = TraceLogLevel.Warning;

    private readonly List<Sound?> m_clips = new();
    private readonly Dictionary<(int Voice, int Clip), Sound> m_aliases = new();
    private readonly Dictionary<int, Sound> m_playing = new();
    private readonly Dictionary<int, Streamed> m_streams = new();
    private bool m_open;

    /// <summary>Frames of each of a stream's two buffers: half a second at the game's rate.</summary>
    private const int StreamChunkFrames = AudioClip.DefaultSampleRate / 2;

    private sealed class Streamed(AudioStream stream, ISampleReader reader, int channels)
    {
        public readonly AudioStream Stream = stream;
        public readonly ISampleReader Reader = reader;
        public readonly short[] Chunk = new short[StreamChunkFrames * channels];
        public readonly int Channels = channels;
    }

    public string Name => "raylib";

    public bool Open(out string? problem)
    {
        // Raylib and the sound libraries below it print their own lines for a missing device;
        // the audio system logs one.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        int savedStderr = QuietStderr();
        try
        {
            Raylib.InitAudioDevice();
        }
        finally
        {
            RestoreStderr(savedStderr);
            Raylib.SetTraceLogLevel(HostLogLevel);
        }
        if (!Raylib.IsAudioDeviceReady())
        {
            problem = "the device did not start";
            return false;
        }
        m_open = true;
        problem = null;
        return true;
    }

    public int Load(AudioClip clip)
    {
        var pcm = clip.Pcm;
        Sound sound;
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount, // frames, despite the name
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        m_clips.Add(sound);
        return m_clips.Count - 1;
    }

    public void Unload(int clip)
    {
        if (clip < 0 || clip >= m_clips.Count || m_clips[clip] is not Sound sound) return;
        var drop = new List<(int, int)>();
        foreach (var (key, alias) in m_aliases)
        {
            if (key.Clip != clip) continue;
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
            m_playing.Remove(key.Voice);
            drop.Add(key);
        }
        foreach (var key in drop) m_aliases.Remove(key);
        Raylib.UnloadSound(sound);
        m_clips[clip] = null;
    }

    public void Play(int voice, int clip, float volume, float pan, float pitch)
    {
        if (clip < 0 || clip >= m_clips.Count || m_clips[clip] is not Sound sound) return;
        if (!m_aliases.TryGetValue((voice, clip), out var alias))
        {
            alias = Raylib.LoadSoundAlias(sound);
            m_aliases[(voice, clip)] = alias;
        }
        if (m_playing.TryGetValue(voice, out var previous) && previous.Stream.Buffer != alias.Stream.Buffer) Raylib.StopSound(previous);
        CloseStream(voice);
        m_playing[voice] = alias;
        Apply(alias, volume, pan, pitch);
        Raylib.PlaySound(alias);
    }

    public void PlayStream(int voice, StreamedClip clip, float volume, float pan, float pitch)
    {
        Stop(voice);
        Raylib.SetAudioStreamBufferSizeDefault(StreamChunkFrames);
        var stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, (uint)clip.Channels);
        Raylib.SetAudioStreamBufferSizeDefault(0);
        var streamed = new Streamed(stream, clip.Open(), clip.Channels);
        m_streams[voice] = streamed;
        Apply(stream, volume, pan, pitch);
        Refill(streamed);
        Raylib.PlayAudioStream(stream);
    }

    public void Stop(int voice)
    {
        if (m_playing.Remove(voice, out var sound)) Raylib.StopSound(sound);
        CloseStream(voice);
    }

    public void Set(int voice, float volume, float pan, float pitch)
    {
        if (m_playing.TryGetValue(voice, out var sound)) Apply(sound, volume, pan, pitch);
        if (m_streams.TryGetValue(voice, out var streamed)) Apply(streamed.Stream, volume, pan, pitch);
    }

    public void Update()
    {
        foreach (var streamed in m_streams.Values) Refill(streamed);
    }

    // Fills every buffer the device has finished with the track's next samples; silence past its end.
    private static void Refill(Streamed streamed)
    {
        var chunk = streamed.Chunk;
        while (Raylib.IsAudioStreamProcessed(streamed.Stream))
        {
            int read = streamed.Reader.Read(chunk);
            if (read < chunk.Length) Array.Clear(chunk, read, chunk.Length - read);
            fixed (short* data = chunk) Raylib.UpdateAudioStream(streamed.Stream, data, chunk.Length / streamed.Channels);
        }
    }

    private void CloseStream(int voice)
    {
        if (!m_streams.Remove(voice, out var streamed)) return;
        Raylib.StopAudioStream(streamed.Stream);
        Raylib.UnloadAudioStream(streamed.Stream);
        streamed.Reader.Dispose();
    }

    private static void Apply(AudioStream stream, float volume, float pan, float pitch)
    {
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.SetAudioStreamPan(stream, 0.5f - 0.5f * pan);
        Raylib.SetAudioStreamPitch(stream, pitch);
    }

    // Raylib 5.5 takes pan as the left share: 1 left, 0.5 centre, 0 right.
    private static void Apply(Sound sound, float volume, float pan, float pitch)
    {
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPan(sound, 0.5f - 0.5f * pan);
        Raylib.SetSoundPitch(sound, pitch);
    }

    private static int QuietStderr()
    {
        if (!OperatingSystem.IsLinux()) return -1;
        try
        {
            Console.Error.Flush();
            int saved = Dup(2);
            int devNull = OpenFile("/dev/null", 1);
            if (saved < 0 || devNull < 0) return saved;
            Dup2(devNull, 2);
            Close(devNull);
            return saved;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return -1;
        }
    }

    private static void RestoreStderr(int saved)
    {
        if (saved < 0) return;
        Dup2(saved, 2);
        Close(saved);
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Dup(int fd);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Dup2(int from, int to);

    [DllImport("libc", EntryPoint = "open")]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPStr)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);

    public void Dispose()
    {
        if (!m_open) return;
        m_open = false;
        foreach (var alias in m_aliases.Values)
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
        }
        m_aliases.Clear();
        m_playing.Clear();
        foreach (int voice in m_streams.Keys.ToArray()) CloseStream(voice);
        foreach (var clip in m_clips)
        {
            if (clip is Sound s) Raylib.UnloadSound(s);
        }
        m_clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
