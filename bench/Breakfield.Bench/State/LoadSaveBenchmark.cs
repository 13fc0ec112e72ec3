using BenchmarkDotNet.Attributes;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Engine.Storage;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Bench.State;

/// <summary>
/// The start-up load (every table file, the 14 saved records, both loader passes) of a player who
/// has played 100 levels of a 120-level campaign, the save on pause (all records plus the
/// store's atomic write to disk), and the save of a frame that changed a record (the records and
/// the store's snapshot; the disk write runs on the store's worker).
/// </summary>
[MemoryDiagnoser]
public class LoadSaveBenchmark
{
    private const int Levels = 120;
    private const int PlayedLevels = 100;

    private readonly string m_root = Path.Combine(Path.GetTempPath(), "bf-bench-state-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost m_host = null!;
    private PreferenceStore m_store = null!;

    [GlobalSetup]
    public void Setup()
    {
        var tables = Path.Combine(m_root, "Resources", "Table");
        Directory.CreateDirectory(tables);
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Resources", "Table"), "*.json"))
        {
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        }
        var rows = new List<string>();
        for (int i = 1; i <= Levels; i++) rows.Add($$"""{"level": {{i}}, "mission1": 1, "mission1_target": {{20 + i}}, "level_point": {{100 * i}}}""");
        File.WriteAllText(Path.Combine(tables, "levels.json"), "[" + string.Join(",\n", rows) + "]");

        m_host = new HeadlessHost(new RuntimeOptions { ResourcesRoot = Path.Combine(m_root, "Resources") });
        m_host.Runtime.Log.Enabled = false;
        m_host.Runtime.Log.ToConsole = false;
        m_store = new PreferenceStore(Path.Combine(m_root, "preferences.json"), m_host.Runtime.Log);
        m_host.Runtime.SetSystem(m_store);
        GameRuntime.Bind(m_host.Runtime, m_root);
        NativeManager.SetNative(new LocaleNative(new LocalLocale("en_US", _ => null)));

        LoadSaveManager.Load();
        PlayHundredLevels();
        LoadSaveManager.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_store.WaitForWrites();
        LoadSaveManager.Reset();
        GameRuntime.Reset();
        NativeManager.Reset();
        m_host.Dispose();
        Directory.Delete(m_root, true);
    }

    [Benchmark]
    public void Load()
    {
        LoadSaveManager.Reset();
        LoadSaveManager.Load();
    }

    [Benchmark]
    public bool Save() => LoadSaveManager.Save();

    /// <summary>What a frame that changed a record pays: the records into the store, the file left to the store's worker.</summary>
    [Benchmark]
    public bool SaveChanges()
    {
        LoadSaveManager.SetChanged();
        return LoadSaveManager.SaveChanges();
    }

    private static void PlayHundredLevels()
    {
        var levels = Breakfield.State.Save.level!.levelSaves;
        for (int i = 0; i < PlayedLevels; i++)
        {
            levels[i].state = LEVEL_OPEN_STATE.CLEAR;
            levels[i].star = 1 + i % 3;
        }
        levels[PlayedLevels].state = LEVEL_OPEN_STATE.OPEN;
        foreach (var enchant in Breakfield.State.Save.enchant!.enchantSaves) enchant.m_currentLv = 4;
        foreach (var item in Breakfield.State.Save.equipItem!.equipItemSaves) item.count = 7;
        foreach (var quest in Breakfield.State.Save.questAchievement!.listQuestSave) quest.m_getheringCount = 250;
        Breakfield.State.Save.fever!.feverSave.level = 5;
        Breakfield.State.Save.userInfo!.userInfo.gem = 3200;
        Breakfield.State.Save.userInfo.userInfoLocal.lastLoginTime = new DateTime(2026, 12, 26, 0, 0, 0, DateTimeKind.Local);
    }
}
