/*
 * Takes world positions from the touch area or the auto paddle, moves a marker to their x and
 * passes them on to the scene's actions. SetEvent must run to connect this: it stores the scene's
 * actions and puts the component's own handlers into the touch area, so a touch runs from UITouch
 * through OnSelect, OnDrag or OnDeSelect to the scene. Separately, play state changes switch the
 * touch hint on and off.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// Turns the finger into positions for the level scene: down, drag and up from the touch area,
/// drags from the auto paddle while that item runs, and the touch hint before a serve.
/// </summary>
public sealed partial class TouchManager : Component
{
    /// <summary>The move marker stays within this distance of the middle.</summary>
    public const float MARKER_RANGE = 2.9f;
    /// <summary>The touch hint shows until this level has been cleared.</summary>
    public const int HINT_UNTIL_LEVEL = 3;

    public UITouch? m_uiTouch;
    public SceneTransform? m_transMovePad;
    public AutoPaddle? m_autoPaddle;
    public SceneObject? m_touchGuide;
    public Action<Vector3>? m_actionDrag;
    public Action<Vector3>? m_actionDown;
    public Action<Vector3>? m_actionUp;
    public Camera? mainCam;
    public bool m_isTouching;

    private Action<PVE_STATE>? m_callbackState;

    protected override void Awake()
    {
        mainCam = Runtime.Rendering.MainCamera;
        m_isTouching = false;
        m_autoPaddle?.Init(ChangePos);
    }

    protected override void OnEnable()
    {
        m_callbackState ??= ChangePVEState;
        Controller.Ingame.eventChangePVEState += m_callbackState;
        SubscribeItemEvents();
        ResetTouch();
        // State changes raised while this was disabled were not heard, so the present state is
        // applied by hand; without a level, INIT hides the hint.
        ChangePVEState(Data.ingame?.pveState ?? PVE_STATE.INIT);
    }

    protected override void OnDisable()
    {
        if (m_callbackState != null) Controller.Ingame.eventChangePVEState -= m_callbackState;
        UnsubscribeItemEvents();
    }

    public void SetEvent(Action<Vector3>? actionDown, Action<Vector3>? actionDrag, Action<Vector3>? actionUp)
    {
        m_actionDown = actionDown;
        m_actionDrag = actionDrag;
        m_actionUp = actionUp;
        m_uiTouch?.SetEvent(OnSelect, OnDrag, OnDeSelect);
        ChangeAuto();
    }

    public void OnSelect(Vector3 pos)
    {
        SetMarker(pos.X);
        m_actionDown?.Invoke(pos);
    }

    public void OnDrag(Vector3 pos)
    {
        SetMarker(pos.X);
        m_actionDrag?.Invoke(pos);
    }

    public void OnDeSelect(Vector3 pos)
    {
        SetMarker(pos.X);
        m_actionUp?.Invoke(pos);
    }

    public void ChangePos(float x)
    {
        SetMarker(x);
        // Only the drag action runs here, so the scene must accept a drag that no down came
        // before.
        m_actionDrag?.Invoke(new Vector3(x, 0f, 0f));
    }

    public void ChangeAuto() => m_autoPaddle?.Object.SetActive(Data.ingameItem?.m_isAuto ?? false);

    public void ChangePVEState(PVE_STATE state)
    {
        if (m_touchGuide == null) return;
        switch (state)
        {
            case PVE_STATE.INIT:
            case PVE_STATE.PLAYING:
                m_touchGuide.SetActive(false);
                break;
            case PVE_STATE.PLAY_FIRST:
            case PVE_STATE.PLAY_SECOND:
                m_touchGuide.SetActive(!IsHintLearned());
                break;
        }
    }

    /// <summary>
    /// Missing level data compares as not clear, so the hint still shows then.
    /// </summary>
    private static bool IsHintLearned() => Data.level?.GetLevelData(HINT_UNTIL_LEVEL)?.SaveData.state == LEVEL_OPEN_STATE.CLEAR;

    public void ResetTouch()
    {
        if (m_transMovePad != null) m_transMovePad.LocalPosition = Vector3.Zero;
    }

    private void SetMarker(float x)
    {
        // Only the marker is clamped: a touch at x 4 puts it at 2.9 while the action still
        // receives 4.
        if (m_transMovePad != null) m_transMovePad.LocalPosition = new Vector3(Math.Clamp(x, -MARKER_RANGE, MARKER_RANGE), 0f, 0f);
    }

    /// <summary>
    /// Runs on enable and its counterpart on disable, so a subscription made here needs its removal
    /// there.
    /// </summary>
    partial void SubscribeItemEvents();

    partial void UnsubscribeItemEvents();
}
