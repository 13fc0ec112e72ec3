using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// The ready scene straight from the command line, while the lobby that leads to it is being
/// built: <c>--ready N</c> loads the game's data, selects level N and opens the ready scene, from
/// which the level can be started; <c>--ready-popup NAME</c> also opens one of its popups.
/// </summary>
public sealed class ReadyPreview : Component
{
    public const string OPTION = "ready";
    public const string POPUP_OPTION = "ready-popup";
    /// <summary>Frames the scene is given to fade in before the popup opens.</summary>
    private const int POPUP_DELAY_FRAMES = 45;

    private static readonly Dictionary<string, Action> s_openers = new()
    {
        [nameof(UIBuffNotice)] = () => OpenBoost(BUFF_TYPE.DOUBLE_GEM),
        [nameof(UIBuffNotice) + ".Item"] = () => OpenBoost(BUFF_TYPE.DOUBLE_ITEM),
        [nameof(UIPopupAchievement)] = () => UIManager.Instance.OpenPopup<UIPopupAchievement>(SceneReady.POPUP_ALPHA, true, true),
        [nameof(UIPopupEnchant)] = () => UIManager.Instance.OpenPopup<UIPopupEnchant>(SceneReady.POPUP_ALPHA, true, true),
    };

    private string? m_popup;
    private int m_frames;

    public static IEnumerable<string> Names => s_openers.Keys;

    /// <summary>False (with nothing opened) for a level that cannot be played or an unknown popup.</summary>
    public static bool Run(Runtime runtime, int level, string? popup)
    {
        if (popup != null && !s_openers.ContainsKey(popup)) return false;
        LoadSaveManager.Load();
        TranslateManager.Instance.Init();
        var levelData = Data.level!.GetLevelData(level);
        if (levelData?.GetMapData == null) return false;
        if (levelData.SaveData.state == LEVEL_OPEN_STATE.CLOSE) levelData.SaveData.state = LEVEL_OPEN_STATE.OPEN;
        Controller.Ingame.SetSelectLevel(levelData);
        // The lobby behind back, the level behind start.
        GameStart.Register(runtime);
        SceneReady.RegisterTemplate(runtime);
        LevelPopups.Register(runtime);
        var obj = new SceneObject(runtime, nameof(ReadyPreview));
        SceneManager.DontDestroyOnLoad(obj);
        obj.AddComponent<ReadyPreview>().m_popup = popup;
        UIManager.Instance.OpenScene<SceneReady>(false);
        return true;
    }

    private static void OpenBoost(BUFF_TYPE type)
    {
        Controller.Setting.SetBuffNoticeInfo(type, null);
        UIManager.Instance.OpenPopup<UIBuffNotice>(SceneReady.POPUP_ALPHA, true, true);
    }

    protected override void Update()
    {
        if (Runtime.Input.BackPressed) UIManager.Instance.AndroidBackKey();
        if (m_popup == null || ++m_frames < POPUP_DELAY_FRAMES) return;
        s_openers[m_popup]();
        m_popup = null;
    }
}
