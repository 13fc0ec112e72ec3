using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>
/// The current language, the text of a key in it, and the font a label needs for it. The maps
/// are the translation table's own; a key it lacks shows "No Key_" and the key.
/// </summary>
public sealed class TranslateManager : Singleton<TranslateManager>
{
    public enum LANGUAGE_TYPE
    {
        KO = 0,
        EN = 1,
        JA = 2,
        FR = 3,
        RU = 4,
        PT = 5,
        DE = 6,
        ES = 7,
        TH = 8,
        IT = 9,
        IN = 10,
        VI = 11,
        SC = 12,
        TC = 13,
        AR = 14,
        MS = 15,
        TR = 16,
        MAX = 17,
    }

    /// <summary>The game's default label font.</summary>
    public const string DefaultFontName = "LegacyRuntime.ttf";

    /// <summary>The font Thai labels need.</summary>
    public const string ThaiFontName = "Kanit-Light";

    private const string NoKeyFormat = "No Key_{0}";

    private string m_defaultFont = string.Empty;
    private string m_thaiFont = string.Empty;
    private bool m_changeFont;
    private LANGUAGE_TYPE m_currentLanguage = LANGUAGE_TYPE.EN;
    private Dictionary<string, string>? selectDicLanguage;

    public LANGUAGE_TYPE CurrentLanguage => m_currentLanguage;

    public bool IsChangingFont => m_changeFont;

    /// <summary>At start-up, once the tables and the saved settings are loaded.</summary>
    public void Init()
    {
        m_defaultFont = DefaultFontName;
        m_thaiFont = ThaiFontName;
        m_changeFont = false;
        SetLanguageData(Save.settings?.gameSettingsSave.m_currentLanguage ?? LANGUAGE_TYPE.EN);
        m_changeFont = false;
    }

    public void SetLanguageData(LANGUAGE_TYPE language)
    {
        m_changeFont = true;
        m_currentLanguage = language;
        selectDicLanguage = null;
        var maps = Table.translate?.dicTranslate;
        if (maps != null && maps.TryGetValue(language, out var map)) selectDicLanguage = map;
    }

    public void EndChangeFont() => m_changeFont = false;

    public string GetTranslateText(string? key, IFontLabel? label)
    {
        if (!TryGetText(key, out var text)) return NoKey(key);
        if (label != null) ChangeFont(label);
        return text;
    }

    public string GetTranslateText2(string? key) => TryGetText(key, out var text) ? text : NoKey(key);

    /// <summary>
    /// Thai labels always take the Thai font. While a language change is applied, every other
    /// language takes the default font back, so a label never keeps the Thai font after Thai.
    /// </summary>
    public void ChangeFont(IFontLabel label)
    {
        if (m_currentLanguage == LANGUAGE_TYPE.TH) label.FontName = m_thaiFont.Length > 0 ? m_thaiFont : ThaiFontName;
        else if (m_changeFont) label.FontName = m_defaultFont.Length > 0 ? m_defaultFont : DefaultFontName;
    }

    private bool TryGetText(string? key, out string text)
    {
        text = string.Empty;
        if (string.IsNullOrEmpty(key) || selectDicLanguage == null) return false;
        if (!selectDicLanguage.TryGetValue(key, out var found)) return false;
        text = found;
        return true;
    }

    private static string NoKey(string? key) => string.Format(NoKeyFormat, key);
}
