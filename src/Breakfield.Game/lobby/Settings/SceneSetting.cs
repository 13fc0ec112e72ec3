/*
 * Ties the settings controls to the stored settings in both directions. A press runs a handler
 * that plays a sound, acts on the service concerned and stores the value through
 * Controller.Setting; the change event then reaches OnChangeSetting, which writes the current
 * value back to the control. Awake runs Initialize, which attaches the control handlers, while
 * OnEnable and OnDisable add and remove the setting and save-file events. The last-save line is
 * filled from the save slot or from the save-file event, in both cases through SetLastSaveTime.
 */
using System.Globalization;
using System.Reflection;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Platform.GameServiceManager;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;
using LANGUAGE_TYPE = Breakfield.State.TranslateManager.LANGUAGE_TYPE;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The settings screen: the sound, music, automatic sign-in and slow-mode switches, the language
/// button that walks through the 17 languages, the achievements and share buttons, the cloud save
/// and load (<c>SceneSetting.Cloud.cs</c>) with the time of the last cloud save, and the version.
/// The values live in the saved settings and change through the setting rules; the screen follows
/// their event.
/// </summary>
[SceneName("SceneSetting")]
public sealed partial class SceneSetting : SceneBase
{
    /// <summary>
    /// The toggles and buttons are used without null checks, so the template has to assign them
    /// before Awake runs.
    /// </summary>
    public UIToggle m_toggleSound = null!;
    public UIToggle m_toggleBGM = null!;
    public UIToggle m_toggleLogin = null!;
    public UIToggle m_toggleSlowMode = null!;

    public UIButton m_buttonBottomBack = null!;
    public UIButton m_buttonSave = null!;
    public UIButton m_buttonLoad = null!;
    public UIButton m_buttonLanguage = null!;
    public UIButton m_buttonAchievement = null!;
    public UIButton m_buttonLink = null!;

    /// <summary>
    /// The texts may be missing: the version and save-time texts are checked here before use, the
    /// others are passed to ScreenText.Set as they are.
    /// </summary>
    public UIText? m_textTitle;
    public UIText? m_textVersion;
    public UIText? m_textSoundTitle;
    public UIText? m_textMusicTitle;
    public UIText? m_textLoginTitle;
    public UIText? m_textSlowModeTitle;
    public UIText? m_textSaveTime;
    public UIText? m_textSave;
    public UIText? m_textLoad;
    public UIText? m_textAchievementTitle;
    public UIText? m_textLinkTitle;
    public UIText? m_textLanguageTitle;
    public UIText? m_textLanguage;

    /// <summary>
    /// Looked up on each use, so the screen keeps no copy of its own that could go stale.
    /// Data.settings must be loaded by then, or this throws.
    /// </summary>
    private static GameSettingSave Settings => Data.settings!.gameSettingData.m_settingSave;

    protected override void Awake() => Initialize();

    /// <summary>Once, at creation: the switches from the saved settings (before any handler listens), the handlers, the texts.</summary>
    public void Initialize()
    {
        InitializeToggleState();
        // AddListener adds to what is there, so a second Initialize would make each press run its
        // handler twice.
        m_toggleSound.OnValueChanged.AddListener(OnToggleSound);
        m_toggleBGM.OnValueChanged.AddListener(OnToggleMusic);
        m_toggleLogin.OnValueChanged.AddListener(OnToggleLogin);
        m_toggleSlowMode.OnValueChanged.AddListener(OnToggleSlowMode);
        m_buttonBottomBack.OnClick.AddListener(OnClickBack);
        m_buttonSave.OnClick.AddListener(OnClickSave);
        m_buttonLoad.OnClick.AddListener(OnClickLoad);
        m_buttonLanguage.OnClick.AddListener(OnClickLanguage);
        m_buttonAchievement.OnClick.AddListener(OnClickAchievement);
        m_buttonLink.OnClick.AddListener(OnClickLink);
        SetTextData();
        SetLastSaveTimeOfSlot();
    }

