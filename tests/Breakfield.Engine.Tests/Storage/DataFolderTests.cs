using Breakfield.Engine.Core;
using Breakfield.Engine.Storage;

namespace Breakfield.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly string m_dir = Directory.CreateTempSubdirectory("breakfield-data-").FullName;

    public void Dispose() => Directory.Delete(m_dir, true);

    [Fact]
    public void AGivenFolderIsMadeAndUsed()
    {
        using var log = new Log { ToConsole = false };
        var wanted = Path.Combine(m_dir, "a", "b");

        Assert.Equal(wanted, DataFolder.Prepare(wanted, log));
        Assert.True(Directory.Exists(wanted));
        Assert.Empty(Directory.GetFiles(wanted));
    }

    [Fact]
    public void AnUnusableFolderFallsBackToATemporaryOneWithAnErrorInTheLogFile()
    {
        using var log = new Log { ToConsole = false };
        var blocker = Path.Combine(m_dir, "file");
        File.WriteAllText(blocker, "not a folder");

        var used = DataFolder.Prepare(Path.Combine(blocker, "breakfield"), log);
        try
        {
            Assert.StartsWith(Path.GetTempPath(), used);
            Assert.True(Directory.Exists(used));
            var logFile = Path.Combine(used, "breakfield.log");
            log.OpenFile(logFile);
            log.Info("after");
            log.Dispose();
            var lines = File.ReadAllLines(logFile);
            Assert.Contains("not usable", lines[0]);
            Assert.StartsWith("[Error]", lines[0]);
            Assert.Equal("after", lines[1]);
        }
        finally
        {
            Directory.Delete(used, true);
        }
    }
}
