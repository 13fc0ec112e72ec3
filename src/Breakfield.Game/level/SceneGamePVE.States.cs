using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Lobby.Shop;
using Breakfield.Platform;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

public sealed partial class SceneGamePVE
{
    public const float DIE_EFFECT_TIME_SCALE = 0.2f;
    /// <summary>Scaled seconds of the slowed moment when the last ball is lost (a second of real time).</summary>
    public const float DIE_EFFECT_SLOW_TIME = 0.2f;
    /// <summary>Real seconds the balls fly off before the complete banner shows.</summary>
    public const float CLEAR_EFFECT_WAIT_TIME = 1.5f;
    /// <summary>How long the level waits for the complete banner when it cannot be shown.</summary>
    public const float COMPLETE_POPUP_TIME = 2f;
    /// <summary>Rows of the glyph page made free at the end of the level's first frame for the glyphs play rasterises (counters, score pops).</summary>
    public const int GLYPH_ROWS_RESERVED = 128;
    /// <summary>Running items' icons parked at level load (one per item running at once; more are built as needed).</summary>
    public const int ITEM_ICONS_WARM = 3;
    /// <summary>Glyph images of the complete banner's title rasterised a frame while the balls fly off.</summary>
    public const int BANNER_GLYPHS_PER_FRAME = 1;

    /// <summary>The entry work of each state; it acts on the state it is given, so nested changes keep their order.</summary>
    private void ChangeState(PVE_STATE state)
    {
        switch (state)
        {
            case PVE_STATE.INIT:
                Init();
                break;
            case PVE_STATE.START_EFFECT:
                OpenPopup<UIPopupIngameReady>(0.6f, Data.tutorial?.currentTutorial is not null and not TUTORIAL_INGAME.NONE);
                StartRoutine(StartEffect());
                break;
            case PVE_STATE.PLAY_FIRST:
                PlayFirst();
                break;
            case PVE_STATE.PLAY_SECOND:
                PlaySecond();
                break;
            case PVE_STATE.PLAYING:
                Play();
                break;
            case PVE_STATE.SLOW:
                m_slowModeTime = 0f;
                OpenPopup<UIPopupSlowMode>(0.7f, false);
                break;
            case PVE_STATE.PAUSE_NOPOPUP:
                Time.TimeScale = 0f;
                StartRoutine(CheckPopupPurchaseItem());
                break;
            case PVE_STATE.PAUSE:
                OpenPopup<UIPopupPause>(0.9f, true);
                Time.TimeScale = 0f;
                break;
            case PVE_STATE.END_PAUSE:
                EndPause();
                break;
            case PVE_STATE.CONTINUE:
                Time.TimeScale = 1f;
                // Without the offer there is no choice to wait for: the level ends as declined.
                if (OpenPopup<UIPopupContinue>(0.9f, true) == null) Controller.Ingame.SetPVEState(PVE_STATE.END);
                break;
            case PVE_STATE.DIE_EFFECT:
                StartRoutine(DieEffect());
                break;
            case PVE_STATE.DIE:
                Die();
                break;
            case PVE_STATE.CLEAR_EFFECT:
                StartRoutine(ClearEffect());
                break;
            case PVE_STATE.CLEAR:
                Controller.Ingame.SetPVEState(PVE_STATE.END);
                break;
            case PVE_STATE.END:
                End();
                break;
            case PVE_STATE.RELEASE:
                Release();
                break;
        }
    }

    /// <summary>The level's set-up: the play field is built and handed the rule callbacks.</summary>
    private void Init()
    {
        AnalyticsManager.Instance.StartLevel(InLevel.selectLevelData!.level);
        PrepareEndPopups();
        PrepareItemIcons();
        m_isEnableSlowMode = IsLevelCleared(SLOW_MODE_LEVEL);
        SetTouchEvent();
        m_blockManager?.Init(CollisionBlock, CollisionMoveBlock, CallbackCollisionBallContactPos);
        if (ObstacleManager.HasObjects(InLevel.selectLevelData)) m_obstacleManager?.Init(CallbackCollisionMithril, CallbackCollisionDiamond, CallbackCollisionMonGate, CallbackCollisionRescue);
        m_ballManager?.Init(CallbackDieBall, CallbackMagnetBall, CallbackBlackhole, CallbackCollisionBallContactPos);
        m_paddleManager?.Init(CallbackPaddleDestroy);
        m_dropManager?.Init(CallbackDropitemReceive, CallbackDropitemEndline, CallbackDropGemReceive);
        m_dropshipManager?.Init(CallbackDropItem);
        m_monsterManager?.Init(CallbackMonsterDie, CallbackMonsterBulletCollisionPaddle);
        m_effectManager?.Init();
        m_pollutionManager?.Init(CallbackApplyPollution);
        m_meteorTargetManager?.Init(CallbackMeteorToBall, CallbackMeteorToPaddle);
        ItemManager.Instance.Init();
        m_blockManager?.CheckMoveBlockArea();
        Controller.Tutorial.CheckIngameTutorial();
        Controller.Ingame.SetSlowModeActive(false);
        // The saves of play (counts gathered once a second) then fill storage made ready here.
        LoadSaveManager.ReserveSaveCopies();
        Controller.Ingame.SetPVEState(PVE_STATE.START_EFFECT);
        // Once this frame has drawn the level's first texts, room for what play adds to them.
        Runtime.AtEndOfFrame(static r => r.Rendering.Text.ReserveGlyphRows(GLYPH_ROWS_RESERVED));
    }

