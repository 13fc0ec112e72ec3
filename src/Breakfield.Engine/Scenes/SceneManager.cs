using Breakfield.Engine.Core;

namespace Breakfield.Engine.Scenes;

/// <summary>
/// Scene builders registered by name. <see cref="LoadAsync"/> returns at once; on the next frame,
/// before anything else runs, the current scene's objects (but those kept across loads) are
/// destroyed, the new scene is built and the operation completes.
/// </summary>
public sealed class SceneManager
{
    public const string EmptySceneName = "SceneEmpty";

    private readonly Runtime m_runtime;
    private readonly Dictionary<string, Action<Runtime>> m_builders = new(StringComparer.Ordinal);
    private SceneLoadOperation? m_pending;

    internal SceneManager(Runtime runtime)
    {
        m_runtime = runtime;
        m_builders[EmptySceneName] = static _ => { };
    }

    /// <summary>Name of the scene loaded last ("" before the first load).</summary>
    public string CurrentSceneName { get; private set; } = "";

    internal int CurrentSceneId { get; private set; }

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public event Action<string>? SceneLoaded;

    public bool IsLoading => m_pending != null;

    public void Register(string name, Action<Runtime> builder) => m_builders[name] = builder;

    public bool IsRegistered(string name) => m_builders.ContainsKey(name);

    /// <summary>Asks for a scene; an unknown name logs an error and gives a failed, done operation.</summary>
    public SceneLoadOperation LoadAsync(string name)
    {
        var op = new SceneLoadOperation(name);
        if (!m_builders.ContainsKey(name))
        {
            m_runtime.Log.Error($"Unknown scene {name}");
            op.Complete(false);
            return op;
        }
        if (m_pending != null)
        {
            // The later request wins, as with the platform's single scene slot.
            m_pending.Complete(false);
        }
        m_pending = op;
        return op;
    }

    /// <summary>Builds a scene at once (start-up and tests).</summary>
    public void LoadNow(string name)
    {
        var op = LoadAsync(name);
        if (!op.IsDone) Process();
    }

    /// <summary>Marks a root object to survive scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj;
        while (root.Parent != null) root = root.Parent;
        root.KeepAcrossLoads = true;
    }

    internal void Process()
    {
        var op = m_pending;
        if (op == null) return;
        m_pending = null;
        m_runtime.Objects.DestroyAllButKept();
        CurrentSceneId++;
        CurrentSceneName = op.SceneName;
        bool built = true;
        try
        {
            m_builders[op.SceneName](m_runtime);
        }
        catch (Exception e) when (m_runtime.CatchExceptions)
        {
            m_runtime.Log.Error($"Scene {op.SceneName} failed to build: {e}");
            built = false;
        }
        op.Complete(built);
        SceneLoaded?.Invoke(op.SceneName);
    }
}

/// <summary>A scene load in flight.</summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public bool IsDone { get; private set; }

    /// <summary>False when the scene was unknown, its builder failed or the load was superseded.</summary>
    public bool Succeeded { get; private set; }

    public event Action<SceneLoadOperation>? Completed;

    internal void Complete(bool ok)
    {
        if (IsDone) return;
        IsDone = true;
        Succeeded = ok;
        Completed?.Invoke(this);
    }
}
