using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Storage;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>
/// The game's shipped data loaded on the headless host with a fresh save, level 1 set up as the
/// ready scene sets it up (optionally on a map made in the test), and the level scene opened with a
/// child part that records every state it hears (as the heads-up parts do).
/// </summary>
internal sealed class LevelRig : IDisposable
{
    /// <summary>A part of the scene that follows the level's state while enabled.</summary>
    public sealed class StateRecorder : Component
    {
        public readonly List<PVE_STATE> States = new();

        protected override void OnEnable() => Controller.Ingame.eventChangePVEState += States.Add;

        protected override void OnDisable() => Controller.Ingame.eventChangePVEState -= States.Add;
    }

    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "bf-level-" + Guid.NewGuid().ToString("N"));

    public readonly HeadlessHost Host;
    public StateRecorder Recorder = null!;

    public LevelRig(bool isSlowModeOpen = false, LevelMapTable? map = null, bool isOpenScene = true, int seed = 7, Action? prepare = null, int level = 1)
    {
        SingletonReset.ResetAll();
        Directory.CreateDirectory(m_folder);
        Host = new HeadlessHost(new RuntimeOptions { CatchExceptions = false, Seed = seed });
        Runtime.Log.ToConsole = false;
        Runtime.SetSystem(new PreferenceStore(Path.Combine(m_folder, "preferences.json"), Runtime.Log));
        GameRuntime.Bind(Runtime, m_folder);
        UISystem.Of(Runtime);
        LoadSaveManager.Load();
        Controller.Ingame.ClearEvent();
        if (isSlowModeOpen) Level(SceneGamePVE.SLOW_MODE_LEVEL).SaveData.state = LEVEL_OPEN_STATE.CLEAR;
        // A player who has seen the first card: the serve waits under no popup.
        Data.tutorial!.tutorialData.saveData.m_isShownTutorialBallFallDown = true;
        var first = Level(level);
        if (map != null) first.m_mapData = map;
        Data.ingame!.selectLevelData = first;
        // The save as the test wants it, before the level is set up.
        prepare?.Invoke();
        Assert.True(Controller.Ingame.SetGameData());
        if (!isOpenScene) return;

        SceneGamePVE.RegisterTemplate(Runtime);
        LevelPopups.Register(Runtime);
        SceneBase.Register<SceneGamePVE>(Runtime, BuildScene);
        UIManager.Instance.OpenScene<SceneGamePVE>(false);
        Assert.True(Host.StepUntil(() => State == PVE_STATE.PLAY_FIRST, 600));
        // The ready card closes as the serve starts.
        Assert.True(Host.StepUntil(() => UIManager.Instance.GetCurrentOpenPopup() == null, 120));
    }

    public Runtime Runtime => Host.Runtime;

    public SceneGamePVE Scene => Runtime.Objects.FindObjectOfType<SceneGamePVE>()!;

    public PVE_STATE State => Data.ingame!.pveState;

    public float TimeScale => Runtime.Time.TimeScale;

    public static LevelData Level(int level) => Data.level!.GetLevelData(level)!;

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(double seconds) => Host.StepSeconds(seconds);

    // The scene's own template with one more part under it, enabled after the scene's root.
    private SceneObject BuildScene(Runtime runtime)
    {
        var root = SceneGamePVE.BuildTemplate(runtime);
        var part = new SceneObject(runtime, "UIPVEInfo", root.Transform);
        Recorder = part.AddComponent<StateRecorder>();
        return root;
    }

    public void Dispose()
    {
        Controller.Ingame.ClearEvent();
        LoadSaveManager.Reset();
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        Host.Dispose();
        Directory.Delete(m_folder, true);
    }
}
