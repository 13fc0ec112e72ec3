/*
 * Wraps the level data of one grid slot, which may be null, and hands it back unchanged.
 */
using Breakfield.State;

namespace Breakfield.Lobby.Campaign;

/// <summary>One level in a grid row.</summary>
public sealed class CampaignScrollVerticalLevelUnitData
{
    private readonly LevelData? m_levelInfo;

    public CampaignScrollVerticalLevelUnitData(LevelData? levelInfo) => m_levelInfo = levelInfo;

    public LevelData? GetLevelData => m_levelInfo;
}
