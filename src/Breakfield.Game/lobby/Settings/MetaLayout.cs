using System.Numerics;
using Breakfield.Art;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

/// <summary>
/// The pieces the meta screens (settings, help) are made of, beside the popups' own: a screen
/// over the deep-space backdrop with its gold title plate, a row label, and the on/off switch.
/// </summary>
internal static class MetaLayout
{
    private static readonly Vector2 s_centre = new(0.5f, 0.5f);
    private static readonly Vector2 s_top = new(0.5f, 1f);

    /// <summary>A screen's root canvas, built inactive so its scene component is wired before it wakes.</summary>
    public static UICanvas Screen(Runtime runtime, string name, out UIText title)
    {
        MenuArt.Register(runtime);
        var sprites = runtime.Resources.Assets<Sprite>();
        if (!sprites.Contains(FieldArt.BACKDROP)) FieldArt.Register(runtime);
        var canvas = UICanvas.Create(runtime, name);
        canvas.Object.SetActive(false);
        var root = canvas.Object.Transform;
        UIBuilder.Fill(root, "Space", new Color(0.02f, 0.03f, 0.09f)).RectTransform.Stretch();
        var backdrop = UIBuilder.Rect(root, "Backdrop").Object.AddComponent<UIImage>();
        backdrop.Sprite = sprites.Load(FieldArt.BACKDROP);
        backdrop.RaycastTarget = false;
        backdrop.RectTransform.Stretch();
        var plate = PopupLayout.Image(root, "TitlePlate", PopupArt.TITLE_PLATE, Vector2.Zero, new Vector2(380f, 92f), SpriteDrawMode.Sliced);
        plate.RectTransform.Place(s_top, new Vector2(0f, -96f), new Vector2(380f, 92f));
        title = PopupLayout.Text(plate.Transform, "Title", 48f, Color.White, new Vector2(0f, 3f), new Vector2(340f, 76f));
        title.Settings = title.Settings with { OutlineColor = new Color(0.42f, 0.2f, 0f, 0.85f), OutlineWidth = 2.5f, WordWrap = false };
        return canvas;
    }

    /// <summary>A label that starts at <paramref name="left"/> and runs <paramref name="width"/> to the right, shrinking to fit.</summary>
    public static UIText RowLabel(Transform parent, string name, float left, float y, float width, float fontSize = 36f)
    {
        var label = PopupLayout.Text(parent, name, fontSize, PopupArt.Text, new Vector2(left + width * 0.5f, y), new Vector2(width, 70f), TextAlignment.MiddleLeft);
        label.Settings = label.Settings with { WordWrap = false, ShrinkToFit = true, MinFontSize = 14f };
        return label;
    }

    /// <summary>The on/off switch: the dark track with the knob left, the lit one with the knob right while on.</summary>
    public static UIToggle Switch(Transform parent, string name, Vector2 pos)
    {
        var size = new Vector2(132f, 68f);
        var track = PopupLayout.Image(parent, name, MenuArt.SWITCH_OFF, pos, size);
        track.Sprite = MenuArt.Get(parent.Object.Runtime, MenuArt.SWITCH_OFF);
        track.RaycastTarget = true;
        var on = PopupLayout.Image(track.Transform, "On", MenuArt.SWITCH_ON, Vector2.Zero, size);
        on.Sprite = MenuArt.Get(parent.Object.Runtime, MenuArt.SWITCH_ON);
        var toggle = track.Object.AddComponent<UIToggle>();
        toggle.TargetGraphic = track;
        toggle.PressedTint = new Color(0.8f, 0.84f, 0.9f);
        toggle.Checkmark = on.Object;
        return toggle;
    }

    /// <summary>A white pictogram of the menu's art.</summary>
    public static UIImage Icon(Transform parent, string name, string sprite, Vector2 pos, float size)
    {
        var image = PopupLayout.Image(parent, name, sprite, pos, new Vector2(size, size));
        image.Sprite = MenuArt.Get(parent.Object.Runtime, sprite);
        return image;
    }
}
