using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Foundation;

public static partial class Util
{
    /// <summary>
    /// Tweens of rotation, scale, colour and numbers on scaled time unless a flag says otherwise.
    /// Each returns a routine for the caller to start on one of its own components. Tweens that
    /// touch no transform take the <see cref="GameTime"/> they run on.
    /// One-way tweens apply the eased value while the progress is below 1, then snap to the end
    /// and complete one frame later. Ping-pong tweens go start → end → start in each cycle of
    /// <c>time</c> seconds and end on the start value.
    /// </summary>
    public static class Tween
    {
        /// <summary>Eases the local rotation; objects turn about z only, so z of the angles is applied.</summary>
        public static IEnumerator TweenRotate(SceneTransform target, Vector3 start, Vector3 end, float time, EASING_TYPE easing, Action? onComplete)
        {
            var clock = target.Object.Runtime.Time;
            float t = 0f;
            do
            {
                t = Progress.Advance(t, clock.DeltaTime, time);
                target.LocalRotation = EasingCurve.GetValue(start, end, t, easing).Z;
                yield return null;
            }
            while (t < 1f);
            target.LocalRotation = end.Z;
            onComplete?.Invoke();
        }

        /// <summary>Rotation by a keyframed curve, start + (end − start)·curve(t); z of the angles is applied.</summary>
        public static IEnumerator TweenRotate(SceneTransform target, Vector3 start, Vector3 end, float time, Func<float, float> animationCurve, Action? onComplete)
        {
            var clock = target.Object.Runtime.Time;
            float difference = end.Z - start.Z;
            float t = 0f;
            do
            {
                t = Progress.Advance(t, clock.DeltaTime, time);
                target.LocalRotation = start.Z + difference * animationCurve(t);
                yield return null;
            }
            while (t < 1f);
            target.LocalRotation = end.Z;
            onComplete?.Invoke();
        }

        public static IEnumerator TweenScale(SceneTransform target, Vector3 start, Vector3 end, float time, EASING_TYPE easing, Action? onComplete)
        {
            var clock = target.Object.Runtime.Time;
            float t = 0f;
            do
            {
                t = Progress.Advance(t, clock.DeltaTime, time);
                target.LocalScale = EasingCurve.GetValue(start, end, t, easing);
                yield return null;
            }
            while (t < 1f);
            target.LocalScale = end;
            onComplete?.Invoke();
        }

        /// <summary>Scale by a keyframed curve, not clamped, so it may overshoot.</summary>
        public static IEnumerator TweenScale(SceneTransform target, Vector3 start, Vector3 end, float time, Func<float, float> animationCurve, Action? onComplete)
        {
            var clock = target.Object.Runtime.Time;
            Vector3 difference = end - start;
            float t = 0f;
            do
            {
                t = Progress.Advance(t, clock.DeltaTime, time);
                target.LocalScale = start + difference * animationCurve(t);
                yield return null;
            }
            while (t < 1f);
            target.LocalScale = end;
            onComplete?.Invoke();
        }

        public static IEnumerator TweenScalePingPong(SceneTransform target, Vector3 start, Vector3 end, float time, bool isLoop, EASING_TYPE easing, Action? onComplete) =>
            ScalePingPong(target, start, end, time, isLoop, s => EasingCurve.GetValue(0f, 1f, s, easing), onComplete);

        public static IEnumerator TweenScalePingPong(SceneTransform target, Vector3 start, Vector3 end, float time, bool isLoop, Func<float, float> animationCurve, Action? onComplete) =>
            ScalePingPong(target, start, end, time, isLoop, animationCurve, onComplete);

        public static IEnumerator TweenColor(GameTime gameTime, Color start, Color end, float time, EASING_TYPE easing, Action? onComplete, Action<Color>? onChange)
        {
            Color difference = Difference(start, end);
            float t = 0f;
            do
            {
                t = Progress.Advance(t, gameTime.DeltaTime, time);
                onChange?.Invoke(Blend(start, difference, EasingCurve.GetValue(0f, 1f, t, easing)));
                yield return null;
            }
            while (t < 1f);
            onChange?.Invoke(end);
            onComplete?.Invoke();
        }

        public static IEnumerator TweenColorPingPong(GameTime gameTime, Color start, Color end, float time, bool isLoop, EASING_TYPE easing, Action? onComplete, Action<Color>? onChange) =>
            ColorPingPong(gameTime, start, end, time, new Cycles(isLoop), easing, onComplete, onChange);

        /// <summary>Runs <paramref name="loopCount"/> cycles; zero or fewer runs one.</summary>
        public static IEnumerator TweenColorPingPong(GameTime gameTime, Color start, Color end, float time, int loopCount, EASING_TYPE easing, Action? onComplete, Action<Color>? onChange) =>
            ColorPingPong(gameTime, start, end, time, new Cycles(loopCount), easing, onComplete, onChange);

        public static IEnumerator TweenColorUIImage(GameTime gameTime, IColorTarget target, Color start, Color end, float time, EASING_TYPE easing, Action? onComplete)
        {
            Color difference = Difference(start, end);
            float t = 0f;
            do
            {
                t = Progress.Advance(t, gameTime.DeltaTime, time);
                target.Color = Blend(start, difference, EasingCurve.GetValue(0f, 1f, t, easing));
                yield return null;
            }
            while (t < 1f);
            target.Color = end;
            onComplete?.Invoke();
        }

