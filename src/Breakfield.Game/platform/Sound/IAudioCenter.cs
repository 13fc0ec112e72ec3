namespace Breakfield.Platform;

/// <summary>Low-latency effects by integer id: load once, play many times.</summary>
public interface IAudioCenter
{
    void Init();

    void PlaySound(int soundID);

    void PlaySound(int soundID, float volume);

    /// <summary>Plays with a volume per side, a priority, a repeat count (-1 for ever) and a rate (1 normal).</summary>
    void PlaySound(int soundID, float leftVolume, float rightVolume, int priority, int loop, float rate);

    /// <summary>Loads the sound "Sounds/" + name and returns its id.</summary>
    int LoadSound(string soundName);

    /// <summary>Looks a loaded sound up now, playing nothing, so its first play does not have to.</summary>
    void PrepareSound(int soundID);

    void UnloadSound(int soundId);
}
