/*
 * Checks the track a moving brick is given and its travel along it. A track starts at the brick's
 * own cell and reaches out both ways by the move type's length, until the map's edge or a standing
 * brick stops it. The tests read the track's ends from the brick's data, and one follows the view
 * frame by frame to compare its position with them.
 */
using System.Numerics;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.FieldRig;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public sealed class GameMoveBlockTests
{
    private const float Near = 1e-4f;

    [Fact]
    public void ATrackStopsAtAStandingBrickAndGrowsWhenItBreaks()
    {
        using var rig = new FieldRig(9, Brick(4, 6, BLOCK_TYPE.BLUE_1, MOVE_TYPE.HORIZONTAL_3, 1f), Brick(5, 6, BLOCK_TYPE.GRAY), Brick(2, 6, BLOCK_TYPE.GRAY));
        var mover = rig.InLevel.listBlockMoveDatas[0];

        // From column 4 with a reach of 3, the brick at 2 stops the left end at 3, and the one at
        // 5 leaves no room on the right.
        Assert.Equal(rig.WorldPos(3, 6), mover.minMovePos);
        Assert.Equal(rig.WorldPos(4, 6), mover.maxMovePos);

        rig.Manager.BreakBlock(rig.At(5, 6));
        // The track is worked out again by this call. With column 5 free the right end becomes 4 +
        // 3 = 7, while the left stays at 3.
        rig.Manager.CheckMoveBlockArea();
        Assert.Equal(rig.WorldPos(7, 6), mover.maxMovePos);
        Assert.Equal(rig.WorldPos(3, 6), mover.minMovePos);
    }

    [Theory]
    // The grid's edge (and the map's width) ends a track; another moving brick does not.
    [InlineData(1, 6, MOVE_TYPE.HORIZONTAL_3, 0, 6, 4, 6)]
    [InlineData(7, 6, MOVE_TYPE.HORIZONTAL_MAX, 3, 6, 8, 6)]
    [InlineData(4, 1, MOVE_TYPE.VERTICAL_3, 4, 4, 4, 0)]
    [InlineData(4, 23, MOVE_TYPE.VERTICAL_2, 4, 24, 4, 21)]
    public void ATrackEndsAtTheEdgesOfTheMap(int x, int y, MOVE_TYPE moveType, int minX, int minY, int maxX, int maxY)
    {
        // Two moving bricks share one cell, so if movers blocked each other the track would be cut
        // short. In the vertical cases the min end is the higher row number.
        using var rig = new FieldRig(9, Brick(x, y, BLOCK_TYPE.BLUE_1, moveType, 1f), Brick(x, y, BLOCK_TYPE.GREEN_1, moveType, 1f));
        var mover = rig.InLevel.listBlockMoveDatas[0];

        Assert.Equal(rig.WorldPos(minX, minY), mover.minMovePos);
        Assert.Equal(rig.WorldPos(maxX, maxY), mover.maxMovePos);
    }

    [Theory]
    [InlineData(MOVE_TYPE.HORIZONTAL_2, 3f)]
    [InlineData(MOVE_TYPE.VERTICAL_3, 2.5f)]
    public void AMovingBrickRunsBackAndForthAndNeverLeavesItsTrack(MOVE_TYPE moveType, float speed)
    {
        // The standing bricks lie one cell beyond each reach (3 away against 2, and 4 away against
        // 3), so neither shortens the track.
        using var rig = new FieldRig(9, Brick(4, 8, BLOCK_TYPE.BLUE_1, moveType, speed), Brick(4, 12, BLOCK_TYPE.GRAY), Brick(7, 8, BLOCK_TYPE.GRAY));
        var mover = rig.InLevel.listBlockMoveDatas[0];
        var view = (GameMoveBlock)mover.blockItem!;
        // Sorted per axis because the end called min need not have the smaller coordinates.
        var min = Vector2.Min(mover.minMovePos, mover.maxMovePos);
        var max = Vector2.Max(mover.minMovePos, mover.maxMovePos);
        // Seeded with the starting direction, so a final count of two means the brick turned round
        // and never moved along another axis.
        var turns = new HashSet<DIRECTION> { mover.direction };
        bool reachedMin = false, reachedMax = false;

        for (int frame = 0; frame < 600; frame++)
        {
            rig.Frames(1);
            var p = new Vector2(view.Transform.Position.X, view.Transform.Position.Y);
            Assert.InRange(p.X, min.X - Near, max.X + Near);
            Assert.InRange(p.Y, min.Y - Near, max.Y + Near);
            reachedMin |= Vector2.Distance(p, mover.minMovePos) < 0.01f;
            reachedMax |= Vector2.Distance(p, mover.maxMovePos) < 0.01f;
            turns.Add(mover.direction);
        }

        Assert.True(reachedMin && reachedMax);
        Assert.Equal(2, turns.Count);
    }

    [Theory]
    [InlineData(DIRECTION.UP, 0f, 1f)]
    [InlineData(DIRECTION.DOWN, 0f, -1f)]
    [InlineData(DIRECTION.LEFT, -1f, 0f)]
    [InlineData(DIRECTION.RIGHT, 1f, 0f)]
    [InlineData(DIRECTION.NONE, 0f, 0f)]
    public void EachDirectionIsAUnitStep(DIRECTION direction, float x, float y)
    {
        // Up is positive Y in the world, although row numbers grow downwards. NONE gives zero, so
        // a brick without a direction stays put.
        Assert.Equal(new Vector2(x, y), GameMoveBlock.GetDirection(direction));
    }
}
