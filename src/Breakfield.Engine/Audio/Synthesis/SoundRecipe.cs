namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>
/// A sound effect as data: tones placed in time, mixed, given an optional echo, then normalised to
/// <see cref="Peak"/> and cut to exactly <see cref="Length"/> seconds. The same recipe always
/// renders the same samples.
/// </summary>
public sealed class SoundRecipe
{
    private readonly List<(float At, Tone Tone)> m_tones = new();

    public SoundRecipe(float length, float peak = 0.8f)
    {
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length));
        if (!(peak > 0f && peak <= 1f)) throw new ArgumentOutOfRangeException(nameof(peak));
        Length = length;
        Peak = peak;
    }

    /// <summary>Seconds of the rendered sound.</summary>
    public float Length { get; }

    /// <summary>Largest absolute sample of the rendered sound.</summary>
    public float Peak { get; }

    public float EchoDelay { get; private set; }

    public float EchoFeedback { get; private set; }

    public float EchoMix { get; private set; }

    public int ToneCount => m_tones.Count;

    /// <summary>Adds a tone starting <paramref name="at"/> seconds in.</summary>
    public SoundRecipe Add(float at, Tone tone)
    {
        ArgumentNullException.ThrowIfNull(tone);
        m_tones.Add((at, tone));
        return this;
    }

    /// <summary>Adds an echo: a repeat every <paramref name="delay"/> s, each <paramref name="feedback"/> as loud.</summary>
    public SoundRecipe WithEcho(float delay, float feedback, float mix)
    {
        EchoDelay = delay;
        EchoFeedback = feedback;
        EchoMix = mix;
        return this;
    }

    /// <summary>Frames <see cref="Render"/> gives at this rate (one at least).</summary>
    public int FrameCount(int sampleRate = AudioClip.DefaultSampleRate) => Math.Max(1, (int)MathF.Round(Length * sampleRate));

    /// <summary>Renders mono samples.</summary>
    public float[] Render(int sampleRate = AudioClip.DefaultSampleRate)
    {
        int frames = (int)MathF.Round(Length * sampleRate);
        var buffer = new float[FrameCount(sampleRate)];
        for (int i = 0; i < m_tones.Count; i++)
        {
            var (at, tone) = m_tones[i];
            tone.MixInto(buffer, (int)MathF.Round(at * sampleRate), sampleRate, 1f, (uint)i);
        }
        if (EchoMix > 0f) Mixer.Echo(buffer, 1, sampleRate, EchoDelay, EchoFeedback, EchoMix);
        Mixer.Fade(buffer, 1, 0, Math.Min(frames / 4, sampleRate / 200));
        Mixer.Normalize(buffer, Peak);
        return buffer;
    }

    public AudioClip ToClip(string name, int sampleRate = AudioClip.DefaultSampleRate) => new(name, Render(sampleRate), sampleRate);
}
