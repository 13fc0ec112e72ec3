namespace Breakfield.Engine.Input;

/// <summary>Gets the frame's input events in the event phase, in registration order; may claim them.</summary>
public interface IInputDispatcher
{
    void Dispatch(List<InputEvent> events);
}
