using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;

namespace Breakfield.Platform;

/// <summary>
/// The effects player over the engine's pool of five effect voices. Ids are handed out in order
/// from 1, so they are stable within a run and never collide; an unknown id plays nothing.
/// Left and right volume become a volume and a pan, the rate becomes the pitch. A sound is looked
/// up on its first play, so loading the table waits for no sound still being made.
/// </summary>
public sealed class AudioCenterDesktop : IAudioCenter
{
    public const float MinRate = 0.5f;
    public const float MaxRate = 2f;
    private const int DefaultPriority = 1;

    private readonly Runtime m_runtime;
    private readonly Dictionary<int, string> m_sounds = new();
    private readonly Dictionary<int, AudioClip?> m_clips = new();
    private int m_nextId = 1;
    private EffectVoicePool? m_pool;

    public AudioCenterDesktop(Runtime runtime) => m_runtime = runtime;

    public int Count => m_sounds.Count;

    public void Init() => m_pool = AudioSystem.Of(m_runtime).Effects;

    public int LoadSound(string soundName)
    {
        // A missing sound still gets an id (the log names it on its first play), so the caller's table stays whole.
        int id = m_nextId++;
        m_sounds[id] = "Sounds/" + soundName;
        return id;
    }

    public void PlaySound(int soundID) => PlaySound(soundID, 1f, 1f, DefaultPriority, 0, 1f);

    public void PlaySound(int soundID, float volume) => PlaySound(soundID, volume, volume, DefaultPriority, 0, 1f);

    public void PlaySound(int soundID, float leftVolume, float rightVolume, int priority, int loop, float rate)
    {
        var clip = ClipOf(soundID);
        if (clip == null) return;
        m_pool ??= AudioSystem.Of(m_runtime).Effects;
        float left = AudioSystem.ClampVolume(leftVolume);
        float right = AudioSystem.ClampVolume(rightVolume);
        float volume = Math.Max(left, right);
        float pan = volume > 0f ? (right - left) / volume : 0f;
        float pitch = float.IsFinite(rate) ? Math.Clamp(rate, MinRate, MaxRate) : 1f;
        m_pool.Play(clip, volume, pan, pitch, loop, priority);
    }

    public void PrepareSound(int soundID) => ClipOf(soundID);

    private AudioClip? ClipOf(int soundID)
    {
        if (m_clips.TryGetValue(soundID, out var clip)) return clip;
        if (!m_sounds.TryGetValue(soundID, out var path)) return null;
        clip = m_runtime.Resources.Assets<AudioClip>().Load(path);
        m_clips[soundID] = clip;
        return clip;
    }

    public void UnloadSound(int soundId)
    {
        m_sounds.Remove(soundId);
        if (!m_clips.Remove(soundId, out var clip) || clip == null) return;
        AudioSystem.Of(m_runtime).Unload(clip);
    }
}
