using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Foundation;

public static partial class Util
{
    /// <summary>
    /// Movers: each returns a routine that does nothing until the caller starts it on one of its
    /// own components, so the move stops with that host. While the progress is below 1 the eased
    /// position is applied each frame; one frame after it reaches 1 the target snaps to the end
    /// and <c>onComplete</c> runs.
    /// </summary>
    public static class Move
    {
        private const float FALL_OUT_Y = -10f;
        private const float BEZIER_STEP = 0.05f;
        private const float MIN_DIRECTION = 1e-5f;
        /// <summary>Seconds a homing flight may last: far longer than any flight across the field takes.</summary>
        public const float MAX_HOMING_TIME = 6f;

        public static IEnumerator MoveBySpeed(SceneTransform target, Vector3 from, Vector3 to, bool isWorld, bool isUnscaleTime, float speed, EASING_TYPE type, Action? onComplete)
        {
            float duration = Progress.DurationAtSpeed(Vector3.Distance(from, to), speed);
            return EaseLine(target, from, to, isWorld, duration, type, onComplete, isUnscaleTime);
        }

        /// <summary>Moves by a keyframed curve evaluated at the progress, clamped to [0, 1]; scaled time.</summary>
        public static IEnumerator MoveBySpeed(SceneTransform target, Vector3 from, Vector3 to, bool isWorld, float speed, Func<float, float> animationCurve, Action? onComplete)
        {
            float duration = Progress.DurationAtSpeed(Vector3.Distance(from, to), speed);
            return CurveLine(target, from, to, isWorld, duration, animationCurve, true, onComplete);
        }

        public static IEnumerator MoveByTime(SceneTransform target, Vector3 from, Vector3 to, bool isWorld, float time, EASING_TYPE type, Action? onComplete, bool isUnscaledTIme = false) =>
            EaseLine(target, from, to, isWorld, time, type, onComplete, isUnscaledTIme);

        /// <summary>Moves by a keyframed curve, not clamped, so the curve may overshoot; scaled time.</summary>
        public static IEnumerator MoveByTime(SceneTransform target, Vector3 from, Vector3 to, bool isWorld, float time, Func<float, float> animationCurve, Action? onComplete) =>
            CurveLine(target, from, to, isWorld, time, animationCurve, false, onComplete);

        /// <summary>
        /// Throws the target along a parabola in its local coordinates that tops out
        /// <c>moveDelta.y</c> above the start after <paramref name="arriveTime"/>, then falls
        /// until it drops below the play field. A throw with no rise has no top to fall from,
        /// so it ends after <paramref name="arriveTime"/>; one with no time ends at once.
        /// </summary>
        public static IEnumerator MoveParabolaTopPoint(SceneTransform target, Vector3 moveDelta, float arriveTime, bool isUnscaleTime, Action? onComplete)
        {
            var time = target.Object.Runtime.Time;
            Vector3 p0 = target.LocalPosition;
            bool falls = moveDelta.Y > 0f;
            float rise = MathF.Sqrt(4f * moveDelta.Y * moveDelta.Y);
            float tau = 0f;
            while (true)
            {
                if (target.Position.Y <= FALL_OUT_Y || !(arriveTime > 0f) || (!falls && tau >= 1f)) break;
                tau += Progress.Delta(time, isUnscaleTime) / arriveTime;
                if (!falls && tau > 1f) tau = 1f;
                target.LocalPosition = new Vector3(p0.X + tau * moveDelta.X, p0.Y + tau * rise - moveDelta.Y * tau * tau, 0f);
                yield return null;
            }
            onComplete?.Invoke();
        }

        /// <summary>Along the path's curve in <paramref name="moveTime"/> seconds; scaled time.</summary>
        public static IEnumerator BezierMoveByTime(SceneTransform target, Vector3[][] array_move, bool isWorld, float moveTime, Action? onComplete) =>
            BezierLine(target, array_move, isWorld, moveTime, false, default, null, onComplete);

        public static IEnumerator BezierMoveBySpeed(SceneTransform target, Vector3[][] array_move, bool isWorld, float moveSpeed, Action? onComplete) =>
            BezierLine(target, array_move, isWorld, BezierDuration(array_move, moveSpeed), false, default, null, onComplete);

        public static IEnumerator BezierMoveBySpeed(SceneTransform target, Vector3[][] array_move, bool isWorld, float moveSpeed, EASING_TYPE easingType, Action? onComplete) =>
            BezierLine(target, array_move, isWorld, BezierDuration(array_move, moveSpeed), true, easingType, null, onComplete);

