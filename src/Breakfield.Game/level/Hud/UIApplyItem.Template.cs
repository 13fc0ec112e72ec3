/*
 * Builds the badge that shows one running item: a 56-unit square with the item's picture and, at
 * its foot, the seconds on a dark tab. RegisterTemplate files the builder under the class name,
 * and the builder hands the image and the label to the component's fields, through which SetData
 * and DrawTime fill them later.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIApplyItem
{
    public static readonly Vector2 SIZE = new(56f, 56f);

    /// <summary>Registers the pooled icon's template "UIApplyItem".</summary>
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIApplyItem), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(UIApplyItem));
        var rect = obj.AddComponent<RectTransform>();
        rect.Place(HudLayout.CENTRE, Vector2.Zero, SIZE);
        var item = obj.AddComponent<UIApplyItem>();
        // The picture depends on the item type, so none is chosen here; SetData puts it on.
        item.m_imgItem = HudLayout.Image(obj.Transform, "ImageItem", string.Empty, new Vector2(0f, 4f), new Vector2(48f, 48f));
        // The seconds sit on a small dark tab at the badge's foot.
        HudLayout.Image(obj.Transform, "TimeBack", HudArt.PLATE, new Vector2(0f, -22f), new Vector2(40f, 22f), SpriteDrawMode.Sliced);
        item.m_textTime = HudLayout.Text(obj.Transform, "TextTime", 18f, Color.White, new Vector2(0f, -22f), new Vector2(38f, 22f));
        return obj;
    }
}
