using System.Runtime.CompilerServices;

namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>
/// A feedback echo that runs in place over samples given in order, in one buffer or in chunks:
/// its rings of the last dry and echo samples carry from one call to the next, so a track echoed
/// a chunk at a time comes out the same as echoed whole.
/// </summary>
public sealed class EchoLine
{
    private readonly float[] m_dry;
    private readonly float[] m_wet;
    private readonly float m_feedback;
    private readonly float m_wetGain;
    private int m_at;

    private EchoLine(int length, float feedback, float mix)
    {
        m_dry = new float[length];
        m_wet = new float[length];
        m_feedback = Math.Clamp(feedback, 0f, 0.95f);
        m_wetGain = mix / Math.Max(m_feedback, 1e-6f);
    }

    /// <summary>An echo repeating every <paramref name="delay"/> s, each <paramref name="feedback"/> as loud, mixed in at <paramref name="mix"/>; null when it would do nothing.</summary>
    public static EchoLine? Create(int channels, int sampleRate, float delay, float feedback, float mix)
    {
        int d = (int)(delay * sampleRate) * channels;
        if (d <= 0 || mix <= 0f) return null;
        return new EchoLine(d, feedback, mix);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> buffer)
    {
        var dry = m_dry;
        var wet = m_wet;
        float feedback = m_feedback;
        float wetGain = m_wetGain;
        int j = m_at;
        for (int i = 0; i < buffer.Length; i++)
        {
            float echo = (dry[j] + wet[j]) * feedback;
            float x = buffer[i];
            buffer[i] = x + echo * wetGain;
            dry[j] = x;
            wet[j] = echo;
            if (++j == dry.Length) j = 0;
        }
        m_at = j;
    }
}
