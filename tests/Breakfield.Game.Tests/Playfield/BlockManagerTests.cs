/*
 * Checks how BlockManager turns map rows into bricks and then removes, breaks, bumps and animates
 * them. Each test builds a FieldRig from a map width and Brick rows, whose constructor leaves the
 * bricks already standing, then calls rig.Manager. Results are read from the level's two lists
 * (standing and moving bricks), from lookups by grid cell, and from the pooled views held in
 * blockItem. Effects that take time are stepped with rig.Seconds or rig.Frames, so the numbers in
 * those tests are points on an effect's timeline.
 */
using System.Numerics;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.FieldRig;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// xUnit does not run tests of one collection in parallel. These tests need that, because Data and
/// PoolingManager.Instance are shared by the whole process.
/// </summary>
[Collection("GameStatics")]
public sealed class BlockManagerTests
{
    [Fact]
    public void TheMapBuildsStandingBricksOnTheGridAndMovingOnesOffIt()
    {
        // Of the four rows only the blue one ends up moving. The wanted row also names a
        // horizontal track, yet it is counted among the three standing bricks.
        using var rig = new FieldRig(9,
            Brick(0, 0, BLOCK_TYPE.YELLOW_1),
            Brick(2, 1, BLOCK_TYPE.YELLOW_2),
            Brick(4, 5, BLOCK_TYPE.BLUE_1, MOVE_TYPE.HORIZONTAL_2, 1f),
            Brick(6, 6, BLOCK_TYPE.WANTED_03, MOVE_TYPE.HORIZONTAL_1, 1f));

        Assert.Equal(3, rig.InLevel.listBlockDatas.Count);
        var moving = Assert.Single(rig.InLevel.listBlockMoveDatas);
        // A moving brick owns no grid cell, so even its starting cell looks empty.
        Assert.Null(rig.Manager.GetBlockData(4, 5));
        Assert.IsType<GameMoveBlock>(moving.blockItem);
        // A wanted brick stands whatever its track says.
        Assert.Equal(BLOCK_TYPE.WANTED_03, rig.At(6, 6).blockType);
        // The tall brick stands in its cell and the one below.
        Assert.Same(rig.At(2, 1), rig.At(2, 2));
        Assert.IsType<GameBlock>(rig.At(0, 0).blockItem);
        // Nine columns fill the nine-column width.
        Assert.Equal(Vector3.One, rig.Manager.m_transRootMapSize.LocalScale);
    }

    [Fact]
    public void AWideMapIsScaledToTheSameWidth()
    {
        using var rig = new FieldRig(15, Brick(0, 0, BLOCK_TYPE.YELLOW_1));
        // The root shrinks by 9 / 15 = 0.6, so fifteen columns take the room of nine.
        Assert.Equal(new Vector3(0.6f), rig.Manager.m_transRootMapSize.LocalScale);
    }

    [Fact]
    public void AWantedFigureAlreadyCaughtIsLeftOffTheMap()
    {
        // Set before the rig is built, because the rig's constructor already places the bricks.
        // Figure 1 has one capture saved, while figure 2 is given no save.
        Data.questWanted = new Data.QuestWanted
        {
            questData = new[]
            {
                new QuestWantedData { index = 1, TargetType = (QUEST_WANTED_TYPE)1, questWantedSave = new QuestWantedSave { m_getheringCount = 1 } },
                new QuestWantedData { index = 2, TargetType = (QUEST_WANTED_TYPE)2 },
            },
        };
        using var rig = new FieldRig(9, Brick(0, 0, BLOCK_TYPE.WANTED_01), Brick(1, 0, BLOCK_TYPE.WANTED_02));

        Assert.Null(rig.Manager.GetBlockData(0, 0));
        Assert.Equal(BLOCK_TYPE.WANTED_02, rig.At(1, 0).blockType);
    }

    [Fact]
    public void RemovingABrickFreesBothItsCellsAndASecondRemoveDoesNothing()
    {
        // The tall red brick fills rows 4 and 5 of column 3, so the yellow one in row 6 is its
        // direct neighbour below and must survive the removal.
        using var rig = new FieldRig(9, Brick(3, 4, BLOCK_TYPE.RED_2), Brick(3, 6, BLOCK_TYPE.YELLOW_1));
        var tall = rig.At(3, 4);
        var below = rig.At(3, 6);
        // Kept in a local because RemoveBlock clears tall.blockItem.
        var view = (GameBlock)tall.blockItem!;

        rig.Manager.RemoveBlock(tall);
        Assert.Null(rig.Manager.GetBlockData(3, 4));
        Assert.Null(rig.Manager.GetBlockData(3, 5));
        Assert.Null(tall.blockItem);
        Assert.False(view.Object.ActiveInHierarchy);

        // The view has gone back to the pool and been handed to another brick meanwhile.
        var reused = PoolingManager.Instance.PopItem<GameBlock>();
        Assert.Same(view, reused);
        // The old data is now stale while its former view is in use elsewhere. If either call
        // acted on it again, that view would return to the pool and the stack checked at the end
        // would not be empty.
        rig.Manager.RemoveBlock(tall);
        rig.Manager.BreakBlock(tall);
        Assert.Same(below, rig.At(3, 6));
        Assert.Single(rig.InLevel.listBlockDatas);
        Assert.Empty(PoolingManager.Instance.GetStackByType(typeof(GameBlock)));
    }

