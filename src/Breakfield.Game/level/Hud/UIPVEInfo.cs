/*
 * Keeps the score, targets, lives and fever gauge in step with Data.ingame. OnEnable subscribes to
 * the controller's events and draws everything once; after that the handlers read the state again
 * and redraw their own piece. Text must be laid out before it can be measured, so placing the
 * score and the caption waits a frame, one through Update and the other through a routine. During
 * the fever count-down m_isShowingFeverEffect keeps ordinary gauge changes off the red bar, until
 * the routine ends or the level is lost or cleared.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;

namespace Breakfield.Level;

/// <summary>
/// The score with its digit pop, the two mission targets, the lives and the fever gauge with its
/// count-down. Redraws itself from the in-level state whenever the rules say something changed,
/// and tells the flying scores where the number stands.
/// </summary>
public sealed partial class UIPVEInfo : Component
{
    /// <summary>The normal gauge's full width and its height, in canvas units.</summary>
    public const float FEVER_GAUGE_WIDTH = 300f;
    public const float FEVER_GAUGE_HEIGHT = 65f;
    /// <summary>
    /// Share of the growth covered per second: at 5, the back layer needs 1 / 5 = 0.2 s whatever
    /// the distance.
    /// </summary>
    public const float FEVER_GAUGE_GROW_RATE = 5f;
    /// <summary>
    /// The count-down takes this wait, then a step and a pause per missile. Five missiles make
    /// about 2 + 5 × (0.3 + 0.1) = 4 s, each taking 60 units off the bar.
    /// </summary>
    public const float FEVER_START_WAIT = 2f;
    public const float FEVER_STEP_TIME = 0.3f;
    public const float FEVER_STEP_WAIT = 0.1f;
    /// <summary>The caption never pushes the number further than this.</summary>
    public const float CAPTION_MAX_WIDTH = 160f;
    public const float CAPTION_GAP = 5f;
    public const string SCORE_ANIMATION = "ScoreGetEffectAnimation";

    public UIPVETargetItem?[] m_arrayTargetItems = Array.Empty<UIPVETargetItem?>();
    public RectTransform? m_rectFeverGauge50;
    public RectTransform? m_rectFeverGauge100;
    public RectTransform? m_rectFeverGaugeRed;
    public UIText? m_textScore;
    public ClipAnimator? m_animScoreValue;
    public UIText? m_textScoreValue;
    public UITMProScaleAnimation? m_scoreAnimate;
    public UIImage? m_imgScoreEffectLine;
    public Sprite? m_spriteNormalScoreEffect;
    public Sprite? m_spriteFeverScoreEffect;
    public SceneObject? m_objScoreGetEffect;
    public SceneObject? m_objFeverShotEffect;
    public SceneObject? m_objFeverAppearEffect;
    public SceneObject? m_objComboAppearEffect;
    public SceneObject?[] m_arrayLifes = Array.Empty<SceneObject?>();
    /// <summary>Turns a canvas point into the world, where the flying scores live.</summary>
    public UICanvas? m_canvas;

    /// <summary>
    /// While set, ChangeFever does nothing. Whoever ends the count-down must clear it before
    /// calling ChangeFever.
    /// </summary>
    internal bool m_isShowingFeverEffect;
    private Routine? m_routineFever;
    private Routine? m_routineCaption;
    // The back gauge layer's growth, stepped in the update.
    private bool m_isGaugeGrowing;
    private Vector2 m_gaugeFrom;
    private Vector2 m_gaugeTo;
    /// <summary>
    /// Progress from 0 to 1, not seconds.
    /// </summary>
    private float m_gaugeTime;
    /// <summary>
    /// The frame the growth began in. ShowFeverGauge takes the first step itself, so Update skips
    /// that frame to avoid stepping twice.
    /// </summary>
    private long m_gaugeFrame;
    // The frame the score changed in, while its number waits to be measured the frame after.
    private long m_scorePosFrame = -1;

    /// <summary>
    /// The in-level state must exist before this component is enabled; there is no fallback for
    /// null.
    /// </summary>
    private static Data.Ingame InLevel => Data.ingame!;

    protected override void OnEnable()
    {
        // Each subscription here has its match in OnDisable. A handler left out there would run on
        // a disabled display, and twice after it is enabled again.
        Controller.Ingame.eventChangeEffectTarget += ChangeTargetCount;
        Controller.Ingame.eventChangeScore += SetScore;
        Controller.Ingame.eventChangeUILife += SetLife;
        Controller.Setting.eventChangeSetting += SetTranslate;
        Controller.Ingame.eventChangeFeverGauge += ChangeFever;
        Controller.Ingame.eventSetFever += SetFever;
        Controller.Ingame.eventShotFever += ShowFeverShotEffect;
        Controller.Ingame.eventChangePVEState += ChnagePVEState;

        // Disabling in mid count-down drops the routine but leaves this flag and the fever line as
        // they were, so both are put back here.
        m_isShowingFeverEffect = false;
        if (m_imgScoreEffectLine != null) m_imgScoreEffectLine.Sprite = m_spriteNormalScoreEffect;
        Hide(m_objScoreGetEffect);
        Hide(m_objFeverShotEffect);
        Hide(m_objFeverAppearEffect);
        Hide(m_objComboAppearEffect);
        var targets = InLevel.arrayTargets;
        for (int i = 0; i < m_arrayTargetItems.Length; i++)
        {
            if (i < targets.Length) m_arrayTargetItems[i]?.SetData(targets[i]);
            else m_arrayTargetItems[i]?.Object.SetActive(false);
        }
        SetScore();
        SetLife();
        // The reset comes first: it empties and shows the normal layers, and then the gauge fills
        // from zero. At 30 of 100 the front layer is 90 wide at once and the back one grows to it.
        ResetFeverGauge();
        ShowFeverGauge();
        // Writes the caption for the first time by acting as if the language had just changed.
        SetTranslate(EventSettingType.Language);
    }

    protected override void OnDisable()
    {
        Controller.Ingame.eventChangeEffectTarget -= ChangeTargetCount;
        Controller.Ingame.eventChangeScore -= SetScore;
        Controller.Ingame.eventChangeUILife -= SetLife;
        Controller.Setting.eventChangeSetting -= SetTranslate;
        Controller.Ingame.eventChangeFeverGauge -= ChangeFever;
        Controller.Ingame.eventSetFever -= SetFever;
        Controller.Ingame.eventShotFever -= ShowFeverShotEffect;
        Controller.Ingame.eventChangePVEState -= ChnagePVEState;
        m_routineFever = null;
        m_isGaugeGrowing = false;
        // No measurement is waiting; otherwise a score change from before the disable would be
        // placed after the next enable.
        m_scorePosFrame = -1;
    }

    protected override void Update()
    {
        long frame = Time.FrameCount;
        if (m_isGaugeGrowing && frame != m_gaugeFrame) StepGauge();
        // Strictly later: a score set in frame 100 is placed in frame 101 at the earliest, when
        // its text has a width.
        if (m_scorePosFrame >= 0 && frame > m_scorePosFrame)
        {
            m_scorePosFrame = -1;
            PlaceScore();
        }
    }

    /// <summary>True while the fever count-down runs.</summary>
    public bool IsShowingFeverEffect => m_isShowingFeverEffect;

    private void ChangeTargetCount(LEVEL_MISSION type)
    {
        for (int i = 0; i < m_arrayTargetItems.Length; i++)
        {
            var item = m_arrayTargetItems[i];
            // Places without data are passed over. The loop goes on after a match, so two targets
            // of one kind would both update.
            if (item == null || item.m_clearTarget == null || item.m_clearTarget.type != type) continue;
            Restart(item.m_objIcon);
            item.SetTargetCount();
        }
    }

    private void SetScore()
    {
        int score = InLevel.score;
        m_textScoreValue?.SetNumber(score, "#,##0");
        // A score of zero, as at the start of a level, is drawn without flash or pop. With
        // grouping, 12345 reads 12,345.
        if (score > 0)
        {
            Restart(m_objScoreGetEffect);
            m_scoreAnimate?.ShowScaleAnimate();
            m_animScoreValue?.Play(SCORE_ANIMATION);
        }
        m_scorePosFrame = Time.FrameCount;
    }

    // One frame later the number has been measured: the caption moves clear of it and the flying
    // scores learn where it ends.
    private void PlaceScore()
    {
        if (m_textScoreValue == null) return;
        float width = m_textScoreValue.PreferredWidth;
        // The caption's pivot is its right edge, so this is where it ends: a number 120 wide puts
        // it at -65.
        if (m_textScore != null) SetX(m_textScore.RectTransform, -width * 0.5f - CAPTION_GAP);
        // The number's right end in the world: half its width at 100 canvas units to a world unit,
        // so 120 adds 0.6 to the middle.
        Controller.Ingame.SetLastScorePos(NumberWorldPosition() + new Vector3(width / 200f, 0f, 0f));
    }

    /// <summary>
    /// The caller must have checked m_textScoreValue. Without a canvas of its own it falls back on
    /// the shared conversion.
    /// </summary>
    private Vector3 NumberWorldPosition()
    {
        var rect = m_textScoreValue!.RectTransform;
        var canvasPoint = rect.LocalToCanvas(Vector2.Zero);
        var world = m_canvas != null ? m_canvas.CanvasToWorld(canvasPoint) : UICanvas.CanvasToWorld(canvasPoint);
        return new Vector3(world.X, world.Y, 0f);
    }

    private void SetLife()
    {
        // Lives fill from the left. With uiLife at 1 the first icon shows and the second hides; a
        // value above the icon count simply shows them all.
        for (int i = 0; i < m_arrayLifes.Length; i++) m_arrayLifes[i]?.SetActive(i < InLevel.uiLife);
    }

    private void SetTranslate(EventSettingType type)
    {
        if (type != EventSettingType.Language) return;
        ScreenText.Set(m_textScore, "Ingame2");
        // A second language change within the frame replaces the waiting measurement instead of
        // adding another.
        StopRoutine(m_routineCaption);
        m_routineCaption = StartRoutine(CoCaptionWidth());
    }

    private IEnumerator CoCaptionWidth()
    {
        yield return null;
        if (m_textScore == null || m_textScoreValue == null) yield break;
        // A caption 100 wide moves the number to 55; one 200 wide counts as 160 and moves it to
        // 85.
        SetX(m_textScoreValue.RectTransform, MathF.Min(m_textScore.PreferredWidth, CAPTION_MAX_WIDTH) * 0.5f + CAPTION_GAP);
    }

    private void ChangeFever(bool isCombo)
    {
        if (m_isShowingFeverEffect) return;
        if (isCombo) Restart(m_objComboAppearEffect);
        ShowFeverGauge();
    }

    private void SetFever(int missileCount)
    {
        // A new fever during a running one starts over with a full bar and its own missile count.
        StopRoutine(m_routineFever);
        m_routineFever = StartRoutine(ShowFeverEffect(missileCount));
    }

    private void ShowFeverShotEffect() => Restart(m_objFeverShotEffect);

    private void ChnagePVEState(PVE_STATE state)
    {
        // Losing or clearing the level cuts the count-down short; without a running one there is
        // nothing to undo.
        if (state is not (PVE_STATE.DIE_EFFECT or PVE_STATE.CLEAR_EFFECT) || !m_isShowingFeverEffect) return;
        StopRoutine(m_routineFever);
        m_routineFever = null;
        m_isShowingFeverEffect = false;
        if (m_imgScoreEffectLine != null) m_imgScoreEffectLine.Sprite = m_spriteNormalScoreEffect;
        SetActive(m_rectFeverGauge50, true);
        SetActive(m_rectFeverGauge100, true);
        SetActive(m_rectFeverGaugeRed, false);
        // Comes after the flag is cleared and the layers are back, or it would return at once.
        // Passing true also plays the combo flash, unlike the count-down's normal end.
        ChangeFever(true);
    }

    private static void Hide(SceneObject? obj) => obj?.SetActive(false);

    /// <summary>Shown afresh, so its clip plays from the start.</summary>
    internal static void Restart(SceneObject? obj)
    {
        if (obj == null) return;
        obj.SetActive(false);
        obj.SetActive(true);
    }

    internal static void SetActive(RectTransform? rect, bool isActive) => rect?.Object.SetActive(isActive);

    private static void SetX(RectTransform rect, float x) => rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
}
