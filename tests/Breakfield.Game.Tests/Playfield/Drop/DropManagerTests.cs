/*
 * Checks how DropManager picks, creates and puts away what a broken brick drops. The pick itself
 * is a static function of the brick's rates and a number from 0 to 99, so it is counted exactly
 * without a rig. The other tests use a DropRig, where drops fall through the physics to the paddle
 * or the dead line. The rig's callbacks fill Caught, Missed and Gems and also remove caught and
 * missed items, while live drops are read from the three lists of rig.InLevel.
 */
using System.Numerics;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Playfield.DropManager;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// DropRig fills the static Data.item and Data.dropship, so these tests must not overlap with
/// others that use the same statics.
/// </summary>
[Collection("GameStatics")]
public sealed class DropManagerTests
{
    /// <summary>
    /// Builds brick data straight from a table row, without a field or a view. The five rates are
    /// percentages, and the cell and colour play no part in the counts.
    /// </summary>
    private static BlockData Brick(int gem01, int gem05, int gem10, int item, int wanted) =>
        new(new BlockInfoData(new BlockTable { index = (int)BLOCK_TYPE.YELLOW_1, hp = 1, gem1_drop = gem01, gem5_drop = gem05, gem10_drop = gem10, item_drop = item, wanted_drop = wanted }),
            new MapBlockTable { x = 0, y = 0, type = BLOCK_TYPE.YELLOW_1 });

    /// <summary>
    /// Tries each possible draw from 0 to 99 once, so the count equals the percentage exactly and
    /// needs no tolerance.
    /// </summary>
    private static int Count(BlockData brick, DROP_TYPE kind, bool buffGem = false, bool buffItem = false)
    {
        int n = 0;
        for (int r = 0; r < 100; r++) if (GetDropType(brick, r, buffGem, buffItem) == kind) n++;
        return n;
    }

    /// <summary>
    /// The kinds take successive shares of the 100 draws. With rates 80, 30 and 10 the first gem
    /// takes 80, the second gets the 20 left of its 30, and the item gets none. Both boosts
    /// multiply by 1.5, and halves round to the even neighbour. The NONE row is what remains: 100 -
    /// 6 - 2 - 1 - 8 - 30 = 53.
    /// </summary>
    [Theory]
    // rates 01, 05, 10, item, wanted; the buffs; the kind; how many of the 100 draws give it
    [InlineData(5, 0, 0, 0, 0, false, false, DROP_TYPE.GEM_01, 5)]
    [InlineData(5, 0, 0, 0, 0, true, false, DROP_TYPE.GEM_01, 8)]   // 7.5 rounds to 8
    [InlineData(3, 0, 0, 0, 0, true, false, DROP_TYPE.GEM_01, 4)]   // 4.5 rounds to 4
    [InlineData(6, 2, 1, 8, 0, false, false, DROP_TYPE.GEM_05, 2)]
    [InlineData(6, 2, 1, 8, 0, false, false, DROP_TYPE.GEM_10, 1)]
    [InlineData(6, 2, 1, 8, 0, false, false, DROP_TYPE.ITEM, 8)]
    [InlineData(6, 2, 1, 8, 0, false, true, DROP_TYPE.ITEM, 12)]
    [InlineData(6, 2, 1, 8, 0, true, false, DROP_TYPE.ITEM, 8)]     // the gem boost leaves items alone
    [InlineData(6, 2, 1, 8, 30, false, false, DROP_TYPE.WANTED, 30)]
    [InlineData(6, 2, 1, 8, 30, false, false, DROP_TYPE.NONE, 53)]
    [InlineData(80, 30, 0, 10, 0, false, false, DROP_TYPE.GEM_05, 20)] // past 100 the later kinds starve
    [InlineData(80, 30, 0, 10, 0, false, false, DROP_TYPE.ITEM, 0)]
    public void DropKindsFollowTheBrickRates(int gem01, int gem05, int gem10, int item, int wanted, bool buffGem, bool buffItem, DROP_TYPE kind, int expected) =>
        Assert.Equal(expected, Count(Brick(gem01, gem05, gem10, item, wanted), kind, buffGem, buffItem));

