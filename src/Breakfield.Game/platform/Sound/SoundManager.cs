using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Platform;

/// <summary>
/// The game's one door to sound: effects by kind through <see cref="AudioCenter"/>, the music
/// through <see cref="BGM"/>. The saved switches gate both: effects are skipped while off, the
/// music keeps running muted so switching it back on resumes it mid-track.
/// </summary>
public sealed partial class SoundManager : Component
{
    private const float HalfVolume = 0.5f;

    private static SoundManager? instance;

    /// <summary>The music source; its mute is the only music volume control.</summary>
    public AudioSource? m_bgmAudioSources;

    public BGM? m_bgm;

    public bool isInit;
    public bool isBGMOn;

    /// <summary>The effect switch; the pause popup and the settings scene write it directly.</summary>
    public bool isSFXOn;

    private readonly Dictionary<SFX_TYPE, int> m_dicSFXAudioIndex = new();

    /// <summary>The instance in the loaded scenes, else one made from the "SoundManager" template; initialised.</summary>
    public static SoundManager Instance
    {
        get
        {
            var runtime = GameRuntime.Current ?? throw new InvalidOperationException("No game runtime is bound.");
            if (instance.IsUnset() || instance!.Runtime != runtime)
            {
                instance = runtime.Objects.FindObjectOfType<SoundManager>()
                           ?? runtime.Resources.Instantiate(TemplateName)?.GetComponent<SoundManager>()
                           // Without the template the game runs without music rather than failing.
                           ?? new SceneObject(runtime, TemplateName).AddComponent<SoundManager>();
                SingletonReset.Register(ResetInstance);
            }
            instance.Init();
            return instance;
        }
    }

    private static void ResetInstance() => instance = null;

    /// <summary>An effect's resource name: its number and name, as "04_Popup".</summary>
    public static string GetSFXName(SFX_TYPE type) => $"{(int)type:D2}_{type}";

    internal int LoadedCount => m_dicSFXAudioIndex.Count;

    protected override void Awake() => Init();

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        // The saved switches; both on before the saved records are loaded.
        var saved = Data.settings?.gameSettingData.m_settingSave;
        SetBGM(saved?.m_stateMusic ?? true);
        isSFXOn = saved?.m_stateSound ?? true;
        SceneManager.DontDestroyOnLoad(Object);
        LoadAudioClip();
    }

    public void LoadAudioClip()
    {
        foreach (var type in Enum.GetValues<SFX_TYPE>()) SetAudioClip(type, GetSFXName(type));
    }

    public void SetAudioClip(SFX_TYPE type, string fileName) => m_dicSFXAudioIndex[type] = AudioCenter.Instance.LoadSound(fileName);

    public void PlaySFX(SFX_TYPE type)
    {
        if (!isSFXOn) return;
        if (!m_dicSFXAudioIndex.TryGetValue(type, out int id)) return;
        AudioCenter.Instance.PlaySound(id, GetSoundVolume(type));
    }

    /// <summary>Looks an effect up ahead of its first play (a scene's load does this for the effects of a frame already full).</summary>
    public void PrepareSFX(SFX_TYPE type)
    {
        if (m_dicSFXAudioIndex.TryGetValue(type, out int id)) AudioCenter.Instance.PrepareSound(id);
    }

    public float GetSoundVolume(SFX_TYPE type) => type is SFX_TYPE.BallExplosion or SFX_TYPE.Score_Landing9 ? HalfVolume : 1f;

    public void PlayBGM(BGM_TYPE type) => m_bgm?.PlayBGM(type);

    public void StopBGM() => m_bgm?.StopBGM();

    public void SetBGM(bool isBGMOn)
    {
        this.isBGMOn = isBGMOn;
        if (m_bgmAudioSources != null) m_bgmAudioSources.Mute = !isBGMOn;
    }

    public void SetSFX(bool isSFXOn) => this.isSFXOn = isSFXOn;

    /// <summary>Mutes the music while a full-screen ad shows; false gives the mute back to the music switch.</summary>
    public void SetForceMute(bool isMute)
    {
        if (m_bgmAudioSources != null) m_bgmAudioSources.Mute = isMute || !isBGMOn;
    }
}
