/*
 * Checks one row of the enhancement popup: its texts, its price, and what a press does when the
 * level is free, affordable, too dear or at the top. The constructor enters the ready scene for
 * each test, since xUnit creates a new instance every time. OpenRow sets the level in the shared
 * static data and then opens the popup, so gems and level must both be in place before the row is
 * drawn.
 */
using Breakfield.Lobby;
using Breakfield.Lobby.Enchant;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Enchant;

[Collection("GameStatics")]
public sealed class EnchantScrollEnhancementTests : IDisposable
{
    private readonly ReadyRig m_rig = new();

    public EnchantScrollEnhancementTests() => m_rig.Enter(1);

    public void Dispose() => m_rig.Dispose();

    private long Gem
    {
        get => Data.userInfo!.userInfoSave.gem;
        set => Data.userInfo!.userInfoSave.gem = value;
    }

    /// <summary>
    /// Writes the level straight into the save and returns the row at the same position as its
    /// record; the length check makes sure the two arrays match.
    /// </summary>
    private EnchantScrollEnhancement OpenRow(int position, int level)
    {
        Data.enchant!.datas[position].enchantSave.m_currentLv = level;
        var popup = m_rig.Open<UIPopupEnchant>();
        Assert.Equal(Data.enchant.datas.Length, popup.m_arrayEnchantScrollItems.Length);
        return popup.m_arrayEnchantScrollItems[position];
    }

    [Fact]
    public void EachRecordHasARowWithItsNameAndTimes()
    {
        var popup = m_rig.Open<UIPopupEnchant>();
        // The scroll root holds one child besides the rows.
        Assert.Equal(1 + Data.enchant!.datas.Length, popup.m_transRootScrollItem.ChildCount);
        var row = popup.m_arrayEnchantScrollItems[0];
        Assert.Same(Data.enchant.datas[0], row.m_data);
        Assert.Equal(m_rig.English("Item_PaddleEnlarger"), row.m_textTitle.Text);
        Assert.Equal(m_rig.English("Lobby_enhance10"), row.m_textTimeTitle.Text);
    }

    [Fact]
    public void LevelZeroIsFreeAndOpenWithNoGems()
    {
        Gem = 0;
        var row = OpenRow(0, 0);
        Assert.Equal(EnchantState.Open, row.m_enchantState);
        // Position 1 holds the texts of the open state; the button objects follow the same order,
        // with 0 for closed, 1 for open and 2 for complete.
        Assert.True(row.m_textPricesFree[1].Object.ActiveSelf);
        Assert.False(row.m_textPrices[1].Object.ActiveSelf);
        Assert.Equal(m_rig.English("Lobby_wheel2"), row.m_textPricesFree[1].Text);
        // Each level adds one to the time: level 0 shows 15.0 with 16.0 next, and level 3 shows
        // 18.0 with 19.0 next.
        Assert.Equal("15.0", row.m_textCurrnetTime.Text);
        Assert.Equal("16.0", row.m_textNextTime.Text);
    }

    [Fact]
    public void ALevelUpPaysShowsTheEffectAndMovesTheRow()
    {
        Gem = 500;
        var row = OpenRow(0, 2);
        // The first level is free, so the price table starts one level later: going from level 2
        // to 3 uses position 1, which is 144.
        int price = Data.enchant!.GetPrice(1);
        Assert.Equal(144, price);
        Assert.Equal(EnchantState.Open, row.m_enchantState);
        Assert.Equal("144", row.m_textPrices[1].Text);

        m_rig.Tap(row.m_buttonLevelUp);

        Assert.Equal(3, Data.enchant.datas[0].enchantSave.m_currentLv);
        Assert.Equal(500 - 144, Gem);
        Assert.Equal("3", row.m_textEffectLevel!.Text);
        Assert.Equal("18.0", row.m_textEffectTime!.Text);
        Assert.Equal("3", row.m_textLevel.Text);
        Assert.Equal("18.0", row.m_textCurrnetTime.Text);
        Assert.Equal("19.0", row.m_textNextTime.Text);
        Assert.True(row.m_particleEffect!.ActiveSelf);
        // Nothing else was opened, so the press was paid for and did not lead to the shop.
        Assert.Empty(m_rig.Opened);
    }

    [Fact]
    public void TooFewGemsLeadToTheShopAndArrivingGemsOpenTheRow()
    {
        // Less than the 144 that level 2 asks, so the row must start closed.
        Gem = 100;
        var row = OpenRow(0, 2);
        Assert.Equal(EnchantState.Close, row.m_enchantState);
        Assert.True(row.m_arryObjButtonState[0].ActiveSelf);

        m_rig.Tap(row.m_buttonLevelUp);

        Assert.Equal(new[] { "shop" }, m_rig.Opened);
        Assert.Equal(2, Data.enchant!.datas[0].enchantSave.m_currentLv);
        Assert.Equal(100, Gem);
        // Goes through the controller and not the Gem setter above, which only assigns the saved
        // value. The total of 200 covers 144, and the open row must notice by itself.
        Breakfield.State.Controller.UserInfo.AddGem(100);
        Assert.Equal(EnchantState.Open, row.m_enchantState);
        Assert.True(row.m_arryObjButtonState[1].ActiveSelf);
    }

    [Fact]
    public void AtTheTopTheNextTimeIsAGreyDashAndThePressChangesNothing()
    {
        // More than enough gems, so only the top level can be what stops the press.
        Gem = 5000;
        var row = OpenRow(0, 10);
        Assert.Equal(EnchantState.Complete, row.m_enchantState);
        Assert.Equal("-", row.m_textNextTime.Text);
        Assert.Equal(EnchantScrollEnhancement.NEXT_COLOUR_MAX, row.m_textNextTime.Color);
        Assert.True(row.m_arryObjButtonState[2].ActiveSelf);

        m_rig.Tap(row.m_buttonLevelUp);

        Assert.Equal(10, Data.enchant!.datas[0].enchantSave.m_currentLv);
        Assert.Equal(5000, Gem);
        Assert.Empty(m_rig.Opened);
    }
}
