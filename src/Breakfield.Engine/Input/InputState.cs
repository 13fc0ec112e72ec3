using System.Numerics;

namespace Breakfield.Engine.Input;

/// <summary>
/// The single pointer (the finger), the back key and application events. Hosts queue raw events
/// at any time; the frame loop moves them into <see cref="Events"/> at the start of the frame.
/// </summary>
public sealed class InputState
{
    private readonly List<InputEvent> m_queue = new();
    private readonly List<InputEvent> m_events = new();

    /// <summary>This frame's events in arrival order; dispatchers may mark them claimed.</summary>
    public List<InputEvent> Events => m_events;

    public bool IsPointerDown { get; private set; }

    /// <summary>Last known pointer position in window pixels.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool BackPressed { get; private set; }

    public void PointerDown(Vector2 position) => Enqueue(InputEventKind.PointerDown, position);

    public void PointerMove(Vector2 position) => Enqueue(InputEventKind.PointerMove, position);

    public void PointerUp(Vector2 position) => Enqueue(InputEventKind.PointerUp, position);

    public void Wheel(Vector2 position, float delta) =>
        m_queue.Add(new InputEvent { Kind = InputEventKind.Wheel, Position = position, WheelDelta = delta });

    public void BackKey() => Enqueue(InputEventKind.BackKey, PointerPosition);

    public void Pause() => Enqueue(InputEventKind.Pause, PointerPosition);

    public void Resume() => Enqueue(InputEventKind.Resume, PointerPosition);

    public void Quit() => Enqueue(InputEventKind.Quit, PointerPosition);

    private void Enqueue(InputEventKind kind, Vector2 position) =>
        m_queue.Add(new InputEvent { Kind = kind, Position = position });

    internal void BeginFrame()
    {
        m_events.Clear();
        BackPressed = false;
        for (int i = 0; i < m_queue.Count; i++)
        {
            var e = m_queue[i];
            // A move while up, or a second down, cannot happen with one finger.
            if (e.Kind == InputEventKind.PointerMove && !IsPointerDown) { PointerPosition = e.Position; continue; }
            if (e.Kind == InputEventKind.PointerDown && IsPointerDown) continue;
            if (e.Kind == InputEventKind.PointerUp && !IsPointerDown) continue;
            if (e.IsPointer) PointerPosition = e.Position;
            if (e.Kind == InputEventKind.PointerDown) IsPointerDown = true;
            if (e.Kind == InputEventKind.PointerUp) IsPointerDown = false;
            if (e.Kind == InputEventKind.BackKey) BackPressed = true;
            m_events.Add(e);
        }
        m_queue.Clear();
    }
}
