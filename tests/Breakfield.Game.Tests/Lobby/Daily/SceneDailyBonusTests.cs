/*
 * Boots the game to the daily bonus calendar through a DailyRig, claims days by tapping and checks
 * the gems, the saved bonus record and the scene that follows. Boot brings the calendar up and
 * confirms the due day, and Collect takes the reward popup through to the lobby. Restart saves and
 * moves the clock on for a later run, while KillAndRestart does neither. Game state is read
 * through the static Data, so these tests share the "GameStatics" collection, whose classes xUnit
 * does not run in parallel with one another.
 */
using System.Globalization;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class SceneDailyBonusTests
{
    /// <summary>Start-up with a bonus waiting: the calendar shows, day <paramref name="due"/> glowing.</summary>
    private static SceneDailyBonus Boot(DailyRig rig, int due)
    {
        rig.Lobby.BootTo(typeof(SceneDailyBonus));
        var scene = rig.Lobby.Get<SceneDailyBonus>();
        // The index counts from one while dailyBonusDatas and m_dailySlots count from zero, so due
        // 1 is the entry at position 0.
        Assert.Equal(due, scene.m_bonusData!.index);
        return scene;
    }

    /// <summary>The reward popup over the calendar is collected; the calendar then leaves for the lobby.</summary>
    private static void Collect(DailyRig rig)
    {
        Assert.True(rig.IsOpen<UIRewardItem>());
        Assert.Equal(typeof(SceneDailyBonus), rig.Lobby.Scene);
        // CollectReward is itself the condition, so it is tried again until it reports success or
        // the limit of 120 is reached.
        Assert.True(rig.Lobby.StepUntil(rig.Lobby.CollectReward, 120), "the reward popup never offered its claim");
        Assert.True(rig.Lobby.StepUntil(() => rig.Lobby.Scene == typeof(SceneLobby), 600));
    }

    /// <summary>
    /// Carries the saved progress into a fresh run at a later time. Advances add up on the one
    /// clock: from 10:00, three hours and then one day end at 13:00 the next day.
    /// </summary>
    private static void Restart(DailyRig rig, TimeSpan later)
    {
        LoadSaveManager.Save();
        rig.Lobby.Restart();
        rig.Clock.Advance(later);
        // The restarted runtime has to be given the manual clock before the next boot, or the day
        // it sees would not be the one the test set.
        rig.Runtime.Clock = rig.Clock;
    }

    [Fact]
    public void The_bonus_is_claimed_once_a_day_and_leads_on_to_the_lobby()
    {
        using var rig = new DailyRig();
        var scene = Boot(rig, due: 1);
        var day = Data.dailyBonus!.dailyBonusDatas[0];
        Assert.Equal(DAILY_BONUS_STATE.REWARDED, day.state);
        Assert.Same(day, scene.m_dailySlots[0].m_data);
        long gems = rig.Gem;

        rig.Tap(scene.m_dailySlots[0].m_btnClaim);
        Collect(rig);
        Assert.Equal(gems + day.reward, rig.Gem);
        // The index moves from 1 to 2 at the claim, naming the next day due, while the cleared
        // flag below keeps the calendar away for the rest of today.
        Assert.Equal(2, Data.dailyBonus.dailyBonusSave.rewardIndex);
        Assert.False(Data.dailyBonus.isEnableDailyBonus);

        // The same day again: straight to the lobby.
        Restart(rig, TimeSpan.FromHours(3));
        // The condition runs repeatedly on the way to the lobby and this flag remembers any sight
        // of the calendar, which a check of the final scene alone would miss.
        bool sawBonus = false;
        rig.Lobby.Boot();
        Assert.True(rig.Lobby.StepUntil(() =>
        {
            sawBonus |= rig.Lobby.Scene == typeof(SceneDailyBonus);
            return rig.Lobby.Scene == typeof(SceneLobby);
        }, 900));
        Assert.False(sawBonus);
        Assert.Equal(gems + day.reward, rig.Gem);

        // The next day the second day is due.
        Restart(rig, TimeSpan.FromDays(1));
        Boot(rig, due: 2);
    }

    [Fact]
    public void The_claim_button_waits_hidden_then_fades_in_while_the_due_day_can_be_tapped_at_once()
    {
        using var rig = new DailyRig();
        var scene = Boot(rig, due: 1);
        // The scene may have come up part way through its wait; it began when it was enabled.
        Assert.Equal(0f, scene.m_canvasGruopClaim.Alpha);
        Assert.False(scene.m_canvasGruopClaim.Interactable);
        Assert.True(scene.m_dailySlots[0].m_btnClaim.IsInteractable());
        Assert.False(scene.m_dailySlots[1].m_animatorBacklight.CurrentClip == DailySlot.BACKLIGHT_OPEN);
        Assert.Equal(DailySlot.BACKLIGHT_OPEN, scene.m_dailySlots[0].m_animatorBacklight.CurrentClip);

        // Stops at the first visible trace of the fade, so that the next line can check that the
        // button is still locked part way through.
        Assert.True(rig.Lobby.StepUntil(() => scene.m_canvasGruopClaim.Alpha > 0f, 240));
        Assert.False(scene.m_canvasGruopClaim.Interactable);
        // The extra 0.05 seconds carries the step past the end of the fade, where alpha must be
        // exactly 1.
        rig.Lobby.StepSeconds(SceneDailyBonus.CLAIM_BUTTON_FADE + 0.05);
        Assert.Equal(1f, scene.m_canvasGruopClaim.Alpha);
        Assert.True(scene.m_canvasGruopClaim.Interactable);

        // A day still to come takes no claim.
        rig.Tap(scene.m_dailySlots[3].m_btnClaim);
        Assert.Equal(typeof(SceneDailyBonus), rig.Lobby.Scene);
        // The main button claims the due day just as its slot does, and Collect relies on the
        // reward popup this opens.
        rig.Tap(scene.m_buttonClaim);
        Collect(rig);
    }

    [Fact]
    public void Over_the_calendar_only_the_reward_popup_counter_shows_and_it_counts_up_to_the_new_total()
    {
        using var rig = new DailyRig();
        var scene = Boot(rig, due: 1);
        var day = Data.dailyBonus!.dailyBonusDatas[0];
        long gems = rig.Gem;
        // The label's parent is the whole counter, and its visibility is what changes when the
        // popup's own counter takes over.
        var calendarCounter = scene.m_textGem.Transform.Parent!.Object;
        Assert.True(calendarCounter.ActiveInHierarchy);

        rig.Tap(scene.m_dailySlots[0].m_btnClaim);
        var popup = rig.Manager.GetOpenPopup<UIRewardItem>()!;
        Assert.True(rig.Lobby.StepUntil(rig.Lobby.CollectReward, 120));
        Assert.False(calendarCounter.ActiveInHierarchy);
        Assert.True(popup.m_textGem.Object.ActiveInHierarchy);
        // The claim has already paid the gems, yet the label must start from the old total for the
        // count to be seen. The format groups thousands, so 1234 reads 1,234 under any system
        // culture.
        Assert.Equal(gems.ToString("#,0", CultureInfo.InvariantCulture), popup.m_textGem.Text);

        string total = (gems + day.reward).ToString("#,0", CultureInfo.InvariantCulture);
        Assert.True(rig.Lobby.StepUntil(() => popup.m_textGem.Text == total, 600), "the popup's counter never reached the new total");
        Assert.False(calendarCounter.ActiveInHierarchy);
    }

    /// <summary>Quits without a pause or quit (as a kill would) a frame after the given moment, and starts again the same day.</summary>
    private static void KillAndRestart(DailyRig rig)
    {
        // No save is called here and the clock is not advanced, so the next run has only what the
        // game stored by itself.
        rig.Lobby.Step();
        rig.Lobby.Restart();
        rig.Runtime.Clock = rig.Clock;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_after_the_claim_with_the_reward_popup_open_or_collected_never_pays_the_day_twice(bool isCollected)
    {
        using var rig = new DailyRig();
        var scene = Boot(rig, due: 1);
        var day = Data.dailyBonus!.dailyBonusDatas[0];
        long gems = rig.Gem;
        rig.Tap(scene.m_dailySlots[0].m_btnClaim);
        // A second tap before the popup covers the calendar pays nothing more.
        scene.OnClickClaim();
        // The balance is full before the popup is collected, which is why both cases expect the
        // same total after the restart.
        Assert.Equal(gems + day.reward, rig.Gem);
        if (isCollected) Collect(rig);

        KillAndRestart(rig);
        rig.Lobby.BootTo(typeof(SceneLobby));
        Assert.Equal(gems + day.reward, Data.userInfo!.userInfoSave.gem);
        Assert.Equal(2, Data.dailyBonus!.dailyBonusSave.rewardIndex);
        Assert.False(Data.dailyBonus.isEnableDailyBonus);

        // Nor is a day skipped: tomorrow the second day is due.
        LoadSaveManager.Save();
        rig.Lobby.Restart();
        rig.Clock.Advance(TimeSpan.FromDays(1));
        rig.Runtime.Clock = rig.Clock;
        Boot(rig, due: 2);
    }

    [Fact]
    public void A_due_day_the_calendar_has_no_slot_for_starts_the_calendar_again_at_day_one()
    {
        using var rig = new DailyRig();
        // The record is stored before the boot so that the game loads it as its own save. It marks
        // a bonus as waiting on day 9, and Boot expects day 1 in its place.
        rig.Lobby.State.Store.SetString("QV_TR7_DAILY_BONUS", Breakfield.Foundation.Util.Serialization.GetSerializeToString(new DailyBonusSave { rewardIndex = 9, isEnableDailyBonus = true }));
        var scene = Boot(rig, due: 1);
        long gems = rig.Gem;

        rig.Tap(scene.m_dailySlots[0].m_btnClaim);
        Assert.Equal(gems + Data.dailyBonus!.dailyBonusDatas[0].reward, rig.Gem);
        // The claim counts on from the restarted day, giving 2 and not 10.
        Assert.Equal(2, Data.dailyBonus.dailyBonusSave.rewardIndex);
    }
}
