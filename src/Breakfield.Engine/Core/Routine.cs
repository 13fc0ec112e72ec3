using System.Collections;

namespace Breakfield.Engine.Core;

public enum RoutineState
{
    Running,
    Completed,
    Stopped,
}

/// <summary>
/// A frame-stepped routine owned by a component. Handles are never recycled: once done a handle
/// stays done. A routine stops for good when its host is disabled or destroyed.
/// </summary>
public sealed class Routine
{
    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        Body = body;
    }

    public Component Host { get; }

    public RoutineState State { get; internal set; } = RoutineState.Running;

    public bool IsRunning => State == RoutineState.Running;

    public bool IsDone => State != RoutineState.Running;

    internal IEnumerator Body { get; }

    // What the routine waits for now.
    internal object? Wait;
    internal float Remaining;
    internal Routine? Child;
    internal Routine? Parent; // the routine this one runs nested in
    internal long ResumeFrame;

    /// <summary>Stops the routine (and the nested routine it waits on) for good.</summary>
    public void Stop()
    {
        if (State != RoutineState.Running) return;
        State = RoutineState.Stopped;
        Child?.Stop();
        Child = null;
        Wait = null;
    }
}

/// <summary>Something a routine can wait for.</summary>
public interface IAsyncOperation
{
    bool IsDone { get; }
}

/// <summary>Waits for scaled seconds (never ends at time scale 0).</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

/// <summary>Waits for real seconds (not clamped by a long frame): runs on while the game is paused or slowed.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

/// <summary>Waits until the condition holds, tested once per frame.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
}

/// <summary>Waits while the condition holds, tested once per frame.</summary>
public sealed class WaitWhile
{
    public WaitWhile(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
}
