using System.Runtime.InteropServices;
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Storage;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Bench.Level;

/// <summary>
/// Plays a level on the headless host frame by frame, as `--level N --auto --headless` does, and
/// times every frame from the first one on (the warm-up frames are counted, not skipped): the
/// simulation and the draw list, as CPU time of the game's thread (so other work on a shared
/// machine does not count), with the bytes each frame allocates on that thread.
/// The heavy case fills the whole 15 × 25 grid with bricks and keeps fifty balls in play; the
/// monster case does the same around seven gates, with seven monsters out and firing.
/// </summary>
public static class LevelFrameHarness
{
    public const string Command = "frames";

    /// <summary>Frames each case plays: a minute of play at 60 frames a second.</summary>
    public const int DefaultFrames = 3600;

    /// <summary>The frame budget the figures are read against, in milliseconds.</summary>
    public const double BudgetMs = 2.0;

    private const int MaxBalls = BallManager.MAX_BALL_COUNT;

    public sealed record Case(string Name, int Level, bool FullGrid, int Balls, int Monsters = 0);

    public static readonly Case[] DefaultCases =
    {
        new("level 1, auto play", 1, false, 0),
        new("level 28, auto play", 28, false, 0),
        new("full grid, 50 balls", 1, true, MaxBalls),
        new("full grid, 7 monsters firing, 50 balls", 1, true, MaxBalls, MonsterFieldCase.MONSTERS),
    };

