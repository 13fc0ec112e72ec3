/*
 * Feeds a recycling list with the campaign's levels and runs the paddle button beneath it.
 * LoadData, called from Awake, turns the levels into entries and makes this component the list's
 * source; OnEnable then reloads the list, which asks back for the count, widths and views of its
 * cells. Each entry copies its level's state when built, so the widths of level cells and the
 * opening position follow a changed save only after another LoadData.
 */
using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby.Campaign;

/// <summary>
/// The campaign map as a horizontal path of level nodes: a spacer, every level in order, the
/// "new levels are coming" cell and a spacer. It opens centred on the level due to be played
/// and snaps to the nearest cell when it comes to rest.
/// </summary>
public sealed partial class CampaignScrollHorizontal : Component, IRecyclingListSource
{
    public const string LAST_TEXT_KEY = "Lobby_multiplay1";
    public const float LAST_SIZE = 100f;
    public const float OPEN_SIZE = 225f;
    public const float LEVEL_SIZE = 100f;
    /// <summary>
    /// Added to half the canvas width. The lower value makes up for the wider open cell: -122.5 +
    /// 225 / 2 and -60 + 100 / 2 both give -10, so level 1's centre stays put.
    /// </summary>
    public const float FIRST_SPACER_AT_LEVEL_ONE = -122.5f;
    public const float FIRST_SPACER = -60f;
    public const float END_SPACER_AT_LAST_OPEN = -22.5f;
    public const float END_SPACER = 60f;
    /// <summary>The paddle's squash before its sound, and its whole play.</summary>
    public const float PADDLE_SOUND_DELAY = 0.17f;
    public const float PADDLE_ANIMATION_TIME = 1.15f;

    // Set in the template.
    public RecyclingList m_scroller = null!;
    public CampaignPaddle m_animatrPaddle = null!;
    public UIButton m_buttonPaddle = null!;
    public UICellTemplate m_levelTemplate = null!;
    public UICellTemplate m_lastTemplate = null!;
    public RectTransform m_canvasRect = null!;

    /// <summary>
    /// Fixed order: spacer, levels, last cell, spacer. Three levels make six entries, with levels 1
    /// to 3 at indices 1 to 3 and the last cell at 4; the index sums below rely on it.
    /// </summary>
    public readonly List<CampaignScrollHorizontalContentBase> m_dataScrollContents = new();
    public bool isStartPaddleAnimation;

    protected override void Awake()
    {
        LoadData();
        m_scroller.Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        m_scroller.Object.SetActive(true);
        m_scroller.ReloadData();
        // The reload must come first, so that the jump works with the widths of the current
        // entries; the two 0.5 values bring the cell's middle to the view's middle.
        m_scroller.JumpToDataIndex(GetOpenLevelIndex(), 0.5f, 0.5f, true);
        m_scroller.Snap();
        m_buttonPaddle.OnClick.AddListener(OnClickPaddle);
        isStartPaddleAnimation = false;
    }

    protected override void OnDisable()
    {
        // Undoes the listener added in OnEnable, which would otherwise pile up with each enable;
        // listeners added elsewhere to this button go too.
        m_buttonPaddle.OnClick.RemoveAllListeners();
        isStartPaddleAnimation = false;
    }

    public void LoadData()
    {
        m_dataScrollContents.Clear();
        m_dataScrollContents.Add(new CampaignScrollHorizontalLevelUnitData(null));
        var levels = Data.level!.levelDatas;
        for (int i = 0; i < levels.Length; i++) m_dataScrollContents.Add(new CampaignScrollHorizontalLevelUnitData(levels[i]));
        m_dataScrollContents.Add(new CampaignScrollHorizontalLastUnitData(LAST_TEXT_KEY));
        m_dataScrollContents.Add(new CampaignScrollHorizontalLevelUnitData(null));
        m_scroller.Source = this;
    }

