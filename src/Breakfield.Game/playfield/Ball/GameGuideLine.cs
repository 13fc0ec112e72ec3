/*
 * Turns the corner points in m_arrayPos into dot positions, frame by frame. While m_isInit is
 * true, Update runs Tick, which advances the clock, rebuilds m_arrayMoveDatas from the points and
 * places a dot at each position that still falls on a segment. Dots pass between m_listUsedAims,
 * parented under Show, and m_stackAims, parented under the inactive Hide, so they are reused
 * rather than rebuilt. Awake has to make both parents before Init or Tick takes a dot. Disabling
 * returns the dots and clears m_isInit, which must be set again before Update moves anything.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// Draws the aim guide line as a row of dots that flow along its corner points, 0.75 world units
/// apart, repeating every half second without a jump.
/// </summary>
public sealed partial class GameGuideLine : Component
{
    public const int MAX_SEGMENTS = 3;
    /// <summary>
    /// At the default speed and gap, 20 dots span about 20 * 0.15 = 3 in line position, or 15 world
    /// units; a longer line shows no dots beyond that.
    /// </summary>
    public const int MAX_AIMS = 20;
    /// <summary>The dots fade towards the end of the line by this much.</summary>
    private const float END_FADE = 0.45f;

    /// <summary>The dot's template name.</summary>
    public string m_objAim = GameGuideLineAimTemplate;
    /// <summary>
    /// World units covered by a line position of 1. Neighbouring dots differ by m_speed * m_gap =
    /// 0.15, hence 0.15 * 5 = 0.75 units.
    /// </summary>
    public float m_distance = 5f;
    public float m_gap = 0.5f;
    public float m_speed = 0.3f;
    public float m_passTime;
    public SceneTransform? m_transHide;
    public SceneTransform? m_transShow;
    public GuidePointData[]? m_arrayPos;
    public bool m_isInit;

    private readonly MoveData[] m_arrayMoveDatas = new MoveData[MAX_SEGMENTS];
    private readonly Stack<AimData> m_stackAims = new();
    private readonly List<AimData> m_listUsedAims = new();
    private readonly float[] m_aimPositions = new float[MAX_AIMS];
    private bool m_isReady;

    public const string GameGuideLineAimTemplate = "GameGuideLineAim";

    public IReadOnlyList<AimData> UsedAims => m_listUsedAims;

    public ReadOnlySpan<MoveData> MoveDatas => m_arrayMoveDatas;

    protected override void Awake()
    {
        var hide = new SceneObject(Runtime, "Hide", Transform);
        hide.SetActive(false);
        m_transHide = hide.Transform;
        m_transShow = new SceneObject(Runtime, "Show", Transform).Transform;
    }

    protected override void Start() => Init();

    protected override void OnDisable()
    {
        // A line pushed back to the pool starts blank when it is next aimed.
        m_isInit = false;
        m_passTime = 0f;
        // Runs backwards because PushAimdData removes the dot from this list.
        for (int i = m_listUsedAims.Count - 1; i >= 0; i--) PushAimdData(m_listUsedAims[i]);
    }

    /// <summary>Makes the first dots ready, so the first aim shows them without building any.</summary>
    public void Init()
    {
        if (m_isReady) return;
        m_isReady = true;
        // Takes seven dots, at 1, 0.85 and so on down to 0.1. The next loop returns them and
        // zeroes their positions, so only their number matters.
        for (float p = 1f; p > 0f; p -= 0.15f) GetAimData().m_aimPos = p;
        for (int i = m_listUsedAims.Count - 1; i >= 0; i--) PushAimdData(m_listUsedAims[i]);
    }

    protected override void Update()
    {
        if (!m_isInit) return;
        Tick(Time.DeltaTime);
    }

    /// <summary>One frame of the flow: the clock, the segments, the dots.</summary>
    public void Tick(float deltaTime)
    {
        m_passTime += deltaTime;
        // Keeps the remainder: 0.49 + 0.02 becomes 0.01. Dropping one gap puts dot i + 1 where dot
        // i stood, so the row looks unbroken.
        if (m_passTime >= m_gap) m_passTime -= m_gap;
        MoveAim(deltaTime);
    }

    private void MoveAim(float deltaTime)
    {
        ResetMoveData();
        SetMoveData();
        MoveAimPoint(deltaTime);
    }

    private void ResetMoveData()
    {
        for (int i = 0; i < m_arrayMoveDatas.Length; i++) m_arrayMoveDatas[i] = default;
    }

    private void SetMoveData()
    {
        var points = m_arrayPos;
        if (points == null) return;
        float sum = 0f;
        int segment = 0;
        for (int i = 0; i + 1 < points.Length && segment < m_arrayMoveDatas.Length; i++)
        {
            // The first disabled end point finishes the line; later points are ignored even when
            // enabled.
            if (!points[i + 1].isEnable) break;
            float total = Vector3.Distance(points[i].pos, points[i + 1].pos) / m_distance;
            // Segments join end to end: legs of 5 and 2.5 units cover 0 to 1 and 1 to 1.5.
            m_arrayMoveDatas[segment++] = new MoveData(points[i].pos, points[i + 1].pos, sum, total);
            sum += total;
        }
    }

    private void MoveAimPoint(float deltaTime)
    {
        // Where each of the dots stands this frame; the ones past the line's end are hidden.
        int visible = 0;
        for (int i = 0; i < MAX_AIMS; i++)
        {
            float pos = m_speed * (m_passTime + i * m_gap) + deltaTime * m_speed;
            // Positions grow with i, so after the first one past the end the rest would miss too.
            if (FindSegment(pos) < 0) break;
            m_aimPositions[visible++] = pos;
        }
        while (m_listUsedAims.Count > visible) PushAimdData(m_listUsedAims[^1]);
        while (m_listUsedAims.Count < visible) GetAimData();
        float end = LineEnd();
        for (int i = 0; i < visible; i++)
        {
            var aim = m_listUsedAims[i];
            float pos = m_aimPositions[i];
            aim.m_aimPos = pos;
            var move = m_arrayMoveDatas[FindSegment(pos)];
            // With segments 0 to 1 and 1 to 1.5, position 1.2 falls in the second, at (1.2 − 1) /
            // 0.5 = 0.4 of its length.
            float f = move.totalTime > 0f ? Math.Clamp((pos - move.startTime) / move.totalTime, 0f, 1f) : 0f;
            aim.m_transAim!.Position = Vector3.Lerp(move.startPos, move.endPos, f);
            // Opacity falls from 1 at the start towards 0.55 at the end; position 1.2 on a line
            // ending at 1.5 gives 1 − 0.45 * 0.8 = 0.64.
            if (aim.m_sprite != null) aim.m_sprite.Color = Color.White.WithAlpha(1f - END_FADE * (end > 0f ? pos / end : 0f));
        }
    }

    private int FindSegment(float pos)
    {
        for (int i = 0; i < m_arrayMoveDatas.Length; i++)
        {
            // The strict comparison hands a position exactly on a joint to the next segment and
            // passes over segments of zero length.
            if (m_arrayMoveDatas[i].isEnable && m_arrayMoveDatas[i].endTime > pos) return i;
        }
        return -1;
    }

    private float LineEnd()
    {
        float end = 0f;
        for (int i = 0; i < m_arrayMoveDatas.Length; i++)
        {
            // Slots are filled from the front with growing ends, so the last enabled one holds the
            // line's length.
            if (m_arrayMoveDatas[i].isEnable) end = m_arrayMoveDatas[i].endTime;
        }
        return end;
    }

    public AimData GetAimData()
    {
        var aim = m_stackAims.Count > 0 ? m_stackAims.Pop() : CreateAim();
        if (aim.m_transAim != null)
        {
            aim.m_transAim.SetParent(m_transShow, false);
            aim.m_transAim.LocalPosition = Vector3.Zero;
        }
        m_listUsedAims.Add(aim);
        return aim;
    }

    public void PushAimdData(AimData aim)
    {
        aim.m_transAim?.SetParent(m_transHide, false);
        aim.m_aimPos = 0f;
        m_stackAims.Push(aim);
        m_listUsedAims.Remove(aim);
    }

    private AimData CreateAim()
    {
        // Without a template the dot is a bare object with no sprite, which is why MoveAimPoint
        // checks m_sprite.
        var obj = Runtime.Resources.Instantiate(m_objAim) ?? new SceneObject(Runtime, m_objAim);
        return new AimData { m_transAim = obj.Transform, m_sprite = obj.GetComponent<SpriteRenderer>() };
    }
}
