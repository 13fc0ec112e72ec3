/*
 * Builds the game settings and tutorial holders around the live save objects, so edits made
 * through them reach the save data.
 */
namespace Breakfield.State;

public sealed class GameSettingDataLoader : ILoader
{
    /// <summary>
    /// A missing guide table only gives an empty array, but missing settings throw.
    /// </summary>
    public object? GetValue() => new GameSettingData
    {
        m_tableGuide = Table.gameGuide?.gameGuideTables ?? Array.Empty<GameGuideTable>(),
        m_settingSave = (Save.settings ?? throw LoaderSupport.Missing("Save.settings")).gameSettingsSave,
    };
}

public sealed class TutorialDataLoader : ILoader
{
    public object? GetValue() => new TutorialData { saveData = (Save.tutorial ?? throw LoaderSupport.Missing("Save.tutorial")).tutorialSave };
}
