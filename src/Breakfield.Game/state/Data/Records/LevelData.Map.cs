namespace Breakfield.State;

public sealed partial class LevelData
{
    public LevelMapTable? m_mapData;

    /// <summary>The level's map, read on first use and kept for the run; null while its file cannot be read.</summary>
    public LevelMapTable? GetMapData => m_mapData ??= Controller.Level.GetLevelMapTable(level);
}
