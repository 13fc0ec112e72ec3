using System.Runtime.CompilerServices;

namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>
/// A <see cref="StepSequencer"/> track made a chunk at a time as it is read. Each chunk starts
/// from silence and adds the bars that sound in it in the order the whole render mixes them, the
/// echo's rings carry from chunk to chunk, the fades go by the place in the track, and the whole
/// track's gains are applied as the same multiplies, so the samples are exactly the whole
/// render's. Only the bars sounding around the read place are held; the next ones render on a
/// worker a little ahead, so reading (on the game's thread) rarely waits for one.
/// </summary>
public sealed class SequencerStream : ISampleReader
{
    private const int Channels = 2;

    /// <summary>How far past the read place bars are rendered ahead.</summary>
    public const float LookaheadSeconds = 2f;

    private readonly StepSequencer m_song;
    private readonly float[] m_gains;
    private readonly int m_sampleRate;
    private readonly int m_frames;
    private readonly int m_fadeIn;
    private readonly int m_fadeOut;
    private readonly int m_lookahead;
    private readonly EchoLine? m_echo;

    // The bars in the order the whole render mixes them: where each starts, its frames and which distinct bar it is.
    private readonly int[] m_start;
    private readonly int[] m_length;
    private readonly int[] m_bar;
    private readonly (Section Section, int First)[] m_distinct;

    private float[]?[] m_rendered;
    private Task<float[]>?[] m_pending;
    private readonly bool[] m_needed;
    private float[] m_chunk = Array.Empty<float>();
    private int m_first;
    private int m_position;
    private bool m_disposed;

    internal SequencerStream(StepSequencer song, float[] gains, int sampleRate)
    {
        m_song = song;
        m_gains = gains;
        m_sampleRate = sampleRate;
        m_frames = song.FrameCount(sampleRate);
        m_fadeIn = Math.Min(StepSequencer.FadeInFrames(sampleRate), m_frames);
        m_fadeOut = Math.Min(StepSequencer.FadeOutFrames(sampleRate), m_frames);
        m_lookahead = (int)(LookaheadSeconds * sampleRate);
        if (song.EchoMix > 0f) m_echo = EchoLine.Create(Channels, sampleRate, song.EchoDelay, song.EchoFeedback, song.EchoMix);

        var distinct = new List<(Section, int)>();
        var start = new List<int>();
        var length = new List<int>();
        var bar = new List<int>();
        int barSteps = song.BarSteps;
        int step = 0;
        foreach (var section in song.Order)
        {
            for (int first = 0; first < section.Steps; first += barSteps)
            {
                int index = distinct.IndexOf((section, first));
                if (index < 0)
                {
                    index = distinct.Count;
                    distinct.Add((section, first));
                }
                start.Add(song.StepFrame(step + first, sampleRate));
                length.Add(song.BarFrames(section, first, sampleRate));
                bar.Add(index);
            }
            step += section.Steps;
        }
        m_start = start.ToArray();
        m_length = length.ToArray();
        m_bar = bar.ToArray();
        m_distinct = distinct.ToArray();
        m_rendered = new float[]?[m_distinct.Length];
        m_pending = new Task<float[]>?[m_distinct.Length];
        m_needed = new bool[m_distinct.Length];
        KeepAhead(0);
    }

    /// <summary>Frames of the whole track.</summary>
    public int FrameCount => m_frames;

    /// <summary>Frames read so far.</summary>
    public int Position => m_position;

    /// <summary>Distinct bars held now (rendered or rendering).</summary>
    public int BarsHeld
    {
        get
        {
            int n = 0;
            for (int i = 0; i < m_rendered.Length; i++)
            {
                if (m_rendered[i] != null || m_pending[i] != null) n++;
            }
            return n;
        }
    }

    public int Read(Span<short> into)
    {
        ObjectDisposedException.ThrowIf(m_disposed, this);
        int frames = Math.Min(into.Length / Channels, m_frames - m_position);
        if (frames <= 0) return 0;
        if (m_chunk.Length < frames * Channels) m_chunk = new float[frames * Channels];
        var chunk = m_chunk.AsSpan(0, frames * Channels);
        chunk.Clear();
        int a = m_position;
        int b = a + frames;
        Mix(chunk, a, b);
        m_echo?.Process(chunk);
        Finish(chunk, into, a);
        m_position = b;
        KeepAhead(b);
        return frames * Channels;
    }

    private void Mix(Span<float> chunk, int a, int b)
    {
        while (m_first < m_start.Length && m_start[m_first] + m_length[m_first] <= a) m_first++;
        for (int p = m_first; p < m_start.Length && m_start[p] < b; p++)
        {
            int start = m_start[p];
            int end = start + m_length[p];
            if (end <= a) continue;
            var bar = Bar(m_bar[p]);
            int from = Math.Max(a, start);
            int to = Math.Min(b, end);
            AddInto(chunk, (from - a) * Channels, bar, (from - start) * Channels, (to - from) * Channels);
        }
    }

    // The same sum, in the same order, as the whole render's mix of each bar.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddInto(Span<float> chunk, int at, float[] bar, int from, int count)
    {
        var target = chunk.Slice(at, count);
        var source = bar.AsSpan(from, count);
        for (int i = 0; i < target.Length; i++) target[i] += source[i];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Finish(Span<float> chunk, Span<short> into, int a)
    {
        var gains = m_gains;
        int frames = chunk.Length / Channels;
        for (int f = 0; f < frames; f++)
        {
            int frame = a + f;
            int tail = m_frames - 1 - frame;
            for (int c = 0; c < Channels; c++)
            {
                int i = f * Channels + c;
                float s = chunk[i];
                if (frame < m_fadeIn) s *= (float)frame / m_fadeIn;
                if (tail < m_fadeOut) s *= (float)tail / m_fadeOut;
                for (int g = 0; g < gains.Length; g++) s *= gains[g];
                into[i] = WaveFile.ToPcm16(s);
            }
        }
    }

    private float[] Bar(int index)
    {
        var bar = m_rendered[index];
        if (bar != null) return bar;
        var pending = m_pending[index];
        bar = pending != null ? pending.Result : Render(index);
        m_rendered[index] = bar;
        m_pending[index] = null;
        return bar;
    }

    private float[] Render(int index)
    {
        var (section, first) = m_distinct[index];
        return m_song.RenderBar(section, first, m_song.BarSteps, m_sampleRate);
    }

    // Holds the bars that sound from frame b to the lookahead past it, renders the missing ones on a worker, and lets go of the rest.
    private void KeepAhead(int b)
    {
        Array.Clear(m_needed);
        for (int p = m_first; p < m_start.Length && m_start[p] < b + m_lookahead; p++)
        {
            if (m_start[p] + m_length[p] > b) m_needed[m_bar[p]] = true;
        }
        for (int i = 0; i < m_needed.Length; i++)
        {
            if (!m_needed[i])
            {
                m_rendered[i] = null;
                m_pending[i] = null;
            }
            else if (m_rendered[i] == null && m_pending[i] == null)
            {
                int index = i;
                m_pending[i] = Task.Run(() => Render(index));
            }
        }
    }

    public void Dispose()
    {
        if (m_disposed) return;
        m_disposed = true;
        m_rendered = Array.Empty<float[]?>();
        m_pending = Array.Empty<Task<float[]>?>();
        m_chunk = Array.Empty<float>();
    }
}
