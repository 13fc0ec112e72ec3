/*
 * Feeds the wanted figures to the recycling list, completed ones first. The base class drives it:
 * enabling or a completion check runs LoadData and then a reload, during which the list asks for
 * the count, size and cells. Disabling unsubscribes and empties the rows.
 */
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Quest;

/// <summary>The wanted figures.</summary>
public sealed class QuestTabWanted : QuestTabBase
{
    /// <summary>
    /// Ten units more than the 140 height of QuestScrollWanted.ROW_SIZE; the list's ROW_SPACING
    /// comes on top of this.
    /// </summary>
    public const float CELL_SIZE = 150f;

    public readonly List<QuestScrollWantedData> m_dataScrollContents = new();

    protected override float CellSize => CELL_SIZE;

    public override void Initialize() => m_TabType = QuestTabType.Wanted;

    protected override void Subscribe(bool isOn)
    {
        if (isOn) Controller.QuestWanted.eventOnCompleteQuest += OnChangeQuest;
        else Controller.QuestWanted.eventOnCompleteQuest -= OnChangeQuest;
    }

    protected override void ClearData() => m_dataScrollContents.Clear();

    public override void LoadData()
    {
        // Emptied first, since LoadData also runs while the tab is shown and would otherwise add
        // each quest twice.
        m_dataScrollContents.Clear();
        var quests = Data.questWanted!.questData;
        int completed = 0;
        for (int i = 0; i < quests.Length; i++)
            Place(m_dataScrollContents, new QuestScrollWantedData { m_type = quests[i].TargetType, m_data = quests[i] }, quests[i].m_state, ref completed);
        m_scroller.Source = this;
    }

    public override int GetCellCount(RecyclingList list) => m_dataScrollContents.Count;

    public override UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var view = list.GetCellView(m_template);
        if (view is QuestScrollWanted row) row.SetData(m_dataScrollContents[dataIndex], list);
        return view;
    }
}
