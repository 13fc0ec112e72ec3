using System.Numerics;

namespace Breakfield.Engine.UI;

/// <summary>The state of the single pointer as the UI sees it; one instance, reused for every event.</summary>
public sealed class UIPointer
{
    /// <summary>Window pixels, y down.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Where the pointer went down, window pixels.</summary>
    public Vector2 PressScreenPosition { get; internal set; }

    /// <summary>The current position in the canvas of the element first hit.</summary>
    public Vector2 CanvasPosition { get; internal set; }

    /// <summary>Wheel notches of a scroll event (positive away from the player).</summary>
    public float WheelDelta { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The canvas of the element the pointer went down on.</summary>
    public UICanvas? Canvas { get; internal set; }
}

/// <summary>Hears the pointer going down on it (or on a child without its own handler).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(UIPointer pointer);
}

/// <summary>Hears the pointer that went down on it coming up, wherever it is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(UIPointer pointer);
}

/// <summary>Hears a press and release on it without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(UIPointer pointer);
}

/// <summary>Hears a drag that began on it, once the pointer has moved past the drag threshold.</summary>
public interface IDragHandler
{
    void OnBeginDrag(UIPointer pointer);
    void OnDrag(UIPointer pointer);
    void OnEndDrag(UIPointer pointer);
}

/// <summary>Hears the mouse wheel over it.</summary>
public interface IScrollHandler
{
    void OnScroll(UIPointer pointer);
}

/// <summary>
/// A component on a canvas's root object that takes the device back key while its canvas is the
/// topmost one with such a handler (the engine's own overlays); the key's event is then claimed.
/// </summary>
public interface IBackKeyHandler
{
    void OnBackKey();
}
