using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;

namespace Breakfield.Playfield;

/// <summary>
/// A falling drop: a dynamic body on "drop" whose touch of the paddle's trigger ("bar") is a
/// catch and whose touch of any other trigger (the dead line) is a miss. Walls only bounce it.
/// </summary>
public abstract class GameDropBase : Component, IContactReceiver, IDropView
{
    public RigidBody? m_rigidBody;
    public SpriteRenderer? m_sprite;
    protected Routine? m_routineFade;
    private Action<Color>? m_callbackColor;

    protected override void OnDisable() => m_routineFade = null;

    /// <summary>The paddle caught it.</summary>
    protected abstract void OnCollisionBar();

    /// <summary>It touched another trigger: the dead line.</summary>
    protected abstract void OnCollisionEndLine();

    /// <summary>Forgets the callbacks and stands still, so a parked drop reports nothing.</summary>
    public virtual void Stop()
    {
        StopRoutine(m_routineFade);
        m_routineFade = null;
        if (m_rigidBody != null) m_rigidBody.Velocity = Vector2.Zero;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == PhysicsLayers.Bar) OnCollisionBar();
        else if (other.IsTrigger) OnCollisionEndLine();
    }

    protected void SetVelocity(Vector2 velocity)
    {
        if (m_rigidBody != null) m_rigidBody.Velocity = velocity;
    }

    public virtual void ChangeColor(Color color)
    {
        if (m_sprite != null) m_sprite.Color = color;
    }

    public void FadeOut(float time)
    {
        StopRoutine(m_routineFade);
        m_callbackColor ??= ChangeColor;
        m_routineFade = StartRoutine(Util.Tween.TweenColor(Time, Color.White, Color.White.WithAlpha(0f), time, Util.EasingCurve.EASING_TYPE.linear, null, m_callbackColor));
    }
}
