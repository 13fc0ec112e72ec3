namespace Breakfield.Engine.Audio;

/// <summary>
/// A sound held in memory as 16-bit PCM: interleaved samples at a sample rate, one or two channels.
/// The game makes its clips by synthesis in floats and keeps them at 16 bits, the depth the device
/// plays and the WAV export writes, so a minute of stereo music costs 10 MB rather than 21 MB. The
/// backend uploads a clip on its first play.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Sample rate every synthesised sound of the game uses.</summary>
    public const int DefaultSampleRate = 44100;

    /// <summary>The 16-bit value of a full-scale sample.</summary>
    public const float FullScale = 32767f;

    /// <summary>A clip of float samples in [-1, 1], stored at 16 bits (clamped and rounded).</summary>
    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate, int channels = 1)
        : this(name, ToPcm(samples), sampleRate, channels)
    {
    }

    /// <summary>A clip of 16-bit samples, kept as given (treat as read-only afterwards).</summary>
    public AudioClip(string name, short[] pcm, int sampleRate = DefaultSampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(pcm);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Only mono and stereo clips are supported.");
        if (pcm.Length % channels != 0) throw new ArgumentException("Sample count must be a whole number of frames.", nameof(pcm));
        Name = name;
        Pcm = pcm;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = pcm.Length / channels;
    }

    private AudioClip(string name, int frameCount, int sampleRate, int channels)
    {
        Name = name;
        Pcm = Array.Empty<short>();
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = frameCount;
    }

    /// <summary>
    /// A clip of this many frames without its samples, for a machine that cannot play a sound: the
    /// audio system still times it (a voice plays for its length), but nothing is made or held.
    /// </summary>
    public static AudioClip Unheard(string name, int frameCount, int sampleRate = DefaultSampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frameCount);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Only mono and stereo clips are supported.");
        return new AudioClip(name, frameCount, sampleRate, channels);
    }

    public string Name { get; }

    /// <summary>Interleaved 16-bit samples (none for an <see cref="Unheard"/> clip); shared with the backend, so treat as read-only.</summary>
    public short[] Pcm { get; }

    /// <summary>False for an <see cref="Unheard"/> clip of some length: there is nothing to send to a device.</summary>
    public bool HasSamples => Pcm.Length == FrameCount * Channels;

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Frames (one sample per channel).</summary>
    public int FrameCount { get; }

    /// <summary>Length in seconds at normal pitch.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>One interleaved sample as a float in [-1, 1].</summary>
    public float Sample(int index) => Pcm[index] / FullScale;

    /// <summary>Every sample as floats in [-1, 1], in a new array (tools and checks, not play).</summary>
    public float[] ReadSamples()
    {
        var samples = new float[Pcm.Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = Pcm[i] / FullScale;
        return samples;
    }

    /// <summary>Largest absolute sample.</summary>
    public float Peak
    {
        get
        {
            int peak = 0;
            var s = Pcm;
            for (int i = 0; i < s.Length; i++)
            {
                int a = Math.Abs((int)s[i]);
                if (a > peak) peak = a;
            }
            return peak / FullScale;
        }
    }

    private static short[] ToPcm(float[] samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = WaveFile.ToPcm16(samples[i]);
        return pcm;
    }

    public override string ToString() => $"{Name} ({Length:0.000} s)";
}
