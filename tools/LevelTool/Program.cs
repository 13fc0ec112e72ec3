using Breakfield.LevelTool;

// Makes the campaign's map files and levels table from the sources in tools/LevelTool/levels.
//   dotnet run --project tools/LevelTool            check every level, then write the files
//   dotnet run --project tools/LevelTool -- --check check only, and fail when a written file is stale
//   ... -- --prove [FROM-TO]                        also play every level (or those from FROM to TO) with the
//                                                   built Release game and fail when one is not won in time
bool checkOnly = args.Contains("--check");
int proveAt = Array.IndexOf(args, "--prove");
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
// The tables must agree with the campaign the files now hold.
var disagreements = CampaignCheck.Check(project.ReadCampaign());
foreach (var problem in disagreements) Console.Error.WriteLine(problem);
if (disagreements.Count > 0) stale += disagreements.Count;
foreach (var level in levels)
    Console.WriteLine($"level {level.Source.Level,3}: width {level.Source.Width,2}, {level.Bricks.Count,3} bricks, {level.MissionBrickCount,3} to break");
if (proveAt < 0) return stale == 0 ? 0 : 1;

int from = 1, to = levels.Count;
if (proveAt + 1 < args.Length && !args[proveAt + 1].StartsWith("--", StringComparison.Ordinal))
{
    var range = args[proveAt + 1].Split('-');
    if (range.Length != 2 || !int.TryParse(range[0], out from) || !int.TryParse(range[1], out to) || from < 1 || to > levels.Count || from > to)
    {
        Console.Error.WriteLine($"--prove takes a range of levels between 1 and {levels.Count}, such as 36-40");
        return 2;
    }
}
var failed = LevelProof.Prove(root, Enumerable.Range(from, to - from + 1).ToArray(), Console.Out);
foreach (var problem in failed) Console.Error.WriteLine(problem);
Console.WriteLine(failed.Count == 0
    ? $"levels {from} to {to} cleared with seeds {string.Join(", ", LevelProof.SEEDS)}, each within {LevelProof.MAX_PLAY_SECONDS:0} s of play"
    : $"{failed.Count} run(s) not won in time");
return stale == 0 && failed.Count == 0 ? 0 : 1;
