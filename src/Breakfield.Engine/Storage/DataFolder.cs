using Breakfield.Engine.Core;

namespace Breakfield.Engine.Storage;

/// <summary>
/// Where the game keeps its files: <c>$XDG_DATA_HOME/breakfield</c> (default
/// <c>~/.local/share/breakfield</c>) or a folder given on the command line. A given folder that
/// cannot be used is the caller's error to report; a default folder that cannot be used falls back
/// to a temporary one, with an error in the log, and the choice says so, so the player can be told.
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

    /// <summary>The default folder when it can be used; otherwise a fresh temporary one, marked as such.</summary>
    public static DataFolderChoice PrepareDefault(string defaultPath, Log log)
    {
        if (TryUse(defaultPath, out var path, out var problem)) return new DataFolderChoice(path, false);
        // A fresh private folder, so nothing another user placed under the temporary path is used.
        var fallback = Directory.CreateTempSubdirectory(AppFolderName + "-").FullName;
        log.Error($"Data folder {path} is not usable ({problem}); using {fallback}, whose progress is not kept");
        return new DataFolderChoice(fallback, true);
    }

    /// <summary>
    /// Makes sure the folder exists and a file can be written, read back and removed there. On
    /// failure <paramref name="problem"/> says why in a few words.
    /// </summary>
    public static bool TryUse(string requested, out string path, out string problem)
    {
        path = requested;
        problem = "";
        if (string.IsNullOrWhiteSpace(requested))
        {
            problem = "no folder named";
            return false;
        }
        try
        {
            path = Path.GetFullPath(requested);
            if (File.Exists(path))
            {
                problem = "it is a file";
                return false;
            }
            Directory.CreateDirectory(path);
            var probe = Path.Combine(path, ".probe");
            File.WriteAllText(probe, "probe");
            bool readable = File.ReadAllText(probe) == "probe";
            File.Delete(probe);
            if (!readable) problem = "what is written there does not read back";
            return readable;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return false;
        }
    }
}
