/*
 * Collects the levels of one grid row in the order they are added; CampaignScrollVertical fills it
 * until IsFull and later uses ContainLevel to find a level's row.
 */
using Breakfield.State;

namespace Breakfield.Lobby.Campaign;

/// <summary>A row of the grid: up to five levels; <c>m_index</c> is the row number from 0.</summary>
public sealed class CampaignScrollVerticalLevelData : CampaignScrollVerticalContentBase
{
    public const int ROW_LEVELS = 5;

    private readonly List<CampaignScrollVerticalLevelUnitData> m_listGroupLevelInfo = new(ROW_LEVELS);

    public CampaignScrollVerticalLevelData(int index)
    {
        m_index = index;
        m_contentType = CampaignScrollVerticalContentType.Level;
    }

    public List<CampaignScrollVerticalLevelUnitData> GetGroupLevelInfo => m_listGroupLevelInfo;

    /// <summary>
    /// Add does not check the limit itself, so the caller tests this after each Add and starts a
    /// new row.
    /// </summary>
    public bool IsFull => m_listGroupLevelInfo.Count >= ROW_LEVELS;

    public void Add(LevelData level) => m_listGroupLevelInfo.Add(new CampaignScrollVerticalLevelUnitData(level));

    public bool ContainLevel(int level)
    {
        for (int i = 0; i < m_listGroupLevelInfo.Count; i++)
        {
            // An entry without level data yields null, which equals no number, so it is passed
            // over.
            if (m_listGroupLevelInfo[i].GetLevelData?.level == level) return true;
        }
        return false;
    }

    public bool ContainLevel(LevelData levelData) => ContainLevel(levelData.level);
}
