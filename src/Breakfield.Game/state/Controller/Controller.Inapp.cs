using Breakfield.Engine.Services;
using Breakfield.Lobby.Shop;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The purchase rules: the store's state and prices, buying a product, and granting what it holds.</summary>
    public static partial class Inapp
    {
        public static event Action<INAPP_STATE>? OnChangeInAPPState;

        /// <summary>The result of a purchase started by <see cref="PurchaseInappItem"/>.</summary>
        public static event Action<bool>? OnChangeShopState;

        /// <summary>A purchase's goods were granted.</summary>
        public static event Action? OnChangePurchaseComplete;

        /// <summary>Where the goods go; hooked by the rules that own them.</summary>
        public static IInappGoods? goods;

        public static void SetState(INAPP_STATE state)
        {
            if (Data.inapp != null) Data.inapp.state = state;
            OnChangeInAPPState?.Invoke(state);
        }

        /// <summary>Each store product's local price goes into its price record, appended when it has none.</summary>
        public static void SetLocalPrice(IReadOnlyList<StoreProduct> products)
        {
            var inapp = Data.inapp;
            if (inapp == null || products == null) return;
            for (int i = 0; i < products.Count; i++)
            {
                var product = products[i];
                var price = inapp.GetInappPriceData(product.Id);
                if (price == null)
                {
                    price = new InappPriceData { id = product.Id };
                    inapp.listInappPriceData.Add(price);
                }
                price.localPrice = product.LocalizedPriceString;
                price.isoCurrencyCode = product.IsoCurrencyCode;
                price.itemPrice = product.LocalizedPrice;
            }
        }

        /// <summary>Buys a product; the screen's callback hears the result first, then <see cref="OnChangeShopState"/>.</summary>
        public static void PurchaseInappItem(InappData data, Action<bool>? callback)
        {
            InAppManager.Instance.Puchase(data.id, (result, _) =>
            {
                callback?.Invoke(result);
                OnChangeShopState?.Invoke(result);
            });
        }

        /// <summary>Grants what a bought product holds. False (nothing granted) while no rules take the goods.</summary>
        public static bool ReceivePurchaseItems(InappData data)
        {
            var to = goods;
            if (to == null)
            {
                Foundation.GameRuntime.LogError("[Controller.Inapp] No rules take the goods yet");
                return false;
            }
            to.AddQuestAchievement(QUEST_ACHIEVEMENT_TYPE.VISIT_INAPP_PURCHASE, 1);
            bool isPlayPoints = IsPlayPoints(data.index);
            switch (data.index)
            {
                case SHOP_ITEM_TYPE.Removeads:
                case SHOP_ITEM_TYPE.Removeads_Package:
                    to.SetPurchaseAdRemove(true);
                    break;
                case SHOP_ITEM_TYPE.Starter:
                    to.SetPurchasePackageStarter(true);
                    break;
                default:
                    if (isPlayPoints) Data.inapp?.listPlayPointsData.Add(new PurchasePlayPointsData { inappData = data });
                    break;
            }
            if (data.gem > 0)
            {
                if (isPlayPoints) to.AddPrevGem(data.gem);
                else to.AddGem(data.gem);
            }
            int slots = Math.Min(data.items?.Length ?? 0, data.itemCounts?.Length ?? 0);
            for (int i = 0; i < slots; i++)
            {
                if (data.items![i] > 0) to.AddItem(data.items[i], data.itemCounts![i]);
            }
            OnChangePurchaseComplete?.Invoke();
            return true;
        }

        public static bool IsPlayPoints(SHOP_ITEM_TYPE type) =>
            type is SHOP_ITEM_TYPE.Play_Points_Gem_300 or SHOP_ITEM_TYPE.Play_Points_Gem_500 or SHOP_ITEM_TYPE.Play_Points_Gem_2000;

        /// <summary>Drops every listener and the goods hook, for a fresh run or test.</summary>
        public static void ClearEvent()
        {
            OnChangeInAPPState = null;
            OnChangeShopState = null;
            OnChangePurchaseComplete = null;
            goods = null;
        }
    }
}
