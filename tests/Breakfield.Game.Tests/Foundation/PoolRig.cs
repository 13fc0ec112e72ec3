/*
 * Gives the pooling tests a headless runtime bound as the game's, and cleans the global state up
 * again. The constructor resets the singletons, starts the host, hooks the log and registers the
 * templates; Dispose undoes this, so a rig belongs in a using statement and two must not overlap.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation;

/// <summary>A headless runtime bound as the game's, with templates for two pooled classes.</summary>
internal sealed class PoolRig : IDisposable
{
    public class Brick : Component { }

    public sealed class GemBrick : Brick { }

    public readonly List<string> Errors = new();
    public readonly List<string> Infos = new();

    public PoolRig()
    {
        SingletonReset.ResetAll();
        Host = new HeadlessHost();
        // Levels other than Error all land in Infos.
        Host.Runtime.Log.Logged += (level, text) => (level == LogLevel.Error ? Errors : Infos).Add(text);
        GameRuntime.Bind(Host.Runtime);
        Register<Brick>();
        Register<GemBrick>();
        Host.Runtime.Scenes.Register("Level", _ => { });
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public int Built { get; private set; }

    private void Register<T>() where T : Component, new() =>
        Runtime.Resources.RegisterTemplate(typeof(T).Name, rt =>
        {
            // Counts template runs, so a pop served from the pool leaves it unchanged.
            Built++;
            var obj = new SceneObject(rt, typeof(T).Name + "(Clone)");
            obj.AddComponent<T>();
            return obj;
        });

    /// <summary>Loads a scene and runs the frame that replaces the old one.</summary>
    public void ChangeScene()
    {
        Runtime.Scenes.LoadAsync("Level");
        Host.Step();
    }

    public void Dispose()
    {
        // Singletons are reset while the runtime is still bound and alive.
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        Host.Dispose();
    }
}
