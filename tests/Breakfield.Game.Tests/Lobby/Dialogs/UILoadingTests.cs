/*
 * Checks that the loading popup cycles its dots, resets its text when closed and ignores the back
 * key.
 */
using Breakfield.Lobby;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class UILoadingTests
{
    [Fact]
    public void The_text_opens_with_three_dots_then_shows_one_two_and_three_every_half_second()
    {
        using var rig = new MetaScreenRig();
        var loading = rig.Manager.OpenPopup<UILoading>(0.9f, true, true)!;
        var seen = new List<string> { loading.m_textLoading.Text };
        for (int i = 0; i < 5; i++)
        {
            rig.Host.StepSeconds(UILoading.DOT_TIME);
            seen.Add(loading.m_textLoading.Text);
        }
        // Six samples: the opening text and one after each of five waits. After three dots the
        // cycle goes back to one.
        Assert.Equal(new[] { "Loading...", "Loading.", "Loading..", "Loading...", "Loading.", "Loading.." }, seen);

        rig.Manager.ClosePopup<UILoading>();
        Assert.Equal("Loading...", loading.m_textLoading.Text);
    }

    [Fact]
    public void The_back_key_leaves_it_on_top_until_the_code_that_opened_it_closes_it()
    {
        using var rig = new MetaScreenRig();
        rig.Manager.OpenPopup<UILoading>(0.9f, true, true);
        rig.Back();
        rig.Host.StepSeconds(5);
        Assert.True(rig.IsTop<UILoading>());
        // Skips the first recorded entry; there must be no other, so the key led nowhere.
        Assert.Empty(rig.Entered.Skip(1));
    }
}
