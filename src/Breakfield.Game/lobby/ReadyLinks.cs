namespace Breakfield.Lobby;

/// <summary>
/// Where the ready scene reaches popups still being built elsewhere: the hot deal, the shop and
/// the two offers; the lucky wheel opens as the lobby opens it. Each is an action its owner plugs
/// in; unset, the press or the offer does nothing. Tests set them to see what was opened.
/// </summary>
internal static class ReadyLinks
{
    public static Action? openHotDeal;
    public static Action? openLuckyWheel = OpenLuckyWheel;
    public static Action? openShop;
    public static Action? openRemoveAds;
    public static Action? openPackageStarter;

    public static void Reset()
    {
        openHotDeal = openShop = openRemoveAds = openPackageStarter = null;
        openLuckyWheel = OpenLuckyWheel;
    }

    private static void OpenLuckyWheel() => LobbyPopups.Open(LobbyPopups.LUCKY_WHEEL, LobbyPopups.DIM_NORMAL);
}
