namespace Breakfield.State;

/// <summary>One help book entry; entry n is row n − 1.</summary>
public sealed class HelpTable
{
    public int index;
    public string icon = string.Empty;
    public string name_key = string.Empty;
    public string game_guide_key = string.Empty;
}
