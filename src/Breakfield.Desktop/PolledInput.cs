using System.Numerics;
using Breakfield.Engine.Input;

namespace Breakfield.Desktop;

/// <summary>
/// What the window read of the mouse and keyboard in one frame, and its translation into the
/// game's input events. The back key is counted from the library's queue of key presses, which
/// keeps a tap whose press and release both came between two reads; the mouse has no such queue,
/// so its button is read as edges between frames.
/// </summary>
internal readonly record struct PolledInput(Vector2 Mouse, bool LeftPressed, bool LeftDown, bool LeftReleased, float Wheel, int BackTaps)
{
    /// <summary>Queues this frame's events in the order they happened.</summary>
    public void DeliverTo(InputState input)
    {
        if (LeftPressed) input.PointerDown(Mouse);
        else if (LeftDown) input.PointerMove(Mouse);
        if (LeftReleased) input.PointerUp(Mouse);
        if (Wheel != 0) input.Wheel(Mouse, Wheel);
        for (int i = 0; i < BackTaps; i++) input.BackKey();
    }
}
