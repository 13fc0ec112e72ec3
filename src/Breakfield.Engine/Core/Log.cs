namespace Breakfield.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The debug log: free text to the console and a log file; a switch silences it.</summary>
public sealed class Log : IDisposable
{
    // Lines from before the log file opens (a data-folder fallback, say) still reach the file.
    private const int EarlyLineLimit = 256;
    private List<string>? m_early = new();
    private StreamWriter? m_file;

    /// <summary>When false nothing is written (listeners still hear errors).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Echo to the console.</summary>
    public bool ToConsole { get; set; } = true;

    /// <summary>Every line logged, for tests and overlays.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>Where the previous run's log is kept beside <paramref name="path"/>: breakfield.log gives breakfield.previous.log.</summary>
    public static string PreviousPath(string path)
    {
        string ext = Path.GetExtension(path);
        return path[..^ext.Length] + ".previous" + ext;
    }

    /// <summary>
    /// Starts writing to a new log file; the file a previous run left there is first moved to
    /// <see cref="PreviousPath"/>, so its errors survive one restart.
    /// </summary>
    public void OpenFile(string path)
    {
        string? kept = null;
        try
        {
            if (File.Exists(path)) File.Move(path, PreviousPath(path), true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            kept = $"The previous log {path} could not be kept: {e.Message}";
        }
        try
        {
            m_file?.Dispose();
            m_file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            if (m_early != null)
            {
                for (int i = 0; i < m_early.Count; i++) m_file.WriteLine(m_early[i]);
                m_early = null;
            }
        }
        catch (Exception e)
        {
            m_file = null;
            Write(LogLevel.Error, $"Cannot open log file {path}: {e.Message}");
        }
        if (kept != null) Write(LogLevel.Error, kept);
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        Logged?.Invoke(level, message);
        if (!Enabled) return;
        string line = level == LogLevel.Info ? message : $"[{level}] {message}";
        if (ToConsole)
        {
            if (level == LogLevel.Error) Console.Error.WriteLine(line);
            else Console.WriteLine(line);
        }
        if (m_file != null) m_file.WriteLine(line);
        else if (m_early != null && m_early.Count < EarlyLineLimit) m_early.Add(line);
    }

    public void Dispose()
    {
        m_file?.Dispose();
        m_file = null;
        m_early = null;
    }
}
