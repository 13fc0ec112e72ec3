namespace Breakfield.State;

/// <summary>One wanted figure; row index − 1.</summary>
public sealed class QuestWantedTable
{
    public int index;
    public int count;
    public int reward;
    public int target;
    public int area;
}
