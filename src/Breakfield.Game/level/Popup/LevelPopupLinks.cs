using Breakfield.State;

namespace Breakfield.Level;

/// <summary>
/// Where the level's popups reach the rules, the ad facade and the scenes that are still being
/// built elsewhere: each link does the smallest sound thing now (records written directly, no ad
/// loaded, an interstitial that reports at once, no scene to go to) and is replaced by the real
/// call as that part arrives. Tests set the delegates to stand in for an ad or a scene.
/// </summary>
internal static class LevelPopupLinks
{
    /// <summary>Whether a rewarded video is loaded and may be shown.</summary>
    public static Func<bool> isRewardLoaded = () => false;

    /// <summary>
    /// Shows the rewarded video: the first action runs when the player has earned the reward, the
    /// second when the video has closed (after the reward, or without one).
    /// </summary>
    public static Action<Action, Action?> showReward = (_, _) => { };

    /// <summary>Shows an interstitial when one is due; the action runs when it closes, or at once without one.</summary>
    public static Action<Action> showInterstitial = onClose => onClose();

    /// <summary>Credits the gems a rewarded video earned on a result popup.</summary>
    public static Action<int> rewardGem = AddGem;

    /// <summary>Whether the daily-free ladder is open (its button then stands in for the ad offer).</summary>
    public static Func<bool> isEnableDailyFree = () => false;

    /// <summary>The scenes the popups lead to; unset until those scenes exist.</summary>
    public static Type? sceneLobby;
    public static Type? sceneReady;
    public static Type? sceneGamePVE;

    public static void Reset()
    {
        isRewardLoaded = () => false;
        showReward = (_, _) => { };
        showInterstitial = onClose => onClose();
        rewardGem = AddGem;
        isEnableDailyFree = () => false;
        sceneLobby = sceneReady = sceneGamePVE = null;
    }

    private static void AddGem(int gem)
    {
        if (Data.userInfo != null) Data.userInfo.userInfoSave.gem += gem;
    }

    private static GameSettingSave? Settings => Data.settings?.gameSettingData.m_settingSave;

    public static bool IsSoundOn => Settings?.GetStateSound ?? true;

    public static bool IsMusicOn => Settings?.GetStateMusic ?? true;

    public static void SetSettingSound(bool state) => Settings?.SetStateSound(state);

    public static void SetSettingMusic(bool state) => Settings?.SetStateMusic(state);

    /// <summary>True while the player's one free continue is still there.</summary>
    public static bool IsUseFreeContinue => Data.userInfo?.userInfoSave.isUseFreeContinue ?? false;

    public static void SetUseFreeContine()
    {
        if (Data.userInfo != null) Data.userInfo.userInfoSave.isUseFreeContinue = false;
    }

    /// <summary>The current tutorial card counts as shown.</summary>
    public static void ShowIngameTutorial()
    {
        var tutorial = Data.tutorial;
        if (tutorial == null) return;
        var record = tutorial.tutorialData.saveData;
        switch (tutorial.currentTutorial)
        {
            case TUTORIAL_INGAME.BALL: record.m_isShownTutorialBallFallDown = true; break;
            case TUTORIAL_INGAME.MONSTER: record.m_isShownTutorialMonster = true; break;
            case TUTORIAL_INGAME.MITHRIL: record.m_isShownTutorialMithril = true; break;
            case TUTORIAL_INGAME.DIAMOND: record.m_isShownTutorialDiamond = true; break;
            case TUTORIAL_INGAME.METEOR: record.m_isShownTutorialMeteor = true; break;
            case TUTORIAL_INGAME.RECURE: record.m_isShownTutorialRescue = true; break;
            case TUTORIAL_INGAME.WANTED: record.m_isShownTutorialWanted = true; break;
        }
    }

    /// <summary>Marks the review prompt shown: the early one (true) or the later one (false).</summary>
    public static void ShowReviewPopup(bool isFifteenReview)
    {
        var record = Data.userInfo?.userInfoSave;
        if (record == null) return;
        if (isFifteenReview) record.m_isShowReviewPopup = true;
        else record.m_isShowReviewPopup51 = true;
    }
}
