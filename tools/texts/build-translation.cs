// Builds the game's translation table from the text sources beside this file.
// Run from the repository root:  dotnet run tools/texts/build-translation.cs
//
// A source file holds one block per text key:
//   @Lobby_menu1
//   KR 업적
//   US Achievements
//   ...            (all 17 languages, in any order)
// Lines starting with '#' are comments. In a text, \n is a line feed, \r a carriage return and
// \\ a backslash; everything else is kept as written, placeholders and colour tags included.
// The table is only ever written from these sources: a key found in the table but in no source
// stops the build (pass --drop-unknown to let it go).
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

string[] columns = { "KR", "US", "JP", "FR", "RU", "PT", "DE", "ES", "TH", "IT", "ID", "VN", "SC", "TC", "AR", "MS", "TR" };
var sourceDir = Path.Combine("tools", "texts");
var outFile = Path.Combine("src", "Breakfield.Game", "Resources", "Table", "translation.json");
if (!Directory.Exists(sourceDir))
{
    Console.Error.WriteLine("run this from the repository root");
    return 2;
}

var placeholder = new Regex(@"\{\d+(:[^}]*)?\}|<[^>]+>", RegexOptions.Compiled);
var rows = new List<(string Key, Dictionary<string, string> Cells, string Where)>();
var seen = new Dictionary<string, string>(StringComparer.Ordinal);
var errors = new List<string>();

foreach (var file in Directory.GetFiles(sourceDir, "*.txt").OrderBy(f => f, StringComparer.Ordinal))
{
    var lines = File.ReadAllLines(file, Encoding.UTF8);
    (string Key, Dictionary<string, string> Cells, string Where)? current = null;
    for (int i = 0; i < lines.Length; i++)
    {
        var line = lines[i].TrimEnd('\r');
        var where = $"{Path.GetFileName(file)}:{i + 1}";
        if (line.Length == 0 || line[0] == '#') continue;
        if (line[0] == '@')
        {
            if (current != null) rows.Add(current.Value);
            var key = line.Substring(1).Trim();
            if (seen.TryGetValue(key, out var first)) errors.Add($"{where}: {key} already defined at {first}");
            seen[key] = where;
            current = (key, new Dictionary<string, string>(StringComparer.Ordinal), where);
            continue;
        }
        if (current == null) { errors.Add($"{where}: text before the first @key"); continue; }
        var space = line.IndexOf(' ');
        var lang = space < 0 ? line : line.Substring(0, space);
        if (Array.IndexOf(columns, lang) < 0) { errors.Add($"{where}: unknown language '{lang}'"); continue; }
        if (current.Value.Cells.ContainsKey(lang)) errors.Add($"{where}: {current.Value.Key} has {lang} twice");
        current.Value.Cells[lang] = space < 0 ? "" : Unescape(line.Substring(space + 1));
    }
    if (current != null) rows.Add(current.Value);
}

foreach (var (key, cells, where) in rows)
{
    foreach (var lang in columns)
        if (!cells.TryGetValue(lang, out var text) || text.Trim().Length == 0)
            errors.Add($"{where}: {key} has no {lang} text");
    if (!cells.TryGetValue("US", out var us)) continue;
    var expected = Marks(us);
    foreach (var (lang, text) in cells)
        if (Marks(text) != expected) errors.Add($"{where}: {key} {lang} changes the placeholders or tags of US");
}

// Rows added to the JSON by hand would be lost on the next build: ask for them here instead.
if (File.Exists(outFile) && !args.Contains("--drop-unknown"))
{
    using var existing = JsonDocument.Parse(File.ReadAllText(outFile));
    foreach (var row in existing.RootElement.EnumerateArray())
        if (row.TryGetProperty("item", out var item) && item.GetString() is { } key && !seen.ContainsKey(key))
            errors.Add($"{outFile}: {key} is in the table but in no source file; add it to tools/texts (or pass --drop-unknown)");
}

if (errors.Count > 0)
{
    foreach (var e in errors) Console.Error.WriteLine(e);
    return 1;
}

using (var stream = File.Create(outFile))
using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
{
    json.WriteStartArray();
    foreach (var (key, cells, _) in rows)
    {
        json.WriteStartObject();
        json.WriteString("item", key);
        foreach (var lang in columns) json.WriteString(lang, cells[lang]);
        json.WriteEndObject();
    }
    json.WriteEndArray();
}
File.AppendAllText(outFile, "\n");
Console.WriteLine($"{rows.Count} keys written to {outFile}");
return 0;

string Marks(string text) => string.Join("|", placeholder.Matches(text).Select(m => m.Value).OrderBy(v => v, StringComparer.Ordinal));

static string Unescape(string text)
{
    var sb = new StringBuilder(text.Length);
    for (int i = 0; i < text.Length; i++)
    {
        if (text[i] == '\\' && i + 1 < text.Length)
        {
            var next = text[i + 1];
            if (next == 'n') { sb.Append('\n'); i++; continue; }
            if (next == 'r') { sb.Append('\r'); i++; continue; }
            if (next == '\\') { sb.Append('\\'); i++; continue; }
        }
        sb.Append(text[i]);
    }
    return sb.ToString();
}
