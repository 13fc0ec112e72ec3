/*
 * Turns a linear progress into an eased position between two floats or two Vector3 points. The
 * float GetValue caps the progress and picks one curve method by kind; the Vector3 GetValue runs
 * that dispatcher once per axis, apart from one kind that has its own vector formula. The curve
 * methods can also be called directly, and then the caller must keep the progress within 0 to 1,
 * since just a few of them clamp it. The Vector3 overloads mostly hand their float namesake to a
 * shared per-axis helper. Nothing is stored between calls, so a result depends on the arguments
 * alone.
 */
using System.Numerics;

namespace Breakfield.Foundation;

public static partial class Util
{
    /// <summary>
    /// Penner's easing curves in single precision. Each maps a start, an end and a progress
    /// (0 at the start, 1 at the end) to an eased value. Movers and tweens go through
    /// <see cref="GetValue(float, float, float, EASING_TYPE)"/>, which caps the progress at 1.
    /// </summary>
    public static class EasingCurve
    {
        /// <summary>
        /// The numbers are implicit and run from 0 in this order, so inserting or moving a member
        /// changes the curve that an already stored number selects. A new kind also needs its own
        /// case in the float GetValue, or it falls through to Linear.
        /// </summary>
        public enum EASING_TYPE
        {
            immediate,
            linear,
            spring,
            easeInQuad,
            easeOutQuad,
            easeInOutQuad,
            easeInCubic,
            easeOutCubic,
            easeInOutCubic,
            easeInQuart,
            easeOutQuart,
            easeInOutQuart,
            easeInQuint,
            easeOutQuint,
            easeInOutQuint,
            easeInSine,
            easeOutSine,
            easeInOutSine,
            easeInExpo,
            easeOutExpo,
            easeInOutExpo,
            easeInCirc,
            easeOutCirc,
            easeInOutCirc,
            easeInBounce,
            easeOutBounce,
            easeInOutBounce,
            easeInBack,
            easeOutBack,
            easeInOutBack,
            easeInElastic,
            easeOutElastic,
            easeInOutElastic,
        }

        private const float PI = 3.1415927f;
        private const float HALF_PI = 1.5707964f;
        private const float TWO_PI = 6.2831855f;
        /// <summary>
        /// Sets how far the back curves overshoot. The partner constant is this plus one, so that
        /// at progress 1 the factor 2.70158 - 1.70158 is exactly the full distance; change the two
        /// together.
        /// </summary>
        private const float BACK = 1.70158f;
        private const float BACK_PLUS_ONE = 2.70158f;
        /// <summary>
        /// BACK times 1.525, a stronger pull because each half of the in-out curve covers only half
        /// the distance. Its partner is again this value plus one.
        /// </summary>
        private const float BACK_IN_OUT = 2.5949094f;
        private const float BACK_IN_OUT_PLUS_ONE = 3.5949094f;
        private const float ELASTIC_PERIOD = 0.3f;
        /// <summary>
        /// A quarter of ELASTIC_PERIOD. At a shifted progress of 0 the sine is then taken at minus
        /// a quarter turn and gives -1, which makes the elastic curves meet their start, end or
        /// midpoint. A new period needs a new shift.
        /// </summary>
        private const float ELASTIC_SHIFT = 0.075f;
        /// <summary>
        /// 2.75 squared, so the first parabola in Bounce reaches 1 exactly at x = 1 / 2.75. The
        /// band edges and centres there are built on the same 2.75.
        /// </summary>
        private const float BOUNCE = 7.5625f;

