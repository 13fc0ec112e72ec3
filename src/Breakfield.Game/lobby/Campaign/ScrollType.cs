namespace Breakfield.Lobby.Campaign;

/// <summary>The two views of the campaign map.</summary>
public enum ScrollType
{
    Horizontal = 0,
    Vertical = 1,
}
