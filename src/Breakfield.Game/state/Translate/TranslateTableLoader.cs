using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>
/// Reads the translation file into one map per language, key to text. Every row fills all 17
/// maps (an empty cell is an empty text); a later row with the same key replaces the earlier.
/// </summary>
public sealed class TranslateTableLoader : TableLoad
{
    public const string FileName = "translation";

    public TranslateTableLoader() : base(typeof(TranslateTable[]), FileName)
    {
    }

    public override object? GetValue()
    {
        var rows = (TranslateTable[])base.GetValue()!;
        return Build(rows);
    }

    internal static Dictionary<TranslateManager.LANGUAGE_TYPE, Dictionary<string, string>> Build(TranslateTable[] rows)
    {
        var maps = new Dictionary<TranslateManager.LANGUAGE_TYPE, Dictionary<string, string>>();
        for (int l = 0; l < (int)TranslateManager.LANGUAGE_TYPE.MAX; l++)
        {
            maps[(TranslateManager.LANGUAGE_TYPE)l] = new Dictionary<string, string>(rows.Length, StringComparer.Ordinal);
        }
        for (int r = 0; r < rows.Length; r++)
        {
            var row = rows[r];
            // A row without its key cannot be looked up; it is skipped rather than stopping the start.
            if (row == null || row.item == null) continue;
            for (int l = 0; l < (int)TranslateManager.LANGUAGE_TYPE.MAX; l++)
            {
                var language = (TranslateManager.LANGUAGE_TYPE)l;
                maps[language][row.item] = row.GetText(language) ?? string.Empty;
            }
        }
        return maps;
    }
}
