using Breakfield.Engine.Audio.Synthesis;
using static Breakfield.Art.Sounds.Sfx;
using static Breakfield.Engine.Audio.Synthesis.Waveform;

namespace Breakfield.Art.Sounds;

// The ball against the paddle, walls, bricks and map objects; explosions.
internal static partial class SfxRecipes
{
    // Paddle and wall bounce: heard constantly, so round and soft.
    private static SoundRecipe ImpactPaddle() => new SoundRecipe(0.09f)
        .Add(0f, T(Triangle, 560, 0.03f, Pluck(0.06f), to: 420, sweep: 0.03f))
        .Add(0f, T(Sine, 280, 0.03f, Pluck(0.05f), 0.5f))
        .Noise(0f, 0.003f, Pluck(0.004f), 5000, 0f, 0.3f);

    // A brick breaks on its last hit point: a bright glassy pop.
    private static SoundRecipe ImpactBrickBreak() => new SoundRecipe(0.2f)
        .Add(0f, T(Square, 1320, 0.02f, Pluck(0.06f), 0.45f, to: 990, duty: 0.3f, lp: 7000))
        .Add(0f, T(Triangle, 660, 0.04f, Pluck(0.09f), 0.6f, to: 440))
        .Noise(0f, 0.05f, Pluck(0.12f), 9000, 2500, 0.45f, hold: 5000, holdTo: 1500);

    // A brick with hit points left: a dull, solid tock.
    private static SoundRecipe ImpactBrickHard() => new SoundRecipe(0.12f)
        .Add(0f, T(Triangle, 360, 0.03f, Pluck(0.07f), to: 250, sweep: 0.03f))
        .Add(0f, T(Square, 180, 0.02f, Pluck(0.04f), 0.25f, lp: 1500))
        .Noise(0f, 0.01f, Pluck(0.02f), 3500, 1500, 0.35f);

    // An obstacle: a metallic clank of inharmonic partials.
    private static SoundRecipe ImpactObject() => new SoundRecipe(0.3f)
        .Add(0f, T(Sine, 620, 0.2f, Pluck(0.2f), 0.6f))
        .Add(0f, T(Sine, 1710, 0.12f, Pluck(0.12f), 0.4f))
        .Add(0f, T(Sine, 2930, 0.08f, Pluck(0.08f), 0.25f))
        .Noise(0f, 0.01f, Pluck(0.02f), 6000, 2000, 0.4f);

    // A big ball's hit: a heavy thud.
    private static SoundRecipe BigBallImpact() => new SoundRecipe(0.3f)
        .Add(0f, T(Sine, 150, 0.12f, Pluck(0.22f), to: 50, sweep: 0.12f))
        .Add(0f, T(Triangle, 300, 0.04f, Pluck(0.08f), 0.4f, to: 120))
        .Noise(0f, 0.06f, Pluck(0.12f), 1200, 300, 0.5f);

    // The ball on the guardian net: a springy boing.
    private static SoundRecipe GuardianNetImpact() => new SoundRecipe(0.22f)
        .Add(0f, T(Triangle, 240, 0.12f, Pluck(0.18f), to: 420, sweep: 0.05f, vib: 0.8f, vibRate: 28))
        .Add(0f, T(Sine, 720, 0.05f, Pluck(0.08f), 0.3f));

    // A bomb brick goes off: boom, crackle and debris.
    private static SoundRecipe BlockBomb() => new SoundRecipe(0.9f)
        .Add(0f, T(Sine, 90, 0.3f, Pluck(0.5f), to: 32, sweep: 0.4f))
        .Noise(0f, 0.6f, Adsr(0.002f, 0.55f, 0f, 0.05f), 6000, 200, 0.9f)
        .Noise(0.04f, 0.3f, Adsr(0.002f, 0.3f, 0f, 0.05f), 4000, 800, 0.4f, hold: 900, holdTo: 200)
        .WithEcho(0.09f, 0.25f, 0.15f);

    // A ball is lost: a crunchy burst (played at half volume).
    private static SoundRecipe BallExplosion() => new SoundRecipe(0.65f)
        .Noise(0f, 0.5f, Adsr(0.002f, 0.45f, 0f, 0.05f), 5000, 300, 1f, hold: 3000, holdTo: 300)
        .Add(0f, T(Square, 400, 0.2f, Pluck(0.3f), 0.4f, to: 50, lp: 2500, lpTo: 300))
        .Add(0f, T(Sine, 110, 0.2f, Pluck(0.35f), 0.6f, to: 40));

