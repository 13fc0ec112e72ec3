using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Lobby;

/// <summary>
/// The pieces the lobby's and start-up's templates are built from: the deep-space backdrop, the
/// painted panels, images and buttons, and outlined labels.
/// </summary>
internal static class LobbyLayout
{
    /// <summary>A scene's root: a canvas over the field's starry backdrop, built inactive so the scene can be wired first.</summary>
    public static UICanvas Screen(Runtime runtime, string name)
    {
        LobbyArt.Register(runtime);
        if (!runtime.Resources.Assets<Sprite>().Contains(FieldArt.BACKDROP)) FieldArt.Register(runtime);
        var canvas = UICanvas.Create(runtime, name);
        canvas.Object.SetActive(false);
        UIBuilder.Fill(canvas.Transform, "Space", Color.FromHex("#03040C")).RectTransform.Stretch();
        var backdrop = Image(canvas.Transform, "Backdrop", FieldArt.BACKDROP);
        backdrop.RectTransform.Stretch();
        return canvas;
    }

    public static UIImage Image(Transform parent, string name, string sprite)
    {
        var image = UIBuilder.Rect(parent, name).Object.AddComponent<UIImage>();
        image.Sprite = parent.Object.Runtime.Resources.Assets<Sprite>().Load(sprite);
        image.RaycastTarget = false;
        return image;
    }

    public static UIImage Image(Transform parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Image(parent, name, sprite);
        image.RectTransform.Place(anchor, position, size);
        return image;
    }

    // Place puts the pivot on the anchor: a position is that of the edge or corner anchored.

    /// <summary>A nine-sliced panel (touch-blocking, so what lies under it takes no press).</summary>
    public static UIImage Panel(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string sprite = LobbyArt.PANEL)
    {
        var panel = Image(parent, name, sprite, anchor, position, size);
        panel.DrawMode = SpriteDrawMode.Sliced;
        panel.RaycastTarget = true;
        return panel;
    }

    public static UIText Label(Transform parent, string name, string text, float size, Color colour, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = UIBuilder.Label(parent, name, text, size, colour, alignment);
        label.Settings = label.Settings with { OutlineWidth = size * 0.06f, OutlineColor = LobbyArt.Outline };
        return label;
    }

    public static UIText Label(Transform parent, string name, string text, float size, Color colour, Vector2 anchor, Vector2 position, Vector2 box,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = Label(parent, name, text, size, colour, alignment);
        label.RectTransform.Place(anchor, position, box);
        return label;
    }

    /// <summary>The game's name in big outlined letters.</summary>
    public static UIText Title(Transform parent, float size, Vector2 anchor, Vector2 position, Vector2 box)
    {
        var title = Label(parent, "Title", "BREAKFIELD", size, Color.White, anchor, position, box);
        title.Settings = title.Settings with
        {
            OutlineWidth = size * 0.05f, OutlineColor = Color.FromBytes(10, 60, 130, 230), ShadowOffset = new Vector2(0f, -size * 0.06f), ShadowColor = new Color(0f, 0f, 0f, 0.6f),
        };
        return title;
    }

    /// <summary>A painted button that darkens while held; its label is stretched over it.</summary>
    public static UIButton Button(Transform parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size, out UIText label, float fontSize = 30f)
    {
        var image = Image(parent, name, sprite, anchor, position, size);
        image.DrawMode = SpriteDrawMode.Sliced;
        image.RaycastTarget = true;
        var button = image.Object.AddComponent<UIButton>();
        button.TargetGraphic = image;
        button.PressedTint = new Color(0.7f, 0.74f, 0.82f);
        label = Label(image.Transform, "Label", "", fontSize, Color.White);
        label.RectTransform.Stretch(10f);
        return button;
    }

    /// <summary>A round icon button (side buttons, map shortcuts) with a caption under the icon.</summary>
    public static UIButton IconButton(Transform parent, string name, string icon, Vector2 anchor, Vector2 position, float size, out UIText caption)
    {
        var back = Image(parent, name, LobbyArt.PANEL_SOFT, anchor, position, new Vector2(size, size + 22f));
        back.DrawMode = SpriteDrawMode.Sliced;
        back.RaycastTarget = true;
        var button = back.Object.AddComponent<UIButton>();
        button.TargetGraphic = back;
        button.PressedTint = new Color(0.7f, 0.74f, 0.82f);
        Image(back.Transform, "Icon", icon, new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(size * 0.66f, size * 0.66f));
        caption = Label(back.Transform, "Caption", "", 19f, LobbyArt.Text, new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(size - 8f, 30f));
        return button;
    }

