namespace Breakfield.Engine.Rendering.Text;

/// <summary>The script groups fonts are chosen by; a text's script decides its first font choice.</summary>
public enum FontScript
{
    /// <summary>Latin, Cyrillic, Greek and Vietnamese.</summary>
    Latin,
    Thai,
    Korean,
    Japanese,
    ChineseSimplified,
    ChineseTraditional,
    Arabic,
}
