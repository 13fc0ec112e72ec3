/*
 * Spells a looping piece as text patterns and hands them to a step sequencer. Build joins one-bar
 * strings into four-bar lines with the helpers from Patterns, pairs each line with an instrument
 * in a Section, then chains the sections in playing order. A step lasts 0.1875 s (a quarter of a
 * beat at 80), so a bar is 16 steps or 3 s. Every bar must add up to 16 steps for the layers to
 * stay aligned.
 */
using Breakfield.Engine.Audio.Synthesis;
using static Breakfield.Art.Sounds.Patterns;

namespace Breakfield.Art.Sounds;

/// <summary>
/// The lobby's music: calm and spacey, in A minor at 80 beats a minute. Slow pads, a sub bass, a
/// bell arpeggio echoed across the stereo field and a soft sine melody, over Am9 – Fmaj7 – Cmaj7 –
/// G6; 24 bars (72 s) that end on A minor, so the restart lands home.
/// </summary>
internal static class MusicLobby
{
    /// <summary>
    /// The slow attack needs room: 0.9 s is nearly five steps, so a much shorter chord would never
    /// reach full level. The outro's last chord is held for five steps (0.94 s), and its 1.4 s
    /// release fits in the 11 rest steps (2.06 s) that follow.
    /// </summary>
    private static readonly Instrument Pad = new()
    {
        Tone = new Tone { Wave = Waveform.Saw, Envelope = new Envelope(0.9f, 0.5f, 0.8f, 1.4f), Volume = 0.16f, LowPass = 1100, Detune = 11 },
        Legato = 1f,
    };

    private static readonly Instrument Air = new()
    {
        Tone = new Tone { Wave = Waveform.Triangle, Envelope = new Envelope(1.2f, 0.5f, 0.7f, 1.4f), Volume = 0.1f, VibratoDepth = 0.08f, VibratoRate = 0.7f },
        Legato = 1f,
        Pan = 0.5f,
    };

    private static readonly Instrument Sub = new()
    {
        Tone = new Tone { Wave = Waveform.Sine, Envelope = new Envelope(0.3f, 0.3f, 0.85f, 0.8f), Volume = 0.5f },
        Legato = 0.95f,
    };

