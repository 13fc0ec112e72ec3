using System.Diagnostics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Services;

/// <summary>The device's language and country, as upper-case ISO codes ("EN", "US").</summary>
public interface ILocaleService
{
    string LanguageCode { get; }

    string CountryCode { get; }
}

/// <summary>
/// The locale from the command line's <c>--locale</c>, else the environment (LC_ALL, then
/// LC_MESSAGES, then LANG, as the C library reads them), e.g. "ko_KR.UTF-8". "C", "POSIX" or
/// anything unreadable gives English, United States.
/// </summary>
public sealed class LocalLocale : ILocaleService
{
    public const string DefaultLanguage = "EN";
    public const string DefaultCountry = "US";

    public LocalLocale(string? commandLine, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string? source = !string.IsNullOrWhiteSpace(commandLine) ? commandLine
            : FirstSet(environment("LC_ALL"), environment("LC_MESSAGES"), environment("LANG"));
        (LanguageCode, CountryCode) = Parse(source);
    }

    public string LanguageCode { get; }

    public string CountryCode { get; }

    private static string? FirstSet(params string?[] values)
    {
        foreach (var v in values)
        {
            if (!string.IsNullOrWhiteSpace(v)) return v;
        }
        return null;
    }

    /// <summary>Reads "ll", "ll_CC", "ll-CC", with any ".charset" or "@modifier" after it.</summary>
    public static (string Language, string Country) Parse(string? locale)
    {
        var parts = Parts(locale);
        if (parts == null || !IsLetters(parts[0], 2, 3)) return (DefaultLanguage, DefaultCountry);
        string country = parts.Length > 1 && IsLetters(parts[1], 2, 2) ? parts[1] : "";
        return (parts[0].ToUpperInvariant(), country.ToUpperInvariant());
    }

    /// <summary>
    /// Strictly, for a locale typed on the command line: true when the text is "ll", "ll_CC" or
    /// "ll-CC" (any ".charset" or "@modifier" after it), with the codes in capitals and the country
    /// empty when it names none; false for anything <see cref="Parse"/> would have to guess at.
    /// </summary>
    public static bool TryParse(string? locale, out string language, out string country)
    {
        language = DefaultLanguage;
        country = DefaultCountry;
        var parts = Parts(locale);
        if (parts == null || parts.Length > 2 || !IsLetters(parts[0], 2, 3) || (parts.Length == 2 && !IsLetters(parts[1], 2, 2))) return false;
        language = parts[0].ToUpperInvariant();
        country = parts.Length == 2 ? parts[1].ToUpperInvariant() : "";
        return true;
    }

    // The codes before any ".charset" or "@modifier"; null for a blank text.
    private static string[]? Parts(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return null;
        var s = locale.Trim();
        int cut = s.IndexOfAny(new[] { '.', '@' });
        if (cut >= 0) s = s[..cut];
        return s.Split('_', '-');
    }

    private static bool IsLetters(string s, int min, int max) => s.Length >= min && s.Length <= max && s.All(char.IsAsciiLetter);
}

/// <summary>Where shared text goes on the desktop; the window implements it with the system clipboard.</summary>
public interface IClipboard
{
    void SetText(string text);
}

/// <summary>A clipboard in memory (the headless host and tests).</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; private set; }

    public void SetText(string text) => Text = text;
}

/// <summary>The share sheet: a title, a text and, optionally, an image file.</summary>
public interface IShareService
{
    void ShareText(string title, string contents);

    void ShareImageWithText(string title, string contents, string imagePath);
}

/// <summary>Sharing on the desktop: the text goes to the clipboard (an image is not copied).</summary>
public sealed class ClipboardShare : IShareService
{
    private readonly IClipboard m_clipboard;
    private readonly Log m_log;

    public ClipboardShare(IClipboard clipboard, Log log)
    {
        m_clipboard = clipboard;
        m_log = log;
    }

    public void ShareText(string title, string contents)
    {
        m_clipboard.SetText(contents ?? "");
        m_log.Info($"Shared \"{title}\": copied to the clipboard");
    }

    public void ShareImageWithText(string title, string contents, string imagePath) => ShareText(title, contents);
}

/// <summary>Opens an address in the system's browser.</summary>
public interface IUrlLauncher
{
    void Launch(string url);
}

/// <summary>Starts the desktop's opener with the address as its one argument (never through a shell).</summary>
public sealed class SystemUrlLauncher : IUrlLauncher
{
    public void Launch(string url)
    {
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        using var _ = Process.Start(start);
    }
}

/// <summary>
/// Opens links, but only the fixed https addresses it was given: anything else (another address, another
/// scheme, text made up at run time) is refused with a warning in the log.
/// </summary>
public sealed class LinkOpener
{
    private readonly HashSet<string> m_allowed = new(StringComparer.Ordinal);
    private readonly IUrlLauncher m_launcher;
    private readonly Log m_log;

    public LinkOpener(IEnumerable<string> allowed, IUrlLauncher launcher, Log log)
    {
        m_launcher = launcher;
        m_log = log;
        foreach (var a in allowed)
        {
            if (IsHttps(a)) m_allowed.Add(a);
            else log.Warning("Link not allowed (not https): " + a);
        }
    }

    /// <summary>Opens the address when it is one of the allowed ones; true when it was opened.</summary>
    public bool Open(string url)
    {
        if (url == null || !m_allowed.Contains(url))
        {
            m_log.Warning("Link refused: " + url);
            return false;
        }
        try
        {
            m_launcher.Launch(url);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            m_log.Error($"Link {url} not opened: {e.Message}");
            return false;
        }
    }

    private static bool IsHttps(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && u.Scheme == Uri.UriSchemeHttps && !string.IsNullOrEmpty(u.Host);
}
