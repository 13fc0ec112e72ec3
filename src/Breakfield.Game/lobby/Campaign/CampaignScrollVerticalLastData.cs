namespace Breakfield.Lobby.Campaign;

/// <summary>The grid's last cell: a text key (new levels are coming).</summary>
public sealed class CampaignScrollVerticalLastData : CampaignScrollVerticalContentBase
{
    public readonly string m_text;

    public CampaignScrollVerticalLastData(int index, string text)
    {
        m_index = index;
        m_text = text;
        m_contentType = CampaignScrollVerticalContentType.Last;
    }
}
