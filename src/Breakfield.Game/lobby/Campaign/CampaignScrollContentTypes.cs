namespace Breakfield.Lobby.Campaign;

public enum CampaignScrollHorizontalContentType
{
    Level = 0,
    Last = 1,
}

/// <summary>A path cell's state: a level's saved open state plus one, or <see cref="Empty"/> for a spacer.</summary>
public enum CampaignScrollHorizontalContentState
{
    Empty = 0,
    Close = 1,
    Open = 2,
    Clear = 3,
}

public enum CampaignScrollVerticalContentType
{
    Level = 0,
    Last = 1,
}
