using Breakfield.Engine.Services;
using Breakfield.State;

namespace Breakfield.Platform;

/// <summary>The codes of the engine's locale service (the system locale on the desktop).</summary>
public sealed class LocaleNative : INative
{
    private readonly ILocaleService m_locale;

    public LocaleNative(ILocaleService locale) => m_locale = locale;

    /// <summary>Indonesian keeps the older code "IN", the one the game's language list names.</summary>
    public string GetLanguageCode => GameCode(m_locale.LanguageCode);

    /// <summary>The languages a locale may name, as typed ("id" for Indonesian).</summary>
    public static IEnumerable<string> LanguageCodes =>
        Enum.GetValues<TranslateManager.LANGUAGE_TYPE>().Where(l => l != TranslateManager.LANGUAGE_TYPE.MAX)
            .Select(l => l == TranslateManager.LANGUAGE_TYPE.IN ? "id" : l.ToString().ToLowerInvariant());

    /// <summary>The game's language a locale typed on the command line names ("ko_KR", "sc", "id_ID"); false when it names none.</summary>
    public static bool TryGetLanguage(string? locale, out TranslateManager.LANGUAGE_TYPE language)
    {
        language = TranslateManager.LANGUAGE_TYPE.EN;
        return LocalLocale.TryParse(locale, out var code, out _) && GameSettingSave.TryLanguage(GameCode(code), out language);
    }

    private static string GameCode(string code) => code.Equals("ID", StringComparison.OrdinalIgnoreCase) ? "IN" : code;

    public string GetCountryCode => m_locale.CountryCode;
}
