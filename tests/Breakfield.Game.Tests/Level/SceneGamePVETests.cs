/*
 * Runs the opened level scene through its states and checks what follows: the next state, the time
 * scale, lives, popups and which sprites are already painted. A test builds a LevelRig with the
 * options it needs, moves the scene with Rules.SetPVEState or Pull, steps frames, then reads the
 * rig, its state recorder, Data or UIManager. Some states lead on by themselves as soon as they
 * are set, others need frames to pass, so the stepping between calls is part of each case. Data,
 * Rules and UIManager.Instance are static, which is why the rig is disposed after each test and
 * the class shares a collection.
 */
using System.Numerics;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.State;
using Rules = Breakfield.State.Controller.Ingame;

namespace Breakfield.Game.Tests.Level;

/// <summary>The level scene's states: what each trigger leads to and the time scale it leaves.</summary>
[Collection("GameStatics")]
public sealed class SceneGamePVETests : IDisposable
{
    /// <summary>
    /// Built inside each test because the options differ. Dispose allows for null, so a rig that
    /// fails to build reports its own error and not a second one.
    /// </summary>
    private LevelRig m_rig = null!;

    public void Dispose() => m_rig?.Dispose();

    /// <summary>
    /// Public because a public theory method takes it as a parameter, and C# refuses a parameter
    /// type less accessible than its method.
    /// </summary>
    public enum TRIGGER
    {
        /// <summary>Nothing but the states of the path, then a frame.</summary>
        NONE,
        BACK_KEY,
        RESUME,
        TOUCH_DOWN,
        TOUCH_UP,
        END_PAUSE,
    }

    /// <summary>
    /// Sends one trigger and steps one frame, so that work done in the frame update, such as the
    /// time scale, has taken effect before the caller asserts. NONE matches no case and just steps.
    /// The touch triggers call the scene's callbacks directly and do not go through the host's
    /// pointer.
    /// </summary>
    private void Pull(TRIGGER trigger)
    {
        switch (trigger)
        {
            case TRIGGER.BACK_KEY: UIManager.Instance.AndroidBackKey(); break;
            case TRIGGER.RESUME: m_rig.Host.Resume(); break;
            case TRIGGER.TOUCH_DOWN: m_rig.Scene.CallbackDown(Vector3.Zero); break;
            case TRIGGER.TOUCH_UP: m_rig.Scene.CallbackUp(Vector3.Zero); break;
            case TRIGGER.END_PAUSE: Rules.SetPVEState(PVE_STATE.END_PAUSE); break;
        }
        m_rig.Step();
    }

