namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>
/// A two-pole low-pass filter (state-variable, trapezoidal form), stable for any cutoff, so the
/// cutoff can sweep during a sound. Resonance 0 is flat; towards 1 it rings at the cutoff.
/// </summary>
public struct LowPassFilter
{
    private float m_g;
    private float m_k;
    private float m_a1;
    private float m_ic1;
    private float m_ic2;

    public LowPassFilter(float cutoff, float resonance, int sampleRate)
    {
        m_g = m_k = m_a1 = m_ic1 = m_ic2 = 0f;
        SetCutoff(cutoff, resonance, sampleRate);
    }

    public void SetCutoff(float cutoff, float resonance, int sampleRate)
    {
        float nyquist = sampleRate * 0.49f;
        float fc = Math.Clamp(cutoff, 10f, nyquist);
        m_g = MathF.Tan(MathF.PI * fc / sampleRate);
        // Damping 2 (no resonance) down to 0.05 (near self-oscillation).
        m_k = 2f - 1.95f * Math.Clamp(resonance, 0f, 1f);
        m_a1 = 1f / (1f + m_g * (m_g + m_k));
    }

    public float Process(float x)
    {
        float v3 = x - m_ic2;
        float v1 = m_a1 * (m_ic1 + m_g * v3);
        float v2 = m_ic2 + m_g * v1;
        m_ic1 = 2f * v1 - m_ic1;
        m_ic2 = 2f * v2 - m_ic2;
        return v2;
    }
}
