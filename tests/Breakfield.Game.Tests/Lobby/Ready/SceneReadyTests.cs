/*
 * Drives the ready scene from entry to exit: building the level, its texts and mission lines, the
 * way on to the level or back to the lobby, and the offers and shortcuts around it. ReadyRig.Enter
 * selects a level and returns the settled scene, taps go through real widgets, and results are
 * read from the static Data, the scene history and the rig's list of open popups. State that
 * entering reacts to must be set before Enter.
 */
using Breakfield.Foundation;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class SceneReadyTests : IDisposable
{
    private readonly ReadyRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    // Six seeds: a tip drawn from an unseeded source would match its second draw in all six only by a rare chance.
    [Fact]
    public void TheTipFollowsTheRunsSeedSoASeededRunRepeatsIt()
    {
        var tips = new List<string>();
        for (int seed = 1; seed <= 6; seed++)
        {
            // Reseeded before each entry, since entering draws from the generator and would leave
            // the second entry at a different point.
            m_rig.Runtime.Random.Reseed(seed);
            string first = m_rig.Enter(1).m_textTip.Text;
            m_rig.Runtime.Random.Reseed(seed);
            Assert.Equal(first, m_rig.Enter(1).m_textTip.Text);
            tips.Add(first);
        }
        Assert.All(tips, t => Assert.False(string.IsNullOrEmpty(t)));
        // A constant tip would pass the repeat check above, so the seeds must also give more than
        // one tip between them.
        Assert.True(tips.Distinct().Count() > 1, "every seed shows the same tip");
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void EnteringBuildsTheLevelFromItsRow(int level, bool hasSecondMission)
    {
        // What the last level left behind must not reach the next one.
        var ingame = Data.ingame!;
        ingame.score = 999;
        ingame.life = 0;
        ingame.gem = 7;
        ingame.feverMaxValue = 0;

        var scene = m_rig.Enter(level);

        Assert.Equal(LEVEL_MISSION.BRICK_BREAK, ingame.arrayTargets[0].type);
        Assert.Equal(2, ingame.arrayTargets[0].targetCount);
        Assert.Equal(hasSecondMission ? LEVEL_MISSION.METEOR : LEVEL_MISSION.NONE, ingame.arrayTargets[1].type);
        Assert.Equal(2, ingame.life);
        Assert.Equal(0, ingame.score);
        Assert.Equal(0, ingame.gem);
        // It was set to 0 above, so a positive value shows that entering worked it out again.
        Assert.True(ingame.feverMaxValue > 0);

        Assert.Equal(level.ToString(), scene.m_textLeveValue.Text);
        Assert.Equal(m_rig.English("Lobby_menu5"), scene.m_textLevel.Text);
        var first = scene.m_arrayMissionSlot[0];
        Assert.True(first.Object.ActiveSelf);
        Assert.Equal("x2", first.m_textMissionCount!.Text);
        Assert.Equal(m_rig.English("Ready_target1"), first.m_textName.Text);
        // The second line exists on both levels and is only hidden when the row has no second
        // mission. Level 3 gets METEOR with a target of 4 from the rig, hence "x4".
        var second = scene.m_arrayMissionSlot[1];
        Assert.Equal(hasSecondMission, second.Object.ActiveSelf);
        if (hasSecondMission) Assert.Equal("x4", second.m_textMissionCount!.Text);
        Assert.Empty(m_rig.Rules.Errors);
    }

    [Fact]
    public void AMissionLineIsLaidOutNameIconCountAroundTheCentre()
    {
        var slot = m_rig.Enter(1).m_arrayMissionSlot[0];

        float name = slot.m_rectTransName!.AnchoredPosition.X;
        float icon = slot.m_rectTransIcon!.AnchoredPosition.X;
        float count = slot.m_textMissionCount!.RectTransform.AnchoredPosition.X;
        Assert.True(name < icon && icon < count, $"{name} {icon} {count}");
        // Positions are centres, so half a width is taken off or added to reach the outer edges. A
        // name longer than its box counts only as wide as the box. With a name 80 wide at -60 and
        // a count 40 wide at 80, the edges are -100 and 100, and their sum of 0 means the line is
        // centred.
        float left = name - 0.5f * MathF.Min(slot.m_textName.PreferredWidth, slot.m_rectTransName.SizeDelta.X);
        float right = count + 0.5f * slot.m_textMissionCount.PreferredWidth;
        Assert.Equal(0f, left + right, 2);
    }

    [Fact]
    public void StartOpensTheLevelOverTheHistoryAndCountsTheStart()
    {
        var scene = m_rig.Enter(1);

        m_rig.Tap(scene.m_btnStart);
        m_rig.Settle();

        Assert.Equal(new[] { "Lobby", "Level" }, m_rig.Scenes);
        Assert.Equal(new[] { typeof(ReadyRig.Lobby), typeof(SceneReady), typeof(ReadyRig.Level) }, m_rig.Manager.listOpenScene);
        Assert.Equal(1, Data.ingame!.gameStartCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackReturnsToTheLobbyAndClearsTheHistory(bool withKey)
    {
        var scene = m_rig.Enter(1);

        if (withKey) m_rig.Back();
        else m_rig.Tap(scene.m_btnBack);
        m_rig.Settle();

        // The lobby is opened a second time, but the history must shrink to that single entry, or
        // a later back would lead into the ready scene again.
        Assert.Equal(new[] { "Lobby", "Lobby" }, m_rig.Scenes);
        Assert.Equal(new[] { typeof(ReadyRig.Lobby) }, m_rig.Manager.listOpenScene);
        Assert.Equal(0, Data.ingame!.gameStartCount);
    }

    [Fact]
    public void TheGamesStartRegistersEveryScreenOnTheRoadIntoALevel()
    {
        GameStart.Register(m_rig.Runtime);

        Assert.True(m_rig.Runtime.Scenes.IsRegistered("SceneReady"));
        Assert.True(m_rig.Runtime.Scenes.IsRegistered("SceneGamePVE"));
        Assert.True(m_rig.Runtime.Resources.HasTemplate(nameof(UIBuffNotice)));
        Assert.True(m_rig.Runtime.Resources.HasTemplate(nameof(UIPopupIngameReady)));
        Assert.True(m_rig.Runtime.Resources.HasTemplate(nameof(UIPopupPause)));
    }

    [Fact]
    public void BackReachesTheGamesOwnLobby()
    {
        GameStart.Register(m_rig.Runtime);
        LevelPopupLinks.Reset();
        var scene = m_rig.Enter(1);

        m_rig.Tap(scene.m_btnBack);
        m_rig.Settle();

        Assert.NotNull(m_rig.Runtime.Objects.FindObjectOfType<SceneLobby>());
        Assert.Equal(new[] { typeof(SceneLobby) }, m_rig.Manager.listOpenScene);
        Assert.Empty(m_rig.Rules.Errors);
    }

    [Fact]
    public void ALevelWithoutAMapIsNotStarted()
    {
        // Level 5 has a null map in the rig. The press must leave the same scene instance
        // standing, open no level and count no start.
        var scene = m_rig.Enter(5);

        m_rig.Tap(scene.m_btnStart);
        m_rig.Settle();

        Assert.Equal(new[] { "Lobby" }, m_rig.Scenes);
        Assert.Same(scene, m_rig.Scene);
        Assert.Equal(0, Data.ingame!.gameStartCount);
    }

    [Fact]
    public void TheLevelRunnerSetsALevelUpTheSameWay()
    {
        // No scene is entered here: SetUpLevel works from the selected level alone, so a caller
        // can prepare a level without the ready screen.
        Data.ingame!.selectLevelData = RulesRig.Level(3);
        Data.ingame.life = 0;
        // Ten minutes ago is still within the boost's hour, so the item boost is active; the gem
        // boost's time is left alone and stays off.
        Data.userInfo!.userInfoLocalSave.lastBuffItemTime = m_rig.Rules.Clock.Now.AddMinutes(-10);

        Assert.True(SceneReady.SetUpLevel());

        Assert.Equal(2, Data.ingame.life);
        Assert.Equal(LEVEL_MISSION.METEOR, Data.ingame.arrayTargets[1].type);
        Assert.True(Data.ingame.m_isBuffItemActive);
        Assert.False(Data.ingame.m_isBuffGemActive);
        Data.ingame.selectLevelData = RulesRig.Level(5);
        Assert.False(SceneReady.SetUpLevel());
    }

    /// <summary>
    /// Tens take turns: 10 offers remove ads, 20 the starter. If the package whose turn it is has
    /// been bought, the other takes its place, and with both bought nothing opens, as at 30. Counts
    /// between the tens offer nothing.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, null)]
    [InlineData(9, false, false, null)]
    [InlineData(10, false, false, "remove ads")]
    [InlineData(20, false, false, "starter")]
    [InlineData(10, true, false, "starter")]
    [InlineData(20, false, true, "remove ads")]
    [InlineData(30, true, true, null)]
    public void EveryTenthStartOffersOneOfTheTwoPackages(int starts, bool adsBought, bool starterBought, string? offer)
    {
        Data.ingame!.gameStartCount = starts;
        Data.userInfo!.userInfoSave.m_isPurchaseAdRemove = adsBought;
        Data.userInfo.userInfoSave.m_isPurchasePackageStarter = starterBought;

        m_rig.Enter(1);

        Assert.Equal(offer == null ? Array.Empty<string>() : new[] { offer }, m_rig.Opened);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheHotDealOpensByItselfOnlyOnTheWayBackFromALevel(bool fromLevel, bool opens)
    {
        // The day's clears meet the deal's threshold in both cases, so only the scene that Enter
        // comes from decides whether it opens.
        Data.userInfo!.userInfoLocalSave.m_clearTodayLevelCount = Data.inapp!.m_hotDealClearLevel;

        var scene = m_rig.Enter(1, fromLevel ? typeof(ReadyRig.Level) : typeof(ReadyRig.Lobby));

        Assert.Equal(opens, Rules.Inapp.GetHotDealOpen());
        Assert.Equal(opens, m_rig.Opened.Contains("hot deal"));
        // An unopened deal in its window wears the notice mark.
        Assert.Equal(!opens, scene.m_objEnableHotdeal.ActiveSelf);
    }

    [Fact]
    public void AnOpenDealClosesWhenItsHourIsUp()
    {
        var scene = m_rig.Enter(1);
        m_rig.Tap(scene.m_btnHotdeal);
        // Rules is the alias for Breakfield.State.Controller, while m_rig.Rules is the rig that
        // holds the clock.
        Assert.True(Rules.Inapp.GetHotDealOpen());
        Assert.Equal(new[] { "hot deal" }, m_rig.Opened);

        // The deal's length is in minutes; one more puts the clock past its end, and the frames
        // after it let the game notice.
        m_rig.Rules.Clock.Advance(TimeSpan.FromMinutes(Data.inapp!.HotDealOpenTime + 1));
        m_rig.Step(2);

        Assert.False(Rules.Inapp.GetHotDealOpen());
    }

    [Fact]
    public void TheNoticeMarksFollowTheQuestsAndTheEnhancements()
    {
        var scene = m_rig.Enter(1);
        Assert.False(scene.m_objEnableQuest.ActiveSelf);

        // These fields are written directly, so the scene's handlers are called by hand. The quest
        // mark adds both kinds, 2 daily and 1 wanted making 3; the enhancement mark adds one for
        // the fever upgrade to the 2 available.
        Data.questDaily!.m_isCompleted = true;
        Data.questDaily.m_countCompleted = 2;
        Data.questWanted!.m_countCompleted = 1;
        scene.OnChangeQuestAvailable();
        Data.enchant!.m_countEnchantAvailable = 2;
        Data.fever!.isEnableUpgrade = true;
        scene.OnChangeEnchantAvailable(true);

        Assert.True(scene.m_objEnableQuest.ActiveSelf);
        Assert.Equal("3", scene.m_textQuestCount.Text);
        Assert.True(scene.m_objEnableEnchant.ActiveSelf);
        Assert.Equal("3", scene.m_textEnchantCount.Text);
    }

    [Fact]
    public void TheShortcutsOpenTheirPopups()
    {
        var scene = m_rig.Enter(1);

        m_rig.Tap(scene.m_btnLuckywheel);
        m_rig.Settle();
        Assert.Equal(new[] { "lucky wheel" }, m_rig.Opened);
        // Closes the wheel and anything opened on its closing, until no popup is left to cover the
        // next button.
        m_rig.BackTo(null);
        m_rig.Tap(scene.m_btnQuest);
        m_rig.Settle();
        Assert.True(m_rig.IsOpen<UIPopupAchievement>());
        m_rig.Back();
        m_rig.Settle();
        m_rig.Tap(scene.m_btnEnchant);
        m_rig.Settle();

        // The back key must have closed the quest popup before the last tap; otherwise it would
        // still be open here.
        Assert.False(m_rig.IsOpen<UIPopupAchievement>());
        Assert.True(m_rig.IsOpen<UIPopupEnchant>());
    }
}
