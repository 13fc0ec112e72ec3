/*
 * Turns input events into the down, drag and up actions. While enabled, a nested dispatcher
 * receives the event list and calls the OnPoint methods in event order; m_isTouching, set by an
 * accepted down and cleared by the up, gates the drags and the up. Update repeats the drag from
 * the pointer's position, so the drag action can run several times in one frame and must bear it.
 * SetEvent supplies the actions and the camera that converts screen points.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Input;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Playfield;

/// <summary>
/// The play field's touch area: one finger's down, drag and up as world points. It hears only
/// what the interface leaves: a touch that begins on blocking UI never reaches the field.
/// </summary>
public sealed class UITouch : Component
{
    public Action<Vector3>? m_actionDown;
    public Action<Vector3>? m_actionDrag;
    public Action<Vector3>? m_actionUp;
    public Camera? m_cam;
    public bool m_isTouching;

    private Dispatcher? m_dispatcher;

    public void SetEvent(Action<Vector3>? actionDown, Action<Vector3>? actionDrag, Action<Vector3>? actionUp)
    {
        m_cam = Runtime.Rendering.MainCamera;
        m_actionDown = actionDown;
        m_actionDrag = actionDrag;
        m_actionUp = actionUp;
    }

    protected override void OnEnable()
    {
        m_isTouching = false;
        m_dispatcher ??= new Dispatcher(this);
        Runtime.AddInputDispatcher(m_dispatcher);
    }

    protected override void OnDisable()
    {
        // A touch cut off here gets no up action, and after enabling a fresh down is needed before
        // drags count again.
        m_isTouching = false;
        if (m_dispatcher != null) Runtime.RemoveInputDispatcher(m_dispatcher);
    }

    public void OnPointDown(Vector2 screen)
    {
        // A further down during a touch is dropped, so the down action runs once per touch.
        if (m_isTouching) return;
        m_isTouching = true;
        m_actionDown?.Invoke(ToWorld(screen));
    }

    public void OnPointDrag(Vector2 screen)
    {
        if (m_isTouching) m_actionDrag?.Invoke(ToWorld(screen));
    }

    public void OnPointUp(Vector2 screen)
    {
        if (!m_isTouching) return;
        // Cleared before the action runs, so code called from it already sees the touch as over.
        m_isTouching = false;
        m_actionUp?.Invoke(ToWorld(screen));
    }

    // A finger resting without moving still places the paddle every frame.
    protected override void Update()
    {
        if (m_isTouching) m_actionDrag?.Invoke(ToWorld(Runtime.Input.PointerPosition));
    }

    private Vector3 ToWorld(Vector2 screen)
    {
        // Without a usable camera from SetEvent, the current view does the conversion.
        var view = m_cam != null && !m_cam.IsUnset() ? m_cam.View : Runtime.Rendering.CurrentView();
        return new Vector3(view.ScreenToWorld(screen), 0f);
    }

    private sealed class Dispatcher : IInputDispatcher
    {
        private readonly UITouch m_owner;

        public Dispatcher(UITouch owner) => m_owner = owner;

        public void Dispatch(List<InputEvent> events)
        {
            for (int i = 0; i < events.Count; i++)
            {
                var e = events[i];
                switch (e.Kind)
                {
                    case InputEventKind.PointerDown:
                        // Checked at the down alone: a refused down leaves m_isTouching as it was,
                        // so with no touch under way its moves and up are dropped too, while a
                        // touch begun on the field goes on even over the interface.
                        if (e.Claimed || UISystem.Of(m_owner.Runtime).IsPointerOverBlockingUI(e.Position)) continue;
                        m_owner.OnPointDown(e.Position);
                        break;
                    case InputEventKind.PointerMove:
                        m_owner.OnPointDrag(e.Position);
                        break;
                    case InputEventKind.PointerUp:
                        m_owner.OnPointUp(e.Position);
                        break;
                }
            }
        }
    }
}
