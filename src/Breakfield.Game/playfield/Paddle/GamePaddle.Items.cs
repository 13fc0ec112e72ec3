using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Playfield;

// The item powers shown on the paddle: size, wings, blinking and guns.
public sealed partial class GamePaddle
{
    /// <summary>Wings widen the paddle's collider by this much in all.</summary>
    public const float WING_WIDTH = 1.4f;
    /// <summary>A wing's centre stands this far outside the paddle's end.</summary>
    public const float WING_OFFSET = 0.2f;
    private const float SIZE_CHANGE_SPEED = 5f;
    private const float WING_FLY_TIME = 0.5f;
    public const float SHOT_INTERVAL = 0.25f;

    private static readonly WaitForSeconds s_shotWait = new(SHOT_INTERVAL);

    public static float GetSizeFactor(PADDLE_SIZE size) => size switch
    {
        PADDLE_SIZE.SIZE_DOWN_TWO => 0.6f,
        PADDLE_SIZE.SIZE_DOWN_ONE => 0.8f,
        PADDLE_SIZE.SIZE_UP_ONE => 1.2f,
        PADDLE_SIZE.SIZE_UP_TWO => 1.4f,
        _ => 1f,
    };

    private static float ItemSizeFactor() => GetSizeFactor(Data.ingameItem?.m_paddleSize ?? PADDLE_SIZE.SIZE_ORIGIN);

    private static bool IsWing() => Data.ingameItem?.m_isWing ?? false;

    public float GetPaddleWidth() => m_originPaddleWidth * ItemSizeFactor();

    public float GetPaddleLightWidth() => m_originPaddleLightWidth * ItemSizeFactor();

    public float GetGunPosX() => m_gunPosX * ItemSizeFactor();

    public void ChangeCollider(float width, float height)
    {
        if (m_collider != null) m_collider.Size = new Vector2(width + (IsWing() ? WING_WIDTH : 0f), height);
    }

    public void ChangePaddleSize()
    {
        StopRoutine(m_routineSize);
        m_routineSize = StartRoutine(ChangePaddleSizeRoutine());
    }

    private IEnumerator ChangePaddleSizeRoutine()
    {
        float fromWidth = m_spritePaddle?.Size.X ?? m_originPaddleWidth;
        float fromLight = m_spriteLight?.Size.X ?? m_originPaddleLightWidth;
        float fromGun = m_transGunRight?.LocalPosition.X ?? m_gunPosX;
        float toWidth = GetPaddleWidth(), toLight = GetPaddleLightWidth(), toGun = GetGunPosX();
        float t = 0f;
        while (true)
        {
            t += SIZE_CHANGE_SPEED * Time.DeltaTime;
            float f = MathF.Min(t, 1f);
            ApplySize(fromWidth + (toWidth - fromWidth) * f, fromLight + (toLight - fromLight) * f, fromGun + (toGun - fromGun) * f);
            if (t >= 1f) break;
            yield return null;
        }
        m_routineSize = null;
    }

    private void ApplySize(float width, float lightWidth, float gunX)
    {
        var size = new Vector2(width, m_originPaddleHeight);
        if (m_spritePaddle != null) m_spritePaddle.Size = size;
        if (m_spriteShadow != null) m_spriteShadow.Size = size;
        ChangeCollider(width, m_originPaddleHeight);
        PlaceWings(width);
        if (m_spriteLight != null) m_spriteLight.Size = new Vector2(lightWidth, m_originPaddleLightHeight);
        if (m_transGunRight != null) m_transGunRight.LocalPosition = new Vector3(gunX, 0f, 0f);
        if (m_transGunLeft != null) m_transGunLeft.LocalPosition = new Vector3(-gunX, 0f, 0f);
    }

    private void PlaceWings(float width)
    {
        float x = width * 0.5f + WING_OFFSET;
        if (m_objWingRight != null) m_objWingRight.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        if (m_objWingLeft != null) m_objWingLeft.Transform.LocalPosition = new Vector3(-x, 0f, 0f);
    }

    private float CurrentWidth() => m_spritePaddle?.Size.X ?? GetPaddleWidth();

    public void SetWing()
    {
        StopRoutine(m_routineWing);
        m_routineWing = null;
        float width = CurrentWidth();
        bool wasShown = m_objWingRight?.ActiveSelf ?? false;
        ChangeCollider(width, m_originPaddleHeight);
        if (IsWing())
        {
            m_routineWing = StartRoutine(WingFlyIn(width));
            return;
        }
        m_objWingRight?.SetActive(false);
        m_objWingLeft?.SetActive(false);
        // Wings that were up fly off; a paddle that had none shows nothing.
        if (wasShown) m_routineWing = StartRoutine(WingFlyOut());
        else HideWingEffects();
    }