    // The path is the states set after the serve of the first life (PLAY_FIRST), in order.
    [Theory]
    [InlineData("", TRIGGER.TOUCH_UP, PVE_STATE.PLAYING, 1f)]
    [InlineData("", TRIGGER.BACK_KEY, PVE_STATE.PAUSE, 0f)]
    [InlineData("", TRIGGER.RESUME, PVE_STATE.PAUSE, 0f)]
    [InlineData("PLAYING,DIE,PLAY_SECOND", TRIGGER.TOUCH_UP, PVE_STATE.PLAYING, 1f)]
    [InlineData("PLAYING", TRIGGER.BACK_KEY, PVE_STATE.PAUSE, 0f)]
    [InlineData("PLAYING", TRIGGER.RESUME, PVE_STATE.PAUSE, 0f)]
    [InlineData("PLAYING,SLOW", TRIGGER.BACK_KEY, PVE_STATE.PAUSE, 0f)]
    [InlineData("PLAYING,SLOW", TRIGGER.RESUME, PVE_STATE.PAUSE, 0f)]
    [InlineData("PLAYING,SLOW", TRIGGER.TOUCH_DOWN, PVE_STATE.PLAYING, 1f)]
    [InlineData("PLAYING,CLEAR_EFFECT", TRIGGER.BACK_KEY, PVE_STATE.CLEAR_EFFECT, 1f)]
    [InlineData("PLAYING,CLEAR_EFFECT", TRIGGER.RESUME, PVE_STATE.CLEAR_EFFECT, 1f)]
    [InlineData("PLAYING,PAUSE", TRIGGER.END_PAUSE, PVE_STATE.PLAYING, 1f)]
    [InlineData("PAUSE", TRIGGER.END_PAUSE, PVE_STATE.PLAY_FIRST, 1f)]
    [InlineData("PLAYING,SLOW,PAUSE_NOPOPUP", TRIGGER.NONE, PVE_STATE.SLOW, 0.25f)]
    [InlineData("PAUSE_NOPOPUP", TRIGGER.NONE, PVE_STATE.PLAY_FIRST, 1f)]
    [InlineData("PLAYING,DIE", TRIGGER.NONE, PVE_STATE.PLAY_SECOND, 1f)]
    [InlineData("PLAYING,DIE,PLAY_SECOND,PLAYING,DIE", TRIGGER.NONE, PVE_STATE.CONTINUE, 1f)]
    [InlineData("PLAYING,DIE_EFFECT", TRIGGER.NONE, PVE_STATE.DIE_EFFECT, 0.2f)]
    [InlineData("PLAYING,CLEAR", TRIGGER.NONE, PVE_STATE.END, 1f)]
    [InlineData("PLAYING,PAUSE,RELEASE", TRIGGER.NONE, PVE_STATE.RELEASE, 1f)]
    public void EachTriggerLeadsToItsStateAndTimeScale(string path, TRIGGER trigger, PVE_STATE next, float timeScale)
    {
        m_rig = new LevelRig();
        // An empty path splits into one empty string, which Enum.Parse would reject; dropping
        // empty entries leaves the scene in PLAY_FIRST, where the rig's opening ends.
        foreach (var state in path.Split(',', StringSplitOptions.RemoveEmptyEntries)) Rules.SetPVEState(Enum.Parse<PVE_STATE>(state));

        Pull(trigger);

        // Rounded because slow motion starts to fall at once: after one frame of 1/60 s the scale
        // is about 0.2495, which still has to count as 0.25.
        Assert.Equal((next, timeScale), (m_rig.State, MathF.Round(m_rig.TimeScale, 2)));
    }

    // Every atlas page's version summed: it grows with each sprite painted.
    private int Painted()
    {
        // The number means nothing alone; compare two readings. All pages are read because a
        // sprite may be painted on any of them.
        var atlas = m_rig.Runtime.Rendering.Atlas;
        int sum = 0;
        for (int i = 0; i < atlas.PageCount; i++) sum += atlas.GetPage(i).Version;
        return sum;
    }

    [Fact]
    public void ThePlayFieldsPicturesArePaintedAsTheSceneLoadsSoNoneIsPaintedInPlay()
    {
        m_rig = new LevelRig();
        // Read before PaintAll and Load, as either would paint whatever the scene's load had
        // missed.
        int before = Painted();
        var sprites = m_rig.Runtime.Resources.Assets<Breakfield.Engine.Rendering.Sprite>();

        // The drop ship, every item's badge, the laser, the meteors…: all there already.
        int ready = m_rig.Runtime.Rendering.Atlas.PaintAll(sprites, SceneGamePVE.PLAY_SPRITE_FOLDERS, Breakfield.Playfield.BlockManager.WANTED_SPRITE_FOLDERS);

        // Guards the version check below: folders that match no sprites would also leave the atlas
        // unchanged.
        Assert.True(ready > 40, $"{ready} play pictures");
        Assert.NotNull(sprites.Load("Image/Drop/Dropship"));
        Assert.Equal(before, Painted());
    }

