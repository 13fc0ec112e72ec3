/*
 * Checks the pause menu and the ways out of it: resuming through the 3-2-1 count, switching sound
 * and language while it is open, and leaving for the lobby. Pause brings the level into the paused
 * state with time stopped and returns the menu just as it starts to open, so each test settles it
 * first or uses the opening phase on purpose. Resuming closes the menu, opens UIPopupCount and
 * ends in END_PAUSE, while the lobby button ends in RELEASE and a scene load.
 */
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPopupPauseTests
{
    /// <summary>The level as the level scene leaves it on PAUSE: time stopped, the menu open.</summary>
    private static UIPopupPause Pause(LevelPopupRig rig)
    {
        // The level passes through PLAYING first, so that the pause interrupts a running level.
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.PLAYING);
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.PAUSE);
        rig.Runtime.Time.TimeScale = 0f;
        // Drops PLAYING and PAUSE from the record, leaving only what the menu and the count cause.
        rig.States.Clear();
        return rig.Open<UIPopupPause>();
    }

    [Fact]
    public void Back_key_resumes_through_a_count_that_runs_at_time_scale_zero_and_ignores_the_back_key()
    {
        using var rig = new LevelPopupRig();
        Pause(rig);
        rig.Settle();

        rig.Back();
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupPause>());
        var count = rig.Manager.GetOpenPopup<UIPopupCount>();
        Assert.NotNull(count);
        Assert.Equal("3", count!.m_textCount.Text);

        rig.Host.StepSeconds(0.8);
        // Pressed in the middle of the count; the number goes on falling and the popup stays, so
        // the back key can neither skip nor cancel it.
        rig.Back();
        rig.Host.Step();
        Assert.Equal("2", count.m_textCount.Text);
        Assert.True(rig.IsOpen<UIPopupCount>());
        Assert.Empty(rig.States);

        // Takes the count through its remaining numbers; END_PAUSE is reported only once it has
        // run out.
        rig.Host.StepSeconds(1.4);
        Assert.False(rig.IsOpen<UIPopupCount>());
        Assert.Equal(new[] { PVE_STATE.END_PAUSE }, rig.States);
        // The count does not restore the time scale itself; it only reports END_PAUSE.
        Assert.Equal(0f, rig.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Buttons_and_back_key_act_only_once_the_menu_is_fully_open()
    {
        using var rig = new LevelPopupRig();
        var pause = Pause(rig);
        // One step is too short for the opening animation, so both presses below arrive too early
        // and must be dropped, not queued for later.
        rig.Host.Step();
        rig.Tap(pause.m_btnContine);
        rig.Back();
        rig.Host.Step();
        Assert.True(rig.IsOpen<UIPopupPause>());
        Assert.Equal(UIPopupPause.POPUP_ANIMATION_STATE.OPEN_PLAYING_ANIMATION, pause.popupState);

        rig.Settle();
        // The same button works now, which shows that the earlier press failed only because of its
        // timing.
        rig.Tap(pause.m_btnContine);
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupPause>());
        Assert.True(rig.IsOpen<UIPopupCount>());
    }

    [Fact]
    public void Music_and_sound_switches_flip_the_saved_settings_and_the_icons_at_once()
    {
        using var rig = new LevelPopupRig();
        var pause = Pause(rig);
        rig.Settle();
        // This is the saved settings object itself, read again after each tap to show that the
        // switch reaches it without closing the menu.
        var saved = Data.settings!.gameSettingData.m_settingSave;
        Assert.Same(pause.m_spriteBGMOn, pause.m_imgBGM.Sprite);

        rig.Tap(pause.m_btnBGM);
        Assert.False(saved.GetStateMusic);
        Assert.False(SoundManager.Instance.isBGMOn);
        Assert.Same(pause.m_spriteBGMOff, pause.m_imgBGM.Sprite);

        rig.Tap(pause.m_btnSFX);
        Assert.False(saved.GetStateSound);
        Assert.False(SoundManager.Instance.isSFXOn);
        Assert.Same(pause.m_spriteSFXOff, pause.m_imgSFX.Sprite);

        // A second tap must turn the music back on, in the saved setting and in the sound manager
        // alike.
        rig.Tap(pause.m_btnBGM);
        Assert.True(saved.GetStateMusic);
        Assert.True(SoundManager.Instance.isBGMOn);
        Assert.True(rig.IsOpen<UIPopupPause>());
    }

    [Fact]
    public void A_language_change_while_open_rewrites_the_caption()
    {
        using var rig = new LevelPopupRig();
        var pause = Pause(rig);
        rig.Settle();
        Assert.Equal(rig.English("Ingame4"), pause.m_textContinue!.Text);

        // The menu is not reopened, so an open popup has to react to the change. Text and font
        // script must change together: the caption becomes the Korean entry and its Script becomes
        // Korean.
        Breakfield.State.Controller.Setting.SetLanguage(TranslateManager.LANGUAGE_TYPE.KO);
        Assert.Equal(Table.translate!.dicTranslate[TranslateManager.LANGUAGE_TYPE.KO]["Ingame4"], pause.m_textContinue.Text);
        Assert.Equal(Breakfield.Engine.Rendering.Text.FontScript.Korean, pause.m_textContinue.Script);
    }

    [Fact]
    public void Lobby_releases_the_level_and_waits_for_the_interstitial_before_the_lobby_loads()
    {
        using var rig = new LevelPopupRig();
        Action? closeAd = null;
        // Keeps the close callback instead of calling it, which holds the ad open for as long as
        // the test wants.
        LevelPopupLinks.showInterstitial = (_, onClose) => closeAd = onClose;
        var pause = Pause(rig);
        rig.Settle();

        rig.Tap(pause.m_btnLobby);
        // The level is released at the tap, before the ad and the scene load.
        Assert.Equal(new[] { PVE_STATE.RELEASE }, rig.States);
        // Long enough for the menu to close and the ad to be asked for; with the ad still open no
        // scene may have loaded, and the resume count must not appear.
        rig.Host.StepSeconds(1.5);
        Assert.NotNull(closeAd);
        Assert.Empty(rig.Scenes);
        Assert.False(rig.IsOpen<UIPopupPause>());
        Assert.False(rig.IsOpen<UIPopupCount>());

        // Closing the ad is what lets the lobby load.
        closeAd!();
        rig.Host.StepSeconds(1);
        Assert.Equal(new[] { nameof(LevelPopupRig.Lobby) }, rig.Scenes);
    }
}
