/*
 * Drives the rules of a running level: pause and play states, counters, fever gauge, lives, stars,
 * missions and ad pacing. Most tests set up a level with the rig's Start, then call Listen, call a
 * rule, and compare both Data.ingame and the list of recorded events. Listen comes after the setup
 * because setting up raises events of its own. The state and the events are static, so the
 * collection keeps these tests from overlapping others that use them.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller.Ingame;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerIngameTests : IDisposable
{
    private readonly IngameRig m_rig = new();
    /// <summary>
    /// One line of text per event, in the order heard, so that a single comparison checks which
    /// events came, their arguments and their order.
    /// </summary>
    private readonly List<string> m_events = new();

    public void Dispose() => m_rig.Dispose();

    private static Data.Ingame State => Data.ingame!;

    /// <summary>
    /// Subscribes a recorder to nine of the events. Events raised before this call are not
    /// recorded, so its place in a test decides what the expected list holds.
    /// </summary>
    private void Listen()
    {
        Rules.eventChangePrevPVEState += s => m_events.Add("prev " + s);
        Rules.eventChangePVEState += s => m_events.Add("state " + s);
        Rules.eventChangeUILife += () => m_events.Add("uiLife");
        Rules.eventChangeGem += () => m_events.Add("gem");
        Rules.eventChangeScore += () => m_events.Add("score");
        Rules.eventChangeFeverGauge += combo => m_events.Add("gauge " + combo);
        Rules.eventSetFever += shots => m_events.Add("fever " + shots);
        Rules.eventChangeEffectTarget += m => m_events.Add("target " + m);
        Rules.eventChangeSelectLevel += () => m_events.Add("select");
    }

    /// <summary>
    /// A pause stores the state it interrupts, except that SLOW is stored as PLAYING, so a resumed
    /// level does not come back in slow motion.
    /// </summary>
    [Theory]
    [InlineData(PVE_STATE.SLOW, PVE_STATE.PAUSE, PVE_STATE.PLAYING)]
    [InlineData(PVE_STATE.SLOW, PVE_STATE.PAUSE_NOPOPUP, PVE_STATE.PLAYING)]
    [InlineData(PVE_STATE.PLAYING, PVE_STATE.PAUSE, PVE_STATE.PLAYING)]
    [InlineData(PVE_STATE.PLAY_FIRST, PVE_STATE.PAUSE, PVE_STATE.PLAY_FIRST)]
    [InlineData(PVE_STATE.PLAY_SECOND, PVE_STATE.PAUSE_NOPOPUP, PVE_STATE.PLAY_SECOND)]
    public void APauseRemembersTheStateToReturnTo(PVE_STATE from, PVE_STATE pause, PVE_STATE remembered)
    {
        Rules.SetPVEState(from);
        Rules.SetPVEState(pause);
        Assert.Equal(remembered, State.prevPauseState);
        Assert.Equal(pause, State.pveState);

        // Leaving the pause does not overwrite what it remembered.
        Rules.SetPVEState(PVE_STATE.END_PAUSE);
        Assert.Equal(remembered, State.prevPauseState);
    }

    [Fact]
    public void EveryStateChangeTellsTheOldStateFirstThenTheNewEvenWhenUnchanged()
    {
        // Set before listening, so the next call sets a state that is already current and shows
        // that both events still come.
        Rules.SetPVEState(PVE_STATE.PLAYING);
        Listen();

        Rules.SetPVEState(PVE_STATE.PLAYING);
        // A listener may move the state on; its events come before the outer call returns.
        Rules.eventChangePVEState += s => { if (s == PVE_STATE.DIE_EFFECT) Rules.SetPVEState(PVE_STATE.DIE); };
        // The recorder was subscribed before the moving listener, so it notes DIE_EFFECT first.
        // The nested call then raises its own pair, with DIE_EFFECT as the old state, and DIE is
        // what remains.
        Rules.SetPVEState(PVE_STATE.DIE_EFFECT);

        Assert.Equal(new[]
        {
            "prev PLAYING", "state PLAYING",
            "prev PLAYING", "state DIE_EFFECT", "prev DIE_EFFECT", "state DIE",
        }, m_events);
        Assert.Equal(PVE_STATE.DIE, State.pveState);
    }

    [Fact]
    public void StoringAStateQuietlyRaisesNothingAndKeepsThePauseMemory()
    {
        Rules.SetPVEState(PVE_STATE.PLAYING);
        Rules.SetPVEState(PVE_STATE.PAUSE);
        Listen();

        // Going from PAUSE to PAUSE_NOPOPUP this way leaves PLAYING remembered, so the later
        // return still finds the right state.
        Rules.SetPVEStateNotInvoke(PVE_STATE.PAUSE_NOPOPUP);

        Assert.Empty(m_events);
        Assert.Equal(PVE_STATE.PAUSE_NOPOPUP, State.pveState);
        Assert.Equal(PVE_STATE.PLAYING, State.prevPauseState);
    }

    [Fact]
    public void SettingUpALevelResetsItsCountersAndCountsEveryMissionBrick()
    {
        var level = m_rig.Level(1);
        level.mission1_target = 50; // the table's number does not count for breaking bricks
        level.mission2 = LEVEL_MISSION.NONE;
        level.m_saveData.star = 2;
        // Twenty-two bricks in a map nine wide, of which only the 19 green ones count. GRAY,
        // DARK_GRAY and GEM_BLOCK stay out of the target, and the gauge size of 13 comes from 19 *
        // 0.7 = 13.3.
        level.m_mapData = IngameRig.Map(1, 9, Enumerable.Repeat(BLOCK_TYPE.GREEN_1, 19).Concat(new[] { BLOCK_TYPE.GRAY, BLOCK_TYPE.DARK_GRAY, BLOCK_TYPE.GEM_BLOCK }).ToArray());
        Data.level!.starData.totalGetStarCount = 41;
        // Leftovers of a previous level are written on purpose, so that each zero checked below
        // proves a reset.
        State.score = 900;
        State.useLife = 3;
        State.gem = 12;
        State.ingameAdsCallCount = 4;
        State.gameStartCount = 6;
        State.isFeverTime = true;
        Listen();

        m_rig.Start(level);

        Assert.IsType<TargetBreakBlock>(State.arrayTargets[0]);
        Assert.Equal(19, State.arrayTargets[0].targetCount);
        Assert.IsType<TargetEmpty>(State.arrayTargets[1]);
        Assert.True(State.arrayTargets[1].isClear());
        Assert.Equal(9, State.mapWidth);
        Assert.Equal(13, State.feverMaxValue);
        Assert.Equal((0, 0, 0, 0, 2, 2), (State.score, State.useLife, State.gem, State.feverValue, State.life, State.uiLife));
        // The stars held before the level starts are kept aside: 2 for this level and 41 in total.
        Assert.Equal((2, 41), (State.prevLevelStar, State.prevTotalStar));
        Assert.Equal(-2f, State.comboTime);
        Assert.False(State.isFeverTime || State.isContinueWithAds);
        // Result pacing and the run's start count belong to the run, not the level.
        Assert.Equal((4, 6), (State.ingameAdsCallCount, State.gameStartCount));
        // The reset of the score raises no event, although the recorder listens for one.
        Assert.Equal(new[] { "gauge False", "gem", "uiLife" }, m_events);
    }

    [Fact]
    public void ALevelWhoseMapCannotBeReadIsNeitherSelectedNorSetUp()
    {
        var playing = m_rig.Level(1);
        m_rig.Start(playing);
        var broken = m_rig.Level(2);
        broken.m_saveData.state = LEVEL_OPEN_STATE.OPEN;
        // The row is still reached through index 2, but its map is looked up by this number, as
        // the logged path shows. Clearing m_mapData makes the rule go to the file.
        broken.level = 777; // a number no map file ships for
        broken.m_mapData = null;
        Listen();

        Assert.False(Rules.SetSelectLevel(2));
        Assert.Same(playing, State.selectLevelData);
        Assert.Empty(m_events);
        Assert.Contains(TableFixture.Errors, e => e.StartsWith("Table/Output/NORMAL/NORMAL_Level_0777: "));

        // Puts the broken level in place directly, since selecting it was refused. The score of 77
        // surviving shows that SetGameData gives up before it resets anything.
        State.selectLevelData = broken;
        State.score = 77;
        Assert.False(Rules.SetGameData());
        Assert.Equal(77, State.score);
    }

    [Fact]
    public void OnlyAnOpenLevelThatExistsIsSelected()
    {
        var first = m_rig.Level(1);
        Listen();
        Rules.SetSelectLevel(1);
        Assert.Same(first, State.selectLevelData);
        Assert.Equal(new[] { "select" }, m_events);

        Rules.SetSelectLevel(99);
        Rules.SetSelectLevel(2); // still closed
        // The next level after 1 is 2, so this fails by the same check and logs the same message
        // as the direct call.
        Rules.SetNextLevel();
        Assert.Same(first, State.selectLevelData);
        Assert.Equal(new[] { "No Level!! Index : 99", "Not Open Level!! Index : 2", "Not Open Level!! Index : 2" }, TableFixture.Errors);
    }

    /// <summary>
    /// Ten bricks give 7 and three give 2.1, so 2. One brick would give 0.7 and none 0, and both
    /// are raised to the minimum of 2.
    /// </summary>
    [Theory]
    [InlineData(19, 13)]
    [InlineData(10, 7)]
    [InlineData(3, 2)]
    [InlineData(1, 2)]
    [InlineData(0, 2)]
    public void TheFeverGaugeIsSevenTenthsOfTheMissionBricksButNeverEmpty(int missionBricks, int feverMax) =>
        Assert.Equal(feverMax, Rules.GetFeverMaxValue(missionBricks));

    [Fact]
    public void AFullGaugeFiresTheFeverAndIsDeafUntilTheFeverEnds()
    {
        m_rig.Start(m_rig.Level(1));
        // Lowered after Start, which sets its own maximum, so that steps of 1, 2 and 1 fill the
        // gauge exactly.
        State.feverMaxValue = 4;
        Listen();

        Rules.AddFeverValue(1);
        Rules.AddFeverValue(2);
        Rules.AddFeverValue(1);
        Rules.AddFeverValue(2); // during the fever: nothing

        // Three accepted steps and one fever event; the fourth step leaves no trace. The gauge
        // flag is True only for the step of 2.
        Assert.Equal(4, m_events.Count);
        Assert.Equal(new[] { "gauge False", "gauge True", "gauge False" }, m_events.Take(3));
        int shots = int.Parse(m_events[3].Split(' ')[1]);
        // The number of shots is checked as a range, not as one value.
        Assert.InRange(shots, 3, 5);
        Assert.Equal(0, State.feverValue);
        Assert.True(State.isFeverTime);

        Rules.SetFeverTime(false);
        Rules.AddFeverValue(1);
        Assert.Equal(1, State.feverValue);
    }

    /// <summary>
    /// A gain is capped at 2 lives, but a loss has no floor. useLife grows by one for each losing
    /// call, whatever its size: -1 and then -3 leave life at -4 and useLife at 2.
    /// </summary>
    [Fact]
    public void LivesStopAtTwoAndEveryLossCountsABallUsed()
    {
        m_rig.Start(m_rig.Level(1));
        Rules.AddLife(1);
        Assert.Equal((2, 0), (State.life, State.useLife));

        Rules.SetLife(0);
        Rules.AddLife(-1);
        Assert.Equal((-1, 1), (State.life, State.useLife));
        Rules.AddLife(-3);
        Assert.Equal((-4, 2), (State.life, State.useLife));

        Listen();
        Rules.SetLife(0);
        Rules.SetUILife(0);
        Rules.SetContinueGame();
        // Continuing gives back one life, in the rule and on screen alike, and marks the level as
        // continued.
        Assert.Equal((1, 1, true), (State.life, State.uiLife, State.isContinueWithAds));
        Assert.Equal(new[] { "uiLife", "uiLife" }, m_events);
    }

    /// <summary>
    /// Stars are 4 minus the balls used, but at least 1: two balls give 2, and six still give 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 1)] // an extra-life item let a fourth ball clear it: still a clear, one star
    [InlineData(6, 1)]
    public void StarsFallWithEveryBallUsed(int ballsUsed, int stars)
    {
        State.useLife = ballsUsed;
        Assert.Equal(stars, Rules.GetClearStar());
    }

    [Fact]
    public void BothMissionsOfOneKindCountAndTheOpenOneIsFoundFirst()
    {
        var level = m_rig.Level(1);
        (level.mission1, level.mission1_target, level.mission2, level.mission2_target) = (LEVEL_MISSION.MITHRIL, 3, LEVEL_MISSION.MITHRIL, 5);
        m_rig.Start(level);
        Listen();

        Assert.Equal(0, Rules.GetTargetIndex(LEVEL_MISSION.MITHRIL));
        // Each call counts towards both missions, so after three calls the first is met at 3 and
        // the second stands at 3 of 5. Two more calls finish it.
        for (int i = 0; i < 3; i++) Rules.AddTarget(LEVEL_MISSION.MITHRIL, 1);
        Assert.True(State.arrayTargets[0].isClear());
        Assert.Equal(1, Rules.GetTargetIndex(LEVEL_MISSION.MITHRIL));
        Assert.Same(State.arrayTargets[1], Rules.GetClearTarget(LEVEL_MISSION.MITHRIL));

        for (int i = 0; i < 2; i++) Rules.AddTarget(LEVEL_MISSION.MITHRIL, 1);
        Assert.True(State.arrayTargets[0].isClear() && State.arrayTargets[1].isClear());
        Assert.Equal(0, Rules.GetTargetIndex(LEVEL_MISSION.MITHRIL)); // all met: the first again
        // One event comes per call, not per mission reached, hence five and not more.
        Assert.Equal(5, m_events.Count(e => e == "target MITHRIL"));
    }

    [Fact]
    public void ProgressForAMissionTheLevelLacksIsIgnored()
    {
        m_rig.Start(m_rig.Level(1));
        Listen();

        Rules.AddTarget(LEVEL_MISSION.DIAMOND, 1);
        Rules.AddEffectTarget(LEVEL_MISSION.DIAMOND, 1);

        Assert.Empty(m_events);
        // A missing mission is answered with -1 and null, so callers have to check before they use
        // the result as an index or a target.
        Assert.Equal(-1, Rules.GetTargetIndex(LEVEL_MISSION.DIAMOND));
        Assert.Null(Rules.GetClearTarget(LEVEL_MISSION.DIAMOND));
        Assert.Equal(0, State.arrayTargets[0].currentCount);
    }

    [Fact]
    public void ALevelWithoutMissionsIsClearFromTheStart()
    {
        var level = m_rig.Level(1);
        (level.mission1, level.mission2) = (LEVEL_MISSION.NONE, LEVEL_MISSION.NONE);
        m_rig.Start(level);
        Assert.All(State.arrayTargets, t => Assert.True(t is TargetEmpty && t.isClear()));
    }

    [Fact]
    public void ScoreAndGemsTellTheirListeners()
    {
        // The player's balance is apart from the level's own gems: AddGem raises only State.gem to
        // 5, while AddBeforeClearGem notes the balance of 1234 without raising an event.
        Data.userInfo!.userInfoSave.gem = 1234;
        Listen();
        Rules.AddScore(30);
        Rules.AddScore(20);
        Rules.AddGem(5);
        Rules.AddBeforeClearGem();
        Assert.Equal((50, 5, 1234L), (State.score, State.gem, State.addBeforeGem));
        Assert.Equal(new[] { "score", "score", "gem" }, m_events);
    }

    /// <summary>
    /// The rows fit 9 plus one gem per twenty stars, with 50 more at each multiple of 200: 220
    /// gives 9 + 11 = 20, and 200 gives 9 + 10 + 50 = 69.
    /// </summary>
    [Theory]
    [InlineData(20, 10)]
    [InlineData(40, 11)]
    [InlineData(200, 69)]
    [InlineData(220, 20)]
    [InlineData(400, 79)]
    public void StarMilestonesPayMoreAsTheTotalGrows(int totalStars, int gems)
    {
        Data.level!.starData.totalGetStarCount = totalStars;
        Assert.Equal(gems, Rules.GetStarBonusGem());
    }

    /// <summary>
    /// The step between ads shrinks from every fifth call to every third, every second and then
    /// every call, as levels 30, 100 and 150 are cleared.
    /// </summary>
    [Theory]
    [InlineData(0, "....X....X")]
    [InlineData(30, "..X..X..X.")]
    [InlineData(100, ".X.X.X.X.X")]
    [InlineData(150, "XXXXXXXXXX")]
    public void InterstitialsComeSoonerFurtherIntoTheCampaign(int clearedUpTo, string pattern)
    {
        var levels = new LevelData[160];
        for (int i = 0; i < levels.Length; i++)
        {
            var save = LevelSave.CreateNew(i + 1);
            save.state = i < clearedUpTo ? LEVEL_OPEN_STATE.CLEAR : LEVEL_OPEN_STATE.CLOSE;
            levels[i] = new LevelData { level = i + 1, m_saveData = save };
        }
        Data.level!.levelDatas = levels;

        // Each call moves the ad counter on, so the ten calls form one running sequence and their
        // order matters.
        var shown = string.Concat(Enumerable.Range(0, pattern.Length).Select(_ => Rules.isShowIngameAds() ? 'X' : '.'));

        Assert.Equal(pattern, shown);
    }

    [Fact]
    public void AMilestoneLevelTheCampaignLacksCountsAsNotCleared()
    {
        foreach (var level in Data.level!.levelDatas) level.m_saveData.state = LEVEL_OPEN_STATE.CLEAR;
        Assert.Equal(5, Rules.GetShowAdsCount()); // three levels only: no level 30 to have cleared
    }
    [Fact]
    public void EveryShippedLevelSetsUpFromItsOwnMapFile()
    {
        // Uses the shipped table rather than the rig's levels, so a map that is missing or
        // unreadable fails here.
        var rows = Breakfield.State.Table.level!.levelTables;
        Data.level!.levelDatas = rows.Select(r => new LevelData
        {
            level = r.level, mission1 = r.mission1, mission1_target = r.mission1_target, mission2 = r.mission2, mission2_target = r.mission2_target,
            m_saveData = LevelSave.CreateNew(r.level),
        }).ToArray();

        foreach (var level in Data.level.levelDatas)
        {
            m_rig.Start(level);
            Assert.Equal(level.level, level.GetMapData!.level);
            Assert.InRange(State.mapWidth, 1, 15);
            // Setup counts breakable bricks from the map, so for such missions this also ties the
            // table's number to the map file.
            Assert.Equal(level.mission1_target, State.arrayTargets[0].targetCount);
            Assert.True(State.feverMaxValue >= Rules.MIN_FEVER_MAX_VALUE);
        }
        Assert.Empty(TableFixture.Errors);
    }
    [Fact]
    public void ClearingTheEventsDropsEveryListenerOfAllTwelve()
    {
        var events = typeof(Rules).GetEvents();
        // A new public event changes this number and fails the test, a prompt to clear it in
        // ClearEvent too.
        Assert.Equal(12, events.Length);
        foreach (var e in events)
        {
            // The events have different signatures, so an empty handler is compiled for each from
            // the parameters of its delegate's Invoke method.
            var handler = System.Linq.Expressions.Expression.Lambda(e.EventHandlerType!,
                System.Linq.Expressions.Expression.Empty(),
                e.EventHandlerType!.GetMethod("Invoke")!.GetParameters().Select(p => System.Linq.Expressions.Expression.Parameter(p.ParameterType))).Compile();
            e.AddEventHandler(null, handler);
        }

        Rules.ClearEvent();

        // A field-like event keeps its listeners in a private static field of the same name, which
        // is null once nobody is subscribed.
        foreach (var e in events)
            Assert.Null(typeof(Rules).GetField(e.Name, System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!.GetValue(null));
    }
}
