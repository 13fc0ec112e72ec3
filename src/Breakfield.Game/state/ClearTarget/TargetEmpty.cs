/*
 * Fills a level slot that has no mission, so callers can treat it like another IClearTarget. The
 * properties still store what is written to them, but neither isClear nor GetRemainEffectCount
 * reads them.
 */
namespace Breakfield.State;

/// <summary>A level slot without a mission: always clear, nothing left, nothing counts.</summary>
public sealed class TargetEmpty : IClearTarget
{
    private LEVEL_MISSION m_type;
    private int m_targetCount;
    private int m_currentCount;
    private int m_currentEffectCount;

    public LEVEL_MISSION type { get => m_type; set => m_type = value; }

    public int targetCount { get => m_targetCount; set => m_targetCount = value; }

    public int currentCount { get => m_currentCount; set => m_currentCount = value; }

    public int currentEffectCount { get => m_currentEffectCount; set => m_currentEffectCount = value; }

    /// <summary>
    /// The goal is dropped; only the type is kept.
    /// </summary>
    public void SetData(LEVEL_MISSION type, int targetCount) => m_type = type;

    public void AddCount(int count)
    {
    }

    public void AddEffectCount(int count)
    {
    }

    public bool isClear() => true;

    public int GetRemainEffectCount() => 0;
}
