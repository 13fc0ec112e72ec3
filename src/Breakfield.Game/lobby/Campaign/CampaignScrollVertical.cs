/*
 * Cuts the campaign's levels into rows and serves them to a recycling list as its data source.
 * Awake fills m_dataScrollContents through LoadData, and the list then asks for count, size and
 * view by position in that one list. OnEnable shows the list, reloads it and jumps to the row of
 * the current level, so it needs the content built first.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Campaign;

/// <summary>
/// The campaign map as a vertical grid: rows of five levels, then the "new levels are coming"
/// cell. It opens with the row of the level due to be played in the middle.
/// </summary>
public sealed partial class CampaignScrollVertical : Component, IRecyclingListSource
{
    public const float ROW_SIZE = 150f;
    public const float LAST_SIZE = 240f;

    // Set in the template.
    public RecyclingList m_scroller = null!;
    public UICellTemplate m_rowTemplate = null!;
    public UICellTemplate m_lastTemplate = null!;

    public readonly List<CampaignScrollVerticalContentBase> m_dataScrollContents = new();

    protected override void Awake()
    {
        LoadData();
        m_scroller.Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        m_scroller.Object.SetActive(true);
        m_scroller.ReloadData();
        m_scroller.JumpToDataIndex(GetDataIndex(Data.level!.GetCurrentLevel()), 0.5f, 0.5f);
    }

    public void LoadData()
    {
        m_dataScrollContents.Clear();
        var levels = Data.level!.levelDatas;
        var row = new CampaignScrollVerticalLevelData(0);
        for (int i = 0; i < levels.Length; i++)
        {
            row.Add(levels[i]);
            if (!row.IsFull) continue;
            m_dataScrollContents.Add(row);
            row = new CampaignScrollVerticalLevelData(row.m_index + 1);
        }
        // A short last row is kept and an empty one is dropped: 12 levels give rows of 5, 5 and 2,
        // while 10 levels give two full rows and an empty leftover.
        if (row.GetGroupLevelInfo.Count > 0) m_dataScrollContents.Add(row);
        // The count before the add is the position this cell takes, so its index follows on from
        // the rows.
        m_dataScrollContents.Add(new CampaignScrollVerticalLastData(m_dataScrollContents.Count, CampaignScrollHorizontal.LAST_TEXT_KEY));
        m_scroller.Source = this;
    }

    /// <summary>The row that holds the level, else row 0.</summary>
    public int GetDataIndex(int level)
    {
        for (int i = 0; i < m_dataScrollContents.Count; i++)
        {
            // The last cell fails the type test, so only rows are searched.
            if (m_dataScrollContents[i] is CampaignScrollVerticalLevelData row && row.ContainLevel(level)) return i;
        }
        return 0;
    }

    public int GetCellCount(RecyclingList list) => m_dataScrollContents.Count;

    public float GetCellSize(RecyclingList list, int dataIndex) =>
        m_dataScrollContents[dataIndex].m_contentType == CampaignScrollVerticalContentType.Last ? LAST_SIZE : ROW_SIZE;

    /// <summary>
    /// A recycled cell may have shown other data before, so SetData fills it on each request. The
    /// casts rely on each template carrying the matching cell type.
    /// </summary>
    public UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var content = m_dataScrollContents[dataIndex];
        if (content is CampaignScrollVerticalLastData last)
        {
            var lastView = (CampaignScrollVerticalLast)list.GetCellView(m_lastTemplate);
            lastView.SetData(last);
            return lastView;
        }
        var view = (CampaignScrollVerticalLevel)list.GetCellView(m_rowTemplate);
        view.SetData((CampaignScrollVerticalLevelData)content, list);
        return view;
    }
}
