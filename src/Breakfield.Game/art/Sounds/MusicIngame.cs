/*
 * Builds the level's music as a StepSequencer from synthesised instruments and text patterns. The
 * instruments are static and shared by the sections; Build writes the patterns, layers them into
 * 64-step sections and chains those into a song. A step is a sixteenth, so a section is four bars,
 * one per chord. Bass, arpeggio, leads and pads follow the same chord order and have to be changed
 * together.
 */
using Breakfield.Engine.Audio.Synthesis;
using static Breakfield.Art.Sounds.Patterns;

namespace Breakfield.Art.Sounds;

/// <summary>
/// The level music: driving, in E minor at 128 beats a minute. Four-on-the-floor drums, a
/// sixteenth-note bass, a square arpeggio and a saw lead over Em – C – G – D; 40 bars (75 s) that
/// close on a final E minor hit.
/// </summary>
internal static class MusicIngame
{
    /// <summary>
    /// The drum patterns hold hits and no pitches, so DefaultNote supplies the note, here and for
    /// the snare.
    /// </summary>
    private static readonly Instrument Kick = new()
    {
        Tone = new Tone { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.28f, 0.001f), Volume = 0.95f },
        PitchDrop = 30,
        PitchDropTime = 0.045f,
        DefaultNote = "E1",
    };

    /// <summary>
    /// Noise gives the rattle, and the shorter triangle layer adds a pitched knock under it.
    /// </summary>
    private static readonly Instrument Snare = new()
    {
        Tone = new Tone { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.16f, 0.001f), Volume = 0.45f, LowPass = 8000, LowPassEnd = 3000 },
        Layer = new Instrument
        {
            Tone = new Tone { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.09f, 0.001f), Volume = 0.45f },
            PitchDrop = 7,
            PitchDropTime = 0.03f,
        },
        DefaultNote = "G3",
    };

    /// <summary>
    /// Set to the opposite side from the crash, as the arpeggio is from the lead, so that parts
    /// sounding together stay apart.
    /// </summary>
    private static readonly Instrument Hat = new()
    {
        Tone = new Tone { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.035f, 0.001f), Volume = 0.16f },
        Pan = 0.3f,
    };

    private static readonly Instrument Crash = new()
    {
        Tone = new Tone { Wave = Waveform.Noise, Envelope = Envelope.Pluck(1.3f, 0.002f), Volume = 0.2f, LowPass = 11000, LowPassEnd = 4000 },
        Pan = -0.3f,
    };

    private static readonly Instrument Bass = new()
    {
        Tone = new Tone { Wave = Waveform.Saw, Envelope = new Envelope(0.003f, 0.12f, 0.35f, 0.05f), Volume = 0.42f, LowPass = 1100, LowPassEnd = 500, Resonance = 0.3f },
        Legato = 0.8f,
    };

    private static readonly Instrument Arp = new()
    {
        Tone = new Tone { Wave = Waveform.Square, Envelope = Envelope.Pluck(0.14f, 0.002f), Volume = 0.16f, Duty = 0.25f, LowPass = 3800 },
        Pan = -0.45f,
    };

    private static readonly Instrument Lead = new()
    {
        Tone = new Tone { Wave = Waveform.Saw, Envelope = new Envelope(0.01f, 0.15f, 0.7f, 0.12f), Volume = 0.26f, LowPass = 4200, Detune = 14, VibratoDepth = 0.15f, VibratoRate = 5.5f },
        Legato = 0.92f,
        Pan = 0.25f,
    };

    /// <summary>
    /// A slow envelope suits the pad because its chords are held for a whole bar, 1.875 s at this
    /// tempo.
    /// </summary>
    private static readonly Instrument Pad = new()
    {
        Tone = new Tone { Wave = Waveform.Saw, Envelope = new Envelope(0.4f, 0.3f, 0.8f, 0.6f), Volume = 0.15f, LowPass = 1300, Detune = 12 },
        Legato = 1f,
    };

    /// <summary>
    /// One bar of sixteen steps in which Figure is given a note for R and one for O. With E2 and E3
    /// it begins E2 E2 E3 E2.
    /// </summary>
    private const string BassFigure = "R R O R R R O R R R O R R O R O";

    public static StepSequencer Build()
    {
        // The drum strings are one bar long. The kick falls on steps 1, 5, 9 and 13, the four
        // beats, and the snare on 5 and 13, beats two and four.
        string kick = "X . . . x . . . X . . . x . . .";
        string snare = ". . . . X . . . . . . . X . . .";
        string hat = "x . X . x . X . x . X . x . X x";
        string bass = Bars(
            Figure(BassFigure, "E2", "E3"),
            Figure(BassFigure, "C2", "C3"),
            Figure(BassFigure, "G2", "G3"),
            Figure(BassFigure, "D2", "D3"));
        // The D bar climbs to A5 in its second half where the others repeat themselves, which
        // leads back into E minor.
        string arp = Bars(
            "E4 G4 B4 E5 G5 E5 B4 G4 E4 G4 B4 E5 G5 E5 B4 G4",
            "C4 E4 G4 C5 E5 C5 G4 E4 C4 E4 G4 C5 E5 C5 G4 E4",
            "D4 G4 B4 D5 G5 D5 B4 G4 D4 G4 B4 D5 G5 D5 B4 G4",
            "D4 F#4 A4 D5 F#5 D5 A4 F#4 D4 F#4 A4 D5 A5 F#5 D5 A4");
        string melody = Bars(
            "B4 - - B4 D5 - E5 - - - G5 - F#5 - E5 -",
            "E5 - - - D5 - C5 - - - B4 - G4 - - -",
            "B4 - - B4 D5 - G5 - - - A5 - B5 - - -",
            "A5 - - - F#5 - D5 - E5 - F#5 - A5 - - -");
        string melodyHigh = Bars(
            "E5 - G5 - B5 - - - A5 - G5 - F#5 - E5 -",
            "G5 - - - E5 - - - C5 - D5 - E5 - - -",
            "D5 - - - B4 - D5 - G5 - - - F#5 - G5 -",
            "A5 - - - - - - - F#5 - - - D5 - - -");
        // One hit and 63 rests make up the full 64 steps, so the crash sounds once, at the start
        // of its section.
        string crash = "X " + Rest(63);
        string pads = Bars(Held("E3+G3+B3+E4", 16), Held("C3+E3+G3+C4", 16), Held("D3+G3+B3+D4", 16), Held("D3+F#3+A3+D4", 16));

        // The arpeggio is turned down to 0.6 here and to 0.8 under the lead, and plays at its
        // default volume where it carries the section.
        var intro = new Section(64).Add(Hat, hat).Add(Bass, bass).Add(Arp, arp, volume: 0.6f);
        var a = new Section(64).Add(Kick, kick).Add(Snare, snare).Add(Hat, hat).Add(Bass, bass).Add(Arp, arp);
        var b = new Section(64).Add(Crash, crash).Add(Kick, kick).Add(Snare, snare).Add(Hat, hat).Add(Bass, bass).Add(Arp, arp, volume: 0.8f).Add(Lead, melody);
        var b2 = new Section(64).Add(Kick, kick).Add(Snare, snare).Add(Hat, hat).Add(Bass, bass).Add(Arp, arp, volume: 0.8f).Add(Lead, melodyHigh);
        // Kick and bass drop out. The snare rests for three bars, then thickens from every second
        // step to every step as a run into the next section.
        var breakdown = new Section(64)
            .Add(Pad, pads)
            .Add(Arp, arp)
            .Add(Hat, "x . x . x . x . x . x . x . x .")
            .Add(Snare, Bars(Rest(16), Rest(16), Rest(16), ". . . . x . x . x x x x X X X X"));
        // Closes on Em, C, D, Em. In the last bar the kick, crash, bass, lead and pad strike
        // together on step 49, and the rests after it leave room for the sound to die away.
        // Splitting the melody relies on Bars joining its bars with exactly " | "; with another
        // separator, index 1 would be out of range.
        var outro = new Section(64)
            .Add(Kick, Bars(kick, kick, kick, "X " + Rest(15)))
            .Add(Snare, Bars(snare, snare, snare, Rest(16)))
            .Add(Hat, Bars(hat, hat, hat, Rest(16)))
            .Add(Bass, Bars(Figure(BassFigure, "E2", "E3"), Figure(BassFigure, "C2", "C3"), Figure(BassFigure, "D2", "D3"), Held("E2", 4) + " " + Rest(12)))
            .Add(Lead, Bars(melody.Split(" | ")[0], melody.Split(" | ")[1], "D5 - - - F#5 - - - A5 - - - B5 - - -", Held("E5", 6) + " " + Rest(10)))
            .Add(Crash, Rest(48) + " X " + Rest(15))
            .Add(Pad, Bars(Rest(16), Rest(16), Rest(16), Held("E3+G3+B3+E4", 6) + " " + Rest(10)));

        // Counting the doubled section twice gives ten sections of four bars, 40 bars × 1.875 s =
        // 75 s. The echo's 0.3516 is three steps at this tempo, 3 × 60 / 128 / 4, so a new tempo
        // needs a new value to keep the repeats on the grid.
        return new StepSequencer(128)
            .Then(intro).Then(a, 2).Then(b).Then(b2).Then(breakdown).Then(a).Then(b).Then(b2).Then(outro)
            .WithEcho(0.3516f, 0.25f, 0.12f);
    }
}
