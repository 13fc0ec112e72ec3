/*
 * Holds one help entry, with its icon path already resolved by HelpDataLoader.
 */
namespace Breakfield.State;

public sealed class HelpData
{
    public int index;
    public string iconPath = string.Empty;
    public string title_key = string.Empty;
    public string description_key = string.Empty;
    public HelpType helpType;
}
