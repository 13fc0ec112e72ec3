using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

public static partial class Util
{
    /// <summary>The progress step shared by the movers and tweens.</summary>
    internal static class Progress
    {
        public static float Delta(GameTime time, bool isUnscaled) => isUnscaled ? time.UnscaledDeltaTime : time.DeltaTime;

        /// <summary>
        /// Progress after one frame. A duration that is zero, negative or not a number finishes at
        /// once: dividing by it would give an infinite or NaN progress (0 / 0 while paused), and
        /// NaN would flow into positions and physics.
        /// </summary>
        public static float Advance(float t, float delta, float duration) => duration > 0f ? t + delta / duration : 1f;

        /// <summary>Duration of covering a distance at a speed; no speed (or a bad one) takes no time.</summary>
        public static float DurationAtSpeed(float distance, float speed) => speed > 0f ? distance / speed : 0f;
    }
}
