using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>
    /// The campaign's progress: clearing a level with its stars, opening the next one, the star
    /// total with its milestone gems, and the lobby's current level.
    /// </summary>
    public static partial class Level
    {
        /// <summary>A level was cleared.</summary>
        public static event Action? eventChangeLevel;

        internal static void ClearEvents() => eventChangeLevel = null;

        /// <summary>Clears the level being played with the stars this play earned; a first clear moves the lobby on.</summary>
        public static void ClearLevel()
        {
            var levelData = Data.ingame?.selectLevelData;
            if (levelData == null)
            {
                GameRuntime.LogError("[Controller.Level] No Select Level");
                return;
            }
            bool isFirstClear = levelData.SaveData.state == LEVEL_OPEN_STATE.OPEN;
            ClearLevel(levelData, Ingame.GetClearStar());
            if (isFirstClear) RefreshCurrentData(levelData.level);
        }

        public static void ClearLevel(LevelData? levelData, int star)
        {
            if (levelData == null) return;
            CallPoints.analyticsClearLevel?.Invoke(levelData.level, star);
            CheckGetStar(levelData, star);
            levelData.SaveData.state = LEVEL_OPEN_STATE.CLEAR;
            LoadSaveManager.SetChanged();
            var next = Data.level!.GetLevelData(levelData.level + 1);
            if (next != null && next.SaveData.state == LEVEL_OPEN_STATE.CLOSE) next.SaveData.state = LEVEL_OPEN_STATE.OPEN;
            CallPoints.questDailyAddGethering?.Invoke(QUEST_DAILY_TYPE.GATHERING_LEVEL_CLEAR, 1);
            CallPoints.questAchievementAddGethering?.Invoke(QUEST_ACHIEVEMENT_TYPE.GATHERING_LEVEL_CLEAR, 1);
            // Today's clears open the hot deal.
            Data.userInfo!.userInfoLocalSave.AddClearTodayLevelCount();
            Achievement.ClearStage(levelData.level);
            eventChangeLevel?.Invoke();
        }

        /// <summary>
        /// A level keeps its best result: only stars above it count, each one added to the total,
        /// and every twentieth star of the total pays its milestone gems.
        /// </summary>
        public static void CheckGetStar(LevelData levelData, int star)
        {
            int old = levelData.SaveData.star;
            if (star <= old) return;
            levelData.SaveData.star = star;
            LoadSaveManager.SetChanged();
            for (int i = old; i < star; i++)
            {
                AddStar(1);
                if (Data.level!.starData.totalGetStarCount % Ingame.STAR_BONUS_STEP == 0) UserInfo.AddGem(Ingame.GetStarBonusGem());
            }
        }

        public static void AddStar(int star) => Data.level!.starData.totalGetStarCount += star;

        public static void RefreshCurrentData(int level) => Data.level!.RefreshCurrentLevelData(level);

        /// <summary>The level's free rewarded-ad offer was used.</summary>
        public static void SetShowFreeAds(LevelData levelData)
        {
            levelData.SaveData.isEnableFreeAds = false;
            LoadSaveManager.SetChanged();
        }

        /// <summary>The last level of the unbroken run of cleared levels from level 1; none when level 1 is not cleared.</summary>
        public static LevelData? GetLastClearLevelData()
        {
            var levels = Data.level!.levelDatas;
            LevelData? last = null;
            for (int i = 0; i < levels.Length && levels[i].SaveData.state == LEVEL_OPEN_STATE.CLEAR; i++) last = levels[i];
            return last;
        }

        /// <summary>The level's map file, read afresh; null (logged) when it is missing or broken.</summary>
        public static LevelMapTable? GetLevelMapTable(int level) => LevelMapReader.Read(level);
    }
}
