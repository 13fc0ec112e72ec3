/*
 * Drives the fever row of the enchant popup, and the frame of the achievement popup, by tapping
 * real widgets through a ReadyRig. xUnit creates one instance of the class per test, so the
 * constructor enters on a fresh rig and Dispose tears it down. Tests that need a certain balance
 * or level write it into the static Data before opening the popup, then compare the row's state
 * and texts with the saved gems and level.
 */
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// The tests work on static game data, so they share a collection name: xUnit runs the classes of
/// one collection one after another, not in parallel.
/// </summary>
[Collection("GameStatics")]
public sealed class UIPopupEnchantTests : IDisposable
{
    private readonly ReadyRig m_rig = new();

    public UIPopupEnchantTests() => m_rig.Enter(1);

    public void Dispose() => m_rig.Dispose();

    private long Gem
    {
        get => Data.userInfo!.userInfoSave.gem;
        set => Data.userInfo!.userInfoSave.gem = value;
    }

    /// <summary>
    /// Checks the translated title on the way, so every test using it also proves the popup was
    /// labelled. The popup stays reachable through the rig's manager for tests that need more than
    /// the row.
    /// </summary>
    private UIFeverEnhanceItem OpenRow()
    {
        var popup = m_rig.Open<UIPopupEnchant>();
        Assert.Equal(m_rig.English("Lobby_enhance_title"), popup.m_textEnchant!.Text);
        return popup.m_feverEnhanceItem!;
    }

    [Fact]
    public void AnUpgradePaysTheGemsAndMovesTheRowToTheNextLevel()
    {
        Gem = 500;
        var row = OpenRow();
        Assert.Equal(UIFeverEnhanceItem.EnchantState.Open, row.m_enchantState);
        Assert.Equal("3-5", row.m_textCurrnetTime.Text);
        Assert.Equal("4-6", row.m_textNextTime.Text);
        Assert.Equal("150", row.m_textPrices[1].Text);

        // The price of 150 leaves 500 - 150 = 350, and the old next range 4-6 becomes the current
        // one. The row and popup are read again without reopening, so both have to refresh
        // themselves.
        m_rig.Tap(row.m_buttonLevelUp);

        Assert.Equal(2, Data.fever!.currentFeverData!.level);
        Assert.Equal(350, Gem);
        Assert.Equal("2", row.m_textLevel.Text);
        Assert.Equal("4-6", row.m_textCurrnetTime.Text);
        Assert.Equal("5-7", row.m_textNextTime.Text);
        var popup = m_rig.Manager.GetOpenPopup<UIPopupEnchant>()!;
        Assert.Equal("350", popup.m_textGemStone.Text);
        Assert.Equal("-150", popup.m_effectGem!.Text);
        Assert.True(row.m_particleEffect!.ActiveSelf);
    }

    [Fact]
    public void TooFewGemsLeadToTheShop()
    {
        Gem = 100;
        var row = OpenRow();
        // 100 gems do not cover the price of 150, which selects the Close state and the button
        // look at index 0.
        Assert.Equal(UIFeverEnhanceItem.EnchantState.Close, row.m_enchantState);
        Assert.True(row.m_arryObjButtonState[0].ActiveSelf);
        Assert.False(row.m_arryObjButtonState[1].ActiveSelf);

        m_rig.Tap(row.m_buttonLevelUp);

        Assert.Equal(new[] { "shop" }, m_rig.Opened);
        Assert.Equal(1, Data.fever!.currentFeverData!.level);
        // Gems that arrive turn the button to its upgrade look.
        Breakfield.State.Controller.UserInfo.AddGem(100);
        // 100 + 100 = 200 now covers 150, so the open row has to change state without another tap.
        Assert.Equal(UIFeverEnhanceItem.EnchantState.Open, row.m_enchantState);
    }

    [Fact]
    public void AtTheTopLevelTheNextTextIsAGreyDashAndTheButtonDoesNothing()
    {
        Gem = 5000;
        // Level 10 is put in place before the popup opens. With 5000 gems at hand, the dead button
        // can only come from the level, not from the balance.
        Data.fever!.currentFeverData = Breakfield.State.Controller.Fever.GetFeverData(10);
        var row = OpenRow();

        Assert.Equal(UIFeverEnhanceItem.EnchantState.Complete, row.m_enchantState);
        Assert.Equal("-", row.m_textNextTime.Text);
        Assert.Equal(UIFeverEnhanceItem.NEXT_COLOUR_MAX, row.m_textNextTime.Color);
        Assert.True(row.m_arryObjButtonState[2].ActiveSelf);
        m_rig.Tap(row.m_buttonLevelUp);
        Assert.Equal(10, Data.fever.currentFeverData!.level);
        Assert.Equal(5000, Gem);
        Assert.Empty(m_rig.Opened);
    }

    [Fact]
    public void AFreeUpgradeShowsTheFreeLabel()
    {
        // A price of 0 shows the entry of the free label array and hides its partner in the price
        // array.
        Data.fever!.currentFeverData!.upgradeGem = 0;
        var row = OpenRow();

        Assert.True(row.m_textPricesFree[1].Object.ActiveSelf);
        Assert.False(row.m_textPrices[1].Object.ActiveSelf);
        Assert.Equal(m_rig.English("Lobby_wheel2"), row.m_textPricesFree[1].Text);
    }

    [Fact]
    public void TheRowsAreMadeOnceAndTheFrameLeadsToTheShopAndCloses()
    {
        var popup = m_rig.Open<UIPopupEnchant>();
        var row = popup.m_feverEnhanceItem;
        m_rig.Tap(popup.m_btnGem);
        m_rig.Settle();
        Assert.Equal(new[] { "shop" }, m_rig.Opened);
        m_rig.BackTo(typeof(UIPopupEnchant));
        m_rig.Tap(popup.m_btnExit);
        m_rig.Settle();
        Assert.False(m_rig.IsOpen<UIPopupEnchant>());

        Assert.Same(popup, m_rig.Open<UIPopupEnchant>());
        Assert.Same(row, popup.m_feverEnhanceItem);
        // The count is taken after the second opening: rows built again would push it past one
        // more than the number of enchant entries.
        Assert.Equal(1 + Data.enchant!.datas.Length, popup.m_transRootScrollItem.ChildCount);
    }

    [Fact]
    public void TheQuestFrameShowsTheGemsAndClosesOnTheBackKey()
    {
        Gem = 42;
        var popup = m_rig.Open<UIPopupAchievement>();
        Assert.Equal("42", popup.m_textGemStone.Text);
        Assert.Equal(m_rig.English("Lobby_exit4"), popup.m_textExit!.Text);

        m_rig.Tap(popup.m_btnGem);
        m_rig.Settle();
        Assert.Equal(new[] { "shop" }, m_rig.Opened);
        m_rig.BackTo(typeof(UIPopupAchievement));
        m_rig.Back();
        m_rig.Settle();

        Assert.False(m_rig.IsOpen<UIPopupAchievement>());
    }
}
