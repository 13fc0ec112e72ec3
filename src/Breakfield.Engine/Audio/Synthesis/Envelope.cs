namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>
/// An ADSR envelope: rise to full over <see cref="Attack"/>, fall to <see cref="Sustain"/> over
/// <see cref="Decay"/>, hold while the note is held, then fall to silence over
/// <see cref="Release"/>. Decay and release fall on a squared curve, which sounds natural.
/// Times in seconds, sustain as a level in [0, 1].
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: quick attack, then it dies away over <paramref name="decay"/>.</summary>
    public static Envelope Pluck(float decay, float attack = 0.002f) => new(attack, decay, 0f, 0.01f);

    /// <summary>A held sound with soft edges.</summary>
    public static Envelope Pad(float attack, float release, float sustain = 1f) => new(attack, 0.05f, sustain, release);

    /// <summary>Full level at once, a short release against clicks.</summary>
    public static Envelope Gate => new(0.002f, 0f, 1f, 0.01f);

    /// <summary>The level at <paramref name="t"/> seconds of a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0f) return 0f;
        if (t < held) return Holding(t);
        float r = Release;
        if (r <= 0f) return 0f;
        float x = (t - held) / r;
        if (x >= 1f) return 0f;
        float inv = 1f - x;
        return Holding(held) * inv * inv;
    }

    /// <summary>Seconds until silence for a note held for <paramref name="held"/> seconds.</summary>
    public float Duration(float held)
    {
        float r = Math.Max(0f, Release);
        if (Sustain <= 0f)
        {
            float ad = Math.Max(0f, Attack) + Math.Max(0f, Decay);
            return Math.Min(held, ad) + r;
        }
        return held + r;
    }

    private float Holding(float t)
    {
        if (t < Attack) return t / Attack;
        float d = Decay;
        float s = Math.Clamp(Sustain, 0f, 1f);
        float td = t - Math.Max(0f, Attack);
        if (d <= 0f) return s;
        if (td >= d) return s;
        float inv = 1f - td / d;
        return s + (1f - s) * inv * inv;
    }
}
