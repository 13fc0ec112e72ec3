namespace Breakfield.Lobby;

/// <summary>
/// Where the ready scene reaches popups still being built elsewhere: the hot deal, the lucky
/// wheel, the shop and the two offers. Each is an action its owner plugs in; unset, the press or
/// the offer does nothing. Tests set them to see what was opened.
/// </summary>
internal static class ReadyLinks
{
    public static Action? openHotDeal;
    public static Action? openLuckyWheel;
    public static Action? openShop;
    public static Action? openRemoveAds;
    public static Action? openPackageStarter;

    public static void Reset()
    {
        openHotDeal = openLuckyWheel = openShop = openRemoveAds = openPackageStarter = null;
    }
}
