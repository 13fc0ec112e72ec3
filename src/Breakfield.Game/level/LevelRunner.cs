using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Input;
using Breakfield.Engine.Scenes;
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>
/// Plays one level straight from the command line, set up as the ready scene sets it up; with
/// auto play the serve is launched by itself and the paddle steers itself. At the end it writes
/// one line with the result and asks the program to quit. Used to check that levels can be won.
/// </summary>
public sealed class LevelRunner : Component
{
    public const string LevelOption = "level";
    public const string AutoFlag = "auto";
    /// <summary>Frames a headless run may take: ten minutes at 60 frames a second.</summary>
    public const int MAX_FRAMES = 60 * 60 * 10;
    /// <summary>Serves in auto play lean a little to one side, so a ball never bounces straight up and down for ever.</summary>
    public const float AUTO_SERVE_X = 0.6f;
    /// <summary>Real seconds the window keeps showing the end before it closes.</summary>
    public const float WINDOW_END_WAIT = 1f;

    private int m_level;
    private bool m_isAuto;
    private bool m_isHeadless;
    private bool m_isEnd;
    private float m_endWait;

    /// <summary>The line written at the end, or null before it.</summary>
    public string? ResultLine { get; private set; }

    /// <summary>
    /// Loads the game's data, sets level <paramref name="level"/> up and opens the level scene.
    /// False (with the reason on the error output) when that level cannot be played.
    /// </summary>
    public static LevelRunner? Start(Runtime runtime, int level, bool isAuto, bool isHeadless)
    {
        LoadSaveManager.Load();
        // As the start-up scene leaves them: the texts in the saved language, or in the one the
        // command line names for this run (the profile keeps its own).
        TranslateManager.Instance.Init();
        if (Platform.LocaleNative.TryGetLanguage(runtime.GetSystem<Engine.Hosting.HostOptions>()?.Locale, out var language))
        {
            TranslateManager.Instance.SetLanguageData(language);
            TranslateManager.Instance.EndChangeFont();
        }
        var levelData = Data.level!.GetLevelData(level);
        if (levelData?.GetMapData == null)
        {
            runtime.Log.Error($"[LevelRunner] No level {level}");
            return null;
        }
        // Straight to any level, as a tester would: a closed level is opened for this run only
        // and nothing of the run is kept; a level the player has reached saves as the game does.
        if (levelData.SaveData.state == LEVEL_OPEN_STATE.CLOSE) levelData.SaveData.state = LEVEL_OPEN_STATE.OPEN;
        else SaveOnChange.Install(runtime);
        Controller.Ingame.ClearEvent();
        Controller.Ingame.SetSelectLevel(levelData);
        if (!SceneReady.SetUpLevel()) return null;

        var obj = new SceneObject(runtime, nameof(LevelRunner));
        SceneManager.DontDestroyOnLoad(obj);
        var runner = obj.AddComponent<LevelRunner>();
        runner.m_level = level;
        runner.m_isAuto = isAuto;
        runner.m_isHeadless = isHeadless;
        SceneGamePVE.RegisterTemplate(runtime);
        LevelPopups.Register(runtime);
        UIManager.Instance.OpenScene<SceneGamePVE>(!isHeadless);
        return runner;
    }

    protected override void OnEnable()
    {
        Controller.Ingame.eventChangePVEState += ChangeState;
        Runtime.ApplicationQuit += OnApplicationQuit;
    }

    protected override void OnDisable()
    {
        Controller.Ingame.eventChangePVEState -= ChangeState;
        Runtime.ApplicationQuit -= OnApplicationQuit;
    }

    // A run stopped before the end (frame limit, closed window) says where the level stood.
    private void OnApplicationQuit()
    {
        if (m_isEnd) return;
        var ingame = Data.ingame!;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "level {0} UNFINISHED state {1} score {2} gems {3} time {4:0.0}",
            m_level, ingame.pveState, ingame.score, ingame.gem, ingame.m_playTime));
    }

    private void ChangeState(PVE_STATE state)
    {
        if (state != PVE_STATE.END || m_isEnd) return;
        m_isEnd = true;
        ResultLine = GetResultLine(m_level);
        Console.WriteLine(ResultLine);
    }

    // A card that waits for a tap (the tutorial card of a new element) is tapped once it has opened,
    // as a player would, so auto play never waits on a fresh profile.
    private static void TapAwayCard()
    {
        if (UIManager.Instance.GetCurrentOpenPopup() is UIPopupIngameTutorial card && card.popupState == PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE)
            card.m_btnTap.OnClick.Invoke();
    }

    /// <summary>"level N CLEAR stars S score X gems G time T" (FAIL without stars earned).</summary>
    public static string GetResultLine(int level)
    {
        var ingame = Data.ingame!;
        bool isClear = SceneGamePVE.IsAllTargetClear();
        int stars = isClear ? Controller.Ingame.GetClearStar() : 0;
        return string.Format(CultureInfo.InvariantCulture, "level {0} {1} stars {2} score {3} gems {4} time {5:0.0}",
            level, isClear ? "CLEAR" : "FAIL", stars, ingame.score, ingame.gem, ingame.m_playTime);
    }

    protected override void Update()
    {
        RouteBackKey();
        if (m_isEnd)
        {
            m_endWait += Time.RealDeltaTime;
            if (m_isHeadless || m_endWait >= WINDOW_END_WAIT) Runtime.Input.Quit();
            return;
        }
        if (m_isAuto) UpdateAuto();
    }

    // Until the game's start-up owns the back key, the runner hands it to the screens.
    private void RouteBackKey()
    {
        var events = Runtime.Input.Events;
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i].Kind == InputEventKind.BackKey) UIManager.Instance.AndroidBackKey();
        }
    }

    private void UpdateAuto()
    {
        TapAwayCard();
        var scene = Runtime.Objects.FindObjectOfType<SceneGamePVE>();
        if (scene == null) return;
        // A lost life ends every item, auto play too: it is switched on again at once.
        if (!Data.ingameItem!.m_isAuto) ItemManager.Instance.SetPaddleAuto(true);
        if (!SceneGamePVE.IsServeState(Data.ingame!.pveState)) return;
        float x = Runtime.Random.Value < 0.5f ? -AUTO_SERVE_X : AUTO_SERVE_X;
        scene.CallbackUp(new System.Numerics.Vector3(x, 0f, 0f));
    }
}
