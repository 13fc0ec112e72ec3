/*
 * Builds the object tree of the Korean consent scene and stores its controls in the fields of the
 * SceneTermsKR component. BuildTemplate stacks two blocks of heading, scrolling text and accept
 * control, then marks the labels as Korean script. The statement texts and accept captions are
 * left to Initialize, which loads them when the scene is enabled.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Foundation;

namespace Breakfield.Lobby;

public sealed partial class SceneTermsKR
{
    /// <summary>Registers the Korean consent scene and its template "SceneTermsKR".</summary>
    public static void RegisterTemplate(Runtime runtime) => Register<SceneTermsKR>(runtime, BuildTemplate);

    // A title, then the two texts one above the other, each with its accept control under it.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = LobbyLayout.Screen(runtime, nameof(SceneTermsKR));
        var root = canvas.Transform;
        var top = new Vector2(0.5f, 1f);
        var title = LobbyLayout.Label(root, "Title", "약관 동의", 50f, LobbyArt.Gold, top, new Vector2(0f, -70f), new Vector2(640f, 70f));
        var intro = LobbyLayout.Label(root, "Intro", "Breakfield를 시작하려면 아래 두 가지에 모두 동의해 주세요.", 24f, LobbyArt.TextDim, top, new Vector2(0f, -156f), new Vector2(640f, 40f));
        var scene = canvas.Object.AddComponent<SceneTermsKR>();

        var center = new Vector2(0.5f, 0.5f);
        // The heading lines up with the left edge of the text below: -200 less half of 240 is
        // -320, which is also half of the text's 640 to the left of centre.
        var termsHeading = LobbyLayout.Label(root, "TermsHeading", "이용약관", 30f, LobbyArt.Cyan, center, new Vector2(-200f, 400f), new Vector2(240f, 44f), TextAlignment.MiddleLeft);
        // Centred at 230 with a height of 300, the text spans 80 to 380; the accept control at 30
        // reaches up to 73 and so stays clear of it.
        scene.m_textTermsOfUse = LobbyLayout.ScrollText(root, "TermsOfUse", center, new Vector2(0f, 230f), new Vector2(640f, 300f), 22f, FontScript.Korean);
        scene.m_buttonAcceptTermsOfUse = LobbyLayout.CheckButton(root, "AcceptTermsOfUse", center, new Vector2(0f, 30f), new Vector2(640f, 86f),
            out scene.m_toggleAcceptTermsOfUse, out scene.m_textAcceptTermsOfUse);

        // Wider than the first heading, so its centre moves to -120 to keep the same left edge:
        // -120 - 200 = -320.
        var personalHeading = LobbyLayout.Label(root, "PrivateHeading", "개인정보 수집 및 이용", 30f, LobbyArt.Cyan, center, new Vector2(-120f, -60f), new Vector2(400f, 44f), TextAlignment.MiddleLeft);
        scene.m_textPrivateStatement = LobbyLayout.ScrollText(root, "PrivateStatement", center, new Vector2(0f, -230f), new Vector2(640f, 300f), 22f, FontScript.Korean);
        scene.m_buttonAcceptPrivateStatement = LobbyLayout.CheckButton(root, "AcceptPrivateStatement", center, new Vector2(0f, -430f), new Vector2(640f, 86f),
            out scene.m_toggleAcceptPrivateStatement, out scene.m_textAcceptPrivateStatement);

        // Title, intro and headings are held in locals only for this loop; a new label with Korean
        // text has to be added to the list as well.
        foreach (var label in new[] { title, intro, termsHeading, personalHeading, scene.m_textTermsOfUse, scene.m_textPrivateStatement,
                     scene.m_textAcceptTermsOfUse, scene.m_textAcceptPrivateStatement })
        {
            label.Script = FontScript.Korean;
        }
        canvas.Object.SetActive(true);
        return canvas.Object;
    }
}
