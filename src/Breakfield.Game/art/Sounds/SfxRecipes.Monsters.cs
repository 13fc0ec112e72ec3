using Breakfield.Engine.Audio.Synthesis;
using static Breakfield.Art.Sounds.Sfx;
using static Breakfield.Engine.Audio.Synthesis.Waveform;

namespace Breakfield.Art.Sounds;

// Monsters, their gates and missiles, and the black hole. Each monster kind has its own voice.
internal static partial class SfxRecipes
{
    // A ball hits a monster gate: a zap off an energy field.
    private static SoundRecipe Monstergate() => new SoundRecipe(0.22f)
        .Add(0f, T(Square, 160, 0.12f, Pluck(0.18f), 0.5f, lp: 2500, lpTo: 600, vib: 1.5f, vibRate: 45))
        .Noise(0f, 0.08f, Pluck(0.1f), 6000, 1500, 0.4f, hold: 3000);

    // A monster is hurt: a squashy bonk.
    private static SoundRecipe MonsterHit() => new SoundRecipe(0.15f)
        .Add(0f, T(Saw, 330, 0.06f, Pluck(0.1f), 0.6f, to: 150, lp: 1600, lpTo: 500))
        .Add(0f, T(Sine, 200, 0.05f, Pluck(0.08f), 0.6f, to: 110));

    // A monster dies: a pop and a splat.
    private static SoundRecipe MonsterExplosion() => new SoundRecipe(0.55f)
        .Add(0f, T(Square, 420, 0.18f, Pluck(0.3f), 0.45f, to: 55, lp: 3000, lpTo: 300))
        .Noise(0f, 0.35f, Adsr(0.002f, 0.35f, 0f, 0.05f), 4500, 300, 0.8f, hold: 2500, holdTo: 300)
        .Add(0.02f, T(Sine, 700, 0.05f, Pluck(0.08f), 0.3f, to: 1400));

    // A monster fires at the paddle: a falling peeoo.
    private static SoundRecipe MonsterMissile() => new SoundRecipe(0.3f)
        .Add(0f, T(Square, 950, 0.2f, Pluck(0.28f), 0.45f, to: 200, duty: 0.35f, lp: 4000, vib: 0.8f, vibRate: 25));

    // Kind 1 (and any unknown kind): an alien warble stepping out.
    private static SoundRecipe MonsterSpawn1() => new SoundRecipe(0.45f)
        .Add(0f, T(Square, 200, 0.32f, Adsr(0.01f, 0.1f, 0.7f, 0.1f), 0.45f, to: 420, duty: 0.3f, lp: 2500, vib: 1.2f, vibRate: 12))
        .Add(0f, T(Sine, 100, 0.32f, Adsr(0.01f, 0.1f, 0.7f, 0.1f), 0.4f, to: 210));

    // Kind 2: a chirping critter, two quick calls.
    private static SoundRecipe MonsterSpawn2() => new SoundRecipe(0.4f)
        .Add(0f, T(Triangle, 500, 0.08f, Pluck(0.12f), to: 1300, sweep: 0.08f))
        .Add(0.13f, T(Triangle, 600, 0.1f, Pluck(0.15f), to: 1600, sweep: 0.1f))
        .Add(0f, T(Sine, 2600, 0.02f, Pluck(0.04f), 0.2f));

    // Kind 3: a low growl.
    private static SoundRecipe MonsterSpawn3() => new SoundRecipe(0.6f)
        .Add(0f, T(Saw, 75, 0.45f, Adsr(0.04f, 0.2f, 0.6f, 0.1f), 0.7f, to: 110, lp: 700, res: 0.4f, vib: 1f, vibRate: 16, detune: 20))
        .Noise(0f, 0.4f, Adsr(0.05f, 0.2f, 0.5f, 0.1f), 500, 900, 0.3f, hold: 90);

    // Kind 4: a bubbly blob.
    private static SoundRecipe MonsterSpawn4() => new SoundRecipe(0.45f)
        .Run(0f, 0.06f, "G4 D5 A4 E5 C5 G5", f => T(Sine, f * 0.8f, 0.04f, Pluck(0.06f), 0.6f, to: f * 1.4f))
        .Add(0f, T(Sine, 130, 0.3f, Adsr(0.02f, 0.1f, 0.5f, 0.1f), 0.3f, vib: 1.5f, vibRate: 7));

    // Kind 5: a robot booting up.
    private static SoundRecipe MonsterSpawn5() => new SoundRecipe(0.5f)
        .Run(0f, 0.07f, "A3 A3 E4 A4", f => T(Square, f, 0.05f, Adsr(0.002f, 0.02f, 0.7f, 0.01f), 0.35f, duty: 0.15f, lp: 3000))
        .Run(0f, 0.07f, "A3 A3 E4 A4", f => T(Square, f * 1.06f, 0.05f, Adsr(0.002f, 0.02f, 0.7f, 0.01f), 0.25f, duty: 0.5f, lp: 3000))
        .Add(0.3f, T(Sine, 1760, 0.08f, Pluck(0.12f), 0.3f));

    // Kind 6: a ghostly wail.
    private static SoundRecipe MonsterSpawn6() => new SoundRecipe(0.8f)
        .Add(0f, T(Sine, 640, 0.5f, Adsr(0.15f, 0.1f, 0.8f, 0.15f), 0.7f, to: 380, vib: 0.7f, vibRate: 5))
        .Add(0f, T(Triangle, 960, 0.5f, Adsr(0.2f, 0.1f, 0.6f, 0.15f), 0.25f, to: 570, vib: 0.7f, vibRate: 5.5f))
        .WithEcho(0.11f, 0.4f, 0.3f);

    // Kind 7: the heaviest, a rumbling arrival.
    private static SoundRecipe MonsterSpawn7() => new SoundRecipe(0.9f)
        .Add(0f, T(Saw, 55, 0.6f, Adsr(0.05f, 0.2f, 0.7f, 0.2f), 0.6f, to: 82, lp: 500, lpTo: 1500, res: 0.3f, detune: 18))
        .Add(0f, T(Saw, 82, 0.6f, Adsr(0.08f, 0.2f, 0.7f, 0.2f), 0.4f, to: 123, lp: 500, lpTo: 1500, detune: -18))
        .Noise(0f, 0.6f, Adsr(0.1f, 0.3f, 0.5f, 0.2f), 300, 1500, 0.4f)
        .Add(0.55f, T(Sine, 110, 0.1f, Pluck(0.25f), 0.6f, to: 45));

    // A ball falls into a black hole: a swirl down into nothing.
    private static SoundRecipe BlackHole() => new SoundRecipe(0.85f)
        .Add(0f, T(Sine, 1300, 0.55f, Adsr(0.01f, 0.1f, 0.8f, 0.15f), 0.6f, to: 70, vib: 1.5f, vibRate: 14))
        .Add(0f, T(Triangle, 650, 0.55f, Adsr(0.01f, 0.1f, 0.7f, 0.15f), 0.3f, to: 40, vib: 1.5f, vibRate: 10))
        .Noise(0f, 0.5f, Adsr(0.02f, 0.3f, 0.4f, 0.15f), 4000, 200, 0.3f, res: 0.6f)
        .WithEcho(0.09f, 0.4f, 0.25f);
}