    // Level 1 opened on another level's map (0: its own).
    private static LevelRig LevelOneOnTheMapOf(int mapOf) => new(prepare: () =>
    {
        // The map is swapped while the rig prepares, before the level opens, since the scene
        // decides what to paint from the map it opens with. Level 1's other data stays as it is.
        if (mapOf > 0) LevelRig.Level(1).m_mapData = LevelRig.Level(mapOf).GetMapData;
    });

    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    public void TheWantedFiguresPicturesArePaintedWithAMapThatHidesOneAndOnlyThen(int mapOf)
    {
        // Level 1's map hides no wanted figure; level 24's hides the first.
        m_rig = LevelOneOnTheMapOf(mapOf);
        var sprites = m_rig.Runtime.Resources.Assets<Breakfield.Engine.Rendering.Sprite>();
        // Worked out from the map in use, so the assertion on mapOf below catches a change in the
        // level data that would leave both rows testing the same case.
        bool hides = Data.ingame!.selectLevelData!.GetMapData!.mapData.blocks.Any(b => Breakfield.Playfield.GameBaseBlock.IsWanted(b.type));
        int before = Painted();

        // Loading them paints only what the level did not paint as it opened.
        Assert.NotNull(sprites.Load("Effect/Wanted/Stamp"));
        Assert.NotNull(sprites.Load("Image/Wanted/Avata1"));

        Assert.Equal(mapOf > 0, hides);
        // With level 24's map both loads find their sprites painted and the sum stays put; with
        // level 1's own map they paint them now and the sum grows.
        Assert.Equal(hides, Painted() == before);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(31)]
    public void TheMonstersAndObjectsPicturesArePaintedWithAMapThatPlacesThemAndOnlyThen(int mapOf)
    {
        // Level 1's map places nothing; level 31's places gates.
        m_rig = LevelOneOnTheMapOf(mapOf);
        var atlas = m_rig.Runtime.Rendering.Atlas;
        // Hides the class's method of the same name inside this test and gives the same sum, so a
        // change in how paints are counted concerns both.
        int Painted()
        {
            int sum = 0;
            for (int i = 0; i < atlas.PageCount; i++) sum += atlas.GetPage(i).Version;
            return sum;
        }
        var sprites = m_rig.Runtime.Resources.Assets<Breakfield.Engine.Rendering.Sprite>();
        // The pattern is false for a null array as well as for an empty one.
        bool hasGates = Data.ingame!.selectLevelData!.GetMapData!.mapData.monsterGates is { Length: > 0 };
        int before = Painted();

        atlas.PaintAll(sprites, Breakfield.Playfield.ObstacleManager.OBJECT_SPRITE_FOLDERS);
        // A reading between the two calls keeps objects and monsters apart, so a failure shows
        // which set was painted at the wrong time.
        int afterObjects = Painted();
        atlas.PaintAll(sprites, Breakfield.Playfield.ObstacleManager.MONSTER_SPRITE_FOLDERS);

        Assert.Equal(mapOf > 0, hasGates);
        // For level 31's map neither call paints, so both comparisons are true; for level 1's both
        // calls paint and both are false.
        Assert.Equal((hasGates, hasGates), (afterObjects == before, Painted() == afterObjects));
    }

    [Fact]
    public void EveryPartHearsEveryStateInOrderFromInitOn()
    {
        m_rig = new LevelRig();

        Assert.Equal(new[] { PVE_STATE.INIT, PVE_STATE.START_EFFECT, PVE_STATE.PLAY_FIRST }, m_rig.Recorder.States);
        Rules.SetPVEState(PVE_STATE.PLAYING);
        // DIE moves on to PLAY_SECOND within this call, and CLEAR below to END, so four calls give
        // six recorded states. The recorder must hear DIE before the state that follows from it.
        Rules.SetPVEState(PVE_STATE.DIE);
        Rules.SetPVEState(PVE_STATE.PLAYING);
        Rules.SetPVEState(PVE_STATE.CLEAR);
        Assert.Equal(new[] { PVE_STATE.PLAYING, PVE_STATE.DIE, PVE_STATE.PLAY_SECOND, PVE_STATE.PLAYING, PVE_STATE.CLEAR, PVE_STATE.END },
            m_rig.Recorder.States.Skip(3));
    }

