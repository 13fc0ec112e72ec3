using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The timers of the lobby's offers, on the device's local clock.</summary>
    internal static class CoolTime
    {
        /// <summary>
        /// What is left of a wait (or boost) of that length since the stamp; zero once it has
        /// passed. A stamp later than now means the clock was set back: it is moved to now (and
        /// saved), so no clock move ever makes a wait or a boost longer than its own length.
        /// </summary>
        public static TimeSpan Remaining(ref DateTime last, TimeSpan length)
        {
            var now = GameRuntime.Now;
            Settle(ref last, now);
            var remaining = length - (now - last);
            return remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero;
        }

        /// <summary>A stamp later than now is moved to now (and saved): the clock was set back.</summary>
        public static void Settle(ref DateTime stamp, DateTime now)
        {
            if (stamp <= now) return;
            stamp = now;
            LoadSaveManager.SetChanged();
        }

        /// <summary>What is left until the given moment; zero once it has passed.</summary>
        public static TimeSpan Until(DateTime moment)
        {
            var remaining = moment - GameRuntime.Now;
            return remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero;
        }
    }
}
