namespace Breakfield.State;

/// <summary>One achievement quest, found by index.</summary>
public sealed class QuestAchievementTable
{
    public int index;
    public bool repeat;
    public int complete;
    public int reward;
    public string translate = string.Empty;
}
