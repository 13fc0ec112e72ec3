/*
 * Builds the object trees that the help book's entries are instantiated from. Register ties each
 * template name to a builder, and has to run before SceneHelp asks for an entry by that name. The
 * builders share Entry for the root and its backing panel; the map object's builder extends the
 * item's tree with a backdrop and two looping clips. They only lay out and wire the entry
 * component's fields; texts and the final icon arrive later, through the component's SetData.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

/// <summary>The help book's three entry templates: an item, a map object and the closing text.</summary>
internal static class HelpTemplates
{
    /// <summary>
    /// These names are the resource keys too: SceneHelp's prefab fields take them and pass them to
    /// Instantiate, so registration and lookup have to use the same constants.
    /// </summary>
    public const string ITEM = nameof(HelpContentItem);
    public const string OBJECT = nameof(HelpContentObject);
    public const string TEXT = nameof(HelpContentText);

    public const float ITEM_HEIGHT = 172f;
    public const float TEXT_HEIGHT = 220f;
    private const float ICON_CENTRE_X = 80f;
    private const float BODY_LEFT = 160f;
    /// <summary>
    /// Leaves 4 units on each side of the largest icon LoadIcon allows (112). Centred at 80, the
    /// slot spans 20 to 140, clear of the text column at 160.
    /// </summary>
    private const float ICON_SLOT = 120f;
    /// <summary>Seconds the black hole takes to turn once, and to swell and settle.</summary>
    private const float SPIN_TIME = 4f;
    private const float PULSE_TIME = 1.6f;

    public static void Register(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(ITEM, rt => BuildItem<HelpContentItem>(rt, ITEM, out _));
        runtime.Resources.RegisterTemplate(OBJECT, BuildObject);
        runtime.Resources.RegisterTemplate(TEXT, BuildText);
    }

    /// <summary>
    /// Makes the root and its stretched backing, which is added first so that later children are
    /// drawn over it. The height is set both as the rect's size and as the preferred height, and
    /// the two must agree for the scroll view's stack.
    /// </summary>
    private static SceneObject Entry(Runtime runtime, string name, float height, out SceneObject body)
    {
        MenuArt.Register(runtime);
        var obj = new SceneObject(runtime, name);
        obj.AddComponent<RectTransform>().SizeDelta = new Vector2(600f, height);
        obj.AddComponent<LayoutElement>().PreferredHeight = height;
        var back = PopupLayout.Image(obj.Transform, "Base", PopupArt.PANEL_INNER, Vector2.Zero, Vector2.One, SpriteDrawMode.Sliced);
        back.RectTransform.Stretch();
        body = back.Object;
        return obj;
    }

    /// <summary>
    /// Generic so that the root carries a single entry component, of the wanted class, for
    /// SceneHelp's GetComponent to find; the typed entry goes out so that BuildObject can wire its
    /// extra fields.
    /// </summary>
    private static SceneObject BuildItem<T>(Runtime runtime, string name, out T entry) where T : HelpContentItem, new()
    {
        var obj = Entry(runtime, name, ITEM_HEIGHT, out var body);
        entry = obj.AddComponent<T>();
        entry.m_objBase = body;
        // The icon keeps its own size, centred in a slot at the entry's left.
        var slot = UIBuilder.Rect(obj.Transform, "IconSlot");
        slot.Place(new Vector2(0f, 0.5f), new Vector2(ICON_CENTRE_X - ICON_SLOT * 0.5f, 0f), new Vector2(ICON_SLOT, ICON_SLOT));
        var icon = PopupLayout.Image(slot.Transform, "Icon", MenuArt.QUESTION, Vector2.Zero, new Vector2(96f, 96f));
        entry.m_imageIcon = icon;

        var frame = PopupLayout.Image(obj.Transform, "TitleFrame", PopupArt.PANEL_INNER, Vector2.Zero, Vector2.One, SpriteDrawMode.Sliced);
        frame.Color = PopupArt.Cyan.WithAlpha(0.55f);
        var frameRect = frame.RectTransform;
        frameRect.AnchorMin = frameRect.AnchorMax = new Vector2(0f, 1f);
        frameRect.Pivot = new Vector2(0f, 1f);
        frameRect.AnchoredPosition = new Vector2(BODY_LEFT - 14f, -18f);
        frameRect.SizeDelta = new Vector2(240f, 54f);
        entry.m_rectTitleFrame = frameRect;
        var title = UIBuilder.Label(frame.Transform, "TextTitle", "", 34f, PopupArt.Gold, TextAlignment.MiddleLeft);
        // FitFrame sizes the frame from this label's preferred width, so the text must stay on one
        // line at full size and not wrap or shrink to the frame's provisional 240.
        title.Settings = title.Settings with { WordWrap = false, ShrinkToFit = false, OutlineColor = PopupArt.Outline, OutlineWidth = 2f };
        title.RectTransform.Stretch();
        // Insets the text 14 units at each side. The frame starts at 146, so the title begins at
        // 160, in line with the description.
        title.RectTransform.SizeDelta = new Vector2(-HelpContentBase.TITLE_FRAME_PADDING, 0f);
        entry.m_textTitle = title;

        var description = UIBuilder.Label(obj.Transform, "TextDescription", "", 28f, PopupArt.Text, TextAlignment.UpperLeft);
        description.Settings = description.Settings with { MinFontSize = 16f };
        var rect = description.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(BODY_LEFT, -84f);
        // A size relative to the entry: at 600 by 172 the box is 420 by 74, which leaves 20 units
        // free at the right and 14 below.
        rect.SizeDelta = new Vector2(-BODY_LEFT - 20f, -98f);
        entry.m_textDescription = description;
        return obj;
    }

    private static SceneObject BuildObject(Runtime runtime)
    {
        var obj = BuildItem<HelpContentObject>(runtime, OBJECT, out var entry);
        var icon = entry.m_imageIcon!;
        // Added last, the backdrop would cover the icon; taking the icon's sibling index moves the
        // icon one place up, over it.
        var back = PopupLayout.Image(icon.Transform.Parent!, "ObjectBack", PopupArt.GLOW, Vector2.Zero, new Vector2(160f, 160f));
        back.Color = new Color(0.6f, 0.35f, 1f, 0.85f);
        // The swirl lies under the icon.
        back.Transform.SetSiblingIndex(icon.Transform.GetSiblingIndex());
        entry.m_imageObjectBack = back;
        // Swells from 0.85 to 1.1 in 0.8 seconds and is back at 1.6; equal first and last keys
        // keep the loop from jumping.
        entry.m_animatorObjectBack = Loop(back.Object, new AnimationClip("Pulse") { Loop = true, UnscaledTime = true, Ambient = true }
            .Scale("", ClipEase.EaseInOut, (0f, Vector3.One * 0.85f), (PULSE_TIME * 0.5f, Vector3.One * 1.1f), (PULSE_TIME, Vector3.One * 0.85f)));
        // One full turn ends at the angle it began with, so the loop shows no seam.
        // HelpContentObject.SetData enables this animator for the black hole alone.
        entry.m_animatorIcon = Loop(icon.Object, new AnimationClip("Spin") { Loop = true, UnscaledTime = true }
            .Rotation("", (0f, 0f), (SPIN_TIME, -360f)));
        return obj;
    }

    private static ClipAnimator Loop(SceneObject target, AnimationClip clip)
    {
        var anim = target.AddComponent<ClipAnimator>();
        anim.AddClip(clip);
        anim.DefaultClip = clip.Name;
        return anim;
    }

    private static SceneObject BuildText(Runtime runtime)
    {
        var obj = Entry(runtime, TEXT, TEXT_HEIGHT, out var body);
        var entry = obj.AddComponent<HelpContentText>();
        entry.m_objBase = body;
        var description = UIBuilder.Label(obj.Transform, "TextDescription", "", 30f, PopupArt.Text);
        description.Settings = description.Settings with { MinFontSize = 16f };
        // Takes 24 to 134 units from the top; the mail line below takes 140 to 196 of the 220,
        // with its icon on the same centre line.
        description.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(560f, 110f));
        entry.m_textDescription = description;
        var mail = PopupLayout.Image(obj.Transform, "MailIcon", MenuArt.MAIL, Vector2.Zero, new Vector2(48f, 48f));
        mail.Sprite = MenuArt.Get(runtime, MenuArt.MAIL);
        mail.Color = PopupArt.Gold;
        mail.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(-220f, 28f), new Vector2(48f, 48f));
        var email = UIBuilder.Label(obj.Transform, "TextEmail", "", 32f, PopupArt.Gold, TextAlignment.MiddleLeft);
        email.Settings = email.Settings with { WordWrap = false, OutlineColor = PopupArt.Outline, OutlineWidth = 2f };
        email.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(30f, 24f), new Vector2(420f, 56f));
        entry.m_textEmail = email;
        return obj;
    }
}