    [Fact]
    public void ItemsAreChosenByTheirTableRatesAndReverseOnlyOnceItsLevelIsPassed()
    {
        using var rig = new DropRig();
        var rows = Data.item!.itemDatas;
        // The reverse item is switched off at first, so its rate must be missing from the total as
        // well as from the draws.
        int sum = rows.Where(r => r.type != ITEM_TYPE.REVERSE).Sum(r => r.dropRate);
        Assert.Equal(sum, rig.Drops.m_sunItemDropRate);
        // Each number below the total is drawn once, so a type must come up exactly as often as
        // its rate says. The lookup below needs a positive rate in each row, since a type that was
        // never drawn has no key.
        var drawn = Enumerable.Range(0, sum).Select(r => rig.Drops.GetDropItemData(r)!.type).GroupBy(t => t).ToDictionary(g => g.Key, g => g.Count());
        Assert.False(drawn.ContainsKey(ITEM_TYPE.REVERSE));
        foreach (var row in rows.Where(r => r.type != ITEM_TYPE.REVERSE)) Assert.Equal(row.dropRate, drawn[row.type]);

        rig.Drops.m_isEnableReverseItem = true;
        // The total is a stored field, so it has to be summed again after the flag changes.
        rig.Drops.SumDropItemRate();
        Assert.Equal(rows.Sum(r => r.dropRate), rig.Drops.m_sunItemDropRate);
        Assert.Contains(Enumerable.Range(0, rig.Drops.m_sunItemDropRate), r => rig.Drops.GetDropItemData(r)!.type == ITEM_TYPE.REVERSE);
    }

    [Fact]
    public void SeededBreaksDropTheTableKindsAtTheirRates()
    {
        using var rig = new DropRig(9, FieldRig.Brick(4, 0, BLOCK_TYPE.GREEN_1));
        // A fixed seed makes the 2000 draws the same on each run, so the test cannot fail by
        // chance.
        rig.Runtime.Random.Reseed(7);
        var brick = rig.Field.At(4, 0);
        const int breaks = 2000;
        // CheckDoprItem draws a drop but leaves the brick standing, which lets one brick serve for
        // all the breaks.
        for (int i = 0; i < breaks; i++) rig.Drops.CheckDoprItem(brick);
        int gems = rig.InLevel.listDropGem.Count;
        int items = rig.InLevel.listDropItemData.Count;
        int expectedGems = brick.gemDropRate_01 + brick.gemDropRate_05 + brick.gemDropRate_10;
        // The margin is three percentage points either way. If the gem rates added up to 9,
        // between 120 and 240 gems would pass.
        Assert.InRange(gems, breaks * (expectedGems - 3) / 100, breaks * (expectedGems + 3) / 100);
        Assert.InRange(items, breaks * (brick.itemDropRate - 3) / 100, breaks * (brick.itemDropRate + 3) / 100);
        // Each drop falls at its row's speed.
        var drop = rig.InLevel.listDropItemData[0];
        rig.Frames(2);
        // Falling is negative Y, hence the minus sign. The last argument compares to three
        // decimals.
        Assert.Equal(-drop.itemData.dropSpeed, ((GameDropItem)drop.dropItem!).m_rigidBody!.Velocity.Y, 3);
    }

