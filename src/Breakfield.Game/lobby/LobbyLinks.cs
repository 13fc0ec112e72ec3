using Breakfield.Foundation;

namespace Breakfield.Lobby;

/// <summary>
/// What the meta screens reach beyond themselves: the lobby scene they lead back to (unset until
/// the lobby scene exists; the way back is then refused), the quit of the application, and the
/// fixed addresses the game shares and shows. Tests replace the delegates.
/// </summary>
internal static class LobbyLinks
{
    /// <summary>The game's invite link, shared by the settings' share button.</summary>
    public const string INVITE_LINK = "https://breakfield.game/play";

    /// <summary>The support contact shown at the end of the help book.</summary>
    public const string SUPPORT_EMAIL = "support@breakfield.game";

    /// <summary>The second, fixed line under the version.</summary>
    public const string VERSION_LINE = "Breakfield · made among the stars";

    public static Type? sceneLobby;

    /// <summary>Ends the application; the game's root saves on the way out.</summary>
    public static Action quit = Quit;

    public static void Reset()
    {
        sceneLobby = null;
        quit = Quit;
    }

    private static void Quit() => GameRuntime.Current?.Input.Quit();
}
