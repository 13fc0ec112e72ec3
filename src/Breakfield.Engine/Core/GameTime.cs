namespace Breakfield.Engine.Core;

/// <summary>
/// Frame time as the host's clock gives it. Frame time is clamped to <see cref="MaxFrameTime"/>;
/// scaled delta is the clamped delta times <see cref="TimeScale"/>. Inside a fixed step,
/// <see cref="DeltaTime"/> reads the fixed delta.
/// </summary>
public sealed class GameTime
{
    public const float MaxFrameTime = 0.1f;
    public const float FixedStep = 1f / 60f;
    public const int MaxFixedStepsPerFrame = 4;

    /// <summary>
    /// Ambient animations (idle pulses, bobs, glows) take a new pose this many times a second of
    /// unscaled time, all on the same frames, so a screen where only they move is drawn at this rate.
    /// </summary>
    public const int AmbientPicturesPerSecond = 20;

    private long m_ambientStep = -1;

    private float m_timeScale = 1f;

    /// <summary>Global time scale; 0 stops scaled time and fixed steps.</summary>
    public float TimeScale
    {
        get => m_timeScale;
        set => m_timeScale = float.IsFinite(value) && value > 0 ? value : 0f;
    }

    /// <summary>Scaled delta of this frame (the fixed delta inside a fixed step).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : UnscaledDeltaTime * m_timeScale;

    /// <summary>Clamped real delta of this frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime => FixedStep;

    /// <summary>Real delta of this frame, not clamped (real-time waits count it).</summary>
    public float RealDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start-up.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled (clamped) seconds since start-up.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since start-up, not clamped.</summary>
    public double RealtimeSinceStartup { get; private set; }

    public long FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    /// <summary>
    /// This frame begins a new ambient picture (<see cref="AmbientPicturesPerSecond"/> a second):
    /// ambient animations move now and hold their pose on the frames between. Everything else,
    /// and whatever answers input, still moves every frame.
    /// </summary>
    public bool AmbientFrame { get; private set; }

    internal void Advance(double realDelta)
    {
        if (!double.IsFinite(realDelta) || realDelta < 0) realDelta = 0;
        RealtimeSinceStartup += realDelta;
        RealDeltaTime = (float)realDelta;
        UnscaledDeltaTime = (float)Math.Min(realDelta, MaxFrameTime);
        UnscaledTime += UnscaledDeltaTime;
        Time += UnscaledDeltaTime * m_timeScale;
        FrameCount++;
        // A hair over the product, so three 60ths of a second summed in floats still make one step.
        long step = (long)Math.Floor(UnscaledTime * AmbientPicturesPerSecond + 1e-6);
        AmbientFrame = step != m_ambientStep;
        m_ambientStep = step;
    }
}
