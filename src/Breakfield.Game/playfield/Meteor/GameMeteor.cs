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
/// One falling meteor: drops straight down, turning, at the pace of its random size, and reports
/// its first contact (a ball, the paddle, or anything else such as the dead line) to its manager.
/// </summary>
public sealed partial class GameMeteor : Component, IContactReceiver
{
    public enum METEOR_SIZE
    {
        SMALL = 0,
        NORMAL = 1,
        BIG = 2,
    }

    /// <summary>Fall speed, scale, collider radius and seconds per turn, by size.</summary>
    private static readonly float[] s_fallSpeeds = { 1.5f, 1.25f, 1f };
    private static readonly float[] s_scales = { 1f, 1.2f, 1.4f };
    private static readonly float[] s_radii = { 0.2f, 0.24f, 0.28f };
    private static readonly float[] s_turnTimes = { 3f, 4f, 5f };

    public const float FADE_TIME = 0.5f;
    public const float SHADOW_ALPHA = 0.4f;

    public RigidBody m_rigidbody = null!;
    public SceneTransform m_transRoot = null!;
    public CircleCollider m_collider = null!;
    public SpriteRenderer m_spriteRenderMeteor = null!;
    public SpriteRenderer m_spriteRenderShadow = null!;

    private Action<GameMeteor, COLLISION_TYPE>? m_actionCollision;
    private METEOR_SIZE m_size;
    private Routine? m_routineColor;
    private Routine? m_routineSize;
    private Routine? m_routineSpin;
    private Action<float>? m_callbackAlpha;
    private Action? m_callbackFadeEnd;

    public METEOR_SIZE Size => m_size;

    public static float GetFallSpeed(METEOR_SIZE size) => s_fallSpeeds[(int)size];

    public static float GetTurnTime(METEOR_SIZE size) => s_turnTimes[(int)size];

    protected override void OnDisable()
    {
        m_routineColor = null;
        m_routineSize = null;
        m_routineSpin = null;
    }

    public void SetData(Action<GameMeteor, COLLISION_TYPE>? actionCollision)
    {
        SetData(actionCollision, (METEOR_SIZE)Runtime.Random.Range(0, 3));
    }

    /// <summary>Starts a meteor of the given size; the random size comes through the overload above.</summary>
    public void SetData(Action<GameMeteor, COLLISION_TYPE>? actionCollision, METEOR_SIZE size)
    {
        m_actionCollision = actionCollision;
        m_size = size;
        int i = (int)size;
        m_rigidbody.Velocity = new Vector2(0f, -s_fallSpeeds[i]);
        SetAlpha(1f);
        m_transRoot.LocalScale = new Vector3(s_scales[i], s_scales[i], 1f);
        m_collider.Radius = s_radii[i];
        m_collider.Enabled = true;
        StopAll();
        m_routineSpin = StartRoutine(Spin(s_turnTimes[i]));
    }

    // A clockwise turn of the picture and its shadow, one every period of scaled time.
    private IEnumerator Spin(float period)
    {
        float t = 0f;
        var meteor = m_spriteRenderMeteor.Transform;
        var shadow = m_spriteRenderShadow.Transform;
        while (true)
        {
            t += Time.DeltaTime / period;
            if (t >= 1f) t -= 1f;
            meteor.LocalRotation = -360f * t;
            shadow.LocalRotation = -360f * t;
            yield return null;
        }
    }

    /// <summary>Fades out in half a second, then reports ENDLINE, which removes it.</summary>
    public void Fadeout()
    {
        StopAll();
        // A fading meteor no longer counts: it passes through balls and the paddle.
        m_collider.Enabled = false;
        m_callbackAlpha ??= SetAlpha;
        m_callbackFadeEnd ??= OnFadeEnd;
        m_routineColor = StartRoutine(Util.Tween.TweenFloat(Time, 1f, 0f, FADE_TIME, false, Util.EasingCurve.EASING_TYPE.linear, m_callbackFadeEnd, m_callbackAlpha));
    }

    private void OnFadeEnd()
    {
        m_routineColor = null;
        Report(COLLISION_TYPE.ENDLINE);
    }

    private void StopAll()
    {
        StopRoutine(m_routineColor);
        StopRoutine(m_routineSize);
        StopRoutine(m_routineSpin);
        m_routineColor = m_routineSize = m_routineSpin = null;
    }

    public void SetAlpha(float a)
    {
        m_spriteRenderMeteor.Color = new Color(1f, 1f, 1f, a);
        m_spriteRenderShadow.Color = new Color(0f, 0f, 0f, SHADOW_ALPHA * a);
    }

    // Contacts count in every level state; the scene decides what they are worth.
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.OtherLayer == PhysicsLayers.Ball) Report(COLLISION_TYPE.BALL);
    }

    public void OnTriggerEnter(Collider other) => Report(other.Layer == PhysicsLayers.Bar ? COLLISION_TYPE.PADDLE : COLLISION_TYPE.ENDLINE);

    // The first report ends the meteor; forgetting the callback keeps a second contact in the same step silent.
    private void Report(COLLISION_TYPE type)
    {
        var action = m_actionCollision;
        if (action == null) return;
        m_actionCollision = null;
        StopAll();
        action(this, type);
    }
}
