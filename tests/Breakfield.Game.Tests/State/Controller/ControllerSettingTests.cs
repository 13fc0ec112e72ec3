/*
 * Covers three parts of the rules that screens listen to: the saved settings with their change
 * event, the boost notice with its one-time answer, and the queue of notice popups. Setters write
 * the record in Data.settings first and then raise eventChangeSetting, so a listener may read the
 * record inside its handler. Answer callbacks gather until BuffNoticeClosePopup runs them, while
 * queued notices wait in Data.noticePopup until PopMessage takes them out.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;
using SettingType = Breakfield.State.Controller.Setting.EventSettingType;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>The settings switches, the language, the boost notice's answer and the notice queue.</summary>
[Collection("GameStatics")]
public sealed class ControllerSettingTests : IDisposable
{
    private readonly RulesRig m_rig = new(levels: 3);
    private readonly List<string> m_events = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// Looked up again on each use, so a handler sees the record as it is at that moment.
    /// </summary>
    private static GameSettingSave Record => Data.settings!.gameSettingData.m_settingSave;

    /// <summary>
    /// Sound appears with both values, so writing true is covered as well as writing false.
    /// </summary>
    public static TheoryData<SettingType, bool> Switches() => new()
    {
        { SettingType.Sound, false },
        { SettingType.Music, false },
        { SettingType.Login, true },
        { SettingType.SlowMode, false },
        { SettingType.Sound, true },
    };

    /// <summary>
    /// The last arm stands for SlowMode, here and in Write; a new setting type would fall into it
    /// unnoticed until it gets an arm of its own.
    /// </summary>
    private static bool Read(SettingType type) => type switch
    {
        SettingType.Sound => Record.m_stateSound,
        SettingType.Music => Record.m_stateMusic,
        SettingType.Login => Record.m_stateLogin,
        _ => Record.m_stateSlowMode,
    };

    private static void Write(SettingType type, bool state)
    {
        switch (type)
        {
            case SettingType.Sound: Rules.Setting.SetSettingSound(state); break;
            case SettingType.Music: Rules.Setting.SetSettingMusic(state); break;
            case SettingType.Login: Rules.Setting.SetSettingLogin(state); break;
            default: Rules.Setting.SetSettingSlowMode(state); break;
        }
    }

    [Theory]
    [MemberData(nameof(Switches))]
    public void EachSwitchIsWrittenBeforeItsEventNamesIt(SettingType type, bool state)
    {
        // The value is read inside the handler, so an event raised before the write would show the
        // old state and fail.
        Rules.Setting.eventChangeSetting += t => m_events.Add($"{t} {Read(t)}");

        Write(type, state);
        Write(type, state);

        // Setting the same value tells again: screens re-read the record.
        Assert.Equal(new[] { $"{type} {state}", $"{type} {state}" }, m_events);
    }

    [Fact]
    public void ALanguageChangeIsSavedAndToldWhileTheFontChanges()
    {
        var translate = TranslateManager.Instance;
        // Captures three things at the moment of the event: the saved language, the translator's
        // language and the font flag. Both languages must already be KO while the font change is
        // still marked as running; the flag is down again once SetLanguage returns.
        Rules.Setting.eventChangeSetting += t => m_events.Add($"{t} {Record.m_currentLanguage} {translate.CurrentLanguage} {translate.IsChangingFont}");

        Rules.Setting.SetLanguage(TranslateManager.LANGUAGE_TYPE.KO);

        Assert.Equal(new[] { "Language KO KO True" }, m_events);
        Assert.False(translate.IsChangingFont);
    }

    [Fact]
    public void TheBoostNoticesAnswerIsHeardOnceByEveryCallbackGiven()
    {
        Rules.Setting.SetBuffNoticeInfo(BUFF_TYPE.DOUBLE_ITEM, r => m_events.Add($"first {r}"));
        Rules.Setting.SetBuffNoticeInfo(BUFF_TYPE.DOUBLE_GEM, r => m_events.Add($"second {r}"));
        // The selected boost is overwritten by the later call, whereas the callbacks add up.
        Assert.Equal(BUFF_TYPE.DOUBLE_GEM, Data.settings!.GetSelectedBuffType);

        Rules.Setting.BuffNoticeClosePopup(true);
        // The callbacks were used up by the first close, so the False answer reaches nobody.
        Rules.Setting.BuffNoticeClosePopup(false);

        Assert.Equal(new[] { "first True", "second True" }, m_events);
    }

    [Fact]
    public void ACallbackGivenWhileTheAnswerIsToldWaitsForTheNextNotice()
    {
        Rules.Setting.SetBuffNoticeInfo(BUFF_TYPE.DOUBLE_ITEM, r =>
        {
            m_events.Add($"first {r}");
            // Registered while the first answer is being told. It must neither run in that round
            // nor be wiped at its end: True goes to "first" and the next close gives False to
            // "again".
            Rules.Setting.SetBuffNoticeInfo(BUFF_TYPE.DOUBLE_GEM, r2 => m_events.Add($"again {r2}"));
        });

        Rules.Setting.BuffNoticeClosePopup(true);
        Rules.Setting.BuffNoticeClosePopup(false);

        Assert.Equal(new[] { "first True", "again False" }, m_events);
    }

    [Fact]
    public void FlagsWithoutEvents()
    {
        Rules.Setting.eventChangeSetting += t => m_events.Add(t.ToString());

        // These four setters save their flag without raising eventChangeSetting, unlike the
        // switches above.
        Rules.Setting.SetBuffItemFirstChance(true);
        Rules.Setting.SetBuffGemFirstChance(true);
        Rules.Setting.SetEnchantOpenState(true);
        Rules.Setting.SetBoostBuffOpenState(true);

        Assert.True(Record.m_isFirstChanceBuffItem && Record.m_isFirstChanceBuffGem && Record.m_isEnchantOpen && Record.m_isBoostBuff);
        Assert.Empty(m_events);
    }

    [Fact]
    public void NoticesComeOutInTheOrderTheyWereQueued()
    {
        var queue = Data.noticePopup!;
        // An empty queue gives null instead of throwing, so a caller may pop without asking first.
        Assert.Null(queue.PopMessage());
        Assert.False(queue.CheckExistMessage());

        bool? result = null;
        Rules.NoticePopup.SetNoticeData("Saved", "Your progress is in the cloud.", true, () => m_events.Add("closed"), r => result = r);
        Rules.NoticePopup.SetNoticeData("Loaded", "Welcome back.", false, null, null);
        Assert.True(queue.CheckExistMessage());

        var first = queue.PopMessage()!;
        Assert.Equal(("Saved", "Your progress is in the cloud.", true), (first.m_strTitle, first.m_strMessage, first.m_isAutoClose));
        // Taking a notice out does not run its callbacks; whoever pops it has to call them. They
        // may be null, as in the second notice.
        first.m_CloseCallback!();
        first.m_ResultCallback!(true);
        Assert.Equal(new[] { "closed" }, m_events);
        Assert.True(result);

        var second = queue.PopMessage()!;
        Assert.Equal(("Loaded", "Welcome back.", false), (second.m_strTitle, second.m_strMessage, second.m_isAutoClose));
        // Popping removes the entry, so the queue is empty after the second one.
        Assert.False(queue.CheckExistMessage());
        Assert.Null(queue.PopMessage());
    }
}
