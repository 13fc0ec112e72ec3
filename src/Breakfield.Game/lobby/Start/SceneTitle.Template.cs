/*
 * Builds the title screen's object tree: a planet picture, the title and the start button on one
 * canvas. SceneTitle is added to the canvas object and given the pulse on the title, the button
 * and its label, which Initialize and OnEnable later use.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Foundation;

namespace Breakfield.Lobby;

public sealed partial class SceneTitle
{
    /// <summary>Registers the title scene and its template "SceneTitle".</summary>
    public static void RegisterTemplate(Runtime runtime) => Register<SceneTitle>(runtime, BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = LobbyLayout.Screen(runtime, nameof(SceneTitle));
        var root = canvas.Transform;
        var centre = new Vector2(0.5f, 0.5f);
        LobbyLayout.Image(root, "Planet", FieldArt.PLANET, centre, new Vector2(150f, 250f), new Vector2(620f, 620f));
        var title = LobbyLayout.Title(root, 104f, centre, new Vector2(0f, 60f), new Vector2(680f, 140f));
        var scene = canvas.Object.AddComponent<SceneTitle>();
        scene.m_animator = title.Object.AddComponent<LobbyIconPulse>();
        scene.m_buttonStart = LobbyLayout.Button(root, "Start", LobbyArt.BUTTON_CYAN, new Vector2(0.5f, 0f), new Vector2(0f, 220f), new Vector2(360f, 110f),
            out scene.m_textStart, 42f);
        // Activated last, because waking runs Initialize, which needs m_animator and m_buttonStart
        // set.
        canvas.Object.SetActive(true);
        return canvas.Object;
    }
}
