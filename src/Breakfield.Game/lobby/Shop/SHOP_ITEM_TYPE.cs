namespace Breakfield.Lobby.Shop;

/// <summary>The shop products; equal to the in-app table's <c>index</c>.</summary>
public enum SHOP_ITEM_TYPE
{
    Gem1 = 1,
    Gem2 = 2,
    Gem3 = 3,
    Removeads = 4,
    Starter = 5,
    Premium1 = 6,
    Premium2 = 7,
    Pro = 8,
    Hotdeal = 9,
    Removeads_Package = 10,
    Play_Points_Gem_300 = 11,
    Play_Points_Gem_500 = 12,
    Play_Points_Gem_2000 = 13,
}
