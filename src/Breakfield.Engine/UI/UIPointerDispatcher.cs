using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Input;

namespace Breakfield.Engine.UI;

/// <summary>
/// Sends the frame's pointer events to the UI before anything else hears them. A touch goes to the
/// topmost touch-blocking graphic under it (canvases by sort order, then reverse draw order; groups
/// that let touches through and clipping masks respected). A gesture that starts on blocking UI is
/// claimed from its down to its up, so the play field never sees it; one that starts elsewhere is
/// left alone. The back key goes to the topmost canvas with an <see cref="IBackKeyHandler"/>, if any
/// (claimed then). Once the pointer moves past <see cref="DragThresholdPixels"/> the drag handler takes
/// over and the press no longer clicks.
/// </summary>
public sealed class UIPointerDispatcher : IInputDispatcher
{
    private readonly UISystem m_ui;
    private readonly UIPointer m_pointer = new();
    private bool m_gestureClaimed;
    private SceneObject? m_pressTarget;
    private SceneObject? m_dragTarget;
    private bool m_eligibleForClick;

    internal UIPointerDispatcher(UISystem ui)
    {
        m_ui = ui;
    }

    /// <summary>Pixels the pointer must move before a press becomes a drag.</summary>
    public float DragThresholdPixels { get; set; } = 10f;

    /// <summary>True while the current gesture started on blocking UI.</summary>
    public bool IsGestureClaimed => m_gestureClaimed;

