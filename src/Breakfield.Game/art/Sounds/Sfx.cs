using Breakfield.Engine.Audio.Synthesis;

namespace Breakfield.Art.Sounds;

/// <summary>Short hands for writing effect recipes.</summary>
internal static class Sfx
{
    /// <summary>A tone with the settings effects use most, by name.</summary>
    public static Tone T(Waveform wave, float freq, float dur, Envelope env, float vol = 1f, float to = 0f, float sweep = 0f,
        float lp = 0f, float lpTo = 0f, float res = 0f, float detune = 0f, float vib = 0f, float vibRate = 6f, float duty = 0.5f) => new()
    {
        Wave = wave,
        Frequency = freq,
        EndFrequency = to,
        SweepTime = sweep,
        Duration = dur,
        Envelope = env,
        Volume = vol,
        LowPass = lp,
        LowPassEnd = lpTo,
        Resonance = res,
        Detune = detune,
        VibratoDepth = vib,
        VibratoRate = vibRate,
        Duty = duty,
    };

    public static Envelope Pluck(float decay, float attack = 0.002f) => Envelope.Pluck(decay, attack);

    /// <summary>Held at full, then released.</summary>
    public static Envelope Hold(float release, float attack = 0.003f) => new(attack, 0f, 1f, release);

    public static Envelope Adsr(float a, float d, float s, float r) => new(a, d, s, r);

    public static float N(string note) => Note.Frequency(note);

    /// <summary>A bell: a sine with two quieter partials, struck.</summary>
    public static SoundRecipe Bell(this SoundRecipe r, float at, float freq, float decay, float vol = 1f)
        => r.Add(at, T(Waveform.Sine, freq, decay, Pluck(decay), vol))
            .Add(at, T(Waveform.Sine, freq * 2.01f, decay * 0.6f, Pluck(decay * 0.5f), vol * 0.35f))
            .Add(at, T(Waveform.Sine, freq * 3.98f, decay * 0.3f, Pluck(decay * 0.25f), vol * 0.15f));

    /// <summary>Notes one after another, each <paramref name="step"/> s apart, voiced by <paramref name="voice"/>.</summary>
    public static SoundRecipe Run(this SoundRecipe r, float at, float step, string notes, Func<float, Tone> voice)
    {
        var names = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < names.Length; i++) r.Add(at + i * step, voice(N(names[i])));
        return r;
    }

    /// <summary>Bells one after another.</summary>
    public static SoundRecipe BellRun(this SoundRecipe r, float at, float step, string notes, float decay, float vol = 1f)
    {
        var names = notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < names.Length; i++) r.Bell(at + i * step, N(names[i]), decay, vol);
        return r;
    }

    /// <summary>A noise burst through a low-pass whose cutoff sweeps.</summary>
    public static SoundRecipe Noise(this SoundRecipe r, float at, float dur, Envelope env, float lp, float lpTo = 0f, float vol = 1f, float hold = 0f, float holdTo = 0f, float res = 0f)
        => r.Add(at, T(Waveform.Noise, hold, dur, env, vol, to: holdTo, lp: lp, lpTo: lpTo, res: res));
}