    public static int Run(string[] args)
    {
        int frames = DefaultFrames;
        bool phases = false, checkOrder = false, isTracing = false, isPaced = false;
        var cases = new List<Case>();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Length: frames = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--level" when i + 1 < args.Length:
                    int level = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    cases.Add(new Case($"level {level}, auto play", level, false, 0));
                    break;
                case "--heavy": cases.Add(DefaultCases[2]); break;
                case "--monsters": cases.Add(DefaultCases[3]); break;
                case "--phases": phases = true; break;
                case "--check-order": checkOrder = true; break;
                case "--allocations": isTracing = true; break;
                case "--paced": isPaced = true; break;
                default:
                    Console.Error.WriteLine($"usage: {Command} [--frames N] [--level N]... [--heavy] [--monsters] [--phases] [--check-order] [--allocations] [--paced]");
                    return 2;
            }
        }
        if (cases.Count == 0) cases.AddRange(DefaultCases);

        Console.WriteLine($"{Environment.ProcessorCount} logical cores, {RuntimeInfo()}; {frames} frames a case, warm-up included; CPU ms of the game's thread");
        Console.WriteLine("| case | load frames | play frames | most balls | median ms | p99 ms | max ms | frames over 2 ms | bytes/frame (mean) | bytes/frame (after 600) | frames allocating after 600 | bytes/frame after 600 in play (frames) |");
        Console.WriteLine("| --- | --- | --- | --- | --- | --- | --- | --- | --- | --- | --- | --- |");
        var split = new List<(string, FramePhases)>();
        var traces = new List<(string Case, AllocationProbe Probe, double Bytes)>();
        foreach (var c in cases)
        {
            var probe = isTracing ? new AllocationProbe() : null;
            var figures = Play(c, frames, phases ? split : null, checkOrder, probe, isPaced);
            Console.WriteLine(figures.ToRow(c.Name));
            if (probe != null) traces.Add((c.Name, probe, figures.InPlayBytes * figures.InPlayFrames));
        }
        foreach (var (name, p) in split) p.Print(name);
        foreach (var (name, probe, total) in traces) PrintAllocations(name, probe, total);
        return 0;
    }

    private static string RuntimeInfo() => System.Runtime.InteropServices.RuntimeInformation.FrameworkDescription;

    internal readonly record struct Figures(int Frames, double Median, double P99, double Max, int Over, double MeanBytes, double SteadyBytes, int SteadyAllocating)
    {
        public int LoadFrames { get; init; }
        public double LoadMs { get; init; }
        public int MostBalls { get; init; }
        public double InPlayBytes { get; init; }
        public int InPlayFrames { get; init; }

        public string ToRow(string name) => string.Format(CultureInfo.InvariantCulture,
            "| {0} | {1} in {2:0} ms | {3} | {4} | {5:0.000} | {6:0.000} | {7:0.000} | {8} | {9:0} | {10:0} | {11} | {12:0} in {13} |",
            name, LoadFrames, LoadMs, Frames, MostBalls, Median, P99, Max, Over, MeanBytes, SteadyBytes, SteadyAllocating, InPlayBytes, InPlayFrames);
    }

    /// <summary>Frames after which play counts as steady for the bytes figure.</summary>
    private const int SteadyAfter = 600;

    // Where the steady frames' bytes went (those in play): each hook, routine step, contact call and system by its
    // type, the bytes of the calls inside it apart; what no such call made is the engine's own.
    private static void PrintAllocations(string name, AllocationProbe probe, double total)
    {
        Console.WriteLine();
        Console.WriteLine($"Bytes allocated in the frames after {SteadyAfter} that began in play, {name}:");
        long counted = 0;
        foreach (var ((type, kind), bytes) in probe.Bytes.OrderByDescending(e => e.Value))
        {
            counted += bytes;
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0,10:N0}  {1} {2}", bytes, kind, type.FullName));
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0,10:N0}  outside any of these", total - counted));
    }

    // Paced, each frame starts a frame time after the one before, as in the window: the runtime's background work
    // (tiering code up, the start-up workers) then runs beside play as it does for a player, not squeezed into the first second.
    internal static Figures Play(Case c, int frames, List<(string, FramePhases)>? split, bool checkOrder, AllocationProbe? probe, bool isPaced, Action<bool>? inPlay = null)
    {
        using var game = new GameHost("frames");
        var host = game.Host;
        var runtime = game.Runtime;
        runtime.Rendering.Backend = new WindowPictureBackend();
        // The kept draw order is compared with a fresh walk every frame (slow; a check, not a figure).
        runtime.Rendering.WorldOrder.CheckEveryFrame = checkOrder;
        // The phases view splits heavy frames by the hooks, routines and contact calls that ran them (the probe's timing).
        runtime.AllocationProbe = probe ?? (split != null ? new AllocationProbe() : null);
        var runner = LevelRunner.Start(runtime, c.Level, isAuto: true, isHeadless: true)
            ?? throw new InvalidOperationException($"level {c.Level} cannot be played");
        // A player who has seen the first card: the serve waits under no popup.
        Data.tutorial!.tutorialData.saveData.m_isShownTutorialBallFallDown = true;
        if (c.FullGrid)
        {
            Data.ingame!.selectLevelData!.m_mapData = FullGrid(Data.ingame.selectLevelData.GetMapData!, c.Monsters > 0 ? MonsterFieldCase.Gates() : Array.Empty<MapMonsterGateTable>());
            if (!Lobby.SceneReady.SetUpLevel()) throw new InvalidOperationException("the full grid cannot be set up");
        }

        // The frames that load and build the level scene come first; play starts once the level leaves its first state.
        double loadStart = ThreadCpuMs();
        int loadFrames = 0;
        for (; Data.ingame!.pveState == PVE_STATE.INIT && loadFrames < frames; loadFrames++) runtime.Tick(host.FrameTime);
        double loadMs = ThreadCpuMs() - loadStart;

        FramePhases? phases = null;
        if (split != null) split.Add((c.Name, phases = new FramePhases(runtime, frames)));
        var times = new double[frames];
        var bytes = new long[frames];
        int played = 0, mostBalls = 0;
        // Frames after the steady mark that began with balls in play (not the level's end or its result).
        long inPlayBytes = 0;
        int inPlayFrames = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        inPlay?.Invoke(true);
        for (; played < frames && !runtime.QuitRequested; played++)
        {
            if (isPaced)
            {
                double due = played * host.FrameTime * 1000.0;
                while (clock.Elapsed.TotalMilliseconds < due) Thread.Sleep(1);
            }
            if (c.Balls > 0) TopUpBalls(runtime, c.Balls);
            if (c.Monsters > 0) MonsterFieldCase.KeepFiring(runtime, played);
            bool isInPlay = played >= SteadyAfter && Data.ingame.pveState is PVE_STATE.PLAYING or PVE_STATE.SLOW;
            long before = GC.GetAllocatedBytesForCurrentThread();
            phases?.BeginFrame();
            double start = ThreadCpuMs();
            if (probe != null) probe.IsCounting = isInPlay;
            runtime.Tick(host.FrameTime);
            if (probe != null) probe.IsCounting = false;
            times[played] = ThreadCpuMs() - start;
            phases?.EndFrame(times[played]);
            bytes[played] = GC.GetAllocatedBytesForCurrentThread() - before;
            if (isInPlay)
            {
                inPlayBytes += bytes[played];
                inPlayFrames++;
            }
            mostBalls = Math.Max(mostBalls, Data.ingame.listBallDats.Count);
        }
        inPlay?.Invoke(false);
        return Summarise(times.AsSpan(0, played), bytes.AsSpan(0, played)) with
        {
            LoadFrames = loadFrames, LoadMs = loadMs, MostBalls = mostBalls,
            InPlayBytes = inPlayFrames > 0 ? (double)inPlayBytes / inPlayFrames : 0, InPlayFrames = inPlayFrames,
        };
    }

    private const int ThreadCpuClock = 3; // CLOCK_THREAD_CPUTIME_ID

    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>CPU time the calling thread has used, in milliseconds.</summary>
    internal static double ThreadCpuMs()
    {
        ClockGetTime(ThreadCpuClock, out var t);
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }

    private static Figures Summarise(Span<double> times, Span<long> bytes)
    {
        int n = times.Length;
        int over = 0, steadyAllocating = 0;
        double total = 0, steady = 0;
        for (int i = 0; i < n; i++)
        {
            if (times[i] > BudgetMs) over++;
            total += bytes[i];
            if (i >= SteadyAfter)
            {
                steady += bytes[i];
                if (bytes[i] > 0) steadyAllocating++;
            }
        }
        var sorted = times.ToArray();
        Array.Sort(sorted);
        double At(double q) => n == 0 ? 0 : sorted[Math.Min(n - 1, (int)Math.Ceiling(q * n) - 1)];
        return new Figures(n, At(0.5), At(0.99), n == 0 ? 0 : sorted[^1], over, n == 0 ? 0 : total / n,
            n > SteadyAfter ? steady / (n - SteadyAfter) : 0, steadyAllocating);
    }

    // Between frames, outside the timing: new balls are launched from the paddle's height until the field holds the count.
    private static void TopUpBalls(Runtime runtime, int count)
    {
        var ingame = Data.ingame!;
        if (ingame.pveState != PVE_STATE.PLAYING) return;
        var manager = runtime.Objects.FindObjectOfType<BallManager>();
        if (manager == null) return;
        var balls = ingame.listBallDats;
        for (int i = balls.Count; i < count; i++)
        {
            float x = -3f + (i % 10) * 0.65f;
            manager.GetNewBall(new Vector3(x, -3f, 0f), GameBall.Normalize(new Vector2(0.3f + (i % 7) * 0.1f - 0.6f, 1f)));
        }
    }

    // Every cell of the grid but the gates' holds a one-row brick of the plain kinds, the hardest last.
    private static LevelMapTable FullGrid(LevelMapTable level, MapMonsterGateTable[] gates)
    {
        var kinds = new[]
        {
            BLOCK_TYPE.YELLOW_2, BLOCK_TYPE.OLIVE_2, BLOCK_TYPE.GREEN_2, BLOCK_TYPE.SKY_BLUE_2, BLOCK_TYPE.BLUE_2,
            BLOCK_TYPE.VIOLET_2, BLOCK_TYPE.WHITE_2, BLOCK_TYPE.EMERALD_2, BLOCK_TYPE.PINK_2, BLOCK_TYPE.ORANGE_2,
            BLOCK_TYPE.RED_2, BLOCK_TYPE.ROSEPINK_2, BLOCK_TYPE.GEM_BLOCK, BLOCK_TYPE.BOOM,
        };
        var blocks = new List<MapBlockTable>();
        for (int y = 0; y < MapGrid.MAX_Y; y++)
        {
            for (int x = 0; x < MapGrid.MAX_X; x++)
            {
                if (Array.Exists(gates, g => g.x == x && (g.y == y || g.y + 1 == y))) continue;
                blocks.Add(new MapBlockTable { x = x, y = y, type = kinds[(x + 3 * y) % kinds.Length] });
            }
        }
        return new LevelMapTable
        {
            level = level.level,
            mapData = new MapTable { width = MapGrid.MAX_X, blocks = blocks.ToArray(), objects = Array.Empty<MapObjectTable>(), monsterGates = gates },
        };
    }
}
