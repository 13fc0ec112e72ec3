/*
 * Checks the timing and end values of the Util.Tween coroutines, run on a MotionRig with a chosen
 * frame time and time scale. A tween is started on the rig, which already shows its first eased
 * value; FramesUntilDone then steps to the end and returns the frames used, while value callbacks
 * collect what was shown. Frame times are mostly 1/16 s, exact in binary, so progress lands
 * exactly on quarters and many values can be compared without tolerance.
 */
using System.Numerics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Game.Tests.Foundation;

public class TweenTests
{
    private sealed class Swatch : IColorTarget
    {
        public Color Color { get; set; }
    }

    // Each case advances the progress by exactly a quarter per frame: four eased frames
    // (the start frame included), then the snap and the completion on the next one.
    [Theory]
    [InlineData(0.0625, 0.25f, 1f, false)]
    [InlineData(0.0625, 0.25f, 0f, true)]
    [InlineData(0.0625, 0.25f, 0.25f, true)]
    [InlineData(0.0625, 0.125f, 0.5f, false)]
    [InlineData(0.1, 1f, 2.5f, false)]
    [InlineData(0.25, 0.4f, 1f, false)] // a long frame is clamped to 0.1 s
    public void TweenAppliesEachQuarterThenSnapsAndCompletesOneFrameLater(double frameTime, float time, float timeScale, bool unscaled)
    {
        using var rig = new MotionRig(frameTime, timeScale);
        var values = new List<float>();
        // Completion adds -1 to the same list as the values, so one comparison also proves that it
        // comes after the snap. Row 4 as an example: 0.0625 s at scale 0.5 is 0.03125 s, a quarter
        // of 0.125 s.
        var routine = rig.Start(Util.Tween.TweenFloat(rig.Time, 0f, 1f, time, unscaled, EASING_TYPE.linear, () => values.Add(-1f), values.Add));

        Assert.Equal(4, rig.FramesUntilDone(routine));
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f, 1f, -1f }, values);
    }

    [Fact]
    public void LastEasedFrameShowsTheCurveAtOneAndTheSnapShowsTheEnd()
    {
        using var rig = new MotionRig(0.0625);
        var values = new List<float>();
        var routine = rig.Start(Util.Tween.TweenFloat(rig.Time, 0f, 1f, 0.25f, false, EASING_TYPE.easeOutExpo, rig.Complete, values.Add));
        rig.FramesUntilDone(routine);

        Assert.Equal(5, values.Count);
        // easeOutExpo is 1 - 2^(-10t), which at t = 1 gives 1 - 1/1024 and not 1. Without the snap
        // the tween would stop just short of its end.
        Assert.Equal(1f - 1f / 1024f, values[3], 5);
        Assert.Equal(1f, values[4]);
        Assert.Equal(1, rig.Completions);
    }

    [Fact]
    public void ScaledTweenHoldsWhilePausedAndGoesOnWhenTimeRuns()
    {
        using var rig = new MotionRig(0.0625, 0f);
        var values = new List<float>();
        var routine = rig.Start(Util.Tween.TweenFloat(rig.Time, 3f, 5f, 0.25f, false, EASING_TYPE.easeInOutQuad, rig.Complete, values.Add));
        // At time scale 0 progress stays at zero however many frames pass, so every value shown is
        // the start.
        rig.Host.Step(200);

        Assert.True(routine.IsRunning);
        Assert.All(values, v => Assert.Equal(3f, v));
        rig.Time.TimeScale = 1f;
        // One frame more than for a tween started while time runs: here the start frame passed
        // during the pause and brought no progress.
        Assert.Equal(5, rig.FramesUntilDone(routine)); // four quarters, then the snap
        Assert.Equal(5f, values[^1]);
        Assert.Equal(1, rig.Completions);
    }

    // Zero, negative and NaN durations, also with no time passing at all: the end at once, the
    // completion on the next frame, never a NaN.
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1f, false)]
    [InlineData(-1f, 1f, false)]
    [InlineData(float.NaN, 0f, false)]
    public void TweenWithNoDurationEndsCleanly(float time, float timeScale, bool unscaled)
    {
        using var rig = new MotionRig(1.0 / 60.0, timeScale);
        var values = new List<float>();
        var routine = rig.Start(Util.Tween.TweenFloat(rig.Time, 2f, 6f, time, unscaled, EASING_TYPE.easeInQuad, rig.Complete, values.Add));

        // Checked before any step: the start itself already shows the end value. The snap on the
        // next frame shows it a second time.
        Assert.Equal(new[] { 6f }, values);
        Assert.Equal(1, rig.FramesUntilDone(routine));
        Assert.Equal(new[] { 6f, 6f }, values);
        Assert.Equal(1, rig.Completions);

        var scale = rig.Start(Util.Tween.TweenScale(rig.Target, Vector3.One, new Vector3(2f), time, EASING_TYPE.linear, rig.Complete));
        rig.FramesUntilDone(scale);
        Assert.Equal(new Vector3(2f), rig.Target.LocalScale);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-2, 1)]
    public void FloatPingPongRunsItsCyclesAndEndsOnTheStart(int loopCount, int cycles)
    {
        using var rig = new MotionRig(0.0625);
        var values = new List<float>();
        var routine = rig.Start(Util.Tween.TweenFloatPingPong(rig.Time, 1f, 3f, 0.25f, loopCount, EASING_TYPE.linear, rig.Complete, values.Add));

        // The 0.25 s cover a whole cycle there and back, so a cycle takes four frames: 2, 3, 2, 1.
        // Counts of zero or less still run one cycle.
        Assert.Equal(4 * cycles, rig.FramesUntilDone(routine));
        Assert.Equal(cycles, values.Count(v => v == 3f));
        Assert.Equal(1f, values[^1]);
        Assert.Equal(1, rig.Completions);
    }

    [Fact]
    public void ColorPingPongCountsCyclesAndLoopingOneNeverEnds()
    {
        using var rig = new MotionRig(0.0625);
        var red = new Color(1f, 0f, 0f);
        var blue = new Color(0f, 0f, 1f, 0.5f);
        var seen = new List<Color>();
        // The int argument counts cycles, while the bool further down selects the overload that
        // loops without end.
        var counted = rig.Start(Util.Tween.TweenColorPingPong(rig.Time, red, blue, 0.25f, 2, EASING_TYPE.linear, rig.Complete, seen.Add));
        Assert.Equal(8, rig.FramesUntilDone(counted));
        Assert.Equal(2, seen.Count(c => c == blue));
        Assert.Equal(red, seen[^1]);

        int looped = 0;
        var loop = rig.Start(Util.Tween.TweenColorPingPong(rig.Time, red, blue, 0.25f, true, EASING_TYPE.linear, rig.Complete, c => { if (c == blue) looped++; }));
        rig.Host.Step(400);
        Assert.True(loop.IsRunning);
        // The peak comes once every four frames, so 400 frames show it 100 times.
        Assert.Equal(100, looped);
        // The one completion belongs to the counted tween; the loop adds none.
        Assert.Equal(1, rig.Completions);
    }

    [Fact]
    public void ScalePingPongPeaksAtTheQuarterSecondAndReturnsExactlyToTheStart()
    {
        using var rig = new MotionRig(0.0625);
        var start = Vector3.One;
        var peak = new Vector3(1.3f, 1.3f, 1f);
        var routine = rig.Start(Util.Tween.TweenScalePingPong(rig.Target, start, peak, 0.5f, false, EASING_TYPE.linear, rig.Complete));
        // 4 x 0.0625 s is half of the 0.5 s cycle, the turning point, where the scale must equal
        // the peak exactly.
        rig.Host.Step(3); // the start frame and three more: a quarter second

        Assert.Equal(peak, rig.Target.LocalScale);
        rig.FramesUntilDone(routine);
        Assert.Equal(start, rig.Target.LocalScale);
        Assert.Equal(1, rig.Completions);
    }

    [Fact]
    public void RotateTurnsAboutZAndScaleAndColourSnapToTheirEnds()
    {
        using var rig = new MotionRig(0.0625);
        var rotate = rig.Start(Util.Tween.TweenRotate(rig.Target, new Vector3(30f, 40f, 0f), new Vector3(0f, 0f, 450f), 0.25f, EASING_TYPE.easeInOutQuad, rig.Complete));
        rig.Host.Step();
        // The second quarter is shown here. easeInOutQuad gives 0.5 at 0.5, so Z is half of 450;
        // the X and Y angles are ignored.
        Assert.Equal(225f, rig.Target.LocalRotation, 3);
        rig.FramesUntilDone(rotate);
        // The angle is not wrapped to 90, so a tween may turn by more than a full circle.
        Assert.Equal(450f, rig.Target.LocalRotation);

        var swatch = new Swatch();
        var from = new Color(0.2f, 0.4f, 0.6f, 1f);
        var to = new Color(1f, 0f, 0.6f, 0f);
        var colour = rig.Start(Util.Tween.TweenColorUIImage(rig.Time, swatch, from, to, 0.25f, EASING_TYPE.linear, rig.Complete));
        // No step is needed: the start frame shows the first quarter, for red 0.2 + 0.25 x 0.8 =
        // 0.4.
        AssertNear(new Color(0.4f, 0.3f, 0.6f, 0.75f), swatch.Color);
        rig.FramesUntilDone(colour);
        Assert.Equal(to, swatch.Color);

        Color last = default;
        // 0.3 s is no multiple of the frame time, so the exact end colour has to come from the
        // snap.
        var change = rig.Start(Util.Tween.TweenColor(rig.Time, from, to, 0.3f, EASING_TYPE.easeOutBounce, rig.Complete, c => last = c));
        rig.FramesUntilDone(change);
        Assert.Equal(to, last);
        Assert.Equal(3, rig.Completions);
    }

    [Fact]
    public void DelayedTweenShowsTheStartAtOnceAndWaitsRealTimeWhenUnscaled()
    {
        using var rig = new MotionRig(0.0625, 0f);
        var values = new List<float>();
        // The 0.25 is the duration and the 0.5 the delay. Time scale is 0, so only unscaled time
        // can end the wait.
        var routine = rig.Start(Util.Tween.TweenFloat(rig.Time, 0f, 1f, 0.25f, 0.5f, true, EASING_TYPE.linear, rig.Complete, values.Add));
        Assert.Equal(new[] { 0f }, values);

        // Seven frames are 0.4375 s, still inside the delay, so no further value may have arrived.
        rig.Host.Step(7);
        Assert.Equal(new[] { 0f }, values);
        rig.FramesUntilDone(routine);
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f, 1f, 1f }, values);
        Assert.Equal(1, rig.Completions);
    }

    [Fact]
    public void TweenStopsWithItsHostAndNeverCompletes()
    {
        using var rig = new MotionRig(0.0625);
        var routine = rig.Start(Util.Tween.TweenScale(rig.Target, Vector3.One, new Vector3(3f), 1f, EASING_TYPE.linear, rig.Complete));
        rig.Host.Step(2);
        rig.Owner.Object.Destroy();
        // Forty frames are 2.5 s, well past the 1 s duration, so a tween that outlived its owner
        // would have reached the end and completed.
        rig.Host.Step(40);

        Assert.False(routine.IsRunning);
        Assert.Equal(0, rig.Completions);
        Assert.True(rig.Target.LocalScale.X < 3f);
    }

    /// <summary>
    /// For colours between the ends, where interpolation rounds; end colours are compared exactly
    /// by the tests themselves.
    /// </summary>
    private static void AssertNear(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 5);
        Assert.Equal(expected.G, actual.G, 5);
        Assert.Equal(expected.B, actual.B, 5);
        Assert.Equal(expected.A, actual.A, 5);
    }
}
