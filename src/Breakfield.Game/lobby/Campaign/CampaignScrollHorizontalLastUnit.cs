using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Campaign;

/// <summary>The path's last cell: the promise of more levels.</summary>
public sealed class CampaignScrollHorizontalLastUnit : CampaignScrollContentBase
{
    // Set in the template.
    public SceneObject m_ObjBase = null!;
    public UIText m_textDescription = null!;

    public CampaignScrollHorizontalLastUnitData? m_data;

    public void SetData(CampaignScrollHorizontalLastUnitData data)
    {
        m_data = data;
        ScreenText.Set(m_textDescription, data.m_text);
    }
}
