/*
 * Checks how the obstacle manager turns map objects into grid cells and views, and how it takes
 * them away again. Each test builds an ObjectRig, which has already run the manager's Init, so the
 * assertions start from a filled grid. They compare three things that must agree: the obstacle and
 * black hole lists, the tiles in the grid, and the view objects hanging on the data. Release has
 * to clear all three and leave the views in the pool.
 */
using System.Numerics;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.ObjectRig;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// The tests share static game state; one xUnit collection keeps them from running in parallel.
/// </summary>
[Collection("GameStatics")]
public sealed class ObstacleManagerTests
{
    [Fact]
    public void TheMapsObstaclesAndBlackHolesStandInTheGridWithTheirViews()
    {
        using var rig = new ObjectRig(9,
            MapObject(1, 2, OBJECT_TYPE.WARINING),
            MapObject(3, 4, OBJECT_TYPE.WARINING_BIG),
            MapObject(5, 1, OBJECT_TYPE.TRIANGLE_02),
            MapObject(0, 8, OBJECT_TYPE.BLACK_HOLE),
            MapObject(8, 8, OBJECT_TYPE.BLACK_HOLE),
            MapObject(6, 6, OBJECT_TYPE.METEOR));

        // The two blocks and the triangle count as obstacles; the holes have a list of their own
        // and the meteor is in neither.
        Assert.Equal(3, rig.InLevel.listObstacleDatas.Count);
        Assert.Equal(2, rig.InLevel.listBlackholeDatas.Count);
        // A one-cell block keeps to its cell; the big one and each hole fill the cell below too.
        Assert.IsType<ObstacleData>(rig.Tile(1, 2));
        Assert.Null(rig.Tile(1, 3));
        // Both cells hold the same data object, not two equal ones, so a change made through one
        // cell shows in the other.
        Assert.Same(rig.Tile(3, 4), rig.Tile(3, 5));
        Assert.Same(rig.Tile(0, 8), rig.Tile(0, 9));
        Assert.IsType<BlackholeData>(rig.Tile(8, 9));
        // Meteors are not this manager's.
        Assert.Null(rig.Tile(6, 6));

        var big = Assert.IsType<GameObstacle>(((ObstacleData)rig.Tile(3, 4)!).obstacleItem);
        // A column is 0.8 wide and a row 0.4 high, with rows running downwards: cell (3, 4) lies
        // at x 2.4, y -1.6.
        Assert.Equal(new Vector3(0.8f * 3, -0.4f * 4, -4f), big.Transform.LocalPosition);
        Assert.Equal(big.m_arrayBigwarning, big.m_polygonCollider.Points.ToArray());
        // Collider and picture of a tall block must move by the same offset, or the ball would
        // bounce off something other than what is drawn.
        Assert.Equal(GameObstacle.TALL_OFFSET_Y, big.m_polygonCollider.Offset.Y);
        Assert.Equal(GameObstacle.TALL_OFFSET_Y, big.m_spriterRendererObstacle.Transform.LocalPosition.Y);
        Assert.NotNull(big.m_spriterRendererObstacle.Sprite);

        var small = (GameObstacle)((ObstacleData)rig.Tile(1, 2)!).obstacleItem!;
        Assert.Equal(0f, small.m_polygonCollider.Offset.Y);
        Assert.Equal(0f, small.m_spriterRendererObstacle.Transform.LocalPosition.Y);

        var hole = rig.InLevel.listBlackholeDatas[1];
        Assert.IsType<GameBlackhole>(hole.blackholeItem);
        Assert.True(hole.Compare(((GameBlackhole)hole.blackholeItem!).m_collider));
        Assert.Equal(Vector3.One, rig.Manager.m_transRootMapSize.LocalScale);
    }

