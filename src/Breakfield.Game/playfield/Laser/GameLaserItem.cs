using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Platform;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// The beam: a second's charge at the paddle, then a box on "laser" that grows to the top in a
/// tenth of a second and whose foot then rises to the tip in another tenth. Whatever the box
/// enters reports a LASER hit through its own contact handling.
/// </summary>
public sealed partial class GameLaserItem : Component
{
    public const float WIDTH = 0.32f;
    public const float READY_TIME = 1f;
    /// <summary>Progress per second of the rise and of the retract: a tenth of a second each.</summary>
    public const float SPEED = 10f;

    public SceneTransform? m_transHead;
    public BoxCollider? m_collider;
    public SpriteRenderer? m_spriteLaser;
    public SceneObject? m_objReady;
    public SceneObject? m_objShot;
    public float m_maxHeight = 15f;
    private Routine? m_routineShot;

    /// <summary>The beam's reach in its own units: the same across the screen on any map.</summary>
    public float GetLength() => m_maxHeight * (Data.ingame?.mapWidth ?? 9) / 9f;

    protected override void OnEnable()
    {
        HideLooks();
        SetBeam(0f, 0f);
    }

    protected override void OnDisable()
    {
        HideLooks();
        m_routineShot = null;
    }

    private void HideLooks()
    {
        m_transHead?.Object.SetActive(false);
        m_objReady?.SetActive(false);
        m_objShot?.SetActive(false);
    }

    public void ShotLaser()
    {
        StopRoutine(m_routineShot);
        m_routineShot = StartRoutine(ShowShotLaser());
    }

    public void StopLaser()
    {
        StopRoutine(m_routineShot);
        m_routineShot = null;
    }

    // The sprite's drawn length and the box covering local heights from..to.
    private void SetBeam(float length, float from)
    {
        if (m_spriteLaser != null) m_spriteLaser.Size = new Vector2(WIDTH, length);
        if (m_collider == null) return;
        m_collider.Offset = new Vector2(0f, from + length * 0.5f);
        m_collider.Size = new Vector2(WIDTH, length);
    }

    private void SetHead(float y)
    {
        if (m_transHead != null) m_transHead.LocalPosition = new Vector3(0f, y, 0f);
    }

    private IEnumerator ShowShotLaser()
    {
        m_objReady?.SetActive(true);
        m_objShot?.SetActive(false);
        SetHead(0f);
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Laser_ready);
        yield return new WaitForSeconds(READY_TIME);

        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Laser);
        m_transHead?.Object.SetActive(true);
        m_objReady?.SetActive(false);
        m_objShot?.SetActive(true);
        if (m_spriteLaser != null)
        {
            m_spriteLaser.Transform.LocalPosition = Vector3.Zero;
            m_spriteLaser.Transform.LocalRotation = 0f;
        }
        float length = GetLength();
        float t = 0f;
        while (t < 1f)
        {
            t += Time.DeltaTime * SPEED;
            float c = Math.Clamp(t, 0f, 1f);
            SetHead(c * length);
            SetBeam(c * length, 0f);
            yield return null;
        }

        // Full length: from now on the sprite hangs down from the tip while its foot rises.
        SetHead(length);
        if (m_spriteLaser != null)
        {
            m_spriteLaser.Size = new Vector2(WIDTH, length);
            m_spriteLaser.Transform.LocalPosition = new Vector3(0f, length, 0f);
            m_spriteLaser.Transform.LocalRotation = 180f;
        }
        t = 0f;
        while (t < 1f)
        {
            t += Time.DeltaTime * SPEED;
            float c = Math.Clamp(t, 0f, 1f);
            SetBeam(length - c * length, c * length);
            yield return null;
        }
        m_transHead?.Object.SetActive(false);
        m_routineShot = null;
    }
}
