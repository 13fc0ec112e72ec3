/*
 * Checks the star-bonus panel inside the clear popup: how a bonus is split over flying gem icons,
 * and what claiming it or watching a video does to the shown and the saved gems. ClearToBonus runs
 * a clear up to the panel's choice. The first payment is already in the saved total by then, so
 * claiming only animates the shown number up to it, while a video adds the same amount to the save
 * once more.
 */
using System.Globalization;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIRewardGemEffectTests
{
    /// <summary>
    /// The icons share the bonus evenly and the last one carries what is left: 25 gives nine icons
    /// of 2 and a last one of 25 - 18 = 7. Below ten gems there is one icon per gem, so 5 gives
    /// five icons of 1.
    /// </summary>
    [Theory]
    [InlineData(25, 2, 10, 7)]
    [InlineData(13, 1, 10, 4)]
    [InlineData(24, 2, 10, 6)]
    [InlineData(5, 1, 5, 1)]
    public void A_bonus_flies_at_most_ten_icons_the_last_taking_the_rest(int bonus, int gap, int count, int last) =>
        Assert.Equal((gap, count, last), UIRewardGemEffect.GetShares(bonus));

    /// <summary>A clear from <paramref name="prev"/> to <paramref name="total"/> stars, run until the star-bonus panel offers its choice.</summary>
    private static UIPopupResultClear ClearToBonus(LevelPopupRig rig, int prev, int total, long beforeGem)
    {
        Data.ingame!.prevTotalStar = prev;
        Data.ingame.useLife = 1;
        // The gem total before the bonus, from which the panel starts counting up.
        Data.ingame.addBeforeGem = beforeGem;
        Data.level!.starData.totalGetStarCount = total;
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.END);
        var popup = rig.Open<UIPopupResultClear>(0.95f);
        // The no-thanks button marks the point where the sequence waits for the player; the extra
        // step afterwards comes before any tap.
        Assert.True(rig.Host.StepUntil(() => popup.m_rewardGemEffect.m_btnNoThanks.Object.ActiveInHierarchy, 1200));
        rig.Host.Step();
        return popup;
    }

    [Fact]
    public void Claiming_the_bonus_flies_its_gems_into_the_shown_total_then_the_clear_goes_on()
    {
        using var rig = new LevelPopupRig();
        // The saved 55 already holds the bonus of 10, so the panel starts at 45 and has to end at
        // 55.
        Data.userInfo!.userInfoSave.gem = 55;
        var popup = ClearToBonus(rig, 18, 21, 45);
        var panel = popup.m_rewardGemEffect;
        Assert.Equal("45", panel.m_textTopGemCount.Text);
        Assert.Equal("+10", panel.m_textGemCount.Text);
        Assert.Equal(rig.English("etc2"), panel.m_textShowAds.Text);
        Assert.False(popup.m_canvasGruopButtons.Interactable);

        rig.Tap(panel.m_btnNoThanks);
        // Both buttons go away with the first tap, so the bonus cannot be claimed and then
        // doubled.
        Assert.False(panel.m_btnShowAds.Object.ActiveSelf || panel.m_btnNoThanks.Object.ActiveSelf);
        Assert.True(rig.Host.StepUntil(() => popup.m_canvasGruopButtons.Interactable, 1200));
        Assert.Equal("55", panel.m_textTopGemCount.Text);
        Assert.False(panel.Object.ActiveSelf);
        Assert.Empty(panel.m_listGemEffect);
        // Claiming must not credit again what was in the save from the start.
        Assert.Equal(55, Data.userInfo.userInfoSave.gem);
    }

    [Fact]
    public void A_video_pays_the_bonus_once_more_and_flies_twice_as_many_gems()
    {
        using var rig = new RewardPopupRig();
        // Passing 60 stars pays 12 gems, and START_GEM already includes them, so the shown total
        // begins 12 lower.
        var popup = ClearToBonus(rig.Popups, 59, 61, RewardPopupRig.START_GEM - 12);
        var panel = popup.m_rewardGemEffect;
        Assert.Equal("+12", panel.m_textGemCount.Text);

        rig.Popups.Tap(panel.m_btnShowAds);
        rig.WatchToEnd();
        // The video adds 12 to the save while the panel flies 24, because the shown total still
        // lacks the first 12: START_GEM - 12 + 24 = START_GEM + 12.
        Assert.Equal(RewardPopupRig.START_GEM + 12, rig.Gem);
        Assert.Equal("+24", panel.m_textGemCount.Text);
        // The split is worked out anew for 24: nine icons of 2 make 18, and the last one carries
        // 6.
        Assert.Equal((2, 10, 6), (panel.m_gapGem, panel.m_gemEffectCount, panel.m_lastGem));
        Assert.True(rig.Host.StepUntil(() => popup.m_canvasGruopButtons.Interactable, 1200));
        Assert.Equal((RewardPopupRig.START_GEM + 12).ToString(CultureInfo.InvariantCulture), panel.m_textTopGemCount.Text);
        // Checked again after the flight, because the landing icons may change only the shown
        // number and not the save.
        Assert.Equal(RewardPopupRig.START_GEM + 12, rig.Gem);
    }
}