        /// <summary>Eased value for <paramref name="val"/> capped at 1; unknown kinds ease linearly.</summary>
        public static float GetValue(float start, float end, float val, EASING_TYPE type)
        {
            // A last step that runs past the end, say 1.02, must land on the value for 1: the
            // power curves would go beyond the end and EaseInCirc would take the root of a
            // negative number. There is no lower cap, so a negative val reaches the curve as it
            // is.
            if (val > 1f) val = 1f;
            switch (type)
            {
                case EASING_TYPE.spring: return Spring(start, end, val);
                case EASING_TYPE.easeInQuad: return EaseInQuad(start, end, val);
                case EASING_TYPE.easeOutQuad: return EaseOutQuad(start, end, val);
                case EASING_TYPE.easeInOutQuad: return EaseInOutQuad(start, end, val);
                case EASING_TYPE.easeInCubic: return EaseInCubic(start, end, val);
                case EASING_TYPE.easeOutCubic: return EaseOutCubic(start, end, val);
                case EASING_TYPE.easeInOutCubic: return EaseInOutCubic(start, end, val);
                case EASING_TYPE.easeInQuart: return EaseInQuart(start, end, val);
                case EASING_TYPE.easeOutQuart: return EaseOutQuart(start, end, val);
                case EASING_TYPE.easeInOutQuart: return EaseInOutQuart(start, end, val);
                case EASING_TYPE.easeInQuint: return EaseInQuint(start, end, val);
                case EASING_TYPE.easeOutQuint: return EaseOutQuint(start, end, val);
                case EASING_TYPE.easeInOutQuint: return EaseInOutQuint(start, end, val);
                case EASING_TYPE.easeInSine: return EaseInSine(start, end, val);
                case EASING_TYPE.easeOutSine: return EaseOutSine(start, end, val);
                case EASING_TYPE.easeInOutSine: return EaseInOutSine(start, end, val);
                case EASING_TYPE.easeInExpo: return EaseInExpo(start, end, val);
                case EASING_TYPE.easeOutExpo: return EaseOutExpo(start, end, val);
                case EASING_TYPE.easeInOutExpo: return EaseInOutExpo(start, end, val);
                case EASING_TYPE.easeInCirc: return EaseInCirc(start, end, val);
                case EASING_TYPE.easeOutCirc: return EaseOutCirc(start, end, val);
                case EASING_TYPE.easeInOutCirc: return EaseInOutCirc(start, end, val);
                case EASING_TYPE.easeInBounce: return EaseInBounce(start, end, val);
                case EASING_TYPE.easeOutBounce: return EaseOutBounce(start, end, val);
                case EASING_TYPE.easeInOutBounce: return EaseInOutBounce(start, end, val);
                case EASING_TYPE.easeInBack: return EaseInBack(start, end, val);
                case EASING_TYPE.easeOutBack: return EaseOutBack(start, end, val);
                case EASING_TYPE.easeInOutBack: return EaseInOutBack(start, end, val);
                case EASING_TYPE.easeInElastic: return EaseInElastic(start, end, val);
                case EASING_TYPE.easeOutElastic: return EaseOutElastic(start, end, val);
                case EASING_TYPE.easeInOutElastic: return EaseInOutElastic(start, end, val);
                // Takes linear, immediate, which has no case of its own, and any number outside
                // the enum.
                default: return Linear(start, end, val);
            }
        }

        /// <summary>The float dispatcher per component, except that the vector back-out overshoots by 1.</summary>
        public static Vector3 GetValue(Vector3 start, Vector3 end, float val, EASING_TYPE type)
        {
            // Needed here as well as in the float form, because the easeOutBack branch below calls
            // its curve directly and that curve does not cap.
            if (val > 1f) val = 1f;
            if (type == EASING_TYPE.easeOutBack) return EaseOutBack(start, end, val);
            return new Vector3(
                GetValue(start.X, end.X, val, type),
                GetValue(start.Y, end.Y, val, type),
                GetValue(start.Z, end.Z, val, type));
        }

        /// <summary>
        /// Clamps at both ends, unlike most curves here, so a val of -0.5 gives start even on a
        /// direct call.
        /// </summary>
        public static float Linear(float start, float end, float val) => start + (end - start) * Math.Clamp(val, 0f, 1f);

        public static float Spring(float start, float end, float val)
        {
            // Beyond 1, inv would be negative, and raising a negative number to 2.2 gives NaN.
            val = Math.Clamp(val, 0f, 1f);
            float inv = 1f - val;
            // A sine that speeds up with val is damped by the falling power of inv, then added to
            // val and scaled. At 0 the whole is 0; at 1 inv is 0, which leaves exactly 1. In
            // between it overshoots: val 0.5 gives about 1.05 of the distance.
            val = (MathF.Sin(val * PI * (0.2f + 2.5f * val * val * val)) * MathF.Pow(inv, 2.2f) + val) * (1f + 1.2f * inv);
            return start + (end - start) * val;
        }

        public static float EaseInQuad(float start, float end, float val) => start + (end - start) * val * val;

        /// <summary>
        /// The factor is val * (2 - val), written with the sign moved out: 0.5 gives 0.75 of the
        /// distance.
        /// </summary>
        public static float EaseOutQuad(float start, float end, float val) => start - (end - start) * val * (val - 2f);

