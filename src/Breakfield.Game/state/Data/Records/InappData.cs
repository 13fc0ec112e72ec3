using Breakfield.Lobby.Shop;

namespace Breakfield.State;

public sealed class InappData
{
    public SHOP_ITEM_TYPE index;
    public int bonus;
    public INAPP_TYPE type;
    public int gem;
    public string name = string.Empty;

    /// <summary>Up to three item indices (0 = an empty place), with their counts in <see cref="itemCounts"/>.</summary>
    public int[] items = new int[3];
    public int[] itemCounts = new int[3];

    /// <summary>The store's product identifier.</summary>
    public string id = string.Empty;
}

/// <summary>The store's price of a product, once its catalogue has arrived.</summary>
public sealed class InappPriceData
{
    public string id = string.Empty;
    public string localPrice = string.Empty;
    public string isoCurrencyCode = string.Empty;
    public decimal itemPrice;
}

/// <summary>A bought points product whose gems are still to be handed over.</summary>
public struct PurchasePlayPointsData
{
    public InappData inappData;
}