    /// <summary>
    /// The sign-in switch starts from the stored flag, while OnChangeSetting later takes it from
    /// the service itself.
    /// </summary>
    public void InitializeToggleState()
    {
        var settings = Settings;
        m_toggleBGM.IsOn = settings.GetStateMusic;
        m_toggleSound.IsOn = settings.GetStateSound;
        m_toggleLogin.IsOn = settings.m_stateLogin;
        m_toggleSlowMode.IsOn = settings.m_stateSlowMode;
        if (settings.m_stateLogin) SetLastSaveTimeOfSlot();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        // Both subscriptions need their match in OnDisable; otherwise each reopening would add one
        // more call per change.
        Controller.Setting.eventChangeSetting += OnChangeSetting;
        GameServiceManager.Instance.AddEventChangeSaveFile(OnChangeSaveFile);
    }

    protected override void OnDisable()
    {
        // The events hold a reference to this screen, so leaving the handlers on would keep it
        // alive and updating while disabled.
        Controller.Setting.eventChangeSetting -= OnChangeSetting;
        GameServiceManager.Instance.RemoveEventChangeSaveFile(OnChangeSaveFile);
    }

    /// <summary>
    /// Runs at creation and again on each language change, so a new translated text belongs here to
    /// follow the language.
    /// </summary>
    public void SetTextData()
    {
        ScreenText.Set(m_textTitle, "Lobby_settings_title");
        ScreenText.Set(m_textSoundTitle, "Lobby_settings1");
        ScreenText.Set(m_textMusicTitle, "Lobby_settings2");
        ScreenText.Set(m_textLoginTitle, "Lobby_settings3");
        ScreenText.Set(m_textSlowModeTitle, "Lobby_settings4");
        ScreenText.Set(m_textSave, "Lobby_settings5");
        ScreenText.Set(m_textLoad, "Lobby_settings6");
        ScreenText.Set(m_textLanguageTitle, "Lobby_settings9");
        ScreenText.Set(m_textLanguage, "Lobby_settings10");
        ScreenText.Set(m_textAchievementTitle, "Lobby_menu1");
        ScreenText.Set(m_textLinkTitle, "Lobby_menu2");
        if (m_textVersion != null) m_textVersion.Text = GetVersionText();
        // The save-time line starts with a translated phrase, so it is rebuilt along with the
        // other texts.
        SetLastSaveTimeOfSlot();
    }

    /// <summary>"{platform} {version}" and the fixed second line.</summary>
    public static string GetVersionText()
    {
        string platform = OperatingSystem.IsAndroid() ? "Android" : OperatingSystem.IsIOS() ? "iOS" : "Desktop";
        var assembly = typeof(SceneSetting).Assembly;
        // Takes the informational version up to the first '+', so "1.4.2+abc" gives "1.4.2".
        // Without that attribute it uses the first three parts of the assembly version, and
        // without either "1.0.0".
        string version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
            ?? assembly.GetName().Version?.ToString(3) ?? "1.0.0";
        return string.Format(CultureInfo.InvariantCulture, "{0} {1}\n{2}", platform, version, LobbyLinks.VERSION_LINE);
    }

    private void SetLastSaveTimeOfSlot()
    {
        // A slot that is not valid passes the default time, which empties the line.
        var slot = GameServiceManager.Instance.GetSaveDataValid;
        SetLastSaveTime(slot.isValid ? slot.dateTime : default);
    }

