// Kills the game at random moments of play and checks the stored progress after each kill.
// Run from the repository root, after a Release build:
//   dotnet run tools/killtest/kill-test.cs [-- --runs 30 --seed 1]
//
// Each run starts level 1 playing itself without a window (`--level 1 --auto --headless`) on one
// data folder shared by all runs, kills the process (SIGKILL) after a random wait, and then reads
// the preferences file as the next start would: it must be whole JSON, every saved record must
// decode, nothing may have been set aside as damaged, and the progress of the bricks broken so
// far must never go backwards from one run to the next (a kill loses at most what was not yet
// written, never what was).
#:project ../../src/Breakfield.Game/Breakfield.Game.csproj
using System.Diagnostics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Engine.Storage;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using Newtonsoft.Json.Linq;

int runs = 30;
int seed = Environment.TickCount;
for (int i = 0; i + 1 < args.Length; i++)
{
    if (args[i] == "--runs") runs = int.Parse(args[i + 1]);
    if (args[i] == "--seed") seed = int.Parse(args[i + 1]);
}
var game = Path.GetFullPath(Path.Combine("src", "Breakfield.Desktop", "bin", "Release", "net10.0", "Breakfield.dll"));
if (!File.Exists(game))
{
    Console.Error.WriteLine($"no game at {game}: build Release first, from the repository root");
    return 2;
}
var data = Path.Combine(Path.GetTempPath(), "bf-kill-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(data);
var random = new Random(seed);
Console.WriteLine($"{runs} runs, seed {seed}, data folder {data}");

int failures = 0;
long lastBricks = 0;
for (int run = 1; run <= runs; run++)
{
    int waitMs = random.Next(300, 4000);
    var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
    foreach (var a in new[] { game, "--data-dir", data, "--level", "1", "--auto", "--headless" }) start.ArgumentList.Add(a);
    using var process = Process.Start(start)!;
    process.OutputDataReceived += (_, _) => { };
    process.ErrorDataReceived += (_, _) => { };
    process.BeginOutputReadLine();
    process.BeginErrorReadLine();
    bool endedByItself = process.WaitForExit(waitMs);
    if (!endedByItself)
    {
        process.Kill(); // SIGKILL: no quit, no flush, nothing of the game's own runs after it
        process.WaitForExit();
    }

    var (ok, bricks, why) = Check(Path.Combine(data, "preferences.json"));
    if (ok && bricks < lastBricks) (ok, why) = (false, $"progress went back from {lastBricks} to {bricks} bricks");
    if (ok) lastBricks = bricks;
    else failures++;
    Console.WriteLine($"run {run,2}: {(endedByItself ? "ended" : $"killed after {waitMs} ms")}, {(ok ? $"file whole, {bricks} bricks kept" : "FAILED: " + why)}");
}
Console.WriteLine(failures == 0 ? $"all {runs} runs kept a whole file" : $"{failures} of {runs} runs FAILED");
if (failures == 0) Directory.Delete(data, true);
return failures == 0 ? 0 : 1;

// The stored file as the next start reads it, on a copy so the next run sees exactly what the kill left.
(bool ok, long bricks, string why) Check(string file)
{
    if (!File.Exists(file)) return (true, 0, "");
    try
    {
        JObject.Parse(File.ReadAllText(file));
    }
    catch (Exception e)
    {
        return (false, 0, "the file is not whole JSON: " + e.Message);
    }
    if (Directory.GetFiles(Path.GetDirectoryName(file)!, "preferences.json.damaged*").Length > 0) return (false, 0, "a damaged file was set aside");

    var copy = Path.Combine(Path.GetTempPath(), "bf-kill-check-" + Guid.NewGuid().ToString("N"));
    Directory.CreateDirectory(copy);
    try
    {
        File.Copy(file, Path.Combine(copy, "preferences.json"));
        var errors = new List<string>();
        using var host = new HeadlessHost(new RuntimeOptions { ResourcesRoot = Path.Combine(Path.GetDirectoryName(game)!, "Resources") });
        host.Runtime.Log.ToConsole = false;
        host.Runtime.Log.Logged += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        var store = new PreferenceStore(Path.Combine(copy, "preferences.json"), host.Runtime.Log);
        host.Runtime.SetSystem(store);
        GameRuntime.Bind(host.Runtime, copy);
        NativeManager.SetNative(new LocaleNative(new LocalLocale("en_US", _ => null)));
        LoadSaveManager.Load();
        long bricks = Data.questAchievement!.GetQeustInfo(QUEST_ACHIEVEMENT_TYPE.GATHERING_DESTROY_BRICKS)?.questAchievementSave.m_getheringCount ?? 0;
        LoadSaveManager.Reset();
        SingletonReset.ResetAll();
        NativeManager.Reset();
        GameRuntime.Reset();
        return errors.Count == 0 ? (true, bricks, "") : (false, bricks, string.Join("; ", errors));
    }
    finally
    {
        Directory.Delete(copy, true);
    }
}
