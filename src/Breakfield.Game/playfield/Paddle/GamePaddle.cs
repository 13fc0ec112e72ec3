using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// The paddle and the item powers that live on it: size, wings, blinking, reversed control, the
/// magnet that carries caught balls and the twin guns. Its collider on "bar" is a trigger; the
/// ball decides its own bounce off it.
/// </summary>
public sealed partial class GamePaddle : Component
{
    public float m_originPaddleLightWidth = 1.6f;
    public float m_originPaddleLightHeight = 0.16f;
    public float m_originPaddleWidth = 2.13f;
    public float m_originPaddleHeight = 0.36f;
    public float m_gunPosX = 0.55f;

    public SceneTransform? m_transRootBall;
    public RigidBody? m_rigidBody;
    public BoxCollider? m_collider;
    public SpriteRenderer? m_spritePaddle;
    public SpriteRenderer? m_spriteShadow;
    public SpriteRenderer? m_spriteLight;
    public SceneObject? m_objMagnetEffect;
    public SceneObject? m_objGun;
    public SpriteRenderer? m_spriteGunRight;
    public SceneTransform? m_transGunRight;
    public SpriteRenderer? m_spriteGunLeft;
    public SceneTransform? m_transGunLeft;
    public SceneObject? m_objWingRight;
    public SpriteRenderer? m_spriteWingEffectRight;
    public SpriteRenderer? m_spriteWingEffectLeft;
    public SpriteRenderer? m_spriteWingRight;
    public SpriteRenderer? m_spriteWingRightShadow;
    public SceneObject? m_objWingLeft;
    public SpriteRenderer? m_spriteWingLeft;
    public SpriteRenderer? m_spriteWingLeftShadow;
    public Component? m_gameLaser;

    public float m_paddlePosX;
    public float m_paddlePrevPosX;
    private PaddleData? m_paddleData;
    private readonly List<GameBullet> m_listBullet = new();
    private Routine? m_routineShot;
    private Routine? m_routineSize;
    private Routine? m_routineTransparent;
    private Routine? m_routineWing;
    private Action<Color>? m_callbackColor;
    private Action<GameBullet>? m_callbackBullet;

    public IReadOnlyList<GameBullet> Bullets => m_listBullet;

    protected override void OnEnable() => SubscribeItemEvents();

    protected override void OnDisable()
    {
        UnsubscribeItemEvents();
        m_routineShot = m_routineSize = m_routineTransparent = m_routineWing = null;
    }

    public void SetData(PaddleData paddleData)
    {
        m_paddleData = paddleData;
        var p = Transform.Position;
        m_paddlePosX = m_paddlePrevPosX = p.X;
        ResetPaddle();
    }

    public void ResetPaddle()
    {
        ResetLaser();
        SetWing();
        SetShotBullet();
        ChangePaddleSize();
        ChangeTransparentItem();
        ChangeMagnet();
        RemoveAllBullet();
        m_spriteWingEffectRight?.Object.SetActive(false);
        m_spriteWingEffectLeft?.Object.SetActive(false);
    }

    /// <summary>Where the paddle is to go; it gets there in the next physics step.</summary>
    public void MovePaddle(float x)
    {
        if (Data.ingameItem?.m_isReverse ?? false) x = -x;
        m_paddlePosX = ClampToRange(x, m_paddleData);
    }

    /// <summary>Moves at once, for while physics is stopped (the level paused).</summary>
    public void MoveForcePaddle(float x)
    {
        MovePaddle(x);
        if (m_paddlePosX == m_paddlePrevPosX) return;
        m_paddlePrevPosX = m_paddlePosX;
        Transform.Position = new Vector3(m_paddlePosX, m_paddleData?.paddlePosY ?? Transform.Position.Y, 600f);
    }

    public void ChangeMoveMaxPos() => MovePaddle(Data.ingameItem?.m_isReverse ?? false ? -m_paddlePosX : m_paddlePosX);

    /// <summary>Clamped as the engine clamps: a range turned inside out gives its minimum, never an error.</summary>
    public static float ClampToRange(float x, PaddleData? range)
    {
        if (range == null) return x;
        if (x < range.paddleMinX) return range.paddleMinX;
        if (x > range.paddleMaxX) return range.paddleMaxX;
        return x;
    }

    protected override void FixedUpdate()
    {
        if (m_paddlePosX == m_paddlePrevPosX || m_paddleData == null) return;
        m_paddlePrevPosX = m_paddlePosX;
        var target = new Vector2(m_paddlePosX, m_paddleData.paddlePosY);
        if (m_rigidBody != null && m_rigidBody.IsInWorld) m_rigidBody.MovePosition(target);
        else Transform.Position = new Vector3(target, Transform.Position.Z);
    }

    /// <summary>Puts a caught ball on the paddle, where it rides until launched.</summary>
    public void AddMagnetBall(BallData ballData)
    {
        if (ballData.ballItem is not GameBall ball || ball.IsUnset()) return;
        var p = ball.Transform.Position;
        ball.Transform.SetParent(m_transRootBall ?? Transform, true);
        ball.Transform.Position = new Vector3(p.X, m_paddleData?.paddlePosY ?? Transform.Position.Y, 0f);
        var local = ball.Transform.LocalPosition;
        ball.Transform.LocalPosition = new Vector3(local.X, 0f, 0f);
        ball.SetMagnet();
    }

    public void ChangeMagnet() => m_objMagnetEffect?.SetActive(Data.ingameItem?.m_isMagnet ?? false);

    /// <summary>The death: bullets fade and burst, the paddle blinks out.</summary>
    public IEnumerator DeleteEffect()
    {
        for (int i = 0; i < m_listBullet.Count; i++) m_listBullet[i].FadeOut();
        StartRoutine(RemoveBulletsLater());
        m_callbackColor ??= ChangeColor;
        yield return StartRoutine(Util.Tween.TweenColorPingPong(Time, Color.White, Color.White.WithAlpha(0f), 0.5f, 3, Util.EasingCurve.EASING_TYPE.linear, null, m_callbackColor));
    }

    private IEnumerator RemoveBulletsLater()
    {
        yield return new WaitForSeconds(0.3f);
        RemoveAllBullet();
    }

    /// <summary>One colour on every picture of the paddle.</summary>
    public void ChangeColor(Color color)
    {
        SetColor(m_spritePaddle, color);
        SetColor(m_spriteShadow, color);
        SetColor(m_spriteLight, color);
        SetColor(m_spriteGunRight, color);
        SetColor(m_spriteGunLeft, color);
        SetColor(m_spriteWingRight, color);
        SetColor(m_spriteWingRightShadow, color);
        SetColor(m_spriteWingLeft, color);
        SetColor(m_spriteWingLeftShadow, color);
        SetColor(m_spriteWingEffectRight, color);
        SetColor(m_spriteWingEffectLeft, color);
    }

    private static void SetColor(SpriteRenderer? sprite, Color color)
    {
        if (sprite != null) sprite.Color = color;
    }

    // The laser lives on the paddle; it is reset with it.
    partial void ResetLaser();

    partial void SubscribeItemEvents();

    partial void UnsubscribeItemEvents();
}
