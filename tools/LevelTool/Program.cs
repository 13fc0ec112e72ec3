using Breakfield.LevelTool;

// Makes the campaign's map files and levels table from the sources in tools/LevelTool/levels.
//   dotnet run --project tools/LevelTool            check every level, then write the files
//   dotnet run --project tools/LevelTool -- --check check only, and fail when a written file is stale
bool checkOnly = args.Contains("--check");
string? root = LevelProject.FindRoot(Directory.GetCurrentDirectory());
if (root == null)
{
    Console.Error.WriteLine("run this inside the repository");
    return 2;
}
var project = new LevelProject(root);
var problems = new List<string>();
var levels = project.CheckAll(problems);
foreach (var level in levels) problems.AddRange(level.Problems);
if (problems.Count > 0)
{
    foreach (var problem in problems) Console.Error.WriteLine(problem);
    Console.Error.WriteLine($"{problems.Count} problem(s); nothing written");
    return 1;
}

var files = new List<(string Path, string Text)>();
foreach (var level in levels) files.Add((project.MapFile(level.Source.Level), LevelOutput.WriteMap(LevelOutput.BuildMap(level))));
files.Add((project.LevelsFile, project.MergeLevels(levels)));

int stale = 0;
foreach (var (path, text) in files)
{
    bool same = File.Exists(path) && File.ReadAllText(path) == text;
    if (same) continue;
    if (checkOnly)
    {
        Console.Error.WriteLine($"{Path.GetRelativePath(root, path)} is not what its source makes");
        stale++;
        continue;
    }
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, text);
    Console.WriteLine($"wrote {Path.GetRelativePath(root, path)}");
}
foreach (var level in levels)
    Console.WriteLine($"level {level.Source.Level,3}: width {level.Source.Width,2}, {level.Bricks.Count,3} bricks, {level.MissionBrickCount,3} to break");
return stale == 0 ? 0 : 1;
