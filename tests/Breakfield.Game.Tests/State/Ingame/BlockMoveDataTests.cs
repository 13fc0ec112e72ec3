/*
 * Checks what a brick takes from its table row and its place on the map, and how a moving brick
 * differs from a standing one. The track length depends on `Data.ingame.mapWidth`, so each test
 * sets the width before it builds a brick.
 */
using Breakfield.State;

namespace Breakfield.Game.Tests.State.Ingame;

[Collection("GameStatics")]
public sealed class BlockMoveDataTests : IDisposable
{
    public BlockMoveDataTests() => Data.ingame = new Data.Ingame();

    public void Dispose() => Data.Reset();

    private static BlockInfoData Info(int size) => new(new BlockTable { index = (int)BLOCK_TYPE.YELLOW_2, hp = 2, block_size = size, mission_count = true });

    /// <summary>
    /// Numbered kinds reach exactly that many cells. `HORIZONTAL_MAX` reaches half the map width,
    /// rounded down: 11 gives 5, 15 gives 7 and 8 gives 4.
    /// </summary>
    [Theory]
    [InlineData(MOVE_TYPE.NONE, 11, 0, DIRECTION.NONE)]
    [InlineData(MOVE_TYPE.HORIZONTAL_1, 11, 1, DIRECTION.RIGHT)]
    [InlineData(MOVE_TYPE.HORIZONTAL_2, 11, 2, DIRECTION.RIGHT)]
    [InlineData(MOVE_TYPE.HORIZONTAL_3, 9, 3, DIRECTION.RIGHT)]
    [InlineData(MOVE_TYPE.HORIZONTAL_MAX, 11, 5, DIRECTION.RIGHT)]
    [InlineData(MOVE_TYPE.HORIZONTAL_MAX, 15, 7, DIRECTION.RIGHT)]
    [InlineData(MOVE_TYPE.HORIZONTAL_MAX, 8, 4, DIRECTION.RIGHT)]
    [InlineData(MOVE_TYPE.VERTICAL_1, 11, 1, DIRECTION.UP)]
    [InlineData(MOVE_TYPE.VERTICAL_3, 11, 3, DIRECTION.UP)]
    [InlineData(MOVE_TYPE.VERTICAL_5, 11, 5, DIRECTION.UP)]
    public void TheTrackReachesAsFarAsItsKindSaysAndStartsRightOrUp(MOVE_TYPE moveType, int mapWidth, int distance, DIRECTION direction)
    {
        Data.ingame!.mapWidth = mapWidth;

        var brick = new BlockMoveData(Info(1), new MapBlockTable { x = 4, y = 6, type = BLOCK_TYPE.YELLOW_2, moveType = moveType, moveSpeed = 1.5f });

        Assert.Equal((distance, direction), (brick.moveDistance, brick.direction));
        Assert.Equal((moveType, 1.5f), (brick.moveType, brick.moveSpeed));
    }

    [Fact]
    public void AMovingBrickIsAlwaysOneRowAndAStandingOneKeepsItsKindsSize()
    {
        Data.ingame!.mapWidth = 9;
        var info = Info(2);
        var map = new MapBlockTable { x = 2, y = 3, type = BLOCK_TYPE.YELLOW_2, moveType = MOVE_TYPE.VERTICAL_2, moveSpeed = 1f };

        var moving = new BlockMoveData(info, map);
        var standing = new BlockData(info, map);

        // The same row with size 2 feeds both bricks; the moving one drops it to 0.
        Assert.Equal(0, moving.size);
        Assert.Equal(2, standing.size);
        Assert.Equal((2, 3, 2, 2, TILE_TYPE.BLOCK), (standing.x, standing.y, standing.hp, standing.maxHp, standing.tileType));
        // The picture list is shared with the brick kind and not copied, so changing it through
        // one brick would change it for all of that kind.
        Assert.Same(info.arrayImagePaths, standing.spriteNames);
    }
}
