namespace Breakfield.State;

[Serializable]
public sealed class QuestWantedSave
{
    /// <summary>The figure's row position, from 0.</summary>
    public int m_index;
    public QUEST_WANTED_TYPE m_type;

    /// <summary>Not 0 once the figure is caught.</summary>
    public int m_getheringCount;
    public bool m_isGetRewardBefore;
}
