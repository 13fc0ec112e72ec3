namespace Breakfield.State;

public sealed class AchievementData
{
    public int index;
    public string ios_id = string.Empty;
    public string aos_id = string.Empty;
    public int level;

    /// <summary>The game service's identifier; the desktop's service uses the non-Android one.</summary>
    public string id => ios_id;
}