    private static readonly Instrument ArpLeft = new()
    {
        Tone = new Tone { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.9f, 0.004f), Volume = 0.3f, LowPass = 5000 },
        Pan = -0.55f,
    };

    /// <summary>
    /// Same wave and envelope as ArpLeft, but at half the volume, with a lower cutoff and on the
    /// opposite side, so the delayed copy reads as a reflection and not as a second part.
    /// </summary>
    private static readonly Instrument ArpRight = new()
    {
        Tone = new Tone { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.9f, 0.004f), Volume = 0.15f, LowPass = 3500 },
        Pan = 0.6f,
    };

    /// <summary>
    /// The 1.6 s decay slightly outlasts the eight steps (1.5 s) between strikes, so one bell rings
    /// into the next.
    /// </summary>
    private static readonly Instrument Bell = new()
    {
        Tone = new Tone { Wave = Waveform.Sine, Envelope = Envelope.Pluck(1.6f, 0.003f), Volume = 0.3f, Detune = 4 },
        Pan = 0.2f,
    };

    private static readonly Instrument Lead = new()
    {
        Tone = new Tone { Wave = Waveform.Sine, Envelope = new Envelope(0.12f, 0.3f, 0.7f, 0.6f), Volume = 0.3f, VibratoDepth = 0.18f, VibratoRate = 4.5f, Detune = 6 },
        Legato = 0.95f,
        Pan = -0.1f,
    };

    private const string Am9 = "A3+C4+E4+B4";
    private const string Fmaj7 = "F3+A3+C4+E4";
    /// <summary>
    /// G3 is the lowest note here, which keeps the pad close to its neighbouring chords; the root
    /// comes from the C2 in the sub line.
    /// </summary>
    private const string Cmaj7 = "G3+C4+E4+B4";
    private const string G6 = "G3+B3+D4+E4";

    public static StepSequencer Build()
    {
        string pads = Bars(Held(Am9, 16), Held(Fmaj7, 16), Held(Cmaj7, 16), Held(G6, 16));
        string air = Bars(Held("E5", 16), Held("C5", 16), Held("B4", 16), Held("D5", 16));
        string sub = Bars(Held("A1", 16), Held("F1", 16), Held("C2", 16), Held("G1", 16));
        string arp = Bars(
            Eighths("A3 E4 B4 C5 E5 C5 B4 E4"),
            Eighths("F3 C4 E4 A4 C5 A4 E4 C4"),
            Eighths("C4 G4 B4 E5 G5 E5 B4 G4"),
            Eighths("G3 D4 E4 B4 D5 B4 E4 D4"));
        // The right-hand arpeggio answers three steps late, like an echo thrown across the room.
        string arpEcho = ". . . " + arp;
        string bells = Bars(
            "E5 . . . . . . . B5 . . . . . . .",
            "A5 . . . . . . . E5 . . . . . . .",
            "G5 . . . . . . . B5 . . . . . . .",
            "D5 . . . . . . . E5 . . . . . . .");
        // Held leaves no trailing space, so the explicit " " keeps a hold mark from fusing with
        // the next note. Lengths must still total 16, as in 8 + 4 + 4.
        string melody = Bars(
            Held("E5", 8) + " " + Held("D5", 4) + " " + Held("C5", 4),
            Held("A4", 12) + " " + Held("C5", 4),
            Held("G5", 8) + " " + Held("E5", 4) + " " + Held("D5", 4),
            Held("D5", 12) + " " + Held("B4", 4));
        string answer = Bars(
            Held("A5", 4) + " " + Held("G5", 4) + " " + Held("E5", 8),
            Held("F5", 4) + " " + Held("E5", 4) + " " + Held("C5", 8),
            Held("E5", 4) + " " + Held("D5", 4) + " " + Held("G5", 8),
            Held("D5", 8) + " " + Held("B4", 4) + " " + Held("D5", 4));

        var intro = new Section(64).Add(Pad, pads).Add(Air, air).Add(Bell, bells);
        var a = new Section(64).Add(Pad, pads).Add(Sub, sub).Add(ArpLeft, arp).Add(ArpRight, arpEcho);
        var b = new Section(64).Add(Pad, pads).Add(Sub, sub).Add(ArpLeft, arp).Add(ArpRight, arpEcho).Add(Lead, melody);
        var c = new Section(64).Add(Pad, pads).Add(Air, air).Add(Sub, sub).Add(Bell, bells).Add(Lead, answer);

        // Home to A minor, and everything has died away before the end.
        var outro = new Section(64)
            .Add(Pad, Bars(Held(Am9, 16), Held(Fmaj7, 16), Held(G6, 16), Held(Am9, 5) + " " + Rest(11)))
            .Add(Sub, Bars(Held("A1", 16), Held("F1", 16), Held("G1", 16), Held("A1", 5) + " " + Rest(11)))
            .Add(Bell, Bars("E5 . . . . . . . B5 . . . . . . .", "A5 . . . . . . . C6 . . . . . . .", "B5 . . . . . . . D6 . . . . . . .", "E6 . . . . . . . . . . . . . . ."))
            .Add(Air, Bars(Held("E5", 16), Held("C5", 16), Held("D5", 16), Rest(16)));

        // Section a is played twice, so an edit to it changes both passes. Six sections of 64
        // steps make 384 steps, or 72 s. The echo time of 0.5625 is three steps, the same lag as
        // arpEcho, and must be recalculated if the tempo changes.
        return new StepSequencer(80).Then(intro).Then(a).Then(b).Then(a).Then(c).Then(outro).WithEcho(0.5625f, 0.4f, 0.28f);
    }
}
