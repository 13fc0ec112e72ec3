using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Campaign;

/// <summary>
/// A level node on the path: one of three looks (closed, open, cleared) by the saved state, the
/// level number, the stars of a cleared level and the way marks towards its neighbours. An
/// empty spacer hides everything.
/// </summary>
public sealed class CampaignScrollHorizontalLevelUnit : CampaignScrollContentBase
{
    /// <summary>The path winds up and down: the node's height above the strip's middle by level.</summary>
    public const float WAVE_HEIGHT = 70f;
    public const float WAVE_STEP = 0.8f;

    // Set in the template.
    public SceneObject m_ObjBase = null!;
    public UIButton[] m_ArrButtons = Array.Empty<UIButton>();
    public UIText[] m_arrTextLevel = Array.Empty<UIText>();
    public UIImage[] m_ArrImageStars = Array.Empty<UIImage>();
    public UIImage[] m_ArrNodesLeft = Array.Empty<UIImage>();
    public UIImage[] m_ArrNodesRight = Array.Empty<UIImage>();
    public Sprite?[] m_ArrSpriteStars = new Sprite?[2];

    public CampaignScrollHorizontalLevelUnitData? m_data;
    public RecyclingList? m_scroller;
    public LEVEL_OPEN_STATE m_levelState;

    private bool m_isButtonEvent;

    protected override void Awake() => SetButtonEvent();

    public static float WaveY(int level) => MathF.Sin(level * WAVE_STEP) * WAVE_HEIGHT;

    public void SetData(CampaignScrollHorizontalLevelUnitData data, bool left, bool right, RecyclingList scroller)
    {
        m_data = data;
        var level = data.GetLevelData;
        if (level == null)
        {
            m_ObjBase.SetActive(false);
            return;
        }
        m_scroller = scroller;
        m_levelState = level.m_saveData.state;
        m_ObjBase.SetActive(true);
        SetActiveObject((int)m_levelState);
        SetWayNode(left, right);
        PlaceOnWave(level.level);
        string number = level.level.ToString();
        for (int i = 0; i < m_arrTextLevel.Length; i++) m_arrTextLevel[i].Text = number;
        if (m_levelState == LEVEL_OPEN_STATE.CLEAR) SetClearStars(level.m_saveData.star);
    }

    public void SetButtonEvent()
    {
        if (m_isButtonEvent) return;
        m_isButtonEvent = true;
        for (int i = 0; i < m_ArrButtons.Length; i++)
        {
            // A closed level offers no start.
            if (i == (int)LEVEL_OPEN_STATE.CLOSE) continue;
            if (i == (int)LEVEL_OPEN_STATE.OPEN) m_ArrButtons[i].OnClick.AddListener(OnClickCurrentLevel);
            else m_ArrButtons[i].OnClick.AddListener(OnClickOtherLevel);
        }
    }

    public void SetActiveObject(int index)
    {
        for (int i = 0; i < m_ArrButtons.Length; i++) m_ArrButtons[i].Object.SetActive(i == index);
    }

    public void SetClearStars(int star)
    {
        for (int k = 0; k < m_ArrImageStars.Length; k++) m_ArrImageStars[k].Sprite = m_ArrSpriteStars[star > k ? 1 : 0];
    }

    public void SetWayNode(bool left, bool right)
    {
        for (int i = 0; i < m_ArrNodesLeft.Length; i++) m_ArrNodesLeft[i].Object.SetActive(left);
        for (int i = 0; i < m_ArrNodesRight.Length; i++) m_ArrNodesRight[i].Object.SetActive(right);
    }

    // The node rides the wave; each way mark sits near the cell's edge, on the line to the
    // height halfway between this node and its neighbour, so neighbouring cells meet.
    private void PlaceOnWave(int level)
    {
        float y = WaveY(level);
        m_ObjBase.Transform.LocalPosition = new Vector3(m_ObjBase.Transform.LocalPosition.X, y, 0f);
        float halfWidth = (m_levelState == LEVEL_OPEN_STATE.OPEN ? CampaignScrollHorizontal.OPEN_SIZE : CampaignScrollHorizontal.LEVEL_SIZE) * 0.5f;
        PlaceMarks(m_ArrNodesLeft, -halfWidth, (WaveY(level - 1) - y) * 0.5f);
        PlaceMarks(m_ArrNodesRight, halfWidth, (WaveY(level + 1) - y) * 0.5f);
    }

    private static void PlaceMarks(UIImage[] marks, float edgeX, float edgeY)
    {
        for (int i = 0; i < marks.Length; i++)
        {
            // From the edge inwards, a mark every 14 units.
            float inset = 9f + i * 14f;
            float share = 1f - inset / MathF.Abs(edgeX);
            marks[i].RectTransform.AnchoredPosition = new Vector2(edgeX - MathF.Sign(edgeX) * inset, edgeY * share);
        }
    }

    public void OnClickCurrentLevel() => MoveScene();

    public void OnClickOtherLevel() => MoveScene();

    public void MoveScene()
    {
        var level = m_data?.GetLevelData;
        if (level != null) CampaignLevelStart.StartLevel(level);
    }
}
