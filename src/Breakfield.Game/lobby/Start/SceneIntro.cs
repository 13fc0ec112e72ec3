using System.Collections;
using System.Text;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// The first scene: loads everything, starts the platform services in their fixed order, gives
/// the rules their start-of-run checks and chooses the first real scene (consent, daily bonus or
/// the lobby). The back key does nothing here.
/// </summary>
[SceneName("SceneIntro")]
public sealed partial class SceneIntro : SceneBase
{
    public const string LOADING_TEXT = "Loading";
    /// <summary>Real seconds start-up waits for the ad service to start before it goes on without it.</summary>
    public const float AD_INIT_WAIT = 5f;
    /// <summary>Seconds between two steps of the loading line.</summary>
    public const float LOADING_STEP = 0.5f;
    /// <summary>Seconds the title stays after the rules have started.</summary>
    public const float START_WAIT = 2f;

    // Set in the template.
    public UIText m_textLoading = null!;

    private static readonly WaitForSeconds s_waitLoadingStep = new(LOADING_STEP);

    private StringBuilder? strLoading;
    private Routine? m_routineLoading;

    // The desktop host already runs at 60 frames a second with one pointer, keeps the screen on
    // and keeps running while it is in the background, so there is nothing to switch here.
    protected override void Start() => StartRoutine(CoStart());

    private IEnumerator CoStart()
    {
        m_textLoading.Object.SetActive(false);
        // The title is drawn once before the records and tables load, so the window shows it at once.
        yield return null;
        LoadSaveManager.Load();
        AdManager.Instance.Init();
        m_routineLoading = StartRoutine(LoadingAnimation());
        // The ad service gets a few seconds to start; a game without it goes on (its ads simply never load).
        for (float waited = 0f; !AdManager.Instance.IsInitialized; waited += Time.UnscaledDeltaTime)
        {
            if (waited >= AD_INIT_WAIT)
            {
                Runtime.Log.Warning($"[SceneIntro] The ad service did not start within {AD_INIT_WAIT} s; going on without it");
                break;
            }
            yield return null;
        }

        AppsFlyerManager.Instance.Init();
        SoundManager.Instance.Init();
        FirebaseManager.Init();
        InAppManager.Instance.Init();
        GameServiceManager.Instance.Init();
        AnalyticsManager.Instance.Init();
        TranslateManager.Instance.Init();
        if (IsLoginSaved) GameServiceManager.Instance.Login(_ => Controller.Achievement.CheckStageAchievement(), null);

        yield return null;
        yield return null;
        Controller.Init();
        yield return new WaitForSeconds(START_WAIT);
        Controller.LobbyController.SetFirstPlayState(true);
        if (IsLoginSaved) GameServiceManager.Instance.Login(CallbackLogin, null);
        MoveFirstScene();
    }

    private static bool IsLoginSaved => Data.settings!.gameSettingData.m_settingSave.GetStateLogin;

    /// <summary>The second sign-in's result: the achievements are checked and the result kept in the settings.</summary>
    public static void CallbackLogin(bool isLogin)
    {
        Controller.Achievement.CheckStageAchievement();
        Controller.Setting.SetSettingLogin(isLogin);
    }

    /// <summary>
    /// Korean consent or EU consent (without fade) while consent is due; else consent is recorded
    /// and the daily bonus (when one waits and the scene is in the game) or the lobby, with fade.
    /// </summary>
    public static void MoveFirstScene()
    {
        var (scene, withFade) = ChooseFirstScene();
        // The title scene that would start the lobby's track is never opened, so the first scene starts it.
        SoundManager.Instance.PlayBGM(SoundManager.BGM_TYPE.LOBBY);
        UIManager.Instance.SetScene(scene, withFade);
    }

    public static (Type Scene, bool WithFade) ChooseFirstScene()
    {
        if (Controller.UserInfo.CheckKRTerm()) return (typeof(SceneTermsKR), false);
        if (Controller.UserInfo.CheckEUTerm()) return (typeof(SceneTermsEU), false);
        if (!Data.userInfo!.userInfoLocalSave.m_termAccept) Controller.UserInfo.SetTermsAccept();
        return (Data.dailyBonus!.isEnableDailyBonus ? typeof(SceneDailyBonus) : typeof(SceneLobby), true);
    }

    /// <summary>"Loading.", "Loading..", "Loading..." every half second until the scene goes.</summary>
    public IEnumerator LoadingAnimation()
    {
        m_textLoading.Object.SetActive(true);
        strLoading = new StringBuilder();
        int dots = 1;
        yield return s_waitLoadingStep;
        while (true)
        {
            strLoading.Append(LOADING_TEXT);
            strLoading.Append('.', dots);
            m_textLoading.Text = strLoading.ToString();
            strLoading.Clear();
            dots = dots % 3 + 1;
            yield return s_waitLoadingStep;
        }
    }

    /// <summary>A developer's shortcut: the first 49 levels cleared with three stars. Nothing calls it.</summary>
    public void TestOpen()
    {
        var levels = Data.level!.levelDatas;
        for (int i = 0; i < 49 && i < levels.Length; i++) Controller.Level.ClearLevel(levels[i], 3);
    }
}
