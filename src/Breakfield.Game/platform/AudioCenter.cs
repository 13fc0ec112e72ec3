using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;
using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>The one effects player of the run, on an object kept across scene loads.</summary>
public sealed class AudioCenter : Component
{
    private static AudioCenter? instance;

    public IAudioCenter audioCenter = null!;

    /// <summary>The instance in the loaded scenes, else a new "AudioCenter" object.</summary>
    public static AudioCenter Instance
    {
        get
        {
            var runtime = GameRuntime.Current ?? throw new InvalidOperationException("No game runtime is bound.");
            if (instance.IsUnset() || instance!.Runtime != runtime)
            {
                instance = runtime.Objects.FindObjectOfType<AudioCenter>()
                           ?? new SceneObject(runtime, "AudioCenter").AddComponent<AudioCenter>();
            }
            return instance;
        }
    }

    /// <summary>Forgets the instance, for a fresh start in tests.</summary>
    internal static void ResetStatic() => instance = null;

    protected override void Awake()
    {
        audioCenter = new AudioCenterDesktop(Runtime);
        audioCenter.Init();
        SceneManager.DontDestroyOnLoad(Object);
    }

    public int LoadSound(string soundName) => audioCenter.LoadSound(soundName);

    public void PlaySound(int soundID) => audioCenter.PlaySound(soundID);

    public void PlaySound(int soundID, float volume) => audioCenter.PlaySound(soundID, volume);

    public void PlaySound(int soundID, float leftVolume, float rightVolume, int priority, int loop, float rate)
        => audioCenter.PlaySound(soundID, leftVolume, rightVolume, priority, loop, rate);

    public void UnloadSound(int soundId) => audioCenter.UnloadSound(soundId);
}
