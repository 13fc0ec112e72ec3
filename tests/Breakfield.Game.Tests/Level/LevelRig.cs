using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>
/// The level scene on the headless host over a small campaign: the scene is opened as the ready
/// scene opens it, with a child part that records every state it hears (as the heads-up parts do).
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

    public readonly IngameRig Ingame;
    public StateRecorder Recorder = null!;

    public LevelRig(bool isSlowModeOpen = false, LevelMapTable? map = null)
    {
        SingletonReset.ResetAll();
        Ingame = new IngameRig(levelCount: 5);
        if (isSlowModeOpen) Ingame.Level(SceneGamePVE.SLOW_MODE_LEVEL).m_saveData.state = LEVEL_OPEN_STATE.CLEAR;
        UISystem.Of(Runtime);
        SceneGamePVE.RegisterTemplate(Runtime);
        SceneBase.Register<SceneGamePVE>(Runtime, BuildScene);
        if (map != null) Ingame.Level(1).m_mapData = map;
        Ingame.Start(Ingame.Level(1));
        UIManager.Instance.OpenScene<SceneGamePVE>(false);
        Assert.True(Ingame.Host.StepUntil(() => Data.ingame!.pveState == PVE_STATE.PLAY_FIRST, 600));
    }

    public Runtime Runtime => Ingame.Host.Runtime;

    public SceneGamePVE Scene => Runtime.Objects.FindObjectOfType<SceneGamePVE>()!;

    public PVE_STATE State => Data.ingame!.pveState;

    public float TimeScale => Runtime.Time.TimeScale;

    public void Step(int frames = 1) => Ingame.Host.Step(frames);

    public void StepSeconds(double seconds) => Ingame.Host.StepSeconds(seconds);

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
        SingletonReset.ResetAll();
        Ingame.Dispose();
    }
}
