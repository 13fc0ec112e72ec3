/*
 * Tests a TrailRenderer by moving its object a little before each host step, then counting the
 * points it keeps or measuring the quads it draws. Points are added and expire as the host steps,
 * so a new position has no effect on the trail until the next Step. The drawing checks call
 * BuildFrame first, which turns the current points into quads.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.Tests.Rendering;

public class TrailRendererTests
{
    [Fact]
    public void PointsFollowTheObjectAndExpireAfterTheirTime()
    {
        using var host = new HeadlessHost();
        var ball = new SceneObject(host.Runtime, "ball");
        var trail = ball.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.4f;
        // Twelve moves of 0.1 units take less time than the lifetime of 0.4 seconds, so hardly a
        // point may expire yet; the range leaves room for how the first and last steps count.
        for (int i = 0; i < 12; i++)
        {
            ball.Transform.LocalPosition = new Vector3(i * 0.1f, 0, 0);
            host.Step();
        }
        Assert.InRange(trail.PointCount, 10, 12);
        // Half a second outlasts the 0.4 lifetime, so the points left by the movement are gone.
        // One remains even at rest, which gives the next movement a start.
        host.StepSeconds(0.5); // standing still: no new points, old ones expire
        Assert.Equal(1, trail.PointCount);
        host.Runtime.Rendering.BuildFrame();
        Assert.Equal(1, host.Runtime.Rendering.DrawList.Count); // the last point to the ball itself
    }

    [Fact]
    public void HiddenTrailForgetsItsPointsAndDrawsNothing()
    {
        using var host = new HeadlessHost();
        var ball = new SceneObject(host.Runtime, "ball");
        var trail = ball.AddComponent<TrailRenderer>();
        for (int i = 0; i < 5; i++)
        {
            ball.Transform.LocalPosition = new Vector3(0, i * 0.2f, 0);
            host.Step();
        }
        trail.Emitting = false;
        // The jump happens while emitting is off. Had the old points survived, turning it on again
        // would draw a streak from y = 0.8 to y = 3.
        ball.Transform.LocalPosition = new Vector3(0, 3, 0);
        host.Step();
        Assert.Equal(0, trail.PointCount);
        Assert.Equal(0, host.Runtime.Rendering.DrawList.Count);
        trail.Emitting = true;
        host.Step();
        Assert.Equal(1, trail.PointCount); // starts again from where the ball is
    }

    [Fact]
    public void WidthNarrowsFromStartToEnd()
    {
        using var host = new HeadlessHost();
        var ball = new SceneObject(host.Runtime, "ball");
        var trail = ball.AddComponent<TrailRenderer>();
        trail.Lifetime = 0.6f;
        trail.StartWidth = 0.5f;
        trail.EndWidth = 0f;
        for (int i = 0; i <= 30; i++)
        {
            ball.Transform.LocalPosition = new Vector3(0, i * 0.1f, 0);
            host.Step();
        }
        host.Runtime.Rendering.BuildFrame();
        var quads = host.Runtime.Rendering.DrawList.Quads.ToArray();
        // P1 to P2 is the edge across the trail, so its length is the width at that quad.
        float Width(DrawQuad q) => Vector2.Distance(q.P1, q.P2);
        Assert.True(Width(quads[0]) > Width(quads[^1]) * 2);
        // 0.5 units at 100 pixels make 50. The lower bound is 45 because the trail has already
        // begun to narrow within its first quad.
        Assert.InRange(Width(quads[0]), 0.45f * 100f, 0.5f * 100f); // 100 pixels a unit at the reference size
    }
}