    [Fact]
    public void AReusedViewIsNoLongerMarkedAsABoltsTarget()
    {
        using var rig = new FieldRig(9, Brick(0, 0, BLOCK_TYPE.YELLOW_1));
        var view = (GameBlock)rig.At(0, 0).blockItem!;
        // Tagged by hand, as if a bolt had chosen this brick, to see whether the mark outlives the
        // trip through the pool.
        view.Object.Tag = BallManager.TAG_LIGHTNING_ATTACK;

        // The order matters: Release gives the views back, SetBlockData lays out the brick data
        // again, and CreateBlock gives that data views.
        rig.Manager.Release();
        rig.Manager.SetBlockData();
        rig.Manager.CreateBlock();

        // Without this check the tag test could pass on a fresh view that had never been tagged.
        Assert.Same(view, rig.At(0, 0).blockItem);
        Assert.Equal(BallManager.TAG_UNTAGGED, view.Object.Tag);
    }

    [Fact]
    public void BreakingAMissionBrickCountsItOnceEvenWhenBrokenTwice()
    {
        using var rig = new FieldRig(9, Brick(0, 0, BLOCK_TYPE.YELLOW_1), Brick(1, 0, BLOCK_TYPE.GRAY));
        var target = rig.InLevel.arrayTargets[0];
        // The count is compared with its starting value, so the test does not depend on the level
        // beginning at zero.
        int before = target.currentCount;

        var brick = rig.At(0, 0);
        rig.Manager.BreakBlock(brick);
        rig.Manager.BreakBlock(brick);
        // The gray brick breaks and leaves the list too but is no part of the mission, so three
        // calls add just one to the count.
        rig.Manager.BreakBlock(rig.At(1, 0));

        Assert.Equal(before + 1, target.currentCount);
        Assert.Empty(rig.InLevel.listBlockDatas);
    }

    [Fact]
    public void ABombFindsItsNeighboursLeftAboveRightAndBelowInThatOrder()
    {
        // The red brick at (4, 2) is tall and reaches down into (4, 3), the cell above the bomb.
        // The yellow one at (5, 5) touches only diagonally and must be left out.
        using var rig = new FieldRig(9,
            Brick(4, 4, BLOCK_TYPE.BOOM),
            Brick(5, 4, BLOCK_TYPE.GREEN_1),
            Brick(4, 5, BLOCK_TYPE.BLUE_1),
            Brick(3, 4, BLOCK_TYPE.GRAY),
            Brick(4, 2, BLOCK_TYPE.RED_2),
            Brick(5, 5, BLOCK_TYPE.YELLOW_1));

        var around = rig.Manager.GetBoomBlockData(4, 4);

        Assert.NotNull(around);
        // Rows grow downwards, so "above" is y - 1. The comparison goes element by element, which
        // makes the order part of the check.
        Assert.Equal(new[] { rig.At(3, 4), rig.At(4, 3), rig.At(5, 4), rig.At(4, 5) }, around);
    }

    /// <summary>
    /// The first two cells are opposite corners of the 15 by 25 grid and the last two lie just
    /// outside it. The only brick, at (7, 12), is next to none of them.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(14, 24)]
    [InlineData(-1, 3)]
    [InlineData(3, 25)]
    public void ABombWithNoNeighboursGivesNoListAndTheGridEndsQuietly(int x, int y)
    {
        using var rig = new FieldRig(15, Brick(7, 12, BLOCK_TYPE.BOOM));
        // The result is null rather than an empty list, so a caller has to test for null before
        // looping.
        Assert.Null(rig.Manager.GetBoomBlockData(x, y));
        Assert.Null(rig.Manager.GetBlockData(-1, 0));
        Assert.Null(rig.Manager.GetBlockData(15, 0));
        Assert.Null(rig.Manager.GetBlockData(0, 25));
    }

