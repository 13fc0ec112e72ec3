/*
 * Covers start-up from the title scene to the first real scene: what is loaded and started in
 * which order, how long it waits, and which scene comes next. The scene choice is tested by
 * calling SceneIntro.ChooseFirstScene on prepared records. The other tests boot a rig and watch it
 * frame by frame through static Data, AdManager and the current scene. Records, locale and
 * replacement services must be set before the boot they are meant to affect.
 */
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class SceneIntroTests
{
    /// <summary>
    /// Consent outranks the bonus: de_DE without consent but with a bonus waiting still gets
    /// SceneTermsEU, while en_US in the same state goes to SceneDailyBonus. The consent scenes are
    /// the rows without a fade.
    /// </summary>
    public static TheoryData<string, bool, bool, string, bool> FirstScenes => new()
    {
        // locale, consent given, bonus waiting, first scene, with fade
        { "ko_KR", false, false, nameof(SceneTermsKR), false },
        { "ko_KR", true, false, nameof(SceneLobby), true },
        { "ko_KR", false, true, nameof(SceneTermsKR), false },
        { "en_GB", false, false, nameof(SceneTermsEU), false },
        { "de_DE", false, true, nameof(SceneTermsEU), false },
        { "hu_HU", false, false, nameof(SceneTermsEU), false },
        { "de_DE", true, false, nameof(SceneLobby), true },
        { "en_US", false, false, nameof(SceneLobby), true },
        { "en_US", false, true, nameof(SceneDailyBonus), true },
        { "en_US", true, true, nameof(SceneDailyBonus), true },
        { "fr_CA", false, false, nameof(SceneLobby), true },
    };

    [Theory]
    [MemberData(nameof(FirstScenes))]
    public void The_first_scene_is_consent_when_due_then_the_daily_bonus_then_the_lobby(
        string locale, bool consent, bool bonus, string expected, bool withFade)
    {
        using var rig = new LobbyRig(locale);
        // Creates the records that the next two lines change; ChooseFirstScene then reads them.
        LoadSaveManager.Load();
        Data.userInfo!.userInfoLocalSave.m_termAccept = consent;
        Data.dailyBonus!.dailyBonusSave.isEnableDailyBonus = bonus;

        var (scene, fade) = SceneIntro.ChooseFirstScene();

        Assert.Equal(expected, SceneName.Of(scene) ?? scene.Name);
        Assert.Equal(withFade, fade);
        // Outside the consent scenes, consent is recorded on the way.
        Assert.Equal(consent || withFade, Data.userInfo.userInfoLocalSave.m_termAccept);
    }

    [Fact]
    public void Start_up_loads_waits_for_the_ads_starts_the_services_then_the_rules_and_two_seconds_later_the_lobby()
    {
        using var rig = new LobbyRig();
        // Each variable keeps the first frame at which its condition held, and -1 means not yet
        // seen. The checks run before the step, so frame n describes the state after n steps.
        int loaded = -1, adsAsked = -1, adsReady = -1, store = -1, rules = -1, firstPlay = -1, lobby = -1;
        bool storeStarted = false;
        // Subscribed before the boot so that the first state change cannot be missed.
        Controller.Inapp.OnChangeInAPPState += _ => storeStarted = true;
        rig.Boot();
        // The cap of 600 frames is ten seconds at 60 frames a second; a start-up that hangs leaves
        // -1 behind and fails the asserts below.
        for (int frame = 0; frame < 600 && lobby < 0; frame++)
        {
            if (loaded < 0 && Data.level?.levelDatas.Length > 0) loaded = frame;
            if (adsAsked < 0 && GameRuntime.Current != null && rig.Find<AdManager>()?.MaxManager != null) adsAsked = frame;
            if (adsReady < 0 && rig.Find<AdManager>()?.IsInitialized == true) adsReady = frame;
            if (store < 0 && storeStarted) store = frame;
            if (rules < 0 && Data.userInfo != null && Data.userInfo.userInfoLocalSave.gamePlayTime != default) rules = frame;
            if (firstPlay < 0 && Data.lobby?.CheckFirstPlay() == true) firstPlay = frame;
            // A fresh save has the first day's bonus waiting, which comes before the lobby.
            if (lobby < 0 && (rig.Scene == typeof(SceneLobby) || rig.Scene == typeof(SceneDailyBonus))) lobby = frame;
            rig.Step();
        }

        Assert.True(loaded >= 0 && adsAsked >= loaded && adsReady >= adsAsked, $"load {loaded}, ads {adsAsked}/{adsReady}");
        // The services start once the ad SDK reports itself ready, the rules two frames after.
        Assert.True(store >= adsReady, $"store {store} before the ads were ready {adsReady}");
        Assert.True(rules >= store + 2, $"rules {rules}, store {store}");
        // Two seconds at 60 frames a second are 120 frames, with up to four more allowed for the
        // steps between.
        Assert.InRange(firstPlay - rules, 120, 124);
        Assert.True(lobby >= firstPlay, $"lobby {lobby}, first play {firstPlay}");
        Assert.Equal(TranslateManager.LANGUAGE_TYPE.EN, TranslateManager.Instance.CurrentLanguage);
    }

    /// <summary>An ad service that never reports itself started (and answers every question with nothing).</summary>
    public class SilentAds : System.Reflection.DispatchProxy
    {
        /// <summary>
        /// A value type gets its default, so a bool question is answered with false; void and
        /// reference types get null.
        /// </summary>
        protected override object? Invoke(System.Reflection.MethodInfo? method, object?[]? args)
        {
            var type = method!.ReturnType;
            return type != typeof(void) && type.IsValueType ? Activator.CreateInstance(type) : null;
        }
    }

    [Fact]
    public void An_ad_service_that_never_starts_holds_start_up_only_a_few_seconds()
    {
        using var rig = new LobbyRig();
        // Replaces the ad service before the boot, so start-up asks the silent one.
        rig.Runtime.SetSystem(System.Reflection.DispatchProxy.Create<Breakfield.Engine.Services.IAdMediationService, SilentAds>());
        rig.Boot();
        // Not before the wait is over (two frames and the two-second pause follow it)...
        rig.StepSeconds(SceneIntro.AD_INIT_WAIT - 0.1);
        Assert.Equal(typeof(SceneIntro), rig.Scene);
        Assert.False(rig.Find<AdManager>()!.IsInitialized);
        // ...then on, without the ads.
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneLobby) || rig.Scene == typeof(SceneDailyBonus), (int)(60 * (SceneIntro.START_WAIT + 1))));
        Assert.Contains(rig.Lines, l => l.Contains("ad service did not start"));
    }

    [Fact]
    public void The_title_is_drawn_before_the_records_and_tables_load()
    {
        using var rig = new LobbyRig();
        rig.Boot();
        static bool Loaded() => Data.level?.levelDatas.Length > 0;
        Assert.True(rig.StepUntil(() => Loaded() || (rig.Find<SceneIntro>() != null && rig.Runtime.Rendering.DrawList.Count > 0), 10));
        // The wait above ends on loading or on drawing, whichever comes first; not being loaded
        // here proves that drawing came first.
        Assert.False(Loaded());
        Assert.False(rig.Get<SceneIntro>().m_textLoading.Object.ActiveSelf);

        Assert.True(rig.StepUntil(Loaded, 3));
    }

    [Fact]
    public void The_loading_line_cycles_its_dots_every_half_second()
    {
        using var rig = new LobbyRig();
        rig.Boot();
        Assert.True(rig.StepUntil(() => rig.Find<SceneIntro>() != null, 10));
        var seen = new List<string>();
        // At 60 frames a second the text changes about every 30 frames, so 135 frames hold four
        // changes and thus five texts, with some frames to spare.
        for (int i = 0; i < 135; i++)
        {
            var text = rig.Get<SceneIntro>().m_textLoading.Text;
            // Keeps a text only when it differs from the last, so the list holds the changes in
            // order. The cycle returns to "Loading." and not to the bare word.
            if (seen.Count == 0 || seen[^1] != text) seen.Add(text);
            rig.Step();
        }
        Assert.Equal(new[] { "Loading", "Loading.", "Loading..", "Loading...", "Loading." }, seen.Take(5));
    }

    [Fact]
    public void Consent_recorded_without_a_screen_holds_when_the_country_later_reads_Korea()
    {
        using var rig = new LobbyRig("en_US");
        rig.BootTo(typeof(SceneLobby));
        Assert.True(Data.userInfo!.userInfoLocalSave.m_termAccept);
        rig.Runtime.Input.Quit();
        rig.Step();

        rig.State.Locale = "ko_KR";
        rig.Restart();
        // Reaching the lobby is the check: with ko_KR and no stored consent the first scene would
        // be SceneTermsKR.
        rig.BootTo(typeof(SceneLobby));
    }

    [Fact]
    public void Start_up_marks_the_first_play_so_the_first_level_skips_the_ready_scene()
    {
        using var rig = new LobbyRig();
        rig.BootTo(typeof(SceneLobby));
        Assert.True(Data.lobby!.CheckFirstPlay());
    }
}
