using Breakfield.Foundation;
using Breakfield.Platform;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>
    /// The reward popup's transaction: the reward is granted when it is set, and the popup only
    /// presents it. The one-shot callbacks belong to the screen that asked and run once.
    /// </summary>
    public static class RewardItem
    {
        public const int MIN_REWARD_MULTIPLE = 2;
        public const int MAX_REWARD_MULTIPLE = 3;

        public static event Action? eventClosePopupOnce;
        public static event Action? eventRecieveItemOnce;
        public static event Action? eventClosePopupEveryTime;
        public static event Action? eventRecieveItemEveryTime;

        /// <summary>A flying gem landed; the argument is its gems.</summary>
        public static event Action<int>? eventEffectGemState;

        /// <summary>
        /// Takes the cost, grants the reward and stores what the popup shows; the callbacks hear
        /// the popup's extra reward and its close, once. False (nothing changed, logged) when the
        /// balance cannot pay the cost or an item reward names no item.
        /// </summary>
        public static bool SetRewardItemInfo(PAID_TYPE paidType, REWARD_TYPE rewardType, int rewardCount, REWARD_ADS_PLACE place, ItemData? data,
            int cost, Action? recieveCallback, Action? closeCallback, bool isNoAds, bool isNoUseOK)
        {
            if (cost > 0 && !UserInfo.IsEnoughGem(cost))
            {
                GameRuntime.LogError($"[Controller.RewardItem] Not enough gems: {cost}");
                return false;
            }
            if (rewardType != REWARD_TYPE.GEM && data == null)
            {
                GameRuntime.LogError("[Controller.RewardItem] ItemData is Null");
                return false;
            }
            if (cost != 0) UserInfo.AddGem(-cost);
            GetRewardItem(rewardType, rewardCount, data);
            Data.rewardItem!.SetRewardItemInfo(paidType, rewardType, rewardCount, place, data, cost, isNoAds, isNoUseOK);
            eventClosePopupOnce += closeCallback;
            eventRecieveItemOnce += recieveCallback;
            return true;
        }

        /// <summary>Gems go to the balance; anything else is that many of the item.</summary>
        public static void GetRewardItem(REWARD_TYPE type, int count, ItemData? data)
        {
            if (type == REWARD_TYPE.GEM)
            {
                UserInfo.AddGem(count);
            }
            else if (data == null)
            {
                GameRuntime.LogError("[Controller.RewardItem] ItemData is Null");
            }
            else
            {
                EquipItem.AddItem(data.index, count);
            }
        }

        /// <summary>The popup applied an extra reward.</summary>
        public static void NoticeRecieveItem()
        {
            var once = eventRecieveItemOnce;
            eventRecieveItemOnce = null;
            once?.Invoke();
            eventRecieveItemEveryTime?.Invoke();
        }

        /// <summary>The popup closed.</summary>
        public static void NoticeClosePopup()
        {
            var once = eventClosePopupOnce;
            eventClosePopupOnce = null;
            once?.Invoke();
            eventClosePopupEveryTime?.Invoke();
        }

        public static void NoticeChangeEffectAddGem(int addGem) => eventEffectGemState?.Invoke(addGem);

        /// <summary>Drops all reward listeners, so no callback outlives its screen (before every move into a level or the ready scene).</summary>
        public static void ClearEvent()
        {
            eventClosePopupOnce = null;
            eventRecieveItemOnce = null;
            eventClosePopupEveryTime = null;
            eventRecieveItemEveryTime = null;
            eventEffectGemState = null;
        }

        /// <summary>The factor the reward popup offers for watching an ad.</summary>
        public static int GetRewardMultiple() => GameRuntime.Current!.Random.Range(MIN_REWARD_MULTIPLE, MAX_REWARD_MULTIPLE + 1);
    }
}
