using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The timers of the lobby's offers, on the device's local clock.</summary>
    internal static class CoolTime
    {
        /// <summary>What is left of a wait of that length since the stamp; zero once it has passed.</summary>
        public static TimeSpan Remaining(DateTime last, TimeSpan length)
        {
            var remaining = length - (GameRuntime.Now - last);
            return remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero;
        }

        /// <summary>What is left until the given moment; zero once it has passed.</summary>
        public static TimeSpan Until(DateTime moment)
        {
            var remaining = moment - GameRuntime.Now;
            return remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero;
        }
    }
}
