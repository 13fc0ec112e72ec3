using Breakfield.Engine.UI;
using Breakfield.Lobby;
using Breakfield.Platform;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;
using LANGUAGE_TYPE = Breakfield.State.TranslateManager.LANGUAGE_TYPE;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// The rig resets process-wide singletons when built and when disposed, so a test running beside it
/// would lose its state. The shared collection name makes xUnit run these classes in turn.
/// </summary>
[Collection("GameStatics")]
public sealed class SceneSettingTests
{
    /// <summary>
    /// Names a switch in the theory rows, since attribute arguments must be constants and cannot
    /// hold a widget. ToggleOf and SavedOf turn it into the widget and the saved flag; both send
    /// unlisted values to slow mode, so a new member needs an arm in each.
    /// </summary>
    public enum Switch { Sound, Music, SlowMode }

    private static UIToggle ToggleOf(SceneSetting scene, Switch which) => which switch
    {
        Switch.Sound => scene.m_toggleSound,
        Switch.Music => scene.m_toggleBGM,
        _ => scene.m_toggleSlowMode,
    };

    private static bool SavedOf(GameSettingSave settings, Switch which) => which switch
    {
        Switch.Sound => settings.m_stateSound,
        Switch.Music => settings.m_stateMusic,
        _ => settings.m_stateSlowMode,
    };

    [Theory]
    [InlineData(Switch.Sound, EventSettingType.Sound)]
    [InlineData(Switch.Music, EventSettingType.Music)]
    [InlineData(Switch.SlowMode, EventSettingType.SlowMode)]
    public void Each_switch_writes_its_setting_and_raises_its_event(Switch which, EventSettingType type)
    {
        using var rig = new MetaScreenRig();
        // Set before the scene opens so that the slow mode toggle starts on like the other two;
        // the check on IsOn below depends on it.
        rig.Settings.m_stateSlowMode = true;
        var scene = rig.OpenScene<SceneSetting>();
        var toggle = ToggleOf(scene, which);
        Assert.True(toggle.IsOn);
        // Drops events raised while the rig and scene were set up, leaving the list to count the
        // taps alone.
        rig.SettingEvents.Clear();

        rig.Tap(toggle);
        Assert.False(SavedOf(rig.Settings, which));
        Assert.False(toggle.IsOn);
        Assert.Equal(new[] { type }, rig.SettingEvents);

        rig.Tap(toggle);
        Assert.True(SavedOf(rig.Settings, which));
        // The list is not cleared between taps, so two entries mean exactly one event per tap,
        // whether it turns the switch off or on.
        Assert.Equal(new[] { type, type }, rig.SettingEvents);
        if (which == Switch.Sound) Assert.True(SoundManager.Instance.isSFXOn);
        if (which == Switch.Music) Assert.True(SoundManager.Instance.isBGMOn);
    }

    [Fact]
    public void The_sound_switches_reach_the_sound_at_once_and_follow_a_change_made_elsewhere()
    {
        using var rig = new MetaScreenRig();
        var scene = rig.OpenScene<SceneSetting>();
        rig.Tap(scene.m_toggleSound);
        rig.Tap(scene.m_toggleBGM);
        Assert.False(SoundManager.Instance.isSFXOn);
        Assert.False(SoundManager.Instance.isBGMOn);

        // The pause menu's switches write the same settings; the screen follows their event.
        Controller.Setting.SetSettingMusic(true);
        // No frame is stepped after the controller call, so the toggle and the sound manager must
        // both have followed within the call itself.
        Assert.True(scene.m_toggleBGM.IsOn);
        Assert.True(SoundManager.Instance.isBGMOn);
    }

    /// <summary>
    /// The rows cover two plain steps and the wrap from TR back to KO. The next language is worked
    /// out from the current setting alone, so no scene is opened.
    /// </summary>
    [Theory]
    [InlineData(LANGUAGE_TYPE.KO, LANGUAGE_TYPE.EN)]
    [InlineData(LANGUAGE_TYPE.AR, LANGUAGE_TYPE.MS)]
    [InlineData(LANGUAGE_TYPE.TR, LANGUAGE_TYPE.KO)]
    public void The_language_button_walks_through_the_languages_and_the_last_leads_to_the_first(LANGUAGE_TYPE from, LANGUAGE_TYPE next)
    {
        using var rig = new MetaScreenRig();
        Controller.Setting.SetLanguage(from);
        Assert.Equal(next, SceneSetting.GetNextLanguage());
    }

    [Fact]
    public void A_language_change_relabels_the_screen()
    {
        using var rig = new MetaScreenRig();
        var scene = rig.OpenScene<SceneSetting>();
        Assert.Equal("Settings", scene.m_textTitle!.Text);
        Assert.Equal("English", scene.m_textLanguage!.Text);

        // One tap goes from English to Japanese. The expected texts are looked up after it, so
        // they are already in the new language; the NotEqual check below catches a lookup that
        // still answers in English.
        rig.Tap(scene.m_buttonLanguage);
        Assert.Equal(LANGUAGE_TYPE.JA, rig.Settings.m_currentLanguage);
        Assert.Equal(LANGUAGE_TYPE.JA, TranslateManager.Instance.CurrentLanguage);
        Assert.Equal(rig.Text("Lobby_settings_title"), scene.m_textTitle.Text);
        Assert.Equal(rig.Text("Lobby_settings10"), scene.m_textLanguage.Text);
        Assert.Equal(rig.Text("Lobby_settings1"), scene.m_textSoundTitle!.Text);
        Assert.NotEqual("Settings", scene.m_textTitle.Text);
        Assert.Equal(Breakfield.Engine.Rendering.Text.FontScript.Japanese, scene.m_textTitle.Script);
    }

