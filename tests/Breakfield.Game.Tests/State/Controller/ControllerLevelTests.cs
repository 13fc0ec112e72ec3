/*
 * Checks what clearing a level changes: its best stars and state, the opening of the next level,
 * the star total with its milestone gems, today's clear count, and the reports sent out. The rig
 * supplies 30 levels; a test brings them to a starting point with ClearUpTo, picks a level with
 * Play, clears it and reads Data back. The star total is stored apart from the levels' own stars,
 * so tests that set one by hand must keep the other in step.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerLevelTests : IDisposable
{
    private readonly RulesRig m_rig = new(levels: 30);

    public void Dispose() => m_rig.Dispose();

    private static int Total => Data.level!.starData.totalGetStarCount;

    [Fact]
    public void AFirstClearOfLevelFiveWithTheFirstBallOpensSixCountsItAndMovesTheLobbyOn()
    {
        // Four levels with one star each give the starting total of 4 that the sum below builds
        // on.
        RulesRig.ClearUpTo(4, star: 1);
        Data.level!.RefreshCurrentLevelData(5);
        int changes = 0;
        Rules.Level.eventChangeLevel += () =>
        {
            // Listeners hear the change after it is written.
            Assert.Equal(LEVEL_OPEN_STATE.CLEAR, RulesRig.Level(5).SaveData.state);
            changes++;
        };
        RulesRig.Play(5, useLife: 1);

        Rules.Level.ClearLevel();

        Assert.Equal(3, RulesRig.Level(5).SaveData.star);
        Assert.Equal(LEVEL_OPEN_STATE.CLEAR, RulesRig.Level(5).SaveData.state);
        Assert.Equal(LEVEL_OPEN_STATE.OPEN, RulesRig.Level(6).SaveData.state);
        Assert.Equal(LEVEL_OPEN_STATE.CLOSE, RulesRig.Level(7).SaveData.state);
        Assert.Equal(4 + 3, Total);
        Assert.Equal(1, Data.userInfo!.userInfoLocalSave.m_clearTodayLevelCount);
        Assert.Equal(6, Data.level.GetCurrentLevel());
        Assert.Equal(1, changes);
        // The list is compared whole, so both the order of the calls and the absence of others are
        // checked. Level 5 is one of the levels with an achievement, hence the last entry.
        Assert.Equal(new[]
        {
            "analytics clear 5 3",
            "daily GATHERING_LEVEL_CLEAR 1",
            "achievement GATHERING_LEVEL_CLEAR 1",
            "report breakfield.clear.0005",
        }, m_rig.Calls);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    // Four or more balls still clear with one star.
    [InlineData(5, 1)]
    public void TheClearsStarsFollowTheBallsUsed(int useLife, int star)
    {
        RulesRig.Play(1, useLife);
        Rules.Level.ClearLevel();
        Assert.Equal(star, RulesRig.Level(1).SaveData.star);
        Assert.Equal(star, Total);
        Assert.Contains($"analytics clear 1 {star}", m_rig.Calls);
    }

    /// <summary>
    /// Only the gain over the saved best is added: 1 then 3 adds 2, while 3 then 1 adds nothing and
    /// keeps 3.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, 0)]
    [InlineData(2, 2, 2, 0)]
    [InlineData(1, 3, 3, 2)]
    [InlineData(0, 2, 2, 2)]
    public void AReplayKeepsTheBestAndAddsOnlyTheNewStars(int before, int star, int kept, int added)
    {
        RulesRig.ClearUpTo(3, star: 2);
        RulesRig.Level(2).SaveData.star = before;
        // Levels 1 and 3 hold two stars each, so the total is made to agree with the changed level
        // 2.
        Data.level!.starData.totalGetStarCount = 2 + before + 2;
        int total = Total;

        Rules.Level.ClearLevel(RulesRig.Level(2), star);

        Assert.Equal(kept, RulesRig.Level(2).SaveData.star);
        Assert.Equal(total + added, Total);
        // A replay leaves the levels around it as they were.
        Assert.Equal(LEVEL_OPEN_STATE.CLEAR, RulesRig.Level(3).SaveData.state);
        Assert.Equal(LEVEL_OPEN_STATE.OPEN, RulesRig.Level(4).SaveData.state);
    }

    /// <summary>
    /// Each added star is checked against the multiples of twenty, so 18 + 3 = 21 still pays the 10
    /// gems of star 20. From 38 one star reaches only 39 and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(39, 1, 11)]
    [InlineData(199, 1, 69)]
    [InlineData(38, 1, 0)]
    // Three new stars from 18 pass 20 on the second one.
    [InlineData(18, 3, 10)]
    [InlineData(398, 2, 79)]
    public void EveryTwentiethStarPaysItsMilestoneGems(int totalBefore, int newStars, int gems)
    {
        Data.level!.starData.totalGetStarCount = totalBefore;
        m_rig.Gem = 5;

        Rules.Level.CheckGetStar(RulesRig.Level(1), newStars);

        Assert.Equal(totalBefore + newStars, Total);
        Assert.Equal(5 + gems, m_rig.Gem);
    }

    [Fact]
    public void ClearingTheLastLevelOpensNothingAndKeepsItCurrent()
    {
        RulesRig.ClearUpTo(29);
        RulesRig.Play(30, useLife: 2);

        Rules.Level.ClearLevel();

        Assert.Equal(LEVEL_OPEN_STATE.CLEAR, RulesRig.Level(30).SaveData.state);
        Assert.Equal(30, Data.level!.GetCurrentLevel());
        // A missing level 31 is the normal end of the campaign and must not be logged as an error.
        Assert.Empty(m_rig.Errors);
    }

    [Fact]
    public void NoLevelClearsNothing()
    {
        // Both ways to have no level are tried: a null argument, and no selected level for the
        // call without arguments.
        Rules.Level.ClearLevel(null, 3);
        Data.ingame!.selectLevelData = null;
        Rules.Level.ClearLevel();

        Assert.Equal(0, Total);
        Assert.Empty(m_rig.Calls);
        Assert.Contains("[Controller.Level] No Select Level", m_rig.Errors);
    }

    [Fact]
    public void TheLastClearedLevelEndsTheUnbrokenRunFromLevelOne()
    {
        Assert.Null(Rules.Level.GetLastClearLevelData());

        RulesRig.ClearUpTo(2);
        // Level 3 stays uncleared, so this later clear lies beyond the gap and the answer remains
        // 2.
        RulesRig.Level(4).SaveData.state = LEVEL_OPEN_STATE.CLEAR;

        Assert.Equal(2, Rules.Level.GetLastClearLevelData()!.level);
    }

    [Fact]
    public void AchievementsAreReportedForTheClearedLevelAndAllEarnedOnes()
    {
        Rules.Achievement.ClearStage(6);
        Assert.Empty(m_rig.Calls);
        Rules.Achievement.CheckStageAchievement();
        Assert.Empty(m_rig.Calls);

        // ClearStage goes by the number alone: level 10 is reported although no level has been
        // saved as cleared yet.
        Rules.Achievement.ClearStage(10);
        Assert.Equal(new[] { "report breakfield.clear.0010" }, m_rig.Calls);

        m_rig.Calls.Clear();
        RulesRig.ClearUpTo(20);
        Rules.Achievement.CheckStageAchievement();
        // CheckStageAchievement reads the saved states instead and reports everything earned so
        // far, including level 10 a second time.
        Assert.Equal(new[] { "report breakfield.clear.0005", "report breakfield.clear.0010", "report breakfield.clear.0020" }, m_rig.Calls);
    }

    [Fact]
    public void TheFreeAdOfferIsUsedOnce()
    {
        Assert.True(RulesRig.Level(1).SaveData.isEnableFreeAds);
        // The flag is kept in the level's own save data, so using the offer on one level is
        // recorded there.
        Rules.Level.SetShowFreeAds(RulesRig.Level(1));
        Assert.False(RulesRig.Level(1).SaveData.isEnableFreeAds);
    }
}
