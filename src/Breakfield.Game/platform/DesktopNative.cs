using System.Globalization;

namespace Breakfield.Platform;

/// <summary>
/// The desktop's locale: the program's --locale option first, then LC_ALL, then LANG (as POSIX
/// ranks them), each read as language[_COUNTRY][.charset][@modifier]. "C", "POSIX" and unset
/// values say nothing; with nothing at all the language is English and the country unknown ("").
/// </summary>
public sealed class DesktopNative : INative
{
    private const string FallbackLanguage = "en";

    private readonly string m_language;
    private readonly string m_country;

    public DesktopNative(string? localeOption, Func<string, string?> environment)
    {
        string[] sources = { localeOption ?? "", environment("LC_ALL") ?? "", environment("LANG") ?? "" };
        m_language = FallbackLanguage;
        m_country = "";
        for (int i = 0; i < sources.Length; i++)
        {
            if (TryParse(sources[i], out m_language, out m_country)) return;
        }
        m_language = FallbackLanguage;
        m_country = "";
    }

    public string GetLanguageCode => m_language;

    public string GetCountryCode => m_country;

    internal static bool TryParse(string locale, out string language, out string country)
    {
        language = FallbackLanguage;
        country = "";
        var text = locale.Trim();
        int cut = text.IndexOfAny(new[] { '.', '@' });
        if (cut >= 0) text = text[..cut];
        if (text.Length == 0 || text == "C" || text == "POSIX") return false;
        var parts = text.Split('_', '-');
        if (parts[0].Length < 2 || parts[0].Length > 3 || !IsLetters(parts[0])) return false;
        language = parts[0].ToLowerInvariant();
        // Indonesian keeps the older code "in", as the game's language list names it.
        if (language == "id") language = "in";
        if (parts.Length > 1 && IsLetters(parts[1]) && parts[1].Length == 2) country = parts[1].ToUpperInvariant();
        return true;
    }

    private static bool IsLetters(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (!char.IsAsciiLetter(s[i])) return false;
        }
        return s.Length > 0;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", m_language, m_country);
}
