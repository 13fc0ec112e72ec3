/*
 * Feeds the active daily quests to the recycling list. LoadData filters and orders the records
 * whenever the base class enables the tab or hears of a completion check, and the list then draws
 * its count and cells from the result. A row index therefore refers to m_dataScrollContents, not
 * to the record array.
 */
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Quest;

/// <summary>Today's quests.</summary>
public sealed class QuestTabDaily : QuestTabBase
{
    public const float CELL_SIZE = 130f;

    public readonly List<QuestScrollDailyData> m_dataScrollContents = new();

    protected override float CellSize => CELL_SIZE;

    public override void Initialize() => m_TabType = QuestTabType.Daily;

    protected override void Subscribe(bool isOn)
    {
        if (isOn) Controller.QuestDaily.eventOnCompleteQuest += OnChangeQuest;
        else Controller.QuestDaily.eventOnCompleteQuest -= OnChangeQuest;
    }

    protected override void ClearData() => m_dataScrollContents.Clear();

    public override void LoadData()
    {
        m_dataScrollContents.Clear();
        var quests = Data.questDaily!.questData;
        int completed = 0;
        for (int i = 0; i < quests.Length; i++)
        {
            // Inactive quests get no row. With four records of which record 2 is inactive,
            // GetCellCount reports 3.
            if (!quests[i].questDailySave.m_isActive) continue;
            Place(m_dataScrollContents, new QuestScrollDailyData { m_type = quests[i].questType, m_data = quests[i] }, quests[i].m_state, ref completed);
        }
        // The source is set before the base class calls ReloadData, which follows each LoadData
        // there.
        m_scroller.Source = this;
    }

    public override int GetCellCount(RecyclingList list) => m_dataScrollContents.Count;

    public override UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var view = list.GetCellView(m_template);
        if (view is QuestScrollDaily row) row.SetData(m_dataScrollContents[dataIndex], list);
        return view;
    }
}
