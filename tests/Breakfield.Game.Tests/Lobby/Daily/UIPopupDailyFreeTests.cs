/*
 * Exercises the daily free ladder, where each watched ad pays one step. Ladder opens the lobby,
 * loads the ads if asked, sets the progress and opens the popup; a test then taps the ad button,
 * and FinishAd plays the ad out or closes it early. The outcome is read from the saved progress,
 * the gem balance and the popups left open. Progress lives in the static Data, so it has to be set
 * before the popup draws itself.
 */
using System.Globalization;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class UIPopupDailyFreeTests
{
    /// <summary>
    /// Counts the steps already taken, which also makes it the zero-based position of the next step
    /// to be paid. At the length of the table nothing is left.
    /// </summary>
    private static int Progress
    {
        get => Data.dailyFree!.dailyFreeData.m_saveData.progress;
        set => Data.dailyFree!.dailyFreeData.m_saveData.progress = value;
    }

    private static int Steps => Data.dailyFree!.dailyFreeRewardDatas.Length;

    /// <summary>The lobby with the ladder open at a step; the ads loaded when asked.</summary>
    private static UIPopupDailyFree Ladder(DailyRig rig, int progress, bool loadAds = true)
    {
        rig.Lobby.OpenLobby();
        if (loadAds) rig.LoadAds();
        // The day's first check has started the ladder over; the test takes it from here.
        Breakfield.State.Controller.UserInfo.IsNewDay();
        // Set before the popup opens, since its gauge, label and marks are drawn from this value.
        Progress = progress;
        return rig.Open<UIPopupDailyFree>();
    }

    /// <summary>
    /// Builds the expected button label from the translated text and the count, so progress 1 on a
    /// five-step ladder ends in (1/5).
    /// </summary>
    private static string WatchText(DailyRig rig, int progress) =>
        string.Format(CultureInfo.InvariantCulture, "{0}({1}/{2})", rig.English("etc2"), progress, Steps);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void The_gauge_and_the_ad_button_show_the_days_progress(int progress)
    {
        using var rig = new DailyRig();
        var popup = Ladder(rig, progress, loadAds: false);
        // The cast keeps the fraction: one step of five is 0.2 of the full width, where
        // whole-number division would give 0.
        Assert.Equal(progress / (float)Steps * UIPopupDailyFree.GAUGE_WIDTH, popup.m_rectGauge.SizeDelta.X, 3);
        Assert.Equal(WatchText(rig, progress), popup.m_textWatchAds.Text);
        // Only items before the current progress carry the mark, so progress 1 marks item 0 and
        // progress 0 marks none.
        for (int i = 0; i < Steps; i++) Assert.Equal(i < progress, popup.m_arrayRewardItem[i].m_objGetItem.ActiveSelf);
        // Icon and text sit side by side about the button's centre.
        Assert.True(popup.m_rectAdsIcon.Transform.LocalPosition.X < 0f);
        Assert.True(popup.m_textWatchAds.Transform.LocalPosition.X > 0f);
    }

    [Fact]
    public void A_watched_ad_pays_the_next_step_and_shows_it()
    {
        using var rig = new DailyRig();
        var popup = Ladder(rig, 0);
        long gems = rig.Gem;
        var step = Data.dailyFree!.dailyFreeRewardDatas[0];

        rig.Tap(popup.m_btnShowAds);
        rig.FinishAd(watched: true);
        // FinishAd steps only far enough for the callbacks to run; the reward popup still needs
        // its opening clip played before it can be tapped.
        rig.Settle();
        Assert.Equal(1, Progress);
        Assert.Equal(gems + step.gem, rig.Gem);
        Assert.True(rig.IsOpen<UIPopupDailyFreeReward>());
        Assert.True(rig.IsOpen<UIPopupDailyFree>());
        var reward = rig.Manager.GetOpenPopup<UIPopupDailyFreeReward>()!;
        Assert.Equal($"x{step.gem}", reward.m_textGemCount.Text);
        // The ladder behind has redrawn for the step.
        Assert.Equal(WatchText(rig, 1), popup.m_textWatchAds.Text);
        Assert.True(popup.m_arrayRewardItem[0].m_objGetItem.ActiveSelf);

        rig.Tap(reward.m_btnConfirm);
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupDailyFreeReward>());
        Assert.True(rig.IsOpen<UIPopupDailyFree>());
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing()
    {
        using var rig = new DailyRig();
        // Starting from 1 means that a fall back to zero would fail the check below just as an
        // advance would.
        var popup = Ladder(rig, 1);
        long gems = rig.Gem;
        rig.Tap(popup.m_btnShowAds);
        rig.FinishAd(watched: false);
        rig.Settle();
        Assert.Equal(1, Progress);
        Assert.Equal(gems, rig.Gem);
        Assert.False(rig.IsOpen<UIPopupDailyFreeReward>());
    }

    [Theory]
    [InlineData(1, false)] // no ad loaded
    [InlineData(5, true)] // the day's ladder is done
    public void Without_an_ad_or_a_step_left_the_button_does_nothing(int progress, bool loadAds)
    {
        using var rig = new DailyRig();
        var popup = Ladder(rig, progress, loadAds);
        rig.Tap(popup.m_btnShowAds);
        // Gives an ad that was wrongly requested time to appear before its absence is checked.
        rig.Lobby.Step(30);
        Assert.Null(rig.Ads.Overlay);
        Assert.Equal(progress, Progress);
    }

    [Fact]
    public void A_box_step_closes_the_ladder_and_opens_the_box_on_what_it_drew()
    {
        using var rig = new DailyRig();
        var popup = Ladder(rig, 0);
        // Finds the first box in the table, so the test follows the data. Without any box this
        // would be -1 and the indexing below would throw.
        int box = Array.FindIndex(Data.dailyFree!.dailyFreeRewardDatas, s => s.isBox);
        Progress = box;
        // The popup is already open at step 0 and has to redraw for the progress just written.
        popup.SetData();
        Assert.True(popup.m_arrayRewardItem[box].m_objBox.ActiveSelf);
        long gems = rig.Gem;

        rig.Tap(popup.m_btnShowAds);
        rig.FinishAd(watched: true);
        Assert.False(rig.IsOpen<UIPopupDailyFree>());
        Assert.True(rig.IsOpen<UIPopupDailyFreeRandomReward>());
        var earned = Data.dailyFree.currentRewardData!;
        Assert.True(earned.isBox);
        // A box yields either items or more gems than its table row lists, so one of the two must
        // hold whatever was drawn.
        Assert.True(earned.itemCount > 0 || earned.gem > Data.dailyFree.dailyFreeRewardDatas[box].gem, "the box drew nothing");
        Assert.Equal(gems + earned.gem, rig.Gem);
        rig.Settle();
        var result = rig.Manager.GetOpenPopup<UIPopupDailyFreeRandomReward>()!;
        Assert.Equal(earned.itemCount > 0, result.m_uiItem.Transform.Parent!.Object.ActiveSelf);
        // The count is written even when no item was drawn, reading x0 while its parent is hidden.
        Assert.Equal($"x{earned.itemCount}", result.m_textItemCount.Text);

        // The ladder opens again later, with its buttons once only.
        rig.Tap(result.m_btnConfirm);
        rig.Settle();
        popup = rig.Open<UIPopupDailyFree>();
        rig.Tap(popup.m_btnShowAds);
        rig.FinishAd(watched: true);
        // The box and the step after it make two. With the box at position 2, progress goes to 3
        // and then 4, and a tap counted twice would overshoot.
        Assert.Equal(box + 2, Progress);
    }
}
