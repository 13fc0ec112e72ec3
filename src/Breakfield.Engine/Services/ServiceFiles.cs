using Breakfield.Engine.Core;

namespace Breakfield.Engine.Services;

/// <summary>File steps the stand-ins share: atomic writes and setting a damaged file aside.</summary>
internal static class ServiceFiles
{
    /// <summary>Writes to a temporary file, flushes it to disk and renames it over the target.</summary>
    public static void WriteAtomic(string path, byte[] bytes)
    {
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        using (var s = new FileStream(tmp, FileMode.Create, FileAccess.Write))
        {
            s.Write(bytes);
            s.Flush(true);
        }
        File.Move(tmp, path, true);
    }

    /// <summary>Moves a file that cannot be read out of the way (never overwriting it) and logs why.</summary>
    public static void SetAside(string path, Log log, string what, string reason)
    {
        var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss");
        log.Error($"{what} {path} is damaged ({reason}); set aside as {aside}");
        try
        {
            File.Move(path, aside, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Cannot set {path} aside: {e.Message}");
        }
    }
}
