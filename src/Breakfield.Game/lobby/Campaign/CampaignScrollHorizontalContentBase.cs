namespace Breakfield.Lobby.Campaign;

/// <summary>One cell of the horizontal path: its kind and its state.</summary>
public abstract class CampaignScrollHorizontalContentBase
{
    public ScrollType m_scrollType = ScrollType.Horizontal;
    public CampaignScrollHorizontalContentType m_contentType;
    public CampaignScrollHorizontalContentState m_contentState;
}
