/*
 * Proves that a change to the records is stored in the frame that makes it, and that the writing
 * is no wider or more frequent than needed. A table pairs each earning action with a probe that
 * reads the affected record as text; the theory compares the probe's text before the action, after
 * it, and after a restart and reload. Two further tests cover which records a change writes and
 * how many writes a frame costs, counted by the SaveOnChange system.
 */
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// Progress reaches the disk in the frame it is earned: each earning action in the running game,
/// one frame, then the device is stopped without a pause or quit and the stored file read afresh.
/// </summary>
[Collection("GameStatics")]
public sealed class SaveOnChangeTests
{
    /// <summary>
    /// Looked up on each use, so after a reload it gives the record Data holds then, not the one
    /// from before the restart.
    /// </summary>
    private static EquipItemData FirstItem => Data.equipItem!.equipItemDatas[0];

    /// <summary>An earning action and what of the records it changed, read as text.</summary>
    public static TheoryData<string> Actions => new(s_actions.Keys);

    /// <summary>
    /// The theory passes the key and the test looks up the pair. The lambdas read Data and Save
    /// when they are run, so a rig must have loaded the records first. Times are probed in the "O"
    /// format, which keeps fractions of a second, so a rounded or lost time would show. Actions
    /// that cost gems add 5000 beforehand. A new entry needs a probe whose text differs after the
    /// action.
    /// </summary>
    private static readonly Dictionary<string, (Action earn, Func<string> probe)> s_actions = new()
    {
        ["level clear"] = (() => Controller.Level.ClearLevel(Data.level!.GetLevelData(1), 3),
            () => $"{Data.level!.levelDatas[0].SaveData.state} {Data.level.levelDatas[0].SaveData.star} {Data.level.levelDatas[1].SaveData.state}"),
        ["gems"] = (() => Controller.UserInfo.AddGem(40), () => Data.userInfo!.userInfoSave.gem.ToString()),
        ["items bought"] = (() => Controller.EquipItem.AddItem(FirstItem.item_index, 2), () => FirstItem.saveData.count.ToString()),
        ["item used"] = (() => Controller.EquipItem.UseItem(FirstItem.item_index), () => FirstItem.saveData.count.ToString()),
        ["enhancement"] = (() => { Controller.UserInfo.AddGem(5000); Controller.Enchant.SetEnchantItemLevelUp(1, null); },
            () => Data.enchant!.datas[0].enchantSave.m_currentLv.ToString()),
        ["fever upgrade"] = (() => { Controller.UserInfo.AddGem(5000); Controller.Fever.Upgrade(); }, () => Save.fever!.feverSave.level.ToString()),
        ["quest"] = (() => Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_DESTROY_BRICKS, 7),
            () => Data.questAchievement!.GetQeustInfo(QUEST_ACHIEVEMENT_TYPE.GATHERING_DESTROY_BRICKS)!.questAchievementSave.m_getheringCount.ToString()),
        ["daily bonus"] = (() => Controller.DailyBonus.SetNextRewardBonus(Data.dailyBonus!.GetBonusData(1)), () => Save.dailyBonus!.dailyBonus.rewardIndex.ToString()),
        ["daily free"] = (() => Controller.DailyFree.GetReward(), () => Save.dailyFree!.dailyFree.progress.ToString()),
        ["wheel"] = (() => Controller.LuckyWheel.SetFreeSpinTime(), () => Save.luckyWheel!.luckyWheelSave.lastFreeSpinTime.ToString("O")),
        ["hot deal"] = (() => Controller.Inapp.OpenHotDeal(), () => Data.userInfo!.userInfoLocalSave.lastHotDealTime.ToString("O")),
        ["lobby reward ad"] = (() => Controller.LobbyController.CloseRewardAd(), () => Data.userInfo!.userInfoLocalSave.lastRewardAdsTime.ToString("O")),
        ["reward"] = (() => Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, 70, REWARD_ADS_PLACE.LOBBY, null, 0, null, null, true, true),
            () => Data.userInfo!.userInfoSave.gem.ToString()),
        ["boost"] = (() => Controller.ReadyController.SetBuffActiveTime(BUFF_TYPE.DOUBLE_GEM, true), () => Data.userInfo!.userInfoLocalSave.lastBuffGemTime.ToString("O")),
        ["settings"] = (() => Controller.Setting.SetSettingMusic(false), () => Save.settings!.gameSettingsSave.m_stateMusic.ToString()),
        ["tutorial"] = (() => { Data.tutorial!.currentTutorial = TUTORIAL_INGAME.METEOR; Controller.Tutorial.ShowIngameTutorial(); },
            () => Save.tutorial!.tutorialSave.m_isShownTutorialMeteor.ToString()),
        ["consent"] = (() => Controller.UserInfo.SetTermsAccept(), () => Data.userInfo!.userInfoLocalSave.m_termAccept.ToString()),
        ["free continue"] = (() => Controller.UserInfo.SetUseFreeContine(), () => Data.userInfo!.userInfoSave.isUseFreeContinue.ToString()),
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_earned_change_is_on_disk_one_frame_later_without_a_pause_or_quit(string action)
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var (earn, probe) = s_actions[action];
        string before = probe();
        // Moves the clock on so that an action which stores the current time gives a value
        // different from one stored while the lobby opened.
        rig.Clock.Advance(TimeSpan.FromMinutes(1));

        earn();
        // Taken before the step and restart, as the text the stored records must reproduce.
        string earned = probe();
        rig.Step();
        // The rig is stopped after one frame with no pause or quit queued, so the save made on
        // those events cannot hide a missing one.
        rig.Restart();
        LoadSaveManager.Load();

        // Without this an action that did nothing would pass, since an unchanged record also reads
        // the same after the reload.
        Assert.NotEqual(before, earned);
        Assert.Equal(earned, probe());
    }

    [Fact]
    public void A_quests_count_writes_only_the_quest_records_and_a_change_that_names_none_writes_them_all()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var user = Data.userInfo!.userInfoSave;
        long gem = user.gem;
        // Goes through Data on each call, so it reads the reloaded record after a restart, while
        // the local user still refers to the earlier one.
        static int Bricks() => Data.questAchievement!.GetQeustInfo(QUEST_ACHIEVEMENT_TYPE.GATHERING_DESTROY_BRICKS)!.questAchievementSave.m_getheringCount;

        // A record changed behind the rules' back stays as stored when only a quest's count is written.
        user.gem = gem + 99;
        Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_DESTROY_BRICKS, 3);
        int bricks = Bricks();
        rig.Step();
        rig.Restart();
        LoadSaveManager.Load();
        Assert.Equal(bricks, Bricks());
        // The 99 extra gems were in memory when the quest count was stored; their absence shows
        // that the user record was not written along with it.
        Assert.Equal(gem, Data.userInfo!.userInfoSave.gem);

        Data.userInfo.userInfoSave.gem = gem + 99;
        // Called without naming a record, so the gem change made directly on the record is written
        // as well.
        LoadSaveManager.SetChanged();
        rig.Step();
        rig.Restart();
        LoadSaveManager.Load();
        Assert.Equal(gem + 99, Data.userInfo!.userInfoSave.gem);
        // The quest count from the first half must survive the wider write.
        Assert.Equal(bricks, Bricks());
    }

    [Fact]
    public void A_frame_of_many_changes_is_written_once_and_a_frame_without_changes_not_at_all()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var saves = rig.Runtime.GetSystem<SaveOnChange>()!;
        // Opening the lobby may already have written, so the checks count from this baseline.
        int writes = saves.Writes;

        for (int i = 0; i < 20; i++) Controller.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_DESTROY_BRICKS, 1);
        Controller.UserInfo.AddGem(15);
        rig.Step();
        // Twenty quest counts and one gem change make 21 changes in the frame, yet the counter
        // rises by one.
        Assert.Equal(writes + 1, saves.Writes);

        // Ten idle frames must leave the counter where it was.
        rig.Step(10);
        Assert.Equal(writes + 1, saves.Writes);
    }
}