        public static float EaseInOutQuad(float start, float end, float val)
        {
            float half = (end - start) / 2f;
            val *= 2f;
            if (val < 1f) return start + half * val * val;
            // Shifts by 1, not by 2 as the higher powers do, because the formula below is the
            // ease-out form with its own val - 2. Both halves meet at the midpoint: val 0.5
            // becomes 0 here and returns start + half.
            val -= 1f;
            return start - half * (val * (val - 2f) - 1f);
        }

        public static float EaseInCubic(float start, float end, float val) => start + (end - start) * val * val * val;

        public static float EaseOutCubic(float start, float end, float val)
        {
            // Moves progress to the range -1 to 0, so the odd power runs from -1 up to 0 and
            // adding 1 gives 0 to 1. For 0.5 that is -0.125 + 1 = 0.875.
            val -= 1f;
            return start + (end - start) * (val * val * val + 1f);
        }

        public static float EaseInOutCubic(float start, float end, float val)
        {
            float half = (end - start) / 2f;
            val *= 2f;
            if (val < 1f) return start + half * val * val * val;
            // The second half now runs from -1 to 0, and the + 2 below lifts it from one half to
            // two halves of the distance. For example, 0.75 becomes 1.5, then -0.5, and gives
            // 1.875 halves, or 0.9375 of the whole.
            val -= 2f;
            return start + half * (val * val * val + 2f);
        }

        public static float EaseInQuart(float start, float end, float val) => start + (end - start) * val * val * val * val;

        public static float EaseOutQuart(float start, float end, float val)
        {
            val -= 1f;
            // An even power loses the sign of val, so this subtracts where the cubic and quintic
            // forms add: 0.5 gives 1 - 0.0625 = 0.9375.
            return start - (end - start) * (val * val * val * val - 1f);
        }

        public static float EaseInOutQuart(float start, float end, float val)
        {
            float half = (end - start) / 2f;
            val *= 2f;
            if (val < 1f) return start + half * val * val * val * val;
            val -= 2f;
            // Subtracted for the same even-power reason as in EaseOutQuart; 0.75 gives 2 - 0.0625
            // halves, or 0.96875 of the distance.
            return start - half * (val * val * val * val - 2f);
        }

        public static float EaseInQuint(float start, float end, float val) => start + (end - start) * val * val * val * val * val;

        public static float EaseOutQuint(float start, float end, float val)
        {
            val -= 1f;
            return start + (end - start) * (val * val * val * val * val + 1f);
        }

        public static float EaseInOutQuint(float start, float end, float val)
        {
            float half = (end - start) / 2f;
            val *= 2f;
            if (val < 1f) return start + half * val * val * val * val * val;
            val -= 2f;
            return start + half * (val * val * val * val * val + 2f);
        }

        public static float EaseInSine(float start, float end, float val)
        {
            float c = end - start;
            // One minus a quarter cosine wave: 0 at progress 0, about 0.29 at 0.5 and 1 at 1.
            return start + c - c * MathF.Cos(val * HALF_PI);
        }

        public static float EaseOutSine(float start, float end, float val) => start + (end - start) * MathF.Sin(val * HALF_PI);

        public static float EaseInOutSine(float start, float end, float val) => start - (end - start) / 2f * (MathF.Cos(PI * val) - 1f);

        /// <summary>
        /// The power never reaches 0: progress 0 gives start plus 1/1024 of the distance, while
        /// progress 1 gives the full distance.
        /// </summary>
        public static float EaseInExpo(float start, float end, float val) => start + (end - start) * MathF.Pow(2f, 10f * (val - 1f));

        /// <summary>
        /// Mirrors EaseInExpo, so it begins at start and stops 1/1024 short: from 0 to 1024,
        /// progress 1 gives about 1023.
        /// </summary>
        public static float EaseOutExpo(float start, float end, float val) => start + (end - start) * (1f - MathF.Pow(2f, -10f * val));

        public static float EaseInOutExpo(float start, float end, float val)
        {
            float half = (end - start) / 2f;
            val *= 2f;
            if (val < 1f) return start + half * MathF.Pow(2f, 10f * (val - 1f));
            val -= 1f;
            // Meets the first half at start + half, where both powers are 1. The outer ends keep a
            // gap of 1/2048 of the distance, half that of the one-way curves.
            return start + half * (2f - MathF.Pow(2f, -10f * val));
        }

