namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The game service's achievements for cleared levels.</summary>
    public static class Achievement
    {
        /// <summary>Reports the first achievement of that level, if the table has one.</summary>
        public static void ClearStage(int level)
        {
            var datas = Data.achievement!.achievementDatas;
            for (int i = 0; i < datas.Length; i++)
            {
                if (datas[i].level != level) continue;
                CallPoints.reportAchievement?.Invoke(datas[i].id);
                return;
            }
        }

        /// <summary>Reports every achievement earned so far (after the game service signs in).</summary>
        public static void CheckStageAchievement()
        {
            var last = Level.GetLastClearLevelData();
            if (last == null) return;
            var datas = Data.achievement!.achievementDatas;
            for (int i = 0; i < datas.Length; i++)
            {
                if (datas[i].level <= last.level) CallPoints.reportAchievement?.Invoke(datas[i].id);
            }
        }
    }
}
