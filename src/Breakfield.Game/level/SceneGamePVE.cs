using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>
/// The scene that runs one level. It keeps no level state of its own: the state, lives, score and
/// targets live in <see cref="Data.Ingame"/> and change only through <see cref="Controller.Ingame"/>.
/// The scene does each state's work on entry (<c>ChangeState</c>, <c>SceneGamePVE.States.cs</c>),
/// applies the rules of every hit the play field reports (<c>SceneGamePVE.Block.cs</c>,
/// <c>SceneGamePVE.Mission.cs</c>), turns touches into aim and paddle moves
/// (<c>SceneGamePVE.Touch.cs</c>) and runs the slow mode and the play clock each frame
/// (<c>SceneGamePVE.SlowMode.cs</c>).
/// </summary>
[SceneName("SceneGamePVE")]
public sealed partial class SceneGamePVE : SceneBase
{
    // The play field's managers: parts of the scene, set in its template.
    public BlockManager? m_blockManager;
    public ObstacleManager? m_obstacleManager;
    public BallManager? m_ballManager;
    public PaddleManager? m_paddleManager;
    public TouchManager? m_touchManager;
    public GuardianNet? m_guardianNet;
    public EffectManager? m_effectManager;
    public PollutionManager? m_pollutionManager;
    public TargetMeteorManager? m_meteorTargetManager;
    public DropManager? m_dropManager;
    public DropshipManager? m_dropshipManager;
    public MonsterManager? m_monsterManager;

    /// <summary>Seconds of real time spent in SLOW; reset on every entry into it.</summary>
    internal float m_slowModeTime;

    /// <summary>Whether slow mode may start in this level at all (level 5 cleared).</summary>
    internal bool m_isEnableSlowMode;

    /// <summary>Set while enabled until the level's set-up has run.</summary>
    private bool m_isWaitInit;

    private static Data.Ingame InLevel => Data.ingame!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Controller.Ingame.eventChangePVEState += ChangeState;
        Controller.Ingame.eventChangePrevPVEState += ChangePreveState;
        SubscribeItemEvents();
        Runtime.ApplicationPause += OnApplicationPause;
        // The set-up waits until every part of the scene is enabled, so the heads-up parts that
        // follow the state hear INIT too.
        m_isWaitInit = true;
    }

    protected override void OnDisable()
    {
        Controller.Ingame.eventChangePVEState -= ChangeState;
        Controller.Ingame.eventChangePrevPVEState -= ChangePreveState;
        UnsubscribeItemEvents();
        Runtime.ApplicationPause -= OnApplicationPause;
    }

    protected override void Start() => StartLevel();

    protected override void Update()
    {
        StartLevel();
        UpdateSlowMode();
        UpdatePlayTime();
    }

    private void StartLevel()
    {
        if (!m_isWaitInit) return;
        m_isWaitInit = false;
        Controller.Ingame.SetPVEState(PVE_STATE.INIT);
    }

    /// <summary>The back key when no popup is open: a serve or play pauses the level.</summary>
    public override void AndroidBackKey()
    {
        if (IsPauseAllowed(InLevel.pveState)) Controller.Ingame.SetPVEState(PVE_STATE.PAUSE);
        base.AndroidBackKey();
    }

    /// <summary>Coming back from the background pauses a serve or play; leaving changes nothing.</summary>
    private void OnApplicationPause(bool isPause)
    {
        if (isPause) return;
        if (IsPauseAllowed(InLevel.pveState)) Controller.Ingame.SetPVEState(PVE_STATE.PAUSE);
    }

    internal static bool IsPauseAllowed(PVE_STATE state) =>
        state is PVE_STATE.PLAY_FIRST or PVE_STATE.PLAY_SECOND or PVE_STATE.PLAYING or PVE_STATE.SLOW;

    internal static bool IsServeState(PVE_STATE state) => state is PVE_STATE.PLAY_FIRST or PVE_STATE.PLAY_SECOND;

    /// <summary>Called with the state being left: leaving SLOW takes its overlay away.</summary>
    private void ChangePreveState(PVE_STATE state)
    {
        if (state != PVE_STATE.SLOW) return;
        var popup = UIManager.Instance.GetOpenPopup<UIPopupSlowMode>();
        if (popup != null) UIManager.Instance.ClosePopup(popup);
    }
}
