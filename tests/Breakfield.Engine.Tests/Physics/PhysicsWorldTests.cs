/*
 * Checks the physics world itself: when pre-step hooks run, what a zero time scale does to
 * stepping, and which lines the debug outline holds.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;

namespace Breakfield.Engine.Tests.Physics;

public class PhysicsWorldTests
{
    private sealed class Hook : IPreStepHook
    {
        public readonly List<float> SeenY = new();
        /// <summary>
        /// Must be set before the first step, because OnPreStep reads it without a null check.
        /// </summary>
        public RigidBody? Body;

        public void OnPreStep(float dt) => SeenY.Add(Body!.Position.Y);
    }

    [Fact]
    public void PreStepHooksRunBeforeTheWorldAdvancesAndNothingStepsAtTimeScaleZero()
    {
        using var s = new PhysicsScene();
        var ball = s.Ball(Vector2.Zero, new Vector2(0, 6));
        var hook = new Hook { Body = ball.AttachedRigidBody };
        s.World.AddPreStepHook(hook);

        s.Steps(3);
        // At 6 units a second a step moves the ball 0.1. The hook sees 0, 0.1 and 0.2, the
        // positions before each move; running after the move it would see 0.1 first.
        Assert.Equal(new[] { 0f, 0.1f, 0.2f }, hook.SeenY.Select(y => MathF.Round(y, 4)));

        s.Runtime.Time.TimeScale = 0f;
        s.Steps(10);
        Assert.Equal(3, hook.SeenY.Count);
        Assert.Equal(0.3f, ball.Transform.Position.Y, 4);

        s.Runtime.Time.TimeScale = 1f;
        s.World.RemovePreStepHook(hook);
        s.Steps(1);
        Assert.Equal(3, hook.SeenY.Count);
    }

    [Fact]
    public void DebugLinesOutlineEveryColliderInTheWorld()
    {
        using var s = new PhysicsScene();
        s.Box(new Vector2(1, 1), new Vector2(0.8f, 0.4f));
        s.Box(new Vector2(0, -4), new Vector2(2, 0.4f), PhysicsLayers.Bar, trigger: true, kind: BodyKind.Kinematic);
        s.Ball(Vector2.Zero, Vector2.Zero);
        s.Box(new Vector2(3, 3), new Vector2(1, 1)).Object.SetActive(false);
        var lines = new List<PhysicsDebugLine>();

        s.World.GetDebugLines(lines);

        // Four edges for the static box, four for the trigger, and the circle's segments plus one
        // more line for the ball. The deactivated box adds nothing.
        Assert.Equal(4 + 4 + PhysicsWorld.DebugCircleSegments + 1, lines.Count);
        Assert.Equal(4, lines.Count(l => l.Kind == PhysicsDebugKind.Static));
        Assert.Equal(4, lines.Count(l => l.Kind == PhysicsDebugKind.Trigger));
        // The static box's lower right corner: 1 + 0.8 / 2 = 1.4 and 1 - 0.4 / 2 = 0.8.
        Assert.Contains(lines, l => l.Kind == PhysicsDebugKind.Static && l.A == new Vector2(1.4f, 0.8f));
        Assert.All(lines.Where(l => l.Kind == PhysicsDebugKind.Dynamic), l => Assert.InRange(l.A.Length(), 0f, 0.186f));
    }
}
