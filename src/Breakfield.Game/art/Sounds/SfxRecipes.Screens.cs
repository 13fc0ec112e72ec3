using Breakfield.Engine.Audio.Synthesis;
using static Breakfield.Art.Sounds.Sfx;
using static Breakfield.Engine.Audio.Synthesis.Waveform;

namespace Breakfield.Art.Sounds;

// Popups, buttons, rewards and the level's opening and closing moments.
internal static partial class SfxRecipes
{
    // A soft rising bloop as a panel slides in.
    private static SoundRecipe Popup() => new SoundRecipe(0.3f)
        .Add(0f, T(Sine, 320, 0.09f, Adsr(0.005f, 0.08f, 0.3f, 0.08f), to: 880, sweep: 0.1f))
        .Add(0.01f, T(Triangle, 640, 0.07f, Adsr(0.005f, 0.06f, 0.2f, 0.06f), 0.4f, to: 1760, sweep: 0.1f))
        .Noise(0f, 0.08f, Pluck(0.09f, 0.02f), 1500, 5000, 0.15f)
        .WithEcho(0.06f, 0.3f, 0.2f);

    // The wheel's tick as each segment passes the pointer.
    private static SoundRecipe Wheel() => new SoundRecipe(0.05f)
        .Add(0f, T(Square, 1900, 0.012f, Pluck(0.02f), 0.5f, to: 1500, duty: 0.3f, lp: 6000))
        .Noise(0f, 0.008f, Pluck(0.01f), 7000, 3000, 0.6f);

    // Forward: a bright, short upward click.
    private static SoundRecipe ButtonNormal() => new SoundRecipe(0.09f)
        .Add(0f, T(Triangle, 1200, 0.03f, Pluck(0.05f), to: 1600, sweep: 0.02f))
        .Add(0f, T(Sine, 2400, 0.015f, Pluck(0.02f), 0.3f))
        .Noise(0f, 0.004f, Pluck(0.005f), 8000, 0f, 0.25f);

    // Back: the same click, lower and falling.
    private static SoundRecipe ButtonBack() => new SoundRecipe(0.1f)
        .Add(0f, T(Triangle, 900, 0.04f, Pluck(0.06f), to: 560, sweep: 0.04f))
        .Add(0f, T(Sine, 1800, 0.015f, Pluck(0.02f), 0.2f, to: 1100))
        .Noise(0f, 0.004f, Pluck(0.005f), 6000, 0f, 0.2f);

    // Levelling up equipment: a quick climbing arpeggio that rings.
    private static SoundRecipe EnhancingButton() => new SoundRecipe(0.55f)
        .Run(0f, 0.045f, "C5 E5 G5 C6", f => T(Square, f, 0.04f, Pluck(0.12f), 0.45f, duty: 0.25f, lp: 5000))
        .Bell(0.18f, N("E6"), 0.3f, 0.7f)
        .Add(0f, T(Saw, 130, 0.25f, Adsr(0.01f, 0.2f, 0.2f, 0.1f), 0.25f, to: 260, lp: 600, lpTo: 3000))
        .WithEcho(0.09f, 0.35f, 0.3f);

    // A boost switches on: a filtered rush upward with a shimmer on top.
    private static SoundRecipe Booster() => new SoundRecipe(0.7f)
        .Add(0f, T(Saw, 110, 0.45f, Adsr(0.02f, 0.1f, 0.8f, 0.2f), 0.6f, to: 440, lp: 300, lpTo: 5000, res: 0.4f, detune: 12))
        .Noise(0f, 0.4f, Adsr(0.2f, 0.1f, 0.6f, 0.15f), 1000, 9000, 0.2f)
        .BellRun(0.3f, 0.06f, "A5 E6 A6", 0.25f, 0.4f)
        .WithEcho(0.07f, 0.3f, 0.2f);

    // One gem lands: a clear crystal bell.
    private static SoundRecipe Gem() => new SoundRecipe(0.4f)
        .Bell(0f, N("G6"), 0.3f)
        .Bell(0.035f, N("D7"), 0.2f, 0.4f)
        .WithEcho(0.05f, 0.25f, 0.2f);

    // A pile of gems: a cascade of crystal bells.
    private static SoundRecipe Gems() => new SoundRecipe(0.75f)
        .BellRun(0f, 0.05f, "E6 G6 A6 C7 D7 E7", 0.25f, 0.7f)
        .BellRun(0.025f, 0.08f, "C6 D6 G6 A6", 0.2f, 0.3f)
        .Noise(0f, 0.3f, Adsr(0.01f, 0.3f, 0f, 0.05f), 9000, 12000, 0.05f)
        .WithEcho(0.06f, 0.3f, 0.25f);

