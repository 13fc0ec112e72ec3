using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.State;
using LANGUAGE_TYPE = Breakfield.State.TranslateManager.LANGUAGE_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// Labels of the lobby's screens by translation key. The engine picks a label's font by its
/// script, so a label takes the current language's script with its text.
/// </summary>
internal static class LobbyText
{
    public static void Set(UIText? label, string key)
    {
        if (label == null) return;
        var translate = TranslateManager.Instance;
        label.Script = ScriptOf(translate.CurrentLanguage);
        label.Text = translate.GetTranslateText2(key);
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
