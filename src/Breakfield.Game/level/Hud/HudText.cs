using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.State;
using LANGUAGE_TYPE = Breakfield.State.TranslateManager.LANGUAGE_TYPE;

namespace Breakfield.Level;

/// <summary>
/// Texts of the heads-up display by translation key; a label takes the current language's script
/// with the text, so the engine picks a font that has its letters.
/// </summary>
internal static class HudText
{
    public static void Set(UIText? label, string key)
    {
        if (label != null) label.Text = Get(label, key);
    }

    public static string Get(UIText? label, string key)
    {
        var translate = TranslateManager.Instance;
        if (label != null) label.Script = translate.CurrentLanguage switch
        {
            LANGUAGE_TYPE.KO => FontScript.Korean,
            LANGUAGE_TYPE.JA => FontScript.Japanese,
            LANGUAGE_TYPE.TH => FontScript.Thai,
            LANGUAGE_TYPE.SC => FontScript.ChineseSimplified,
            LANGUAGE_TYPE.TC => FontScript.ChineseTraditional,
            LANGUAGE_TYPE.AR => FontScript.Arabic,
            _ => FontScript.Latin,
        };
        return translate.GetTranslateText2(key);
    }
}
