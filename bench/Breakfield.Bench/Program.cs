/*
 * Hands the process to one of four harnesses when the first argument equals its command word,
 * passing on the remaining arguments and returning its exit code; otherwise BenchmarkDotNet's
 * switcher gets the arguments whole and the result is 0.
 */
using BenchmarkDotNet.Running;
using Breakfield.Bench.Level;

namespace Breakfield.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == LevelFrameHarness.Command) return LevelFrameHarness.Run(args[1..]);
        if (args.Length > 0 && args[0] == PreparedCodeList.Command) return PreparedCodeList.Run(args[1..]);
        if (args.Length > 0 && args[0] == Campaign.CampaignScrollHarness.Command) return Campaign.CampaignScrollHarness.Run(args[1..]);
        if (args.Length > 0 && args[0] == State.FuzzRun.Command) return State.FuzzRun.Run(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
