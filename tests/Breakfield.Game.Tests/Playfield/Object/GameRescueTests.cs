/*
 * Checks the row of rescue targets: how they are spaced, how the row patrols, what hurts them and
 * what happens when one is removed. An ObjectRig builds the row from the map, and hits go in
 * through CollisionLayer with a physics layer. The row's state follows the points left across its
 * targets, and its limits follow how many targets remain, so damage changes its movement and a
 * removal changes its range.
 */
using System.Numerics;
using Breakfield.Engine.Physics;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.ObjectRig;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public sealed class GameRescueTests
{
    private static GameRescue Row(ObjectRig rig) => (GameRescue)rig.InLevel.rescueData!.rescueItem!;

    private static float[] EntityXs(ObjectRig rig)
    {
        var entities = rig.InLevel.rescueData!.m_listEntityDatas;
        var xs = new float[entities.Count];
        for (int i = 0; i < xs.Length; i++) xs[i] = MathF.Round(entities[i].rescueItem!.Transform.LocalPosition.X, 3);
        return xs;
    }

    /// <summary>
    /// Targets stand 0.6 apart around the row's centre: with four, the first is at -1.5 * 0.6 =
    /// -0.9; with three, the middle one is at 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { -0.9f, -0.3f, 0.3f, 0.9f })]
    [InlineData(3, new[] { -0.6f, 0f, 0.6f })]
    [InlineData(1, new[] { 0f })]
    public void TheTargetsAreCentredOnTheRow(int count, float[] xs)
    {
        for (int i = 0; i < count; i++) Assert.Equal(xs[i], GameRescue.GetEntityX(count, i), 4);
    }

    [Fact]
    public void FourTargetsOnANineColumnMapPatrolBetweenTheirLimitsOnceHurt()
    {
        using var rig = new ObjectRig(LEVEL_MISSION.RESCUE, 4, 9, MapObject(0, 0, OBJECT_TYPE.WARINING), Rescue(10, 4, 5));
        var rescue = rig.InLevel.rescueData!;
        var row = Row(rig);
        Assert.Equal(4, rescue.m_listEntityDatas.Count);
        Assert.Equal(new[] { -0.9f, -0.3f, 0.3f, 0.9f }, EntityXs(rig));
        // The limits lie 1.6 to either side of the middle column, which is at 4 * 0.8 = 3.2.
        Assert.Equal(1.6f, rescue.minPos.X, 4);
        Assert.Equal(4.8f, rescue.maxPos.X, 4);
        Assert.Equal(new Vector3(3.2f, -4f, 0f), row.Transform.LocalPosition);

        // Above 80 % of its points the row stands still.
        Assert.Equal(RESCUE_STATE.HP_80_UP, row.State);
        rig.Seconds(1f);
        Assert.Equal(3.2f, row.Transform.LocalPosition.X, 4);

        // Twelve of twenty points gone: below half, two units a second, turning at the right limit.
        var entities = rescue.m_listEntityDatas;
        // The index i % 4 spreads the hits, three to each target of 5 points, so none dies and 8
        // of 20 points (40 %) remain.
        for (int i = 0; i < 12; i++) ((GameRescueEntity)entities[i % 4].rescueItem!).CollisionLayer(PhysicsLayers.Ball);
        Assert.Equal(RESCUE_STATE.HP_50_DOWN, row.State);
        // Half a second at two units a second carries the row from 3.2 to about 4.2.
        rig.Seconds(0.5f);
        Assert.InRange(row.Transform.LocalPosition.X, 4.1f, 4.4f);
        // The limit at 4.8 is reached after about 0.3 s more, and the rest of the second is spent
        // going back left.
        rig.Seconds(1f);
        Assert.Equal(DIRECTION.LEFT, rescue.direction);
        Assert.True(row.Transform.LocalPosition.X < 4.8f);
    }

    [Fact]
    public void OnlyBallsBulletsAndBoltsHurtATarget()
    {
        using var rig = new ObjectRig(LEVEL_MISSION.RESCUE, 2, 9, Rescue(10, 2, 5));
        var entity = (GameRescueEntity)rig.InLevel.rescueData!.m_listEntityDatas[0].rescueItem!;
        entity.CollisionLayer(PhysicsLayers.Bullet);
        entity.CollisionLayer(PhysicsLayers.Lightning);
        entity.CollisionLayer(PhysicsLayers.Wall);
        // The wall leaves no entry, and the other two arrive as their matching collision types in
        // order.
        Assert.Equal(new[] { COLLISION_TYPE.BULLET, COLLISION_TYPE.LIGHTNING }, rig.RescueHits.ConvertAll(h => h.Type));
        Assert.True(entity.m_hpBar.Object.ActiveSelf);
        // The bar shown by a hit hides itself again after about a second.
        rig.Seconds(1.1f);
        Assert.False(entity.m_hpBar.Object.ActiveSelf);
    }

    [Fact]
    public void RemovingATargetRecentresTheRestAndWidensTheLimits()
    {
        using var rig = new ObjectRig(LEVEL_MISSION.RESCUE, 4, 9, Rescue(10, 4, 5));
        var rescue = rig.InLevel.rescueData!;
        var gone = rescue.m_listEntityDatas[3];
        var view = (GameRescueEntity)gone.rescueItem!;

        rig.Manager.RemoveRescueEntity(gone);

        Assert.Equal(new[] { -0.6f, 0f, 0.6f }, EntityXs(rig));
        Assert.False(view.Object.ActiveInHierarchy);
        // A shorter row can travel further: with three targets, each limit moves out by one column
        // of 0.8.
        Assert.Equal(0.8f, rescue.minPos.X, 4);
        Assert.Equal(5.6f, rescue.maxPos.X, 4);

        rig.Manager.Release();
        Assert.Null(rig.InLevel.rescueData);
        // One view came back at the removal and three at the release; exactly four means that none
        // was returned twice.
        Assert.Equal(4, PoolingManager.Instance.GetStackByType(typeof(GameRescueEntity)).Count);
    }
}
