using Breakfield.State;

namespace Breakfield.Lobby.Campaign;

/// <summary>A level on the path, or (built from no level) an empty spacer at either end.</summary>
public sealed class CampaignScrollHorizontalLevelUnitData : CampaignScrollHorizontalContentBase
{
    private readonly LevelData? m_levelInfo;

    public CampaignScrollHorizontalLevelUnitData(LevelData? levelInfo)
    {
        m_levelInfo = levelInfo;
        m_contentType = CampaignScrollHorizontalContentType.Level;
        m_contentState = levelInfo == null
            ? CampaignScrollHorizontalContentState.Empty
            : (CampaignScrollHorizontalContentState)((int)levelInfo.m_saveData.state + 1);
    }

    public LevelData? GetLevelData => m_levelInfo;
}
