/*
 * Checks how rigid bodies and transforms drive each other. Dynamic bodies write their pose to the
 * transform, kinematic ones follow it or a requested move, and a body taken out of the simulation
 * leaves the transform alone. The distances expected follow from sixty steps to the second. The
 * fast-ball cases also check that continuous collision neither misses a thin box nor loses speed
 * in the bounce.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;

namespace Breakfield.Engine.Tests.Physics;

public class RigidBodyTests
{
    [Fact]
    public void DynamicBodyWritesItsPoseBackAndIgnoresGravityByDefault()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball(Vector2.Zero, new Vector2(3, 0));

        s.Steps(60);

        Assert.Equal(3f, ball.Transform.Position.X, 2);
        Assert.Equal(0f, ball.Transform.Position.Y, 4);
        Assert.Equal(new Vector2(3, 0), ball.AttachedRigidBody!.Velocity);
    }

    [Fact]
    public void GravityScaleMakesOneBodyFall()
    {
        using var s = new PhysicsScene();
        var gem = s.Ball(Vector2.Zero, Vector2.Zero);
        gem.AttachedRigidBody!.GravityScale = 1f;
        var still = s.Ball(new Vector2(2, 0), Vector2.Zero);

        s.Steps(60);

        // One second of fall at a gravity scale of 1 gives about -9.8 units a second, and a drop
        // of roughly half that in units. The second ball keeps the default scale and must not
        // move.
        Assert.InRange(gem.AttachedRigidBody.Velocity.Y, -9.9f, -9.7f);
        Assert.True(gem.Transform.Position.Y < -4f);
        Assert.Equal(0f, still.Transform.Position.Y);
    }

    [Fact]
    public void BodyOutOfTheWorldStopsAndComesBackWhereItsTransformIs()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball(Vector2.Zero, new Vector2(2, 0));
        var body = ball.AttachedRigidBody!;
        s.Steps(30);
        body.Simulated = false;
        var held = ball.Transform.Position;

        s.Steps(30);
        Assert.Equal(held, ball.Transform.Position);
        // The ray runs from 2 below the held ball to 2 above it, straight through its place, so a
        // miss shows that the collider has left the world too.
        Assert.False(s.World.RayCast(new Vector2(held.X, -2), Vector2.UnitY, 4f, PhysicsLayers.Everything, out _));

        ball.Transform.Position = new Vector3(-3, 1, 0);
        body.Simulated = true;
        // The body takes up the transform's new place as soon as it is simulated again, before a
        // step has run.
        Assert.Equal(new Vector2(-3, 1), body.Position);
        s.Steps(30);
        // The velocity of 2 outlived the pause: half a second carries the ball from -3 to -2.
        Assert.Equal(-2f, ball.Transform.Position.X, 2);
        Assert.Equal(1f, ball.Transform.Position.Y, 4);
    }

    // A brick 0.4 thick (0.24 in a map 15 wide), balls up to twice the fastest the game sends.
    [Theory]
    [InlineData(20f, 0.185f, 0.4f, 0f)]
    [InlineData(20f, 0.0925f, 0.24f, 0f)]
    [InlineData(40f, 0.0925f, 0.1f, 0f)]
    [InlineData(30f, 0.0925f, 0.24f, 0.6f)]
    public void FastBallDoesNotPassThroughAThinBrick(float speed, float radius, float thickness, float slant)
    {
        using var s = new PhysicsScene();
        var brick = s.Box(new Vector2(0, 0), new Vector2(0.8f, thickness));
        var dir = Vector2.Normalize(new Vector2(slant, 1f));
        // The ball starts 3 units back along its path, slightly off centre. At speed 40 it covers
        // 0.67 in a step, while the thinnest brick plus the ball's diameter is only 0.285, so
        // checking end positions alone could jump over it.
        var ball = s.Ball(-dir * 3f + new Vector2(0.05f, 0), dir * speed, radius);
        var rec = PhysicsScene.Record(ball);

        s.Steps(20);

        Assert.Same(brick, Assert.Single(rec.Collisions).Other);
        Assert.True(ball.Transform.Position.Y < -thickness / 2);
        // A bounce off the flat underside turns the vertical speed round and leaves the sideways
        // speed as it was, with no loss to friction or restitution.
        Assert.Equal(-dir.Y * speed, ball.AttachedRigidBody!.Velocity.Y, 2);
        Assert.Equal(dir.X * speed, ball.AttachedRigidBody.Velocity.X, 2);
    }

    [Fact]
    public void KinematicBodyIsSweptToItsTransformAndPushesDynamicBodies()
    {
        using var s = new PhysicsScene();
        var paddle = s.Box(new Vector2(0, 0), new Vector2(2, 0.4f), PhysicsLayers.Default, kind: BodyKind.Kinematic);
        var crate = s.Box(new Vector2(0, 1), new Vector2(0.5f, 0.5f), PhysicsLayers.Default, kind: BodyKind.Dynamic);
        var rec = PhysicsScene.Record(crate);
        s.Steps(1);

        for (int i = 1; i <= 30; i++)
        {
            // Writing the transform is the only thing that moves the paddle: 0.05 a step, up to
            // 1.5 after thirty steps.
            paddle.Transform.LocalPosition = new Vector3(0, i * 0.05f, 0);
            s.Steps(1);
        }

        Assert.Equal(1.5f, paddle.Transform.Position.Y, 4);
        Assert.Equal(Vector2.Zero, paddle.AttachedRigidBody!.Velocity);
        Assert.Single(rec.Collisions);
        // Resting on the paddle, the crate's centre is at least the paddle's centre plus both half
        // heights, 1.5 + 0.2 + 0.25 = 1.95, with 0.02 allowed for overlap.
        Assert.True(crate.Transform.Position.Y >= 1.5f + 0.2f + 0.25f - 0.02f);
    }

    [Fact]
    public void MovePositionMovesAKinematicBodyWithinTheNextStep()
    {
        using var s = new PhysicsScene();
        var block = s.Box(Vector2.Zero, new Vector2(0.8f, 0.4f), PhysicsLayers.MoveBlock, kind: BodyKind.Kinematic);
        var body = block.AttachedRigidBody!;

        body.MovePosition(new Vector2(1, 0));
        // The move is only a request until the step runs, so the transform still reads the old
        // place here.
        Assert.Equal(0f, block.Transform.Position.X);
        s.Steps(1);

        Assert.Equal(1f, block.Transform.Position.X, 5);
        Assert.Equal(new Vector2(1, 0), body.Position);
    }

    [Fact]
    public void BallHeldUnderAMovingParentRidesWithIt()
    {
        using var s = new PhysicsScene();
        var paddle = new SceneObject(s.Runtime, "Paddle");
        var ball = s.Ball(new Vector2(0.5f, 0), new Vector2(0, 5));
        var body = ball.AttachedRigidBody!;
        body.Kind = BodyKind.Kinematic;
        body.Simulated = false;
        ball.Transform.SetParent(paddle.Transform);
        paddle.Transform.LocalPosition = new Vector3(2, -4, 0);
        s.Steps(5);
        // The ball keeps its offset of 0.5 from the paddle: (2, -4) + (0.5, 0). Being out of the
        // simulation, its body does not pull the transform back.
        Assert.Equal(new Vector3(2.5f, -4, 0), ball.Transform.Position);

        // Detaching keeps the ball's world position, so the launch starts at (2.5, -4); ten steps
        // at 6 units a second then lift it by 1, to -3.
        ball.Transform.SetParent(null);
        body.Kind = BodyKind.Dynamic;
        body.Simulated = true;
        body.Velocity = new Vector2(0, 6);
        s.Steps(10);

        Assert.Equal(2.5f, ball.Transform.Position.X, 4);
        Assert.Equal(-3f, ball.Transform.Position.Y, 2);
    }
}
