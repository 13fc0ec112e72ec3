/*
 * Builds the ready scene's object tree in code and hands its parts to the fields of SceneReady.
 * RegisterTemplate registers BuildTemplate as the scene's builder; BuildTemplate registers the
 * art, creates the canvas switched off, adds the scene component, fills its fields from top to
 * bottom of the screen and switches the canvas on last. The small builders below it each make one
 * kind of widget and return the inner parts through out parameters. PlaceMissionLines works on the
 * built scene instead, moving the mission rows to suit how many are shown.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class SceneReady
{
    /// <summary>
    /// Two rows are what the panel has room for. Three would be centred at 70, -30 and -130: the
    /// top one would reach 114, into the heading that starts at 77, and the lowest -174, past the
    /// panel's edge at -150.
    /// </summary>
    public const int MISSION_SLOTS = 2;
    private static readonly Vector2 s_centre = new(0.5f, 0.5f);
    private static readonly Vector2 s_shortcut = new(104f, 104f);
    /// <summary>The top row's middle: the shortcuts and their notice marks stand clear of the banner strip.</summary>
    public const float TOP_ROW_Y = UICanvas.ReferenceHeight * 0.5f - SceneLobby.BANNER_ROOM - 64f;

    /// <summary>Registers the ready scene, its template "SceneReady" and the popups it opens.</summary>
    public static void RegisterTemplate(Runtime runtime)
    {
        Register<SceneReady>(runtime, BuildTemplate);
        ReadyPopups.Register(runtime);
    }

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        // The art goes in before anything is built, because the widgets below load their sprites
        // by path.
        ReadyIconArt.Register(runtime);
        ReadyMissionSlot.RegisterIcons(runtime);
        FieldArt.Register(runtime);
        var canvas = UICanvas.Create(runtime, nameof(SceneReady));
        // Kept off while the tree is built, so that callbacks which wait for an active object do
        // not meet fields that are still null.
        canvas.Object.SetActive(false);
        var root = canvas.Object.Transform;
        var backdrop = UIBuilder.Rect(root, "Backdrop").Object.AddComponent<UIImage>();
        backdrop.Sprite = runtime.Resources.Assets<Sprite>().Load(FieldArt.BACKDROP);
        backdrop.RectTransform.Stretch();
        // A near-black at 45% opacity over the backdrop, so the picture stays visible but the
        // widgets stand out.
        UIBuilder.Fill(root, "Shade", new Color(0.01f, 0.02f, 0.06f, 0.45f)).RectTransform.Stretch();
        var scene = canvas.Object.AddComponent<SceneReady>();

        // The top bar under the banner: back on the left, the hot deal and the wheel on the right.
        scene.m_btnBack = PopupLayout.Button(root, "BtnBack", PopupArt.BUTTON_ROUND, new Vector2(-278f, TOP_ROW_Y), s_shortcut, ReadyIconArt.BACK, out _, 0f);
        // The notice mark serves as the enabled sign here. Its count label is discarded, so these
        // two shortcuts can only show the mark or hide it, not a number.
        scene.m_btnHotdeal = Shortcut(root, "BtnHotdeal", ReadyIconArt.HOTDEAL, new Vector2(150f, TOP_ROW_Y), out scene.m_objEnableHotdeal, out _);
        scene.m_btnLuckywheel = Shortcut(root, "BtnLuckywheel", ReadyIconArt.WHEEL, new Vector2(278f, TOP_ROW_Y), out scene.m_objEnableLuckywheel, out _);

        // The level's number on the gold plate, the word and the number placed as a pair.
        var plate = PopupLayout.Image(root, "LevelPlate", PopupArt.TITLE_PLATE, new Vector2(0f, 400f), new Vector2(420f, 104f), SpriteDrawMode.Sliced);
        scene.m_textLevel = LevelText(plate.Transform, "TextLevel");
        scene.m_textLeveValue = LevelText(plate.Transform, "TextLevelValue");
        // Both labels are built at the same spot on the plate and overlap until they are moved
        // apart through these two rects.
        scene.m_recTransTextLevel = scene.m_textLevel.RectTransform;
        scene.m_recTransTextLeveValue = scene.m_textLeveValue.RectTransform;

        // The blocks are stacked by hand, so moving one means checking its neighbours. This panel
        // spans y 340 to 40, just under the plate's lower edge at 348; the boosts span 40 to -160,
        // the menu buttons -182 to -290, the tip -325 to -435 and the start button -454 to -586.
        var missions = PopupLayout.Image(root, "Missions", PopupArt.PANEL, new Vector2(0f, 190f), new Vector2(640f, 300f), SpriteDrawMode.Sliced).Transform;
        scene.m_textTarget = PopupLayout.Text(missions, "TextTarget", 36f, PopupArt.Cyan, new Vector2(0f, 104f), new Vector2(560f, 54f));
        scene.m_arrayMissionSlot = new ReadyMissionSlot[MISSION_SLOTS];
        for (int i = 0; i < MISSION_SLOTS; i++) scene.m_arrayMissionSlot[i] = MissionSlot(missions, i);

        // The two boosts: gold when running (with the time left), violet when they can be taken.
        scene.m_btnBoosterGem = Boost(root, "BtnBoosterGem", IconArt.GEM, -158f, out scene.m_objEnableBoosterGem, out scene.m_objDisableBoosterGem, out scene.m_textBoosterGem, out scene.m_textRemainBoosterGem);
        scene.m_btnBoosterItem = Boost(root, "BtnBoosterItem", ReadyIconArt.ITEM_BOX, 158f, out scene.m_objEnableBoosterItem, out scene.m_objDisableBoosterItem, out scene.m_textBoosterItem, out scene.m_textRemainBoosterItem);
        scene.m_objBoosterParticle = PopupLayout.Sparkles(root, "BoosterParticle", new Vector2(0f, -60f), 150f, 8);

        // Same x and width as the boosts above, so the columns line up: at 158 and 300 wide, each
        // button starts 8 from the middle, leaving a gap of 16.
        scene.m_btnQuest = Menu(root, "BtnQuest", ReadyIconArt.QUEST, -158f, out scene.m_textQuest, out scene.m_objEnableQuest, out scene.m_textQuestCount);
        scene.m_btnEnchant = Menu(root, "BtnEnchant", ReadyIconArt.ENCHANT, 158f, out scene.m_textEnchant, out scene.m_objEnableEnchant, out scene.m_textEnchantCount);

        scene.m_textTip = PopupLayout.Text(root, "TextTip", 28f, PopupArt.TextDim, new Vector2(0f, -380f), new Vector2(620f, 110f));
        scene.m_textTip.Settings = scene.m_textTip.Settings with { WordWrap = true, ShrinkToFit = true };
        scene.m_btnStart = PopupLayout.Button(root, "BtnStart", PopupArt.BUTTON_GOLD, new Vector2(0f, -520f), new Vector2(480f, 132f), IconArt.PLAY, out var start, 52f);
        scene.m_textStart = start!;
        // Last step: by now the fields set above are filled, so the scene can wake.
        canvas.Object.SetActive(true);
        return canvas.Object;
    }

    private static UIText LevelText(Transform plate, string name)
    {
        var text = PopupLayout.Text(plate, name, 50f, Color.White, new Vector2(0f, 4f), new Vector2(260f, 80f));
        text.Settings = text.Settings with { OutlineColor = new Color(0.42f, 0.2f, 0f, 0.85f), OutlineWidth = 2.5f, WordWrap = false };
        return text;
    }

    // The lines stand in the middle of the panel under its heading, one or two of them.
    private const float MISSION_AREA_Y = -30f;
    private const float MISSION_STEP = 100f;

    /// <summary>
    /// Centres the shown rows around MISSION_AREA_Y. One row gives y = -30; two give -30 + 50 = 20
    /// for the first and -80 for the second. The argument must equal the number of active rows, so
    /// the rows have to be shown or hidden before this is called.
    /// </summary>
    private void PlaceMissionLines(int shown)
    {
        float y = MISSION_AREA_Y + (shown - 1) * 0.5f * MISSION_STEP;
        for (int i = 0; i < m_arrayMissionSlot.Length; i++)
        {
            var rect = m_arrayMissionSlot[i].Object.GetComponent<RectTransform>()!;
            rect.AnchoredPosition = new Vector2(0f, y);
            // A hidden row does not use up a step: if only the second row is active, it still
            // lands at -30.
            if (m_arrayMissionSlot[i].Object.ActiveSelf) y -= MISSION_STEP;
        }
    }

    /// <summary>
    /// Sets the name, icon and count by hand because the slot's Initialize only searches for the
    /// ones still null, and its search for the count would take a text by type alone. The slot
    /// derives the rects of name and icon from these fields itself.
    /// </summary>
    private static ReadyMissionSlot MissionSlot(Transform panel, int index)
    {
        var row = PopupLayout.Image(panel, "Mission" + index, PopupArt.PANEL_INNER, new Vector2(0f, MISSION_AREA_Y - index * MISSION_STEP), new Vector2(580f, 88f), SpriteDrawMode.Sliced);
        var slot = row.Object.AddComponent<ReadyMissionSlot>();
        // The 320 width is also the cap the slot uses when it centres the line: a longer name
        // shrinks into it. With the gaps of 50 and 5 and an icon 72 wide, that leaves 133 of the
        // row's 580 for the count.
        slot.m_textName = PopupLayout.Text(row.Transform, "TextName", 34f, PopupArt.Text, Vector2.Zero, new Vector2(320f, 60f));
        slot.m_textName.Settings = slot.m_textName.Settings with { WordWrap = false, ShrinkToFit = true };
        // Only a first picture: the slot's SetData loads the mission's own icon and resets the
        // size to that sprite's native one.
        slot.m_icon = PopupLayout.Image(row.Transform, "Icon", MissionIconArt.PathOf(1), Vector2.Zero, new Vector2(72f, 72f));
        slot.m_textMissionCount = PopupLayout.Text(row.Transform, "TextMissionCount", 40f, PopupArt.Gold, Vector2.Zero, new Vector2(140f, 60f));
        slot.m_textMissionCount.Settings = slot.m_textMissionCount.Settings with { WordWrap = false };
        return slot;
    }

    // A round shortcut with its red notice mark on the upper right.
    private static UIButton Shortcut(Transform root, string name, string icon, Vector2 pos, out SceneObject notice, out UIText count)
    {
        var button = PopupLayout.Button(root, name, PopupArt.BUTTON_ROUND, pos, s_shortcut, null, out _, 0f);
        PopupLayout.Image(button.Transform, "Icon", icon, new Vector2(0f, 3f), new Vector2(60f, 60f));
        // The mark's centre is 38 up and its half height 20, so it tops out 58 above the button's
        // middle. TOP_ROW_Y lies 64 below the banner room, which leaves 6 clear; a bigger or
        // higher mark would use that up.
        notice = Notice(button.Transform, new Vector2(38f, 38f), out count);
        return button;
    }

    private static SceneObject Notice(Transform parent, Vector2 pos, out UIText count)
    {
        var mark = PopupLayout.Image(parent, "Notice", ReadyIconArt.NOTICE, pos, new Vector2(40f, 40f));
        count = PopupLayout.Text(mark.Transform, "Count", 24f, Color.White, new Vector2(0f, 1f), new Vector2(40f, 36f));
        count.Settings = count.Settings with { WordWrap = false, ShrinkToFit = true };
        // Starts hidden, so a fresh scene shows no notice until one is switched on.
        mark.Object.SetActive(false);
        return mark.Object;
    }

    /// <summary>The boost buttons' labels' outline: thick and opaque, darker than any of the button's art.</summary>
    public const float BOOST_OUTLINE_WIDTH = 3.5f;
    public static readonly Color BoostOutline = Color.FromBytes(20, 16, 44);

    private static UIButton Boost(Transform root, string name, string icon, float x, out SceneObject enable, out SceneObject disable, out UIText label, out UIText remain)
    {
        var size = new Vector2(300f, 200f);
        var rect = UIBuilder.Rect(root, name);
        rect.Place(s_centre, new Vector2(x, -60f), size);
        // A transparent image over the whole area takes the presses. The two plates below are
        // switched on and off, so neither could be the press target in both states.
        var hit = rect.Object.AddComponent<UIImage>();
        hit.Color = Color.Clear;
        var button = rect.Object.AddComponent<UIButton>();
        button.TargetGraphic = hit;
        // Both plates share one place and size. SetBoostLook keeps exactly one of them active, and
        // shows the remaining time only together with the gold one.
        disable = PopupLayout.Image(rect.Transform, "Disable", PopupArt.BUTTON_VIOLET, Vector2.Zero, size, SpriteDrawMode.Sliced).Object;
        enable = PopupLayout.Image(rect.Transform, "Enable", PopupArt.BUTTON_GOLD, Vector2.Zero, size, SpriteDrawMode.Sliced).Object;
        PopupLayout.Image(rect.Transform, "Icon", icon, new Vector2(-30f, 54f), new Vector2(72f, 72f));
        var twice = PopupLayout.Text(rect.Transform, "TextTwice", 40f, Color.White, new Vector2(46f, 50f), new Vector2(80f, 56f));
        twice.Text = "x2";
        label = PopupLayout.Text(rect.Transform, "TextBooster", 25f, Color.White, new Vector2(0f, -14f), new Vector2(270f, 66f));
        // The greens sit on violet and, while the boost runs, on gold: a heavy dark outline keeps them legible on both.
        label.Settings = label.Settings with { ShrinkToFit = true, WordWrap = false, OutlineWidth = BOOST_OUTLINE_WIDTH, OutlineColor = BoostOutline };
        remain = PopupLayout.Text(rect.Transform, "TextRemain", 25f, Color.White, new Vector2(0f, -70f), new Vector2(270f, 34f));
        remain.Settings = remain.Settings with { WordWrap = false, ShrinkToFit = true, OutlineWidth = BOOST_OUTLINE_WIDTH, OutlineColor = BoostOutline };
        return button;
    }

    private static UIButton Menu(Transform root, string name, string icon, float x, out UIText caption, out SceneObject notice, out UIText count)
    {
        var button = PopupLayout.Button(root, name, PopupArt.BUTTON_CYAN, new Vector2(x, -236f), new Vector2(300f, 108f), icon, out var text, 32f);
        caption = text!;
        caption.Settings = caption.Settings with { ShrinkToFit = true };
        // Set on the upper right corner of the 300 by 108 button, which it overhangs by 4 to the
        // side and 6 at the top.
        notice = Notice(button.Transform, new Vector2(134f, 40f), out count);
        return button;
    }
}
