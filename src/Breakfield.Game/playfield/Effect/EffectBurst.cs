using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

/// <summary>
/// A short burst where something explodes or is caught. Its particles start again each time it
/// leaves the pool; after a second of game time it hands itself back through its remove callback.
/// </summary>
public abstract partial class EffectBurst : Component
{
    public const float LIFE_TIME = 1f;

    protected Action<EffectBurst>? m_actionRemove;
    // Scaled seconds left until the burst is handed back; counted in its update, so a burst starts without making anything.
    private float m_lifeLeft = -1f;
    private readonly List<ParticleEmitter> m_emitters = new();

    protected override void Awake() => Object.GetComponentsInChildren(m_emitters, true);

    /// <summary>Starts the particles where the burst now stands and the second until it is handed back.</summary>
    public void SetData(Action<EffectBurst> actionRemove)
    {
        m_actionRemove = actionRemove;
        // Particles live in the world: those started on the way out of the pool began where it was parked.
        for (int i = 0; i < m_emitters.Count; i++)
        {
            if (m_emitters[i].IsActiveAndEnabled) m_emitters[i].Restart();
        }
        m_lifeLeft = LIFE_TIME;
    }

    protected override void Update()
    {
        if (m_lifeLeft < 0f) return;
        m_lifeLeft -= Time.DeltaTime;
        if (m_lifeLeft > 0f) return;
        m_lifeLeft = -1f;
        m_actionRemove?.Invoke(this);
    }

    protected override void OnDisable() => m_lifeLeft = -1f;
}
