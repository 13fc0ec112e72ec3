namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>
/// A stretch of music the sequencer can repeat: tracks of step patterns over a fixed number of
/// steps. A pattern is written as space-separated steps: a note ("C4", "F#3", a chord "C4+E4+G4",
/// "!" after it for an accent), "x" or "X" (accent) for the instrument's own note, "-" to hold the
/// previous note, "." for a rest; "|" marks bars for the reader. A shorter pattern repeats to fill
/// the section.
/// </summary>
public sealed class Section
{
    private const float Velocity = 0.8f;
    private const float Accent = 1f;
    private readonly List<Track> m_tracks = new();

    public Section(int steps)
    {
        if (steps <= 0) throw new ArgumentOutOfRangeException(nameof(steps));
        Steps = steps;
    }

    public int Steps { get; }

    internal IReadOnlyList<Track> Tracks => m_tracks;

    /// <summary>Adds a track; <paramref name="transpose"/> shifts it by semitones.</summary>
    public Section Add(Instrument instrument, string pattern, int transpose = 0, float volume = 1f)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        var steps = Parse(pattern, instrument, transpose);
        if (steps.Count == 0) throw new FormatException("An empty pattern.");
        var notes = new List<SeqNote>();
        int n = steps.Count;
        for (int at = 0; at < Steps; at++)
        {
            var step = steps[at % n];
            if (step.Midis == null) continue;
            int length = 1;
            while (at + length < Steps && steps[(at + length) % n].Hold) length++;
            foreach (int midi in step.Midis) notes.Add(new SeqNote(at, length, midi, step.Velocity * volume));
        }
        m_tracks.Add(new Track(instrument, notes));
        return this;
    }

    private static List<Step> Parse(string pattern, Instrument instrument, int transpose)
    {
        var list = new List<Step>();
        foreach (var raw in pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (raw == "|") continue;
            if (raw == ".") { list.Add(default); continue; }
            if (raw == "-") { list.Add(new Step(null, 0f, true)); continue; }
            if (raw is "x" or "X")
            {
                list.Add(new Step(new[] { Note.Midi(instrument.DefaultNote) + transpose }, raw == "X" ? Accent : Velocity, false));
                continue;
            }
            string token = raw;
            float velocity = Velocity;
            if (token.EndsWith('!'))
            {
                velocity = Accent;
                token = token[..^1];
            }
            var parts = token.Split('+');
            var midis = new int[parts.Length];
            for (int i = 0; i < parts.Length; i++) midis[i] = Note.Midi(parts[i]) + transpose;
            list.Add(new Step(midis, velocity, false));
        }
        return list;
    }

    private readonly record struct Step(int[]? Midis, float Velocity, bool Hold);

    internal readonly record struct SeqNote(int Step, int Length, int Midi, float Velocity);

    internal sealed record Track(Instrument Instrument, List<SeqNote> Notes);
}