        public static IEnumerator TweenFloat(GameTime gameTime, float start, float end, float time, bool isUnscaleTime, EASING_TYPE easing, Action? onComplete, Action<float>? onChange)
        {
            float difference = end - start;
            float t = 0f;
            do
            {
                t = Progress.Advance(t, Progress.Delta(gameTime, isUnscaleTime), time);
                onChange?.Invoke(start + difference * EasingCurve.GetValue(0f, 1f, t, easing));
                yield return null;
            }
            while (t < 1f);
            onChange?.Invoke(end);
            onComplete?.Invoke();
        }

        /// <summary>Reports the start at once, waits <paramref name="startDelay"/> seconds (real ones when unscaled), then tweens.</summary>
        public static IEnumerator TweenFloat(GameTime gameTime, float start, float end, float time, float startDelay, bool isUnscaleTime, EASING_TYPE easing, Action? onComplete, Action<float>? onChange)
        {
            onChange?.Invoke(start);
            yield return isUnscaleTime ? new WaitForSecondsRealtime(startDelay) : new WaitForSeconds(startDelay);
            yield return TweenFloat(gameTime, start, end, time, isUnscaleTime, easing, onComplete, onChange);
        }

        /// <summary>Runs <paramref name="loopCount"/> cycles; zero or fewer runs one.</summary>
        public static IEnumerator TweenFloatPingPong(GameTime gameTime, float start, float end, float time, int loopCount, EASING_TYPE easing, Action? onComplete, Action<float>? onChange)
        {
            float difference = end - start;
            var cycles = new Cycles(loopCount);
            float t = 0f;
            while (true)
            {
                t = Progress.Advance(t, gameTime.DeltaTime, time);
                onChange?.Invoke(start + difference * EasingCurve.GetValue(0f, 1f, Phase(t), easing));
                yield return null;
                if (t < 1f) continue;
                if (!cycles.Next()) break;
                t = 0f;
            }
            onChange?.Invoke(start);
            onComplete?.Invoke();
        }

        private static IEnumerator ScalePingPong(SceneTransform target, Vector3 start, Vector3 end, float time, bool isLoop, Func<float, float> ease, Action? onComplete)
        {
            var clock = target.Object.Runtime.Time;
            Vector3 difference = end - start;
            var cycles = new Cycles(isLoop);
            float t = 0f;
            while (true)
            {
                t = Progress.Advance(t, clock.DeltaTime, time);
                target.LocalScale = ScaleAt(start, difference, ease(Phase(t)));
                yield return null;
                if (t < 1f) continue;
                if (!cycles.Next()) break;
                t = 0f;
            }
            target.LocalScale = start;
            onComplete?.Invoke();
        }

        private static IEnumerator ColorPingPong(GameTime gameTime, Color start, Color end, float time, Cycles cycles, EASING_TYPE easing, Action? onComplete, Action<Color>? onChange)
        {
            Color difference = Difference(start, end);
            float t = 0f;
            while (true)
            {
                t = Progress.Advance(t, gameTime.DeltaTime, time);
                onChange?.Invoke(Blend(start, difference, EasingCurve.GetValue(0f, 1f, Phase(t), easing)));
                yield return null;
                if (t < 1f) continue;
                if (!cycles.Next()) break;
                t = 0f;
            }
            onChange?.Invoke(start);
            onComplete?.Invoke();
        }

        // Out to the end in the first half of a cycle, back to the start in the second.
        private static float Phase(float t) => t < 0.5f ? 2f * t : 2f * (1f - t);

        // An axis that does not change stays exactly at its start.
        private static Vector3 ScaleAt(Vector3 start, Vector3 difference, float f) => new(
            difference.X == 0f ? start.X : start.X + difference.X * f,
            difference.Y == 0f ? start.Y : start.Y + difference.Y * f,
            difference.Z == 0f ? start.Z : start.Z + difference.Z * f);

        internal static Color Difference(Color start, Color end) => new(end.R - start.R, end.G - start.G, end.B - start.B, end.A - start.A);

        internal static Color Blend(Color start, Color difference, float f) =>
            new(start.R + difference.R * f, start.G + difference.G * f, start.B + difference.B * f, start.A + difference.A * f);

        /// <summary>
        /// Whether a ping-pong goes on at a cycle's end: forever when looping, else while cycles
        /// remain. The count drops by one at the start and at each cycle end it lets through.
        /// </summary>
        private struct Cycles
        {
            private readonly bool m_isLoop;
            private int m_remaining;

            public Cycles(bool isLoop)
            {
                m_isLoop = isLoop;
                m_remaining = 0;
            }

            public Cycles(int loopCount)
            {
                m_isLoop = false;
                m_remaining = loopCount - 1;
            }

            public bool Next()
            {
                if (m_isLoop) return true;
                if (m_remaining <= 0) return false;
                m_remaining--;
                return true;
            }
        }
    }
}
