using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.FieldRig;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need because they share
/// static game state such as Data and ItemManager.
/// </summary>
[Collection("GameStatics")]
public sealed class GameLaserTests
{
    /// <summary>Bricks on the field, and a laser standing under the column at x, where a paddle would hold it.</summary>
    private sealed class LaserRig : IDisposable
    {
        public readonly DropRig Drops;
        public readonly GameLaser Laser;

        public LaserRig(int width, int column, params MapBlockTable[] blocks)
        {
            Drops = new DropRig(width, blocks);
            var paddle = new SceneObject(Drops.Runtime, "PaddleStandIn");
            // A negative column puts the laser at x = 0, for tests that have no brick to aim at.
            float x = column < 0 ? 0f : Drops.Field.WorldPos(column, 0).X;
            paddle.Transform.Position = new Vector3(x, DropRig.PADDLE_Y, 0f);
            Laser = GameLaserItem.Build(paddle);
            Drops.Frames(1);
        }

        public FieldRig Field => Drops.Field;

        public void Catch() => ItemManager.Instance.ApplyItem(Data.item!.GetItemData(ITEM_TYPE.LASER)!);

        public void Dispose() => Drops.Dispose();
    }

    [Fact]
    public void TheBeamHitsEveryBrickInItsColumnOnceAsLaserAndEndsWithItsShot()
    {
        // Column 4 holds bricks in rows 0, 5 and 11. Those in columns 2 and 6 would show up in
        // Hits if the beam were too wide.
        using var rig = new LaserRig(9, 4,
            Brick(4, 0, BLOCK_TYPE.DARK_GRAY), Brick(4, 5, BLOCK_TYPE.DARK_GRAY), Brick(4, 11, BLOCK_TYPE.DARK_GRAY),
            Brick(2, 5, BLOCK_TYPE.DARK_GRAY), Brick(6, 11, BLOCK_TYPE.DARK_GRAY));
        rig.Catch();
        Assert.True(rig.Laser.m_isShotting);
        // The checks bracket the shot: still charging at 0.9 s, all hits made by 1.4 s, over by
        // 1.7 s.
        rig.Drops.Seconds(0.9f);
        Assert.Empty(rig.Field.Hits);
        Assert.True(rig.Laser.m_laserItem!.m_objReady!.ActiveInHierarchy);
        rig.Drops.Seconds(0.5f);
        // Sorted by row, so the order in which the bricks were hit does not matter.
        Assert.Equal(new[] { 0, 5, 11 }, rig.Field.Hits.Select(h => h.Block.y).OrderBy(y => y).ToArray());
        Assert.All(rig.Field.Hits, h => Assert.Equal((4, COLLISION_TYPE.LASER), (h.Block.x, h.Type)));
        rig.Drops.Seconds(0.3f);
        Assert.False(rig.Laser.m_laserItem.Object.ActiveInHierarchy);
        Assert.False(rig.Laser.m_isShotting);
        Assert.Equal(3, rig.Field.Hits.Count);
        // Nothing of the laser stays among the running items.
        Assert.Empty(Data.ingameItem!.m_listApplyItemData);
    }

    [Fact]
    public void ASecondLaserCaughtDuringAShotIsIgnored()
    {
        using var rig = new LaserRig(9, 4, Brick(4, 6, BLOCK_TYPE.DARK_GRAY));
        rig.Catch();
        // At 0.8 s the first shot is still charging. It must strike by 1.4 s and be idle by 1.6 s,
        // so the second catch may not restart it. The last 1.5 s leave room for a queued shot:
        // begun at 1.6 s, it would strike by 3.0 s, inside the 3.1 s played.
        rig.Drops.Seconds(0.8f);
        rig.Catch();
        rig.Drops.Seconds(0.6f);
        Assert.Single(rig.Field.Hits);
        rig.Drops.Seconds(0.2f);
        Assert.False(rig.Laser.m_isShotting);
        rig.Drops.Seconds(1.5f);
        Assert.Single(rig.Field.Hits);
    }

    [Fact]
    public void LosingTheLastBallRemovesTheBeamAtOnceAndTheClearResetsIt()
    {
        using var rig = new LaserRig(9, 4, Brick(4, 6, BLOCK_TYPE.DARK_GRAY));
        rig.Catch();
        rig.Drops.Seconds(0.5f);
        // ResetData comes at 0.5 s, during the charge. Playing on to 2.0 s passes the moment of
        // the strike, so an empty Hits shows that the shot was dropped, not merely hidden.
        ItemManager.Instance.ResetData();
        Assert.False(rig.Laser.m_isShotting);
        Assert.False(rig.Laser.m_laserItem!.Object.ActiveInHierarchy);
        rig.Drops.Seconds(1.5f);
        Assert.Empty(rig.Field.Hits);

        rig.Catch();
        rig.Drops.Seconds(0.5f);
        // Nothing is called on the laser here; the state change alone has to reset it.
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.CLEAR_EFFECT);
        Assert.False(rig.Laser.m_isShotting);
        Assert.False(rig.Laser.m_laserItem.Object.ActiveInHierarchy);
    }

    /// <summary>
    /// The expected length is 15 * width / 9, so a width of 15 gives 25.
    /// </summary>
    [Theory]
    [InlineData(9, 15f)]
    [InlineData(15, 25f)]
    public void TheReachFollowsTheMapWidthSoTheBeamAlwaysCrossesTheField(int width, float length)
    {
        using var rig = new LaserRig(width, -1);
        Assert.Equal(length, rig.Laser.m_laserItem!.GetLength(), 3);
        rig.Catch();
        rig.Drops.Seconds(1.2f);
        // Scaled by 9 / width, the beam's top stands 15 units above the paddle on any map.
        var head = rig.Laser.m_laserItem.m_transHead!;
        Assert.Equal(DropRig.PADDLE_Y + 15f, head.Position.Y, 2);
    }

    [Fact]
    public void SlowMotionStretchesTheCharge()
    {
        using var rig = new LaserRig(9, 4, Brick(4, 6, BLOCK_TYPE.DARK_GRAY));
        rig.Drops.Runtime.Time.TimeScale = 0.25f;
        rig.Catch();
        // At a quarter of the speed, 2 s make 0.5 s of game time, still in the charge; 4.6 s make
        // 1.15 s, past the strike. Unslowed, the brick would have been hit within the first 2 s.
        rig.Drops.Seconds(2f);
        Assert.Empty(rig.Field.Hits);
        rig.Drops.Seconds(2.6f);
        Assert.Single(rig.Field.Hits);
    }

    [Fact]
    public void ANewPaddleStartsWithTheLaserIdle()
    {
        using var rig = new DropRig();
        // The template has to be registered before PopItem asks the pool for a paddle.
        Breakfield.Playfield.BallPaddleTemplates.Register(rig.Runtime);
        var paddle = Breakfield.Foundation.PoolingManager.Instance.PopItem<GamePaddle>()!;
        paddle.Transform.SetParent(null, false);
        paddle.Object.SetActive(true);
        rig.Frames(1);
        var laser = Assert.IsType<GameLaser>(paddle.m_gameLaser);
        ItemManager.Instance.ApplyItem(Data.item!.GetItemData(ITEM_TYPE.LASER)!);
        Assert.True(laser.m_isShotting);
        // The shot is running when the paddle is reset, so the reset itself has to end it.
        paddle.ResetPaddle();
        Assert.False(laser.m_isShotting);
        Assert.False(laser.m_laserItem!.Object.ActiveInHierarchy);
    }
}
