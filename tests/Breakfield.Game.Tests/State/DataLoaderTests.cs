/*
 * Checks how a load joins the tables with the saved records into the `Data` objects the game plays
 * from. A typical test loads once to create the records, changes them or a table file, restarts,
 * loads again and compares `Data` with what was changed. The rig is made anew for each test, since
 * xUnit builds a new instance of the class every time. `Data`, `Save` and `Table` are static, so
 * the shared collection keeps these tests from running beside others that use them.
 */
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Game.Tests.State;

[Collection("GameStatics")]
public sealed class DataLoaderTests : IDisposable
{
    private readonly StateRig m_rig = new(levels: 30);

    public void Dispose() => m_rig.Dispose();

    /// <summary>Saves the records as they are now, then starts again from the store.</summary>
    private void SaveAndRestart(Action? change = null)
    {
        // The change works on the live `Save` records, so a load must have come first. After the
        // restart the caller loads again before it reads any records.
        change?.Invoke();
        LoadSaveManager.Save();
        m_rig.Restart();
    }

    [Fact]
    public void TheSecondPassReadsWhatTheFirstPassBuilt()
    {
        m_rig.Load();
        SaveAndRestart(() =>
        {
            Save.enchant!.enchantSaves[0].m_currentLv = 2;
            Save.level!.levelSaves[0].state = LEVEL_OPEN_STATE.CLEAR;
            Save.level.levelSaves[0].star = 2;
            Save.level.levelSaves[1].state = LEVEL_OPEN_STATE.CLEAR;
            Save.level.levelSaves[1].star = 3;
            Save.level.levelSaves[2].state = LEVEL_OPEN_STATE.OPEN;
            Save.fever!.feverSave.level = 4;
        });

        m_rig.Load();

        // Items: the enhanced time of enhancement 1 (item 1 at level 2: 15 + 1 × 2) from the first pass.
        var enchant = Data.enchant!.datas[0];
        Assert.Equal(enchant.default_time + enchant.up_timebonus * 2, Data.item!.GetItemData(enchant.item_index)!.lifeTime);
        // Level 3 is the one saved as open, and the load selects it over the two cleared levels
        // before it.
        Assert.Same(Data.level!.levelDatas[2], Data.ingame!.selectLevelData);
        // The total is added up from the saved levels: 2 stars and 3 stars make 5.
        Assert.Equal(5, Data.level.starData.totalGetStarCount);
        Assert.Same(Array.Find(Data.fever!.feverDatas, f => f.level == 4), Data.fever.currentFeverData);
    }

    [Fact]
    public void AnItemWithAnEnhancementAtLevelZeroTakesTheEnhancementsDefaultTime()
    {
        m_rig.Load();
        foreach (var enchant in Data.enchant!.datas)
        {
            var item = Data.item!.GetItemData(enchant.item_type)!;
            // A default time of zero or less means the enhancement sets no time, and the item
            // keeps the one from its own table row. Item indexes start at 1, hence the minus one.
            Assert.Equal(enchant.default_time > 0 ? enchant.default_time : Table.item!.itemTables[item.index - 1].life_time, item.lifeTime);
        }
    }

    [Fact]
    public void AHundredSavedLevelsAgainstHundredAndTwentyRowsGainTwentyClosedLevels()
    {
        m_rig.SetLevelCount(100);
        m_rig.Restart();
        m_rig.Load();
        // With all hundred saved levels cleared, the twenty added rows are the only ones not
        // cleared, and they come in closed. That leaves no open level for the selection below.
        SaveAndRestart(() => { foreach (var s in Save.level!.levelSaves) s.state = LEVEL_OPEN_STATE.CLEAR; });
        m_rig.SetLevelCount(120);

        m_rig.Load();

        Assert.Equal(120, Save.level!.levelSaves.Count);
        // Positions count from 0 and levels from 1, so position 100 must hold level 101.
        for (int p = 100; p < 120; p++) Assert.Equal((p + 1, LEVEL_OPEN_STATE.CLOSE), (Save.level.levelSaves[p].level, Save.level.levelSaves[p].state));
        // No level is open: the selected level is the last one.
        Assert.Same(Data.level!.levelDatas[^1], Data.ingame!.selectLevelData);
    }

