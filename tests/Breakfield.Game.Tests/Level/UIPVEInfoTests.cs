/*
 * Covers the HUD's information display: score and its popping digits, targets, lives, fever gauge
 * and caption. Tests change the game through the Ingame controller, which the display listens to
 * while enabled, then step the rig's time and read the widgets. Score pops and fever run as timed
 * sequences, so the stepped times are chosen to fall inside or just past a stage. FireFever
 * prepares the fever tests by filling a small gauge with a fixed missile count.
 */
using Breakfield.Level;
using Breakfield.State;
using Ingame = Breakfield.State.Controller.Ingame;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPVEInfoTests
{
    /// <summary>
    /// 1,234,567 has nine characters with its separators, so the last index is 8. Pops start from
    /// the right, which is why that character is the one already moving after two frames.
    /// </summary>
    [Theory]
    [InlineData(0, "0", false)]
    [InlineData(1234567, "1,234,567", true)]
    public void The_score_shows_with_separators_and_pops_only_above_zero(int score, string shown, bool isPop)
    {
        using var rig = new HudRig();
        Ingame.SetScore(score);
        rig.Step(2);
        Assert.Equal(shown, rig.Info.m_textScoreValue!.Text);
        Assert.Equal(isPop, rig.Info.m_objScoreGetEffect!.ActiveSelf);
        Assert.Equal(isPop, rig.Info.m_scoreAnimate!.GetCharTime(shown.Length - 1) > 0f);
    }

    /// <summary>
    /// The count runs from the first differing character to the end, separators included. From
    /// 1,250 to 1,300 the first change is at index 2 of 5, giving 3; from 950 to 1,000 the very
    /// first character differs, giving 5.
    /// </summary>
    [Theory]
    [InlineData("", "1,250", 5)]
    [InlineData("1,250", "1,300", 3)]
    [InlineData("1,300", "1,300", 0)]
    [InlineData("950", "1,000", 5)]
    public void Only_the_digits_from_the_first_change_pop(string prev, string next, int count) =>
        Assert.Equal(count, UITMProScaleAnimation.GetNumberCount(prev, next));

    [Fact]
    public void From_1250_to_1300_the_last_three_pop_right_to_left_a_twentieth_apart()
    {
        using var rig = new HudRig();
        Ingame.SetScore(1250);
        // Lets the pop for 1,250 finish, so the character times read below belong to the change to
        // 1,300.
        rig.StepSeconds(1.5);
        Ingame.SetScore(1300);
        var pop = rig.Info.m_scoreAnimate!;
        rig.Step();
        Assert.True(pop.GetCharTime(4) > 0f);
        Assert.Equal(0f, pop.GetCharTime(3));
        // 0.06 s passes one gap of a twentieth, so index 3 has started but still trails index 4.
        rig.StepSeconds(0.06);
        Assert.True(pop.GetCharTime(3) > 0f);
        Assert.True(pop.GetCharTime(4) > pop.GetCharTime(3));
        rig.StepSeconds(0.1);
        Assert.True(pop.GetCharTime(2) > 0f);
        // Indices 1 and 0 hold the unchanged comma and leading digit, so their times stay at zero.
        Assert.Equal(0f, pop.GetCharTime(1));
        Assert.Equal(0f, pop.GetCharTime(0));
        // Each popped character runs its whole course; half a second after the last one the pop is over.
        Assert.True(pop.IsAnimating);
        rig.StepSeconds(1.2);
        Assert.False(pop.IsAnimating);
        // A finished character rests at 1 and one that never popped stays at 0, so the two can
        // still be told apart after the animation.
        Assert.Equal(1f, pop.GetCharTime(2));
        Assert.Equal(0f, pop.GetCharTime(1));
    }

    /// <summary>
    /// The scale climbs evenly from 1 to 2 over the first half and falls evenly back: a quarter of
    /// the way in it is 1 + 0.5 = 1.5, and the same at three quarters.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 1.5f)]
    [InlineData(0.5f, 2f)]
    [InlineData(0.75f, 1.5f)]
    [InlineData(1f, 1f)]
    public void A_character_doubles_by_half_way_and_is_back_at_the_end(float t, float scale) =>
        Assert.Equal(scale, UITMProScaleAnimation.GetCharScale(t), 3);

    [Fact]
    public void Flying_scores_land_on_the_number_in_the_top_bar()
    {
        using var rig = new HudRig();
        Ingame.SetScore(40);
        rig.Step(2);
        var land = Data.ingame!.posLastScore;
        // Above the field, near the middle of the window.
        Assert.True(land.Y > 5.5f, $"landing y {land.Y}");
        Assert.InRange(land.X, -1.5f, 2.5f);
        // Right of the number's centre by half its width.
        var number = rig.Info.m_textScoreValue!;
        var centre = rig.Hud.m_canvas!.CanvasToWorld(number.RectTransform.LocalToCanvas(System.Numerics.Vector2.Zero));
        // Dividing by 200 halves the width and converts canvas units to world units at 100 to one:
        // a number 60 wide puts the landing point 0.3 right of its centre.
        Assert.Equal(centre.X + number.PreferredWidth / 200f, land.X, 3);
    }

    [Fact]
    public void A_target_counts_down_as_pieces_land_and_shows_the_tick_when_met()
    {
        using var rig = new HudRig();
        var target = Data.ingame!.arrayTargets[0];
        var row = rig.Info.m_arrayTargetItems[0]!;
        int needed = target.GetRemainEffectCount();
        // With fewer than two pieces the first landing would already meet the target, and the
        // count-down could not be seen.
        Assert.True(needed >= 2);
        Assert.Equal(needed.ToString(), row.m_textTargetCount!.Text);
        Assert.True(row.m_textTargetCount.Object.ActiveSelf);
        Assert.False(row.m_objCheck!.ActiveSelf);
        Assert.False(rig.Info.m_arrayTargetItems[1]!.Object.ActiveSelf);

        // Every piece is on its way; the count follows those that have landed.
        Ingame.AddEffectTarget(target.type, needed);
        // AddEffectTarget counts pieces in flight and AddTarget those landed. With 3 needed, the
        // row reads 2 here although all 3 are already on their way.
        Ingame.AddTarget(target.type, 1);
        Assert.Equal((needed - 1).ToString(), row.m_textTargetCount.Text);
        Assert.True(row.m_textTargetCount.Object.ActiveSelf);

        Ingame.AddTarget(target.type, needed - 1);
        Assert.False(row.m_textTargetCount.Object.ActiveSelf);
        Assert.True(row.m_objCheck.ActiveSelf);
    }

    /// <summary>
    /// Lives beyond two add no icon, so 5 lights the same two as 2 does.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 2)]
    public void Life_icons_follow_the_lives_the_display_shows(int uiLife, int shown)
    {
        using var rig = new HudRig();
        Ingame.SetUILife(uiLife);
        Assert.Equal(shown, rig.Info.m_arrayLifes.Count(l => l!.ActiveSelf));
    }

    [Fact]
    public void The_gauge_front_jumps_and_the_back_catches_up_in_a_fifth_of_a_second()
    {
        using var rig = new HudRig();
        Data.ingame!.feverMaxValue = 20;
        Ingame.SetFever(10);
        // The full gauge is 300 wide, so 10 of 20 gives 150. The front bar has that width at once,
        // before a frame is stepped.
        Assert.Equal(150f, rig.Info.m_rectFeverGauge50!.SizeDelta.X, 2);
        rig.Step();
        Assert.InRange(rig.Info.m_rectFeverGauge100!.SizeDelta.X, 1f, 149f);
        rig.StepSeconds(0.25);
        Assert.Equal(150f, rig.Info.m_rectFeverGauge100.SizeDelta.X, 2);
    }

    [Fact]
    public void A_level_without_fever_keeps_an_empty_gauge()
    {
        using var rig = new HudRig();
        // A maximum of zero must give an empty gauge; a plain division of 3 by 0 would give an
        // infinite width.
        Data.ingame!.feverMaxValue = 0;
        Ingame.SetFever(3);
        Assert.Equal(0f, rig.Info.m_rectFeverGauge50!.SizeDelta.X);
    }

    /// <summary>A full gauge fires a fever of exactly <paramref name="missiles"/> missiles.</summary>
    private static void FireFever(HudRig rig, int missiles)
    {
        // Equal minimum and maximum leave a single possible missile count, which makes the drain
        // times in the tests predictable.
        Data.fever!.currentFeverData = new FeverData { level = 1, minFireCount = missiles, maxFireCount = missiles, dmg = 1 };
        Data.ingame!.feverMaxValue = 10;
        // One short of the maximum, so the single point added below is what fills the gauge and
        // fires the fever.
        Ingame.SetFever(9);
        rig.Step();
        Ingame.AddFeverValue(1);
    }

    /// <summary>
    /// Timeline: a 2 s wait, then five steps of 0.4 s that take 300 / 5 = 60 each, so the whole
    /// effect ends at 4.0 s.
    /// </summary>
    [Fact]
    public void Five_missiles_drain_the_red_bar_in_five_steps_of_sixty_after_two_seconds()
    {
        using var rig = new HudRig();
        FireFever(rig, 5);
        var info = rig.Info;
        Assert.True(info.IsShowingFeverEffect);
        Assert.True(info.m_rectFeverGaugeRed!.Object.ActiveSelf);
        Assert.False(info.m_rectFeverGauge50!.Object.ActiveSelf);
        Assert.Same(info.m_spriteFeverScoreEffect, info.m_imgScoreEffectLine!.Sprite);

        rig.StepSeconds(1.9);
        Assert.Equal(300f, info.m_rectFeverGaugeRed.SizeDelta.X, 2);
        // Each step: 0.3 s shrinking, 0.1 s still.
        rig.StepSeconds(0.1 + 0.35);
        Assert.Equal(240f, info.m_rectFeverGaugeRed.SizeDelta.X, 2);
        rig.StepSeconds(0.4);
        Assert.Equal(180f, info.m_rectFeverGaugeRed.SizeDelta.X, 2);

        // Gauge input during the count-down is ignored.
        Ingame.AddFeverValue(2);
        Assert.False(info.m_objComboAppearEffect!.ActiveSelf);

        // Brings the clock to 4.05 s, just past the end, when the normal gauge and score effect
        // must be back.
        rig.StepSeconds(1.3);
        Assert.False(info.IsShowingFeverEffect);
        Assert.False(info.m_rectFeverGaugeRed.Object.ActiveSelf);
        Assert.True(info.m_rectFeverGauge50.Object.ActiveSelf);
        Assert.Same(info.m_spriteNormalScoreEffect, info.m_imgScoreEffectLine.Sprite);
    }

    [Fact]
    public void A_death_during_the_fever_stops_it_restores_the_gauge_and_flashes_the_combo()
    {
        using var rig = new HudRig();
        FireFever(rig, 4);
        // Half a second beyond the wait, the drain is already under way when the death arrives.
        rig.StepSeconds(2.5);
        var info = rig.Info;
        HudRig.SetState(PVE_STATE.DIE_EFFECT);
        Assert.False(info.IsShowingFeverEffect);
        Assert.False(info.m_rectFeverGaugeRed!.Object.ActiveSelf);
        Assert.True(info.m_rectFeverGauge50!.Object.ActiveSelf);
        Assert.True(info.m_rectFeverGauge100!.Object.ActiveSelf);
        Assert.True(info.m_objComboAppearEffect!.ActiveSelf);
        float width = info.m_rectFeverGaugeRed.SizeDelta.X;
        rig.StepSeconds(2);
        // An unchanged width two seconds later shows that the drain itself was stopped, not merely
        // hidden with the bar.
        Assert.Equal(width, info.m_rectFeverGaugeRed.SizeDelta.X);
    }

    [Fact]
    public void The_display_hears_nothing_while_disabled_and_redraws_when_enabled_again()
    {
        using var rig = new HudRig();
        rig.Info.Object.SetActive(false);
        Ingame.SetScore(777);
        Ingame.SetUILife(2);
        // The game state already holds 777, but the disabled display keeps its old text; enabling
        // reads the state again, so the missed changes are not lost.
        Assert.Equal("0", rig.Info.m_textScoreValue!.Text);
        rig.Info.Object.SetActive(true);
        Assert.Equal("777", rig.Info.m_textScoreValue.Text);
        Assert.True(rig.Info.m_arrayLifes[1]!.ActiveSelf);
    }

    [Fact]
    public void The_caption_is_the_translated_score_word_and_keeps_clear_of_the_number()
    {
        using var rig = new HudRig();
        Ingame.SetScore(123456);
        rig.Step(2);
        var caption = rig.Info.m_textScore!;
        var number = rig.Info.m_textScoreValue!;
        Assert.Equal(rig.English("Ingame2"), caption.Text);
        // The caption's origin is taken as its right edge and the number's as its centre, hence
        // the half width taken off below. Changing either pivot would make this comparison wrong.
        float captionRight = caption.RectTransform.LocalToCanvas(System.Numerics.Vector2.Zero).X;
        float numberLeft = number.RectTransform.LocalToCanvas(System.Numerics.Vector2.Zero).X - number.PreferredWidth / 2f;
        Assert.True(captionRight < numberLeft, $"caption ends at {captionRight}, number starts at {numberLeft}");
    }
}
