/*
 * Checks the result popup after a cleared level: the stars, the gauge towards the next star bonus,
 * the bonus panel and the buttons. Clear writes the old and new star totals and the balls used
 * into the static data and opens the popup, which then plays contents, stars and gauge before its
 * buttons accept presses. When the total passes a multiple of 20 the sequence stops at the bonus
 * panel until the player chooses, so most tests go through RunSequence, which answers it. The
 * theories fix the gauge text, star count and bonus amounts by worked numbers.
 */
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPopupResultClearTests
{
    private static UIPopupResultClear Clear(LevelPopupRig rig, int prevTotal, int total, int useLife)
    {
        // The popup reads these values from static data, so they have to be in place before it
        // opens.
        Data.ingame!.prevTotalStar = prevTotal;
        Data.ingame.useLife = useLife;
        Data.level!.starData.totalGetStarCount = total;
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.END);
        rig.States.Clear();
        return rig.Open<UIPopupResultClear>(0.95f);
    }

    [Fact]
    public void The_star_bonus_panel_stands_under_the_title_plate()
    {
        using var rig = new LevelPopupRig();
        // Going from 18 to 21 stars passes 20, which is what brings up the bonus panel.
        var popup = Clear(rig, 18, 21, 1);
        Assert.True(rig.Host.StepUntil(() => popup.m_rewardGemEffect.Object.ActiveInHierarchy, 1200));
        var panel = LayoutCheck.CanvasRect(popup.m_rewardGemEffect.Object.GetComponent<Breakfield.Engine.UI.RectTransform>()!);
        // The plate is the parent of the title text, so the test depends on that nesting.
        var plate = LayoutCheck.CanvasRect(popup.m_textClear!.Transform.Parent!.Object.GetComponent<Breakfield.Engine.UI.RectTransform>()!);
        Assert.False(LayoutCheck.Overlap(panel, plate), "the star-bonus panel cuts across the title");
    }

    /// <summary>Runs the whole result sequence: contents, stars, gauge, then the buttons; a star bonus on the way is claimed without the video.</summary>
    private static void RunSequence(LevelPopupRig rig, UIPopupResultClear popup)
    {
        // Stops at whichever comes first, live buttons or the bonus choice; waiting for the
        // buttons alone would hang on a clear that pays a bonus.
        bool ended = rig.Host.StepUntil(() => popup.m_canvasGruopButtons.Interactable || popup.m_rewardGemEffect.m_btnNoThanks.Object.ActiveInHierarchy, 1200);
        // Skipped when no bonus came up or the first wait ran out; the assert at the end then
        // reports the result.
        if (ended && popup.m_rewardGemEffect.Object.ActiveSelf)
        {
            rig.Host.Step();
            rig.Tap(popup.m_rewardGemEffect.m_btnNoThanks);
            ended = rig.Host.StepUntil(() => popup.m_canvasGruopButtons.Interactable, 1200);
        }
        Assert.True(ended, "the result sequence never ended");
    }

    /// <summary>
    /// The gauge shows the total modulo 20: 18 to 21 ends at 1/20, a fill of 0.05, and 19 to 20
    /// ends empty at 0/20. In the second row a replay without new stars leaves 5/20 unchanged.
    /// </summary>
    [Theory]
    [InlineData(18, 21, 1, "1/20", "11", 0.05f)]
    [InlineData(5, 5, 2, "5/20", "10", 0.25f)]
    [InlineData(19, 20, 1, "0/20", "11", 0f)]
    [InlineData(170, 172, 2, "12/20", "18", 0.6f)]
    [InlineData(178, 181, 1, "1/20", "69", 0.05f)]
    public void The_gauge_ends_at_the_new_total_with_the_next_bonus(int prevTotal, int total, int useLife, string starText, string gemText, float fill)
    {
        using var rig = new LevelPopupRig();
        var popup = Clear(rig, prevTotal, total, useLife);
        // Before the sequence runs the gauge still stands at the old total, so 178 reads 18/20.
        Assert.Equal($"{prevTotal % 20}/20", popup.m_textStartCount.Text);
        RunSequence(rig, popup);
        Assert.Equal(starText, popup.m_textStartCount.Text);
        Assert.Equal(gemText, popup.m_textGemCount.Text);
        Assert.Equal(UIPopupResultClear.GAUGE_WIDTH * fill, popup.m_rectGauge.SizeDelta.X, 3);
        // The thumb is hidden on an empty gauge, as after 19 to 20.
        Assert.Equal(fill > 0f, popup.m_transGaugeThumb.Object.ActiveSelf);
    }

    [Fact]
    public void A_filled_gauge_shows_the_bonus_it_paid_on_the_way()
    {
        using var rig = new LevelPopupRig();
        var popup = Clear(rig, 18, 21, 1);
        Assert.True(rig.Host.StepUntil(() => popup.m_rewardGemEffect.Object.ActiveSelf, 1200));
        // The panel shows the 10 gems paid for reaching 20, not the 11 that the gauge will promise
        // next.
        Assert.Equal("+10", popup.m_rewardGemEffect.m_textGemCount.Text);
        Assert.Equal(UIPopupResultClear.GAUGE_FULL_WIDTH, popup.m_rectGauge.SizeDelta.X);
        Assert.False(popup.m_transGaugeThumb.Object.ActiveSelf);
    }

    /// <summary>
    /// Stars are 4 minus the balls used, so the fourth ball leaves none.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void One_star_fewer_for_each_further_ball(int useLife, int stars)
    {
        using var rig = new LevelPopupRig();
        // Starting from 0, the total stays below 20, so no bonus panel interrupts the stars.
        var popup = Clear(rig, 0, stars, useLife);
        RunSequence(rig, popup);
        var effect = popup.m_resultStarEffect;
        for (int i = 0; i < UIResultStarEffect.STAR_COUNT; i++)
        {
            Assert.Equal(i < stars, effect.m_arrayStars[i].Object.ActiveSelf);
            // The flying stars are only part of the animation and must be off again when it ends.
            Assert.False(effect.m_arrayEffectStars[i].Object.ActiveSelf);
        }
        Assert.Equal(UIResultStarEffect.StarPlace(0), effect.m_arrayStars[0].LocalPosition);
    }

    /// <summary>
    /// The rows fit 10 plus total / 20 in whole numbers, except from 180 to 199, where 69 is paid:
    /// 179 gives 10 + 8 = 18, and 200 gives 10 + 10 = 20.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(179, 18)]
    [InlineData(180, 69)]
    [InlineData(199, 69)]
    [InlineData(200, 20)]
    public void The_next_bonus_matches_what_the_level_rules_pay(int total, int gems)
    {
        Assert.Equal(gems, UIPopupResultClear.GetNextBonusGem(total));
        // The fill that reaches the next multiple of 20 pays what the text promised.
        int reached = (total / 20 + 1) * 20;
        // For 179 the gauge fills at 180 and for 180 at 200. The promise is looked up by the
        // current total and the payment by the total reached, so the two methods must change
        // together.
        Assert.Equal(gems, UIPopupResultClear.GetFilledBonusGem(reached));
    }

    [Fact]
    public void Buttons_wait_for_the_sequence_and_next_opens_the_ready_scene_of_the_next_level()
    {
        using var rig = new LevelPopupRig();
        // Level 2 is opened in the save, so that the next button has a level to go to.
        rig.LevelData(2).m_saveData.state = LEVEL_OPEN_STATE.OPEN;
        var popup = Clear(rig, 0, 3, 1);
        rig.Host.Step();
        // Pressed while the popup is still opening; neither this tap nor the back key may take
        // effect or be remembered.
        rig.Tap(popup.m_btnNext);
        rig.Back();
        rig.Settle();
        // Open, but its buttons fade in last and take no press before.
        rig.Tap(popup.m_btnNext);
        rig.Settle();
        Assert.True(rig.IsOpen<UIPopupResultClear>());
        Assert.Empty(rig.States);

        RunSequence(rig, popup);
        Assert.Equal(rig.English("Ingame11") + " " + rig.English("Lobby_menu5"), popup.m_textBtnNext!.Text);
        Assert.Equal(Data.lobby!.m_rewardAdsGem.ToString(), popup.m_textAdsGemValue.Text);
        rig.Tap(popup.m_btnNext);
        rig.Host.StepSeconds(2);
        Assert.False(rig.IsOpen<UIPopupResultClear>());
        Assert.Equal(new[] { PVE_STATE.RELEASE }, rig.States);
        // The selection has already moved on to level 2 when the ready scene loads.
        Assert.Equal(2, Data.ingame!.selectLevelData!.level);
        Assert.Equal(new[] { nameof(LevelPopupRig.Ready) }, rig.Scenes);
    }

    [Fact]
    public void A_watched_video_credits_the_offered_gems_and_none_without_one()
    {
        using var rig = new LevelPopupRig();
        var popup = Clear(rig, 0, 3, 1);
        RunSequence(rig, popup);
        // Read after the sequence, so that only the video can change the amount from here on.
        long before = Data.userInfo!.userInfoSave.gem;
        rig.Tap(popup.m_btnAds);
        Assert.Equal(before, Data.userInfo.userInfoSave.gem);

        LevelPopupLinks.isRewardLoaded = () => true;
        // Pays at once and ignores the close callback, so the credit must depend on the reward
        // alone.
        LevelPopupLinks.showReward = (onReward, _) => onReward();
        rig.Tap(popup.m_btnAds);
        Assert.Equal(before + Data.lobby!.m_rewardAdsGem, Data.userInfo.userInfoSave.gem);
        Assert.True(rig.IsOpen<UIPopupResultClear>());
    }
}