    [Fact]
    public void EveryServeUsesALifeAndALostLastBallOffersTheContinueOnce()
    {
        m_rig = new LevelRig();
        var ingame = Data.ingame!;
        // The first serve has already used one of two lives. The loss below uses the other, giving
        // 0 left and 2 used, and the loss after that finds none and offers the continue.
        Assert.Equal((1, 1), (ingame.life, ingame.useLife));

        Rules.SetPVEState(PVE_STATE.PLAYING);
        Rules.SetPVEState(PVE_STATE.DIE);
        Assert.Equal((PVE_STATE.PLAY_SECOND, 0, 2), (m_rig.State, ingame.life, ingame.useLife));

        Rules.SetPVEState(PVE_STATE.PLAYING);
        Rules.SetPVEState(PVE_STATE.DIE);
        Assert.Equal(PVE_STATE.CONTINUE, m_rig.State);
        Assert.NotNull(UIManager.Instance.GetOpenPopup<UIPopupContinue>());

        // The continue taken, the next loss goes straight to the end and its fail result.
        Rules.SetContinueGame();
        Rules.SetPVEState(PVE_STATE.PLAY_SECOND);
        Rules.SetPVEState(PVE_STATE.PLAYING);
        // Emptied so that the comparison below covers the last loss alone.
        m_rig.Recorder.States.Clear();
        Rules.SetPVEState(PVE_STATE.DIE);
        Assert.Equal(new[] { PVE_STATE.DIE, PVE_STATE.END }, m_rig.Recorder.States);
        Assert.NotNull(UIManager.Instance.GetOpenPopup<UIPopupResultFail>());
    }

    [Fact]
    public void LosingTheLastBallSlowsTimeForASecondOfRealTime()
    {
        m_rig = new LevelRig();
        Rules.SetPVEState(PVE_STATE.PLAYING);
        Rules.SetPVEState(PVE_STATE.DIE_EFFECT);

        // The second is counted in real time. On scaled time, at 0.2, it would last five real
        // seconds and the scale would still be 0.2 after the 1.1 seconds stepped here.
        m_rig.StepSeconds(0.9);
        Assert.Equal((PVE_STATE.DIE_EFFECT, 0.2f), (m_rig.State, m_rig.TimeScale));
        m_rig.StepSeconds(0.2);
        Assert.Equal((PVE_STATE.DIE_EFFECT, 1f), (m_rig.State, m_rig.TimeScale));
        // Then the paddle blinks out and the next serve waits on a new one.
        Assert.True(m_rig.Host.StepUntil(() => m_rig.State == PVE_STATE.PLAY_SECOND, 180));
        Assert.NotNull(Data.ingame!.paddleData);
    }

    [Fact]
    public void TheClearEffectShowsTheBannerAfterItsWaitAndEndsInTheClearResult()
    {
        m_rig = new LevelRig();
        Rules.SetPVEState(PVE_STATE.PLAYING);
        // Fills the goal in one go and then sets CLEAR_EFFECT by hand, so the test does not depend
        // on CheckGameClear.
        Rules.AddTarget(LEVEL_MISSION.BRICK_BREAK, Data.ingame!.arrayTargets[0].targetCount);
        Rules.SetPVEState(PVE_STATE.CLEAR_EFFECT);

        // The two steps stop 0.1 seconds before and after the wait, which pins the banner to it.
        m_rig.StepSeconds(SceneGamePVE.CLEAR_EFFECT_WAIT_TIME - 0.1);
        Assert.Null(UIManager.Instance.GetOpenPopup<UIPopupIngameComplete>());
        m_rig.StepSeconds(0.2);
        Assert.NotNull(UIManager.Instance.GetOpenPopup<UIPopupIngameComplete>());
        Assert.True(m_rig.Host.StepUntil(() => m_rig.State == PVE_STATE.END, 60 * 5));
        Assert.NotNull(UIManager.Instance.GetOpenPopup<UIPopupResultClear>());
    }

