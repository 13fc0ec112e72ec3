using Breakfield.Foundation;
using Breakfield.Platform;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>Buying one item with gems from the item purchase popup.</summary>
    public static class PurchaseItem
    {
        // Listeners may subscribe; nothing raises it yet.
#pragma warning disable CS0414
        public static event Action? eventClosePopup;
#pragma warning restore CS0414

        internal static void ClearEvents() => eventClosePopup = null;

        /// <summary>What the item purchase popup offers, before it opens.</summary>
        public static void SetPurchaseItemInfo(ItemData? itemData, int price) => Data.purchaseItem!.SetPurchaseItemInfo(itemData, price);

        /// <summary>The player's very first item purchase is free; every later one costs its price.</summary>
        public static void GetPurchaseItem(ItemData? itemData, int cost)
        {
            if (itemData == null)
            {
                GameRuntime.LogError("[Controller.PurchaseItem] ItemData is Null");
                return;
            }
            var account = Data.userInfo!.userInfoSave;
            if (!account.GetFirstPurchaseItem)
            {
                UserInfo.SetFirstPurchaseItem(true);
                cost = 0;
            }
            RewardItem.SetRewardItemInfo(PAID_TYPE.PURCHASE, REWARD_TYPE.ITEM, 1, REWARD_ADS_PLACE.INAPP, itemData, cost, null, null, true, false);
        }
    }
}
