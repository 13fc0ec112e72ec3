using Breakfield.Engine.Core;

namespace Breakfield.Engine.Audio;

/// <summary>
/// The runtime's sound: voices over one backend, the pool of effect voices and the sources'
/// own voices. Timing (position, loop, end) is kept here on real time, so a silent machine and the
/// headless host report the same playing state as a real device. Without a device, or when the
/// device fails, everything goes on silently after one log line.
/// </summary>
public sealed class AudioSystem : IFrameSystem, IDisposable
{
    /// <summary>Simultaneous one-shot effects.</summary>
    public const int EffectVoiceCount = 5;

    public const float MinPitch = 0.05f;
    public const float MaxPitch = 8f;

    private readonly Runtime m_runtime;
    private readonly List<AudioVoice> m_voices = new();
    private readonly Stack<int> m_freeVoices = new();
    private readonly Dictionary<AudioClip, int> m_handles = new(ReferenceEqualityComparer.Instance);
    private IAudioBackend m_backend;
    private double m_lastRealtime;
    private long m_serial;

    private AudioSystem(Runtime runtime, IAudioBackend backend)
    {
        m_runtime = runtime;
        m_backend = backend;
        m_lastRealtime = runtime.Time.RealtimeSinceStartup;
        try
        {
            if (!backend.Open(out var problem)) GoSilent("no audio device (" + (problem ?? "unknown") + ")");
        }
        catch (Exception e)
        {
            GoSilent("the audio device failed to open: " + e.Message);
        }
        for (int i = 0; i < EffectVoiceCount; i++) AcquireVoice();
        Effects = new EffectVoicePool(this, 0, EffectVoiceCount);
    }

    /// <summary>False once the sound goes nowhere (no device, a failed device, or the null backend).</summary>
    public bool IsAudible => m_backend is not NullAudioBackend;

    public string BackendName => m_backend.Name;

    /// <summary>The pool of <see cref="EffectVoiceCount"/> voices that one-shot effects share.</summary>
    public EffectVoicePool Effects { get; }

    /// <summary>Puts an audio system with the given backend on the runtime (replacing none).</summary>
    public static AudioSystem Install(Runtime runtime, IAudioBackend backend)
    {
        var existing = runtime.GetSystem<AudioSystem>();
        if (existing != null) return existing;
        var system = new AudioSystem(runtime, backend);
        runtime.SetSystem(system);
        runtime.AddFrameSystem(system);
        return system;
    }

    /// <summary>The runtime's audio system; a silent one is installed when the host gave none.</summary>
    public static AudioSystem Of(Runtime runtime) => runtime.GetSystem<AudioSystem>() ?? Install(runtime, new NullAudioBackend());

