using Breakfield.Engine.Core;

namespace Breakfield.State;

/// <summary>
/// Writes the saved records at the end of every frame in which one changed, once however many
/// changes the frame made, so progress is on disk as soon as it is earned. Counts that go up
/// while balls are in play (a quest's count on each brick) are gathered for at most
/// <see cref="LoadSaveManager.COUNT_SAVE_DELAY"/> and written together; they are written at once
/// when play stops (a pause, the level's end), with any other change, and when the application
/// is paused or quits. Installed where the game is really played (the run's root, the level
/// runner), never by the screen previews.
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
        runtime.ApplicationPause += system.OnApplicationPause;
        runtime.ApplicationQuit += system.WriteWaiting;
        return system;
    }

    /// <summary>Frames whose changes were written.</summary>
    public int Writes { get; private set; }

    public void Update(Runtime runtime)
    {
        if (LoadSaveManager.SaveDue(runtime.Time.RealtimeSinceStartup, IsInPlay())) Writes++;
    }

    private static bool IsInPlay() => Data.ingame is { pveState: PVE_STATE.PLAYING or PVE_STATE.SLOW };

    private void OnApplicationPause(bool isPause)
    {
        if (isPause) WriteWaiting();
    }

    private void WriteWaiting()
    {
        if (LoadSaveManager.SaveChanges()) Writes++;
    }
}
