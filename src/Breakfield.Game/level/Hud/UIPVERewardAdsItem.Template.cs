/*
 * Builds the rewarded-video offer as a holder fixed at the bottom left and, stretched inside it,
 * the part that moves. The image, the button and the offer component share that inner object, so
 * one move slides the whole offer.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIPVERewardAdsItem
{
    /// <summary>A gold-rimmed offer at the bottom left: the item, "Watch" or "Free", and the video mark.</summary>
    internal static UIPVERewardAdsItem Build(Transform canvas, float bottomY)
    {
        var holder = UIBuilder.Rect(canvas, "RewardAdsHolder");
        HudLayout.PlaceCentred(holder, new Vector2(0f, 0f), new Vector2(6f, bottomY), new Vector2(178f, 72f));
        // The offer's positions are relative to the holder: SHOW_POSITION can be zero, and
        // HIDE_POSITION lies 300 to the left, more than the holder's width of 178.
        var root = UIBuilder.Rect(holder.Transform, nameof(UIPVERewardAdsItem));
        root.Stretch();
        var offer = root.Object.AddComponent<UIPVERewardAdsItem>();
        var back = root.Object.AddComponent<UIImage>();
        back.Sprite = HudSprite.Load(canvas.Object.Runtime, HudArt.SLOT);
        back.DrawMode = SpriteDrawMode.Sliced;
        offer.m_btnShowAds = root.Object.AddComponent<UIButton>();
        offer.m_btnShowAds.TargetGraphic = back;
        offer.m_imgIcon = HudLayout.Image(root.Transform, "Icon", string.Empty, new Vector2(-56f, 0f), new Vector2(54f, 54f));
        offer.m_textWatch = HudLayout.Text(root.Transform, "TextWatch", 22f, HudArt.Gold, new Vector2(22f, 10f), new Vector2(110f, 30f));
        // Kept as an object because SetTranslate switches it off while the offer is free.
        offer.m_objVideo = HudLayout.Image(root.Transform, "Video", HudArt.VIDEO, new Vector2(22f, -16f), new Vector2(30f, 24f)).Object;
        return offer;
    }
}
