/*
 * Checks the popups shown around play: the ready card with its targets, the tutorial card that may
 * follow it, the complete banner and the slow-mode overlay. The tests set the static level data
 * first, open the popup through the rig, then drive it by a state change, a key or plain waiting.
 * Results are read from the popup's own widgets and from rig.States, which is cleared beforehand
 * where the popup itself is expected to change the state. Several tests stop or slow the time
 * scale to show that a popup runs on real time.
 */
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPopupIngameReadyTests
{
    [Fact]
    public void The_card_shows_the_level_and_one_row_per_target_and_closes_on_the_first_serve()
    {
        using var rig = new LevelPopupRig();
        var ready = rig.Open<UIPopupIngameReady>(0.6f, false);
        rig.Settle();
        Assert.Equal(rig.English("Lobby_menu5") + " 1", ready.m_textLevel.Text);
        var first = ready.m_arrayTargets[0];
        Assert.True(first.Object.ActiveSelf);
        Assert.Equal(rig.English("Ready_target1"), first.m_textName.Text);
        // The expected count comes from the level data, so the test holds whatever amount the
        // level asks for.
        Assert.Equal("x" + Data.ingame!.arrayTargets[0].targetCount, first.m_textMissionCount.Text);
        // The icon array is indexed by the numeric value of LEVEL_MISSION, so the order of the
        // sprites must follow the enum.
        Assert.Same(first.m_arrayTargetIcon[(int)LEVEL_MISSION.BRICK_BREAK], first.m_imgIcon.Sprite);
        // The level has a single target here, so the second row must be hidden rather than left
        // blank.
        Assert.False(ready.m_arrayTargets[1].Object.ActiveSelf);

        // Nobody taps the card: the change to PLAY_FIRST alone closes it.
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.PLAY_FIRST);
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupIngameReady>());
        Assert.False(rig.IsOpen<UIPopupIngameTutorial>());
    }

    [Fact]
    public void A_due_tutorial_card_follows_marked_shown_and_a_tap_or_the_back_key_closes_it()
    {
        using var rig = new LevelPopupRig();
        // Set before the ready card opens; the tutorial card appears only after the serve has
        // closed that card.
        Data.tutorial!.currentTutorial = TUTORIAL_INGAME.MITHRIL;
        rig.Open<UIPopupIngameReady>(0.6f, true);
        rig.Settle();
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.PLAY_FIRST);
        rig.Settle();

        var card = rig.Manager.GetOpenPopup<UIPopupIngameTutorial>();
        Assert.NotNull(card);
        // The mark is saved by the time the card is on screen, not when it is tapped away, so
        // leaving the game at this point would not bring it back.
        Assert.True(Data.tutorial.tutorialData.saveData.m_isShownTutorialMithril);
        Assert.Equal(rig.English("Tutorial_explain3"), card!.m_textContents.Text);
        rig.Tap(card.m_btnTap);
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupIngameTutorial>());

        // The card may be waved away while it still opens.
        rig.Open<UIPopupIngameTutorial>();
        // A single step leaves the card in its opening animation, so the back key here tests an
        // early close.
        rig.Host.Step();
        rig.Back();
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupIngameTutorial>());
    }

    [Theory]
    [InlineData(LEVEL_MISSION.RESCUE, 52.5f, 46.5f)]
    [InlineData(LEVEL_MISSION.MONSTER, 72f, 72f)]
    public void A_target_icon_takes_its_sprite_size_but_the_rescue_pod_is_drawn_smaller(LEVEL_MISSION mission, float width, float height)
    {
        using var rig = new LevelPopupRig();
        // Fills the second target slot before the card opens, which makes its row appear; the
        // amount 4 must read as "x4".
        Data.ingame!.arrayTargets[1] = Breakfield.State.Controller.Ingame.GetClearTarget(mission, 4);
        var ready = rig.Open<UIPopupIngameReady>(0.6f, false);
        rig.Settle();
        var row = ready.m_arrayTargets[1];
        Assert.True(row.Object.ActiveSelf);
        Assert.Equal("x4", row.m_textMissionCount.Text);
        Assert.Equal(new System.Numerics.Vector2(width, height), row.m_imgIcon.RectTransform.Size);
    }

    [Fact]
    public void The_complete_banner_closes_itself_into_clear_even_with_time_stopped()
    {
        using var rig = new LevelPopupRig();
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.CLEAR_EFFECT);
        rig.States.Clear();
        // With scaled time stopped, both the particle delay and the closing of the banner can only
        // come from real time.
        rig.Runtime.Time.TimeScale = 0f;
        var banner = rig.Open<UIPopupIngameComplete>();
        rig.Settle();
        rig.Host.StepSeconds(UIPopupIngameComplete.PARTICLE_DELAY);
        Assert.Equal("LEVEL COMPLETE", banner.m_textComplete.Text);
        Assert.True(banner.m_objParticle!.ActiveSelf);
        // At this point the banner is showing but has not yet moved the level on; CLEAR may come
        // only when it closes.
        Assert.Empty(rig.States);

        rig.Host.StepSeconds(UIPopupIngameComplete.SHOW_TIME);
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupIngameComplete>());
        Assert.Equal(new[] { PVE_STATE.CLEAR }, rig.States);
    }

    // The banner upper-cases with the invariant casing directly; it must map every letter of every
    // language as the invariant culture's casing does.
    [Fact]
    public void The_banners_casing_maps_every_character_as_the_invariant_cultures()
    {
        var all = new System.Text.StringBuilder();
        // The counter is an int because a char would wrap from 0xFFFF to 0 and the loop would
        // never end.
        for (int c = 0; c <= 0xFFFF; c++)
        {
            // Lone surrogates are not characters by themselves, so they are left out.
            if (!char.IsSurrogate((char)c)) all.Append((char)c);
        }
        // Three code points above 0xFFFF, each held as a surrogate pair, cover the range the loop
        // cannot reach.
        all.Append("\U0001D41A\U00010428\U0001E922");
        string text = all.ToString();
        Assert.Equal(text.ToUpper(System.Globalization.CultureInfo.InvariantCulture), text.ToUpperInvariant());
    }

    [Fact]
    public void The_slow_mode_overlay_fades_in_on_real_time_and_the_back_key_pauses()
    {
        using var rig = new LevelPopupRig();
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.SLOW);
        rig.States.Clear();
        // At this scale 0.4 real seconds are only 0.04 scaled ones, so the alphas below can be
        // reached only by a fade on real time.
        rig.Runtime.Time.TimeScale = 0.1f;
        var overlay = rig.Open<UIPopupSlowMode>(0.7f, false);
        rig.Host.StepSeconds(0.4);
        // The two ranges meet at 0.4: the top group leads and the bottom group trails it, and both
        // are full after one second in total.
        Assert.InRange(overlay.m_canvasGroupTop.Alpha, 0.4f, 0.7f);
        Assert.InRange(overlay.m_canvasGroupBottom.Alpha, 0.1f, 0.4f);
        rig.Host.StepSeconds(0.6);
        Assert.Equal(1f, overlay.m_canvasGroupTop.Alpha);
        Assert.Equal(1f, overlay.m_canvasGroupBottom.Alpha);
        Assert.Equal(rig.English("etc12"), overlay.m_textTitle!.Text);

        rig.Back();
        rig.Host.Step();
        Assert.Equal(new[] { PVE_STATE.PAUSE }, rig.States);
    }
}
