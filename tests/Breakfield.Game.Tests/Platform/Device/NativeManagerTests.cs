/*
 * Checks that NativeManager gets its language and country codes from a locale service, that new
 * settings start in that language, and that sharing goes to the share service or, without one, to
 * the log. The locale tests pass in a LocaleNative built on made-up values, while the others bind
 * a headless runtime and let the managers find its services. Both ways change static state, which
 * Dispose resets after each test.
 */
using Breakfield.Engine.Services;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Game.Tests.Platform;

[Collection("GameStatics")]
public sealed class NativeManagerTests : IDisposable
{
    public void Dispose()
    {
        NativeManager.Reset();
        SingletonReset.ResetAll();
        GameRuntime.Reset();
    }

    // The desktop answers with the system locale, never a fixed Korean one.
    [Theory]
    [InlineData("en_US.UTF-8", null, null, "EN", "US")]
    [InlineData(null, "ko_KR.UTF-8", "en_US.UTF-8", "KO", "KR")]
    [InlineData(null, null, "de_AT.UTF-8@euro", "DE", "AT")]
    [InlineData("ja-JP", "ko_KR", "ko_KR", "JA", "JP")]
    [InlineData(null, "POSIX", null, "EN", "US")]
    [InlineData(null, null, "id_ID.UTF-8", "IN", "ID")]
    [InlineData(null, null, "th", "TH", "")]
    public void CodesComeFromTheSystemLocaleUpperCased(string? option, string? lcAll, string? lang, string language, string country)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LANG"] = lang };
        NativeManager.SetNative(new LocaleNative(new LocalLocale(option, name => env.GetValueOrDefault(name))));

        Assert.Equal((language, country), (NativeManager.GetLanguageCode, NativeManager.GetCountryCode));
    }

    [Fact]
    public void TheBoundRuntimesLocaleServiceIsTheOneUsed()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        host.Runtime.SetSystem<ILocaleService>(new LocalLocale("fr_CA"));
        GameRuntime.Bind(host.Runtime);

        // SetNative is not called here, so FR and CA can come only from the service of the bound
        // runtime.
        Assert.Equal(("FR", "CA"), (NativeManager.GetLanguageCode, NativeManager.GetCountryCode));
    }

    [Theory]
    [InlineData("ko_KR", TranslateManager.LANGUAGE_TYPE.KO)]
    [InlineData("th_TH", TranslateManager.LANGUAGE_TYPE.TH)]
    [InlineData("id_ID", TranslateManager.LANGUAGE_TYPE.IN)]
    [InlineData("zh_CN", TranslateManager.LANGUAGE_TYPE.EN)]
    [InlineData("C", TranslateManager.LANGUAGE_TYPE.EN)]
    public void NewSettingsTakeTheDeviceLanguageOrEnglish(string locale, TranslateManager.LANGUAGE_TYPE expected)
    {
        NativeManager.SetNative(new LocaleNative(new LocalLocale(locale, _ => null)));

        // The language is picked while the settings object is constructed, so the native must be
        // set before this line. Chinese and the "C" locale both end as EN.
        Assert.Equal(expected, new GameSettingSave().m_currentLanguage);
    }

    [Fact]
    public void SharingWithoutAShareSheetWritesTheRequestToTheLog()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var lines = new List<string>();
        host.Runtime.Log.ToConsole = false;
        // Lines are collected from the log's event, since console output is switched off.
        host.Runtime.Log.Logged += (_, text) => lines.Add(text);
        GameRuntime.Bind(host.Runtime);

        ShareManager.Instance.ShareText("Breakfield", "https://breakfield.games/play");

        Assert.Contains("Share Title : Breakfield \n Contents : https://breakfield.games/play", lines);
    }

    [Fact]
    public void SharingGoesThroughTheRuntimesShareService()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var clipboard = new MemoryClipboard();
        host.Runtime.SetSystem<IShareService>(new ClipboardShare(clipboard, host.Runtime.Log));
        GameRuntime.Bind(host.Runtime);

        ShareManager.Instance.ShareText("Breakfield", "https://breakfield.games/play");

        // The clipboard ends up with the contents alone, without the title.
        Assert.Equal("https://breakfield.games/play", clipboard.Text);
    }
}