        /// <summary>As the plain speed form; <paramref name="onUpdate"/> gets the progress (capped at 1) after each step.</summary>
        public static IEnumerator BezierMoveBySpeed(SceneTransform moveTarget, Vector3[][] array_move, bool isWorld, float moveSpeed, Action<float>? onUpdate, Action? onComplete) =>
            BezierLine(moveTarget, array_move, isWorld, BezierDuration(array_move, moveSpeed), false, default, onUpdate ?? IgnoreProgress, onComplete);

        /// <summary>
        /// Homes in on a moving object in world x and y on scaled time, turning from
        /// <paramref name="startDirection"/> towards it; lands exactly on its x and y. No speed lands at once.
        /// A flight whose target is put away (inactive or destroyed), or that has flown
        /// <see cref="MAX_HOMING_TIME"/> seconds, ends where it is, so none circles for ever.
        /// </summary>
        public static IEnumerator MoveCurveToMovingTarget(SceneTransform target, SceneTransform to, Vector2 startDirection, float directChangeSpeed, float moveSpeed, Action<Vector2>? onChangeDirection, Action? onComplete)
        {
            var time = target.Object.Runtime.Time;
            float k = 0f;
            float flown = 0f;
            while (true)
            {
                float dt = time.DeltaTime;
                flown += dt;
                if (flown > MAX_HOMING_TIME || to.Object.IsDestroyed || !to.Object.ActiveInHierarchy) break;
                Vector3 here = target.Position;
                Vector3 there = to.Position;
                var offset = new Vector2(there.X - here.X, there.Y - here.Y);
                if (!(moveSpeed > 0f) || offset.Length() <= dt * moveSpeed)
                {
                    target.Position = new Vector3(there.X, there.Y, here.Z);
                    break;
                }
                k = MathF.Min(k + dt * directChangeSpeed, 1f);
                Vector2 direction = startDirection + (offset - startDirection) * k;
                float length = direction.Length();
                direction = length > MIN_DIRECTION ? direction / length : Vector2.Zero;
                Vector2 step = direction * (dt * moveSpeed);
                target.Position = new Vector3(here.X + step.X, here.Y + step.Y, here.Z);
                onChangeDirection?.Invoke(direction);
                yield return null;
            }
            onComplete?.Invoke();
        }

        /// <summary>A three-point path whose middle point sits on the start's or the end's x, a third to two thirds of the way up.</summary>
        public static Vector3[][] GetRandomBezierPosSmall(RandomSource random, Vector3 from, Vector3 to) =>
            NewPyramid(from, GetRandomBezierMiddleSmall(random, from, to), to);

        /// <summary>The middle point <see cref="GetRandomBezierPosSmall"/> picks, for a flight that keeps its three points itself.</summary>
        public static Vector3 GetRandomBezierMiddleSmall(RandomSource random, Vector3 from, Vector3 to)
        {
            float x = random.Value < 0.5f ? from.X : to.X;
            float y = from.Y + (to.Y - from.Y) * random.Range(0.33f, 0.66f);
            return new Vector3(x, y, from.Z);
        }

        /// <summary>The point of a three-point curve at <paramref name="s"/>, as the pyramid's evaluation gives it.</summary>
        public static Vector3 EvaluateBezier(Vector3 from, Vector3 middle, Vector3 to, float s)
        {
            Vector3 a = from + (middle - from) * s;
            Vector3 b = middle + (to - middle) * s;
            return a + (b - a) * s;
        }

        /// <summary>Length of a three-point curve as twenty straight segments, as <see cref="GetBezierDistance(Vector3[][])"/> measures it.</summary>
        public static float GetBezierDistance(Vector3 from, Vector3 middle, Vector3 to)
        {
            Vector3 previous = EvaluateBezier(from, middle, to, 0f);
            float length = 0f;
            float s = 0f;
            while (s < 1f)
            {
                s = MathF.Min(s + BEZIER_STEP, 1f);
                Vector3 point = EvaluateBezier(from, middle, to, s);
                length += Vector3.Distance(previous, point);
                previous = point;
            }
            return length;
        }

