/*
 * Tests LobbyTabEnchant on a small widget tree built by hand under the lobby scene. Build creates
 * the tab with its fields filled and then activates it; the test checks the selection this leaves,
 * the notice count and the showing and hiding of the base object. The availability event is raised
 * by calling its handler directly, after the records it reads have been set.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class LobbyTabEnchantTests
{
    private static LobbyTabEnchant Build(LobbyRig rig)
    {
        var root = UIBuilder.Rect(rig.Get<SceneLobby>().Transform, "EnchantTab");
        // Kept inactive while the component is added and its fields are filled, so the tab does
        // not start up with empty fields; activating the root comes last for that reason.
        root.Object.SetActive(false);
        var tab = root.Object.AddComponent<LobbyTabEnchant>();
        UIText Label(string name) => UIBuilder.Label(root.Transform, name, "", 20f, Engine.Rendering.Color.White);
        tab.m_objBase = UIBuilder.Rect(root.Transform, "Base").Object;
        // The tab arrays hold one element each and share index 0; the two texts are labels for the
        // normal and pressed looks of that same tab.
        tab.m_tabButtons = new[] { UIBuilder.Button(root.Transform, "Tab0", "", Engine.Rendering.Color.White) };
        tab.m_tabTexts = new[] { Label("Normal"), Label("Press") };
        tab.m_tabButtonStateNormal = new[] { UIBuilder.Rect(root.Transform, "StateNormal").Object };
        tab.m_tabButtonStatePress = new[] { UIBuilder.Rect(root.Transform, "StatePress").Object };
        tab.m_imageEnchantNoticeIcons = new[] { UIBuilder.Panel(root.Transform, "Notice0", Engine.Rendering.Color.White) };
        tab.m_textEnchantNoticeCounts = new[] { Label("Count0") };
        tab.m_imageNotice = UIBuilder.Panel(root.Transform, "Notice", Engine.Rendering.Color.White);
        tab.m_textNoticeCount = Label("Count");
        root.Object.SetActive(true);
        return tab;
    }

    [Fact]
    public void The_enhancement_tab_selects_its_one_tab_and_follows_what_the_player_can_afford()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var tab = Build(rig);
        Assert.Equal(LobbyTabType.Enchant, tab.GetTabType);
        // Nothing has been pressed yet, so the selection comes from activating the tab.
        Assert.False(tab.m_tabButtonStateNormal[0].ActiveSelf);
        Assert.True(tab.m_tabButtonStatePress[0].ActiveSelf);
        Assert.All(tab.m_tabTexts, t => Assert.Equal(TranslateManager.Instance.GetTranslateText2("Lobby_enhance_title"), t.Text));

        // The rule writes its record before it raises the event.
        Data.enchant!.m_countEnchantAvailable = 2;
        Data.enchant.m_isAvailable = true;
        tab.OnChangeEnchantAvailable(true);
        Assert.True(tab.m_imageEnchantNoticeIcons[0].Object.ActiveSelf);
        // The handler receives only true; the 2 comes from m_countEnchantAvailable in the record.
        Assert.Equal("2", tab.m_textEnchantNoticeCounts[0].Text);

        tab.OnActiveTab();
        Assert.True(tab.m_objBase.ActiveSelf);
        tab.OnInactiveTab();
        Assert.False(tab.m_objBase.ActiveSelf);
    }
}
