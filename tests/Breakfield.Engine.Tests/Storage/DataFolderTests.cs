/*
 * Checks how a data folder is chosen: TryUse makes the requested folder or refuses it with a
 * reason, and PrepareDefault falls back to a temporary folder when the wanted one cannot be used.
 * xUnit builds a new instance for each test case, so each gets its own directory, which Dispose
 * removes. The read-only case rests on Unix permissions: SetMode sets them and does nothing on
 * Windows, and CanWriteInto finds out whether they really hold.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Storage;

namespace Breakfield.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly string m_dir = Directory.CreateTempSubdirectory("breakfield-data-").FullName;

    public void Dispose()
    {
        // Owner rights are given back first, because entries cannot be removed from a folder that
        // lacks write permission.
        foreach (var d in Directory.GetDirectories(m_dir, "*", SearchOption.AllDirectories)) SetMode(d, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(m_dir, true);
    }

    [Fact]
    public void AGivenFolderIsMadeAndUsed()
    {
        var wanted = Path.Combine(m_dir, "a", "b");

        Assert.True(DataFolder.TryUse(wanted, out var used, out _));
        Assert.Equal(wanted, used);
        Assert.True(Directory.Exists(wanted));
        // Should TryUse write something to test the folder, it has to clear it away again.
        Assert.Empty(Directory.GetFiles(wanted));
    }

    /// <summary>
    /// The first value only names the case, for the assertion message and the read-only exception.
    /// The second is relative, because a static member cannot see m_dir; the test joins the two.
    /// </summary>
    public static TheoryData<string, string> UnusableFolders => new()
    {
        { "a file", "file" },
        { "under a file", Path.Combine("file", "breakfield") },
        { "empty", "" },
        { "blank", "   " },
        { "read-only", "locked" },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void AFolderThatCannotBeUsedIsRefusedWithAReason(string what, string relative)
    {
        File.WriteAllText(Path.Combine(m_dir, "file"), "not a folder");
        var locked = Directory.CreateDirectory(Path.Combine(m_dir, "locked")).FullName;
        // Read and execute allow entering and listing the folder, but not creating anything in it.
        SetMode(locked, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (CanWriteInto(locked) && what == "read-only") return; // running with rights that ignore the mode

        // Empty and blank requests are passed on unchanged. Joined to m_dir, "" would give m_dir
        // itself, which is usable, and the case would test nothing.
        var requested = relative.Trim().Length == 0 ? relative : Path.Combine(m_dir, relative);
        Assert.False(DataFolder.TryUse(requested, out _, out var problem), what);
        Assert.False(string.IsNullOrWhiteSpace(problem));
        Assert.DoesNotContain('\n', problem);
    }

    [Fact]
    public void AnUnusableDefaultFolderFallsBackToATemporaryOneMarkedSoWithAnErrorInTheLogFile()
    {
        using var log = new Log { ToConsole = false };
        var blocker = Path.Combine(m_dir, "file");
        File.WriteAllText(blocker, "not a folder");

        // The wanted path lies below a plain file, so no folder can be made there whatever rights
        // the test runs with.
        var choice = DataFolder.PrepareDefault(Path.Combine(blocker, "breakfield"), log);
        try
        {
            Assert.True(choice.IsTemporary);
            Assert.StartsWith(Path.GetTempPath(), choice.Path);
            Assert.True(Directory.Exists(choice.Path));
            var logFile = Path.Combine(choice.Path, "breakfield.log");
            // The error was logged before any file was open, so the log has to hold it and write
            // it once the file opens. That makes it lines[0], ahead of "after".
            log.OpenFile(logFile);
            log.Info("after");
            // Closes the file before it is read and its folder deleted. The using declaration
            // disposes the log a second time, which Dispose has to allow.
            log.Dispose();
            var lines = File.ReadAllLines(logFile);
            Assert.Contains("not usable", lines[0]);
            Assert.StartsWith("[Error]", lines[0]);
            Assert.Equal("after", lines[1]);
        }
        finally
        {
            // The fallback folder lies outside m_dir, so Dispose would not remove it.
            Directory.Delete(choice.Path, true);
        }
    }

    [Fact]
    public void AUsableDefaultFolderIsNotTemporary()
    {
        using var log = new Log { ToConsole = false };
        var choice = DataFolder.PrepareDefault(Path.Combine(m_dir, "home", "breakfield"), log);
        Assert.False(choice.IsTemporary);
        Assert.Equal(Path.Combine(m_dir, "home", "breakfield"), choice.Path);
    }

    private static void SetMode(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, mode);
    }

    /// <summary>
    /// Makes a real attempt, since the mode bits alone do not tell: root ignores them. Only a
    /// refusal of access means false; any other error surfaces and fails the test.
    /// </summary>
    private static bool CanWriteInto(string dir)
    {
        try
        {
            File.WriteAllText(Path.Combine(dir, "x"), "x");
            File.Delete(Path.Combine(dir, "x"));
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
