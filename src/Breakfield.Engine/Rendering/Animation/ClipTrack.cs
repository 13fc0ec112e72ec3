/*
 * Turns keyframes into a value at a given time and writes that value to a scene object.
 * KeyframeTrack sorts the keys and evaluates them, while each concrete track supplies the blend
 * and the write, some through a delegate. ClipAnimator finds the target by path and passes in the
 * time. Evaluation stores no playback position, so one track can serve several animators.
 */
using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Rendering.Animation;

/// <summary>
/// One keyframed property of one object, found by <see cref="Path"/> from the animator's object
/// ("" is the object itself, "Panel/Title" a descendant by names).
/// </summary>
public abstract class ClipTrack
{
    protected ClipTrack(string path) => Path = path ?? "";

    public string Path { get; }

    /// <summary>Time of the last key.</summary>
    public abstract float EndTime { get; }

    /// <summary>Applies the value at a time (clamped to the keys) to the target.</summary>
    public abstract void Apply(SceneObject target, float time);
}

/// <summary>A track of keyframes of one value type, eased between keys.</summary>
public abstract class KeyframeTrack<T> : ClipTrack
{
    private readonly (float Time, T Value)[] m_keys;

    protected KeyframeTrack(string path, ClipEase ease, (float Time, T Value)[] keys) : base(path)
    {
        // Evaluate and EndTime read the first and last key without a check, so an empty track is
        // refused here.
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        // Copied so that the sort leaves the caller's array alone and later changes to it do not
        // reach the track.
        m_keys = ((float, T)[])keys.Clone();
        // Array.Sort is not stable, so keys that share a time have no guaranteed order.
        Array.Sort(m_keys, static (a, b) => a.Item1.CompareTo(b.Item1));
        Ease = ease;
    }

    public ClipEase Ease { get; }

    public override float EndTime => m_keys[^1].Time;

    public T Evaluate(float time)
    {
        if (time <= m_keys[0].Time) return m_keys[0].Value;
        for (int i = 1; i < m_keys.Length; i++)
        {
            var (t1, v1) = m_keys[i];
            // A time equal to a key's moves on to the next span, so a stepped value changes
            // exactly at its key.
            if (time >= t1) continue;
            var (t0, v0) = m_keys[i - 1];
            if (Ease == ClipEase.Step || t1 <= t0) return v0;
            // Keys 0 at time 0 and 10 at time 2, with EaseIn at time 1, give a fraction of 0.5,
            // shaped to 0.25, and so 2.5.
            return Lerp(v0, v1, Shape((time - t0) / (t1 - t0)));
        }
        return m_keys[^1].Value;
    }

    public override void Apply(SceneObject target, float time) => Set(target, Evaluate(time));

    protected abstract T Lerp(T a, T b, float t);

    protected abstract void Set(SceneObject target, T value);

    /// <summary>
    /// Each curve keeps 0 at 0 and 1 at 1, so values still meet the keys; 0.25 becomes 0.0625 with
    /// EaseIn, 0.4375 with EaseOut and 0.15625 with EaseInOut.
    /// </summary>
    private float Shape(float t) => Ease switch
    {
        ClipEase.EaseIn => t * t,
        ClipEase.EaseOut => 1f - (1f - t) * (1f - t),
        ClipEase.EaseInOut => t * t * (3f - 2f * t),
        _ => t,
    };
}

internal sealed class PositionTrack(string path, ClipEase ease, (float, Vector3)[] keys) : KeyframeTrack<Vector3>(path, ease, keys)
{
    protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    protected override void Set(SceneObject target, Vector3 value) => target.Transform.LocalPosition = value;
}

internal sealed class ScaleTrack(string path, ClipEase ease, (float, Vector3)[] keys) : KeyframeTrack<Vector3>(path, ease, keys)
{
    protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    protected override void Set(SceneObject target, Vector3 value) => target.Transform.LocalScale = value;
}

internal sealed class FloatTrack(string path, ClipEase ease, (float, float)[] keys, Action<SceneObject, float> set) : KeyframeTrack<float>(path, ease, keys)
{
    protected override float Lerp(float a, float b, float t) => a + (b - a) * t;

    protected override void Set(SceneObject target, float value) => set(target, value);
}

internal sealed class ColorTrack(string path, ClipEase ease, (float, Color)[] keys) : KeyframeTrack<Color>(path, ease, keys)
{
    protected override Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);

    protected override void Set(SceneObject target, Color value)
    {
        // Looked up on each call; a target without a colour component is left as it is.
        var c = target.GetComponent<IColorTarget>();
        if (c != null) c.Color = value;
    }
}

internal sealed class StepTrack<T>(string path, (float, T)[] keys, Action<SceneObject, T> set) : KeyframeTrack<T>(path, ClipEase.Step, keys)
{
    /// <summary>
    /// Required by the base class, but Evaluate returns the earlier key for Step before it would
    /// blend, so T can be a type without a midpoint, such as bool.
    /// </summary>
    protected override T Lerp(T a, T b, float t) => a;

    protected override void Set(SceneObject target, T value) => set(target, value);
}
