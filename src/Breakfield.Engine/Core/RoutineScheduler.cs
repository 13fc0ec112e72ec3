using System.Collections;

namespace Breakfield.Engine.Core;

/// <summary>
/// Runs routines once per frame after the update phase. A routine runs at once up to its first
/// wait when started. Yields: null (next frame), <see cref="WaitForSeconds"/>,
/// <see cref="WaitForSecondsRealtime"/>, <see cref="WaitUntil"/>, <see cref="WaitWhile"/>,
/// another <see cref="Routine"/>, a nested <see cref="IEnumerator"/> (run as a child) or an
/// <see cref="IAsyncOperation"/>.
/// </summary>
public sealed class RoutineScheduler
{
    private const float Epsilon = 1e-5f;
    private readonly Runtime m_runtime;
    private readonly List<Routine> m_routines = new();
    private bool m_ticking;

    internal RoutineScheduler(Runtime runtime) => m_runtime = runtime;

    public int Count => m_routines.Count;

    internal Routine Start(Component host, IEnumerator body)
    {
        var routine = new Routine(host, body);
        if (!host.IsActiveAndEnabled)
        {
            m_runtime.Log.Warning($"Routine not started: {host.GetType().Name} on {host.Object?.Name} is inactive");
            routine.State = RoutineState.Stopped;
            return routine;
        }
        m_routines.Add(routine);
        Step(routine);
        return routine;
    }

    internal void StopAll(Component host)
    {
        for (int i = 0; i < m_routines.Count; i++)
        {
            if (m_routines[i].Host == host) m_routines[i].Stop();
        }
    }

    /// <summary>The routine phase of the frame.</summary>
    internal void Tick()
    {
        var time = m_runtime.Time;
        float dt = time.DeltaTime;
        float realDt = time.RealDeltaTime;
        long frame = time.FrameCount;
        int n = m_routines.Count;
        m_ticking = true;
        for (int i = 0; i < n; i++)
        {
            var r = m_routines[i];
            if (!r.IsRunning || r.ResumeFrame > frame) continue;
            if (IsReadyGuarded(r, dt, realDt)) Step(r);
        }
        m_ticking = false;
        m_routines.RemoveAll(static r => r.IsDone);
    }

    // A condition that throws is the routine's fault, like a throw from its body: it ends the routine.
    private bool IsReadyGuarded(Routine r, float dt, float realDt)
    {
        if (!m_runtime.CatchExceptions) return IsReady(r, dt, realDt);
        try
        {
            return IsReady(r, dt, realDt);
        }
        catch (Exception e)
        {
            m_runtime.Log.Error($"Routine wait on {r.Host.GetType().Name}: {e}");
            r.Stop();
            return false;
        }
    }

    private static bool IsReady(Routine r, float dt, float realDt)
    {
        switch (r.Wait)
        {
            case null:
                return true;
            case WaitForSeconds:
                r.Remaining -= dt;
                return r.Remaining <= Epsilon;
            case WaitForSecondsRealtime:
                r.Remaining -= realDt;
                return r.Remaining <= Epsilon;
            case WaitUntil u:
                return u.Condition();
            case WaitWhile w:
                return !w.Condition();
            case Routine other:
                return other.IsDone;
            case IAsyncOperation op:
                return op.IsDone;
            default:
                return true;
        }
    }

    private void Step(Routine r)
    {
        r.Wait = null;
        r.Child = null;
        bool more;
        var probe = m_runtime.AllocationProbe;
        try
        {
            probe?.Enter();
            more = r.Body.MoveNext();
        }
        catch (Exception e) when (m_runtime.CatchExceptions)
        {
            m_runtime.Log.Error($"Routine on {r.Host.GetType().Name}: {e}");
            r.State = RoutineState.Stopped;
            return;
        }
        finally
        {
            probe?.Exit(r.Body.GetType(), "routine");
        }
        if (!r.IsRunning) return; // stopped from inside its own body
        if (!more)
        {
            r.State = RoutineState.Completed;
            ResumeParent(r);
            return;
        }
        // A wait starts counting on the next frame.
        r.ResumeFrame = m_runtime.Time.FrameCount + 1;
        object? current = r.Body.Current;
        switch (current)
        {
            case WaitForSeconds s:
                r.Remaining = Duration(s.Seconds);
                r.Wait = s;
                break;
            case WaitForSecondsRealtime s:
                r.Remaining = Duration(s.Seconds);
                r.Wait = s;
                break;
            case IEnumerator nested:
                var child = Start(r.Host, nested);
                child.Parent = r;
                r.Child = child;
                r.Wait = child;
                // A child that finished at once lets the parent continue next frame.
                break;
            case Routine other:
                r.Wait = other;
                break;
            default:
                r.Wait = current;
                break;
        }
    }

    // A duration that is not a number (0 / 0 upstream) waits like zero instead of forever.
    private static float Duration(float seconds) => float.IsNaN(seconds) ? 0f : seconds;

    // A nested routine hands over to the routine that waits on it in the frame it ends, as if
    // the two were one body; the parent was already passed over earlier in this frame.
    private void ResumeParent(Routine child)
    {
        var parent = child.Parent;
        if (!m_ticking || parent == null || !parent.IsRunning || parent.Wait != child) return;
        if (parent.ResumeFrame > m_runtime.Time.FrameCount) return;
        Step(parent);
    }
}
