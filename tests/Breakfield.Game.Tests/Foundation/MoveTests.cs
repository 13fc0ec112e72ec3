/*
 * Checks the movement routines of Util.Move by running them on a MotionRig and looking at where
 * its target ends up. A test builds a rig with a fixed frame length, starts a routine with
 * rig.Start, steps frames until IsRunning is false, then compares the position, the frame count or
 * the completion callbacks. Starting already runs the first part of a routine, so some tests
 * assert before any step. Completions add up over the life of a rig, so a test that starts several
 * moves expects their sum. Frames of 1/16 s are exact in binary and give exact counts, while
 * longer moves at 1/60 s are checked against ranges.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Game.Tests.Foundation;

public class MoveTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// The first row holds the three control points, and the shorter rows start as zeros. This is
    /// the same 3, 2, 1 shape that the random path builders are checked for below.
    /// </summary>
    private static Vector3[][] Path(Vector3 a, Vector3 b, Vector3 c) => new[] { new[] { a, b, c }, new Vector3[2], new Vector3[1] };

    [Theory]
    [InlineData(true, false, 1f)]
    [InlineData(false, false, 1f)]
    [InlineData(true, true, 0f)]
    public void LineMovesEndOnTheirPointInWorldOrLocalSpace(bool isWorld, bool unscaled, float timeScale)
    {
        // The third data row stops scaled time, so its moves can finish only by running on
        // unscaled time.
        using var rig = new MotionRig(0.0625, timeScale);
        var parent = new SceneObject(rig.Host.Runtime, "parent").Transform;
        // The offset and scale pull the two spaces apart: local (3, 4, 0) is world (11, 6, 0), so
        // a move made in the wrong space misses its end point by far more than the tolerance.
        parent.LocalPosition = new Vector3(5f, -2f, 0f);
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        rig.Target.SetParent(parent);
        var to = new Vector3(3f, 4f, 0f);

        var byTime = rig.Start(Util.Move.MoveByTime(rig.Target, Vector3.Zero, to, isWorld, 0.5f, EASING_TYPE.easeInOutCubic, rig.Complete, unscaled));
        // 0.5 s in frames of 0.0625 s is 8 frames.
        Assert.Equal(8, rig.FramesUntilDone(byTime));
        AssertNear(to, isWorld ? rig.Target.Position : rig.Target.LocalPosition);

        // Five units at ten a second: half a second.
        var bySpeed = rig.Start(Util.Move.MoveBySpeed(rig.Target, to, Vector3.Zero, isWorld, unscaled, 10f, EASING_TYPE.easeOutBack, rig.Complete));
        // The count is 8 for local moves too, although the parent's scale makes the same 5 units
        // 10 in the world: speed is measured in the space the move is made in.
        Assert.Equal(8, rig.FramesUntilDone(bySpeed));
        AssertNear(Vector3.Zero, isWorld ? rig.Target.Position : rig.Target.LocalPosition);
        Assert.Equal(2, rig.Completions);
    }

    // No distance, no speed, a negative speed, all while paused or not: placed at the end at
    // once, complete on the next frame, no NaN on the way.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-3f, 1f)]
    public void MoveWithNothingToCoverLandsAtOnce(float speed, float timeScale)
    {
        using var rig = new MotionRig(1.0 / 60.0, timeScale);
        var to = new Vector3(1f, 2f, 3f);
        // The positive speed gets a zero distance, and the zero and negative speeds get a real
        // one, so each data row has a single cause for having nothing to cover.
        var from = speed > 0f ? to : Vector3.Zero;
        var routine = rig.Start(Util.Move.MoveBySpeed(rig.Target, from, to, true, false, speed, EASING_TYPE.linear, rig.Complete));
        // Checked before any step: the start itself must place the target, even with time stopped.
        Assert.Equal(to, rig.Target.Position);
        Assert.Equal(1, rig.FramesUntilDone(routine));
        Assert.Equal(to, rig.Target.Position);

        // Three equal points make a curve of length zero; the other path has length but gets no
        // usable speed.
        var path = speed > 0f ? Path(to, to, to) : Path(Vector3.Zero, Vector3.UnitX, to);
        var bezier = rig.Start(Util.Move.BezierMoveBySpeed(rig.Target, path, true, speed, rig.Complete));
        Assert.Equal(1, rig.FramesUntilDone(bezier));
        Assert.Equal(to, rig.Target.Position);
        // The target already stands on the point the earlier moves ended on, so the end is negated
        // to show that a move of zero duration really places it.
        var byTime = rig.Start(Util.Move.MoveByTime(rig.Target, Vector3.Zero, -to, true, 0f, EASING_TYPE.easeInElastic, rig.Complete));
        Assert.Equal(1, rig.FramesUntilDone(byTime));
        Assert.Equal(-to, rig.Target.Position);
        Assert.Equal(3, rig.Completions);
    }

    [Fact]
    public void CurveMovesOvershootOnlyWhenUnclampedAndEndOnTheirPoint()
    {
        using var rig = new MotionRig(0.0625);
        var to = new Vector3(4f, 0f, 0f);
        float furthest = 0f;
        var free = rig.Start(Util.Move.MoveByTime(rig.Target, Vector3.Zero, to, false, 0.25f, t => t * 1.5f, rig.Complete));
        // The position is read before each step, so the loop sees the last pose of the running
        // move but not the final placement. The curve gives 1.5 at t = 1, so that pose is 4 * 1.5
        // = 6, and the end point must then be set separately.
        while (free.IsRunning) { furthest = MathF.Max(furthest, rig.Target.LocalPosition.X); rig.Host.Step(); }
        Assert.Equal(6f, furthest, 4);
        Assert.Equal(to, rig.Target.LocalPosition);

        furthest = 0f;
        // 4 units at 16 a second take the same 0.25 s. The speed overload holds the curve's result
        // to 1, so the furthest point is the end itself.
        var clamped = rig.Start(Util.Move.MoveBySpeed(rig.Target, Vector3.Zero, to, false, 16f, t => t * 1.5f, rig.Complete));
        while (clamped.IsRunning) { furthest = MathF.Max(furthest, rig.Target.LocalPosition.X); rig.Host.Step(); }
        Assert.Equal(4f, furthest, 4);
        Assert.Equal(to, rig.Target.LocalPosition);
    }

    [Fact]
    public void ParabolaTopsOutAfterItsTimeThenFallsOutOfTheField()
    {
        using var rig = new MotionRig(0.0625);
        rig.Target.LocalPosition = new Vector3(1f, 2f, 7f);
        // The vector is an offset from the start, not a point: (1, 2) plus (3, 2) gives the top at
        // (4, 4). Its z and the target's own z are both dropped, as the expected z of 0 shows.
        var routine = rig.Start(Util.Move.MoveParabolaTopPoint(rig.Target, new Vector3(3f, 2f, 9f), 0.5f, false, rig.Complete));
        rig.Host.Step(7); // the start frame and seven more: half a second

        AssertNear(new Vector3(4f, 4f, 0f), rig.Target.LocalPosition);
        // The count is not needed here; the call just runs the throw to its end.
        rig.FramesUntilDone(routine);
        Assert.True(rig.Target.Position.Y <= -10f);
        // Rising 2 in half a second means a pull of 2 * 2 / 0.25 = 16. After falling 14 from the
        // top the speed is about 21, or 1.3 units a frame, so a margin of 2 covers one frame's
        // overshoot.
        Assert.True(rig.Target.Position.Y > -10f - 2f, "stopped within a frame of falling out");
        Assert.Equal(1, rig.Completions);
    }

    [Fact]
    public void ParabolaAlreadyOutOfTheFieldEndsWithoutMoving()
    {
        using var rig = new MotionRig();
        // The height is exactly the limit, so this fixes the bound as inclusive. The z of 2 must
        // survive, unlike in a throw that gets to move.
        var start = new Vector3(0f, -10f, 2f);
        rig.Target.Position = start;
        var routine = rig.Start(Util.Move.MoveParabolaTopPoint(rig.Target, new Vector3(1f, 3f, 0f), 1f, false, rig.Complete));

        Assert.False(routine.IsRunning);
        Assert.Equal(start, rig.Target.Position);
        Assert.Equal(1, rig.Completions);
    }

    // With no rise there is no top to fall from: the throw ends at its arrival time, on the point
    // the path gives at that time. With no time it ends at once where it stands.
    [Theory]
    [InlineData(0f, 0.5f, 4f, 2f, 8)]
    [InlineData(-1f, 0.5f, 4f, 5f, 8)]
    [InlineData(2f, 0f, 1f, 2f, 0)]
    [InlineData(-1f, -1f, 1f, 2f, 0)]
    public void ParabolaWithNoRiseOrNoTimeEnds(float rise, float arriveTime, float endX, float endY, int frames)
    {
        // Time scale is 0, so the throws that last 8 frames prove that the unscaled flag is
        // obeyed.
        using var rig = new MotionRig(0.0625, 0f);
        rig.Target.LocalPosition = new Vector3(1f, 2f, 0f);
        var routine = rig.Start(Util.Move.MoveParabolaTopPoint(rig.Target, new Vector3(3f, rise, 0f), arriveTime, true, rig.Complete));

        // A throw without time is over before a frame can be counted, so it is reported as 0
        // frames.
        Assert.Equal(frames, routine.IsRunning ? rig.FramesUntilDone(routine) : 0);
        // A rise of -1 ends at y = 5, three above the start and not one below it, so a negative
        // rise must not be read as a dip.
        AssertNear(new Vector3(endX, endY, 0f), rig.Target.LocalPosition);
        Assert.Equal(1, rig.Completions);
    }

    [Fact]
    public void BezierDistanceOfAStraightPathIsItsLength()
    {
        // Chords along a straight path add up to its exact length. On an arc they cut corners: the
        // true length of the one below is about 2.95789, so four decimals are enough to tell the
        // twenty-chord sum from it.
        Assert.Equal(2f, Util.Move.GetBezierDistance(Path(Vector3.Zero, Vector3.UnitX, new Vector3(2f, 0f, 0f))), 5);
        // The arc from (0,0) over its top at (1,1) to (2,0), as twenty chords: 2.95639.
        Assert.Equal(2.95639f, Util.Move.GetBezierDistance(Path(Vector3.Zero, new Vector3(1f, 2f, 0f), new Vector3(2f, 0f, 0f))), 4);
    }

    [Fact]
    public void BezierMovesStartOnTheFirstPointAndEndOnTheLast()
    {
        using var rig = new MotionRig(1.0 / 60.0);
        var end = new Vector3(2f, 0f, 1f);
        // The four moves below share this array, so a run must leave the control points in its
        // first row as they were.
        var path = Path(new Vector3(0f, 0f, 1f), new Vector3(1f, 2f, 1f), end);
        float length = Util.Move.GetBezierDistance(path);

        // A speed of twice the length gives half a second, about 30 frames; one more is allowed
        // because 1/60 is not exact in binary.
        var plain = rig.Start(Util.Move.BezierMoveBySpeed(rig.Target, path, false, length * 2f, rig.Complete));
        // The start has already moved the target one frame: t is about 1/30, so x = 2t is about
        // 0.07 and y is just above 0.
        Assert.True(rig.Target.LocalPosition.Y > 0f && rig.Target.LocalPosition.X < 0.1f);
        Assert.InRange(rig.FramesUntilDone(plain), 30, 31);
        Assert.Equal(end, rig.Target.LocalPosition);

        float highest = 0f;
        var eased = rig.Start(Util.Move.BezierMoveBySpeed(rig.Target, path, true, length, EASING_TYPE.easeOutBack, rig.Complete));
        while (eased.IsRunning) { highest = MathF.Max(highest, rig.Target.Position.Y); rig.Host.Step(); }
        Assert.Equal(1f, highest, 2); // the eased parameter is clamped, so the arc tops out at its middle
        Assert.Equal(end, rig.Target.Position);

        var progress = new List<float>();
        var reported = rig.Start(Util.Move.BezierMoveBySpeed(rig.Target, path, false, length * 3f, progress.Add, rig.Complete));
        rig.FramesUntilDone(reported);
        // Comparing the list with its own sorted copy shows that the reported progress never goes
        // back.
        Assert.Equal(progress.OrderBy(t => t), progress);
        // The last report must be exactly 1, so a listener can rely on seeing the end.
        Assert.Equal(1f, progress[^1]);
        Assert.All(progress, t => Assert.True(t <= 1f));

        var timed = rig.Start(Util.Move.BezierMoveByTime(rig.Target, path, true, 0.25f, rig.Complete));
        Assert.InRange(rig.FramesUntilDone(timed), 15, 16);
        Assert.Equal(end, rig.Target.Position);
        Assert.Equal(4, rig.Completions);
    }

    [Fact]
    public void HomingCurveCatchesAMovingTargetAndLandsOnIt()
    {
        using var rig = new MotionRig(1.0 / 60.0);
        var goal = new SceneObject(rig.Host.Runtime, "goal").Transform;
        goal.Position = new Vector3(4f, 6f, -3f);
        rig.Target.Position = new Vector3(0f, 0f, 5f);
        var directions = new List<Vector2>();
        // The start direction points away from the goal, which makes the first reported direction
        // tell whether it was used.
        var routine = rig.Start(Util.Move.MoveCurveToMovingTarget(rig.Target, goal, new Vector2(-1f, 0f), 2f, 6f, directions.Add, rig.Complete));

        int frames = 0;
        // The cap of 600 frames turns a flight that never lands into a failed assertion instead of
        // an endless loop.
        while (routine.IsRunning && frames++ < 600)
        {
            // The goal drifts about 0.67 units a second against a flight speed of 6, so it can be
            // caught.
            goal.Position += new Vector3(0.01f, -0.005f, 0f);
            rig.Host.Step();
        }
        Assert.False(routine.IsRunning);
        // x and y must match the goal where it stands now, not where it was at the start, while z
        // stays the mover's own 5.
        Assert.Equal(new Vector3(goal.Position.X, goal.Position.Y, 5f), rig.Target.Position);
        Assert.All(directions, d => Assert.Equal(1f, d.Length(), 4));
        Assert.True(directions[0].X < 0f, "starts off along its start direction");
        Assert.Equal(1, rig.Completions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HomingCurveEndsWhereItIsWhenItsTargetIsPutAwayOrItFliesTooLong(bool isTargetPutAway)
    {
        using var rig = new MotionRig(1.0 / 60.0);
        var goal = new SceneObject(rig.Host.Runtime, "goal").Transform;
        goal.Position = new Vector3(5f, 0f, 0f);
        var routine = rig.Start(Util.Move.MoveCurveToMovingTarget(rig.Target, goal, Vector2.UnitX, 3f, 4f, null, rig.Complete));
        // Ten frames at speed 4 cover about 0.67 of the 5 units, so the flight is still under way
        // when the goal is put away.
        rig.Host.Step(10);
        if (isTargetPutAway) goal.Object.SetActive(false);

        int frames = 0;
        while (routine.IsRunning && frames++ < 1200)
        {
            // A target that runs away as fast as the flight, round and round, is never reached.
            float a = frames / 60f * 0.8f;
            // The goal is set 2 units ahead again before each step, while a frame of flight covers
            // about 0.07, so the gap cannot close and only the time limit can end the flight.
            if (!isTargetPutAway) goal.Position = rig.Target.Position + new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * 2f;
            rig.Host.Step();
        }
        Assert.False(routine.IsRunning);
        Assert.Equal(1, rig.Completions);
        // The ten frames stepped before the loop count as flight time too.
        float seconds = (frames + 10) / 60f;
        if (isTargetPutAway) Assert.True(seconds < 0.5f, $"ended {seconds} s in");
        else Assert.True(seconds > Util.Move.MAX_HOMING_TIME - 0.05f && seconds < Util.Move.MAX_HOMING_TIME + 0.1f, $"ended {seconds} s in");
        // Giving up must not snap the mover onto the goal.
        Assert.NotEqual(goal.Position, rig.Target.Position);
    }

    [Fact]
    public void HomingCurveWithNoSpeedLandsAtOnce()
    {
        using var rig = new MotionRig();
        var goal = new SceneObject(rig.Host.Runtime, "goal").Transform;
        goal.Position = new Vector3(4f, 6f, -3f);
        var routine = rig.Start(Util.Move.MoveCurveToMovingTarget(rig.Target, goal, Vector2.UnitX, 1f, 0f, null, rig.Complete));

        // Over without a single step, unlike MoveBySpeed with no speed, which completes on the
        // next frame.
        Assert.False(routine.IsRunning);
        Assert.Equal(new Vector3(4f, 6f, 0f), rig.Target.Position);
        Assert.Equal(1, rig.Completions);
    }

    [Fact]
    public void RandomPathsPutTheirMiddlePointWhereTheyShould()
    {
        var random = new RandomSource(7);
        // The ends differ by (3, 4), so the distance is 5 and the axis is (0.6, 0.8). Their y
        // values must differ, because the height share below divides by that difference.
        var from = new Vector3(1f, -2f, 0.5f);
        var to = new Vector3(4f, 2f, 0.5f);
        float distance = Vector3.Distance(from, to);
        var axis = Vector2.Normalize(new Vector2(to.X - from.X, to.Y - from.Y));
        for (int i = 0; i < 50; i++)
        {
            var small = Util.Move.GetRandomBezierPosSmall(random, from, to);
            Assert.Equal(new[] { 3, 2, 1 }, small.Select(row => row.Length));
            Vector3 m = small[0][1];
            // The small path bends at the x of one of its ends, at a height between 33 and 66
            // percent of the way: here y from -0.68 to 0.64.
            Assert.True(m.X == from.X || m.X == to.X);
            float up = (m.Y - from.Y) / (to.Y - from.Y);
            Assert.InRange(up, 0.33f - 1e-5f, 0.66f + 1e-5f);
            Assert.Equal(from.Z, m.Z);
            Assert.Equal(from, small[0][0]);
            Assert.Equal(to, small[0][2]);

            Vector3 wide = Util.Move.GetRandomBezierPos(random, from, to)[0][1];
            var offset = new Vector2(wide.X - from.X, wide.Y - from.Y);
            float along = Vector2.Dot(offset, axis);
            // The cross product with a unit axis is the distance from the line. Its sign is
            // dropped because the point may lie on either side; here it must be 2.5 away, and
            // between 1.67 and 3.33 along.
            float aside = MathF.Abs(axis.X * offset.Y - axis.Y * offset.X);
            Assert.InRange(along, distance / 3f - Tolerance, distance * 2f / 3f + Tolerance);
            Assert.Equal(distance / 2f, aside, 4);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // A NaN position fails as well, since a comparison with NaN is false.
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"{actual} != {expected}");
    }
}
