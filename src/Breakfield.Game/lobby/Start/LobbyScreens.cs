using Breakfield.Engine.Core;

namespace Breakfield.Lobby;

/// <summary>Registers the settings and help scenes and the general dialogs, each under its class name.</summary>
public static class LobbyScreens
{
    public static void Register(Runtime runtime)
    {
        UINotice.RegisterTemplate(runtime);
        UILoading.RegisterTemplate(runtime);
        UIGameQuit.RegisterTemplate(runtime);
        SceneSetting.RegisterTemplate(runtime);
        SceneHelp.RegisterTemplate(runtime);
    }
}
