using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Campaign;

/// <summary>The grid's last cell: the promise of more levels.</summary>
public sealed class CampaignScrollVerticalLast : CampaignScrollContentBase
{
    // Set in the template.
    public UIText m_textDescription = null!;

    public CampaignScrollVerticalLastData? m_data;

    public void SetData(CampaignScrollVerticalLastData data)
    {
        m_data = data;
        ScreenText.Set(m_textDescription, data.m_text);
    }
}
