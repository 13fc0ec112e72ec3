using System.Runtime.CompilerServices;

namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>
/// One voice of a sound: an oscillator held for <see cref="Duration"/> seconds under an
/// <see cref="Envelope"/>, with an optional pitch sweep, vibrato, a detuned twin for width and a
/// low-pass filter whose cutoff can sweep. Rendered by mixing into a buffer.
/// </summary>
public sealed record Tone
{
    private const int FilterBlock = 16;
    private const int EnvelopeBlock = 16;
    private const int SineSize = 4096;

    // One cycle of sine, read with linear interpolation: far cheaper than MathF.Sin, error below 1e-6.
    private static readonly float[] s_sine = MakeSine();

    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Starting frequency in Hz (for noise, the hold rate; 0 = plain white noise).</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Frequency the sweep ends on; 0 keeps <see cref="Frequency"/>.</summary>
    public float EndFrequency { get; init; }

    /// <summary>Seconds the sweep takes (exponential, so it sounds even); 0 sweeps over the whole tone.</summary>
    public float SweepTime { get; init; }

    /// <summary>Seconds the note is held before its release.</summary>
    public float Duration { get; init; } = 0.1f;

    public Envelope Envelope { get; init; } = Envelope.Gate;

    public float Volume { get; init; } = 1f;

    /// <summary>Share of the period the square wave is high.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Low-pass cutoff in Hz; 0 leaves the tone unfiltered.</summary>
    public float LowPass { get; init; }

    /// <summary>Cutoff at the end of the tone (exponential sweep); 0 keeps <see cref="LowPass"/>.</summary>
    public float LowPassEnd { get; init; }

    public float Resonance { get; init; }

    /// <summary>Vibrato depth in semitones and rate in Hz.</summary>
    public float VibratoDepth { get; init; }

    public float VibratoRate { get; init; } = 6f;

    /// <summary>Adds a second oscillator this many cents sharp (chorus); 0 for one oscillator.</summary>
    public float Detune { get; init; }

    /// <summary>Seed for noise; tones of one recipe get distinct seeds from their order.</summary>
    public uint Seed { get; init; }

    /// <summary>Seconds from the start until the tone is silent.</summary>
    public float Length => Envelope.Duration(Math.Max(0f, Duration));

    /// <summary>Mixes the tone into <paramref name="buffer"/> from frame <paramref name="start"/>, one channel.</summary>
    public void MixInto(float[] buffer, int start, int sampleRate, float gain = 1f, uint seedSalt = 0)
        => MixInto(buffer, start, sampleRate, gain, gain, 1, seedSalt);

