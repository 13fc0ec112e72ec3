/*
 * Opens the help scene on a MetaScreenRig built afresh in each test and compares the entries in
 * m_listContents with the rows of the help table. The first tests read the entries' kinds, order,
 * parents, texts and title widths straight after OpenScene. One test changes the table file
 * through the rig's prepareTables hook, because the row has to be there before the scene builds
 * its list. The last test leaves the scene by both ways back and reads the rig's record of scenes
 * entered.
 */
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class SceneHelpTests
{
    /// <summary>
    /// Takes the name of the exact runtime type, so an entry of a derived class would not count as
    /// its base kind.
    /// </summary>
    private static string KindOf(HelpContentBase entry) => entry.GetType().Name;

    [Fact]
    public void The_book_has_one_entry_per_help_row_in_table_order_items_then_the_black_hole_then_the_contact()
    {
        using var rig = new MetaScreenRig();
        var help = rig.OpenScene<SceneHelp>();
        var entries = help.m_listContents!;
        // 21 item rows, one black hole at index 21 and one contact at index 22 make 23.
        Assert.Equal(23, entries.Count);
        Assert.All(entries.Take(21), e => Assert.Equal(nameof(HelpContentItem), KindOf(e)));
        Assert.Equal(nameof(HelpContentObject), KindOf(entries[21]));
        Assert.Equal(nameof(HelpContentText), KindOf(entries[22]));
        // Stacked under the scroll view's content in the same order.
        for (int i = 0; i < entries.Count; i++) Assert.Same(help.m_scroll.Content.Transform, entries[i].Transform.Parent);
        // Sibling indices start at zero, hence the + 1. Sharing a parent says nothing about order,
        // so this line is what ties the list's order to the order under the scroll content.
        Assert.Equal(Enumerable.Range(1, 23), entries.Select(e => e.Transform.GetSiblingIndex() + 1));

        // HelpType counts from one and the list from zero, so a type's entry sits at its value
        // minus one.
        var magnet = (HelpContentItem)entries[(int)HelpType.Item_Magnet - 1];
        Assert.Equal(rig.Text("Item_Magnet"), magnet.m_textTitle!.Text);
        Assert.Equal(rig.Text("Help_Item_Magnet"), magnet.m_textDescription!.Text);
        var contact = (HelpContentText)entries[22];
        Assert.Equal(rig.Text("Help_ETC_Question"), contact.m_textDescription!.Text);
        Assert.Contains("@", contact.m_textEmail!.Text);
        Assert.Equal(rig.Text("Lobby_settings8"), help.m_textTitle!.Text);
    }

    [Fact]
    public void Only_the_black_hole_entry_turns_its_icon_over_its_backdrop()
    {
        using var rig = new MetaScreenRig();
        var entries = rig.OpenScene<SceneHelp>().m_listContents!;
        var blackHole = (HelpContentObject)entries[21];
        Assert.True(blackHole.m_imageObjectBack!.Object.ActiveSelf);
        Assert.True(blackHole.m_animatorIcon!.Enabled);

        // The object entry given any other row stands still, without the swirl.
        var other = rig.Runtime.Resources.Instantiate(nameof(HelpContentObject))!.GetComponent<HelpContentObject>()!;
        // Row 0 is an item row. It goes into a separate instance, so the scene's own entries stay
        // as they were built.
        other.SetData(Data.help!.datas[0]);
        Assert.False(other.m_imageObjectBack!.Object.ActiveSelf);
        Assert.False(other.m_animatorIcon!.Enabled);
    }

    [Fact]
    public void A_title_frame_takes_its_title_width_once_laid_out()
    {
        using var rig = new MetaScreenRig();
        var entries = rig.OpenScene<SceneHelp>().m_listContents!;
        var shortName = (HelpContentItem)entries[0];
        var longName = (HelpContentItem)entries[(int)HelpType.Item_TransparentPaddle - 1];
        // The frame is the title's preferred width plus 2 and the padding constant; the
        // comparisons below round to one decimal place.
        float Expected(HelpContentItem e) => e.m_textTitle!.PreferredWidth + 2f + HelpContentBase.TITLE_FRAME_PADDING;
        Assert.Equal(Expected(shortName), shortName.m_rectTitleFrame!.SizeDelta.X, 1);
        Assert.Equal(Expected(longName), longName.m_rectTitleFrame!.SizeDelta.X, 1);
        Assert.True(longName.m_rectTitleFrame.SizeDelta.X > shortName.m_rectTitleFrame.SizeDelta.X);
    }

    [Fact]
    public void A_row_past_the_contact_kind_also_gets_the_text_entry()
    {
        using var rig = new MetaScreenRig(prepareTables: tables =>
        {
            var path = Path.Combine(tables, "help.json");
            // The outer TrimEnd calls clear whitespace on both sides of the closing bracket.
            // Without the first, a trailing newline would shield the bracket and the appended row
            // would land after the array's end.
            var text = File.ReadAllText(path).TrimEnd().TrimEnd(']').TrimEnd();
            File.WriteAllText(path, text + ",\n  {\"index\": 24, \"icon\": \"Image/Common/Question\", \"name_key\": \"ETC_Question\", \"game_guide_key\": \"Help_ETC_Question\"}\n]");
        });
        var entries = rig.OpenScene<SceneHelp>().m_listContents!;
        Assert.Equal(24, entries.Count);
        Assert.Equal(nameof(HelpContentText), KindOf(entries[23]));
    }

    [Fact]
    public void The_back_key_and_the_back_button_go_back_to_the_scene_before()
    {
        using var rig = new MetaScreenRig();
        var help = rig.OpenScene<SceneHelp>();
        // Only scenes entered from here on count, so what the rig recorded while opening is left
        // out.
        rig.Entered.Clear();
        rig.Back();
        rig.StepUntil(() => !rig.Manager.IsChangingScene);
        Assert.Equal(new[] { nameof(MetaScreenRig.Lobby) }, rig.Entered);

        // The record is not cleared for this second round, so the final check expects both
        // returns, one from the key and one from the button.
        help = rig.OpenScene<SceneHelp>();
        rig.Tap(help.m_buttonTopBack);
        rig.StepUntil(() => !rig.Manager.IsChangingScene);
        Assert.Equal(new[] { nameof(MetaScreenRig.Lobby), nameof(MetaScreenRig.Lobby) }, rig.Entered);
    }
}
