/*
 * Drives the reward popup through the ways it can end: a claim, a video watched or closed early,
 * OK, the back key, or no button at all. Each test builds its own RewardPopupRig, opens the popup
 * with Grant and acts through taps, back presses or the video overlay, then steps time. The
 * balance is credited when the popup opens, while the counter on screen catches up later, so the
 * two are checked apart. Received and Closed count the two callbacks, which must run once per
 * grant however the popup ends. The last test looks only at the layout of the video caption.
 */
using System.Globalization;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests go through static
/// controllers and events, so running beside another class that uses them could mix up their state.
/// </summary>
[Collection("GameStatics")]
public sealed class UIRewardItemTests
{
    private static bool Shown(Engine.Core.Component c) => c.Object.ActiveSelf;

    /// <summary>
    /// Formats as the gem counter does, with grouped thousands: 12345 gives "12,345" and 0 gives
    /// "0". The reward count uses plain digits instead, so the two expectations are not
    /// interchangeable.
    /// </summary>
    private static string Counter(long gem) => gem.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The rows give count, icons, share per icon and the last icon's share. The last one takes the
    /// remainder: 25 over ten icons is nine of 2 and one of 7, and 13 is nine of 1 and one of 4.
    /// Below ten there is one icon per gem.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 2, 7)]
    [InlineData(13, 10, 1, 4)]
    [InlineData(3, 3, 1, 1)]
    [InlineData(10, 10, 1, 1)]
    public void A_gem_claim_flies_at_most_ten_icons_whose_shares_add_up_and_land_once(int count, int icons, int share, int last)
    {
        using var rig = new RewardPopupRig();
        var landed = new List<int>();
        var popup = rig.Grant(REWARD_TYPE.GEM, count);
        Breakfield.State.Controller.RewardItem.eventEffectGemState += landed.Add;
        // The counter still shows the starting balance here, although the gems are already
        // credited; it moves only after the claim.
        Assert.Equal(Counter(RewardPopupRig.START_GEM), popup.m_textGem.Text);
        Assert.Equal(count.ToString(CultureInfo.InvariantCulture), popup.m_textRewardCount.Text);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, rig.Popups.English("DailyBonus1"), count), popup.m_textDescription.Text);
        Assert.Equal(rig.Popups.English("etc3"), popup.m_textTitle.Text);

        rig.Popups.Tap(popup.m_buttonRewardClaim);
        // The icons are counted while they fly, before waiting for the close, so the cap of ten is
        // seen directly and not only through the landed amounts.
        Assert.True(rig.Host.StepUntil(() => popup.m_listCurrentItemEffect.Count == icons, 10));
        rig.WaitClosed();

        // Both sides are sorted because the icons need not land in the order of their shares; only
        // the set of amounts matters. For 25 it is nine times 2, then 7.
        var expected = Enumerable.Repeat(share, icons - 1).Append(last).OrderBy(x => x);
        Assert.Equal(expected, landed.OrderBy(x => x));
        Assert.Equal(RewardPopupRig.START_GEM + count, rig.Gem);
        Assert.Equal(Counter(RewardPopupRig.START_GEM + count), popup.m_textGem.Text);
        Assert.Equal((1, 1), (rig.Received, rig.Closed));
    }

    [Fact]
    public void Watching_the_video_to_its_end_multiplies_the_reward_and_grants_only_the_extra_once()
    {
        using var rig = new RewardPopupRig();
        var popup = rig.Grant(REWARD_TYPE.GEM, 5);
        // The multiple may be 2 or 3, so later amounts are computed from the value this popup
        // holds and not from a constant.
        int multiple = popup.m_rewardMultiple;
        Assert.InRange(multiple, 2, 3);
        Assert.Equal("x" + multiple, popup.m_textAdRewardMultiple.Text);
        // The base five are in the balance before any button is pressed. The video may therefore
        // add only 5 * (multiple - 1): 5 more for x2, 10 more for x3.
        Assert.Equal(RewardPopupRig.START_GEM + 5, rig.Gem);

        rig.Popups.Tap(popup.m_buttonAdReward);
        rig.WatchToEnd();
        Assert.True(popup.isShowAdReward);
        Assert.Equal((5 * multiple).ToString(CultureInfo.InvariantCulture), popup.m_textRewardCount.Text);
        Assert.Equal(RewardPopupRig.START_GEM + 5 * multiple, rig.Gem);
        // With the three buttons gone nothing is left to tap, so the wait below also proves that
        // the popup closes by itself after the video.
        Assert.False(Shown(popup.m_buttonAdReward) || Shown(popup.m_buttonRewardClaim) || Shown(popup.m_buttonOk));
        rig.WaitClosed();

        Assert.Equal(RewardPopupRig.START_GEM + 5 * multiple, rig.Gem);
        Assert.Equal(RewardPopupRig.START_GEM + 5 * multiple, popup.m_effectGem);
        Assert.Equal((1, 1), (rig.Received, rig.Closed));
    }

    [Fact]
    public void A_video_closed_early_leaves_the_offer_and_the_claim_pays_the_reward_alone()
    {
        using var rig = new RewardPopupRig();
        var popup = rig.Grant(REWARD_TYPE.GEM, 5);
        rig.Popups.Tap(popup.m_buttonAdReward);
        // A short step lets the video start; closing its overlay now leaves it unfinished. The
        // half second after that gives a wrong reward or close time to show up.
        rig.Host.StepSeconds(0.2f);
        rig.Overlay.Close();
        rig.Host.StepSeconds(0.5f);
        Assert.True(Shown(popup.m_buttonAdReward) && Shown(popup.m_buttonRewardClaim));
        Assert.False(popup.isShowAdReward);
        // The gems are credited, but the received callback waits for the player's choice, which is
        // still open.
        Assert.Equal(0, rig.Received);

        rig.Popups.Tap(popup.m_buttonRewardClaim);
        rig.WaitClosed();
        Assert.Equal(RewardPopupRig.START_GEM + 5, rig.Gem);
        Assert.Equal((1, 1), (rig.Received, rig.Closed));
    }

    [Fact]
    public void Without_a_loaded_video_the_ad_button_does_nothing()
    {
        using var rig = new RewardPopupRig(adsFail: true);
        Assert.False(rig.IsRewardLoaded);
        var popup = rig.Grant(REWARD_TYPE.GEM, 5);
        rig.Popups.Tap(popup.m_buttonAdReward);
        rig.Host.StepSeconds(0.5f);
        // No overlay means that the tap started no video. The offer and the claim stay, so the
        // player can still take the plain reward.
        Assert.Null(rig.Services.Ads.Overlay);
        Assert.True(Shown(popup.m_buttonAdReward) && Shown(popup.m_buttonRewardClaim));
        Assert.Equal((RewardPopupRig.START_GEM + 5, 0), (rig.Gem, rig.Received));
    }

    [Fact]
    public void With_no_ads_and_no_OK_the_reward_applies_at_once_and_claims_itself()
    {
        using var rig = new RewardPopupRig();
        var popup = rig.Grant(REWARD_TYPE.GEM, 3, isNoAds: true, isNoUseOK: true);
        Assert.False(Shown(popup.m_buttonAdReward) || Shown(popup.m_buttonRewardClaim) || Shown(popup.m_buttonOk));
        // With neither button to wait for, the callback has run as soon as the popup is open, and
        // the popup is locked until it closes itself.
        Assert.Equal(1, rig.Received);
        Assert.True(popup.m_isLock);
        rig.WaitClosed();
        Assert.Equal(RewardPopupRig.START_GEM + 3, popup.m_effectGem);
        Assert.Equal((1, 1), (rig.Received, rig.Closed));
    }

    [Fact]
    public void With_no_ads_only_OK_shows_and_the_reward_is_already_received()
    {
        using var rig = new RewardPopupRig();
        var popup = rig.Grant(REWARD_TYPE.GEM, 40, isNoAds: true, paid: PAID_TYPE.PURCHASE);
        Assert.Equal(rig.Popups.English("etc7"), popup.m_textTitle.Text);
        Assert.True(Shown(popup.m_buttonOk));
        Assert.False(Shown(popup.m_buttonAdReward) || Shown(popup.m_buttonRewardClaim));
        Assert.Equal(1, rig.Received);
        // Two seconds without input show that this popup waits for OK, unlike the one with
        // isNoUseOK, which closes unaided.
        rig.Host.StepSeconds(2);
        Assert.True(rig.Popups.IsOpen<UIRewardItem>());

        rig.Popups.Tap(popup.m_buttonOk);
        rig.WaitClosed();
        // Received was already 1 before the tap, so OK must only close the popup and not report
        // the reward again.
        Assert.Equal((1, 1), (rig.Received, rig.Closed));
        Assert.Equal(RewardPopupRig.START_GEM + 40, rig.Gem);
    }

    [Fact]
    public void The_back_key_first_takes_the_reward_without_the_offer_then_finishes_as_OK()
    {
        using var rig = new RewardPopupRig();
        var popup = rig.Grant(REWARD_TYPE.GEM, 8);
        // The first press counts as taking the reward: the callback runs and the buttons go, but
        // the popup stays open.
        rig.Popups.Back();
        Assert.False(Shown(popup.m_buttonAdReward) || Shown(popup.m_buttonRewardClaim) || Shown(popup.m_buttonOk));
        Assert.Equal(1, rig.Received);
        rig.Host.StepSeconds(1);
        Assert.True(rig.Popups.IsOpen<UIRewardItem>());

        // Two presses in a row must still close the popup once; a second close would raise Closed
        // to 2.
        rig.Popups.Back();
        rig.Popups.Back();
        rig.WaitClosed();
        Assert.Equal((1, 1), (rig.Received, rig.Closed));
        Assert.Equal(RewardPopupRig.START_GEM + 8, rig.Gem);
    }

    [Fact]
    public void The_one_shot_callbacks_are_cleared_once_they_have_run()
    {
        using var rig = new RewardPopupRig();
        var popup = rig.Grant(REWARD_TYPE.GEM, 2);
        rig.Popups.Tap(popup.m_buttonRewardClaim);
        rig.WaitClosed();
        // Both notices are raised by hand after the close. The counts stay at 1 only if the
        // callbacks were dropped after their first run.
        Breakfield.State.Controller.RewardItem.NoticeRecieveItem();
        Breakfield.State.Controller.RewardItem.NoticeClosePopup();
        Assert.Equal((1, 1), (rig.Received, rig.Closed));

        // The next reward, with no callbacks of its own, reaches none of the first one's.
        Breakfield.State.Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, 4, Breakfield.Platform.REWARD_ADS_PLACE.LOBBY, null, 0, null, null, true, true);
        rig.Popups.Open<UIRewardItem>(0.95f);
        rig.WaitClosed();
        Assert.Equal((1, 1), (rig.Received, rig.Closed));
        // The shown counter carries both rewards, 2 from the first and 4 from the second.
        Assert.Equal(RewardPopupRig.START_GEM + 6, popup.m_effectGem);
    }

    [Fact]
    public void An_item_reward_shows_its_count_and_the_video_adds_the_extra_items()
    {
        using var rig = new RewardPopupRig();
        var popup = rig.Grant(REWARD_TYPE.ITEM, 2);
        // The player starts with 3 items and the 2 granted are added at once, giving 5. A multiple
        // of 3 ends at 3 + 6 = 9.
        Assert.Equal(5, rig.OwnedItems);
        Assert.True(Shown(popup.m_imageItemBack));
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, rig.Popups.English("DailyBonus2"), 2), popup.m_textDescription.Text);
        Assert.Equal(Counter(RewardPopupRig.START_GEM), popup.m_textGem.Text);
        int multiple = popup.m_rewardMultiple;

        rig.Popups.Tap(popup.m_buttonAdReward);
        rig.WatchToEnd();
        Assert.True(popup.m_listPoolTotalCountEffect.Count == 1 && Shown(popup.m_listPoolTotalCountEffect[0]));
        // The effect names the whole multiplied reward, not just the extra: "+6" for two items at
        // x3.
        Assert.Equal("+" + 2 * multiple, popup.m_listPoolTotalCountEffect[0].m_textCount!.Text);
        rig.WaitClosed();
        Assert.Equal(3 + 2 * multiple, rig.OwnedItems);
        Assert.Equal(RewardPopupRig.START_GEM, rig.Gem);
        Assert.Equal((1, 1), (rig.Received, rig.Closed));
    }

    [Fact]
    public void The_popup_shown_again_starts_afresh_and_reuses_its_effects()
    {
        using var rig = new RewardPopupRig();
        var popup = rig.Grant(REWARD_TYPE.GEM, 12);
        rig.Popups.Tap(popup.m_buttonRewardClaim);
        rig.WaitClosed();
        // ToList takes a snapshot, since the pool itself may change later. Twelve and thirty gems
        // both need ten icons, so the second showing has no reason to add any.
        var icons = popup.m_listPoolItemEffects.ToList();

        var again = rig.Grant(REWARD_TYPE.GEM, 30);
        // The popup object is the same one, so whatever the first showing left behind (hidden
        // buttons, lock, applied flag) has to be reset on opening.
        Assert.Same(popup, again);
        Assert.True(Shown(again.m_buttonAdReward) && Shown(again.m_buttonRewardClaim) && !Shown(again.m_buttonOk));
        Assert.False(again.m_isLock || again.isApplyRewarData);
        rig.Popups.Tap(again.m_buttonRewardClaim);
        rig.WaitClosed();
        Assert.Equal(icons, again.m_listPoolItemEffects);
        Assert.Equal(RewardPopupRig.START_GEM + 42, rig.Gem);
        Assert.Equal((2, 2), (rig.Received, rig.Closed));
    }

    /// <summary>
    /// MAX is left out because it is no language to switch to; a new enum value joins the theory by
    /// itself.
    /// </summary>
    public static TheoryData<TranslateManager.LANGUAGE_TYPE> Languages() => new(Enum.GetValues<TranslateManager.LANGUAGE_TYPE>().Where(l => l != TranslateManager.LANGUAGE_TYPE.MAX));

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_video_caption_stays_readable_inside_its_button_in_every_language(TranslateManager.LANGUAGE_TYPE language)
    {
        using var rig = new RewardPopupRig();
        var popup = rig.Grant(REWARD_TYPE.GEM, 50);
        Breakfield.State.Controller.Setting.SetLanguage(language);
        // The language changes while the popup is open, so a step is taken before the caption's
        // layout is read.
        rig.Host.Step();
        var caption = popup.m_textAdReward;
        var layout = caption.Layout;
        // The text may shrink to 85% of its set size at the least: a caption set at 20 may go down
        // to 17.
        Assert.True(layout.FontSize >= caption.FontSize * 0.85f, $"'{caption.Text}' shrunk to {layout.FontSize:0.#}");
        Assert.True(layout.LineCount <= 2, $"'{caption.Text}' takes {layout.LineCount} lines");
        var box = LayoutCheck.CanvasRect(caption.RectTransform);
        Assert.True(layout.Height <= box.Height + 0.5f, $"'{caption.Text}' is {layout.Height:0} tall in {box.Height:0}");
        Assert.True(LayoutCheck.CanvasRect(popup.m_buttonAdReward.Object.GetComponent<Engine.UI.RectTransform>()!).Contains(box.Center));
    }
}
