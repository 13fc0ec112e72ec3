namespace Breakfield.Engine.Audio;

/// <summary>
/// A sound held in memory as PCM: interleaved float samples in [-1, 1] at a sample rate, one or
/// two channels. The game makes its clips by synthesis; the backend uploads a clip on its first play.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Sample rate every synthesised sound of the game uses.</summary>
    public const int DefaultSampleRate = 44100;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Only mono and stereo clips are supported.");
        if (samples.Length % channels != 0) throw new ArgumentException("Sample count must be a whole number of frames.", nameof(samples));
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>Interleaved samples; shared with the backend, so treat as read-only once played.</summary>
    public float[] Samples { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Frames (one sample per channel).</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Length in seconds at normal pitch.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Largest absolute sample.</summary>
    public float Peak
    {
        get
        {
            float peak = 0f;
            var s = Samples;
            for (int i = 0; i < s.Length; i++)
            {
                float a = MathF.Abs(s[i]);
                if (a > peak) peak = a;
            }
            return peak;
        }
    }

    public override string ToString() => $"{Name} ({Length:0.000} s)";
}
