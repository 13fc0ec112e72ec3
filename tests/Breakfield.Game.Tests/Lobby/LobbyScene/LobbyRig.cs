using Breakfield.Engine.Core;
using Breakfield.Engine.Services;
using Breakfield.Foundation;
using Breakfield.Game.Tests.State;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// The game's start on the headless host: the state rig's device (tables, store, locale) with the
/// local service stand-ins, the game's scenes registered and the run's root in place.
/// <see cref="Boot"/> opens the start-up scene as the program does; <see cref="OpenLobby"/> goes
/// to the lobby directly, as if start-up had just finished.
/// </summary>
internal sealed class LobbyRig : IDisposable
{
    public readonly StateRig State;
    public readonly List<string> Lines = new();

    private const int MUSIC_SECONDS = 600;

    private readonly string m_services = Path.Combine(Path.GetTempPath(), "bf-lobby-" + Guid.NewGuid().ToString("N"));

    /// <param name="ads">With the game's ad units, so the banner, the videos and the interstitials load as in the game.</param>
    public LobbyRig(string locale = "en_US", int levels = 30, bool ads = false)
    {
        State = new StateRig(levels, locale);
        if (ads) File.Copy(Path.Combine(AppContext.BaseDirectory, "Resources", "SDKSettings.json"), Path.Combine(Runtime.Resources.Root, "SDKSettings.json"), true);
        Setup();
    }

    public Runtime Runtime => State.Runtime;

    public LocalServices Services { get; private set; } = null!;

    public Type? Scene => UIManager.Instance.listOpenScene.Count > 0 ? UIManager.Instance.listOpenScene[^1] : null;

    public T? Find<T>() where T : Component => Runtime.Objects.FindObjectOfType<T>();

    public T Get<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} in the scene");

    public void Boot() => UIManager.Instance.SetScene<SceneIntro>(false);

    /// <summary>Loads the game and sets the lobby without fade, then lets its tab show the map.</summary>
    public void OpenLobby(Action? afterLoad = null)
    {
        LoadSaveManager.Load();
        afterLoad?.Invoke();
        TranslateManager.Instance.Init();
        Controller.LobbyController.SetFirstPlayState(true);
        UIManager.Instance.SetScene<SceneLobby>(false);
        Step(4);
        Assert.Equal(typeof(SceneLobby), Scene);
    }

    /// <summary>Boots and steps until the named scene is up (faded in when it came with fade).</summary>
    /// <summary>
    /// On the way to the lobby a waiting daily bonus is passed over unpaid, as if none waited (the
    /// calendar has its own tests).
    /// </summary>
    public void BootTo(Type scene)
    {
        Boot();
        Assert.True(StepUntil(() =>
        {
            if (scene == typeof(SceneLobby) && Scene == typeof(SceneDailyBonus) && !UIManager.Instance.IsChangingScene)
            {
                Controller.DailyBonus.SetNewDay(false);
                UIManager.Instance.SetScene<SceneLobby>(false);
            }
            return Scene == scene && Find<SceneBase>()?.GetType() == scene && !UIManager.Instance.IsChangingScene;
        }, 900), $"start-up never reached {scene.Name} (at {Scene?.Name})");
    }

    /// <summary>Presses the reward popup's claim once it is open and waits for it; true once pressed.</summary>
    public bool CollectReward()
    {
        var popup = UIManager.Instance.GetOpenPopup<UIRewardItem>();
        if (popup is not { popupState: PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE } || popup.m_buttonRewardClaim.OnClick.ListenerCount == 0) return false;
        popup.m_buttonRewardClaim.OnClick.Invoke();
        return true;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) State.StepUntil(() => false, 1);
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds * 60 - 1e-9));

    public bool StepUntil(Func<bool> condition, int frames = 300) => State.StepUntil(condition, frames);

    /// <summary>Quits and starts the device again, with the game's scenes in place once more.</summary>
    public void Restart()
    {
        State.Restart();
        Setup();
    }

    /// <summary>The device's wall clock, at noon of a fixed day when the rig starts.</summary>
    public ManualClock Clock { get; } = new(new DateTime(2026, 3, 14, 12, 0, 0));

    private void Setup()
    {
        Runtime.Clock = Clock;
        Runtime.Log.Logged += (_, text) => Lines.Add(text);
        // The consent texts, beside the tables the state rig copied.
        var table = Path.Combine(Runtime.Resources.Root, "Table");
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Resources", "Table"), "*.txt"))
        {
            File.Copy(file, Path.Combine(table, Path.GetFileName(file)), true);
        }
        // The level maps, so a level can start from the map.
        var maps = Path.Combine(AppContext.BaseDirectory, "Resources", "Table", "Output");
        foreach (var file in Directory.GetFiles(maps, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(table, "Output", Path.GetRelativePath(maps, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, true);
        }
        // Silent music, so the tracks can be heard to start and stop (the effects stay missing).
        var tracks = Runtime.Resources.Assets<Breakfield.Engine.Audio.StreamedClip>();
        foreach (var type in Enum.GetValues<SoundManager.BGM_TYPE>())
        {
            tracks.Add(SoundManager.GetBGMPath(type), Breakfield.Game.Tests.Platform.SoundRig.SilentTrack(type.ToString(), MUSIC_SECONDS));
        }
        Directory.CreateDirectory(m_services);
        // The store's catalogue, as the program gives it: prices in the currency of the rig's country.
        var settings = new ServiceSettings();
        StoreCatalogue.Apply(settings, StoreCatalogue.DefaultPath, LocalLocale.Parse(State.Locale).Country);
        Services = LocalServices.Install(Runtime, m_services, settings);
        SoundManager.RegisterTemplate(Runtime);
        GameStart.Register(Runtime);
        Runtime.Resources.Instantiate(nameof(Main));
        ExternalLink.Reset();
    }

    public void Dispose()
    {
        Controller.Reset();
        State.Dispose();
        if (Directory.Exists(m_services)) Directory.Delete(m_services, true);
    }
}
