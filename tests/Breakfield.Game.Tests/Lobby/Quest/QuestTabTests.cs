/*
 * Drives the quest popup's daily, achievement and wanted tabs over the ready scene and compares
 * the rows on screen with the quest records in Data. A test usually sets its records first, then
 * calls Open to show a tab, and Row to find the cell bound to a record. Taps and AddGethering
 * calls then change the records while the popup is up, and the test reads the cells, notices and
 * gem count again. The quest records are shared state, which is why the constructor resets the
 * daily ones.
 */
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Quest;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Quest;

[Collection("GameStatics")]
public sealed class QuestTabTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each gets its own rig, and Dispose ends
    /// it.
    /// </summary>
    private readonly ReadyRig m_rig = new();

    public QuestTabTests()
    {
        m_rig.Enter(1);
        // The shared reward popup, as the game's start registers it.
        if (!m_rig.Runtime.Resources.HasTemplate(nameof(UIRewardItem))) LevelPopups.Register(m_rig.Runtime);
        // After the reset a daily quest is listed only if the test activates it through Daily,
        // which keeps row counts and order predictable.
        var daily = Data.questDaily!.questData;
        for (int i = 0; i < daily.Length; i++) daily[i].ResetQuestDailyData();
    }

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Writes the saved fields directly, past the controller, so no progress event is raised.
    /// m_state is derived from them, so RefreshQuestState has to come last; without it the quest
    /// would keep its former state.
    /// </summary>
    private static QuestDailyData Daily(int position, int progress, bool claimed = false)
    {
        var quest = Data.questDaily!.questData[position];
        quest.questDailySave.m_isActive = true;
        quest.questDailySave.m_getheringCount = progress;
        quest.questDailySave.m_isGetRewardBefore = claimed;
        quest.RefreshQuestState();
        return quest;
    }

    /// <summary>
    /// The popup opens on the daily tab, so only the other tabs need a tap. Settle comes before the
    /// check, so callers get a popup whose chosen tab is already showing.
    /// </summary>
    private UIPopupAchievement Open(QuestTabType tab)
    {
        var popup = m_rig.Open<UIPopupAchievement>();
        if (tab != QuestTabType.Daily) m_rig.Tap(popup.m_tabButtons[(int)tab]);
        m_rig.Settle();
        Assert.True(popup.m_tabContents[(int)tab].Object.ActiveSelf);
        return popup;
    }

    /// <summary>
    /// Searches only the cells the scroller has active, so a quest scrolled out of view is not
    /// found and the method throws. A cell is bound to its data by the scroller, so look it up
    /// again after the list reloads.
    /// </summary>
    private static T Row<T>(UIPopupAchievement popup, QuestTabType tab, Func<T, bool> pick) where T : UIListCell
    {
        var cells = popup.m_tabContents[(int)tab].m_scroller.ActiveCells;
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i] is T row && pick(row)) return row;
        }
        throw new InvalidOperationException("no such row on screen");
    }

    [Fact]
    public void TodaysQuestsShowWithTheCompletedOnesFirstInRecordOrder()
    {
        // Quest 1 stays inactive and must be missing from the list; 3 and 5 are then raised to
        // their full count.
        for (int i = 0; i < 6; i++) if (i != 1) Daily(i, 0);
        Daily(3, Data.questDaily!.questData[3].complete);
        Daily(5, Data.questDaily.questData[5].complete);

        var popup = Open(QuestTabType.Daily);
        var list = (QuestTabDaily)popup.m_tabContents[0];

        // Turns each listed row back into its position in the record array. The completed 3 and 5
        // lead, and the open 0, 2 and 4 follow, each group in record order.
        var order = list.m_dataScrollContents.Select(r => Array.IndexOf(Data.questDaily.questData, r.m_data)).ToArray();
        Assert.Equal(new[] { 3, 5, 0, 2, 4 }, order);
        Assert.Equal(5, list.m_scroller.CellCount);
        Assert.Equal(m_rig.English("Lobby_questdaily_title"), popup.m_tabTexts[0]!.Text);
    }

    /// <summary>
    /// The full gauge is 316 wide: 3 of 10 gives 0.3 × 316 = 94.8, and 12 of 10 stops at 316 while
    /// the text still reads 12 / 10. A claimed quest is CLOSE whatever its progress.
    /// </summary>
    [Theory]
    [InlineData(3, 10, false, QUEST_STATE.OPEN, 94.8f, "3 / 10")]
    [InlineData(12, 10, false, QUEST_STATE.COMPLETED, 316f, "12 / 10")]
    [InlineData(0, 10, true, QUEST_STATE.CLOSE, 0f, "0 / 10")]
    public void ADailyRowShowsItsProgressAndState(int progress, int complete, bool claimed, QUEST_STATE state, float gauge, string text)
    {
        Data.questDaily!.questData[0].complete = complete;
        var quest = Daily(0, progress, claimed);
        Assert.Equal(state, quest.m_state);

        var row = Row<QuestScrollDaily>(Open(QuestTabType.Daily), QuestTabType.Daily, r => r.m_contentsData!.m_data == quest);

        Assert.Equal(gauge, row.m_imageGauge.RectTransform.SizeDelta.X, 3);
        Assert.Equal(text, row.m_textGauge.Text);
        Assert.Equal(state == QUEST_STATE.COMPLETED, row.m_buttonReceive.Interactable);
        // The state's numeric value picks the button object to show, so exactly one of the three
        // is active. Reordering QUEST_STATE would break this pairing.
        for (int i = 0; i < 3; i++) Assert.Equal(i == (int)state, row.m_arryObjButtonState[i].ActiveSelf);
        Assert.Equal(quest.reward.ToString(), row.m_textReward.Text);
    }

    [Fact]
    public void EachBooksTabShowsANoticeWhileAQuestWaitsToBeClaimedAndTheChosenTabItsPressedLook()
    {
        // Active but without progress, so no notice may show yet.
        var quest = Daily(0, 0);
        var popup = Open(QuestTabType.Daily);
        var tab = popup.m_tabQuest;
        Assert.Equal(LobbyTabType.Quest, tab.GetTabType);
        Assert.False(tab.m_imageQuestNoticeIcon[0].Object.ActiveSelf);
        Assert.True(tab.m_tabButtonStatePress[0].ActiveSelf);
        Assert.False(tab.m_tabButtonStateNormal[0].ActiveSelf);

        // Completed while the books are open: the daily tab's notice follows the book's event.
        Breakfield.State.Controller.QuestDaily.AddGethering(quest.questType, quest.complete);
        Assert.True(tab.m_imageQuestNoticeIcon[0].Object.ActiveSelf);

        // Choosing another tab must also return the daily tab to its normal look, not just press
        // the new one.
        m_rig.Tap(popup.m_tabButtons[(int)QuestTabType.Wanted]);
        Assert.Equal(QuestTabType.Wanted, tab.GetQuestTabType);
        Assert.True(tab.m_tabButtonStatePress[2].ActiveSelf);
        Assert.True(tab.m_tabButtonStateNormal[0].ActiveSelf);
        Assert.Equal(m_rig.English("Lobby_questwanted_title"), tab.m_tabTexts[5].Text);
    }

    [Fact]
    public void OpeningTheBooksCountsTheFullHoursPlayedSoFar()
    {
        var local = Data.userInfo!.userInfoLocalSave;
        int hour = Data.questAchievement!.ContinuosPlayTime;
        // With a zero length the expected shift would be zero too, and the test would prove
        // nothing.
        Assert.True(hour > 0);
        // gamePlayTime is a starting moment. It is set two full periods and five minutes back;
        // with a period of 60 minutes, that is 125 minutes ago.
        local.gamePlayTime = Breakfield.Foundation.GameRuntime.Now.AddMinutes(-(2 * hour + 5));
        var started = local.gamePlayTime;

        Open(QuestTabType.Daily);

        // Counting moves the start on by whole periods only: 120 of the 125 minutes in that
        // example, so the five left over still count towards the next period.
        Assert.Equal(started.AddMinutes(2 * hour), local.gamePlayTime);
    }

    [Fact]
    public void AThreeDigitRewardStandsClearOfTheClaimButton()
    {
        var quest = Daily(0, 0);
        // The reward must be set before Open, so that the row is built with the wide number.
        quest.reward = 150;
        var row = Row<QuestScrollDaily>(Open(QuestTabType.Daily), QuestTabType.Daily, r => r.m_contentsData!.m_data == quest);
        Assert.Equal("150", row.m_textReward.Text);
        var button = Breakfield.Game.Tests.Level.LayoutCheck.CanvasRect(row.m_buttonReceive.Object.GetComponent<RectTransform>()!);
        Assert.False(Breakfield.Game.Tests.Level.LayoutCheck.Overlap(button, Breakfield.Game.Tests.Level.LayoutCheck.InkRect(row.m_textReward)));
    }

    [Fact]
    public void ClaimingPaysOnceOpensTheRewardAndTheRowFollowsTheRule()
    {
        // A second, still open quest gives the claimed one something to move behind.
        Daily(0, 0);
        var quest = Daily(1, Data.questDaily!.questData[1].complete);
        long gem = Data.userInfo!.userInfoSave.gem;
        var popup = Open(QuestTabType.Daily);
        var row = Row<QuestScrollDaily>(popup, QuestTabType.Daily, r => r.m_contentsData!.m_data == quest);

        m_rig.Tap(row.m_buttonReceive);

        Assert.Equal(gem + quest.reward, Data.userInfo.userInfoSave.gem);
        Assert.True(quest.questDailySave.m_isGetRewardBefore);
        Assert.Equal(QUEST_STATE.CLOSE, quest.m_state);
        Assert.True(m_rig.IsOpen<UIRewardItem>());
        // The book's completion check reloaded the list: the claimed quest moved behind the ready ones.
        row = Row<QuestScrollDaily>(popup, QuestTabType.Daily, r => r.m_contentsData!.m_data == quest);
        Assert.False(row.m_buttonReceive.Interactable);
        Assert.True(row.m_arryObjButtonState[0].ActiveSelf);
        // Read again after the reload: the total has still grown by one reward only.
        Assert.Equal(gem + quest.reward, Data.userInfo.userInfoSave.gem);
    }

    [Fact]
    public void ProgressReportedWhileShownMovesTheGauge()
    {
        Data.questDaily!.questData[0].complete = 10;
        var quest = Daily(0, 2);
        var row = Row<QuestScrollDaily>(Open(QuestTabType.Daily), QuestTabType.Daily, r => r.m_contentsData!.m_data == quest);

        // 2 + 3 makes 5 of 10, half of the 316 wide gauge, hence 158. The row is not looked up
        // again, so the cell already on screen must update in place.
        Breakfield.State.Controller.QuestDaily.AddGethering(quest.questType, 3);

        Assert.Equal("5 / 10", row.m_textGauge.Text);
        Assert.Equal(158f, row.m_imageGauge.RectTransform.SizeDelta.X, 3);
    }

    [Fact]
    public void AchievementTitlesTakeTheirNumberWhereTheTextAsksForIt()
    {
        var popup = Open(QuestTabType.Achievement);
        var list = (QuestTabAchievement)popup.m_tabContents[1];
        Assert.Equal(Data.questAchievement!.questData.Length, list.m_dataScrollContents.Count);
        var row = Row<QuestScrollAchievement>(popup, QuestTabType.Achievement, _ => true);
        var quest = row.m_contentsData!.m_data;
        string raw = m_rig.English(quest.translate);
        // Only some titles carry a placeholder; the others must appear unchanged.
        string expected = raw.Contains("{0}") ? string.Format(raw, quest.complete) : raw;
        Assert.Equal(expected, row.m_textTitle.Text);
        Assert.DoesNotContain("{0}", row.m_textTitle.Text);
    }

    /// <summary>
    /// For the first wanted quest a single catch is enough to complete it; once claimed, it is
    /// CLOSE at the same count.
    /// </summary>
    [Theory]
    [InlineData(false, 0, QUEST_STATE.OPEN)]
    [InlineData(false, 1, QUEST_STATE.COMPLETED)]
    [InlineData(true, 1, QUEST_STATE.CLOSE)]
    public void AWantedRowShowsItsTargetByState(bool claimed, int caught, QUEST_STATE state)
    {
        var quest = Data.questWanted!.questData[0];
        quest.questWantedSave.m_getheringCount = caught;
        quest.questWantedSave.m_isGetRewardBefore = claimed;
        quest.RefreshQuestState();
        Assert.Equal(state, quest.m_state);

        var popup = Open(QuestTabType.Wanted);
        var row = Row<QuestScrollWanted>(popup, QuestTabType.Wanted, r => r.m_contentsData!.m_data == quest);

        // Object 0 and frame 0 serve both unclaimed states, object 1 and frame 1 the claimed one.
        // The mask follows a different rule: it covers the target only while the quest is OPEN, so
        // a completed but unclaimed target is already uncovered.
        bool isClose = state == QUEST_STATE.CLOSE;
        Assert.Equal(!isClose, row.m_arrObjTargetState[0].ActiveSelf);
        Assert.Equal(isClose, row.m_arrObjTargetState[1].ActiveSelf);
        Assert.Same(row.m_spriteTargetFrame[isClose ? 1 : 0], row.m_imageTargetFrame.Sprite);
        Assert.Equal(state == QUEST_STATE.OPEN, row.m_objTargetMask!.ActiveSelf);
        Assert.Equal(string.Format(m_rig.English("Lobby_wanted1"), (int)quest.TargetType), row.m_textTargetLevel.Text);
        Assert.Equal($"{m_rig.English("Lobby_wanted5")} {m_rig.English("Lobby_menu5")} {quest.area}", row.m_textAdventArea.Text);
    }

    [Fact]
    public void ClaimingAWantedFigurePaysAndClosesIt()
    {
        var quest = Data.questWanted!.questData[0];
        quest.questWantedSave.m_getheringCount = quest.count;
        quest.RefreshQuestState();
        long gem = Data.userInfo!.userInfoSave.gem;
        var popup = Open(QuestTabType.Wanted);
        var row = Row<QuestScrollWanted>(popup, QuestTabType.Wanted, r => r.m_contentsData!.m_data == quest);

        m_rig.Tap(row.m_buttonReceive);

        Assert.Equal(gem + quest.reward, Data.userInfo.userInfoSave.gem);
        Assert.Equal(QUEST_STATE.CLOSE, quest.m_state);
        Assert.True(m_rig.IsOpen<UIRewardItem>());
        // Uses the row found before the tap, so it relies on the quest keeping its cell after the
        // claim.
        Assert.True(row.m_arryObjButtonState[0].ActiveSelf);
    }
}
