/*
 * Tells the lobby's tabs apart; a tab names itself through m_TabType, as LobbyTabShop does with
 * Shop.
 */
namespace Breakfield.Lobby;

public enum LobbyTabType
{
    Campaign = 0,
    Quest = 1,
    Enchant = 2,
    Multiplay = 3,
    Shop = 4,
}
