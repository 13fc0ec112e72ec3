/*
 * Checks when a clear asks for a rating and how that prompt is closed. Two saved flags hold which
 * of the two prompts has been shown; the theory sets them, plays a clear to its end and compares
 * the prompt and the flags with the expected outcome. The second test opens the prompt directly
 * and closes it by key and by button.
 */
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPopupReviewTests
{
    /// <summary>
    /// Level 15 opens the first prompt, and at 40 with that one shown nothing follows until 51. A
    /// player at 51 who has seen neither gets the first prompt and keeps the second for a later
    /// clear.
    /// </summary>
    [Theory]
    [InlineData(14, false, false, false)]
    [InlineData(15, false, false, true)]
    [InlineData(40, true, false, false)]
    [InlineData(51, true, false, true)]
    [InlineData(51, false, false, true)]
    [InlineData(80, true, true, false)]
    public void A_clear_asks_for_a_rating_from_level_15_once_and_from_level_51_once_more(int level, bool shownFirst, bool shownSecond, bool opens)
    {
        using var rig = new LevelPopupRig();
        var user = Data.userInfo!.userInfoSave;
        user.m_isShowReviewPopup = shownFirst;
        user.m_isShowReviewPopup51 = shownSecond;
        Data.ingame!.selectLevelData = new LevelData { level = level, m_saveData = LevelSave.CreateNew(level) };
        // Going from 0 to 3 stars fills no gauge, so no bonus panel holds up the buttons awaited
        // below.
        Data.ingame.prevTotalStar = 0;
        Data.level!.starData.totalGetStarCount = 3;
        var popup = rig.Open<UIPopupResultClear>(0.95f);
        // The prompt is checked only after the whole result sequence, when the buttons are live.
        Assert.True(rig.Host.StepUntil(() => popup.m_canvasGruopButtons.Interactable, 1200));

        Assert.Equal(opens, rig.IsOpen<UIPopupReview>());
        // The first prompt is marked first; the later one only once the first was shown.
        Assert.Equal(shownFirst || opens, user.m_isShowReviewPopup);
        Assert.Equal(shownSecond || (opens && shownFirst), user.m_isShowReviewPopup51);
    }

    [Fact]
    public void Later_and_the_back_key_close_it_once_it_is_open()
    {
        using var rig = new LevelPopupRig();
        var review = rig.Open<UIPopupReview>();
        Assert.Equal(rig.English("Review1"), review.m_textContents!.Text);
        // Sent before the popup has finished opening, so it must be ignored; the same key after
        // settling closes it.
        rig.Back();
        rig.Settle();
        Assert.True(rig.IsOpen<UIPopupReview>());
        rig.Back();
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupReview>());

        rig.Open<UIPopupReview>();
        rig.Settle();
        // The reference from the first opening is used again, so the test relies on the popup
        // object being reused.
        rig.Tap(review.m_btnOK);
        rig.Settle();
        Assert.False(rig.IsOpen<UIPopupReview>());
    }
}
