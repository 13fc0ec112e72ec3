/*
 * Holds the guide rows and the live settings record, with read-only properties over the two
 * fields.
 */
namespace Breakfield.State;

public sealed class GameSettingData
{
    public GameGuideTable[] m_tableGuide = Array.Empty<GameGuideTable>();
    public GameSettingSave m_settingSave = new();

    public GameGuideTable[] GuideTable => m_tableGuide;

    public GameSettingSave SettingSave => m_settingSave;
}