    /// <summary>
    /// The banner and the result cards every level ends with are built now, while the level loads,
    /// so the frames that first open them build nothing.
    /// </summary>
    private static void PrepareEndPopups()
    {
        var ui = UIManager.Instance;
        ui.PreparePopup<UIPopupIngameComplete>();
        ui.PreparePopup<UIPopupResultClear>()?.PrepareOpening();
        ui.PreparePopup<UIPopupResultFail>()?.PrepareOpening();
    }

    /// <summary>The running items' icons the heads-up display shows at once, parked ready so catching an item builds none.</summary>
    private static void PrepareItemIcons()
    {
        var pool = PoolingManager.Instance;
        while (pool.GetStackByType(typeof(UIApplyItem)).Count < ITEM_ICONS_WARM)
        {
            var icon = pool.CreateItem<UIApplyItem>();
            if (icon == null) return;
            pool.PushItem(icon);
        }
    }

    /// <summary>
    /// While the balls fly off, the banner's title is rasterised at its resting size a few glyphs a
    /// frame, so the frame that opens it rasterises only the sizes the banner grows through.
    /// </summary>
    private static IEnumerator PrepareCompleteBanner()
    {
        // Not in the frame of the last break, which has the clear's own work.
        yield return null;
        var banner = UIManager.Instance.PreparePopup<UIPopupIngameComplete>();
        if (banner == null) yield break;
        banner.SetText();
        yield return null;
        for (int at = 0; at < banner.m_textComplete.PrepareGlyphs(at, BANNER_GLYPHS_PER_FRAME); at += BANNER_GLYPHS_PER_FRAME) yield return null;
    }

    private void SetTouchEvent() => m_touchManager?.SetEvent(CallbackDown, CallbackDrag, CallbackUp);

    /// <summary>The bricks drop into place; then the first serve.</summary>
    private IEnumerator StartEffect()
    {
        if (m_blockManager != null) yield return m_blockManager.ShowAppearBlockEffect();
        else yield return null;
        Controller.Ingame.SetPVEState(PVE_STATE.PLAY_FIRST);
    }

    private void PlayFirst()
    {
        PlaySecond();
        m_pollutionManager?.ShowPolluteSpaceShip();
    }

    /// <summary>A new life: the serve ball sits on the paddle with the guide line, waiting for a release.</summary>
    private void PlaySecond()
    {
        Controller.Ingame.AddLife(-1);
        Controller.Ingame.AddUILife(-1);
        if (m_ballManager == null || m_paddleManager == null) return;
        m_ballManager.SetNewFisrtBall();
        m_ballManager.SetActiveBallGuideLine(true);
        m_ballManager.SetBallGuideLineDirection(Vector2.UnitY);
        m_paddleManager.CreatePaddle();
        var balls = InLevel.listBallDats;
        if (balls.Count > 0) m_paddleManager.SetMagnetBall(balls[0]);
        m_touchManager?.ResetTouch();
    }

    private void Play()
    {
        ItemManager.Instance.ApplyEquipItem();
        Controller.Ingame.SetSlowModeActive(false);
        Time.TimeScale = 1f;
    }

    private void EndPause()
    {
        var resumeTo = InLevel.prevPauseState;
        if (resumeTo == PVE_STATE.PLAYING) Play();
        Controller.Ingame.SetPVEStateNotInvoke(resumeTo);
        Time.TimeScale = 1f;
    }

