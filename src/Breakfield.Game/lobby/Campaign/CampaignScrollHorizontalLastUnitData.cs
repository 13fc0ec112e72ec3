namespace Breakfield.Lobby.Campaign;

/// <summary>The path's last cell: a text key (new levels are coming).</summary>
public sealed class CampaignScrollHorizontalLastUnitData : CampaignScrollHorizontalContentBase
{
    public readonly string m_text;

    public CampaignScrollHorizontalLastUnitData(string text)
    {
        m_text = text;
        m_contentType = CampaignScrollHorizontalContentType.Last;
        m_contentState = CampaignScrollHorizontalContentState.Empty;
    }
}
