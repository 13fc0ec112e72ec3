using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Storage;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Bench;

/// <summary>
/// The game bound to a fresh headless host and a fresh data folder, as the harnesses play it;
/// disposing it resets the game's static holders and removes the folder.
/// </summary>
public sealed class GameHost : IDisposable
{
    public HeadlessHost Host { get; }
    public string Folder { get; }
    public Runtime Runtime => Host.Runtime;

    public GameHost(string name)
    {
        Folder = Path.Combine(Path.GetTempPath(), $"bf-{name}-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        SingletonReset.ResetAll();
        Host = new HeadlessHost(new RuntimeOptions { CatchExceptions = false, Seed = 7 });
        Runtime.Log.ToConsole = false;
        Runtime.SetSystem(new PreferenceStore(Path.Combine(Folder, "preferences.json"), Runtime.Log));
        GameRuntime.Bind(Runtime, Folder);
        UISystem.Of(Runtime);
    }

    public void Dispose()
    {
        Controller.Ingame.ClearEvent();
        LoadSaveManager.Reset();
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        Host.Dispose();
        Directory.Delete(Folder, true);
    }
}
