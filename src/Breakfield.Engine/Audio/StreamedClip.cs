namespace Breakfield.Engine.Audio;

/// <summary>
/// A sound made as it plays: a long track whose 16-bit samples are produced a chunk at a time by
/// a reader the backend opens when the track starts and closes when it stops, so neither the
/// whole track nor a device copy of it is ever held, and a track that is not playing holds
/// nothing but its recipe. A silent backend never opens one.
/// </summary>
public sealed class StreamedClip
{
    private readonly Func<ISampleReader> m_open;
    private int m_openReaders;

    public StreamedClip(string name, int frameCount, Func<ISampleReader> open, int sampleRate = AudioClip.DefaultSampleRate, int channels = 2)
    {
        ArgumentNullException.ThrowIfNull(open);
        if (frameCount < 0) throw new ArgumentOutOfRangeException(nameof(frameCount));
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "Only mono and stereo clips are supported.");
        Name = name;
        FrameCount = frameCount;
        SampleRate = sampleRate;
        Channels = channels;
        m_open = open;
    }

    public string Name { get; }

    /// <summary>Frames (one sample per channel) of the whole track.</summary>
    public int FrameCount { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Length in seconds at normal pitch.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Readers open now; each holds its own small working buffers until disposed.</summary>
    public int OpenReaders => Volatile.Read(ref m_openReaders);

    /// <summary>A reader from the track's first sample; dispose it when the track stops.</summary>
    public ISampleReader Open()
    {
        var reader = new Counted(this, m_open());
        Interlocked.Increment(ref m_openReaders);
        return reader;
    }

    public override string ToString() => $"{Name} ({Length:0.000} s, streamed)";

    private sealed class Counted(StreamedClip clip, ISampleReader inner) : ISampleReader
    {
        private ISampleReader? m_inner = inner;

        public int Read(Span<short> into) => m_inner?.Read(into) ?? 0;

        public void Dispose()
        {
            var inner = Interlocked.Exchange(ref m_inner, null);
            if (inner == null) return;
            inner.Dispose();
            Interlocked.Decrement(ref clip.m_openReaders);
        }
    }
}

/// <summary>Produces a streamed track's interleaved 16-bit samples in order.</summary>
public interface ISampleReader : IDisposable
{
    /// <summary>Fills <paramref name="into"/> with the next samples (whole frames); returns how many, fewer only at the end.</summary>
    int Read(Span<short> into);
}
