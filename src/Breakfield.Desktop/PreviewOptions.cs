using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Shop;

namespace Breakfield.Desktop;

/// <summary>
/// The options that start the program in one screen instead of the game, in the order they are
/// looked for. Each row names its option, starts its screen from the option's value, and words
/// the mistake when the value names nothing it can show.
/// </summary>
internal static class PreviewOptions
{
    internal sealed record Preview(string Option, Func<Runtime, HostOptions, string, bool> Start, Func<HostOptions, string, string> Mistake);

    public static readonly Preview[] All =
    {
        new(SampleScenes.OPTION, (rt, _, name) => SampleScenes.Run(rt, name),
            (_, name) => $"no sample scene '{name}' (one of {OneOf(SampleScenes.Names)})"),
        new(LevelRunner.LevelOption,
            (rt, o, level) => int.TryParse(level, out int n) && LevelRunner.Start(rt, n, o.Flags.Contains(LevelRunner.AutoFlag), o.Headless) != null,
            (_, level) => $"level {level} cannot be played"),
        new(ReadyPreview.OPTION, (rt, o, level) => int.TryParse(level, out int n) && ReadyPreview.Run(rt, n, ReadyPopup(o)),
            (o, level) => $"no ready scene for level {level}{(ReadyPopup(o) is { } popup ? $" with '{popup}' (one of {OneOf(ReadyPreview.Names)})" : "")}"),
        new(LevelPopupPreview.OPTION, (rt, _, name) => LevelPopupPreview.Run(rt, name),
            (_, name) => $"no level popup '{name}' (one of {OneOf(LevelPopupPreview.Names)})"),
        new(LobbyScreenPreview.OPTION, (rt, _, name) => LobbyScreenPreview.Run(rt, name),
            (_, name) => $"no lobby screen '{name}' (one of {OneOf(LobbyScreenPreview.Names)})"),
        new(ShopPreview.OPTION, (rt, _, name) => ShopPreview.Run(rt, name),
            (_, name) => $"no shop screen '{name}' (one of {OneOf(ShopPreview.Names)})"),
        new(DailyPreview.OPTION, (rt, _, name) => DailyPreview.Run(rt, name),
            (_, name) => $"no daily popup '{name}' (one of {OneOf(DailyPreview.Names)})"),
    };

    /// <summary>The first row the command line asks for, with the option's value; null when it asks for none.</summary>
    public static (Preview Preview, string Value)? Find(HostOptions options)
    {
        foreach (var preview in All)
            if (options.Values.TryGetValue(preview.Option, out var value)) return (preview, value);
        return null;
    }

    private static string? ReadyPopup(HostOptions options) =>
        options.Values.TryGetValue(ReadyPreview.POPUP_OPTION, out var popup) ? popup : null;

    private static string OneOf(IEnumerable<string> names) => string.Join(", ", names);
}
