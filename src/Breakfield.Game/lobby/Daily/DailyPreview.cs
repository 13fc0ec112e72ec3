using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// A look at the daily popups over the lobby, for screenshots: <c>--daily-popup NAME</c> starts
/// the game as usual, passes the day's bonus calendar on to the lobby and opens the popup there
/// (the ladder's results after a step is paid, the box's after the box step).
/// </summary>
public sealed class DailyPreview : Component
{
    public const string OPTION = "daily-popup";

    /// <summary>Frames the lobby is given to settle before the popup opens.</summary>
    private const int POPUP_DELAY_FRAMES = 60;

    private static readonly Dictionary<string, Action> s_openers = new()
    {
        [nameof(UILuckyWheel)] = () => UIManager.Instance.OpenPopup<UILuckyWheel>(PopupDim.NORMAL, true, true),
        [nameof(UIPopupDailyFree)] = () =>
        {
            Data.dailyFree!.dailyFreeData.m_saveData.progress = 1;
            UIManager.Instance.OpenPopup<UIPopupDailyFree>(PopupDim.NORMAL, true, true);
        },
        [nameof(UIPopupDailyFreeReward)] = () => PayStep<UIPopupDailyFreeReward>(1),
        [nameof(UIPopupDailyFreeRandomReward)] = () => PayStep<UIPopupDailyFreeRandomReward>(2),
    };

    private string m_popup = "";
    private int m_frames;

    public static IEnumerable<string> Names => s_openers.Keys;

    public static bool Run(Runtime runtime, string popup)
    {
        if (!s_openers.ContainsKey(popup)) return false;
        var obj = new SceneObject(runtime, nameof(DailyPreview));
        SceneManager.DontDestroyOnLoad(obj);
        obj.AddComponent<DailyPreview>().m_popup = popup;
        GameStart.Run(runtime);
        return true;
    }

    private static void PayStep<T>(int step) where T : PopupBase
    {
        Data.dailyFree!.dailyFreeData.m_saveData.progress = step;
        Controller.DailyFree.GetReward();
        UIManager.Instance.OpenPopup<T>(PopupDim.DEEP, true, true);
    }

    protected override void Update()
    {
        var scenes = UIManager.Instance.listOpenScene;
        if (m_popup.Length == 0 || scenes.Count == 0) return;
        if (scenes[^1] == typeof(SceneDailyBonus))
        {
            UIManager.Instance.SetScene<SceneLobby>(false);
            return;
        }
        if (scenes[^1] != typeof(SceneLobby) || ++m_frames < POPUP_DELAY_FRAMES) return;
        s_openers[m_popup]();
        m_popup = "";
    }
}
