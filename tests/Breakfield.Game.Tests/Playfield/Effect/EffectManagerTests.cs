/*
 * Checks that EffectManager's flying effects change the level or call back when they land, not
 * when they start, and that finished effects leave its lists. Each test shows an effect, takes the
 * view from the matching list and steps the host's clock. Landing places are compared with the
 * fixed positions in EffectRig. A view that has finished goes back to the pool but can still be
 * read through the test's own reference, which is how its final position is checked.
 */
using System.Numerics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public class EffectManagerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-40)]
    public void AScoreOfNothingShowsAndAddsNothing(int score)
    {
        using var rig = new EffectRig();
        rig.Manager.ShowScoreEffect(score, Vector3.Zero);
        // Three seconds are longer than a score flight takes, so a score of zero here is not just
        // an early reading.
        rig.Host.StepSeconds(3);

        Assert.Empty(rig.Manager.m_listScore);
        Assert.Equal(0, Data.ingame!.score);
    }

    [Fact]
    public void TheScoreCountsOnlyWhenItsNumberLandsOnTheCounter()
    {
        using var rig = new EffectRig();
        int changes = 0;
        Controller.Ingame.eventChangeScore += () => changes++;
        // Counted before the launch, so that an unchanged count afterwards shows the flight
        // started no routine.
        int routines = rig.Runtime.Routines.Count;
        rig.Manager.ShowScoreEffect(120, new Vector3(1f, 1f, 0f));
        var flight = rig.Manager.m_listScore.Single();
        Assert.Equal("120", flight.m_textScore!.Text);
        // The flight steps itself: no routine carries it.
        Assert.True(flight.IsFlying);
        Assert.Equal(routines, rig.Runtime.Routines.Count);

        rig.Host.StepSeconds(0.6);
        // After 0.6 s the number has climbed from y = 1 to above 1.4, but the score is still
        // untouched.
        Assert.Equal(0, Data.ingame!.score);
        Assert.True(flight.Transform.Position.Y > 1.4f, "it rose first");

        // The limit bounds the wait: if the score never changes, StepUntil gives false and the
        // test fails instead of hanging.
        Assert.True(rig.Host.StepUntil(() => Data.ingame.score != 0, 300));
        Assert.Equal(120, Data.ingame.score);
        // The 120 points arrive in one change, not counted up in steps.
        Assert.Equal(1, changes);
        Assert.Empty(rig.Manager.m_listScore);
        Assert.False(flight.Object.ActiveInHierarchy, "back in the pool");
        Assert.Equal(EffectRig.ScorePos.X, flight.Transform.Position.X, 3);
        Assert.Equal(EffectRig.ScorePos.Y, flight.Transform.Position.Y, 3);
    }

    [Fact]
    public void AnExtraLifeShowsOnTheDisplayOnlyWhenItLands()
    {
        using var rig = new EffectRig();
        Controller.Ingame.SetUILife(1);
        rig.Manager.ShowGetLiftEffect(new Vector3(0f, -4f, 0f), 1);
        var flight = rig.Manager.m_listGetLifeEffect.Single();

        rig.Host.Step();
        // One frame into the flight the display must still show the old number of lives.
        Assert.Equal(1, Data.ingame!.uiLife);

        Assert.True(rig.Host.StepUntil(() => Data.ingame.uiLife == 2, 120));
        Assert.Empty(rig.Manager.m_listGetLifeEffect);
        // With one life shown, the new one flies to the second place, index 1.
        Assert.Equal(EffectRig.LifePos[1].X, flight.Transform.Position.X, 3);
    }

    /// <summary>
    /// The slot comes from the caller and not from the mission: two missions share slot 0 here and
    /// two share slot 1.
    /// </summary>
    [Theory]
    [InlineData(LEVEL_MISSION.MITHRIL, 0)]
    [InlineData(LEVEL_MISSION.DIAMOND, 1)]
    [InlineData(LEVEL_MISSION.RESCUE, 1)]
    [InlineData(LEVEL_MISSION.POLLUTANT, 0)]
    public void AMissionIconFliesToItsSlotAndCallsBackOnceOnLanding(LEVEL_MISSION mission, int slot)
    {
        using var rig = new EffectRig();
        int landed = 0;
        rig.Manager.ShowSendTargetEffect(mission, new Vector3(0.5f, -1f, 0f), slot, () => landed++);
        var icon = rig.Manager.m_listTarget.Single();

        Assert.True(rig.Host.StepUntil(() => landed > 0, 300));
        Assert.Equal(1, landed);
        Assert.Equal(EffectRig.TargetPos[slot].X, icon.Transform.Position.X, 3);
        Assert.Equal(EffectRig.TargetPos[slot].Y, icon.Transform.Position.Y, 3);
        Assert.Empty(rig.Manager.m_listTarget);
        // The impact is made at the slot when the icon lands, as the icon itself leaves its list.
        var impact = rig.Manager.m_listImpactEffect.Single();
        Assert.Equal(EffectRig.TargetPos[slot].X, impact.Transform.Position.X, 3);
        // Two more seconds give a repeated callback the time to show itself.
        rig.Host.StepSeconds(2);
        Assert.Equal(1, landed);
    }

    [Fact]
    public void AMeteorTrailsFireThatThinsADiamondSpinsAndARescueFliesWithoutThePop()
    {
        using var rig = new EffectRig();
        // The landing callback may be null, as it is for the three icons here.
        rig.Manager.ShowSendTargetEffect(LEVEL_MISSION.METEOR, new Vector3(0f, -3f, 0f), 0, null);
        var meteor = rig.Manager.m_listTarget[0];
        Assert.True(meteor.m_trailRenderer!.Emitting);
        rig.Host.StepSeconds(0.1);
        // The meteor pops to about twice its size within 0.1 s. By 0.45 s it is shrinking again
        // and its trail has narrowed below 0.7.
        Assert.Equal(2f, meteor.Transform.LocalScale.X, 1);
        rig.Host.StepSeconds(0.35);
        Assert.True(meteor.m_trailRenderer.StartWidth < 0.7f);
        Assert.True(meteor.Transform.LocalScale.X < 2f);

        rig.Manager.ShowSendTargetEffect(LEVEL_MISSION.DIAMOND, new Vector3(0f, -3f, 0f), 0, null);
        // The newest icon is last in the list; earlier ones may still be in flight.
        var diamond = rig.Manager.m_listTarget[^1];
        Assert.False(diamond.m_trailRenderer!.Emitting);
        rig.Host.StepSeconds(0.25);
        // Around 90 after a quarter of a second, which is about one full turn per second.
        Assert.InRange(diamond.m_spriteRenderMission!.Transform.LocalRotation, 60f, 120f);

        rig.Manager.ShowSendTargetEffect(LEVEL_MISSION.RESCUE, new Vector3(0f, -3f, 0f), 0, null);
        var rescue = rig.Manager.m_listTarget[^1];
        var start = rescue.Transform.Position;
        rig.Host.StepSeconds(0.1);
        // At 0.1 s, when the meteor was at double size, the rescue icon is still at scale 1 and
        // already moving.
        Assert.Equal(1f, rescue.Transform.LocalScale.X);
        Assert.NotEqual(start, rescue.Transform.Position);
    }

    [Fact]
    public void AnUnknownMissionIconStaysUntilTheLevelIsReleased()
    {
        using var rig = new EffectRig();
        bool landed = false;
        // This mission has no flight, so its icon never lands and its callback does not run. It
        // keeps IsEffectClear false, and Release is what ends it.
        rig.Manager.ShowSendTargetEffect(LEVEL_MISSION.BRICK_BREAK, Vector3.Zero, 0, () => landed = true);
        rig.Host.StepSeconds(3);
        Assert.False(landed);
        Assert.False(rig.Manager.IsEffectClear());

        rig.Manager.Release();
        Assert.True(rig.Manager.IsEffectClear());
    }

    /// <summary>
    /// The number is an index into the burst's m_arrayParticles, and -1 means that no set is shown.
    /// The bomb shares set 3 with violet and pink.
    /// </summary>
    [Theory]
    [InlineData(BLOCK_TYPE.YELLOW_1, 0)]
    [InlineData(BLOCK_TYPE.GREEN_2, 0)]
    [InlineData(BLOCK_TYPE.SKY_BLUE_1, 1)]
    [InlineData(BLOCK_TYPE.EMERALD_2, 1)]
    [InlineData(BLOCK_TYPE.ORANGE_1, 2)]
    [InlineData(BLOCK_TYPE.RED_2, 2)]
    [InlineData(BLOCK_TYPE.VIOLET_1, 3)]
    [InlineData(BLOCK_TYPE.PINK_2, 3)]
    [InlineData(BLOCK_TYPE.BOOM, 3)]
    [InlineData(BLOCK_TYPE.WHITE_1, 4)]
    [InlineData(BLOCK_TYPE.DARK_GRAY, 4)]
    [InlineData(BLOCK_TYPE.GEM_BLOCK, -1)]
    [InlineData(BLOCK_TYPE.WANTED_05, -1)]
    [InlineData(BLOCK_TYPE.NONE, -1)]
    public void ABrickBurstsInTheColourSetOfItsKind(BLOCK_TYPE type, int set)
    {
        Assert.Equal(set, EffectBlockExplosion.GetParticleIndex(type));
    }

    [Fact]
    public void ABrickBurstShowsOnlyItsSetAndGoesBackToThePoolAfterASecond()
    {
        using var rig = new EffectRig();
        rig.Manager.ShowEffectBlockExplosion(new Vector3(1f, 2f, 0f), BLOCK_TYPE.PINK_1);
        var burst = rig.Manager.m_listBlockExplosionEffect.Single();
        rig.Host.Step();

        // PINK_1 belongs to set 3, so only the fourth entry is active.
        Assert.Equal(new[] { false, false, false, true, false }, burst.m_arrayParticles.Select(s => s.ActiveSelf));
        var sparks = burst.m_arrayParticles[3].GetComponentInChildren<ParticleEmitter>()!;
        Assert.True(sparks.ParticleCount > 0);
        Assert.Equal(1f, sparks.Transform.Position.X, 3);

        // The two checks at about 0.9 s and 1.1 s close in on the one-second life from both sides.
        rig.Host.StepSeconds(0.9);
        Assert.Single(rig.Manager.m_listBlockExplosionEffect);
        rig.Host.StepSeconds(0.2);
        Assert.Empty(rig.Manager.m_listBlockExplosionEffect);
        Assert.False(burst.Object.ActiveInHierarchy);

        // The pool hands out the same burst, whose set 3 was on last time. A gem brick has no set,
        // so showing it must switch the old one off.
        rig.Manager.ShowEffectBlockExplosion(new Vector3(-2f, 0f, 0f), BLOCK_TYPE.GEM_BLOCK);
        Assert.Same(burst, rig.Manager.m_listBlockExplosionEffect.Single());
        Assert.All(burst.m_arrayParticles, s => Assert.False(s.ActiveSelf));
    }

    [Fact]
    public void TheGemTextRisesFadesAndLeaves()
    {
        using var rig = new EffectRig();
        int routines = rig.Runtime.Routines.Count;
        rig.Manager.ShowGetGemEffect(5, new Vector3(1f, 0f, 0f));
        var gem = rig.Manager.m_listGetGem.Single();
        Assert.Equal("+5", gem.m_textGem!.Text);
        Assert.Equal(routines, rig.Runtime.Routines.Count);

        rig.Host.StepSeconds(0.3);
        // Halfway through its 0.6 s or less, the text is partly transparent, which shows a gradual
        // fade.
        Assert.InRange(gem.m_textGem.Color.A, 0.2f, 0.8f);
        rig.Host.StepSeconds(0.3);
        Assert.Empty(rig.Manager.m_listGetGem);
        // It started at y = 0, so this is the whole rise.
        Assert.InRange(gem.Transform.Position.Y, 0.5f, 0.7f);
    }

    [Fact]
    public void AWantedCaptureRecordsTheArrestWhenItReachesTheWantedSlot()
    {
        using var rig = new EffectRig();
        var arrests = new List<QUEST_WANTED_TYPE>();
        Controller.Ingame.eventArrestWanted += arrests.Add;
        rig.Manager.ShowWanted(4, new Vector3(1f, 0f, 0f));
        var capture = rig.Manager.m_listWanted.Single();
        Assert.False(capture.m_textArrested!.Object.ActiveSelf);

        rig.Host.StepSeconds(1.0);
        // By 1 s the capture has reached height 4 and the arrested text, hidden at the start, is
        // showing.
        Assert.True(capture.m_textArrested.Object.ActiveSelf);
        Assert.Equal(4f, capture.Transform.LocalPosition.Y, 3);
        rig.Host.StepSeconds(2.1);
        // Even at 3.1 s the arrest is not recorded; it waits for the arrival at the slot.
        Assert.Empty(arrests);

        Assert.True(rig.Host.StepUntil(() => arrests.Count > 0, 60));
        // The number 4 passed to ShowWanted comes back as the fourth wanted figure.
        Assert.Equal(new[] { QUEST_WANTED_TYPE.WANTED_AVATA4 }, arrests);
        Assert.Empty(rig.Manager.m_listWanted);
        Assert.Equal(EffectRig.WantedPos.X, capture.Transform.Position.X, 3);
    }

    [Fact]
    public void TheMapRootFitsTheLevelWidthAndKeepsItsDepths()
    {
        using var rig = new EffectRig();
        // A depth is set below the map root to see whether the root's scaling disturbs it.
        rig.Manager.m_transRoot300!.LocalPosition = new Vector3(0f, 0f, -3f);
        Data.ingame!.mapWidth = 12;

        rig.Manager.SetMapSize();

        Assert.Equal(0.75f, rig.Manager.m_transRootMapSize!.LocalScale.X, 5);
        // The root is scaled by 9 / 12 = 0.75. If that reached the depth, -3 would become -2.25
        // and the layer would change its place in the drawing depth.
        Assert.Equal(-3f, rig.Manager.m_transRoot300.Position.Z, 4);
    }
}
