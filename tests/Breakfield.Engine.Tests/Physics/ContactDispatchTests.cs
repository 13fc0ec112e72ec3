/*
 * Checks which collision and trigger events reach components, how often, and with what data. Each
 * test places boxes and balls in a PhysicsScene, attaches recorders with Record, runs fixed steps
 * and then reads the Collisions and Triggers lists. An enter belongs to a touch: it fires once
 * when a pair meets, stays silent while they remain together, even if a shape is rebuilt, and
 * fires again only after they have parted. Layers, trigger flags and handlers that remove their
 * own object decide who hears what.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;

namespace Breakfield.Engine.Tests.Physics;

public class ContactDispatchTests
{
    // A ball flying at a static box: the handler sees the velocity the step reflected, and the
    // normal pointing into the ball.
    [Theory]
    [InlineData(0f, 1f, 0f, -5f, 0f, 1f)]   // from above
    [InlineData(0f, -1f, 0f, 5f, 0f, -1f)]  // from below
    [InlineData(-2f, 0f, 5f, 0f, -1f, 0f)]  // from the left
    [InlineData(2f, 0f, -5f, 0f, 1f, 0f)]   // from the right
    public void BallSeesReflectedVelocityAndNormalIntoItself(float x, float y, float vx, float vy, float nx, float ny)
    {
        using var s = new PhysicsScene();
        s.Box(Vector2.Zero, new Vector2(2f, 0.4f));
        var ball = s.Ball(new Vector2(x, y), new Vector2(vx, vy));
        var rec = PhysicsScene.Record(ball);

        // Half a second at speed 5 covers 2.5 units, enough to reach the box in the four cases.
        // The ball then flies off and does not return, so a single collision is expected.
        s.Steps(30);

        var hit = Assert.Single(rec.Collisions);
        Assert.Equal(-vx, hit.Velocity.X, 2);
        Assert.Equal(-vy, hit.Velocity.Y, 2);
        Assert.Equal(nx, hit.First.Normal.X, 3);
        Assert.Equal(ny, hit.First.Normal.Y, 3);
        // The number of contact points may be one or two, so only the range is fixed.
        Assert.InRange(hit.Count, 1, 2);
    }

    [Fact]
    public void BothSidesHearTheCollisionWithNormalsIntoThemselves()
    {
        using var s = new PhysicsScene();
        var box = s.Box(Vector2.Zero, new Vector2(2f, 0.4f));
        var ball = s.Ball(new Vector2(0, 1), new Vector2(0, -5));
        var ballRec = PhysicsScene.Record(ball);
        var boxRec = PhysicsScene.Record(box);

        s.Steps(30);

        Assert.Same(box, Assert.Single(ballRec.Collisions).Other);
        var boxHit = Assert.Single(boxRec.Collisions);
        Assert.Same(ball, boxHit.Other);
        // The ball came from above, so the normal given to the box points down into it, opposite
        // to the one the ball receives.
        Assert.Equal(-1f, boxHit.First.Normal.Y, 3);
        // The contact point lies on the box's top face.
        Assert.Equal(0.2f, boxHit.First.Point.Y, 1);
    }

    [Fact]
    public void EnterFiresOncePerTouchAndAgainAfterSeparation()
    {
        using var s = new PhysicsScene();
        s.Box(Vector2.Zero, new Vector2(4f, 0.4f));
        var ball = s.Ball(new Vector2(0, 0.5f), Vector2.Zero);
        // With the default material and gravity the ball settles on the box. A ball that kept
        // bouncing would part from it and fire again.
        ball.Material = PhysicsMaterial.Default;
        ball.AttachedRigidBody!.GravityScale = 1f; // rests on the box for many steps
        var rec = PhysicsScene.Record(ball);

        s.Steps(60);
        Assert.Single(rec.Collisions);

        // Lifts the ball clear by hand. The two steps let the contact end before the ball is put
        // back; without them the world might never see a separation.
        ball.Transform.LocalPosition = new Vector3(0, 3, 0);
        s.Steps(2);
        ball.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        s.Steps(30);
        Assert.Equal(2, rec.Collisions.Count);
    }

    /// <summary>
    /// Each name selects a case in the switch of the test below; a name without one would change
    /// nothing, and the check would pass without testing anything.
    /// </summary>
    public static TheoryData<string> Rebuilds => new() { "radius", "offset", "scale", "layer" };

    // A shape rebuilt while touching keeps the contact: no second enter.
    [Theory]
    [MemberData(nameof(Rebuilds))]
    public void RebuildWhileTouchingFiresNothing(string change)
    {
        using var s = new PhysicsScene();
        s.Box(Vector2.Zero, new Vector2(4f, 0.4f));
        var ball = s.Ball(new Vector2(0, 0.4f), Vector2.Zero, radius: 0.25f, layer: PhysicsLayers.Default);
        ball.Material = PhysicsMaterial.Default;
        ball.AttachedRigidBody!.GravityScale = 1f;
        var rec = PhysicsScene.Record(ball);
        s.Steps(30);
        Assert.Single(rec.Collisions);

        // Ten small changes with three steps after each give a wrongly repeated enter many chances
        // to show. The radius grows from 0.26 to 0.35, for example.
        for (int i = 1; i <= 10; i++)
        {
            switch (change)
            {
                case "radius": ball.Radius = 0.25f + 0.01f * i; break;
                case "offset": ball.Offset = new Vector2(0.01f * i, 0); break;
                case "scale": ball.Transform.LocalScale = new Vector3(1f + 0.02f * i, 1f + 0.02f * i, 1); break;
                // Alternates between two layers that can both meet the box, so the pair stays
                // allowed throughout.
                case "layer": ball.Layer = i % 2 == 0 ? PhysicsLayers.Default : PhysicsLayers.Ball; break;
            }
            s.Steps(3);
        }

        Assert.Single(rec.Collisions);
        Assert.True(ball.IsInWorld);
    }

    public static TheoryData<BodyKind?, BodyKind?, bool> TriggerKinds => new()
    {
        // trigger body, other body (null: a collider on its own static body), move the trigger in
        { BodyKind.Kinematic, null, true },
        { null, null, true },
        { null, BodyKind.Kinematic, false },
        { BodyKind.Static, BodyKind.Static, true },
        { BodyKind.Dynamic, null, false },
    };

    // Triggers detect every pair the matrix allows, whatever the body kinds.
    [Theory]
    [MemberData(nameof(TriggerKinds))]
    public void TriggerFindsOverlapsWhateverTheBodyKinds(BodyKind? triggerKind, BodyKind? otherKind, bool moveIn)
    {
        using var s = new PhysicsScene();
        var brick = s.Box(Vector2.Zero, new Vector2(0.8f, 0.4f), PhysicsLayers.Block, kind: otherKind);
        // At y = -3 the laser spans -3.5 to -2.5 and is clear of the brick. At 0.1 it spans -0.4
        // to 0.6 and covers the brick's full height, from -0.2 to 0.2. Cases that do not move in
        // begin overlapped.
        var laser = s.Box(moveIn ? new Vector2(0, -3) : new Vector2(0, 0.1f), new Vector2(0.32f, 1f), PhysicsLayers.Laser, trigger: true, kind: triggerKind);
        var brickRec = PhysicsScene.Record(brick);
        var laserRec = PhysicsScene.Record(laser);
        s.Steps(2);
        if (moveIn) laser.Transform.LocalPosition = new Vector3(0, 0.1f, 0);
        s.Steps(5);

        // Both sides must hear the overlap, and only once, although it lasts for several steps.
        Assert.Same(laser, Assert.Single(brickRec.Triggers));
        Assert.Same(brick, Assert.Single(laserRec.Triggers));
        Assert.Empty(brickRec.Collisions);
    }

    [Fact]
    public void TriggerFiresAgainOnlyAfterLeaving()
    {
        using var s = new PhysicsScene();
        var bar = s.Box(Vector2.Zero, new Vector2(2.13f, 0.36f), PhysicsLayers.Bar, trigger: true, kind: BodyKind.Kinematic);
        var ball = s.Ball(new Vector2(0, 2), new Vector2(0, -3));
        var rec = PhysicsScene.Record(ball);

        // At speed 3 the ball goes from y = 2 to y = -1 in 60 steps, since a trigger does not slow
        // it.
        s.Steps(60); // passes through the paddle's trigger and out below

        Assert.Same(bar, Assert.Single(rec.Triggers));
        Assert.Empty(rec.Collisions);
        // Sent back up, the ball enters the paddle a second time, which is a new touch and so a
        // second event.
        ball.AttachedRigidBody!.Velocity = new Vector2(0, 3);
        s.Steps(60);
        Assert.Equal(2, rec.Triggers.Count);
    }

    // The power ball: a brick that is a trigger lets the ball through and still hears it; solid again, it bounces it.
    [Fact]
    public void BrickSwitchedToTriggerLetsTheBallThroughAndStillReports()
    {
        using var s = new PhysicsScene();
        var brick = s.Box(Vector2.Zero, new Vector2(0.8f, 0.4f));
        var ball = s.Ball(new Vector2(0, -2), new Vector2(0, 8));
        var ballRec = PhysicsScene.Record(ball);
        var brickRec = PhysicsScene.Record(brick);
        // Switched after the collider was made, so the change has to reach a shape that already
        // exists.
        brick.IsTrigger = true;

        s.Steps(40);

        Assert.Same(brick, Assert.Single(ballRec.Triggers));
        Assert.Same(ball, Assert.Single(brickRec.Triggers));
        Assert.Empty(ballRec.Collisions);
        // Forty steps at speed 8 cover about 5.3 units, which takes the ball from -2 to about 3.3,
        // well past the brick.
        Assert.True(ball.Transform.Position.Y > 1f);

        brick.IsTrigger = false;
        ball.AttachedRigidBody!.Velocity = new Vector2(0, -8);
        s.Steps(40);

        var hit = Assert.Single(ballRec.Collisions);
        Assert.Same(brick, hit.Other);
        Assert.Equal(8f, hit.Velocity.Y, 2);
        // The count is still the one from the first pass: the solid bounce adds a collision but no
        // trigger.
        Assert.Single(ballRec.Triggers);
    }

    /// <summary>
    /// Four different ways to take the ball out of play; each must silence the rest of the same
    /// contact's handlers.
    /// </summary>
    public static TheoryData<string> Removals => new() { "deactivate object", "disable collider", "destroy object", "not simulated" };

    // The first handler takes the ball out; the second handler on it hears nothing more.
    [Theory]
    [MemberData(nameof(Removals))]
    public void ReceiverTakenOutByAnEarlierHandlerGetsNothing(string removal)
    {
        using var s = new PhysicsScene();
        s.Box(Vector2.Zero, new Vector2(2f, 0.4f));
        var ball = s.Ball(new Vector2(0, 1), new Vector2(0, -5));
        var first = PhysicsScene.Record(ball);
        var second = PhysicsScene.Record(ball);
        // Relies on recorders being called in the order they were added. The removal happens in
        // the middle of a dispatch, so whether a receiver still counts has to be decided before
        // each call, not once per contact.
        first.OnEnter = r =>
        {
            switch (removal)
            {
                case "deactivate object": r.Object.SetActive(false); break;
                case "disable collider": ball.Enabled = false; break;
                case "destroy object": r.Object.Destroy(); break;
                case "not simulated": ball.AttachedRigidBody!.Simulated = false; break;
            }
        };

        s.Steps(30);

        Assert.Single(first.Collisions);
        Assert.Empty(second.Collisions);
    }

    [Fact]
    public void ThrowingReceiverIsLoggedAndTheOthersStillHear()
    {
        using var s = new PhysicsScene();
        // With this set, an exception from a handler is written to the log as an error instead of
        // ending the step.
        s.Runtime.CatchExceptions = true;
        var errors = new List<string>();
        s.Runtime.Log.Logged += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        var box = s.Box(Vector2.Zero, new Vector2(2f, 0.4f));
        var ball = s.Ball(new Vector2(0, 1), new Vector2(0, -5));
        // The throwing recorder is added before the second one, so the check below covers
        // receivers that come after the failure on the same ball, as well as those on the box.
        PhysicsScene.Record(ball).OnEnter = _ => throw new InvalidOperationException("boom");
        var second = PhysicsScene.Record(ball);
        var boxRec = PhysicsScene.Record(box);

        s.Steps(30);

        Assert.Contains(errors, e => e.Contains("boom"));
        Assert.Single(second.Collisions);
        Assert.Single(boxRec.Collisions);
    }

    [Theory]
    [InlineData(PhysicsLayers.Ball, PhysicsLayers.Ball, false)]
    [InlineData(PhysicsLayers.Ball, PhysicsLayers.Laser, false)]
    [InlineData(PhysicsLayers.Ball, PhysicsLayers.Block, true)]
    [InlineData(PhysicsLayers.Ball, PhysicsLayers.Default, true)]
    public void MatrixDecidesWhetherLayersMeet(int ballLayer, int boxLayer, bool meet)
    {
        using var s = new PhysicsScene();
        s.Box(Vector2.Zero, new Vector2(2f, 0.4f), boxLayer);
        var ball = s.Ball(new Vector2(0, 1), new Vector2(0, -5), layer: ballLayer);
        var rec = PhysicsScene.Record(ball);

        s.Steps(30);

        Assert.Equal(meet ? 1 : 0, rec.Collisions.Count);
        // An upward velocity means the ball bounced; if the layers do not meet, it keeps falling
        // through the box.
        Assert.Equal(meet, ball.AttachedRigidBody!.Velocity.Y > 0);
    }

    [Fact]
    public void MatrixChangeReachesExistingColliders()
    {
        using var s = new PhysicsScene();
        s.Box(Vector2.Zero, new Vector2(2f, 0.4f), PhysicsLayers.Block);
        var ball = s.Ball(new Vector2(0, 1), new Vector2(0, -5));
        // One step puts both colliders into the world while the pair is still allowed. The ball
        // has moved only about 0.08 units, so no contact exists yet when the matrix changes.
        s.Steps(1);
        s.World.Matrix.Set(PhysicsLayers.Ball, PhysicsLayers.Block, false);
        var rec = PhysicsScene.Record(ball);

        s.Steps(30);

        Assert.Empty(rec.Collisions);
        Assert.True(ball.Transform.Position.Y < -1f);
    }
}
