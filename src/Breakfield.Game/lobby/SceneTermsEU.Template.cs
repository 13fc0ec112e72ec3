/*
 * Builds the consent scene in code: a title, one panel, and two pages stretched over that panel.
 * RegisterTemplate hands BuildTemplate to Register, and BuildTemplate stores the controls in the
 * fields of the SceneTermsEU component it adds. It attaches no click handlers and does not choose
 * which page shows; it only leaves the pages in m_objSteps for the rest of the class.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;

namespace Breakfield.Lobby;

public sealed partial class SceneTermsEU
{
    /// <summary>
    /// This goes into a box 560 wide and 280 high. The text's offset is -120 and the link button's
    /// is -420, only 300 apart, so a longer text or a larger font means moving the controls under
    /// it too.
    /// </summary>
    public const string WELCOME_TEXT =
        "Welcome to Breakfield!\n\nBefore you play, please read how we look after your data. The game keeps your progress on this computer " +
        "and, with your consent, sends anonymous play statistics that help us balance the levels and fix problems.\n\n" +
        "You can read the whole privacy policy with the link below.";
    public const string SECOND_STEP_TEXT =
        "Without your consent the game still plays in full, and no play statistics are sent.\n\nDo you want to go back and read the terms again?";

    /// <summary>Registers the EU consent scene and its template "SceneTermsEU".</summary>
    public static void RegisterTemplate(Runtime runtime) => Register<SceneTermsEU>(runtime, BuildTemplate);

    // One panel in the middle of the screen; the two steps are two pages laid on it.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = LobbyLayout.Screen(runtime, nameof(SceneTermsEU));
        var root = canvas.Transform;
        var center = new Vector2(0.5f, 0.5f);
        var top = new Vector2(0.5f, 1f);
        // The component has to exist before the pages are laid out, because the lines below write
        // each control straight into its fields.
        var scene = canvas.Object.AddComponent<SceneTermsEU>();
        LobbyLayout.Title(root, 72f, top, new Vector2(0f, -90f), new Vector2(640f, 100f));
        var panel = LobbyLayout.Panel(root, "Panel", center, new Vector2(0f, -40f), new Vector2(640f, 760f));

        // Both pages fill the same panel and so lie on top of each other; they are told apart by
        // which one is active.
        var first = UIBuilder.Rect(panel.Transform, "FirstStep");
        first.Stretch();
        LobbyLayout.Label(first.Transform, "Heading", "Your privacy", 40f, LobbyArt.Gold, top, new Vector2(0f, -40f), new Vector2(560f, 60f));
        scene.m_textWelcome = LobbyLayout.Label(first.Transform, "Welcome", WELCOME_TEXT, 26f, LobbyArt.Text, top, new Vector2(0f, -120f), new Vector2(560f, 280f));
        scene.m_buttonLink = LobbyLayout.Button(first.Transform, "Link", LobbyArt.PANEL_SOFT, top, new Vector2(0f, -420f), new Vector2(420f, 64f), out var link, 26f);
        link.Text = "Read the privacy policy";
        link.Color = LobbyArt.Cyan;
        // One call fills three fields: the button itself, its toggle and its label.
        scene.m_buttonAcceptTerms = LobbyLayout.CheckButton(first.Transform, "AcceptTerms", top, new Vector2(0f, -505f), new Vector2(560f, 86f),
            out scene.m_toggleButtonAcceptTerms, out scene.m_textButtonAcceptTerms);
        // Anchored to the bottom edge, unlike the rows above it, so changing their heights does
        // not move it.
        scene.m_buttonFirstStepOK = LobbyLayout.Button(first.Transform, "FirstStepOK", LobbyArt.BUTTON_CYAN, new Vector2(0.5f, 0f), new Vector2(0f, 36f),
            new Vector2(320f, 96f), out scene.m_textButtonFirstStepOK, 38f);

        var second = UIBuilder.Rect(panel.Transform, "SecondStep");
        second.Stretch();
        LobbyLayout.Label(second.Transform, "Heading", "Are you sure?", 40f, LobbyArt.Gold, top, new Vector2(0f, -40f), new Vector2(560f, 60f));
        LobbyLayout.Label(second.Transform, "Question", SECOND_STEP_TEXT, 28f, LobbyArt.Text, center, new Vector2(0f, 60f), new Vector2(560f, 300f));
        // The pair sits 140 to each side of the centre. At 250 wide, No covers -265 to -15 and Yes
        // 15 to 265, which leaves a gap of 30.
        scene.m_buttonSecondStepNo = LobbyLayout.Button(second.Transform, "SecondStepNo", LobbyArt.BUTTON_DARK, new Vector2(0.5f, 0f), new Vector2(-140f, 80f),
            new Vector2(250f, 96f), out scene.m_textButtonSecondStepNo, 38f);
        scene.m_buttonSecondStepYes = LobbyLayout.Button(second.Transform, "SecondStepYes", LobbyArt.BUTTON_GOLD, new Vector2(0.5f, 0f), new Vector2(140f, 80f),
            new Vector2(250f, 96f), out scene.m_textButtonSecondStepYes, 38f);

        // The order is the step number: index 0 is the terms page, index 1 the question page.
        scene.m_objSteps = new[] { first.Object, second.Object };
        // Activation comes last, so whatever it triggers finds the fields and m_objSteps filled.
        canvas.Object.SetActive(true);
        return canvas.Object;
    }
}