    /// <summary>Frees a clip's device copy; it is uploaded again if played later.</summary>
    public void Unload(AudioClip clip)
    {
        if (!m_handles.Remove(clip, out int handle)) return;
        for (int i = 0; i < m_voices.Count; i++)
        {
            if (m_voices[i].Clip == clip) Stop(i);
        }
        try
        {
            m_backend.Unload(handle);
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    internal int VoiceCount => m_voices.Count;

    internal AudioVoice Voice(int voice) => m_voices[voice];

    internal int AcquireVoice()
    {
        if (m_freeVoices.Count > 0)
        {
            int v = m_freeVoices.Pop();
            m_voices[v].InUse = true;
            return v;
        }
        m_voices.Add(new AudioVoice { InUse = true });
        return m_voices.Count - 1;
    }

    internal void ReleaseVoice(int voice)
    {
        Stop(voice);
        var v = m_voices[voice];
        v.Reset();
        v.InUse = false;
        m_freeVoices.Push(voice);
    }

    /// <summary>Starts a clip from its beginning; <paramref name="loops"/> repeats, -1 for ever.</summary>
    internal void Play(int voice, AudioClip clip, float volume, float pan, float pitch, bool muted, int loops, int priority)
    {
        var v = m_voices[voice];
        v.Clip = clip;
        v.Stream = null;
        Begin(voice, v, volume, pan, pitch, muted, loops, priority, clip.FrameCount);
    }

    /// <summary>Starts a streamed track from its beginning; <paramref name="loops"/> repeats, -1 for ever.</summary>
    internal void Play(int voice, StreamedClip clip, float volume, float pan, float pitch, bool muted, int loops, int priority)
    {
        var v = m_voices[voice];
        v.Clip = null;
        v.Stream = clip;
        Begin(voice, v, volume, pan, pitch, muted, loops, priority, clip.FrameCount);
    }

    private void Begin(int voice, AudioVoice v, float volume, float pan, float pitch, bool muted, int loops, int priority, int frames)
    {
        v.Volume = ClampVolume(volume);
        v.Pan = ClampPan(pan);
        v.Pitch = ClampPitch(pitch);
        v.Muted = muted;
        v.LoopsLeft = loops < 0 ? -1 : loops;
        v.Priority = priority;
        v.Position = 0;
        v.Serial = ++m_serial;
        v.Playing = frames > 0;
        if (v.Playing) Start(voice, v);
    }

    internal void Stop(int voice)
    {
        var v = m_voices[voice];
        if (!v.Playing) return;
        v.Playing = false;
        StopBackend(voice);
    }

    private void StopBackend(int voice)
    {
        try
        {
            m_backend.Stop(voice);
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    /// <summary>Sends a voice's volume, pan, pitch and mute to the device after a change.</summary>
    internal void Refresh(int voice)
    {
        var v = m_voices[voice];
        if (!v.Playing) return;
        try
        {
            m_backend.Set(voice, v.EffectiveVolume, v.Pan, v.Pitch);
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    void IFrameSystem.Update(Runtime runtime) => Advance(runtime.Time.RealtimeSinceStartup);

    // Sound plays in real time, paused game or not.
    private void Advance(double now)
    {
        double dt = now - m_lastRealtime;
        m_lastRealtime = now;
        if (dt < 0) dt = 0;
        for (int i = 0; i < m_voices.Count; i++)
        {
            var v = m_voices[i];
            if (!v.Playing) continue;
            v.Position += dt * v.Pitch;
            double length = v.Length;
            if (v.Position < length) continue;
            if (v.LoopsLeft == 0)
            {
                v.Playing = false;
                v.Position = length;
                // A stream's reader is closed at its end, so a finished track holds nothing.
                if (v.Stream != null) StopBackend(i);
                continue;
            }
            if (v.LoopsLeft > 0) v.LoopsLeft--;
            v.Position %= length;
            Start(i, v);
        }
        try
        {
            m_backend.Update();
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    private void Start(int voice, AudioVoice v)
    {
        try
        {
            if (v.Stream != null)
            {
                m_backend.PlayStream(voice, v.Stream, v.EffectiveVolume, v.Pan, v.Pitch);
                return;
            }
            // A clip made without its samples is only timed: there is nothing to play.
            if (!v.Clip!.HasSamples) return;
            if (!m_handles.TryGetValue(v.Clip!, out int handle))
            {
                handle = m_backend.Load(v.Clip!);
                m_handles[v.Clip!] = handle;
            }
            m_backend.Play(voice, handle, v.EffectiveVolume, v.Pan, v.Pitch);
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    private void Fail(Exception e) => GoSilent("the audio device failed: " + e.Message);

    private void GoSilent(string reason)
    {
        if (m_backend is NullAudioBackend) return;
        m_runtime.Log.Warning($"Audio: {reason}; the game goes on without sound.");
        try
        {
            m_backend.Dispose();
        }
        catch (Exception)
        {
            // Already failing; the one line above is all the player needs.
        }
        m_backend = new NullAudioBackend();
        m_handles.Clear();
    }

    /// <summary>A volume in [0, 1]; anything not a number is silence.</summary>
    public static float ClampVolume(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;

    /// <summary>A pan in [-1, 1]; anything not a number is the centre.</summary>
    public static float ClampPan(float p) => float.IsFinite(p) ? Math.Clamp(p, -1f, 1f) : 0f;

    /// <summary>A pitch in [<see cref="MinPitch"/>, <see cref="MaxPitch"/>]; anything not a number is normal speed.</summary>
    public static float ClampPitch(float p) => float.IsFinite(p) ? Math.Clamp(p, MinPitch, MaxPitch) : 1f;

    public void Dispose()
    {
        m_runtime.RemoveFrameSystem(this);
        try
        {
            m_backend.Dispose();
        }
        catch (Exception e)
        {
            m_runtime.Log.Warning("Audio: closing the device failed: " + e.Message);
        }
        m_backend = new NullAudioBackend();
        m_handles.Clear();
    }
}
