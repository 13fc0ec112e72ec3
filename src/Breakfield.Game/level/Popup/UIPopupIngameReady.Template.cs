/*
 * Builds the ready card's object tree: a title plate for the level, a caption and a fixed set of
 * target rows. The rows are made once here and stored in the popup, whose OnEnable then fills or
 * hides each one through SetData, so no rows are created per level.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIPopupIngameReady
{
    /// <summary>
    /// OnEnable walks the rows, not the level's targets, so a target beyond this count gets no row.
    /// </summary>
    public const int TARGET_SLOTS = 2;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupIngameReady), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupIngameReady));
        var panel = PopupLayout.Panel(root, new Vector2(560f, 420f), new Vector2(0f, 60f)).Transform;
        var popup = root.AddComponent<UIPopupIngameReady>();
        popup.m_anim = PopupLayout.Animator(root);
        popup.m_textLevel = PopupLayout.TitlePlate(panel, 210f, 360f, 46f);
        popup.m_textTarget = PopupLayout.Text(panel, "TextTarget", 32f, PopupArt.Cyan, new Vector2(0f, 120f), new Vector2(480f, 50f));

        // SetData looks an icon up by the mission's number, so slot i must hold the icon of
        // mission i. The rows share this one array.
        var icons = new Sprite?[MissionIconArt.COUNT];
        for (int i = 0; i < icons.Length; i++) icons[i] = PopupArt.Get(runtime, MissionIconArt.PathOf(i));
        popup.m_arrayTargets = new UIIngameReadyTarget[TARGET_SLOTS];
        for (int i = 0; i < TARGET_SLOTS; i++) popup.m_arrayTargets[i] = TargetRow(panel, i, icons);
        return root;
    }

    // Rows stack downwards from under the caption; a level with one target shows only the first.
    private static UIIngameReadyTarget TargetRow(Transform panel, int index, Sprite?[] icons)
    {
        // Row 0 sits at y 30 and row 1 at -82; with rows 96 high, the step of 112 leaves a gap of
        // 16.
        var row = PopupLayout.Image(panel, "Target" + index, PopupArt.PANEL_INNER, new Vector2(0f, 30f - index * 112f), new Vector2(480f, 96f), SpriteDrawMode.Sliced);
        var target = row.Object.AddComponent<UIIngameReadyTarget>();
        target.m_arrayTargetIcon = icons;
        // This sprite and size are only a start, since SetData replaces both for a real target.
        target.m_imgIcon = PopupLayout.Image(row.Transform, "Icon", MissionIconArt.PathOf(1), new Vector2(-186f, 0f), new Vector2(72f, 72f));
        target.m_textName = PopupLayout.Text(row.Transform, "TextName", 34f, PopupArt.Text, new Vector2(-10f, 0f), new Vector2(250f, 60f), TextAlignment.MiddleLeft);
        target.m_textMissionCount = PopupLayout.Text(row.Transform, "TextMissionCount", 44f, PopupArt.Gold, new Vector2(176f, 0f), new Vector2(110f, 60f), TextAlignment.MiddleRight);
        return target;
    }
}
