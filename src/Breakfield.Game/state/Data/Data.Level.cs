using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    /// <summary>The campaign's levels (level n at position n − 1), the star total and the lobby's current level.</summary>
    public sealed class Level
    {
        [DataLoad(typeof(LevelDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public LevelData[] levelDatas = Array.Empty<LevelData>();

        [DataLoad(typeof(StarDataLoader), DataLoad.DATA_ORDER.SECOND)]
        public StarData starData = new();

        public LevelData? currentLevelData;

        /// <summary>The level's record; none outside the campaign.</summary>
        public LevelData? GetLevelData(int level)
        {
            int position = level - 1;
            return position >= 0 && position < levelDatas.Length ? levelDatas[position] : null;
        }

        public LevelData? GetCurrentLevelData()
        {
            if (currentLevelData == null) RefreshCurrentLevelData(1);
            return currentLevelData;
        }

        public int GetCurrentLevel() => GetCurrentLevelData()?.level ?? 0;

        /// <summary>The first open level from this one up, else the first open level, else the last level.</summary>
        public void RefreshCurrentLevelData(int level)
        {
            if (levelDatas.Length == 0)
            {
                currentLevelData = null;
                return;
            }
            int last = levelDatas[^1].level;
            int start = Math.Min(level, last) < 2 ? 0 : Math.Min(Math.Min(level, last) - 1, levelDatas.Length - 1);
            currentLevelData = FirstOpen(start) ?? FirstOpen(0) ?? levelDatas[^1];
        }

        public LevelData? SetCurrentLevel
        {
            set => currentLevelData = value;
        }

        private LevelData? FirstOpen(int from)
        {
            for (int i = from; i < levelDatas.Length; i++)
            {
                if (levelDatas[i].m_saveData.state == LEVEL_OPEN_STATE.OPEN) return levelDatas[i];
            }
            return null;
        }
    }
}