    [Fact]
    public void TheBricksDropIntoTheirCellsThenTheLightSweepsThem()
    {
        using var rig = new FieldRig(9, Brick(0, 0, BLOCK_TYPE.YELLOW_1), Brick(8, 24, BLOCK_TYPE.YELLOW_2), Brick(8, 10, BLOCK_TYPE.BLUE_1));
        var view = rig.At(8, 24).blockItem!;
        // CreateBlock alone leaves the views waiting at the start height; the appear routine
        // brings them down.
        Assert.Equal(BlockManager.APPEAR_START_Y, view.Transform.LocalPosition.Y);

        var appear = rig.Manager.StartRoutine(rig.Manager.ShowAppearBlockEffect());
        // The last column starts after 0.8 s and takes half a second to land.
        rig.Seconds(1f);
        // At 1 s the last column is only 0.2 s into its fall and will land at about 1.3 s.
        Assert.False(appear.IsDone);
        Assert.NotEqual(BlockManager.GetLocalPos(8, 10), rig.At(8, 10).blockItem!.Transform.LocalPosition);
        rig.Seconds(2f);

        // Three seconds in all outlast both the last landing and the sweep of light, so the
        // routine is done and the bricks rest exactly on their cells.
        Assert.True(appear.IsDone);
        foreach (var brick in rig.InLevel.listBlockDatas) Assert.Equal(BlockManager.GetLocalPos(brick.x, brick.y), brick.blockItem!.Transform.LocalPosition);
    }

    [Fact]
    public void AtTheClearEveryBrickButTheGemBricksSwellsAndBursts()
    {
        using var rig = new FieldRig(9,
            Brick(0, 0, BLOCK_TYPE.YELLOW_1), Brick(1, 0, BLOCK_TYPE.GEM_BLOCK), Brick(2, 0, BLOCK_TYPE.WANTED_01),
            Brick(3, 3, BLOCK_TYPE.BLUE_1, MOVE_TYPE.HORIZONTAL_1, 1f));
        var gem = rig.At(1, 0);
        var gemView = gem.blockItem!;

        rig.Manager.EndEffect();
        // A quarter of a second falls within the swelling: the yellow brick is already more than
        // 5% larger while the gem brick keeps its size.
        rig.Seconds(0.25f);
        Assert.True(rig.At(0, 0).blockItem!.Transform.LocalScale.X > 1.05f);
        Assert.Equal(Vector3.One, gemView.Transform.LocalScale);
        rig.Seconds(0.35f);

        // By 0.6 s the others have burst and left their lists, the moving brick and the wanted one
        // included.
        Assert.Same(gem, Assert.Single(rig.InLevel.listBlockDatas));
        Assert.Empty(rig.InLevel.listBlockMoveDatas);
        Assert.Equal(Vector3.One, gemView.Transform.LocalScale);

        // Release takes what the clear effect spared, from the list and from the grid.
        rig.Manager.Release();
        Assert.Empty(rig.InLevel.listBlockDatas);
        Assert.Null(rig.Manager.GetBlockData(1, 0));
    }

    [Fact]
    public void AHitIsPassedOnWithItsKindAndWhetherTheBrickMoves()
    {
        using var rig = new FieldRig(9, Brick(0, 0, BLOCK_TYPE.YELLOW_1), Brick(3, 3, BLOCK_TYPE.BLUE_1, MOVE_TYPE.HORIZONTAL_1, 1f));
        var moving = rig.InLevel.listBlockMoveDatas[0];

        rig.Manager.CollisionBlock(rig.At(0, 0), false, COLLISION_TYPE.LASER);
        rig.Manager.CollisionBlock(moving, true, COLLISION_TYPE.LIGHTNING);

        // Each list holds exactly one entry, so the flag sent each hit to one callback and not to
        // both.
        Assert.Equal((rig.At(0, 0), COLLISION_TYPE.LASER), Assert.Single(rig.Hits));
        Assert.Equal((moving, COLLISION_TYPE.LIGHTNING), Assert.Single(rig.MoveHits));
    }

    [Fact]
    public void TheBumpMovesTheEightBricksAroundAndSettlesBack()
    {
        // (3, 3) is a diagonal neighbour of the bumped brick at (4, 4), while (7, 4) is three
        // columns away and must not stir.
        using var rig = new FieldRig(9, Brick(4, 4, BLOCK_TYPE.YELLOW_1), Brick(3, 3, BLOCK_TYPE.YELLOW_1), Brick(5, 5, BLOCK_TYPE.YELLOW_1), Brick(7, 4, BLOCK_TYPE.YELLOW_1));
        var near = (GameBaseBlock)rig.At(3, 3).blockItem!;
        var far = (GameBaseBlock)rig.At(7, 4).blockItem!;

        rig.Manager.BlockUpdownEffect(rig.At(4, 4));
        rig.Frames(4);
        // The bump shifts the view's m_transRootBlock, so the check reads that transform and not
        // the view's own position.
        Assert.True(near.m_transRootBlock.LocalPosition.Y > 0f);
        Assert.Equal(Vector3.Zero, far.m_transRootBlock.LocalPosition);

        rig.Seconds(0.4f);
        // The offset must return to exactly zero, or repeated bumps would leave bricks out of
        // line; the animator is switched off once it has.
        Assert.Equal(Vector3.Zero, near.m_transRootBlock.LocalPosition);
        Assert.False(near.m_animatorUpDown.Enabled);
    }
}
