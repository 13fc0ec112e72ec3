using Breakfield.Engine.Core;

namespace Breakfield.Engine.Audio;

/// <summary>
/// Plays a clip on its own voice: one-shot or looping, with volume, pan (-1 left to 1 right),
/// pitch and mute. A muted source keeps playing silently, so unmuting resumes mid-clip. Disabling
/// or destroying the source stops it. <see cref="PlayOneShot"/> goes through the shared effect voices.
/// </summary>
public sealed class AudioSource : Component
{
    private int m_voice = -1;
    private float m_volume = 1f;
    private float m_pan;
    private float m_pitch = 1f;
    private bool m_mute;

    public AudioClip? Clip { get; set; }

    /// <summary>A track made as it plays; played when no <see cref="Clip"/> is set.</summary>
    public StreamedClip? Stream { get; set; }

    /// <summary>Repeats the clip until stopped.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get => m_volume;
        set
        {
            m_volume = AudioSystem.ClampVolume(value);
            Push();
        }
    }

    public float Pan
    {
        get => m_pan;
        set
        {
            m_pan = AudioSystem.ClampPan(value);
            Push();
        }
    }

    public float Pitch
    {
        get => m_pitch;
        set
        {
            m_pitch = AudioSystem.ClampPitch(value);
            Push();
        }
    }

    public bool Mute
    {
        get => m_mute;
        set
        {
            m_mute = value;
            Push();
        }
    }

    public bool IsPlaying => m_voice >= 0 && System.Voice(m_voice).Playing;

    /// <summary>Seconds into the clip while playing.</summary>
    public float PlaybackTime => IsPlaying ? (float)System.Voice(m_voice).Position : 0f;

    /// <summary>The clip's (or else the stream's) length in seconds, 0 without either.</summary>
    public float Length => Clip?.Length ?? Stream?.Length ?? 0f;

    private AudioSystem System => AudioSystem.Of(Runtime);

    /// <summary>Plays the clip (or else the stream) from its start; does nothing without either or while inactive.</summary>
    public void Play()
    {
        if ((Clip == null && Stream == null) || !IsActiveAndEnabled) return;
        if (m_voice < 0) m_voice = System.AcquireVoice();
        int loops = Loop ? -1 : 0;
        if (Clip != null) System.Play(m_voice, Clip, m_volume, m_pan, m_pitch, m_mute, loops, int.MaxValue);
        else System.Play(m_voice, Stream!, m_volume, m_pan, m_pitch, m_mute, loops, int.MaxValue);
    }

    public void Stop()
    {
        if (m_voice >= 0) System.Stop(m_voice);
    }

    /// <summary>Plays a clip once on the effect voices at this source's volume times the scale.</summary>
    public int PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (m_mute || !IsActiveAndEnabled) return 0;
        return System.Effects.Play(clip, m_volume * AudioSystem.ClampVolume(volumeScale), m_pan, m_pitch);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        if (m_voice < 0) return;
        System.ReleaseVoice(m_voice);
        m_voice = -1;
    }

    private void Push()
    {
        if (m_voice < 0) return;
        var v = System.Voice(m_voice);
        v.Volume = m_volume;
        v.Pan = m_pan;
        v.Pitch = m_pitch;
        v.Muted = m_mute;
        System.Refresh(m_voice);
    }
}
