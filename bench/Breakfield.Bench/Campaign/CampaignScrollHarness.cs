using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Engine.Storage;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Bench.Campaign;

/// <summary>
/// Opens the lobby on the whole campaign and scrolls each map view from its first level to its
/// last, a step each frame, counting the bytes each frame allocates on the game's thread. The
/// first pass makes the views the list needs; the second only re-binds them, as a player's
/// scrolling does.
/// </summary>
public static class CampaignScrollHarness
{
    public const string Command = "campaign-scroll";

    /// <summary>Scroll distance each frame, in canvas units.</summary>
    public const float Step = 24f;

    public static int Run(string[] args)
    {
        if (args.Length > 0)
        {
            Console.Error.WriteLine($"usage: {Command}");
            return 2;
        }
        Console.WriteLine("| view | levels | frames a pass | views made | bytes in the first pass | bytes/frame in the second pass (mean) | frames allocating in the second pass |");
        Console.WriteLine("| --- | --- | --- | --- | --- | --- | --- |");
        foreach (var type in new[] { ScrollType.Vertical, ScrollType.Horizontal }) Console.WriteLine(Scroll(type));
        return 0;
    }

    private static string Scroll(ScrollType type)
    {
        using var game = new GameHost("campaign");
        var host = game.Host;
        var runtime = game.Runtime;
        LocalServices.Install(runtime, game.Folder, new ServiceSettings(), "en_US", new MemoryClipboard());
        SoundManager.RegisterTemplate(runtime);
        GameStart.Register(runtime);
        runtime.Resources.Instantiate(nameof(Main));
        LoadSaveManager.Load();
        TranslateManager.Instance.Init();
        Controller.LobbyController.SetFirstPlayState(true);
        UIManager.Instance.SetScene<SceneLobby>(false);
        for (int i = 0; i < 8; i++) runtime.Tick(host.FrameTime);
        var lobby = runtime.Objects.FindObjectOfType<SceneLobby>() ?? throw new InvalidOperationException("the lobby did not open");
        // The campaign button swaps the path for the grid, as a player does.
        if (type == ScrollType.Vertical) lobby.m_btnCampaign.OnClick.Invoke();
        for (int i = 0; i < 2; i++) runtime.Tick(host.FrameTime);

        var list = type == ScrollType.Vertical
            ? runtime.Objects.FindObjectOfType<CampaignScrollVertical>()!.m_scroller
            : runtime.Objects.FindObjectOfType<CampaignScrollHorizontal>()!.m_scroller;
        var (first, _, _) = Pass(runtime, host, list);
        int views = list.ViewsMade;
        var (total, allocating, frames) = Pass(runtime, host, list);
        return string.Format(CultureInfo.InvariantCulture, "| {0} | {1} | {2} | {3} | {4} | {5:0} | {6} |",
            type == ScrollType.Vertical ? "grid" : "path", Data.level!.levelDatas.Length, frames, views, first, (double)total / frames, allocating);
    }

    private static (long Total, int Allocating, int Frames) Pass(Runtime runtime, HeadlessHost host, RecyclingList list)
    {
        long total = 0;
        int allocating = 0, frames = 0;
        for (float at = 0f; at < list.MaxScrollPosition + Step; at += Step, frames++)
        {
            list.ScrollPosition = MathF.Min(at, list.MaxScrollPosition);
            long before = GC.GetAllocatedBytesForCurrentThread();
            runtime.Tick(host.FrameTime);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            if (bytes > 0) allocating++;
        }
        return (total, allocating, frames);
    }
}
