using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

/// <summary>The heads-up display's building blocks: centred rectangles, painted images and outlined labels.</summary>
internal static class HudLayout
{
    public static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public static RectTransform Rect(Transform parent, string name, Vector2 pos, Vector2 size)
    {
        var rect = UIBuilder.Rect(parent, name);
        rect.Place(CENTRE, pos, size);
        return rect;
    }

    /// <summary>
    /// A fixed-size rectangle held at an edge or corner (<paramref name="anchor"/>) but pivoted at
    /// its centre, so code that moves it locally moves it about its middle.
    /// </summary>
    public static void PlaceCentred(RectTransform rect, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = CENTRE;
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset + (CENTRE - anchor) * size;
    }

    public static UIImage Image(Transform parent, string name, string sprite, Vector2 pos, Vector2 size, SpriteDrawMode mode = SpriteDrawMode.Simple)
    {
        var image = Rect(parent, name, pos, size).Object.AddComponent<UIImage>();
        HudSprite.Show(image, HudSprite.Load(parent.Object.Runtime, sprite));
        image.DrawMode = mode;
        image.RaycastTarget = false;
        return image;
    }

    public static UIImage Plate(Transform parent, string name, Vector2 pos, Vector2 size) =>
        Image(parent, name, HudArt.PLATE, pos, size, SpriteDrawMode.Sliced);

    public static UIText Text(Transform parent, string name, float fontSize, Color colour, Vector2 pos, Vector2 box, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = Rect(parent, name, pos, box).Object.AddComponent<UIText>();
        label.Settings = label.Settings with
        {
            FontSize = fontSize, Alignment = alignment, ShrinkToFit = true, MinFontSize = 10f,
            OutlineColor = HudArt.Outline, OutlineWidth = fontSize * 0.08f,
        };
        label.Color = colour;
        return label;
    }

    /// <summary>A soft flash that swells and fades once each time its object is shown, then hides itself.</summary>
    public static SceneObject Flash(Transform parent, string name, Vector2 pos, Vector2 size, Color colour, float time = 0.45f)
    {
        var glow = Image(parent, name, HudArt.GLOW, pos, size);
        glow.Color = colour;
        var anim = glow.Object.AddComponent<ClipAnimator>();
        anim.AddClip(new AnimationClip("Flash", time)
            .Scale("", ClipEase.EaseOut, (0f, new Vector3(0.6f, 0.6f, 1f)), (time, new Vector3(1.3f, 1.3f, 1f)))
            .Alpha("", (0f, colour.A), (time, 0f))
            .Active("", (0f, true), (time, false)));
        anim.DefaultClip = "Flash";
        glow.Object.SetActive(false);
        return glow.Object;
    }
}
