using Breakfield.Engine.Audio.Synthesis;
using static Breakfield.Art.Sounds.Sfx;
using static Breakfield.Engine.Audio.Synthesis.Waveform;

namespace Breakfield.Art.Sounds;

// Item pick-ups and powers, the laser and the fever missiles.
internal static partial class SfxRecipes
{
    // Catching a drop: a quick bright pick-up arpeggio.
    private static SoundRecipe ItemGet() => new SoundRecipe(0.28f)
        .Run(0f, 0.035f, "E5 A5 E6", f => T(Square, f, 0.03f, Pluck(0.08f), 0.45f, duty: 0.25f, lp: 6000))
        .Bell(0.07f, N("A6"), 0.15f, 0.35f)
        .WithEcho(0.05f, 0.25f, 0.2f);

    // The paddle grows: a widening upward sweep.
    private static SoundRecipe PaddleEnlarger() => new SoundRecipe(0.45f)
        .Add(0f, T(Square, 260, 0.3f, Adsr(0.005f, 0.1f, 0.7f, 0.08f), 0.5f, to: 880, duty: 0.25f, lp: 2000, lpTo: 6000, vib: 0.5f, vibRate: 18))
        .Add(0f, T(Sine, 130, 0.3f, Adsr(0.005f, 0.1f, 0.7f, 0.08f), 0.5f, to: 440));

    // The paddle shrinks: the same sweep falling.
    private static SoundRecipe PaddleShrinker() => new SoundRecipe(0.45f)
        .Add(0f, T(Square, 880, 0.3f, Adsr(0.005f, 0.1f, 0.7f, 0.08f), 0.5f, to: 240, duty: 0.25f, lp: 6000, lpTo: 1500, vib: 0.5f, vibRate: 18))
        .Add(0f, T(Sine, 440, 0.3f, Adsr(0.005f, 0.1f, 0.7f, 0.08f), 0.5f, to: 120));

    // The ball swells: a wobbling inflation.
    private static SoundRecipe BigBallEnlarger() => new SoundRecipe(0.55f)
        .Add(0f, T(Triangle, 140, 0.42f, Adsr(0.01f, 0.1f, 0.8f, 0.1f), to: 520, vib: 1f, vibRate: 11))
        .Add(0f, T(Sine, 70, 0.42f, Adsr(0.01f, 0.1f, 0.8f, 0.1f), 0.5f, to: 260))
        .Add(0.42f, T(Sine, 1040, 0.03f, Pluck(0.08f), 0.4f));

    // Power ball: a charged, filtered chord rising.
    private static SoundRecipe PowerBall() => new SoundRecipe(0.65f)
        .Add(0f, T(Saw, 110, 0.45f, Adsr(0.01f, 0.1f, 0.8f, 0.15f), 0.5f, lp: 300, lpTo: 6000, res: 0.55f, detune: 14))
        .Add(0f, T(Saw, 165, 0.45f, Adsr(0.01f, 0.1f, 0.8f, 0.15f), 0.4f, lp: 300, lpTo: 6000, res: 0.55f, detune: -14))
        .Add(0f, T(Square, 55, 0.45f, Adsr(0.01f, 0.1f, 0.8f, 0.15f), 0.4f, lp: 500));

    // Magnet: a humming field that tightens.
    private static SoundRecipe Magnet() => new SoundRecipe(0.65f)
        .Add(0f, T(Square, 110, 0.5f, Adsr(0.02f, 0.1f, 0.8f, 0.1f), 0.4f, lp: 900, vib: 0.8f, vibRate: 22))
        .Add(0f, T(Sine, 400, 0.5f, Adsr(0.05f, 0.1f, 0.8f, 0.1f), 0.5f, to: 800, vib: 0.3f, vibRate: 22))
        .Add(0.5f, T(Sine, 1600, 0.02f, Pluck(0.05f), 0.4f));

    // A paddle missile: a short pew (fires four times a second).
    private static SoundRecipe Missile() => new SoundRecipe(0.13f)
        .Add(0f, T(Square, 1500, 0.07f, Pluck(0.1f), 0.5f, to: 320, duty: 0.3f, lp: 5000))
        .Noise(0f, 0.04f, Pluck(0.06f), 5000, 1500, 0.35f);

    // An extra life: a happy rising call.
    private static SoundRecipe Life() => new SoundRecipe(0.75f)
        .Run(0f, 0.08f, "C5 G5 C6", f => T(Square, f, 0.07f, Adsr(0.003f, 0.03f, 0.7f, 0.03f), 0.4f, duty: 0.25f, lp: 6000))
        .Add(0.24f, T(Square, N("E6"), 0.28f, Adsr(0.003f, 0.05f, 0.7f, 0.15f), 0.4f, duty: 0.25f, lp: 6000, vib: 0.2f, vibRate: 7))
        .Bell(0.24f, N("C7"), 0.35f, 0.3f)
        .WithEcho(0.08f, 0.3f, 0.2f);

    // The guardian net spreads out: a shimmering rise.
    private static SoundRecipe GuardianNet() => new SoundRecipe(0.7f)
        .Run(0f, 0.05f, "D5 A5 D6 F#6 A6", f => T(Triangle, f, 0.05f, Pluck(0.2f), 0.5f))
        .Add(0f, T(Saw, N("D4"), 0.45f, Adsr(0.1f, 0.1f, 0.7f, 0.15f), 0.25f, lp: 800, lpTo: 3500, detune: 15))
        .WithEcho(0.07f, 0.35f, 0.25f);

