/*
 * Carries one row of the translation file: a key and one text cell per language.
 * TranslateTableLoader.Build calls GetText for each language below MAX and copies the cells into
 * its per-language maps. GetText matches by switch, so the order of the fields has no effect on
 * it; MAX or an undefined value yields an empty string.
 */
namespace Breakfield.State;

/// <summary>One text key (<c>item</c>) with its text in each of the 17 languages, in language order.</summary>
public sealed class TranslateTable
{
    public string item = string.Empty;
    /// <summary>
    /// Five cells are named differently from their LANGUAGE_TYPE: KR is read for KO, US for EN, JP
    /// for JA, ID for IN and VN for VI. A new language needs a field here and an arm in GetText, or
    /// its texts come out empty.
    /// </summary>
    public string KR = string.Empty;
    public string US = string.Empty;
    public string JP = string.Empty;
    public string FR = string.Empty;
    public string RU = string.Empty;
    public string PT = string.Empty;
    public string DE = string.Empty;
    public string ES = string.Empty;
    public string TH = string.Empty;
    public string IT = string.Empty;
    public string ID = string.Empty;
    public string VN = string.Empty;
    public string SC = string.Empty;
    public string TC = string.Empty;
    public string AR = string.Empty;
    public string MS = string.Empty;
    public string TR = string.Empty;

    /// <summary>The cell of a language (its column in file order).</summary>
    public string GetText(TranslateManager.LANGUAGE_TYPE language) => language switch
    {
        TranslateManager.LANGUAGE_TYPE.KO => KR,
        TranslateManager.LANGUAGE_TYPE.EN => US,
        TranslateManager.LANGUAGE_TYPE.JA => JP,
        TranslateManager.LANGUAGE_TYPE.FR => FR,
        TranslateManager.LANGUAGE_TYPE.RU => RU,
        TranslateManager.LANGUAGE_TYPE.PT => PT,
        TranslateManager.LANGUAGE_TYPE.DE => DE,
        TranslateManager.LANGUAGE_TYPE.ES => ES,
        TranslateManager.LANGUAGE_TYPE.TH => TH,
        TranslateManager.LANGUAGE_TYPE.IT => IT,
        TranslateManager.LANGUAGE_TYPE.IN => ID,
        TranslateManager.LANGUAGE_TYPE.VI => VN,
        TranslateManager.LANGUAGE_TYPE.SC => SC,
        TranslateManager.LANGUAGE_TYPE.TC => TC,
        TranslateManager.LANGUAGE_TYPE.AR => AR,
        TranslateManager.LANGUAGE_TYPE.MS => MS,
        TranslateManager.LANGUAGE_TYPE.TR => TR,
        _ => string.Empty,
    };
}