    /// <summary>
    /// Waits while the item purchase popup is open, then resumes: into SLOW from play, or quietly
    /// back into the serve the pause was taken in, so the held ball and the guide line stay.
    /// </summary>
    private IEnumerator CheckPopupPurchaseItem()
    {
        while (UIManager.Instance.GetOpenPopup<UIPurchaseItem>() != null) yield return null;
        if (InLevel.prevPauseState == PVE_STATE.PLAYING)
        {
            Controller.Ingame.SetPVEState(PVE_STATE.SLOW);
            yield break;
        }
        Controller.Ingame.SetPVEStateNotInvoke(InLevel.prevPauseState);
        Time.TimeScale = 1f;
    }

    private IEnumerator DieEffect()
    {
        Time.TimeScale = DIE_EFFECT_TIME_SCALE;
        yield return new WaitForSeconds(DIE_EFFECT_SLOW_TIME);
        Time.TimeScale = 1f;
        ItemManager.Instance.ResetData();
        if (m_paddleManager != null) yield return m_paddleManager.DeleteEffect();
        Controller.Ingame.SetPVEState(PVE_STATE.DIE);
    }

    /// <summary>The lost ball is gone: the next life, else the continue offer once, else the end.</summary>
    private void Die()
    {
        m_ballManager?.Release();
        m_dropManager?.ResetData();
        if (InLevel.life > 0) Controller.Ingame.SetPVEState(PVE_STATE.PLAY_SECOND);
        else if (InLevel.isContinueWithAds) Controller.Ingame.SetPVEState(PVE_STATE.END);
        else Controller.Ingame.SetPVEState(PVE_STATE.CONTINUE);
    }

    private IEnumerator ClearEffect()
    {
        Time.TimeScale = 1f;
        ItemManager.Instance.ResetData();
        m_dropManager?.ResetData();
        m_ballManager?.EndEffect();
        StartRoutine(PrepareCompleteBanner());
        yield return new WaitForSecondsRealtime(CLEAR_EFFECT_WAIT_TIME);
        m_paddleManager?.EndEffect();
        var popup = OpenPopup<UIPopupIngameComplete>(0.9f, true);
        // The remaining bricks swell and burst under the banner.
        m_blockManager?.EndEffect();
        if (m_monsterManager != null) StartRoutine(m_monsterManager.EndEffect());
        if (m_pollutionManager != null) StartRoutine(m_pollutionManager.EndEffect());
        m_dropManager?.EndEffect();
        if (popup != null) yield break;
        // The banner closes itself into CLEAR; without it the level moves on after the banner's time.
        yield return new WaitForSecondsRealtime(COMPLETE_POPUP_TIME);
        if (InLevel.pveState == PVE_STATE.CLEAR_EFFECT) Controller.Ingame.SetPVEState(PVE_STATE.CLEAR);
    }

    /// <summary>The result: a failed level banks its gems now (a cleared one banked them at the clear).</summary>
    private void End()
    {
        if (!IsAllTargetClear())
        {
            AnalyticsManager.Instance.FailLevel(InLevel.selectLevelData!.level);
            Controller.UserInfo.AddGem(InLevel.gem);
            OpenPopup<UIPopupResultFail>(0.95f, true);
        }
        else
        {
            OpenPopup<UIPopupResultClear>(0.95f, true);
        }
    }

    private void Release()
    {
        m_paddleManager?.Release();
        m_ballManager?.Release();
        m_blockManager?.Release();
        m_obstacleManager?.Release();
        m_monsterManager?.Release();
        m_effectManager?.Release();
        m_pollutionManager?.Release();
        m_meteorTargetManager?.Release();
        m_dropManager?.Release();
        ItemManager.Instance.Release();
        Controller.Ingame.SetBuff(BUFF_TYPE.DOUBLE_GEM, false);
        Controller.Ingame.SetBuff(BUFF_TYPE.DOUBLE_ITEM, false);
        Time.TimeScale = 1f;
    }

    private T? OpenPopup<T>(float backAlpha, bool isBackRaycastTarget) where T : PopupBase =>
        UIManager.Instance.OpenPopup<T>(backAlpha, isBackRaycastTarget, true);

    internal static bool IsAllTargetClear()
    {
        var targets = InLevel.arrayTargets;
        for (int i = 0; i < targets.Length; i++)
        {
            if (!targets[i].isClear()) return false;
        }
        return true;
    }

    private static bool IsLevelCleared(int level) => Data.level?.GetLevelData(level)?.SaveData.state == LEVEL_OPEN_STATE.CLEAR;
}
