using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;

namespace Breakfield.Playfield;

/// <summary>A paddle missile: flies straight up and ends on the first thing it touches.</summary>
public sealed class GameBullet : Component, IContactReceiver
{
    public const int ORDER_BULLET = 36;
    /// <summary>Missiles leave the guns' muzzles, this far above the gun's foot.</summary>
    public const float MUZZLE_HEIGHT = 0.3f;

    public float m_bulletSpeed = 5f;
    public RigidBody? m_rigidBody;
    public SpriteRenderer? m_sprite;

    private Action<GameBullet>? m_actionCollision;
    private Routine? m_routineFade;
    private Action<Color>? m_callbackColor;

    protected override void OnDisable() => m_routineFade = null;

    public void Shot(Action<GameBullet>? actionCollision)
    {
        m_actionCollision = actionCollision;
        if (m_rigidBody != null) m_rigidBody.Velocity = new Vector2(0f, m_bulletSpeed);
        ChangeColor(Color.White);
    }

    /// <summary>Forgets the callback, so a parked bullet reports nothing.</summary>
    public void Stop()
    {
        m_actionCollision = null;
        if (m_rigidBody != null) m_rigidBody.Velocity = Vector2.Zero;
    }

    public void FadeOut()
    {
        StopRoutine(m_routineFade);
        m_callbackColor ??= ChangeColor;
        m_routineFade = StartRoutine(Util.Tween.TweenColor(Time, Color.White, Color.White.WithAlpha(0f), 0.3f, Util.EasingCurve.EASING_TYPE.linear, null, m_callbackColor));
    }

    public void ChangeColor(Color color)
    {
        if (m_sprite != null) m_sprite.Color = color;
    }

    public void OnCollisionEnter(Collision collision) => m_actionCollision?.Invoke(this);

    public void OnTriggerEnter(Collider other) => m_actionCollision?.Invoke(this);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameBullet), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(GameBullet)) { Layer = PhysicsLayers.Bullet };
        var body = obj.AddComponent<RigidBody>();
        body.FixedRotation = true;
        var collider = obj.AddComponent<BoxCollider>();
        collider.Size = new Vector2(0.1f, 0.3f);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = runtime.Resources.Assets<Sprite>().Load(PaddleArt.Bullet);
        sprite.SortingOrder = ORDER_BULLET;
        obj.AddComponent(new GameBullet { m_rigidBody = body, m_sprite = sprite });
        return obj;
    }
}
