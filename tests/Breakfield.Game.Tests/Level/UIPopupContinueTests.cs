/*
 * Checks the offer to go on after the last ball, from opening it to the state it hands back to the
 * level. Offer puts the static game data into the "no life left" state and opens the popup; each
 * test then taps, waits or feeds video callbacks and reads the outcome from rig.States, the saved
 * user data and the ingame data. A continue must end in PLAY_SECOND with one life, and a refusal
 * or a lapse in END with none.
 */
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>
/// The tests write to static Data, Controller and LevelPopupLinks, so they share one xUnit
/// collection, whose classes do not run in parallel with each other.
/// </summary>
[Collection("GameStatics")]
public sealed class UIPopupContinueTests
{
    /// <summary>The last ball lost: no life left, the offer open.</summary>
    private static UIPopupContinue Offer(LevelPopupRig rig, bool isFreeLeft)
    {
        // Despite its name the flag is true while the free continue is still to be had; using it
        // turns the flag false.
        Data.userInfo!.userInfoSave.isUseFreeContinue = isFreeLeft;
        Breakfield.State.Controller.Ingame.SetLife(0);
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.CONTINUE);
        // Cleared after CONTINUE is set, so that rig.States holds only the changes the popup
        // itself causes.
        rig.States.Clear();
        var popup = rig.Open<UIPopupContinue>();
        rig.Settle();
        return popup;
    }

    [Fact]
    public void The_first_continue_is_free_and_gives_one_more_ball_once()
    {
        using var rig = new LevelPopupRig();
        var popup = Offer(rig, isFreeLeft: true);
        Assert.False(popup.m_transAdIcon.Object.ActiveSelf);
        Assert.Equal(rig.English("Lobby_wheel2"), popup.m_textContinue.Text);

        rig.Tap(popup.m_btnContinue);
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupContinue>());
        Assert.Equal(new[] { PVE_STATE.PLAY_SECOND }, rig.States);
        Assert.False(Data.userInfo!.userInfoSave.isUseFreeContinue);
        Assert.Equal(1, Data.ingame!.life);
        // The flag is set for the free continue too, although no video was played.
        Assert.True(Data.ingame.isContinueWithAds);
    }

    [Fact]
    public void A_later_continue_needs_a_video_and_does_nothing_without_one()
    {
        using var rig = new LevelPopupRig();
        var popup = Offer(rig, isFreeLeft: false);
        Assert.True(popup.m_transAdIcon.Object.ActiveSelf);
        Assert.Equal(rig.English("Ingame14"), popup.m_textContinue.Text);
        // The icon stands just left of the caption, which moves right to make room.
        Assert.Equal(UIPopupContinue.CAPTION_SHIFT, popup.m_rextTransContinue.AnchoredPosition.X);
        Assert.True(popup.m_transAdIcon.LocalPosition.X < -UIPopupContinue.ICON_GAP);
        var icon = LayoutCheck.CanvasRect(popup.m_transAdIcon.Object.GetComponent<Breakfield.Engine.UI.RectTransform>()!);
        // Measures the drawn ink of the caption against the right edge of the icon; half a unit of
        // rounding is allowed.
        Assert.True(LayoutCheck.InkRect(popup.m_textContinue).X - icon.XMax >= UIPopupContinue.ICON_GAP - 0.5f, "the video icon touches the caption");

        // Tap and back key are both tried, and neither may close the offer or change the state
        // while no video can be shown.
        rig.Tap(popup.m_btnContinue);
        rig.Back();
        rig.Settle();
        Assert.True(rig.IsOpen<UIPopupContinue>());
        Assert.Empty(rig.States);
    }

    [Fact]
    public void A_watched_video_continues_and_the_count_waits_while_it_plays()
    {
        using var rig = new LevelPopupRig();
        // The callbacks are kept instead of run, so the test decides when the video pays and when
        // it closes.
        Action? reward = null, closed = null;
        LevelPopupLinks.isRewardLoaded = () => true;
        LevelPopupLinks.showReward = (onReward, onClose) => { reward = onReward; closed = onClose; };
        var popup = Offer(rig, isFreeLeft: false);

        rig.Tap(popup.m_btnContinue);
        // Ten seconds is longer than the whole count, which lapses within about 6.5 seconds in the
        // test below, so a count that kept running would have ended the level here.
        rig.Host.StepSeconds(10);
        Assert.True(rig.IsOpen<UIPopupContinue>());
        Assert.Empty(rig.States);

        reward!();
        closed!();
        rig.Settle();
        Assert.Equal(new[] { PVE_STATE.PLAY_SECOND }, rig.States);
        Assert.Equal(1, Data.ingame!.life);
    }

    /// <summary>
    /// The scale of 0 proves that the count runs on real time; with scaled time the offer would
    /// never lapse in a stopped level.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Declined_or_left_to_lapse_the_offer_ends_the_level(float timeScale)
    {
        using var rig = new LevelPopupRig();
        var popup = Offer(rig, isFreeLeft: false);
        rig.Runtime.Time.TimeScale = timeScale;

        // After 5.5 seconds the timer already reads 0 but the popup is still open; the close comes
        // within the next second.
        rig.Host.StepSeconds(5.5);
        Assert.True(rig.IsOpen<UIPopupContinue>());
        Assert.Equal("0", popup.m_textTimer.Text);
        rig.Host.StepSeconds(1);
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupContinue>());
        Assert.Equal(new[] { PVE_STATE.END }, rig.States);
        Assert.Equal(0, Data.ingame!.life);
    }

    [Fact]
    public void The_close_button_ends_the_level_at_once()
    {
        using var rig = new LevelPopupRig();
        var popup = Offer(rig, isFreeLeft: true);
        rig.Tap(popup.m_btnClose);
        rig.Settle();
        Assert.Equal(new[] { PVE_STATE.END }, rig.States);
        // Closing the offer must not use up the free continue.
        Assert.True(Data.userInfo!.userInfoSave.isUseFreeContinue);
    }
}