    public void Dispatch(List<InputEvent> events)
    {
        m_ui.EnsureSettled();
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Claimed) continue;
            bool claim = e.Kind switch
            {
                InputEventKind.PointerDown => Down(e.Position),
                InputEventKind.PointerMove => Move(e.Position),
                InputEventKind.PointerUp => Up(e.Position),
                InputEventKind.Wheel => Wheel(e.Position, e.WheelDelta),
                InputEventKind.BackKey => BackKey(),
                _ => false,
            };
            if (claim)
            {
                e.Claimed = true;
                events[i] = e;
            }
        }
    }

    /// <summary>The topmost touch-blocking graphic under a window point, or null.</summary>
    public UIGraphic? HitTest(Vector2 screen)
    {
        var canvases = m_ui.Canvases;
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            var canvas = canvases[c];
            if (!canvas.IsActiveAndEnabled) continue;
            var p = canvas.ScreenToCanvas(screen);
            var list = canvas.Graphics;
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (list[i].HitTest(p)) return list[i];
            }
        }
        return null;
    }

    private bool Down(Vector2 screen)
    {
        ResetGesture();
        var hit = HitTest(screen);
        if (hit == null) return false;
        m_gestureClaimed = true;
        m_pointer.Canvas = hit.Object.GetComponentInParent<UICanvas>();
        m_pointer.ScreenPosition = screen;
        m_pointer.PressScreenPosition = screen;
        m_pointer.WheelDelta = 0f;
        m_pointer.IsDragging = false;
        UpdateCanvasPosition();
        m_pressTarget = FindUp<IPointerDownHandler>(hit.Object) ?? FindUp<IPointerClickHandler>(hit.Object);
        m_dragTarget = FindUp<IDragHandler>(hit.Object);
        m_eligibleForClick = true;
        if (m_pressTarget != null) Send<IPointerDownHandler>(m_pressTarget, static (h, p) => h.OnPointerDown(p));
        return true;
    }

    private bool Move(Vector2 screen)
    {
        if (!m_gestureClaimed) return false;
        m_pointer.ScreenPosition = screen;
        UpdateCanvasPosition();
        if (m_pressTarget != null && !m_pressTarget.IsUnset()) TrackPressInside(screen);
        if (m_dragTarget != null && !m_dragTarget.IsUnset())
        {
            if (!m_pointer.IsDragging && Vector2.Distance(screen, m_pointer.PressScreenPosition) >= DragThresholdPixels)
            {
                m_pointer.IsDragging = true;
                Send<IDragHandler>(m_dragTarget, static (h, p) => h.OnBeginDrag(p));
                // A press that turned into someone else's drag is over: no click at its release.
                if (m_pressTarget != null && m_pressTarget != m_dragTarget)
                {
                    Send<IPointerUpHandler>(m_pressTarget, static (h, p) => h.OnPointerUp(p));
                    m_pressTarget = null;
                }
                m_eligibleForClick = false;
            }
            if (m_pointer.IsDragging) Send<IDragHandler>(m_dragTarget, static (h, p) => h.OnDrag(p));
        }
        return true;
    }

    private void TrackPressInside(Vector2 screen)
    {
        var hit = HitTest(screen);
        var under = hit == null ? null : FindUp<IPointerDownHandler>(hit.Object) ?? FindUp<IPointerClickHandler>(hit.Object);
        bool inside = under == m_pressTarget;
        var comps = m_pressTarget!.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is UISelectable s) s.SetPointerInside(inside);
        }
    }

    private bool Up(Vector2 screen)
    {
        if (!m_gestureClaimed) return false;
        m_pointer.ScreenPosition = screen;
        UpdateCanvasPosition();
        var press = m_pressTarget;
        if (press != null && !press.IsUnset())
        {
            Send<IPointerUpHandler>(press, static (h, p) => h.OnPointerUp(p));
            if (m_eligibleForClick)
            {
                var hit = HitTest(screen);
                var under = hit == null ? null : FindUp<IPointerDownHandler>(hit.Object) ?? FindUp<IPointerClickHandler>(hit.Object);
                if (under == press) Send<IPointerClickHandler>(press, static (h, p) => h.OnPointerClick(p));
            }
        }
        if (m_pointer.IsDragging && m_dragTarget != null && !m_dragTarget.IsUnset())
            Send<IDragHandler>(m_dragTarget, static (h, p) => h.OnEndDrag(p));
        ResetGesture();
        return true;
    }

    private bool Wheel(Vector2 screen, float delta)
    {
        var hit = HitTest(screen);
        if (hit == null) return false;
        var target = FindUp<IScrollHandler>(hit.Object);
        if (target != null)
        {
            m_pointer.ScreenPosition = screen;
            m_pointer.WheelDelta = delta;
            m_pointer.Canvas = hit.Object.GetComponentInParent<UICanvas>();
            UpdateCanvasPosition();
            Send<IScrollHandler>(target, static (h, p) => h.OnScroll(p));
            m_pointer.WheelDelta = 0f;
        }
        return true;
    }

    private bool BackKey()
    {
        var canvases = m_ui.Canvases;
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            var comps = canvases[c].Object.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is IBackKeyHandler h && comps[i].IsActiveAndEnabled)
                {
                    h.OnBackKey();
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// Drops the gesture in progress without a click: the pressed control is released and a drag
    /// ends, and the rest of the gesture reaches nothing (the screen under it has changed).
    /// </summary>
    public void CancelGesture()
    {
        if (!m_gestureClaimed) return;
        var press = m_pressTarget;
        if (press != null && !press.IsUnset()) Send<IPointerUpHandler>(press, static (h, p) => h.OnPointerUp(p));
        if (m_pointer.IsDragging && m_dragTarget != null && !m_dragTarget.IsUnset())
            Send<IDragHandler>(m_dragTarget, static (h, p) => h.OnEndDrag(p));
        ResetGesture();
    }

    private void ResetGesture()
    {
        m_gestureClaimed = false;
        m_pressTarget = null;
        m_dragTarget = null;
        m_eligibleForClick = false;
        m_pointer.IsDragging = false;
    }

    private void UpdateCanvasPosition()
    {
        if (m_pointer.Canvas != null) m_pointer.CanvasPosition = m_pointer.Canvas.ScreenToCanvas(m_pointer.ScreenPosition);
    }

    private static SceneObject? FindUp<T>(SceneObject from) where T : class
    {
        for (var t = from.Transform; t != null; t = t.Parent)
        {
            var comps = t.Object.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is T && comps[i].IsActiveAndEnabled) return t.Object;
            }
        }
        return null;
    }

    private void Send<T>(SceneObject target, Action<T, UIPointer> call) where T : class
    {
        var comps = target.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T h && comps[i].IsActiveAndEnabled) call(h, m_pointer);
        }
    }
}
