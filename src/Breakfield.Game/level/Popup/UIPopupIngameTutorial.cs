/*
 * Shows the text for the tutorial that Data.tutorial names as current and closes on a tap or the
 * back key. SetText gets the text key from GetContentsKey and fills the four texts, while
 * AddButtonEvent ties the full-screen button to OnClickTap.
 */
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>The tutorial card after the ready card: what the level's new element does; a tap anywhere closes it.</summary>
public sealed partial class UIPopupIngameTutorial : PopupWithTexts
{
    public UIText? m_textTitle;
    public UIText? m_textSubTitle;
    public UIText m_textContents = null!;
    public UIText? m_textTaptoContinue;
    public UIButton m_btnTap = null!;

    /// <summary>
    /// A value without a text of its own, NONE included, gives an empty key rather than null;
    /// SetText tests for that length.
    /// </summary>
    public static string GetContentsKey(TUTORIAL_INGAME tutorial) => tutorial switch
    {
        TUTORIAL_INGAME.BALL => "Tutorial_explain1",
        TUTORIAL_INGAME.MONSTER => "Tutorial_explain2",
        TUTORIAL_INGAME.MITHRIL => "Tutorial_explain3",
        TUTORIAL_INGAME.DIAMOND => "Tutorial_explain4",
        TUTORIAL_INGAME.METEOR => "Tutorial_explain5",
        TUTORIAL_INGAME.RECURE => "Tutorial_explain6",
        TUTORIAL_INGAME.WANTED => "Tutorial_explain7",
        _ => "",
    };

    public override void SetText()
    {
        ScreenText.Set(m_textTitle, "Lobby_settings8");
        ScreenText.Set(m_textSubTitle, "etc13");
        ScreenText.Set(m_textTaptoContinue, "etc11");
        // Missing tutorial data counts as NONE, and its empty key blanks the contents instead of
        // being looked up.
        var key = GetContentsKey(Data.tutorial?.currentTutorial ?? TUTORIAL_INGAME.NONE);
        if (key.Length == 0) m_textContents.Text = "";
        else ScreenText.Set(m_textContents, key);
    }

    protected override void AddButtonEvent() => BindButton(m_btnTap, OnClickTap);

    private void OnClickTap()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        Close();
    }

    /// <summary>The card holds nothing to lose, so the key closes it even while it opens.</summary>
    public override void AndroidBackKey()
    {
        // In any other state, such as closing, the key does nothing, so Close is not requested
        // again.
        if (popupState is POPUP_ANIMATION_STATE.OPEN_PLAYING_ANIMATION or POPUP_ANIMATION_STATE.OPEN_COMPLETE) Close();
    }
}
