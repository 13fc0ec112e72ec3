using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;

namespace Breakfield.Engine.Services;

/// <summary>
/// The main-thread pump of the local service stand-ins, on a kept object: callbacks posted in one
/// frame run on the next (as an SDK forwards its events to the main thread), and timed steps run
/// after real (unscaled) seconds, so they go on while the game is paused.
/// </summary>
public sealed class ServiceRunner : Component
{
    private readonly List<(long Frame, Action Action)> m_posted = new();
    private readonly List<(double Due, Action Action)> m_timed = new();
    private readonly List<Action> m_due = new();
    private double m_now;

    /// <summary>The runner of a runtime, made on first use.</summary>
    public static ServiceRunner Of(Runtime runtime)
    {
        var runner = runtime.GetSystem<ServiceRunner>();
        if (runner != null && !runner.IsDestroyed) return runner;
        var obj = new SceneObject(runtime, "Services");
        SceneManager.DontDestroyOnLoad(obj);
        runner = obj.AddComponent<ServiceRunner>();
        runtime.SetSystem(runner);
        return runner;
    }

    /// <summary>Runs the action on the next frame.</summary>
    public void Post(Action action) => m_posted.Add((Time.FrameCount, action));

    /// <summary>Runs the action once this many unscaled seconds have passed (on a later frame).</summary>
    public void After(float seconds, Action action) => m_timed.Add((m_now + Math.Max(0f, seconds), action));

    public int PendingCount => m_posted.Count + m_timed.Count;

    protected override void Update()
    {
        m_now += Time.UnscaledDeltaTime;
        long frame = Time.FrameCount;
        m_due.Clear();
        // Timed steps first, so what they post arrives a frame later, like an SDK answer.
        for (int i = 0; i < m_timed.Count; i++)
        {
            if (m_timed[i].Due <= m_now + 1e-6)
            {
                m_due.Add(m_timed[i].Action);
                m_timed.RemoveAt(i);
                i--;
            }
        }
        for (int i = 0; i < m_due.Count; i++) Run(m_due[i]);
        m_due.Clear();
        for (int i = 0; i < m_posted.Count; i++)
        {
            if (m_posted[i].Frame < frame)
            {
                m_due.Add(m_posted[i].Action);
                m_posted.RemoveAt(i);
                i--;
            }
        }
        for (int i = 0; i < m_due.Count; i++) Run(m_due[i]);
        m_due.Clear();
    }

    private void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (Runtime.CatchExceptions)
        {
            Runtime.Log.Error("Service callback failed: " + e);
        }
    }
}
