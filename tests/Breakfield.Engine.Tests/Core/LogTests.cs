/*
 * Checks what Log does with a file left by an earlier run when it opens the same path again: the
 * old file moves to a "previous" name beside it and the new one holds only the current run. Each
 * call of Run stands for one run of a program, inside a temporary directory that Dispose deletes.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Tests.Core;

public sealed class LogTests : IDisposable
{
    private readonly string m_dir = Directory.CreateTempSubdirectory("breakfield-log-").FullName;

    public void Dispose() => Directory.Delete(m_dir, true);

    private string Run(params string[] lines)
    {
        var path = Path.Combine(m_dir, "breakfield.log");
        // Disposed on return, so the file is closed before the test reads it or the next Run moves
        // it.
        using var log = new Log { ToConsole = false };
        log.OpenFile(path);
        foreach (var line in lines) log.Error(line);
        return path;
    }

    [Fact]
    public void TheLogOfThePreviousRunIsKeptBesideTheCurrentOneAndOnlyThatOne()
    {
        Run("first run failed");
        Run("second run failed");
        var path = Run("third run");

        Assert.Equal(Path.Combine(m_dir, "breakfield.previous.log"), Log.PreviousPath(path));
        Assert.Contains("second run failed", File.ReadAllText(Log.PreviousPath(path)));
        Assert.Contains("third run", File.ReadAllText(path));
        Assert.DoesNotContain("second", File.ReadAllText(path));
        // Three runs leave two files, as the second run's log replaced the first one's.
        Assert.Equal(2, Directory.GetFiles(m_dir).Length);
    }

    [Fact]
    public void APreviousLogThatCannotBeMovedAsideIsReportedAndTheNewLogStillOpens()
    {
        // A directory under the previous log's name blocks the move.
        Directory.CreateDirectory(Path.Combine(m_dir, "breakfield.previous.log"));
        Run("first run");

        var path = Run("second run");

        var text = File.ReadAllText(path);
        Assert.Contains("second run", text);
        Assert.Contains("could not be kept", text);
    }
}
