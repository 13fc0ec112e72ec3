using Breakfield.Engine.Input;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Resources;
using Breakfield.Engine.Scenes;

namespace Breakfield.Engine.Core;

/// <summary>A system stepped inside each fixed step, before the fixed updates (physics).</summary>
public interface IFixedStepSystem
{
    void Step(float dt);
}

/// <summary>A system run once a frame after the late update, whatever the time scale (audio).</summary>
public interface IFrameSystem
{
    void Update(Runtime runtime);
}

/// <summary>Draws the frame; the desktop host's is the window, the headless host has none.</summary>
public interface IRenderer
{
    void Render(Runtime runtime);
}

/// <summary>
/// One running game: its objects, time, routines, scenes, resources, input and log. Nothing of the
/// engine is static, so each test makes its own. <see cref="Tick"/> runs one frame in this order:
/// input poll → scene load due → Start of new components → fixed steps (scaled time, 1/60 s, at
/// most 4: fixed-step systems, then fixed updates) → input events → Start and update → routines →
/// late update → frame systems → render →
/// end of frame (deferred destruction).
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly Dictionary<Type, object> m_systems = new();
    private readonly List<IFixedStepSystem> m_fixedSystems = new();
    private readonly List<IInputDispatcher> m_dispatchers = new();
    private readonly List<IFrameSystem> m_frameSystems = new();
    private readonly List<Action<Runtime>> m_endOfFrame = new();
    private double m_fixedAccumulator;

    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        Log = new Log();
        Time = new GameTime();
        Random = Options.Seed.HasValue ? new RandomSource(Options.Seed.Value) : new RandomSource();
        Clock = Options.Clock ?? new SystemClock();
        CatchExceptions = Options.CatchExceptions;
        Scenes = new SceneManager(this);
        Objects = new ObjectRegistry(this);
        Components = new ComponentSystem(this);
        Routines = new RoutineScheduler(this);
        Resources = new ResourceRegistry(this, Options.ResourcesRoot ?? Path.Combine(AppContext.BaseDirectory, "Resources"));
        Input = new InputState();
        Rendering = new RenderSystem(this);
        Renderer = Rendering;
    }

    public RuntimeOptions Options { get; }

    public Log Log { get; }

    public GameTime Time { get; }

    public RandomSource Random { get; }

    public IClock Clock { get; set; }

    public SceneManager Scenes { get; }

    public ObjectRegistry Objects { get; }

    public RoutineScheduler Routines { get; }

    public ResourceRegistry Resources { get; }

    public InputState Input { get; }

    /// <summary>The frame's draw list, cameras, sprite atlas and text; the host sets its backend.</summary>
    public RenderSystem Rendering { get; }

    internal ComponentSystem Components { get; }

    /// <summary>Log and carry on when a hook or routine throws (the game); tests turn it off to see faults.</summary>
    public bool CatchExceptions { get; set; }

    /// <summary>Window size in pixels as the host reports it.</summary>
    public int ScreenWidth { get; set; } = 720;

    public int ScreenHeight { get; set; } = 1280;

    public IRenderer? Renderer { get; set; }

    /// <summary>When set, the bytes each hook, routine and contact call allocates are counted (benchmarks only).</summary>
    public AllocationProbe? AllocationProbe { get; set; }

    /// <summary>Raised for the application pause (true) and resume (false).</summary>
    public event Action<bool>? ApplicationPause;

    /// <summary>Raised once when the application is asked to quit.</summary>
    public event Action? ApplicationQuit;

    public bool QuitRequested { get; private set; }

    /// <summary>Engine subsystems (physics world, audio, UI) registered by type.</summary>
    public void SetSystem<T>(T system) where T : class => m_systems[typeof(T)] = system;

    public T? GetSystem<T>() where T : class => m_systems.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public void AddFixedStepSystem(IFixedStepSystem system) => m_fixedSystems.Add(system);

    public void RemoveFixedStepSystem(IFixedStepSystem system) => m_fixedSystems.Remove(system);

    public void AddFrameSystem(IFrameSystem system) => m_frameSystems.Add(system);

    public void RemoveFrameSystem(IFrameSystem system) => m_frameSystems.Remove(system);

    public void AddInputDispatcher(IInputDispatcher dispatcher) => m_dispatchers.Add(dispatcher);

    public void RemoveInputDispatcher(IInputDispatcher dispatcher) => m_dispatchers.Remove(dispatcher);

    /// <summary>Runs an action once at the end of the current frame, after destruction.</summary>
    public void AtEndOfFrame(Action<Runtime> action) => m_endOfFrame.Add(action);

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds.</summary>
    public void Tick(double realDelta)
    {
        Time.Advance(realDelta);
        Input.BeginFrame();
        RaiseApplicationEvents();
        Scenes.Process();
        Components.RunPendingStarts();

        if (Time.TimeScale > 0f)
        {
            m_fixedAccumulator += Time.UnscaledDeltaTime * Time.TimeScale;
            int steps = 0;
            while (m_fixedAccumulator >= GameTime.FixedStep - 1e-7 && steps < GameTime.MaxFixedStepsPerFrame)
            {
                m_fixedAccumulator -= GameTime.FixedStep;
                steps++;
                Time.InFixedStep = true;
                for (int i = 0; i < m_fixedSystems.Count; i++)
                {
                    AllocationProbe?.Enter();
                    m_fixedSystems[i].Step(GameTime.FixedStep);
                    AllocationProbe?.Exit(m_fixedSystems[i].GetType(), "fixed step");
                }
                Components.RunFixedUpdate();
                Time.InFixedStep = false;
            }
            if (m_fixedAccumulator > GameTime.FixedStep) m_fixedAccumulator = GameTime.FixedStep; // no spiral
        }

        for (int i = 0; i < m_dispatchers.Count; i++) m_dispatchers[i].Dispatch(Input.Events);

        Components.RunStartAndUpdate();
        Routines.Tick();
        Components.RunLateUpdate();
        var probe = AllocationProbe;
        for (int i = 0; i < m_frameSystems.Count; i++)
        {
            probe?.Enter();
            m_frameSystems[i].Update(this);
            probe?.Exit(m_frameSystems[i].GetType(), "frame");
        }
        probe?.Enter();
        Renderer?.Render(this);
        probe?.Exit(Renderer?.GetType() ?? typeof(Runtime), "render");

        Objects.FlushDestroyed();
        Components.Compact();
        if (m_endOfFrame.Count > 0)
        {
            for (int i = 0; i < m_endOfFrame.Count; i++) m_endOfFrame[i](this);
            m_endOfFrame.Clear();
        }
    }

    private void RaiseApplicationEvents()
    {
        var events = Input.Events;
        for (int i = 0; i < events.Count; i++)
        {
            switch (events[i].Kind)
            {
                case InputEventKind.Pause:
                    ApplicationPause?.Invoke(true);
                    break;
                case InputEventKind.Resume:
                    ApplicationPause?.Invoke(false);
                    break;
                case InputEventKind.Quit:
                    if (!QuitRequested)
                    {
                        QuitRequested = true;
                        ApplicationQuit?.Invoke();
                    }
                    break;
            }
        }
    }

    /// <summary>Destroys every object, kept ones included.</summary>
    public void Dispose()
    {
        while (Objects.Roots.Count > 0) Objects.DestroyNow(Objects.Roots[^1]);
        foreach (var s in m_systems.Values)
        {
            if (s is IDisposable d) d.Dispose();
        }
        m_systems.Clear();
        Rendering.Dispose();
        Log.Dispose();
    }
}

/// <summary>How a runtime is made.</summary>
public sealed class RuntimeOptions
{
    public int? Seed { get; set; }

    public IClock? Clock { get; set; }

    public string? ResourcesRoot { get; set; }

    public bool CatchExceptions { get; set; } = true;
}
