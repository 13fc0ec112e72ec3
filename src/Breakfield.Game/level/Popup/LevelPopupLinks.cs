using Breakfield.Lobby;
using Breakfield.Platform;
using Breakfield.State;
using REWARD_ADS_REASON = Breakfield.Platform.AnalyticsManager.REWARD_ADS_REASON;

namespace Breakfield.Level;

/// <summary>
/// Where the level's popups reach the ad facade, the scenes they lead to and the parts still being
/// built elsewhere. The ad links go to <see cref="AdManager"/>; a scene left unset is a way the
/// popups refuse, and the daily-free ladder counts as closed until its data is loaded. Tests set the
/// delegates to stand in for an ad.
/// </summary>
internal static class LevelPopupLinks
{
    /// <summary>Whether a rewarded video is loaded and may be shown.</summary>
    public static Func<bool> isRewardLoaded = IsRewardLoaded;

    /// <summary>
    /// Shows the rewarded video: the first action runs when the player has earned the reward, the
    /// second when the video has closed (after the reward, or without one).
    /// </summary>
    public static Action<Action, Action?> showReward = ShowReward;

    /// <summary>Shows an interstitial when one can be shown; each action runs as it opens and closes, both at once without one.</summary>
    public static Action<Action?, Action?> showInterstitial = ShowInterstitial;

    /// <summary>Whether the daily-free ladder is open (its button then stands in for the ad offer).</summary>
    public static Func<bool> isEnableDailyFree = IsEnableDailyFree;

    /// <summary>The scenes the popups lead to; unset while that scene does not exist.</summary>
    public static Type? sceneLobby = typeof(SceneLobby);
    public static Type? sceneReady = typeof(SceneReady);
    public static Type? sceneGamePVE = typeof(SceneGamePVE);

    public static void Reset()
    {
        isRewardLoaded = IsRewardLoaded;
        showReward = ShowReward;
        showInterstitial = ShowInterstitial;
        isEnableDailyFree = IsEnableDailyFree;
        sceneLobby = typeof(SceneLobby);
        sceneReady = typeof(SceneReady);
        sceneGamePVE = typeof(SceneGamePVE);
    }

    private static bool IsEnableDailyFree() => Data.dailyFree != null && Controller.DailyFree.IsEnableDailyFree();

    private static bool IsRewardLoaded() =>
        AdManager.Instance.GetRewardState(AdManager.REWARD_TYPE.NORMAL) == AdManager.REWARD_STATE.LOADED;

    private static void ShowReward(Action onReward, Action? onClose) =>
        AdManager.Instance.ShowReward(AdManager.REWARD_TYPE.NORMAL, null, onClose, onReward);

    private static void ShowInterstitial(Action? onOpen, Action? onClose) =>
        AdManager.Instance.ShowInterstitial(AdManager.INTERSTITIAL_TYPE.NORMAL, onOpen, onClose);

    /// <summary>Reports a watched video to the analytics back-ends.</summary>
    public static void AnalyticsShowReward(REWARD_ADS_REASON reason, REWARD_ADS_PLACE place) =>
        AnalyticsManager.Instance.ShowReward(reason, place);

    private static GameSettingSave? Settings => Data.settings?.gameSettingData.m_settingSave;

    public static bool IsSoundOn => Settings?.GetStateSound ?? true;

    public static bool IsMusicOn => Settings?.GetStateMusic ?? true;

    /// <summary>True while the player's one free continue is still there.</summary>
    public static bool IsUseFreeContinue => Data.userInfo?.userInfoSave.isUseFreeContinue ?? false;
}
