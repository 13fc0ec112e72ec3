/*
 * Checks the fever burst from the order to fire, through launch and flight, to the recorded hit
 * and the end of fever time. FeverRig puts a FeverManager on the runtime of a DropRig and notes
 * the game time of each launch event. The timing most tests lean on is a first launch 2 s after
 * the order and one more every 0.4 s, so their run lengths are chosen to fall between launches or
 * after the last flight.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Playfield;
using Breakfield.State;
using static Breakfield.Game.Tests.Playfield.FieldRig;

namespace Breakfield.Game.Tests.Playfield;

/// <summary>
/// The rigs work on static game state, so these tests share an xUnit collection, whose tests do not
/// run in parallel with each other.
/// </summary>
[Collection("GameStatics")]
public sealed class FeverManagerTests
{
    private sealed class FeverRig : IDisposable
    {
        public readonly DropRig Drops;
        public readonly FeverManager Fever;
        /// <summary>When each missile left (the heads-up display hears each launch).</summary>
        public readonly List<float> Launches = new();

        public FeverRig(params MapBlockTable[] blocks)
        {
            Drops = new DropRig(9, blocks);
            var obj = new SceneObject(Drops.Runtime, "Fever");
            Fever = obj.AddComponent(new FeverManager { m_transRoot = obj.Transform });
            Breakfield.State.Controller.Ingame.eventShotFever += () => Launches.Add(Now);
            Drops.Frames(1);
        }

        public FieldRig Field => Drops.Field;

        public float Now => (float)Drops.Runtime.Time.Time;

        /// <summary>
        /// Counts 60 steps to the second and rounds up, so 1.9 s becomes 114 frames and a part of a
        /// frame is never lost.
        /// </summary>
        public void Run(float seconds) => Drops.Frames((int)MathF.Ceiling(seconds * 60f));

        /// <summary>
        /// Goes round the gauge: fever time is switched on by hand, then the manager gets the
        /// order, so the test picks the number of missiles.
        /// </summary>
        public void Fire(int count)
        {
            Breakfield.State.Controller.Ingame.SetFeverTime(true);
            Fever.SendFever(count);
        }

        public void Dispose() => Drops.Dispose();
    }

    [Fact]
    public void ABurstOfFiveLeavesFromRightToLeftTwoSecondsInAndEndsFeverTimeAfterTheLast()
    {
        using var rig = new FeverRig(Brick(4, 8, BLOCK_TYPE.GRAY), Brick(2, 9, BLOCK_TYPE.GRAY), Brick(6, 9, BLOCK_TYPE.GRAY));
        float start = rig.Now;
        rig.Fire(5);
        // At 1.9 s nothing may have left. At 3.9 s all five have, at about 2.0, 2.4, 2.8, 3.2 and
        // 3.6 s, while fever time still runs; 0.35 s later it must be over.
        rig.Run(1.9f);
        Assert.Empty(rig.Launches);
        rig.Run(2f);
        Assert.Equal(5, rig.Launches.Count);
        Assert.Equal(2f, rig.Launches[0] - start, 1);
        for (int i = 1; i < 5; i++) Assert.Equal(0.4f, rig.Launches[i] - rig.Launches[i - 1], 1);
        // Slots are read from 5 down to 1, the launch order, so X falls by 0.6 each time, from 1.5
        // on the right to -0.9.
        var row = Enumerable.Range(1, 5).Reverse().Select(k => MathF.Round(FeverManager.GetStartLocalPos(k, 1f / 5).X, 3));
        Assert.Equal(new[] { 1.5f, 0.9f, 0.3f, -0.3f, -0.9f }, row);
        Assert.True(Data.ingame!.isFeverTime);
        rig.Run(0.35f);
        Assert.False(Data.ingame!.isFeverTime);
    }

    [Fact]
    public void MissilesPickLiveBricksAndHitThemAsFever()
    {
        using var rig = new FeverRig(Brick(1, 6, BLOCK_TYPE.GRAY), Brick(7, 10, BLOCK_TYPE.GRAY), Brick(4, 1, BLOCK_TYPE.GRAY));
        rig.Fire(6);
        // The sixth missile leaves at about 4 s, which leaves some 2 s for it to land before the
        // hits are counted.
        rig.Run(6f);
        var hits = rig.Field.Hits;
        Assert.Equal(6, hits.Count);
        Assert.All(hits, h => Assert.Equal(COLLISION_TYPE.FEVER, h.Type));
        // The low bricks (below row 3) are preferred; the one in row 1 is left alone.
        Assert.All(hits, h => Assert.True(h.Block.y > FeverManager.PREFERRED_ROW));
        Assert.Contains(hits, h => h.Block.x == 1);
        Assert.Contains(hits, h => h.Block.x == 7);
        Assert.Empty(rig.Fever.m_listGuidedMissiles);
    }

    [Fact]
    public void WithOnlyHighBricksTheTargetIsDrawnFromThemAll()
    {
        // Rows 0 and 2 both fail the preferred-row test, so the choice must fall back to every
        // brick instead of finding no target.
        using var rig = new FeverRig(Brick(1, 0, BLOCK_TYPE.GRAY), Brick(7, 2, BLOCK_TYPE.GRAY));
        rig.Fire(4);
        rig.Run(5f);
        Assert.Equal(4, rig.Field.Hits.Count);
        Assert.All(rig.Field.Hits, h => Assert.Equal(COLLISION_TYPE.FEVER, h.Type));
    }

    [Fact]
    public void AnEmptyFieldLaunchesNothingButFeverTimeStillEnds()
    {
        using var rig = new FeverRig();
        rig.Fire(3);
        rig.Run(4f);
        Assert.Empty(rig.Launches);
        Assert.False(Data.ingame!.isFeverTime);
    }

    [Theory]
    [InlineData(PVE_STATE.DIE_EFFECT)]
    [InlineData(PVE_STATE.CLEAR_EFFECT)]
    public void LosingTheBallOrClearingStopsLaunchesAndEndsFeverTimeButMissilesInFlightBurst(PVE_STATE state)
    {
        using var rig = new FeverRig(Brick(4, 12, BLOCK_TYPE.DARK_GRAY));
        rig.Fire(5);
        // 2.1 s lies between the first launch at 2.0 and the second due at 2.4, so exactly one
        // missile is in the air when the state changes.
        rig.Run(2.1f);
        Assert.Single(rig.Launches);
        rig.Fever.ChnagePVEState(state);
        Assert.False(Data.ingame!.isFeverTime);
        rig.Run(2f);
        Assert.Single(rig.Launches);
        Assert.Equal(COLLISION_TYPE.FEVER, Assert.Single(rig.Field.Hits).Type);
    }

    [Fact]
    public void DisablingTheManagerPutsEveryMissileAwayAndEndsFeverTime()
    {
        using var rig = new FeverRig(Brick(4, 12, BLOCK_TYPE.DARK_GRAY));
        rig.Fire(5);
        rig.Run(2.45f);
        // Copied because the manager empties its own list when disabled, and the missiles are
        // still needed to check that their objects went inactive.
        var flying = rig.Fever.m_listGuidedMissiles.ToList();
        Assert.NotEmpty(flying);
        rig.Fever.Enabled = false;
        rig.Drops.Frames(1);
        Assert.Empty(rig.Fever.m_listGuidedMissiles);
        Assert.All(flying, m => Assert.False(m.Object.ActiveInHierarchy));
        Assert.False(Data.ingame!.isFeverTime);
        // Totals are taken after disabling, so a hit made earlier does no harm; only growth during
        // the next 2 s fails the test.
        int hits = rig.Field.Hits.Count;
        int launches = rig.Launches.Count;
        rig.Run(2f);
        Assert.Equal(hits, rig.Field.Hits.Count);
        Assert.Equal(launches, rig.Launches.Count);
    }

    [Fact]
    public void TheGaugeFillingFiresTheBurstThroughTheRules()
    {
        using var rig = new FeverRig(Brick(4, 8, BLOCK_TYPE.GRAY));
        var ingame = Data.ingame!;
        // One full gauge's worth is added in a single call, and the test never calls SendFever
        // itself, so a launch proves that the rules reach the manager.
        Breakfield.State.Controller.Ingame.AddFeverValue(ingame.feverMaxValue);
        Assert.True(ingame.isFeverTime);
        rig.Run(2.2f);
        Assert.NotEmpty(rig.Launches);
    }
}
