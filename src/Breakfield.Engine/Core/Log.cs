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
    private StreamWriter? m_file;

    /// <summary>When false nothing is written (listeners still hear errors).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Echo to the console.</summary>
    public bool ToConsole { get; set; } = true;

    /// <summary>Every line logged, for tests and overlays.</summary>
    public event Action<LogLevel, string>? Logged;

    public void OpenFile(string path)
    {
        try
        {
            m_file?.Dispose();
            m_file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e)
        {
            m_file = null;
            Write(LogLevel.Error, $"Cannot open log file {path}: {e.Message}");
        }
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
        m_file?.WriteLine(line);
    }

    public void Dispose()
    {
        m_file?.Dispose();
        m_file = null;
    }
}