    /// <summary>
    /// On a nine-column map the two columns at each edge throw inwards and the middle one has no
    /// set direction.
    /// </summary>
    [Theory]
    [InlineData(0, DIRECTION.RIGHT)]
    [InlineData(1, DIRECTION.RIGHT)]
    [InlineData(4, DIRECTION.NONE)]
    [InlineData(7, DIRECTION.LEFT)]
    [InlineData(8, DIRECTION.LEFT)]
    public void GemBricksThrowTheirGemsAwayFromTheEdges(int column, DIRECTION expected)
    {
        Assert.Equal(expected, GetThrowDirection(column, 9));
        using var rig = new DropRig(9, FieldRig.Brick(column, 2, BLOCK_TYPE.GEM_BLOCK));
        // Seeding with the column keeps each case repeatable while giving the cases different
        // draws.
        rig.Runtime.Random.Reseed(column);
        rig.Drops.CheckDoprItem(rig.Field.At(column, 2));
        rig.Frames(1);
        var gems = rig.InLevel.listDropGravityGem.Cast<GameDropGravityGem>().ToList();
        // A gem brick throws two to five gems. They live in the gravity list, apart from the gems
        // that simply fall.
        Assert.InRange(gems.Count, 2, 5);
        Assert.Empty(rig.InLevel.listDropGem);
        // One frame after the break the gems are still on their way up. For the middle column the
        // sideways speed is left unchecked, as it may go either way.
        Assert.All(gems, g => Assert.True(g.m_rigidBody!.Velocity.Y > 0f));
        if (expected == DIRECTION.RIGHT) Assert.All(gems, g => Assert.True(g.m_rigidBody!.Velocity.X > 0f));
        if (expected == DIRECTION.LEFT) Assert.All(gems, g => Assert.True(g.m_rigidBody!.Velocity.X < 0f));
    }

    [Fact]
    public void AClearedLevelsGemBrickDropsOneFallingGem()
    {
        using var rig = new DropRig(9, FieldRig.Brick(4, 2, BLOCK_TYPE.GEM_BLOCK));
        // Set before the break, because the level's state decides between the throw and the single
        // gem.
        rig.InLevel.selectLevelData!.m_saveData.state = LEVEL_OPEN_STATE.CLEAR;
        rig.Drops.CheckDoprItem(rig.Field.At(4, 2));
        Assert.Empty(rig.InLevel.listDropGravityGem);
        var gem = Assert.IsType<GameDropGem>(Assert.Single(rig.InLevel.listDropGem));
        Assert.Equal(DROP_GEM_TYPE.GEM_01, gem.m_gemType);
    }

