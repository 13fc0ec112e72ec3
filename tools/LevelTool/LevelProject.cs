using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.LevelTool;

/// <summary>
/// The level sources of the repository and the files made from them: reads and checks every
/// source, and makes the map files and the levels table (rows of other levels are kept as they are).
/// </summary>
public sealed class LevelProject
{
    public const string SOURCE_FOLDER = "tools/LevelTool/levels";
    public const string TABLE_FOLDER = "src/Breakfield.Game/Resources/Table";

    private readonly string m_root;

    public LevelProject(string root) => m_root = root;

    public string SourceFolder => Path.Combine(m_root, SOURCE_FOLDER);
    public string TableFolder => Path.Combine(m_root, TABLE_FOLDER);
    public string LevelsFile => Path.Combine(TableFolder, "levels.json");

    public string MapFile(int level) => Path.Combine(TableFolder, "Output", "NORMAL", $"NORMAL_Level_{level:D4}.json");

    /// <summary>The repository that holds <paramref name="from"/>, found by its solution file.</summary>
    public static string? FindRoot(string from)
    {
        for (var dir = new DirectoryInfo(from); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Breakfield.sln"))) return dir.FullName;
        }
        return null;
    }

    public BlockTable[] ReadBlockTable() => ReadTable<BlockTable>("block");

    /// <summary>The design tables the checks read.</summary>
    public LevelTables ReadTables() => new(ReadBlockTable(), ReadTable<ObjectTable>("object"), ReadTable<MonsterGateTable>("monstergate"));

    /// <summary>The shipped tables and every map the levels table names, for the cross checks.</summary>
    public CampaignData ReadCampaign()
    {
        var levels = ReadTable<LevelTable>("levels");
        var maps = new List<LevelMapTable>();
        foreach (var row in levels)
        {
            if (!File.Exists(MapFile(row.level))) continue;
            var map = LevelMapReader.Parse(File.ReadAllText(MapFile(row.level)), out _);
            if (map != null) maps.Add(map);
        }
        return new CampaignData(levels, maps, ReadBlockTable(), ReadTable<ObjectTable>("object"), ReadTable<MonsterGateTable>("monstergate"),
            ReadTable<ItemTable>("item"), ReadTable<EquipItemTable>("equipitem"), ReadTable<AchievementTable>("achievement"),
            ReadTable<QuestWantedTable>("questwanted"), ReadTable<QuestDailyTable>("questdaily"), ReadTable<DropshipInfoTable>("dropship"),
            ReadTable<DropshipDropItemTable>("dropshipitem"));
    }

    private T[] ReadTable<T>(string name) =>
        Util.JsonNewtonsoft.DeserializeObject<T[]>(File.ReadAllText(Path.Combine(TableFolder, name + ".json"))) ?? Array.Empty<T>();

    /// <summary>Every source, checked, in level order; problems across levels go to the last list.</summary>
    public List<CheckedLevel> CheckAll(List<string> setProblems)
    {
        var tables = ReadTables();
        var levels = new List<CheckedLevel>();
        foreach (var file in Directory.GetFiles(SourceFolder, "*.txt").OrderBy(f => f, StringComparer.Ordinal))
        {
            var parseProblems = new List<string>();
            var source = LevelSourceReader.Parse(File.ReadAllText(file), Path.GetFileName(file), parseProblems);
            var level = LevelCheck.Check(source, tables);
            level.Problems.InsertRange(0, parseProblems);
            levels.Add(level);
        }
        levels.Sort((a, b) => a.Source.Level.CompareTo(b.Source.Level));
        for (int i = 0; i < levels.Count; i++)
        {
            if (levels[i].Source.Level != i + 1) setProblems.Add($"{levels[i].Source.Name}: level {levels[i].Source.Level} where level {i + 1} belongs; the campaign runs from 1 without gaps or repeats");
        }
        return levels;
    }

    /// <summary>The levels table with the sources' rows in place of the old ones.</summary>
    public string MergeLevels(IReadOnlyList<CheckedLevel> levels)
    {
        var rows = new SortedDictionary<int, LevelTable>();
        if (File.Exists(LevelsFile))
        {
            foreach (var row in Util.JsonNewtonsoft.DeserializeObject<LevelTable[]>(File.ReadAllText(LevelsFile)) ?? Array.Empty<LevelTable>()) rows[row.level] = row;
        }
        foreach (var level in levels) rows[level.Source.Level] = LevelOutput.BuildRow(level);
        return LevelOutput.WriteLevels(rows.Values);
    }
}
