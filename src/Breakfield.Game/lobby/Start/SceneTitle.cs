/*
 * Runs the title screen: one setup on the first wake, then a change of scene when the start button
 * is clicked. Initialize starts the lobby music, wires the button, plays the opening pulse and
 * logs in when the saved setting asks for it. The click leads to the daily bonus or the lobby, and
 * m_isShowStartAds in the local save decides whether an interstitial comes in between.
 */
using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>A title screen with a start button. The game keeps it, but nothing opens it.</summary>
[SceneName("SceneTitle")]
public sealed partial class SceneTitle : SceneBase
{
    // Set in the template.
    public LobbyIconPulse m_animator = null!;
    public UIButton m_buttonStart = null!;
    public UIText m_textStart = null!;

    private bool m_isInit;

    protected override void Awake() => Initialize();

    public void Initialize()
    {
        if (m_isInit) return;
        m_isInit = true;
        SoundManager.Instance.PlayBGM(SoundManager.BGM_TYPE.LOBBY);
        m_buttonStart.OnClick.AddListener(OnClickStart);
        m_animator.Play(LobbyIconPulse.OPEN);
        Controller.LobbyController.SetFirstPlayState(true);
        if (Data.settings!.gameSettingData.m_settingSave.GetStateLogin) GameServiceManager.Instance.Login(SceneIntro.CallbackLogin, null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ScreenText.Set(m_textStart, "Button");
    }

    public void OnClickStart()
    {
        var next = Data.dailyBonus!.isEnableDailyBonus ? typeof(SceneDailyBonus) : typeof(SceneLobby);
        var local = Data.userInfo!.userInfoLocalSave;
        // The first start only sets the flag and goes straight on; later starts find it set and
        // take the ad path below.
        if (!local.m_isShowStartAds)
        {
            local.m_isShowStartAds = true;
            LoadSaveManager.SetChanged();
            UIManager.Instance.SetScene(next, true);
            return;
        }
        // Once faded out, the interstitial shows; the ad facade answers at once when none is loaded.
        bool isOpen = false;
        // Both lambdas share isOpen: the ad's callback sets it and the scene change reads it.
        UIManager.Instance.SetScene(next, () => isOpen,
            () => AdManager.Instance.ShowInterstitial(AdManager.INTERSTITIAL_TYPE.NORMAL, () => isOpen = true, null));
    }

    public IEnumerator WaitForDelay(float delay, Action? callback)
    {
        yield return new WaitForSeconds(delay);
        callback?.Invoke();
    }
}
