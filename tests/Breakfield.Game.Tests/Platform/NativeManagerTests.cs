/*
 * Checks the codes NativeManager gets from DesktopNative, the language new settings start with,
 * and the log line written when text is shared without a share sheet. The locale tests pass their
 * own option and environment lookup, so the machine's settings play no part. Dispose resets the
 * native, the singletons and the bound runtime, which are static.
 */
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

    [Theory]
    [InlineData("en_US.UTF-8", null, null, "EN", "US")]
    [InlineData(null, "ko_KR.UTF-8", "en_US.UTF-8", "KO", "KR")]
    [InlineData(null, null, "de_AT.UTF-8@euro", "DE", "AT")]
    [InlineData(null, "C", "fr_FR.UTF-8", "FR", "FR")]
    [InlineData("ja-JP", "ko_KR", "ko_KR", "JA", "JP")]
    [InlineData(null, "POSIX", null, "EN", "")]
    [InlineData(null, null, null, "EN", "")]
    [InlineData(null, null, "id_ID.UTF-8", "IN", "ID")]
    [InlineData(null, null, "th", "TH", "")]
    public void CodesComeFromTheLocaleOptionThenLcAllThenLang(string? option, string? lcAll, string? lang, string language, string country)
    {
        // The option is tried first, then LC_ALL, then LANG. "C" and "POSIX" count as not set:
        // LC_ALL "C" with LANG fr_FR gives FR and FR. When nothing usable is left, the language is
        // EN and the country is empty.
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LANG"] = lang };
        NativeManager.SetNative(new DesktopNative(option, name => env.GetValueOrDefault(name)));

        Assert.Equal((language, country), (NativeManager.GetLanguageCode, NativeManager.GetCountryCode));
    }

    [Theory]
    [InlineData("ko_KR", TranslateManager.LANGUAGE_TYPE.KO)]
    [InlineData("th_TH", TranslateManager.LANGUAGE_TYPE.TH)]
    [InlineData("id_ID", TranslateManager.LANGUAGE_TYPE.IN)]
    [InlineData("zh_CN", TranslateManager.LANGUAGE_TYPE.EN)]
    [InlineData("C", TranslateManager.LANGUAGE_TYPE.EN)]
    public void NewSettingsTakeTheDeviceLanguageOrEnglish(string locale, TranslateManager.LANGUAGE_TYPE expected)
    {
        NativeManager.SetNative(new DesktopNative(locale, _ => null));

        // The constructor reads the device language, so the native has to be set first. A language
        // outside the supported ones, as with zh_CN, becomes EN.
        Assert.Equal(expected, new GameSettingSave().m_currentLanguage);
    }

    [Fact]
    public void SharingWithoutAShareSheetWritesTheRequestToTheLog()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var lines = new List<string>();
        host.Runtime.Log.ToConsole = false;
        // The listener is attached before the share call, since a line logged earlier would be
        // missed.
        host.Runtime.Log.Logged += (_, text) => lines.Add(text);
        GameRuntime.Bind(host.Runtime);

        ShareManager.Instance.ShareText("Breakfield", "https://breakfield.games/play");

        // Contains on a list compares whole entries, so the line must match exactly, spaces around
        // the line break included.
        Assert.Contains("Share Title : Breakfield \n Contents : https://breakfield.games/play", lines);
    }
}
