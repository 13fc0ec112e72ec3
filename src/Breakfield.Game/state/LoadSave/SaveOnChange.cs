using Breakfield.Engine.Core;

namespace Breakfield.State;

/// <summary>
/// Writes the saved records at the end of every frame in which one changed, once however many
/// changes the frame made, so progress is on disk as soon as it is earned. Installed where the
/// game is really played (the run's root, the level runner), never by the screen previews.
/// </summary>
public sealed class SaveOnChange : IFrameSystem
{
    public static SaveOnChange Install(Runtime runtime)
    {
        var system = runtime.GetSystem<SaveOnChange>();
        if (system != null) return system;
        system = new SaveOnChange();
        runtime.SetSystem(system);
        runtime.AddFrameSystem(system);
        return system;
    }

    /// <summary>Frames whose changes were written.</summary>
    public int Writes { get; private set; }

    public void Update(Runtime runtime)
    {
        if (LoadSaveManager.SaveChanges()) Writes++;
    }
}