    // The level starts: a bright three-note call and a held chord.
    private static SoundRecipe GameStart() => new SoundRecipe(1.0f)
        .Run(0f, 0.11f, "G4 C5 E5", f => T(Square, f, 0.08f, Adsr(0.003f, 0.05f, 0.6f, 0.04f), 0.45f, duty: 0.25f, lp: 4000))
        .Add(0.33f, T(Square, N("G5"), 0.35f, Adsr(0.003f, 0.1f, 0.7f, 0.2f), 0.45f, duty: 0.25f, lp: 4000, vib: 0.15f))
        .Add(0.33f, T(Saw, N("C4"), 0.35f, Adsr(0.01f, 0.1f, 0.6f, 0.25f), 0.3f, lp: 1500, detune: 10))
        .Add(0.33f, T(Saw, N("E4"), 0.35f, Adsr(0.01f, 0.1f, 0.6f, 0.25f), 0.25f, lp: 1500, detune: -10))
        .Add(0.33f, T(Sine, N("C3"), 0.35f, Adsr(0.005f, 0.1f, 0.7f, 0.2f), 0.5f))
        .WithEcho(0.11f, 0.3f, 0.2f);

    // The continue offer: a tense, hopeful sting.
    private static SoundRecipe ContinuePopup() => new SoundRecipe(0.9f)
        .Add(0f, T(Saw, N("A3"), 0.5f, Adsr(0.01f, 0.2f, 0.5f, 0.3f), 0.4f, lp: 1800, lpTo: 700, detune: 9))
        .Add(0f, T(Saw, N("C4"), 0.5f, Adsr(0.01f, 0.2f, 0.5f, 0.3f), 0.35f, lp: 1800, lpTo: 700, detune: -9))
        .Add(0f, T(Saw, N("E4"), 0.5f, Adsr(0.01f, 0.2f, 0.5f, 0.3f), 0.3f, lp: 1800, lpTo: 700))
        .Bell(0.25f, N("B5"), 0.4f, 0.5f)
        .WithEcho(0.12f, 0.3f, 0.2f);

    // A mission is done: a major arpeggio up to a ringing bell.
    private static SoundRecipe TargetClear() => new SoundRecipe(1.0f)
        .Run(0f, 0.07f, "C5 E5 G5", f => T(Triangle, f, 0.06f, Pluck(0.2f), 0.6f))
        .Bell(0.21f, N("C6"), 0.6f)
        .Bell(0.21f, N("G6"), 0.4f, 0.35f)
        .WithEcho(0.1f, 0.35f, 0.25f);

    // The level is cleared: a short victory fanfare.
    private static SoundRecipe LevelClear() => new SoundRecipe(2.0f)
        .Run(0f, 0.12f, "C5 E5 G5 C6", f => T(Square, f, 0.1f, Adsr(0.003f, 0.05f, 0.7f, 0.05f), 0.4f, duty: 0.25f, lp: 5000))
        .Add(0.5f, T(Square, N("A5"), 0.14f, Adsr(0.003f, 0.05f, 0.7f, 0.05f), 0.4f, duty: 0.25f, lp: 5000))
        .Add(0.66f, T(Square, N("B5"), 0.14f, Adsr(0.003f, 0.05f, 0.7f, 0.05f), 0.4f, duty: 0.25f, lp: 5000))
        .Add(0.82f, T(Square, N("C6"), 0.7f, Adsr(0.003f, 0.1f, 0.7f, 0.35f), 0.45f, duty: 0.25f, lp: 5000, vib: 0.2f))
        .Add(0f, T(Triangle, N("C3"), 0.45f, Adsr(0.005f, 0.1f, 0.6f, 0.05f), 0.6f))
        .Add(0.5f, T(Triangle, N("F3"), 0.3f, Adsr(0.005f, 0.1f, 0.6f, 0.05f), 0.6f))
        .Add(0.82f, T(Triangle, N("C3"), 0.7f, Adsr(0.005f, 0.1f, 0.6f, 0.35f), 0.6f))
        .Add(0.82f, T(Saw, N("E4"), 0.7f, Adsr(0.02f, 0.2f, 0.5f, 0.35f), 0.2f, lp: 2000, detune: 10))
        .Add(0.82f, T(Saw, N("G4"), 0.7f, Adsr(0.02f, 0.2f, 0.5f, 0.35f), 0.2f, lp: 2000, detune: -10))
        .BellRun(0.82f, 0.06f, "C7 G6 E6", 0.4f, 0.2f)
        .WithEcho(0.12f, 0.3f, 0.2f);

    // The level is lost: a slow falling line that sighs.
    private static SoundRecipe LevelFailed() => new SoundRecipe(1.8f)
        .Run(0f, 0.28f, "G4 F#4 F4", f => T(Triangle, f, 0.22f, Adsr(0.01f, 0.1f, 0.7f, 0.08f), 0.6f, vib: 0.2f, vibRate: 5))
        .Add(0.84f, T(Triangle, N("E4"), 0.6f, Adsr(0.01f, 0.2f, 0.6f, 0.35f), 0.6f, to: N("D#4"), sweep: 0.6f, vib: 0.3f, vibRate: 4))
        .Add(0f, T(Saw, N("C3"), 1.3f, Adsr(0.1f, 0.3f, 0.5f, 0.4f), 0.25f, lp: 900, lpTo: 300, detune: 8))
        .WithEcho(0.15f, 0.3f, 0.15f);

