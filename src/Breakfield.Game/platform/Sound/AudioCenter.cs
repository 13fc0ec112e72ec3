/*
 * Forwards effect calls by integer id to the IAudioCenter that Awake creates. SoundManager reaches
 * it through Instance, storing the ids from LoadSound and passing them back to PlaySound and
 * PrepareSound.
 */
using Breakfield.Engine.Scenes;
using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>The one effects player of the run, on an object "AudioCenter" kept across scene loads.</summary>
public sealed class AudioCenter : MonoSingleton<AudioCenter>
{
    /// <summary>
    /// Null until Awake has run; every method here calls straight through it without a check.
    /// </summary>
    public IAudioCenter audioCenter = null!;

    protected override void Awake()
    {
        // The backend needs the runtime to reach the effect voices and to load clips.
        audioCenter = new AudioCenterDesktop(Runtime);
        audioCenter.Init();
        SceneManager.DontDestroyOnLoad(Object);
    }

    public int LoadSound(string soundName) => audioCenter.LoadSound(soundName);

    public void PlaySound(int soundID) => audioCenter.PlaySound(soundID);

    public void PlaySound(int soundID, float volume) => audioCenter.PlaySound(soundID, volume);

    public void PlaySound(int soundID, float leftVolume, float rightVolume, int priority, int loop, float rate)
        => audioCenter.PlaySound(soundID, leftVolume, rightVolume, priority, loop, rate);

    public void PrepareSound(int soundID) => audioCenter.PrepareSound(soundID);

    public void UnloadSound(int soundId) => audioCenter.UnloadSound(soundId);
}