    /// <summary>A small red dot at a corner of a button: something waits there.</summary>
    public static UIImage NoticeDot(Transform parent)
    {
        var dot = Image(parent, "NoticeDot", LobbyArt.NOTICE_DOT, new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(26f, 26f));
        dot.Object.SetActive(false);
        return dot;
    }

    /// <summary>
    /// A wide button with a check box at its left and a label: the box's toggle only shows the
    /// state (the button's handler sets it), so it takes no touch of its own.
    /// </summary>
    public static UIButton CheckButton(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, out UIToggle toggle, out UIText label)
    {
        var button = Button(parent, name, LobbyArt.BUTTON_DARK, anchor, position, size, out label, 30f);
        label.RectTransform.Stretch(10f);
        label.RectTransform.AnchoredPosition = new Vector2(34f, 0f);
        var box = Image(button.Transform, "CheckBox", LobbyArt.CHECK_BOX, new Vector2(0f, 0.5f), new Vector2(46f, 2f), new Vector2(54f, 54f));
        toggle = box.Object.AddComponent<UIToggle>();
        toggle.Interactable = false;
        toggle.DisabledTint = Color.White;
        var tick = Image(box.Transform, "Tick", LobbyArt.CHECK_TICK);
        tick.RectTransform.Stretch(-4f);
        toggle.Checkmark = tick.Object;
        toggle.SetIsOnWithoutNotify(false);
        return button;
    }

    /// <summary>The inner margin of a scrolling text between its frame and its lines (at least; the view takes whole lines).</summary>
    public const float SCROLL_TEXT_PADDING_X = 18f;
    public const float SCROLL_TEXT_PADDING_Y = 14f;
    /// <summary>Lines a wheel notch scrolls a long text by.</summary>
    public const int SCROLL_TEXT_WHEEL_LINES = 3;

    /// <summary>A panel with a long text that scrolls inside it; returns the text.</summary>
    public static UIText ScrollText(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float fontSize,
        FontScript script = FontScript.Latin)
    {
        var view = Panel(parent, name, anchor, position, size, LobbyArt.PANEL_SOFT);
        var scroll = view.Object.AddComponent<UIScrollView>();
        var viewport = UIBuilder.Rect(view.Transform, "Viewport");
        viewport.Stretch(0f);
        viewport.Object.AddComponent<UIRectMask>();
        scroll.Viewport = viewport;
        var content = UIBuilder.Rect(viewport.Transform, "Content");
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        var text = content.Object.AddComponent<UIText>();
        text.Settings = text.Settings with { FontSize = fontSize, Alignment = TextAlignment.UpperLeft, WordWrap = true, LineSpacing = 1.15f, Script = script };
        text.Color = LobbyArt.Text;
        content.Object.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;

        // The text scrolls within a viewport inset from the frame, so no line touches the border;
        // the viewport holds whole lines (the slack widens the margins) and the wheel moves whole
        // lines, so the lines shown at rest, after the wheel and at the end are never cut in half.
        float line = LineHeight(parent.Object.Runtime, text.Settings);
        float room = size.Y - 2f * SCROLL_TEXT_PADDING_Y;
        float shown = line > 0f ? MathF.Max(line, MathF.Floor(room / line) * line) : room;
        viewport.SizeDelta = new Vector2(-2f * SCROLL_TEXT_PADDING_X, shown - size.Y);
        if (line > 0f) scroll.WheelStep = line * SCROLL_TEXT_WHEEL_LINES;
        return text;
    }

    /// <summary>The height one line of a text takes with these settings.</summary>
    public static float LineHeight(Runtime runtime, TextSettings settings)
    {
        var layout = new TextLayout();
        runtime.Rendering.Text.Layout("A", settings with { Width = 0f, Height = 0f, WordWrap = false, ShrinkToFit = false }, layout);
        return layout.Height;
    }
}
