using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby.Shop;

namespace Breakfield.Lobby;

/// <summary>
/// The game's own start: registers the start-up, consent and lobby scenes (and the ready and
/// level scenes they lead to), puts the run's root <see cref="Main"/> in place and opens the start-up scene.
/// </summary>
public static class GameStart
{
    /// <summary>What the window shows before the first scene is ready: the backdrop's deep blue.</summary>
    public static readonly Color START_COLOR = Color.FromHex("#0C0A2C");

    public static void Register(Runtime runtime)
    {
        Main.RegisterTemplate(runtime);
        SceneIntro.RegisterTemplate(runtime);
        SceneTermsKR.RegisterTemplate(runtime);
        SceneTermsEU.RegisterTemplate(runtime);
        SceneTitle.RegisterTemplate(runtime);
        SceneLobby.RegisterTemplate(runtime);
        ShopPopups.Register(runtime);
        DailyScreens.Register(runtime);
        if (!runtime.Resources.HasTemplate(nameof(UIGameQuit))) LobbyScreens.Register(runtime);
        if (!runtime.Scenes.IsRegistered(SceneName.Of(typeof(SceneReady))!)) SceneReady.RegisterTemplate(runtime);
        if (!runtime.Scenes.IsRegistered(SceneName.Of(typeof(SceneGamePVE))!)) SceneGamePVE.RegisterTemplate(runtime);
        if (!runtime.Resources.HasTemplate(nameof(UIPopupPause))) LevelPopups.Register(runtime);
    }

    /// <summary>Registers everything, makes the root and sets the start-up scene without fade.</summary>
    public static void Run(Runtime runtime)
    {
        Register(runtime);
        runtime.Resources.Instantiate(nameof(Main));
        UIManager.Instance.SetScene<SceneIntro>(false);
    }
}
