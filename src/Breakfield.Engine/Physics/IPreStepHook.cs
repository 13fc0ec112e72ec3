namespace Breakfield.Engine.Physics;

/// <summary>Runs at the start of every physics step, before the world advances.</summary>
public interface IPreStepHook
{
    void OnPreStep(float dt);
}