    [Fact]
    public void TheClosedResultCardsHoldTheirTextsFromTheLoadAndTheClearCardOpensWithTheSame()
    {
        m_rig = new LevelRig();
        // The cached list also holds popups that are not open. UIPopupResult is the base of the
        // clear and the fail card, hence the two found.
        var closed = UIManager.Instance.m_listCachedPopup.Select(p => p.popupBase).OfType<UIPopupResult>().ToList();
        Assert.Equal(2, closed.Count);
        Assert.All(closed, c => Assert.False(c.Object.ActiveSelf));
        // The rig opens level 1, so a text ending in 1 shows that the card was filled while still
        // inactive.
        Assert.All(closed, c => Assert.EndsWith(" 1", c.m_textLevel.Text));
        var clear = closed.OfType<UIPopupResultClear>().Single();
        string level = clear.m_textLevel.Text;

        Rules.SetPVEState(PVE_STATE.PLAYING);
        Rules.AddTarget(LEVEL_MISSION.BRICK_BREAK, Data.ingame!.arrayTargets[0].targetCount);
        Rules.SetPVEState(PVE_STATE.CLEAR_EFFECT);
        Assert.True(m_rig.Host.StepUntil(() => m_rig.State == PVE_STATE.END, 60 * 5));
        // The same instance must open, otherwise the text prepared at load would belong to another
        // card.
        Assert.Same(clear, UIManager.Instance.GetOpenPopup<UIPopupResultClear>());
        Assert.Equal(level, clear.m_textLevel.Text);
        // The buttons are still chosen as it opens.
        Assert.NotEqual(clear.m_btnAds.Object.ActiveSelf, clear.m_btnDailyFree.Object.ActiveSelf);
    }

    [Fact]
    public void TheResultCardsPicturesArePaintedAsTheSceneLoadsSoTheCardPaintsNone()
    {
        m_rig = new LevelRig();
        Rules.SetPVEState(PVE_STATE.PLAYING);
        Rules.AddTarget(LEVEL_MISSION.BRICK_BREAK, Data.ingame!.arrayTargets[0].targetCount);
        Rules.SetPVEState(PVE_STATE.CLEAR_EFFECT);
        Assert.True(m_rig.Host.StepUntil(() => UIManager.Instance.GetOpenPopup<UIPopupIngameComplete>() != null, 60 * 5));
        m_rig.StepSeconds(0.2); // the banner's own glow is painted as it shows
        // Read once the banner has settled, so any growth from here on comes from the result card.
        int before = Painted();

        Assert.True(m_rig.Host.StepUntil(() => m_rig.State == PVE_STATE.END, 60 * 5));
        var card = UIManager.Instance.GetOpenPopup<UIPopupResultClear>();
        Assert.NotNull(card);
        m_rig.StepSeconds(1.0); // the card opens, its stars and gauge run

        Assert.Equal(before, Painted());
        // Loaded after the atlas comparison, because the load itself could paint. Finding the star
        // slot among the card's images proves that it had pictures to draw; an empty card would
        // also paint nothing.
        var sprites = m_rig.Runtime.Resources.Assets<Breakfield.Engine.Rendering.Sprite>();
        var images = new List<Breakfield.Engine.UI.UIImage>();
        card!.Object.GetComponentsInChildren(images, true);
        var drawn = images.Select(i => i.Sprite).Where(s => s != null).ToHashSet();
        Assert.Contains(sprites.Load(Breakfield.Art.UI.IconArt.STAR_SLOT), drawn);
    }

    [Fact]
    public void AfterAReleaseLiftingEveryFingerSlowsTimeAndFiveSecondsLaterPauses()
    {
        m_rig = new LevelRig(isSlowModeOpen: true);
        Pull(TRIGGER.TOUCH_UP);
        // The serve's release launches; slow mode waits for a release in play.
        m_rig.Step(3);
        Assert.Equal(PVE_STATE.PLAYING, m_rig.State);

        // This second release comes in play, so it slows time; the first one launched the ball.
        Pull(TRIGGER.TOUCH_UP);
        Assert.Equal((PVE_STATE.SLOW, 0.25f), (m_rig.State, MathF.Round(m_rig.TimeScale, 2)));
        m_rig.StepSeconds(2.5);
        Assert.Equal(0.175f, m_rig.TimeScale, 2);
        // Brings the total to about 4.97 seconds with the frame from Pull, still under five; the
        // next 0.1 crosses the limit.
        m_rig.StepSeconds(2.45);
        Assert.Equal(PVE_STATE.SLOW, m_rig.State);
        m_rig.StepSeconds(0.1);
        Assert.Equal((PVE_STATE.PAUSE, 0f), (m_rig.State, m_rig.TimeScale));
        // The pause remembers PLAYING and not SLOW, so ending it returns to full speed.
        Assert.Equal(PVE_STATE.PLAYING, Data.ingame!.prevPauseState);
    }

