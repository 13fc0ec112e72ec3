namespace Breakfield.State;

/// <summary>Declared for the settings record; never read from a file.</summary>
public sealed class GameGuideTable
{
    public int index;
    public string icon = string.Empty;
    public string name_key = string.Empty;
    public string game_guide_key = string.Empty;
}
