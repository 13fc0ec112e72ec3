namespace Breakfield.State;

/// <summary>One game-service achievement, unlocked by clearing a level.</summary>
public sealed class AchievementTable
{
    public int index;
    public string ios_id = string.Empty;
    public string aos_id = string.Empty;
    public int level;
}
