using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>
/// The laser item on the paddle: a caught laser charges for a second and fires one beam straight
/// up across the field. A second laser caught while one is out is ignored; losing the last ball,
/// the clear and a new paddle put it away at once.
/// </summary>
public sealed class GameLaser : Component
{
    public const int BEAM_COUNT = 1;
    /// <summary>One beam's whole shot, charge included; the beam itself is gone well before.</summary>
    public const float SHOT_TIME = 1.5f;
    public const float MAP_SCALE_COLUMNS = 9f;

    public GameLaserItem? m_laserItem;
    public bool m_isShotting;
    private Routine? m_routineShot;
    private ItemManager? m_itemEvents;
    private Action<bool>? m_callbackLaser;
    private Action<PVE_STATE>? m_callbackState;

    protected override void OnEnable()
    {
        m_callbackLaser ??= ChangeLaser;
        m_callbackState ??= ChangePVEState;
        Controller.Ingame.eventChangePVEState += m_callbackState;
        m_itemEvents = ItemManager.Instance;
        m_itemEvents.m_eventShotLaser += m_callbackLaser;
        m_laserItem?.Object.SetActive(false);
        m_isShotting = false;
    }

    protected override void OnDisable()
    {
        Controller.Ingame.eventChangePVEState -= m_callbackState;
        // The manager the handler was given, never a new one made while the scene closes.
        var items = m_itemEvents;
        m_itemEvents = null;
        if (items != null && !items.IsDestroyed) items.m_eventShotLaser -= m_callbackLaser;
        ResetLaser();
    }

    public void ChangeLaser(bool isShot)
    {
        if (isShot) ShotLaser();
        else StopLaser();
    }

    public void ShotLaser()
    {
        if (m_isShotting || !IsActiveAndEnabled) return;
        m_isShotting = true;
        StopRoutine(m_routineShot);
        m_routineShot = StartRoutine(ShoLaser());
    }

    public void StopLaser()
    {
        if (!m_isShotting) return;
        m_laserItem?.StopLaser();
        ResetLaser();
    }

    public void ResetLaser()
    {
        StopRoutine(m_routineShot);
        m_routineShot = null;
        m_laserItem?.Object.SetActive(false);
        m_isShotting = false;
    }

    public void ChangePVEState(PVE_STATE state)
    {
        if (state == PVE_STATE.CLEAR_EFFECT) ResetLaser();
    }

    private IEnumerator ShoLaser()
    {
        // The beam reaches across the field whatever the map's width.
        int width = Data.ingame?.mapWidth ?? 0;
        float scale = width > 0 ? MAP_SCALE_COLUMNS / width : 1f;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        for (int i = 0; i < BEAM_COUNT; i++)
        {
            if (m_laserItem != null)
            {
                // Hidden and shown again, so the beam starts from its resting look.
                m_laserItem.Object.SetActive(false);
                m_laserItem.Object.SetActive(true);
                m_laserItem.ShotLaser();
            }
            yield return new WaitForSeconds(SHOT_TIME);
        }
        m_routineShot = null;
        ResetLaser();
    }
}