    /// <summary>
    /// Corners are in local space, half a unit cell of 0.8 from the middle, and are compared in
    /// order. TRIANGLE_01, for example, has no (-0.4, 0.4), so its top left corner is the missing
    /// one.
    /// </summary>
    [Theory]
    [InlineData(OBJECT_TYPE.TRIANGLE_01, 0.4f, 0.4f, 0.4f, -0.4f, -0.4f, -0.4f)]
    [InlineData(OBJECT_TYPE.TRIANGLE_02, 0.4f, -0.4f, -0.4f, -0.4f, -0.4f, 0.4f)]
    [InlineData(OBJECT_TYPE.TRIANGLE_03, 0.4f, 0.4f, 0.4f, -0.4f, -0.4f, 0.4f)]
    [InlineData(OBJECT_TYPE.TRIANGLE_04, 0.4f, 0.4f, -0.4f, -0.4f, -0.4f, 0.4f)]
    public void EachTriangleIsTheSquareWithoutOneCorner(OBJECT_TYPE type, float x0, float y0, float x1, float y1, float x2, float y2)
    {
        using var rig = new ObjectRig(9, MapObject(2, 2, type));
        var view = (GameObstacle)rig.InLevel.listObstacleDatas[0].obstacleItem!;
        Assert.Equal(new[] { new Vector2(x0, y0), new Vector2(x1, y1), new Vector2(x2, y2) }, view.m_polygonCollider.Points.ToArray());
    }

    [Fact]
    public void AnUnknownKindIsLeftOutAndAWideMapIsScaledDown()
    {
        // The value 99 has no name in the enum; it must be skipped without stopping the object
        // after it from being placed.
        using var rig = new ObjectRig(15, MapObject(0, 0, OBJECT_TYPE.NONE), MapObject(1, 0, (OBJECT_TYPE)99), MapObject(2, 0, OBJECT_TYPE.WARINING));
        Assert.Single(rig.InLevel.listObstacleDatas);
        // Nine columns fit at full size, so fifteen are scaled by 9 / 15 = 0.6.
        Assert.Equal(new Vector3(0.6f), rig.Manager.m_transRootMapSize.LocalScale);
    }

    [Fact]
    public void ReleaseEmptiesTheGridAndPoolsTheViews()
    {
        using var rig = new ObjectRig(9, MapObject(3, 4, OBJECT_TYPE.WARINING_BIG), MapObject(1, 1, OBJECT_TYPE.BLACK_HOLE), MapObject(7, 1, OBJECT_TYPE.BLACK_HOLE));
        // Taken before the release, because afterwards the list no longer leads to the view.
        var view = (GameObstacle)rig.InLevel.listObstacleDatas[0].obstacleItem!;

        rig.Manager.Release();

        Assert.Empty(rig.InLevel.listObstacleDatas);
        Assert.Empty(rig.InLevel.listBlackholeDatas);
        Assert.Null(rig.Tile(3, 4));
        Assert.Null(rig.Tile(3, 5));
        Assert.Null(rig.Tile(1, 1));
        Assert.False(view.Object.ActiveInHierarchy);
        // The exact count relies on the rig having reset the pools, so that no holes from another
        // test lie in the stack.
        Assert.Equal(2, PoolingManager.Instance.GetStackByType(typeof(GameBlackhole)).Count);
        // A second release finds nothing to do.
        rig.Manager.Release();
    }

    [Fact]
    public void AHitLightsTheObstacleForAboutAThirdOfASecond()
    {
        using var rig = new ObjectRig(9, MapObject(2, 2, OBJECT_TYPE.WARINING));
        var view = (GameObstacle)rig.InLevel.listObstacleDatas[0].obstacleItem!;
        Assert.Equal(GameObstacle.DISTORTION_REST, view.Distortion);

        // No collision data is passed: the handler has to light up without reading its argument.
        view.OnCollisionEnter(default!);
        rig.Frames(2);
        Assert.True(view.Distortion > 0.5f);
        // Together with the two frames before, 32 frames or about 0.53 seconds have passed, enough
        // for the glow to fall back to rest.
        rig.Frames(30);
        Assert.Equal(GameObstacle.DISTORTION_REST, view.Distortion, 3);
    }

    [Fact]
    public void OnlyAMapWithObjectsOrGatesNeedsTheManager()
    {
        using var rig = new ObjectRig(9, MapObject(2, 2, OBJECT_TYPE.WARINING));
        Assert.True(ObstacleManager.HasObjects(rig.InLevel.selectLevelData));
        var plain = rig.Ingame.Level(1);
        // This map is made of bricks alone, unlike the rig's own level, which holds one obstacle.
        plain.m_mapData = Breakfield.Game.Tests.State.Controller.IngameRig.Map(1, 9, BLOCK_TYPE.YELLOW_1);
        Assert.False(ObstacleManager.HasObjects(plain));
        Assert.False(ObstacleManager.HasObjects(null));
    }
}
