/*
 * Checks how a ball picks its direction and speed: the correction of flat and steep paths, bounces
 * off one or two bricks, the bounce off the paddle, and the growth of speed. The rules are static
 * functions of GameBall and are mostly called directly with plain vectors; other tests launch a
 * ball in a PlayfieldRig and step the host to see the same rules applied through physics contacts.
 * The rest covers the dead line and the tween that resizes the ball.
 */
using System.Numerics;
using Breakfield.Engine.Physics;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public class GameBallTests
{
    /// <summary>
    /// Per component; wide enough for the rounding of a normalised float vector.
    /// </summary>
    private const float Tolerance = 1e-4f;

    // velocity, ball position, the direction before normalising
    public static TheoryData<Vector2, Vector2, Vector2> Corrections => new()
    {
        // Flat: turned towards the middle height.
        { new(1, 0), new(0, 1), new(1, -0.1f) },
        { new(-1, 0), new(0, -1), new(-1, 0.1f) },
        // Vertical: turned towards the middle line; on the line it goes right.
        { new(0, 1), new(1, 0), new(-0.1f, 1) },
        { new(0, -1), new(-1, 0), new(0.1f, -1) },
        { new(0, 1), new(0, 0), new(0.1f, 1) },
        // Steep up-right: ×1.5 between 10 and 100, x = y/10 above 100.
        { new(1, 50), new(0, 0), new(1.5f, 50) },
        { new(1, 200), new(0, 0), new(20, 200) },
        // Up-left at the mirrored angle: the signed ratio is negative, so only the mild case.
        { new(-1, 50), new(0, 0), new(-1.1f, 50) },
        // Nearly flat left-down: turned up whatever its sign.
        { new(-200, -1), new(0, 0), new(-200, 20) },
        { new(30, -2), new(0, 0), new(30, -3) },
        { new(3, 2), new(0, 0), new(3, 2.2f) },
        // A diagonal counts as vertical.
        { new(1, 1), new(0, 0), new(1.1f, 1) },
    };

    /// <summary>
    /// Only the direction is compared, so the expected vectors are given before normalising. The
    /// smaller component grows with the ratio of the two: (3, 2) is mild and gets a tenth more, (1,
    /// 50) gets half more, and (1, 200) has x replaced by 200 / 10 = 20. A component of zero
    /// becomes a tenth of the larger one, signed towards the middle of the field.
    /// </summary>
    [Theory]
    [MemberData(nameof(Corrections))]
    public void DirectionCorrectionBendsThePathAwayFromTheMajorAxis(Vector2 velocity, Vector2 pos, Vector2 expected)
    {
        var got = GameBall.GetBallDirection(velocity, new Vector3(pos, 0));

        var want = Vector2.Normalize(expected);
        Assert.Equal(want.X, got.X, Tolerance);
        Assert.Equal(want.Y, got.Y, Tolerance);
    }

    [Fact]
    public void AZeroVelocityCorrectsToZeroAndABallSoStoppedKeepsItsDirection()
    {
        // Normalising a zero vector would give NaN, which would then spread into the ball's
        // position, so zero has to come back as zero.
        Assert.Equal(Vector2.Zero, GameBall.GetBallDirection(Vector2.Zero, Vector3.Zero));

        using var rig = new PlayfieldRig();
        var brickRoot = new Engine.Core.SceneObject(rig.Runtime, "Bricks").Transform;
        var brick = rig.Box("Brick", new Vector2(0, 3), new Vector2(0.8f, 0.4f), PhysicsLayers.Block, brickRoot);
        var ball = rig.Launch(new Vector2(0, 0), new Vector2(0.3f, 1));
        var data = ball.BallData!;
        var before = data.direction;
        ball.m_rigidBody!.Velocity = Vector2.Zero;
        // The contact is added by hand because a stopped ball would never reach the brick. The
        // step must then fall back on the stored direction and give the ball its speed again.
        ball.AddBrickContact(new GameBall.CollisionInfo(brick, brick.Transform.LocalPosition));

        ball.OnPreStep(1 / 60f);

        Assert.Equal(before, data.direction);
        Assert.True(ball.m_rigidBody.Velocity.Length() > 4.9f);
    }

    [Fact]
    public void TwoBricksInARowHitFromBelowMirrorTheLastDirectionAndAColumnMirrorsItSideways()
    {
        using var rig = new PlayfieldRig();
        var root = new Engine.Core.SceneObject(rig.Runtime, "Bricks").Transform;
        // Centres 0.8 apart in X are one brick width, a row; 0.4 apart in Y is one brick height, a
        // column. All share one root, so their local positions can be compared.
        var left = rig.Box("L", new Vector2(0f, 2f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block, root);
        var right = rig.Box("R", new Vector2(0.8f, 2f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block, root);
        var below = rig.Box("B", new Vector2(0f, 1.6f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block, root);
        var prev = Vector2.Normalize(new Vector2(0.6f, 1f));
        // Reversed on both axes, as from a hit on a corner. It differs from both mirrored results,
        // so the checks show which rule was applied.
        var engineCorner = Vector2.Normalize(new Vector2(-0.6f, -1f));

        var row = new[] { Info(left), Info(right) };
        var rowDirection = GameBall.GetTwoBrickDirection(row, 2, engineCorner, prev);
        Assert.Equal(new Vector2(prev.X, -prev.Y), rowDirection);

        var column = new[] { Info(left), Info(below) };
        Assert.Equal(new Vector2(-prev.X, prev.Y), GameBall.GetTwoBrickDirection(column, 2, engineCorner, prev));

        // One brick: the engine's reflection stands.
        Assert.Equal(engineCorner, GameBall.GetTwoBrickDirection(row, 1, engineCorner, prev));

        // Bricks a column apart are no neighbours.
        var far = rig.Box("F", new Vector2(1.6f, 2f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block, root);
        // The gap is 1.6, two brick widths, so the two do not form a row although their heights
        // match.
        Assert.Equal(engineCorner, GameBall.GetTwoBrickDirection(new[] { Info(left), Info(far) }, 2, engineCorner, prev));
    }

    [Fact]
    public void AHexagonOrARoundBrickInTheRowKeepsTheEnginesReflection()
    {
        using var rig = new PlayfieldRig();
        var root = new Engine.Core.SceneObject(rig.Runtime, "Bricks").Transform;
        var box = rig.Box("Box", new Vector2(0f, 2f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block, root);
        var hexObj = new Engine.Core.SceneObject(rig.Runtime, "Hex", root) { Layer = PhysicsLayers.Block };
        // Placed exactly one brick width from the box, where a second box would count as a row;
        // only the collider's shape rules it out.
        hexObj.Transform.LocalPosition = new Vector3(0.8f, 2f, 0f);
        var hex = hexObj.AddComponent<PolygonCollider>();
        Span<Vector2> six = stackalloc Vector2[6];
        for (int i = 0; i < 6; i++) six[i] = new Vector2(MathF.Cos(i * MathF.PI / 3) * 0.4f, MathF.Sin(i * MathF.PI / 3) * 0.2f);
        hex.SetPoints(six);
        var prev = Vector2.Normalize(new Vector2(0.6f, 1f));
        // Not the mirror image of prev, whose slope is 0.6 to 1, so a mirrored result could not
        // pass by chance.
        var engine = Vector2.Normalize(new Vector2(0.2f, -1f));

        var infos = new[] { Info(box), new GameBall.CollisionInfo(hex, hexObj.Transform.LocalPosition) };

        Assert.Equal(engine, GameBall.GetTwoBrickDirection(infos, 2, engine, prev));
    }

    [Fact]
    public void ABallFlyingIntoTheSeamOfTwoBricksComesBackWithItsDirectionMirroredVertically()
    {
        using var rig = new PlayfieldRig();
        var root = new Engine.Core.SceneObject(rig.Runtime, "Bricks").Transform;
        rig.Box("L", new Vector2(-0.4f, 2f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block, root);
        rig.Box("R", new Vector2(0.4f, 2f), new Vector2(0.8f, 0.4f), PhysicsLayers.Block, root);
        // The path crosses x = 0, where the bricks meet, at y = 1.5, a little below their lower
        // faces at 1.8, so the ball comes up against both.
        var ball = rig.Launch(new Vector2(-0.3f, 0f), new Vector2(0.2f, 1f));
        var sent = ball.BallData!.direction;

        Assert.True(rig.Host.StepUntil(() => ball.BallData!.direction.Y < 0f, 120));

        var d = ball.BallData!.direction;
        // The mirrored direction still goes through the path correction, so the expected value is
        // built with the same function.
        Assert.Equal(GameBall.GetBallDirection(new Vector2(sent.X, -sent.Y), ball.Transform.Position), d);
        // Speed rises by one step only, although two bricks were touched.
        Assert.Equal(5f + GameBall.ADD_SPEED, ball.BallData.speed, Tolerance);
    }

    [Fact]
    public void ThePaddleSendsTheBallUpAtItsCentreAndAbout56DegreesOffAtItsEdge()
    {
        // The arguments are the ball's position, the paddle's position and the paddle's width.
        // With no sideways offset, the result must be exactly straight up.
        Assert.Equal(Vector2.UnitY, GameBall.GetReflexDirection(new Vector3(1, -3, 0), new Vector3(1, -4, 0), 2.13f));

        // Half the width away is the paddle's end. The tangent of 56.31 degrees is 1.5, so at the
        // edge the sideways part is one and a half times the upward part.
        var edge = GameBall.GetReflexDirection(new Vector3(1 + 2.13f / 2, -3, 0), new Vector3(1, -4, 0), 2.13f);
        // X and Y are swapped in Atan2 to measure the angle from the vertical.
        float degrees = MathF.Atan2(edge.X, edge.Y) * 180f / MathF.PI;
        Assert.Equal(56.31f, degrees, 0.01f);
    }

    [Fact]
    public void ABallEnteringThePaddleFromBelowItsSurfaceIsLiftedThenSentUpWithoutSpeedGrowth()
    {
        using var rig = new PlayfieldRig();
        rig.CreatePaddle();
        var ball = rig.Launch(new Vector2(0f, PlayfieldRig.PADDLE_Y + 0.1f), new Vector2(0f, -1f));

        rig.Host.Step();

        var data = ball.BallData!;
        // The tolerance leaves room for movement made within the same step as the lift.
        Assert.Equal(PlayfieldRig.PADDLE_Y + GameBall.PADDLE_LIFT, ball.Transform.Position.Y, 0.05f);
        Assert.Equal(Vector2.UnitY, data.direction);
        // Unlike a brick hit, the paddle adds no speed.
        Assert.Equal(BallData.START_SPEED, data.speed);
    }

    [Fact]
    public void SpeedGrowsByASmallStepAndStopsAt15()
    {
        float speed = BallData.START_SPEED;
        // From 5 in steps of 0.015, 666 calls reach 14.99 and one more would give 15.005, which is
        // cut to exactly 15.
        for (int i = 0; i < 667; i++) speed = GameBall.GetAddedSpeed(speed);
        Assert.Equal(15f, speed);
        Assert.Equal(15f, GameBall.GetAddedSpeed(speed));
        Assert.Equal(5.015f, GameBall.GetAddedSpeed(5f), Tolerance);
    }

    [Fact]
    public void TheDeadLineReportsTheBallOnlyWhilePlaying()
    {
        using var rig = new PlayfieldRig();
        var line = rig.Box("DeadLine", new Vector2(0, -6f), new Vector2(8f, 0.2f), PhysicsLayers.Deadline);
        line.IsTrigger = true;
        // This ball crosses the line while paused. The single report at the end shows that it is
        // not made up for once play resumes.
        rig.Launch(new Vector2(-2f, -5.5f), new Vector2(0f, -1f));
        PlayfieldRig.InLevel.pveState = PVE_STATE.PAUSE;
        rig.Host.Step(20);
        Assert.Empty(rig.Died);

        PlayfieldRig.InLevel.pveState = PVE_STATE.PLAYING;
        // A second ball on the other side of the field, so the first one cannot get in its way.
        rig.Launch(new Vector2(2f, -5.5f), new Vector2(0f, -1f));
        rig.Host.Step(20);

        Assert.Single(rig.Died);
    }

    [Fact]
    public void ASizeChangeTweensTheColliderToTheBigBallInAFifthOfASecond()
    {
        using var rig = new PlayfieldRig();
        var ball = rig.Launch(new Vector2(0f, 0f), new Vector2(0.3f, 1f));
        PlayfieldRig.Items.m_ballSize = BALL_SIZE.BIG;

        ball.ChangeBallSize();
        rig.Host.Step(6);
        // Both bounds lie inside the tween's range, so the collider must be partway: neither still
        // small nor already at 0.37.
        Assert.InRange(ball.m_collider!.Radius, 0.186f, 0.369f);
        Assert.True(ball.m_sizing.IsRunning);
        rig.Host.Step(8);

        Assert.Equal(0.37f, ball.m_collider.Radius, Tolerance);
        // The offset equals the radius, which keeps the circle's lowest point at the object's
        // origin while it grows.
        Assert.Equal(new Vector2(0, 0.37f), ball.m_collider.Offset);
        Assert.Equal(0.48f, ball.m_trail!.StartWidth, Tolerance);
        Assert.Equal(1f, ball.m_spriteBall!.Transform.LocalScale.X, Tolerance);
        // Done, the tween takes no more frames; a ball put away mid-tween comes back without it.
        Assert.False(ball.m_sizing.IsRunning);
        PlayfieldRig.Items.m_ballSize = BALL_SIZE.SMALL;
        ball.ChangeBallSize();
        // Switching the object off in the middle of the tween must cancel it, or a ball taken from
        // the pool would go on changing size.
        ball.Object.SetActive(false);
        ball.Object.SetActive(true);
        Assert.False(ball.m_sizing.IsRunning);
    }

    /// <summary>
    /// Uses the local position, so entries can be compared only between bricks under the same
    /// parent.
    /// </summary>
    private static GameBall.CollisionInfo Info(BoxCollider box) => new(box, box.Transform.LocalPosition);
}
