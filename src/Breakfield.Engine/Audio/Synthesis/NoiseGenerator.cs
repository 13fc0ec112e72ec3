namespace Breakfield.Engine.Audio.Synthesis;

/// <summary>Seeded white noise (xorshift), so the same recipe always renders the same samples.</summary>
public struct NoiseGenerator
{
    private uint m_state;

    public NoiseGenerator(uint seed) => m_state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Next sample in [-1, 1).</summary>
    public float Next()
    {
        uint x = m_state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        m_state = x;
        return (x >> 8) * (2f / 16777216f) - 1f;
    }
}