    /// <summary>Mixes into an interleaved buffer of 1 or 2 channels with a gain per channel.</summary>
    // Start-up renders every sound once, so the loop is compiled optimised from the first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixInto(float[] buffer, int start, int sampleRate, float leftGain, float rightGain, int channels, uint seedSalt = 0)
    {
        float held = Math.Max(0f, Duration);
        int frames = (int)MathF.Ceiling(Length * sampleRate);
        int bufferFrames = buffer.Length / channels;
        if (start >= bufferFrames || frames <= 0) return;
        int first = Math.Max(0, -start);
        int last = Math.Min(frames, bufferFrames - start);

        float dt = 1f / sampleRate;
        float f0 = Math.Max(0f, Frequency);
        float f1 = EndFrequency > 0f ? EndFrequency : f0;
        float sweep = SweepTime > 0f ? SweepTime : Math.Max(Length, dt);
        bool sweeping = f1 != f0 && f0 > 0f;
        float sweepRatio = sweeping ? MathF.Log(f1 / f0) : 0f;
        float detuneRatio = Detune != 0f ? MathF.Pow(2f, Detune / 1200f) : 1f;
        float vibrato = VibratoDepth * 0.0577623f; // semitones to a frequency ratio near 1
        bool filtered = LowPass > 0f;
        float c0 = LowPass;
        float c1 = LowPassEnd > 0f ? LowPassEnd : c0;
        float cutRatio = filtered && c1 != c0 ? MathF.Log(c1 / c0) : 0f;
        var filter = filtered ? new LowPassFilter(c0, Resonance, sampleRate) : default;
        var noise = new NoiseGenerator(Seed * 2654435761u + seedSalt * 40503u + 12345u);
        float held1 = 0f, held2 = 0f;
        float phase1 = 0f, phase2 = 0.25f;
        float volume = Volume;
        var envelope = Envelope;
        var wave = Wave;
        float duty = Duty;
        float vibratoRate = VibratoRate;
        float resonance = Resonance;
        float length = Math.Max(Length, dt);

        float level = 0f, levelStep = 0f;
        for (int i = 0; i < last; i++)
        {
            float t = i * dt;
            if (i % EnvelopeBlock == 0)
            {
                // The envelope moves slowly next to the wave: work it out per block and ramp between.
                level = envelope.Level(t, held) * volume;
                levelStep = (envelope.Level(t + EnvelopeBlock * dt, held) * volume - level) / EnvelopeBlock;
            }
            else
            {
                level += levelStep;
            }
            float f = f0;
            if (sweeping) f = t >= sweep ? f1 : f0 * MathF.Exp(sweepRatio * (t / sweep));
            if (vibrato != 0f) f *= 1f + vibrato * Sine(vibratoRate * t);
            float inc = f * dt;
            float s = Oscillate(wave, ref phase1, inc, duty, ref noise, ref held1);
            if (detuneRatio != 1f) s = 0.5f * (s + Oscillate(wave, ref phase2, inc * detuneRatio, duty, ref noise, ref held2));
            if (filtered)
            {
                if (cutRatio != 0f && i % FilterBlock == 0) filter.SetCutoff(c0 * MathF.Exp(cutRatio * Math.Min(1f, t / length)), resonance, sampleRate);
                s = filter.Process(s);
            }
            if (i < first) continue;
            s *= level;
            int at = (start + i) * channels;
            if (channels == 1)
            {
                buffer[at] += s * leftGain;
            }
            else
            {
                buffer[at] += s * leftGain;
                buffer[at + 1] += s * rightGain;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Oscillate(Waveform wave, ref float phase, float inc, float duty, ref NoiseGenerator noise, ref float held)
    {
        float p = phase;
        float s;
        switch (wave)
        {
            case Waveform.Sine:
                s = Sine(p);
                break;
            case Waveform.Square:
                float d = Math.Clamp(duty, 0.05f, 0.95f);
                // Less its mean (2d - 1), so a narrow pulse carries no offset that thumps at its edges.
                s = (p < d ? 1f : -1f) - (2f * d - 1f);
                s += PolyBlep(p, inc);
                s -= PolyBlep(Wrap(p - d + 1f), inc);
                break;
            case Waveform.Saw:
                s = 2f * p - 1f - PolyBlep(p, inc);
                break;
            case Waveform.Triangle:
                s = p < 0.5f ? 4f * p - 1f : 3f - 4f * p;
                break;
            default:
                if (inc <= 0f) return noise.Next();
                if (phase + inc >= 1f || held == 0f) held = noise.Next();
                s = held;
                break;
        }
        phase += inc;
        if (phase >= 1f) phase -= MathF.Floor(phase);
        return s;
    }

    /// <summary>sin(2π x) for any x, from the table.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sine(float x)
    {
        x -= MathF.Floor(x);
        float at = x * SineSize;
        int i = (int)at;
        float frac = at - i;
        float a = s_sine[i];
        return a + (s_sine[i + 1] - a) * frac;
    }

    private static float[] MakeSine()
    {
        var table = new float[SineSize + 1];
        for (int i = 0; i <= SineSize; i++) table[i] = (float)Math.Sin(2.0 * Math.PI * i / SineSize);
        return table;
    }

    private static float Wrap(float p) => p >= 1f ? p - 1f : p;

    // Smooths the jumps of square and saw so high notes do not alias into hiss.
    private static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