    /// <summary>The first open level's cell, else the cell after the last cleared one (level 1's when none is cleared).</summary>
    public int GetOpenLevelIndex()
    {
        // Index 0 is the first spacer, so with nothing cleared or open the result is 1. With
        // levels 1 and 2 cleared and 3 closed it is 3; with all of three levels cleared it is 4,
        // the last cell. Spacers are of type Level too, but their Empty state matches neither
        // test.
        int lastClear = 0;
        for (int i = 0; i < m_dataScrollContents.Count; i++)
        {
            var content = m_dataScrollContents[i];
            if (content.m_contentType != CampaignScrollHorizontalContentType.Level) continue;
            if (content.m_contentState == CampaignScrollHorizontalContentState.Open) return i;
            if (content.m_contentState == CampaignScrollHorizontalContentState.Clear) lastClear = i;
        }
        return lastClear + 1;
    }

    public int GetCellCount(RecyclingList list) => m_dataScrollContents.Count;

    public float GetCellSize(RecyclingList list, int dataIndex)
    {
        var content = m_dataScrollContents[dataIndex];
        if (content.m_contentType == CampaignScrollHorizontalContentType.Last) return LAST_SIZE;
        switch (content.m_contentState)
        {
            case CampaignScrollHorizontalContentState.Open: return OPEN_SIZE;
            case CampaignScrollHorizontalContentState.Close:
            case CampaignScrollHorizontalContentState.Clear: return LEVEL_SIZE;
        }
        // Only spacers get here, their state being Empty. On a canvas 1080 wide the first one is
        // 480 or 417.5 and the end one 600 or 517.5.
        float half = m_canvasRect.Width * 0.5f;
        if (dataIndex == 0) return half + (Data.level!.GetCurrentLevel() == 1 ? FIRST_SPACER_AT_LEVEL_ONE : FIRST_SPACER);
        return half + (IsLastLevelCurrentAndOpen() ? END_SPACER_AT_LAST_OPEN : END_SPACER);
    }

    private bool IsLastLevelCurrentAndOpen()
    {
        var levels = Data.level!.levelDatas;
        // The length is tested first, since levels[^1] throws on an empty array.
        if (levels.Length == 0 || Data.level.GetCurrentLevel() != levels[^1].level) return false;
        // The last level's cell sits just before the last cell and the end spacer.
        return m_dataScrollContents[^3].m_contentState == CampaignScrollHorizontalContentState.Open;
    }

    public UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var content = m_dataScrollContents[dataIndex];
        if (content is CampaignScrollHorizontalLastUnitData last)
        {
            var lastView = (CampaignScrollHorizontalLastUnit)list.GetCellView(m_lastTemplate);
            lastView.SetData(last);
            return lastView;
        }
        var data = (CampaignScrollHorizontalLevelUnitData)content;
        var view = (CampaignScrollHorizontalLevelUnit)list.GetCellView(m_levelTemplate);
        var levels = Data.level!.levelDatas;
        int level = data.GetLevelData?.level ?? 0;
        // Level 1 has no neighbour to the left and the last level none to the right, so that way
        // mark is off. A spacer gets true for both, without effect, as SetData hides its base and
        // returns early.
        bool left = data.GetLevelData == null || level != 1;
        bool right = data.GetLevelData == null || levels.Length == 0 || level != levels[^1].level;
        view.SetData(data, left, right, list);
        return view;
    }

    public void OnClickPaddle()
    {
        if (isStartPaddleAnimation) return;
        // Blocks further clicks until EndPaddleAnimation. Both delays count from this click: the
        // sound comes at 0.17 s and the button is free again at 1.15 s, though the squash itself
        // lasts only 0.45 s.
        isStartPaddleAnimation = true;
        m_animatrPaddle.Play(CampaignPaddle.CRUSH);
        StartRoutine(WaitForDelay(PADDLE_SOUND_DELAY, PlayPaddleSound));
        StartRoutine(WaitForDelay(PADDLE_ANIMATION_TIME, EndPaddleAnimation));
    }

    private static void PlayPaddleSound() => SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Ball_impact1_paddle);

    private void EndPaddleAnimation() => isStartPaddleAnimation = false;

    public IEnumerator WaitForDelay(float delay, Action? callback)
    {
        yield return new WaitForSeconds(delay);
        callback?.Invoke();
    }
}
