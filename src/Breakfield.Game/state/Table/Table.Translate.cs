/*
 * Holds the per-language text maps that TranslateTableLoader builds and TranslateManager reads.
 */
namespace Breakfield.State;

public static partial class Table
{
    public sealed class Translate
    {
        [TranslateTableLoader]
        public Dictionary<TranslateManager.LANGUAGE_TYPE, Dictionary<string, string>> dicTranslate = new();
    }
}