        /// <summary>A three-point path whose middle point lies a third to two thirds along, pushed sideways by half the distance.</summary>
        public static Vector3[][] GetRandomBezierPos(RandomSource random, Vector3 from, Vector3 to)
        {
            float distance = Vector3.Distance(from, to);
            float angle = Util.Transform.GetAngle(from.X, from.Y, to.X, to.Y);
            float along = random.Range(distance / 3f, distance * 2f / 3f);
            float side = angle + (random.Value < 0.5f ? 90f : -90f);
            Vector2 forward = Util.Transform.GetPosFromAngle(angle);
            Vector2 sideways = Util.Transform.GetPosFromAngle(side);
            Vector3 middle = from + new Vector3(forward * along, 0f) + new Vector3(sideways * (distance / 2f), 0f);
            return NewPyramid(from, middle, to);
        }

        /// <summary>Length of the path's curve as twenty straight segments; overwrites the working rows.</summary>
        public static float GetBezierDistance(Vector3[][] arrayMove)
        {
            Vector3 previous = EvaluateBezier(arrayMove, 0f);
            float length = 0f;
            float s = 0f;
            while (s < 1f)
            {
                s = MathF.Min(s + BEZIER_STEP, 1f);
                Vector3 point = EvaluateBezier(arrayMove, s);
                length += Vector3.Distance(previous, point);
                previous = point;
            }
            return length;
        }

        private static IEnumerator EaseLine(SceneTransform target, Vector3 from, Vector3 to, bool isWorld, float duration, EASING_TYPE type, Action? onComplete, bool isUnscaled)
        {
            var time = target.Object.Runtime.Time;
            float t = 0f;
            do
            {
                t = Progress.Advance(t, Progress.Delta(time, isUnscaled), duration);
                SetPosition(target, isWorld, EasingCurve.GetValue(from, to, t, type));
                yield return null;
            }
            while (t < 1f);
            SetPosition(target, isWorld, to);
            onComplete?.Invoke();
        }

        private static IEnumerator CurveLine(SceneTransform target, Vector3 from, Vector3 to, bool isWorld, float duration, Func<float, float> curve, bool clamp, Action? onComplete)
        {
            var time = target.Object.Runtime.Time;
            Vector3 difference = to - from;
            float t = 0f;
            do
            {
                t = Progress.Advance(t, time.DeltaTime, duration);
                float f = curve(t);
                if (clamp) f = Math.Clamp(f, 0f, 1f);
                SetPosition(target, isWorld, from + difference * f);
                yield return null;
            }
            while (t < 1f);
            SetPosition(target, isWorld, to);
            onComplete?.Invoke();
        }

        private static IEnumerator BezierLine(SceneTransform target, Vector3[][] path, bool isWorld, float duration, bool eased, EASING_TYPE easing, Action<float>? onUpdate, Action? onComplete)
        {
            var time = target.Object.Runtime.Time;
            SetPosition(target, isWorld, path[0][0]);
            float t = 0f;
            do
            {
                t = Progress.Advance(t, time.DeltaTime, duration);
                if (onUpdate != null && t > 1f) t = 1f;
                float s = eased ? EasingCurve.GetValue(0f, 1f, t, easing) : t;
                SetPosition(target, isWorld, EvaluateBezier(path, Math.Clamp(s, 0f, 1f)));
                onUpdate?.Invoke(t);
                yield return null;
            }
            while (t < 1f);
            SetPosition(target, isWorld, path[^1][0]);
            onComplete?.Invoke();
        }

        private static float BezierDuration(Vector3[][] path, float speed) => Progress.DurationAtSpeed(GetBezierDistance(path), speed);

        // de Casteljau on the pyramid: each row blends the one above it.
        private static Vector3 EvaluateBezier(Vector3[][] pyramid, float s)
        {
            for (int i = 0; i < pyramid.Length - 1; i++)
            {
                Vector3[] row = pyramid[i];
                Vector3[] next = pyramid[i + 1];
                for (int j = 0; j < next.Length; j++) next[j] = row[j] + (row[j + 1] - row[j]) * s;
            }
            return pyramid[^1][0];
        }

        private static Vector3[][] NewPyramid(Vector3 from, Vector3 middle, Vector3 to) =>
            new[] { new[] { from, middle, to }, new Vector3[2], new Vector3[1] };

        private static void SetPosition(SceneTransform target, bool isWorld, Vector3 position)
        {
            if (isWorld) target.Position = position;
            else target.LocalPosition = position;
        }

        private static void IgnoreProgress(float t) { }
    }
}
