using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The daily-free ladder: each rewarded ad pays the next step of the day, some steps with a box.</summary>
    public static class DailyFree
    {
        public static event Action? eventChangeDailyFree;

        private static Data.DailyFree Ladder => Data.dailyFree!;

        public static void ClearEvents() => eventChangeDailyFree = null;

        public static void SetNewDay()
        {
            Ladder.dailyFreeData.m_saveData.progress = 0;
            LoadSaveManager.SetChanged();
            eventChangeDailyFree?.Invoke();
        }

        /// <summary>Whether a step is left today (a new day starts the ladder again first).</summary>
        public static bool IsEnableDailyFree()
        {
            UserInfo.IsNewDay();
            return Ladder.dailyFreeData.m_saveData.progress < Ladder.dailyFreeRewardDatas.Length;
        }

        /// <summary>Pays today's next step (the ad has paid out) and moves the ladder on.</summary>
        public static void GetReward()
        {
            UserInfo.IsNewDay();
            var ladder = Ladder;
            var save = ladder.dailyFreeData.m_saveData;
            // A step past the ladder's end has nothing to pay; the popup only asks while one is left.
            if (save.progress < 0 || save.progress >= ladder.dailyFreeRewardDatas.Length)
            {
                GameRuntime.LogError($"[Controller.DailyFree] No Step {save.progress}");
                return;
            }
            // Each claim starts from the step as the table gives it, so a box opened on an earlier
            // day never adds to today's.
            var reward = ladder.dailyFreeRewardDatas[save.progress].Copy();
            SetBoxReward(reward);
            UserInfo.AddGem(reward.gem);
            if (reward.itemCount > 0) EquipItem.AddItem((int)reward.item, reward.itemCount);
            ladder.currentRewardData = reward;
            save.progress++;
            LoadSaveManager.SetChanged();
            eventChangeDailyFree?.Invoke();
        }

        /// <summary>Opens the step's box into the given reward, so the reward popup shows what it paid.</summary>
        public static void SetBoxReward(DailyFreeRewardData reward)
        {
            if (!reward.isBox) return;
            var row = Randombox.GetRandomboxData(RANDOM_BOX_TYPE.DAILY_FREE);
            if (row == null) return;
            if (row.type == REWARD_TYPE.ITEM)
            {
                reward.item = (ITEM_TYPE)row.rewardIndex;
                reward.itemCount = row.count;
            }
            else if (row.type == REWARD_TYPE.GEM)
            {
                reward.gem += row.count;
            }
        }

        /// <summary>Every tenth result screen offers the ladder, when a step is left; otherwise the count waits.</summary>
        public static bool IsShowDailyFreeInResult()
        {
            var ladder = Ladder;
            ladder.viewResultCount++;
            if (ladder.viewResultCount < ConstData.showDailyFreeViewResultCount || !IsEnableDailyFree()) return false;
            ladder.viewResultCount = 0;
            return true;
        }
    }
}
