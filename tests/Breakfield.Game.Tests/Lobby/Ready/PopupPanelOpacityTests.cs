/*
 * Opens a popup from the ready scene by each listed button and works out, from the alpha of dimmer
 * and panel, how much of the scene is left visible. The button arrives as a field name and is
 * fetched from the scene by reflection.
 */
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Game.Tests.Level;
using Breakfield.Lobby;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>Over the ready scene a popup's panel hides the scene: nothing behind reads through dimmer and panel together.</summary>
[Collection("GameStatics")]
public sealed class PopupPanelOpacityTests : IDisposable
{
    private readonly ReadyRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>
    /// GetField finds public fields only, so a button added here must be a public field of
    /// SceneReady.
    /// </summary>
    public static TheoryData<string> Buttons => new() { nameof(SceneReady.m_btnQuest), nameof(SceneReady.m_btnBoosterGem) };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Less_than_one_colour_step_of_the_scene_shows_through_the_panel(string button)
    {
        var scene = m_rig.Enter(5);
        m_rig.Tap((UIButton)typeof(SceneReady).GetField(button)!.GetValue(scene)!);
        m_rig.Settle();
        // The popup just opened is last in the cache; the type check makes sure it is not the
        // dimmer itself.
        var popup = m_rig.Manager.m_listCachedPopup[^1].popupBase!;
        Assert.IsNotType<UIPopupBack>(popup);
        var dimmer = m_rig.Runtime.Objects.FindObjectOfType<UIPopupBack>()!.m_imgBack!;
        var panel = popup.Transform.Find(Breakfield.Level.PopupLayout.PANEL)!.Object.GetComponent<UIImage>()!;

        // Each layer lets through one minus its alpha, and the two multiply: 0.8 and 0.99 leave
        // 0.2 × 0.01 = 0.002, under the limit of about 0.0039.
        float through = (1f - dimmer.Color.A) * (1f - panel.Color.A * LayoutCheck.CentreColour(panel).A);
        Assert.True(through < 1f / 255f, $"{popup.GetType().Name}: {through * 255f:0.00} of 255 of the scene shows through");
    }
}
