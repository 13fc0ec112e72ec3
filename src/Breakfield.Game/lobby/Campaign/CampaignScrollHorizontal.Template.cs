/*
 * Builds the object tree of the horizontal level path: a clipped strip that can be dragged, a
 * recycling list on it, a paddle button below the middle and the factories for both kinds of cell.
 * Build fills the path component's fields and hands the factories over as templates, from which
 * GetCellView later gets its views. Cells come out blank, and their SetData writes the level or
 * text in. Each root object stays inactive until its fields are set, because Awake and OnEnable
 * read them.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Lobby.Campaign;

public sealed partial class CampaignScrollHorizontal
{
    public const float CLOSE_NODE = 64f;
    public const float CLEAR_NODE = 76f;
    public const float OPEN_NODE = 168f;

    /// <summary>
    /// Builds the path, inactive, under a parent: the list over the whole parent, the paddle under
    /// the middle of the strip. <paramref name="canvasRect"/> sizes the spacers.
    /// </summary>
    public static CampaignScrollHorizontal Build(Transform parent, RectTransform canvasRect)
    {
        var rt = UIBuilder.Rect(parent, nameof(CampaignScrollHorizontal));
        rt.Object.SetActive(false);
        rt.Stretch();
        var view = UIBuilder.Rect(rt.Transform, "Scroller");
        view.Stretch();
        view.Object.AddComponent<UIRectMask>();
        // The whole strip takes the drag, not only the nodes.
        var catcher = view.Object.AddComponent<UIImage>();
        catcher.Color = Color.Clear;
        var scroll = view.Object.AddComponent<UIScrollView>();
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.Content = UIBuilder.Rect(view.Transform, "Content");
        var list = view.Object.AddComponent<RecyclingList>();
        list.Direction = ListDirection.Horizontal;
        list.Snapping = true;
        list.LookAhead = 120f;

        // The paddle takes this place as its rest position when it wakes, so its bob of 6 units
        // runs between y -196 and -184.
        var paddle = LobbyLayout.Image(rt.Transform, "Paddle", LobbyArt.PADDLE, new Vector2(0.5f, 0.5f), new Vector2(0f, -190f), new Vector2(200f, 48f));
        paddle.RaycastTarget = true;
        var path = rt.Object.AddComponent<CampaignScrollHorizontal>();
        path.m_scroller = list;
        path.m_canvasRect = canvasRect;
        path.m_buttonPaddle = paddle.Object.AddComponent<UIButton>();
        path.m_buttonPaddle.TargetGraphic = paddle;
        path.m_animatrPaddle = paddle.Object.AddComponent<CampaignPaddle>();
        // GetCellView casts the views it gets by these templates, so each factory must put the
        // matching cell class on its root object.
        path.m_levelTemplate = new UICellTemplate(nameof(CampaignScrollHorizontalLevelUnit), BuildLevelUnit);
        path.m_lastTemplate = new UICellTemplate(nameof(CampaignScrollHorizontalLastUnit), BuildLastUnit);
        rt.Object.SetActive(true);
        return path;
    }

    private static SceneObject BuildLevelUnit(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(CampaignScrollHorizontalLevelUnit));
        // The unit's Awake adds the click handlers once, to the buttons found in m_ArrButtons at
        // that moment; waking before the array is filled would leave the cell without any.
        obj.SetActive(false);
        obj.AddComponent<RectTransform>();
        var unit = obj.AddComponent<CampaignScrollHorizontalLevelUnit>();
        var centre = new Vector2(0.5f, 0.5f);
        var b = UIBuilder.Rect(obj.Transform, "Base");
        // A point without size at the cell's middle: PlaceOnWave moves it up or down, and the
        // looks and way marks ride along as its children.
        b.Place(centre, Vector2.Zero, Vector2.Zero);
        unit.m_ObjBase = b.Object;
        // The zero position is only a start: PlaceMarks moves the mark to 9 units inside the
        // cell's edge, x -41 in a cell 100 wide and -103.5 in an open one.
        unit.m_ArrNodesLeft = new[] { LobbyLayout.Image(b.Transform, "WayLeft", LobbyArt.WAY_MARK, centre, Vector2.Zero, new Vector2(16f, 16f)) };
        unit.m_ArrNodesRight = new[] { LobbyLayout.Image(b.Transform, "WayRight", LobbyArt.WAY_MARK, centre, Vector2.Zero, new Vector2(16f, 16f)) };

        var close = Look(b.Transform, "Close", LobbyArt.NODE_CLOSE, CLOSE_NODE, 26f, LobbyArt.TextDim, new Vector2(0f, 6f), out var closeText);
        var open = Look(b.Transform, "Open", LobbyArt.NODE_OPEN, OPEN_NODE, 60f, Color.White, Vector2.Zero, out var openText);
        var clear = Look(b.Transform, "Clear", LobbyArt.NODE_CLEAR, CLEAR_NODE, 30f, Color.White, Vector2.Zero, out var clearText);
        var play = LobbyLayout.Label(open.Transform, "Play", "▶", 22f, LobbyArt.Gold, centre, new Vector2(0f, -42f), new Vector2(60f, 30f));
        play.RaycastTarget = false;
        // Indexed by the saved state, 0 closed, 1 open, 2 cleared: SetActiveObject shows the look
        // with that index and SetButtonEvent skips the closed one, so the order must hold.
        unit.m_ArrButtons = new[] { close, open, clear };
        unit.m_arrTextLevel = new[] { closeText, openText, clearText };

        var sprites = runtime.Resources.Assets<Sprite>();
        // Index 0 is the unlit star and 1 the lit one; SetClearStars takes 1 where star > k, so
        // two stars light k = 0 and 1.
        unit.m_ArrSpriteStars = new[] { sprites.Load(LobbyArt.STAR_OFF), sprites.Load(LobbyArt.STAR_ON) };
        unit.m_ArrImageStars = new UIImage[3];
        for (int k = 0; k < 3; k++)
        {
            // A small arc of stars over the cleared node, the middle one highest.
            var star = LobbyLayout.Image(clear.Transform, "Star" + k, LobbyArt.STAR_OFF, centre, new Vector2((k - 1) * 24f, k == 1 ? 52f : 45f), new Vector2(26f, 26f));
            unit.m_ArrImageStars[k] = star;
        }
        obj.SetActive(true);
        return obj;
    }

    private static UIButton Look(Transform parent, string name, string sprite, float size, float fontSize, Color colour, Vector2 textOffset, out UIText text)
    {
        var image = LobbyLayout.Image(parent, name, sprite, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        image.RaycastTarget = true;
        var button = image.Object.AddComponent<UIButton>();
        button.TargetGraphic = image;
        button.PressedTint = new Color(0.72f, 0.76f, 0.85f);
        text = LobbyLayout.Label(image.Transform, "Level", "", fontSize, colour);
        text.RectTransform.Stretch(4f);
        text.RectTransform.AnchoredPosition = textOffset;
        return button;
    }

    private static SceneObject BuildLastUnit(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(CampaignScrollHorizontalLastUnit));
        obj.SetActive(false);
        obj.AddComponent<RectTransform>();
        var unit = obj.AddComponent<CampaignScrollHorizontalLastUnit>();
        // The text runs on into the end spacer, which shows nothing.
        var b = LobbyLayout.Panel(obj.Transform, "Base", new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(300f, 150f), LobbyArt.PANEL_SOFT);
        // Takes no touches, so a drag that starts on the panel reaches the strip's catcher behind
        // it.
        b.RaycastTarget = false;
        unit.m_ObjBase = b.Object;
        unit.m_textDescription = LobbyLayout.Label(b.Transform, "Description", "", 28f, LobbyArt.Gold);
        unit.m_textDescription.RectTransform.Stretch(18f);
        obj.SetActive(true);
        return obj;
    }
}
