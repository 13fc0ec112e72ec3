namespace Breakfield.Engine.Audio;

/// <summary>The silent backend of the headless host and of a machine with no sound device.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private int m_nextClip;

    public string Name => "none";

    public bool Open(out string? problem)
    {
        problem = null;
        return true;
    }

    public int Load(AudioClip clip) => m_nextClip++;

    public void Unload(int clip) { }

    public void Play(int voice, int clip, float volume, float pan, float pitch) { }

    // Nothing is heard, so a streamed track is never read: its time simply runs in the audio system.
    public void PlayStream(int voice, StreamedClip clip, float volume, float pan, float pitch) { }

    public void Stop(int voice) { }

    public void Set(int voice, float volume, float pan, float pitch) { }

    public void Update() { }

    public void Dispose() { }
}
