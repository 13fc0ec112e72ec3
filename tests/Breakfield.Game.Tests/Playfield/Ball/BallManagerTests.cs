/*
 * Exercises the ball manager against a small playfield: holding and launching magnet balls, adding
 * and removing balls, and striking targets with lightning. PlayfieldRig supplies the host, paddle,
 * balls and boxes, and collects the events a scene would receive, so a test that needs the scene's
 * reaction makes those calls itself. State is shared through the static Items and InLevel data,
 * which the tests set or read directly. Nothing moves or expires until the host is stepped.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Foundation;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public class BallManagerTests
{
    [Fact]
    public void AMagnetBallIsHeldOnThePaddleRidesWithItAndIsLaunchedWithItsOwnDirection()
    {
        using var rig = new PlayfieldRig();
        var paddle = rig.CreatePaddle();
        PlayfieldRig.Items.m_isMagnet = true;
        // Aimed half a unit right of the paddle's centre, so the bounce direction must lean right
        // and the held ball must keep that 0.5 offset when the paddle moves.
        var ball = rig.Launch(new Vector2(0.5f, PlayfieldRig.PADDLE_Y + 0.6f), new Vector2(0f, -1f));

        Assert.True(rig.Host.StepUntil(() => rig.Caught.Count > 0, 30));
        var (data, direction) = rig.Caught[0];
        // The catch only reports the ball and its bounce direction; holding it takes both calls
        // below, one to the ball manager and one to the paddles.
        Assert.Same(ball.BallData, data);
        Assert.True(direction.X > 0f && direction.Y > 0f);
        // The scene's answer.
        rig.Balls.AddMagnetBall(data, direction);
        rig.Paddles.SetMagnetBall(data);

        Assert.False(ball.m_rigidBody!.Simulated);
        Assert.Same(paddle.m_transRootBall, ball.Transform.Parent);
        rig.Paddles.MovePaddle(-1f);
        rig.Host.Step(3);
        Assert.Equal(-1f + 0.5f, ball.Transform.Position.X, 0.05f);

        // Held a little into the hull, so the launch starts inside the paddle's trigger.
        ball.Transform.LocalPosition += new Vector3(0f, -0.15f, 0f);
        rig.Balls.ShotMagnetBall();

        Assert.Empty(PlayfieldRig.InLevel.listMagnetDatas);
        Assert.True(ball.m_rigidBody.Simulated);
        Assert.Equal(direction, data.direction);
        float y = ball.Transform.Position.Y;
        rig.Host.Step(10);
        // Not caught again on the way out.
        Assert.Single(rig.Caught);
        Assert.True(ball.Transform.Position.Y > y + 0.5f);
    }

    /// <summary>
    /// The bounds fit an arc from 30 to 150 degrees cut into equal slots with 5 degrees trimmed off
    /// each side. For a ball at 90 degrees there are three slots of 40, and the middle one, which
    /// holds its own path, is skipped: 35 to 65 and 115 to 145 remain. For a ball at -90 two slots
    /// of 60 give 35 to 85 and 95 to 145.
    /// </summary>
    [Fact]
    public void ABallUpTheMiddleFansTwoNewBallsIntoTheOuterSlots()
    {
        var random = new RandomSource(3);
        // The angle inside a slot is random, so one draw would prove little about the bounds.
        for (int k = 0; k < 50; k++)
        {
            float a = Angle(BallManager.GetAddtiveBallDirect(random, 90f, 0, 2));
            float b = Angle(BallManager.GetAddtiveBallDirect(random, 90f, 1, 2));
            Assert.InRange(a, 35f - 1e-3f, 65f + 1e-3f);
            Assert.InRange(b, 115f - 1e-3f, 145f + 1e-3f);
        }
        // A ball flying down skips no slot: two balls fill the two halves.
        float c = Angle(BallManager.GetAddtiveBallDirect(random, -90f, 0, 2));
        float d = Angle(BallManager.GetAddtiveBallDirect(random, -90f, 1, 2));
        Assert.InRange(c, 35f - 1e-3f, 85f + 1e-3f);
        Assert.InRange(d, 95f - 1e-3f, 145f + 1e-3f);
    }

    [Fact]
    public void ExtraBallsComeFromBallsAboveThePaddleAndStopAtFiftyOne()
    {
        using var rig = new PlayfieldRig();
        rig.CreatePaddle();
        rig.Launch(new Vector2(0f, 0f), new Vector2(0f, 1f));
        rig.Launch(new Vector2(0f, PlayfieldRig.PADDLE_Y - 1f), new Vector2(0f, -1f));

        rig.Balls.GetAddBallItem(2);

        var balls = PlayfieldRig.InLevel.listBallDats;
        // Two balls plus two new ones: had the ball below the paddle also been a source, there
        // would be 6.
        Assert.Equal(4, balls.Count);
        Assert.All(balls.Skip(2), b => Assert.Equal(BallData.START_SPEED, b.speed));

        while (balls.Count < 50) rig.Launch(new Vector2(0f, 0f), new Vector2(0f, 1f));
        // The limit is checked for each new ball and not once per item: from 50, an item asking
        // for 4 adds one, and from 51 it adds none.
        rig.Balls.GetAddBallItem(4);
        Assert.Equal(51, balls.Count);
        rig.Balls.GetAddBallItem(4);
        Assert.Equal(51, balls.Count);
    }

    [Fact]
    public void RemovingABallTwiceDoesNothingTheSecondTime()
    {
        using var rig = new PlayfieldRig();
        var ball = rig.Launch(new Vector2(0f, 0f), new Vector2(0f, 1f));
        var data = ball.BallData!;

        rig.Balls.RemoveBall(data, false);
        // The second call differs in its flag but must still find the ball already gone from the
        // list.
        rig.Balls.RemoveBall(data, true);
        Assert.Empty(PlayfieldRig.InLevel.listBallDats);
        Assert.True(ball.Object.ActiveInHierarchy); // still on its way out
        rig.Host.StepSeconds(0.5);

        Assert.False(ball.Object.ActiveInHierarchy);
        // The first pop returns this ball and the second a different one, so the ball entered the
        // pool once. A double entry would hand the same object to two users.
        Assert.Same(ball, PoolingManager.Instance.PopItem<GameBall>());
        Assert.NotSame(ball, PoolingManager.Instance.PopItem<GameBall>());
    }

    [Fact]
    public void LightningStrikesOnlyWithinTheCircleAndNeverTwiceAtAMarkedTarget()
    {
        using var rig = new PlayfieldRig();
        var near = rig.Box("Near", new Vector2(1.5f, 0f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block);
        var far = rig.Box("Far", new Vector2(-2.8f, 0f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block);
        rig.Host.Step();

        // The near box lies 1.5 from the strike point and the far one 2.8, so the reach falls
        // between them. The struck target carries a tag until its bolt has played out, and tagged
        // targets are passed over.
        Assert.True(rig.Balls.ShotLightning(Vector3.Zero));
        Assert.Equal(BallManager.TAG_LIGHTNING_ATTACK, near.Object.Tag);
        Assert.Equal(BallManager.TAG_UNTAGGED, far.Object.Tag);
        // The only target in reach awaits its bolt.
        Assert.False(rig.Balls.ShotLightning(Vector3.Zero));

        rig.Host.StepSeconds(EffectLightning.CLIP_LENGTH + 0.1);
        Assert.Equal(BallManager.TAG_UNTAGGED, near.Object.Tag);
        Assert.True(rig.Balls.ShotLightning(Vector3.Zero));
    }

    [Fact]
    public void ABoltWhoseTargetLeftBeforeItLandedClearsTheMark()
    {
        using var rig = new PlayfieldRig();
        var brick = rig.Box("Brick", new Vector2(1f, 0f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block);
        rig.Host.Step();
        Assert.True(rig.Balls.ShotLightning(Vector3.Zero));
        // Broken by another ball and parked, as a pool parks it.
        brick.Object.SetActive(false);

        rig.Host.StepSeconds(EffectLightning.CLIP_LENGTH + 0.1);

        Assert.Equal(BallManager.TAG_UNTAGGED, brick.Object.Tag);
    }

    [Fact]
    public void TheLightningItemStrikesFromEveryBallEveryHalfSecond()
    {
        using var rig = new PlayfieldRig();
        for (int i = 0; i < 4; i++) rig.Box("B" + i, new Vector2(-1.2f + i * 0.8f, 1f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block);
        var ball = rig.Launch(new Vector2(0f, 0f), new Vector2(0f, 1f));
        // Taken out of the simulation, the ball stays at the origin and the bricks remain in reach
        // for the whole test.
        ball.m_rigidBody!.Simulated = false;
        rig.Host.Step();
        PlayfieldRig.Items.m_isLigtningBall = true;

        rig.Balls.SetLighting();
        // The first strike comes at once with the call. Its bolt is gone by 0.4 s, and the next
        // one appears by 0.55 s, after the half-second interval.
        Assert.Equal(1, Bolts());
        rig.Host.StepSeconds(0.4);
        Assert.Equal(0, Bolts());
        rig.Host.StepSeconds(0.15);
        Assert.Equal(1, Bolts());

        PlayfieldRig.Items.m_isLigtningBall = false;
        // Clearing the flag is followed by another call, which makes the manager act on the new
        // value.
        rig.Balls.SetLighting();
        rig.Host.StepSeconds(1.0);
        Assert.Equal(0, Bolts());

        int Bolts()
        {
            int n = 0;
            foreach (var root in rig.Runtime.Objects.Roots)
            {
                // Finished bolts may remain as inactive objects, so only active roots count.
                if (root.ActiveInHierarchy && root.GetComponent<EffectLightning>() != null) n++;
            }
            return n;
        }
    }

    /// <summary>
    /// Degrees from the positive X axis, counter-clockwise, in the range -180 to 180: straight up
    /// is 90 and straight down -90.
    /// </summary>
    private static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;
}