    [Fact]
    public void The_save_time_is_empty_without_a_time_and_written_with_two_digit_hours_and_minutes()
    {
        using var rig = new MetaScreenRig();
        var scene = rig.OpenScene<SceneSetting>();
        Assert.Equal("", scene.m_textSaveTime!.Text);
        // Hour 7 and minute 5 are padded to 07 and 05, while month 3 and day 4 stay single digits.
        // Calling it without a time clears the label again.
        scene.SetLastSaveTime(new DateTime(2026, 3, 4, 7, 5, 0));
        Assert.Equal("Last saved: 2026-3-4 07:05", scene.m_textSaveTime.Text);
        scene.SetLastSaveTime();
        Assert.Equal("", scene.m_textSaveTime.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Signing_in_shows_the_waiting_overlay_then_turns_the_setting_on_and_opens_the_slot(bool hasCloudSave)
    {
        using var rig = new MetaScreenRig();
        // The slot has to be filled before the tap, because signing in is what opens it.
        if (hasCloudSave) rig.WriteCloudSlot(LoadSaveManager.GetCloudSaveData());
        var scene = rig.OpenScene<SceneSetting>();
        rig.Tap(scene.m_toggleLogin);
        Assert.True(rig.IsTop<UILoading>());

        rig.StepUntil(() => !rig.IsOpen<UILoading>());
        Assert.True(rig.Settings.m_stateLogin);
        Assert.True(scene.m_toggleLogin.IsOn);
        Assert.True(GameServiceManager.Instance.IsLogin());
        // An empty slot is no cloud save: no time of a last save is shown.
        rig.Host.StepSeconds(1);
        // The slot opens after the sign-in has answered, and the rig's slot time is 0.1 seconds,
        // so the second stepped above leaves ample room before validity is read.
        Assert.Equal(hasCloudSave, GameServiceManager.Instance.GetSaveDataValid.isValid);
        if (hasCloudSave) Assert.StartsWith("Last saved:", scene.m_textSaveTime!.Text);
        else Assert.Equal("", scene.m_textSaveTime!.Text);

        // On again while signed in: nothing happens.
        scene.SetLogin(true, _ => Assert.Fail("no answer is due"));
        Assert.False(rig.IsOpen<UILoading>());

        // Signing out needs no waiting: after the frames of the tap the service, the saved flag
        // and the time label are all back to their signed-out values.
        rig.Tap(scene.m_toggleLogin);
        Assert.False(GameServiceManager.Instance.IsLogin());
        Assert.False(rig.Settings.m_stateLogin);
        Assert.Equal("", scene.m_textSaveTime.Text);
    }

    [Fact]
    public void A_failed_sign_in_turns_the_switch_back_off_and_drops_the_save_that_waited_for_it()
    {
        using var rig = new MetaScreenRig(isSignInFailing: true);
        var scene = rig.OpenScene<SceneSetting>();
        rig.Tap(scene.m_buttonSave);
        Assert.True(rig.IsTop<UILoading>());
        rig.StepUntil(() => !rig.IsOpen<UILoading>());
        // A save that wrongly went on after the failure would need time to show a notice or write
        // the slot file. Three seconds is far beyond the rig's sign-in and slot times, so their
        // absence means the save was dropped.
        rig.Host.StepSeconds(3);
        Assert.False(rig.Settings.m_stateLogin);
        Assert.False(scene.m_toggleLogin.IsOn);
        Assert.False(rig.IsOpen<UINotice>());
        Assert.False(File.Exists(rig.SlotPath));
    }

    [Fact]
    public void Back_opens_the_lobby()
    {
        using var rig = new MetaScreenRig();
        var scene = rig.OpenScene<SceneSetting>();
        // The rig already entered the lobby once while it was built; without this the list would
        // hold two entries.
        rig.Entered.Clear();
        rig.Tap(scene.m_buttonBottomBack);
        rig.StepUntil(() => !rig.Manager.IsChangingScene);
        Assert.Equal(new[] { nameof(MetaScreenRig.Lobby) }, rig.Entered);
    }

    [Fact]
    public void Share_puts_the_invite_link_on_the_clipboard()
    {
        using var rig = new MetaScreenRig();
        var scene = rig.OpenScene<SceneSetting>();
        rig.Tap(scene.m_buttonLink);
        // The headless services keep the clipboard in memory, which lets the test read it back.
        // Only the presence of a web link is checked, not its address.
        Assert.Contains("https://", ((Breakfield.Engine.Services.MemoryClipboard)rig.Services.Clipboard).Text);
    }
}
