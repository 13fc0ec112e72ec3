/*
 * Checks the shipped translation.json from three sides: its own shape and cell contents, the keys
 * that design tables and game sources ask for, and the text sources it is generated from. The rows
 * are parsed once and shared by the tests, which only read them. Paths start from the repository
 * root, found by walking up from the test output folder. Most tests collect their findings in a
 * list and assert at the end, so one failing run names every bad key instead of the first.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Breakfield.Game.Tests.Resources;

/// <summary>
/// The translation table against everything that asks it for a text: the design tables' key
/// fields and the key literals in the game code. A key that is missing shows "No Key_…" on screen.
/// </summary>
public class TranslationTableTests
{
    /// <summary>
    /// US is the English column that the other languages are compared with. A language added to the
    /// table must be added here too, or its column is reported as unknown and its cells go
    /// unchecked.
    /// </summary>
    private static readonly string[] s_columns = { "KR", "US", "JP", "FR", "RU", "PT", "DE", "ES", "TH", "IT", "ID", "VN", "SC", "TC", "AR", "MS", "TR" };

    // Table fields that hold a text key, by table file; "*" applies to every table.
    private static readonly (string Table, string Field)[] s_keyFields =
    {
        ("*", "translate"), ("*", "name_key"), ("*", "game_guide_key"), ("inapp", "name"),
    };

    // The script each language that does not write in Latin letters must show.
    private static readonly Dictionary<string, Regex> s_scripts = new()
    {
        ["KR"] = new Regex(@"\p{IsHangulSyllables}"),
        ["JP"] = new Regex(@"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]"),
        ["RU"] = new Regex(@"\p{IsCyrillic}"),
        ["TH"] = new Regex(@"\p{IsThai}"),
        ["SC"] = new Regex(@"\p{IsCJKUnifiedIdeographs}"),
        ["TC"] = new Regex(@"\p{IsCJKUnifiedIdeographs}"),
        ["AR"] = new Regex(@"\p{IsArabic}"),
    };

    // Latin-script cells that rightly read as the English one does.
    private static readonly HashSet<(string Key, string Lang)> s_sameAsEnglish = new()
    {
        ("Lobby_exit3", "ES"), ("Lobby_exit3", "IT"),
        ("DailyBonus4", "DE"), ("DailyBonus4", "PT"),
    };

    /// <summary>
    /// Matches numbered placeholders with or without a format, such as {0} and {0:N0}, and anything
    /// in angle brackets, such as a colour tag.
    /// </summary>
    private static readonly Regex s_marks = new(@"\{\d+(:[^}]*)?\}|<[^>]+>", RegexOptions.Compiled);
    /// <summary>
    /// Sees only calls whose first argument is a plain string literal; a key held in a variable or
    /// built by interpolation is not matched here.
    /// </summary>
    private static readonly Regex s_lookupCall = new(@"GetTranslateText2?\s*\(\s*""([^""\\]*)""", RegexOptions.Compiled);
    private static readonly Regex s_literal = new(@"""([A-Za-z][A-Za-z0-9_]*)""", RegexOptions.Compiled);
    /// <summary>
    /// Decides which bare literals count as text keys. The anchors make the whole literal fit one
    /// family: "Normal012" does, while "Normal12" does not because that family needs exactly three
    /// digits. A new family of keys has to be added here to be covered when it is not passed
    /// straight to a lookup call.
    /// </summary>
    private static readonly Regex s_keyFamily = new(
        @"^(Lobby_[A-Za-z]+[A-Za-z0-9_]*|Ready\d+|Ready_target\d+|Ingame\d+|etc\d+|Tutorial_explain\d+|DailyBonus(\d+|_title)|Popup_[a-z]+\d+|Normal\d{3}|Review\d+)$",
        RegexOptions.Compiled);

    /// <summary>
    /// Loaded on first use, so a missing or malformed file fails the tests that read the rows, not
    /// the construction of the class.
    /// </summary>
    private static readonly Lazy<List<Dictionary<string, string>>> s_rows = new(LoadRows);

    /// <summary>
    /// Gives one theory case per column, so a failure names the language it belongs to.
    /// </summary>
    public static TheoryData<string> Languages()
    {
        var data = new TheoryData<string>();
        foreach (var c in s_columns) data.Add(c);
        return data;
    }

    [Fact]
    public void EveryRowHasOneKeyAndTheSeventeenColumns()
    {
        var faults = new List<string>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in s_rows.Value)
        {
            // A missing key is a fault to report here, hence the tolerant read; the per-language
            // tests index "item" directly and would throw on such a row.
            var key = row.GetValueOrDefault("item") ?? "";
            if (key.Length == 0) faults.Add("a row without a key");
            else if (!keys.Add(key)) faults.Add($"{key} appears twice");
            // This finds only surplus columns. A column that is absent reads as null in the
            // per-language test and is reported there as empty.
            foreach (var name in row.Keys)
                if (name != "item" && Array.IndexOf(s_columns, name) < 0) faults.Add($"{key}: unknown column {name}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Without this an empty table would pass, since the loop above would find no faults.
        Assert.NotEmpty(keys);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCellIsFilledAndKeepsThePlaceholdersOfEnglish(string lang)
    {
        var faults = new List<string>();
        foreach (var row in s_rows.Value)
        {
            var key = row["item"];
            var text = row.GetValueOrDefault(lang);
            if (string.IsNullOrWhiteSpace(text)) { faults.Add($"{key}: empty"); continue; }
            var english = row.GetValueOrDefault("US") ?? "";
            // The marks are compared as sorted lists, so a translation may reorder them but not
            // drop, add or repeat one: "{0} of {1}" agrees with "{1}: {0}", but not with "{0}".
            if (Marks(text) != Marks(english)) faults.Add($"{key}: '{text}' does not keep the placeholders and tags of '{english}'");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoCellCopiesTheEnglishText(string lang)
    {
        // English compared with itself would fail on each row.
        if (lang == "US") return;
        var faults = new List<string>();
        foreach (var row in s_rows.Value)
        {
            var key = row["item"];
            var text = row.GetValueOrDefault(lang) ?? "";
            var english = row.GetValueOrDefault("US") ?? "";
            // For a language with its own script, one character of that script is enough, so names
            // and numbers in Latin letters may stand beside it. The other languages can only be
            // checked by comparing with the English text, less the listed exceptions.
            if (s_scripts.TryGetValue(lang, out var script))
            {
                if (!script.IsMatch(text)) faults.Add($"{key}: '{text}' is not written in the language's script");
            }
            else if (text == english && !s_sameAsEnglish.Contains((key, lang)))
            {
                faults.Add($"{key}: '{text}' is the English text");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void EveryKeyATableNamesHasARow()
    {
        var keys = TranslatedKeys();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(TableFolder(), "*.json"))
        {
            var table = Path.GetFileNameWithoutExtension(file);
            // The translation table is the thing being asked, not one that asks.
            if (table == "translation") continue;
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            // Only tables laid out as an array of objects are scanned; other layouts are passed
            // over here and by the row check below.
            if (doc.RootElement.ValueKind != JsonValueKind.Array) continue;
            foreach (var row in doc.RootElement.EnumerateArray())
            {
                if (row.ValueKind != JsonValueKind.Object) continue;
                foreach (var field in row.EnumerateObject())
                {
                    if (field.Value.ValueKind != JsonValueKind.String || !IsKeyField(table, field.Name)) continue;
                    var key = field.Value.GetString()!;
                    // An empty field means the row names no text. The table and field go into the
                    // message, and the set folds the same key repeated over many rows into one
                    // entry.
                    if (key.Length > 0 && !keys.Contains(key)) missing.Add($"{key} ({table}.{field.Name})");
                }
            }
        }
        Assert.True(missing.Count == 0, NoTranslation + string.Join("\n", missing));
    }

    [Fact]
    public void EveryKeyTheCodeNamesHasARow()
    {
        var keys = TranslatedKeys();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var source = Path.Combine(RepositoryRoot(), "src", "Breakfield.Game");
        foreach (var file in Directory.GetFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            if (IsBuildOutput(source, file)) continue;
            var code = File.ReadAllText(file);
            // A key handed straight to a lookup call must exist whatever it looks like.
            foreach (Match m in s_lookupCall.Matches(code))
                if (!keys.Contains(m.Groups[1].Value)) missing.Add($"{m.Groups[1].Value} ({Path.GetFileName(file)})");
            // The second pass catches keys that reach a lookup by way of a variable, array or
            // argument. Any literal could be meant here, so only those shaped like a known key
            // family are held to the table.
            foreach (Match m in s_literal.Matches(code))
            {
                var key = m.Groups[1].Value;
                if (s_keyFamily.IsMatch(key) && !keys.Contains(key)) missing.Add($"{key} ({Path.GetFileName(file)})");
            }
        }
        Assert.True(missing.Count == 0, NoTranslation + string.Join("\n", missing));
    }

    // The JSON is generated from tools/texts; a row edited into the JSON alone is lost on the next build.
    [Fact]
    public void TheTableHoldsExactlyTheKeysOfTheTextSources()
    {
        var authored = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(Path.Combine(RepositoryRoot(), "tools", "texts"), "*.txt"))
            foreach (var line in File.ReadLines(file))
                if (line.StartsWith('@')) authored.Add(line.Substring(1).Trim());
        var table = TranslatedKeys();
        // Joins both one-sided differences, so a key authored but not built and a key built but
        // not authored are each reported.
        var differ = authored.Except(table).Concat(table.Except(authored)).OrderBy(k => k, StringComparer.Ordinal).ToList();
        Assert.True(differ.Count == 0, "run 'dotnet run tools/texts/build-translation.cs'; out of step: " + string.Join(", ", differ));
    }

    [Theory]
    [InlineData("Korea term")]
    [InlineData("Korea personal")]
    public void TheKoreanConsentTextsAreThereInKorean(string name)
    {
        var file = Path.Combine(TableFolder(), name + ".txt");
        Assert.True(File.Exists(file), file + " is missing");
        var text = File.ReadAllText(file);
        // The length limit catches an empty or cut-off file, and the script check below a text in
        // another language.
        Assert.True(text.Length > 500, name + " is too short to be the full text");
        Assert.Matches(s_scripts["KR"], text);
    }

    private const string NoTranslation =
        "no translation for the keys below; add a block for each to tools/texts/*.txt and run 'dotnet run tools/texts/build-translation.cs':\n";

    /// <summary>
    /// Ignores case in both names. "name" counts as a key in the inapp table alone, because
    /// elsewhere a field of that name may hold something other than a text key.
    /// </summary>
    private static bool IsKeyField(string table, string field)
    {
        foreach (var (t, f) in s_keyFields)
            if ((t == "*" || string.Equals(t, table, StringComparison.OrdinalIgnoreCase)) && string.Equals(f, field, StringComparison.OrdinalIgnoreCase))
                return true;
        return false;
    }

    /// <summary>
    /// Sorting makes the order of marks irrelevant, while joining all of them keeps repeats, so {0}
    /// used twice differs from {0} used once.
    /// </summary>
    private static string Marks(string text) =>
        string.Join("|", s_marks.Matches(text).Select(m => m.Value).OrderBy(v => v, StringComparer.Ordinal));

    /// <summary>
    /// A row without "item" contributes an empty key instead of throwing; the row test is the one
    /// that reports it.
    /// </summary>
    private static HashSet<string> TranslatedKeys() =>
        new(s_rows.Value.Select(r => r.GetValueOrDefault("item") ?? ""), StringComparer.Ordinal);

    /// <summary>
    /// Copies the cells into plain dictionaries because the JSON document is disposed on return. A
    /// cell that is not a string becomes empty text and so fails the filled-cell test, and a name
    /// repeated within a row keeps its last value.
    /// </summary>
    private static List<Dictionary<string, string>> LoadRows()
    {
        var file = Path.Combine(TableFolder(), "translation.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        var rows = new List<Dictionary<string, string>>();
        foreach (var row in doc.RootElement.EnumerateArray())
        {
            var cells = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var field in row.EnumerateObject())
                cells[field.Name] = field.Value.ValueKind == JsonValueKind.String ? field.Value.GetString()! : "";
            rows.Add(cells);
        }
        return rows;
    }

    /// <summary>
    /// Looks only at bin and obj directly under the given root. Separators are unified first so
    /// that the prefixes match on Windows as well.
    /// </summary>
    private static bool IsBuildOutput(string root, string file)
    {
        var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
        return relative.StartsWith("bin/", StringComparison.Ordinal) || relative.StartsWith("obj/", StringComparison.Ordinal);
    }

    private static string TableFolder() => Path.Combine(RepositoryRoot(), "src", "Breakfield.Game", "Resources", "Table");

    // The tests read the sources, not the build output, so that the code scan sees every file.
    private static string RepositoryRoot()
    {
        // Climbs from the test output folder to the first folder that holds the solution file, so
        // the tests do not depend on the working directory.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Breakfield.sln"))) return dir.FullName;
        throw new InvalidOperationException("Breakfield.sln not found above " + AppContext.BaseDirectory);
    }
}
