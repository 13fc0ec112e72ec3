namespace Breakfield.State;

[Serializable]
public sealed class QuestAchievementSave
{
    /// <summary>The quest's row position, from 0.</summary>
    public int m_index;
    public int m_getheringCount;
    public bool m_isGetRewardBefore;
}
