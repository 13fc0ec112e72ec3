/*
 * Checks the notice popup against its message queue. Each test queues messages with SetNoticeData,
 * opens the popup and answers by button, back key or timeout, while the callbacks record what they
 * hear. Messages must be queued before the popup opens, because an empty queue makes it close
 * again. One popup serves the queue in order and closes only when no message is left.
 */
using Breakfield.Lobby;
using Breakfield.State;
using NoticePopup = Breakfield.State.Controller.NoticePopup;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class UINoticeTests
{
    private static UINotice OpenNotice(MetaScreenRig rig)
    {
        var notice = rig.Manager.OpenPopup<UINotice>(0.9f, true, true)!;
        rig.Settle();
        return notice;
    }

    [Fact]
    public void Two_messages_queued_before_it_opens_show_one_after_the_other_each_with_its_own_answer()
    {
        using var rig = new MetaScreenRig();
        var heard = new List<string>();
        // The arguments are title, message, whether it closes by itself, the close callback and
        // the callback that receives the answer.
        NoticePopup.SetNoticeData("First", "one", false, () => heard.Add("close 1"), ok => heard.Add($"result 1 {ok}"));
        NoticePopup.SetNoticeData("", "two", false, () => heard.Add("close 2"), ok => heard.Add($"result 2 {ok}"));
        var notice = OpenNotice(rig);
        Assert.Equal("First", notice.m_textTitle.Text);
        Assert.Equal("one", notice.m_textMessage.Text);
        Assert.Equal(rig.Text("DailyBonus4"), notice.m_textOK!.Text);

        rig.Tap(notice.m_buttonOK);
        // The answer is reported before the close, and nothing from the second message may be
        // heard yet.
        Assert.Equal(new[] { "result 1 True", "close 1" }, heard);
        rig.Settle();
        Assert.True(rig.IsOpen<UINotice>());
        // A message without a title takes the notice's own.
        Assert.Equal(rig.Text("etc6"), notice.m_textTitle.Text);
        Assert.Equal("two", notice.m_textMessage.Text);

        // The close button answers false where OK answered true, and both still run the close
        // callback.
        rig.Tap(notice.m_buttonClose);
        rig.Settle();
        Assert.Equal(new[] { "result 1 True", "close 1", "result 2 False", "close 2" }, heard);
        Assert.False(rig.IsOpen<UINotice>());
        Assert.False(Data.noticePopup!.CheckExistMessage());
    }

    [Fact]
    public void An_auto_closing_message_shows_no_buttons_and_closes_after_its_time_answering_true()
    {
        using var rig = new MetaScreenRig();
        var answers = new List<bool>();
        NoticePopup.SetNoticeData("t", "saved", true, null, answers.Add);
        var notice = OpenNotice(rig);
        Assert.False(notice.m_buttonOK.Object.ActiveSelf);
        Assert.False(notice.m_buttonClose.Object.ActiveSelf);

        // Brackets the timeout: no answer half a second before it, then 0.6 seconds more ends 0.1
        // past it.
        rig.Host.StepSeconds(UINotice.AUTO_CLOSE_TIME - 0.5);
        Assert.Empty(answers);
        rig.Host.StepSeconds(0.6);
        Assert.Equal(new[] { true }, answers);
        rig.Settle();
        Assert.False(rig.IsOpen<UINotice>());

        // Shown again with a message that waits for an answer, the buttons come back.
        NoticePopup.SetNoticeData("t", "ask", false, null, null);
        // The returned popup is ignored because notice is expected to be the same instance, whose
        // buttons were hidden by the first message.
        OpenNotice(rig);
        Assert.True(notice.m_buttonOK.Object.ActiveSelf);
    }

    [Fact]
    public void The_back_key_answers_false_once_and_only_when_fully_open()
    {
        using var rig = new MetaScreenRig();
        var answers = new List<bool>();
        NoticePopup.SetNoticeData("t", "overwrite?", false, null, answers.Add);
        // Left unsettled so that the first back press falls within the opening clip, where it must
        // give no answer.
        var notice = rig.Manager.OpenPopup<UINotice>(0.9f, true, true)!;
        rig.Back();
        Assert.Empty(answers);
        rig.Settle();

        rig.Back();
        rig.Back();
        rig.Settle();
        // Two presses in a row must yield a single false.
        Assert.Equal(new[] { false }, answers);
        Assert.False(rig.IsOpen<UINotice>());
    }

    [Fact]
    public void Opened_with_nothing_queued_it_closes_again_and_runs_no_callback()
    {
        using var rig = new MetaScreenRig();
        rig.Manager.OpenPopup<UINotice>(0.9f, true, true);
        rig.Settle();
        Assert.False(rig.IsOpen<UINotice>());
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_message_queued_by_an_answer_follows_at_once()
    {
        using var rig = new MetaScreenRig();
        // The answer callback queues the next message while the first is still being answered, so
        // the notice must look at the queue after the callback and stay open.
        NoticePopup.SetNoticeData("t", "first", false, null, _ => NoticePopup.SetNoticeData("t", "follow-up", false, null, null));
        var notice = OpenNotice(rig);
        rig.Tap(notice.m_buttonOK);
        rig.Settle();
        Assert.Equal("follow-up", rig.NoticeMessage);
    }
}
