/*
 * Runs the desktop program's Run method inside the test process and checks its exit code, its
 * error text and the files it leaves. The helper Run puts a temporary folder into the arguments
 * and returns the errors as lines; the Mistakes table feeds one theory, and the other tests make
 * short headless runs on a data folder inside that same temporary one. The game keeps its state in
 * statics, so a test that runs the program twice resets them in between, as a new process would
 * start without them.
 */
using Breakfield.Engine.Storage;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Game.Tests.Desktop;

/// <summary>The program as a player starts it from a shell, headless: each mistake is one line and a failing exit.</summary>
[Collection("GameStatics")]
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Made anew for each test, since xUnit builds a new instance each time, and before the
    /// constructor body, which writes into it.
    /// </summary>
    private readonly string m_dir = Directory.CreateTempSubdirectory("bf-cli-").FullName;

    /// <summary>
    /// An ordinary file for the cases that give its path where a folder is needed.
    /// </summary>
    public CommandLineTests() => File.WriteAllText(Path.Combine(m_dir, "file"), "not a folder");

    public void Dispose()
    {
        LoadSaveManager.Reset();
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        Directory.Delete(m_dir, true);
    }

    /// <summary>
    /// The static Mistakes table cannot know this instance's folder, so it writes {dir} and the
    /// real path is put in here. Empty lines are dropped, so a run without errors gives an empty
    /// array.
    /// </summary>
    private (int Code, string[] Lines) Run(params string[] args)
    {
        var full = args.Select(a => a.Replace("{dir}", m_dir, StringComparison.Ordinal)).ToArray();
        var errors = new StringWriter();
        int code = Breakfield.Desktop.Program.Run(full, errors);
        return (code, errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Each row is the expected message, without the program's name in front, and the arguments
    /// that cause it; {dir} may stand in either.
    /// </summary>
    public static TheoryData<string, string[]> Mistakes => new()
    {
        { "unknown option '--fullscreen'", new[] { "--fullscreen" } },
        { "option '--screenshot' needs a value, not an empty one", new[] { "--screenshot", "" } },
        { "option '--data-dir' needs a value", new[] { "--data-dir" } },
        { "the data folder '{dir}/file' cannot be used (it is a file)", new[] { "--data-dir", "{dir}/file" } },
        { "the screenshot '{dir}/file/s.png' cannot be written ('{dir}/file' is a file, not a folder)", new[] { "--headless", "--data-dir", "{dir}/data", "--screenshot", "{dir}/file/s.png" } },
        { "--screenshot needs the window; a --headless run draws nothing", new[] { "--headless", "--data-dir", "{dir}/data", "--level", "1", "--screenshot", "{dir}/s.png" } },
        { "--ready-popup only works with --ready", new[] { "--ready-popup", "UIPopupEnchant" } },
        { "--auto only works with --level", new[] { "--auto", "--headless" } },
        { "level abc cannot be played", new[] { "--headless", "--data-dir", "{dir}/data", "--level", "abc" } },
        { "level 99999 cannot be played", new[] { "--headless", "--data-dir", "{dir}/data", "--level", "99999" } },
        { "no lobby screen 'nope'", new[] { "--headless", "--data-dir", "{dir}/data", "--lobby-screen", "nope" } },
        { "no test card overlay 'bad'", new[] { "--headless", "--testcard-overlay", "bad" } },
        { "--seed takes a whole number, not 'x'", new[] { "--headless", "--seed", "x" } },
        { "--locale needs ll or ll_CC with a language the game has, not 'xx_YY'", new[] { "--headless", "--locale", "xx_YY" } },
        { "--locale needs ll or ll_CC with a language the game has, not 'zh_CN'", new[] { "--headless", "--locale", "zh_CN" } },
        { "--locale needs ll or ll_CC with a language the game has, not 'en_USA'", new[] { "--headless", "--locale", "en_USA" } },
        { "--locale needs ll or ll_CC with a language the game has, not 'english'", new[] { "--headless", "--level", "1", "--locale", "english" } },
        { "--playfield-level needs a level number, not 'x'", new[] { "--headless", "--data-dir", "{dir}/data", "--playfield-demo", "--playfield-level", "x" } },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void AMistakeIsOneLineNamingItAndAFailingExit(string expected, string[] args)
    {
        var (code, lines) = Run(args);

        Assert.Equal(2, code);
        // A message may go on to list the valid choices. The split cuts that list off, so "no
        // lobby screen 'nope' (one of ...)" is compared only up to the quoted name and the table
        // need not follow the list. TrimEnd also takes off a carriage return left by splitting at
        // the line feed.
        Assert.Equal("Breakfield: " + expected.Replace("{dir}", m_dir, StringComparison.Ordinal), lines[0].Split(" (one of")[0].TrimEnd());
        // Stack trace lines start with "at ", so this fails if an exception is printed in place of
        // a message.
        Assert.DoesNotContain(lines, l => l.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        // Only the usage may follow the message.
        Assert.All(lines.Skip(1), l => Assert.True(l.StartsWith("usage:", StringComparison.Ordinal) || l.StartsWith("  ", StringComparison.Ordinal), l));
    }

    // A profile saved in English; the level run shows the language the command line names, and the profile keeps its own.
    [Theory]
    [InlineData("ko_KR", TranslateManager.LANGUAGE_TYPE.KO)]
    [InlineData("id", TranslateManager.LANGUAGE_TYPE.IN)]
    [InlineData("fr-FR.UTF-8", TranslateManager.LANGUAGE_TYPE.FR)]
    public void ALevelRunShowsTheLanguageOfItsLocale(string locale, TranslateManager.LANGUAGE_TYPE language)
    {
        // The first run only creates the profile, saved in English. The second has to use the same
        // data folder, or there would be no saved language to keep.
        Assert.Equal(0, Run("--headless", "--data-dir", "{dir}/data", "--locale", "en_US", "--frames", "2").Code);
        LoadSaveManager.Reset();
        SingletonReset.ResetAll();
        GameRuntime.Reset();

        Assert.Equal(0, Run("--headless", "--data-dir", "{dir}/data", "--level", "1", "--locale", locale, "--frames", "90").Code);

        // Run leaves the statics in place, so the language shown and the saved one can be read
        // after the program has returned; Dispose clears them later.
        Assert.Equal(language, TranslateManager.Instance.CurrentLanguage);
        Assert.Equal(TranslateManager.LANGUAGE_TYPE.EN, Save.settings!.gameSettingsSave.m_currentLanguage);
    }

    [Fact]
    public void AMistakeFoundOnceTheGameIsSetUpStillWritesTheStore()
    {
        // The arguments parse, and the unknown screen is noticed only after setup, so the run
        // fails with code 2 but must still save its preferences on the way out.
        var (code, _) = Run("--headless", "--data-dir", "{dir}/data", "--lobby-screen", "nope");

        Assert.Equal(2, code);
        Assert.True(File.Exists(Path.Combine(m_dir, "data", "preferences.json")));
    }

    [Fact]
    public void AGoodHeadlessRunExitsCleanlyAndKeepsItsLog()
    {
        Assert.Equal(0, Run("--headless", "--data-dir", "{dir}/data", "--frames", "2").Code);
        LoadSaveManager.Reset();
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        Assert.Equal(0, Run("--headless", "--data-dir", "{dir}/data", "--frames", "2").Code);

        // Two runs are needed: the second starts a new log and must first set the old one aside
        // under PreviousPath, so a single run would leave only one file.
        Assert.True(File.Exists(Path.Combine(m_dir, "data", "breakfield.log")));
        Assert.True(File.Exists(Engine.Core.Log.PreviousPath(Path.Combine(m_dir, "data", "breakfield.log"))));
    }
}