        /// <summary>
        /// Follows a quarter circle and needs val within -1 to 1, or the root is NaN. Progress 0.5
        /// gives about 0.13 of the distance.
        /// </summary>
        public static float EaseInCirc(float start, float end, float val) => start - (end - start) * (MathF.Sqrt(1f - val * val) - 1f);

        public static float EaseOutCirc(float start, float end, float val)
        {
            // After this shift a progress below 0 lies under -1 and makes the root NaN.
            val -= 1f;
            return start + (end - start) * MathF.Sqrt(1f - val * val);
        }

        public static float EaseInOutCirc(float start, float end, float val)
        {
            float half = (end - start) / 2f;
            val *= 2f;
            if (val < 1f) return start - half * (MathF.Sqrt(1f - val * val) - 1f);
            val -= 2f;
            return start + half * (MathF.Sqrt(1f - val * val) + 1f);
        }

        public static float EaseInBounce(float start, float end, float val)
        {
            float c = end - start;
            // EaseOutBounce played backwards: progress is mirrored and the result taken from the
            // full distance. For 0.5, Bounce gives 0.765625, so this gives 0.234375.
            return start + c - c * Bounce(1f - val);
        }

        public static float EaseOutBounce(float start, float end, float val) => start + (end - start) * Bounce(val);

        public static float EaseInOutBounce(float start, float end, float val)
        {
            float half = (end - start) / 2f;
            // Each half stretches its part of the progress to 0 to 1 and covers half the distance,
            // bouncing in first and out after. 0.25 gives about 0.117 of the distance and 0.75
            // about 0.883.
            if (val < 0.5f) return start + half * (1f - Bounce(1f - val * 2f));
            return start + half + half * Bounce(val * 2f - 1f);
        }

        /// <summary>
        /// The bracket is negative until val is about 0.63, so the value first backs away past
        /// start: 0.5 gives about -0.088 of the distance. Callers must accept values outside start
        /// to end.
        /// </summary>
        public static float EaseInBack(float start, float end, float val) => start + (end - start) * val * val * (BACK_PLUS_ONE * val - BACK);

        public static float EaseOutBack(float start, float end, float val)
        {
            val -= 1f;
            // With val now -1 to 0, the bracket turns positive near the end and carries the value
            // past it, to about 1.088 of the distance at 0.5, before it settles on 1.
            return start + (end - start) * (val * val * (BACK_PLUS_ONE * val + BACK) + 1f);
        }

        public static float EaseInOutBack(float start, float end, float val)
        {
            float half = (end - start) / 2f;
            val *= 2f;
            // Dips behind start in this half and passes the end in the other, by about 0.1 of the
            // distance at 0.25 and 0.75.
            if (val < 1f) return start + half * val * val * (BACK_IN_OUT_PLUS_ONE * val - BACK_IN_OUT);
            val -= 2f;
            return start + half * (val * val * (BACK_IN_OUT_PLUS_ONE * val + BACK_IN_OUT) + 2f);
        }

        public static float EaseInElastic(float start, float end, float val)
        {
            float c = end - start;
            // The formula would leave a small remainder of about 1/2048 of the distance at
            // progress 0, so start is returned outright. The test for 1 spares the end from
            // rounding in the sine.
            if (val == 0f) return start;
            if (val == 1f) return start + c;
            val -= 1f;
            return start - c * MathF.Pow(2f, 10f * val) * MathF.Sin((val - ELASTIC_SHIFT) * TWO_PI / ELASTIC_PERIOD);
        }

        public static float EaseOutElastic(float start, float end, float val)
        {
            float c = end - start;
            if (val == 0f) return start;
            if (val == 1f) return start + c;
            // A sine that fades by the power of two around the end value. At 0.5 it stands at 1 +
            // 1/64 of the distance. Without the test for 1 above, the last value would stay about
            // 1/2048 of the distance past the end.
            return start + c + c * MathF.Pow(2f, -10f * val) * MathF.Sin((val - ELASTIC_SHIFT) * TWO_PI / ELASTIC_PERIOD);
        }

        public static float EaseInOutElastic(float start, float end, float val)
        {
            float c = end - start;
            if (val == 0f) return start;
            val *= 2f;
            // val is already doubled, so 2 is the end of the progress. The test is for equality: a
            // direct call with more than 1 passes it and runs on into the fading sine.
            if (val == 2f) return start + c;
            float half = c / 2f;
            if (val < 1f)
            {
                val -= 1f;
                return start - half * MathF.Pow(2f, 10f * val) * MathF.Sin((val - ELASTIC_SHIFT) * TWO_PI / ELASTIC_PERIOD);
            }
            // The second half swings around the end with half the amplitude. At its first point
            // val is 0 and the sine -1, giving start + c - half, the same midpoint the first half
            // runs to.
            val -= 1f;
            return start + c + half * MathF.Pow(2f, -10f * val) * MathF.Sin((val - ELASTIC_SHIFT) * TWO_PI / ELASTIC_PERIOD);
        }

