using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

/// <summary>How a recycling list makes a cell view of one kind; views are reused per template.</summary>
public sealed class UICellTemplate
{
    public UICellTemplate(string name, Func<Runtime, SceneObject> build)
    {
        Name = name;
        Build = build;
    }

    public string Name { get; }

    /// <summary>Builds a new view; its root must carry a <see cref="UIListCell"/>.</summary>
    public Func<Runtime, SceneObject> Build { get; }

    public override string ToString() => Name;
}

/// <summary>The base of a recycling list's cell views. A view is re-bound each time it comes into view.</summary>
public class UIListCell : Component
{
    /// <summary>The data index the view shows now.</summary>
    public int DataIndex { get; internal set; } = -1;

    /// <summary>The cell's place in the list (equal to the data index; the list does not loop).</summary>
    public int CellIndex { get; internal set; } = -1;

    public UICellTemplate? Template { get; internal set; }

    /// <summary>Called by <see cref="RecyclingList.RefreshActiveCells"/> to redraw from the data.</summary>
    public virtual void RefreshCellView() { }
}

/// <summary>What a recycling list asks its owner.</summary>
public interface IRecyclingListSource
{
    int GetCellCount(RecyclingList list);

    /// <summary>The cell's size along the scroll axis, canvas units.</summary>
    float GetCellSize(RecyclingList list, int dataIndex);

    /// <summary>The bound view for a data index, taken through <see cref="RecyclingList.GetCellView"/>.</summary>
    UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}
