using Breakfield.Engine.Services;

namespace Breakfield.Platform;

/// <summary>The codes of the engine's locale service (the system locale on the desktop).</summary>
public sealed class LocaleNative : INative
{
    private readonly ILocaleService m_locale;

    public LocaleNative(ILocaleService locale) => m_locale = locale;

    /// <summary>Indonesian keeps the older code "IN", the one the game's language list names.</summary>
    public string GetLanguageCode => m_locale.LanguageCode.Equals("ID", StringComparison.OrdinalIgnoreCase) ? "IN" : m_locale.LanguageCode;

    public string GetCountryCode => m_locale.CountryCode;
}
