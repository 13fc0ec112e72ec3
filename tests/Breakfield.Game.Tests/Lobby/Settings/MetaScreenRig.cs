using Breakfield.Game.Tests.Foundation.Screen;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Engine.Storage;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// A headless game loaded from the shipped tables and texts, with the local game service (quick
/// sign-in and slot times), the meta screens and dialogs registered, and a stand-in lobby scene
/// that records when it is entered. Errors logged are kept in <see cref="Errors"/>.
/// </summary>
internal sealed class MetaScreenRig : IDisposable
{
    [SceneName("TestLobbyScene")]
    public sealed class Lobby : SceneBase
    {
        public List<string> Entered = null!;

        protected override void OnEnable()
        {
            Entered.Add(nameof(Lobby));
            base.OnEnable();
        }
    }

    public readonly List<string> Errors = new();
    public readonly List<string> Entered = new();
    public readonly List<Breakfield.State.Controller.Setting.EventSettingType> SettingEvents = new();
    public readonly string Root = Path.Combine(Path.GetTempPath(), "bf-lobby-" + Guid.NewGuid().ToString("N"));
    public int Quits;

    public MetaScreenRig(bool isSignInFailing = false, Action<string>? prepareTables = null)
    {
        var tables = Path.Combine(Root, "Resources", "Table");
        Directory.CreateDirectory(tables);
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Resources", "Table"), "*.json"))
        {
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        }
        prepareTables?.Invoke(tables);
        SingletonReset.ResetAll();
        Breakfield.State.Controller.Reset();
        LobbyLinks.Reset();
        LevelPopupLinks.Reset();
        Host = new HeadlessHost(new RuntimeOptions { ResourcesRoot = Path.Combine(Root, "Resources"), CatchExceptions = false, Seed = 1 });
        Runtime.Log.ToConsole = false;
        Runtime.Log.Logged += (level, text) => { if (level == LogLevel.Error) Errors.Add(text); };
        Runtime.SetSystem(new PreferenceStore(Path.Combine(Root, "preferences.json"), Runtime.Log));
        GameRuntime.Bind(Runtime, Root);
        NativeManager.SetNative(new LocaleNative(new LocalLocale("en_US", _ => null)));
        Services = LocalServices.Install(Runtime, Root, new ServiceSettings { SignInSeconds = 0.2f, SavedGameSeconds = 0.1f, SignInFails = isSignInFailing });
        LoadSaveManager.Load();
        TranslateManager.Instance.Init();
        GameServiceManager.Instance.Init();
        UISystem.Of(Runtime);
        LobbyScreens.Register(Runtime);
        SceneBase.Register<Lobby>(Runtime, rt =>
        {
            var obj = new SceneObject(rt, nameof(Lobby));
            obj.SetActive(false);
            obj.AddComponent<Lobby>().Entered = Entered;
            obj.SetActive(true);
            return obj;
        });
        LevelPopupLinks.sceneLobby = typeof(Lobby);
        LobbyLinks.quit = () => Quits++;
        Breakfield.State.Controller.Setting.eventChangeSetting += SettingEvents.Add;
        UIManager.Instance.SetScene<Lobby>(false);
        Host.Step(3);
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public LocalServices Services { get; }

    public UIManager Manager => UIManager.Instance;

    public GameSettingSave Settings => Data.settings!.gameSettingData.m_settingSave;

    public string SlotPath => Path.Combine(Root, LocalGamePlatform.SlotFolderName, GameServiceAndroid.SAVE_FILE_NAME + ".bin");

    /// <summary>Puts bytes in the cloud slot, as a save made earlier (on this or another device) would.</summary>
    public void WriteCloudSlot(byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SlotPath)!);
        File.WriteAllBytes(SlotPath, bytes);
    }

    /// <summary>Opens a scene from the lobby, as the lobby's buttons do, and waits for it.</summary>
    public T OpenScene<T>() where T : SceneBase
    {
        Manager.OpenScene<T>(true);
        Assert.True(Host.StepUntil(() => !Manager.IsChangingScene, 600));
        Host.Step();
        return Runtime.Objects.FindObjectOfType<T>()!;
    }

    public T? Open<T>() where T : PopupBase => Manager.GetOpenPopup<T>();

    public bool IsOpen<T>() where T : PopupBase => Manager.GetOpenPopup<T>() != null;

    public bool IsTop<T>() where T : PopupBase => Manager.GetCurrentOpenPopup() is T;

    /// <summary>Steps frames while any popup plays its open or close clip, then one more.</summary>
    public void Settle(int maxFrames = 600)
    {
        Host.StepUntil(() => !AnyAnimating(), maxFrames);
        Host.Step();
    }

    /// <summary>Steps until the condition holds (a sign-in or a transfer answering); fails the test when it never does.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 900) => Assert.True(Host.StepUntil(condition, maxFrames), "the game never got there");

    private bool AnyAnimating() => ScreenSteps.AnyPopupAnimating(Manager);

    /// <summary>A press and release on the middle of a widget, a frame each.</summary>
    public void Tap(Component widget) => ScreenSteps.Tap(Runtime, widget, () => Host.Step());

    /// <summary>The device back key as the game's root hands it to the screen manager, then a frame.</summary>
    public void Back()
    {
        Manager.AndroidBackKey();
        Host.Step();
    }

    public string Text(string key) => TranslateManager.Instance.GetTranslateText2(key);

    /// <summary>The message the open notice shows, or null.</summary>
    public string? NoticeMessage => Open<UINotice>()?.m_textMessage.Text;

    public void Dispose()
    {
        LobbyLinks.Reset();
        LevelPopupLinks.Reset();
        Breakfield.State.Controller.Reset();
        LoadSaveManager.Reset();
        SingletonReset.ResetAll();
        NativeManager.Reset();
        GameRuntime.Reset();
        Host.Dispose();
        Directory.Delete(Root, true);
    }
}
