/*
 * Feeds the achievement book to the recycling list. The base class calls LoadData on enable and
 * after each completion check, then reloads the list, which asks back here for the count and the
 * cells. Rows are built from all records, and the data is cleared again on disable.
 */
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Quest;

/// <summary>The achievements.</summary>
public sealed class QuestTabAchievement : QuestTabBase
{
    public const float CELL_SIZE = 130f;

    public readonly List<QuestScrollAchievementData> m_dataScrollContents = new();

    protected override float CellSize => CELL_SIZE;

    public override void Initialize() => m_TabType = QuestTabType.Achievement;

    protected override void Subscribe(bool isOn)
    {
        if (isOn) Controller.QuestAchievement.eventOnCompleteQuest += OnChangeQuest;
        else Controller.QuestAchievement.eventOnCompleteQuest -= OnChangeQuest;
    }

    protected override void ClearData() => m_dataScrollContents.Clear();

    public override void LoadData()
    {
        m_dataScrollContents.Clear();
        var quests = Data.questAchievement!.questData;
        int completed = 0;
        for (int i = 0; i < quests.Length; i++)
        {
            // Place keeps completed quests in front in their own order: if records 1 and 3 of 0 to
            // 3 are completed, the rows run 1, 3, 0, 2.
            Place(m_dataScrollContents, new QuestScrollAchievementData { m_type = quests[i].questType, m_data = quests[i] }, quests[i].m_state, ref completed);
        }
        m_scroller.Source = this;
    }

    public override int GetCellCount(RecyclingList list) => m_dataScrollContents.Count;

    public override UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var view = list.GetCellView(m_template);
        // The cell may have shown another record before, so it is bound afresh on each request.
        if (view is QuestScrollAchievement row) row.SetData(m_dataScrollContents[dataIndex], list);
        return view;
    }
}
