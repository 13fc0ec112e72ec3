/*
 * Checks when a diamond may be collected: it must have finished growing, and the level must have a
 * diamond mission that is still open. An ObjectRig builds the map and records pickups in Diamonds,
 * while the tests call the collision handler directly and step time between hits. A pickup sends
 * the diamond from ENABLE back to CREATE, unless it completes the mission.
 */
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.ObjectRig;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public sealed class GameDiamondTests
{
    private static GameDiamond View(ObjectRig rig, int i) => (GameDiamond)rig.InLevel.listDiamondDatas[i].diamondItem!;

    [Fact]
    public void ADiamondGrowsInForASecondThenCountsOncePerPickup()
    {
        // A target of 3 keeps the mission open through both pickups, so the diamond regrows each
        // time.
        using var rig = new ObjectRig(LEVEL_MISSION.DIAMOND, 3, 9, MapObject(4, 3, OBJECT_TYPE.DIAMOND));
        var diamond = View(rig, 0);
        // It fills its cell and the one below whatever its size.
        Assert.Same(rig.Tile(4, 3), rig.Tile(4, 4));
        Assert.Equal(PRODUCT_STATE.CREATE, diamond.State);
        // A hit during CREATE is ignored. The handler is given null, so it must work without
        // reading the collision.
        diamond.OnCollisionEnter(null!);
        Assert.Empty(rig.Diamonds);

        rig.Seconds(1f);
        Assert.Equal(PRODUCT_STATE.ENABLE, diamond.State);
        diamond.OnCollisionEnter(null!);
        // A second hit inside the regrowth counts nothing.
        diamond.OnCollisionEnter(null!);
        Assert.Single(rig.Diamonds);
        Assert.Equal(PRODUCT_STATE.CREATE, diamond.State);
        rig.Seconds(1f);
        diamond.OnCollisionEnter(null!);
        Assert.Equal(2, rig.Diamonds.Count);

        // The table makes diamonds two rows high, so the release frees both cells.
        rig.Manager.Release();
        Assert.Null(rig.Tile(4, 3));
        Assert.Null(rig.Tile(4, 4));
    }

    [Fact]
    public void TheLastDiamondOfTheMissionIsNotRegrownAndFadesOut()
    {
        // With a target of 1, the first pickup completes the mission.
        using var rig = new ObjectRig(LEVEL_MISSION.DIAMOND, 1, 9, MapObject(1, 1, OBJECT_TYPE.DIAMOND), MapObject(5, 1, OBJECT_TYPE.DIAMOND));
        rig.Seconds(1f);
        var first = View(rig, 0);
        var second = View(rig, 1);

        first.OnCollisionEnter(null!);
        // ENABLE rather than CREATE shows that no regrowth began.
        Assert.Equal(PRODUCT_STATE.ENABLE, first.State);
        rig.Seconds(0.6f);
        Assert.Equal(0f, first.m_spriterRendererDiamond.Color.A, 3);
        // The second diamond was never hit, yet it fades as well.
        Assert.Equal(0f, second.m_spriterRendererDiamond.Color.A, 3);
        // The mission is over: the diamonds stay as obstacles and count no more.
        second.OnCollisionEnter(null!);
        Assert.Single(rig.Diamonds);
    }

    [Fact]
    public void ALevelWithoutTheMissionNeverCollectsItsDiamonds()
    {
        using var rig = new ObjectRig(9, MapObject(1, 1, OBJECT_TYPE.DIAMOND));
        rig.Seconds(1f);
        View(rig, 0).OnCollisionEnter(null!);
        Assert.Empty(rig.Diamonds);
        // Staying ENABLE shows that the hit started no regrowth either.
        Assert.Equal(PRODUCT_STATE.ENABLE, View(rig, 0).State);
    }
}
