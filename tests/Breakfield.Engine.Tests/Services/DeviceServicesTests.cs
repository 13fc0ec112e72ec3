using Breakfield.Engine.Core;
using Breakfield.Engine.Services;

namespace Breakfield.Engine.Tests.Services;

public class DeviceServicesTests
{
    /// <summary>
    /// A name splits at "_" or "-" into language and country, and anything from "." or "@" on is
    /// dropped: "fr_FR@euro" gives FR and FR. "C" names no language and falls back to EN and US, as
    /// a missing value does, while "ja" keeps its language and leaves the country empty.
    /// </summary>
    [Theory]
    [InlineData(null, null, "en_US.UTF-8", "EN", "US")]
    [InlineData(null, "ko_KR.UTF-8", "en_US.UTF-8", "KO", "KR")]   // LC_ALL wins over LANG
    [InlineData("de-AT", "ko_KR.UTF-8", null, "DE", "AT")]         // --locale wins over both
    [InlineData(null, null, "fr_FR@euro", "FR", "FR")]
    [InlineData(null, null, "C", "EN", "US")]
    [InlineData(null, null, "ja", "JA", "")]
    [InlineData(null, null, null, "EN", "US")]
    public void LocaleComesFromTheCommandLineThenTheEnvironment(string? option, string? lcAll, string? lang, string language, string country)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LANG"] = lang };
        // The environment comes in as a function, so the rows do not depend on the machine's own
        // LANG or LC_ALL. A name that is not in the dictionary reads as null, like an unset
        // variable.
        var locale = new LocalLocale(option, name => env.GetValueOrDefault(name));
        Assert.Equal(language, locale.LanguageCode);
        Assert.Equal(country, locale.CountryCode);
    }

    /// <summary>
    /// Keeps the addresses it is given instead of opening a browser, so the test can check that
    /// refused links did not get this far.
    /// </summary>
    private sealed class Recorder : IUrlLauncher
    {
        public readonly List<string> Opened = new();
        public void Launch(string url) => Opened.Add(url);
    }

    [Fact]
    public void OnlyTheFixedHttpsAddressesOpen()
    {
        var log = new Log { ToConsole = false };
        var warnings = new List<string>();
        // Subscribed before the LinkOpener is made, so a warning raised while it reads its list is
        // caught as well.
        log.Logged += (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };
        var launcher = new Recorder();
        // Being listed is not enough: of these four, the opener accepts just the https address
        // that has a host. Matching is on the whole string, so adding "?x=1" to a listed address
        // is refused, and null returns false without throwing.
        var links = new LinkOpener(new[] { "https://example.org/breakfield", "http://plain.example.org", "https://", "file:///etc/passwd" }, launcher, log);

        Assert.True(links.Open("https://example.org/breakfield"));
        Assert.False(links.Open("https://example.org/breakfield?x=1"));
        Assert.False(links.Open("http://plain.example.org"));
        Assert.False(links.Open("https://"));
        Assert.False(links.Open("file:///etc/passwd"));
        Assert.False(links.Open(null!));
        Assert.Equal(new[] { "https://example.org/breakfield" }, launcher.Opened);
        Assert.Contains(warnings, w => w.Contains("not https", StringComparison.Ordinal) && w.Contains("http://plain.example.org", StringComparison.Ordinal));
    }

    [Fact]
    public void ShareCopiesTheTextToTheClipboard()
    {
        var clipboard = new MemoryClipboard();
        // Of the two arguments only the second reaches the clipboard; the title is left out.
        new ClipboardShare(clipboard, new Log { ToConsole = false }).ShareText("Breakfield", "Play with me https://example.org");
        Assert.Equal("Play with me https://example.org", clipboard.Text);
    }

    [Fact]
    public void AnalyticsAreJsonLinesAndTheSwitchTurnsThemOff()
    {
        using var f = new ServiceFixture();
        var analytics = f.Services.Analytics;
        analytics.LogCustomEvent("LEVEL", new Dictionary<string, object?> { ["CLEAR"] = 12, ["STAR"] = 3 });
        analytics.LogProgressionEvent(ProgressionStatus.Complete, "LEVEL", "0012", 3);
        // Switched off after two events, so the third must leave no line. The setting therefore
        // acts on a service that is already running, without making it again.
        f.Services.Settings.AnalyticsEnabled = false;
        analytics.LogDesignEvent("dropped");

        // Read while the fixture is still open, so each event must already be in the file without
        // waiting for the service to close.
        var lines = File.ReadAllLines(analytics.FilePath);
        Assert.Equal(2, lines.Length);
        var first = Newtonsoft.Json.Linq.JObject.Parse(lines[0]);
        Assert.Equal("custom", (string?)first["kind"]);
        Assert.Equal(12, (int)first["params"]!["CLEAR"]!);
        // The level is kept as text: as a number, "0012" would lose its leading zeros.
        Assert.Equal("0012", (string?)Newtonsoft.Json.Linq.JObject.Parse(lines[1])["progression2"]);
    }
}