    [Fact]
    public void ACaughtItemIsAppliedOnceAndOnlyWhilePlaying()
    {
        using var rig = new DropRig();
        var row = Data.item!.GetItemData(ITEM_TYPE.PADDLE_SIZE_UP)!;
        // The item starts two units straight above the paddle, which stands at x = 0 and y = -4.
        rig.Drops.CreateDropItem(new Vector3(0f, -2f, 0f), row);
        rig.Seconds(1.5f);
        var caught = Assert.Single(rig.Caught);
        Assert.Equal(ITEM_TYPE.PADDLE_SIZE_UP, caught.itemData.type);
        Assert.Empty(rig.InLevel.listDropItemData);
        // One entry shows that the catch was applied a single time, although the item was touching
        // the paddle's trigger as it was put away.
        Assert.Single(Data.ingameItem!.m_listApplyItemData);
        // Removing it again does nothing, and nothing else is reported.
        rig.Drops.RemoveDropItem(caught);
        rig.Seconds(2f);
        Assert.Single(rig.Caught);
        Assert.Empty(rig.Missed);

        // Paused, the paddle's touch counts for nothing: the item falls on to the dead line and is put away.
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PAUSE_NOPOPUP);
        // Same start and same paddle as before; only the level state differs. The rig's catch
        // callback returns early when the level is not playing, so the item stays alive and falls
        // through.
        var second = rig.Drops.CreateDropItem(new Vector3(0f, -2f, 0f), row)!;
        rig.Seconds(4f);
        Assert.Single(rig.Caught);
        Assert.Equal(second.m_itemData, Assert.Single(rig.Missed));
        Assert.Empty(rig.InLevel.listDropItemData);
        Assert.Single(Data.ingameItem!.m_listApplyItemData);
    }

    [Fact]
    public void DropsPastTheDeadLineAreRemovedAndGemsCaughtAreReported()
    {
        using var rig = new DropRig();
        // The paddle is two units wide, so it now covers x from -3.5 to -1.5. The drops at 1.5
        // fall past it and the gem at -2.5 lands on it.
        rig.MovePaddle(-2.5f);
        var row = Data.item!.GetItemData(ITEM_TYPE.PADDLE_MAGNET)!;
        rig.Drops.CreateDropItem(new Vector3(1.5f, -2f, 0f), row);
        rig.Drops.CreateDropGem(new Vector3(1.5f, -2f, 0f), DROP_GEM_TYPE.GEM_10);
        rig.Drops.CreateDropGem(new Vector3(-2.5f, -2f, 0f), DROP_GEM_TYPE.GEM_05);
        rig.Seconds(2.5f);
        // The callback gets the gem's worth, 5 for GEM_05. The GEM_10 that fell past is not
        // reported.
        Assert.Equal(new[] { 5 }, rig.Gems);
        Assert.Single(rig.Missed);
        Assert.Empty(rig.Caught);
        Assert.Empty(rig.InLevel.listDropItemData);
        // The rig's gem callback only writes the value down, so the manager itself has to clear
        // caught and lost gems.
        Assert.Empty(rig.InLevel.listDropGem);
    }

    [Fact]
    public void ResetDataPutsEveryDropAwayAndTheClearSwellsThemFirst()
    {
        using var rig = new DropRig();
        var row = Data.item!.GetItemData(ITEM_TYPE.PADDLE_MAGNET)!;
        // One drop of each sort, because items, falling gems and thrown gems are kept in three
        // separate lists that must all end up empty.
        var item = rig.Drops.CreateDropItem(new Vector3(1f, 4f, 0f), row)!;
        var gem = rig.Drops.CreateDropGem(new Vector3(-1f, 4f, 0f), DROP_GEM_TYPE.GEM_01)!;
        rig.Drops.CreateDropGravityGem(new Vector3(0f, 4f, 0f), DROP_GEM_TYPE.GEM_01, DIRECTION.NONE);
        rig.Drops.EndEffect();
        rig.Seconds(0.5f);
        // At 0.5 s the drops have swollen to 1.2 times their size; at 0.75 s they are partly
        // faded, and by 1.05 s they are gone.
        Assert.Equal(1.2f, item.Transform.LocalScale.X, 2);
        Assert.Equal(1.2f, gem.Transform.LocalScale.X, 2);
        rig.Seconds(0.25f);
        Assert.InRange(gem.m_sprite!.Color.A, 0.2f, 0.8f);
        rig.Seconds(0.3f);
        Assert.Empty(rig.InLevel.listDropItemData);
        Assert.Empty(rig.InLevel.listDropGem);
        Assert.Empty(rig.InLevel.listDropGravityGem);
        Assert.False(item.Object.ActiveInHierarchy);

        // Reset twice, and remove a gem that is already gone: nothing more happens.
        rig.Drops.ResetData();
        // The test still holds the gem after its removal, as late code might, and removing it
        // again must do no harm.
        rig.Drops.RemoveGemItem(gem);
        Assert.Empty(rig.InLevel.listDropGem);
    }

    [Fact]
    public void DropsStandOnTheMapRootScaledToTheMapWidth()
    {
        using var rig = new DropRig(15);
        // The root is scaled by 9 / 15 = 0.6, as the brick field is.
        Assert.Equal(9f / 15f, rig.Drops.m_transRootMapSize.LocalScale.X, 4);
        var gem = rig.Drops.CreateDropGem(new Vector3(1f, 2f, 0f), DROP_GEM_TYPE.GEM_05)!;
        // The position passed in is a world position: it comes out unchanged although the parent
        // is scaled.
        Assert.Equal(new Vector2(1f, 2f), new Vector2(gem.Transform.Position.X, gem.Transform.Position.Y));
        // This is the gem picture's local scale, so the root's 0.6 does not enter into it.
        Assert.Equal(1.1f, gem.m_transGem!.LocalScale.X, 3);
    }
}
