/*
 * Checks that LaunchChecks turns an unusable path into a one-line refusal and returns null when
 * nothing stands in the way. The tests work on real files in a temporary folder; xUnit builds a
 * new instance for each case, so each gets its own folder and Dispose removes it with its
 * contents.
 */
using Breakfield.Engine.Hosting;

namespace Breakfield.Engine.Tests.Hosting;

public sealed class LaunchChecksTests : IDisposable
{
    private readonly string m_dir = Directory.CreateTempSubdirectory("breakfield-launch-").FullName;

    /// <summary>
    /// A plain file where a folder would be needed makes paths to it or through it fail.
    /// </summary>
    public LaunchChecksTests() => File.WriteAllText(Path.Combine(m_dir, "file"), "not a folder");

    public void Dispose() => Directory.Delete(m_dir, true);

    /// <summary>
    /// Attribute arguments must be constants, so the cases write {dir} and the real folder is
    /// filled in here. The arguments must parse, since the parse error is dropped.
    /// </summary>
    private string? Refuse(params string[] args)
    {
        var full = args.Select(a => a.Replace("{dir}", m_dir, StringComparison.Ordinal)).ToArray();
        return LaunchChecks.Refuse(HostOptions.Parse(full, out _)!);
    }

    [Theory]
    [InlineData("the data folder '{dir}/file' cannot be used", "--data-dir", "{dir}/file")]
    [InlineData("the data folder '{dir}/file/breakfield' cannot be used", "--data-dir", "{dir}/file/breakfield")]
    [InlineData("the screenshot '{dir}/file/shot.png' cannot be written ('{dir}/file' is a file", "--screenshot", "{dir}/file/shot.png")]
    [InlineData("the screenshot '{dir}' cannot be written (it is a folder)", "--screenshot", "{dir}")]
    public void AnUnusablePathIsOneLineNamingTheOptionAndThePath(string expected, params string[] args)
    {
        var refused = Refuse(args);

        Assert.NotNull(refused);
        Assert.StartsWith(expected.Replace("{dir}", m_dir, StringComparison.Ordinal), refused);
        Assert.DoesNotContain('\n', refused);
    }

    [Fact]
    public void UsablePathsPassAndAScreenshotsMissingFolderIsMade()
    {
        Assert.Null(Refuse("--data-dir", "{dir}/data", "--screenshot", "{dir}/shots/a/s.png"));
        // The check has a side effect: it creates both missing levels of the screenshot's folder.
        Assert.True(Directory.Exists(Path.Combine(m_dir, "shots", "a")));
        Assert.Null(Refuse());
    }
}