        // The third band's edge is compared in double, as the curve was first tuned.
        private static float Bounce(float x)
        {
            // Four parabolas of equal steepness, each moved to its own centre and raised by 0,
            // 0.75, 0.9375 or 0.984375, so that neighbours meet at 1 on the band edges. For x =
            // 0.5 the second band gives 7.5625 * 0.002066 + 0.75, about 0.7656. Edges, centres and
            // lifts depend on each other, so changing one alone makes the curve jump.
            if (x < 0.36363637f) return BOUNCE * x * x;
            if (x < 0.72727275f)
            {
                x -= 0.54545456f;
                return BOUNCE * x * x + 0.75f;
            }
            if (x < 2.5 / 2.75)
            {
                x -= 0.8181818f;
                return BOUNCE * x * x + 0.9375f;
            }
            x -= 0.95454544f;
            return BOUNCE * x * x + 0.984375f;
        }

        /// <summary>
        /// The parameter type of PerAxis makes the compiler pick the float overload of the named
        /// curve, here and in the forwarders below, so they do not call themselves. Limits on val
        /// are those of the float curve.
        /// </summary>
        public static Vector3 Linear(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, Linear);
        public static Vector3 Spring(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, Spring);
        public static Vector3 EaseInQuad(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInQuad);
        public static Vector3 EaseOutQuad(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseOutQuad);
        public static Vector3 EaseInOutQuad(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInOutQuad);
        public static Vector3 EaseInCubic(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInCubic);
        public static Vector3 EaseOutCubic(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseOutCubic);
        public static Vector3 EaseInOutCubic(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInOutCubic);
        public static Vector3 EaseInQuart(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInQuart);
        public static Vector3 EaseOutQuart(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseOutQuart);
        public static Vector3 EaseInOutQuart(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInOutQuart);
        public static Vector3 EaseInQuint(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInQuint);
        public static Vector3 EaseOutQuint(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseOutQuint);
        public static Vector3 EaseInOutQuint(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInOutQuint);
        public static Vector3 EaseInSine(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInSine);
        public static Vector3 EaseOutSine(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseOutSine);
        public static Vector3 EaseInOutSine(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInOutSine);
        public static Vector3 EaseInExpo(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInExpo);
        public static Vector3 EaseOutExpo(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseOutExpo);
        public static Vector3 EaseInOutExpo(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInOutExpo);
        public static Vector3 EaseInCirc(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInCirc);
        public static Vector3 EaseOutCirc(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseOutCirc);
        public static Vector3 EaseInOutCirc(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInOutCirc);
        public static Vector3 EaseInBounce(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInBounce);
        public static Vector3 EaseOutBounce(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseOutBounce);
        public static Vector3 EaseInOutBounce(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInOutBounce);
        public static Vector3 EaseInBack(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInBack);

        // Overshoot 1 here, unlike the float form: the vector back-out was tuned that way.
        public static Vector3 EaseOutBack(Vector3 start, Vector3 end, float val)
        {
            val -= 1f;
            // Peaks at about 1.037 of the distance, when progress is 2/3, against about 1.10 for
            // the float curve. Replacing this with PerAxis would therefore change the motion of
            // vectors eased this way.
            float f = val * val * (2f * val + 1f) + 1f;
            return start + (end - start) * f;
        }

        public static Vector3 EaseInOutBack(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInOutBack);
        public static Vector3 EaseInElastic(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInElastic);
        public static Vector3 EaseOutElastic(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseOutElastic);
        public static Vector3 EaseInOutElastic(Vector3 start, Vector3 end, float val) => PerAxis(start, end, val, EaseInOutElastic);

        /// <summary>
        /// Passes the same val to the curve for X, Y and Z without capping it, so the axes stay in
        /// step and a direct caller remains responsible for the range.
        /// </summary>
        private static Vector3 PerAxis(Vector3 start, Vector3 end, float val, Func<float, float, float, float> curve) =>
            new(curve(start.X, end.X, val), curve(start.Y, end.Y, val), curve(start.Z, end.Z, val));
    }
}
