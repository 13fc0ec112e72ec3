/*
 * Checks the achievement quests: how progress is capped, what a claim takes off, and how play time
 * and login streaks turn into progress. A claim subtracts the goal from the count; a one-time
 * quest then closes, while a repeatable one keeps the rest and derives its state again. The
 * play-time and login checks compare the rig's clock with times in the local save and move those
 * marks on, so their results depend on earlier calls.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerQuestAchievementTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Puts a quest into a known position. The count is written straight into the save, past the
    /// rules, so RefreshQuestState has to run last to derive the state from the new goal and count.
    /// </summary>
    private static QuestAchievementData Quest(QUEST_ACHIEVEMENT_TYPE type, bool repeat, int complete, int count)
    {
        var quest = Data.questAchievement!.GetQeustInfo(type)!;
        quest.repeat = repeat;
        quest.complete = complete;
        quest.questAchievementSave.m_getheringCount = count;
        quest.RefreshQuestState();
        return quest;
    }

    [Fact]
    public void AOneTimeGoalStopsAtItsGoalClosesOnItsClaimAndThenCountsNothing()
    {
        var quest = Quest(QUEST_ACHIEVEMENT_TYPE.GATHERING_METEOR, repeat: false, complete: 10, count: 8);
        var heard = new List<string>();
        Rules.QuestAchievement.eventOnChangeQuestAchievement += t => heard.Add("change " + t);
        Rules.QuestAchievement.eventOnCompleteQuest += b => heard.Add("complete " + b);

        Rules.QuestAchievement.AddGethering(QUEST_ACHIEVEMENT_TYPE.GATHERING_METEOR, 5);
        // 8 + 5 would be 13, but a one-time goal caps the count at 10. Completion is announced
        // before the change.
        Assert.Equal(10, quest.questAchievementSave.m_getheringCount);
        Assert.Equal(QUEST_STATE.COMPLETED, quest.GetQuestState);
        Assert.Equal(new[] { "complete True", "change GATHERING_METEOR" }, heard);

        Rules.QuestAchievement.SetCompleteQuest(QUEST_ACHIEVEMENT_TYPE.GATHERING_METEOR);
        Assert.Equal(0, quest.questAchievementSave.m_getheringCount);
        Assert.Equal(QUEST_STATE.CLOSE, quest.GetQuestState);

        Rules.QuestAchievement.AddGethering(QUEST_ACHIEVEMENT_TYPE.GATHERING_METEOR, 50);
        Assert.Equal(0, quest.questAchievementSave.m_getheringCount);
        Assert.Equal(QUEST_STATE.CLOSE, quest.GetQuestState);
        Assert.Empty(m_rig.Logged);
    }

    [Fact]
    public void ARepeatableGoalKeepsWhatGoesBeyondItForTheNextRound()
    {
        var quest = Quest(QUEST_ACHIEVEMENT_TYPE.GATHERING_DIAMOND, repeat: true, complete: 10, count: 25);

        Rules.QuestAchievement.SetCompleteQuest(QUEST_ACHIEVEMENT_TYPE.GATHERING_DIAMOND);
        // 25 - 10 leaves 15, which still meets the goal, so the quest can be claimed again at
        // once. The second claim leaves 5 and reopens it.
        Assert.Equal(15, quest.questAchievementSave.m_getheringCount);
        Assert.Equal(QUEST_STATE.COMPLETED, quest.GetQuestState);

        Rules.QuestAchievement.SetCompleteQuest(QUEST_ACHIEVEMENT_TYPE.GATHERING_DIAMOND);
        Assert.Equal(5, quest.questAchievementSave.m_getheringCount);
        Assert.Equal(QUEST_STATE.OPEN, quest.GetQuestState);
        Rules.QuestAchievement.AddGethering(QUEST_ACHIEVEMENT_TYPE.GATHERING_DIAMOND, 100);
        // A repeatable count is not capped at the goal: 5 + 100 gives 105, enough for ten more
        // claims.
        Assert.Equal(105, quest.questAchievementSave.m_getheringCount);
    }

    [Fact]
    public void AClaimBelowTheGoalLogsAndClampsTheCountToZero()
    {
        var quest = Quest(QUEST_ACHIEVEMENT_TYPE.GATHERING_RESCUE, repeat: true, complete: 10, count: 4);

        Rules.QuestAchievement.SetCompleteQuest(QUEST_ACHIEVEMENT_TYPE.GATHERING_RESCUE);

        // 4 - 10 gives -6, which goes into the log before the stored count is raised to 0.
        Assert.Equal(0, quest.questAchievementSave.m_getheringCount);
        Assert.Equal(new[] { "[Quest Achievement] Gethering Count is Invalid Data (Gethering = -6" }, m_rig.Logged);
    }

    [Theory]
    // Minutes since the start of the run, and the hours counted.
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(130, 2)]
    [InlineData(600, 10)]
    public void PlayTimeCountsEachFullHourOfTheRun(int minutes, int hours)
    {
        var quest = Quest(QUEST_ACHIEVEMENT_TYPE.GATHERING_PLAYTIME_60_MINS, repeat: true, complete: 1000, count: 0);
        m_rig.Local.gamePlayTime = m_rig.Now;
        // The extra 30 seconds show that part of an hour is dropped: 59:30 still counts 0.
        m_rig.Advance(TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(30));

        Rules.QuestAchievement.IsCountinuosPlayGameTime();

        Assert.Equal(hours, quest.questAchievementSave.m_getheringCount);
        // The mark moves by whole hours and not to the present time, so the minutes left over
        // count toward the next hour.
        Assert.Equal(DailyRulesRig.Start.AddHours(hours), m_rig.Local.gamePlayTime);
    }

    [Fact]
    public void ACheckLaterInTheSameHourCountsNothingMore()
    {
        var quest = Quest(QUEST_ACHIEVEMENT_TYPE.GATHERING_PLAYTIME_60_MINS, repeat: true, complete: 1000, count: 0);
        m_rig.Local.gamePlayTime = m_rig.Now;
        m_rig.Advance(TimeSpan.FromMinutes(130));
        Rules.QuestAchievement.IsCountinuosPlayGameTime();

        // The first check moved the mark to minute 120, so at minute 179 only 59 minutes have
        // passed. Measuring from the start again would count two hours twice.
        m_rig.Now = DailyRulesRig.Start.AddMinutes(179);
        Rules.QuestAchievement.IsCountinuosPlayGameTime();

        Assert.Equal(2, quest.questAchievementSave.m_getheringCount);
        Assert.Equal(DailyRulesRig.Start.AddMinutes(120), m_rig.Local.gamePlayTime);
    }

    [Fact]
    public void ThreeDaysInARowAfterAGapCountOnceOnTheThirdDay()
    {
        var quest = Quest(QUEST_ACHIEVEMENT_TYPE.GATHERING_PLAYGAME_3_DAYS_IN_A_ROW, repeat: true, complete: 1000, count: 0);
        var local = m_rig.Local;
        local.lastLoginTime = DailyRulesRig.Start.Date.AddDays(-5);
        // With a stored streak of 2, one more day would reach 3, so a rule that missed the
        // five-day gap would pay out on the first pass.
        local.m_countContinuousLogin = 2;
        var streak = new List<int>();
        for (int day = 0; day < 4; day++)
        {
            // Each pass falls on the next date but three hours later in the day, so the checks are
            // 27 hours apart. The streak must go by date and not by 24-hour spans.
            m_rig.Now = DailyRulesRig.Start.AddDays(day).AddHours(day * 3);
            // Must run before the last login is overwritten below, because the streak is judged
            // against the previous login.
            Rules.QuestAchievement.IsCountinuosLogin();
            // The new-day reset then moves the last login to today's midnight.
            local.lastLoginTime = m_rig.Now.Date;
            streak.Add(local.m_countContinuousLogin);
        }

        // The gap restarts the streak at 1; the third day in a row counts and starts again.
        Assert.Equal(new[] { 1, 2, 0, 1 }, streak);
        Assert.Equal(1, quest.questAchievementSave.m_getheringCount);
    }
}
