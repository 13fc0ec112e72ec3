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

    internal void Advance(double realDelta)
    {
        if (!double.IsFinite(realDelta) || realDelta < 0) realDelta = 0;
        RealtimeSinceStartup += realDelta;
        RealDeltaTime = (float)realDelta;
        UnscaledDeltaTime = (float)Math.Min(realDelta, MaxFrameTime);
        UnscaledTime += UnscaledDeltaTime;
        Time += UnscaledDeltaTime * m_timeScale;
        FrameCount++;
    }
}
