using Breakfield.Foundation;

namespace Breakfield.Lobby;

/// <summary>
/// What the meta screens reach beyond themselves: the quit of the application and the support
/// contact the help book shows. The invite link is <c>ConstData.SHORT_LINK</c>, as the lobby shares
/// it; the lobby scene is <c>LevelPopupLinks.sceneLobby</c>. Tests replace the delegate.
/// </summary>
internal static class LobbyLinks
{
    /// <summary>The support contact shown at the end of the help book.</summary>
    public const string SUPPORT_EMAIL = "support@breakfield.games";

    /// <summary>The second, fixed line under the version.</summary>
    public const string VERSION_LINE = "Breakfield · made among the stars";

    /// <summary>Ends the application; the game's root saves on the way out.</summary>
    public static Action quit = Quit;

    public static void Reset()
    {
        quit = Quit;
    }

    private static void Quit() => GameRuntime.Current?.Input.Quit();
}
