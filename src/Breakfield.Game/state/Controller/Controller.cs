using Breakfield.Foundation;

namespace Breakfield.State;

/// <summary>
/// The game's rules, one nested class per feature. Each setter writes the record first and then
/// tells its listeners; problems go to the log with the class's tag and raise nothing.
/// </summary>
public static partial class Controller
{
    /// <summary>A boost started or ended.</summary>
    public static event Action? OnChangeBuffState;

    /// <summary>The start-of-run checks, once the saved records are loaded.</summary>
    public static void Init()
    {
        // From here store purchases are granted; until now they waited at the store.
        Inapp.goods ??= new InappRuleGoods();
        Refresh(isStartOfRun: true);
    }

    /// <summary>
    /// Works out again what follows from the saved records, as at the start of a run, after the
    /// records were replaced (a cloud load): the current level, the notices, the quest counts, the
    /// boosts, the remove-ads switch, waiting gems and the gem counters.
    /// </summary>
    public static void RefreshRecords() => Refresh(isStartOfRun: false);

    private static void Refresh(bool isStartOfRun)
    {
        // Found again from the new levels on first use, as after the start-up load.
        if (!isStartOfRun) Data.level!.currentLevelData = null;
        Enchant.CheckEnchantAvailable();
        CallPoints.questCheckComplete?.Invoke();
        ReadyController.RefreshBuffState();
        if (isStartOfRun) UserInfo.IsNewDay();
        UserInfo.CheckRemoveAds();
        UserInfo.CheckPrevGem();
        if (isStartOfRun)
        {
            // The play-time quest counts from the start of this run.
            Data.userInfo!.userInfoLocalSave.gamePlayTime = GameRuntime.Now;
            LoadSaveManager.SetChanged();
        }
        else
        {
            UserInfo.RaiseChangeGem();
        }
    }

    /// <summary>Drops every rule event's listeners and resets every call point, so a fresh run (or test) starts clean.</summary>
    public static void Reset()
    {
        OnChangeBuffState = null;
        Ingame.ClearEvent();
        Level.ClearEvents();
        UserInfo.ClearEvents();
        EquipItem.ClearEvents();
        Enchant.ClearEvents();
        Fever.ClearEvents();
        PurchaseItem.ClearEvents();
        Setting.ClearEvents();
        NoticePopup.ClearEvents();
        RewardItem.ClearEvent();
        LobbyController.ClearEvents();
        LobbyController.ClearRewardAdEvents();
        Quest.ClearEvents();
        QuestDaily.ClearEvents();
        QuestAchievement.ClearEvents();
        QuestWanted.ClearEvents();
        DailyFree.ClearEvents();
        LuckyWheel.ClearEvents();
        HotDeal.ClearEvents();
        Inapp.ClearHotDealEvents();
        Inapp.ClearEvent();
        CallPoints.Reset();
    }

    private static void RaiseChangeBuffState() => OnChangeBuffState?.Invoke();
}
