/*
 * Exercises the lobby's campaign tab and the scene around it through their buttons and labels: the
 * ad reward, the hot deal, the gem counter and the translated texts. Presses go through OnClick,
 * and the results are read both from the rules in Controller and Data and from what the widgets
 * show. Timed behaviour is reached by advancing the rig's clock and then stepping, so that the tab
 * refreshes.
 */
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class LobbyTabCampaignTests
{
    [Fact]
    public void The_first_ad_reward_is_free_and_starts_no_cool_down()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var tab = rig.Get<LobbyTabCampaign>();
        Assert.True(tab.m_buttonAdReward.Interactable);

        tab.m_buttonAdReward.OnClick.Invoke();
        rig.Step(2);

        // The whole balance equals the reward because the new save starts at zero gems.
        Assert.Equal(Data.lobby!.RewardAdsGem, Data.userInfo!.userInfoSave.gem);
        Assert.True(Data.userInfo.userInfoSave.m_isFirstAdReward);
        // Still open straight after the reward, so this first one started no waiting time.
        Assert.True(Controller.LobbyController.IsRewardAdsOpenTime());
        Assert.True(tab.m_buttonAdReward.Interactable);
        Assert.Equal(Data.lobby.RewardAdsGem, rig.Get<SceneLobby>().m_textGemStone.Value);
    }

    [Fact]
    public void The_hot_deal_waits_with_its_dot_opens_on_a_press_and_after_its_hour_counts_down_to_midnight()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var tab = rig.Get<LobbyTabCampaign>();
        Assert.True(tab.m_imageNoticeHotDealIcon.Object.ActiveSelf);
        Assert.True(tab.m_animatorHotDealIcon.IsPlaying);
        Assert.False(tab.m_textHotDealCoolTime.Object.ActiveSelf);

        tab.m_buttonHotDeal.OnClick.Invoke();
        Assert.True(Controller.Inapp.GetHotDealOpen());
        Assert.False(tab.m_imageNoticeHotDealIcon.Object.ActiveSelf);
        Assert.False(tab.m_animatorHotDealIcon.IsPlaying);
        Assert.False(tab.m_textHotDealCoolTime.Object.ActiveSelf);

        // HotDealOpenTime is in minutes; one more puts the clock past the end of the window.
        rig.Clock.Advance(TimeSpan.FromMinutes(Data.inapp!.HotDealOpenTime + 1));
        rig.Step(3);
        Assert.False(Controller.Inapp.GetHotDealOpen());
        Assert.True(tab.m_textHotDealCoolTime.Object.ActiveSelf);
        var left = Controller.Inapp.GetHotDealCoolTime();
        // Whole hours, minutes and seconds in two digits each: 5 h 7 min 9 s reads 05:07:09.
        Assert.Equal($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}", tab.m_textHotDealCoolTime.Text);

        // Outside the window the press only clicks.
        tab.m_buttonHotDeal.OnClick.Invoke();
        Assert.False(Controller.Inapp.GetHotDealOpen());
    }

    [Fact]
    public void A_gem_decrease_floats_the_spent_amount_and_an_increase_only_counts()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var lobby = rig.Get<SceneLobby>();
        Controller.UserInfo.AddGem(150);
        // The increase is checked first, while the effect has not yet been shown; the decrease
        // then leaves 150 - 100 = 50.
        Assert.False(lobby.m_effectGem.Object.ActiveSelf);
        Controller.UserInfo.AddGem(-100);
        Assert.Equal(50, lobby.m_textGemStone.Value);
        Assert.True(lobby.m_effectGem.Object.ActiveSelf);
        Assert.Equal("-100", lobby.m_effectGem.Text);
    }

    [Fact]
    public void The_lobby_labels_come_from_the_translation()
    {
        using var rig = new LobbyRig("de_DE");
        rig.OpenLobby();
        var lobby = rig.Get<SceneLobby>();
        Assert.Equal(TranslateManager.Instance.GetTranslateText2("Lobby_menu4"), lobby.m_textCampaign.Text);
        // "No Key" is the text that stands in for a missing translation.
        Assert.DoesNotContain("No Key", lobby.m_textShop.Text);
        Assert.DoesNotContain("No Key", rig.Get<LobbyTabCampaign>().m_textLuckyWheel.Text);
    }
}
