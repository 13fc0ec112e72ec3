using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using LANGUAGE_TYPE = Breakfield.State.TranslateManager.LANGUAGE_TYPE;

namespace Breakfield.State;

/// <summary>
/// Labels of the game's screens by translation key. The engine picks a label's font by its
/// script, so a label takes the current language's script as it takes the text.
/// </summary>
internal static class ScreenText
{
    public static void Set(UIText? label, string key)
    {
        if (label == null) return;
        label.Text = Get(label, key);
    }

    /// <summary>The text of a key, with the label set to the language's script.</summary>
    public static string Get(UIText? label, string key)
    {
        var translate = TranslateManager.Instance;
        if (label != null) label.Script = ScriptOf(translate.CurrentLanguage);
        return translate.GetTranslateText2(key);
    }

    public static FontScript ScriptOf(LANGUAGE_TYPE language) => language switch
    {
        LANGUAGE_TYPE.KO => FontScript.Korean,
        LANGUAGE_TYPE.JA => FontScript.Japanese,
        LANGUAGE_TYPE.TH => FontScript.Thai,
        LANGUAGE_TYPE.SC => FontScript.ChineseSimplified,
        LANGUAGE_TYPE.TC => FontScript.ChineseTraditional,
        LANGUAGE_TYPE.AR => FontScript.Arabic,
        _ => FontScript.Latin,
    };
}
