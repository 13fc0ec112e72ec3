using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// The game's own start: registers the start-up, consent and lobby scenes (and the level scene
/// they lead to), puts the run's root <see cref="Main"/> in place and opens the start-up scene.
/// </summary>
public static class GameStart
{
    public static void Register(Runtime runtime)
    {
        Main.RegisterTemplate(runtime);
        SceneIntro.RegisterTemplate(runtime);
        SceneTermsKR.RegisterTemplate(runtime);
        SceneTermsEU.RegisterTemplate(runtime);
        SceneTitle.RegisterTemplate(runtime);
        SceneLobby.RegisterTemplate(runtime);
        if (!runtime.Scenes.IsRegistered(SceneName.Of(typeof(SceneGamePVE))!)) SceneGamePVE.RegisterTemplate(runtime);
    }

    /// <summary>Registers everything, makes the root and sets the start-up scene without fade.</summary>
    public static void Run(Runtime runtime)
    {
        Register(runtime);
        runtime.Resources.Instantiate(nameof(Main));
        // The ready scene's move by name, for the rules that reach it before it is in the game.
        Controller.CallPoints.openSceneWithFade ??= OpenSceneWithFade;
        UIManager.Instance.SetScene<SceneIntro>(false);
    }

    private static void OpenSceneWithFade(string sceneName) => LobbyScenes.OpenScene(sceneName);
}
