using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Quest;

/// <summary>
/// One quest book as a recycling list, rebuilt from the records on every enable and after every
/// completion check of the book, with the quests ready to claim first.
/// </summary>
public abstract partial class QuestTabBase : Component, IRecyclingListSource
{
    public QuestTabType m_TabType;
    // Set in the template.
    public RecyclingList m_scroller = null!;
    public UICellTemplate m_template = null!;

    public QuestTabType GetTabType() => m_TabType;

    public virtual void Initialize() { }

    protected override void Awake()
    {
        // Hidden until enabled, so that showing it wakes the list view before its first reload.
        m_scroller.Object.SetActive(false);
        Initialize();
    }

    protected override void OnEnable()
    {
        m_scroller.Object.SetActive(true);
        Subscribe(true);
        LoadData();
        m_scroller.ReloadData();
        m_scroller.JumpToDataIndex(0, 0f, 0f);
    }

    protected override void OnDisable()
    {
        Subscribe(false);
        ClearData();
    }

    public abstract void LoadData();

    protected abstract void Subscribe(bool isOn);

    protected abstract void ClearData();

    protected abstract float CellSize { get; }

    /// <summary>The book's completion check: the order may have changed.</summary>
    public void OnChangeQuest(bool isCompleted)
    {
        LoadData();
        m_scroller.ReloadData();
    }

    /// <summary>A completed quest goes after the completed ones so far, any other to the end.</summary>
    protected static void Place<T>(List<T> rows, T row, QUEST_STATE state, ref int completed)
    {
        if (state == QUEST_STATE.COMPLETED) rows.Insert(completed++, row);
        else rows.Add(row);
    }

    public abstract int GetCellCount(RecyclingList list);

    public float GetCellSize(RecyclingList list, int dataIndex) => CellSize;

    public abstract UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}
