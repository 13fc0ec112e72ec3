using Breakfield.Engine.UI;

namespace Breakfield.Lobby.Campaign;

/// <summary>A row of the grid: five level units, the spare ones hidden in a short last row.</summary>
public sealed class CampaignScrollVerticalLevel : CampaignScrollContentBase
{
    public readonly List<CampaignScrollVerticalLevelUnit> m_listLevelUnits = new();
    public CampaignScrollVerticalLevelData? m_data;
    public RecyclingList? m_scroller;
    public bool m_init;

    public void Initialize()
    {
        if (m_init) return;
        m_init = true;
        // Hidden units too: a short row hides its spare ones, and they come back in a full row.
        Object.GetComponentsInChildren(m_listLevelUnits, true);
    }

    public void SetData(CampaignScrollVerticalLevelData data, RecyclingList scroller)
    {
        m_data = data;
        m_scroller = scroller;
        Initialize();
        var levels = data.GetGroupLevelInfo;
        for (int i = 0; i < m_listLevelUnits.Count; i++) m_listLevelUnits[i].SetData(i < levels.Count ? levels[i].GetLevelData : null, scroller);
    }
}
