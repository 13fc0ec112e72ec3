namespace Breakfield.State;

/// <summary>One daily quest, found by index.</summary>
public sealed class QuestDailyTable
{
    public int index;
    public int complete;
    public int reward;
    public string translate = string.Empty;
}
