using System.Reflection;
using Breakfield.Foundation;

namespace Breakfield.Lobby;

/// <summary>
/// Finds a scene class by its scene name, for the moves into scenes that other parts of the game
/// bring (daily bonus, ready, settings, help): a scene the game does not hold yet gives null and
/// the caller takes its fallback.
/// </summary>
public static class LobbyScenes
{
    private static Dictionary<string, Type>? s_byName;

    public static Type? Find(string sceneName)
    {
        s_byName ??= Build();
        if (!s_byName.TryGetValue(sceneName, out var type)) return null;
        var runtime = GameRuntime.Current;
        return runtime == null || runtime.Scenes.IsRegistered(sceneName) ? type : null;
    }

    /// <summary>Adds a scene by hand (tests stand in for a scene not in the game yet).</summary>
    internal static void Add(string sceneName, Type sceneType)
    {
        s_byName ??= Build();
        s_byName[sceneName] = sceneType;
    }

    /// <summary>Forgets what was added by hand.</summary>
    internal static void Reset() => s_byName = null;

    private static Dictionary<string, Type> Build()
    {
        var byName = new Dictionary<string, Type>();
        foreach (var type in typeof(LobbyScenes).Assembly.GetTypes())
        {
            if (!type.IsSubclassOf(typeof(SceneBase)) || type.IsAbstract) continue;
            var name = type.GetCustomAttribute<SceneName>(false)?.name;
            if (name != null) byName.TryAdd(name, type);
        }
        return byName;
    }

    /// <summary>Opens a scene by name with fade, keeping the history; false when the game has no such scene yet.</summary>
    public static bool OpenScene(string sceneName)
    {
        var type = Find(sceneName);
        if (type == null)
        {
            GameRuntime.LogError($"[LobbyScenes] No scene {sceneName} yet");
            return false;
        }
        UIManager.Instance.OpenScene(type, true);
        return true;
    }
}
