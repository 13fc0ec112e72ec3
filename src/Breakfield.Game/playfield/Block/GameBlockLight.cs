using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

/// <summary>
/// The light that sweeps over a brick when it is hit: switched on by the hit, it runs its brick's
/// flash down for a third of a second and switches itself off. It only takes a frame's update
/// while it glows, and a hit starts it without making anything, however many bricks are struck.
/// </summary>
public sealed class GameBlockLight : Component
{
    /// <summary>Distortion at the start of the light; it falls by twice this span's width to the rest value.</summary>
    public const float DISTORTION_START = 1.5f;
    /// <summary>How fast the light runs: the whole sweep lasts 1 / LIGHT_SPEED seconds.</summary>
    public const float LIGHT_SPEED = 3.33f;

    public GameBaseBlock m_block = null!;
    private float m_time;

    /// <summary>True while the light runs.</summary>
    public bool IsLit => Enabled;

    /// <summary>Starts the light from its beginning; its first step is taken at once, in this frame.</summary>
    public void Play()
    {
        m_time = 0f;
        Enabled = !Step();
    }

    public void Stop() => Enabled = false;

    protected override void Update()
    {
        if (Step()) Enabled = false;
    }

    // One frame of the sweep; true once it has reached the rest value.
    private bool Step()
    {
        m_time += LIGHT_SPEED * Time.DeltaTime;
        m_block.Distortion = DISTORTION_START - 2f * MathF.Min(m_time, 1f);
        return m_time >= 1f;
    }
}
