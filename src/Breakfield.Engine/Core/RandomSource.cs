namespace Breakfield.Engine.Core;

/// <summary>A seeded random source. Ranges never throw: a reversed range is swapped.</summary>
public sealed class RandomSource
{
    private Random m_random;

    public RandomSource(int seed) => m_random = new Random(seed);

    public RandomSource() => m_random = new Random();

    public void Reseed(int seed) => m_random = new Random(seed);

    /// <summary>Integer in [min, max); returns min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max < min) (min, max) = (max + 1, min + 1);
        return max <= min ? min : m_random.Next(min, max);
    }

    /// <summary>Float in [min, max].</summary>
    public float Range(float min, float max)
    {
        if (max < min) (min, max) = (max, min);
        return min + (float)m_random.NextDouble() * (max - min);
    }

    /// <summary>Float in [0, 1).</summary>
    public float Value => (float)m_random.NextDouble();
}
