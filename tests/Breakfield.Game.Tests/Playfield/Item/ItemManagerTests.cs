/*
 * Checks what catching an item does to the game state: which timers run, which events and sounds
 * follow, and how each effect ends. Each test catches items through an ItemRig, moves time on with
 * its host, and reads the state lists and the rig's logs. Three ways of meeting a running item are
 * told apart: the same item usually refreshes its timer, opposite paddle sizes and ball speeds
 * cancel out, and opposite ball sizes replace each other. Logs add up over a test, so several
 * tests clear them to look at one step alone.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Platform.SoundManager;
using static Breakfield.State.ITEM_TYPE;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public class ItemManagerTests
{
    /// <summary>
    /// Any word other than UP counts as a shrinker, so a misspelt catch would pass unnoticed.
    /// </summary>
    private static ITEM_TYPE[] Items(string catches) => catches.Split(' ').Select(c => c == "UP" ? PADDLE_SIZE_UP : PADDLE_SIZE_DOWN).ToArray();

    [Theory]
    [InlineData("UP", 1, true)]
    [InlineData("UP UP", 2, true)]
    [InlineData("UP UP UP", 2, false)]
    [InlineData("DOWN", -1, true)]
    [InlineData("DOWN DOWN", -2, true)]
    [InlineData("DOWN DOWN DOWN", -2, false)]
    [InlineData("UP DOWN", 0, true)]
    [InlineData("DOWN UP", 0, true)]
    [InlineData("UP UP DOWN", 1, true)]
    [InlineData("DOWN DOWN UP", -1, true)]
    public void PaddleSizeItemsStackUpToTwoOfOneKindAndCancelTheOtherKind(string catches, int size, bool lastSounds)
    {
        using var rig = new ItemRig();
        var items = Items(catches);
        for (int i = 0; i < items.Length; i++)
        {
            // Cleared before every catch, so only the last catch's sound is left to compare.
            // Events are kept, and their count shows that even a catch at the limit raises
            // PaddleSize.
            rig.Sounds.Played.Clear();
            rig.Catch(items[i]);
        }

        Assert.Equal((PADDLE_SIZE)size, rig.State.m_paddleSize);
        // Each step away from normal owns one timer. UP UP DOWN goes 1, 2, 1 and leaves one entry,
        // because the shrinker takes an enlarger away and adds no timer of its own.
        Assert.Equal(Math.Abs(size), rig.State.m_listBarSizeItemData.Count);
        Assert.Equal(rig.State.m_listBarSizeItemData, rig.State.m_listApplyItemData);
        var expected = items[^1] == PADDLE_SIZE_UP ? SFX_TYPE.Paddle_enlarger : SFX_TYPE.Paddle_shrinker;
        Assert.Equal(lastSounds ? new[] { expected } : Array.Empty<SFX_TYPE>(), rig.Sounds.Played);
        Assert.Equal(items.Length, rig.Count("PaddleSize"));
    }

    [Fact]
    public void TheThirdEnlargerReplacesTheOldestTimer()
    {
        using var rig = new ItemRig();
        rig.Catch(PADDLE_SIZE_UP);
        var oldest = rig.State.m_listBarSizeItemData[0];
        rig.Catch(PADDLE_SIZE_UP);
        rig.Catch(PADDLE_SIZE_UP);

        // At the limit the size stays at two steps, but the timer that would have run out first
        // makes way for a new one, which lengthens the effect.
        Assert.DoesNotContain(oldest, rig.State.m_listBarSizeItemData);
        Assert.Same(oldest, Assert.Single(rig.Removed));
    }

    [Fact]
    public void EverySizeStepEndsOnItsOwnTimerSoThePaddleComesBackToNormal()
    {
        using var rig = new ItemRig();
        rig.Catch(PADDLE_SIZE_UP);
        rig.Host.StepSeconds(4);
        rig.Catch(PADDLE_SIZE_UP);
        rig.Host.StepSeconds(2);
        rig.Catch(PADDLE_SIZE_UP);
        Assert.Equal(PADDLE_SIZE.SIZE_UP_TWO, rig.State.m_paddleSize);

        // The third took the first one's place; the second ends at 14 s, the third at 16 s.
        rig.Host.StepSeconds(ItemRig.LifeTime + 4 - 6 + 0.2);
        // Life is 10 s and the clock stood at 6 s, so the step of 10 + 4 - 6 + 0.2 = 8.2 s reaches
        // 14.2 s, just past the second timer's end. Two more seconds reach 16.2 s, just past the
        // third's.
        Assert.Equal(PADDLE_SIZE.SIZE_UP_ONE, rig.State.m_paddleSize);
        rig.Host.StepSeconds(2);
        Assert.Equal(PADDLE_SIZE.SIZE_ORIGIN, rig.State.m_paddleSize);
        Assert.Empty(rig.State.m_listBarSizeItemData);
        Assert.Empty(rig.State.m_listApplyItemData);
    }

    [Theory]
    [InlineData(BALL_SPEED_SLOW, BALL_SPEED_FAST, BALL_SPEED.NORMAL, 0)]
    [InlineData(BALL_SPEED_FAST, BALL_SPEED_SLOW, BALL_SPEED.NORMAL, 0)]
    [InlineData(BALL_SPEED_SLOW, BALL_SPEED_SLOW, BALL_SPEED.SLOW, 1)]
    [InlineData(BALL_SPEED_FAST, BALL_SPEED_FAST, BALL_SPEED.FAST, 1)]
    public void OppositeSpeedsCancelEachOther(ITEM_TYPE first, ITEM_TYPE second, BALL_SPEED speed, int running)
    {
        using var rig = new ItemRig();
        rig.Catch(first);
        rig.Catch(second);

        Assert.Equal(speed, rig.State.m_ballSpeed);
        // Slow then fast leaves normal speed and no timer, so the second item is spent on the
        // cancelling. The same speed twice keeps a single entry.
        Assert.Equal(running, rig.State.m_listApplyItemData.Count);
    }

    [Theory]
    [InlineData(BALL_SIZE_DOWN, BALL_SIZE_UP, BALL_SIZE.BIG)]
    [InlineData(BALL_SIZE_UP, BALL_SIZE_DOWN, BALL_SIZE.SMALL)]
    public void OppositeBallSizesReplaceEachOtherAndTheNewOneEndsAtNormal(ITEM_TYPE running, ITEM_TYPE caught, BALL_SIZE size)
    {
        using var rig = new ItemRig();
        rig.Catch(running);
        rig.Host.StepSeconds(3);
        // Cleared so that the log holds only the second catch.
        rig.Events.Clear();
        rig.Catch(caught);

        Assert.Equal(new[] { caught }, rig.Running);
        Assert.Equal(size, rig.State.m_ballSize);
        // The order matters: the running item is removed before the new one is added, and BallSize
        // comes last and just once, so listeners see no return to normal in between.
        Assert.Equal(new[] { "RemoveItem", "AddItem", "BallSize" }, rig.Events);

        rig.Host.StepSeconds(ItemRig.LifeTime + 0.1);
        Assert.Equal(BALL_SIZE.NORMAL, rig.State.m_ballSize);
        Assert.Empty(rig.Running);
    }

    [Theory]
    [InlineData(PADDLE_MAGNET)]
    [InlineData(BALL_POWER)]
    [InlineData(BALL_SPEED_SLOW)]
    [InlineData(BALL_SIZE_UP)]
    [InlineData(AUTO)]
    public void CatchingARunningItemAgainSetsItsTimeBackToTheFullLife(ITEM_TYPE type)
    {
        using var rig = new ItemRig();
        rig.Catch(type);
        var entry = rig.State.m_listApplyItemData.Single();
        rig.Host.StepSeconds(4);
        rig.Catch(type);

        // The entry itself is kept and refreshed, so references to it stay valid. remainTime goes
        // back to the full life while passTime keeps its 4 s, and the add event is raised again
        // for the same entry.
        Assert.Same(entry, rig.State.m_listApplyItemData.Single());
        Assert.Equal(ItemRig.LifeTime, entry.remainTime);
        Assert.InRange(entry.passTime, 3.9f, 4.1f);
        Assert.Equal(new[] { entry, entry }, rig.Added);
    }

    [Fact]
    public void MagnetAndAutoKeepSlowMotionOffAndAutoSoundsEveryTime()
    {
        using var rig = new ItemRig();
        // Set to true by hand before each step, so that a false afterwards must come from the
        // item.
        Data.ingame!.isCheckSlowTime = true;
        rig.Catch(PADDLE_MAGNET);
        Assert.False(Data.ingame.isCheckSlowTime);
        Assert.True(rig.State.m_isMagnet);

        Data.ingame.isCheckSlowTime = true;
        rig.Catch(AUTO);
        rig.Catch(AUTO);
        rig.Catch(PADDLE_MAGNET);
        Assert.False(Data.ingame.isCheckSlowTime);
        Assert.True(rig.State.m_isAuto);
        // Four catches give three sounds: the second magnet is silent, while auto play sounds both
        // times. The Magnet and Auto events are raised on every catch all the same.
        Assert.Equal(new[] { SFX_TYPE.Magnet, SFX_TYPE.AutoItem_get, SFX_TYPE.AutoItem_get }, rig.Sounds.Played);
        Assert.Equal(2, rig.Count("Auto"));
        Assert.Equal(2, rig.Count("Magnet"));

        // Both end together: the level hears the magnet go (and launches the held balls) and auto play stop.
        Data.ingame.isCheckSlowTime = true;
        rig.Events.Clear();
        // One step covers both items, as no time passed between the catches. Both endings must
        // also clear the slow-motion flag set again just above.
        rig.Host.StepSeconds(ItemRig.LifeTime + 0.1);
        Assert.False(rig.State.m_isMagnet);
        Assert.False(rig.State.m_isAuto);
        Assert.False(Data.ingame.isCheckSlowTime);
        Assert.Contains("Magnet", rig.Events);
        Assert.Contains("Auto", rig.Events);
        Assert.Equal(SFX_TYPE.AutoItem_disappear2, rig.Sounds.Played[^1]);
    }

    [Fact]
    public void TwoWingsInARowStartTheWingsOnce()
    {
        using var rig = new ItemRig();
        rig.Catch(WING);
        rig.Catch(WING);

        // Unlike the magnet, a second catch raises no further Wing event, so the wings' start is
        // not repeated while they run.
        Assert.Equal(1, rig.Count("Wing"));
        Assert.Equal(new[] { SFX_TYPE.Wing }, rig.Sounds.Played);
        Assert.Single(rig.Running);
    }

    [Fact]
    public void TheGuardianNetSoundsWhenItComesAndWhenItGoes()
    {
        using var rig = new ItemRig();
        rig.Catch(GUARDIANNET);
        rig.Catch(GUARDIANNET);
        // The second catch adds no sound, and as no time lay between the two, one life time is
        // enough to end the net.
        rig.Host.StepSeconds(ItemRig.LifeTime + 0.1);

        Assert.Equal(new[] { SFX_TYPE.Guardian_net, SFX_TYPE.Guardian_net_disappear }, rig.Sounds.Played);
        Assert.False(rig.State.m_isGuardianNet);
    }

    [Theory]
    [InlineData(BALL_ADD_2, "AddBall1")]
    [InlineData(BALL_ADD_3, "AddBall2")]
    [InlineData(BALL_ADD_5, "AddBall4")]
    [InlineData(LASER, "LaserTrue")]
    public void InstantItemsActAtOnceAndLeaveNothingRunning(ITEM_TYPE type, string raised)
    {
        using var rig = new ItemRig();
        rig.Catch(type);

        // The whole log is compared, so an instant item must not raise AddItem either. The number
        // raised is one less than the item's: BALL_ADD_3 asks for 2 more balls.
        Assert.Equal(new[] { raised }, rig.Events);
        Assert.Empty(rig.Running);
    }

    [Fact]
    public void ARandomItemIsLightningMissilesOrTransparency()
    {
        using var rig = new ItemRig();
        // Twenty draws make a wrong kind likely to show up. Only membership is checked, so the
        // test does not depend on all three kinds being drawn.
        for (int i = 0; i < 20; i++) rig.Catch(RANDOM);

        Assert.All(rig.Running, t => Assert.Contains(t, new[] { BALL_LIGHTNING, PADDLE_MISSILE, PADDLE_TRANSPARENT }));
        Assert.NotEmpty(rig.Running);
    }

    [Fact]
    public void TimersStandStillWhileTheGameIsPaused()
    {
        using var rig = new ItemRig();
        rig.Catch(BALL_POWER);
        rig.Host.Runtime.Time.TimeScale = 0f;
        rig.Host.StepSeconds(ItemRig.LifeTime * 2);
        Assert.True(rig.State.m_isPowerBall);
        // Compared exactly: with a time scale of 0, stepping through two full lives must not take
        // even a fraction off the timer.
        Assert.Equal(ItemRig.LifeTime, rig.State.m_listApplyItemData[0].remainTime);

        rig.Host.Runtime.Time.TimeScale = 1f;
        rig.Host.StepSeconds(ItemRig.LifeTime + 0.1);
        Assert.False(rig.State.m_isPowerBall);
    }

    [Fact]
    public void AResetEndsEveryItemWithItsEndEffectAndStopsTheLaser()
    {
        using var rig = new ItemRig();
        // Only one item of each opposing pair is caught, because a pair would cancel or replace
        // itself and the count of 12 removals below would be wrong.
        foreach (var type in new[] { PADDLE_SIZE_DOWN, BALL_SPEED_FAST, BALL_SIZE_DOWN, BALL_POWER, PADDLE_MAGNET, PADDLE_MISSILE, GUARDIANNET, BALL_LIGHTNING, PADDLE_TRANSPARENT, REVERSE, AUTO, WING })
            rig.Catch(type);
        rig.Events.Clear();

        rig.Items.ResetData();

        var s = rig.State;
        Assert.Empty(s.m_listApplyItemData);
        Assert.Empty(s.m_listBarSizeItemData);
        Assert.Equal((PADDLE_SIZE.SIZE_ORIGIN, BALL_SPEED.NORMAL, BALL_SIZE.NORMAL), (s.m_paddleSize, s.m_ballSpeed, s.m_ballSize));
        Assert.False(s.m_isPowerBall || s.m_isMagnet || s.m_isShotBullet || s.m_isGuardianNet || s.m_isLigtningBall
            || s.m_isPaddleTransparent || s.m_isReverse || s.m_isAuto || s.m_isWing);
        Assert.Equal(12, rig.Count("RemoveItem"));
        // The laser leaves no timer to end, so the reset has to stop it separately, and does so
        // after the items are gone.
        Assert.Equal("LaserFalse", rig.Events[^1]);
    }

    [Fact]
    public void AnExtraLifeCaughtOnTheLastLifeAlsoFliesToTheDisplay()
    {
        using var rig = new ItemRig();
        EffectTemplates.Register(rig.Host.Runtime);
        var manager = EffectManager.Build(rig.Host.Runtime);
        manager.m_arrayTransLife = new Transform?[] { manager.Transform, manager.Transform };
        // The manager's own object serves as the dropped item and as both life anchors, since the
        // test counts effects and ignores where they fly.
        var drop = new DropItemData(Data.item!.GetItemData(LIFE_ADD)!) { dropItem = manager };

        rig.Items.ApplyItem(drop);
        // At the rig's starting number of lives the catch makes its sound but no flight. With life
        // set to 1 the same drop adds a life, giving 2, and starts one effect.
        Assert.Empty(manager.m_listGetLifeEffect);

        Data.ingame!.life = 1;
        rig.Items.ApplyItem(drop);
        Assert.Single(manager.m_listGetLifeEffect);
        Assert.Equal(2, Data.ingame.life);
        Assert.Equal(new[] { SFX_TYPE.Life, SFX_TYPE.Life }, rig.Sounds.Played);
    }

    [Fact]
    public void EquippedItemsApplyInTableOrderAndAreUsedUp()
    {
        using var rig = new ItemRig();
        Data.questAchievement = new Data.QuestAchievement();
        // The item's number is written to both the table entry and its save, so the two agree on
        // which item the stock belongs to.
        EquipItemData Equip(ITEM_TYPE type, bool isEquip, int stock) =>
            new() { item_index = (int)type, item_type = type, m_isEquip = isEquip, saveData = new EquipItemSave { index = (int)type, count = stock } };
        Data.equipItem = new Data.EquipItem
        {
            equipItemDatas = new[]
            {
                Equip(BALL_POWER, true, 2),
                Equip(PADDLE_MAGNET, false, 1),
                Equip(BALL_LIGHTNING, true, 0),
                Equip(AUTO, true, 1),
            },
        };

        rig.Items.ApplyEquipItem();

        // One of each applied is taken from the stock; one with none left is not applied.
        Assert.Equal(new[] { BALL_POWER, AUTO }, rig.Running);
        // Stocks 2, 1, 0, 1 become 1, 1, 0, 0: the magnet is not equipped and keeps its one, and
        // the lightning ball has none to take, so its count must not fall below zero.
        Assert.Equal(new[] { 1, 1, 0, 0 }, Data.equipItem.equipItemDatas.Select(e => e.saveData.count));
        // The equip marks are cleared for all entries, including the lightning ball that could not
        // be applied, so nothing carries over to the next level.
        Assert.All(Data.equipItem.equipItemDatas, e => Assert.False(e.m_isEquip));
    }

    [Fact]
    public void AnItemOutsideTheTableDoesNothing()
    {
        using var rig = new ItemRig();
        // Index 99 matches no item, so the call must return without throwing, raising an event or
        // starting a timer, even though a life time is given.
        rig.Items.ApplyItem(new ItemData { index = 99, lifeTime = 5f });

        Assert.Empty(rig.Events);
        Assert.Empty(rig.Running);
    }
}
