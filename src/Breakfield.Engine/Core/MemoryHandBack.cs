namespace Breakfield.Engine.Core;

/// <summary>
/// One compacting collection of everything that also returns the collector's free memory to the
/// system. A plain collection keeps the memory a burst of allocation used (a scene built, sounds
/// synthesised, pages painted) committed and resident as room for the next allocations, which in
/// a scene that then sits still never come: about 12 MB on the lobby.
/// </summary>
public static class MemoryHandBack
{
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
