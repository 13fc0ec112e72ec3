/*
 * Checks an ore that opens into three pieces when hit, from the closed group to the end of its
 * mission. The group's own collider takes the first hit; the pieces then slide out by a column or
 * two, grow, and can be collected one by one. A piece therefore carries two states: MithrilState
 * for its slide and State for its growth, and both must be finished before a hit counts. Clearing
 * the mission ends open and closed ores alike.
 */
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.ObjectRig;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public sealed class GameMithrilGroupTests
{
    private static GameMithrilGroup Group(ObjectRig rig) => (GameMithrilGroup)rig.InLevel.listMithrilDatas[0].mithrilItem!;

    /// <summary>
    /// Rounding to three decimals hides float error from the slide, so positions can be compared
    /// exactly.
    /// </summary>
    private static float PieceX(GameMithrilGroup group, int i) => MathF.Round(group.m_arrayMithrils[i].Transform.LocalPosition.X, 3);

    /// <summary>
    /// On a map 9 wide the middle column is 4, so an ore at 1 opens right and one at 8 opens left.
    /// A width of 12 has two middle columns, 5 and 6, and the last row pins 5 as CENTER.
    /// </summary>
    [Theory]
    [InlineData(4, 9, GameMithrilGroup.APPEAR_TYPE.CENTER)]
    [InlineData(1, 9, GameMithrilGroup.APPEAR_TYPE.RIGHT)]
    [InlineData(8, 9, GameMithrilGroup.APPEAR_TYPE.LEFT)]
    [InlineData(5, 12, GameMithrilGroup.APPEAR_TYPE.CENTER)]
    public void ThePiecesOpenTowardsTheMiddleOfTheMap(int x, int width, GameMithrilGroup.APPEAR_TYPE expected) =>
        Assert.Equal(expected, GameMithrilGroup.GetAppearType(x, width));

    [Fact]
    public void AnOreInTheCentreColumnOpensToBothSidesAtOnce()
    {
        using var rig = new ObjectRig(LEVEL_MISSION.MITHRIL, 5, 9, MapObject(4, 2, OBJECT_TYPE.MITHRIL));
        var group = Group(rig);
        Assert.Same(rig.Tile(4, 2), rig.Tile(4, 3));
        Assert.Equal(MITHRIL_STATE.NOT_OPEN, group.State);
        // The pieces' colliders stay off while the ore is shut, so only the group can be hit.
        Assert.All(group.m_arrayMithrils, p => Assert.False(p.m_collider.Enabled));

        group.OnCollisionEnter(null!);
        Assert.False(group.m_collider.Enabled);
        // Piece 0 stays in the ore's own column and has no way to slide, so it is complete at
        // once.
        Assert.Equal(MITHRIL_STATE.OPEN_COMPLETE, group.m_arrayMithrils[0].MithrilState);
        rig.Seconds(0.3f);
        Assert.Equal(new[] { 0f, 0.8f, -0.8f }, new[] { PieceX(group, 0), PieceX(group, 1), PieceX(group, 2) });
        Assert.All(group.m_arrayMithrils, p => Assert.Equal(MITHRIL_STATE.OPEN_COMPLETE, p.MithrilState));
        Assert.Equal(MITHRIL_STATE.OPEN_COMPLETE, group.State);
    }

    [Fact]
    public void AnOreLeftOfCentreOpensToTheRightPieceByPiece()
    {
        using var rig = new ObjectRig(LEVEL_MISSION.MITHRIL, 5, 9, MapObject(1, 2, OBJECT_TYPE.MITHRIL));
        var group = Group(rig);
        group.OnCollisionEnter(null!);
        // Pieces move in turn, about 0.3 s each: piece 1 has arrived at 0.8 while piece 2 is still
        // on its way to 1.6, which keeps the whole group at OPEN.
        rig.Seconds(0.3f);
        Assert.Equal(0.8f, PieceX(group, 1));
        Assert.Equal(MITHRIL_STATE.OPEN_COMPLETE, group.m_arrayMithrils[1].MithrilState);
        Assert.Equal(MITHRIL_STATE.OPEN, group.m_arrayMithrils[2].MithrilState);
        Assert.Equal(MITHRIL_STATE.OPEN, group.State);
        rig.Seconds(0.3f);
        Assert.Equal(1.6f, PieceX(group, 2));
        Assert.Equal(MITHRIL_STATE.OPEN_COMPLETE, group.State);
    }

    [Fact]
    public void ASlidingPieceCollectsNothingAndAnArrivedOneGrowsBackAfterEachPickup()
    {
        using var rig = new ObjectRig(LEVEL_MISSION.MITHRIL, 5, 9, MapObject(1, 2, OBJECT_TYPE.MITHRIL));
        var group = Group(rig);
        group.OnCollisionEnter(null!);
        // Three frames are 0.05 s, well inside the first slide. The collider is already on, so it
        // is the state that refuses the hit.
        rig.Frames(3);
        var sliding = group.m_arrayMithrils[1];
        Assert.True(sliding.m_collider.Enabled);
        sliding.OnCollisionEnter(null!);
        Assert.Empty(rig.Mithrils);

        rig.Seconds(0.3f);
        // The slide is over by now but the piece is still growing, so this hit counts nothing
        // either.
        sliding.OnCollisionEnter(null!);
        Assert.Empty(rig.Mithrils);
        rig.Seconds(0.5f);
        Assert.Equal(PRODUCT_STATE.ENABLE, sliding.State);
        sliding.OnCollisionEnter(null!);
        // The first hit put the piece back to CREATE, so this one is ignored and a single pickup
        // is recorded.
        sliding.OnCollisionEnter(null!);
        var pos = Assert.Single(rig.Mithrils);
        Assert.Equal(sliding.Transform.Position, pos);
        Assert.Equal(PRODUCT_STATE.CREATE, sliding.State);
    }

    [Fact]
    public void TheMissionsClearFadesTheOpenPiecesAndKeepsAClosedOreShut()
    {
        using var rig = new ObjectRig(LEVEL_MISSION.MITHRIL, 1, 9, MapObject(4, 2, OBJECT_TYPE.MITHRIL), MapObject(7, 6, OBJECT_TYPE.MITHRIL));
        var open = Group(rig);
        var closed = (GameMithrilGroup)rig.InLevel.listMithrilDatas[1].mithrilItem!;
        open.OnCollisionEnter(null!);
        // Long enough for the pieces to arrive and finish growing before the mission ends.
        rig.Seconds(0.9f);

        // Adding 1 meets the target of 1. The states are checked with no frame in between, so the
        // change must happen within this call.
        Breakfield.State.Controller.Ingame.AddTarget(LEVEL_MISSION.MITHRIL, 1);
        Assert.Equal(MITHRIL_STATE.END_MISSION, open.State);
        Assert.All(open.m_arrayMithrils, p => Assert.Equal(PRODUCT_STATE.COMPLETE, p.State));
        rig.Seconds(0.6f);
        Assert.All(open.m_arrayMithrils, p => Assert.Equal(0f, p.m_spriteRendererMithril.Color.A, 3));

        // Hitting the shut ore after the clear must not open it; the group and its pieces stay at
        // END_MISSION.
        closed.OnCollisionEnter(null!);
        Assert.Equal(MITHRIL_STATE.END_MISSION, closed.State);
        Assert.All(closed.m_arrayMithrils, p => Assert.Equal(MITHRIL_STATE.END_MISSION, p.MithrilState));

        rig.Manager.Release();
        Assert.Empty(rig.InLevel.listMithrilDatas);
        Assert.Null(rig.Tile(4, 3));
    }
}
