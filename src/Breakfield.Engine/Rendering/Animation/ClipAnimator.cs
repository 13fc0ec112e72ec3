using Breakfield.Engine.Core;

namespace Breakfield.Engine.Rendering.Animation;

/// <summary>
/// Plays named clips on its object and descendants. A clip plays from its start when asked by
/// name; it ticks only while the animator is active and enabled, on scaled time (nothing moves at
/// time scale 0) or unscaled time as the clip or <see cref="UseUnscaledTime"/> says. Events fire
/// once each time their time is passed; a clip that does not loop holds its last pose, stops and
/// reports <see cref="ClipFinished"/>. Re-enabling restarts the default clip (or the current one).
/// An <see cref="AnimationClip.Ambient"/> clip moves its pose only on ambient frames.
/// </summary>
public sealed class ClipAnimator : Component
{
    private readonly Dictionary<string, AnimationClip> m_clips = new(StringComparer.Ordinal);
    private SceneObject?[] m_targets = Array.Empty<SceneObject?>();
    private AnimationClip? m_current;
    private float m_time;
    private bool m_fresh;
    private int m_playId;

    /// <summary>Played when the animator is enabled; null leaves it idle until asked.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Ticks every clip on unscaled time.</summary>
    public bool UseUnscaledTime { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>Name of the clip playing or last played, or null.</summary>
    public string? CurrentClip => m_current?.Name;

    public bool IsPlaying { get; private set; }

    /// <summary>Time in the clip over its length; past 1 for a looping clip's later rounds.</summary>
    public float NormalizedTime => m_current == null ? 0f : m_current.Length > 0f ? m_time / m_current.Length : 1f;

    /// <summary>Heard for every event a clip passes: the animator and the event's name.</summary>
    public event Action<ClipAnimator, string>? EventRaised;

    /// <summary>Heard when a clip that does not loop reaches its end.</summary>
    public event Action<ClipAnimator, string>? ClipFinished;

    public void AddClip(AnimationClip clip) => m_clips[clip.Name] = clip;

    public bool HasClip(string name) => m_clips.ContainsKey(name);

    /// <summary>Plays a clip from its start, showing its first pose at once; false when there is none of that name.</summary>
    public bool Play(string name)
    {
        if (!m_clips.TryGetValue(name, out var clip))
        {
            Runtime.Log.Warning($"No clip \"{name}\" on {Object.Name}.");
            return false;
        }
        m_current = clip;
        m_time = 0f;
        m_fresh = true;
        m_playId++;
        IsPlaying = true;
        Resolve(clip);
        Apply(0f);
        return true;
    }

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        var name = DefaultClip ?? m_current?.Name;
        if (name != null && m_clips.ContainsKey(name)) Play(name);
    }

    // An animator set up right after it was added has its default clip named only now.
    protected override void Start()
    {
        if (m_current == null && DefaultClip != null && m_clips.ContainsKey(DefaultClip)) Play(DefaultClip);
    }

    protected override void Update()
    {
        if (!IsPlaying || m_current == null) return;
        var clip = m_current;
        float dt = UseUnscaledTime || clip.UnscaledTime ? Runtime.Time.UnscaledDeltaTime : Runtime.Time.DeltaTime;
        dt *= Speed;
        if (dt <= 0f) return;
        Advance(clip, dt);
    }

    private void Advance(AnimationClip clip, float dt)
    {
        float length = clip.Length;
        float from = m_time;
        float to = m_time + dt;
        bool includeStart = m_fresh;
        m_fresh = false;
        int id = m_playId;
        if (clip.Loop && length > 0f)
        {
            // Each lap fires its events; the pose is taken inside the lap.
            // The next lap starts exactly where the last ended: recomputing it from a rounded lap
            // count could land on the old lap again and never leave it.
            float lapStart = MathF.Floor(from / length) * length;
            if (lapStart + length <= from) lapStart += length;
            while (true)
            {
                float lapEnd = lapStart + length;
                if (!FireEvents(clip, from - lapStart, MathF.Min(to, lapEnd) - lapStart, includeStart, id)) return;
                includeStart = false;
                if (to < lapEnd || lapEnd <= lapStart) break;
                from = lapStart = lapEnd;
                includeStart = true;
            }
            m_time = to;
            if (!clip.Ambient || Runtime.Time.AmbientFrame) Apply(m_time % length);
            return;
        }
        to = MathF.Min(to, length);
        m_time = to;
        // An ambient clip still shows its last pose on the frame it ends.
        if (!clip.Ambient || Runtime.Time.AmbientFrame || to >= length) Apply(to);
        if (!FireEvents(clip, from, to, includeStart, id)) return;
        if (to >= length)
        {
            IsPlaying = false;
            ClipFinished?.Invoke(this, clip.Name);
        }
    }

    /// <summary>Fires events in (from, to] (and at from when starting); false when a handler started another clip.</summary>
    private bool FireEvents(AnimationClip clip, float from, float to, bool includeStart, int id)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            bool due = e.Time > from && e.Time <= to || includeStart && e.Time == from;
            if (!due) continue;
            e.Callback?.Invoke(this);
            EventRaised?.Invoke(this, e.Name);
            if (id != m_playId || !IsActiveAndEnabled) return false;
        }
        return true;
    }

    private void Resolve(AnimationClip clip)
    {
        var tracks = clip.Tracks;
        if (m_targets.Length < tracks.Count) m_targets = new SceneObject?[tracks.Count];
        for (int i = 0; i < tracks.Count; i++)
        {
            m_targets[i] = Find(tracks[i].Path);
            if (m_targets[i] == null) Runtime.Log.Warning($"Clip \"{clip.Name}\" on {Object.Name}: no object at \"{tracks[i].Path}\".");
        }
    }

    private SceneObject? Find(string path)
    {
        if (path.Length == 0) return Object;
        // Walked part by part without cutting the path into strings: a clip plays on each enable.
        Transform? t = Transform;
        var rest = path.AsSpan();
        while (true)
        {
            int slash = rest.IndexOf('/');
            t = t.Find(slash < 0 ? rest : rest[..slash]);
            if (t == null || slash < 0) return t?.Object;
            rest = rest[(slash + 1)..];
        }
    }

    private void Apply(float time)
    {
        var clip = m_current;
        if (clip == null) return;
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            var target = m_targets[i];
            if (target != null && !target.IsDestroyed) tracks[i].Apply(target, time);
        }
    }
}
