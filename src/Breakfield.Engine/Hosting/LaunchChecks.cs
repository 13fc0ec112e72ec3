using Breakfield.Engine.Storage;

namespace Breakfield.Engine.Hosting;

/// <summary>
/// The checks a program makes on its command line before it starts the game: a data folder it was
/// told to use must be usable, and a screenshot must have a place it can be written to. Each fault
/// is one line that names the option and the path.
/// </summary>
public static class LaunchChecks
{
    /// <summary>
    /// Why the options cannot be used, in one line; null when they can. <paramref name="needs"/>
    /// maps a host option (valued or flag, without dashes) to the option it only works with.
    /// </summary>
    public static string? Refuse(HostOptions options, IReadOnlyDictionary<string, string>? needs = null)
    {
        foreach (var (option, other) in needs ?? new Dictionary<string, string>())
        {
            if (Given(options, option) && !Given(options, other)) return $"--{option} only works with --{other}";
        }
        if (options.DataDir != null && !DataFolder.TryUse(options.DataDir, out _, out var problem))
        {
            return $"the data folder '{options.DataDir}' cannot be used ({OneLine(problem)})";
        }
        if (options.Screenshot != null && ScreenshotProblem(options.Screenshot) is { } screenshot)
        {
            return $"the screenshot '{options.Screenshot}' cannot be written ({OneLine(screenshot)})";
        }
        // A run without a window draws nothing, so it would end with no picture and a clean exit.
        if (options.Screenshot != null && options.Headless) return "--screenshot needs the window; a --headless run draws nothing";
        return null;
    }

    /// <summary>Why no image can be written at <paramref name="path"/>; its folder is made when missing.</summary>
    public static string? ScreenshotProblem(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full)) return "it is a folder";
            var dir = Path.GetDirectoryName(full);
            if (string.IsNullOrEmpty(dir)) return "it names no file";
            for (var up = dir; !string.IsNullOrEmpty(up); up = Path.GetDirectoryName(up))
            {
                if (File.Exists(up)) return $"'{up}' is a file, not a folder";
            }
            Directory.CreateDirectory(dir);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }

    private static bool Given(HostOptions options, string name) => options.Values.ContainsKey(name) || options.Flags.Contains(name);

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
