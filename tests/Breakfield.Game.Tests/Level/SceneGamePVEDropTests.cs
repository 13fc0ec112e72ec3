/*
 * Drives the level scene's drops on a small hand-made map: gem bricks, caught gems and items, and
 * drop ships. xUnit builds the class anew for each test, so each one starts with its own rig,
 * already moved to PLAYING. Most tests call the scene's callbacks directly instead of waiting for
 * a drop to reach the paddle, then read the outcome from the shared Data.ingame and
 * Data.ingameItem. That shared state is why the rig must be disposed after each test.
 */
using System.Numerics;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Playfield;
using Breakfield.State;
using Rules = Breakfield.State.Controller.Ingame;

namespace Breakfield.Game.Tests.Level;

/// <summary>The level scene's drops: a broken brick drops, catches count only while playing, a lost life clears the field.</summary>
[Collection("GameStatics")]
public sealed class SceneGamePVEDropTests : IDisposable
{
    private readonly LevelRig m_rig;

    public SceneGamePVEDropTests()
    {
        var map = IngameRig.Map(1, 9);
        map.mapData.blocks = new[]
        {
            new MapBlockTable { x = 4, y = 0, type = BLOCK_TYPE.GEM_BLOCK },
            // A brick left standing, so the break does not clear the level.
            new MapBlockTable { x = 1, y = 3, type = BLOCK_TYPE.RED_1 },
        };
        // The map has to go in through the rig, which assigns it before SetGameData sets the level
        // up. The rig leaves the scene at PLAY_FIRST, so play is started by hand on the next line.
        m_rig = new LevelRig(map: map);
        Rules.SetPVEState(PVE_STATE.PLAYING);
    }

    public void Dispose() => m_rig.Dispose();

    private DropManager Drops => m_rig.Scene.m_dropManager!;

    /// <summary>
    /// A hand-made item row, so a test does not depend on the shipped table for its timing or art.
    /// </summary>
    private static ItemData Row(ITEM_TYPE type) => new() { index = (int)type, type = type, lifeTime = 10f, dropSpeed = 2.8f, image = ItemArtPath(type) };

    private static string ItemArtPath(ITEM_TYPE type) => Breakfield.Art.ItemArt.PathOf((int)type);

    [Fact]
    public void ABrokenGemBrickThrowsItsGemsOntoTheField()
    {
        var gemBrick = (BlockData)Data.ingame!.arrayMapTiles[4, 0]!;
        m_rig.Scene.CollisionBlock(gemBrick, COLLISION_TYPE.LASER);
        Assert.DoesNotContain(gemBrick, Data.ingame.listBlockDatas);
        Assert.InRange(Data.ingame.listDropGravityGem.Count, 2, 5);
        Assert.Equal(PVE_STATE.PLAYING, Rules.IsPlaying() ? PVE_STATE.PLAYING : Data.ingame.pveState);
        // A lost life takes every drop off the field.
        Rules.SetPVEState(PVE_STATE.DIE);
        Assert.Empty(Data.ingame.listDropGravityGem);
    }

    [Fact]
    public void CaughtGemsAndItemsCountOnlyWhilePlaying()
    {
        var ingame = Data.ingame!;
        m_rig.Scene.CallbackDropGemReceive(Vector3.Zero, 5);
        Assert.Equal(5, ingame.gem);
        var drop = Drops.CreateDropItem(new Vector3(0f, 2f, 0f), Row(ITEM_TYPE.PADDLE_MAGNET))!;
        // The catch is identified by the drop's own item data, which is how the right entry leaves
        // listDropItemData.
        m_rig.Scene.CallbackDropitemReceive(drop.m_itemData!);
        Assert.True(Data.ingameItem!.m_isMagnet);
        Assert.Empty(ingame.listDropItemData);

        Rules.SetPVEState(PVE_STATE.PAUSE);
        m_rig.Scene.CallbackDropGemReceive(Vector3.Zero, 10);
        var late = Drops.CreateDropItem(new Vector3(0f, 2f, 0f), Row(ITEM_TYPE.WING))!;
        m_rig.Scene.CallbackDropitemReceive(late.m_itemData!);
        // Still the 5 from before the pause; had the second catch counted, it would be 15.
        Assert.Equal(5, ingame.gem);
        Assert.False(Data.ingameItem.m_isWing);
        // It is still falling; the dead line puts it away in any state.
        Assert.Single(ingame.listDropItemData);
        m_rig.Scene.CallbackDropitemEndline(late.m_itemData!);
        Assert.Empty(ingame.listDropItemData);
    }

    [Fact]
    public void TheDropShipsItemsAreListedLikeAnyDrop()
    {
        // Fills the table in order, type 1 at position 0 up to type 21 at position 20, because the
        // ship's callback passes only a type and the row must come from Data.item.
        Data.item = new Data.Item { itemDatas = Enumerable.Range(1, 21).Select(i => Row((ITEM_TYPE)i)).ToArray() };
        m_rig.Scene.CallbackDropItem(new Vector3(0.5f, 3f, 0f), ITEM_TYPE.LASER);
        var drop = Assert.Single(Data.ingame!.listDropItemData);
        Assert.Equal(ITEM_TYPE.LASER, drop.itemData.type);
        Assert.Equal(0.5f, drop.dropItem!.Transform.Position.X, 3);
    }

    [Fact]
    public void ADropShipCarriesTheItemCountDrawnForTheNextWindow()
    {
        var ships = m_rig.Scene.m_dropshipManager!;
        var info = ships.m_dropshipInfo!;
        // Read before the step, because the ship's appearance moves this window end on by
        // info.time.
        float windowEnd = ships.m_maxNextAppearTime;
        // A count no window draws: the ship that comes must not carry it.
        ships.m_itemCount = info.maxItemCount + 10;
        // Puts the play clock exactly at the appearance time, so the ship is due in the very next
        // frame.
        Data.ingame!.m_playTime = ships.m_appearTime;
        m_rig.Step();

        var ship = Assert.Single(ships.m_listDropships);
        Assert.Equal(windowEnd + info.time, ships.m_maxNextAppearTime, 3);
        Assert.InRange(ship.m_dropItemTotalCount, info.minItemCount, info.maxItemCount);
        // The count is drawn again before the ship takes it, so the ship and the manager agree and
        // neither keeps the out-of-range value set above.
        Assert.Equal(ships.m_itemCount, ship.m_dropItemTotalCount);
    }
}
