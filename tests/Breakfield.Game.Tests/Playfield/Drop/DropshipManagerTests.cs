/*
 * Checks when DropshipManager sends a ship, which table row it follows and where the ship lets its
 * items go. Rig prepares a DropRig for a level and starts the ship manager with a callback that
 * notes each drop and hands it to DropManager. From there the item falls like any other. Tests
 * start a ship by setting the level's m_playTime to the drawn m_appearTime and stepping a frame.
 */
using System.Numerics;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public sealed class DropshipManagerTests
{
    /// <summary>
    /// The level has to be set before Init, since the tests expect the row for that level to be in
    /// place right after it.
    /// </summary>
    private static DropRig Rig(int level = 1)
    {
        var rig = new DropRig();
        rig.InLevel.selectLevelData!.level = level;
        rig.Ships.Init((pos, type) => { rig.ShipDrops.Add((pos, type)); rig.Drops.DropItemFormDropship(pos, type); });
        return rig;
    }

    [Fact]
    public void EachWindowOfPlayHoldsOneShipAtLeastThreeSecondsFromItsEdges()
    {
        using var rig = Rig();
        var info = rig.Ships.m_dropshipInfo!;
        Assert.Equal(Data.dropship!.dropshipInfoDatas[0], info);
        // Window n runs from n * time to (n + 1) * time. If time were 30, window 2 would span 60
        // to 90 and its ship would come between 63 and 87.
        for (int window = 0; window < 50; window++)
        {
            float start = window * info.time;
            Assert.Equal(start + info.time, rig.Ships.m_maxNextAppearTime, 3);
            Assert.InRange(rig.Ships.m_appearTime, start + 3f, start + info.time - 3f);
            Assert.InRange(rig.Ships.m_itemCount, info.minItemCount, info.maxItemCount);
            // Init has already drawn the first window, so the next one is drawn only after the
            // checks.
            rig.Ships.SetAppearTime();
        }
    }

    /// <summary>
    /// A row's stage is inclusive: level 10 still uses row 1 and level 11 moves on to row 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(101, 5)]
    [InlineData(150, 5)]
    public void TheRowIsTheFirstWhoseStageReachesTheLevel(int level, int row) =>
        Assert.Equal(row, WithTables(() => DropshipManager.GetDropshipInfo(level)!.index));

    [Fact]
    public void ALevelPastEveryRowHasNoShip()
    {
        using var rig = Rig(10000);
        Assert.Null(rig.Ships.m_dropshipInfo);
        // Play time is put far ahead, so a missing row is what keeps the ship away and not an
        // early clock.
        rig.InLevel.m_playTime = 1000f;
        rig.Frames(3);
        Assert.Empty(rig.Ships.m_listDropships);
    }

    [Fact]
    public void AShipOfThreeDropsThemApartInTheMiddle()
    {
        var random = new Engine.Core.RandomSource(3);
        for (int i = 0; i < 100; i++)
        {
            // The three drop points centre on -2, 0 and 2, each with half a unit of play, so two
            // drops are at least one unit apart.
            Assert.InRange(GameDropship.GetDropPosX(random, 0, 3), -2.5f, -1.5f);
            Assert.InRange(GameDropship.GetDropPosX(random, 1, 3), -0.5f, 0.5f);
            Assert.InRange(GameDropship.GetDropPosX(random, 2, 3), 1.5f, 2.5f);
            // Index 3 is past the last of three items and gives the marker for "no more drops".
            Assert.Equal(GameDropship.NO_DROP_X, GameDropship.GetDropPosX(random, 3, 3));
        }
    }

    [Fact]
    public void AShipCrossesOnceWhenPlayTimePassesItsMomentAndItsItemsFall()
    {
        using var rig = Rig();
        CarryThree(rig);
        // Reaching the moment exactly is enough to send the ship.
        rig.InLevel.m_playTime = rig.Ships.m_appearTime;
        rig.Frames(1);
        var ship = Assert.Single(rig.Ships.m_listDropships);
        Assert.Equal(-9f, ship.Transform.Position.X, 1);
        Assert.Equal(GameDropship.FLIGHT_Y, ship.Transform.Position.Y, 3);
        // The next ship waits for the next window.
        Assert.True(rig.Ships.m_appearTime >= rig.Ships.m_maxNextAppearTime - rig.Ships.m_dropshipInfo!.time + 3f);

        rig.Seconds(10f);
        Assert.Equal(3, rig.ShipDrops.Count);
        Assert.All(rig.ShipDrops, d => Assert.Contains(d.Type, Data.dropship!.dropshipDropItemDatas.Select(r => r.itemType)));
        float[] xs = rig.ShipDrops.Select(d => d.Pos.X - GameDropship.DROP_GATE_POS.X).ToArray();
        // The upper bounds are 0.1 wider than the drawn ranges, because the ship moves right in
        // frame steps and lets go in the first frame at or past the point.
        Assert.InRange(xs[0], -2.5f, -1.4f);
        Assert.InRange(xs[1], -0.5f, 0.6f);
        Assert.InRange(xs[2], 1.5f, 2.6f);
        // Past the right edge the ship is put away; its items have been falling since they left.
        Assert.Empty(rig.Ships.m_listDropships);
        Assert.False(ship.Object.ActiveInHierarchy);
        // Whether caught, missed or still falling, the three items must add up, so none is lost or
        // counted twice.
        Assert.Equal(3, rig.Caught.Count + rig.Missed.Count + rig.InLevel.listDropItemData.Count);
    }

    [Fact]
    public void AShipOverheadAtADeathFliesOnAndDropsNothingMore()
    {
        using var rig = Rig();
        CarryThree(rig);
        rig.InLevel.m_playTime = rig.Ships.m_appearTime;
        rig.Frames(1);
        rig.Seconds(4.5f);
        int before = rig.ShipDrops.Count;
        // The ship is over the middle by now, with at least one item dropped and at least one
        // still aboard; otherwise the check after the death would prove nothing.
        Assert.InRange(before, 1, 2);
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.DIE);
        rig.Seconds(6f);
        Assert.Equal(before, rig.ShipDrops.Count);
        Assert.Empty(rig.Ships.m_listDropships);
    }

    // Every window draws three items.
    private static void CarryThree(DropRig rig)
    {
        rig.Ships.m_dropshipInfo!.minItemCount = 3;
        rig.Ships.m_dropshipInfo.maxItemCount = 3;
    }

    /// <summary>
    /// GetDropshipInfo reads the static tables that DropRig loads, so the body must run before the
    /// rig is disposed.
    /// </summary>
    private static T WithTables<T>(Func<T> body)
    {
        using var rig = new DropRig();
        return body();
    }
}