    [Fact]
    public void ATouchInSlowMotionReturnsToPlayAndDisarmsUntilTheNextRelease()
    {
        m_rig = new LevelRig(isSlowModeOpen: true);
        Rules.SetPVEState(PVE_STATE.PLAYING);
        Pull(TRIGGER.TOUCH_UP);
        Assert.Equal(PVE_STATE.SLOW, m_rig.State);

        Pull(TRIGGER.TOUCH_DOWN);
        // Half a second with no new release: slow motion would start again here if the check were
        // still armed.
        m_rig.Step(30);
        Assert.Equal((PVE_STATE.PLAYING, 1f, false), (m_rig.State, m_rig.TimeScale, Data.ingame!.isCheckSlowTime));
    }

    /// <summary>
    /// A row breaks one condition and keeps the rest, so a failing row names the condition that is
    /// no longer checked.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, false)]
    [InlineData(true, true, false, true)]
    public void SlowMotionNeedsLevelFiveTheSwitchAndNoHelperItem(bool isLevelOpen, bool isSwitchOn, bool isAuto, bool isMagnet)
    {
        m_rig = new LevelRig(isSlowModeOpen: isLevelOpen);
        // New settings, so the switch depends on the row alone.
        Data.settings = new Data.GameSetting();
        Data.settings.gameSettingData.m_settingSave.SetStateSlowMode(isSwitchOn);
        Data.ingameItem!.m_isAuto = isAuto;
        Data.ingameItem.m_isMagnet = isMagnet;
        Rules.SetPVEState(PVE_STATE.PLAYING);

        Pull(TRIGGER.TOUCH_UP);
        // Extra frames catch a slowdown that would start later than the release.
        m_rig.Step(10);

        Assert.Equal(PVE_STATE.PLAYING, m_rig.State);
    }

    [Fact]
    public void ThePlayClockRunsOnScaledTimeOnlyInPlay()
    {
        m_rig = new LevelRig(isSlowModeOpen: true);
        m_rig.StepSeconds(1);
        Assert.Equal(0f, Data.ingame!.m_playTime);

        Rules.SetPVEState(PVE_STATE.PLAYING);
        m_rig.StepSeconds(1);
        Pull(TRIGGER.TOUCH_UP);
        m_rig.StepSeconds(2);
        // One second at full speed plus two in slow motion, where the scale falls from 0.25 to
        // 0.19 and adds about 0.44, makes 1.44. Real time would give about 3.
        Assert.InRange(Data.ingame.m_playTime, 1.3f, 1.5f);
    }

    [Fact]
    public void ABallThatFallsPastThePaddleCostsALifeAndTheNextServeWaits()
    {
        m_rig = new LevelRig();
        m_rig.Scene.CallbackUp(new Vector3(0.5f, 0f, 0f));
        Assert.Equal(PVE_STATE.PLAYING, m_rig.State);
        // Nothing catches the ball on its way down.
        m_rig.Scene.m_paddleManager!.DeletePaddle();

        Assert.True(m_rig.Host.StepUntil(() => m_rig.State == PVE_STATE.PLAY_SECOND, 60 * 60));
        Assert.Contains(PVE_STATE.DIE_EFFECT, m_rig.Recorder.States);
        Assert.Equal((0, 2), (Data.ingame!.life, Data.ingame.useLife));
        // The lost ball has left the list and the one for the next serve is in it.
        Assert.Single(Data.ingame.listBallDats);
        Assert.NotNull(Data.ingame.paddleData);
    }

    [Fact]
    public void AutoPlayStartingInSlowMotionReturnsToPlay()
    {
        m_rig = new LevelRig(isSlowModeOpen: true);
        Rules.SetPVEState(PVE_STATE.PLAYING);
        Pull(TRIGGER.TOUCH_UP);
        Assert.Equal(PVE_STATE.SLOW, m_rig.State);

        // Called while already in SLOW: the helper has to end slow motion as well as keep it from
        // starting.
        Breakfield.Playfield.ItemManager.Instance.SetPaddleAuto(true);
        m_rig.Step();

        Assert.Equal((PVE_STATE.PLAYING, 1f), (m_rig.State, m_rig.TimeScale));
    }
}
