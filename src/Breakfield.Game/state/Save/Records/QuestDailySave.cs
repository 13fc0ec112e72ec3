/*
 * Holds one daily quest's count and flags, starting inactive and unrewarded.
 */
namespace Breakfield.State;

[Serializable]
public sealed class QuestDailySave
{
    /// <summary>The quest row's <c>index</c>.</summary>
    public int m_index;
    public bool m_isActive;
    public int m_getheringCount;
    public bool m_isGetRewardBefore;
}
