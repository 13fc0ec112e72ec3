namespace Breakfield.Foundation;

/// <summary>
/// How a screen keeps its handler of the rules' setting event (the one that re-translates its
/// labels) subscribed while it is enabled. The rules live above the screen framework, so they plug
/// their event in here (<see cref="Plug"/>) when they load; a handler that asks before that is
/// subscribed then, in the order it asked, so the event's listeners keep the order of their enables.
/// </summary>
public static class ScreenLanguage
{
    private static Func<Delegate, Action>? s_subscribe;
    private static readonly List<Follow> s_waiting = new();

    /// <summary>One screen's handler, subscribed until <see cref="Stop"/>.</summary>
    public sealed class Follow
    {
        internal readonly Delegate handler;
        internal Action? unsubscribe;

        internal Follow(Delegate handler) => this.handler = handler;

        public void Stop()
        {
            if (unsubscribe != null)
            {
                unsubscribe();
                unsubscribe = null;
            }
            else s_waiting.Remove(this);
        }
    }

    /// <summary>
    /// Called by the rules once: <paramref name="subscribe"/> subscribes a handler to their setting
    /// event and returns what unsubscribes it.
    /// </summary>
    public static void Plug(Func<Delegate, Action> subscribe)
    {
        s_subscribe = subscribe;
        foreach (var follow in s_waiting) follow.unsubscribe = subscribe(follow.handler);
        s_waiting.Clear();
    }

    /// <summary>Takes the plug out again and hands it back, so a test can stand in for the rules.</summary>
    internal static Func<Delegate, Action>? Unplug()
    {
        var subscribe = s_subscribe;
        s_subscribe = null;
        s_waiting.Clear();
        return subscribe;
    }

    public static Follow Start(Delegate handler)
    {
        var follow = new Follow(handler);
        if (s_subscribe != null) follow.unsubscribe = s_subscribe(handler);
        else s_waiting.Add(follow);
        return follow;
    }
}
