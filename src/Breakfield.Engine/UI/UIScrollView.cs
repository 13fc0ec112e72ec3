using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

public enum ScrollMovement
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>
/// Scrolls a content rectangle inside a viewport (which clips it): dragging moves the content with
/// the pointer, releasing it keeps the velocity and slows down (inertia), pulling past an edge
/// stretches with resistance and springs back (elastic), and the mouse wheel scrolls by steps.
/// Runs on unscaled time so it works while the game is paused.
/// </summary>
public sealed class UIScrollView : Component, IDragHandler, IScrollHandler
{
    private Vector2 m_velocity;
    private Vector2 m_pointerStart;
    private Vector2 m_contentStart;
    private Vector2 m_prevPosition;
    private bool m_dragging;

    public RectTransform Content { get; set; } = null!;

    /// <summary>The clipping rectangle; the object's own when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the spring takes to pull an overstretched content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the velocity left after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 80f;

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get => m_velocity; set => m_velocity = value; }

    public bool IsDragging => m_dragging;

    /// <summary>Raised with the content's anchored position whenever it moves.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>Raised when a drag begins and ends (false).</summary>
    public event Action<bool>? DraggingChanged;

    public RectTransform ViewRect => Viewport ?? Object.GetComponent<RectTransform>()!;

    /// <summary>The content's anchored position.</summary>
    public Vector2 ContentPosition
    {
        get => Content.AnchoredPosition;
        set => SetContentPosition(value);
    }

    /// <summary>Stops inertia and the spring.</summary>
    public void StopMovement() => m_velocity = Vector2.Zero;

    /// <summary>Puts the content back at anchored position (0, 0) and stops it.</summary>
    public void ResetContentPosition()
    {
        StopMovement();
        SetContentPosition(Vector2.Zero);
    }

    public void OnBeginDrag(UIPointer pointer)
    {
        if (Content == null) return;
        m_velocity = Vector2.Zero;
        m_pointerStart = ViewRect.CanvasToLocal(pointer.CanvasPosition);
        m_contentStart = Content.AnchoredPosition;
        m_prevPosition = m_contentStart;
        m_dragging = true;
        DraggingChanged?.Invoke(true);
    }

    public void OnDrag(UIPointer pointer)
    {
        if (!m_dragging || Content == null) return;
        var delta = ViewRect.CanvasToLocal(pointer.CanvasPosition) - m_pointerStart;
        var pos = m_contentStart + delta;
        if (!Horizontal) pos.X = Content.AnchoredPosition.X;
        if (!Vertical) pos.Y = Content.AnchoredPosition.Y;
        var offset = OffsetAt(pos);
        if (MovementType == ScrollMovement.Clamped) pos += offset;
        else if (MovementType == ScrollMovement.Elastic)
        {
            var view = ViewRect.Size;
            if (offset.X != 0f) pos.X += offset.X - Rubber(offset.X, view.X);
            if (offset.Y != 0f) pos.Y += offset.Y - Rubber(offset.Y, view.Y);
        }
        SetContentPosition(pos);
    }

    public void OnEndDrag(UIPointer pointer)
    {
        if (!m_dragging) return;
        m_dragging = false;
        DraggingChanged?.Invoke(false);
    }

    public void OnScroll(UIPointer pointer)
    {
        if (Content == null) return;
        StopMovement();
        float step = pointer.WheelDelta * WheelStep;
        var pos = Content.AnchoredPosition;
        // Wheel away from the player shows what lies above (or to the left).
        if (Vertical) pos.Y -= step;
        else if (Horizontal) pos.X += step;
        if (MovementType != ScrollMovement.Unrestricted) pos += OffsetAt(pos);
        SetContentPosition(pos);
    }

    protected override void OnDisable()
    {
        m_dragging = false;
        m_velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (Content == null) return;
        float dt = Time.UnscaledDeltaTime;
        if (dt <= 0f) return;
        var pos = Content.AnchoredPosition;
        if (m_dragging)
        {
            var frameVelocity = (pos - m_prevPosition) / dt;
            m_velocity = Vector2.Lerp(m_velocity, frameVelocity, MathF.Min(1f, dt * 10f));
            m_prevPosition = pos;
            return;
        }
        var offset = OffsetAt(pos);
        if (offset == Vector2.Zero && m_velocity == Vector2.Zero) return;
        for (int axis = 0; axis < 2; axis++)
        {
            float p = pos.Get(axis), v = m_velocity.Get(axis), o = offset.Get(axis);
            if (MovementType == ScrollMovement.Elastic && o != 0f)
            {
                p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                if (MathF.Abs(v) < 1f && MathF.Abs(o) < 0.5f) { p += o; v = 0f; }
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1f) v = 0f;
                p += v * dt;
            }
            else v = 0f;
            pos = pos.With(axis, p);
            m_velocity = m_velocity.With(axis, v);
        }
        if (!Horizontal) m_velocity.X = 0f;
        if (!Vertical) m_velocity.Y = 0f;
        if (MovementType == ScrollMovement.Clamped)
        {
            var o = OffsetAt(pos);
            pos += o;
            if (o.X != 0f) m_velocity.X = 0f;
            if (o.Y != 0f) m_velocity.Y = 0f;
        }
        SetContentPosition(pos);
    }

    /// <summary>How far the content at an anchored position must move to lie inside the viewport.</summary>
    public Vector2 OffsetAt(Vector2 anchoredPosition)
    {
        var view = ViewRect;
        var vr = view.Rect;
        var cr = Content.Rect;
        // Content bounds in the viewport's space, moved to the asked position.
        var shift = anchoredPosition - Content.AnchoredPosition;
        var a = view.CanvasToLocal(Content.LocalToCanvas(new Vector2(cr.X, cr.Y))) + shift;
        var b = view.CanvasToLocal(Content.LocalToCanvas(new Vector2(cr.XMax, cr.YMax))) + shift;
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var result = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            float vMin = axis == 0 ? vr.X : vr.Y, vMax = axis == 0 ? vr.XMax : vr.YMax;
            float cMin = min.Get(axis), cMax = max.Get(axis);
            float excess = (vMax - vMin) - (cMax - cMin);
            if (excess > 0f)
            {
                // Content smaller than the view: it rests at its pivot's side.
                float pivot = Content.Pivot.Get(axis);
                cMin -= excess * pivot;
                cMax += excess * (1f - pivot);
            }
            if (cMax < vMax) result = result.With(axis, vMax - cMax);
            else if (cMin > vMin) result = result.With(axis, vMin - cMin);
            // Both can only hold when content is smaller; the pivot rule above made it fit exactly.
        }
        return result;
    }

    private void SetContentPosition(Vector2 pos)
    {
        if (Content.AnchoredPosition == pos) return;
        Content.AnchoredPosition = pos;
        ValueChanged?.Invoke(pos);
    }

    // Resistance when pulled past an edge: the pull shown approaches the view size but never reaches it.
    private static float Rubber(float over, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(over) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(over);

    // A critically damped spring towards a target, reaching it in about smoothTime seconds.
    internal static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        float result = target + (change + temp) * decay;
        // Never overshoot the target.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}