    [Fact]
    public void DailyBonusDaysBeforeTheSavedDayAreCompleteItIsDueAndLaterOnesWait()
    {
        m_rig.Load();
        // The saved index counts days from 1: with 3, days 1 and 2 are complete, day 3 is due and
        // the rest wait.
        SaveAndRestart(() => Save.dailyBonus!.dailyBonus.rewardIndex = 3);

        m_rig.Load();

        var states = Data.dailyBonus!.dailyBonusDatas.Select(d => d.state).ToArray();
        Assert.Equal(new[] { DAILY_BONUS_STATE.COMPLETE, DAILY_BONUS_STATE.COMPLETE, DAILY_BONUS_STATE.REWARDED }, states[..3]);
        Assert.All(states[3..], s => Assert.Equal(DAILY_BONUS_STATE.WAIT, s));
        var gemDay = Data.dailyBonus.dailyBonusDatas[0];
        Assert.Equal(("Image/Common/Gemstone", "etc1"), (gemDay.pathImage, gemDay.translate));
        // The second day gives an item, and its `reward` is a 1-based item index that leads to the
        // picture.
        var itemDay = Data.dailyBonus.dailyBonusDatas[1];
        Assert.Equal($"Image/Item/{Table.item!.itemTables[itemDay.reward - 1].image}", itemDay.pathImage);
    }

    /// <summary>
    /// A level above the table takes the last row, 10; zero and negative levels take the first.
    /// </summary>
    [Theory]
    [InlineData(99, 10)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    public void ASavedFeverLevelTheTableNoLongerHasTakesTheNearestRow(int saved, int expected)
    {
        m_rig.Load();
        SaveAndRestart(() => Save.fever!.feverSave.level = saved);

        m_rig.Load();

        Assert.Equal(expected, Data.fever!.currentFeverData!.level);
        Assert.Contains(m_rig.Errors, e => e.Contains("Fever level " + saved, StringComparison.Ordinal));
    }

    [Fact]
    public void AnItemIndexTheItemTableNoLongerHasTakesTheNearestItemAndIsLogged()
    {
        var equip = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "Table", "equipitem.json"));
        // The replacement matches the exact spacing of the JSON text. If the table is laid out
        // differently nothing is replaced, and the asserts on item 40 fail.
        m_rig.WriteTable("equipitem", equip.Replace("\"item_index\": 6,", "\"item_index\": 40,"));
        m_rig.Restart();

        m_rig.Load();

