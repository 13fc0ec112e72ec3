/*
 * Gives the three quest books and four content states fixed numbers.
 */
namespace Breakfield.Lobby.Quest;

public enum QuestTabType
{
    Daily = 0,
    Achievement = 1,
    Wanted = 2,
}

public enum QuestScrollContentState
{
    Empty = 0,
    Close = 1,
    Open = 2,
    Clear = 3,
}
