using Breakfield.Foundation;

namespace Breakfield.Lobby;

/// <summary>
/// Outside addresses (store pages, the privacy policy). The desktop game has no browser bridge
/// of its own: the request is logged with the address, which is always one of the game's own
/// fixed links, never text from outside.
/// </summary>
public static class ExternalLink
{
    /// <summary>The last address asked for (tests read it).</summary>
    public static string? LastOpened { get; private set; }

    public static void Open(string url)
    {
        LastOpened = url;
        GameRuntime.Current?.Log.Info($"[ExternalLink] Open {url}");
    }

    public static void Reset() => LastOpened = null;
}