    private IEnumerator WingFlyIn(float width)
    {
        var right = m_spriteWingEffectRight?.Transform;
        var left = m_spriteWingEffectLeft?.Transform;
        ShowWingEffects();
        var start = new Vector3(0f, -1f, 0f);
        Routine? move = null;
        if (right != null)
        {
            StartRoutine(Util.Tween.TweenRotate(right, Vector3.Zero, new Vector3(0, 0, 720), WING_FLY_TIME, Util.EasingCurve.EASING_TYPE.linear, null));
            move = StartRoutine(Util.Move.MoveByTime(right, start, new Vector3(width * 0.5f + 0.5f, 0, 0), false, WING_FLY_TIME, Util.EasingCurve.EASING_TYPE.linear, null));
        }
        if (left != null)
        {
            StartRoutine(Util.Tween.TweenRotate(left, Vector3.Zero, new Vector3(0, 0, -720), WING_FLY_TIME, Util.EasingCurve.EASING_TYPE.linear, null));
            move = StartRoutine(Util.Move.MoveByTime(left, start, new Vector3(-width * 0.5f - 0.5f, 0, 0), false, WING_FLY_TIME, Util.EasingCurve.EASING_TYPE.linear, null));
        }
        if (move != null) yield return move;
        Routine? pulse = null;
        if (right != null) pulse = StartRoutine(Util.Tween.TweenScalePingPong(right, Vector3.One, new Vector3(1.3f, 1.3f, 1f), WING_FLY_TIME, false, Util.EasingCurve.EASING_TYPE.linear, null));
        if (left != null) pulse = StartRoutine(Util.Tween.TweenScalePingPong(left, Vector3.One, new Vector3(1.3f, 1.3f, 1f), WING_FLY_TIME, false, Util.EasingCurve.EASING_TYPE.linear, null));
        if (pulse != null) yield return pulse;
        HideWingEffects();
        PlaceWings(CurrentWidth());
        m_objWingRight?.SetActive(true);
        m_objWingLeft?.SetActive(true);
        m_routineWing = null;
    }

    private IEnumerator WingFlyOut()
    {
        ShowWingEffects();
        var end = new Vector3(0f, -1f, 0f);
        Routine? move = null;
        foreach (var (effect, spin) in WingEffects())
        {
            StartRoutine(Util.Tween.TweenRotate(effect, Vector3.Zero, new Vector3(0, 0, spin), WING_FLY_TIME, Util.EasingCurve.EASING_TYPE.linear, null));
            move = StartRoutine(Util.Move.MoveByTime(effect, effect.LocalPosition, end, false, WING_FLY_TIME, Util.EasingCurve.EASING_TYPE.linear, null));
        }
        if (move != null) yield return move;
        HideWingEffects();
        m_routineWing = null;
    }

    private IEnumerable<(SceneTransform, float)> WingEffects()
    {
        if (m_spriteWingEffectRight != null) yield return (m_spriteWingEffectRight.Transform, 720f);
        if (m_spriteWingEffectLeft != null) yield return (m_spriteWingEffectLeft.Transform, -720f);
    }

    private void ShowWingEffects()
    {
        m_spriteWingEffectRight?.Object.SetActive(true);
        m_spriteWingEffectLeft?.Object.SetActive(true);
    }

    private void HideWingEffects()
    {
        m_spriteWingEffectRight?.Object.SetActive(false);
        m_spriteWingEffectLeft?.Object.SetActive(false);
    }

    /// <summary>While the item runs the paddle blinks between half and a tenth of its opacity.</summary>
    public void ChangeTransparentItem()
    {
        StopRoutine(m_routineTransparent);
        m_routineTransparent = null;
        m_callbackColor ??= ChangeColor;
        if (Data.ingameItem?.m_isPaddleTransparent ?? false)
        {
            m_routineTransparent = StartRoutine(Util.Tween.TweenColorPingPong(Time, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.1f), 1f, true, Util.EasingCurve.EASING_TYPE.linear, null, m_callbackColor));
            return;
        }
        ChangeColor(Color.White);
    }

    public void SetShotBullet()
    {
        StopRoutine(m_routineShot);
        m_routineShot = null;
        bool isShot = Data.ingameItem?.m_isShotBullet ?? false;
        m_objGun?.SetActive(isShot);
        if (isShot) m_routineShot = StartRoutine(ShotRoutine());
    }

    private IEnumerator ShotRoutine()
    {
        m_callbackBullet ??= RemoveBullet;
        while (true)
        {
            SoundManager.Instance.PlaySFX(SFX_TYPE.Missile);
            if (m_objGun != null)
            {
                // Switching the guns off and on replays their firing animation.
                m_objGun.SetActive(false);
                m_objGun.SetActive(true);
            }
            ShotFrom(m_transGunRight);
            ShotFrom(m_transGunLeft);
            yield return s_shotWait;
        }
    }

    private void ShotFrom(SceneTransform? gun)
    {
        var bullet = PoolingManager.Instance.PopItem<GameBullet>();
        if (bullet == null) return;
        bullet.Transform.SetParent(null, false);
        var muzzle = (gun ?? Transform).Position;
        bullet.Transform.Position = new Vector3(muzzle.X, muzzle.Y + GameBullet.MUZZLE_HEIGHT, 0f);
        bullet.Shot(m_callbackBullet);
        m_listBullet.Add(bullet);
    }

    /// <summary>Ends a bullet with its burst; a bullet already gone is left alone.</summary>
    public void RemoveBullet(GameBullet bullet)
    {
        if (!m_listBullet.Remove(bullet)) return;
        if (!bullet.IsUnset()) ShowMissileExplosion(bullet.Transform.Position);
        bullet.Stop();
        PoolingManager.Instance.PushItem(bullet);
    }

    public void RemoveAllBullet()
    {
        for (int i = m_listBullet.Count - 1; i >= 0; i--)
        {
            if (i < m_listBullet.Count) RemoveBullet(m_listBullet[i]);
        }
    }

    private static void ShowMissileExplosion(Vector3 pos) => EffectManager.Instance?.ShowEffectMissionExplosion(pos);
}