        var first = Data.equipItem!.equipItemDatas[0];
        // Index 40 lies past the end of the item table, so the nearest item is the last one.
        var last = Table.item!.itemTables[^1];
        Assert.Equal(($"Image/Item/{last.image}", (ITEM_TYPE)last.index), (first.pathImage, first.item_type));
        Assert.Contains(m_rig.Errors, e => e.Contains("Item 40", StringComparison.Ordinal));
    }

    [Fact]
    public void AMissingEntryInASavedListIsReplacedNotCarriedAsNothing()
    {
        m_rig.Load();
        // Position 4 belongs to level 5, so the replacement must get its level number back from
        // its place in the list.
        Save.level!.levelSaves[4] = null!;
        Save.equipItem!.equipItemSaves[0] = null!;
        SaveAndRestart();

        m_rig.Load();

        Assert.Equal(5, Data.level!.levelDatas[4].SaveData.level);
        Assert.DoesNotContain(null, Save.equipItem!.equipItemSaves);
        Assert.All(Data.equipItem!.equipItemDatas, e => Assert.NotNull(e.saveData));
    }

    [Fact]
    public void EnhancementPricesAndTimesFollowTheirFormulas()
    {
        // One row with round numbers replaces the table, so the expected values can be worked out
        // by hand. The restart and load after it make the rules read the new file.
        m_rig.WriteTable("enchant", """[{"index": 1, "item_index": 1, "default_time": 10, "max_lv": 5, "up_timebonus": 2, "max_timebonus": 5, "default_gem": 100, "up_gemrate": 1.5}]""");
        m_rig.Restart();
        m_rig.Load();
        var enchant = Data.enchant!;
        var save = enchant.datas[0].enchantSave;

        int[] prices = new int[4];
        for (int lv = 0; lv < 4; lv++)
        {
            save.m_currentLv = lv;
            prices[lv] = enchant.GetPrice(1);
        }

        // The price is 100 × 1.5 to the power of the current level, and 0 at level 0. Level 1
        // gives 150, level 2 gives 225, and level 3 gives 337.5, which is rounded to 338.
        Assert.Equal(new[] { 0, 150, 225, 338 }, prices);
        // Each level adds 2 to the base of 10, so level 2 gives 14. Level 5 is the maximum and
        // adds the extra 5 as well: 10 + 10 + 5 = 25. Level 9 is held at the maximum and gives the
        // same.
        Assert.Equal(new[] { 10f, 14f, 25f, 25f }, new[] { enchant.GetLifeTime(1, 0), enchant.GetLifeTime(1, 2), enchant.GetLifeTime(1, 5), enchant.GetLifeTime(1, 9) });
        // No row exists for 2, and -1 is the answer for that.
        Assert.Equal(-1f, enchant.GetLifeTime(2));
        save.m_currentLv = 1;
        // At level 1 the price is 150, so a balance of exactly 150 shows that having just enough
        // counts.
        Data.userInfo!.userInfoSave.gem = 150;
        Assert.True(enchant.CheckEnchantAvailable());
        Assert.Equal(1, enchant.GetEnchantAvailableCount);
    }

    [Fact]
    public void QuestStatesFollowTheSavedCountsAndRewards()
    {
        m_rig.Load();
        var achievements = Table.questAchievement!.questAchievement;
        // Both kinds must exist in the shipped table; `FindIndex` would give -1 for a missing one
        // and the indexing below would throw.
        int repeatable = Array.FindIndex(achievements, q => q.repeat);
        int once = Array.FindIndex(achievements, q => !q.repeat);
        SaveAndRestart(() =>
        {
            var list = Save.questAchievement!.listQuestSave;
            list[repeatable].m_getheringCount = achievements[repeatable].complete;
            list[repeatable].m_isGetRewardBefore = true;
            list[once].m_getheringCount = achievements[once].complete;
            list[once].m_isGetRewardBefore = true;
            Save.questWanted!.listQuestSave[0].m_getheringCount = 1;
        });

        m_rig.Load();

        // Both quests have a full count and a reward already taken. The repeatable one still comes
        // back as completed, while the other is closed for good.
        Assert.Equal(QUEST_STATE.COMPLETED, Data.questAchievement!.questData[repeatable].m_state);
        Assert.Equal(QUEST_STATE.CLOSE, Data.questAchievement.questData[once].m_state);
        Assert.True(Data.questWanted!.CheckArrested(QUEST_WANTED_TYPE.WANTED_AVATA1));
        Assert.False(Data.questWanted.CheckArrested(QUEST_WANTED_TYPE.WANTED_AVATA2));
        Assert.True(Data.questAchievement.CheckQuestComplete());
    }

    [Fact]
    public void After_a_restart_on_the_same_day_only_the_daily_quests_drawn_for_it_are_open()
    {
        m_rig.Load();
        Breakfield.State.Controller.Reset();
        // The rules are reset first, and this check must report a new day before the active quests
        // are read, as it is the step that leaves them drawn.
        Assert.True(Breakfield.State.Controller.UserInfo.IsNewDay());
        var drawn = Data.questDaily!.questData.Where(q => q.questDailySave.m_isActive).Select(q => q.index).ToArray();
        Assert.InRange(drawn.Length, 3, 5);

        SaveAndRestart();
        m_rig.Load();

        foreach (var quest in Data.questDaily!.questData)
        {
            // No new-day check runs after the second load, so these states can come only from the
            // saved active flags.
            Assert.Equal(drawn.Contains(quest.index) ? QUEST_STATE.OPEN : QUEST_STATE.CLOSE, quest.GetQuestState);
        }
    }
}
