using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// A look at the settings and help screens and the dialogs, for screenshots while the lobby is
/// being built: the program's <c>--lobby-screen NAME</c> loads the game's data and opens the
/// screen, or the dialog over the settings screen.
/// </summary>
public sealed class LobbyScreenPreview : Component
{
    public const string OPTION = "lobby-screen";

    private static readonly Dictionary<string, Action> s_openers = new()
    {
        [nameof(SceneSetting)] = () => { },
        [nameof(SceneHelp)] = () => { },
        [nameof(UINotice)] = () =>
        {
            var translate = TranslateManager.Instance;
            Controller.NoticePopup.SetNoticeData(translate.GetTranslateText2("Lobby_settings_title"), translate.GetTranslateText2("Lobby_settings_save7"), false, null, null);
            UIManager.Instance.OpenPopup<UINotice>(0.9f, true, true);
        },
        [nameof(UILoading)] = () => UIManager.Instance.OpenPopup<UILoading>(0.9f, true, true),
        [nameof(UIGameQuit)] = () => UIManager.Instance.OpenPopup<UIGameQuit>(0.95f, true, true),
    };

    private string m_screen = "";

    public static IEnumerable<string> Names => s_openers.Keys;

    /// <summary>Loads the game's data and shows the named screen; false for an unknown name.</summary>
    public static bool Run(Runtime runtime, string screen)
    {
        if (!s_openers.ContainsKey(screen)) return false;
        LoadSaveManager.Load();
        TranslateManager.Instance.Init();
        GameServiceManager.Instance.Init();
        LobbyScreens.Register(runtime);
        var obj = new SceneObject(runtime, nameof(LobbyScreenPreview));
        SceneManager.DontDestroyOnLoad(obj);
        obj.AddComponent<LobbyScreenPreview>().m_screen = screen;
        if (screen == nameof(SceneHelp)) UIManager.Instance.OpenScene<SceneHelp>(false);
        else UIManager.Instance.OpenScene<SceneSetting>(false);
        return true;
    }

    private bool m_isOpened;

    protected override void Update()
    {
        if (Runtime.Input.BackPressed) UIManager.Instance.AndroidBackKey();
        if (m_isOpened || UIManager.Instance.IsChangingScene) return;
        m_isOpened = true;
        s_openers[m_screen]();
    }
}
