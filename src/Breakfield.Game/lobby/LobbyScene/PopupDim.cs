namespace Breakfield.Lobby;

/// <summary>The dimmer alphas the lobby's screens open their popups with.</summary>
public static class PopupDim
{
    public const float NORMAL = 0.9f;
    public const float DEEP = 0.95f;
}
