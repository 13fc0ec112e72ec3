/*
 * Builds the campaign tab's objects in code and fills the fields that the rest of the class works
 * with. The root holds a map band with the horizontal and vertical views, and three icon buttons
 * along the foot, each with a notice dot. The root stays inactive until the fields are set, then
 * wakes and runs Initialize. The band stays hidden until OnActiveTab shows it.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Lobby.Campaign;

namespace Breakfield.Lobby;

public sealed partial class LobbyTabCampaign
{
    /// <summary>The map's band: from under the side buttons down to above the shortcuts.</summary>
    public const float MAP_TOP = 250f;
    /// <summary>
    /// Counted up from the bottom edge, while MAP_TOP is counted down from the top edge.
    /// </summary>
    public const float MAP_BOTTOM = 330f;
    /// <summary>The foot of the shortcuts' row.</summary>
    public const float SHORTCUTS_Y = 168f;

    /// <summary>
    /// Builds the tab under the lobby's root: the map band (hidden until the first activation)
    /// holding both views, and the row of three shortcuts under it.
    /// </summary>
    public static LobbyTabCampaign Build(Transform root, RectTransform canvasRect)
    {
        var rt = UIBuilder.Rect(root, nameof(LobbyTabCampaign));
        // Kept inactive during the build, because waking runs Initialize, which uses the buttons,
        // the amount label and the particle, none of which exist yet.
        rt.Object.SetActive(false);
        rt.Stretch();
        var band = UIBuilder.Rect(rt.Transform, "Base");
        band.Stretch();
        // The band is stretched over its parent, so size and position are offsets: it is 250 + 330
        // = 580 shorter than the parent, and its centre moves up by (330 - 250) / 2 = 40. That
        // leaves 290 - 40 = 250 free above and 290 + 40 = 330 below.
        band.AnchoredPosition = new Vector2(0f, (MAP_BOTTOM - MAP_TOP) * 0.5f);
        band.SizeDelta = new Vector2(0f, -(MAP_TOP + MAP_BOTTOM));
        var glow = LobbyLayout.Image(band.Transform, "Nebula", LobbyArt.NODE_GLOW, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 620f));
        glow.Color = Color.FromBytes(90, 60, 200, 60);

        var tab = rt.Object.AddComponent<LobbyTabCampaign>();
        tab.m_objBase = band.Object;
        tab.m_scrollHorizontal = CampaignScrollHorizontal.Build(band.Transform, canvasRect);
        tab.m_scrollVertical = CampaignScrollVertical.Build(band.Transform);
        tab.m_scrollVertical.Object.SetActive(false);
        // OnActiveTab reads this state: with the band hidden, the first activation shows the
        // horizontal view instead of swapping to the vertical one.
        band.Object.SetActive(false);

        var foot = new Vector2(0.5f, 0f);
        const float y = SHORTCUTS_Y;
        tab.m_buttonLuckyWheel = LobbyLayout.IconButton(rt.Transform, "LuckyWheel", LobbyArt.ICON_WHEEL, foot, new Vector2(-220f, y), 120f, out tab.m_textLuckyWheel);
        tab.m_imageNoticeLuckyWheelIcon = LobbyLayout.NoticeDot(tab.m_buttonLuckyWheel.Transform);

        tab.m_buttonHotDeal = LobbyLayout.IconButton(rt.Transform, "HotDeal", LobbyArt.ICON_DEAL, foot, new Vector2(0f, y), 120f, out tab.m_textHotDeal);
        // The pulse goes on the child named "Icon", so IconButton has to create one under that
        // name.
        var dealIcon = tab.m_buttonHotDeal.Transform.Find("Icon")!;
        tab.m_animatorHotDealIcon = dealIcon.Object.AddComponent<LobbyIconPulse>();
        var sparkle = LobbyLayout.Image(tab.m_buttonHotDeal.Transform, "Particle", LobbyArt.NODE_GLOW, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(170f, 170f));
        sparkle.Color = LobbyArt.Gold.WithAlpha(0.6f);
        tab.m_particleHotDeal = sparkle.Object.AddComponent<CampaignLevelOpenGlow>();
        tab.m_textHotDealCoolTime = CoolTimeLabel(tab.m_buttonHotDeal.Transform);
        tab.m_imageNoticeHotDealIcon = LobbyLayout.NoticeDot(tab.m_buttonHotDeal.Transform);

        tab.m_buttonAdReward = LobbyLayout.IconButton(rt.Transform, "AdReward", LobbyArt.ICON_GIFT, foot, new Vector2(220f, y), 120f, out tab.m_textAdReward);
        // Seen while the reward cools down, when SetRewardState turns Interactable off.
        tab.m_buttonAdReward.DisabledTint = new Color(0.6f, 0.62f, 0.7f, 0.9f);
        tab.m_animatorRewardAd = tab.m_buttonAdReward.Transform.Find("Icon")!.Object.AddComponent<LobbyIconPulse>();
        var value = LobbyLayout.Panel(tab.m_buttonAdReward.Transform, "Value", new Vector2(0.5f, 1f), new Vector2(0f, 18f), new Vector2(100f, 38f), LobbyArt.PANEL_SOFT);
        value.RaycastTarget = false;
        LobbyLayout.Image(value.Transform, "Gem", LobbyArt.GEM, new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(28f, 28f));
        // Empty until Initialize writes the gem amount from RewardAdsGem.
        tab.m_textAdRewardValue = LobbyLayout.Label(value.Transform, "Amount", "", 24f, Color.White, new Vector2(0.5f, 0.5f), new Vector2(14f, 0f), new Vector2(60f, 32f));
        tab.m_textAdRewardCoolTime = CoolTimeLabel(tab.m_buttonAdReward.Transform);
        tab.m_imageNoticeRewardAdsIcon = LobbyLayout.NoticeDot(tab.m_buttonAdReward.Transform);

        rt.Object.SetActive(true);
        return tab;
    }

    // The time left, in heavy outline across the icon's foot.
    private static UIText CoolTimeLabel(Transform button)
    {
        var text = LobbyLayout.Label(button, "CoolTime", "", 24f, LobbyArt.Gold, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(116f, 34f));
        // Only the outline changes; the copy keeps the label's other settings.
        text.Settings = text.Settings with { OutlineWidth = 3f };
        text.Object.SetActive(false);
        return text;
    }
}
