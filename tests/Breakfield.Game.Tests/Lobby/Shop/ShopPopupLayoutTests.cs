using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Game.Tests.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Shop;

/// <summary>The shop popup opened from the lobby: its frame hugs the rows, and a package's counts keep clear of their icons.</summary>
[Collection("GameStatics")]
public sealed class ShopPopupLayoutTests
{
    /// <summary>The most room between the frame and its rows, or between the panel's edges and the frame under the title and at the foot.</summary>
    private const float MAX_BAND = 60f;

    private static UIRect Rect(Engine.Core.Component c) => LayoutCheck.CanvasRect(c.Object.GetComponent<RectTransform>()!);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_frame_hugs_the_rows_and_the_panel_the_frame_and_counts_clear_their_icons(bool adsRemoved)
    {
        using var rig = new LobbyRig("en_US");
        rig.BootTo(typeof(SceneLobby));
        Data.userInfo!.userInfoSave.m_isPurchaseAdRemove = adsRemoved;
        rig.Get<SceneLobby>().m_btnShop.OnClick.Invoke();
        Assert.True(rig.StepUntil(() => UIManager.Instance.GetOpenPopup<UIShop>()?.popupState == PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE, 120));
        var popup = UIManager.Instance.GetOpenPopup<UIShop>()!;

        var frame = Rect(popup.m_imageFrame!);
        var shown = popup.m_shopItems.Where(r => r.Object.ActiveInHierarchy).Select(r => Rect(r)).ToList();
        float rowsTop = shown.Max(r => r.YMax), rowsBottom = shown.Min(r => r.Y);
        Assert.InRange(frame.YMax - rowsTop, 0f, MAX_BAND);
        Assert.InRange(rowsBottom - frame.Y, 0f, MAX_BAND);

        var panel = Rect(popup.m_imageBack);
        var plate = LayoutCheck.CanvasRect(popup.m_textTitle.Transform.Parent!.Object.GetComponent<RectTransform>()!);
        Assert.False(LayoutCheck.Overlap(plate, frame));
        Assert.InRange(plate.Y - frame.YMax, 0f, MAX_BAND);
        // With the remove-ads row gone the panel closes up under the frame with it.
        Assert.InRange(frame.Y - panel.Y, 0f, MAX_BAND);
        Assert.InRange(panel.YMax - plate.Y, 0f, plate.Height);
        var restore = Rect(popup.m_btnRestore!);
        Assert.False(LayoutCheck.Overlap(restore, frame), "the restore button lies on the rows");
        Assert.InRange(panel.Y, restore.Y, restore.YMax);

        foreach (var multi in popup.m_shopItems.OfType<ShopItemMulti>())
        {
            for (int slot = 0; slot < multi.m_imageIcons.Length; slot++)
            {
                if (!multi.m_textCounts[slot].Object.ActiveInHierarchy || !multi.m_imageIcons[slot].Object.ActiveInHierarchy) continue;
                var ink = LayoutCheck.InkRect(multi.m_textCounts[slot]);
                var icon = Rect(multi.m_imageIcons[slot]);
                Assert.False(LayoutCheck.Overlap(ink, icon), $"{multi.m_itemType} count {multi.m_textCounts[slot].Text} on its icon: {ink} / {icon}");
            }
        }
    }
}
