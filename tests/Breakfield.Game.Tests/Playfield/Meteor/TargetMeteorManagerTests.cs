/*
 * Checks when the meteor manager drops meteors, how they fall and how they leave play: by paddle,
 * dead line, ball, fade or release. Each test builds a MeteorRig and reads the live meteors from
 * the static Data.ingame.listMeteors through MeteorRig.Meteors. Several leave the PLAYING state,
 * which stops the drop clock but not the falling, so that only meteors placed with rig.Drop are
 * about. Reports come through the two callbacks given to Manager.Init, which the rig collects in
 * BallHits and PaddleHits.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield.Meteor;

[Collection("GameStatics")]
public sealed class TargetMeteorManagerTests
{
    [Fact]
    public void A_level_without_a_meteor_mission_never_drops_one()
    {
        using var rig = new MeteorRig(LEVEL_MISSION.BRICK_BREAK);
        // Five windows of 4 s, each of which would bring a meteor in a METEOR level.
        rig.Seconds(20f);
        Assert.False(rig.Manager.IsDropMeteor);
        Assert.Empty(MeteorRig.Meteors);
    }

    [Fact]
    public void Each_window_drops_exactly_one_meteor_and_the_first_falls_within_it()
    {
        using var rig = new MeteorRig();
        var dropFrames = new List<int>();
        const int windows = 12;
        // At 60 frames a second a window of 240 frames is 4 s, so twelve take 48 s. Frames count
        // from 1, to match the window bounds below.
        for (int frame = 1; frame <= windows * 240; frame++)
        {
            int before = MeteorRig.Meteors.Count;
            rig.Frames(1);
            // A drop is seen as a rise of the list within one frame. No paddle, ball or dead line
            // is placed here to take a meteor out and hide a rise.
            if (MeteorRig.Meteors.Count > before) dropFrames.Add(frame);
        }
        Assert.Equal(windows, dropFrames.Count);
        for (int i = 0; i < dropFrames.Count; i++)
        {
            // Window i runs over frames 240 i + 1 … 240 (i + 1); its meteor falls no later than 3.5 s in.
            int intoWindow = dropFrames[i] - (240 * i + 1);
            // 3.5 s are 210 frames, and the limit leaves one more for rounding. Frame 451, for
            // example, lies in window 1 and gives 451 - 241 = 210.
            Assert.InRange(intoWindow, 0, 211);
        }
    }

    [Fact]
    public void The_drop_clock_stands_still_outside_play_while_meteors_keep_falling()
    {
        using var rig = new MeteorRig();
        var meteor = rig.Drop(GameMeteor.METEOR_SIZE.BIG);
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PAUSE_NOPOPUP);
        int count = MeteorRig.Meteors.Count;
        // Two and a half windows pass without a drop. At 1 unit a second the BIG meteor falls
        // about 10 units meanwhile, and the check asks for more than 9.
        rig.Seconds(10f);
        Assert.Equal(count, MeteorRig.Meteors.Count);
        Assert.True(meteor.Transform.Position.Y < TargetMeteorManager.DROP_Y - 9f);
    }

    /// <summary>
    /// Each row gives the size, its fall in units a second and the seconds it takes for one full
    /// turn.
    /// </summary>
    [Theory]
    [InlineData(GameMeteor.METEOR_SIZE.SMALL, 1.5f, 3f)]
    [InlineData(GameMeteor.METEOR_SIZE.NORMAL, 1.25f, 4f)]
    [InlineData(GameMeteor.METEOR_SIZE.BIG, 1f, 5f)]
    public void A_meteor_falls_and_turns_at_the_pace_of_its_size(GameMeteor.METEOR_SIZE size, float speed, float turnTime)
    {
        using var rig = new MeteorRig();
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PAUSE_NOPOPUP);
        var meteor = rig.Drop(size);
        float startY = meteor.Transform.Position.Y;
        rig.Frames(60);
        Assert.Equal(speed, startY - meteor.Transform.Position.Y, 1);
        // One second in: a clockwise turn of 1 / period, picture and shadow alike (give or take a frame).
        float angle = meteor.m_spriteRenderMeteor.Transform.LocalRotation;
        Assert.Equal(angle, meteor.m_spriteRenderShadow.Transform.LocalRotation);
        // Clockwise is negative: -120 degrees for SMALL, -90 for NORMAL, -72 for BIG. The fastest
        // turns 2 degrees a frame, so the margin of 2.5 covers one frame.
        float expected = -360f / turnTime;
        Assert.InRange(angle, expected - 2.5f, expected + 2.5f);
    }

    [Fact]
    public void The_turn_wraps_every_period()
    {
        using var rig = new MeteorRig();
        var meteor = rig.Drop(GameMeteor.METEOR_SIZE.SMALL);
        float min = 0f;
        // Seven seconds hold two full turns of 3 s. The lowest angle must come near -360 and not
        // pass it; without the wrap it would reach about -840.
        for (int i = 0; i < 60 * 7; i++)
        {
            rig.Frames(1);
            min = MathF.Min(min, meteor.m_spriteRenderMeteor.Transform.LocalRotation);
        }
        Assert.InRange(min, -360f, -350f);
    }

    [Fact]
    public void The_paddle_reports_PADDLE_even_when_the_level_is_paused_and_the_meteor_leaves()
    {
        using var rig = new MeteorRig();
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PAUSE);
        var meteor = rig.Drop(GameMeteor.METEOR_SIZE.SMALL);
        // Put below the drop height, within the 1.5 units a SMALL meteor falls in the second
        // played.
        rig.Box(new Vector2(0f, 7f), new Vector2(2f, 0.2f), PhysicsLayers.Bar, true);
        rig.Seconds(1f);
        Assert.Equal(new[] { meteor }, rig.PaddleHits);
        Assert.Empty(rig.BallHits);
        Assert.Empty(MeteorRig.Meteors);
        Assert.False(meteor.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_dead_line_ends_a_meteor_without_a_report()
    {
        using var rig = new MeteorRig();
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PAUSE_NOPOPUP);
        rig.Drop(GameMeteor.METEOR_SIZE.SMALL);
        // Same height as the paddle's box in the test above, but on the Deadline layer; here the
        // meteor must leave without a report.
        rig.Box(new Vector2(0f, 7f), new Vector2(8f, 0.2f), PhysicsLayers.Deadline, true);
        rig.Seconds(1f);
        Assert.Empty(MeteorRig.Meteors);
        Assert.Empty(rig.PaddleHits);
        Assert.Empty(rig.BallHits);
    }

    [Fact]
    public void A_ball_that_hits_a_meteor_reports_BALL_while_the_meteor_is_still_in_place()
    {
        using var rig = new MeteorRig();
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PAUSE_NOPOPUP);
        var meteor = rig.Drop(GameMeteor.METEOR_SIZE.BIG);
        var ball = new SceneObject(rig.Runtime, "Ball") { Layer = PhysicsLayers.Ball };
        ball.Transform.LocalPosition = new Vector3(0f, 6f, 0f);
        var body = ball.AddComponent<RigidBody>();
        ball.AddComponent<CircleCollider>().Radius = 0.1f;
        // The ball climbs at 5 units a second from y = 6 towards a meteor that sinks at 1.
        body.Velocity = new Vector2(0f, 5f);
        Vector3? seenAt = null;
        // Replaces the rig's callbacks after the meteor was dropped, so the manager has to use the
        // callbacks set at the time of the hit. The position is stored inside the callback because
        // the meteor is inactive once the test goes on.
        rig.Manager.Init(m => seenAt = m.Transform.Position, null);
        rig.Seconds(1f);
        Assert.NotNull(seenAt);
        Assert.InRange(seenAt!.Value.Y, 6f, TargetMeteorManager.DROP_Y);
        Assert.Empty(MeteorRig.Meteors);
        Assert.False(meteor.Object.ActiveInHierarchy);
    }

    [Fact]
    public void Meeting_the_mission_stops_the_drops_and_fades_every_falling_meteor_without_a_hit()
    {
        using var rig = new MeteorRig(LEVEL_MISSION.METEOR, 3);
        // With the clock stopped while the three are placed, the count of three below is exact.
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PAUSE_NOPOPUP);
        var meteors = new[] { rig.Drop(GameMeteor.METEOR_SIZE.SMALL, -2f), rig.Drop(GameMeteor.METEOR_SIZE.NORMAL), rig.Drop(GameMeteor.METEOR_SIZE.BIG, 2f) };
        // A paddle in their way: a fading meteor no longer counts.
        rig.Box(new Vector2(0f, 7.7f), new Vector2(8f, 0.2f), PhysicsLayers.Bar, true);
        // Play resumes before the mission is met, so the lack of drops afterwards comes from the
        // mission and not from a stopped clock.
        Breakfield.State.Controller.Ingame.SetPVEStateNotInvoke(PVE_STATE.PLAYING);
        Breakfield.State.Controller.Ingame.AddTarget(LEVEL_MISSION.METEOR, 3);
        Assert.False(rig.Manager.IsDropMeteor);
        rig.Seconds(0.25f);
        Assert.Equal(3, MeteorRig.Meteors.Count);
        // A quarter of a second in, about half the alpha is left, and by 0.6 s all three are gone.
        // The shadow keeps 0.4 of the picture's alpha throughout, so 0.5 goes with 0.2.
        Assert.InRange(meteors[1].m_spriteRenderMeteor.Color.A, 0.4f, 0.6f);
        Assert.Equal(0.4f * meteors[1].m_spriteRenderMeteor.Color.A, meteors[1].m_spriteRenderShadow.Color.A, 3);
        rig.Seconds(0.35f);
        Assert.Empty(MeteorRig.Meteors);
        Assert.Empty(rig.PaddleHits);
        Assert.Empty(rig.BallHits);
        rig.Seconds(10f);
        Assert.Empty(MeteorRig.Meteors);
    }

    [Fact]
    public void Progress_short_of_the_target_keeps_the_meteors_coming()
    {
        using var rig = new MeteorRig(LEVEL_MISSION.METEOR, 3);
        var meteor = rig.Drop(GameMeteor.METEOR_SIZE.SMALL);
        Breakfield.State.Controller.Ingame.AddTarget(LEVEL_MISSION.METEOR, 2);
        Assert.True(rig.Manager.IsDropMeteor);
        // In the test above, 0.6 s were enough for a fade to finish, so a meteor still listed was
        // not fading. Contains is used because the running clock may have added others.
        rig.Seconds(0.6f);
        Assert.Contains(meteor, MeteorRig.Meteors);
    }

    [Fact]
    public void Releasing_returns_every_meteor_to_the_pool_and_a_reused_one_starts_whole()
    {
        using var rig = new MeteorRig();
        var first = rig.Drop(GameMeteor.METEOR_SIZE.SMALL);
        rig.Drop(GameMeteor.METEOR_SIZE.BIG);
        // Started so that the meteor goes back to the pool partly faded; a reused one must not
        // keep that alpha.
        first.Fadeout();
        rig.Frames(10);
        rig.Manager.Release();
        Assert.Empty(MeteorRig.Meteors);
        Assert.False(first.Object.ActiveInHierarchy);
        rig.Manager.Init(null, null);
        var again = rig.Drop(GameMeteor.METEOR_SIZE.NORMAL);
        Assert.Equal(1f, again.m_spriteRenderMeteor.Color.A);
        Assert.True(again.m_collider.Enabled);
        // The radius and scale are those of NORMAL, whereas the meteors returned to the pool were
        // SMALL and BIG.
        Assert.Equal(0.24f, again.m_collider.Radius);
        Assert.Equal(1.2f, again.m_transRoot.LocalScale.X);
    }
}
