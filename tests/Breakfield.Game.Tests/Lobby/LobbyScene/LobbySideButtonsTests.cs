/*
 * Opens the lobby once and measures the same five side labels at opening and again after each
 * language switch. AssertOneRow does the measuring, on the laid-out font size and the drawn ink
 * rather than on the configured size.
 */
using Breakfield.Engine.UI;
using Breakfield.Game.Tests.Level;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>The lobby's row of side buttons reads as one row: its labels share one size and stay on their buttons.</summary>
[Collection("GameStatics")]
public sealed class LobbySideButtonsTests
{
    [Fact]
    public void The_side_buttons_labels_share_one_size_that_fits_each_at_opening_and_in_every_language()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var lobby = rig.Get<SceneLobby>();
        var labels = new[] { lobby.m_textRating, lobby.m_textLink, lobby.m_textAchievement, lobby.m_textHelp, lobby.m_textMoreGame };

        AssertOneRow(labels, "at opening");
        // MAX is the end mark and is left out. The frame stepped after each switch lets the labels
        // take their new text and layout before they are measured.
        for (var language = TranslateManager.LANGUAGE_TYPE.KO; language < TranslateManager.LANGUAGE_TYPE.MAX; language++)
        {
            Controller.Setting.SetLanguage(language);
            rig.Step();
            AssertOneRow(labels, language.ToString());
        }
    }

    private static void AssertOneRow(UIText[] labels, string when)
    {
        // The first label sets the reference size; the others may differ from it by less than
        // 0.05.
        float size = labels[0].Layout.FontSize;
        foreach (var label in labels)
        {
            Assert.True(MathF.Abs(label.Layout.FontSize - size) < 0.05f,
                $"{when}: \"{label.Text}\" is drawn at {label.Layout.FontSize:0.0}, its neighbours at {size:0.0}");
            // Both rectangles are in canvas coordinates, which makes them comparable. The button
            // is taken to be the label's direct parent.
            var ink = LayoutCheck.InkRect(label);
            var button = LayoutCheck.CanvasRect(label.Transform.Parent!.Object.GetComponent<RectTransform>()!);
            Assert.True(ink.X >= button.X && ink.XMax <= button.XMax && ink.Y >= button.Y && ink.YMax <= button.YMax,
                $"{when}: \"{label.Text}\" leaves its button");
        }
        Assert.True(size >= 15f, $"{when}: the side labels are shrunk to {size:0.0}");
    }
}
