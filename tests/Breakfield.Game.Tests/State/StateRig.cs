using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Engine.Storage;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Game.Tests.State;

/// <summary>
/// A device for the load manager: a headless runtime bound as the game's, the shipped tables
/// (with a campaign of a chosen length), a preference store in its own folder and a fixed locale.
/// <see cref="Restart"/> starts the game again on the same disk.
/// </summary>
internal sealed class StateRig : IDisposable
{
    public readonly List<string> Errors = new();

    private readonly string m_root = Path.Combine(Path.GetTempPath(), "bf-state-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost m_host;

    public StateRig(int levels = 30, string locale = "en_US")
    {
        var tables = Path.Combine(m_root, "Resources", "Table");
        Directory.CreateDirectory(tables);
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Resources", "Table"), "*.json"))
        {
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        }
        SetLevelCount(levels);
        Locale = locale;
        m_host = Start();
    }

    public string Locale { get; set; }

    public string StorePath => Path.Combine(m_root, "preferences.json");

    public PreferenceStore Store { get; private set; } = null!;

    public Runtime Runtime => m_host.Runtime;

    /// <summary>Rewrites the level table with n rows (level 1 opens the campaign; missions as the rows ask).</summary>
    public void SetLevelCount(int n)
    {
        var rows = new List<string>();
        for (int i = 1; i <= n; i++)
        {
            rows.Add($$"""{"level": {{i}}, "mission1": 1, "mission2": 0, "mission1_target": {{10 + i}}, "mission2_target": 0, "level_point": {{100 * i}}, "wanted": 0}""");
        }
        File.WriteAllText(Path.Combine(m_root, "Resources", "Table", "levels.json"), "[\n" + string.Join(",\n", rows) + "\n]");
    }

    public void WriteTable(string name, string json) => File.WriteAllText(Path.Combine(m_root, "Resources", "Table", name + ".json"), json);

    /// <summary>Quits and starts the game again: fresh holders and a store read back from disk.</summary>
    public void Restart()
    {
        Clear();
        m_host.Dispose();
        m_host = Start();
    }

    public void Load() => LoadSaveManager.Load();

    /// <summary>Runs frames of 1/60 s until the condition holds; false when it never did.</summary>
    public bool StepUntil(Func<bool> condition, int frames = 300)
    {
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            m_host.Step();
        }
        return condition();
    }

    public void Dispose()
    {
        Clear();
        m_host.Dispose();
        Directory.Delete(m_root, true);
    }

    private HeadlessHost Start()
    {
        var host = new HeadlessHost(new RuntimeOptions { ResourcesRoot = Path.Combine(m_root, "Resources"), CatchExceptions = false, Seed = 1 });
        host.Runtime.Log.ToConsole = false;
        host.Runtime.Log.Logged += (level, text) =>
        {
            if (level == LogLevel.Error) Errors.Add(text);
        };
        Store = new PreferenceStore(StorePath, host.Runtime.Log);
        host.Runtime.SetSystem(Store);
        GameRuntime.Bind(host.Runtime, m_root);
        NativeManager.SetNative(new LocaleNative(new LocalLocale(Locale, _ => null)));
        return host;
    }

    private static void Clear()
    {
        LoadSaveManager.Reset();
        SingletonReset.ResetAll();
        NativeManager.Reset();
        GameRuntime.Reset();
    }
}
