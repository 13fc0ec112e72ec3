/*
 * Covers the two HUD parts that follow the AUTO item: the banner with its countdown and the alarm
 * text. The tests apply AUTO through the rig, then either step time or write remainTime on the
 * running entry to jump to a threshold. Removing the item must end both displays.
 */
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPVEAutoTests
{
    [Fact]
    public void The_banner_fades_in_green_turns_red_below_six_seconds_and_pops_each_new_second()
    {
        using var rig = new HudRig();
        HudRig.SetState(PVE_STATE.PLAYING);
        var auto = rig.Hud.m_auto!;
        Assert.False(auto.m_objAuto!.ActiveSelf);
        var item = rig.Apply(ITEM_TYPE.AUTO);
        Assert.True(auto.m_objAuto.ActiveSelf);
        rig.StepSeconds(0.25);
        Assert.InRange(auto.m_canvasGroup!.Alpha, 0.3f, 0.7f);
        Assert.Equal($"<color=#47FB88>{(int)item.remainTime}</color>", auto.m_textRemainTime!.Text);

        // Writing to the running entry skips the wait; 5.9 is below six, so the text turns red.
        item.remainTime = 5.9f;
        rig.Step(2);
        Assert.Contains("#fc4646", auto.m_textRemainTime.Text);
        Assert.True(auto.m_textRemainTime.Transform.LocalScale.X > 1.3f);
        // 0.6 s takes 5.9 down to about 5.3, still the same whole second, so no new pop starts and
        // the scale can settle at 1.
        rig.StepSeconds(0.6);
        Assert.Equal(1f, auto.m_textRemainTime.Transform.LocalScale.X, 3);
        item.remainTime = 4.9f;
        rig.Step(2);
        Assert.Equal("<color=#fc4646>4</color>", auto.m_textRemainTime.Text);
        Assert.True(auto.m_textRemainTime.Transform.LocalScale.X > 1.3f);
    }

    [Fact]
    public void When_auto_play_ends_the_banner_fades_out_and_hides()
    {
        using var rig = new HudRig();
        HudRig.SetState(PVE_STATE.PLAYING);
        var auto = rig.Hud.m_auto!;
        var item = rig.Apply(ITEM_TYPE.AUTO);
        rig.StepSeconds(0.6);
        rig.Items.RemoveItem(item);
        // The scale is back at 1 as soon as the item is removed, before any frame is stepped,
        // while the banner itself still has to fade.
        Assert.Equal(1f, auto.m_textRemainTime!.Transform.LocalScale.X);
        rig.StepSeconds(0.25);
        Assert.True(auto.m_objAuto!.ActiveSelf);
        rig.StepSeconds(0.35);
        Assert.False(auto.m_objAuto.ActiveSelf);
    }

    [Fact]
    public void The_alarm_says_auto_play_is_on_for_two_seconds_then_blinks_over_the_last_five()
    {
        using var rig = new HudRig();
        HudRig.SetState(PVE_STATE.PLAYING);
        var text = rig.Hud.m_autoAlarm!.m_textExplain!;
        Assert.False(text.Object.ActiveSelf);
        var item = rig.Apply(ITEM_TYPE.AUTO);
        Assert.True(text.Object.ActiveSelf);
        Assert.Equal(rig.English("Ingame5"), text.Text);
        rig.StepSeconds(2.1);
        Assert.False(text.Object.ActiveSelf);

        // A second pick-up refreshes the time without the start message.
        rig.Apply(ITEM_TYPE.AUTO);
        Assert.False(text.Object.ActiveSelf);

        // 4.5 falls inside the last five seconds, which swaps the start message for the ending
        // one.
        item.remainTime = 4.5f;
        rig.Step(2);
        Assert.True(text.Object.ActiveSelf);
        Assert.Equal(rig.English("Ingame6"), text.Text);
        // Blinking is shown by two alpha samples 0.4 s apart; a changed blink period could make
        // them coincide and need other sample times.
        rig.StepSeconds(0.5);
        float a1 = text.Color.A;
        rig.StepSeconds(0.4);
        Assert.NotEqual(a1, text.Color.A);

        rig.Items.RemoveItem(item);
        Assert.False(text.Object.ActiveSelf);
        Assert.Null(rig.Hud.m_autoAlarm.m_autoData);
    }
}
