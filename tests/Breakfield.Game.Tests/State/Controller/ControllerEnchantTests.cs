/*
 * Exercises the enhancement and fever upgrade rules through state reached statically: a test
 * writes levels and gems into Data, Save and the rig, calls a rule, then reads the same state
 * back. xUnit builds a new instance for each test case, so the rig and the two-row enhancement
 * table are set up afresh every time and Dispose ends the rig afterwards. The shared collection
 * keeps these tests from running in parallel with others in it that use the same statics.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>Enhancement prices, effect times and level-ups, and fever upgrades.</summary>
[Collection("GameStatics")]
public sealed class ControllerEnchantTests : IDisposable
{
    private readonly RulesRig m_rig = new(levels: 5);
    /// <summary>
    /// Keeps the flag of each notice in the order raised, so m_notices[^1] is the latest answer.
    /// </summary>
    private readonly List<bool> m_notices = new();

    /// <summary>
    /// The rig's field initializer has run by now, so these rows replace whatever table it left.
    /// The prices and times expected below are worked out from these numbers; changing a row here
    /// changes the expected values.
    /// </summary>
    public ControllerEnchantTests()
    {
        // Two enhancements of known shape: the laser's and the auto play's.
        Data.enchant!.datas = new[]
        {
            new EnchantData { index = 1, item_index = (int)ITEM_TYPE.LASER, item_type = ITEM_TYPE.LASER, default_time = 10, up_timebonus = 2, max_lv = 5, max_timebonus = 5, default_gem = 100, up_gemrate = 1.5f },
            new EnchantData { index = 2, item_index = (int)ITEM_TYPE.AUTO, item_type = ITEM_TYPE.AUTO, default_time = 8, up_timebonus = 1, max_lv = 10, max_timebonus = 3, default_gem = 1000, up_gemrate = 1.2f },
        };
        Rules.Enchant.eventOnChangeEnchantState += m_notices.Add;
    }

    public void Dispose() => m_rig.Dispose();

    private static EnchantData Laser => Data.enchant!.datas[0];

    private static FeverSave FeverRecord => Save.fever!.feverSave;

    /// <summary>
    /// The price is default_gem times up_gemrate to the power of the level, except that level 0
    /// costs nothing. At level 2 that is 100 * 1.5 * 1.5 = 225, and at level 4 506.25 becomes 506.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 150)]
    [InlineData(2, 225)]
    // 337.5 rounds to the even 338.
    [InlineData(3, 338)]
    [InlineData(4, 506)]
    public void ThePriceGrowsByTheRateEachLevel(int level, int price)
    {
        Laser.enchantSave.m_currentLv = level;
        Assert.Equal(price, Data.enchant!.GetPrice(1));
    }

    /// <summary>
    /// Each level adds up_timebonus to default_time, and max_lv adds max_timebonus once: level 4
    /// gives 10 + 4 * 2 = 18, level 5 gives 10 + 5 * 2 + 5 = 25. A level above the top counts as
    /// the top, so 7 also gives 25.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(2, 14f)]
    [InlineData(4, 18f)]
    [InlineData(5, 25f)]
    [InlineData(7, 25f)]
    public void TheEffectTimeGainsPerLevelAndABonusAtTheTop(int level, float seconds)
    {
        Assert.Equal(seconds, Data.enchant!.GetLifeTime(1, level));
        // The first overload takes the level as an argument; the one by item type reads the saved
        // level, so it has to be written first.
        Laser.enchantSave.m_currentLv = level;
        Assert.Equal(seconds, Data.enchant.GetLifeTime(ITEM_TYPE.LASER));
        Assert.Equal(level >= 5, Data.enchant.isMaxLevel(1));
    }

    [Fact]
    public void ALevelUpPaysTheCurrentPriceAndLengthensTheItemsEffect()
    {
        Laser.enchantSave.m_currentLv = 2;
        m_rig.Gem = 300;
        int done = 0;

        Rules.Enchant.SetEnchantItemLevelUp(1, () => done++);

        Assert.Equal(3, Laser.enchantSave.m_currentLv);
        Assert.Equal(300 - 225, m_rig.Gem);
        // The new level's time reaches the item table as part of the level-up: 10 + 3 * 2 = 16.
        Assert.Equal(16f, Data.item!.GetItemData(ITEM_TYPE.LASER)!.lifeTime);
        Assert.Equal(1, done);
        Assert.NotEmpty(m_notices);
    }

    [Fact]
    public void TheFirstLevelIsFree()
    {
        m_rig.Gem = 0;
        // A null callback is accepted, and a balance of 0 is enough because the price at level 0
        // is 0.
        Rules.Enchant.SetEnchantItemLevelUp(1, null);
        Assert.Equal(1, Laser.enchantSave.m_currentLv);
        Assert.Equal(0, m_rig.Gem);
    }

    /// <summary>
    /// Two separate refusals: level 5 is the top despite ample gems, and at level 3 the 337 gems
    /// are one short of the rounded price of 338. Either way one error is logged and the callback
    /// stays silent.
    /// </summary>
    [Theory]
    [InlineData(5, 10_000)]
    [InlineData(3, 337)]
    public void ALevelUpAtTheTopOrBeyondTheBalancePaysNothing(int level, long gem)
    {
        Laser.enchantSave.m_currentLv = level;
        m_rig.Gem = gem;
        int done = 0;

        Rules.Enchant.SetEnchantItemLevelUp(1, () => done++);

        Assert.Equal(level, Laser.enchantSave.m_currentLv);
        Assert.Equal(gem, m_rig.Gem);
        Assert.Equal(0, done);
        Assert.Single(m_rig.Errors);
    }

    [Fact]
    public void TheLevelNeverPassesTheTop()
    {
        Laser.enchantSave.m_currentLv = 5;
        // This call takes no payment callback and is made straight at the top, where the level
        // must hold and the item must have the full 25 seconds.
        Rules.Enchant.LevelUpInchantItem(1);
        Assert.Equal(5, Laser.enchantSave.m_currentLv);
        Assert.Equal(25f, Data.item!.GetItemData(ITEM_TYPE.LASER)!.lifeTime);
    }

    [Theory]
    // Prices: the laser's 150 at level 1, the auto play's 1200 at level 1.
    [InlineData(149, false, 0)]
    [InlineData(150, true, 1)]
    [InlineData(1200, true, 2)]
    public void AvailabilityCountsWhatTheBalanceCanPay(long gem, bool available, int count)
    {
        Laser.enchantSave.m_currentLv = 1;
        Data.enchant!.datas[1].enchantSave.m_currentLv = 1;
        // No fever upgrade in reach, so the notice follows the enhancements alone.
        Data.fever!.currentFeverData!.upgradeGem = 1_000_000;
        m_rig.Gem = gem;

        // The answer covers the enhancements only and must be asked first, since the count, the
        // flag and the latest notice are read after it.
        Assert.Equal(available, Rules.Enchant.CheckEnchantAvailable());

        Assert.Equal(count, Data.enchant.GetEnchantAvailableCount);
        Assert.Equal(available, Data.enchant.isAvailable);
        Assert.Equal(available, m_notices[^1]);
    }

    [Fact]
    public void EnhancementsAtTheirTopAreNotCountedWhateverTheBalance()
    {
        foreach (var data in Data.enchant!.datas) data.enchantSave.m_currentLv = data.max_lv;
        // The auto play is put back to level 1, where it costs 1200, so it alone is counted. The
        // fever price of 1,000,000 stays one gem above the balance.
        Data.enchant.datas[1].enchantSave.m_currentLv = 1;
        Data.fever!.currentFeverData!.upgradeGem = 1_000_000;
        m_rig.Gem = 999_999;

        Assert.True(Rules.Enchant.CheckEnchantAvailable());
        Assert.Equal(1, Data.enchant.GetEnchantAvailableCount);
    }

    [Fact]
    public void AnOpenFeverUpgradeLightsTheNoticeButNotTheEnhancementAnswer()
    {
        Laser.enchantSave.m_currentLv = 1;
        Data.enchant!.datas[1].enchantSave.m_currentLv = 1;
        // With 100 gems neither enhancement is payable, at 150 and 1200, while the fever upgrade
        // costs exactly 100. The returned answer and the raised notice therefore differ.
        Data.fever!.currentFeverData!.upgradeGem = 100;
        m_rig.Gem = 100;

        Assert.False(Rules.Enchant.CheckEnchantAvailable());
        Assert.True(m_notices[^1]);
    }

    [Theory]
    [InlineData(1, -1, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 500, true)]
    public void AFeverUpgradeIsOpenWhenTheBalancePaysAndANextLevelExists(int level, int overPrice, bool open)
    {
        FeverRecord.level = level;
        // The saved level and the current row are separate state, so both are set to the same
        // level before the rule is asked.
        Data.fever!.currentFeverData = Rules.Fever.GetFeverData(level);
        m_rig.Gem = Data.fever.currentFeverData!.upgradeGem + overPrice;

        Assert.Equal(open, Rules.Fever.IsEnableUpgrade());
        Assert.Equal(open, Data.fever.isEnableUpgrade);
    }

    [Fact]
    public void TheTopFeverLevelHasNoUpgrade()
    {
        // The highest level is looked up in the table, so the test holds however many rows it has.
        var top = Data.fever!.feverDatas.MaxBy(f => f.level)!;
        Data.fever.currentFeverData = top;
        FeverRecord.level = top.level;
        m_rig.Gem = 1_000_000;

        Assert.False(Rules.Fever.IsEnableUpgrade());
        Rules.Fever.Upgrade();

        Assert.Equal(top.level, FeverRecord.level);
        Assert.Same(top, Data.fever.currentFeverData);
        Assert.Equal(1_000_000, m_rig.Gem);
    }

    [Fact]
    public void AFeverUpgradePaysTheCurrentPriceAndMovesToTheNextRow()
    {
        var first = Data.fever!.currentFeverData!;
        Assert.Equal(1, first.level);
        m_rig.Gem = first.upgradeGem + 10;
        // Emptied so that only notices raised by the upgrade itself can satisfy the check below.
        m_notices.Clear();

        Rules.Fever.Upgrade();

        Assert.Equal(2, FeverRecord.level);
        Assert.Same(Rules.Fever.GetFeverData(2), Data.fever.currentFeverData);
        Assert.Equal(10, m_rig.Gem);
        Assert.NotEmpty(m_notices);

        // Not enough for the next: nothing moves.
        Rules.Fever.Upgrade();
        Assert.Equal(2, FeverRecord.level);
        Assert.Equal(10, m_rig.Gem);
        Assert.Contains("[Controller.Fever] Upgrade is not available", m_rig.Errors);
    }

    [Fact]
    public void AFeverLevelNotInTheTableIsNone() => Assert.Null(Rules.Fever.GetFeverData(99));
}