    // Countdown as one sound: three beeps and a higher go.
    private static SoundRecipe Countdown321() => new SoundRecipe(1.35f)
        .Run(0f, 0.35f, "A5 A5 A5", f => T(Square, f, 0.09f, Adsr(0.002f, 0.05f, 0.6f, 0.05f), 0.4f, duty: 0.3f, lp: 4000))
        .Add(1.05f, T(Square, N("A6"), 0.2f, Adsr(0.002f, 0.05f, 0.6f, 0.08f), 0.4f, duty: 0.3f, lp: 5000));

    // One number of the resume count.
    private static SoundRecipe Continue321() => new SoundRecipe(0.3f)
        .Add(0f, T(Square, N("A5"), 0.08f, Adsr(0.002f, 0.04f, 0.6f, 0.08f), 0.45f, duty: 0.3f, lp: 4000))
        .Add(0f, T(Sine, N("A4"), 0.08f, Adsr(0.002f, 0.04f, 0.6f, 0.08f), 0.5f))
        .WithEcho(0.07f, 0.3f, 0.2f);

    // A star lands on the result: a big sparkling bell.
    private static SoundRecipe ResultStar() => new SoundRecipe(1.0f)
        .Add(0f, T(Sine, N("G3"), 0.05f, Pluck(0.15f), 0.6f, to: N("G2")))
        .Bell(0f, N("G5"), 0.6f)
        .Bell(0f, N("D6"), 0.5f, 0.5f)
        .BellRun(0.05f, 0.04f, "G6 B6 D7 G7", 0.25f, 0.25f)
        .Noise(0f, 0.06f, Pluck(0.1f), 9000, 3000, 0.25f)
        .WithEcho(0.09f, 0.35f, 0.25f);

    // The score flies into the counter: a tiny tick (played at half volume, and often).
    private static SoundRecipe ScoreLanding() => new SoundRecipe(0.07f)
        .Add(0f, T(Sine, N("A6"), 0.02f, Pluck(0.04f), 0.8f))
        .Add(0f, T(Triangle, N("E7"), 0.01f, Pluck(0.02f), 0.3f));

    // The makers' jingle: four bells with an echo.
    private static SoundRecipe Jingle() => new SoundRecipe(1.6f)
        .BellRun(0f, 0.16f, "E5 B5 G#5 E6", 0.5f, 0.8f)
        .Add(0.48f, T(Saw, N("E3"), 0.6f, Adsr(0.05f, 0.2f, 0.6f, 0.4f), 0.3f, lp: 1200, detune: 10))
        .WithEcho(0.16f, 0.4f, 0.3f);

    // A chest creaks open and treasure sparkles out.
    private static SoundRecipe ChestOpen() => new SoundRecipe(1.3f)
        .Add(0f, T(Saw, 95, 0.3f, Adsr(0.03f, 0.1f, 0.7f, 0.08f), 0.5f, to: 150, lp: 700, res: 0.5f, vib: 0.6f, vibRate: 23))
        .Noise(0f, 0.3f, Adsr(0.03f, 0.1f, 0.5f, 0.08f), 1200, 600, 0.15f, hold: 60)
        .Add(0.38f, T(Sine, 120, 0.05f, Pluck(0.12f), 0.7f, to: 60))
        .Noise(0.38f, 0.03f, Pluck(0.08f), 2500, 500, 0.4f)
        .BellRun(0.45f, 0.055f, "C6 E6 G6 C7 E7", 0.35f, 0.55f)
        .Noise(0.45f, 0.5f, Adsr(0.05f, 0.45f, 0f, 0.05f), 8000, 12000, 0.06f)
        .WithEcho(0.08f, 0.35f, 0.25f);

    // Two quick notes that click together.
    private static SoundRecipe Matching() => new SoundRecipe(0.25f)
        .Run(0f, 0.06f, "E6 B6", f => T(Square, f, 0.04f, Pluck(0.1f), 0.4f, duty: 0.25f, lp: 6000))
        .WithEcho(0.05f, 0.25f, 0.2f);

    // "Fever!": a bright chord stab with a rising sweep.
    private static SoundRecipe FeverText() => new SoundRecipe(0.9f)
        .Add(0f, T(Saw, N("A4"), 0.35f, Adsr(0.005f, 0.2f, 0.5f, 0.25f), 0.35f, lp: 1200, lpTo: 7000, detune: 12))
        .Add(0f, T(Saw, N("C#5"), 0.35f, Adsr(0.005f, 0.2f, 0.5f, 0.25f), 0.3f, lp: 1200, lpTo: 7000, detune: -12))
        .Add(0f, T(Saw, N("E5"), 0.35f, Adsr(0.005f, 0.2f, 0.5f, 0.25f), 0.3f, lp: 1200, lpTo: 7000))
        .Add(0f, T(Square, N("A2"), 0.35f, Adsr(0.005f, 0.2f, 0.6f, 0.2f), 0.4f, lp: 800))
        .Noise(0f, 0.3f, Adsr(0.15f, 0.1f, 0.5f, 0.1f), 2000, 10000, 0.15f)
        .WithEcho(0.1f, 0.3f, 0.2f);
}