    // The net fades: the shimmer falling away.
    private static SoundRecipe GuardianNetDisappear() => new SoundRecipe(0.6f)
        .Run(0f, 0.05f, "A6 F#6 D6 A5 D5", f => T(Triangle, f, 0.05f, Pluck(0.15f), 0.45f))
        .Add(0f, T(Saw, N("D4"), 0.3f, Adsr(0.01f, 0.1f, 0.6f, 0.15f), 0.2f, lp: 3000, lpTo: 500, detune: 15))
        .WithEcho(0.07f, 0.3f, 0.2f);

    // Lightning strikes: crackling electric bursts.
    private static SoundRecipe Lightning() => new SoundRecipe(0.55f)
        .Noise(0f, 0.06f, Pluck(0.08f), 12000, 3000, 1f, hold: 6000)
        .Noise(0.07f, 0.05f, Pluck(0.07f), 10000, 2500, 0.8f, hold: 4500)
        .Noise(0.13f, 0.25f, Adsr(0.002f, 0.3f, 0f, 0.05f), 7000, 400, 0.7f, hold: 2500, holdTo: 400)
        .Add(0f, T(Saw, 60, 0.2f, Pluck(0.35f), 0.4f, lp: 2000, lpTo: 200, vib: 2f, vibRate: 40));

    // The laser's charge (the beam fires a second later).
    private static SoundRecipe LaserReady() => new SoundRecipe(1.0f)
        .Add(0f, T(Sine, 180, 0.9f, Adsr(0.05f, 0f, 1f, 0.08f), 0.6f, to: 1500, vib: 0.6f, vibRate: 14))
        .Add(0f, T(Square, 90, 0.9f, Adsr(0.3f, 0f, 1f, 0.08f), 0.2f, to: 750, lp: 400, lpTo: 4000, duty: 0.2f))
        .Noise(0.3f, 0.6f, Adsr(0.5f, 0f, 1f, 0.05f), 2000, 9000, 0.1f);

    // The laser beam: a hard zap with a buzzing tail.
    private static SoundRecipe Laser() => new SoundRecipe(0.65f)
        .Add(0f, T(Saw, 2000, 0.1f, Pluck(0.15f), 0.5f, to: 400, lp: 9000))
        .Add(0f, T(Square, 220, 0.45f, Adsr(0.005f, 0.1f, 0.6f, 0.1f), 0.4f, lp: 3000, lpTo: 800, vib: 0.5f, vibRate: 30, detune: 20))
        .Noise(0f, 0.08f, Pluck(0.12f), 9000, 2000, 0.4f)
        .WithEcho(0.06f, 0.25f, 0.15f);

    // Wings unfold: an airy flutter.
    private static SoundRecipe Wing() => new SoundRecipe(0.55f)
        .Noise(0f, 0.12f, Adsr(0.04f, 0.08f, 0.3f, 0.05f), 800, 3500, 0.7f)
        .Noise(0.14f, 0.12f, Adsr(0.04f, 0.08f, 0.3f, 0.05f), 900, 4000, 0.7f)
        .Add(0.05f, T(Sine, N("A5"), 0.3f, Adsr(0.05f, 0.1f, 0.6f, 0.1f), 0.3f, to: N("E6"), vib: 0.3f))
        .WithEcho(0.06f, 0.3f, 0.2f);

    // Auto play on: a robot's rising bee-boop.
    private static SoundRecipe AutoOn() => new SoundRecipe(0.35f)
        .Add(0f, T(Square, 600, 0.1f, Adsr(0.003f, 0.02f, 0.7f, 0.02f), 0.45f, duty: 0.2f, lp: 4000))
        .Add(0.12f, T(Square, 900, 0.12f, Adsr(0.003f, 0.02f, 0.7f, 0.05f), 0.45f, duty: 0.2f, lp: 4000, vib: 0.3f, vibRate: 20));

    // Auto play off: the same, falling.
    private static SoundRecipe AutoOff() => new SoundRecipe(0.35f)
        .Add(0f, T(Square, 900, 0.1f, Adsr(0.003f, 0.02f, 0.7f, 0.02f), 0.45f, duty: 0.2f, lp: 4000))
        .Add(0.12f, T(Square, 600, 0.12f, Adsr(0.003f, 0.02f, 0.7f, 0.05f), 0.45f, duty: 0.2f, lp: 4000, to: 450));

    // An item's icon leaves the bar: a soft falling pop.
    private static SoundRecipe ItemIconDisappear() => new SoundRecipe(0.14f)
        .Add(0f, T(Sine, 1300, 0.06f, Pluck(0.1f), to: 420))
        .Add(0f, T(Triangle, 650, 0.03f, Pluck(0.05f), 0.3f, to: 300));

    // A fever missile launches: a rising whoosh.
    private static SoundRecipe FeverFire() => new SoundRecipe(0.35f)
        .Noise(0f, 0.25f, Adsr(0.01f, 0.2f, 0.3f, 0.05f), 1500, 7000, 0.6f)
        .Add(0f, T(Square, 300, 0.15f, Pluck(0.25f), 0.35f, to: 1000, duty: 0.3f, lp: 4000));

    // A fever missile hits: a punchy boom.
    private static SoundRecipe FeverExplosion() => new SoundRecipe(0.55f)
        .Add(0f, T(Sine, 160, 0.2f, Pluck(0.35f), to: 40))
        .Noise(0f, 0.4f, Adsr(0.002f, 0.4f, 0f, 0.05f), 5500, 300, 0.8f)
        .Noise(0f, 0.015f, Pluck(0.02f), 9000, 0f, 0.5f);
}
