namespace Breakfield.State;

/// <summary>A label whose font the language rule may change; the text engine maps the name to a system font.</summary>
public interface IFontLabel
{
    string FontName { get; set; }
}
