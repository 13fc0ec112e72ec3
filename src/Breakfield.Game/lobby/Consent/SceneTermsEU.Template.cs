/*
 * Builds the object tree of the EU consent scene in code and stores its controls in the fields of
 * the SceneTermsEU component. RegisterTemplate passes BuildTemplate on for registration under that
 * scene type. Both pages fill the same panel, and ActiveSteps later shows one of them at a time.
 * Texts with a key are set here, while the captions of the accept, OK, No and Yes buttons come
 * from Initialize.
 */
using Breakfield.State;
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;

namespace Breakfield.Lobby;

public sealed partial class SceneTermsEU
{
    // Texts by key, in the player's language. They say what the game does with data (it keeps
    // everything on this computer and sends nothing) and what the second step's buttons do.
    public const string HEADING_KEY = "Lobby_terms1";
    public const string WELCOME_KEY = "Lobby_terms2";
    public const string LINK_KEY = "Lobby_terms3";
    public const string SECOND_HEADING_KEY = "Lobby_terms4";
    public const string SECOND_STEP_KEY = "Lobby_terms5";

    /// <summary>Registers the EU consent scene and its template "SceneTermsEU".</summary>
    public static void RegisterTemplate(Runtime runtime) => Register<SceneTermsEU>(runtime, BuildTemplate);

    // One panel in the middle of the screen; the two steps are two pages laid on it.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = LobbyLayout.Screen(runtime, nameof(SceneTermsEU));
        var root = canvas.Transform;
        var center = new Vector2(0.5f, 0.5f);
        // Anchors are fractions of the parent, with y = 1 at the top edge, so offsets from here
        // are negative to go down. The buttons anchored at y = 0 use positive offsets to go up.
        var top = new Vector2(0.5f, 1f);
        // Added before the controls are made, so that the out arguments below can write straight
        // into its fields.
        var scene = canvas.Object.AddComponent<SceneTermsEU>();
        LobbyLayout.Title(root, 72f, top, new Vector2(0f, -90f), new Vector2(640f, 100f));
        var panel = LobbyLayout.Panel(root, "Panel", center, new Vector2(0f, -40f), new Vector2(640f, 760f));

        var first = UIBuilder.Rect(panel.Transform, "FirstStep");
        first.Stretch();
        ScreenText.Set(LobbyLayout.Label(first.Transform, "Heading", "", 40f, LobbyArt.Gold, top, new Vector2(0f, -40f), new Vector2(560f, 60f)), HEADING_KEY);
        // The offsets leave room for the heights: 120 + 280 = 400 puts the link at 420, and 420 +
        // 64 = 484 puts the accept control at 505.
        scene.m_textWelcome = LobbyLayout.Label(first.Transform, "Welcome", "", 26f, LobbyArt.Text, top, new Vector2(0f, -120f), new Vector2(560f, 280f));
        ScreenText.Set(scene.m_textWelcome, WELCOME_KEY);
        scene.m_buttonLink = LobbyLayout.Button(first.Transform, "Link", LobbyArt.PANEL_SOFT, top, new Vector2(0f, -420f), new Vector2(420f, 64f), out var link, 26f);
        ScreenText.Set(link, LINK_KEY);
        link.Color = LobbyArt.Cyan;
        scene.m_buttonAcceptTerms = LobbyLayout.CheckButton(first.Transform, "AcceptTerms", top, new Vector2(0f, -505f), new Vector2(560f, 86f),
            out scene.m_toggleButtonAcceptTerms, out scene.m_textButtonAcceptTerms);
        scene.m_buttonFirstStepOK = LobbyLayout.Button(first.Transform, "FirstStepOK", LobbyArt.BUTTON_CYAN, new Vector2(0.5f, 0f), new Vector2(0f, 36f),
            new Vector2(320f, 96f), out scene.m_textButtonFirstStepOK, 38f);

        var second = UIBuilder.Rect(panel.Transform, "SecondStep");
        second.Stretch();
        ScreenText.Set(LobbyLayout.Label(second.Transform, "Heading", "", 40f, LobbyArt.Gold, top, new Vector2(0f, -40f), new Vector2(560f, 60f)), SECOND_HEADING_KEY);
        ScreenText.Set(LobbyLayout.Label(second.Transform, "Question", "", 28f, LobbyArt.Text, center, new Vector2(0f, 60f), new Vector2(560f, 300f)), SECOND_STEP_KEY);
        // The two answers sit side by side: centres at -140 and 140 with a width of 250 leave a
        // gap of 30 between them.
        scene.m_buttonSecondStepNo = LobbyLayout.Button(second.Transform, "SecondStepNo", LobbyArt.BUTTON_DARK, new Vector2(0.5f, 0f), new Vector2(-140f, 80f),
            new Vector2(250f, 96f), out scene.m_textButtonSecondStepNo, 38f);
        scene.m_buttonSecondStepYes = LobbyLayout.Button(second.Transform, "SecondStepYes", LobbyArt.BUTTON_GOLD, new Vector2(0.5f, 0f), new Vector2(140f, 80f),
            new Vector2(250f, 96f), out scene.m_textButtonSecondStepYes, 38f);

        // The order matters: ActiveSteps takes entry 0 as the first step and entry 1 as the
        // second.
        scene.m_objSteps = new[] { first.Object, second.Object };
        // Comes after the fields are filled, because OnEnable runs Initialize, which uses the
        // buttons, their labels and the step objects.
        canvas.Object.SetActive(true);
        return canvas.Object;
    }
}