    // The paddle is destroyed: the biggest explosion of the game.
    private static SoundRecipe PaddleExplosion() => new SoundRecipe(1.3f)
        .Add(0f, T(Sine, 100, 0.5f, Pluck(0.9f), to: 28, sweep: 0.7f))
        .Noise(0f, 1.0f, Adsr(0.002f, 1.0f, 0f, 0.1f), 4500, 120, 1f)
        .Noise(0.02f, 0.5f, Adsr(0.002f, 0.5f, 0f, 0.05f), 6000, 600, 0.5f, hold: 1500, holdTo: 150)
        .Add(0.05f, T(Square, 300, 0.3f, Pluck(0.45f), 0.3f, to: 40, lp: 1500, lpTo: 200))
        .WithEcho(0.13f, 0.35f, 0.2f);

    // Mithril ore is struck: a crystalline ping.
    private static SoundRecipe Mithril() => new SoundRecipe(0.45f)
        .Bell(0f, N("C7"), 0.35f, 0.8f)
        .Add(0f, T(Sine, N("G7") * 1.01f, 0.15f, Pluck(0.15f), 0.25f))
        .Noise(0f, 0.006f, Pluck(0.01f), 9000, 0f, 0.35f)
        .WithEcho(0.05f, 0.3f, 0.2f);

    // The mithril pieces slide apart: stone grinding on stone.
    private static SoundRecipe MithrilMove() => new SoundRecipe(0.45f)
        .Noise(0f, 0.35f, Adsr(0.04f, 0.1f, 0.7f, 0.08f), 1400, 700, 0.7f, hold: 2200, res: 0.3f)
        .Add(0f, T(Triangle, 110, 0.35f, Adsr(0.04f, 0.1f, 0.6f, 0.08f), 0.4f, to: 90, vib: 0.5f, vibRate: 17));

    // A diamond: brighter and glassier than mithril.
    private static SoundRecipe Diamond() => new SoundRecipe(0.5f)
        .Bell(0f, N("E7"), 0.4f, 0.8f)
        .Bell(0.03f, N("B7"), 0.25f, 0.35f)
        .Noise(0f, 0.008f, Pluck(0.012f), 12000, 0f, 0.3f)
        .WithEcho(0.06f, 0.35f, 0.25f);

    // A meteor: a rocky crunch.
    private static SoundRecipe Meteor() => new SoundRecipe(0.45f)
        .Noise(0f, 0.3f, Adsr(0.002f, 0.3f, 0f, 0.05f), 2200, 350, 0.9f, hold: 900, holdTo: 250)
        .Add(0f, T(Sine, 200, 0.15f, Pluck(0.25f), 0.7f, to: 70));

    // A brick is polluted: a thick gloop.
    private static SoundRecipe Pollute() => new SoundRecipe(0.5f)
        .Add(0f, T(Sine, 320, 0.25f, Adsr(0.01f, 0.25f, 0.3f, 0.1f), to: 110, vib: 1.2f, vibRate: 9))
        .Add(0.05f, T(Sine, 500, 0.06f, Pluck(0.08f), 0.4f, to: 250))
        .Add(0.16f, T(Sine, 420, 0.06f, Pluck(0.08f), 0.3f, to: 200))
        .Noise(0f, 0.25f, Adsr(0.02f, 0.2f, 0.2f, 0.05f), 600, 300, 0.3f);

    // The pollution ship is hit: a low metal clang.
    private static SoundRecipe TrashshipHit() => new SoundRecipe(0.4f)
        .Add(0f, T(Sine, 180, 0.3f, Pluck(0.3f), 0.7f))
        .Add(0f, T(Sine, 471, 0.2f, Pluck(0.2f), 0.45f))
        .Add(0f, T(Sine, 1137, 0.12f, Pluck(0.12f), 0.3f))
        .Noise(0f, 0.04f, Pluck(0.06f), 3000, 800, 0.5f);

    // The drop ship flies past.
    private static SoundRecipe Dropship() => new SoundRecipe(1.3f)
        .Noise(0f, 1.0f, Adsr(0.4f, 0.2f, 0.6f, 0.3f), 500, 2500, 0.6f)
        .Add(0f, T(Saw, 210, 1.0f, Adsr(0.4f, 0.2f, 0.6f, 0.3f), 0.3f, to: 150, lp: 700, detune: 15));
}
