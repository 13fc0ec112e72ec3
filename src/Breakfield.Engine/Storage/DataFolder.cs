using Breakfield.Engine.Core;

namespace Breakfield.Engine.Storage;

/// <summary>
/// Where the game keeps its files: <c>$XDG_DATA_HOME/breakfield</c> (default
/// <c>~/.local/share/breakfield</c>) or a folder given on the command line. A folder that cannot be
/// made or written falls back to a temporary one, with an error in the log.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "breakfield";

    public static string DefaultPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrWhiteSpace(xdg))
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            xdg = Path.Combine(home, ".local", "share");
        }
        return Path.Combine(xdg, AppFolderName);
    }

    /// <summary>Makes sure the folder exists and is writable; otherwise returns a temporary one.</summary>
    public static string Prepare(string? requested, Log log)
    {
        string path = requested ?? "";
        if (TryUse(ref path)) return path;
        // A fresh private folder, so nothing another user placed under the temporary path is used.
        var fallback = Directory.CreateTempSubdirectory(AppFolderName + "-").FullName;
        log.Error($"Data folder {path} is not usable; using {fallback}");
        return fallback;
    }

    private static bool TryUse(ref string path)
    {
        try
        {
            path = string.IsNullOrWhiteSpace(path) ? DefaultPath() : Path.GetFullPath(path);
            Directory.CreateDirectory(path);
            var probe = Path.Combine(path, ".probe");
            File.WriteAllText(probe, "probe");
            bool readable = File.ReadAllText(probe) == "probe";
            File.Delete(probe);
            return readable;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }
}
