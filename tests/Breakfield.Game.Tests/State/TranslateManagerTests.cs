/*
 * Checks the text lookup of the translate manager and the font it gives a label, using a small
 * translation table written by the state rig. The constructor writes the table, restarts and
 * loads, and each test then picks a language through Manager. Settings, tables and the manager are
 * reached through statics, so the class shares the GameStatics collection and disposes its rig
 * after each case.
 */
using Breakfield.Foundation;
using Breakfield.State;
using L = Breakfield.State.TranslateManager.LANGUAGE_TYPE;

namespace Breakfield.Game.Tests.State;

[Collection("GameStatics")]
public sealed class TranslateManagerTests : IDisposable
{
    private sealed class Label : IFontLabel
    {
        public string FontName { get; set; } = "Start";
    }

    private readonly StateRig m_rig = new(levels: 1);

    public TranslateManagerTests()
    {
        // Hello has an empty FR cell and no cell for several languages, and both must read as
        // empty text. Twice has two rows, of which the later one wins.
        m_rig.WriteTable("translation", """
            [
              {"item": "Hello", "KR": "안녕", "US": "Hello", "FR": "", "TH": "สวัสดี", "IT": "Ciao"},
              {"item": "Twice", "US": "first"},
              {"item": "Twice", "US": "second"}
            ]
            """);
        // Restart and Load follow the write, so the tables in memory come from the rows above.
        m_rig.Restart();
        m_rig.Load();
    }

    public void Dispose() => m_rig.Dispose();

    private static TranslateManager Manager(L language)
    {
        // The language goes into the settings before Init, which takes it from there.
        Save.settings!.gameSettingsSave.SetLanguage(language);
        TranslateManager.Instance.Init();
        return TranslateManager.Instance;
    }

    [Theory]
    [InlineData(L.EN, "Hello", "Hello")]
    [InlineData(L.KO, "Hello", "안녕")]
    [InlineData(L.FR, "Hello", "")]
    [InlineData(L.JA, "Hello", "")]
    [InlineData(L.EN, "Twice", "second")]
    [InlineData(L.EN, "Absent", "No Key_Absent")]
    [InlineData(L.EN, "", "No Key_")]
    [InlineData(L.EN, null, "No Key_")]
    public void LookupsGiveTheCellOrThePlaceholder(L language, string? key, string expected)
    {
        var manager = Manager(language);
        var label = new Label();

        Assert.Equal(expected, manager.GetTranslateText2(key));
        Assert.Equal(expected, manager.GetTranslateText(key, label));
    }

    [Fact]
    public void ThaiLabelsAlwaysTakeTheThaiFontAndAMissingKeyLeavesTheFontAlone()
    {
        var manager = Manager(L.TH);
        var label = new Label();

        // The missing key comes first, while the label still has its starting font; after the
        // Hello lookup an untouched font could no longer be told apart.
        manager.GetTranslateText("Absent", label);
        Assert.Equal("Start", label.FontName);
        manager.GetTranslateText("Hello", label);
        Assert.Equal("Kanit-Light", label.FontName);
    }

    [Theory]
    [InlineData(L.IT)]
    [InlineData(L.EN)]
    [InlineData(L.KO)]
    public void LeavingThaiRestoresTheDefaultFontDuringTheChangeOnly(L language)
    {
        var manager = Manager(L.TH);
        var label = new Label();
        manager.GetTranslateText("Hello", label);

        // Changing away from Thai opens the phase in which a lookup replaces the Thai font with
        // the default one.
        manager.SetLanguageData(language);
        manager.GetTranslateText("Hello", label);
        Assert.Equal("LegacyRuntime.ttf", label.FontName);

        manager.EndChangeFont();
        // The Thai font is put back by hand to show that, once the change has ended, a lookup
        // leaves a label's font as it is.
        label.FontName = "Kanit-Light";
        manager.GetTranslateText("Hello", label);
        Assert.Equal("Kanit-Light", label.FontName);
    }

    [Fact]
    public void TheShippedTranslationFillsAllSeventeenLanguages()
    {
        m_rig.WriteTable("translation", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "Table", "translation.json")));
        m_rig.Restart();
        m_rig.Load();

        var maps = Table.translate!.dicTranslate;
        Assert.Equal(17, maps.Count);
        int keys = maps[L.EN].Count;
        Assert.True(keys > 0);
        // Equal counts catch a language that lost or gained a key against English.
        Assert.All(maps.Values, m => Assert.Equal(keys, m.Count));
        Assert.Empty(m_rig.Errors);
    }
}
