/*
 * Exercises the bar of applied-item icons on the level HUD and its two bought-boost widgets. A
 * test builds a HudRig, applies items through it or switches the bar off and on, then reads the
 * bar's Count, its icons and the pool they return to. Two theories look at text alone: the icon's
 * rounded seconds and the boost's minutes and seconds. The rig works on static Data and
 * PoolingManager.Instance, so the class joins the GameStatics collection, whose tests xunit runs
 * one after another.
 */
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPVEAppliedItemTests
{
    [Fact]
    public void Two_pickups_of_one_item_show_one_icon_that_follows_the_refreshed_time()
    {
        using var rig = new HudRig();
        HudRig.SetState(PVE_STATE.PLAYING);
        var applied = rig.Hud.m_appliedItem!;
        var running = rig.Apply(ITEM_TYPE.BALL_POWER);
        rig.StepSeconds(3);
        // Repeating BALL_POWER refreshes the running entry instead of adding one, so three pickups
        // give a Count of 2. The closing Assert.Same shows that the entry object itself is kept.
        rig.Apply(ITEM_TYPE.BALL_POWER);
        rig.Apply(ITEM_TYPE.PADDLE_MAGNET);
        Assert.Equal(2, applied.Count);
        var icon = applied.GetApplyItemData(ITEM_TYPE.BALL_POWER).applyItem!;
        Assert.Same(applied.m_transRootItems, icon.Transform.Parent);
        rig.StepSeconds(0.3);
        var shown = Data.ingameItem!.m_listApplyItemData.Find(a => a.type == ITEM_TYPE.BALL_POWER)!;
        // The expected text is worked out from the live remaining time with the icon's own
        // half-to-even rule, so the test does not depend on how long the item lasts.
        Assert.Equal(((int)MathF.Round(shown.remainTime, MidpointRounding.ToEven)).ToString(), icon.m_textTime!.Text, ignoreCase: false);
        Assert.Same(running, shown);
    }

    [Fact]
    public void An_ended_item_gives_its_icon_back_to_the_pool_and_an_unknown_removal_does_nothing()
    {
        using var rig = new HudRig();
        HudRig.SetState(PVE_STATE.PLAYING);
        var applied = rig.Hud.m_appliedItem!;
        var running = rig.Apply(ITEM_TYPE.BALL_POWER);
        var icon = applied.GetApplyItemData(ITEM_TYPE.BALL_POWER).applyItem!;
        // WING was never applied, so this removal finds no icon and must leave the BALL_POWER one
        // alone.
        applied.RemoveApplyItem(new ApplyItemData(Data.item!.GetItemData(ITEM_TYPE.WING)!));
        Assert.Equal(1, applied.Count);

        rig.Items.RemoveItemData(running);
        Assert.Equal(0, applied.Count);
        Assert.False(icon.Object.ActiveInHierarchy);
        // Popping the same instance proves the icon went back to the pool rather than just being
        // hidden.
        Assert.Same(icon, PoolingManager.Instance.PopItem<UIApplyItem>());
    }

    [Fact]
    public void Disabled_the_bar_hears_no_pickups_and_hands_its_icons_back()
    {
        using var rig = new HudRig();
        HudRig.SetState(PVE_STATE.PLAYING);
        var applied = rig.Hud.m_appliedItem!;
        rig.Apply(ITEM_TYPE.BALL_POWER);
        applied.Object.SetActive(false);
        Assert.Equal(0, applied.Count);
        rig.Apply(ITEM_TYPE.WING);
        // Enabling does not rebuild the bar from pickups made while it was off, so Count stays 0.
        applied.Object.SetActive(true);
        Assert.Equal(0, applied.Count);
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4, where rounding half up would
    /// give 3 and 4. At 0.2 the icon already reads 0 although time is left.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(3.4f, "3")]
    [InlineData(0.2f, "0")]
    public void The_seconds_round_halves_to_even(float remain, string shown)
    {
        using var rig = new HudRig();
        var icon = PoolingManager.Instance.PopItem<UIApplyItem>()!;
        icon.Transform.SetParent(rig.Hud.m_appliedItem!.m_transRootItems, false);
        icon.SetData(new ApplyItemData(Data.item!.GetItemData(ITEM_TYPE.BALL_POWER)!) { remainTime = remain });
        Assert.Equal(shown, icon.m_textTime!.Text);
    }

    /// <summary>
    /// 65 seconds split into 1 minute and 5 seconds, and a negative span is held at zero instead of
    /// showing a minus sign.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05")]
    [InlineData(0, "00:00")]
    [InlineData(-3, "00:00")]
    [InlineData(3599, "59:59")]
    public void A_boost_shows_minutes_and_seconds_and_an_expired_one_zero(int seconds, string shown) =>
        Assert.Equal(shown, UIPVEBuffItem.FormatTime(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_the_boosts_bought_show(bool isGem, bool isItem)
    {
        using var rig = new HudRig();
        var applied = rig.Hud.m_appliedItem!;
        // The flags are written between switching the bar off and on, so that enabling it is what
        // shows or hides the boosts.
        applied.Object.SetActive(false);
        Data.ready ??= new Data.ReadyData();
        Data.ingame!.m_isBuffGemActive = isGem;
        Data.ingame.m_isBuffItemActive = isItem;
        applied.Object.SetActive(true);
        Assert.Equal(isGem, applied.m_buffGem!.Object.ActiveSelf);
        Assert.Equal(isItem, applied.m_buffItem!.Object.ActiveSelf);
    }
}
