using System.Numerics;

namespace Breakfield.Engine.Input;

public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    BackKey,
    Pause,
    Resume,
    Quit,
    Wheel,
}

/// <summary>One input event of a frame. Pointer positions are in window pixels, y down.</summary>
public struct InputEvent
{
    public InputEventKind Kind;
    public Vector2 Position;
    public float WheelDelta;

    /// <summary>Set by the dispatcher that consumed the event (blocking UI), so the play field ignores it.</summary>
    public bool Claimed;

    public bool IsPointer => Kind is InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp;
}
