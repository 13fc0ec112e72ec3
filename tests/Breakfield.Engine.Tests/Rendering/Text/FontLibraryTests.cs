/*
 * Tests how FontLibrary picks a font for a script or a single character, and what it does when a
 * script's font is missing. ForScript and ForCharacter return a number for a font, which
 * FamilyName and Has take in turn, while ScriptOf is static and needs no library. The tests that
 * build a library look at the fonts of the machine, so their results depend on what is installed
 * there.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Text;

namespace Breakfield.Engine.Tests.Rendering.Text;

public class FontLibraryTests
{
    /// <summary>
    /// Passes only where these Noto families are installed; a fallback would report another family
    /// name.
    /// </summary>
    [Theory]
    [InlineData(FontScript.Latin, "Noto Sans")]
    [InlineData(FontScript.Thai, "Noto Sans Thai")]
    [InlineData(FontScript.Korean, "Noto Sans CJK KR")]
    [InlineData(FontScript.Japanese, "Noto Sans CJK JP")]
    [InlineData(FontScript.ChineseSimplified, "Noto Sans CJK SC")]
    [InlineData(FontScript.ChineseTraditional, "Noto Sans CJK TC")]
    [InlineData(FontScript.Arabic, "Noto Sans Arabic")]
    public void EachScriptFindsItsSystemFont(FontScript script, string family)
    {
        using var log = new Log { ToConsole = false };
        using var fonts = new FontLibrary(log);
        Assert.Equal(family, fonts.FamilyName(fonts.ForScript(script)));
    }

    [Theory]
    [InlineData("Tiếng Việt: Chúc mừng bạn đã hoàn thành!")]
    [InlineData("Уровень пройден! Ελληνικά: Συγχαρητήρια")]
    [InlineData("¡Nivel completado! Größe • çà € 1,234")]
    public void LatinCyrillicGreekAndVietnameseShareOneFont(string text)
    {
        using var log = new Log { ToConsole = false };
        using var fonts = new FontLibrary(log);
        int latin = fonts.ForScript(FontScript.Latin);
        // Spaces, digits and punctuation are checked too, so a line in these scripts never changes
        // font midway.
        foreach (var c in text) Assert.Equal(latin, fonts.ForCharacter(c, FontScript.Latin));
    }

    [Fact]
    public void AScriptWithoutItsFontFallsBackWithOneWarning()
    {
        using var log = new Log { ToConsole = false };
        var warnings = new List<string>();
        // Subscribed before the library is created, so a warning from its constructor would be
        // counted as well.
        log.Logged += (level, m) => { if (level == LogLevel.Warning) warnings.Add(m); };
        // The dictionary names the families to look for, here one that cannot be found, which
        // forces the fallback.
        using var fonts = new FontLibrary(log, new Dictionary<FontScript, string[]> { [FontScript.Thai] = new[] { "No Such Family" } });
        int first = fonts.ForScript(FontScript.Thai);
        int again = fonts.ForScript(FontScript.Thai);
        fonts.ForCharacter('ก', FontScript.Thai);
        Assert.Equal(first, again);
        Assert.True(fonts.Has(first, 'ก')); // the fallback still draws Thai
        // Three lookups have been made by now, two by script and one by character, yet only one
        // may warn.
        Assert.Single(warnings);
        Assert.Contains("Thai", warnings[0]);
    }

    /// <summary>
    /// Hangul, Arabic and Cyrillic letters ignore the script of the text. A Han character takes it
    /// when the text is Japanese or Chinese, and falls to ChineseSimplified in Latin text.
    /// </summary>
    [Theory]
    [InlineData('A', FontScript.Korean, FontScript.Latin)]
    [InlineData('한', FontScript.Latin, FontScript.Korean)]
    [InlineData('中', FontScript.Japanese, FontScript.Japanese)]
    [InlineData('中', FontScript.ChineseTraditional, FontScript.ChineseTraditional)]
    [InlineData('中', FontScript.Latin, FontScript.ChineseSimplified)]
    [InlineData('ش', FontScript.Latin, FontScript.Arabic)]
    [InlineData('ж', FontScript.Thai, FontScript.Latin)]
    public void CharactersGoToTheirScriptAndHanFollowsTheText(char c, FontScript text, FontScript expected) =>
        Assert.Equal(expected, FontLibrary.ScriptOf(c, text));
}
