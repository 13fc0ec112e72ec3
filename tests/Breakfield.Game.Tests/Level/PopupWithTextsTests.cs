/*
 * Opens a popup on a LevelPopupRig, switches the language to German while it stays open, and
 * expects the same title label to show the new text.
 */
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>The level's text popups fill their labels on opening and again when the language changes while they are open.</summary>
[Collection("GameStatics")]
public sealed class PopupWithTextsTests
{
    [Theory]
    [InlineData(nameof(UIPopupReview), "etc10")]
    [InlineData(nameof(UIPopupIngameTutorial), "Lobby_settings8")]
    public void Its_title_follows_a_language_change_while_it_is_open(string popup, string titleKey)
    {
        using var rig = new LevelPopupRig();
        UIText title = popup == nameof(UIPopupReview) ? rig.Open<UIPopupReview>().m_textTitle! : rig.Open<UIPopupIngameTutorial>().m_textTitle!;
        string english = rig.English(titleKey);
        Assert.Equal(english, title.Text);

        Controller.Setting.SetLanguage(TranslateManager.LANGUAGE_TYPE.DE);

        // The expected text is looked up after the switch, so it is the German one.
        Assert.Equal(TranslateManager.Instance.GetTranslateText2(titleKey), title.Text);
        // Rules out a key whose two texts match, where a label that never refreshed would still
        // pass.
        Assert.NotEqual(english, title.Text);
    }
}
