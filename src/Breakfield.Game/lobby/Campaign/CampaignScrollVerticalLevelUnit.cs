/*
 * Draws one level of a grid row and starts that level on a click. SetData is the entry point and
 * may run again with another level, so it shows or hides each part to suit the new state. Awake
 * hooks the click handler to the buttons, which are indexed by open state. An open level also
 * listens to the list's ScrollingChanged to stop and restart its glow, and
 * m_useScrollChangeDelegate records whether that subscription is in place.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Campaign;

/// <summary>
/// One level in a grid row: its look by the saved state, the level number, the stars of a
/// cleared level, its mission icons and, while its wanted target is at large, the wanted mark.
/// The open level glows, except while the list scrolls.
/// </summary>
public sealed class CampaignScrollVerticalLevelUnit : Component
{
    // Set in the template.
    public SceneObject m_ObjBase = null!;
    /// <summary>
    /// Indexed by the value of LEVEL_OPEN_STATE; SetActiveObject shows the button at the current
    /// state and hides the others.
    /// </summary>
    public UIButton[] m_ArrButtons = Array.Empty<UIButton>();
    public UIText[] m_arrTextLevel = Array.Empty<UIText>();
    public UIImage[] m_ArrImageStars = Array.Empty<UIImage>();
    public CampaignLevelOpenGlow m_particleLevelOpen = null!;
    /// <summary>
    /// SetMission reads entries 0 and 1, so the template must supply at least two.
    /// </summary>
    public UIImage[] m_ArrImageMissions = Array.Empty<UIImage>();
    public UIImage m_imageWanted = null!;
    /// <summary>
    /// Entry 0 is drawn for a star not earned, entry 1 for an earned one.
    /// </summary>
    public Sprite?[] m_ArrSpriteStars = new Sprite?[2];
    public Sprite?[] m_ArrSpriteMissionIcon = Array.Empty<Sprite?>();

    public LevelData? m_data;
    public RecyclingList? m_scroller;
    public bool m_useScrollChangeDelegate;

    private bool m_isButtonEvent;

    protected override void Awake()
    {
        if (m_isButtonEvent) return;
        m_isButtonEvent = true;
        // A closed level offers no start.
        for (int i = 0; i < m_ArrButtons.Length; i++)
        {
            if (i != (int)LEVEL_OPEN_STATE.CLOSE) m_ArrButtons[i].OnClick.AddListener(OnClickLevel);
        }
    }

    protected override void OnDisable() => Unsubscribe();

    public void SetData(LevelData? data, RecyclingList scroller)
    {
        m_data = data;
        if (data == null)
        {
            // A spare slot in a short row: the scroll handler goes and the content is hidden.
            // m_data is already null here, so MoveScene would do nothing.
            Unsubscribe();
            m_ObjBase.SetActive(false);
            return;
        }
        m_scroller = scroller;
        m_ObjBase.SetActive(true);
        var state = data.m_saveData.state;
        SetActiveObject((int)state);
        m_imageWanted.Object.SetActive(data.wanted != QUEST_WANTED_TYPE.None && !Data.questWanted!.CheckArrested(data.wanted));
        SetMission(data);
        string number = data.level.ToString();
        for (int i = 0; i < m_arrTextLevel.Length; i++) m_arrTextLevel[i].Text = number;
        bool isClear = state == LEVEL_OPEN_STATE.CLEAR;
        // Set both ways, because the unit may have shown a cleared level before this one.
        for (int k = 0; k < m_ArrImageStars.Length; k++) m_ArrImageStars[k].Object.SetActive(isClear);
        if (isClear) SetClearStars(data.m_saveData.star);
        bool isOpen = state == LEVEL_OPEN_STATE.OPEN;
        m_particleLevelOpen.Object.SetActive(isOpen);
        if (isOpen) Subscribe();
        else Unsubscribe();
    }

    public void SetActiveObject(int index)
    {
        for (int i = 0; i < m_ArrButtons.Length; i++) m_ArrButtons[i].Object.SetActive(i == index);
    }

    public void SetMission(LevelData data)
    {
        SetMissionIcon(m_ArrImageMissions[0], data.mission1);
        SetMissionIcon(m_ArrImageMissions[1], data.mission2);
    }

    private void SetMissionIcon(UIImage image, LEVEL_MISSION mission)
    {
        image.Object.SetActive(mission != LEVEL_MISSION.NONE);
        if (mission != LEVEL_MISSION.NONE) image.Sprite = GetMissionIcon(mission);
    }

    public Sprite? GetMissionIcon(LEVEL_MISSION mission)
    {
        // The icon table is offset by one: mission value 1 takes icon 0, while value 0 or one past
        // the table's end gives null.
        int index = (int)mission - 1;
        return index >= 0 && index < m_ArrSpriteMissionIcon.Length ? m_ArrSpriteMissionIcon[index] : null;
    }

    public void SetClearStars(int star)
    {
        // Image k is lit when the count exceeds k: with star = 2, images 0 and 1 get sprite 1 and
        // image 2 gets sprite 0.
        for (int k = 0; k < m_ArrImageStars.Length; k++) m_ArrImageStars[k].Sprite = m_ArrSpriteStars[star > k ? 1 : 0];
    }

    public void ScrollerScrollingChangedDelegate(RecyclingList scroller, bool scrolling)
    {
        if (scrolling) m_particleLevelOpen.Stop();
        else m_particleLevelOpen.Play();
    }

    private void Subscribe()
    {
        // The flag keeps a repeated SetData on an open level from adding the handler twice.
        if (m_useScrollChangeDelegate || m_scroller == null) return;
        m_useScrollChangeDelegate = true;
        m_scroller.ScrollingChanged += ScrollerScrollingChangedDelegate;
    }

    private void Unsubscribe()
    {
        if (!m_useScrollChangeDelegate || m_scroller == null) return;
        m_useScrollChangeDelegate = false;
        m_scroller.ScrollingChanged -= ScrollerScrollingChangedDelegate;
    }

    public void OnClickLevel() => MoveScene();

    public void MoveScene()
    {
        if (m_data != null) CampaignLevelStart.StartLevel(m_data);
    }
}
