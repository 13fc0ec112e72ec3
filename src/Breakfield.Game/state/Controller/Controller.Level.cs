namespace Breakfield.State;

public static partial class Controller
{
    public static partial class Level
    {
        /// <summary>The level's map file, read afresh; null (logged) when it is missing or broken.</summary>
        public static LevelMapTable? GetLevelMapTable(int level) => LevelMapReader.Read(level);
    }
}
