/*
 * Assembles the wanted row as a tree of scene objects and offers the builder through TEMPLATE.
 * BuildRow registers the art, creates an inactive root with its component, fills the component's
 * fields with the parts it makes, then adds the claim button and activates the row. The picture
 * and the level, area and reward texts get their real content later, when SetData binds a record.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Art.Effects;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby.Quest;

public sealed partial class QuestScrollWanted
{
    public static readonly Vector2 ROW_SIZE = new(560f, 140f);
    private static readonly Vector2 s_target = new(116f, 116f);
    /// <summary>Frame 0 for a figure found, frame 1 for one still hiding.</summary>
    private static readonly string[] s_frames = { PopupArt.PANEL, PopupArt.PANEL_INNER };

    public static readonly UICellTemplate TEMPLATE = new(nameof(QuestScrollWanted), BuildRow);

    private static SceneObject BuildRow(Runtime runtime)
    {
        // The art is registered before any sprite below is looked up by name.
        PopupArt.Register(runtime);
        EffectArt.Register(runtime);
        LobbyArt.Register(runtime);
        var obj = new SceneObject(runtime, nameof(QuestScrollWanted));
        // OnEnable uses m_buttonReceive, so the row stays inactive until its parts are in place;
        // activating it earlier would run OnEnable on an unfinished row.
        obj.SetActive(false);
        obj.AddComponent<RectTransform>();
        var row = obj.AddComponent<QuestScrollWanted>();
        var panel = PopupLayout.Image(obj.Transform, "Panel", PopupArt.PANEL_INNER, Vector2.Zero, ROW_SIZE, SpriteDrawMode.Sliced);

        var centre = new Vector2(-200f, 0f);
        row.m_imageTargetFrame = PopupLayout.Image(panel.Transform, "TargetFrame", s_frames[0], centre, s_target, SpriteDrawMode.Sliced);
        var sprites = runtime.Resources.Assets<Sprite>();
        // The order matters: SetTargetIcon takes entry 1 for a CLOSE quest and entry 0 for any
        // other state.
        row.m_spriteTargetFrame = new[] { sprites.Load(s_frames[0]), sprites.Load(s_frames[1]) };
        // Picture 1 fills the slot until SetData loads the quest's own target. The icon is 116 -
        // 16 = 100 units square, so the 108-unit mask below covers it with 4 to spare on each
        // side.
        row.m_imageTargetIcon = PopupLayout.Image(row.m_imageTargetFrame.Transform, "TargetIcon", string.Format(AVATAR_FORMAT, 1), Vector2.Zero, s_target - new Vector2(16f, 16f));
        var unknown = PopupLayout.Image(row.m_imageTargetFrame.Transform, "TargetUnknown", LobbyArt.WANTED, Vector2.Zero, new Vector2(64f, 64f));
        unknown.Color = PopupArt.TextDim;
        // SetTargetIcon relies on this order too: the picture at 0, the unknown sign at 1.
        row.m_arrObjTargetState = new[] { row.m_imageTargetIcon.Object, unknown.Object };
        // The figure still hiding: its picture sits dark behind the mask.
        var mask = PopupLayout.Image(row.m_imageTargetFrame.Transform, "TargetMask", PopupArt.PANEL_INNER, Vector2.Zero, s_target - new Vector2(8f, 8f), SpriteDrawMode.Sliced);
        mask.Color = new Color(0.02f, 0.04f, 0.1f, 0.85f);
        PopupLayout.Text(mask.Transform, "Question", 56f, PopupArt.TextDim, Vector2.Zero, s_target).Text = "?";
        row.m_objTargetMask = mask.Object;

        row.m_textTargetLevel = PopupLayout.Text(panel.Transform, "TextTargetLevel", 28f, PopupArt.Gold, new Vector2(-30f, 36f), new Vector2(200f, 40f), TextAlignment.MiddleLeft);
        row.m_textAdventArea = PopupLayout.Text(panel.Transform, "TextAdventArea", 22f, PopupArt.TextDim, new Vector2(-30f, -2f), new Vector2(200f, 34f), TextAlignment.MiddleLeft);
        // Two looked-up texts and a number share this line, so its length varies; it shrinks to
        // fit the 200 units instead of wrapping.
        row.m_textAdventArea.Settings = row.m_textAdventArea.Settings with { WordWrap = false, ShrinkToFit = true };
        PopupLayout.Image(panel.Transform, "Gem", IconArt.GEM, new Vector2(-110f, -40f), new Vector2(34f, 34f));
        row.m_textReward = PopupLayout.Text(panel.Transform, "TextReward", 26f, Color.White, new Vector2(-30f, -40f), new Vector2(120f, 36f), TextAlignment.MiddleLeft);

        QuestScrollProgressBase.BuildButton(panel.Transform, row, new Vector2(196f, 0f), new Vector2(150f, 84f));
        obj.SetActive(true);
        return obj;
    }
}
