namespace Breakfield.Art.Sounds;

/// <summary>Helpers that spell step patterns for the music.</summary>
internal static class Patterns
{
    /// <summary>A note or chord held for <paramref name="steps"/> steps.</summary>
    public static string Held(string notes, int steps) => notes + string.Concat(Enumerable.Repeat(" -", steps - 1));

    /// <summary>Rests for <paramref name="steps"/> steps.</summary>
    public static string Rest(int steps) => string.Join(' ', Enumerable.Repeat(".", steps));

    /// <summary>Bars one after another.</summary>
    public static string Bars(params string[] bars) => string.Join(" | ", bars);

    /// <summary>A bar of eighth notes, one per given note, each followed by a rest step.</summary>
    public static string Eighths(string notes) => string.Join(' ', notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => n + " ."));

    /// <summary>A figure whose "R" steps play <paramref name="root"/> and "O" steps the octave above.</summary>
    public static string Figure(string figure, string root, string octave) => figure.Replace("R", root).Replace("O", octave);
}
