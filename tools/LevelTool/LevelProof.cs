using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Breakfield.LevelTool;

/// <summary>
/// Proves levels winnable: the built game plays each one by itself (auto play, no window) with
/// each of the fixed seeds, one process per run and as many runs at once as the machine has
/// cores; a level is sound when every run prints CLEAR within the play-time limit.
/// </summary>
public static class LevelProof
{
    /// <summary>The seeds every level is played with; fixed, so a proof repeats exactly.</summary>
    public static readonly int[] SEEDS = { 1, 2, 3 };
    /// <summary>Seconds of play a level may take to be cleared by auto play.</summary>
    public const float MAX_PLAY_SECONDS = 240f;
    /// <summary>Frames after which a run is stopped: the play limit and the serves and effects around it.</summary>
    public const int MAX_FRAMES = 60 * 300;
    public const string GAME_DLL = "src/Breakfield.Desktop/bin/Release/net10.0/Breakfield.dll";

    /// <summary>One run's verdict from the line the game prints at the end.</summary>
    public static string? Judge(int level, int seed, string output) => Judge(level, seed, output, out _);

    /// <summary>One run's verdict, and the seconds of play of a clear (0 for anything else).</summary>
    public static string? Judge(int level, int seed, string output, out float time)
    {
        time = 0f;
        string prefix = $"level {level} ";
        string? line = output.Split('\n').Select(l => l.Trim()).LastOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal));
        string run = $"level {level} seed {seed}";
        if (line == null) return $"{run}: the game printed no result";
        var words = line.Split(' ');
        if (words.Length < 3 || words[2] != "CLEAR") return $"{run}: not cleared ({line})";
        int at = Array.IndexOf(words, "time");
        if (at < 0 || at + 1 >= words.Length || !float.TryParse(words[at + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out time))
            return $"{run}: no play time in '{line}'";
        if (time > MAX_PLAY_SECONDS) return $"{run}: cleared after {time:0.0} s of play, more than {MAX_PLAY_SECONDS:0} s";
        return null;
    }

    /// <summary>Plays every level with every seed; returns one problem per failed run, in level order, and writes the slowest clear.</summary>
    public static List<string> Prove(string root, IReadOnlyList<int> levels, TextWriter progress)
    {
        var slowest = (Level: 0, Seed: 0, Time: 0f);
        var gate = new object();
        string dll = Path.Combine(root, GAME_DLL);
        if (!File.Exists(dll)) return new List<string> { $"{GAME_DLL} is missing: build the game in Release first" };
        var runs = levels.SelectMany(l => SEEDS.Select(s => (Level: l, Seed: s))).ToArray();
        var problems = new ConcurrentBag<(int Level, int Seed, string Text)>();
        int done = 0;
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
        {
            var (output, code, error) = Play(dll, run.Level, run.Seed);
            string? problem = Judge(run.Level, run.Seed, output, out float time);
            // A run that ended without its line says how it ended.
            if (problem != null && code != 0) problem += $" (exit code {code}{(error.Length > 0 ? ": " + error : "")})";
            if (problem != null) problems.Add((run.Level, run.Seed, problem));
            else lock (gate) if (time > slowest.Time) slowest = (run.Level, run.Seed, time);
            int n = Interlocked.Increment(ref done);
            if (n % 50 == 0) progress.WriteLine($"{n} of {runs.Length} runs played");
        });
        if (slowest.Level > 0) progress.WriteLine($"slowest clear: level {slowest.Level} with seed {slowest.Seed}, {slowest.Time:0.0} s of play");
        return problems.OrderBy(p => p.Level).ThenBy(p => p.Seed).Select(p => p.Text).ToList();
    }

    private static (string Output, int Code, string Error) Play(string dll, int level, int seed)
    {
        var data = Directory.CreateTempSubdirectory("breakfield-proof-");
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var arg in new[] { dll, "--data-dir", data.FullName, "--level", level.ToString(CultureInfo.InvariantCulture), "--auto", "--headless",
                         "--seed", seed.ToString(CultureInfo.InvariantCulture), "--frames", MAX_FRAMES.ToString(CultureInfo.InvariantCulture) })
                start.ArgumentList.Add(arg);
            using var process = Process.Start(start)!;
            // Read both streams at once so neither fills up and stalls the game.
            var error = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            string lastError = error.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "";
            return (output, process.ExitCode, lastError);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
