namespace Breakfield.Platform;

/// <summary>The device's locale, as the two codes the rules decide by.</summary>
public interface INative
{
    string GetLanguageCode { get; }

    string GetCountryCode { get; }
}
