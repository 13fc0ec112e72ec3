/*
 * Builds the shared object tree for daily reward popups, with a box-opening animation if asked
 * for. BuildTemplate is generic, so each concrete popup gets its own component type and a root
 * named after it, while the fields filled are those of the base class. With a box, BoxOpenClip
 * animates the box and the contents by their paths under the panel, so object names and clip paths
 * must agree.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;

namespace Breakfield.Lobby;

public abstract partial class DailyFreeRewardPopup
{
    /// <summary>Seconds the box shakes before it bursts open on its contents.</summary>
    public const float BOX_OPEN_TIME = 0.9f;

    /// <summary>
    /// Used both to name the objects and to form the clip's paths, so the two cannot drift apart.
    /// </summary>
    private const string BOX = "Box";
    private const string CONTENTS = "Contents";

    /// <summary>
    /// The result card: the gem counter, a glow with the item and its count beside the gems and
    /// theirs, and the collect button. With a box, the box shakes and bursts before they show.
    /// </summary>
    protected static SceneObject BuildTemplate<T>(Runtime runtime, bool withBox) where T : DailyFreeRewardPopup, new()
    {
        // Comes first so that the DailyArt pictures used below are registered before the images
        // ask for them.
        DailyArt.Register(runtime);
        var root = PopupLayout.Root(runtime, typeof(T).Name);
        var popup = root.AddComponent<T>();
        popup.m_textGemStone = LadderLayout.GemCounter(root.Transform);
        var panel = PopupLayout.Panel(root, new Vector2(560f, 540f), new Vector2(0f, 0f)).Transform;
        var contents = UIBuilder.Rect(panel, CONTENTS);
        contents.Stretch();
        PopupLayout.Image(contents.Transform, "Glow", PopupArt.GLOW, new Vector2(0f, 60f), new Vector2(420f, 420f));
        PopupLayout.Sparkles(contents.Transform, "Sparkles", new Vector2(0f, 60f), 170f, 8);
        var item = Group(contents.Transform, "ItemGroup");
        PopupLayout.Image(item, "ItemBack", DailyArt.ITEM_BACK, new Vector2(0f, 80f), new Vector2(150f, 150f));
        popup.m_uiItem = PopupLayout.Image(item, "Item", IconArt.GEM, new Vector2(0f, 80f), new Vector2(120f, 120f));
        popup.m_textItemCount = PopupLayout.Text(item, "ItemCount", 44f, Color.White, new Vector2(0f, -22f), new Vector2(180f, 60f));
        var gem = Group(contents.Transform, "GemGroup");
        PopupLayout.Image(gem, "Gem", IconArt.GEM, new Vector2(0f, 80f), new Vector2(110f, 110f));
        popup.m_textGemCount = PopupLayout.Text(gem, "GemCount", 44f, PopupArt.Gold, new Vector2(0f, -22f), new Vector2(180f, 60f));
        // A child of the panel and not of the contents, so the clip that hides the contents does
        // not hide the button.
        popup.m_btnConfirm = PopupLayout.Button(panel, "BtnConfirm", PopupArt.BUTTON_GOLD, new Vector2(0f, -180f), new Vector2(360f, 108f), null, out var confirm, 40f);
        popup.m_textConfirm = confirm!;
        popup.m_anim = PopupLayout.Animator(root);
        if (withBox)
        {
            // Kept outside the contents because the clip shows the two in turn: the box until it
            // bursts, the contents from then on.
            PopupLayout.Image(panel, BOX, DailyArt.BOX, new Vector2(0f, 60f), new Vector2(240f, 240f));
            popup.m_anim.AddClip(BoxOpenClip());
        }
        return root;
    }

    /// <summary>
    /// Gives a picture and its count a common parent, centred in the contents, so they can be moved
    /// or hidden as one.
    /// </summary>
    private static Transform Group(Transform parent, string name)
    {
        var group = UIBuilder.Rect(parent, name);
        group.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 300f));
        return group.Transform;
    }

    // The panel pops in as every popup does, the box shakes and grows, then gives way to what it held.
    private static AnimationClip BoxOpenClip()
    {
        // Paths run from the animated root through the panel; renaming or moving either object
        // breaks its tracks.
        string box = PopupLayout.PANEL + "/" + BOX, contents = PopupLayout.PANEL + "/" + CONTENTS;
        float t = BOX_OPEN_TIME;
        // With t = 0.9 the box swings at 0.27, 0.405, 0.54 and 0.675 s, is level again at 0.81 s
        // and swells to 1.5 by 0.9 s. At that moment the box goes off and the contents come on,
        // growing from half to full size by 1.1 s, when the open-complete event fires. The sound
        // event looks up UIPopupDailyFreeRandomReward and does nothing on a popup of another type;
        // the fade likewise skips a panel without a CanvasGroup.
        return new AnimationClip(PopupClips.OPEN) { UnscaledTime = true }
            .Scale(PopupLayout.PANEL, ClipEase.EaseOut, (0f, new Vector3(0.7f, 0.7f, 1f)), (0.2f, new Vector3(1.05f, 1.05f, 1f)), (0.28f, Vector3.One))
            .Float(PopupLayout.PANEL, (o, a) => { var g = o.GetComponent<CanvasGroup>(); if (g != null) g.Alpha = a; }, ClipEase.Linear, (0f, 0f), (0.15f, 1f))
            .Rotation(box, (0f, 0f), (t * 0.3f, -8f), (t * 0.45f, 8f), (t * 0.6f, -10f), (t * 0.75f, 10f), (t * 0.9f, 0f))
            .Scale(box, ClipEase.EaseIn, (0f, Vector3.One), (t * 0.9f, new Vector3(1.15f, 1.15f, 1f)), (t, new Vector3(1.5f, 1.5f, 1f)))
            .Active(box, (0f, true), (t, false))
            .Active(contents, (0f, false), (t, true))
            .Scale(contents, ClipEase.EaseOut, (t, new Vector3(0.5f, 0.5f, 1f)), (t + 0.2f, Vector3.One))
            .Event(t, nameof(UIPopupDailyFreeRandomReward.PlayChestSound), a => a.Object.GetComponent<UIPopupDailyFreeRandomReward>()?.PlayChestSound())
            .Event(t + 0.2f, PopupClips.EVENT_OPEN_COMPLETE);
    }
}
