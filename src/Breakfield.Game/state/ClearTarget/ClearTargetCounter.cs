/*
 * Keeps a mission's goal and two counts, one arrived and one flying in. SetData must come before
 * counting, since adding clamps to the goal, and isClear looks at the arrived count alone.
 */
namespace Breakfield.State;

/// <summary>
/// The counting behaviour every mission shares: both counts grow towards the goal and never past it.
/// </summary>
public abstract class ClearTargetCounter : IClearTarget
{
    private LEVEL_MISSION m_type;
    private int m_targetCount;
    private int m_currentCount;
    private int m_currentEffectCount;

    public LEVEL_MISSION type { get => m_type; set => m_type = value; }

    public int targetCount { get => m_targetCount; set => m_targetCount = value; }

    public int currentCount { get => m_currentCount; set => m_currentCount = value; }

    public int currentEffectCount { get => m_currentEffectCount; set => m_currentEffectCount = value; }

    public virtual void SetData(LEVEL_MISSION type, int targetCount)
    {
        m_type = type;
        m_targetCount = targetCount;
        // The effect count is left as it was; TargetAttackMonster resets it in its override.
        m_currentCount = 0;
    }

    /// <summary>
    /// With a goal of 10 and 8 counted, adding 5 gives 10; the clamp has no lower bound.
    /// </summary>
    public void AddCount(int count) => m_currentCount = Math.Min(m_currentCount + count, m_targetCount);

    public void AddEffectCount(int count) => m_currentEffectCount = Math.Min(m_currentEffectCount + count, m_targetCount);

    public bool isClear() => m_currentCount >= m_targetCount;

    public int GetRemainEffectCount() => m_targetCount - m_currentCount;
}
