/*
 * Builds the object tree of the campaign map's grid view: a clipped list that can be dragged, rows
 * of level units and a closing text cell. Build hands BuildRow and BuildLast to the grid as cell
 * templates, and BuildRow calls BuildUnit once for each place in the row. Units come out with
 * empty numbers and starting sprites, with the parts for every look present at once. Each root
 * object is switched off while its components are added and filled, and on again as the last step.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Lobby.Campaign;

public sealed partial class CampaignScrollVertical
{
    public const float UNIT_STEP = 124f;
    public const float UNIT_NODE = 96f;

    /// <summary>Builds the grid, inactive, over the whole parent.</summary>
    public static CampaignScrollVertical Build(Transform parent)
    {
        var rt = UIBuilder.Rect(parent, nameof(CampaignScrollVertical));
        rt.Object.SetActive(false);
        rt.Stretch();
        var view = UIBuilder.Rect(rt.Transform, "Scroller");
        view.Stretch();
        view.Object.AddComponent<UIRectMask>();
        var catcher = view.Object.AddComponent<UIImage>();
        // Invisible, but it covers the view, so a drag can also start in the gaps between the
        // nodes.
        catcher.Color = Color.Clear;
        var scroll = view.Object.AddComponent<UIScrollView>();
        // No direction is set here or on the list, so both keep their defaults, unlike the
        // horizontal path, which sets each one.
        scroll.Content = UIBuilder.Rect(view.Transform, "Content");
        var list = view.Object.AddComponent<RecyclingList>();
        list.PaddingStart = list.PaddingEnd = 20f;
        list.LookAhead = 150f;
        var grid = rt.Object.AddComponent<CampaignScrollVertical>();
        grid.m_scroller = list;
        grid.m_rowTemplate = new UICellTemplate(nameof(CampaignScrollVerticalLevel), BuildRow);
        grid.m_lastTemplate = new UICellTemplate(nameof(CampaignScrollVerticalLast), BuildLast);
        rt.Object.SetActive(true);
        return grid;
    }

    private static SceneObject BuildRow(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(CampaignScrollVerticalLevel));
        obj.SetActive(false);
        obj.AddComponent<RectTransform>();
        obj.AddComponent<CampaignScrollVerticalLevel>();
        for (int i = 0; i < CampaignScrollVerticalLevelData.ROW_LEVELS; i++) BuildUnit(obj.Transform, i);
        obj.SetActive(true);
        return obj;
    }

    private static void BuildUnit(Transform row, int index)
    {
        var runtime = row.Object.Runtime;
        var centre = new Vector2(0.5f, 0.5f);
        var rt = UIBuilder.Rect(row, "Unit" + index);
        // Place 2 is the row's middle: index 0 lands at x -248, 2 at 0 and 4 at 248. The 2 is
        // fixed, so another ROW_LEVELS would need a new offset to keep the row centred.
        rt.Place(centre, new Vector2((index - 2) * UNIT_STEP, 10f), new Vector2(UNIT_STEP, CampaignScrollVertical.ROW_SIZE));
        var unit = rt.Object.AddComponent<CampaignScrollVerticalLevelUnit>();
        var b = UIBuilder.Rect(rt.Transform, "Base");
        b.Stretch();
        unit.m_ObjBase = b.Object;

        var glow = LobbyLayout.Image(b.Transform, "OpenGlow", LobbyArt.NODE_GLOW, centre, Vector2.Zero, new Vector2(UNIT_NODE * 1.7f, UNIT_NODE * 1.7f));
        // The alpha is only a starting value: while the glow plays, its Update moves the alpha
        // between 0.35 and 0.8, and Stop sets it to 0; the cyan stays.
        glow.Color = LobbyArt.Cyan.WithAlpha(0.6f);
        unit.m_particleLevelOpen = glow.Object.AddComponent<CampaignLevelOpenGlow>();

        // This order gives the index for buttons and texts alike, 0 closed, 1 open, 2 cleared; the
        // loop's tests on i pick the larger open number and the dimmed, raised closed one.
        var looks = new[] { LobbyArt.NODE_CLOSE, LobbyArt.NODE_OPEN, LobbyArt.NODE_CLEAR };
        unit.m_ArrButtons = new UIButton[looks.Length];
        unit.m_arrTextLevel = new UIText[looks.Length];
        for (int i = 0; i < looks.Length; i++)
        {
            var image = LobbyLayout.Image(b.Transform, "Look" + i, looks[i], centre, Vector2.Zero, new Vector2(UNIT_NODE, UNIT_NODE));
            image.RaycastTarget = true;
            var button = image.Object.AddComponent<UIButton>();
            button.TargetGraphic = image;
            button.PressedTint = new Color(0.72f, 0.76f, 0.85f);
            unit.m_ArrButtons[i] = button;
            var text = LobbyLayout.Label(image.Transform, "Level", "", i == 1 ? 36f : 32f, i == 0 ? LobbyArt.TextDim : Color.White);
            text.RectTransform.Stretch(6f);
            if (i == 0) text.RectTransform.AnchoredPosition = new Vector2(0f, 8f);
            unit.m_arrTextLevel[i] = text;
        }

        var sprites = runtime.Resources.Assets<Sprite>();
        unit.m_ArrSpriteStars = new[] { sprites.Load(LobbyArt.STAR_OFF), sprites.Load(LobbyArt.STAR_ON) };
        unit.m_ArrImageStars = new UIImage[3];
        for (int k = 0; k < 3; k++)
        {
            // Unlike on the horizontal path, the stars hang on the base and not on the cleared
            // look, so hiding that look leaves them showing. They arc under the node, the middle
            // one lowest.
            unit.m_ArrImageStars[k] = LobbyLayout.Image(b.Transform, "Star" + k, LobbyArt.STAR_OFF, centre,
                new Vector2((k - 1) * 28f, k == 1 ? -56f : -50f), new Vector2(28f, 28f));
        }
        unit.m_ArrSpriteMissionIcon = new Sprite?[LobbyArt.MISSION_KINDS];
        // Mission kinds count from 1 and the array from 0, so the sprite of kind m is found at m -
        // 1.
        for (int m = 1; m <= LobbyArt.MISSION_KINDS; m++) unit.m_ArrSpriteMissionIcon[m - 1] = sprites.Load(LobbyArt.GetMissionPath(m));
        unit.m_ArrImageMissions = new[]
        {
            LobbyLayout.Image(b.Transform, "Mission1", LobbyArt.GetMissionPath(1), centre, new Vector2(-40f, 40f), new Vector2(34f, 34f)),
            LobbyLayout.Image(b.Transform, "Mission2", LobbyArt.GetMissionPath(1), centre, new Vector2(40f, 40f), new Vector2(34f, 34f)),
        };
        unit.m_imageWanted = LobbyLayout.Image(b.Transform, "Wanted", LobbyArt.WANTED, centre, new Vector2(40f, -30f), new Vector2(32f, 32f));
    }

    private static SceneObject BuildLast(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(CampaignScrollVerticalLast));
        obj.SetActive(false);
        obj.AddComponent<RectTransform>();
        var last = obj.AddComponent<CampaignScrollVerticalLast>();
        var panel = LobbyLayout.Panel(obj.Transform, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 160f), LobbyArt.PANEL_SOFT);
        // Takes no touches, so a drag begun on the panel reaches the catcher behind it.
        panel.RaycastTarget = false;
        last.m_textDescription = LobbyLayout.Label(panel.Transform, "Description", "", 32f, LobbyArt.Gold);
        last.m_textDescription.RectTransform.Stretch(20f);
        obj.SetActive(true);
        return obj;
    }
}