    /// <summary>Empty with no time; else "Last saved: 2026-12-26 11:30".</summary>
    public void SetLastSaveTime(DateTime time = default)
    {
        if (m_textSaveTime == null) return;
        // The default DateTime, the first instant of year 1, stands for "no save", so no separate
        // flag is needed.
        if (time == default)
        {
            m_textSaveTime.Text = "";
            return;
        }
        // Only the hour and minute are padded: 5 March 2026 at 9:07 reads "2026-3-5 09:07". The
        // time is printed as given, with no time zone conversion.
        m_textSaveTime.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}-{2}-{3} {4:00}:{5:00}",
            ScreenText.Get(m_textSaveTime, "Lobby_settings_save1"), time.Year, time.Month, time.Day, time.Hour, time.Minute);
    }

    /// <summary>
    /// Follows changes from any source, not just this screen's switches. A setting type with no
    /// case here leaves the screen as it is.
    /// </summary>
    public void OnChangeSetting(EventSettingType type)
    {
        switch (type)
        {
            case EventSettingType.Sound:
                m_toggleSound.IsOn = Settings.GetStateSound;
                break;
            case EventSettingType.Music:
                m_toggleBGM.IsOn = Settings.GetStateMusic;
                break;
            case EventSettingType.SlowMode:
                m_toggleSlowMode.IsOn = Settings.m_stateSlowMode;
                break;
            case EventSettingType.Login:
                // Asks the service, not the stored flag, so after a failed sign-in the switch
                // drops back to off.
                m_toggleLogin.IsOn = GameServiceManager.Instance.IsLogin();
                break;
            case EventSettingType.Language:
                SetTextData();
                break;
        }
    }

    /// <summary>
    /// Uses the slot data that comes with the event, so the time updates without asking the service
    /// again.
    /// </summary>
    public void OnChangeSaveFile(SaveDataValid saveData) => SetLastSaveTime(saveData.isValid ? saveData.dateTime : default);

    // The sound plays before the switch takes effect: switching effects on is silent, off plays the back sound.
    private static void PlaySwitchSound(bool isOn) =>
        SoundManager.Instance.PlaySFX(isOn ? SFX_TYPE.Button_Normal : SFX_TYPE.Button_Back);

    public void OnToggleSound(bool isOn)
    {
        PlaySwitchSound(isOn);
        // SetSFX changes the running sound manager and the next call stores the choice. With only
        // the first, the switch would return to the old value when it is next read from the
        // settings.
        SoundManager.Instance.SetSFX(isOn);
        Controller.Setting.SetSettingSound(isOn);
    }

    public void OnToggleMusic(bool isOn)
    {
        PlaySwitchSound(isOn);
        var sound = SoundManager.Instance;
        sound.SetBGM(isOn);
        Controller.Setting.SetSettingMusic(isOn);
        // The test also holds when there is no music source yet, since null != true. Music that is
        // already playing is left alone, so it does not start over.
        if (isOn && sound.m_bgmAudioSources?.IsPlaying != true) sound.PlayBGM(SoundManager.BGM_TYPE.LOBBY);
    }

    public void OnToggleSlowMode(bool isOn)
    {
        PlaySwitchSound(isOn);
        // Only stored: nothing on this screen runs slower or faster.
        Controller.Setting.SetSettingSlowMode(isOn);
    }

    public void OnToggleLogin(bool isOn)
    {
        PlaySwitchSound(isOn);
        // No callback is needed, because SetLogin stores the result and the setting event brings
        // it to the switch. Turning the switch on while already signed in returns at once.
        SetLogin(isOn, null);
    }

    /// <summary>The language after the current one; after the last, the first.</summary>
    public static LANGUAGE_TYPE GetNextLanguage()
    {
        int current = (int)Settings.GetCurrentLanguage;
        // Walks the enum by number, so the values from KO to TR must stay without gaps and a
        // language added after TR needs this bound moved. TR leads back to KO, and so does a
        // stored number below zero or beyond TR.
        return current >= (int)LANGUAGE_TYPE.TR || current < 0 ? LANGUAGE_TYPE.KO : (LANGUAGE_TYPE)(current + 1);
    }

    public void OnClickLanguage()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        // The texts are not refreshed here; the Language event does that through OnChangeSetting.
        Controller.Setting.SetLanguage(GetNextLanguage());
    }

    public void OnClickAchievement()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        // When signed out, this signs in first and then calls itself, so the second pass finds
        // IsLogin() true and opens the list. It relies on the service counting as signed in before
        // it reports success. A failed sign-in opens nothing.
        if (GameServiceManager.Instance.IsLogin()) GameServiceManager.Instance.ShowAchievement();
        else SetLogin(true, isSuccess => { if (isSuccess) OnClickAchievement(); });
    }

    public void OnClickLink()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        ShareManager.Instance.ShareText("", ConstData.SHORT_LINK);
    }

    public void OnClickBack()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        var lobby = LevelPopupLinks.sceneLobby;
        // A known lobby is opened directly, whichever screen led here.
        if (lobby != null) UIManager.Instance.OpenScene(lobby, true);
        // Until the lobby scene exists, back leads to the screen that opened this one.
        else UIManager.Instance.BackScene(true);
    }

    /// <summary>Opens the help book over this screen.</summary>
    public void OnClickHelp()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        UIManager.Instance.OpenScene<SceneHelp>(true);
    }

    /// <summary>
    /// The device's back key takes the same path as the on-screen button, sound included, and does
    /// not call the base method.
    /// </summary>
    public override void AndroidBackKey() => OnClickBack();
}
