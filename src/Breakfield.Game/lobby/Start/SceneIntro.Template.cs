/*
 * Builds the start-up screen in code and registers it as a scene. The pictures and texts are hung
 * on the canvas first; then the SceneIntro component is added and given its loading label, and the
 * canvas is activated last. Apart from that label nothing is handed to the component, so the rest
 * of the picture stays as laid out here.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;

namespace Breakfield.Lobby;

public sealed partial class SceneIntro
{
    /// <summary>Registers the start-up scene and its template "SceneIntro".</summary>
    public static void RegisterTemplate(Runtime runtime) => Register<SceneIntro>(runtime, BuildTemplate);

    // The title over the ringed planet, a paddle and ball under the name, the loading line at the foot.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = LobbyLayout.Screen(runtime, nameof(SceneIntro));
        var root = canvas.Transform;
        var planet = LobbyLayout.Image(root, "Planet", FieldArt.PLANET, new Vector2(0.5f, 0.5f), new Vector2(150f, 250f), new Vector2(620f, 620f));
        planet.Color = Color.White.WithAlpha(0.85f);
        var glow = LobbyLayout.Image(root, "TitleGlow", LobbyArt.NODE_GLOW, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(760f, 300f));
        glow.Color = LobbyArt.Cyan.WithAlpha(0.32f);
        LobbyLayout.Title(root, 104f, new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(680f, 140f));
        LobbyLayout.Label(root, "Subtitle", "SPACE BRICK BREAKER", 30f, LobbyArt.Gold, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(600f, 44f));
        LobbyLayout.Image(root, "Paddle", LobbyArt.PADDLE, new Vector2(0.5f, 0.5f), new Vector2(0f, -150f), new Vector2(220f, 52f));
        var ball = LobbyLayout.Image(root, "Ball", LobbyArt.WAY_MARK, new Vector2(0.5f, 0.5f), new Vector2(40f, -100f), new Vector2(44f, 44f));
        ball.Color = Color.White;

        // Left-aligned, so the word stands still while its dots come and go.
        var loading = LobbyLayout.Label(root, "Loading", LOADING_TEXT, 34f, LobbyArt.Text, new Vector2(0.5f, 0f), new Vector2(8f, 150f), new Vector2(150f, 50f),
            Engine.Rendering.Text.TextAlignment.MiddleLeft);
        // The text grows from one dot to three; shrinking to fit could change the letters' size as
        // dots are added, and wrapping could drop them to a second line.
        loading.ShrinkToFit = false;
        loading.WordWrap = false;
        var scene = canvas.Object.AddComponent<SceneIntro>();
        // CoStart hides this label as its first step and LoadingAnimation shows it again, so it
        // must be set before the scene starts.
        scene.m_textLoading = loading;
        canvas.Object.SetActive(true);
        return canvas.Object;
    }
}
