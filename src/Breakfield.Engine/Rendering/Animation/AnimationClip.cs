using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Rendering.Animation;

/// <summary>An event of a clip: a name heard by the animator's listeners, and an optional callback.</summary>
public readonly record struct ClipEvent(float Time, string Name, Action<ClipAnimator>? Callback);

/// <summary>
/// A named clip: keyframed tracks (position, scale, rotation, colour, alpha, active, sprite, or any
/// float) and events at times. Its length is the last key or event unless set. Built once and
/// shared by every animator that plays it.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipTrack> m_tracks = new();
    private readonly List<ClipEvent> m_events = new();
    private float? m_length;

    public AnimationClip(string name, float? length = null)
    {
        Name = name;
        m_length = length;
    }

    public string Name { get; }

    public bool Loop { get; set; }

    /// <summary>Runs on unscaled time (popups while the game is paused).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>
    /// An idle decoration (a pulse, a glow): its pose moves only on ambient frames
    /// (<see cref="GameTime.AmbientFrame"/>) and holds between them; its events still fire on time.
    /// </summary>
    public bool Ambient { get; set; }

    public float Length
    {
        get
        {
            if (m_length.HasValue) return m_length.Value;
            float end = 0f;
            for (int i = 0; i < m_tracks.Count; i++) end = MathF.Max(end, m_tracks[i].EndTime);
            for (int i = 0; i < m_events.Count; i++) end = MathF.Max(end, m_events[i].Time);
            return end;
        }
        set => m_length = value;
    }

    public IReadOnlyList<ClipTrack> Tracks => m_tracks;

    /// <summary>Events by time.</summary>
    public IReadOnlyList<ClipEvent> Events => m_events;

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) => Add(new PositionTrack(path, ClipEase.Linear, keys));

    public AnimationClip Position(string path, ClipEase ease, params (float Time, Vector3 Value)[] keys) => Add(new PositionTrack(path, ease, keys));

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) => Add(new ScaleTrack(path, ClipEase.Linear, keys));

    public AnimationClip Scale(string path, ClipEase ease, params (float Time, Vector3 Value)[] keys) => Add(new ScaleTrack(path, ease, keys));

    /// <summary>Local z rotation in degrees.</summary>
    public AnimationClip Rotation(string path, params (float Time, float Value)[] keys) =>
        Add(new FloatTrack(path, ClipEase.Linear, keys, static (o, v) => o.Transform.LocalRotation = v));

    /// <summary>The colour of the target's first <see cref="IColorTarget"/>.</summary>
    public AnimationClip Color(string path, params (float Time, Color Value)[] keys) => Add(new ColorTrack(path, ClipEase.Linear, keys));

    /// <summary>The target's <see cref="IAlphaTarget"/>, else the alpha of its <see cref="IColorTarget"/>.</summary>
    public AnimationClip Alpha(string path, params (float Time, float Value)[] keys) =>
        Add(new FloatTrack(path, ClipEase.Linear, keys, static (o, v) =>
        {
            var a = o.GetComponent<IAlphaTarget>();
            if (a != null)
            {
                a.Alpha = v;
                return;
            }
            var c = o.GetComponent<IColorTarget>();
            if (c != null) c.Color = c.Color.WithAlpha(v);
        }));

    public AnimationClip Active(string path, params (float Time, bool Value)[] keys) =>
        Add(new StepTrack<bool>(path, keys, static (o, v) => o.SetActive(v)));

    public AnimationClip Sprite(string path, params (float Time, Sprite? Value)[] keys) =>
        Add(new StepTrack<Sprite?>(path, keys, static (o, v) =>
        {
            var s = o.GetComponent<ISpriteTarget>();
            if (s != null) s.Sprite = v;
        }));

    /// <summary>Any float the caller applies (a flash amount, a fill).</summary>
    public AnimationClip Float(string path, Action<SceneObject, float> apply, ClipEase ease, params (float Time, float Value)[] keys) =>
        Add(new FloatTrack(path, ease, keys, apply));

    public AnimationClip Event(float time, string name, Action<ClipAnimator>? callback = null)
    {
        var e = new ClipEvent(MathF.Max(0f, time), name, callback);
        int i = m_events.Count;
        while (i > 0 && m_events[i - 1].Time > e.Time) i--;
        m_events.Insert(i, e);
        return this;
    }

    public AnimationClip Add(ClipTrack track)
    {
        m_tracks.Add(track);
        return this;
    }
}
