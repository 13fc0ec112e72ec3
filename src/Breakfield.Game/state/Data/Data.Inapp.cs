/*
 * Joins the product rows, loaded in the first pass, with price and Play Points lists that start
 * empty and are filled from outside this class. Products are found by id or by shop item type,
 * prices by their own id, each with a scan that returns the first match.
 */
using Breakfield.Foundation;
using Breakfield.Lobby.Shop;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class Inapp
    {
        [DataLoad(typeof(InappDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public InappData[] inappDatas = Array.Empty<InappData>();

        public INAPP_STATE state;
        public List<InappPriceData> listInappPriceData = new();
        public List<PurchasePlayPointsData> listPlayPointsData = new();

        /// <summary>Minutes a hot deal stays open.</summary>
        public int m_hotDealOpenTime = 60;

        /// <summary>Clears in a day that open the hot deal.</summary>
        public int m_hotDealClearLevel = 15;

        public int HotDealOpenTime => m_hotDealOpenTime;

        public int HotDealClearLevel => m_hotDealClearLevel;

        /// <summary>
        /// The id must match exactly, upper and lower case included.
        /// </summary>
        public InappData? GetInappData(string id)
        {
            for (int i = 0; i < inappDatas.Length; i++)
            {
                if (inappDatas[i].id == id) return inappDatas[i];
            }
            return null;
        }

        public InappData? GetInappData(SHOP_ITEM_TYPE type)
        {
            for (int i = 0; i < inappDatas.Length; i++)
            {
                if (inappDatas[i].index == type) return inappDatas[i];
            }
            return null;
        }

        /// <summary>
        /// Null while the price list is still empty, so a product can be known before its price is.
        /// </summary>
        public InappPriceData? GetInappPriceData(string id)
        {
            for (int i = 0; i < listInappPriceData.Count; i++)
            {
                if (listInappPriceData[i].id == id) return listInappPriceData[i];
            }
            return null;
        }
    }
}
