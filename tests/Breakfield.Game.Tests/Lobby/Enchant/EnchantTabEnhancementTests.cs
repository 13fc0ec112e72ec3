/*
 * Builds the enhancement tab alone under a host in the ready scene, then hides and shows it to
 * check that its rows are made once and its scroll position starts over.
 */
using System.Numerics;
using Breakfield.Engine.UI;
using Breakfield.Lobby.Enchant;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Enchant;

[Collection("GameStatics")]
public sealed class EnchantTabEnhancementTests : IDisposable
{
    private readonly ReadyRig m_rig = new();

    public EnchantTabEnhancementTests() => m_rig.Enter(1);

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void TheListMakesARowPerEnhancementOnceAndOpensAtTheTop()
    {
        var host = UIBuilder.Rect(m_rig.Scene!.Transform, "Host");
        var tab = EnchantTabEnhancement.Build(host.Transform);
        tab.Object.SetActive(true);
        // The rows are checked only after the tab has been active for a step.
        m_rig.Step();

        Assert.Equal(Data.enchant!.datas.Length, tab.m_listContents.Count);
        for (int i = 0; i < tab.m_listContents.Count; i++) Assert.Same(Data.enchant.datas[i], tab.m_listContents[i].m_data);
        Assert.Equal(Data.enchant.datas.Length, tab.m_transformContent.Transform.ChildCount);

        // Scrolls the list away from the top so that the reset on showing it again can be seen.
        tab.m_transformContent.AnchoredPosition = new Vector2(0f, 300f);
        tab.Object.SetActive(false);
        Assert.False(tab.m_scrollView.Object.ActiveSelf);
        tab.Object.SetActive(true);

        // No step comes between showing the tab and this check, so the reset must happen on
        // activation.
        Assert.Equal(Vector2.Zero, tab.m_transformContent.AnchoredPosition);
        Assert.True(tab.m_scrollView.Object.ActiveSelf);
        // The same count as before shows that the second activation added no rows.
        Assert.Equal(Data.enchant.datas.Length, tab.m_transformContent.Transform.ChildCount);
    }
}
