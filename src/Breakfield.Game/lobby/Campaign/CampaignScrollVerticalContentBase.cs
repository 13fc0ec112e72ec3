namespace Breakfield.Lobby.Campaign;

/// <summary>One cell of the vertical grid: a row of levels or the last cell.</summary>
public abstract class CampaignScrollVerticalContentBase
{
    public int m_index;
    public ScrollType m_scrollType = ScrollType.Vertical;
    public CampaignScrollVerticalContentType m_contentType;
}
