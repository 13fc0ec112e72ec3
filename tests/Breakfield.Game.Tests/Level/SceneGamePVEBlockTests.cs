using Breakfield.Game.Tests.State.Controller;
using Breakfield.Level;
using Breakfield.State;
using Rules = Breakfield.State.Controller.Ingame;

namespace Breakfield.Game.Tests.Level;

/// <summary>Brick hits on a built field: bombs and their chains, the big ball's splash, pollution.</summary>
[Collection("GameStatics")]
public sealed class SceneGamePVEBlockTests : IDisposable
{
    private LevelRig m_rig = null!;

    public void Dispose() => m_rig?.Dispose();

    // Rows of a 3 × 3 corner of a nine-wide map: a bomb in the middle, another above it.
    private static readonly BLOCK_TYPE[] s_grid =
    {
        BLOCK_TYPE.GREEN_1, BLOCK_TYPE.BOOM, BLOCK_TYPE.GREEN_1,
        BLOCK_TYPE.BLUE_1, BLOCK_TYPE.BOOM, BLOCK_TYPE.YELLOW_1,
        BLOCK_TYPE.GREEN_1, BLOCK_TYPE.GREEN_1, BLOCK_TYPE.GREEN_1,
    };

    private void StartGrid()
    {
        var blocks = new MapBlockTable[s_grid.Length];
        for (int i = 0; i < s_grid.Length; i++) blocks[i] = new MapBlockTable { x = i % 3, y = i / 3, type = s_grid[i] };
        var map = IngameRig.Map(1, 9);
        map.mapData.blocks = blocks;
        m_rig = new LevelRig(map: map);
        Rules.SetPVEState(PVE_STATE.PLAYING);
    }

    private static BlockData At(int x, int y) => (BlockData)Data.ingame!.arrayMapTiles[x, y]!;

    private static int? Hp(int x, int y) => Data.ingame!.arrayMapTiles[x, y] is BlockData block ? block.hp : null;

    [Fact]
    public void ABrokenBombTakesOneFromEachNeighbourAndANeighbouringBombExplodesInTurn()
    {
        StartGrid();
        var polluted = At(0, 1);
        polluted.isPollution = true;
        int missionBefore = Data.ingame!.arrayTargets[0].currentCount;

        m_rig.Scene.CollisionBlock(At(1, 1), COLLISION_TYPE.BALL);

        // The upper bomb went off too and reached the top corners; the bottom corners stand untouched.
        Assert.Equal(new int?[] { 1, null, 1, 1, null, null, 2, 1, 2 },
            new[] { Hp(0, 0), Hp(1, 0), Hp(2, 0), Hp(0, 1), Hp(1, 1), Hp(2, 1), Hp(0, 2), Hp(1, 2), Hp(2, 2) });
        // A splash is no hit: the polluted neighbour loses its point and stays polluted.
        Assert.True(polluted.isPollution);
        Assert.Equal(6, Data.ingame.listBlockDatas.Count);
        Assert.Equal(missionBefore + 3, Data.ingame.arrayTargets[0].currentCount);
    }

    [Fact]
    public void ABigBallTakesTwoThenOneFromEachNeighbourBeforeTheHitBrickIsChecked()
    {
        StartGrid();
        Data.ingameItem!.m_ballSize = BALL_SIZE.BIG;
        var polluted = At(1, 2);
        polluted.isPollution = true;

        m_rig.Scene.CollisionBlock(At(1, 2), COLLISION_TYPE.BALL);

        // The polluted brick took one less and is clean; its neighbours: the bomb above broke and
        // splashed, the bottom corners lost one.
        Assert.Null(Hp(1, 2));
        Assert.False(polluted.isPollution);
        Assert.Null(Hp(1, 1));
        Assert.Equal((1, 1), (Hp(0, 2), Hp(2, 2)));
    }

    [Fact]
    public void HitsOutsidePlayChangeNothing()
    {
        StartGrid();
        Rules.SetPVEState(PVE_STATE.PAUSE);
        m_rig.Scene.CollisionBlock(At(1, 1), COLLISION_TYPE.BALL);

        Assert.Equal(9, Data.ingame!.listBlockDatas.Count);
        Assert.Equal(1, Hp(1, 1));
    }
}
