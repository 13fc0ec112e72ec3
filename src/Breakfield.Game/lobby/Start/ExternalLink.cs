using Breakfield.Engine.Services;
using Breakfield.Foundation;

namespace Breakfield.Lobby;

/// <summary>
/// The game's outside addresses (store pages, the privacy policy), opened in the device's browser
/// through the link opener, which opens only the fixed addresses the program gave it.
/// </summary>
public static class ExternalLink
{
    /// <summary>The last address asked for (tests read it).</summary>
    public static string? LastOpened { get; private set; }

    public static void Open(string url)
    {
        LastOpened = url;
        var runtime = GameRuntime.Current;
        var links = runtime?.GetSystem<LinkOpener>();
        if (links != null) links.Open(url);
        else runtime?.Log.Info($"[ExternalLink] No link opener for {url}");
    }

    public static void Reset() => LastOpened = null;
}
