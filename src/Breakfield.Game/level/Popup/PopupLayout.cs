using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Foundation;

namespace Breakfield.Level;

/// <summary>
/// The pieces the level's popup templates are made of: an inactive root the manager stretches, the
/// dark panel that the popup clips scale and fade, the gold title plate, outlined labels, images
/// and the glossy buttons (with an icon, a caption or both).
/// </summary>
internal static class PopupLayout
{
    public const string PANEL = "Panel";
    private static readonly Vector2 s_centre = new(0.5f, 0.5f);

    /// <summary>A popup's root, built inactive so its component can be wired before it wakes.</summary>
    public static SceneObject Root(Runtime runtime, string name)
    {
        PopupArt.Register(runtime);
        var root = new SceneObject(runtime, name);
        root.SetActive(false);
        root.AddComponent<RectTransform>();
        return root;
    }

    /// <summary>The panel the open and close clips move; with <paramref name="sprite"/> null it is an empty group.</summary>
    public static RectTransform Panel(SceneObject root, Vector2 size, Vector2 offset, string? sprite = PopupArt.PANEL)
    {
        RectTransform rect;
        if (sprite == null) rect = UIBuilder.Rect(root.Transform, PANEL);
        else rect = Image(root.Transform, PANEL, sprite, Vector2.Zero, size, SpriteDrawMode.Sliced).RectTransform;
        rect.Place(s_centre, offset, size);
        rect.Object.AddComponent<CanvasGroup>();
        return rect;
    }

    public static ClipAnimator Animator(SceneObject root)
    {
        var anim = root.AddComponent<ClipAnimator>();
        PopupClips.AddTo(anim, PANEL);
        return anim;
    }

    /// <summary>The gold plate across a panel's top edge with its title.</summary>
    public static UIText TitlePlate(Transform panel, float y, float width, float fontSize = 44f)
    {
        var plate = Image(panel, "TitlePlate", PopupArt.TITLE_PLATE, new Vector2(0f, y), new Vector2(width, 84f), SpriteDrawMode.Sliced);
        var title = Text(plate.Transform, "Title", fontSize, Color.White, new Vector2(0f, 2f), new Vector2(width - 40f, 70f));
        title.Settings = title.Settings with { OutlineColor = new Color(0.42f, 0.2f, 0f, 0.85f), OutlineWidth = 2.5f };
        return title;
    }

    /// <summary>An outlined label centred at <paramref name="pos"/> from its parent's centre.</summary>
    public static UIText Text(Transform parent, string name, float fontSize, Color colour, Vector2 pos, Vector2 box, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = UIBuilder.Label(parent, name, "", fontSize, colour, alignment);
        label.Settings = label.Settings with { OutlineColor = PopupArt.Outline, OutlineWidth = 2f };
        label.RectTransform.Place(s_centre, pos, box);
        return label;
    }

    public static UIImage Image(Transform parent, string name, string sprite, Vector2 pos, Vector2 size, SpriteDrawMode mode = SpriteDrawMode.Simple)
    {
        var image = UIBuilder.Rect(parent, name).Object.AddComponent<UIImage>();
        image.Sprite = PopupArt.Get(parent.Object.Runtime, sprite);
        image.DrawMode = mode;
        image.RaycastTarget = false;
        image.RectTransform.Place(s_centre, pos, size);
        return image;
    }

    /// <summary>
    /// A glossy button; with an icon and a caption the icon sits left of the caption, with only an
    /// icon it is centred. Held, the button darkens (its pressed tint).
    /// </summary>
    public static UIButton Button(Transform parent, string name, string sprite, Vector2 pos, Vector2 size, string? icon, out UIText? caption, float fontSize = 36f)
    {
        var image = Image(parent, name, sprite, pos, size, SpriteDrawMode.Sliced);
        image.RaycastTarget = true;
        var button = image.Object.AddComponent<UIButton>();
        button.TargetGraphic = image;
        button.PressedTint = new Color(0.7f, 0.74f, 0.82f);
        // The face sits above the painted lip, so its contents sit a little above the centre.
        const float faceLift = 4f;
        caption = null;
        float iconSize = MathF.Min(size.Y * 0.56f, 56f);
        if (icon != null)
        {
            float iconX = fontSize > 0f && size.X > size.Y * 1.6f ? -size.X * 0.5f + 26f + iconSize * 0.5f : 0f;
            Image(image.Transform, "Icon", icon, new Vector2(iconX, faceLift), new Vector2(iconSize, iconSize));
        }
        if (fontSize > 0f)
        {
            float left = icon != null && size.X > size.Y * 1.6f ? iconSize + 26f : 0f;
            caption = Text(image.Transform, "Label", fontSize, Color.White, new Vector2(left * 0.5f, faceLift), new Vector2(size.X - left - 36f, size.Y - 24f));
            caption.Settings = caption.Settings with { OutlineColor = new Color(0f, 0.05f, 0.15f, 0.6f), OutlineWidth = 2f, WordWrap = false };
        }
        return button;
    }

    /// <summary>A few twinkling sparks around a point, looping on unscaled time while shown.</summary>
    public static SceneObject Sparkles(Transform parent, string name, Vector2 pos, float radius, int count)
    {
        var rect = UIBuilder.Rect(parent, name);
        rect.Place(s_centre, pos, new Vector2(radius * 2f, radius * 2f));
        var anim = rect.Object.AddComponent<ClipAnimator>();
        var clip = new AnimationClip("Twinkle") { Loop = true, UnscaledTime = true, Ambient = true };
        for (int i = 0; i < count; i++)
        {
            float angle = i * MathF.Tau / count + 0.4f;
            float r = radius * (0.65f + 0.35f * ((i * 7) % 3) / 2f);
            var spark = Image(rect.Transform, "Spark" + i, PopupArt.SPARK, new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r), new Vector2(34f, 34f));
            spark.Color = i % 2 == 0 ? PopupArt.Gold : PopupArt.Cyan;
            float phase = (i % 4) * 0.25f;
            clip.Scale(spark.Object.Name, ClipEase.EaseInOut,
                (0f, Vector3.One * (phase < 0.5f ? 0.3f : 1f)), (0.5f, Vector3.One * (phase < 0.5f ? 1.1f : 0.3f)), (1f, Vector3.One * (phase < 0.5f ? 0.3f : 1f)));
        }
        anim.AddClip(clip);
        anim.DefaultClip = clip.Name;
        return rect.Object;
    }
}
