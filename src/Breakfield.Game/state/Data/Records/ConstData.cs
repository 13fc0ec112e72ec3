namespace Breakfield.State;

/// <summary>Fixed numbers of the rules and the game's outbound links (fixed https addresses only).</summary>
public static class ConstData
{
    public const int showDailyFreeViewResultCount = 10;
    public const int showReadyHotdealClearGameCount = 10;
    public const int enableSlowModeStage = 5;

    public const string AOS_STORE_LINK = "https://breakfield.games/store/android";
    public const string IOS_STORE_LINK = "https://breakfield.games/store/ios";
    public const string AOS_DEVELOPER_LINK = "https://breakfield.games/games/android";
    public const string IOS_DEVELOPER_LINK = "https://breakfield.games/games/ios";
    public const string SHORT_LINK = "https://breakfield.games/play";
}
