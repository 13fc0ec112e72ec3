using Breakfield.State;
using static Breakfield.Foundation.Util;

namespace Breakfield.Game.Tests.Foundation;

[Collection("GameStatics")]
public sealed class FileInOutTests : IDisposable
{
    private readonly string m_dir = Path.Combine(Path.GetTempPath(), "bf-files-" + Guid.NewGuid().ToString("N")) + "/";

    public void Dispose()
    {
        if (Directory.Exists(m_dir)) Directory.Delete(m_dir, true);
    }

    [Theory]
    [InlineData("a/b\\c.txt", "a/b/", "c.txt")]
    [InlineData("c.txt", "", "c.txt")]
    [InlineData("/x/y/", "/x/y/", "")]
    public void OnePathFormsSplitAtEverySeparator(string path, string dir, string file)
    {
        Assert.Equal((dir, file), FileInOut.SplitPath(path));
    }

    [Fact]
    public void AWrittenFileIsReplacedNotOverlaid()
    {
        FileInOut.WriteFile(m_dir + "sub/t.txt", "a long first text");
        FileInOut.WriteFile(m_dir + "sub/t.txt", "short");

        Assert.Equal("short", FileInOut.ReadFile(m_dir + "sub/", "t.txt"));
        Assert.True(FileInOut.CheckFileEnable(m_dir + "sub/", "t.txt"));
    }

    [Fact]
    public void ReadingAMissingFileCreatesItEmpty()
    {
        Assert.Equal("", FileInOut.ReadFile(m_dir + "new/", "n.txt"));
        Assert.True(File.Exists(m_dir + "new/n.txt"));
    }

    [Fact]
    public void BinaryFilesRoundTripAndAShorterRecordLeavesNoTail()
    {
        var big = new List<LevelSaveSample>(Enumerable.Range(1, 50).Select(n => new LevelSaveSample { level = n }));
        FileInOut.WriteBinary(m_dir + "bin/levels.data", big);
        FileInOut.WriteBinary(m_dir + "bin/levels.data", new List<LevelSaveSample> { new() { level = 9, state = LEVEL_OPEN_STATE.OPEN } });

        var back = FileInOut.ReadBInary<List<LevelSaveSample>>(m_dir + "bin/levels.data")!;

        Assert.Equal(9, Assert.Single(back).level);
        Assert.Null(FileInOut.ReadBInary<List<LevelSaveSample>>(m_dir + "bin/missing.data"));
    }

    [Fact]
    public void ADamagedBinaryFileReadsAsNothing()
    {
        Directory.CreateDirectory(m_dir);
        File.WriteAllBytes(m_dir + "bad.data", new byte[] { 0, 1, 2, 3 });

        Assert.Null(FileInOut.ReadBInary<LevelSaveSample>(m_dir, "bad.data"));
    }

    [Fact]
    public void RemovingFilesAndFolders()
    {
        FileInOut.WriteFile(m_dir, "gone.txt", "x");
        FileInOut.RemoveFile(m_dir + "gone.txt");
        Assert.False(File.Exists(m_dir + "gone.txt"));

        FileInOut.RemoveFileInDir(m_dir);
        Assert.False(FileInOut.CheckDirectoryEnable(m_dir, false));
    }
}
